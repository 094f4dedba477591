using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring's carbon bonded to a sulfoximine's sulfur, whose other substituents are an oxygen bonded to nothing
/// else, a nitrogen with a double bond to the sulfur (an NH, an N-alkyl or an N-acyl imine) and a tetrahedral carbon,
/// as S-methyl-S-phenylsulfoximine's: the oxygen rests in the ring's plane, the nitrogen and the carbon straddling it,
/// and the bond is highest with the oxygen perpendicular to the ring and the carbon near its plane. A sulfone's two
/// oxygens, alike, rest straddling the plane instead, and a sulfoximine's aryl–S bond has no threefold or symmetric
/// end to read it by.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfoximine's oxygen to either ring neighbour: −cos 2θ, lowest syn and anti. Fitted to the whole MMFF94
    /// force field of a rigid turn about S-methyl-S-phenylsulfoximine's aryl–S bond.
    /// </summary>
    private static readonly SideChainForm ArylSulfoximineOxygen = new(0, -1, 0);

    /// <summary>
    /// Such a bond, where both ring atoms beside it are carbons that carry a hydrogen: the dihedral from the
    /// sulfoximine's oxygen, across the bond, to one of them; else null. A ring atom beside it that carries a
    /// substituent, or is a heteroatom, as a pyridin-2-yl's or a thiophen-2-yl's, leaves the bond out of the class.
    /// </summary>
    private static (int, int, int, int)? ArylSulfoximineDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
            if (
                molecule.Kinds[ring] == EndKind.Aryl
                && neighbours is [var first, var second]
                && RingCarbonWithHydrogen(molecule, first)
                && RingCarbonWithHydrogen(molecule, second)
                && SulfoximineGroup(molecule, sulfur, ring) is var (oxygen, _, _)
            )
                return (oxygen, sulfur, ring, first);

        return null;
    }

    /// <summary>
    /// A sulfoximine's substituents besides <paramref name="ring" />: an oxygen bonded to nothing else, a nitrogen that
    /// a double bond joins to the <paramref name="sulfur" />, and a carbon of <paramref name="carbonKind" />, a
    /// tetrahedral one unless another is named; else null.
    /// </summary>
    private static (int Oxygen, int Nitrogen, int Carbon)? SulfoximineGroup(
        PerceivedMolecule molecule,
        int sulfur,
        int ring,
        EndKind carbonKind = EndKind.Alkyl
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        if (elements[sulfur] != AtomicNumber.Sulfur || adjacency[sulfur].Distinct().Count() != 4)
            return null;
        int oxygen = -1,
            nitrogen = -1,
            carbon = -1;
        foreach (var atom in adjacency[sulfur])
            if (atom == ring)
                continue;
            else if (elements[atom] == AtomicNumber.Oxygen && adjacency[atom].Distinct().Count() == 1)
                oxygen = atom;
            else if (elements[atom] == AtomicNumber.Nitrogen && partners[atom] == sulfur)
                nitrogen = atom;
            else if (kinds[atom] == carbonKind)
                carbon = atom;
        return oxygen >= 0 && nitrogen >= 0 && carbon >= 0 ? (oxygen, nitrogen, carbon) : null;
    }

    /// <summary>Whether a ring atom is a carbon that carries a hydrogen.</summary>
    private static bool RingCarbonWithHydrogen(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        && molecule.Adjacency[atom].Exists(other => molecule.Elements[other] == AtomicNumber.Hydrogen);
}
