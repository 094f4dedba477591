using System.Collections.Concurrent;
using Tavrel.Application.Logs;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Draws each component as instances, and keeps one collision shape around them all.</summary>
public sealed class InstancedAtomisticFeature(
    AtomisticInstanceRenderer instanceRenderer,
    AtomisticMeshCollider collider
) : AtomisticFeature
{
    private readonly ConcurrentDictionary<int, AtomisticRenderData> _atomistic = new();
    private readonly Subject<Unit> _bakeMesh = new();

    /// <summary>The data last prepared for each component.</summary>
    public IReadOnlyDictionary<int, AtomisticRenderData> Atomistic => _atomistic;

    public override Task Render(int componentId, AtomisticRenderData data, CancellationToken ct) =>
        CommitAfter(PrepareRender(componentId, data, ct), componentId);

    public override Task Remove(int componentId, CancellationToken ct) =>
        CommitAfter(PrepareRemove(componentId, ct), componentId);

    /// <summary>Never fails, so that one component cannot keep the rest of its batch from being committed.</summary>
    public override Task PrepareRender(int componentId, AtomisticRenderData data, CancellationToken ct)
    {
        try
        {
            instanceRenderer.RenderAtomistic(componentId, data);
            _atomistic[componentId] = data;
        }
        catch (Exception error)
        {
            Logging.Exception(error);
        }

        return Task.CompletedTask;
    }

    public override Task PrepareRemove(int componentId, CancellationToken ct)
    {
        _atomistic.TryRemove(componentId, out _);
        instanceRenderer.RemoveAtomistic(componentId);
        return Task.CompletedTask;
    }

    public override void Commit(int componentId) => instanceRenderer.Draw(componentId);

    public override void RequestBake() => _bakeMesh.OnNext(Unit.Default);

    protected override void OnInit(EntryRendererInitContext ctx)
    {
        instanceRenderer.SetProgressContext(ctx.LoadWorkProgress);

        // No bake starts during playback, and one follows its end.
        var bakes = _bakeMesh
            .Select(_ => Entry.IsInPlayback.CurrentValue)
            .Merge(Entry.IsInPlayback)
            .Where(playing => !playing);
        this.RunLatest(bakes, (_, cancellation) => collider.Bake([.. _atomistic.Values], cancellation));
        DisableWhileHidden(instanceRenderer, collider);
    }
}
