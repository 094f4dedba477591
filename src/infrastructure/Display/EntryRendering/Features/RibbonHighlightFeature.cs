/*
 * Passes the view model's ribbon highlight changes and removals on to the renderer of the entry's
 * RibbonFeature, and draws nothing itself.
 */
namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Shows hovered and selected residues on the entry's cartoon.</summary>
public sealed class RibbonHighlightFeature : EntryRendererFeature
{
    protected override void OnInit(EntryRendererInitContext ctx)
    {
        // Looked up once, so that both subscriptions act on the same renderer.
        var renderer = RequireFeature<RibbonFeature>().Renderer;
        this.Follow(
            ctx.ViewModel.RibbonHighlightRenderingChanged,
            change => renderer.HighlightResidues(change.Id, change.Data)
        );
        this.Follow(ctx.ViewModel.RibbonHighlightRenderingRemoved, renderer.RemoveHighlight);
    }
}
