using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl ring's bond to the sulfur of a sulfonyl chloride or bromide, as benzenesulfonyl chloride's: the halogen,
/// larger than the sulfonyl's oxygens, rests perpendicular to the ring and meets the ring's hydrogens beside the bond
/// in its plane, as a sulfone's carbon does, so the bond takes the sulfone's perpendicular term from the ring to the
/// halogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Whether a sulfonyl's substituent <paramref name="element" /> is a halogen that takes the perpendicular term
    /// against an aryl ring: chlorine or bromine. Shaped on the whole MMFF94 force field's rigid turns of
    /// benzenesulfonyl chloride's and p-toluenesulfonyl chloride's aryl–S bonds, highest with the chlorine in the ring's
    /// plane and lowest perpendicular to it. A fluorine, smaller than the oxygens, leaves them to decide: its field is
    /// highest with the fluorine perpendicular, by little more than RT, and it keeps no term here.
    /// </summary>
    private static bool IsPerpendicularSulfonylHalogen(AtomicNumber element) =>
        element == AtomicNumber.Chlorine || element == AtomicNumber.Bromine;
}
