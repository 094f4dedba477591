using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen with two neighbours, one an aryl ring's carbon or a carbon whose plain
    /// double bond goes to a carbon that is not an aryl ring's, the other a silicon with three carbons with single bonds
    /// only besides it, one alone of which has three carbons besides the silicon: 1.5 cos θ + 0.4 cos 2θ + 0.7 cos 3θ
    /// from the oxygen's carbon to that one, read from its least to its most over a turn. Null for any other bond.
    /// </summary>
    internal static double? ArylSilylEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (oxygen, silicon, atOxygen, atSilicon) in read.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || elements[silicon] != AtomicNumber.Silicon
                || graph.Around(oxygen).Count != 2
                || atOxygen is not [var carbon]
                || !(
                    graph.ArylCarbon(carbon)
                    || graph
                        .BondsOf(carbon)
                        .Any(bond =>
                            StraightGraph.PlainDouble(bond)
                            && elements[bond.GetOtherAtom(carbon)] == AtomicNumber.Carbon
                            && !graph.ArylCarbon(bond.GetOtherAtom(carbon))
                        )
                )
                || atSilicon.Count != 3
                || !atSilicon.TrueForAll(graph.Alkyl)
                || atSilicon
                    .Where(atom =>
                        graph.Around(atom).Count(other => other != silicon && elements[other] == AtomicNumber.Carbon)
                        == 3
                    )
                    .ToList()
                    is not [var tertiary]
            )
                continue;
            static double Form(double theta) =>
                1.5 * Math.Cos(theta) + 0.4 * Math.Cos(2 * theta) + 0.7 * Math.Cos(3 * theta);
            var turns = Enumerable.Range(0, 360).Select(degrees => Form(double.DegreesToRadians(degrees))).ToList();
            var now = Form(Math.Acos(Math.Clamp(NormalsCosine(graph, carbon, oxygen, silicon, tertiary), -1, 1)));
            return (now - turns.Min()) / (turns.Max() - turns.Min());
        }

        return null;
    }

    [Theory]
    [InlineData("tert-butyldimethyl(naphthalen-2-yloxy)silane", new[] { 8, 7, 4, 1 })]
    [InlineData("tert-butyldimethyl(1-phenylvinyloxy)silane", new[] { 1, 2, 3, 6 })]
    [InlineData("3-(tert-butyldimethylsilyloxy)pyridine", new[] { 8, 7, 4, 1 })]
    public void An_aryl_or_enol_silyl_ether_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// The bonds that the form was shaped on: the O–Si bonds of tert-butyldimethylsilyloxybenzene and of cyclohexanone's
    /// tert-butyldimethylsilyl enol ether, the dihedral running from the tert-butyl group's carbon to the oxygen's
    /// carbon, beside relaxed scans with RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion
    /// constraint, from the eight lowest of twelve embedded conformers, the record among them, swept both ways, the
    /// lowest kept, in kcal/mol above the lowest point. Held to the tert-butyl group, the one substituent of the
    /// silicon without a twin, a scan cannot trade one methyl for the other; each scan is its own mirror to the
    /// hundredth of a kcal/mol.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylSilylEtherFittedScans =>
        new()
        {
            {
                "tert-butyldimethyl(phenoxy)silane",
                [8, 7, 4, 1],
                [4.53, 3.12, 1.56, 1.88, 1.80, 0.77, 0.00, 0.77, 1.80, 1.88, 1.56, 3.12]
            },
            {
                "tert-butyl(cyclohex-1-en-1-yloxy)dimethylsilane",
                [8, 7, 4, 1],
                [4.73, 2.66, 1.11, 1.26, 0.54, 0.02, 0.00, 0.02, 0.54, 1.26, 1.11, 2.66]
            },
        };

    /// <summary>
    /// The held-out O–Si bonds of tert-butyldimethylsilyl ethers of phenols, a naphthol, a 3-hydroxypyridine and
    /// enols: 4-methoxyphenol's and methyl 4-hydroxybenzoate's, 2-naphthol's, 3-hydroxypyridine's, and the silyl enol
    /// ethers of cyclopentanone, acetophenone, 1-tetralone and propanal, against relaxed scans made as the fitted ones
    /// above and held to the tert-butyl group's carbon. MMFF94's terms about these bonds span 0.45 kcal/mol, threefold
    /// and the same for the tert-butyl group as for a methyl, and a rigid turn drives the tert-butyl group through the
    /// oxygen's carbon (the whole field 62 to 114,704 kcal/mol), while the relaxed scans rise to 4.3 to 5.2 kcal/mol
    /// with the tert-butyl group eclipsing that carbon and rest with it anti. Before this form an aryl ether's bond read
    /// a staggered rotor, the tert-butyl group no different from a methyl, at r 0.51 to 0.52, and an enol ether's read
    /// nothing as it turned. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylSilylEtherScans =>
        new()
        {
            {
                "tert-butyl(cyclopent-1-en-1-yloxy)dimethylsilane",
                "aryl or enol silyl ether O–Si",
                [8, 7, 4, 1],
                [0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22],
                [1667.22, 114703.88, 61.99, 7.61, 10.39, 5.89, 0.00, 2.62, 8.11, 13.34, 413.37, 2280.80],
                [5.03, 3.23, 1.16, 1.37, 1.26, 0.56, 0.00, 0.56, 1.26, 1.37, 1.16, 3.23]
            },
            {
                "tert-butyldimethyl(1-phenylvinyloxy)silane",
                "aryl or enol silyl ether O–Si",
                [1, 2, 3, 6],
                [0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22],
                [107.25, 70.95, 88.41, 25.22, 5.07, 0.51, 0.00, 0.26, 1.17, 6.59, 12.92, 29.92],
                [5.14, 3.48, 1.37, 1.19, 0.77, 0.14, 0.00, 0.14, 0.77, 1.19, 1.37, 3.48]
            },
            {
                "tert-butyl(4-methoxyphenoxy)dimethylsilane",
                "aryl or enol silyl ether O–Si",
                [5, 6, 7, 10],
                [0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22],
                [114.48, 13748.53, 18.37, 5.89, 6.09, 3.27, 0.00, 3.27, 6.08, 5.89, 18.35, 13723.19],
                [4.62, 3.17, 1.57, 1.93, 1.84, 0.79, 0.00, 0.79, 1.84, 1.93, 1.57, 3.17]
            },
            {
                "tert-butyldimethyl(naphthalen-2-yloxy)silane",
                "aryl or enol silyl ether O–Si",
                [8, 7, 4, 1],
                [0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22],
                [114.87, 12848.44, 18.26, 6.00, 6.24, 3.36, 0.00, 3.36, 6.24, 5.99, 18.25, 12834.38],
                [4.37, 2.94, 1.46, 1.80, 1.74, 0.75, 0.00, 0.75, 1.74, 1.80, 1.46, 2.94]
            },
            {
                "3-(tert-butyldimethylsilyloxy)pyridine",
                "aryl or enol silyl ether O–Si",
                [8, 7, 4, 1],
                [0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22],
                [110.22, 13189.74, 17.67, 5.52, 5.73, 3.10, 0.00, 3.10, 5.73, 5.52, 17.67, 13200.22],
                [5.05, 3.47, 1.60, 1.25, 2.01, 0.84, 0.00, 0.84, 2.01, 1.25, 1.60, 3.47]
            },
            {
                "methyl 4-(tert-butyldimethylsilyloxy)benzoate",
                "aryl or enol silyl ether O–Si",
                [7, 8, 9, 12],
                [0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22],
                [114.05, 13485.40, 18.27, 5.89, 6.10, 3.28, 0.00, 3.28, 6.10, 5.89, 18.28, 13496.66],
                [4.56, 3.13, 1.55, 1.92, 1.83, 0.78, 0.00, 0.78, 1.83, 1.92, 1.55, 3.13]
            },
            {
                "tert-butyl(3,4-dihydronaphthalen-1-yloxy)dimethylsilane",
                "aryl or enol silyl ether O–Si",
                [8, 7, 4, 1],
                [0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22],
                [49.12, 61.54, 37.67, 26.33, 1.47, 0.72, 0.00, 0.70, 9.82, 16.32, 24.30, 28.20],
                [4.34, 2.79, 1.49, 1.58, 0.92, 0.33, 0.00, 0.33, 0.92, 1.58, 1.49, 2.79]
            },
            {
                "(E)-tert-butyldimethyl(prop-1-en-1-yloxy)silane",
                "aryl or enol silyl ether O–Si",
                [2, 3, 4, 7],
                [0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22, 0.45, 0.22, 0.00, 0.22],
                [25.95, 66.93, 5.29, 1.40, 1.99, 0.94, 0.00, 0.94, 1.99, 1.40, 5.29, 66.91],
                [5.15, 3.82, 1.21, 0.79, 1.37, 0.71, 0.00, 0.71, 1.37, 0.79, 1.21, 3.82]
            },
        };
}
