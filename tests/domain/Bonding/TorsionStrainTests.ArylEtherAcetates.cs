using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and two hydrogens whose one heavy neighbour beyond
    /// the bond is a carbon that a plain double bond joins to an oxygen and a single bond to an oxygen whose other
    /// neighbour has single bonds only, against an oxygen whose one neighbour beyond is an aromatic carbon: from the
    /// ring's carbon to the carbonyl carbon, 1.4 cos θ + 1.65 cos 2θ + 2.4 cos 3θ where that carbon stands beside a
    /// nitrogen with two neighbours and 3.40 cos θ + 1.18 cos 2θ + 1.33 cos 3θ where it does not, read from its least
    /// to its most over a whole turn in steps of a degree; the first also where the carbonyl carbon carries, instead
    /// of the ester's oxygen, a carbon or a nitrogen whose two other neighbours are carbons with single bonds only, on
    /// any ring, and the second where the carbon's one heavy neighbour beyond is a nitrile's carbon. Null for any other
    /// bond.
    /// </summary>
    internal static double? ArylEtherAcetateStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (StraightAryloxyMethylene(graph, carbon, oxygen, onCarbon, onOxygen) is not (var acyl, var ring))
                continue;
            var aza = graph
                .Around(ring)
                .Any(atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2);
            (double, double, double) gaucheOrAnti = (1.4, 1.65, 2.4);
            (double, double, double) anti = (3.40, 1.18, 1.33);
            (double, double, double)? form = null;
            if (graph.NitrileCarbon(acyl))
                form = anti;
            else if (graph.DoubleOxygen(acyl) is >= 0 and var carbonyl)
                form = StraightAcetylEster(graph, carbon, acyl, carbonyl) switch
                {
                    true => aza ? gaucheOrAnti : anti,
                    false => gaucheOrAnti,
                    null => null,
                };

            if (form is not var (onefold, twofold, threefold))
                continue;
            var theta = AngleAcross(graph, ring, oxygen, carbon, acyl);
            return ReadOverTurn(turn =>
                onefold * Math.Cos(theta + turn)
                + twofold * Math.Cos(2 * (theta + turn))
                + threefold * Math.Cos(3 * (theta + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// What the carbonyl carbon <paramref name="acyl" /> carries besides <paramref name="carbon" /> and its oxygen
    /// <paramref name="carbonyl" />: true where it carries an oxygen whose other neighbour is a carbon with single bonds
    /// only, as an ester's; else false where it carries a carbon or a nitrogen whose two other neighbours are such
    /// carbons; else null.
    /// </summary>
    private static bool? StraightAcetylEster(StraightGraph graph, int carbon, int acyl, int carbonyl)
    {
        var elements = graph.Elements;
        var beyond = graph.Around(acyl).Where(atom => atom != carbon && atom != carbonyl).ToList();
        if (
            beyond.Any(atom =>
                elements[atom] == AtomicNumber.Oxygen
                && graph.Around(atom).Where(other => other != acyl).ToList() is [var alkyl]
                && graph.Alkyl(alkyl)
            )
        )
            return true;
        return beyond.Any(atom =>
            elements[atom] == AtomicNumber.Carbon
            || (
                elements[atom] == AtomicNumber.Nitrogen
                && graph.Around(atom).Where(other => other != acyl).ToList() is [var first, var second]
                && graph.Alkyl(first)
                && graph.Alkyl(second)
            )
        )
            ? false
            : null;
    }

    /// <summary>
    /// Whether <paramref name="carbon" /> is a carbon with single bonds only and two hydrogens whose one heavy
    /// neighbour beyond the bond, <paramref name="onCarbon" />, stands across it from an oxygen whose one neighbour
    /// beyond, <paramref name="onOxygen" />, is an aromatic carbon: that heavy neighbour and the aromatic carbon; else
    /// null.
    /// </summary>
    private static (int Acyl, int Ring)? StraightAryloxyMethylene(
        StraightGraph graph,
        int carbon,
        int oxygen,
        List<int> onCarbon,
        List<int> onOxygen
    ) =>
        graph.Alkyl(carbon)
        && graph.Around(carbon).Count(atom => graph.Elements[atom] == AtomicNumber.Hydrogen) == 2
        && graph.Elements[oxygen] == AtomicNumber.Oxygen
        && onCarbon is [var acyl]
        && onOxygen is [var ring]
        && graph.ArylCarbon(ring)
            ? (acyl, ring)
            : null;

    /// <summary>
    /// The bonds that the azaaryl ether acetate's form was shaped on: methyl 2-(pyridin-2-yloxy)acetate's and methyl
    /// triclopyr's (methyl 2-(3,5,6-trichloropyridin-2-yloxy)acetate's) O–CH2 bonds, from the ring's carbon to the
    /// carbonyl carbon, against relaxed MMFF94 scans made with RDKit (2022.09), each 30° point minimised with the
    /// dihedral held by a torsion constraint, from the record and 16 embedded conformers, swept both ways and again from
    /// each point's best until nothing changed, the lowest kept; each molecule is its own mirror image, so each point is
    /// the lower of the angle and its mirror. MMFF94's torsion terms about these bonds rise 0.4 kcal/mol, less than
    /// RT, and a rigid turn drives the ester into the ring (380 to 400 kcal/mol). The same for the forms chosen for an
    /// N,N-dialkyl amide's, a ketone's and a nitrile's CH2 there: 2-(4-chlorophenoxy)-N,N-dimethylacetamide's,
    /// phenoxyacetone's (1-phenoxypropan-2-one's) and phenoxyacetonitrile's O–CH2 bonds, whose terms rise 0.4
    /// kcal/mol too and whose rigid turns clash (240 to 17,000 kcal/mol).
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylEtherAcetateFittedScans =>
        new()
        {
            {
                "methyl-2-(pyridin-2-yloxy)acetate",
                [6, 5, 4, 2],
                [9.39, 4.75, 0.47, 0.70, 3.01, 1.35, 0.00, 1.35, 3.01, 0.70, 0.47, 4.75]
            },
            {
                "methyl-triclopyr",
                [6, 5, 4, 2],
                [7.70, 3.37, 0.00, 0.94, 3.79, 2.54, 1.24, 2.54, 3.79, 0.94, 0.00, 3.37]
            },
            {
                "2-(4-chlorophenoxy)-N,N-dimethylacetamide",
                [7, 6, 5, 3],
                [5.85, 2.65, 0.00, 0.07, 1.65, 1.11, 0.02, 1.11, 1.65, 0.07, 0.00, 2.65]
            },
            {
                "1-phenoxypropan-2-one",
                [5, 4, 3, 1],
                [7.08, 4.03, 0.93, 0.62, 2.08, 0.87, 0.00, 0.87, 2.08, 0.62, 0.93, 4.03]
            },
            {
                "phenoxyacetonitrile",
                [4, 3, 2, 1],
                [8.12, 5.75, 2.45, 1.52, 2.12, 0.92, 0.00, 0.92, 2.12, 1.52, 2.45, 5.75]
            },
        };

    /// <summary>
    /// The held-out O–CH2 bonds of alkyl (azaaryloxy)acetates: triclopyr's butotyl (2-butoxyethyl) and ethyl esters,
    /// fluroxypyr's methyl ester, butyl and isopropyl 2-(pyridin-2-yloxy)acetate, ethyl
    /// 2-(6-chloropyridin-2-yloxy)acetate, methyl 2-(5-chloropyridin-2-yloxy)acetate, methyl
    /// 2-(pyrimidin-2-yloxy)acetate and ethyl 2-(quinolin-2-yloxy)acetate, from the ring's carbon to the carbonyl
    /// carbon, against relaxed scans made as the fitted ones', each point the lower of the angle and its mirror (the
    /// butotyl ester's from a second seed's starts within 0.5 kcal/mol of it). The torsion terms rise 0.4 kcal/mol, a
    /// rigid turn clashes (370 to 1,730 kcal/mol), and the relaxed scans rest the carbonyl gauche or anti to the ring's
    /// carbon and rise to 7.2 to 9.1 kcal/mol syn. Before the form they read a threefold term, r 0.66 to 0.84 against
    /// the relaxed scans. On an aryl ring without a ring nitrogen beside the oxygen, which takes the aryl alkyl ether's
    /// form, shaped on phenetole, 2-ethoxynaphthalene and 3-ethoxypyridine: methyl, ethyl and butyl phenoxyacetate,
    /// methyl 4-chlorophenoxyacetate, methyl 2-naphthyloxyacetate and the methyl esters of MCPA and 2,4-D, made the same
    /// way; the relaxed scans rest the ester anti and rise to 4.9 to 7.2 kcal/mol syn (2,4-D's ortho chlorine rests it
    /// a quarter of a turn from anti), a rigid turn clashes (320,000 to 440,000 kcal/mol), and before the form
    /// they read r 0.14 to 0.51. The O–CH2 bonds of N,N-dialkyl aryloxyacetamides, N,N-dimethyl-, N,N-diethyl- and
    /// the morpholine and piperidine amides of phenoxyacetic acid, N,N-dimethyl (2-naphthyloxy)-, (pyridin-3-yloxy)-,
    /// (pyridin-2-yloxy)-, (6-chloropyridin-2-yloxy)- and (quinolin-2-yloxy)acetamide; of aryloxymethyl ketones,
    /// 1-phenoxybutan-2-one, 3-methyl-1-phenoxybutan-2-one, 1-(4-chlorophenoxy)propan-2-one, 2-phenoxyacetophenone and
    /// 1-(pyridin-2-yloxy)propan-2-one; and of aryloxyacetonitriles, 4-chloro- and 4-methylphenoxyacetonitrile,
    /// (2-naphthyloxy)acetonitrile and (pyridin-2-yloxy)acetonitrile, made the same way, with no hydrogen on a
    /// nitrogen or an oxygen to reach the ether's oxygen or the ring's nitrogen: the amides and ketones rest gauche or
    /// anti alike and the nitriles anti, each 5.5 to 12.5 kcal/mol up syn, a rigid turn clashes (95 to 440,000
    /// kcal/mol), and before they read a threefold term, r 0.37 to 0.68. An acid's or an NH amide's O–CH2 there is
    /// not among them: its hydroxyl or its NH reaches the ether's oxygen in vacuum (1.9 to 2.4 Å in the relaxed scans'
    /// wells), and that, not the bond, decides its scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylEtherAcetateScans =>
        new()
        {
            {
                "triclopyr-butotyl",
                "azaaryl ether acetate O–CH2",
                [12, 11, 10, 8],
                [0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18],
                [392.70, 34.60, 0.00, 1.38, 6.03, 4.64, 3.29, 6.75, 9.32, 4.70, 11.22, 170.18],
                [7.67, 3.59, 0.00, 1.36, 4.71, 3.51, 2.23, 3.51, 4.71, 1.36, 0.00, 3.59]
            },
            {
                "butyl-2-(pyridin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [9, 8, 7, 5],
                [0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18],
                [396.15, 36.45, 0.00, 0.08, 4.07, 2.32, 0.28, 3.68, 7.47, 3.56, 11.12, 178.10],
                [8.62, 4.71, 0.44, 0.68, 3.00, 1.35, 0.00, 1.35, 3.00, 0.68, 0.44, 4.71]
            },
            {
                "isopropyl-2-(pyridin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [8, 7, 6, 4],
                [0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23],
                [386.87, 187.50, 12.06, 3.91, 7.79, 3.99, 0.58, 2.66, 4.44, 0.34, 0.00, 35.24],
                [8.92, 4.45, 0.26, 0.62, 2.99, 1.35, 0.00, 1.35, 2.99, 0.62, 0.26, 4.45]
            },
            {
                "ethyl-2-(6-chloropyridin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [7, 6, 5, 3],
                [0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18],
                [400.03, 35.42, 0.00, 0.59, 4.60, 2.79, 0.85, 4.27, 7.80, 3.72, 11.09, 180.65],
                [8.73, 4.09, 0.01, 0.48, 2.88, 1.33, 0.00, 1.33, 2.88, 0.48, 0.01, 4.09]
            },
            {
                "methyl-2-(5-chloropyridin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18, 0.40, 0.23, 0.00, 0.18],
                [397.18, 35.94, 0.00, 0.34, 4.24, 2.47, 0.57, 3.97, 7.49, 3.44, 10.70, 175.18],
                [9.14, 4.34, 0.18, 0.55, 2.90, 1.33, 0.00, 1.33, 2.90, 0.55, 0.18, 4.34]
            },
            {
                "methyl-2-(pyrimidin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23, 0.40, 0.18, 0.00, 0.23],
                [406.71, 142.82, 7.76, 3.48, 8.37, 4.87, 1.58, 3.72, 5.36, 0.83, 0.00, 39.31],
                [7.18, 3.39, 0.00, 0.49, 3.07, 2.14, 0.94, 2.14, 3.07, 0.49, 0.00, 3.39]
            },
            {
                "ethyl-2-(quinolin-2-yloxy)acetate",
                "azaaryl ether acetate O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [1728.25, 146.88, 7.62, 2.64, 5.69, 2.46, 0.00, 2.46, 5.69, 2.64, 7.62, 146.87],
                [8.46, 4.56, 0.35, 0.66, 2.99, 1.35, 0.00, 1.35, 2.99, 0.66, 0.35, 4.56]
            },
            {
                "triclopyr-ethyl",
                "azaaryl ether acetate O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18],
                [378.73, 32.16, 0.00, 1.81, 5.91, 3.97, 2.34, 5.88, 8.57, 3.84, 11.04, 179.70],
                [7.69, 3.36, 0.00, 0.96, 3.82, 2.57, 1.27, 2.57, 3.82, 0.96, 0.00, 3.36]
            },
            {
                "fluroxypyr-methyl",
                "azaaryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18, 0.41, 0.23, 0.00, 0.18],
                [369.14, 32.46, 0.00, 1.54, 5.45, 3.46, 1.81, 5.29, 7.96, 3.29, 10.38, 170.90],
                [7.63, 3.35, 0.00, 0.90, 3.71, 2.55, 1.27, 2.55, 3.71, 0.90, 0.00, 3.35]
            },
            {
                "methyl-phenoxyacetate",
                "aryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [347694.02, 176.17, 8.77, 4.48, 8.22, 3.12, 0.00, 3.12, 8.22, 4.48, 8.77, 176.18],
                [7.23, 4.77, 2.30, 1.62, 2.20, 0.94, 0.00, 0.94, 2.20, 1.62, 2.30, 4.77]
            },
            {
                "ethyl-phenoxyacetate",
                "aryl ether acetate O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [346938.88, 176.08, 8.74, 4.47, 8.22, 3.12, 0.00, 3.12, 8.22, 4.47, 8.74, 176.12],
                [6.98, 4.57, 2.28, 1.61, 2.19, 0.94, 0.00, 0.94, 2.19, 1.61, 2.28, 4.57]
            },
            {
                "butyl-phenoxyacetate",
                "aryl ether acetate O–CH2",
                [9, 8, 7, 5],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [346908.57, 174.94, 8.71, 4.47, 8.22, 3.11, 0.00, 3.12, 8.22, 4.46, 8.76, 177.25],
                [6.67, 4.23, 1.74, 1.80, 2.19, 0.94, 0.00, 0.94, 2.19, 1.80, 1.74, 4.23]
            },
            {
                "methyl-4-chlorophenoxyacetate",
                "aryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [328963.15, 173.97, 8.21, 4.23, 8.03, 3.06, 0.00, 3.06, 8.03, 4.23, 8.22, 173.98],
                [7.18, 4.76, 1.99, 1.45, 2.18, 0.94, 0.00, 0.94, 2.18, 1.45, 1.99, 4.76]
            },
            {
                "methyl-2-naphthyloxyacetate",
                "aryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [338076.35, 175.49, 8.68, 4.48, 8.21, 3.11, 0.00, 3.11, 8.21, 4.48, 8.69, 175.51],
                [6.99, 4.63, 2.30, 1.67, 2.11, 0.93, 0.00, 0.93, 2.11, 1.67, 2.30, 4.63]
            },
            {
                "MCPA-methyl",
                "aryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [437500.55, 180.97, 8.64, 4.55, 8.52, 3.21, 0.00, 3.21, 8.52, 4.55, 8.64, 181.01],
                [6.50, 4.32, 2.03, 1.47, 1.54, 0.68, 0.00, 0.68, 1.54, 1.47, 2.03, 4.32]
            },
            {
                "2,4-D-methyl",
                "aryl ether acetate O–CH2",
                [6, 5, 4, 2],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [323754.15, 172.57, 6.85, 3.71, 8.26, 3.17, 0.00, 3.17, 8.26, 3.71, 6.85, 172.57],
                [4.86, 3.25, 1.57, 0.00, 0.33, 0.75, 0.65, 0.75, 0.33, 0.00, 1.57, 3.25]
            },
            {
                "N,N-dimethyl-2-phenoxyacetamide",
                "aryl ether acetamide O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [325.49, 11240.49, 62939.21, 362.10, 13.57, 3.11, 0.00, 2.99, 7.91, 3.50, 5.45, 54.10],
                [6.05, 2.86, 0.20, 0.27, 1.79, 1.04, 0.00, 1.04, 1.79, 0.27, 0.20, 2.86]
            },
            {
                "N,N-diethyl-2-phenoxyacetamide",
                "aryl ether acetamide O–CH2",
                [9, 8, 7, 5],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [759.68, 70.09, 7.58, 2.84, 8.14, 3.82, 0.00, 2.48, 15.22, 388.46, 27042.42, 48810.55],
                [5.51, 2.67, 0.65, 0.29, 1.96, 1.14, 0.00, 1.14, 1.96, 0.29, 0.65, 2.67]
            },
            {
                "4-(phenoxyacetyl)morpholine",
                "aryl ether acetamide O–CH2",
                [4, 3, 2, 1],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [433231.49, 177.27, 8.31, 4.15, 8.15, 3.16, 0.00, 3.14, 8.22, 4.30, 8.74, 195.47],
                [5.58, 2.64, 0.24, 0.34, 1.84, 0.96, 0.00, 0.96, 1.84, 0.34, 0.24, 2.64]
            },
            {
                "1-(phenoxyacetyl)piperidine",
                "aryl ether acetamide O–CH2",
                [4, 3, 2, 1],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [438500.33, 198.48, 8.93, 4.52, 8.37, 3.13, 0.00, 3.22, 8.15, 4.01, 8.17, 176.56],
                [5.92, 2.76, 0.19, 0.30, 1.76, 1.03, 0.00, 1.03, 1.76, 0.30, 0.19, 2.76]
            },
            {
                "N,N-dimethyl-2-(2-naphthyloxy)acetamide",
                "aryl ether acetamide O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.19, 0.00, 0.22, 0.41, 0.19, 0.00, 0.22, 0.41, 0.19, 0.00, 0.22],
                [339.22, 42411.10, 12208.38, 330.71, 13.60, 3.11, 0.02, 3.06, 5.24, 0.15, 0.00, 24.05],
                [5.70, 2.63, 0.08, 0.20, 1.68, 0.99, 0.00, 0.99, 1.68, 0.20, 0.08, 2.63]
            },
            {
                "N,N-dimethyl-2-(pyridin-3-yloxy)acetamide",
                "aryl ether acetamide O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [334.49, 58.93, 7.20, 3.20, 7.42, 3.03, 0.00, 2.81, 15.75, 598.68, 11344.55, 12841.73],
                [5.94, 2.80, 0.13, 0.21, 1.90, 1.20, 0.00, 1.20, 1.90, 0.21, 0.13, 2.80]
            },
            {
                "2-(pyridin-2-yloxy)-N,N-dimethylacetamide",
                "aryl ether acetamide O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [169.26, 1675.31, 9119.64, 1668.80, 18.46, 2.32, 0.00, 2.54, 6.84, 5.53, 7.94, 33.73],
                [8.12, 5.63, 1.50, 1.59, 3.30, 1.37, 0.00, 1.37, 3.30, 1.59, 1.50, 5.63]
            },
            {
                "2-(6-chloropyridin-2-yloxy)-N,N-dimethylacetamide",
                "aryl ether acetamide O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [2081.81, 157.96, 9.30, 3.52, 6.13, 2.58, 0.00, 2.56, 5.86, 2.99, 8.97, 161.68],
                [7.12, 4.77, 0.56, 1.00, 2.95, 1.34, 0.00, 1.34, 2.95, 1.00, 0.56, 4.77]
            },
            {
                "N,N-dimethyl-2-(quinolin-2-yloxy)acetamide",
                "aryl ether acetamide O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [298.11, 2460.15, 9924.63, 1664.33, 18.25, 2.25, 0.00, 2.57, 6.88, 5.50, 7.61, 33.04],
                [7.81, 5.06, 1.32, 1.52, 3.24, 1.33, 0.00, 1.33, 3.24, 1.52, 1.32, 5.06]
            },
            {
                "1-phenoxybutan-2-one",
                "aryl ether ketone O–CH2",
                [6, 5, 4, 2],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [14627.32, 93.65, 6.59, 3.16, 7.98, 3.46, 0.00, 2.53, 7.58, 9.75, 471.83, 19229.67],
                [6.78, 3.80, 0.79, 0.54, 2.04, 0.85, 0.00, 0.85, 2.04, 0.54, 0.79, 3.80]
            },
            {
                "3-methyl-1-phenoxybutan-2-one",
                "aryl ether ketone O–CH2",
                [7, 6, 5, 3],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [17702.19, 103.83, 6.82, 3.10, 8.09, 3.66, 0.00, 2.33, 8.70, 109.22, 43432.31, 9294.39],
                [6.46, 3.44, 0.71, 0.62, 2.20, 0.77, 0.00, 0.77, 2.20, 0.62, 0.71, 3.44]
            },
            {
                "1-(4-chlorophenoxy)propan-2-one",
                "aryl ether ketone O–CH2",
                [5, 4, 3, 1],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [12753.76, 20508.95, 426.94, 9.41, 7.72, 2.69, 0.00, 3.27, 7.84, 3.24, 6.39, 89.50],
                [7.08, 4.00, 0.86, 0.52, 1.99, 0.94, 0.00, 0.94, 1.99, 0.52, 0.86, 4.00]
            },
            {
                "2-phenoxyacetophenone",
                "aryl ether ketone O–CH2",
                [4, 3, 2, 1],
                [0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21, 0.41, 0.20, 0.00, 0.21],
                [1252.75, 68.98, 6.97, 2.91, 8.18, 3.91, 0.00, 2.32, 13.40, 331.91, 25148.36, 10404.17],
                [6.16, 2.87, 0.34, 0.53, 2.08, 0.85, 0.00, 0.85, 2.08, 0.53, 0.34, 2.87]
            },
            {
                "1-(pyridin-2-yloxy)propan-2-one",
                "aryl ether ketone O–CH2",
                [5, 4, 3, 1],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20],
                [971.90, 41.62, 6.36, 4.78, 6.75, 2.70, 0.00, 2.05, 4.43, 7.55, 202.03, 16639.88],
                [8.04, 4.66, 0.84, 0.99, 1.60, 1.24, 0.00, 1.24, 1.60, 0.99, 0.84, 4.66]
            },
            {
                "4-chlorophenoxyacetonitrile",
                "aryl ether nitrile O–CH2",
                [4, 3, 2, 1],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [230.62, 54.08, 6.11, 3.83, 7.57, 3.03, 0.00, 3.03, 7.57, 3.83, 6.11, 54.08],
                [7.77, 5.45, 2.23, 1.41, 2.15, 0.94, 0.00, 0.94, 2.15, 1.41, 2.23, 5.45]
            },
            {
                "4-methylphenoxyacetonitrile",
                "aryl ether nitrile O–CH2",
                [4, 3, 2, 1],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [236.09, 57.71, 6.65, 3.95, 7.77, 3.18, 0.00, 3.01, 7.75, 4.11, 6.31, 53.42],
                [8.14, 5.76, 2.46, 1.51, 2.09, 0.90, 0.00, 0.90, 2.09, 1.51, 2.46, 5.76]
            },
            {
                "2-naphthyloxyacetonitrile",
                "aryl ether nitrile O–CH2",
                [4, 3, 2, 1],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [233.79, 55.03, 6.39, 4.00, 7.73, 3.09, 0.00, 3.09, 7.73, 4.00, 6.39, 55.04],
                [8.19, 5.78, 2.46, 1.51, 2.05, 0.91, 0.00, 0.91, 2.05, 1.51, 2.46, 5.78]
            },
            {
                "(pyridin-2-yloxy)acetonitrile",
                "aryl ether nitrile O–CH2",
                [4, 3, 2, 1],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21],
                [94.83, 41.36, 7.06, 3.87, 6.36, 2.73, 0.00, 2.73, 6.36, 3.87, 7.06, 41.36],
                [12.51, 7.85, 2.79, 1.89, 3.54, 1.52, 0.00, 1.52, 3.54, 1.89, 2.79, 7.85]
            },
        };
}
