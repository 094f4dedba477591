using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the nitrogen of a saturated lactam or cyclic carbamate, as an N-isopropyl or
/// N-cyclohexyl pyrrolidin-2-one's, piperidin-2-one's, azepan-2-one's or oxazolidin-2-one's: each of the carbon's two
/// substituents reads as a pyridone's N-ethyl methyl does, highest eclipsing the carbonyl carbon, whose oxygen it meets,
/// and a quarter as high eclipsing the ring's CH2, and the two forms add, so the carbon's hydrogen rests near the
/// carbonyl's oxygen. Shaped on the whole MMFF94 force field's rigid turns and a relaxed scan of the N–CH bond of
/// 1-isopropylpyrrolidin-2-one. A ring whose other neighbour of the nitrogen is planar, as a 3,4-dihydroquinolin-2-one's
/// aryl carbon, is left to the bond's other readings.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>In kcal/mol, the height where a substituent eclipses the lactam's carbonyl carbon.</summary>
    private const double SaturatedLactamBesideCarbonyl = 5;

    /// <summary>In kcal/mol, the height where a substituent eclipses the ring's CH2 on the nitrogen.</summary>
    private const double SaturatedLactamBesideMethylene = 1.25;

    /// <summary>The most bonds from the carbonyl carbon around the ring to the nitrogen's other neighbour: a seven-ring's.</summary>
    private const int SaturatedLactamRingBonds = 5;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing no three- or four-membered
    /// ring with it, against a planar nitrogen with three neighbours and no double bond of its own whose other two are
    /// a carbonyl carbon and a tetrahedral carbon of one ring with it: the two substituents, the carbon, the nitrogen
    /// and the carbonyl carbon, with the heights where a substituent eclipses that and the ring's carbon; else null.
    /// </summary>
    private static RingNitrogenTerm? BranchedSaturatedLactamNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Open, TorsionShape.Conjugated) is not { } ends)
            return null;
        var kinds = molecule.Kinds;
        var (carbonyl, methylene) =
            kinds[ends.One] == EndKind.Carbonyl ? (ends.One, ends.Other) : (ends.Other, ends.One);
        if (
            kinds[carbonyl] != EndKind.Carbonyl
            || kinds[methylene] != EndKind.Alkyl
            || !JoinedAround(molecule.Adjacency, carbonyl, methylene, ends.Nitrogen, SaturatedLactamRingBonds)
        )
            return null;
        return new(ends, carbonyl, SaturatedLactamBesideCarbonyl, SaturatedLactamBesideMethylene);
    }

    /// <summary>Whether a path of at most <paramref name="bonds" /> bonds joins the two atoms without the avoided one.</summary>
    private static bool JoinedAround(IReadOnlyList<List<int>> adjacency, int from, int to, int avoided, int bonds)
    {
        var distance = new Dictionary<int, int> { [from] = 0, [avoided] = 0 };
        var open = new Queue<int>([from]);
        while (open.TryDequeue(out var atom))
            foreach (var next in adjacency[atom])
            {
                if (next == to && distance[atom] + 1 <= bonds)
                    return true;
                if (distance[atom] + 1 < bonds && distance.TryAdd(next, distance[atom] + 1))
                    open.Enqueue(next);
            }

        return false;
    }

    /// <summary>
    /// A tetrahedral carbon's two heavy substituents beyond the bond where both are tetrahedral carbons, as a branched
    /// or a small-ring carbon on a ring nitrogen has; else null.
    /// </summary>
    private static (int Left, int Right)? BranchedCarbonEnds(PerceivedMolecule molecule, int carbon, int[] onCarbon) =>
        molecule.Kinds[carbon] == EndKind.Alkyl
        && onCarbon is [var left, var right]
        && molecule.Kinds[left] == EndKind.Alkyl
        && molecule.Kinds[right] == EndKind.Alkyl
            ? (left, right)
            : null;

    /// <summary>A nitrogen with three neighbours and no double bond of its own, as a lactam's or an azole's.</summary>
    private static bool IsThreeNeighbourSingleBondedNitrogen(PerceivedMolecule molecule, int nitrogen) =>
        molecule.Elements[nitrogen] == AtomicNumber.Nitrogen
        && molecule.Partners[nitrogen] < 0
        && molecule.Adjacency[nitrogen].Distinct().Count() == 3;
}
