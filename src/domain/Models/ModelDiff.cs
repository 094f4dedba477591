using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Models;

/// <summary>What turns one version of a model into the next, keyed by atom serial. A null part does not change.</summary>
/// <param name="BaseVersion">The version that the diff was computed from. Only the workspace server checks it.</param>
public sealed record ModelDiff(
    uint BaseVersion,
    ModelDataDiff? ModelDataDiff = null,
    BondingDiff? BondingDiff = null,
    TrajectoryDiff? TrajectoryDiff = null,
    ElectrostaticMapIdDiff? ElectrostaticMapIdDiff = null,
    SubstructureDiff? SubstructureDiff = null,
    LigandDiff? LigandDiff = null,
    SecondaryStructureDiff? SecondaryStructureDiff = null
)
{
    /// <param name="version">The version that this diff produced, to which the inverse applies.</param>
    public ModelDiff Invert(uint version) =>
        new(
            version,
            ModelDataDiff?.Invert(),
            BondingDiff?.Invert(),
            TrajectoryDiff?.Invert(),
            ElectrostaticMapIdDiff?.Invert(),
            SubstructureDiff?.Invert(),
            LigandDiff?.Invert(),
            SecondaryStructureDiff?.Invert()
        );

    public ModelDiff WithLigandDiff(LigandDiff? ligandDiff) => this with { LigandDiff = ligandDiff };
}

public sealed record ElectrostaticMapIdDiff(ElectrostaticMapId[]? ToAddIds, ElectrostaticMapId[]? ToRemoveIds)
{
    public ElectrostaticMapIdDiff Invert() => new(ToRemoveIds, ToAddIds);
}

/// <summary>Travels with a model diff; applying the diff to a model ignores it.</summary>
public sealed record LigandDiff(LigandId[] ToAddIds, LigandId[] ToRemoveIds)
{
    public LigandDiff Invert() => new(ToRemoveIds, ToAddIds);
}
