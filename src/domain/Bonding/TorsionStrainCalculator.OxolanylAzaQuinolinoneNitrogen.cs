using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An oxolan-3-yl's bond to the nitrogen of a 2,3-dihydro-1,8-naphthyridin-4-one, the ring that a cyclopentyl turns on
/// as a threefold rotor past the fusion's ring nitrogen, as 1-(oxolan-3-yl)-2,3-dihydro-1,8-naphthyridin-4-one's. The
/// oxolane's two ring carbons on the carbon are not alike, its CH2 beside the ring oxygen and its CH2 beside another
/// CH2, so the carbon's turn is not the same either way, as a cyclopentyl's is: it rests lowest with its hydrogen
/// towards the ring fusion, as a cyclopentyl does, and, of the two forms a sixth of a turn from the CH2, lower with
/// the CH2 beside the oxygen over the fusion and its other CH2 over the ring's CH2 than the other way about, and reads
/// highest with the hydrogen eclipsing the ring's CH2 and where the CH2 away from the oxygen eclipses it. Read for the
/// hydrogen's dihedral θ to the ring's CH2 on the nitrogen, the hydrogen placed opposite the mean of the two ring
/// carbons, counted positive towards the side where the oxolane's CH2 beside its oxygen stands a third of a turn on:
/// cos θ + 0.28 cos 2θ + 0.53 cos 3θ − 0.43 sin 2θ, from 0 at its least over a turn to 1 at its most. Shaped on the
/// relaxed scans of the MMFF94 force field about the N–CH bonds of 1-(oxolan-3-yl)-2,3-dihydro-1,8-naphthyridin-4-one
/// and its 6-methyl form, each of the hand its record has. An oxolan-3-yl on a 3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine's
/// nitrogen, flat in its ring beside the same ring nitrogen, turns alike and is read so.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The twofold weight, against the onefold's one.</summary>
    private const double OxolanylAzaQuinolinoneTwofold = 0.28;

    /// <summary>The threefold weight, against the onefold's one.</summary>
    private const double OxolanylAzaQuinolinoneThreefold = 0.53;

    /// <summary>The twofold weight that tells the two sides apart, against the onefold's one.</summary>
    private const double OxolanylAzaQuinolinoneTwofoldSine = -0.43;

    /// <summary>The form's least and most over a turn.</summary>
    private static readonly (double Least, double Most) OxolanylAzaQuinolinoneSpan = HydrogenFormSpan(
        OxolanylAzaQuinolinoneForm,
        OxolanylAzaQuinolinoneTwofold,
        OxolanylAzaQuinolinoneTwofoldSine
    );

    /// <summary>
    /// An oxolan-3-yl's carbon on a 2,3-dihydro-1,8-naphthyridin-4-one's nitrogen, as
    /// <see cref="CyclopentylAzaQuinolinoneNitrogen"/> finds it, or on a 3,4-dihydro-2H-pyrido[3,2-b][1,4]oxazine's, as
    /// <see cref="CyclopentylPyridoOxazineNitrogen"/> does, one of its two ring carbons bonded to the ring's oxygen
    /// and the other not: the carbon, its ring carbon beside the oxygen as the left one, the ring's CH2, the form's weights
    /// and its least and most; else null.
    /// </summary>
    private static HydrogenFormTerm? OxolanylAzaQuinolinoneNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            (CyclopentylAzaQuinolinoneNitrogen(molecule, bond) ?? CyclopentylPyridoOxazineNitrogen(molecule, bond))
                is not { } ring
            || OxolanylEnds(molecule, ring.Ends) is not { } ends
        )
            return null;
        var (least, most) = OxolanylAzaQuinolinoneSpan;
        return new(ends, ring.Neighbour, OxolanylAzaQuinolinoneTwofold, OxolanylAzaQuinolinoneTwofoldSine, least, most);
    }

    /// <summary>
    /// The carbon's ends with its ring carbon beside the ring's oxygen as the left one, where one of its two ring
    /// carbons is bonded to the oxygen that closes its ring and the other not, an oxolan-3-yl's; else null.
    /// </summary>
    private static RingNitrogenCarbon? OxolanylEnds(PerceivedMolecule molecule, RingNitrogenCarbon ends)
    {
        var (left, right) = (
            IsBesideRingOxygen(molecule, ends.Left, ends.Right),
            IsBesideRingOxygen(molecule, ends.Right, ends.Left)
        );
        return left == right ? null
            : left ? ends
            : ends with { Left = ends.Right, Right = ends.Left };
    }

    /// <summary>
    /// Whether the ring carbon is bonded to an oxygen whose other neighbour is bonded to the other ring carbon, the
    /// oxolane's own oxygen beside it.
    /// </summary>
    private static bool IsBesideRingOxygen(PerceivedMolecule molecule, int atom, int other)
    {
        foreach (var oxygen in molecule.Adjacency[atom])
        {
            if (molecule.Elements[oxygen] != AtomicNumber.Oxygen)
                continue;
            foreach (var beyond in molecule.Adjacency[oxygen])
                if (beyond != atom && molecule.Adjacency[beyond].Contains(other))
                    return true;
        }
        return false;
    }

    /// <summary>The form at θ, the hydrogen's dihedral to the ring's CH2, counted towards the oxygen's side.</summary>
    private static double OxolanylAzaQuinolinoneForm(double theta, double twofold, double twofoldSine) =>
        Math.Cos(theta)
        + twofold * Math.Cos(2 * theta)
        + OxolanylAzaQuinolinoneThreefold * Math.Cos(3 * theta)
        + twofoldSine * Math.Sin(2 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the ring's CH2, an eighth to each ring carbon on the carbon; the hydrogen's
    /// dihedral is counted positive towards the side where the ring carbon beside the oxygen stands a third of a turn
    /// on from it.
    /// </summary>
    private static void AddOxolanylAzaQuinolinoneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, OxolanylAzaQuinolinoneForm, towardsLeft: true);
}
