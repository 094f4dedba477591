using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A thienyl sulfone's bond, as <see cref="ThienylSulfoneDihedral" /> finds it, whose sulfonyl carries a branched
/// carbon, as 2-isopropylsulfonylthiophene's or a cyclopentyl sulfone's: the carbon rests a sixth of a turn from the
/// ring's sulfur on either side, as a methyl sulfone's does, but its two branches make it highest syn to the sulfur and
/// nearly as high syn to the ring's CH, where a methyl sulfone's carbon sits lower.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfonyl's carbon to the ring's sulfur: −0.42 cos θ + cos 2θ + 0.66 cos 3θ, lowest near ±60°. Fitted to
    /// the relaxed MMFF94 scan about 2-isopropylsulfonylthiophene's aryl–S bond, each point minimised with the dihedral
    /// held and the lower of its angle and its mirror's.
    /// </summary>
    private static readonly SideChainForm BranchedThienylSulfoneCarbon = new(-0.42, 1, 0.66);

    /// <summary>
    /// Such a bond: the dihedral from the sulfonyl's carbon, a tetrahedral carbon with two carbons besides the sulfur,
    /// across the bond, to the ring's sulfur; else null.
    /// </summary>
    private static (int, int, int, int)? BranchedThienylSulfoneDihedral(PerceivedMolecule molecule, BondEnds bond) =>
        SulfonylBesideRingAtom(
            molecule,
            bond,
            static (molecule, carbon) =>
                molecule.Kinds[carbon] == EndKind.Alkyl
                && molecule.Adjacency[carbon].Distinct().Count(atom => molecule.Elements[atom] == AtomicNumber.Carbon)
                    == 2,
            static (molecule, atom) =>
                molecule.Elements[atom] == AtomicNumber.Sulfur && molecule.Adjacency[atom].Distinct().Count() == 2
        );
}
