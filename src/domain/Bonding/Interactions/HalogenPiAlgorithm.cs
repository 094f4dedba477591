/*
 * Detects contacts between a carbon-bound halogen and the face of a ring. Run collects one
 * halogen–carbon pair for each eligible halogen, has the spatial search match the halogens to ring
 * centres within 4.5 Å, and filters the matches with IsContact. The rings come from the caller,
 * and their centres must be in the same frame as the columns' positions.
 */
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using static Tavrel.Domain.Atoms.AtomicNumber;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IHalogenPiAlgorithm
{
    HalogenPiAlgorithmResult Run(HalogenPiAlgorithmInput input);
}

public sealed record HalogenPiAlgorithmInput(IAtomColumns Columns, IReadOnlyList<RingData> Rings);

public readonly record struct HalogenPiAlgorithmResult(IReadOnlyList<HalogenPi> HalogenPiInteractions);

/// <param name="HalogenGroup">The halogen, then its carbon.</param>
public readonly record struct HalogenPi(IReadOnlyList<int> Ring, IReadOnlyList<int> HalogenGroup);

/// <summary>Finds carbon–halogen bonds that point at the face of an aromatic ring.</summary>
public sealed class HalogenPiAlgorithm(ISpatialSearch spatialSearch) : IHalogenPiAlgorithm
{
    private const int MaxResultPerQuery = 16;
    private const float MinDistance = 3.5f; // Å, to the ring's centre
    /// <summary>
    /// Applied through the search radius; IsContact tests only the lower limit.
    /// </summary>
    private const float MaxDistance = 4.5f; // Å
    private const float MinThetaAngle = 120; // degrees, C–X···centre
    private const float MaxAlphaAngle = 60; // degrees, off the ring's axis

    private static readonly AtomicNumber[] Halogens = [Chlorine, Bromine, Iodine];

    public HalogenPiAlgorithmResult Run(HalogenPiAlgorithmInput input)
    {
        var groups = GetHalogens(input.Columns);
        var contacts = spatialSearch
            .FindPairs(
                groups,
                bond => input.Columns.Positions[bond.Halogen],
                input.Rings,
                ring => ring.RingCenter,
                new Angstrom(MaxDistance),
                MaxResultPerQuery
            )
            .Where(pair =>
                IsContact(
                    input.Columns.Positions[pair.Query.Carbon],
                    input.Columns.Positions[pair.Query.Halogen],
                    pair.Target
                )
            )
            .Select(pair => new HalogenPi(pair.Target.AtomIndices(), [pair.Query.Halogen, pair.Query.Carbon]));
        return new([.. contacts]);
    }

    /// <summary>Each halogen with its first carbon neighbour; one without is left out.</summary>
    private static (int Halogen, int Carbon)[] GetHalogens(IAtomColumns atoms) =>
        [
            .. from halogen in atoms.Atoms
            where atoms.IsAny(halogen, Halogens)
            from carbon in atoms.Neighbours(halogen, Carbon).Take(1)
            select (halogen, carbon),
        ];

    /// <summary>
    /// The distance limit is inclusive and the angle limits are strict. A halogen in the ring's
    /// plane is about 90 degrees off its axis and fails, however well its bond points at the
    /// centre. For example, 3.8 Å with 165 degrees at the halogen and 20 degrees off the axis
    /// passes, while 3.4 Å fails whatever the angles.
    /// </summary>
    private static bool IsContact(Coordinate carbon, Coordinate halogen, RingData ring)
    {
        var center = ring.RingCenter;
        return Coordinate.Distance(halogen, center).Value >= MinDistance
            && Coordinate.Angle(carbon, halogen, center) > MinThetaAngle
            && ring.AngleToAxis((center - halogen).Normalized) < MaxAlphaAngle;
    }
}
