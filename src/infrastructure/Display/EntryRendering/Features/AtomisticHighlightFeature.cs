/*
 * Passes changes to an entry's highlighted atoms and bonds from its view model straight to a
 * renderer. The base class follows changes and removals as one stream and calls RenderHighlight or
 * RemoveHighlight with the component's id, which the derived classes forward to their own
 * renderers. The subscription is made in OnInit, so an override has to call the base.
 */
using Tavrel.Engine;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Follows an entry's highlighted atoms and bonds, also while it is hidden. No render driver is involved.</summary>
public abstract class AtomisticHighlightFeatureBase(Behaviour renderer) : EntryRendererFeature
{
    protected override void OnInit(EntryRendererInitContext ctx)
    {
        var source = ctx.ViewModel;
        this.Follow(
            Updates(source.AtomisticHighlightRenderingChanged, source.AtomisticHighlightRenderingRemoved),
            update =>
            {
                // A removal comes as an update without data, so one handler serves both kinds.
                if (update.Data is { } data)
                    RenderHighlight(update.Id, data);
                else
                    RemoveHighlight(update.Id);
            }
        );
        // Only the renderer is switched off: the subscription above goes on, so the highlight is
        // up to date when the entry is shown again.
        DisableWhileHidden(renderer);
    }

    protected abstract void RenderHighlight(int componentId, AtomisticRenderData data);

    protected abstract void RemoveHighlight(int componentId);
}

public sealed class AtomisticHighlightFeature(AtomisticInstanceHighlightRenderer highlightRenderer)
    : AtomisticHighlightFeatureBase(highlightRenderer)
{
    protected override void RenderHighlight(int componentId, AtomisticRenderData data) =>
        highlightRenderer.RenderAtomistic(componentId, data);

    protected override void RemoveHighlight(int componentId) => highlightRenderer.RemoveAtomistic(componentId);
}

/// <summary>The browser build's highlights, which have no labels.</summary>
public sealed class InstancedAtomisticHighlightWebGlFeature(AtomisticInstancedMeshHighlightRenderer highlightRenderer)
    : AtomisticHighlightFeatureBase(highlightRenderer)
{
    protected override void OnInit(EntryRendererInitContext ctx)
    {
        // Comes before the base call, which subscribes to the highlights, so that the quality is
        // already followed when their data arrive.
        FollowQuality(highlightRenderer.SetQuality);
        base.OnInit(ctx);
    }

    protected override void RenderHighlight(int componentId, AtomisticRenderData data) =>
        highlightRenderer.SetComponentData(componentId, data);

    protected override void RemoveHighlight(int componentId) => highlightRenderer.RemoveComponentData(componentId);
}
