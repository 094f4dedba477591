using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 that carries an amine's nitrogen, or its ammonium, against a tetrahedral carbon whose two heavy substituents
/// are a carbonyl's carbon and a tetrahedral carbon, as the CH2–CH bond of a 3-amino-2-methylpropanal,
/// -propanamide, -propanoate or -butanone: the nitrogen rests gauche to the carbonyl's carbon and anti to the other
/// carbon, and reads highest eclipsing the carbonyl's carbon, where the staggered term took the three staggered forms
/// alike (r 0.80 to 0.81 against the MMFF94 torsion terms). The sum of a form of each dihedral from the nitrogen,
/// shaped on those terms about the CH2–CH bonds of 3-amino-2-methylpropanal and 3-amino-2-methylpropanamide. An
/// ammonium against a carboxylate, as a β-amino acid's zwitterion, rests so too, but its terms put the nitrogen
/// anti to the carboxylate's carbon higher, and eclipsing the other carbon lower, than the amine's forms read: it
/// takes forms of its own.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the nitrogen to the carbonyl's carbon: 0.669 cos θ + 0.053 cos 2θ + 1.426 cos 3θ.</summary>
    private static readonly DihedralForm AminomethylCarbonylMethineCarbonyl = new(0.669, 0.053, 1.426, 0, 1);

    /// <summary>From the nitrogen to the other carbon: −0.488 cos θ − 0.229 cos 2θ.</summary>
    private static readonly DihedralForm AminomethylCarbonylMethineCarbon = new(-0.488, -0.229, 0, 0, 1);

    /// <summary>The sum's least and most, with the two substituents a third of a turn apart.</summary>
    private static readonly (double Least, double Most) AminomethylCarbonylMethineRange = (-2.1971535, 2.5065234);

    /// <summary>
    /// From an ammonium's nitrogen to a carboxylate's carbon: −0.219 cos θ + 0.474 cos 2θ + 1.007 cos 3θ. Shaped on
    /// the MMFF94 torsion terms about 3-ammonio-2-methylpropanoate's CH2–CH bond.
    /// </summary>
    private static readonly DihedralForm AmmoniomethylCarboxylateMethineCarbonyl = new(-0.219, 0.474, 1.007, 0, 1);

    /// <summary>From the ammonium's nitrogen to the other carbon: −0.856 cos θ − 0.179 cos 2θ.</summary>
    private static readonly DihedralForm AmmoniomethylCarboxylateMethineCarbon = new(-0.856, -0.179, 0, 0, 1);

    /// <summary>The zwitterion's sum's least and most, with the two substituents a third of a turn apart.</summary>
    private static readonly (double Least, double Most) AmmoniomethylCarboxylateMethineRange = (-1.8297330, 1.7875807);

    /// <summary>
    /// The forms of such a bond: the zwitterion's where the nitrogen has four neighbours, an ammonium's, and the
    /// carbonyl is a carboxylate's, else the amine's.
    /// </summary>
    private static (
        DihedralForm Carbonyl,
        DihedralForm Carbon,
        (double Least, double Most) Range
    ) AminomethylCarbonylMethineForms(
        PerceivedMolecule molecule,
        ((int, int, int, int) Carbonyl, (int, int, int, int) Carbon) bond
    )
    {
        var (nitrogen, _, _, carbonyl) = bond.Carbonyl;
        return molecule.Adjacency[nitrogen].Distinct().Count() == 4 && IsCarboxylate(molecule, carbonyl)
            ? (
                AmmoniomethylCarboxylateMethineCarbonyl,
                AmmoniomethylCarboxylateMethineCarbon,
                AmmoniomethylCarboxylateMethineRange
            )
            : (AminomethylCarbonylMethineCarbonyl, AminomethylCarbonylMethineCarbon, AminomethylCarbonylMethineRange);
    }

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is an amine's nitrogen or its ammonium, every
    /// other heavy neighbour of it a tetrahedral carbon, against a tetrahedral carbon whose two are a carbon with a
    /// double bond to an oxygen and a tetrahedral carbon: the dihedrals from the nitrogen to the carbonyl's carbon and
    /// to the other carbon; else null.
    /// </summary>
    private static ((int, int, int, int) Carbonyl, (int, int, int, int) Carbon)? AminomethylCarbonylMethineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        NitrogenMethylCarbonylMethineBond(
            molecule,
            bond,
            static (molecule, nitrogen, methylene) => AlkylAmineNeighbours(molecule, nitrogen, methylene) is 3 or 4
        );

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent beyond the bond is a nitrogen that <paramref name="takes"/>
    /// takes (given that carbon), against a tetrahedral carbon whose two are a carbon with a double bond to an oxygen
    /// and a tetrahedral carbon: the dihedrals from the nitrogen to the carbonyl's carbon and to the other carbon;
    /// else null.
    /// </summary>
    private static ((int, int, int, int) Carbonyl, (int, int, int, int) Carbon)? NitrogenMethylCarbonylMethineBond(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<PerceivedMolecule, int, int, bool> takes
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methylene, methine, _, _) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || kinds[methine] != EndKind.Alkyl
                || HeavyBeyond(adjacency, elements, methylene, methine) is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !takes(molecule, nitrogen, methylene)
                || HeavyBeyond(adjacency, elements, methine, methylene) is not [var a, var b]
            )
                continue;
            var (carbonyl, carbon) = kinds[a] == EndKind.Carbonyl ? (a, b) : (b, a);
            if (kinds[carbonyl] != EndKind.Carbonyl || kinds[carbon] != EndKind.Alkyl)
                continue;
            return ((nitrogen, methylene, methine, carbonyl), (nitrogen, methylene, methine, carbon));
        }

        return null;
    }
}
