using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's bond to the nitrogen of a 1,2,3,4-tetrahydro-1,8-naphthyridine, a saturated six-membered ring with
/// no carbonyl fused to a pyridine or a pyrimidine beside the nitrogen whose ring nitrogen stands on the fusion carbon
/// next to it, as 1-cyclopentyl-1,2,3,4-tetrahydro-1,8-naphthyridine's. With no peri hydrogen to meet, the carbon
/// does not take the tetrahydroquinoline's form: it rests in a broad well with its hydrogen from a quarter of a turn
/// off the ring's CH2 to the ring fusion, lowest towards the fusion, reads highest with the hydrogen a sixth of a turn
/// from the CH2 and high again with it eclipsing the CH2. Read for the hydrogen's dihedral θ to the ring's CH2 on the
/// nitrogen, the hydrogen placed opposite the mean of the two ring carbons: cos θ − 0.56 cos 2θ − 0.51 cos 4θ +
/// 0.46 cos 5θ, from 0 at its least over a turn to 1 at its most. Shaped on the relaxed scans of the MMFF94 force
/// field about the N–CH bonds of 1-cyclopentyl-1,2,3,4-tetrahydro-1,8-naphthyridine, in steps of 15°, and its
/// 6-methyl form. A 3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine's cyclopentyl, its ring oxygen in C4's place, rests
/// otherwise and is not read so.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The twofold weight, against the onefold's one.</summary>
    private const double CyclopentylAzaTetrahydroquinolineTwofold = -0.56;

    /// <summary>The fourfold weight, against the onefold's one.</summary>
    private const double CyclopentylAzaTetrahydroquinolineFourfold = -0.51;

    /// <summary>The fivefold weight, which narrows the rise a sixth of a turn from the CH2.</summary>
    private const double CyclopentylAzaTetrahydroquinolineFivefold = 0.46;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylAzaTetrahydroquinolineSpan = HydrogenFormSpan(
        CyclopentylAzaTetrahydroquinolineForm,
        CyclopentylAzaTetrahydroquinolineTwofold,
        CyclopentylAzaTetrahydroquinolineFourfold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own whose other two are a
    /// planar ring fusion's carbon bearing a ring nitrogen of two neighbours in the peri hydrogen's place and a CH2 of
    /// one six-membered ring with it and no smaller one, the CH2's other neighbour a tetrahedral carbon whose own are
    /// tetrahedral carbons: the cyclopentyl's carbon on the nitrogen, the ring's CH2, the form's weights and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylAzaTetrahydroquinolineNitrogen(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds) is not var (methylene, fusion)
            || !HasPeriRingNitrogen(molecule, fusion, ends.Nitrogen)
            || HeavyNeighbours(molecule, methylene) != 2
            || !IsAlkylRingBeyond(molecule, methylene, ends.Nitrogen)
        )
            return null;
        var (least, most) = CyclopentylAzaTetrahydroquinolineSpan;
        return new(
            ends,
            methylene,
            CyclopentylAzaTetrahydroquinolineTwofold,
            CyclopentylAzaTetrahydroquinolineFourfold,
            least,
            most
        );
    }

    /// <summary>
    /// Whether the CH2's neighbour besides the nitrogen is a tetrahedral carbon whose own neighbours are hydrogens and
    /// tetrahedral carbons, the ring's C3 beside a C4 with no heteroatom or carbonyl.
    /// </summary>
    private static bool IsAlkylRingBeyond(PerceivedMolecule molecule, int methylene, int nitrogen)
    {
        foreach (var beyond in molecule.Adjacency[methylene])
        {
            if (beyond == nitrogen || molecule.Elements[beyond] == AtomicNumber.Hydrogen)
                continue;
            if (molecule.Kinds[beyond] != EndKind.Alkyl)
                return false;
            foreach (var next in molecule.Adjacency[beyond])
                if (!IsHydrogenOrAlkyl(molecule, next))
                    return false;
        }
        return true;
    }

    /// <summary>A hydrogen or a tetrahedral carbon.</summary>
    private static bool IsHydrogenOrAlkyl(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Hydrogen || molecule.Kinds[atom] == EndKind.Alkyl;

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2 on the nitrogen.</summary>
    private static double CyclopentylAzaTetrahydroquinolineForm(double theta, double twofold, double fourfold) =>
        Math.Cos(theta)
        + twofold * Math.Cos(2 * theta)
        + fourfold * Math.Cos(4 * theta)
        + CyclopentylAzaTetrahydroquinolineFivefold * Math.Cos(5 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each ring carbon on the carbon.
    /// </summary>
    private static void AddCyclopentylAzaTetrahydroquinolineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, CyclopentylAzaTetrahydroquinolineForm);
}
