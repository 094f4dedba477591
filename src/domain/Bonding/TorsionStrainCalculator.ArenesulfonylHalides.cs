using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl ring's bond to the sulfur of a sulfonyl halide, as benzenesulfonyl chloride's: a chlorine or a bromine,
/// larger than the sulfonyl's oxygens, rests perpendicular to the ring and meets the ring's hydrogens beside the bond
/// in its plane, as a sulfone's carbon does, so the bond takes the sulfone's perpendicular term from the ring to the
/// halogen; a fluorine, smaller than the oxygens, leaves the ring's plane to itself and the oxygens out of it, so that
/// the bond is lowest with the fluorine in the plane.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The fourfold part of <see cref="TorsionTerm.ArenesulfonylFluoride" /> beside its twofold one, which widens its
    /// lowest about the ring's plane. Shaped on the whole MMFF94 force field's rigid turns of benzenesulfonyl fluoride's
    /// and p-toluenesulfonyl fluoride's aryl–S bonds.
    /// </summary>
    private const double ArenesulfonylFluorideFourfold = -0.16;

    /// <summary>
    /// The term from an aryl ring to a sulfonyl's substituent <paramref name="element" />: the perpendicular term for a
    /// carbon, a nitrogen, a chlorine or a bromine, the choice for the two halogens shaped on the whole MMFF94 force
    /// field's rigid turns of benzenesulfonyl chloride's and p-toluenesulfonyl chloride's aryl–S bonds, highest with
    /// the chlorine in the ring's plane; the fluoride's own term for a fluorine; else none.
    /// </summary>
    private static TorsionTerm? ArenesulfonylTermOf(AtomicNumber element) =>
        element == AtomicNumber.Carbon
        || element == AtomicNumber.Nitrogen
        || element == AtomicNumber.Chlorine
        || element == AtomicNumber.Bromine
            ? TorsionTerm.Perpendicular
        : element == AtomicNumber.Fluorine ? TorsionTerm.ArenesulfonylFluoride
        : null;

    /// <summary>½(1 − cos 2θ) and a fourfold part that widens its lowest: 0 in the ring's plane, 1 perpendicular.</summary>
    private static double ArenesulfonylFluorideStrain(double theta) =>
        (1 - Math.Cos(2 * theta)) * 0.5 + ArenesulfonylFluorideFourfold * (1 - Math.Cos(4 * theta)) * 0.5;
}
