using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Application.IO;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Graphics.Procedural;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Merges atoms into one mesh and bonds into another, with a colour at each vertex. Any thread.</summary>
public static class AtomisticMeshBuilder
{
    private const int ProgressReports = 20;
    private const float SmallestNormalFloat = 1.1754944e-38f;

    private static readonly TriangleMeshBuilder[] AtomMeshes = ForEachQuality(quality =>
        new IcosphereBuilder(RenderingQualityConfig.GetIcosphereLevel(quality), Radius: 1).ToTriangleMeshBuilder()
    );

    private static readonly TriangleMeshBuilder[] BondMeshes = ForEachQuality(quality =>
        new CylinderBuilder(Slices: RenderingQualityConfig.GetCylinderSlices(quality)).ToTriangleMeshBuilder()
    );

    /// <summary>The unit sphere. It is shared: do not change it.</summary>
    public static TriangleMeshBuilder GetAtomMesh(RenderingQuality quality) => Pick(AtomMeshes, quality);

    /// <summary>The open unit cylinder. It is shared: do not change it.</summary>
    public static TriangleMeshBuilder GetBondMesh(RenderingQuality quality) => Pick(BondMeshes, quality);

    /// <summary>Every atom has the same number of vertices, and they follow one another in the order of the data.</summary>
    public static (Mesh Atoms, Mesh Bonds) BuildAtomBondMesh(
        IReadOnlyCollection<AtomisticRenderData> atomisticData,
        RenderingQuality quality,
        LoadWorkProgressContext? loadWorkProgress = null
    )
    {
        var atomCount = atomisticData.Sum(data => data.Atoms.Count);
        var atoms = new ShapeMerger(GetAtomMesh(quality), atomCount);
        var bonds = new ShapeMerger(GetBondMesh(quality), 2 * atomisticData.Sum(data => data.Bonds.Count));
        var step = Math.Max(1, atomCount / ProgressReports);
        foreach (var data in atomisticData)
        {
            foreach (var atom in data.Atoms)
            {
                atoms.Add(GetSphereMatrix(atom.Position, atom.Radius), atom.Color);
                if (atoms.Count % step == 0)
                    loadWorkProgress?.ReportRendered(step);
            }

            foreach (var bond in data.Bonds)
            {
                var (first, second) = GetHalfMatrices(bond);
                bonds.Add(first, bond.StartColor);
                bonds.Add(second, bond.EndColor);
            }
        }

        return (atoms.Build(), bonds.Build());
    }

    public static Matrix4x4 GetSphereMatrix(Vector3 center, float radius) =>
        Matrix4x4.CreateScale(radius) with
        {
            Translation = center,
        };

    /// <summary>Places the unit cylinder, which rises from the origin along +y, between two points.</summary>
    public static Matrix4x4 GetCylinderMatrix(Vector3 start, Vector3 end, float radius)
    {
        var span = end - start;
        var axis = span.LengthSquared() > SmallestNormalFloat ? Vector3.Normalize(span) : Vector3.UnitY;
        var level = Vector3.Cross(axis, Vector3.UnitY).DirectionOrZero();
        var z = (level == Vector3.Zero ? Vector3.UnitZ : level) * radius;
        return Matrix4x4.Create(new(Vector3.Cross(axis, z), 0), new(span, 0), new(z, 0), new Vector4(start, 1));
    }

    /// <summary>The cylinders from a bond's start to its midpoint, and from there to its end.</summary>
    public static (Matrix4x4 First, Matrix4x4 Second) GetHalfMatrices(in AtomisticRenderData.Bond bond)
    {
        var middle = (bond.StartPosition + bond.EndPosition) / 2;
        var first = GetCylinderMatrix(bond.StartPosition, middle, bond.Radius);
        return (first, first with { Translation = middle });
    }

    private static TriangleMeshBuilder[] ForEachQuality(Func<RenderingQuality, TriangleMeshBuilder> build) =>
        [.. Enum.GetValues<RenderingQuality>().Select(build)];

    private static TriangleMeshBuilder Pick(TriangleMeshBuilder[] templates, RenderingQuality quality) =>
        templates[Math.Min((int)quality, (int)RenderingQuality.Minimum)];
}
