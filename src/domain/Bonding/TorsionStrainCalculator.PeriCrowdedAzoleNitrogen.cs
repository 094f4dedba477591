using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon's bond to the nitrogen of a benzo-fused azole whose benzo carbon beside the fusion carries a
/// substituent of its own, as the 7-carboxylate of azilsartan's and candesartan's benzimidazole, or a 7-methyl or
/// 7-chloroindole's: the substituent stands across the fused carbon from the nitrogen's carbon, and a heavy
/// substituent of that carbon turned towards the fused carbon meets it head on. The azole's term is read as for any
/// N-alkyl or N-benzyl azole, with a steep wall added for each heavy substituent against the fused carbon,
/// h·(½(1 + cos θ))¹⁶ at h = 4, θ its dihedral to the fused carbon: the reading rises to its most there and stays
/// low a third of a turn either side. Shaped on relaxed MMFF94 scans of the CH2–N bonds of methyl
/// 1-benzyl-2-ethoxybenzimidazole-7-carboxylate and 1-benzyl-7-methylindole.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The height of the wall against a peri-substituted fused carbon, beside the syn term's 1.</summary>
    private const double PeriWallHeight = 4;

    /// <summary>The height of the broad wall against a fused carbon whose peri neighbour is a CH, h·(½(1 + cos θ))⁸.</summary>
    private const double BroadPeriWallHeight = 8;

    /// <summary>
    /// The azole's bond and the pairs of the carbon's heavy substituents with the crowded fused carbon; a broad wall
    /// is the lower, wider rise of <see cref="BroadPeriWallHeight" />.
    /// </summary>
    private sealed record PeriCrowdedAzoleBond(AromaticRingBond Ring, (int, int)[] Walls, bool Broad = false);

    /// <summary>
    /// An azole nitrogen's bond, as <see cref="AzoleNitrogen" /> finds it, where one of the nitrogen's ring neighbours
    /// is a carbon fused to a ring of six whose neighbour there, outside the five-membered ring, is a planar carbon
    /// with three heavy neighbours; else null.
    /// </summary>
    private static PeriCrowdedAzoleBond? PeriCrowdedAzoleNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (AzoleNitrogen(molecule, bond) is not { } ring)
            return null;
        var (elements, shapes, _, _, adjacency) = molecule;
        var nitrogen = ring.RingAtom;
        foreach (var fused in ring.Ring)
        {
            var across = ring.Ring[0] == fused ? ring.Ring[1] : ring.Ring[0];
            if (elements[fused] != AtomicNumber.Carbon || !IsSixRingFusion(adjacency, fused, nitrogen))
                continue;
            foreach (var peri in adjacency[fused])
            {
                // The fused partner reaches the nitrogen's other ring neighbour in one more bond; the peri carbon
                // does not.
                if (
                    peri == nitrogen
                    || elements[peri] != AtomicNumber.Carbon
                    || shapes[peri] != TorsionShape.Planar
                    || !IsPeriOfFiveRing(adjacency, peri, fused, across)
                    || HeavyNeighbours(molecule, peri) != 3
                )
                    continue;
                var walls = new (int, int)[ring.OnCarbon.Length];
                for (var n = 0; n < walls.Length; n++)
                    walls[n] = (ring.OnCarbon[n], fused);
                return new(ring, walls);
            }
        }

        return null;
    }

    /// <summary>Whether no neighbour of <paramref name="peri" /> but the fused carbon is bonded to the ring atom across.</summary>
    private static bool IsPeriOfFiveRing(IReadOnlyList<List<int>> adjacency, int peri, int fused, int across)
    {
        foreach (var other in adjacency[peri])
            if (other != fused && (other == across || adjacency[other].Contains(across)))
                return false;
        return true;
    }

    /// <summary>The walls' sum, the bond turned by <paramref name="turn" /> radians.</summary>
    private static double PeriWall(ReadOnlySpan<double> walls, double turn, bool broad = false)
    {
        var sum = 0.0;
        foreach (var theta in walls)
        {
            var half = (1 + Math.Cos(theta + turn)) / 2;
            var fourth = half * half * half * half;
            sum += broad ? BroadPeriWallHeight * fourth * fourth : PeriWallHeight * fourth * fourth * fourth * fourth;
        }
        return sum;
    }

    /// <summary>Adds the azole's term with its walls.</summary>
    private static void AddPeriCrowdedAzoleTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PeriCrowdedAzoleBond bond
    ) => AddAromaticRingTerm(strains, coordinates, bond.Ring, bond.Walls, bond.Broad);
}
