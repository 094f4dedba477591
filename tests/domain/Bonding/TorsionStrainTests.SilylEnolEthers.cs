using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond from a carbon whose plain double bond goes to a carbon that is not an aryl
    /// ring's to an oxygen with two neighbours, the other a silicon with four, from the double bond's far carbon to the
    /// silicon, read from its least to its most over a turn: 2.9 cos θ − 0.8 cos 2θ + 0.2 cos 3θ where the carbon's
    /// third neighbour is a hydrogen; 0.5 cos θ + 0.6 cos 2θ − 0.2 cos 3θ where it is a carbon with single bonds only
    /// that bears hydrogens alone or closes a ring of six atoms with the double bond, or one that bears one carbon with
    /// single bonds only, in no ring or a ring of seven or more, where a heavy atom on the far carbon stands cis to the
    /// oxygen; and
    /// −0.1 cos θ + 1.2 cos 2θ − 0.3 cos 3θ for that last carbon otherwise; 0.36 cos θ + 0.99 cos 2θ − 0.3 cos 3θ where
    /// it is an aromatic carbon that closes no ring with the double bond, and −4.6 cos θ + 3.5 cos 2θ − 1.3 cos 3θ where
    /// it closes a ring of six with it. Null for any other bond.
    /// </summary>
    internal static double? SilylEnolEtherStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, oxygen, _, atOxygen) in read.BothWays)
        {
            if (
                elements[carbon] != AtomicNumber.Carbon
                || elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || atOxygen is not [var silicon]
                || elements[silicon] != AtomicNumber.Silicon
                || graph.Around(silicon).Count != 4
                || graph.Around(carbon) is not { Count: 3 } around
                || graph.BondsOf(carbon).Any(bond => bond.Aromatic)
                || graph
                    .BondsOf(carbon)
                    .Where(bond =>
                        StraightGraph.PlainDouble(bond)
                        && elements[bond.GetOtherAtom(carbon)] == AtomicNumber.Carbon
                        && !graph.ArylCarbon(bond.GetOtherAtom(carbon))
                    )
                    .Select(bond => bond.GetOtherAtom(carbon))
                    .ToList()
                    is not [var partner]
            )
                continue;
            var third = around.Single(atom => atom != oxygen && atom != partner);
            static double Anti(double theta) =>
                2.9 * Math.Cos(theta) - 0.8 * Math.Cos(2 * theta) + 0.2 * Math.Cos(3 * theta);
            static double Skew(double theta) =>
                0.5 * Math.Cos(theta) + 0.6 * Math.Cos(2 * theta) - 0.2 * Math.Cos(3 * theta);
            static double Square(double theta) =>
                -0.1 * Math.Cos(theta) + 1.2 * Math.Cos(2 * theta) - 0.3 * Math.Cos(3 * theta);
            static double Aryl(double theta) =>
                0.36 * Math.Cos(theta) + 0.99 * Math.Cos(2 * theta) - 0.3 * Math.Cos(3 * theta);
            static double FusedAryl(double theta) =>
                -4.6 * Math.Cos(theta) + 3.5 * Math.Cos(2 * theta) - 1.3 * Math.Cos(3 * theta);
            static double TriisopropylAryl(double theta) =>
                -0.6 * Math.Cos(theta) + 1.47 * Math.Cos(2 * theta) - 0.22 * Math.Cos(3 * theta);
            static double FusedFiveAryl(double theta) =>
                -3.69 * Math.Cos(theta) + 1.38 * Math.Cos(2 * theta) - 0.62 * Math.Cos(3 * theta);
            var beyond = graph
                .Around(third)
                .Where(atom => atom != carbon && elements[atom] != AtomicNumber.Hydrogen)
                .ToList();
            var ring = StraightRingSize(graph, carbon, third, partner);
            var cisBranch = graph
                .Around(partner)
                .Any(atom =>
                    atom != carbon
                    && elements[atom] != AtomicNumber.Hydrogen
                    && NormalsCosine(graph, oxygen, carbon, partner, atom) > 0
                );
            Func<double, double>? form =
                elements[third] == AtomicNumber.Hydrogen ? Anti
                : graph.ArylCarbon(third)
                    ? (
                        ring == 0 && StraightTriisopropylSilicon(graph, silicon, oxygen) ? TriisopropylAryl
                        : ring == 0 ? Aryl
                        : ring == 6 ? FusedAryl
                        : ring == 5 ? FusedFiveAryl
                        : null
                    )
                : !graph.Alkyl(third) ? null
                : ring == 6 || (ring == 0 && beyond.Count == 0) ? Skew
                : (ring == 0 || ring >= 7) && beyond is [var chain] && graph.Alkyl(chain) ? (cisBranch ? Skew : Square)
                : null;
            if (form is null)
                continue;
            var turns = Enumerable.Range(0, 360).Select(degrees => form(double.DegreesToRadians(degrees))).ToList();
            var now = form(Math.Acos(Math.Clamp(NormalsCosine(graph, partner, carbon, oxygen, silicon), -1, 1)));
            return (now - turns.Min()) / (turns.Max() - turns.Min());
        }

        return null;
    }

    /// <summary>The atoms of the smallest ring through an atom and two of its neighbours, or 0 where they close none.</summary>
    private static int StraightRingSize(StraightGraph graph, int atom, int from, int to)
    {
        var reached = new List<int> { from };
        for (var size = 3; reached.Count > 0 && size <= graph.Elements.Count; size++)
        {
            if (reached.Any(near => graph.Around(near).Contains(to)))
                return size;
            reached = [.. reached.SelectMany(graph.Around).Where(next => next != atom && next != from).Distinct()];
        }

        return 0;
    }

    [Theory]
    [InlineData("(E)-tert-butyldimethyl(styryloxy)silane", new[] { 9, 8, 7, 4 })]
    [InlineData("(Z)-tert-butyldimethyl(styryloxy)silane", new[] { 9, 8, 7, 4 })]
    [InlineData("tert-butyl(cyclohexylidenemethoxy)dimethylsilane", new[] { 9, 8, 7, 4 })]
    [InlineData(
        "tert-butyl 4-(tert-butyldimethylsilyloxy)-3,6-dihydro-2H-pyridine-1-carboxylate",
        new[] { 9, 10, 11, 12 }
    )]
    [InlineData("(Z)-(but-2-en-2-yloxy)tert-butyldimethylsilane", new[] { 1, 2, 4, 5 })]
    [InlineData("(E)-tert-butyldimethyl(pent-2-en-3-yloxy)silane", new[] { 3, 2, 5, 6 })]
    [InlineData("(Z)-tert-butyldimethyl(pent-2-en-3-yloxy)silane", new[] { 3, 2, 5, 6 })]
    [InlineData("tert-butyl(hex-1-en-2-yloxy)dimethylsilane", new[] { 0, 1, 6, 7 })]
    [InlineData("tert-butyldimethyl(1-phenylvinyloxy)silane", new[] { 0, 1, 2, 3 })]
    [InlineData("(Z)-tert-butyldimethyl(1-phenylprop-1-en-1-yloxy)silane", new[] { 1, 2, 3, 4 })]
    [InlineData("tert-butyl(3,4-dihydronaphthalen-1-yloxy)dimethylsilane", new[] { 9, 8, 7, 4 })]
    public void A_silyl_enol_ether_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    [Fact]
    public void A_silyl_enol_ether_of_an_aldehyde_reads_lowest_with_the_silicon_anti_to_the_double_bond()
    {
        var molecule = HeldOut.Single(scan => scan.Name == "(E)-tert-butyldimethyl(prop-1-en-1-yloxy)silane").Molecule;
        var readings = Enumerable
            .Range(0, 12)
            .Select(step => Strain(Turned(molecule, [1, 2, 3, 4], step * 30)).Total)
            .ToList();

        Assert.Equal(6, readings.IndexOf(readings.Min()));
        Assert.True(readings[0] - readings[6] > 0.9f, string.Join(", ", readings));
        Assert.True(readings[3] - readings[6] > 0.6f, string.Join(", ", readings));
    }

    /// <summary>
    /// The bonds that the forms were shaped on: the C–O bonds of tert-butyldimethyl(vinyloxy)silane and of
    /// (E)-(but-1-en-1-yloxy)tert-butyldimethylsilane for an aldehyde's silyl enol ether, of
    /// tert-butyl(cyclohex-1-en-1-yloxy)dimethylsilane and tert-butyldimethyl(prop-1-en-2-yloxy)silane for a ketone's
    /// beside a methyl or a six-membered ring's carbon, and of (but-1-en-2-yloxy)tert-butyldimethylsilane and
    /// tert-butyl(cyclohept-1-en-1-yloxy)dimethylsilane for one beside a chain's or a larger ring's CH2, the dihedral
    /// running from the double bond's far carbon to the silicon, beside relaxed scans with RDKit's MMFF94, each 30°
    /// point minimised with the dihedral held by a torsion constraint, from the record and 16 and 24 embedded
    /// conformers of two seeds, swept both ways and again from each point's best until nothing changed, the lower of
    /// the two seeds kept per point, in kcal/mol above the lowest point. None of the molecules has a stereocentre, and
    /// each scan is its own mirror.
    /// </summary>
    public static TheoryData<string, int[], double[]> SilylEnolEtherFittedScans =>
        new()
        {
            {
                "tert-butyldimethyl(vinyloxy)silane",
                [0, 1, 2, 3],
                [5.59, 5.78, 5.75, 4.77, 3.07, 1.00, 0.00, 1.00, 3.07, 4.77, 5.75, 5.78]
            },
            {
                "(E)-(but-1-en-1-yloxy)tert-butyldimethylsilane",
                [2, 3, 4, 5],
                [5.61, 5.69, 5.52, 4.47, 2.88, 0.94, 0.00, 0.94, 2.88, 4.47, 5.52, 5.69]
            },
            {
                "tert-butyl(cyclohex-1-en-1-yloxy)dimethylsilane",
                [9, 8, 7, 4],
                [1.84, 1.64, 0.84, 0.03, 0.00, 0.73, 1.29, 0.73, 0.00, 0.03, 0.84, 1.64]
            },
            {
                "tert-butyldimethyl(prop-1-en-2-yloxy)silane",
                [0, 1, 3, 4],
                [1.45, 1.38, 0.75, 0.03, 0.00, 0.31, 0.72, 0.31, 0.00, 0.03, 0.75, 1.38]
            },
            {
                "(but-1-en-2-yloxy)tert-butyldimethylsilane",
                [0, 1, 4, 5],
                [1.36, 1.10, 0.49, 0.00, 0.30, 1.61, 2.44, 1.61, 0.30, 0.00, 0.49, 1.10]
            },
            {
                "tert-butyl(cyclohept-1-en-1-yloxy)dimethylsilane",
                [9, 8, 7, 4],
                [2.50, 2.11, 0.92, 0.00, 0.17, 1.91, 3.00, 1.91, 0.17, 0.00, 0.92, 2.11]
            },
        };

    /// <summary>
    /// The held-out C–O bonds of silyl enol ethers whose oxygen's carbon carries a hydrogen: the
    /// tert-butyldimethylsilyl enol ethers of (E)- and (Z)-propanal, (E)-hexanal, isobutyraldehyde, (E)- and
    /// (Z)-phenylacetaldehyde and cyclohexanecarbaldehyde, against relaxed scans made as the fitted ones above.
    /// MMFF94's terms about these bonds are a twofold rotor's, 6.2 kcal/mol across and lowest at both planar forms, and
    /// a rigid turn towards syn drives a hydrogen on the silicon's substituents into the hydrogen or the substituent
    /// cis to the oxygen on the far carbon (on (E)-propanal's, two hydrogens 1.5 Å apart a twelfth of a turn from syn;
    /// the whole field 27 to 8,815 kcal/mol), while the relaxed scans rest with the silicon anti and rise to 5.7 to
    /// 14.2 kcal/mol near syn, highest where a carbon stands cis to the oxygen. Before this form such a bond read the
    /// twofold term, r −0.24 to 0.31 against them. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SilylEnolEtherScans =>
        new()
        {
            {
                "(E)-tert-butyldimethyl(prop-1-en-1-yloxy)silane",
                "aldehyde silyl enol ether C–O",
                [1, 2, 3, 4],
                [0.00, 1.55, 4.65, 6.20, 4.65, 1.55, 0.00, 1.55, 4.65, 6.20, 4.65, 1.55],
                [19.42, 27.18, 9.90, 5.30, 3.26, 1.03, 0.00, 1.03, 3.26, 5.30, 9.90, 27.19],
                [5.66, 5.80, 5.68, 4.62, 2.98, 0.97, 0.00, 0.97, 2.98, 4.62, 5.68, 5.80]
            },
            {
                "(E)-tert-butyl(hex-1-en-1-yloxy)dimethylsilane",
                "aldehyde silyl enol ether C–O",
                [4, 5, 6, 7],
                [0.00, 1.55, 4.65, 6.20, 4.65, 1.55, 0.00, 1.55, 4.65, 6.20, 4.65, 1.55],
                [19.31, 27.24, 9.63, 5.11, 3.15, 0.99, 0.00, 1.04, 3.27, 5.30, 9.91, 27.10],
                [5.59, 5.60, 5.48, 4.29, 2.80, 0.93, 0.00, 0.93, 2.80, 4.29, 5.48, 5.60]
            },
            {
                "(Z)-tert-butyldimethyl(prop-1-en-1-yloxy)silane",
                "aldehyde silyl enol ether C–O",
                [1, 2, 3, 4],
                [0.00, 1.55, 4.65, 6.20, 4.65, 1.55, 0.00, 1.55, 4.65, 6.20, 4.65, 1.55],
                [199.73, 1930.00, 91.27, 6.59, 3.12, 0.99, 0.00, 0.99, 3.12, 6.59, 91.27, 1930.14],
                [12.78, 11.63, 8.44, 4.96, 2.82, 0.93, 0.00, 0.93, 2.82, 4.96, 8.44, 11.63]
            },
            {
                "tert-butyldimethyl(2-methylprop-1-en-1-yloxy)silane",
                "aldehyde silyl enol ether C–O",
                [1, 3, 4, 5],
                [0.00, 1.55, 4.65, 6.20, 4.65, 1.55, 0.00, 1.55, 4.65, 6.20, 4.65, 1.55],
                [234.21, 1594.27, 101.09, 6.75, 3.03, 0.96, 0.00, 0.96, 3.03, 6.75, 101.09, 1594.33],
                [14.19, 12.64, 8.74, 4.90, 2.70, 0.89, 0.00, 0.89, 2.70, 4.90, 8.74, 12.64]
            },
            {
                "(E)-tert-butyldimethyl(styryloxy)silane",
                "aldehyde silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.52, 4.62, 6.20, 4.68, 1.58, 0.00, 1.52, 4.62, 6.20, 4.68, 1.58],
                [19.12, 27.42, 9.54, 5.15, 3.20, 1.02, 0.00, 0.97, 3.12, 5.10, 9.77, 26.50],
                [5.58, 5.67, 5.47, 4.43, 2.83, 0.91, 0.00, 0.91, 2.83, 4.43, 5.47, 5.67]
            },
            {
                "(Z)-tert-butyldimethyl(styryloxy)silane",
                "aldehyde silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.60, 4.70, 6.20, 4.60, 1.50, 0.00, 1.60, 4.70, 6.20, 4.60, 1.50],
                [8458.63, 2907.29, 85.85, 4.36, 2.30, 0.73, 0.00, 1.10, 6.84, 358.69, 7758.04, 3164.70],
                [11.88, 10.07, 6.31, 3.20, 1.96, 0.66, 0.00, 0.66, 1.96, 3.20, 6.31, 10.07]
            },
            {
                "tert-butyl(cyclohexylidenemethoxy)dimethylsilane",
                "aldehyde silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.55, 4.65, 6.20, 4.65, 1.55, 0.00, 1.55, 4.65, 6.20, 4.65, 1.55],
                [814.75, 1740.78, 75.35, 6.11, 4.01, 1.56, 0.00, 0.53, 6.15, 693.51, 8814.61, 3125.15],
                [13.89, 12.60, 8.78, 4.79, 2.40, 0.81, 0.00, 0.81, 2.40, 4.79, 8.78, 12.60]
            },
        };

    /// <summary>
    /// The held-out C–O bonds of ketones' tert-butyldimethylsilyl enol ethers whose oxygen's carbon carries a methyl or
    /// a carbon of the double bond's six-membered ring: those of 2-methylcyclohexanone (the more substituted one),
    /// butanone (the (Z) one, a methyl cis to the oxygen), oxan-4-one, N-Boc-piperidin-4-one and
    /// 4,4-dimethylcyclohexanone, against relaxed scans made as the fitted ones above. MMFF94's terms about these bonds
    /// are a twofold rotor's, 6.1 kcal/mol across and lowest at both planar forms, and a rigid turn drives hydrogens on
    /// the silicon's substituents against the hydrogens of the carbon beside the oxygen near anti (1.2 to 1.3 Å apart)
    /// or, where a methyl stands cis to the oxygen, against that methyl near syn (0.7 Å; the whole field 49 to 3,962
    /// kcal/mol), while the relaxed scans rest with the silicon a quarter to a third of a turn from the double bond,
    /// highest syn (1.9 to 13.0 kcal/mol) and 1.0 to 1.8 kcal/mol anti. Before this form such a bond read the twofold
    /// term, r −0.84 to −0.48 against them. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> KetoneSilylEnolEtherScans =>
        new()
        {
            {
                "tert-butyldimethyl(2-methylcyclohex-1-en-1-yloxy)silane",
                "ketone silyl enol ether C–O",
                [1, 2, 3, 4],
                [0.00, 1.19, 4.24, 6.10, 4.91, 1.86, 0.00, 1.19, 4.24, 6.10, 4.91, 1.86],
                [764.18, 3909.19, 139.54, 1.90, 0.00, 6.10, 19.86, 57.84, 33.03, 4.28, 69.52, 335.96],
                [12.97, 10.28, 4.45, 0.68, 0.00, 1.04, 1.79, 1.04, 0.00, 0.68, 4.45, 10.28]
            },
            {
                "(Z)-(but-2-en-2-yloxy)tert-butyldimethylsilane",
                "ketone silyl enol ether C–O",
                [1, 2, 4, 5],
                [0.00, 1.87, 4.92, 6.10, 4.23, 1.18, 0.00, 1.87, 4.92, 6.10, 4.23, 1.18],
                [617.13, 330.32, 55.09, 4.01, 28.98, 42.67, 16.27, 4.43, 0.00, 2.06, 154.58, 3961.78],
                [10.28, 8.55, 3.99, 0.67, 0.00, 0.51, 1.03, 0.51, 0.00, 0.67, 3.99, 8.55]
            },
            {
                "tert-butyl(3,6-dihydro-2H-pyran-4-yloxy)dimethylsilane",
                "ketone silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.89, 4.93, 6.08, 4.20, 1.15, 0.00, 1.89, 4.93, 6.08, 4.20, 1.15],
                [32.61, 9.88, 3.90, 3.17, 25.85, 48.97, 13.47, 4.02, 0.00, 0.61, 6.41, 45.87],
                [1.86, 1.63, 0.93, 0.08, 0.00, 0.67, 1.25, 0.67, 0.00, 0.08, 0.93, 1.63]
            },
            {
                "tert-butyl 4-(tert-butyldimethylsilyloxy)-3,6-dihydro-2H-pyridine-1-carboxylate",
                "ketone silyl enol ether C–O",
                [9, 10, 11, 12],
                [0.00, 1.86, 4.91, 6.10, 4.24, 1.19, 0.00, 1.86, 4.91, 6.10, 4.24, 1.19],
                [34.67, 10.36, 3.87, 2.90, 25.67, 58.46, 14.54, 4.65, 0.00, 0.61, 6.88, 48.97],
                [2.10, 1.88, 1.08, 0.13, 0.00, 0.78, 1.33, 0.78, 0.00, 0.13, 1.08, 1.88]
            },
            {
                "tert-butyl(4,4-dimethylcyclohex-1-en-1-yloxy)dimethylsilane",
                "ketone silyl enol ether C–O",
                [14, 5, 6, 7],
                [0.00, 1.86, 4.91, 6.10, 4.25, 1.20, 0.00, 1.86, 4.91, 6.10, 4.25, 1.20],
                [46.30, 10.20, 3.39, 2.87, 27.25, 62.18, 19.41, 6.11, 0.00, 0.43, 6.96, 48.77],
                [1.96, 1.70, 0.78, 0.00, 0.01, 0.75, 1.39, 0.75, 0.01, 0.00, 0.78, 1.70]
            },
        };

    /// <summary>
    /// The held-out C–O bonds of ketones' tert-butyldimethylsilyl enol ethers whose oxygen's carbon carries a chain's
    /// CH2 or a carbon of an eight-membered ring: those of pentan-3-one and heptan-4-one (the (E) ones, a hydrogen cis
    /// to the oxygen), hexan-2-one (the less substituted one) and cyclooctanone, and pentan-3-one's (Z) one, whose
    /// methyl cis to the oxygen takes the methyl ketones' form, against relaxed scans made as the fitted ones above.
    /// MMFF94's terms about these bonds are a twofold rotor's, 6.1 to 6.2 kcal/mol across and lowest at both planar
    /// forms, and a rigid turn drives hydrogens on the silicon's substituents into those of the CH2 beside the oxygen
    /// near anti, or of the methyl cis to it near syn (0.6 to 1.0 Å apart; the whole field 191 to 7,226 kcal/mol),
    /// while the relaxed scans rest with the silicon square to the double bond, 2.6 to 2.9 kcal/mol higher anti and 1.4
    /// to 2.0 syn, but for the (Z) ether's 9.8 syn. Before these forms such a bond read the twofold term, r −0.97 to
    /// −0.63 against them. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ChainKetoneSilylEnolEtherScans =>
        new()
        {
            {
                "(E)-tert-butyldimethyl(pent-2-en-3-yloxy)silane",
                "ketone silyl enol ether C–O",
                [3, 2, 5, 6],
                [0.00, 1.77, 4.84, 6.16, 4.39, 1.31, 0.00, 1.77, 4.84, 6.16, 4.39, 1.31],
                [20.60, 37.82, 6.67, 136.04, 45.42, 2006.56, 124.28, 54.27, 13.69, 0.00, 3.03, 12.21],
                [2.00, 1.53, 0.47, 0.00, 0.60, 1.79, 2.86, 1.79, 0.60, 0.00, 0.47, 1.53]
            },
            {
                "(E)-tert-butyl(hept-3-en-4-yloxy)dimethylsilane",
                "ketone silyl enol ether C–O",
                [4, 3, 7, 8],
                [0.00, 1.34, 4.42, 6.16, 4.83, 1.75, 0.00, 1.34, 4.42, 6.16, 4.83, 1.75],
                [20.36, 12.26, 2.93, 0.00, 14.57, 53.25, 145.85, 1745.30, 51.73, 138.20, 6.74, 38.19],
                [2.04, 1.58, 0.52, 0.00, 0.59, 1.75, 2.88, 1.75, 0.59, 0.00, 0.52, 1.58]
            },
            {
                "tert-butyl(hex-1-en-2-yloxy)dimethylsilane",
                "ketone silyl enol ether C–O",
                [0, 1, 6, 7],
                [0.00, 1.27, 4.34, 6.14, 4.87, 1.80, 0.00, 1.27, 4.34, 6.14, 4.87, 1.80],
                [16.55, 10.54, 2.74, 0.00, 8.24, 57.89, 1437.75, 289.89, 625.93, 92.98, 6.41, 29.48],
                [1.38, 0.90, 0.40, 0.00, 0.17, 1.39, 2.58, 1.39, 0.17, 0.00, 0.40, 0.90]
            },
            {
                "tert-butyl(cyclooct-1-en-1-yloxy)dimethylsilane",
                "ketone silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.31, 4.38, 6.15, 4.85, 1.77, 0.00, 1.31, 4.38, 6.15, 4.85, 1.77],
                [23.60, 16.64, 4.34, 0.00, 10.48, 87.61, 47.54, 191.06, 13.10, 19.56, 5.71, 43.32],
                [1.76, 1.26, 0.70, 0.00, 0.60, 1.63, 2.62, 1.63, 0.60, 0.00, 0.70, 1.26]
            },
            {
                "(Z)-tert-butyldimethyl(pent-2-en-3-yloxy)silane",
                "ketone silyl enol ether C–O",
                [3, 2, 5, 6],
                [0.00, 1.29, 4.36, 6.15, 4.86, 1.78, 0.00, 1.29, 4.36, 6.15, 4.86, 1.78],
                [7226.05, 539.74, 14.40, 0.00, 11.95, 60.43, 362.07, 6788.33, 926.87, 40.46, 37.40, 1607.37],
                [9.80, 8.10, 3.45, 0.25, 0.00, 1.42, 2.66, 1.42, 0.00, 0.25, 3.45, 8.10]
            },
        };

    /// <summary>
    /// An aromatic ring on the enol's carbon rests the silicon square to the double bond, with syn and anti both well
    /// above it and within a fifth of the reading's span of each other, where the enol ether's twofold term read both
    /// planar forms lowest. The dihedrals run from the double bond's far carbon to the silicon.
    /// </summary>
    [Theory]
    [InlineData("tert-butyldimethyl(1-phenylvinyloxy)silane", new[] { 0, 1, 2, 3 })]
    [InlineData("tert-butyldimethyl(1-(thiophen-2-yl)vinyloxy)silane", new[] { 0, 1, 2, 3 })]
    public void An_aryl_silyl_enol_ether_reads_lowest_with_the_silicon_square_to_the_double_bond(
        string name,
        int[] dihedral
    )
    {
        var molecule = HeldOut.Single(scan => scan.Name == name).Molecule;
        var readings = Enumerable
            .Range(0, 36)
            .Select(step => (double)Strain(Turned(molecule, dihedral, step * 10)).Total)
            .ToArray();
        var (least, most) = (readings.Min(), readings.Max());
        var lowest = Array.IndexOf(readings, least) * 10;

        Assert.Contains(lowest % 180, new[] { 60, 70, 80, 90, 100, 110, 120 });
        Assert.True(readings[0] - least > 0.7 * (most - least), $"syn {readings[0]} of {least}..{most}");
        Assert.True(readings[18] - least > 0.7 * (most - least), $"anti {readings[18]} of {least}..{most}");
        Assert.InRange(Math.Abs(readings[0] - readings[18]), 0, 0.2 * (most - least));
    }

    /// <summary>
    /// The C–O bonds that the aryl silyl enol ether's form was fitted to: the tert-butyldimethylsilyl enol ethers of
    /// 4′-methoxy- and 4′-chloroacetophenone, from the double bond's far carbon to the silicon, against relaxed scans with
    /// RDKit's MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the record and
    /// sixteen embedded conformers, and again from thirty-two of a second seed, swept both ways and again from each
    /// angle's best until nothing changes, the lowest kept, each point the lower of the angle and its mirror. Their
    /// torsion terms are a twofold term (6.6 kcal/mol) lowest with the silicon in the double bond's plane, which the
    /// scans contradict (r −0.91 and −0.88), and a rigid turn drives the silicon's groups into the ring or the double
    /// bond (the whole field to 1,019 and 1,767 kcal/mol). The scans rest the silicon a quarter of a turn from the
    /// double bond, 2.0 to 2.2 kcal/mol below syn and 1.9 to 2.0 below anti. Before the form each read the enol ether's
    /// twofold term.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylSilylEnolEtherFittedScans =>
        new()
        {
            {
                "tert-butyl(1-(4-methoxyphenyl)vinyloxy)dimethylsilane",
                [0, 1, 2, 3],
                [2.15, 1.96, 1.15, 0.00, 0.13, 1.24, 1.90, 1.24, 0.13, 0.00, 1.15, 1.96]
            },
            {
                "tert-butyl(1-(4-chlorophenyl)vinyloxy)dimethylsilane",
                [0, 1, 2, 3],
                [2.00, 1.84, 1.09, 0.00, 0.20, 1.34, 1.99, 1.34, 0.20, 0.00, 1.09, 1.84]
            },
        };

    /// <summary>
    /// The held-out C–O bonds of the tert-butyldimethylsilyl enol ethers of acetophenone, 2-acetonaphthone,
    /// 2-acetylthiophene and 3-acetylpyridine and of (Z)-propiophenone's, against relaxed scans made as the fitted ones'
    /// (acetophenone's from its record, thirty-two starts of the second seed; sixteen of the first, from a fresh
    /// embedding, missed the low anti form by 3.9 kcal/mol), the columns the rigid turn's torsion terms and whole
    /// field, then that scan. The terms contradict the scans (r −0.96 to −0.65) and a rigid turn clashes (the whole
    /// field 1,616 to 5,897 kcal/mol). Before the form each read r −0.96 to −0.65; nothing was fitted to these. The
    /// enol ethers of 1-tetralone and 1-indanone, whose ring joins the aromatic ring to the double bond, rest otherwise
    /// and are not read so; acetophenone's triisopropylsilyl enol ether, whose isopropyls meet the ring at anti, takes
    /// a form of its own.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylSilylEnolEtherScans =>
        new()
        {
            {
                "tert-butyldimethyl(1-phenylvinyloxy)silane",
                "aryl silyl enol ether C–O",
                [0, 1, 2, 3],
                [0.00, 1.23, 4.51, 6.57, 5.34, 2.06, 0.00, 1.23, 4.51, 6.57, 5.34, 2.06],
                [17.43, 35.90, 5.82, 0.00, 1.39, 55.64, 790.35, 231.47, 2436.37, 144.89, 8.18, 16.32],
                [2.16, 1.98, 1.18, 0.00, 0.09, 1.15, 1.75, 1.15, 0.09, 0.00, 1.18, 1.98]
            },
            {
                "tert-butyldimethyl(1-(naphthalen-2-yl)vinyloxy)silane",
                "aryl silyl enol ether C–O",
                [0, 1, 2, 3],
                [0.00, 2.06, 5.34, 6.57, 4.51, 1.23, 0.00, 2.06, 5.34, 6.57, 4.51, 1.23],
                [17.40, 16.29, 8.20, 145.35, 2148.42, 233.33, 713.59, 55.93, 1.22, 0.00, 5.86, 35.78],
                [2.22, 2.04, 1.21, 0.00, 0.06, 1.09, 1.71, 1.09, 0.06, 0.00, 1.21, 2.04]
            },
            {
                "tert-butyldimethyl(1-(thiophen-2-yl)vinyloxy)silane",
                "aryl silyl enol ether C–O",
                [0, 1, 2, 3],
                [0.00, 2.07, 5.35, 6.56, 4.49, 1.21, 0.00, 2.07, 5.35, 6.56, 4.49, 1.21],
                [17.05, 29.06, 6.57, 59.43, 4934.33, 179.79, 5896.67, 141.80, 5.03, 0.00, 4.38, 17.02],
                [2.20, 1.93, 1.05, 0.00, 0.45, 1.95, 2.81, 1.95, 0.45, 0.00, 1.05, 1.93]
            },
            {
                "tert-butyldimethyl(1-(pyridin-3-yl)vinyloxy)silane",
                "aryl silyl enol ether C–O",
                [0, 1, 2, 3],
                [0.00, 2.05, 5.34, 6.57, 4.52, 1.24, 0.00, 2.05, 5.34, 6.57, 4.52, 1.24],
                [18.06, 31.74, 8.39, 120.80, 761.97, 286.69, 1615.94, 103.74, 4.17, 0.00, 4.07, 14.87],
                [1.89, 1.72, 0.99, 0.00, 0.41, 1.62, 2.28, 1.62, 0.41, 0.00, 0.99, 1.72]
            },
            {
                "(Z)-tert-butyldimethyl(1-phenylprop-1-en-1-yloxy)silane",
                "aryl silyl enol ether C–O",
                [1, 2, 3, 4],
                [0.00, 1.25, 4.54, 6.58, 5.33, 2.04, 0.00, 1.25, 4.54, 6.58, 5.33, 2.04],
                [36.63, 55.26, 8.30, 0.73, 0.00, 11.49, 63.97, 208.04, 3747.82, 147.73, 8.96, 11.84],
                [2.66, 2.48, 1.50, 0.33, 0.00, 0.83, 1.35, 0.83, 0.00, 0.33, 1.50, 2.48]
            },
        };

    /// <summary>
    /// The C–O bonds that the fused aryl silyl enol ether's form was fitted to: the tert-butyldimethylsilyl enol ethers
    /// of 6-methoxy-1-tetralone and 4-chromanone, from the double bond's far carbon to the silicon, against relaxed
    /// scans made as the aryl ones' above, from sixteen starts. Their torsion terms are a twofold term (6.6 kcal/mol)
    /// lowest with the silicon in the double bond's plane, which the scans contradict (r −0.60 and −0.57), and a rigid
    /// turn drives the silicon's groups into the peri hydrogen (the whole field to 1,367 and 2,424 kcal/mol). The
    /// scans rest the silicon a quarter of a turn from the double bond, 1.0 to 1.5 kcal/mol below syn and 13.3 to 13.7
    /// below anti. Before the form each read the enol ether's twofold term.
    /// </summary>
    public static TheoryData<string, int[], double[]> FusedArylSilylEnolEtherFittedScans =>
        new()
        {
            {
                "tert-butyl(6-methoxy-3,4-dihydronaphthalen-1-yloxy)dimethylsilane",
                [10, 11, 12, 13],
                [1.47, 1.22, 0.55, 0.00, 2.77, 8.48, 13.72, 8.48, 2.77, 0.00, 0.55, 1.22]
            },
            {
                "tert-butyl(2H-chromen-4-yloxy)dimethylsilane",
                [9, 8, 7, 4],
                [1.02, 0.86, 0.39, 0.00, 2.84, 8.42, 13.28, 8.42, 2.84, 0.00, 0.39, 0.86]
            },
        };

    /// <summary>
    /// The held-out C–O bonds of the tert-butyldimethylsilyl enol ethers of 1-tetralone (from its record, thirty-two
    /// starts), 4,4-dimethyl- and 7-chloro-1-tetralone and 4-thiochromanone, against relaxed scans made as the fitted
    /// ones', the columns the rigid turn's torsion terms and whole field, then that scan. The terms contradict the scans
    /// (r −0.67 to −0.60) and a rigid turn clashes (the whole field 1,840 to 3,234 kcal/mol). Before the form each read
    /// r −0.67 to −0.60; nothing was fitted to these. 1-Benzosuberone's, whose ring of seven lets the aromatic ring
    /// turn off, rises only 7.3 kcal/mol anti and is not read so.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FusedArylSilylEnolEtherScans =>
        new()
        {
            {
                "tert-butyl(3,4-dihydronaphthalen-1-yloxy)dimethylsilane",
                "fused aryl silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 2.03, 5.33, 6.59, 4.55, 1.26, 0.00, 2.03, 5.33, 6.59, 4.55, 1.26],
                [17.91, 35.69, 5.56, 22.32, 838.48, 319.99, 2415.41, 797.10, 22.75, 0.00, 2.32, 10.00],
                [1.54, 1.28, 0.59, 0.00, 2.70, 8.37, 13.63, 8.37, 2.70, 0.00, 0.59, 1.28]
            },
            {
                "tert-butyl(4,4-dimethyl-3,4-dihydronaphthalen-1-yloxy)dimethylsilane",
                "fused aryl silyl enol ether C–O",
                [4, 5, 6, 7],
                [0.00, 2.02, 5.32, 6.60, 4.58, 1.28, 0.00, 2.02, 5.32, 6.60, 4.58, 1.28],
                [15.64, 31.86, 5.91, 28.01, 916.62, 376.36, 1839.97, 654.42, 20.48, 0.00, 2.86, 12.70],
                [1.81, 1.46, 0.67, 0.00, 2.74, 8.39, 14.00, 8.39, 2.74, 0.00, 0.67, 1.46]
            },
            {
                "tert-butyl(7-chloro-3,4-dihydronaphthalen-1-yloxy)dimethylsilane",
                "fused aryl silyl enol ether C–O",
                [16, 7, 8, 9],
                [0.00, 2.04, 5.33, 6.58, 4.54, 1.25, 0.00, 2.04, 5.33, 6.58, 4.54, 1.25],
                [18.76, 36.50, 5.56, 22.22, 827.63, 316.47, 2737.33, 835.60, 23.43, 0.00, 2.17, 9.29],
                [1.45, 1.21, 0.55, 0.00, 2.81, 8.48, 13.69, 8.48, 2.81, 0.00, 0.55, 1.21]
            },
            {
                "tert-butyl(2H-thiochromen-4-yloxy)dimethylsilane",
                "fused aryl silyl enol ether C–O",
                [9, 8, 7, 4],
                [0.00, 1.98, 5.29, 6.62, 4.64, 1.33, 0.00, 1.98, 5.29, 6.62, 4.64, 1.33],
                [20.38, 39.53, 7.13, 35.57, 1181.90, 322.56, 3234.16, 550.88, 17.19, 0.00, 3.30, 13.09],
                [2.46, 2.03, 0.96, 0.00, 2.47, 7.83, 13.35, 7.83, 2.47, 0.00, 0.96, 2.03]
            },
        };
}
