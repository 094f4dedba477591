using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's or an oxolan-3-yl's bond to the nitrogen of a 7-azaindoline, a saturated five-membered ring fused
/// to a pyridine or a pyrimidine beside the nitrogen whose ring nitrogen stands on the fusion carbon next to it, as
/// 1-cyclopentyl-2,3-dihydropyrrolo[2,3-b]pyridine's. The ring nitrogen's lone pair takes the place of the indoline's
/// peri hydrogen, so the cyclopentyl's carbons turn past the fused ring without the clash that raises an indoline's
/// carbon with its hydrogen a sixth of a turn from the ring's CH2: it turns as a threefold rotor against the planar
/// nitrogen's three bonds, resting with its hydrogen a sixth to a quarter of a turn from the CH2 either way and
/// towards the ring fusion, and reads highest with the hydrogen eclipsing the CH2, where both ring carbons turn
/// towards the fused ring. Read for the hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen
/// placed opposite the mean of the two ring carbons: a cos θ + b cos 2θ + cos 3θ, a 0.21 and b 0.67, from 0 at its
/// least over a turn to 1 at its most. Shaped on the relaxed scans of the MMFF94 force field about the N–CH bonds of
/// 1-cyclopentyl-7-azaindoline and its 5-methyl form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight, against the threefold's one.</summary>
    private const double CyclopentylAzaIndolineOnefold = 0.21;

    /// <summary>The twofold weight, against the threefold's one.</summary>
    private const double CyclopentylAzaIndolineTwofold = 0.67;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylAzaIndolineSpan = HydrogenFormSpan(
        ThreefoldLedForm,
        CyclopentylAzaIndolineOnefold,
        CyclopentylAzaIndolineTwofold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own whose other two are a
    /// planar ring fusion's carbon and a tetrahedral carbon of one five-membered ring with it, the fusion carbon
    /// bearing a ring nitrogen of two neighbours in the peri hydrogen's place: the cyclopentyl's carbon on the
    /// nitrogen, the ring's tetrahedral carbon, the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylAzaIndolineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds - 1) is not var (methylene, fusion)
            || !HasPeriRingNitrogen(molecule, fusion, ends.Nitrogen)
        )
            return null;
        var (least, most) = CyclopentylAzaIndolineSpan;
        return new(ends, methylene, CyclopentylAzaIndolineOnefold, CyclopentylAzaIndolineTwofold, least, most);
    }

    /// <summary>
    /// Whether the fusion carbon, besides the amine's nitrogen, bears a nitrogen with two neighbours and no tetrahedral
    /// shape, an azine's ring nitrogen, where a benzo ring would hold the peri hydrogen.
    /// </summary>
    private static bool HasPeriRingNitrogen(PerceivedMolecule molecule, int fusion, int nitrogen)
    {
        foreach (var peri in molecule.Adjacency[fusion])
            if (
                peri != nitrogen
                && molecule.Elements[peri] == AtomicNumber.Nitrogen
                && molecule.Shapes[peri] != TorsionShape.Tetrahedral
                && molecule.Adjacency[peri].Count == 2
            )
                return true;
        return false;
    }
}
