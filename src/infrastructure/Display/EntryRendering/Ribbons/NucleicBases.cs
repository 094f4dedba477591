using System.Numerics;
using static Tavrel.Adapter.Display.RenderingViewModel.RibbonRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>A nucleotide's base in a cartoon: a slab in the outline of its rings, on a stick from the backbone.</summary>
internal static class NucleicBases
{
    // In Ångström.
    private const float StickHalfSize = 0.2f;
    private const float SlabHalfThickness = 0.2f;
    private const float StickStartOffset = 0.05f;

    /// <summary>The stick reaches a little into the slab, so that no gap shows.</summary>
    private const float StickLengthFactor = 1.05f;

    // Four walls and the far end; the near end lies inside the backbone.
    private static ReadOnlySpan<int> Stick =>
        [0, 4, 1, 1, 4, 5, 3, 1, 7, 1, 5, 7, 2, 3, 6, 3, 7, 6, 0, 2, 4, 2, 6, 4, 4, 6, 7, 4, 7, 5];

    // Corners in the order of the outline: N1 to C6; and N9, C4, N3, C2, N1, C6, C5, N7, C8.
    private static ReadOnlySpan<int> PyrimidineFace => [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5];
    private static ReadOnlySpan<int> PurineFace => [0, 7, 8, 0, 6, 7, 0, 1, 6, 1, 5, 6, 1, 2, 5, 2, 4, 5, 2, 3, 4];

    /// <summary>Adds nothing for an amino acid, or for a nucleotide whose base is missing.</summary>
    public static void Add(RibbonMeshBuilder mesh, in Residue residue, Vector3 backbone, int residueIndexOffset)
    {
        var (ring, fused) = (residue.Ring1, residue.Ring2);
        if (IsAbsent(ring))
            return;

        var normal = GetPlaneNormal(ring);
        mesh.BeginPiece(residue.Index + residueIndexOffset, residue.Color);
        AddStick(mesh, backbone, ring.Atom1, normal);
        if (IsAbsent(fused))
            AddSlab(
                mesh,
                [ring.Atom1, ring.Atom2, ring.Atom3, ring.Atom4, ring.Atom5, ring.Atom6],
                PyrimidineFace,
                normal
            );
        else
            AddSlab(
                mesh,
                [
                    ring.Atom1,
                    ring.Atom2,
                    fused.Atom2,
                    fused.Atom3,
                    fused.Atom4,
                    fused.Atom5,
                    ring.Atom3,
                    ring.Atom4,
                    ring.Atom5,
                ],
                PurineFace,
                normal
            );
    }

    /// <returns>What <see cref="Add"/> adds for the residue: the vertices, and the corners of its triangles.</returns>
    public static (int Vertices, int Corners) SizeOf(in Residue residue)
    {
        if (IsAbsent(residue.Ring1))
            return (0, 0);

        const int StickCorners = 8;
        var (outline, face) = IsAbsent(residue.Ring2) ? (6, PyrimidineFace.Length) : (9, PurineFace.Length);
        return (StickCorners + 2 * outline, Stick.Length + 2 * face + 6 * outline);
    }

    private static bool IsAbsent(in NucleicRing ring) => ring.Atom1 == Vector3.Zero && ring.Atom2 == Vector3.Zero;

    private static Vector3 GetPlaneNormal(in NucleicRing ring) =>
        Vector3.Cross(ring.Atom3 - ring.Atom1, ring.Atom5 - ring.Atom1).UnitOrZero();

    private static void AddStick(RibbonMeshBuilder mesh, Vector3 from, Vector3 to, Vector3 normal)
    {
        var along = to - from;
        var across = StickHalfSize * Vector3.Cross(along, normal).UnitOrZero();
        var up = StickHalfSize * Vector3.Cross(along, across).UnitOrZero();
        var start = from + StickStartOffset * along.UnitOrZero();
        ReadOnlySpan<Vector3> corners = [across + up, across - up, -across + up, -across - up];

        mesh.AddTriangles(Stick);
        foreach (var corner in corners)
            mesh.AddVertex(start + corner, corner.UnitOrZero());
        foreach (var corner in corners)
        {
            var end = start + corner + StickLengthFactor * along;
            mesh.AddVertex(end, (end - to).UnitOrZero());
        }
    }

    private static void AddSlab(
        RibbonMeshBuilder mesh,
        ReadOnlySpan<Vector3> outline,
        ReadOnlySpan<int> face,
        Vector3 normal
    )
    {
        var below = outline.Length;
        mesh.AddTriangles(face);
        for (var i = 0; i < face.Length; i += 3)
            mesh.AddTriangles([below + face[i], below + face[i + 2], below + face[i + 1]]);
        for (var corner = 0; corner < outline.Length; corner++)
        {
            var next = (corner + 1) % outline.Length;
            mesh.AddTriangles([corner, below + corner, next, below + corner, below + next, next]);
        }

        foreach (var side in (ReadOnlySpan<Vector3>)[normal, -normal])
        {
            foreach (var corner in outline)
                mesh.AddVertex(corner + SlabHalfThickness * side, side);
        }
    }
}
