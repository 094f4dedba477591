using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A four-membered ring's carbon on the nitrogen of a six-membered unsaturated lactam, as a 1-cyclobutyl or
/// 1-(oxetan-3-yl) pyridin-2-one's or uracil's, or a 3-cyclobutylpyrimidin-4-one's. Unlike an open chain's secondary
/// carbon, whose hydrogen rests in the ring's plane, the four-ring's hydrogen rests perpendicular to it, its two ring
/// carbons folded to the other side, and the bond reads highest a third of a turn either way, where one ring carbon
/// eclipses a ring neighbour, with a lesser dip where the hydrogen itself lies in the plane. Read for the hydrogen's
/// dihedral θ to the carbonyl carbon: w cos θ + cos 2θ − 0.8 cos 4θ, where w is 0.55 when the nitrogen's other
/// neighbour is a ring CH beside a carbon, and −0.9 when that CH lies between two nitrogens, as a pyrimidin-4-one's,
/// whose side the ring carbons then meet more, from 0 at its least over a turn to 1 at its most. Shaped on relaxed
/// scans of the MMFF94 force field about the N–CH bonds of 1-cyclobutylpyridin-2-one and
/// 3-cyclobutylpyrimidin-4-one. Where the nitrogen's other ring neighbour is instead the carbon of a fused benzene
/// ring, as a 1-cyclobutylquinolin-2-one's or quinolin-4-one's, whose peri hydrogen crowds that side, θ runs to the
/// nitrogen's unfused neighbour, a carbonyl carbon or a ring CH, and the form is 1.45 cos θ + cos 2θ − 0.45 cos 4θ:
/// the hydrogen rests a third of a turn from that neighbour, and the ring carbons read highest turned to it. Shaped
/// on the relaxed scan of 1-cyclobutylquinolin-4-one. A lactam whose nitrogen lies between its carbonyl carbon and a
/// fused benzene ring's carbon in a ring that is not flat or has five atoms, as a 3,4-dihydroquinolin-2-one's or an
/// indolin-2-one's, reads the fused form unchanged. A pyridin-4-one's nitrogen, between two like ring CHs, reads the
/// form with w 0, neither side favoured. A pyrimidin-4(1H)-one's nitrogen, between a ring CH beside a carbon and a
/// ring CH between two nitrogens, reads θ to the first with w 0.55, the weight a 2-pyridone's CH beside a carbon takes:
/// highest with the hydrogen a twelfth of a turn off the first, lower off the second. Shaped on the relaxed scan of
/// 1-cyclobutylpyrimidin-4(1H)-one. The hydrogen's place is read from the two ring carbons, opposite their mean, so a file
/// that leaves hydrogens out reads the same.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold weight when the nitrogen's other neighbour is a ring CH beside a carbon.</summary>
    private const double FourRingBesideCarbonCh = 0.55;

    /// <summary>The onefold weight when the nitrogen's other neighbour is a ring CH between two nitrogens.</summary>
    private const double FourRingBesideAzaCh = -0.9;

    /// <summary>The fourfold weight, against the twofold's one.</summary>
    private const double FourRingFourfold = -0.8;

    /// <summary>The onefold weight when the nitrogen's other ring neighbour is a fused ring's carbon.</summary>
    private const double FourRingFusedOnefold = 1.45;

    /// <summary>
    /// The steps of a turn over which a four-ring form's least and most are sought, once when the bond is prepared:
    /// tenths of a degree, as a form's most can lie between whole degrees.
    /// </summary>
    private const int FourRingSeekSteps = 10 * TurnSteps;

    /// <summary>The fourfold weight when the nitrogen's other ring neighbour is a fused ring's carbon.</summary>
    private const double FourRingFusedFourfold = -0.45;

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons closing a four-membered ring with it,
    /// against a nitrogen with three neighbours and no double bond of its own, whose other two are a carbonyl carbon and
    /// a ring CH of one six-membered ring of planar atoms with it, or a carbonyl carbon or ring CH and a fused ring's
    /// carbon of one such ring that holds a carbonyl carbon, or a carbonyl carbon and a fused ring's carbon closing a
    /// five- or six-membered ring through atoms of any kind, or two ring CHs of such a ring that holds a carbonyl
    /// carbon: the carbon on the nitrogen, the neighbour θ runs to, the onefold and fourfold weights and the form's
    /// least and most over a turn; else null.
    /// </summary>
    private static HydrogenFormTerm? FourRingLactamNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            BranchedCarbonOnRingNitrogen(molecule, bond, SubstituentRing.Four, null) is not { } ends
            || !SecondaryLactamRing(molecule, ends.Nitrogen, ends.One, ends.Other)
        )
            return null;
        var (nitrogen, one, other) = (ends.Nitrogen, ends.One, ends.Other);
        double onefold,
            fourfold;
        int carbonyl;
        if (FusedSide(molecule, nitrogen, one, other) is { } unfused)
        {
            if (!IsRingCarbonylCarbon(molecule, unfused) && FourRingOnefold(molecule, unfused, nitrogen) is null)
                return null;
            (carbonyl, onefold, fourfold) = (unfused, FourRingFusedOnefold, FourRingFusedFourfold);
        }
        else if (
            !IsRingCarbonylCarbon(molecule, one)
            && !IsRingCarbonylCarbon(molecule, other)
            && FourRingOnefold(molecule, one, nitrogen) is { } atOne
            && FourRingOnefold(molecule, other, nitrogen) is { } atOther
        )
        {
            // A 4-pyridone's nitrogen, between two like ring CHs: neither side is favoured. A pyrimidin-4(1H)-one's,
            // between a CH beside a carbon and a CH between two nitrogens, favours the first's side.
            (carbonyl, onefold, fourfold) =
                atOne == atOther ? (one, 0, FourRingFourfold)
                : atOne == FourRingBesideCarbonCh ? (one, FourRingBesideCarbonCh, FourRingFourfold)
                : (other, FourRingBesideCarbonCh, FourRingFourfold);
        }
        else
        {
            var ch = IsRingCarbonylCarbon(molecule, one) ? other : one;
            carbonyl = ch == one ? other : one;
            if (
                !IsRingCarbonylCarbon(molecule, carbonyl)
                || IsRingCarbonylCarbon(molecule, ch)
                || FourRingOnefold(molecule, ch, nitrogen) is not { } besideCh
            )
                return null;
            (onefold, fourfold) = (besideCh, FourRingFourfold);
        }

        var (least, most) = HydrogenFormSpan(FourRingLactamForm, onefold, fourfold);
        return new(ends, carbonyl, onefold, fourfold, least, most);
    }

    /// <summary>
    /// The onefold weight for the nitrogen's other ring neighbour: a carbon with one hydrogen, whose other ring
    /// neighbour is a carbon or a nitrogen; null for any other atom.
    /// </summary>
    private static double? FourRingOnefold(PerceivedMolecule molecule, int ch, int nitrogen)
    {
        if (molecule.Elements[ch] != AtomicNumber.Carbon)
            return null;
        var (heavy, hydrogens, beyond) = (0, 0, -1);
        foreach (var neighbour in molecule.Adjacency[ch].Distinct())
        {
            if (molecule.Elements[neighbour] == AtomicNumber.Hydrogen)
            {
                hydrogens++;
                continue;
            }
            heavy++;
            if (neighbour != nitrogen)
                beyond = neighbour;
        }

        // A ring CH whose hydrogen the file leaves out has two neighbours only.
        if (heavy != 2 || hydrogens > 1 || beyond < 0)
            return null;
        if (molecule.Elements[beyond] == AtomicNumber.Carbon)
            return FourRingBesideCarbonCh;
        return molecule.Elements[beyond] == AtomicNumber.Nitrogen ? FourRingBesideAzaCh : null;
    }

    /// <summary>
    /// Of the nitrogen's two ring neighbours, the other one when exactly one is a carbon with no hydrogen whose two
    /// other neighbours close a benzene-sized ring with it; else null.
    /// </summary>
    private static int? FusedSide(PerceivedMolecule molecule, int nitrogen, int one, int other)
    {
        bool Fused(int atom) =>
            IsRingFusionCarbon(molecule, atom)
            && molecule.Shapes[atom] != TorsionShape.Tetrahedral
            && IsSixRingFusion(molecule.Adjacency, atom, nitrogen);
        return (Fused(one), Fused(other)) switch
        {
            (true, false) => other,
            (false, true) => one,
            _ => null,
        };
    }

    /// <summary>The form at the hydrogen's dihedral θ to the carbonyl carbon, or to the fused side's other neighbour.</summary>
    private static double FourRingLactamForm(double theta, double onefold, double fourfold) =>
        onefold * Math.Cos(theta) + Math.Cos(2 * theta) + fourfold * Math.Cos(4 * theta);

    /// <summary>
    /// Adds the term, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a quarter
    /// to the carbon, the nitrogen and the carbonyl carbon, an eighth to each of the two ring carbons.
    /// </summary>
    private static void AddFourRingLactamTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HydrogenFormTerm term
    ) => AddHydrogenFormTerm(strains, coordinates, term, FourRingLactamForm);

    /// <summary>
    /// The dihedral of a small ring's carbon's hydrogen to the atom beyond the bond, the hydrogen placed opposite the
    /// mean of the two ring carbons' dihedrals, so that a file that leaves hydrogens out reads the same.
    /// </summary>
    private static double HydrogenOppositeRingCarbons(
        IReadOnlyList<Coordinate> coordinates,
        int left,
        int right,
        int carbon,
        int nitrogen,
        int beyond
    )
    {
        var a = DihedralRadians(coordinates, (left, carbon, nitrogen, beyond));
        var b = DihedralRadians(coordinates, (right, carbon, nitrogen, beyond));
        return Math.Atan2(Math.Sin(a) + Math.Sin(b), Math.Cos(a) + Math.Cos(b)) + Math.PI;
    }
}
