using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzylic CH's bond to an alkyl ether's oxygen, the CH carrying an aryl ring and an alkyl carbon or a nitrile, as
/// 1-methoxy-1-phenylethane's, 1-ethoxyethylbenzene's or a cyanohydrin ether's, 2-methoxy-2-phenylacetonitrile's,
/// O–CH. The carbon across the oxygen rests eclipsing the CH's hydrogen or near it, both heavy substituents gauche,
/// and reads highest where it eclipses the aryl ring, then where it eclipses the alkyl carbon, lower where it eclipses
/// the slim nitrile; staggered between the ring and the other substituent it stays higher than between either and the
/// hydrogen. Read for the dihedrals θ from the carbon across the oxygen to the ring's carbon and to the other
/// substituent, half each: 4.6 cos θ + 3.1 cos 2θ + 1.0 cos 3θ − 0.2 cos 4θ for the ring, 4.9 cos θ + 1.5 cos 2θ +
/// 2.0 cos 3θ for an alkyl carbon, 3.1 cos θ + 1.9 cos 2θ + 1.6 cos 3θ − 0.1 cos 4θ for a nitrile, from 0 at the least
/// to 1 at the most that a whole turn of the bond would reach. MMFF94's terms about the bond alone are a branched
/// ether's rotor of 1.5 to 2.4 kcal/mol, lowest staggered between the ring and the other substituent, where relaxed
/// scans put the bond 1.8 to 2.9 above their least. Shaped on relaxed MMFF94 scans about the O–CH bonds of
/// 1-ethoxyethylbenzene and 2-methoxy-2-phenylacetonitrile, each point minimised with the dihedral to the ring's
/// carbon held.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The form of the aryl ring's dihedral, in kcal/mol: highest eclipsing the carbon across the oxygen.</summary>
    private static readonly FourCosineForm BenzylicEtherRing = new(4.6, 3.1, 1.0, -0.2);

    /// <summary>The form of an alkyl carbon's dihedral on the CH, in kcal/mol.</summary>
    private static readonly FourCosineForm BenzylicEtherAlkyl = new(4.9, 1.5, 2.0, 0);

    /// <summary>The form of a nitrile's carbon's dihedral on the CH, in kcal/mol.</summary>
    private static readonly FourCosineForm BenzylicEtherNitrile = new(3.1, 1.9, 1.6, -0.1);

    /// <summary>
    /// The dihedrals from the carbon across the oxygen to the ring's carbon and to the other substituent, with that
    /// substituent's form, where the bond is an ether oxygen's, its other carbon a methyl or an alkyl chain's CH2, to a
    /// CH that carries an aryl ring and a methyl, an alkyl chain's carbon or a nitrile's carbon, not tied back to the
    /// ring; else null.
    /// </summary>
    private static (
        ((int, int, int, int) Ring, (int, int, int, int) Other) Dihedrals,
        FourCosineForm Form
    )? BenzylicEtherMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, _) = molecule;
        if (
            EtherMethine(molecule, bond) is not var (methine, oxygen, across, _, _)
            || elements[across] != AtomicNumber.Carbon
            || kinds[across] != EndKind.Alkyl
            || HeavyNeighbours(molecule, across) > 2
            || !OnlyAlkylCarbonsBeyond(molecule, across, oxygen)
            || BenzylicMethine(molecule, methine, oxygen) is not var (ring, substituent, form)
        )
            return null;
        return (((across, oxygen, methine, ring), (across, oxygen, methine, substituent)), form);
    }

    /// <summary>
    /// An ethyl's or a longer chain's CH2 against an ether oxygen whose other carbon is such a benzylic CH, as
    /// 1-ethoxyethylbenzene's or a cyanohydrin ethyl ether's CH2–O: the chain's carbon rests anti to the CH and meets it
    /// syn, as a dialkyl ether's does, and the ether term of the dihedral from the chain's carbon to the CH decides it,
    /// as relaxed MMFF94 scans and a rigid turn's whole field put it (lowest anti, about a third of the height gauche and
    /// eclipsed, highest syn); the torsion terms alone put gauche lowest. Else none.
    /// </summary>
    private static DecidingDihedral? BenzylicEtherChainBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
            if (
                elements[carbon] == AtomicNumber.Carbon
                && kinds[carbon] == EndKind.Alkyl
                && onCarbon is [var chain]
                && elements[chain] == AtomicNumber.Carbon
                && kinds[chain] == EndKind.Alkyl
                && elements[oxygen] == AtomicNumber.Oxygen
                && adjacency[oxygen].Distinct().Count() == 2
                && onOxygen is [var methine]
                && elements[methine] == AtomicNumber.Carbon
                && kinds[methine] == EndKind.Alkyl
                && HeavyNeighbours(molecule, methine) == 3
                && BenzylicMethine(molecule, methine, oxygen) is not null
            )
                return new(chain, carbon, oxygen, methine, TorsionTerm.Ether);

        return null;
    }

    /// <summary>
    /// The ring's carbon and the other heavy substituent of a CH on an ether's oxygen, with that substituent's form,
    /// where one is an aryl ring's carbon and the other a methyl, an alkyl chain's carbon or a nitrile's carbon, not
    /// tied back to the ring; else null.
    /// </summary>
    private static (int Ring, int Substituent, FourCosineForm Form)? BenzylicMethine(
        PerceivedMolecule molecule,
        int methine,
        int oxygen
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var (ring, substituent) = (-1, -1);
        foreach (var atom in adjacency[methine].Distinct())
            if (atom == oxygen || elements[atom] == AtomicNumber.Hydrogen)
                continue;
            else if (ring < 0 && kinds[atom] == EndKind.Aryl)
                ring = atom;
            else if (substituent < 0)
                substituent = atom;
            else
                return null;
        if (
            ring < 0
            || substituent < 0
            || elements[ring] != AtomicNumber.Carbon
            || elements[substituent] != AtomicNumber.Carbon
            || ClosesRingWithout(adjacency, ring, substituent, methine, TiedBackRingBonds)
        )
            return null;
        FourCosineForm? form =
            kinds[substituent] == EndKind.Alkyl
            && HeavyNeighbours(molecule, substituent) <= 2
            && OnlyAlkylCarbonsBeyond(molecule, substituent, methine)
                ? BenzylicEtherAlkyl
            : IsNitrileCarbon(molecule, substituent) ? BenzylicEtherNitrile
            : null;
        return form is { } found ? (ring, substituent, found) : null;
    }

    /// <summary>
    /// Whether every heavy neighbour of <paramref name="atom" /> but <paramref name="from" /> is a tetrahedral carbon.
    /// </summary>
    private static bool OnlyAlkylCarbonsBeyond(PerceivedMolecule molecule, int atom, int from)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var other in adjacency[atom])
            if (
                other != from
                && elements[other] != AtomicNumber.Hydrogen
                && (elements[other] != AtomicNumber.Carbon || kinds[other] != EndKind.Alkyl)
            )
                return false;
        return true;
    }
}
