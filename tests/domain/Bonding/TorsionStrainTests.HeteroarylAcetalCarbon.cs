using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and four neighbours, two of them oxygens each
    /// bonded to it and to one other carbon with single bonds only, the rest hydrogen but the bond's other atom, an
    /// aromatic ring's carbon whose two other neighbours are a carbon and a nitrogen with two neighbours, an oxygen, a
    /// sulfur or a nitrogen with three and no hydrogen, two nitrogens with two, or such a nitrogen and an oxygen or a sulfur: the sum of 1.67 cos θ + 0.12 cos 2θ +
    /// 0.01 cos 3θ from each oxygen to each of those heteroatoms, but to a sulfur beside such a nitrogen 1.32 cos θ +
    /// 0.65 cos 2θ + 0.18 cos 3θ, to an oxygen beside one 1.72 cos θ + 0.36 cos 2θ + 0.06 cos 3θ, and to that
    /// nitrogen, where it is bonded to another such nitrogen, 2.07 cos θ + 0.03 cos 2θ + 0.02 cos 3θ; beside a nitrogen
    /// with three neighbours and no hydrogen, the one form −0.44 cos θ + 0.28 cos 2θ + 0.64 cos 3θ to it, read from its
    /// least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? HeteroarylAcetalCarbonStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Nitrogen(int atom) => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2;
        bool Substituted(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && graph.Around(atom) is { Count: 3 } around
            && around.All(neighbour => elements[neighbour] != AtomicNumber.Hydrogen);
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
                (true, false) when Heteroatom(other) || Substituted(other) => [other],
                (false, true) when Heteroatom(one) || Substituted(one) => [one],
                (false, false) when Nitrogen(one) && Nitrogen(other) => [one, other],
                (false, false) when Nitrogen(one) && Heteroatom(other) => [one, other],
                (false, false) when Nitrogen(other) && Heteroatom(one) => [other, one],
                _ => null,
            };
            if (heteroatoms is null)
                continue;
            var besideNitrogen = heteroatoms.Count == 2 && !Nitrogen(heteroatoms[1]);
            var diaza = besideNitrogen && graph.Around(heteroatoms[0]).Any(atom => atom != ring && Nitrogen(atom));
            double[] Form(int atom) =>
                Substituted(atom) ? [-0.44, 0.28, 0.64]
                : !besideNitrogen ? [1.67, 0.12, 0.01]
                : atom == heteroatoms[0] ? (diaza ? [2.07, 0.03, 0.02] : [1.67, 0.12, 0.01])
                : elements[atom] == AtomicNumber.Sulfur ? [1.32, 0.65, 0.18]
                : [1.72, 0.36, 0.06];
            return ReadPairsOverTurn([
                .. heteroatoms.SelectMany(atom =>
                    new[] { first, second }.Select(oxygen =>
                        (AngleAcross(graph, oxygen, acetal, ring, atom), Form(atom))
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
    [InlineData("2-(dimethoxymethyl)benzothiazole", new[] { 1, 2, 5, 6 })]
    [InlineData("2-(dimethoxymethyl)-4,5-dimethyloxazole", new[] { 1, 2, 5, 6 })]
    [InlineData("2-(dimethoxymethyl)-1,3,4-oxadiazole", new[] { 1, 2, 5, 6 })]
    [InlineData("2-(dimethoxymethyl)-1-methylindole", new[] { 1, 2, 5, 6 })]
    public void A_heteroaryl_acetal_carbon_reads_as_the_formula_read_straight(string name, int[] dihedral) =>
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);

    /// <summary>
    /// Beside a ring heteroatom the acetal's hydrogen rests towards it and the reading is highest with the hydrogen
    /// turned away, both oxygens then a sixth of a turn from the heteroatom, as the relaxed scans have it. Beside a ring
    /// nitrogen that carries a methyl the hydrogen rests turned away from it and reads highest turned towards it, where
    /// the methyl meets the oxygens. Each row: the ring atom that the hydrogen is turned against, its atomic number, and
    /// the angles from it where the reading may be lowest and highest.
    /// </summary>
    [Theory]
    [InlineData("2-(dimethoxymethyl)thiophene", 9, 16, new[] { 0, 10, 350 }, new[] { 170, 180, 190 })]
    [InlineData("2-(dimethoxymethyl)-1-methylindole", 6, 7, new[] { 170, 180, 190 }, new[] { 350, 0, 10 })]
    public void A_heteroaryl_acetal_reads_lowest_and_highest_where_its_hydrogen_meets_the_ring_atom(
        string name,
        int ringAtom,
        int element,
        int[] lowest,
        int[] highest
    )
    {
        var (ringElement, readings) = AcetalHydrogenTurn(name, ringAtom);
        Assert.Equal(AtomicNumber.FromInt(element), ringElement);
        Assert.Contains(Array.IndexOf(readings, readings.Min()) * 10, lowest);
        Assert.Contains(Array.IndexOf(readings, readings.Max()) * 10, highest);
    }

    /// <summary>
    /// On an azole's carbon between a nitrogen and a sulfur the hydrogen rests towards the nitrogen, and turned towards
    /// the sulfur it reads higher, though below the turn between; beside an oxygen it rests as low towards either.
    /// </summary>
    [Theory]
    [InlineData("2-(dimethoxymethyl)benzothiazole", 0.3, 0.9)]
    [InlineData("2-(dimethoxymethyl)-4,5-dimethyloxazole", 0, 0.2)]
    public void An_azole_acetal_reads_lowest_with_its_hydrogen_towards_the_ring_nitrogen(
        string name,
        double leastTowardsOther,
        double mostTowardsOther
    )
    {
        // The ring's nitrogen 6.
        var (ringElement, readings) = AcetalHydrogenTurn(name, 6);
        var (least, most) = (readings.Min(), readings.Max());
        var towardsOther = (readings[18] - least) / (most - least);
        Assert.Equal(AtomicNumber.Nitrogen, ringElement);
        Assert.True(readings[0] - least < 0.05 * (most - least), $"{readings[0]} against {least}..{most}");
        Assert.InRange(towardsOther, leastTowardsOther, mostTowardsOther);
    }

    /// <summary>
    /// The totals of a held-out heteroaryl acetal over a whole turn in steps of 10°, turned on the dihedral from the
    /// hydrogen of its acetal carbon 2 over that carbon and the ring's carbon 5 to the ring atom given, and that atom's
    /// element.
    /// </summary>
    private static (AtomicNumber Element, double[] Readings) AcetalHydrogenTurn(string name, int ringAtom)
    {
        var (coordinates, bonds, elements) = HeldOut.Single(scan => scan.Name == name).Molecule;
        var hydrogen = bonds
            .Where(bond => bond.Contains(2))
            .Select(bond => bond.GetOtherAtom(2))
            .Single(atom => elements[atom] == AtomicNumber.Hydrogen);
        var readings = Enumerable
            .Range(0, 36)
            .Select(step =>
                (double)Strain(Turned((coordinates, bonds, elements), [hydrogen, 2, 5, ringAtom], step * 10)).Total
            )
            .ToArray();
        return (elements[ringAtom], readings);
    }

    /// <summary>
    /// The bonds that the forms were shaped on: the acetal CH–C bonds of 2-(dimethoxymethyl)furan,
    /// 2-(diethoxymethyl)thiophene and 2-(diethoxymethyl)pyridine, the dihedral running from an acetal oxygen to the
    /// ring's carbon away from the heteroatom, and of 2-(dimethoxymethyl)thiazole, -oxazole and
    /// -5-methyl-1,3,4-oxadiazole and of 1-methyl-2-(dimethoxymethyl)pyrrole, the dihedral running from an acetal
    /// oxygen to the ring's nitrogen, beside relaxed scans with RDKit's MMFF94, each 30° point minimised with
    /// the dihedral held by a torsion constraint, from the record, sixteen embedded conformers and every staggered
    /// start of the alkoxy groups' own bonds, swept both ways and again from each point's best until nothing changed,
    /// the lowest kept, in kcal/mol above the lowest point. Each molecule is its own mirror image, and the mirror of a
    /// point, with the two oxygens' parts exchanged, is taken where it lies lower. The azoles' and the pyrrole's scans
    /// are the lowest of five such scans from 16 to 48 embedded conformers each, of either hand of the acetal carbon's two oxygens, since
    /// one alone can miss the low turn of the alkoxy groups with the hydrogen towards the sulfur or the oxygen by up to
    /// 0.6 kcal/mol, the pyrrole's turn with a methoxy group over the ring's C3 by 0.7; the last changed nothing.
    /// Before the forms the first three read r −0.09 to −0.02 beside them, the azoles −0.92 to −0.72 and the pyrrole
    /// −0.19.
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
            {
                "2-(dimethoxymethyl)thiazole",
                [1, 2, 5, 6],
                [1.78, 1.23, 1.39, 1.23, 1.78, 2.06, 2.12, 0.65, 0.00, 0.65, 2.12, 2.06]
            },
            {
                "2-(dimethoxymethyl)oxazole",
                [1, 2, 5, 6],
                [0.56, 0.00, 0.08, 0.00, 0.56, 0.84, 0.85, 0.01, 0.08, 0.01, 0.85, 0.84]
            },
            {
                "2-(dimethoxymethyl)-5-methyl-1,3,4-oxadiazole",
                [1, 2, 5, 6],
                [1.16, 1.15, 0.90, 0.29, 0.00, 0.29, 0.90, 1.15, 1.16, 0.78, 0.97, 0.78]
            },
            {
                "1-methyl-2-(dimethoxymethyl)pyrrole",
                [1, 2, 5, 6],
                [2.84, 2.74, 0.96, 2.05, 3.92, 2.05, 0.96, 2.74, 2.84, 1.68, 0.00, 1.68]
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
    /// that puts the ring's two sides alike, at r −0.92 to −0.02. Then the CH–C bonds on an azole's carbon between a
    /// nitrogen and a sulfur or an oxygen: a benzothiazole's, a 4-methyl-, 5-methyl- and 4-phenylthiazole's, the
    /// diethyl acetals of a thiazole and a benzothiazole, a benzoxazole's and its diethyl acetal, a 5-methyl- and
    /// 4,5-dimethyloxazole's, a 1,2,4-oxadiazole's and -thiadiazole's C5, and a 1,3,4-oxadiazole's, its 5-phenyl
    /// ring's and a 5-methyl-1,3,4-thiadiazole's C2, the dihedral running from an acetal oxygen to the ring's
    /// nitrogen, against scans made as the fitted azoles' (the lowest of four, the last changing no point by more
    /// than 0.11 kcal/mol). Their terms are flat (0 kcal/mol), and a rigid turn brings a methyl hydrogen within 2.1 to
    /// 2.3 Å of the ring's nitrogen, oxygen or sulfur (the whole field 4.5 to 21 kcal/mol), while the relaxed scans
    /// rise 0.75 to 2.4 kcal/mol, lowest with the hydrogen towards the nitrogen, an oxazole's and a 1,2,4-oxadiazole's
    /// as low with it towards the ring's oxygen. Before the forms they read r −0.94 to
    /// −0.58. Last the CH–C bonds beside a ring nitrogen that carries a substituent, a 1-methylindole's, a 1-ethyl- and
    /// a 1,5-dimethylpyrrole's C2 and a 1-methylimidazole's C5, against scans made as the fitted pyrrole's (the lowest
    /// of five, the last changing no point by more than 0.04 kcal/mol): their terms are flat (0 kcal/mol) and a rigid
    /// turn drives an alkoxy carbon into the substituent (the whole field 405 to 16,530 kcal/mol), while the relaxed
    /// scans rise 3.5 to 5.1 kcal/mol, highest with the hydrogen towards the substituent. Before the form they read
    /// r −0.30 to −0.08. A 1-methylpyrazole's C5 is not among them: the last of its five scans lowered a point by 0.83
    /// kcal/mol, and it has not been seen to settle.
    /// Nothing was shaped on these molecules.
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
            {
                "2-(dimethoxymethyl)benzothiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.48, 3.45, 4.23, 6.76, 16.01, 20.87, 9.92, 2.59, 0.00, 0.81, 3.79, 4.75],
                [1.85, 1.26, 1.47, 1.26, 1.85, 2.10, 2.16, 0.66, 0.00, 0.66, 2.16, 2.10]
            },
            {
                "2-(dimethoxymethyl)benzoxazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.51, 7.01, 3.57, 1.07, 0.00, 0.53, 2.41, 3.12, 2.23, 1.99, 2.21, 2.89],
                [0.60, 0.85, 0.83, 0.00, 0.05, 0.00, 0.83, 0.85, 0.60, 0.01, 0.05, 0.01]
            },
            {
                "2-(dimethoxymethyl)-4-methylthiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [16.34, 6.83, 4.22, 3.43, 3.43, 4.70, 3.80, 0.85, 0.00, 2.49, 9.78, 21.03],
                [1.73, 1.16, 1.33, 1.16, 1.73, 1.99, 2.06, 0.63, 0.00, 0.63, 2.06, 1.99]
            },
            {
                "2-(diethoxymethyl)thiazole",
                "heteroaryl acetal CH–C",
                [2, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [16.13, 19.91, 9.22, 2.39, 0.00, 0.89, 3.80, 4.59, 3.42, 3.50, 4.29, 6.91],
                [1.73, 2.00, 2.08, 0.67, 0.00, 0.67, 2.08, 2.00, 1.73, 1.23, 1.45, 1.23]
            },
            {
                "2-(dimethoxymethyl)-5-methylthiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.46, 4.72, 3.72, 0.78, 0.00, 2.56, 9.96, 21.06, 15.98, 6.68, 4.18, 3.42],
                [1.77, 2.03, 2.08, 0.65, 0.00, 0.65, 2.08, 2.03, 1.77, 1.19, 1.36, 1.19]
            },
            {
                "2-(dimethoxymethyl)-4,5-dimethyloxazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.23, 3.15, 2.34, 0.47, 0.00, 1.08, 3.69, 7.22, 5.45, 2.83, 2.18, 1.96],
                [0.60, 0.85, 0.85, 0.01, 0.17, 0.01, 0.85, 0.85, 0.60, 0.00, 0.00, 0.00]
            },
            {
                "2-(dimethoxymethyl)-5-methyloxazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.45, 2.86, 2.21, 1.98, 2.21, 3.08, 2.35, 0.51, 0.00, 1.05, 3.54, 6.98],
                [0.60, 0.02, 0.10, 0.02, 0.60, 0.87, 0.74, 0.00, 0.13, 0.00, 0.74, 0.87]
            },
            {
                "2-(diethoxymethyl)benzoxazole",
                "heteroaryl acetal CH–C",
                [2, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.52, 4.55, 2.70, 1.01, 0.00, 0.49, 1.94, 2.26, 1.95, 2.01, 2.22, 2.84],
                [0.57, 0.83, 0.81, 0.00, 0.10, 0.00, 0.81, 0.83, 0.57, 0.03, 0.09, 0.03]
            },
            {
                "2-(dimethoxymethyl)-5-methyl-1,3,4-thiadiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.93, 4.74, 3.64, 0.77, 0.00, 2.48, 8.93, 18.18, 14.95, 7.39, 5.11, 4.21],
                [2.38, 2.41, 2.34, 0.63, 0.00, 0.63, 2.34, 2.41, 2.38, 1.93, 2.29, 1.93]
            },
            {
                "2-(dimethoxymethyl)-1,3,4-oxadiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.72, 3.86, 3.25, 2.83, 2.68, 3.06, 2.25, 0.46, 0.00, 1.17, 3.51, 6.41],
                [1.18, 0.82, 1.00, 0.82, 1.18, 1.18, 0.95, 0.34, 0.00, 0.34, 0.95, 1.18]
            },
            {
                "2-(dimethoxymethyl)-4-phenylthiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.49, 4.81, 3.75, 0.77, 0.00, 2.58, 9.95, 21.01, 15.97, 6.70, 4.18, 3.39],
                [1.64, 1.91, 2.03, 0.64, 0.00, 0.64, 2.03, 1.91, 1.64, 1.04, 1.25, 1.04]
            },
            {
                "5-(dimethoxymethyl)-3-methyl-1,2,4-oxadiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.01, 6.26, 3.22, 0.97, 0.00, 0.45, 1.96, 2.43, 1.75, 1.60, 1.81, 2.51],
                [0.50, 0.75, 0.73, 0.28, 0.29, 0.28, 0.73, 0.75, 0.50, 0.00, 0.06, 0.00]
            },
            {
                "2-(dimethoxymethyl)-5-phenyl-1,3,4-oxadiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.90, 6.68, 3.52, 1.11, 0.00, 0.49, 2.30, 3.20, 2.83, 2.97, 3.38, 3.97],
                [1.23, 1.19, 0.86, 0.27, 0.00, 0.27, 0.86, 1.19, 1.23, 0.95, 1.20, 0.95]
            },
            {
                "5-(dimethoxymethyl)-3-methyl-1,2,4-thiadiazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.18, 3.50, 4.38, 6.78, 14.66, 18.07, 8.81, 2.39, 0.00, 0.65, 3.06, 3.85],
                [1.73, 1.32, 1.59, 1.32, 1.73, 1.85, 1.99, 0.53, 0.00, 0.53, 1.99, 1.85]
            },
            {
                "2-(diethoxymethyl)benzothiazole",
                "heteroaryl acetal CH–C",
                [2, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [16.35, 7.00, 4.33, 3.52, 3.46, 4.69, 3.89, 0.91, 0.00, 2.45, 9.41, 20.24],
                [1.79, 1.26, 1.53, 1.26, 1.79, 2.04, 2.16, 0.69, 0.00, 0.69, 2.16, 2.04]
            },
            {
                "2-(dimethoxymethyl)-1-methylindole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [30.58, 223.71, 14498.36, 17.79, 4.17, 3.51, 3.82, 13.22, 19.48, 10.00, 0.00, 2.39],
                [3.07, 2.64, 0.67, 1.89, 3.83, 1.89, 0.67, 2.64, 3.07, 1.41, 0.00, 1.41]
            },
            {
                "1-ethyl-2-(dimethoxymethyl)pyrrole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [109.29, 306.92, 5080.26, 12.12, 4.54, 3.65, 4.06, 14.46, 22.66, 9.78, 0.00, 6.11],
                [3.36, 3.00, 0.75, 1.65, 3.54, 1.65, 0.75, 3.00, 3.36, 2.07, 0.00, 2.07]
            },
            {
                "2-(dimethoxymethyl)-1,5-dimethylpyrrole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [17.98, 19.48, 5.08, 3.26, 4.35, 12.90, 194.99, 16530.19, 74.45, 8.07, 0.00, 3.38],
                [3.03, 2.70, 0.71, 1.88, 3.86, 1.88, 0.71, 2.70, 3.03, 1.49, 0.00, 1.49]
            },
            {
                "5-(dimethoxymethyl)-1-methylimidazole",
                "heteroaryl acetal CH–C",
                [1, 2, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [10.43, 3.40, 0.00, 3.77, 37.85, 404.96, 356.05, 16.19, 5.29, 4.38, 4.66, 10.49],
                [2.90, 1.61, 0.00, 1.61, 2.90, 2.96, 1.70, 3.01, 5.07, 3.01, 1.70, 2.96]
            },
        };
}
