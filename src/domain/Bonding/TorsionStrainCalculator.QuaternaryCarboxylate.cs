using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with three carbons against a carboxylate's carbon, where two of the carbons are alike, or are
/// a ring's, and the third is not: a 1-methyl-, 1-ethyl-, 1-isopropyl- or 1-aryl-cycloalkanecarboxylate's ring of
/// three to eight, a 3-substituted oxolane-3-carboxylate's, a 2,2-dimethylalkanoate's, a 2-aryl-2-methylpropanoate's
/// or a 2-alkyl-2-methylpropanoate's whose alkyl is branched at its first carbon.
/// The carboxylate's two oxygens are equal, so the bond's form repeats every half turn and keeps only its even parts:
/// each substituent adds a twofold and a fourfold part at its dihedral to either oxygen, and the bond reads their
/// sum. A ring's odd substituent, or an aryl ring between two methyls, so rests perpendicular to the carboxylate's
/// plane and is highest in it (on an oxolane a methyl or an ethyl rests some 30° off perpendicular, the ring's two
/// sides being unequal), and a chain's CH2 between two methyls rests some 30° off the plane, highest in it and
/// perpendicular. On an oxepane's C4 its ring's oxygen sets the odd substituent perpendicular. On a seven-ring the odd substituent rests some 30° off perpendicular, a fourfold part beside the
/// twofold one, and on an eight-ring a sixfold part beside them; a branched alkyl between two methyls rests some 30° off perpendicular too, highest in the plane. A tert-butyl's three
/// alike carbons read nothing of it, as their parts would only cancel.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>What a substituent of the carbon is, as far as its parts beside a carboxylate tell them apart.</summary>
    private enum CarboxylateSubstituent
    {
        /// <summary>A methyl: no parts, the others read beside it.</summary>
        Methyl,

        /// <summary>A tetrahedral CH2 with a heavy atom beyond, a chain's.</summary>
        Chain,

        /// <summary>An aryl ring's carbon.</summary>
        Aryl,

        /// <summary>A carbon of a ring of three, four or six with the carbon.</summary>
        RingCarbon,

        /// <summary>A carbon of a five-membered carbocycle with the carbon, which puckers otherwise.</summary>
        FiveRingCarbon,

        /// <summary>A tetrahedral CH with two tetrahedral carbons beyond, an isopropyl's, read beside a ring only.</summary>
        Branched,

        /// <summary>An oxolane's carbon between the carbon and a ring carbon, its C4 where the carbon is its C3.</summary>
        OxolaneCarbon,

        /// <summary>An oxolane's carbon between the carbon and the ring's oxygen, its C2.</summary>
        OxolaneCarbonBesideOxygen,

        /// <summary>A carbon of a seven-membered carbocycle with the carbon.</summary>
        SevenRingCarbon,

        /// <summary>A tetrahedral CH with two tetrahedral carbons beyond, between two methyls.</summary>
        BranchedBesideMethyls,

        /// <summary>A carbon of an eight-membered carbocycle with the carbon.</summary>
        EightRingCarbon,

        /// <summary>An oxepane's carbon between the carbon and a ring carbon beside the oxygen, its C3 where the carbon is its C4.</summary>
        OxepaneCarbonNearOxygen,

        /// <summary>An oxepane's carbon two ring carbons from the oxygen, its C5 where the carbon is its C4.</summary>
        OxepaneCarbonFarFromOxygen,
    }

    /// <summary>
    /// Each kind's twofold and fourfold parts in kcal/mol, beside a methyl's none: a chain's CH2 0.50 cos 4θ, shaped
    /// on a relaxed MMFF94 scan of 2,2-dimethylbutanoate's C–COO⁻ bond; an aryl carbon 1.97 cos 2θ + 0.55 cos 4θ,
    /// on 2-methyl-2-phenylpropanoate's; a six-ring's carbon −1.40 cos 2θ, on 1-methylcyclohexanecarboxylate's, the
    /// three- and four-rings' taken alike; a five-ring's −0.25 cos 2θ, on 1-methylcyclopentanecarboxylate's; an
    /// isopropyl's CH 0.76 cos 2θ + 0.18 cos 4θ, on 1-isopropylcyclohexanecarboxylate's; an oxolane's C4 −1.22 cos 2θ
    /// and its C2 none, on 3-methyltetrahydrofuran-3-carboxylate's; a seven-ring's carbon −0.34 cos 2θ − 0.22 cos 4θ, on
    /// 1-methylcycloheptanecarboxylate's; and a branched CH between two methyls 0.27 cos 2θ + 0.76 cos 4θ, not its
    /// parts beside a ring, on 2,2,3-trimethylbutanoate's; an eight-ring's carbon −0.18 cos 2θ + 0.08 cos 4θ, with a
    /// sixfold part beside them, on 1-methylcyclooctanecarboxylate's; an oxepane's C3 −1.28 cos 2θ + 0.59 cos 4θ and
    /// its C5 −0.77 cos 2θ + 0.24 cos 4θ, on 4-methyloxepane-4-carboxylate's.
    /// </summary>
    private static readonly (double Twofold, double Fourfold)[] CarboxylateSubstituentParts =
    [
        (0, 0),
        (0, 0.50),
        (1.97, 0.55),
        (-1.40, 0),
        (-0.25, 0),
        (0.76, 0.18),
        (-1.22, 0),
        (0, 0),
        (-0.34, -0.22),
        (0.27, 0.76),
        (-0.18, 0.08),
        (-1.28, 0.59),
        (-0.77, 0.24),
    ];

    /// <summary>
    /// A substituent's sixfold part in kcal/mol: an eight-ring's carbon 0.06 cos 6θ, the rest none. A sixfold part
    /// reads the same a third of a turn on, so the three substituents' parts add at the odd one's dihedral.
    /// </summary>
    private static double CarboxylateSubstituentSixfold(CarboxylateSubstituent kind) =>
        kind == CarboxylateSubstituent.EightRingCarbon ? 0.06 : 0;

    /// <summary>The steps of a turn over which the bond's least and most are sought: tenths of a degree.</summary>
    private const int QuaternaryCarboxylateSteps = 10 * TurnSteps;

    /// <summary>
    /// The bond's odd substituent's dihedral to an oxygen and the two others', with each one's even parts, the odd
    /// one's onefold and threefold parts where the carbonyl's two oxygens differ, the sum's least and most over a
    /// turn, and the three's sixfold parts together.
    /// </summary>
    private readonly record struct QuaternaryCarboxylateRead(
        (int, int, int, int) Odd,
        int One,
        int Other,
        (double Twofold, double Fourfold) OddParts,
        (double Twofold, double Fourfold) OneParts,
        (double Twofold, double Fourfold) OtherParts,
        (double Onefold, double Threefold) OddOnly,
        double Least,
        double Most,
        double Sixfold = 0
    )
    {
        /// <summary>
        /// The sum at the odd substituent's dihedral θ, the first of the two others a third of a turn on at
        /// <paramref name="side" /> and the second a third of a turn back.
        /// </summary>
        public double At(double theta, double side) =>
            OddOnly.Onefold * Math.Cos(theta)
            + OddOnly.Threefold * Math.Cos(3 * theta)
            + EvenParts(OddParts, theta)
            + EvenParts(OneParts, theta + side)
            + EvenParts(OtherParts, theta - side)
            + Sixfold * Math.Cos(6 * theta);

        /// <summary>
        /// The same dihedrals and parts with the sum's least and most, sought in tenths of a degree; which of the two
        /// others comes first is the mirror's choice, and a mirror changes neither. Null where the sum is flat.
        /// </summary>
        public QuaternaryCarboxylateRead? WithRange()
        {
            var (least, most) = RangeOverTurn(
                this,
                static (read, theta) => read.At(theta, 2 * Math.PI / 3),
                QuaternaryCarboxylateSteps
            );

            return most - least < 1e-9 ? null : this with { Least = least, Most = most };
        }
    }

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are three carbons, two of them alike (two
    /// methyls, two carbons of one ring of three, four or six with it, of a five-membered carbocycle or of an oxolane
    /// whose oxygen faces it, of a seven- or eight-membered carbocycle, or an oxepane's C3 and C5) and the third a methyl, a chain's CH2, an aryl carbon
    /// or a branched CH that shares no ring with them and is not of their kind, against a carboxylate's carbon: its
    /// dihedrals and parts; else null.
    /// </summary>
    private static QuaternaryCarboxylateRead? QuaternaryCarboxylateBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (rotor, carboxylate, carbons, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || carbons is not [var first, var second, var third]
                || across is not [var oxygen, _]
                || !IsCarboxylate(molecule, carboxylate)
            )
                continue;
            for (var turn = 0; turn < 3; turn++)
            {
                var (odd, one, other) = turn switch
                {
                    0 => (first, second, third),
                    1 => (second, first, third),
                    _ => (third, first, second),
                };
                if (
                    OpenSubstituentKind(molecule, rotor, odd) is not { } oddKind
                    || StepsAround(adjacency, rotor, odd, one) != -1
                    || CarboxylatePairKinds(molecule, rotor, one, other) is not var (oneKind, otherKind)
                    || oddKind == oneKind
                )
                    continue;
                if ((oddKind, oneKind) is (CarboxylateSubstituent.Branched, CarboxylateSubstituent.Methyl))
                    oddKind = CarboxylateSubstituent.BranchedBesideMethyls;
                if (
                    new QuaternaryCarboxylateRead(
                        (odd, rotor, carboxylate, oxygen),
                        one,
                        other,
                        CarboxylateSubstituentParts[(int)oddKind],
                        CarboxylateSubstituentParts[(int)oneKind],
                        CarboxylateSubstituentParts[(int)otherKind],
                        (0, 0),
                        0,
                        0,
                        CarboxylateSubstituentSixfold(oddKind)
                            + CarboxylateSubstituentSixfold(oneKind)
                            + CarboxylateSubstituentSixfold(otherKind)
                    ).WithRange() is
                    { } read
                )
                    return read;
            }
        }

        return null;
    }

    /// <summary>A substituent's twofold and fourfold parts at its dihedral θ.</summary>
    private static double EvenParts((double Twofold, double Fourfold) parts, double theta) =>
        parts.Twofold * Math.Cos(2 * theta) + parts.Fourfold * Math.Cos(4 * theta);

    /// <summary>
    /// The sum of the substituents' parts, from its least to its most, on the odd one's dihedral: the other two read a
    /// third of a turn either side of it, each on the side where it stands, for a small ring's carbons stand closer to
    /// each other in the bond's projection than a third of a turn.
    /// </summary>
    private static void AddQuaternaryCarboxylateTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        QuaternaryCarboxylateRead read
    )
    {
        var (_, rotor, carboxylate, oxygen) = read.Odd;
        var theta = DihedralRadians(coordinates, read.Odd);
        var apart = DihedralRadians(coordinates, (read.One, rotor, carboxylate, oxygen)) - theta;
        var value = read.At(theta, Math.Sin(apart) > 0 ? 2 * Math.PI / 3 : -2 * Math.PI / 3);
        AddDihedralShare(strains, read.Odd, Math.Clamp((value - read.Least) / (read.Most - read.Least), 0, 1));
    }

    /// <summary>
    /// The kinds of two substituents of the carbon that are alike or of one ring: two methyls; two tetrahedral
    /// carbons of one ring of three, four or six; two of a five-, seven- or eight-membered carbocycle; an oxolane's C4 and C2,
    /// in the substituents' order, where the ring's oxygen lies between C2 and the carbon beyond C4; an oxepane's C3
    /// and C5, in the substituents' order, where the carbon is its C4; else null.
    /// </summary>
    private static (CarboxylateSubstituent, CarboxylateSubstituent)? CarboxylatePairKinds(
        PerceivedMolecule molecule,
        int rotor,
        int one,
        int other
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var steps = StepsAround(adjacency, rotor, one, other);
        if (steps == -1)
            return
                OpenSubstituentKind(molecule, rotor, one) == CarboxylateSubstituent.Methyl
                && OpenSubstituentKind(molecule, rotor, other) == CarboxylateSubstituent.Methyl
                ? (CarboxylateSubstituent.Methyl, CarboxylateSubstituent.Methyl)
                : null;
        if (kinds[one] != EndKind.Alkyl || kinds[other] != EndKind.Alkyl)
            return null;
        if (steps is 1 or 2 or 4)
            return (CarboxylateSubstituent.RingCarbon, CarboxylateSubstituent.RingCarbon);
        if (steps is 5 or 6)
            return (steps, RingWayOxygen(molecule, rotor, one, other, steps)) switch
            {
                (5, 0) => (CarboxylateSubstituent.SevenRingCarbon, CarboxylateSubstituent.SevenRingCarbon),
                (6, 0) => (CarboxylateSubstituent.EightRingCarbon, CarboxylateSubstituent.EightRingCarbon),
                (5, 2) => (
                    CarboxylateSubstituent.OxepaneCarbonNearOxygen,
                    CarboxylateSubstituent.OxepaneCarbonFarFromOxygen
                ),
                (5, 3) => (
                    CarboxylateSubstituent.OxepaneCarbonFarFromOxygen,
                    CarboxylateSubstituent.OxepaneCarbonNearOxygen
                ),
                _ => null,
            };
        if (steps != 3)
            return null;
        // The five-ring's other two atoms: each ring carbon's neighbour on the way round to the other.
        var nextToOne = adjacency[one].Find(atom => atom != rotor && StepsAround(adjacency, rotor, atom, other) == 2);
        var nextToOther = adjacency[other].Find(atom => atom != rotor && StepsAround(adjacency, rotor, atom, one) == 2);
        bool IsCarbon(int atom) => kinds[atom] == EndKind.Alkyl;
        bool IsOxygen(int atom) => elements[atom] == AtomicNumber.Oxygen && adjacency[atom].Distinct().Count() == 2;
        return (IsCarbon(nextToOne), IsCarbon(nextToOther), IsOxygen(nextToOne), IsOxygen(nextToOther)) switch
        {
            (true, true, _, _) => (CarboxylateSubstituent.FiveRingCarbon, CarboxylateSubstituent.FiveRingCarbon),
            (true, _, _, true) => (
                CarboxylateSubstituent.OxolaneCarbon,
                CarboxylateSubstituent.OxolaneCarbonBesideOxygen
            ),
            (_, true, true, _) => (
                CarboxylateSubstituent.OxolaneCarbonBesideOxygen,
                CarboxylateSubstituent.OxolaneCarbon
            ),
            _ => null,
        };
    }

    /// <summary>
    /// Along the shortest way of <paramref name="steps" /> bonds from one of the carbon's ring neighbours to the other,
    /// not through the carbon: 0 where it passes tetrahedral carbons only, the place of its one oxygen (counted in
    /// bonds from <paramref name="one" />) where the rest are such carbons, else −1.
    /// </summary>
    private static int RingWayOxygen(PerceivedMolecule molecule, int rotor, int one, int other, int steps)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var (previous, atom, oxygen) = (rotor, one, 0);
        for (var left = steps - 1; left > 0; left--)
        {
            var next = -1;
            foreach (var near in adjacency[atom])
                if (near != previous && near != rotor && StepsAround(adjacency, rotor, near, other) == left)
                {
                    next = near;
                    break;
                }
            if (
                next >= 0
                && oxygen == 0
                && elements[next] == AtomicNumber.Oxygen
                && adjacency[next].Distinct().Count() == 2
            )
                oxygen = steps - left;
            else if (next < 0 || kinds[next] != EndKind.Alkyl)
                return -1;
            (previous, atom) = (atom, next);
        }

        return oxygen;
    }

    /// <summary>
    /// What a substituent of the carbon that shares no ring with it is: a methyl, a tetrahedral CH2 whose one heavy
    /// atom beyond is a tetrahedral carbon, a tetrahedral CH whose two are, or an aryl ring's carbon; else null.
    /// </summary>
    private static CarboxylateSubstituent? OpenSubstituentKind(PerceivedMolecule molecule, int rotor, int atom)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon)
            return null;
        if (kinds[atom] == EndKind.Aryl)
            return CarboxylateSubstituent.Aryl;
        if (kinds[atom] != EndKind.Alkyl || shapes[atom] != TorsionShape.Tetrahedral)
            return null;
        var hydrogens = adjacency[atom].Count(next => elements[next] == AtomicNumber.Hydrogen);
        var beyond = adjacency[atom].FindAll(next => next != rotor && elements[next] != AtomicNumber.Hydrogen);
        return (hydrogens, beyond) switch
        {
            (3, []) => CarboxylateSubstituent.Methyl,
            (2, [var next]) when kinds[next] == EndKind.Alkyl => CarboxylateSubstituent.Chain,
            (1, [var one, var other]) when kinds[one] == EndKind.Alkyl && kinds[other] == EndKind.Alkyl =>
                CarboxylateSubstituent.Branched,
            _ => null,
        };
    }
}
