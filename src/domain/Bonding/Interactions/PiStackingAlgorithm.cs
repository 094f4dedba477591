using Tavrel.Domain.SpatialSearch;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IPiStackingAlgorithm
{
    PiStackingAlgorithmResult Run(PiStackingAlgorithmInput input);
}

public sealed record PiStackingAlgorithmInput(IReadOnlyList<RingData> Rings);

public readonly record struct PiStackingAlgorithmResult(IReadOnlyList<PiStacking> PiStackings);

/// <param name="FaceToFace">False for edge-to-face.</param>
public readonly record struct PiStacking(bool FaceToFace, IReadOnlyList<int> Ring1, IReadOnlyList<int> Ring2);

/// <summary>Finds aromatic rings that lie over each other, parallel or in a T.</summary>
public sealed class PiStackingAlgorithm(ISpatialSearch spatialSearch) : IPiStackingAlgorithm
{
    private const int MaxResultPerQuery = 64;
    private const float MinDistance = 0.5f; // Å, between the centres
    private const float MaxFaceToFaceDistance = 5.5f; // Å
    private const float MaxEdgeToFaceDistance = 6.5f; // Å
    private const float MaxRingOffset = 2.0f; // Å, of either centre from the other's axis
    private const float MaxAngleDeviation = 30; // degrees, from parallel or from perpendicular

    public PiStackingAlgorithmResult Run(PiStackingAlgorithmInput input)
    {
        (int Index, RingData Ring, Coordinate Center)[] rings =
        [
            .. input.Rings.Select((ring, index) => (index, ring, ring.RingCenter)),
        ];
        var stackings = spatialSearch
            .FindPairs(
                rings,
                ring => ring.Center,
                rings,
                ring => ring.Center,
                new Angstrom(MaxEdgeToFaceDistance),
                MaxResultPerQuery
            )
            .DistinctBy(pair =>
                (Math.Min(pair.Query.Index, pair.Target.Index), Math.Max(pair.Query.Index, pair.Target.Index))
            )
            .Select(pair => GetPiPiStacking(pair.Query.Ring, pair.Target.Ring))
            .OfType<PiStacking>();
        return new([.. stackings]);
    }

    private static PiStacking? GetPiPiStacking(RingData a, RingData b)
    {
        var (centerA, centerB) = (a.RingCenter, b.RingCenter);
        var distance = Coordinate.Distance(centerA, centerB).Value;

        // The minimum distance also keeps a ring from pairing with itself or with a copy of itself.
        if (
            distance < MinDistance
            || MathF.Min(a.LateralOffset(centerB).Value, b.LateralOffset(centerA).Value) >= MaxRingOffset
        )
            return null;

        return (a.AngleToAxis(b.RingNormal), distance) switch
        {
            (< MaxAngleDeviation, < MaxFaceToFaceDistance) => new PiStacking(true, a.AtomIndices(), b.AtomIndices()),
            (> 90 - MaxAngleDeviation, < MaxEdgeToFaceDistance) => new PiStacking(
                false,
                a.AtomIndices(),
                b.AtomIndices()
            ),
            _ => null,
        };
    }
}
