using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to the dialkylated nitrogen of a neutral guanidine whose other two nitrogens carry hydrogens only, as
/// creatine's N–CH2 and the 1-alkyl-1-methylguanidines': the chain rests about a quarter of a turn from the nitrogen's
/// other carbon, on either side, and reads highest eclipsing it or the guanidine's carbon. The form of the dihedral θ
/// from the chain's end across the CH2–N bond to the nitrogen's other carbon, 0.096 cos θ + 0.423 cos 2θ − 0.007 cos 3θ +
/// 0.052 cos 4θ, read from −0.3787627 (near 97°) to 0.564 (eclipsed), was shaped on the relaxed MMFF94 scans of
/// 1-ethyl-1-methylguanidine and 1-methyl-1-propylguanidine.
/// </summary>
public static partial class TorsionStrainCalculator
{
    private static readonly DihedralForm DialkylGuanidineMethylene = new(
        0.096,
        0.423,
        -0.007,
        -0.3787627,
        0.564,
        0.052
    );

    /// <summary>
    /// The dihedral from the CH2's other heavy neighbour, across the CH2–N bond, to the nitrogen's other carbon, where
    /// the nitrogen's third neighbour is a guanidine's carbon whose double bond is to an =NH or =N– of two neighbours;
    /// else none.
    /// </summary>
    private static (int, int, int, int)? DialkylGuanidine(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (methylene, nitrogen, _, _) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || HeavyBeyond(adjacency, elements, methylene, nitrogen) is not [var chain]
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var first, var second]
            )
                continue;
            var (centre, other) = IsCentre(first, nitrogen) ? (first, second) : (second, first);
            if (elements[other] != AtomicNumber.Carbon || !IsCentre(centre, nitrogen))
                continue;
            return (chain, methylene, nitrogen, other);
        }

        return null;

        // A carbon with three nitrogens and no other neighbour, its double bond to one of the other two, that one with
        // two neighbours, and both of the others with no heavy neighbour but the carbon.
        bool IsCentre(int atom, int nitrogen)
        {
            var around = adjacency[atom].Distinct().ToArray();
            if (elements[atom] != AtomicNumber.Carbon || around.Length != 3)
                return false;
            var imine = partners[atom];
            if (imine == nitrogen || !Array.Exists(around, n => n == imine) || adjacency[imine].Distinct().Count() != 2)
                return false;
            foreach (var n in around)
                if (
                    elements[n] != AtomicNumber.Nitrogen
                    || (n != nitrogen && HeavyBeyond(adjacency, elements, n, atom).Length > 0)
                )
                    return false;
            return true;
        }
    }
}
