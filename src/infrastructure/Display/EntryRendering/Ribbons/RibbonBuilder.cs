using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Application.IO;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.RibbonRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering.Ribbons;

/// <summary>Turns an entry's cartoons into one mesh: a closed tube for each unbroken segment. Any thread.</summary>
public sealed class RibbonBuilder(LoadWorkProgressContext? progress = null)
{
    // A section's corners are top left, top right, bottom left and bottom right; 4 to 7 are those of the next section.
    private static ReadOnlySpan<int> TubeWalls =>
        [0, 1, 4, 1, 5, 4, 2, 6, 3, 3, 6, 7, 2, 0, 6, 0, 4, 6, 1, 3, 5, 3, 7, 5];
    private static ReadOnlySpan<int> StartCap => [0, 3, 1, 0, 2, 3];
    private static ReadOnlySpan<int> EndCap => [0, 1, 3, 2, 0, 3];
    private static ReadOnlySpan<int> StripQuad => [0, 1, 2, 1, 3, 2];

    /// <summary>
    /// Residues of segments that one task makes into a piece of mesh, at the least: a mid-sized protein's chains, of a
    /// hundred or two residues each, are then made at once, each in a part of its own.
    /// </summary>
    private const int ResiduesPerPart = 64;

    /// <returns>The mesh, and each residue's index in it. A residue of several components is the last one's.</returns>
    /// <remarks>
    /// A large cartoon is made in parts on the pool, each a run of whole segments written straight into its place in the
    /// mesh's columns, so the mesh is the same as one made segment after segment, and is never copied whole.
    /// </remarks>
    public (RibbonMesh Mesh, RibbonResidueToIndex ResidueToIndex) CreateMesh(
        IEnumerable<RibbonRenderData> ribbonData,
        RenderingQuality quality,
        CancellationToken cancellation = default
    )
    {
        var steps = RenderingQualityConfig.GetRibbonSplineSteps(quality);
        var isFlat = RenderingQualityConfig.GetRibbonIsFlatStrip(quality);
        var residueToIndex = new RibbonResidueToIndex();
        ribbonData = ribbonData as IReadOnlyCollection<RibbonRenderData> ?? [.. ribbonData];
        residueToIndex.EnsureCapacity(ribbonData.Sum(ribbon => ribbon.ResidueToIndex.Count));
        List<List<Piece>> parts =
        [
            [],
        ];
        var (offset, partResidues) = (0, 0);
        foreach (var ribbon in ribbonData)
        {
            var residueCount = ribbon.Segments.Sum(segment => segment.Residues.Length);
            foreach (var segment in ribbon.Segments)
            {
                if (partResidues >= ResiduesPerPart)
                {
                    parts.Add([]);
                    partResidues = 0;
                }

                var atoms = residueCount > 0 ? (long)segment.Residues.Length * ribbon.AtomCount / residueCount : 0;
                parts[^1].Add(new(segment, offset, atoms));
                partResidues += segment.Residues.Length;
            }

            foreach (var (residue, index) in ribbon.ResidueToIndex)
                residueToIndex[residue] = offset + index;
            offset += ribbon.ResidueToIndex.Count;
        }

        var meshes = RibbonMeshBuilder.ForParts(parts.ConvertAll(part => SizeOf(part, steps, isFlat)));
        if (parts.Count == 1)
            CreatePartMesh(parts[0], meshes[0], steps, isFlat, cancellation);
        else
        {
            Parallel.For(
                0,
                parts.Count,
                new ParallelOptions { CancellationToken = cancellation },
                part => CreatePartMesh(parts[part], meshes[part], steps, isFlat, cancellation)
            );
        }

        return (RibbonMeshBuilder.Join(meshes), residueToIndex);
    }

    /// <summary>Tells the loading bar what <see cref="CreateMesh"/> tells it of the data, for a mesh built without it.</summary>
    public void ReportRendered(IEnumerable<RibbonRenderData> ribbonData)
    {
        if (progress is not { HasListener: true })
            return;
        foreach (var ribbon in ribbonData)
        {
            var residueCount = ribbon.Segments.Sum(segment => segment.Residues.Length);
            foreach (var segment in ribbon.Segments)
            {
                if (residueCount > 0)
                    progress.ReportRendered((long)segment.Residues.Length * ribbon.AtomCount / residueCount);
            }
        }
    }

    private static (int Vertices, int Corners) SizeOf(List<Piece> pieces, int steps, bool isFlat)
    {
        var (vertices, corners) = (0, 0);
        foreach (var piece in pieces)
        {
            var size = SizeOf(piece.Segment, steps, isFlat);
            (vertices, corners) = (vertices + size.Vertices, corners + size.Corners);
        }

        return (vertices, corners);
    }

