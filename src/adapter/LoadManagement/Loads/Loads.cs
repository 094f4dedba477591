/*
 * Estimates the triangles that each kind of drawn thing costs. Atoms, bonds and ribbons take their
 * unit cost from the quality configuration, while surfaces, interactions and labels cost the same
 * at every quality, so degrading them saves nothing in the estimate. CompositeLoad adds up other
 * loads; LoadManager keeps one for each entry and two for the workspace.
 */
using Tavrel.Domain.Bonding;
using static Tavrel.Adapter.LoadManagement.ILoadManager;

namespace Tavrel.Adapter.LoadManagement.Loads;

// A load counts many things of its kind, so that a recount does not grow with the number of atoms.

public sealed record AtomLoad(int Count = 1) : ILoad
{
    public int GetTriangles(IRenderingQualityConfig config, RenderingQuality quality) =>
        Count * config.AtomTriangles(quality);
}

public sealed class BondLoad(BondType type, int count = 1) : ILoad
{
    /// <summary>
    /// The numeric value of the bond type serves as its number of cylinders: a type of value 2 with
    /// a count of 10 gives 20. An undefined type is refused here, before it can distort a total.
    /// </summary>
    private readonly int _cylinders = Enum.IsDefined(type)
        ? (int)type * count
        : throw new ArgumentOutOfRangeException(nameof(type), type, null);

    public int GetTriangles(IRenderingQualityConfig config, RenderingQuality quality) =>
        _cylinders * config.SingleBondTriangles(quality);
}

public sealed record RibbonLoad(int ResidueCount) : ILoad
{
    public int GetTriangles(IRenderingQualityConfig config, RenderingQuality quality) =>
        ResidueCount * config.RibbonTrianglesPerResidue(quality);
}

public sealed record SurfaceLoad(int Triangles) : ILoad
{
    public int GetTriangles(IRenderingQualityConfig config, RenderingQuality quality) => Triangles;
}

public sealed record InteractionLoad(int SegmentCount) : ILoad
{
    public const int TrianglesPerSegment = 16;

    /// <summary>
    /// Five segments cost 5 * 16 = 80 triangles.
    /// </summary>
    public int GetTriangles(IRenderingQualityConfig config, RenderingQuality quality) =>
        SegmentCount * TrianglesPerSegment;
}

public sealed record LabelLoad(int Count = 1) : ILoad
{
    public const int StandardTriangles = 100;

    public int GetTriangles(IRenderingQualityConfig config, RenderingQuality quality) => Count * StandardTriangles;
}

/// <summary>
/// Has no lock of its own; LoadManager uses it under its lock. With no loads it costs zero, and two
/// loads of 1.5 billion triangles are reported as int.MaxValue.
/// </summary>
public sealed class CompositeLoad : ILoad
{
    private readonly List<ILoad> _loads = [];

    public void Add(ILoad load) => _loads.Add(load);

    public void Clear() => _loads.Clear();

    /// <summary>Saturates: a sum that wrapped round would make the heaviest scene look light.</summary>
    public int GetTriangles(IRenderingQualityConfig config, RenderingQuality quality) =>
        int.CreateSaturating(_loads.Sum(load => (long)load.GetTriangles(config, quality)));
}
