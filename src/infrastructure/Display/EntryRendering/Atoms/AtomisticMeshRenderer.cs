/*
 * Holds the latest atom mesh and bond mesh, and on each draw submits whichever is present, both
 * with one material and the object's transform.
 */
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Shows a pair of meshes from <see cref="AtomisticMeshBuilder"/>.</summary>
public sealed class AtomisticMeshRenderer : Behaviour
{
    private readonly Material _material = new(Shader.Load<AtomisticMeshRenderer>("AtomMeshes.glsl"));

    public Mesh? AtomMesh { get; private set; }

    public Mesh? BondMesh { get; private set; }

    /// <summary>
    /// Both are replaced together, so passing null takes that mesh out of the next draw instead of
    /// keeping the old one.
    /// </summary>
    public void RenderAtomistic(Mesh? atomMesh, Mesh? bondMesh) => (AtomMesh, BondMesh) = (atomMesh, bondMesh);

    protected override void OnDraw(DrawList draws)
    {
        if (AtomMesh is not null)
            draws.Add(AtomMesh, _material, Object.LocalToWorld);
        if (BondMesh is not null)
            draws.Add(BondMesh, _material, Object.LocalToWorld);
    }
}
