using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A six-membered aromatic ring's carbon between two ring carbons that both carry a tetrahedral carbon, or both a
/// fluorine, a chlorine, a bromine or an alkoxy group's oxygen, bonded to a sulfoxide's sulfur whose other substituent
/// is a tetrahedral carbon, as 2,6-dimethylphenyl methyl sulfoxide's, a 2,6-dichlorophenyl's, a 2,6-dimethoxyphenyl's
/// or a mesityl's. With a substituent on both sides the sulfoxide cannot lie in the ring's plane: its carbon rests
/// perpendicular to the ring, the oxygen near the plane, and the bond is highest with the carbon in the plane, where it
/// meets a substituent. A lone aryl sulfoxide's torsion terms put the carbon near the plane instead. The ring's two
/// sides alike, the bond turns as a twofold rotor whose phase the sulfur's stereocentre sets, so the oxygen's form and
/// the carbon's, each to one of the substituted ring carbons, hold it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfoxide's oxygen to a substituted ring carbon beside the bond: 0.26 cos 2θ. It and the carbon's form
    /// are fitted together to the relaxed MMFF94 scans about the aryl–S bonds of 2,6-dimethylphenyl methyl sulfoxide
    /// and 2,6-dichlorophenyl methyl sulfoxide, each point minimised with the dihedral held, keeping the record's
    /// arrangement about the sulfur.
    /// </summary>
    private static readonly SideChainForm DiorthoArylSulfoxideOxygen = new(0, 0.26, 0);

    /// <summary>From the sulfoxide's carbon to it: cos 2θ, highest with the carbon in the ring's plane.</summary>
    private static readonly SideChainForm DiorthoArylSulfoxideCarbon = new(0, 1, 0);

    /// <summary>
    /// Such a bond: the sulfur, the ring's carbon and one of the substituted ring carbons, and the sulfoxide's oxygen
    /// and carbon with their forms; else null.
    /// </summary>
    private static (
        (int, int, int) Bond,
        (int, SideChainForm) Oxygen,
        (int, SideChainForm) Carbon
    )? DiorthoArylSulfoxide(PerceivedMolecule molecule, BondEnds bond) =>
        SixRingArylSulfoxide(molecule, bond) is var (sulfur, ring, first, _, oxygen, carbon, one, other)
        && one != DiorthoSubstituent.None
        && one == other
            ? ((sulfur, ring, first), (oxygen, DiorthoArylSulfoxideOxygen), (carbon, DiorthoArylSulfoxideCarbon))
            : null;

    /// <summary>
    /// A six-membered aromatic ring's carbon bonded to a sulfoxide's sulfur whose other substituent is a tetrahedral
    /// carbon: the sulfur, the ring's carbon and its two ring neighbours, the sulfoxide's oxygen and carbon, and what
    /// each ring neighbour carries, a bromine counted with the other heteroatoms; else null.
    /// </summary>
    private static (
        int Sulfur,
        int Ring,
        int First,
        int Second,
        int Oxygen,
        int Carbon,
        DiorthoSubstituent One,
        DiorthoSubstituent Other
    )? SixRingArylSulfoxide(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, _) = molecule;
        if (
            SixRingArylEnd(molecule, bond) is var (ring, sulfur, first, second)
            && elements[sulfur] == AtomicNumber.Sulfur
            && SulfinylEnds(molecule, sulfur, ring) is var (carbon, oxygen)
            && kinds[carbon] == EndKind.Alkyl
        )
            return (sulfur, ring, first, second, oxygen, carbon, Group(first), Group(second));

        return null;

        DiorthoSubstituent Group(int atom) =>
            DiorthoSubstituentOn(molecule, atom) switch
            {
                DiorthoSubstituent.Bromine => DiorthoSubstituent.Heteroatom,
                var group => group,
            };
    }
}
