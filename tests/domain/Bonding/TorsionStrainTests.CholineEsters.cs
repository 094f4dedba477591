using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon
    /// bonded to a nitrogen that has four carbons and nothing else, against an oxygen whose other neighbour is a carbon
    /// with a double bond to an oxygen: from that CH2's substituent to the acyl carbon
    /// 0.928 cos θ + 1.887 cos 2θ + 1.038 cos 3θ, read from −2.1412789 to 3.853, from the polynomials of the cosine.
    /// Null for any other bond.
    /// </summary>
    internal static double? CholineEsterStraight(StraightBond read) =>
        CholineAcylStraight(read, AtomicNumber.Oxygen, (0.928, 1.887, 1.038, -2.1412789, 3.853));

    /// <summary>
    /// The choline ester's formula read straight for the ester's <paramref name="link" />, its oxygen or a thioester's
    /// sulfur, with that link's form.
    /// </summary>
    private static double? CholineAcylStraight(
        StraightBond read,
        AtomicNumber link,
        (double One, double Two, double Three, double Least, double Most) form
    )
    {
        var graph = read.Graph;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || EsterAcyl(graph, oxygen, onOxygen, link) is not (>= 0 and var acyl)
                || onCarbon is not [var methylene]
                || !graph.Alkyl(methylene)
                || !CarriesQuaternaryAmmonium(graph, methylene, carbon)
            )
                continue;
            var c = NormalsCosine(graph, methylene, carbon, oxygen, acyl);
            var value = form.One * c + form.Two * (2 * c * c - 1) + form.Three * (4 * c * c * c - 3 * c);
            return Math.Clamp((value - form.Least) / (form.Most - form.Least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The carbon beyond an oxygen, or the <paramref name="link" /> given, with two neighbours, the other in
    /// <paramref name="onOxygen" />, that has a double bond to an oxygen, as an ester's acyl carbon from its alkoxy
    /// oxygen; else −1.
    /// </summary>
    private static int EsterAcyl(StraightGraph graph, int oxygen, List<int> onOxygen, AtomicNumber? link = null) =>
        graph.Elements[oxygen] == (link ?? AtomicNumber.Oxygen)
        && graph.Around(oxygen).Count == 2
        && onOxygen is [var acyl]
        && graph.Elements[acyl] == AtomicNumber.Carbon
        && graph.DoubleOxygen(acyl) >= 0
            ? acyl
            : -1;

    /// <summary>
    /// Whether a neighbour of <paramref name="methylene" /> other than <paramref name="carbon" /> is a nitrogen that has
    /// four carbons and nothing else.
    /// </summary>
    private static bool CarriesQuaternaryAmmonium(StraightGraph graph, int methylene, int carbon)
    {
        var elements = graph.Elements;
        return graph
            .Around(methylene)
            .Any(atom =>
                atom != carbon
                && elements[atom] == AtomicNumber.Nitrogen
                && graph.Around(atom) is { Count: 4 } around
                && around.All(next => elements[next] == AtomicNumber.Carbon)
            );
    }

    /// <summary>
    /// The bonds of the molecule that the choline ester's form was shaped on, acetylcholine: its O–CH2 bond against a
    /// relaxed scan made as the held-out ones below, its other bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> CholineEsterFittedScans =>
        new()
        {
            {
                "acetylcholine",
                [0, 1, 3, 4],
                [0.00, 2.82, 8.91, 13.03, 10.72, 4.04, 0.63, 4.58, 11.14, 12.90, 8.44, 2.46]
            },
            { "acetylcholine", [1, 3, 4, 5], [5.23, 4.16, 0.29, 0.00, 1.70, 2.10, 1.82, 2.10, 1.70, 0.00, 0.29, 4.16] },
            { "acetylcholine", [3, 4, 5, 6], [4.16, 2.30, 0.00, 0.84, 2.59, 2.15, 1.27, 2.15, 2.57, 0.82, 0.05, 2.38] },
            { "acetylcholine", [4, 5, 6, 7], [2.21, 1.06, 0.00, 1.15, 2.21, 1.06, 0.00, 1.15, 2.21, 1.06, 0.00, 1.15] },
        };

    /// <summary>
    /// The held-out bonds from a choline ester's alkoxy oxygen to its CH2, as benzoylcholine's, propionylcholine's,
    /// butyrylcholine's and carbachol's. Their torsion terms span 1.45 kcal/mol and put the chain syn to the acyl
    /// carbon, while a rigid turn drives the trimethylammonium group into the acyl group beyond the bond (the whole
    /// field tops at 22,600 to 94,500 kcal/mol on the four here). So these are held against relaxed scans: each 30° point minimised in
    /// the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10⁴ kcal/mol/rad²) from the record
    /// and 16 embedded starts, then swept from the neighbouring points' minima both ways until nothing is lower, the
    /// lowest kept, and, as the molecules are their own mirror images, the lower of each angle and its mirror. The
    /// columns are the rigid turn's torsion terms and whole field, then the relaxed scan; the reading before, the
    /// uncharged ester's anti term, read 0.654 to 0.750 against them. The protonated 2-aminoethyl esters are not among
    /// them: in a relaxed scan in vacuo their N–H bonds reach the carbonyl's oxygen, and that hydrogen bond, which
    /// water takes away, rules the scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> CholineEsterScans =>
        new()
        {
            {
                "benzoylcholine",
                "choline ester O–CH2",
                [1, 2, 3, 4],
                [0.00, 0.23, 0.58, 0.72, 0.88, 1.24, 1.45, 1.22, 0.87, 0.73, 0.57, 0.21],
                [1147.37, 37.85, 0.86, 0.00, 4.04, 4.74, 3.91, 4.25, 6.16, 50.60, 25914.27, 9294.66],
                [5.62, 3.93, 0.00, 0.19, 1.63, 2.28, 2.52, 2.28, 1.63, 0.19, 0.00, 3.93]
            },
            {
                "propionylcholine",
                "choline ester O–CH2",
                [2, 4, 5, 6],
                [0.00, 0.21, 0.57, 0.73, 0.87, 1.22, 1.45, 1.24, 0.88, 0.72, 0.58, 0.23],
                [695.38, 6787.41, 94506.63, 66.19, 7.03, 3.90, 2.82, 3.68, 3.50, 0.00, 1.83, 42.19],
                [5.28, 4.16, 0.26, 0.00, 1.69, 2.12, 1.84, 2.12, 1.69, 0.00, 0.26, 4.16]
            },
            {
                "butyrylcholine",
                "choline ester O–CH2",
                [3, 5, 6, 7],
                [0.00, 0.21, 0.57, 0.73, 0.87, 1.22, 1.45, 1.24, 0.88, 0.72, 0.58, 0.23],
                [766.87, 7425.98, 77753.11, 62.75, 6.85, 3.87, 2.80, 3.66, 3.54, 0.00, 1.37, 45.57],
                [5.29, 3.97, 0.06, 0.00, 1.56, 2.05, 1.84, 2.05, 1.56, 0.00, 0.06, 3.97]
            },
            {
                "carbachol",
                "choline ester O–CH2",
                [1, 3, 4, 5],
                [0.00, 0.23, 0.58, 0.72, 0.88, 1.24, 1.45, 1.22, 0.87, 0.73, 0.57, 0.21],
                [1130.91, 35.24, 0.30, 0.00, 4.03, 4.63, 4.13, 5.12, 7.24, 50.68, 22600.80, 9598.37],
                [5.85, 3.96, 0.00, 0.45, 1.78, 2.54, 2.87, 2.54, 1.78, 0.45, 0.00, 3.96]
            },
        };

    /// <summary>The other bonds of the held-out choline esters above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> CholineEsterOtherScans =>
        new()
        {
            {
                "benzoylcholine",
                "ester C–O",
                [0, 1, 2, 3],
                [0.00, 3.83, 10.50, 12.78, 8.74, 2.75, 0.25, 3.24, 9.22, 12.78, 10.01, 3.34],
                [0.00, 7.47, 75.22, 4908.70, 836.89, 20930.80, 489.44, 17753.92, 68.01, 14.11, 8.11, 2.03]
            },
            {
                "benzoylcholine",
                "aryl ester",
                [0, 1, 9, 10],
                [0.00, 1.84, 5.83, 7.98, 6.14, 2.15, 0.00, 1.84, 5.83, 7.98, 6.14, 2.15],
                [0.00, 1.63, 4.81, 6.06, 4.05, 1.50, 1.35, 2.72, 5.41, 6.16, 3.83, 0.76]
            },
            {
                "benzoylcholine",
                "heteroatom C–C",
                [2, 3, 4, 5],
                [4.14, 2.37, 0.06, 0.83, 2.57, 2.14, 1.26, 2.14, 2.60, 0.85, 0.00, 2.29],
                [183.75, 21.08, 0.00, 0.86, 3.64, 3.53, 2.19, 1.71, 13.73, 1686.91, 324.71, 5071.53]
            },
            {
                "benzoylcholine",
                "C–N",
                [3, 4, 5, 6],
                [2.19, 0.95, 0.00, 1.25, 2.19, 0.95, 0.00, 1.25, 2.19, 0.95, 0.00, 1.25],
                [8.25, 5.18, 4.15, 7.47, 12.18, 6.84, 4.01, 5.09, 8.12, 3.04, 0.00, 4.09]
            },
            {
                "propionylcholine",
                "ester carbonyl",
                [0, 1, 2, 3],
                [0.35, 0.77, 1.51, 1.87, 1.44, 0.52, 0.00, 0.47, 1.46, 1.95, 1.50, 0.68],
                [0.00, 0.43, 0.90, 0.82, 0.88, 1.96, 2.53, 1.84, 0.99, 1.12, 1.03, 0.34]
            },
            {
                "propionylcholine",
                "ester C–O",
                [1, 2, 4, 5],
                [0.00, 2.78, 8.86, 13.02, 10.77, 4.10, 0.63, 4.52, 11.10, 12.92, 8.49, 2.50],
                [56.21, 78.40, 79.43, 38.40, 18.52, 6.54, 0.00, 2.25, 8.22, 12.18, 19.81, 27.48]
            },
            {
                "propionylcholine",
                "heteroatom C–C",
                [4, 5, 6, 7],
                [4.16, 2.30, 0.00, 0.84, 2.59, 2.15, 1.27, 2.15, 2.57, 0.82, 0.05, 2.37],
                [182.66, 5947.46, 238.91, 1585.44, 14.15, 0.64, 1.26, 2.86, 2.82, 0.00, 0.13, 22.55]
            },
            {
                "propionylcholine",
                "C–N",
                [5, 6, 7, 8],
                [2.21, 1.06, 0.00, 1.15, 2.21, 1.06, 0.00, 1.15, 2.21, 1.06, 0.00, 1.15],
                [8.44, 4.24, 4.04, 7.82, 12.17, 6.01, 3.67, 5.70, 7.83, 2.83, 0.00, 3.92]
            },
            {
                "butyrylcholine",
                "C–C",
                [0, 1, 2, 3],
                [2.55, 1.52, 0.07, 0.70, 1.92, 1.47, 0.66, 1.35, 1.99, 0.88, 0.00, 1.27],
                [17.57, 9.49, 0.00, 0.71, 2.85, 1.48, 0.02, 1.81, 3.16, 1.05, 3.87, 16.95]
            },
            {
                "butyrylcholine",
                "ester carbonyl",
                [1, 2, 3, 4],
                [0.33, 0.71, 1.45, 1.83, 1.37, 0.46, 0.00, 0.48, 1.40, 1.83, 1.42, 0.67],
                [0.40, 0.00, 2.84, 13.62, 11.85, 8.94, 4.58, 1.92, 0.78, 1.00, 1.76, 1.69]
            },
            {
                "butyrylcholine",
                "ester C–O",
                [2, 3, 5, 6],
                [0.00, 2.65, 8.69, 12.98, 10.93, 4.30, 0.63, 4.33, 10.95, 12.98, 8.67, 2.64],
                [60.65, 72.44, 318.40, 39.19, 25.41, 6.57, 0.00, 2.24, 8.21, 11.86, 14.93, 29.25]
            },
            {
                "butyrylcholine",
                "heteroatom C–C",
                [5, 6, 7, 8],
                [4.15, 2.30, 0.00, 0.84, 2.59, 2.15, 1.27, 2.14, 2.57, 0.83, 0.05, 2.37],
                [216.74, 5670.92, 278.34, 1655.98, 13.88, 0.85, 1.42, 2.93, 2.94, 0.16, 0.00, 27.16]
            },
            {
                "butyrylcholine",
                "C–N",
                [6, 7, 8, 9],
                [2.21, 1.16, 0.00, 1.06, 2.21, 1.16, 0.00, 1.06, 2.21, 1.16, 0.00, 1.06],
                [12.15, 6.63, 3.81, 5.46, 7.94, 3.35, 0.00, 3.53, 8.31, 4.62, 4.00, 7.42]
            },
            {
                "carbachol",
                "ester C–O",
                [0, 1, 3, 4],
                [0.25, 2.88, 8.85, 12.76, 10.41, 3.76, 0.00, 3.42, 10.13, 12.84, 9.15, 3.11],
                [49.01, 43.26, 21.24, 14.50, 9.53, 2.96, 0.00, 5.87, 17.96, 41.10, 51.70, 209.14]
            },
            {
                "carbachol",
                "heteroatom C–C",
                [3, 4, 5, 6],
                [4.14, 2.38, 0.06, 0.83, 2.57, 2.13, 1.25, 2.14, 2.60, 0.86, 0.00, 2.28],
                [189.19, 20.67, 0.00, 1.06, 3.80, 3.68, 2.46, 2.10, 13.84, 1666.24, 366.84, 4753.73]
            },
            {
                "carbachol",
                "C–N",
                [4, 5, 6, 7],
                [2.21, 1.13, 0.00, 1.08, 2.21, 1.13, 0.00, 1.08, 2.21, 1.13, 0.00, 1.08],
                [8.10, 3.48, 0.00, 3.41, 8.40, 5.30, 4.22, 6.79, 12.29, 7.10, 4.17, 4.66]
            },
        };
}
