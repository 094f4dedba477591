/*
 * Gives a torsion formula written out by hand for the CH2–C(=O) bond of an amide whose CH2 carries
 * an oxidised sulfur, with the reference energies that go with it. The method first settles which
 * end of the bond is which, then finds the sulfur and the oxygen, measures the dihedral between
 * them and hands the cosine form to a shared helper that scales it over a whole turn. The tables
 * are fixed data that the method does not read. Their rows name a molecule and four atom indexes,
 * the middle two being the bond, followed by twelve energies thirty degrees apart.
 */
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// sulfur with one or two oxygens bonded to nothing else and two more neighbours, against a carbon with a plain
    /// double bond to an oxygen whose other neighbour is a nitrogen: from the sulfur to that
    /// oxygen −0.55 cos θ − 0.74 cos 2θ + 0.27 cos 3θ, read from its least to its most over a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    internal static double? SulfinylAcetamideStraight(StraightBond read)
    {
        // Nothing is written to the graph or to the bond here, so the result depends on the bond
        // passed in and on the constants below. The graph is held in a local because the Lone
        // function further down captures it along with the elements.
        var graph = read.Graph;
        // The element list is indexed by atom number, the same numbering that the neighbour lists
        // and the bonds use. A "not found" value of −1 must therefore be turned away before it is
        // used as an index here.
        var elements = graph.Elements;
        // The two ends play different parts, so each item names one way of assigning them and the
        // first that fits returns. At most one can fit: the sulfur's end must have exactly one
        // neighbour beyond the bond and the carbonyl's end exactly two, so the same bond turned
        // round fails on the list lengths alone. The order in which the ways come therefore does
        // not alter the result. A way that fails is skipped with continue, not answered with null,
        // since the other may still match.
        foreach (var (c, carbonyl, onC, onCarbonyl) in read.BothWays)
        {
            // The order of the tests matters, for the list pattern binds the sulfur that the later
            // ones look up. The two counts together fix the sulfur's surroundings: a sulfoxide has
            // one lone oxygen and three neighbours, 3 = 1 + 2, and a sulfone two and four, 4 = 2 +
            // 2. One of the two remaining neighbours is c itself. A plain sulfide has no lone
            // oxygen and is passed over. A c with a second neighbour beyond the bond fails the
            // one-element pattern, and a carbonyl end with fewer or more than two neighbours fails
            // the last.
            if (
                !graph.Alkyl(c)
                || onC is not [var sulfur]
                || elements[sulfur] != AtomicNumber.Sulfur
                || graph.Around(sulfur).Count(Lone) is not (1 or 2)
                || graph.Around(sulfur).Count != graph.Around(sulfur).Count(Lone) + 2
                || onCarbonyl is not [var first, var second]
            )
                continue;
            // The oxygen is found through the bonds and not the neighbour list, because the kind
            // of bond is what tells a carbonyl's oxygen from a singly bonded one. The fallback has
            // to be given as −1: the default for an integer is 0, which is a valid atom index and
            // would pass for a found oxygen.
            var oxygen = graph
                .BondsOf(carbonyl)
                .Where(StraightGraph.PlainDouble)
                .Select(bond => bond.GetOtherAtom(carbonyl))
                .FirstOrDefault(atom => elements[atom] == AtomicNumber.Oxygen, -1);
            // The test for a missing oxygen comes first, so the comparison after it works on a
            // real index. "is var" matches whatever it is given and serves here to name the
            // neighbour that is not the oxygen: with neighbours 6 and 7 and the oxygen at 7, first
            // differs from it and 6 is taken. Because && binds tighter than ||, the element test
            // belongs to the second half. Esters, acids and ketones drop out here, while the
            // nitrogen's own substituents are not looked at, so primary, secondary and tertiary
            // amides are all read by the same form.
            if (
                oxygen < 0
                || (first == oxygen ? second : first) is var nitrogen && elements[nitrogen] != AtomicNumber.Nitrogen
            )
                continue;
            // The angle itself is kept, where the other straight formulas work from its cosine,
            // because the scaling below has to add turns to it. It goes into Math.Cos unconverted
            // and so must be in radians, with zero where the sulfur is syn to the oxygen. Its sign
            // does not matter to the energy at the bond's own angle, as the cosine is even.
            var angle = AngleAcross(graph, sulfur, c, carbonyl, oxygen);
            // Worked through, the form gives −0.55 − 0.74 + 0.27 = −1.02 at syn, 0.74 at a quarter
            // turn, about 0.92 at 120° and 0.55 − 0.74 − 0.27 = −0.46 at anti. Measured from syn
            // these are 0, 1.76, 1.94 and 0.56, beside 0.00, 1.66, 1.93 and 0.58 in modafinil's
            // row of torsion terms. The most, about 0.99, lies near 110°. Being static, the
            // function captures nothing, so the angle must come in as its argument.
            static double Form(double t) => -0.55 * Math.Cos(t) - 0.74 * Math.Cos(2 * t) + 0.27 * Math.Cos(3 * t);
            // The helper receives the energy as a function of the turn away from the present
            // angle, so a turn of zero is the bond as it stands. The least and the most are found
            // by scanning, so no bounds are typed in that would have to follow a change of
            // coefficients, as they would in the formulas that clamp between fixed numbers. On a
            // scale from least to most, syn comes to 0 and anti to about 0.56 / 2.01 = 0.28.
            return ReadOverTurn(turn => Form(angle + turn));

            // Bond order and charge are not tested, so an oxygen counts alike whether it is drawn
            // with a double bond or as a charged single one. An oxygen that bridges the sulfur to
            // another atom has two neighbours and falls among the sulfur's two others instead. A
            // local function can be called from anywhere in its block, which is why the condition
            // above may use it before this point, and it captures the graph and the elements, so
            // it cannot be static as Form is.
            bool Lone(int atom) => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1;
        }

        // Reached when neither way of reading the bond fits. Null has to stay distinct from 0,
        // which is a true reading, that of a bond at the form's lowest point, so a caller must not
        // fold the two together.
        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the sulfinyl acetamide's form was shaped on, 2-methylsulfinylacetamide, against
    /// the torsion terms about each.
    /// </summary>
    public static TheoryData<string, int[], double[]> SulfinylAcetamideFittedScans =>
        new()
        {
            {
                "2-methylsulfinylacetamide",
                [2, 1, 3, 4],
                [2.05, 0.70, 0.00, 1.34, 2.05, 0.70, 0.00, 1.34, 2.05, 0.70, 0.00, 1.34]
            },
            {
                "2-methylsulfinylacetamide",
                [1, 3, 4, 6],
                [0.00, 0.15, 0.83, 1.76, 1.92, 1.11, 0.55, 1.14, 1.94, 1.76, 0.85, 0.19]
            },
        };

    /// <summary>
    /// The held-out CH2–C(=O) bonds of amides whose CH2 carries a sulfoxide's or a sulfone's sulfur: modafinil,
    /// N-methyl-2-methylsulfinylacetamide, 2-phenylsulfinylacetamide, 2-methylsulfonylacetamide,
    /// 2-ethylsulfonylacetamide and N-phenyl-2-methylsulfonylacetamide, from the sulfur to the carbonyl's oxygen,
    /// against the MMFF94 torsion terms about the bond (1.9 kcal/mol across): lowest with the sulfur syn to the oxygen,
    /// 0.5 kcal/mol above that anti, and highest a third of a turn from the oxygen. A rigid turn drives the sulfur's
    /// oxygens into the amide's (the whole field tops at 14 to 368 kcal/mol here). The reading before read 0.76 to
    /// 0.79 against them. So are the tertiary amides' bonds, of N,N-dimethyl-2-methylsulfonylacetamide,
    /// N,N-dimethyl-2-methylsulfinylacetamide, 4-(methylsulfonylacetyl)morpholine, 1-(methylsulfonylacetyl)piperidine
    /// and N-methyl-N-phenyl-2-methylsulfonylacetamide, whose torsion terms take the same shape (1.9 to 2.0 kcal/mol
    /// across) while a rigid turn drives the sulfur into the nitrogen's carbon cis to the CH2 (the whole field tops at
    /// 2,857 to 520,464 kcal/mol); the form reads them as it stands, nothing shaped on them, where the reading before
    /// read 0.76 to 0.81 against them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> SulfinylAcetamideScans =>
        new()
        {
            {
                "modafinil",
                "sulfinyl acetamide CH2–C(=O)",
                [2, 1, 3, 4],
                [0.00, 0.16, 0.77, 1.66, 1.93, 1.20, 0.58, 1.07, 1.91, 1.82, 0.90, 0.18],
                [0.57, 0.35, 0.00, 0.24, 2.34, 7.10, 14.59, 64.42, 27.03, 7.20, 2.02, 1.19]
            },
            {
                "N-methyl-2-methylsulfinylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 3, 4, 5],
                [0.00, 0.15, 0.83, 1.76, 1.92, 1.10, 0.56, 1.14, 1.94, 1.75, 0.84, 0.19],
                [12.32, 12.55, 6.74, 1.76, 0.00, 6.38, 54.33, 367.98, 30.46, 12.15, 11.44, 12.16]
            },
            {
                "2-methylsulfonylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 4, 5, 7],
                [0.00, 0.19, 0.87, 1.78, 1.95, 1.12, 0.52, 1.09, 1.93, 1.79, 0.86, 0.17],
                [5.40, 6.58, 7.01, 7.96, 17.81, 103.23, 69.35, 12.65, 1.95, 0.00, 0.70, 4.10]
            },
            {
                "2-phenylsulfinylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [2, 1, 3, 4],
                [0.00, 0.16, 0.87, 1.80, 1.92, 1.07, 0.54, 1.16, 1.95, 1.74, 0.84, 0.19],
                [7.48, 4.49, 2.10, 0.50, 0.00, 6.69, 13.69, 10.59, 8.01, 7.92, 8.77, 9.09]
            },
            {
                "2-ethylsulfonylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [2, 5, 6, 8],
                [0.00, 0.19, 0.88, 1.79, 1.94, 1.11, 0.53, 1.10, 1.93, 1.77, 0.85, 0.17],
                [5.48, 6.73, 7.19, 8.88, 20.72, 113.42, 70.19, 12.96, 1.95, 0.00, 0.81, 4.22]
            },
            {
                "N-phenyl-2-methylsulfonylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 4, 5, 6],
                [0.00, 0.18, 0.86, 1.78, 1.94, 1.10, 0.52, 1.11, 1.94, 1.79, 0.87, 0.19],
                [9.41, 8.18, 8.21, 9.40, 28.49, 310.20, 114.19, 14.06, 0.60, 0.00, 3.18, 10.08]
            },
            {
                "N,N-dimethyl-2-methylsulfonylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 4, 5, 6],
                [0.00, 0.17, 0.90, 1.83, 1.91, 1.04, 0.55, 1.20, 1.95, 1.68, 0.79, 0.18],
                [6.21, 7.31, 2.49, 0.00, 95.87, 3729.61, 1954.14, 13883.77, 231.09, 9.58, 9.72, 6.94]
            },
            {
                "N,N-dimethyl-2-methylsulfinylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 3, 4, 5],
                [0.00, 0.20, 0.90, 1.82, 1.94, 1.08, 0.52, 1.13, 1.94, 1.75, 0.83, 0.17],
                [0.00, 3.22, 7.34, 15.93, 750.15, 2857.41, 339.66, 62.70, 7.04, 3.42, 7.10, 2.51]
            },
            {
                "4-(methylsulfonylacetyl)morpholine",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 4, 5, 6],
                [0.00, 0.19, 0.79, 1.67, 1.95, 1.22, 0.55, 1.02, 1.90, 1.83, 0.89, 0.15],
                [5.76, 6.45, 8.96, 8.90, 205.19, 10612.44, 2521.34, 2541.77, 96.39, 0.00, 1.63, 6.44]
            },
            {
                "1-(methylsulfonylacetyl)piperidine",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 4, 5, 6],
                [0.00, 0.15, 0.90, 1.84, 1.90, 1.02, 0.55, 1.22, 1.95, 1.67, 0.79, 0.19],
                [5.30, 6.21, 1.39, 0.00, 131.18, 2971.30, 2225.22, 7341.14, 163.77, 8.44, 8.80, 6.12]
            },
            {
                "N-methyl-N-phenyl-2-methylsulfonylacetamide",
                "sulfinyl acetamide CH2–C(=O)",
                [1, 4, 5, 6],
                [0.00, 0.18, 0.94, 1.87, 1.92, 1.01, 0.48, 1.14, 1.97, 1.77, 0.86, 0.20],
                [7.59, 11.91, 151.78, 5671.70, 520463.88, 8908.21, 2970.06, 139.20, 13.97, 3.57, 0.00, 1.52]
            },
        };

    /// <summary>The other bonds of the held-out sulfinyl acetamides above, against the torsion terms about each.</summary>
    public static TheoryData<string, string, int[], double[], double[]> SulfinylAcetamideOtherScans =>
        new()
        {
            {
                "modafinil",
                "sulfoxide or sulfone C–S",
                [1, 3, 4, 5],
                [2.16, 1.20, 0.00, 0.96, 2.16, 1.20, 0.00, 0.96, 2.16, 1.20, 0.00, 0.96],
                [9.78, 7.63, 3.06, 1.97, 2.77, 0.45, 0.00, 49.95, 164.54, 82.42, 55.73, 19.69]
            },
            {
                "modafinil",
                "sulfoxide or sulfone C–S",
                [5, 4, 6, 7],
                [2.04, 1.05, 0.00, 0.99, 2.04, 1.05, 0.00, 0.99, 2.04, 1.05, 0.00, 0.99],
                [5.50, 2.76, 0.00, 13.25, 55.55, 167.94, 1413.56, 321.56, 22731.69, 953.28, 47.21, 9.63]
            },
            {
                "modafinil",
                "benzhydryl CH–aryl",
                [4, 6, 7, 8],
                [0.13, 0.02, 0.30, 0.70, 0.83, 0.55, 0.12, 0.00, 0.31, 0.72, 0.82, 0.52],
                [21.77, 337.65, 42.58, 5.38, 0.55, 6.93, 27.53, 621.19, 50.59, 4.72, 0.00, 4.46]
            },
            {
                "modafinil",
                "benzhydryl CH–aryl",
                [4, 6, 13, 14],
                [0.12, 0.57, 0.85, 0.71, 0.33, 0.07, 0.14, 0.49, 0.83, 0.78, 0.36, 0.00],
                [5.83, 2.34, 0.81, 7.58, 7.34, 4.96, 3.51, 0.24, 0.00, 4.38, 4.27, 4.51]
            },
            {
                "N-methyl-2-methylsulfinylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 3, 4],
                [2.05, 0.71, 0.00, 1.34, 2.05, 0.71, 0.00, 1.34, 2.05, 0.71, 0.00, 1.34],
                [7.12, 1.99, 0.00, 10.68, 69.43, 74.76, 106.82, 10.79, 9.66, 8.11, 7.06, 8.10]
            },
            {
                "N-methyl-2-methylsulfinylacetamide",
                "amide C–N",
                [5, 4, 6, 7],
                [0.00, 8.51, 19.22, 20.63, 11.31, 2.22, 3.18, 11.96, 18.98, 18.00, 10.03, 1.40],
                [0.00, 8.84, 21.43, 24.42, 17.46, 19.03, 349.02, 223.56, 199.39, 49.39, 13.95, 3.11]
            },
            {
                "2-methylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 4, 5],
                [2.31, 1.30, 0.00, 0.78, 2.21, 1.78, 0.57, 0.88, 1.74, 1.21, 0.47, 1.35],
                [8.13, 8.68, 6.62, 8.46, 12.63, 13.27, 10.74, 9.29, 8.62, 3.73, 0.00, 2.95]
            },
            {
                "2-phenylsulfinylacetamide",
                "sulfoxide or sulfone C–S",
                [1, 3, 4, 5],
                [1.65, 1.12, 0.00, 0.53, 1.65, 1.12, 0.00, 0.53, 1.65, 1.12, 0.00, 0.53],
                [8.62, 4.39, 0.00, 1.22, 3.98, 3.98, 5.80, 19.05, 88.74, 119.02, 41.06, 17.09]
            },
            {
                "2-phenylsulfinylacetamide",
                "sulfoxide or sulfone C–S",
                [5, 4, 6, 7],
                [0.63, 1.58, 1.90, 1.27, 0.32, 0.00, 0.63, 1.58, 1.90, 1.27, 0.32, 0.00],
                [0.00, 0.55, 3.76, 11.14, 9.21, 3.29, 0.15, 0.73, 4.51, 13.29, 10.83, 3.72]
            },
            {
                "2-ethylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [0, 1, 2, 3],
                [2.20, 1.36, 0.00, 0.62, 2.07, 1.76, 0.53, 0.75, 1.67, 1.23, 0.40, 1.15],
                [4.83, 2.05, 0.00, 2.80, 4.59, 3.48, 43.76, 94.83, 90.59, 23.71, 0.91, 2.97]
            },
            {
                "2-ethylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [3, 2, 5, 6],
                [2.30, 1.34, 0.46, 1.21, 1.75, 0.88, 0.55, 1.76, 2.21, 0.79, 0.00, 1.30],
                [13.55, 43.16, 44.37, 38.40, 68.13, 5.97, 0.00, 5.18, 8.87, 7.60, 6.66, 10.31]
            },
            {
                "N-phenyl-2-methylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 4, 5],
                [2.30, 1.30, 0.46, 1.23, 1.72, 0.84, 0.58, 1.81, 2.18, 0.72, 0.00, 1.34],
                [14.51, 16.96, 19.30, 16.53, 8.92, 0.90, 0.00, 5.65, 8.41, 6.04, 5.35, 10.64]
            },
            {
                "N-phenyl-2-methylsulfonylacetamide",
                "amide C–N",
                [6, 5, 7, 8],
                [0.00, 3.78, 13.94, 21.72, 19.26, 8.13, 0.11, 4.57, 16.63, 22.83, 17.06, 5.97],
                [0.00, 4.46, 15.53, 54.83, 515.22, 59977.22, 119.13, 155.80, 23.31, 20.67, 13.80, 3.36]
            },
            {
                "N-phenyl-2-methylsulfonylacetamide",
                "anilide N–C",
                [5, 7, 8, 9],
                [0.00, 7.64, 19.29, 23.30, 15.66, 4.01, 0.00, 7.64, 19.29, 23.30, 15.66, 4.01],
                [0.00, 6.09, 16.52, 20.19, 13.05, 4.17, 5.08, 8.23, 16.97, 20.13, 12.55, 2.21]
            },
            {
                "N,N-dimethyl-2-methylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 4, 5],
                [2.17, 1.42, 0.00, 0.51, 2.00, 1.80, 0.55, 0.68, 1.61, 1.25, 0.38, 1.06],
                [13.75, 9.90, 6.92, 7.18, 7.75, 4.24, 0.00, 0.89, 5.72, 9.32, 12.52, 16.87]
            },
            {
                "N,N-dimethyl-2-methylsulfonylacetamide",
                "amide C–N",
                [6, 5, 7, 8],
                [0.00, 2.91, 13.94, 22.25, 20.01, 9.29, 0.34, 2.20, 13.39, 22.51, 19.98, 8.48],
                [6.89, 6.30, 22.40, 19.39, 15.43, 6.83, 0.68, 0.00, 12.76, 17.60, 15.01, 8.61]
            },
            {
                "N,N-dimethyl-2-methylsulfinylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 3, 4],
                [2.06, 0.76, 0.00, 1.31, 2.06, 0.76, 0.00, 1.31, 2.06, 0.76, 0.00, 1.31],
                [21.12, 14.01, 15.45, 70.63, 48.18, 20.20, 0.00, 2.36, 5.16, 5.58, 8.18, 15.94]
            },
            {
                "N,N-dimethyl-2-methylsulfinylacetamide",
                "amide C–N",
                [5, 4, 6, 7],
                [0.00, 2.88, 14.09, 22.59, 20.30, 9.37, 0.32, 2.26, 13.59, 22.82, 20.30, 8.68],
                [0.00, 2.77, 11.56, 19.08, 17.53, 10.38, 4.54, 5.47, 11.69, 18.26, 15.83, 6.41]
            },
            {
                "4-(methylsulfonylacetyl)morpholine",
                "sulfoxide or sulfone C–S",
                [2, 1, 4, 5],
                [2.27, 1.16, 0.00, 0.93, 2.24, 1.63, 0.50, 0.97, 1.77, 1.13, 0.47, 1.44],
                [7.44, 8.06, 7.10, 9.26, 12.97, 16.88, 18.20, 11.94, 7.60, 2.74, 0.00, 2.88]
            },
            {
                "4-(methylsulfonylacetyl)morpholine",
                "amide C–N",
                [6, 5, 7, 8],
                [0.25, 0.68, 10.13, 19.18, 19.45, 10.73, 1.07, 0.00, 9.12, 19.29, 19.67, 9.81],
                [0.00, 2.81, 9.35, 16.74, 18.75, 16.63, 5.65, 8.54, 9.10, 15.74, 16.41, 8.55]
            },
            {
                "1-(methylsulfonylacetyl)piperidine",
                "sulfoxide or sulfone C–S",
                [2, 1, 4, 5],
                [2.27, 1.44, 0.47, 1.12, 1.77, 0.97, 0.50, 1.63, 2.24, 0.94, 0.00, 1.15],
                [7.45, 2.77, 0.00, 2.99, 7.72, 11.45, 17.38, 16.92, 12.77, 9.00, 7.11, 8.20]
            },
            {
                "1-(methylsulfonylacetyl)piperidine",
                "amide C–N",
                [6, 5, 7, 8],
                [0.00, 1.72, 11.71, 20.15, 19.25, 9.80, 0.59, 0.87, 10.87, 20.41, 19.31, 8.78],
                [10.05, 6.75, 18.19, 19.34, 16.13, 8.57, 2.82, 0.00, 9.31, 16.27, 14.93, 8.63]
            },
            {
                "N-methyl-N-phenyl-2-methylsulfonylacetamide",
                "sulfoxide or sulfone C–S",
                [2, 1, 4, 5],
                [2.27, 1.28, 0.45, 1.22, 1.72, 0.83, 0.55, 1.78, 2.16, 0.72, 0.00, 1.33],
                [13.78, 12.40, 6.44, 7.40, 13.59, 3.23, 0.00, 5.53, 11.97, 10.71, 7.28, 9.37]
            },
            {
                "N-methyl-N-phenyl-2-methylsulfonylacetamide",
                "amide C–N",
                [6, 5, 7, 8],
                [0.00, 7.73, 20.29, 24.96, 17.59, 6.03, 1.62, 8.50, 20.10, 24.99, 17.74, 5.14],
                [5.50, 0.00, 8.94, 13.35, 9.31, 6.58, 17.89, 8.01, 13.20, 20.47, 35.12, 93.30]
            },
            {
                "N-methyl-N-phenyl-2-methylsulfonylacetamide",
                "anilide N–C",
                [5, 7, 9, 10],
                [0.00, 7.40, 19.21, 23.62, 16.21, 4.41, 0.00, 7.40, 19.21, 23.62, 16.21, 4.41],
                [25.46, 0.64, 5.02, 9.18, 19.31, 146.71, 18.99, 0.00, 5.02, 9.02, 16.54, 159.98]
            },
        };
}
