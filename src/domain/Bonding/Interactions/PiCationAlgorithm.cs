using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IPiCationAlgorithm
{
    PiCationAlgorithmResult Run(PiCationAlgorithmInput input);
}

public sealed record PiCationAlgorithmInput(
    IBondContainer Bonds,
    IReadOnlyList<RingData> Rings,
    IReadOnlyList<Coordinate> Positions,
    IReadOnlyList<EntrySerial> EntrySerials,
    IReadOnlyList<AtomicNumber> AtomicNumbers,
    IReadOnlyList<Option<FormalCharge>> FormalCharges,
    IReadOnlyList<SubstructureType> Substructures,
    IReadOnlyList<ResidueName> ResidueNames,
    IReadOnlyList<AtomName> AtomNames,
    IReadOnlyList<ResidueSerial> ResidueSerials,
    IReadOnlyList<InsertionCode> InsertionCodes,
    IReadOnlyList<ChainName> ChainNames
) : IAtomColumns;

public readonly record struct PiCationAlgorithmResult(IReadOnlyList<PiCation> PiCations);

public readonly record struct PiCation(IReadOnlyList<int> Ring, IReadOnlyList<int> CationGroup);

/// <summary>Finds positively charged groups that lie over the face of an aromatic ring.</summary>
public sealed class PiCationAlgorithm(ISpatialSearch spatialSearch) : IPiCationAlgorithm
{
    private const int MaxResultPerQuery = 16;
    private const float MinDistance = 0.5f; // Å, between the centres
    private const float MaxDistance = 6.0f; // Å
    private const float MaxOffset = 2.0f; // Å, from the ring's axis
    private const float MaxAmineAngle = 30; // degrees, between a tertiary amine's plane and the ring's

    public PiCationAlgorithmResult Run(PiCationAlgorithmInput input)
    {
        if (input.Rings.Count == 0)
            return new([]);

        var contacts = spatialSearch
            .FindPairs(
                GetCationGroups(input),
                cation => cation.Center,
                input.Rings,
                ring => ring.RingCenter,
                new Angstrom(MaxDistance),
                MaxResultPerQuery
            )
            .Where(pair => IsContact(input, pair.Query, pair.Target))
            .Select(pair => new PiCation(pair.Target.AtomIndices(), pair.Query.Atoms));
        return new([.. contacts]);
    }

    private static List<AtomGroup> GetCationGroups(PiCationAlgorithmInput input)
    {
        List<AtomGroup> groups = [];
        List<int> sideChainAtoms = [];
        foreach (var atom in input.Atoms)
        {
            switch (input.Substructures[atom])
            {
                case SubstructureType.Protein
                    when NameSets.ProteinCations.Contains((input.ResidueNames[atom], input.AtomNames[atom])):
                    sideChainAtoms.Add(atom);
                    break;
                case SubstructureType.Ion when CationResidues.Charges.ContainsKey(input.ResidueNames[atom]):
                    groups.Add(input.Group([atom]));
                    break;
                case SubstructureType.Ligand when input.FormalCharges[atom].OrZero() > 0:
                    groups.Add(input.Group([.. input.HeavyNeighbours(atom).Distinct(), atom]));
                    break;
            }
        }

        return [.. groups, .. input.GroupByResidue(sideChainAtoms)];
    }

    private static bool IsContact(PiCationAlgorithmInput input, AtomGroup cation, RingData ring) =>
        Coordinate.Distance(cation.Center, ring.RingCenter).Value >= MinDistance
        && !cation.Atoms.Any(ring.Ring.Contains)
        && ring.LateralOffset(cation.Center).Value < MaxOffset
        && (!IsTertiaryAmine(input, cation) || ring.AngleToAxis(AmineNormal(input, cation)) <= MaxAmineAngle);

    private static bool IsTertiaryAmine(PiCationAlgorithmInput input, AtomGroup cation) =>
        cation.Atoms.Count(atom => input.Is(atom, AtomicNumber.Carbon)) == 3
        && cation.Atoms.Count(atom => input.Is(atom, AtomicNumber.Nitrogen)) == 1;

    private static AngstromVector AmineNormal(PiCationAlgorithmInput input, AtomGroup amine)
    {
        var p = amine.Atoms.Where(atom => !input.Is(atom, AtomicNumber.Nitrogen)).Select(input.PositionOf).ToArray();
        return AngstromVector.Cross(p[1] - p[0], p[2] - p[0]);
    }
}
