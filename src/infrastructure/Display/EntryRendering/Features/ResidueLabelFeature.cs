using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Keeps the residue labels of the entry's components on show, unless the render budget hides the entry.</summary>
public sealed class ResidueLabelFeature(ResidueLabelRenderer labels) : EntryRendererFeature
{
    protected override void OnInit(EntryRendererInitContext ctx)
    {
        this.Follow(
            Updates(ctx.ViewModel.ResidueLabelRenderingChanged, ctx.ViewModel.ResidueLabelRenderingRemoved),
            update =>
            {
                if (update.Data is { } data)
                    labels.RenderResidues(update.Id, data);
                else
                    labels.RemoveResidues(update.Id);
            }
        );
        Entry.HiddenByOverload.Subscribe(labels.SetHiddenByOverload).AddTo(this);
    }
}
