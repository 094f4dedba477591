using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// An allyl's or a propargyl's CH2 against an oxygen on an aryl ring's carbon, as allyl phenyl ether's,
    /// 4-allyloxyanisole's or a propargyloxy arene's, where the ring carbon is not beside an azine nitrogen: the
    /// dihedral from the ring's carbon across the oxygen to the CH2's alkene or alkyne carbon, read with the aryl alkyl
    /// ether's form. The ring's conjugation holds the CH2 in the ring's plane, so the unsaturated carbon turned syn to
    /// the ring's carbon folds back onto the ortho hydrogen as an ethyl's carbon does; the bond rests with it anti.
    /// MMFF94's terms about the bond alone are a threefold rotor's of 0.4 kcal/mol, blind to the fold. A nitrile's
    /// carbon, which has no carbon beyond, is the aryloxyacetyls'.
    /// </summary>
    private static (int, int, int, int)? ArylAllylEtherBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in bond.BothWays)
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && kinds[carbon] == EndKind.Alkyl
                && onCarbon is [var unsaturated]
                && kinds[unsaturated] != EndKind.Aryl
                && IsAlkeneOrAlkyneCarbon(elements, shapes, partners, unsaturated)
                && adjacency[unsaturated].Exists(other => other != carbon && elements[other] == AtomicNumber.Carbon)
                && onOxygen is [var ring]
                && kinds[ring] == EndKind.Aryl
                && !BesideAzineNitrogen(elements, adjacency, ring, oxygen)
            )
                return (ring, oxygen, carbon, unsaturated);

        return null;
    }
}
