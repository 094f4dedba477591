using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// The browser build's atoms and bonds. Preparing only stores the data; the one rebuild of a batch comes with its bake
/// request. The collision shape wraps the centres of the instances, not their surfaces.
/// </summary>
public sealed class InstancedAtomisticWebGlFeature(
    AtomisticInstancedMeshRenderer instancedRenderer,
    AtomisticMeshCollider collider
) : AtomisticFeature
{
    private readonly Subject<Unit> _bakeMesh = new();

    public override Task Render(int componentId, AtomisticRenderData data, CancellationToken ct) =>
        CommitAfter(PrepareRender(componentId, data, ct), componentId);

    public override Task Remove(int componentId, CancellationToken ct) =>
        CommitAfter(PrepareRemove(componentId, ct), componentId);

    public override Task PrepareRender(int componentId, AtomisticRenderData data, CancellationToken ct)
    {
        instancedRenderer.SetComponentDataDeferred(componentId, data);
        return Task.CompletedTask;
    }

    public override Task PrepareRemove(int componentId, CancellationToken ct)
    {
        instancedRenderer.RemoveComponentDataDeferred(componentId);
        return Task.CompletedTask;
    }

    public override void RequestBake()
    {
        instancedRenderer.Rebuild();
        _bakeMesh.OnNext(Unit.Default);
    }

    protected override void OnInit(EntryRendererInitContext ctx)
    {
        FollowQuality(instancedRenderer.SetQuality);
        this.RunLatest(_bakeMesh, (_, cancellation) => Bake(cancellation));
        DisableWhileHidden(instancedRenderer, collider);
    }

    private Task Bake(CancellationToken cancellation)
    {
        var points = (instancedRenderer.CopyAtomCenters(), instancedRenderer.CopyBondEndpoints());
        return collider.Bake(() => points, cancellation);
    }
}
