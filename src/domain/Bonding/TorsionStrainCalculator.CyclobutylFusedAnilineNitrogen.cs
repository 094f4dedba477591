using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclobutyl's, an oxetan-3-yl's, an azetidin-3-yl's or a thietan-3-yl's bond to the nitrogen of a saturated ring
/// fused to a benzene ring beside it, an aryl amine's nitrogen, as a 1-cyclobutyl 1,2,3,4-tetrahydroquinoline's or
/// 2,3-dihydroquinolin-4-one's, or a 1-(oxetan-3-yl) 1,2,3,4-tetrahydroquinoline's (an indoline's small ring takes
/// a form of its own, read before this one). As a cyclopropyl
/// there, the cyclobutyl rests with its hydrogen perpendicular to the aryl ring, and turning the hydrogen towards one
/// of the nitrogen's ring neighbours swings both ring carbons towards the other; the puckered ring's carbons reach less
/// far than a cyclopropyl's, so both heights are lower and the one beside the ring's CH2 the more so. The pyridone's
/// form, read for the hydrogen, 7.6 kcal/mol where the ring carbons meet the fusion and 2.5 where they meet the ring's
/// CH2, read off the relaxed scan of the MMFF94 force field about the N–CH bond of
/// 1-cyclobutyl-1,2,3,4-tetrahydroquinoline. An oxygen, a nitrogen or a sulfur across the four-ring keeps the shape: the
/// oxetan-3-yl's scan is lower, 5.0 and 1.2 kcal/mol, but a least-squares fit of the form's two heights to it gives 6.0
/// and 2.0, the cyclobutyl's ratio, and it keeps its shape with the force field's electrostatics off; the
/// azetidin-3-yl's is the cyclobutyl's, 7.2 and 3.3, and the thietan-3-yl's 4.4 and 1.5, so the one form serves all
/// four rings.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>In kcal/mol, the height where a cyclobutyl's carbons meet the ring fusion's carbon.</summary>
    private const double CyclobutylFusedAnilineBesideFusion = 7.6;

    /// <summary>In kcal/mol, the height where a cyclobutyl's carbons meet the ring's CH2 on the nitrogen.</summary>
    private const double CyclobutylFusedAnilineBesideMethylene = 2.5;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it
    /// through a carbon, an oxygen, a nitrogen or a sulfur, against a nitrogen with three neighbours and no double bond
    /// of its own whose other two are a planar ring fusion's carbon and a tetrahedral carbon closing a five- or
    /// six-membered ring with it: the four-ring's carbon on the nitrogen, the ring's tetrahedral carbon, and the
    /// heights where the hydrogen eclipses that carbon and the fusion; else null.
    /// </summary>
    private static RingNitrogenTerm? CyclobutylFusedAnilineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, null) is not { } ends
            || !IsFourRingClosedByCarbonNitrogenOxygenOrSulfur(molecule, ends)
            || FusedAnilineSides(molecule, ends, PyridoneRingBonds) is not var (methylene, _)
        )
            return null;

        // With the hydrogen towards the ring's carbon, the cyclobutyl's carbons meet the fusion.
        return new(ends, methylene, CyclobutylFusedAnilineBesideFusion, CyclobutylFusedAnilineBesideMethylene);
    }

    /// <summary>
    /// Whether the atom that closes the four-membered ring with the carbon's two substituents is a carbon, an oxygen, a
    /// nitrogen or a sulfur.
    /// </summary>
    private static bool IsFourRingClosedByCarbonNitrogenOxygenOrSulfur(
        PerceivedMolecule molecule,
        RingNitrogenCarbon ends
    )
    {
        foreach (var atom in molecule.Adjacency[ends.Left])
            if (
                atom != ends.Carbon
                && molecule.Adjacency[ends.Right].Contains(atom)
                && (
                    molecule.Elements[atom] == AtomicNumber.Carbon
                    || molecule.Elements[atom] == AtomicNumber.Oxygen
                    || molecule.Elements[atom] == AtomicNumber.Nitrogen
                    || molecule.Elements[atom] == AtomicNumber.Sulfur
                )
            )
                return true;
        return false;
    }
}
