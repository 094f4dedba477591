/*
 * Stores the latest data of each component and turns the whole set into one pair of meshes on a
 * worker thread. Render and Remove change the set and then rebuild; a quality change rebuilds from
 * the set as it stands. The finished pair is shown on the main thread and then passed on to the
 * collider bake. The lock guards the set and the snapshot counter, which callers and workers
 * share.
 */
using System.Collections.Concurrent;
using Tavrel.Application.IO;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Draws the whole entry as two merged meshes, which every change rebuilds.</summary>
public sealed class MeshAtomisticFeature(AtomisticMeshRenderer meshRenderer, AtomisticMeshCollider collider)
    : AtomisticFeature
{
    private readonly Lock _lock = new();
    private readonly Dictionary<int, AtomisticRenderData> _atomistic = [];
    private readonly ConcurrentDictionary<int, CancellationSlot> _componentWork = new();
    private readonly Subject<(Mesh Atoms, Mesh Bonds)> _bakeMesh = new();
    private LoadWorkProgressContext? _loadWorkProgress;
    private long _snapshotsTaken;
    private long _snapshotShown;

    public override Task Render(int componentId, AtomisticRenderData data, CancellationToken ct)
    {
        lock (_lock)
            _atomistic[componentId] = data;
        return RebuildFor(componentId, ct);
    }

    public override Task Remove(int componentId, CancellationToken ct)
    {
        lock (_lock)
            _atomistic.Remove(componentId);
        return RebuildFor(componentId, ct);
    }

    protected override void OnInit(EntryRendererInitContext ctx)
    {
        _loadWorkProgress = ctx.LoadWorkProgress;
        this.RunLatest(
            _bakeMesh,
            (drawn, cancellation) =>
                collider.Bake(() => (drawn.Atoms.Positions.ToArray(), drawn.Bonds.Positions.ToArray()), cancellation)
        );
        DisableWhileHidden(meshRenderer, collider);
        // With no components there is nothing to redo at the new quality.
        this.RunLatest(QualityChanged, (_, cancellation) => IsEmpty() ? Task.CompletedTask : RebuildMesh(cancellation));
    }

    private bool IsEmpty()
    {
        lock (_lock)
            return _atomistic.Count == 0;
    }

    private async Task RebuildFor(int componentId, CancellationToken outer)
    {
        try
        {
            // Each component has its own slot, so a change to one renews that token alone and
            // leaves rebuilds started for the others running.
            await RebuildMesh(_componentWork.GetOrAdd(componentId, _ => new()).Renew(outer));
        }
        catch (OperationCanceledException)
        {
            // The change stays recorded, and the next rebuild includes it.
        }
    }

    private async Task RebuildMesh(CancellationToken cancellation)
    {
        var (snapshot, meshes) = await Task.Run(BuildSnapshot, cancellation).ConfigureAwait(false);
        await World.SwitchToMainThread(cancellation);

        // Rebuilds for different components end in any order.
        if (snapshot < _snapshotShown)
            return;
        // If snapshot 5 arrives before 4, 5 is shown and 4 then returns above, neither drawn nor
        // baked. Touched on the main thread only, so it needs no lock.
        _snapshotShown = snapshot;
        meshRenderer.RenderAtomistic(meshes.Atoms, meshes.Bonds);
        _bakeMesh.OnNext(meshes);
    }

    private (long Snapshot, (Mesh Atoms, Mesh Bonds) Meshes) BuildSnapshot()
    {
        long snapshot;
        AtomisticRenderData[] components;
        // Number and copy are taken together, so a higher number never stands for an older set.
        // The slow build then works on the copy, outside the lock.
        lock (_lock)
            (snapshot, components) = (++_snapshotsTaken, [.. _atomistic.Values]);
        return (snapshot, AtomisticMeshBuilder.BuildAtomBondMesh(components, Quality, _loadWorkProgress));
    }
}
