namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of the dihedral from a formal's other oxygen, across its CH2–O bond, to the carbon on this oxygen, where
    /// one of the formal's oxygens is on a secondary carbon, as a secondary alcohol's methoxymethyl ether's:
    /// 0.2 cos θ + 0.8 cos 2θ + 0.9 cos 3θ, its least, near 69°, and its most, syn, taken to 0 and 1; so 0 gauche,
    /// 0.32 anti and 0.54 eclipsed a third of a turn from syn. The carbon rests gauche to the other oxygen, as the
    /// anomeric effect puts it, but the branch beside the group lifts the anti form above a primary formal's, and the
    /// branch itself needs no contact of its own. Shaped on the relaxed scans of the MMFF94 force field about both
    /// CH2–O bonds of 2-(methoxymethoxy)propane and (methoxymethoxy)cyclohexane, each point minimised from several
    /// starts of the neighbouring bonds with only the bond held.
    /// </summary>
    private static readonly DihedralForm SecondaryFormalForm = new(0.2, 0.8, 0.9, -1.3248004, 1.9);

    /// <summary>
    /// A formal's CH2–O bond, as <see cref="FormalAcetal" /> finds it, where one of the carbons on its oxygens is a
    /// secondary carbon, two heavy substituents beyond it, and the other a secondary carbon too, a methyl or a CH2; else
    /// none.
    /// </summary>
    private static FormalBond? SecondaryFormal(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return
            FormalAcetal(molecule, bond, 2) is { } formal
            && (
                HeavyBeyond(adjacency, elements, formal.Carbon, formal.Oxygen).Length == 2
                || HeavyBeyond(adjacency, elements, formal.Beyond, formal.Other).Length == 2
            )
            ? formal
            : null;
    }
}
