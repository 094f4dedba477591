using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// Draws an entry's atoms and bonds for a render driver: in one step, or prepared on the thread pool and committed on
/// the main thread. A feature that has only the one-step operations works with both drivers.
/// </summary>
public abstract class AtomisticFeature : EntryRendererFeature
{
    /// <summary>Replaces what is drawn for the component. Several calls may be outstanding.</summary>
    public abstract Task Render(int componentId, AtomisticRenderData data, CancellationToken ct);

    /// <summary>A component that is not drawn is ignored.</summary>
    public abstract Task Remove(int componentId, CancellationToken ct);

    /// <summary>Any thread, and for several components at once.</summary>
    public virtual Task PrepareRender(int componentId, AtomisticRenderData data, CancellationToken ct) =>
        Render(componentId, data, ct);

    /// <inheritdoc cref="PrepareRender" />
    public virtual Task PrepareRemove(int componentId, CancellationToken ct) => Remove(componentId, ct);

    /// <summary>Shows what was prepared for the component, be it a removal.</summary>
    public virtual void Commit(int componentId) { }

    /// <summary>Follows the commits of a batch: the collision shape is out of date.</summary>
    public virtual void RequestBake() { }

    /// <summary>The one-step form of a feature that has the two-phase one.</summary>
    protected async Task CommitAfter(Task preparation, int componentId)
    {
        await preparation;
        Commit(componentId);
        RequestBake();
    }
}
