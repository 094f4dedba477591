using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A branched carbon, as an isopropyl, a sec-butyl or a cyclohexyl group's, bonded to a sulfonate ester's oxygen,
    /// as in isopropyl methanesulfonate: the carbon, the oxygen, the carbon's two substituents and the sulfur, which
    /// stands where an aryl ether's ring carbon does; else none. The staggered term that such a bond would take puts
    /// the carbon's hydrogen syn to the sulfur at its highest point, where the MMFF94 force field, each point minimised
    /// with the bond held, has its lowest: both substituents gauche to the sulfur, and either of them syn to it far
    /// above. So it takes the branched aryl ether's term, measured to the sulfur. Chosen on the relaxed scans of
    /// isopropyl and sec-butyl methanesulfonate's CH–O bonds. Where both of the carbon's substituents carry chains, as a
    /// pentan-3-yl or a cyclohexyl group's, the chains turn their ends away from the sulfonyl as the bond turns, and
    /// relaxed scans that keep the two branches each in its place (pentan-3-yl methanesulfonate's, among the fitted
    /// ones) are even between a turn and its mirror, as the term is. An ethyl ester's CH2 stays staggered, as its torsion
    /// terms have it, and a tert-butyl group, a threefold rotor, too.
    /// </summary>
    private static ArylEtherBond? BranchedSulfonateEster(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (carbon, oxygen, ends, _) in bond.BothWays)
            if (
                IsBranchedCarbon(molecule, carbon, oxygen, ends)
                && SulfonateSulfur(molecule, oxygen, carbon) is { } sulfur
            )
                return new(carbon, oxygen, ends, sulfur);

        return null;
    }

    /// <summary>The sulfur of a sulfonate ester whose oxygen is bonded to the carbon, the sulfonyl's other end a carbon; else null.</summary>
    private static int? SulfonateSulfur(PerceivedMolecule molecule, int oxygen, int carbon)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return
            elements[oxygen] == AtomicNumber.Oxygen
            && adjacency[oxygen].Distinct().ToArray() is [var first, var second]
            && (first == carbon ? second : first) is var sulfur
            && elements[sulfur] == AtomicNumber.Sulfur
            && SulfonateCarbon(molecule, oxygen, sulfur) is not null
            ? sulfur
            : null;
    }
}
