using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Graphics;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>What atoms and bonds are grabbed by: the convex hull of all atoms, and that of all bonds.</summary>
public sealed class AtomisticMeshCollider(ConvexCollider atomCollider, ConvexCollider bondCollider) : Behaviour
{
    public static AtomisticMeshCollider AddTo(SceneObject owner) =>
        owner.Add(new AtomisticMeshCollider(owner.Add<ConvexCollider>(), owner.Add<ConvexCollider>()));

    /// <summary>A hull that is absent or empty switches its collider off.</summary>
    public void UpdateMesh(Mesh? atomMesh, Mesh? bondMesh)
    {
        (atomCollider.Shape, bondCollider.Shape) = (ConvexShape.Bake(atomMesh), ConvexShape.Bake(bondMesh));
        Refresh();
    }

    public void ClearMeshes(bool atoms, bool bonds)
    {
        if (atoms)
            atomCollider.Shape = null;
        if (bonds)
            bondCollider.Shape = null;
        Refresh();
    }

    /// <summary>Wraps the spheres and cylinders. A cancelled bake leaves the colliders as they were.</summary>
    public Task Bake(IReadOnlyCollection<AtomisticRenderData> components, CancellationToken cancellation) =>
        Bake(() => Outline(components), cancellation);

    /// <summary>Wraps two clouds of points, which are gathered on the thread pool.</summary>
    public async Task Bake(Func<(Vector3[] Atoms, Vector3[] Bonds)> gatherPoints, CancellationToken cancellation)
    {
        var (atomHull, bondHull) = await AsyncTaskExtensions.RunOnSafeThreadPool(Wrap, cancellation);
        UpdateMesh(atomHull, bondHull);

        (Mesh?, Mesh?) Wrap()
        {
            var (atoms, bonds) = gatherPoints();
            return (HullOf(atoms), HullOf(bonds));
        }
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnDisabled() => Refresh();

    private static Mesh? HullOf(Vector3[] points) =>
        points.Length > 0 ? ConvexHullCalculator.GenerateSmallHull(points) : null;

    private static (Vector3[] Atoms, Vector3[] Bonds) Outline(IEnumerable<AtomisticRenderData> components)
    {
        var (atomOutline, bondOutline) = (new SphereOutline(), new SphereOutline());
        foreach (var (atoms, bonds) in components)
        {
            atomOutline.Include(atoms.Positions, atoms.Radii);
            bondOutline.Include(bonds.StartPositions, bonds.Radii);
            bondOutline.Include(bonds.EndPositions, bonds.Radii);
        }

        return (atomOutline.Points, bondOutline.Points);
    }

    private void Refresh()
    {
        atomCollider.Enabled = IsRunning && atomCollider.Shape is not null;
        bondCollider.Enabled = IsRunning && bondCollider.Shape is not null;
    }
}
