using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A β-methylcholine ester's bond from its alkoxy oxygen to the CH that carries the CH2 of a quaternary ammonium and a
/// methyl, as methacholine's or bethanechol's O–CH bond, or a thioester's from its sulfur, as
/// acetyl-β-methylthiocholine's S–CH bond. The CH2 takes the choline ester's form, resting some 80° from
/// the acyl carbon either side, and the methyl is highest syn to the acyl carbon, so that the bond rests with the CH2
/// beside the carbonyl's oxygen on the side away from the methyl, and with the CH's hydrogen near syn.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the CH2 to the acyl carbon the choline ester's form, 0.928 cos θ + 1.887 cos 2θ + 1.038 cos 3θ,
    /// and from the methyl 2.75 cos θ + 2.48 cos 2θ + 1.21 cos 3θ: the methyl's shaped on the relaxed scan of the MMFF94
    /// force field about methacholine's O–CH bond, the CH2's held at the choline ester's. At a thioester's sulfur the CH2
    /// takes the choline thioester's form, 0.22 cos θ + 2.43 cos 2θ + 1.38 cos 3θ, and the methyl the same.
    /// </summary>
    private static readonly (SideChainForm Methylene, SideChainForm Methyl) MethylcholineEsterForms = (
        new(0.928, 1.887, 1.038),
        new(2.75, 2.48, 1.21)
    );

    /// <summary>In kcal/mol, from the CH2 to the acyl carbon across a thioester's sulfur: the choline thioester's form.</summary>
    private static readonly SideChainForm MethylcholineThioesterMethylene = new(0.22, 2.43, 1.38);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a tetrahedral carbon bonded to a nitrogen with four carbons
    /// and nothing else, and another tetrahedral carbon, against an oxygen or a sulfur whose other neighbour is a
    /// carbonyl's carbon: the carbon, the oxygen or sulfur, the acyl carbon, the CH2, the other carbon and the CH2's
    /// form; else null.
    /// </summary>
    private static (
        int Carbon,
        int Oxygen,
        int Acyl,
        int Methylene,
        int Methyl,
        SideChainForm MethyleneForm
    )? MethylcholineEsterBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || (elements[oxygen] != AtomicNumber.Oxygen && elements[oxygen] != AtomicNumber.Sulfur)
                || adjacency[oxygen].Count != 2
                || across is not [var acyl]
                || kinds[acyl] != EndKind.Carbonyl
                || substituents is not [var first, var second]
            )
                continue;
            bool IsTetrahedralCarbon(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && shapes[atom] == TorsionShape.Tetrahedral
                && kinds[atom] == EndKind.Alkyl;
            if (!IsTetrahedralCarbon(first) || !IsTetrahedralCarbon(second))
                continue;
            var form =
                elements[oxygen] == AtomicNumber.Oxygen
                    ? MethylcholineEsterForms.Methylene
                    : MethylcholineThioesterMethylene;
            if (CarriesQuaternaryAmmonium(molecule, first, carbon))
                return (carbon, oxygen, acyl, first, second, form);
            if (CarriesQuaternaryAmmonium(molecule, second, carbon))
                return (carbon, oxygen, acyl, second, first, form);
        }

        return null;
    }

    /// <summary>
    /// Adds the term: the CH2's form and the methyl's at their dihedrals to the acyl carbon, summed, read from 0 at the
    /// least to 1 at the most that a whole turn of the bond would reach. A quarter goes to each of the bond's atoms and
    /// to the acyl carbon, and a quarter to the CH2 and the methyl in equal parts.
    /// </summary>
    private static void AddMethylcholineEsterTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Oxygen, int Acyl, int Methylene, int Methyl, SideChainForm MethyleneForm) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Oxygen, bond.Acyl),
            (bond.Methylene, bond.MethyleneForm),
            (bond.Methyl, MethylcholineEsterForms.Methyl)
        );
}
