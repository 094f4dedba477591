using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and four neighbours, two of them oxygens each
    /// bonded to it and to one other carbon with single bonds only, the rest hydrogen but the bond's other atom, an
    /// aromatic ring's carbon whose two other neighbours are a carbon and a nitrogen with two neighbours, an oxygen or a
    /// sulfur, or two such nitrogens: the sum of 1.67 cos θ + 0.12 cos 2θ + 0.01 cos 3θ from each oxygen to each of
    /// those heteroatoms, read from its least to its most over a whole turn in steps of a degree. Null for any other
    /// bond.
    /// </summary>
    internal static double? HeteroarylAcetalCarbonStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Nitrogen(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
        bool Heteroatom(int atom) =>
            Nitrogen(atom)
            || (
                (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                && graph.Around(atom).Count == 2
            );

        foreach (var (acetal, ring, atAcetal, atRing) in read.BothWays)
        {
            if (
                !graph.Alkyl(acetal)
                || graph.Around(acetal).Count != 4
                || !graph.ArylCarbon(ring)
                || atAcetal is not [var first, var second]
                || !StraightDialkylEther(graph, first)
                || !StraightDialkylEther(graph, second)
                || atRing is not [var one, var other]
            )
                continue;
            List<int>? heteroatoms = (
                elements[one] == AtomicNumber.Carbon,
                elements[other] == AtomicNumber.Carbon
            ) switch
            {
                (true, false) when Heteroatom(other) => [other],
                (false, true) when Heteroatom(one) => [one],
                (false, false) when Nitrogen(one) && Nitrogen(other) => [one, other],
                _ => null,
            };
            if (heteroatoms is null)
                continue;
            return ReadPairsOverTurn([
                .. heteroatoms.SelectMany(atom =>
                    new[] { first, second }.Select(oxygen =>
                        (AngleAcross(graph, oxygen, acetal, ring, atom), new[] { 1.67, 0.12, 0.01 })
                    )
                ),
            ]);
        }

        return null;
    }

    [Theory]
    [InlineData("2-(dimethoxymethyl)thiophene", new[] { 1, 2, 5, 6 })]
    [InlineData("2-(dimethoxymethyl)pyrimidine", new[] { 1, 2, 5, 6 })]
    [InlineData("3-(dimethoxymethyl)-1-methylpyrazole", new[] { 1, 2, 5, 6 })]
    public void A_heteroaryl_acetal_carbon_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// Beside a ring heteroatom the acetal's hydrogen rests towards it and the reading is highest with the hydrogen
    /// turned away, both oxygens then a sixth of a turn from the heteroatom, as the relaxed scans have it.
    /// </summary>
    [Fact]
    public void A_heteroaryl_acetal_reads_lowest_with_its_hydrogen_towards_the_ring_heteroatom()
    {
        var (coordinates, bonds, elements) = HeldOut
            .Single(scan => scan.Name == "2-(dimethoxymethyl)thiophene")
            .Molecule;
        // The acetal carbon 2, its hydrogen, the ring's carbon 5 and the sulfur 9.
        var hydrogen = bonds
            .Where(bond => bond.Contains(2))
            .Select(bond => bond.GetOtherAtom(2))
            .Single(atom => elements[atom] == AtomicNumber.Hydrogen);
        var readings = Enumerable
            .Range(0, 36)
            .ToDictionary(
                step => step * 10,
                step => Strain(Turned((coordinates, bonds, elements), [hydrogen, 2, 5, 9], step * 10)).Total
            );
        Assert.Equal(AtomicNumber.Sulfur, elements[9]);
        Assert.Contains(readings.MinBy(pair => pair.Value).Key, new[] { 0, 10, 350 });
        Assert.Contains(readings.MaxBy(pair => pair.Value).Key, new[] { 170, 180, 190 });
    }

    /// <summary>
    /// The bonds that the form was shaped on: the acetal CH–C bonds of 2-(dimethoxymethyl)furan,
    /// 2-(diethoxymethyl)thiophene and 2-(diethoxymethyl)pyridine, the dihedral running from an acetal oxygen to the
    /// ring's carbon away from the heteroatom, beside relaxed scans with RDKit's MMFF94, each 30° point minimised with
    /// the dihedral held by a torsion constraint, from the record, sixteen embedded conformers and every staggered
    /// start of the alkoxy groups' own bonds, swept both ways and again from each point's best until nothing changed,
    /// the lowest kept, in kcal/mol above the lowest point. Each molecule is its own mirror image, and the mirror of a
    /// point, with the two oxygens' parts exchanged, is taken where it lies lower. Before the form each read r −0.09 to
    /// −0.02 beside them.
    /// </summary>
    public static TheoryData<string, int[], double[]> HeteroarylAcetalCarbonFittedScans =>
        new()
        {
            {
                "2-(dimethoxymethyl)furan",
                [1, 2, 5, 6],
                [0.81, 0.21, 0.00, 0.21, 0.81, 1.67, 2.81, 2.60, 3.27, 2.60, 2.81, 1.67]
            },
            {
                "2-(diethoxymethyl)thiophene",
                [2, 3, 7, 8],
                [0.43, 2.02, 2.51, 3.06, 3.23, 3.06, 2.51, 2.02, 0.43, 0.47, 0.00, 0.47]
            },
            {
                "2-(diethoxymethyl)pyridine",
                [2, 3, 7, 8],
                [1.82, 2.31, 3.36, 3.73, 4.41, 3.73, 3.36, 2.31, 1.82, 0.61, 0.00, 0.61]
            },
        };

    /// <summary>
    /// The held-out CH–C bonds from an aldehyde's dimethyl or diethyl acetal to a thiophene's, a furan's, a
    /// benzofuran's or a benzothiophene's carbon beside the ring's oxygen or sulfur, a pyridine's, a quinoline's, a
    /// pyrazine's, a pyrimidine's, a thiazole's C4, an isoxazole's or a 1-methylpyrazole's C3 beside a ring nitrogen,
    /// and a pyrimidine's C2 between two, against relaxed scans made as the fitted ones above. MMFF94's terms about
    /// these bonds are flat (0 to 0.49 kcal/mol), and a rigid turn brings a hydrogen of a carbon on the oxygens within
    /// 1.7 to 2.0 Å of the ring's hydrogen or heteroatom beside the bond (the whole field 8.4 to 58 kcal/mol, to 487 with a methyl beside the
    /// bond), a contact that the molecule takes away by turning the alkoxy group's own bond, while the relaxed scans rise 1.6 to 4.7
    /// kcal/mol, lowest with the acetal's hydrogen towards the heteroatom. Before the form they read a twofold term
    /// that puts the ring's two sides alike, at r −0.92 to −0.02. An azole's C2 between a nitrogen and an oxygen or a
    /// sulfur, as a thiazole's, an oxazole's, a benzothiazole's, a benzoxazole's or a 1,3,4-oxadiazole's, whose scans
    /// span 0.8 to 2.2 kcal/mol and rest the hydrogen towards the nitrogen by amounts that no weighting of the two
    /// heteroatoms follows (r 0.67 to 0.86), is not among them. Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylAcetalCarbonScans =>
        new()
        {
            {
                "2-(dimethoxymethyl)thiophene",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [11.22, 15.96, 9.04, 4.63, 3.57, 5.82, 12.21, 13.24, 3.86, 0.67, 0.00, 2.18],
                [0.51, 2.16, 2.61, 3.10, 3.28, 3.10, 2.61, 2.16, 0.51, 0.50, 0.00, 0.50]
            },
            {
                "2-(dimethoxymethyl)pyridine",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.16, 0.04, 0.09, 0.33, 0.49, 0.34, 0.06, 0.00, 0.19, 0.37, 0.39, 0.30],
                [5.73, 8.04, 6.51, 7.00, 8.35, 10.74, 30.35, 56.50, 10.35, 2.34, 0.00, 0.92],
                [1.88, 2.39, 3.44, 3.74, 4.39, 3.74, 3.44, 2.39, 1.88, 0.57, 0.00, 0.57]
            },
            {
                "2-(diethoxymethyl)furan",
                "heteroaryl acetal CH–C",
                [2, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.45, 0.95, 0.00, 0.41, 3.52, 5.60, 4.88, 4.60, 4.91, 6.48, 9.80, 8.97],
                [0.76, 0.22, 0.00, 0.22, 0.76, 1.59, 2.75, 2.57, 3.29, 2.57, 2.75, 1.59]
            },
            {
                "2-(dimethoxymethyl)benzofuran",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.66, 1.02, 0.00, 0.40, 3.63, 5.88, 5.02, 4.65, 4.97, 6.59, 10.07, 9.57],
                [0.85, 0.21, 0.00, 0.21, 0.85, 1.69, 2.85, 2.65, 3.36, 2.65, 2.85, 1.69]
            },
            {
                "2-(dimethoxymethyl)benzothiophene",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.60, 12.80, 12.92, 6.09, 3.62, 4.50, 8.67, 15.59, 11.80, 2.49, 0.00, 0.57],
                [0.54, 2.20, 2.63, 3.16, 3.29, 3.16, 2.63, 2.20, 0.54, 0.51, 0.00, 0.51]
            },
            {
                "5-chloro-2-(dimethoxymethyl)thiophene",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.34, 0.56, 0.00, 2.29, 10.77, 14.09, 8.15, 4.44, 3.60, 5.98, 12.03, 11.24],
                [0.67, 0.50, 0.00, 0.50, 0.67, 2.30, 2.75, 3.22, 3.28, 3.22, 2.75, 2.30]
            },
            {
                "2-(dimethoxymethyl)-3-methylthiophene",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.02, 4.79, 3.79, 13.43, 486.46, 155.89, 23.26, 1.50, 0.00, 4.82, 17.32, 20.71],
                [2.69, 3.84, 3.57, 3.84, 2.69, 3.25, 1.81, 0.93, 0.00, 0.93, 1.81, 3.25]
            },
            {
                "2-(dimethoxymethyl)quinoline",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.16, 0.30, 0.39, 0.37, 0.19, 0.00, 0.06, 0.34, 0.49, 0.33, 0.09, 0.04],
                [5.82, 0.92, 0.00, 2.38, 10.45, 56.61, 30.42, 10.80, 8.37, 6.98, 6.51, 8.16],
                [1.89, 0.56, 0.00, 0.56, 1.89, 2.36, 3.45, 3.72, 4.41, 3.72, 3.45, 2.36]
            },
            {
                "2-(dimethoxymethyl)pyrazine",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.16, 0.04, 0.09, 0.33, 0.49, 0.34, 0.06, 0.00, 0.19, 0.37, 0.39, 0.30],
                [4.92, 6.73, 5.89, 6.66, 8.00, 10.31, 28.08, 43.41, 9.15, 2.19, 0.00, 0.80],
                [1.78, 2.15, 3.10, 3.51, 4.13, 3.51, 3.10, 2.15, 1.78, 0.49, 0.00, 0.49]
            },
            {
                "2-(dimethoxymethyl)pyrimidine",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.03, 0.06, 0.03, 0.00, 0.03, 0.06, 0.03, 0.00, 0.03, 0.06, 0.03, 0.00],
                [4.81, 1.33, 0.30, 0.75, 3.64, 8.41, 5.43, 1.00, 0.00, 0.52, 3.18, 7.25],
                [1.02, 0.18, 0.44, 0.18, 1.02, 1.56, 0.99, 0.00, 0.13, 0.00, 0.99, 1.56]
            },
            {
                "4-(dimethoxymethyl)pyrimidine",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.18, 0.00, 0.06, 0.34, 0.48, 0.33, 0.09, 0.04, 0.16, 0.30, 0.39, 0.36],
                [9.46, 43.68, 27.46, 10.56, 8.28, 6.95, 6.30, 7.34, 5.30, 0.89, 0.00, 2.29],
                [1.91, 2.40, 3.55, 3.90, 4.65, 3.90, 3.55, 2.40, 1.91, 0.62, 0.00, 0.62]
            },
            {
                "4-(dimethoxymethyl)thiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.29, 0.14, 0.00, 1.69, 6.53, 22.00, 15.84, 8.51, 6.72, 5.71, 5.30, 5.96],
                [0.72, 0.00, 0.00, 0.00, 0.72, 1.34, 2.52, 2.47, 2.70, 2.47, 2.52, 1.34]
            },
            {
                "3-(dimethoxymethyl)isoxazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.68, 6.55, 6.11, 6.24, 7.10, 8.71, 13.59, 16.13, 5.56, 1.52, 0.00, 0.33],
                [0.67, 1.55, 2.97, 2.91, 3.44, 2.91, 2.97, 1.55, 0.67, 0.18, 0.00, 0.18]
            },
            {
                "3-(dimethoxymethyl)-1-methylpyrazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.70, 6.92, 6.09, 5.97, 6.84, 8.62, 14.86, 21.64, 6.57, 1.65, 0.00, 0.23],
                [0.58, 1.41, 2.74, 2.49, 2.75, 2.49, 2.74, 1.41, 0.58, 0.05, 0.00, 0.05]
            },
        };
}