    private void CreatePartMesh(
        List<Piece> pieces,
        RibbonMeshBuilder mesh,
        int steps,
        bool isFlat,
        CancellationToken cancellation
    )
    {
        RibbonSection[] sections = [];
        foreach (var (segment, offset, atoms) in pieces)
        {
            cancellation.ThrowIfCancellationRequested();
            CreateSegmentMesh(segment, mesh, steps, isFlat, offset, ref sections);
            if (progress is { HasListener: true })
                progress.ReportRendered(atoms);
        }
    }

    /// <param name="Atoms">The share of the ribbon's atoms that the segment stands for, for the loading bar.</param>
    private readonly record struct Piece(Segment Segment, int IndexOffset, long Atoms);

    /// <summary>Appends one segment. A single residue has no direction, and adds nothing.</summary>
    public static void CreateSegmentMesh(
        Segment segment,
        RibbonMeshBuilder mesh,
        int steps,
        bool flatStrip,
        int residueIndexOffset
    )
    {
        RibbonSection[] sections = [];
        CreateSegmentMesh(segment, mesh, steps, flatStrip, residueIndexOffset, ref sections);
    }

    /// <summary>What <see cref="CreateSegmentMesh(Segment, RibbonMeshBuilder, int, bool, int)"/> adds for the segment.</summary>
    /// <returns>The vertices, and the corners of its triangles.</returns>
    public static (int Vertices, int Corners) SizeOf(Segment segment, int steps, bool flatStrip)
    {
        var residues = segment.Residues;
        if (residues.Length < 2)
            return (0, 0);

        var sections = residues.Length * steps;
        var (vertices, corners) = flatStrip
            ? (2 * sections, StripQuad.Length * (sections - 1))
            : (4 * sections, StartCap.Length + TubeWalls.Length * (sections - 1) + EndCap.Length);
        if (Array.Exists(residues, residue => residue.CartoonStyle == CartoonStyle.NucleicHelix))
        {
            foreach (ref readonly var residue in residues.AsSpan())
            {
                var bases = NucleicBases.SizeOf(residue);
                (vertices, corners) = (vertices + bases.Vertices, corners + bases.Corners);
            }
        }

        return (vertices, corners);
    }

    /// <param name="sections">Room for the segment's sections, grown when it is too small and kept for the next one.</param>
    private static void CreateSegmentMesh(
        Segment segment,
        RibbonMeshBuilder mesh,
        int steps,
        bool flatStrip,
        int residueIndexOffset,
        ref RibbonSection[] sections
    )
    {
        var residues = segment.Residues;
        if (residues.Length < 2)
            return;

        if (sections.Length < residues.Length * steps)
            sections = new RibbonSection[residues.Length * steps];
        var sampled = sections.AsSpan(0, residues.Length * steps);
        RibbonSpline.Sample(residues, steps, sampled);
        if (!flatStrip)
            mesh.AddTriangles(StartCap);
        for (var i = 0; i < sampled.Length; i++)
        {
            var isLast = i == sampled.Length - 1;
            var back = isLast ? sampled[i - 1].Center - sampled[i].Center : sampled[i].Center - sampled[i + 1].Center;
            var up = Vector3.Cross(sampled[i].Across, back).UnitOrZero();
            mesh.BeginPiece(residues[i / steps].Index + residueIndexOffset, sampled[i].Color);
            if (flatStrip)
                AddStripSection(mesh, sampled[i], up, isLast);
            else
                AddTubeSection(mesh, sampled[i], up, isLast);
        }

        if (Array.Exists(residues, residue => residue.CartoonStyle == CartoonStyle.NucleicHelix))
        {
            for (var i = 0; i < residues.Length; i++)
                NucleicBases.Add(mesh, residues[i], sampled[i * steps + steps / 2].Center, residueIndexOffset);
        }
    }

    /// <summary>The section is always a rectangle: along coil, normals that lean outwards make it look round.</summary>
    private static void AddTubeSection(RibbonMeshBuilder mesh, in RibbonSection section, Vector3 up, bool isLast)
    {
        mesh.AddTriangles(isLast ? EndCap : TubeWalls);
        var (side, lean) = (section.HalfSize.X * section.Across, section.Roundness * section.Across);
        foreach (var face in (ReadOnlySpan<Vector3>)[up, -up])
        {
            var middle = section.Center + section.HalfSize.Y * face;
            mesh.AddVertex(middle + side, face + lean);
            mesh.AddVertex(middle - side, face - lean);
        }
    }

    private static void AddStripSection(RibbonMeshBuilder mesh, in RibbonSection section, Vector3 up, bool isLast)
    {
        mesh.AddTriangles(isLast ? [] : StripQuad);
        mesh.AddVertex(section.Center + section.HalfSize.X * section.Across, up);
        mesh.AddVertex(section.Center - section.HalfSize.X * section.Across, up);
    }
}
