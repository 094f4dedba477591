using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A secondary carbon's bond to the nitrogen of a six-membered unsaturated lactam, as an N-isopropyl, N-cyclohexyl,
/// N-(oxan-4-yl) or N-(piperidin-3-yl) pyridin-2-one's or pyrimidin-4-one's, the rings of several kinase inhibitors.
/// The carbon's hydrogen rests in the ring's plane and its two carbons straddle it: the perpendicular term of an
/// azole's nitrogen, the mean of ½(1 + cos 2θ) over the dihedrals from the carbon's two substituents to the nitrogen's
/// two ring neighbours, and a carbon syn to the carbonyl's carbon, whose oxygen it meets, costs more than one syn to
/// the ring's other neighbour: ¼(1 + cos θ)² at a weight, the larger of the two substituents'. Read from 0 at the
/// least of their sum over a whole turn to 1 at its most. Shaped on the whole MMFF94 force field's rigid turns of the
/// N–CH bonds of 1-isopropylpyridin-2-one and 3-isopropylpyrimidin-4-one and on the first's relaxed scan. A
/// cyclobutyl carbon is left out: its ring's pucker, not its hydrogen, decides where such a bond rests. A cyclopropyl
/// carbon takes the form too, nearer its whole field than the azole's term alone, though its relaxed scan rests about
/// a sixth of a turn from the carbonyl's carbon, which the form does not give.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The weight of the syn term from the carbon's substituents to the lactam's carbonyl carbon.</summary>
    private const double LactamCarbonylSynWeight = 0.3;

    /// <summary>
    /// A tetrahedral carbon with exactly two heavy substituents, both tetrahedral carbons not closing a four-membered
    /// ring with it, against a planar nitrogen with three neighbours whose other two are planar atoms of one
    /// six-membered ring with it, one of them a carbonyl's carbon, which crowds both substituents; else null.
    /// </summary>
    private static AromaticRingBond? BranchedLactamNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || onCarbon is not [var left, var right]
                || kinds[left] != EndKind.Alkyl
                || kinds[right] != EndKind.Alkyl
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Planar
                || ring is not [var first, var second]
                || adjacency[nitrogen].Distinct().Count() != 3
                || shapes[first] != TorsionShape.Planar
                || shapes[second] != TorsionShape.Planar
                || (kinds[first] != EndKind.Carbonyl && kinds[second] != EndKind.Carbonyl)
                || CloseFourRing(adjacency, carbon, left, right)
                || !InSixRing(molecule, nitrogen, first, second)
            )
                continue;

            var carbonyl = kinds[first] == EndKind.Carbonyl ? first : second;
            return new(
                carbon,
                nitrogen,
                onCarbon,
                ring,
                [(left, carbonyl), (right, carbonyl)],
                LactamCarbonylSynWeight
            );
        }

        return null;
    }

    /// <summary>Whether the carbon's two substituents share a neighbour besides it.</summary>
    private static bool CloseFourRing(IReadOnlyList<List<int>> adjacency, int carbon, int left, int right)
    {
        foreach (var atom in adjacency[left])
            if (atom != carbon && adjacency[right].Contains(atom))
                return true;
        return false;
    }

    /// <summary>Whether the nitrogen's two ring neighbours are joined through three more planar atoms.</summary>
    private static bool InSixRing(PerceivedMolecule molecule, int nitrogen, int first, int second)
    {
        var (_, shapes, _, _, adjacency) = molecule;
        foreach (var a in adjacency[first])
        {
            if (a == nitrogen || shapes[a] != TorsionShape.Planar)
                continue;
            foreach (var b in adjacency[a])
            {
                if (b == first || b == nitrogen || shapes[b] != TorsionShape.Planar)
                    continue;
                foreach (var c in adjacency[b])
                    if (
                        c != a
                        && c != first
                        && c != nitrogen
                        && shapes[c] == TorsionShape.Planar
                        && adjacency[c].Contains(second)
                    )
                        return true;
            }
        }

        return false;
    }
}
