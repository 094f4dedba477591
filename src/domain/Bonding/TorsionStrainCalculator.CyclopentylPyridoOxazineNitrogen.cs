using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopentyl's bond to the nitrogen of a 3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine, a six-membered ring whose
/// oxygen stands on the far fusion carbon, fused to a pyridine or a pyrimidine whose ring nitrogen stands on the fusion
/// carbon beside the nitrogen, as 4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine's. The ring nitrogen's lone
/// pair takes the peri hydrogen's place and the aryl amine's nitrogen stands flat, so the carbon's three bonds eclipse
/// the nitrogen's at every sixth of a turn, and the cyclopentyl's pucker, free to flip as it turns, makes each eclipsed
/// form a narrow rise: the carbon rests lowest with its hydrogen towards the ring fusion, higher with the hydrogen a
/// quarter of a turn from the CH2 and again a twelfth of one from it, reads highest with the hydrogen eclipsing the
/// CH2, and rises again a sixth and three eighths of a turn from it, where a ring carbon eclipses the CH2 and the
/// hydrogen nears the fusion's side. The oxazine's
/// half-chair, its oxygen in a tetrahydro-1,8-naphthyridine's C4 place, tilts the CH2 off the nitrogen's plane, so
/// the carbon does not rest as it does there. Read for the hydrogen's dihedral θ to the ring's CH2 on the nitrogen,
/// the hydrogen placed opposite the mean of the two ring carbons: cos θ + 0.53 cos 3θ − 0.72 cos 4θ + 0.55 cos 5θ +
/// 0.39 cos 6θ, from 0 at its least over a turn to 1 at its most. Shaped on the relaxed scans of the MMFF94 force
/// field about the N–CH bonds of 4-cyclopentyl-3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine and its 7-chloro form, in
/// steps of 15°.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The threefold weight, against the onefold's one.</summary>
    private const double CyclopentylPyridoOxazineThreefold = 0.53;

    /// <summary>The fourfold weight, against the onefold's one.</summary>
    private const double CyclopentylPyridoOxazineFourfold = -0.72;

    /// <summary>The fivefold weight, which narrows the rises a sixth and three eighths of a turn from the CH2.</summary>
    private const double CyclopentylPyridoOxazineFivefold = 0.55;

    /// <summary>The sixfold weight, the carbon's bonds eclipsing the flat nitrogen's at every sixth of a turn.</summary>
    private const double CyclopentylPyridoOxazineSixfold = 0.39;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) CyclopentylPyridoOxazineSpan = HydrogenFormSpan(
        CyclopentylPyridoOxazineForm,
        CyclopentylPyridoOxazineThreefold,
        CyclopentylPyridoOxazineFourfold
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons joined by three bonds away from it, a
    /// cyclopentyl's, against a nitrogen with three neighbours and no double bond of its own whose other two are a
    /// planar ring fusion's carbon bearing a ring nitrogen of two neighbours in the peri hydrogen's place and a CH2 of
    /// one six-membered ring with it and no smaller one, the CH2's other neighbour a tetrahedral carbon bonded to the
    /// ring's ether oxygen: the cyclopentyl's carbon on the nitrogen, the ring's CH2, the form's weights and its least
    /// and most; else null.
    /// </summary>
    private static HydrogenFormTerm? CyclopentylPyridoOxazineNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            CyclopentylOnRingNitrogen(molecule, bond) is not { } ends
            || FusedAnilineRing(molecule, ends, PyridoneRingBonds) is not var (methylene, fusion)
            || !HasPeriRingNitrogen(molecule, fusion, ends.Nitrogen)
            || HeavyNeighbours(molecule, methylene) != 2
            || !HasRingEtherBeyond(molecule, methylene, ends.Nitrogen)
        )
            return null;
        var (least, most) = CyclopentylPyridoOxazineSpan;
        return new(ends, methylene, CyclopentylPyridoOxazineThreefold, CyclopentylPyridoOxazineFourfold, least, most);
    }

    /// <summary>
    /// Whether the CH2's neighbour besides the nitrogen is a tetrahedral carbon bonded to an oxygen of two neighbours
    /// whose other one is a planar atom, the ring's ether oxygen on the far fusion carbon.
    /// </summary>
    private static bool HasRingEtherBeyond(PerceivedMolecule molecule, int methylene, int nitrogen)
    {
        foreach (var beyond in molecule.Adjacency[methylene])
        {
            if (
                beyond == nitrogen
                || molecule.Elements[beyond] == AtomicNumber.Hydrogen
                || molecule.Kinds[beyond] != EndKind.Alkyl
            )
                continue;
            foreach (var oxygen in molecule.Adjacency[beyond])
            {
                if (molecule.Elements[oxygen] != AtomicNumber.Oxygen || molecule.Adjacency[oxygen].Count != 2)
                    continue;
                foreach (var aryl in molecule.Adjacency[oxygen])
                    if (aryl != beyond && molecule.Shapes[aryl] != TorsionShape.Tetrahedral)
                        return true;
            }
        }
        return false;
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2 on the nitrogen.</summary>
    private static double CyclopentylPyridoOxazineForm(double theta, double threefold, double fourfold) =>
        Math.Cos(theta)
        + threefold * Math.Cos(3 * theta)
        + fourfold * Math.Cos(4 * theta)
        + CyclopentylPyridoOxazineFivefold * Math.Cos(5 * theta)
        + CyclopentylPyridoOxazineSixfold * Math.Cos(6 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each ring carbon on the carbon.
    /// </summary>
    private static void AddCyclopentylPyridoOxazineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, CyclopentylPyridoOxazineForm);
}
