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

    /// <summary>
    /// A carbon of a C=C double bond whose one other end is a nitrogen, an enamine's, as a 1,4-dihydropyridine's C2 in
    /// amlodipine: a tetrahedral substituent on the CH2 beside it eclipses the double bond too, as MMFF94's torsion
    /// terms about 2-(ethoxymethyl)-1,4-dihydropyridines' CH2–C2 bonds have it, lowest with the oxygen eclipsing the
    /// C=C bond and highest a sixth of a turn from it; the nitrogen's lone pair, lent to the double bond, changes
    /// nothing of that. Nothing was shaped on it: it takes the eclipsing term as it stands.
    /// </summary>
    private static bool IsEnamineCarbon(IReadOnlyList<AtomicNumber> elements, int[] partners, int atom, int[] ends) =>
        elements[atom] == AtomicNumber.Carbon
        && partners[atom] >= 0
        && elements[partners[atom]] == AtomicNumber.Carbon
        && ends.Length == 2
        && Array.IndexOf(ends, partners[atom]) >= 0
        && elements[ends[0] == partners[atom] ? ends[1] : ends[0]] == AtomicNumber.Nitrogen;
}
