using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A carbon of a C=C double bond whose one other end is a carbon, as a methallyl group's C(=CH2)CH3: a
    /// tetrahedral substituent on the CH2 beside it eclipses the double bond, as it does a monosubstituted alkene's,
    /// and rests higher eclipsing the methyl than with a hydrogen there. Seen on the MMFF94 torsion terms about the
    /// CH2–C(=CH2) bonds of methallyl alcohol and methallyl ethyl ether, lowest with the oxygen eclipsing the C=C bond,
    /// a little above it with a hydrogen there, highest a sixth of a turn from it.
    /// </summary>
    private static bool IsAlkeneCarbonBesideCarbon(
        IReadOnlyList<AtomicNumber> elements,
        int[] partners,
        int atom,
        int[] ends
    ) =>
        partners[atom] >= 0
        && elements[partners[atom]] == AtomicNumber.Carbon
        && IsCarbonDoubleBondedTo(AtomicNumber.Carbon, elements, partners, atom, ends);
}
