namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 on an amide's or a carbamate's nitrogen against a tetrahedral carbon whose two heavy substituents are a
/// carbonyl's carbon and a tetrahedral carbon, as the CH2–CH bond of a 3-acylamino-2-methylpropanamide, -propanal or
/// -propanoate: the nitrogen rests gauche to the carbonyl's carbon, on either side of it, and reads highest eclipsing
/// the carbonyl's carbon, where the staggered term took the three staggered forms alike (r 0.83 to 0.84 against the
/// MMFF94 torsion terms). The sum of a form of each dihedral from the nitrogen, shaped on those terms about the
/// CH2–CH bond of 3-acetamido-2-methylpropanamide.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the nitrogen to the carbonyl's carbon: 0.270 cos θ + 0.672 cos 2θ + 1.085 cos 3θ.</summary>
    private static readonly DihedralForm AcylaminomethylCarbonylMethineCarbonyl = new(0.270, 0.672, 1.085, 0, 1);

    /// <summary>From the nitrogen to the other carbon: −0.177 cos θ + 0.333 cos 2θ.</summary>
    private static readonly DihedralForm AcylaminomethylCarbonylMethineCarbon = new(-0.177, 0.333, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private static readonly (double Least, double Most) AcylaminomethylCarbonylMethineRange = (-1.5813951, 1.9709051);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is a nitrogen with three neighbours that is not
    /// an amine's, beside one carbon with a double bond to an oxygen, its other heavy neighbours tetrahedral carbons, against a tetrahedral
    /// carbon whose two are a carbon with a double bond to an oxygen and a tetrahedral carbon: the dihedrals from the
    /// nitrogen to the carbonyl's carbon and to the other carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Carbonyl, (int, int, int, int) Carbon)? AcylaminomethylCarbonylMethineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        NitrogenMethylCarbonylMethineBond(
            molecule,
            bond,
            static (molecule, nitrogen, methylene) =>
            {
                var (elements, _, _, kinds, adjacency) = molecule;
                var beyond = HeavyBeyond(adjacency, elements, nitrogen, methylene);
                return kinds[nitrogen] != EndKind.Amine
                    && adjacency[nitrogen].Distinct().Count() == 3
                    && Array.FindAll(beyond, atom => kinds[atom] == EndKind.Carbonyl).Length == 1
                    && Array.TrueForAll(beyond, atom => kinds[atom] is EndKind.Carbonyl or EndKind.Alkyl);
            }
        );
}
