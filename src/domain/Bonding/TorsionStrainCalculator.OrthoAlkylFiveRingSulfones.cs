using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered aromatic ring's carbon between a ring carbon that carries a tetrahedral carbon and a ring carbon that
/// carries a hydrogen, bonded to a sulfonyl whose other substituent is a tetrahedral carbon, as
/// 2-methyl-3-methylsulfonylthiophene's, a 2-methylfuran-3-yl's or a 1,5-dimethylpyrazol-4-yl's: the sulfonyl's carbon
/// rests perpendicular to the ring, is highest syn to the ring's carbon substituent and a little higher anti to it than
/// perpendicular. A sulfone whose other side is the ring's sulfur or oxygen rests on that side instead.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to the substituted ring carbon: 0.71 cos θ + cos 2θ + 0.47 cos 3θ, lowest near ±90°.
    /// Fitted to the relaxed MMFF94 scan about 2-methyl-3-methylsulfonylthiophene's aryl–S bond, each point minimised
    /// with the dihedral held and the lower of its angle and its mirror's.
    /// </summary>
    private static readonly SideChainForm OrthoAlkylFiveRingSulfoneCarbon = new(0.71, 1, 0.47);

    /// <summary>
    /// Such a bond: the dihedral from the sulfonyl's carbon, across the bond, to the substituted ring carbon; else null.
    /// </summary>
    private static (int, int, int, int)? OrthoAlkylFiveRingSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        SulfonylBesideRingSubstituent(
            molecule,
            bond,
            static (molecule, atom) =>
                molecule.Elements[atom] == AtomicNumber.Carbon
                && molecule.Adjacency[atom].Distinct().Count() == 3
                && CarriesAlkyl(molecule.Kinds, molecule.Adjacency[atom]),
            static (molecule, atom) =>
                molecule.Elements[atom] == AtomicNumber.Carbon
                && molecule.Adjacency[atom].Exists(other => molecule.Elements[other] == AtomicNumber.Hydrogen)
        );
}
