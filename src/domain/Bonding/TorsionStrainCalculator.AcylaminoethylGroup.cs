using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a secondary amide's NH where the CH2's one heavy substituent is a CH2 that carries a sulfur or a
/// carbonyl carbon, as pantetheine's β-alanine and cysteamine chains: the chain stands across the amide's plane,
/// reads highest syn to the acyl carbon and a little higher anti than across.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the CH2's substituent to the acyl carbon: 0.77 cos θ + 1.38 cos 2θ + 1.11 cos 3θ. Fitted to
    /// relaxed scans of the MMFF94 force field about the NH–CH2 bonds of N-(3-amino-3-oxopropyl)acetamide and
    /// N-(2-sulfanylethyl)acetamide.
    /// </summary>
    private static readonly SideChainForm AcylaminoethylForm = new(0.77, 1.38, 1.11);

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon with one heavy neighbour beyond, a
    /// sulfur or a carbonyl carbon, against a flat nitrogen whose one heavy neighbour besides is
    /// a carbon with a double bond to an oxygen: the carbon, the nitrogen, the substituent and the acyl carbon; else
    /// null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int Substituent, int Acyl)? AcylaminoethylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    ) =>
        AcylaminoethylEnds(
            molecule,
            bond,
            static (molecule, beyond) =>
                molecule.Elements[beyond] == AtomicNumber.Sulfur || molecule.Kinds[beyond] == EndKind.Carbonyl
        );

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon with one heavy neighbour beyond that
    /// <paramref name="beyondFits" /> takes, against a flat nitrogen whose one heavy neighbour besides is a carbon with
    /// a double bond to an oxygen: the carbon, the nitrogen, the substituent and the acyl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int Substituent, int Acyl)? AcylaminoethylEnds(
        PerceivedMolecule molecule,
        BondEnds bond,
        Func<PerceivedMolecule, int, bool> beyondFits
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, nitrogen, substituents, across) in bond.BothWays)
        {
            if (
                !IsAlkylChainOnFlatNitrogen(molecule, carbon, nitrogen, substituents, out var substituent)
                || across is not [var acyl]
                || kinds[acyl] != EndKind.Carbonyl
                || elements[partners[acyl]] != AtomicNumber.Oxygen
                || HeavyBeyond(adjacency, elements, substituent, carbon) is not [var beyond]
                || !beyondFits(molecule, beyond)
            )
                continue;
            return (carbon, nitrogen, substituent, acyl);
        }

        return null;
    }

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to each of the dihedral's atoms.
    /// </summary>
    private static void AddAcylaminoethylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int Substituent, int Acyl) bond
    ) =>
        AddOneFormTerm(
            strains,
            coordinates,
            (bond.Substituent, bond.Carbon, bond.Nitrogen, bond.Acyl),
            AcylaminoethylForm
        );
}
