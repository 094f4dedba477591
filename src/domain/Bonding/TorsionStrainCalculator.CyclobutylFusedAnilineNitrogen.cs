using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclobutyl's bond to the nitrogen of a saturated ring fused to a benzene ring beside it, an aryl amine's nitrogen,
/// as a 1-cyclobutyl 1,2,3,4-tetrahydroquinoline's, indoline's or 2,3-dihydroquinolin-4-one's. As a cyclopropyl there,
/// the cyclobutyl rests with its hydrogen perpendicular to the aryl ring, and turning the hydrogen towards one of the
/// nitrogen's ring neighbours swings both ring carbons towards the other; the puckered ring's carbons reach less far
/// than a cyclopropyl's, so both heights are lower and the one beside the ring's CH2 the more so. The pyridone's form,
/// read for the hydrogen, 7.6 kcal/mol where the ring carbons meet the fusion and 2.5 where they meet the ring's CH2,
/// read off the relaxed scan of the MMFF94 force field about the N–CH bond of 1-cyclobutyl-1,2,3,4-tetrahydroquinoline.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>In kcal/mol, the height where a cyclobutyl's carbons meet the ring fusion's carbon.</summary>
    private const double CyclobutylFusedAnilineBesideFusion = 7.6;

    /// <summary>In kcal/mol, the height where a cyclobutyl's carbons meet the ring's CH2 on the nitrogen.</summary>
    private const double CyclobutylFusedAnilineBesideMethylene = 2.5;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it,
    /// all carbon, against a nitrogen with three neighbours and no double bond of its own whose other two are a planar ring
    /// fusion's carbon and a tetrahedral carbon closing a five- or six-membered ring with it: the cyclobutyl on the
    /// nitrogen, the ring's tetrahedral carbon, and the heights where the hydrogen eclipses that carbon and the fusion;
    /// else null.
    /// </summary>
    private static RingNitrogenTerm? CyclobutylFusedAnilineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, null) is not { } ends
            || !IsCarbocyclicFourRing(molecule, ends)
            || FusedAnilineSides(molecule, ends) is not var (methylene, _)
        )
            return null;

        // With the hydrogen towards the ring's carbon, the cyclobutyl's carbons meet the fusion.
        return new(ends, methylene, CyclobutylFusedAnilineBesideFusion, CyclobutylFusedAnilineBesideMethylene);
    }

    /// <summary>Whether the atom that closes the four-membered ring with the carbon's two substituents is a carbon.</summary>
    private static bool IsCarbocyclicFourRing(PerceivedMolecule molecule, RingNitrogenCarbon ends)
    {
        foreach (var atom in molecule.Adjacency[ends.Left])
            if (
                atom != ends.Carbon
                && molecule.Adjacency[ends.Right].Contains(atom)
                && molecule.Elements[atom] == AtomicNumber.Carbon
            )
                return true;
        return false;
    }
}
