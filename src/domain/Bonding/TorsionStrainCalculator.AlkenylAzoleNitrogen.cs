using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An allyl's CH2, or a crotyl's, on an azole's nitrogen, as 1-allylimidazole's, 1-allylpyrazole's or 9-allyladenine's:
/// the alkene's carbon on the CH2 stands as a tetrahedral carbon would, perpendicular to the ring, away from the
/// hydrogens on the ring's atoms beside the nitrogen, and highest in its plane, higher again towards a fused ring's
/// carbon. So it takes the azole's term with its syn term towards a fused or substituted ring carbon, as an alkyl
/// carbon does; it does not meet a ring nitrogen's lone pair as an aryl ring does. Read as a planar end's twofold term,
/// it would rest in the ring's plane, where the relaxed scans put it highest.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>A carbon whose one double bond, not an aromatic one, goes to a carbon, as an allyl's or a cyclopentenyl's.</summary>
    private static bool IsAlkenylCarbon(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Carbon
        && molecule.Shapes[atom] == TorsionShape.Planar
        && molecule.Partners[atom] is var partner and >= 0
        && molecule.Elements[partner] == AtomicNumber.Carbon;
}
