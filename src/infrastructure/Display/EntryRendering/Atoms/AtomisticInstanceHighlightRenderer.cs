/*
 * Shows highlight shells by filling a spare record and committing it within the same call, so
 * there is no queue and rendering belongs on the main thread. The optional label renderer is kept
 * in step under the same component ids: setting, removing and clearing shells does the same to
 * their labels.
 */
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>The shells around highlighted atoms and bonds, and their labels. Changes show at once.</summary>
public sealed class AtomisticInstanceHighlightRenderer(HighlightLabelRenderer? labelRenderer = null)
    : AtomisticInstanceRendererBase(isShell: true)
{
    public void RenderAtomistic(int componentId, AtomisticRenderData data)
    {
        var record = GetOrCreatePrepareData(componentId);
        record.SetData(data, positionsOnly: false);
        CommitRenderData(componentId, record);

        // The key is the index of the labelled atom, and sorting by it gives the labels a stable
        // order.
        var labelled = data.Atoms.Labels.OrderBy(label => label.Key);
        labelRenderer?.SetLabels(
            componentId,
            [.. labelled.Select(label => (data.Atoms.Positions[label.Key], label.Value))],
            centerOnPivot: false
        );
    }

    public void RemoveAtomistic(int componentId)
    {
        RemoveRenderData(componentId);
        labelRenderer?.RemoveLabels(componentId);
    }

    public override void Clear()
    {
        base.Clear();
        labelRenderer?.Clear();
    }
}
