using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    private static readonly BondType S = BondType.Single;

    /// <summary>
    /// Two carbons 0 and 1 on the z axis, each with substituents evenly spaced about it; those of atom 1 are turned by
    /// <paramref name="twist"/> about the bond. Substituents are carbons unless <paramref name="elements"/> names them,
    /// atom 0's from 2 on, then atom 1's.
    /// </summary>
    private static (Coordinate[] Coordinates, List<CovalentBond> Bonds, AtomicNumber[] Elements) Ethane(
        float twist,
        BondType centre = BondType.Single,
        int front = 3,
        int back = 3,
        string? elements = null
    )
    {
        var coordinates = new Coordinate[2 + front + back];
        coordinates[1] = new(0, 0, 1.54f);
        List<CovalentBond> bonds = [new(0, 1, centre, false)];
        for (var n = 0; n < front; n++)
        {
            var angle = MathF.Tau / front * n;
            coordinates[2 + n] = new(MathF.Cos(angle), MathF.Sin(angle), -0.36f);
            bonds.Add(new(0, 2 + n, S, false));
        }

        for (var n = 0; n < back; n++)
        {
            var angle = MathF.Tau / back * n + float.DegreesToRadians(twist);
            coordinates[2 + front + n] = new(MathF.Cos(angle), MathF.Sin(angle), 1.9f);
            bonds.Add(new(1, 2 + front + n, S, false));
        }

        var symbols = ("CC" + (elements ?? new string('C', front + back))).Select(symbol => $"{symbol}");
        return (
            coordinates,
            bonds,
            [.. symbols.Select(symbol => AtomicNumber.Parse(symbol).Match(e => e, e => throw e))]
        );
    }

    private static ((int AtomIndex, float Strain)[] Atoms, float Total) Strain(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds,
        IReadOnlySet<int>? filter = null
    )
    {
        var adjacency = BuildAdjacency(bonds, coordinates.Count);
        return ComputeAtomStrain(
            coordinates,
            elements,
            bonds,
            coordinates.Count,
            adjacency,
            FindBridges(adjacency, coordinates.Count),
            filter
        );
    }

    private static ((int AtomIndex, float Strain)[] Atoms, float Total) Strain(
        (Coordinate[] Coordinates, List<CovalentBond> Bonds, AtomicNumber[] Elements) molecule
    ) => Strain(molecule.Coordinates, molecule.Elements, molecule.Bonds);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(120, 1)]
    [InlineData(60, 0)]
    [InlineData(180, 0)]
    [InlineData(30, 0.5)]
    public void An_ethane_bond_reads_one_eclipsed_and_zero_staggered(float twist, float expected)
    {
        var (atoms, total) = Strain(Ethane(twist));

        Assert.Equal(expected, total, 1e-4f);
        // Each of the nine dihedrals gives a ninth of the term, a quarter of that to each of its atoms.
        var byAtom = atoms.ToDictionary(pair => pair.AtomIndex, pair => pair.Strain);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], atoms.Select(pair => pair.AtomIndex));
        Assert.Equal(expected / 4, byAtom[0], 1e-4f);
        Assert.Equal(expected / 4, byAtom[1], 1e-4f);
        foreach (var atom in Enumerable.Range(2, 6))
            Assert.Equal(expected / 12, byAtom[atom], 1e-4f);
    }

    /// <summary>A planar end against a planar end, against a tetrahedral one, and an amide's nitrogen.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(45, 0.5)]
    [InlineData(90, 1)]
    [InlineData(180, 0)]
    [InlineData(-90, 1)]
    public void A_bond_at_a_planar_atom_reads_lowest_with_its_substituents_in_the_plane(float twist, float expected)
    {
        Assert.Equal(expected, Biaryl(twist), 1e-4f);
        Assert.Equal(expected, Ethylbenzene(twist), 1e-4f);
        Assert.Equal(expected, Amide(twist), 1e-4f);
    }

    /// <summary>Two trigonal carbons, each with two substituents opposite in the bond's projection.</summary>
    private static float Biaryl(float twist)
    {
        var biaryl = Ethane(twist, front: 2, back: 2);
        biaryl.Bonds[1] = biaryl.Bonds[1] with { Type = BondType.Double };
        biaryl.Bonds[3] = biaryl.Bonds[3] with { Type = BondType.Double };
        return Strain(biaryl).Total;
    }

    /// <summary>A tetrahedral carbon whose hydrogens leave one heavy substituent, against an aromatic one.</summary>
    private static float Ethylbenzene(float twist)
    {
        var ethylbenzene = Ethane(twist, front: 3, back: 2, elements: "CHHCC");
        ethylbenzene.Bonds[4] = ethylbenzene.Bonds[4] with { Aromatic = true };
        return Strain(ethylbenzene).Total;
    }

    /// <summary>Acetamide's C–N: the carbonyl carbon planar, and the nitrogen planar beside it.</summary>
    private static float Amide(float twist)
    {
        var amide = Ethane(twist, front: 2, back: 2, elements: "OCCH");
        amide.Bonds[1] = amide.Bonds[1] with { Type = BondType.Double };
        amide.Elements[1] = AtomicNumber.Nitrogen;
        return Strain(amide).Total;
    }

    [Fact]
    public void Bonds_that_cannot_turn_add_nothing()
    {
        // The centre as an aromatic single bond, a double bond, and a bond to a terminal atom only.
        var eclipsed = Ethane(0);
        foreach (
            var centre in new[] { new CovalentBond(0, 1, S, true), new CovalentBond(0, 1, BondType.Double, false) }
        )
        {
            var bonds = eclipsed.Bonds.ToList();
            bonds[0] = centre;
            Assert.Equal(0, Strain(eclipsed.Coordinates, eclipsed.Elements, bonds).Total);
        }

        List<CovalentBond> methane = [new(0, 1, S, false), new(0, 2, S, false), new(0, 3, S, false)];
        Assert.Equal(0, Strain(eclipsed.Coordinates[..4], eclipsed.Elements[..4], methane).Total);

        // A methyl on an aromatic ring: its three hydrogens take the twofold term in turn, a half at every angle.
        foreach (var twist in new[] { 0f, 45, 90 })
        {
            var toluene = Ethane(twist, front: 3, back: 2, elements: "HHHCC");
            toluene.Bonds[4] = toluene.Bonds[4] with { Aromatic = true };
            Assert.Equal(0, Strain(toluene).Total);
        }

        // Beside a triple bond the dihedral has no angle to speak of.
        var alkyne = Ethane(0, back: 1);
        alkyne.Bonds[^1] = alkyne.Bonds[^1] with { Type = BondType.Triple };
        alkyne = alkyne with
        {
            Coordinates = [.. alkyne.Coordinates, new(0, 0, 4)],
            Bonds = [.. alkyne.Bonds, new(5, 6, S, false)],
            Elements = [.. alkyne.Elements, AtomicNumber.Carbon],
        };
        Assert.Equal(0, Strain(alkyne).Total);

        // A six-ring drawn fully eclipsed (flat) still reads nothing: its bonds are not bridges.
        var ring = Enumerable
            .Range(0, 6)
            .Select(n => new Coordinate(MathF.Cos(n * MathF.PI / 3), MathF.Sin(n * MathF.PI / 3), 0))
            .ToArray();
        var cycle = Enumerable.Range(0, 6).Select(n => new CovalentBond(n, (n + 1) % 6, S, false)).ToList();
        Assert.Equal(0, Strain(ring, [.. Enumerable.Repeat(AtomicNumber.Carbon, 6)], cycle).Total);
        Assert.Empty(FindBridges(BuildAdjacency(cycle, 6), 6));
    }

    [Fact]
    public void A_filter_keeps_its_atoms_shares_and_drops_the_others()
    {
        var (eclipsed, bonds, elements) = Ethane(0);
        var without5 = new HashSet<int> { 0, 1, 2, 3, 4, 6, 7 };

        var (atoms, total) = Strain(eclipsed, elements, bonds, without5);

        // Atom 5 still defines three of the nine dihedrals, but its twelfth of the term is missing.
        Assert.Equal(1 - 1 / 12f, total, 1e-4f);
        Assert.DoesNotContain(atoms, pair => pair.AtomIndex == 5);
    }

    /// <summary>The same molecule with its atoms renumbered, its bonds reordered and their ends swapped.</summary>
    [Fact]
    public void The_reading_is_the_same_for_any_order_of_atoms_and_bonds()
    {
        foreach (var (coordinates, bonds, elements) in Scans.Select(scan => scan.Molecule).Append(Amprenavir()))
        {
            var random = new Random(11);
            var count = coordinates.Length;
            var renumber = Enumerable.Range(0, count).OrderBy(_ => random.Next()).ToArray();
            var shuffled = bonds
                .OrderBy(_ => random.Next())
                .Select(bond =>
                    random.Next(2) == 0
                        ? bond with
                        {
                            Atom1 = renumber[bond.Atom1],
                            Atom2 = renumber[bond.Atom2],
                        }
                        : bond with
                        {
                            Atom1 = renumber[bond.Atom2],
                            Atom2 = renumber[bond.Atom1],
                        }
                )
                .ToList();
            var (moved, movedElements) = (new Coordinate[count], new AtomicNumber[count]);
            for (var atom = 0; atom < count; atom++)
                (moved[renumber[atom]], movedElements[renumber[atom]]) = (coordinates[atom], elements[atom]);

            var (before, total) = Strain(coordinates, elements, bonds);
            var (after, shuffledTotal) = Strain(moved, movedElements, shuffled);

            Assert.Equal(total, shuffledTotal, 1e-4f);
            var byAtom = after.ToDictionary(pair => pair.AtomIndex, pair => pair.Strain);
            foreach (var (atom, strain) in before)
                Assert.Equal(strain, byAtom[renumber[atom]], 1e-5f);
        }
    }

    [Fact]
    public void Edges_read_empty_and_flat()
    {
        Assert.Equal(([], 0), (Strain([], [], []).Atoms, Strain([], [], []).Total));
        var zero = ComputeDihedralAngle(new(1, 0, 0), Vector3.Zero, Vector3.Zero, new(0, 1, 0));
        Assert.True(zero is 0 or 180 or -180, $"{zero}");
    }

    [Fact]
    public void Bridges_of_two_molecules_and_neighbourhoods()
    {
        // A triangle 0-1-2 with a tail 2-3, and a separate pair 4-5; 3 is also listed twice to 2.
        List<CovalentBond> bonds =
        [
            new(0, 1, S, false),
            new(1, 2, S, false),
            new(2, 0, S, false),
            new(2, 3, S, false),
            new(3, 2, S, false),
            new(4, 5, S, false),
        ];
        var adjacency = BuildAdjacency(bonds, 6);

        Assert.Equal(new HashSet<(int, int)> { (2, 3), (4, 5) }, FindBridges(adjacency, 6));
        Assert.Equal(new HashSet<int> { 2, 3 }, GetLocalAtoms(bonds, 6, 2, 3, 0, adjacency));
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, GetLocalAtoms(bonds, 6, 0, 1, 1, adjacency));
        Assert.Equal(new HashSet<int> { 0, 1, 2, 3 }, GetLocalAtoms(bonds, 6, 0, 1, 2, adjacency));
    }

    /// <summary>Random chains and branches against a reading by another road: rings by removing each bond.</summary>
    [Fact]
    public void Random_trees_with_rings_match_an_independent_reading()
    {
        var random = new Random(7);
        AtomicNumber[] palette =
        [
            AtomicNumber.Carbon,
            AtomicNumber.Carbon,
            AtomicNumber.Nitrogen,
            AtomicNumber.Oxygen,
            AtomicNumber.Sulfur,
        ];
        for (var trial = 0; trial < 50; trial++)
        {
            var count = random.Next(4, 30);
            var bonds = new List<CovalentBond>();
            for (var atom = 1; atom < count; atom++)
                bonds.Add(
                    new(
                        random.Next(atom),
                        atom,
                        random.Next(8) switch
                        {
                            0 => BondType.Double,
                            1 => BondType.Triple,
                            _ => S,
                        },
                        false
                    )
                );
            for (var extra = random.Next(3); extra > 0; extra--)
                if (
                    random.Next(count) is var a
                    && random.Next(count) is var b
                    && a != b
                    && !bonds.Contains(new(a, b, S, false))
                )
                    bonds.Add(new(a, b, S, random.Next(2) == 0));
            var coordinates = Enumerable
                .Range(0, count)
                .Select(_ => new Coordinate(random.NextSingle() * 8, random.NextSingle() * 8, random.NextSingle() * 8))
                .ToArray();
            var elements = Enumerable
                .Range(0, count)
                .Select(_ => random.Next(5) == 0 ? AtomicNumber.Hydrogen : palette[random.Next(palette.Length)])
                .ToArray();

            Assert.Equal(Independent(coordinates, elements, bonds), Strain(coordinates, elements, bonds).Total, 1e-4f);
        }
    }

    [Fact]
    public void The_ligand_of_1hpv_reads_as_the_formula_read_straight()
    {
        var (coordinates, bonds, elements) = Amprenavir();

        var (_, total) = Strain(coordinates, elements, bonds);

        Assert.Equal(Independent(coordinates, elements, bonds), total, 0.01);
        Assert.InRange(total, 0.5, bonds.Count);
    }

    /// <summary>Every molecule of the scans, each kind of rotatable bond a ligand has, at its minimum and turned.</summary>
    [Fact]
    public void The_scanned_molecules_read_as_the_formula_read_straight()
    {
        foreach (var (name, molecule) in Fitted.Concat(HeldOut))
        foreach (var degrees in new[] { 0f, 50 })
        {
            var (coordinates, bonds, elements) = Turned(molecule, FirstRotatable(molecule), degrees);
            Assert.True(
                Math.Abs(Independent(coordinates, elements, bonds) - Strain(coordinates, elements, bonds).Total) < 1e-4,
                name
            );
        }
    }

    /// <summary>The first bond between two heavy atoms that each have another heavy neighbour, as a dihedral.</summary>
    private static int[] FirstRotatable((Coordinate[], List<CovalentBond> Bonds, AtomicNumber[] Elements) molecule)
    {
        int[] HeavyBeside(int atom, int excluded) =>
            [
                .. molecule
                    .Bonds.Where(bond => bond.Contains(atom))
                    .Select(bond => bond.GetOtherAtom(atom))
                    .Where(other => other != excluded && molecule.Elements[other] != AtomicNumber.Hydrogen),
            ];
        return molecule
            .Bonds.Where(bond => bond.Type == BondType.Single && !bond.Aromatic)
            .Select(bond => (bond, i: HeavyBeside(bond.Atom1, bond.Atom2), l: HeavyBeside(bond.Atom2, bond.Atom1)))
            .Where(found => found.i.Length > 0 && found.l.Length > 0 && !InRing(found.bond))
            .Select(found => new[] { found.i[0], found.bond.Atom1, found.bond.Atom2, found.l[0] })
            .First();

        // A ring's bond does not turn: its second atom reaches its first without it.
        bool InRing(CovalentBond bond)
        {
            var seen = new HashSet<int> { bond.Atom2 };
            var open = new Stack<int>([bond.Atom2]);
            while (open.TryPop(out var atom))
                foreach (var next in molecule.Bonds.Where(other => other != bond && other.Contains(atom)))
                    if (next.GetOtherAtom(atom) is var reached && seen.Add(reached))
                        open.Push(reached);
            return seen.Contains(bond.Atom1);
        }
    }

    /// <summary>
    /// A bond of each molecule of the sample but ethylbenzene, whose CH2–ring bond is held against its whole field with
    /// the other CH2–ring bonds, turned in steps of 30° from 0°, against the torsion terms of the MMFF94
    /// force field about that bond, in kcal/mol above the lowest. They were computed once with RDKit (2022.09, Debian's
    /// python3-rdkit) on the same geometry, a minimum of the whole force field, with every other term switched off
    /// and the bond turned rigidly as here; a rigid turn changes no other torsion.
    /// </summary>
    public static TheoryData<string, int[], double[]> ForceFieldScans =>
        new()
        {
            { "butane", [0, 1, 2, 3], [1.87, 0.69, 0.00, 1.83, 3.12, 1.52, 0.18, 1.68, 3.07, 1.62, 0.02, 0.91] },
            {
                "N-methylacetamide",
                [0, 1, 3, 4],
                [2.17, 4.18, 15.35, 23.31, 19.15, 7.46, 0.00, 3.07, 13.15, 21.35, 20.43, 10.87]
            },
            { "biphenyl", [4, 5, 6, 7], [0.00, 2.00, 6.00, 8.00, 6.00, 2.00, 0.00, 2.00, 6.00, 8.00, 6.00, 2.00] },
        };

    [Theory]
    [MemberData(nameof(ForceFieldScans))]
    public void A_scan_follows_the_force_fields_torsion_terms(string name, int[] dihedral, double[] forceField) =>
        AssertFollows(Scans, name, dihedral, forceField);

    private static void AssertFollows(
        (string Name, (Coordinate[], List<CovalentBond>, AtomicNumber[]) Molecule)[] scans,
        string name,
        int[] dihedral,
        double[] forceField
    )
    {
        var molecule = scans.Single(scan => scan.Name == name).Molecule;

        var readings = forceField.Select((_, step) => (double)Strain(Turned(molecule, dihedral, step * 30)).Total);

        Assert.True(Correlation([.. readings], forceField) >= 0.85, $"{name}: {string.Join(", ", readings)}");
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the terms of a bond with one tetrahedral end, an ether's and a
    /// glycol's were shaped on: the eclipsing term's weights fit on propanal, 1-butene, 3-phenylpropanal and
    /// allylbenzene, and its choice of the substituent nearest to eclipsing on 2-methylpropanal and
    /// cyclohexanecarbaldehyde, which the branched aldehyde's term, shaped on these two and 2-methylbutanal, took over
    /// for aldehydes; the anti term chosen beside the esters and the amides, its choice of the substituent
    /// nearest to the clash on isopropyl acetate and N-isopropylacetamide; the staggered term at a lone pair lent to a
    /// ring on phenetole and N-ethylaniline, and the hydrogens of such a nitrogen counted against the ring on
    /// N-ethylaniline and N-propylaniline; the sulfonamide's forms of the dihedrals to the nitrogen's carbon and hydrogen
    /// on N-methylmethanesulfonamide, N-methylbenzenesulfonamide and N-ethylbenzenesulfonamide, and the form of an
    /// aryl ring's carbon on the nitrogen on N-phenylmethanesulfonamide; those of a carbon's bond to a sulfonamide's NH
    /// on N-ethylbenzenesulfonamide and N-propylmethanesulfonamide; the perpendicular term of an aryl ring against a
    /// sulfonyl on the aryl–S bonds of N-methylbenzenesulfonamide and N-ethylbenzenesulfonamide; the carbonyl term's
    /// onefold weight on phenylacetone; the ether term's anti part on ethyl propyl ether and ethyl propyl sulfide; the
    /// ether term's contact with a branch or a hydroxyl beyond the bond on isopropyl propyl ether, sec-butyl ethyl
    /// sulfide and 2-methoxyethanol's C–O bond, and its measure between the pair's hydrogens on these and isobutyl methyl
    /// sulfide; the part of the ether term at a branched carbon that the closest
    /// hydrogens across the bond take, on the same ether's and sulfide's bonds from the oxygen or sulfur to the
    /// branched carbon; the gauche term on ethylene glycol's and
    /// 2-methoxyethanol's C–C bonds, and the choice of the dihedrals that take it beside an aryl ring and a carbonyl
    /// carbon on 2-phenylethanol, 3-phenylpropanal and 2-methylbutanal, and between an oxygen and an amine's nitrogen
    /// or a sulfur on 2-aminoethanol and 2-(methylthio)ethanol; the term beside a sulfur on the C–C bonds of
    /// ethyl propyl sulfide and isobutyl methyl sulfide, which sec-butyl ethyl sulfide's C–C bond follows too; the
    /// eclipsing term lent to a ketoxime's carbon, measured to its nitrogen, on butanone oxime; the forms of an
    /// N-acyl sulfonamide's S–N bond on N-methylsulfonyl-N′-methylurea and N-acetylmethanesulfonamide, and from an aryl
    /// sulfonyl on N-acetylbenzenesulfonamide, and with an alkyl carbon on the nitrogen on
    /// N-acetyl-N-methylmethanesulfonamide and N-acetyl-N-methylbenzenesulfonamide; the forms of a carbon's bond to a
    /// tertiary sulfonamide's nitrogen on N-ethyl-N-methylmethanesulfonamide, and to an N-alkyl sulfonanilide's on
    /// N-ethyl-N-phenylmethanesulfonamide; the sulfamide's forms on N,N′-dimethylsulfamide and
    /// N-methyl-N′-phenylsulfamide; the sulfamate's forms of its S–N bond, and of its ester's O–S bond, against that
    /// bond's relaxed scan, on methyl N-methylsulfamate, and those of an aryl ring on its nitrogen on methyl
    /// N-phenylsulfamate; the anti term of a
    /// branched carbon against an aryl ether's oxygen, measured to the ring's carbon, on isopropyl phenyl ether and
    /// sec-butyl phenyl ether, whose bonds from the oxygen to the branched carbon are held against relaxed scans, as the
    /// held-out ones are made; the ether term of a branched carbon both of whose substituents carry chains, even
    /// between a turn and its mirror, on 3-methoxypentane's CH–O bond, held against its relaxed scan, made as the
    /// held-out scans of a dihedral that ends on one of two atoms the molecule's mirror swaps; and the sulfonyl
    /// hydrazide's forms on
    /// N′-methylmethanesulfonohydrazide, methanesulfonohydrazide and p-toluenesulfonohydrazide; the perpendicular term
    /// of a carbon against a nitro group on 1-nitropropane, the anti term against an azide on propyl azide, and the
    /// sulfonate ester's term on ethyl methanesulfonate's O–S bond, these three against the whole field, as the
    /// held-out test says why; the forms of the dihedrals from a branched carbon's branches to an amine's carbons and
    /// hydrogens on N-methylcyclohexylamine and N,N-dimethylcyclohexylamine; and the ammonium's weight against a
    /// zwitterion's carboxylate on alanine, and that of an ammonium's nitrogen gauche to an oxygen across a C–C bond on
    /// 2-hydroxypropylammonium and 2-hydroxypropyl-isopropylammonium, and the form of an ammonium's nitrogen against
    /// an aryl carbon across a C–C bond on N-methylphenethylammonium; the forms of an amino acid's CA–CB bond, from its ammonium and its
    /// carboxylate to a tetrahedral carbon, an oxygen, a planar carbon and a sulfur on its β carbon, on leucine, serine,
    /// aspartate and cysteine, each drawn as a zwitterion; the form of a tetrahedral carbon against a carboxylate's
    /// carbon across a C–C bond on pentanoate and glutamate's CB–CG bond; the forms of a CH2's bond to a thioamide's carbon, from its alkyl
    /// substituent to the sulfur on butanethioamide and N-methylpropanethioamide, and from a benzylic one's ring on
    /// N-ethyl-2-phenylethanethioamide; the forms from a branched carbon's oxygen and its other carbon to an amide's
    /// carbonyl oxygen on lactamide and N-methyllactamide; the phosphoryl ester's O–P form on trimethyl phosphate, dimethyl
    /// methylphosphonate and the dimethyl phosphate anion, and its part for an alkyl on the phosphorus on the methyl
    /// methylphosphonate anion; the perpendicular term of an aryl ring against a phosphonate monoester anion's ester
    /// oxygen on methyl phenylphosphonate's anion, against the whole field; and the choice of the ether term for a CH2's bond to a
    /// phosphoryl ester's oxygen on ethyl dimethyl phosphate, held against its relaxed scan; the fluorine's gauche form on
    /// the C–C bonds of 1,2-difluoroethane and 2-fluoroethanol, and its weight in its bond's mean on those of
    /// 2-fluoropropan-1-ol and 3-fluorobutan-2-ol; the disulfide's form on dimethyl disulfide's S–S bond, and that of a
    /// carbon's bond to a disulfide's sulfur on diethyl disulfide's C–S bonds, held against their relaxed scans; the
    /// in-plane term of a sulfinamide's S–N bond on N-methylmethanesulfinamide, and its sum from a tertiary
    /// sulfinamide's two carbons to the sulfur's carbon and oxygen on N,N-dimethylmethanesulfinamide; the forms of a
    /// CH2's substituent against an N,N-dialkyl amide's acyl carbon, on the carbonyl oxygen's side and on the other, on
    /// the N–CH2 bonds of N,N-diethylacetamide and N,N-diethylthioacetamide, held against their relaxed scans, made as
    /// the held-out test's of such bonds; the anti term of a carbon's substituents against a silyl ether's silicon and of
    /// the oxygen's carbon against a tert-butyldimethylsilyl group's tert-butyl carbon on ethyl trimethylsilyl and ethyl
    /// tert-butyldimethylsilyl ether, held against their relaxed scans; the hydroxylamine's lone-pair form on
    /// N,O-dimethylhydroxylamine's N–O bond, and the N-alkoxyamide's on N-methoxyacetamide's; the twist of an amide whose nitrogen carries one heavy substituent and a hydrogen, read to the line that bisects the two, on N-methoxybenzamide's C(=O)–N bond; the staggered term of a tert-butyl group on an amide's nitrogen on N-tert-butylacetamide's bond to it, held against the whole field; the perpendicular term of a peroxide's O–O bond on diethyl peroxide; and the
    /// anti term of a carbon against a heterocumulene's or an azo compound's nitrogen on ethyl isocyanate, isopropyl
    /// isocyanate and 2-phenylazopropane, held against the whole field, as the held-out test says why, and against a
    /// ketimine's nitrogen on N-propylpropan-2-imine's N–CH2 bond, held against its relaxed scan; the
    /// branched aryl ether's
    /// term lent to a branched carbon's bond to a sulfonate ester's oxygen, measured to the sulfur, on isopropyl and
    /// sec-butyl methanesulfonate, and that it stays even between a turn and its mirror where both branches carry
    /// chains, on pentan-3-yl methanesulfonate (its CH–O scan made as 3-methoxypentane's), these bonds and their O–S bonds held against relaxed scans, as the held-out ones are made; and the ether term of an ethyl group's bond to a benzyl ether's oxygen on benzyl ethyl ether, and the
    /// contact of the ring with the ethyl's methyl on 4-methylbenzyl ethyl ether, whose ring rests gauche to it, both
    /// against the whole field; and the syn wall of a benzyl ether's bond from its oxygen to the benzyl carbon, where
    /// the oxygen's other carbon carries a chain, on those two ethers' O–CH2 bonds, held against relaxed scans from
    /// several starts, as the held-out ones are made, for a rigid turn can drive the ethyl's methyl into the ring and
    /// a point relaxed from that turn alone stays caught where an ethyl's hydrogen meets a ring's hydrogen (1.4 Å apart
    /// after four hundred rounds at 30°). Also the part of an
    /// arenesulfonate ester's O–S term that its ester carbon's contact with the ring's ortho hydrogens takes, and the
    /// distances of that contact, on methyl p-toluenesulfonate's and ethyl benzenesulfonate's O–S bonds, against the
    /// whole field as the alkanesulfonates' are, and the distances at which the ester's oxygen touches an ortho
    /// hydrogen, or an ortho carbon where the file gives none, on the same esters' aryl–S bonds, against the whole field
    /// too (their torsion terms span 0.15 to 0.40 kcal/mol, less than RT; the whole field 0.55 to 1.04), and the choice of the sulfonate ester's
    /// term alone for a branched carbon's arenesulfonate on isopropyl p-toluenesulfonate's O–S bond, held against its
    /// relaxed scan as its CH–O bond is; the sulfonyl hydrazone's S–N forms, from
    /// the sulfonyl's carbon to the imine's nitrogen and the NH's hydrogen, on acetone and benzaldehyde
    /// p-toluenesulfonylhydrazones and, from an alkyl sulfonyl, acetone methanesulfonylhydrazone, and the NH's
    /// hydrogen counted beside its sulfur against the imine across the N–N bond on these and on cyclohexanone
    /// p-toluenesulfonylhydrazone, whose nitrogen is pyramidal. They are held here so that
    /// a change of the terms makes none of them worse; the
    /// figure is measured on the held-out set. Turned in steps of 30° from 0°, against the MMFF94 force field about
    /// that bond, in kcal/mol above the lowest: its torsion terms, computed once with Open Babel (3.1, Debian's
    /// openbabel, its obenergy) on the same geometry, a minimum of the whole force field from Open Babel's 3D builder,
    /// with the bond turned rigidly as here. A tetrahedral atom's bond to an ester's or an amide's lone pair is held
    /// against the whole field's energy of the same turns instead: its torsion terms alone put the alkyl group syn to
    /// the carbonyl, where the whole field, for the clash there, has its highest point; so is an ether's C–O and a
    /// thioether's C–S, whose torsion terms alone put the two carbons gauche below anti; the weight of a branch's chain
    /// at an ether's oxygen was shaped on 2-ethoxypentane's O–CH bond, held against its relaxed scan, each point
    /// minimised with the bond held, as the held-out relaxed scans are made, and so is methyl N-methylsulfamate's O–S
    /// bond. The form and the contact of a formal's CH2–O bond were shaped on dimethoxymethane, diethoxymethane and
    /// methoxymethyl propyl ether, whose CH2–O bonds and the O–CH2 bonds beyond them are held against relaxed scans
    /// with every other rotatable bond held too, as the held-out formals are; methoxymethyl propyl ether's C–C bond
    /// against its torsion terms.
    /// A tetrahedral carbon's bond to a five-membered aromatic ring's nitrogen is held against the whole field
    /// too, as the held-out test says why: its perpendicular term on 1-ethylimidazole and 1-benzylimidazole, the weight
    /// towards a fused ring's carbon on 1-ethylindole and towards a ring nitrogen's lone pair on 1-benzylpyrazole, and an alkyne's carbon read as the benzyl's ring is
    /// on 1-propargylpyrazole and 1-but-2-ynylimidazole. The forms of an
    /// aryl sulfonyl's ring carbon against a heteroaryl ring's carbon on a sulfonamide's nitrogen, beside a ring
    /// nitrogen, on N-(2-pyridyl)benzenesulfonamide for a six-membered ring and N-(2-thiazolyl)benzenesulfonamide for a
    /// five-membered one. The cyclopropyl carbonyl's form on cyclopropyl methyl ketone,
    /// and the branched amide's on isobutyramide and N-methylcyclohexanecarboxamide (whose CH–C(=O) bond, a ring's CH,
    /// reads the cycloalkyl ketone's term and is held with it); the form of a CH2 against a ring
    /// nitrogen's neighbour on 2-picolylamine and 2-benzylpyridine, and the same form taken by a sulfinyl's sulfur
    /// on 2-methylsulfinylmethylpyridine; and the weight of a thiophene's sulfur against a CH2's
    /// carbon on 2-ethylthiophene, and which ring atoms crowd it on 2-ethylthiazole and 2-ethyl-1-methylimidazole, held
    /// against the whole field as an azole's nitrogen is; and the tert-butyl group's choice of the eclipsed oxygen on
    /// N-methylpivalamide and of the staggered carbonyl carbon on tert-butyl acetate's O–C bond, against their torsion
    /// terms, and on methyl pivalate's C–C bond against the whole field, as the
    /// held-out test says why; the gauche term lent to an oxygen against an azole's ring nitrogen across a C–C bond on
    /// 2-imidazol-1-ylethanol; and the form from an ammonium's nitrogen to a carbon across a C–C bond on
    /// 4-aminobutanoate and the 3-aminopropan-1-ol cation; and the form of a CH2 that carries an oxygen against an
    /// amide's carbonyl on 2-phenoxyacetamide and N-methyl-2-phenoxyacetamide.
    /// The parts of an aldehyde acetal's C–O bond, the form from the other oxygen and the touches of the carbon on this
    /// oxygen, were shaped on the exocyclic C–O bonds of 2-methoxy- and 2-ethoxytetrahydropyran,
    /// 2-methoxy-6-methyltetrahydropyran and 2-methoxytetrahydrofuran and the CH–O bonds of 1,1-dimethoxyethane and
    /// 1,1-diethoxyethane, held against the same relaxed scans as the formals, and so is 2-ethoxytetrahydropyran's O–CH2
    /// bond beyond. A ketone's acetal's parts were shaped on the C–O bonds of 2,2-dimethoxypropane and
    /// 2,2-diethoxypropane, against the same scans; the touches of an acetal's O–CH2 bond on the O–CH2 bonds of
    /// 1,1-diethoxyethane, 2,2-diethoxypropane and 2-ethoxytetrahydropyran; an orthoester's parts on the C–O bonds of
    /// triethyl orthoformate and trimethyl orthoacetate, against the same scans, and triethyl orthoformate's O–CH2
    /// bonds follow the acetal's O–CH2 term unchanged. The form of a CH2 that carries an aryl ring or an amine's
    /// nitrogen against an amide's carbonyl on 2-phenylacetamide and 2-(dimethylamino)-N-methylacetamide, and of an
    /// aryl ring against a tertiary carbon that carries a heteroatom on 2-phenylpropan-2-ol and
    /// 1-phenylcyclohexan-1-ol, and of an N-acyl amino acid's α carbon against its acid's or ester's carbonyl on
    /// N-acetylproline and its methyl ester.
    /// A branched carbon's bond to a CH2 beside a sulfur, where the carbon carries a carbon and a carbonyl's carbon, was
    /// shaped on 2-methyl-3-sulfanylpropanoic acid and its N,N-dimethyl amide.
    /// A CH2's bond to an N,N-dialkyl nitrosamine's nitrogen, cis and trans to the oxygen, was shaped on
    /// N-nitrosodiethylamine's relaxed scans, with the nitrosamine held flat, as its own test says.
    /// An aryl ring's bond to a saturated ring's carbon beside its amine nitrogen was shaped on the relaxed scans of
    /// 1-methyl-2-phenylpyrrolidine and 1-methyl-2-phenylpiperidine.
    /// An aryl ring's bond to an uncharged phosphoryl group's phosphorus was shaped on the relaxed scans of dimethyl
    /// phenylphosphonate and methyl N,N-dimethyl-P-phenylphosphonamidate.
    /// A CH2's bond to an alkyl nitrite's oxygen where the CH2 carries a branched carbon was shaped on isobutyl
    /// nitrite's relaxed scan, and the weight of a methyl against a chain where the carbon on the oxygen carries both, on
    /// sec-butyl nitrite's.
    /// A choline ester's O–CH2 bond was shaped on acetylcholine's relaxed scan.
    /// The choice of the sulfone's perpendicular term for an aryl ring's bond to a sulfonyl chloride's sulfur on
    /// benzenesulfonyl chloride and p-toluenesulfonyl chloride, and the sulfonyl fluoride's term on benzenesulfonyl
    /// fluoride and p-toluenesulfonyl fluoride, held against the whole field as an aryl sulfone's aryl–S bond is.
    /// The form of a branched carbon's bond to an amide's carbonyl where one branch is an aryl ring and the other an
    /// alkyl carbon was shaped on the CH–C(=O) bonds of 2-phenylpropanamide and N-methyl-2-phenylpropanamide, against
    /// their torsion terms.
    /// That the same term holds at a five-membered heteroaryl ring's carbon away from its heteroatoms, and which ring
    /// atoms crowd it there, was seen on 3-ethylthiophene, 3-ethyl-4-methylpyrrole and
    /// 3-(4-methylpyrrol-3-yl)propanoate, held against the whole field as the bond beside a ring heteroatom is.
    /// An ethyl group's bond to an ether's oxygen across an allylic or a propargylic CH2 on allyl ethyl ether and
    /// propargyl ethyl ether, against the whole field as any ether's C–O bond. A benzyl thioether's S–CH2 bond on
    /// benzyl methyl sulfide and benzyl ethyl sulfide, and the ethyl's CH2–S bond of the latter, against relaxed scans
    /// made as the held-out benzyl thioethers' are.
    /// The forms of an N-acyl amino acid's or a peptide's bond from its amide's nitrogen to its α carbon, from the
    /// acyl carbon to the α carbon's carbonyl carbon and to its side chain's carbon, on N-acetylglycine,
    /// N-acetylalanine, their N′-methylamides and N-acetylphenylalanine methyl ester, against relaxed scans made as
    /// the held-out ones are; the two amides' bonds from the α carbon to their own amide's carbonyl are held with their
    /// own form's fitted rows, against their torsion terms.
    /// The form of an aryl sulfonate's ester O–S bond, from the ring's carbon to the sulfonyl's carbon, on phenyl and
    /// p-tolyl methanesulfonate, against relaxed scans made as the held-out aryl sulfonates' are.
    /// The form of a diaryl sulfide's aryl–S bond, from the other ring's carbon to a ring atom beside the bond, on
    /// di-p-tolyl sulfide and 4-fluorophenyl phenyl sulfide, against relaxed scans made as the held-out diaryl
    /// sulfides' are, and that of an alkyl aryl sulfide's aryl–S bond with a methyl or a chlorine beside it, from the
    /// sulfur's carbon to the substituted ring atom, on 2-methylthioanisole and 2-chlorothioanisole, and with such a
    /// group on both sides, on 2,6-dimethylthioanisole and 2,6-dichlorothioanisole, against relaxed scans made so too.
    /// The weights of a ring nitrogen across from an ortho-substituted aryl ring, against a methyl
    /// and against a halogen, on 2-(2-methylphenyl)pyridine's and 2-(2-chlorophenyl)pyridine's aryl–aryl bonds, against
    /// relaxed scans made as the diaryl sulfides' are.
    /// The weight of the ester's oxygen and the sharpness of the sulfonyl's oxygens' contact with a ring atom's
    /// substituent beside an arenesulfonate's aryl–S bond on methyl 2-chlorobenzenesulfonate and ethyl
    /// 2-methylbenzenesulfonate, against the whole field, as the held-out test says why.
    /// The forms of a CH2 that carries a hydroxyl or an amino group against a furan's oxygen on furfuryl alcohol and
    /// against a thiophene's sulfur on 2-thiophenemethanol, against relaxed scans made from several starts, as the
    /// held-out ones are.
    /// The weight of a fused ring's carbon against a CH2's carbon on a five-membered heteroaryl ring's carbon beside
    /// it, on 3-ethylindole's and tryptamine's cation's CH2–C bonds, against relaxed scans made as the held-out ones
    /// are, with the cation's CH2–CH2 bond against its torsion terms. The form of a CH2 that carries an ammonium's
    /// CH2 against an azole's ring nitrogen on histamine's cation's CH2–C bond, against its relaxed scan, made so, and
    /// its CH2–CH2 bond against its torsion terms; and where the chain ends in an amino group on neutral histamine's,
    /// against its relaxed scan made as the held-out azolylethylamines' are.
    /// The form of two amines' nitrogens across a C–C bond on the NCH2–CH2N
    /// bonds of N,N-dimethylethylenediamine and 4-(2-aminoethyl)morpholine, against their torsion terms. The weights
    /// of an oxygen's and an aryl ring's in-plane terms
    /// against a carboxylate on lactate, 2-hydroxyisobutyrate and mandelate, against their torsion terms. That a CH2
    /// against a methallyl group's C(=CH2) takes the eclipsing term on methallyl alcohol and methallyl ethyl ether,
    /// against their torsion terms. The weight of a secondary benzylic carbon's heteroatom against its carbon on the
    /// aryl–CH bonds of 1-phenylethanol and 1-phenylethylamine, against their torsion terms. The forms of a CH2 that
    /// carries an ether's oxygen against a furan's oxygen on furfuryl methyl ether and against a thiophene's sulfur on
    /// 2-methoxymethylthiophene, their CH2–C bonds against the whole field; their O–CH2 bonds are held below. The
    /// forms of a CH2 that carries a thioether's sulfur or a tertiary amine's nitrogen against a furan's oxygen on
    /// N,N-dimethylfurfurylamine and furfuryl methyl sulfide, and against a thiophene's sulfur on
    /// N,N-dimethyl-2-thienylmethylamine and 2-thienylmethyl methyl sulfide, their CH2–C bonds against relaxed scans
    /// made as the held-out ones are; the sulfides' S–CH2 bonds are held below, the amines' other bonds nowhere.
    /// The parts of an aldehyde acetal's C–C bond to a CH2, the touches of the chain with the carbons on the acetal's
    /// oxygens, were shaped on 1,1-dimethoxybutane, 1,1-diethoxypentane and 2-propyl-1,3-dioxolane, that bond and
    /// their acetal's C–O and O–CH2 bonds against the same relaxed scans as the other acetals', their chains' other
    /// C–C bonds against their torsion terms.
    /// The parts of a methoxymethyl ester's CH2–O term on the ester's side, the ether's form from the other oxygen to
    /// the acyl carbon and the touches of the carbonyl's oxygen and the acyl carbon's substituent with the carbon on the
    /// other oxygen, were shaped on methoxymethyl acetate and methoxymethyl propanoate, that bond against the same relaxed scans as the formals', their esters' C(=O)–O bonds
    /// and the propanoate's CH2–C(=O) against their torsion terms; their CH2–O bonds to the methoxy group are held
    /// with the fitted formals of secondary alcohols.
    /// The form of a CH2's substituent against a lactam's acyl carbon, whose ring ties the nitrogen's other carbon
    /// back, on the N–CH2 bonds of N-ethylpyrrolidone and N-ethyl-2-piperidone, held against their relaxed scans, made
    /// as the held-out test's of N,N-dialkyl amides' bonds.
    /// The perpendicular form of a secondary carbon on a six-membered unsaturated lactam's nitrogen, and its syn term to the carbonyl's carbon, on the N–CH bonds
    /// of 1-isopropylpyridin-2(1H)-one and 3-isopropylpyrimidin-4(3H)-one, against the whole field as an amide's
    /// nitrogen is.
    /// The weight of a benzylic carbon's ring against an aryl ether's oxygen on the CH–O bonds of
    /// 1-phenoxy-1-phenylethane and 1-phenoxy-1-(4-methylphenyl)butane, against their relaxed scans made as the
    /// held-out ones of their class are, with their other bonds against their torsion terms.
    /// The power of the anti term on an ethyl ester's CH2–O bond on ethyl acetate, against its whole field above. The
    /// forms of an aryl ring or a tetrahedral carbon alone among a tetrahedral carbon's three carbons against an
    /// ester's and a ketone's carbonyl oxygen on the C–C(=O) bonds of methyl 2-methyl-2-phenylpropanoate and
    /// 3-methyl-3-phenylbutan-2-one, against their torsion terms; their other bonds are held nowhere. The forms of an
    /// amine's nitrogen and a carbon on an α carbon against a tertiary amide's carbonyl oxygen on the CH–C(=O) bond of
    /// 1-[2-(methylamino)propanoyl]pyrrolidine, against its torsion terms; its other bonds are held nowhere.
    /// The forms of an oxygen and of an amine's nitrogen against a carbonyl's carbon across a CH(X)–CH2 bond, beside
    /// the carbon's gauche term, on 3-hydroxybutanoic acid's and 3-aminobutanoic acid's, against their torsion terms;
    /// their other bonds are held nowhere.
    /// The parts of a thioether sulfur's bond to a heteroaryl ring's CH2 beside the ring's heteroatom on the S–CH2 bonds
    /// of furfuryl methyl sulfide, 2-thienylmethyl methyl sulfide and 2-(methylthiomethyl)pyridine, against relaxed
    /// scans made from several starts as the held-out ones of their class are, with the pyridine's CH2–C bond against
    /// its torsion terms; the O–CH2 bonds of furfuryl methyl ether and 2-methoxymethylthiophene, which no form was shaped
    /// on, against their torsion terms, as a benzyl methyl ether's; the O–CH and CH2–O bonds of benzhydryl ethyl ether
    /// and 2-benzhydryloxyethanol are held with their own forms'.
    /// The forms of an arenesulfonate's aryl–S bond with a methyl, a chlorine or a bromine on both sides of the
    /// sulfonyl, from the ester's oxygen to each substituted ring carbon: their even parts on methyl
    /// 2,6-dimethylbenzenesulfonate and methyl 2,6-dichlorobenzenesulfonate, their odd parts on methyl
    /// 2-chloro-6-methylbenzenesulfonate, against relaxed scans made as the held-out ones of their class are, with
    /// their O–S bonds against relaxed scans made as the held-out ortho-substituted arenesulfonates' are.
    /// The form of a 2,2,2-trifluoroethyl ester's O–CH2 bond, from the acyl carbon to the CF3's carbon, on
    /// 2,2,2-trifluoroethyl propanoate, against its relaxed scan made as the held-out ones of its class are, with its
    /// other bonds against their torsion terms.
    /// The side that a CF3 group's in-plane fluorine takes on an aromatic ring, away from a heavy substituent or a
    /// fused ring's bridgehead, on the CF3 bonds of 2-methylbenzotrifluoride and
    /// 3-(trifluoromethyl)-1,2,4-triazolo[4,3-a]pyridine, against their whole fields, as the held-out test says why.
    /// The sixfold form of a tert-butyl group against an aryl ring's carbon, eclipsed, on tert-butylbenzene, and against
    /// an aryl ketone's carbonyl carbon, staggered, on pivalophenone, against relaxed scans made as the held-out ones of
    /// their class are, with pivalophenone's aryl–C(=O) bond against its torsion terms.
    /// The χ form of a pyrimidine nucleoside's glycosidic bond on uridine's and thymidine's, with their C4′–C5′ bonds,
    /// all against the torsion terms.
    /// The χ form of a purine nucleoside's glycosidic bond on nebularine's and 2′-deoxyinosine's, against relaxed scans
    /// made as the held-out ones of their class are, with their C4′–C5′ bonds against the torsion terms.
    /// The sharpness of an aryl–aryl bond's contact between a substituent beside it and the ring atoms across, on
    /// 2-chlorobiphenyl, 2,2′-dimethylbiphenyl and 2-methoxybiphenyl, and the weight of a substituent across against it
    /// on 2,2′-dimethylbiphenyl, against relaxed scans made from several starts as the held-out ones of their class
    /// are; their other bonds are held nowhere.
    /// The weight of a ring atom that carries only a hydrogen or a lone pair, against a crowded one, where a CH's two
    /// carbons meet a five-membered heteroaryl ring's atoms beside its bond, on the CH–C bonds of
    /// 2-isopropyl-1-methylpyrrole and 2-isopropylthiophene, against relaxed scans made as the held-out ones of their
    /// class are; their other bonds are held nowhere.
    /// The form of a CH2's bond to an open-chain N-aryl amide's nitrogen, on N-ethylacetanilide's N–CH2 bond, against
    /// its relaxed scan made as the held-out ones of its class are; its other bonds are held nowhere.
    /// The form of a benzyl's CH2 on an N,N-disubstituted amide's nitrogen, on the N–CH2 bonds of
    /// N-benzyl-N-methylacetamide and N-benzyl-N-methylpentanamide, against relaxed scans made as the held-out ones of
    /// its class are; their other bonds are held nowhere.
    /// </summary>
    public static TheoryData<string, int[], double[]> FittedScans =>
        new()
        {
            { "propanal", [0, 1, 2, 3], [0.00, 1.23, 2.86, 2.47, 1.44, 1.80, 2.40, 1.80, 1.45, 2.47, 2.86, 1.23] },
            { "butanone", [0, 1, 2, 4], [0.00, 0.72, 1.83, 1.89, 1.18, 0.75, 0.70, 0.75, 1.18, 1.89, 1.83, 0.72] },
            { "1-butene", [0, 1, 2, 3], [0.00, 1.60, 3.54, 2.89, 1.87, 3.00, 4.10, 2.94, 1.87, 2.94, 3.51, 1.51] },
            {
                "ethyl-acetate",
                [0, 1, 2, 3],
                [35.85, 34.80, 4.83, 1.07, 2.38, 1.11, 0.00, 0.63, 1.10, 0.01, 4.08, 28.79]
            },
            {
                "ethyl-acetate",
                [1, 2, 3, 5],
                [0.63, 4.28, 10.92, 12.99, 8.72, 2.68, 0.00, 2.62, 8.65, 12.97, 10.97, 4.35]
            },
            {
                "N-ethylacetamide",
                [0, 1, 2, 3],
                [14.42, 12.00, 1.97, 0.38, 1.14, 0.90, 0.77, 1.18, 1.00, 0.00, 1.73, 11.10]
            },
            {
                "N-ethylacetamide",
                [1, 2, 3, 5],
                [0.00, 6.30, 18.09, 24.17, 18.13, 6.29, 1.66, 9.15, 20.28, 23.33, 15.58, 4.50]
            },
            {
                "propanoic-acid",
                [0, 1, 2, 3],
                [0.35, 0.73, 1.51, 1.92, 1.46, 0.49, 0.00, 0.49, 1.46, 1.92, 1.51, 0.73]
            },
            {
                "3-phenylpropanal",
                [0, 1, 2, 3],
                [0.00, 1.20, 2.84, 2.47, 1.44, 1.79, 2.42, 1.84, 1.44, 2.43, 2.85, 1.25]
            },
            {
                "3-phenylpropanal",
                [1, 2, 3, 4],
                [3.43, 1.95, 0.03, 0.70, 2.04, 1.43, 0.53, 1.41, 2.06, 0.74, 0.00, 1.88]
            },
            { "pentane", [0, 1, 2, 3], [1.91, 0.82, 0.00, 1.71, 3.10, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.82] },
            { "pentane", [1, 2, 3, 4], [1.91, 0.82, 0.00, 1.71, 3.09, 1.61, 0.19, 1.61, 3.10, 1.71, 0.00, 0.82] },
            {
                "methyl-propanoate",
                [0, 1, 2, 3],
                [0.35, 0.73, 1.51, 1.92, 1.46, 0.49, 0.00, 0.49, 1.46, 1.92, 1.51, 0.73]
            },
            {
                "methyl-propanoate",
                [1, 2, 4, 5],
                [0.00, 2.65, 8.68, 12.98, 10.94, 4.31, 0.63, 4.31, 10.94, 12.98, 8.68, 2.65]
            },
            { "allylbenzene", [0, 1, 2, 3], [0.00, 1.21, 2.79, 2.19, 1.23, 2.18, 3.21, 2.26, 1.23, 2.13, 2.83, 1.33] },
            { "propylamine", [0, 1, 2, 3], [2.99, 1.40, 0.00, 2.12, 4.06, 2.26, 0.44, 2.25, 4.06, 2.15, 0.00, 1.37] },
            {
                "2-methylpropanal",
                [0, 1, 3, 4],
                [0.00, 0.44, 1.77, 1.99, 1.57, 1.75, 1.73, 0.66, 0.09, 1.27, 2.33, 1.39]
            },
            {
                "cyclohexanecarbaldehyde",
                [0, 1, 2, 3],
                [0.00, 1.07, 2.27, 1.49, 0.03, 0.29, 1.62, 1.95, 1.55, 1.71, 1.75, 0.71]
            },
            { "phenylacetone", [0, 1, 3, 4], [1.39, 1.30, 1.66, 2.26, 2.01, 0.76, 0.00, 0.69, 1.83, 2.12, 1.76, 1.52] },
            { "phenylacetone", [1, 3, 4, 5], [0.00, 0.23, 0.57, 0.72, 0.55, 0.20, 0.00, 0.17, 0.58, 0.78, 0.55, 0.15] },
            {
                "isopropyl-acetate",
                [0, 1, 3, 4],
                [0.00, 2.78, 8.85, 13.02, 10.78, 4.11, 0.63, 4.51, 11.09, 12.92, 8.50, 2.51]
            },
            {
                "isopropyl-acetate",
                [1, 3, 4, 5],
                [34.83, 25.95, 3.33, 0.00, 1.09, 0.41, 6.02, 43.52, 46.86, 43.11, 10.27, 34.95]
            },
            {
                "N-isopropylacetamide",
                [0, 1, 3, 4],
                [15.58, 12.72, 1.76, 0.00, 1.04, 0.71, 3.12, 15.70, 16.83, 11.21, 2.76, 11.40]
            },
            {
                "N-isopropylacetamide",
                [1, 3, 4, 5],
                [1.94, 4.95, 16.49, 23.78, 18.84, 7.03, 0.00, 3.63, 14.11, 22.19, 20.50, 10.29]
            },
            { "phenetole", [1, 2, 3, 4], [0.00, 2.19, 6.57, 8.76, 6.58, 2.19, 0.00, 2.19, 6.57, 8.76, 6.58, 2.19] },
            {
                "N-ethylaniline",
                [0, 1, 2, 3],
                [1.29, 0.34, 0.00, 0.96, 1.35, 0.42, 0.03, 0.91, 1.26, 0.39, 0.08, 0.99]
            },
            {
                "N-ethylaniline",
                [1, 2, 3, 4],
                [0.46, 6.16, 10.56, 9.27, 4.42, 0.86, 1.33, 5.39, 9.82, 10.18, 5.27, 0.00]
            },
            {
                "ethyl-propyl-ether",
                [0, 1, 2, 3],
                [24.81, 16.05, 7.20, 2.23, 2.95, 1.52, 0.00, 1.52, 2.96, 2.25, 7.17, 16.01]
            },
            {
                "ethyl-propyl-ether",
                [1, 2, 3, 4],
                [25.58, 16.45, 7.45, 2.22, 2.95, 1.52, 0.00, 1.51, 2.94, 2.21, 7.40, 16.39]
            },
            {
                "ethyl-propyl-ether",
                [2, 3, 4, 5],
                [2.56, 1.23, 0.00, 1.54, 2.98, 1.52, 0.08, 1.52, 2.98, 1.55, 0.00, 1.23]
            },
            {
                "ethyl-propyl-sulfide",
                [0, 1, 2, 3],
                [13.11, 7.77, 1.99, 0.26, 1.45, 0.82, 0.00, 0.82, 1.45, 0.26, 1.97, 7.74]
            },
            {
                "ethylene-glycol",
                [0, 1, 2, 3],
                [5.68, 3.15, 0.00, 0.71, 2.47, 1.58, 0.41, 1.62, 2.37, 0.59, 0.14, 3.43]
            },
            {
                "2-methoxyethanol",
                [1, 2, 3, 4],
                [5.56, 3.14, 0.00, 0.65, 2.39, 1.48, 0.26, 1.49, 2.35, 0.61, 0.06, 3.25]
            },
            {
                "ethyl-propyl-sulfide",
                [1, 2, 3, 4],
                [14.38, 8.54, 2.30, 0.24, 1.43, 0.82, 0.00, 0.82, 1.43, 0.24, 2.32, 8.57]
            },
            {
                "isopropyl-propyl-ether",
                [0, 1, 2, 3],
                [2.57, 1.20, 0.00, 1.59, 3.00, 1.51, 0.10, 1.56, 2.98, 1.52, 0.02, 1.29]
            },
            {
                "isopropyl-propyl-ether",
                [1, 2, 3, 4],
                [179.34, 18.04, 5.48, 2.90, 2.62, 0.66, 0.00, 2.40, 2.70, 9.70, 246.99, 94.22]
            },
            {
                "2-methoxyethanol",
                [0, 1, 2, 3],
                [529.26, 28.29, 7.51, 2.70, 3.27, 1.63, 0.00, 1.47, 3.18, 14.03, 504.16, 135.85]
            },
            {
                "isopropyl-propyl-ether",
                [2, 3, 4, 5],
                [11.74, 5.53, 0.11, 0.00, 1.34, 0.62, 5.74, 14.24, 21.04, 12.09, 8.82, 10.37]
            },
            {
                "sec-butyl-ethyl-sulfide",
                [1, 2, 3, 4],
                [6.10, 2.91, 0.00, 0.15, 1.10, 0.24, 3.17, 8.85, 13.13, 6.25, 1.79, 3.42]
            },
            {
                "sec-butyl-ethyl-sulfide",
                [0, 1, 2, 3],
                [225.70, 11.67, 0.98, 1.46, 1.63, 0.20, 0.00, 2.02, 1.54, 4.49, 220.92, 87.34]
            },
            {
                "2-phenylethanol",
                [0, 1, 2, 3],
                [4.68, 2.66, 0.01, 0.67, 2.37, 1.78, 0.79, 1.78, 2.37, 0.67, 0.00, 2.65]
            },
            {
                "2-methylbutanal",
                [0, 1, 2, 3],
                [1.14, 0.89, 0.61, 1.70, 2.34, 1.07, 0.18, 1.59, 2.96, 1.80, 0.00, 0.18]
            },
            {
                "2-methylbutanal",
                [1, 2, 4, 5],
                [0.00, 0.48, 1.81, 2.01, 1.60, 1.80, 1.74, 0.64, 0.11, 1.32, 2.35, 1.36]
            },
            {
                "ethyl-propyl-sulfide",
                [2, 3, 4, 5],
                [1.50, 0.55, 0.00, 1.96, 3.63, 2.48, 1.21, 2.47, 3.63, 1.98, 0.00, 0.54]
            },
            {
                "isobutyl-methyl-sulfide",
                [1, 2, 3, 4],
                [2.04, 1.45, 1.15, 2.89, 4.22, 2.87, 1.07, 1.39, 2.10, 1.06, 0.00, 0.93]
            },
            {
                "isobutyl-methyl-sulfide",
                [0, 1, 2, 3],
                [174.23, 8.13, 0.35, 0.21, 1.58, 0.86, 0.00, 0.87, 1.35, 3.28, 221.10, 122.73]
            },
            {
                "N-propylaniline",
                [0, 1, 2, 3],
                [3.05, 1.58, 0.00, 1.28, 2.86, 1.88, 0.72, 1.89, 2.86, 1.28, 0.01, 1.59]
            },
            {
                "N-propylaniline",
                [1, 2, 3, 4],
                [1.46, 1.01, 0.08, 0.53, 1.41, 0.93, 0.05, 0.57, 1.50, 0.97, 0.00, 0.49]
            },
            {
                "N-propylaniline",
                [2, 3, 4, 5],
                [1.05, 0.00, 4.72, 9.63, 9.53, 5.41, 1.70, 1.22, 4.13, 8.39, 10.03, 6.51]
            },
            {
                "N-methylmethanesulfonamide",
                [0, 1, 4, 5],
                [5.25, 2.19, 0.00, 2.08, 5.09, 5.02, 3.69, 4.06, 4.61, 3.57, 3.24, 4.95]
            },
            {
                "N-methylbenzenesulfonamide",
                [0, 1, 2, 3],
                [4.78, 1.80, 0.00, 3.40, 7.41, 6.09, 2.39, 2.45, 5.00, 5.27, 4.18, 4.75]
            },
            {
                "N-methylbenzenesulfonamide",
                [1, 2, 5, 6],
                [0.92, 0.92, 0.40, 0.00, 0.23, 0.76, 0.93, 0.70, 0.41, 0.25, 0.25, 0.53]
            },
            {
                "N-ethylbenzenesulfonamide",
                [0, 1, 2, 3],
                [0.28, 0.28, 0.23, 0.93, 1.65, 1.09, 0.00, 0.12, 1.14, 1.28, 0.44, 0.03]
            },
            {
                "N-ethylbenzenesulfonamide",
                [1, 2, 3, 4],
                [3.95, 1.35, 0.00, 2.69, 5.97, 5.40, 2.87, 2.68, 4.26, 4.59, 4.10, 4.43]
            },
            {
                "N-ethylbenzenesulfonamide",
                [2, 3, 6, 7],
                [1.00, 0.96, 0.39, 0.00, 0.37, 1.00, 1.05, 0.64, 0.36, 0.36, 0.45, 0.68]
            },
            {
                "N-propylmethanesulfonamide",
                [0, 1, 2, 3],
                [3.07, 1.57, 0.00, 1.30, 2.86, 1.88, 0.74, 1.92, 2.85, 1.24, 0.01, 1.63]
            },
            {
                "N-propylmethanesulfonamide",
                [1, 2, 3, 4],
                [0.33, 0.28, 0.24, 1.00, 1.69, 1.08, 0.00, 0.19, 1.19, 1.26, 0.42, 0.08]
            },
            {
                "N-propylmethanesulfonamide",
                [2, 3, 4, 5],
                [5.87, 5.41, 3.20, 3.22, 4.39, 4.19, 4.02, 5.30, 5.17, 1.99, 0.00, 2.54]
            },
            {
                "N-phenylmethanesulfonamide",
                [0, 1, 4, 5],
                [5.78, 2.62, 0.00, 0.73, 2.83, 3.42, 2.83, 2.39, 1.96, 1.79, 3.30, 5.75]
            },
            {
                "N-phenylmethanesulfonamide",
                [1, 4, 5, 6],
                [0.51, 0.15, 2.08, 4.45, 4.96, 2.99, 0.47, 0.00, 2.11, 4.60, 4.91, 2.84]
            },
            {
                "N-methylsulfonyl-N'-methylurea",
                [0, 1, 4, 5],
                [6.08, 4.44, 1.36, 0.02, 1.34, 3.57, 4.58, 3.55, 1.32, 0.00, 1.34, 4.43]
            },
            {
                "N-methylsulfonyl-N'-methylurea",
                [1, 4, 5, 6],
                [0.00, 4.45, 14.18, 19.84, 15.82, 6.19, 0.99, 5.70, 15.31, 19.82, 14.68, 4.98]
            },
            {
                "N-methylsulfonyl-N'-methylurea",
                [4, 5, 7, 8],
                [1.45, 7.24, 18.68, 23.94, 17.61, 5.84, 0.00, 5.70, 17.48, 23.94, 18.78, 7.33]
            },
            {
                "N-acetylmethanesulfonamide",
                [0, 1, 4, 5],
                [6.07, 4.74, 1.69, 0.14, 1.24, 3.44, 4.59, 3.73, 1.51, 0.00, 1.10, 4.16]
            },
            {
                "N-acetylmethanesulfonamide",
                [1, 4, 5, 6],
                [4.18, 8.37, 16.32, 19.85, 14.38, 4.48, 0.00, 5.48, 15.22, 19.72, 15.53, 7.72]
            },
            {
                "N-acetylbenzenesulfonamide",
                [0, 1, 3, 4],
                [4.23, 8.71, 16.58, 19.83, 14.20, 4.35, 0.00, 5.69, 15.58, 19.91, 15.36, 7.46]
            },
            {
                "N-acetylbenzenesulfonamide",
                [1, 3, 4, 5],
                [1.47, 0.12, 0.19, 3.06, 4.80, 2.66, 0.00, 0.31, 1.62, 1.18, 0.48, 1.23]
            },
            {
                "N-acetylbenzenesulfonamide",
                [3, 4, 7, 8],
                [0.92, 0.65, 0.17, 0.00, 0.38, 0.88, 0.94, 0.55, 0.16, 0.11, 0.40, 0.78]
            },
            {
                "N-ethyl-N-methylmethanesulfonamide",
                [0, 1, 2, 3],
                [1.08, 0.40, 0.00, 0.57, 1.21, 0.94, 0.28, 0.09, 0.22, 0.25, 0.48, 1.01]
            },
            {
                "N-ethyl-N-methylmethanesulfonamide",
                [1, 2, 4, 5],
                [6.75, 1.19, 0.00, 5.26, 8.04, 4.94, 3.25, 5.90, 6.62, 3.79, 3.92, 7.49]
            },
            {
                "N,N'-dimethylsulfamide",
                [0, 1, 2, 3],
                [7.12, 1.98, 0.26, 3.80, 5.04, 1.53, 0.00, 2.93, 4.50, 3.03, 3.99, 7.64]
            },
            {
                "N,N'-dimethylsulfamide",
                [1, 2, 5, 6],
                [5.47, 2.71, 0.31, 3.91, 8.16, 6.60, 3.20, 3.68, 4.68, 1.97, 0.00, 2.96]
            },
            {
                "N-methyl-N'-phenylsulfamide",
                [0, 1, 2, 3],
                [7.60, 2.74, 0.50, 3.77, 5.36, 1.93, 0.00, 2.89, 4.84, 3.26, 3.64, 7.35]
            },
            {
                "N-methyl-N'-phenylsulfamide",
                [1, 2, 5, 6],
                [5.41, 2.76, 0.00, 1.81, 4.05, 3.05, 3.00, 6.36, 7.43, 3.24, 0.30, 2.97]
            },
            {
                "N-methyl-N'-phenylsulfamide",
                [2, 5, 6, 7],
                [0.81, 3.16, 4.51, 3.70, 1.73, 0.39, 0.82, 2.77, 4.49, 4.07, 1.72, 0.00]
            },
            {
                "methyl-N-methylsulfamate",
                [0, 1, 2, 3],
                [1.25, 1.17, 2.02, 4.44, 5.81, 3.22, 1.42, 1.23, 1.07, 0.30, 0.00, 0.69]
            },
            {
                "methyl-N-methylsulfamate",
                [1, 2, 5, 6],
                [4.85, 2.58, 0.00, 1.55, 4.26, 3.86, 2.52, 3.48, 4.18, 2.07, 0.67, 2.95]
            },
            {
                "N'-methylmethanesulfonohydrazide",
                [0, 1, 2, 3],
                [1.49, 0.70, 0.00, 0.79, 1.49, 0.70, 0.00, 0.79, 1.49, 0.70, 0.00, 0.79]
            },
            {
                "N'-methylmethanesulfonohydrazide",
                [1, 2, 3, 4],
                [2.09, 0.97, 0.00, 0.67, 2.12, 3.02, 3.23, 2.84, 1.57, 0.17, 0.23, 1.57]
            },
            {
                "methanesulfonohydrazide",
                [0, 1, 2, 3],
                [2.13, 0.89, 0.00, 0.99, 2.72, 3.46, 3.17, 2.47, 1.38, 0.33, 0.52, 1.78]
            },
            {
                "p-toluenesulfonohydrazide",
                [0, 1, 2, 3],
                [0.54, 0.77, 0.30, 0.00, 1.42, 3.53, 3.70, 1.79, 0.30, 0.33, 0.59, 0.43]
            },
            {
                "p-toluenesulfonohydrazide",
                [1, 2, 5, 6],
                [0.87, 0.82, 0.35, 0.00, 0.17, 0.63, 0.86, 0.70, 0.37, 0.13, 0.17, 0.51]
            },
            {
                "N-ethyl-N-phenylmethanesulfonamide",
                [0, 1, 2, 3],
                [0.68, 0.75, 0.91, 1.12, 0.95, 0.35, 0.00, 0.41, 1.04, 1.17, 0.86, 0.66]
            },
            {
                "N-ethyl-N-phenylmethanesulfonamide",
                [1, 2, 3, 4],
                [0.03, 2.02, 6.29, 8.56, 6.55, 2.26, 0.00, 2.04, 6.32, 8.56, 6.53, 2.28]
            },
            {
                "N-ethyl-N-phenylmethanesulfonamide",
                [1, 2, 9, 10],
                [5.49, 3.58, 0.30, 0.00, 2.92, 5.83, 6.60, 5.33, 2.69, 0.26, 0.53, 3.54]
            },
            {
                "N-acetyl-N-methylmethanesulfonamide",
                [0, 1, 3, 4],
                [0.00, 6.66, 15.35, 17.80, 12.31, 4.80, 2.77, 8.26, 15.78, 17.40, 10.76, 2.05]
            },
            {
                "N-acetyl-N-methylmethanesulfonamide",
                [1, 3, 5, 6],
                [6.15, 6.00, 3.02, 0.00, 1.57, 5.94, 6.76, 3.28, 1.00, 2.39, 4.45, 5.34]
            },
            {
                "N-acetyl-N-methylbenzenesulfonamide",
                [0, 1, 3, 4],
                [0.00, 4.69, 14.04, 18.84, 14.94, 6.90, 2.95, 6.99, 15.02, 18.88, 14.06, 4.71]
            },
            {
                "N-acetyl-N-methylbenzenesulfonamide",
                [1, 3, 5, 6],
                [0.00, 1.94, 4.68, 4.50, 3.84, 4.76, 4.20, 1.14, 0.31, 3.52, 5.29, 2.46]
            },
            {
                "N-acetyl-N-methylbenzenesulfonamide",
                [3, 5, 8, 9],
                [1.11, 1.03, 0.41, 0.00, 0.38, 1.04, 1.15, 0.74, 0.39, 0.32, 0.44, 0.75]
            },
            {
                "methyl-N-phenylsulfamate",
                [0, 1, 2, 3],
                [0.96, 1.84, 2.81, 5.30, 7.20, 4.10, 2.40, 1.61, 0.78, 0.20, 0.00, 0.47]
            },
            {
                "methyl-N-phenylsulfamate",
                [1, 2, 5, 6],
                [4.75, 3.08, 0.73, 1.68, 3.56, 3.00, 2.10, 3.25, 3.70, 1.36, 0.00, 2.46]
            },
            {
                "methyl-N-phenylsulfamate",
                [2, 5, 6, 7],
                [0.83, 3.15, 4.45, 3.63, 1.71, 0.41, 0.83, 2.75, 4.44, 4.02, 1.69, 0.00]
            },
            {
                "sec-butyl-ethyl-sulfide",
                [2, 3, 5, 6],
                [1.84, 0.58, 0.15, 2.38, 4.02, 2.65, 1.14, 2.03, 2.79, 1.26, 0.00, 1.05]
            },
            {
                "2-aminoethanol",
                [0, 1, 2, 3],
                [4.45, 2.47, 0.28, 1.13, 2.37, 1.17, 0.00, 1.24, 2.25, 0.96, 0.46, 2.84]
            },
            {
                "2-methylthioethanol",
                [0, 1, 2, 3],
                [210.61, 10.92, 2.02, 0.67, 1.80, 1.00, 0.00, 0.80, 1.47, 4.12, 232.42, 134.05]
            },
            {
                "2-methylthioethanol",
                [1, 2, 3, 4],
                [4.18, 2.35, 0.00, 0.98, 2.97, 2.56, 1.56, 2.46, 2.98, 1.11, 0.05, 2.29]
            },
            {
                "2-ethoxypentane",
                [0, 1, 2, 3],
                [131.79, 16.68, 5.60, 2.60, 2.38, 0.64, 0.00, 2.21, 2.64, 10.41, 228.79, 82.03]
            },
            {
                "2-ethoxypentane",
                [1, 2, 3, 4],
                [5.63, 4.68, 0.60, 0.00, 1.00, 3.45, 4.00, 9.67, 9.08, 5.93, 1.69, 4.26]
            },
            {
                "2-ethoxypentane",
                [2, 3, 5, 6],
                [3.03, 1.45, 0.16, 1.85, 3.39, 1.87, 0.13, 1.10, 2.21, 0.94, 0.00, 1.71]
            },
            {
                "2-ethoxypentane",
                [3, 5, 6, 7],
                [1.91, 0.83, 0.00, 1.71, 3.09, 1.62, 0.19, 1.61, 3.10, 1.72, 0.00, 0.81]
            },
            {
                "butanone-oxime",
                [0, 1, 2, 3],
                [0.88, 0.56, 0.24, 0.57, 0.85, 0.40, 0.00, 0.40, 0.85, 0.58, 0.23, 0.55]
            },
            {
                "1-nitropropane",
                [0, 1, 2, 3],
                [3.13, 1.64, 0.00, 1.24, 2.84, 1.92, 0.79, 1.92, 2.84, 1.24, 0.00, 1.64]
            },
            {
                "1-nitropropane",
                [1, 2, 3, 4],
                [3.38, 2.46, 0.72, 0.00, 0.71, 2.43, 3.39, 2.50, 0.74, 0.00, 0.72, 2.45]
            },
            { "propyl-azide", [0, 1, 2, 3], [3.05, 1.58, 0.00, 1.27, 2.85, 1.89, 0.72, 1.89, 2.85, 1.27, 0.00, 1.58] },
            { "propyl-azide", [1, 2, 3, 4], [9.01, 6.64, 2.24, 0.79, 0.85, 0.40, 0.00, 0.40, 0.85, 0.79, 2.24, 6.64] },
            {
                "ethyl-methanesulfonate",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30]
            },
            {
                "ethyl-methanesulfonate",
                [1, 2, 3, 4],
                [21.87, 16.16, 8.61, 3.02, 2.04, 0.84, 0.00, 0.82, 2.01, 2.96, 7.62, 15.12]
            },
            {
                "N-methylcyclohexylamine",
                [0, 1, 2, 3],
                [1.47, 0.77, 0.39, 1.65, 2.30, 0.88, 0.00, 1.61, 3.08, 2.00, 0.44, 0.78]
            },
            {
                "N,N-dimethylcyclohexylamine",
                [0, 1, 3, 4],
                [1.45, 0.88, 0.66, 2.25, 3.20, 1.53, 0.00, 1.33, 3.17, 2.43, 0.72, 0.78]
            },
            {
                "alanine-zwitterion",
                [2, 1, 3, 4],
                [1.02, 0.05, 0.00, 0.92, 1.89, 1.94, 1.02, 0.05, 0.00, 0.92, 1.89, 1.94]
            },
            {
                "isopropyl-phenyl-ether",
                [0, 1, 3, 4],
                [7.05, 4.80, 1.19, 0.00, 0.46, 0.00, 1.14, 4.96, 7.01, 6.03, 5.75, 6.27]
            },
            {
                "isopropyl-phenyl-ether",
                [1, 3, 4, 5],
                [0.00, 2.22, 6.60, 8.76, 6.55, 2.16, 0.00, 2.22, 6.60, 8.76, 6.55, 2.16]
            },
            {
                "sec-butyl-phenyl-ether",
                [0, 1, 2, 3],
                [2.30, 1.21, 0.24, 1.94, 3.41, 1.86, 0.24, 1.58, 3.11, 1.72, 0.00, 0.99]
            },
            {
                "sec-butyl-phenyl-ether",
                [1, 2, 4, 5],
                [10.78, 10.48, 6.88, 3.11, 1.19, 0.00, 3.44, 5.67, 7.23, 6.07, 6.36, 13.99]
            },
            {
                "sec-butyl-phenyl-ether",
                [2, 4, 5, 6],
                [0.00, 2.20, 6.58, 8.76, 6.57, 2.18, 0.00, 2.20, 6.58, 8.76, 6.57, 2.18]
            },
            {
                "3-methoxypentane",
                [0, 1, 2, 3],
                [1.98, 0.57, 0.00, 2.10, 3.34, 1.49, 0.02, 1.52, 2.81, 1.36, 0.04, 1.16]
            },
            {
                "3-methoxypentane",
                [1, 2, 3, 4],
                [2.07, 1.19, 0.00, 1.35, 2.90, 1.66, 0.09, 1.47, 3.33, 2.17, 0.13, 0.69]
            },
            {
                "3-methoxypentane",
                [1, 2, 5, 6],
                [6.03, 3.75, 0.34, 0.08, 0.44, 0.00, 0.62, 4.42, 5.92, 2.92, 1.13, 3.77]
            },
            {
                "butanethioamide",
                [0, 1, 2, 3],
                [2.52, 1.27, 0.00, 0.86, 1.96, 1.33, 0.64, 1.45, 1.92, 0.69, 0.03, 1.46]
            },
            {
                "butanethioamide",
                [1, 2, 3, 4],
                [0.20, 0.06, 0.07, 0.63, 0.95, 0.46, 0.03, 0.46, 0.98, 0.65, 0.04, 0.00]
            },
            {
                "N-methylpropanethioamide",
                [0, 1, 2, 3],
                [0.00, 0.45, 0.99, 0.68, 0.08, 0.03, 0.18, 0.03, 0.08, 0.68, 0.99, 0.45]
            },
            {
                "N-methylpropanethioamide",
                [1, 2, 4, 5],
                [0.11, 6.45, 18.68, 24.02, 17.37, 5.64, 0.00, 5.64, 17.37, 24.02, 18.68, 6.45]
            },
            {
                "N-ethyl-2-phenylethanethioamide",
                [0, 5, 6, 7],
                [0.00, 0.20, 0.51, 0.64, 0.49, 0.18, 0.00, 0.15, 0.51, 0.69, 0.49, 0.13]
            },
            {
                "N-ethyl-2-phenylethanethioamide",
                [5, 6, 7, 8],
                [0.33, 0.14, 0.01, 0.32, 0.63, 0.51, 0.37, 0.57, 0.68, 0.32, 0.00, 0.15]
            },
            {
                "N-ethyl-2-phenylethanethioamide",
                [6, 7, 9, 10],
                [0.42, 8.77, 19.82, 22.55, 14.76, 3.89, 0.00, 7.13, 18.90, 23.49, 15.80, 3.86]
            },
            {
                "N-ethyl-2-phenylethanethioamide",
                [7, 9, 10, 11],
                [46.23, 34.88, 8.71, 0.30, 1.04, 0.52, 0.00, 1.29, 2.13, 0.44, 4.36, 35.22]
            },
            {
                "trimethyl-phosphate",
                [0, 1, 2, 3],
                [3.30, 2.41, 1.59, 2.55, 3.08, 1.37, 0.00, 1.34, 3.08, 2.58, 1.59, 2.39]
            },
            {
                "trimethyl-phosphate",
                [1, 2, 4, 5],
                [2.85, 0.89, 0.00, 1.72, 3.10, 2.25, 1.55, 2.61, 3.20, 2.09, 1.60, 2.75]
            },
            {
                "trimethyl-phosphate",
                [1, 2, 6, 7],
                [2.81, 2.75, 1.60, 2.05, 3.18, 2.61, 1.54, 2.22, 3.09, 1.74, 0.00, 0.85]
            },
            {
                "dimethyl-methylphosphonate",
                [0, 1, 2, 3],
                [2.45, 0.60, 0.00, 1.98, 3.74, 3.48, 3.14, 3.88, 3.80, 2.25, 1.59, 2.53]
            },
            {
                "dimethyl-methylphosphonate",
                [1, 2, 5, 6],
                [3.43, 1.16, 0.00, 1.48, 2.88, 2.24, 1.69, 2.99, 4.16, 3.66, 3.24, 3.87]
            },
            {
                "dimethyl-phosphate",
                [0, 1, 2, 3],
                [2.10, 0.45, 0.19, 1.92, 2.56, 0.94, 0.00, 1.32, 2.50, 2.02, 1.72, 2.41]
            },
            {
                "dimethyl-phosphate",
                [1, 2, 5, 6],
                [2.64, 1.44, 0.01, 0.88, 2.40, 2.25, 1.66, 2.24, 2.42, 0.91, 0.00, 1.40]
            },
            {
                "ethyl-dimethyl-phosphate",
                [0, 1, 2, 3],
                [3.30, 2.38, 1.59, 2.58, 3.08, 1.34, 0.00, 1.37, 3.08, 2.55, 1.59, 2.41]
            },
            {
                "ethyl-dimethyl-phosphate",
                [1, 2, 4, 5],
                [2.80, 0.84, 0.00, 1.74, 3.09, 2.21, 1.54, 2.61, 3.17, 2.05, 1.60, 2.75]
            },
            {
                "ethyl-dimethyl-phosphate",
                [1, 2, 6, 7],
                [2.84, 2.75, 1.60, 2.08, 3.20, 2.61, 1.55, 2.24, 3.10, 1.72, 0.00, 0.88]
            },
            {
                "ethyl-dimethyl-phosphate",
                [2, 6, 7, 8],
                [5.75, 4.91, 1.57, 1.13, 0.48, 0.00, 0.06, 0.24, 0.58, 1.08, 2.48, 4.60]
            },
            {
                "isopropyl-methanesulfonate",
                [0, 1, 3, 4],
                [5.64, 3.97, 1.28, 0.31, 0.00, 0.31, 1.33, 4.18, 5.58, 3.94, 3.78, 4.29]
            },
            {
                "isopropyl-methanesulfonate",
                [1, 3, 4, 5],
                [11.29, 10.60, 6.65, 2.72, 2.10, 0.97, 0.00, 0.79, 2.10, 2.68, 6.65, 10.66]
            },
            {
                "sec-butyl-methanesulfonate",
                [0, 1, 2, 3],
                [2.29, 0.98, 0.09, 1.97, 3.42, 1.81, 0.28, 1.64, 2.97, 1.49, 0.00, 1.17]
            },
            {
                "sec-butyl-methanesulfonate",
                [1, 2, 4, 5],
                [9.63, 10.30, 3.04, 0.14, 0.00, 0.40, 1.72, 4.73, 5.57, 7.87, 6.49, 9.47]
            },
            {
                "sec-butyl-methanesulfonate",
                [2, 4, 5, 6],
                [11.40, 10.07, 6.43, 2.75, 2.02, 0.85, 0.00, 0.73, 2.04, 2.79, 6.80, 11.70]
            },
            {
                "pentan-3-yl-methanesulfonate",
                [0, 1, 2, 3],
                [2.08, 1.05, 0.00, 1.66, 3.32, 1.90, 0.06, 1.20, 2.90, 1.77, 0.01, 0.79]
            },
            {
                "pentan-3-yl-methanesulfonate",
                [1, 2, 3, 4],
                [2.27, 0.94, 0.00, 1.77, 3.14, 1.56, 0.21, 1.84, 3.41, 1.96, 0.27, 1.22]
            },
            {
                "pentan-3-yl-methanesulfonate",
                [1, 2, 5, 6],
                [6.37, 4.65, 1.41, 0.00, 0.22, 0.07, 1.78, 5.15, 6.27, 3.95, 3.46, 4.56]
            },
            {
                "pentan-3-yl-methanesulfonate",
                [2, 5, 6, 7],
                [11.29, 10.25, 6.61, 2.84, 2.18, 1.24, 0.00, 0.82, 2.38, 3.47, 5.84, 10.96]
            },
            {
                "benzyl-ethyl-ether",
                [0, 1, 2, 3],
                [25.57, 16.40, 7.30, 2.22, 2.92, 1.48, 0.00, 1.52, 2.94, 2.26, 7.51, 16.63]
            },
            {
                "benzyl-ethyl-ether",
                [2, 3, 4, 5],
                [0.00, 0.16, 0.60, 0.86, 0.63, 0.18, 0.00, 0.23, 0.61, 0.78, 0.62, 0.25]
            },
            {
                "4-methylbenzyl-ethyl-ether",
                [0, 1, 2, 3],
                [35.79, 16.62, 5.28, 1.81, 2.39, 1.12, 0.00, 1.38, 4.85, 16.85, 32.48, 34.69]
            },
            {
                "4-methylbenzyl-ethyl-ether",
                [2, 3, 4, 5],
                [0.00, 0.11, 0.58, 0.86, 0.56, 0.09, 0.00, 0.30, 0.58, 0.67, 0.56, 0.28]
            },
            {
                "serine-zwitterion",
                [3, 2, 4, 5],
                [1.16, 0.20, 0.00, 0.76, 1.73, 1.93, 1.16, 0.19, 0.00, 0.78, 1.73, 1.92]
            },
            {
                "serine-zwitterion",
                [4, 2, 1, 0],
                [3.60, 3.27, 1.49, 0.90, 1.17, 0.89, 0.99, 2.37, 2.97, 1.33, 0.00, 1.46]
            },
            {
                "leucine-zwitterion",
                [0, 1, 3, 4],
                [2.24, 0.89, 0.12, 2.05, 3.48, 1.83, 0.09, 1.07, 2.23, 1.06, 0.00, 1.26]
            },
            {
                "leucine-zwitterion",
                [5, 4, 6, 7],
                [0.96, 0.00, 0.05, 1.06, 2.01, 1.97, 0.96, 0.00, 0.05, 1.06, 2.01, 1.97]
            },
            {
                "leucine-zwitterion",
                [6, 4, 3, 1],
                [3.17, 2.12, 0.92, 1.91, 3.05, 2.00, 0.58, 0.92, 1.41, 0.43, 0.00, 1.75]
            },
            {
                "aspartate-zwitterion",
                [0, 1, 3, 4],
                [0.00, 0.60, 1.85, 2.51, 1.94, 0.69, 0.00, 0.57, 1.84, 2.54, 1.94, 0.66]
            },
            {
                "aspartate-zwitterion",
                [5, 4, 6, 7],
                [0.99, 0.01, 0.00, 0.98, 1.98, 1.98, 0.99, 0.00, 0.01, 1.00, 1.97, 1.97]
            },
            {
                "aspartate-zwitterion",
                [6, 4, 3, 1],
                [2.52, 1.98, 0.93, 1.03, 1.38, 0.88, 0.63, 1.42, 1.70, 0.59, 0.00, 1.26]
            },
            {
                "cysteine-zwitterion",
                [3, 2, 4, 5],
                [1.10, 0.13, 0.00, 0.84, 1.81, 1.95, 1.10, 0.12, 0.00, 0.85, 1.81, 1.94]
            },
            {
                "cysteine-zwitterion",
                [4, 2, 1, 0],
                [2.95, 2.43, 1.36, 2.05, 3.08, 2.35, 1.23, 1.65, 2.12, 0.94, 0.00, 1.33]
            },
            {
                "methyl-methylphosphonate-anion",
                [0, 1, 2, 3],
                [2.33, 1.24, 0.00, 1.07, 3.01, 3.52, 3.28, 3.52, 3.02, 1.08, 0.00, 1.22]
            },
            {
                "pentanoate-anion",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.71, 3.09, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.82]
            },
            {
                "pentanoate-anion",
                [1, 2, 3, 4],
                [2.14, 1.12, 0.00, 0.84, 1.97, 1.43, 0.70, 1.43, 1.97, 0.84, 0.00, 1.12]
            },
            {
                "pentanoate-anion",
                [2, 3, 4, 5],
                [0.00, 0.63, 1.89, 2.53, 1.89, 0.63, 0.00, 0.63, 1.89, 2.53, 1.89, 0.63]
            },
            {
                "glutamate-zwitterion",
                [0, 1, 3, 4],
                [0.00, 0.74, 2.03, 2.53, 1.72, 0.45, 0.02, 0.82, 2.01, 2.45, 1.74, 0.53]
            },
            {
                "glutamate-zwitterion",
                [1, 3, 4, 5],
                [2.08, 1.20, 0.06, 0.81, 1.95, 1.44, 0.65, 1.35, 2.01, 0.96, 0.00, 0.99]
            },
            {
                "glutamate-zwitterion",
                [6, 5, 7, 8],
                [0.97, 0.01, 0.10, 1.17, 2.15, 2.05, 0.97, 0.00, 0.11, 1.18, 2.14, 2.04]
            },
            {
                "glutamate-zwitterion",
                [7, 5, 4, 3],
                [3.06, 1.81, 0.79, 1.96, 2.91, 1.70, 0.43, 0.91, 1.25, 0.18, 0.00, 1.89]
            },
            {
                "methyl-phenylphosphonate-anion",
                [0, 1, 2, 3],
                [2.27, 0.70, 0.07, 1.55, 2.42, 1.07, 0.00, 1.15, 2.47, 2.12, 1.66, 2.32]
            },
            {
                "methyl-phenylphosphonate-anion",
                [1, 2, 5, 6],
                [2.62, 1.52, 0.39, 0.03, 0.33, 1.23, 2.26, 1.42, 0.44, 0.00, 0.31, 1.44]
            },
            {
                "dimethoxymethane",
                [0, 1, 2, 3],
                [15.30, 8.65, 0.00, 0.96, 2.91, 2.56, 1.80, 3.11, 4.03, 6.36, 14.10, 22.19]
            },
            {
                "dimethoxymethane",
                [1, 2, 3, 4],
                [13.27, 7.89, 0.00, 0.97, 2.90, 2.57, 1.80, 3.11, 4.03, 6.36, 15.45, 23.79]
            },
            {
                "diethoxymethane",
                [0, 1, 2, 3],
                [7.74, 6.03, 2.43, 1.82, 2.55, 1.29, 0.00, 1.52, 3.42, 4.14, 7.49, 9.64]
            },
            {
                "diethoxymethane",
                [1, 2, 3, 4],
                [35.08, 15.53, 0.00, 0.98, 2.92, 2.64, 1.79, 3.07, 4.09, 11.90, 39.79, 45.26]
            },
            {
                "diethoxymethane",
                [2, 3, 4, 5],
                [39.47, 16.58, 0.00, 1.00, 2.94, 2.66, 1.81, 3.09, 4.10, 12.26, 38.83, 44.59]
            },
            {
                "diethoxymethane",
                [3, 4, 5, 6],
                [7.74, 5.97, 2.42, 1.81, 2.54, 1.29, 0.00, 1.50, 3.39, 4.16, 7.70, 9.83]
            },
            {
                "methoxymethyl-propyl-ether",
                [0, 1, 2, 3],
                [2.56, 1.22, 0.00, 1.56, 2.99, 1.52, 0.08, 1.52, 2.98, 1.54, 0.01, 1.25]
            },
            {
                "methoxymethyl-propyl-ether",
                [1, 2, 3, 4],
                [8.01, 6.02, 2.85, 1.81, 2.50, 1.41, 0.00, 1.57, 4.00, 5.17, 15.37, 12.87]
            },
            {
                "methoxymethyl-propyl-ether",
                [2, 3, 4, 5],
                [25.13, 8.96, 0.00, 0.92, 2.81, 2.54, 1.70, 2.99, 3.92, 7.34, 23.65, 33.51]
            },
            {
                "methoxymethyl-propyl-ether",
                [3, 4, 5, 6],
                [18.59, 9.09, 0.00, 1.35, 3.07, 2.64, 1.89, 3.22, 4.21, 8.66, 24.05, 35.27]
            },
            {
                "1-ethylimidazole",
                [0, 1, 2, 3],
                [3.46, 2.52, 0.67, 0.00, 0.67, 2.85, 3.72, 2.75, 0.73, 0.02, 0.69, 2.71]
            },
            {
                "1-benzylimidazole",
                [3, 4, 5, 6],
                [2.89, 2.45, 1.01, 0.32, 1.16, 2.41, 2.65, 1.94, 0.53, 0.00, 0.84, 2.25]
            },
            {
                "1-ethylindole",
                [0, 1, 2, 3],
                [4.19, 3.71, 1.38, 0.00, 2.02, 23.37, 22.08, 29.39, 2.69, 0.03, 1.30, 3.30]
            },
            {
                "1-benzylpyrazole",
                [3, 4, 5, 6],
                [1.62, 1.67, 0.75, 0.63, 2.57, 5.29, 6.05, 3.99, 1.28, 0.00, 0.21, 1.02]
            },
            {
                "N-2-pyridylbenzenesulfonamide",
                [0, 1, 3, 4],
                [3.87, 3.22, 3.52, 4.60, 3.80, 1.06, 0.00, 2.02, 4.03, 3.88, 3.32, 3.75]
            },
            {
                "N-2-pyridylbenzenesulfonamide",
                [0, 1, 10, 11],
                [0.06, 0.65, 1.01, 0.85, 0.51, 0.27, 0.19, 0.42, 0.90, 1.09, 0.60, 0.00]
            },
            {
                "N-2-pyridylbenzenesulfonamide",
                [1, 3, 4, 5],
                [1.10, 0.33, 1.66, 3.67, 4.33, 2.93, 0.78, 0.00, 1.42, 3.69, 4.57, 3.24]
            },
            {
                "N-2-thiazolylbenzenesulfonamide",
                [0, 1, 3, 4],
                [0.79, 2.78, 3.92, 2.62, 0.55, 0.00, 0.55, 0.66, 0.40, 0.51, 0.49, 0.15]
            },
            {
                "N-2-thiazolylbenzenesulfonamide",
                [0, 1, 9, 10],
                [0.45, 1.10, 1.15, 0.63, 0.21, 0.25, 0.55, 0.89, 1.08, 0.85, 0.27, 0.00]
            },
            {
                "N-2-thiazolylbenzenesulfonamide",
                [1, 3, 4, 5],
                [2.72, 0.00, 1.77, 6.25, 8.97, 7.20, 2.72, 0.00, 1.77, 6.25, 8.97, 7.20]
            },
            {
                "cyclopropyl-methyl-ketone",
                [0, 1, 3, 4],
                [0.43, 0.58, 0.49, 0.44, 0.86, 1.13, 0.60, 0.00, 0.31, 1.02, 1.04, 0.55]
            },
            { "isobutyramide", [0, 1, 3, 4], [1.61, 0.36, 0.18, 2.29, 3.69, 2.07, 0.00, 0.40, 1.77, 1.72, 1.17, 1.59] },
            {
                "N-methylcyclohexanecarboxamide",
                [0, 1, 2, 3],
                [0.00, 5.10, 16.40, 23.68, 19.78, 8.35, 1.58, 7.12, 18.96, 24.15, 17.41, 5.71]
            },
            {
                "2-picolylamine",
                [0, 1, 2, 3],
                [0.38, 0.28, 0.28, 0.58, 0.67, 0.28, 0.00, 0.29, 0.66, 0.56, 0.29, 0.29]
            },
            {
                "2-benzylpyridine",
                [3, 4, 5, 6],
                [0.39, 0.33, 0.26, 0.49, 0.64, 0.33, 0.00, 0.23, 0.65, 0.58, 0.25, 0.23]
            },
            {
                "2-ethylthiophene",
                [0, 1, 2, 3],
                [2.20, 1.81, 0.51, 0.00, 1.08, 3.98, 5.84, 4.40, 1.25, 0.09, 0.57, 1.64]
            },
            {
                "2-ethylthiazole",
                [0, 1, 2, 3],
                [0.88, 0.75, 0.43, 0.16, 1.34, 4.49, 5.86, 3.92, 1.06, 0.00, 0.28, 0.74]
            },
            {
                "2-ethyl-1-methylimidazole",
                [0, 1, 2, 3],
                [0.76, 0.89, 0.72, 0.17, 7.05, 22.15, 27.15, 14.37, 3.69, 0.00, 0.51, 0.76]
            },
            {
                "1,2-difluoroethane",
                [0, 1, 2, 3],
                [6.24, 3.56, 0.03, 1.12, 3.88, 3.64, 2.55, 3.63, 3.91, 1.16, 0.00, 3.49]
            },
            {
                "2-fluoroethanol",
                [0, 1, 2, 3],
                [5.13, 2.99, 0.00, 0.38, 2.23, 2.17, 1.50, 2.17, 2.23, 0.38, 0.00, 2.99]
            },
            {
                "2-fluoropropan-1-ol",
                [0, 1, 3, 4],
                [2.17, 2.33, 1.71, 2.40, 2.51, 0.65, 0.19, 3.25, 5.56, 3.33, 0.00, 0.18]
            },
            {
                "3-fluorobutan-2-ol",
                [0, 1, 3, 4],
                [2.33, 0.57, 0.25, 3.93, 6.53, 3.71, 0.00, 0.98, 3.77, 3.35, 1.52, 1.87]
            },
            {
                "dimethyl-disulfide",
                [0, 1, 2, 3],
                [8.29, 5.59, 0.97, 0.00, 3.23, 7.03, 8.52, 7.03, 3.23, 0.00, 0.97, 5.59]
            },
            {
                "diethyl-disulfide",
                [0, 1, 2, 3],
                [3.32, 2.00, 0.00, 0.70, 2.22, 1.56, 0.61, 1.55, 2.11, 1.19, 0.62, 2.67]
            },
            {
                "diethyl-disulfide",
                [1, 2, 3, 4],
                [8.29, 5.59, 0.97, 0.00, 3.23, 7.03, 8.52, 7.03, 3.23, 0.00, 0.97, 5.59]
            },
            {
                "diethyl-disulfide",
                [2, 3, 4, 5],
                [3.32, 2.02, 0.00, 0.70, 2.23, 1.56, 0.61, 1.56, 2.11, 1.19, 0.63, 2.67]
            },
            {
                "N-methylmethanesulfinamide",
                [0, 1, 3, 4],
                [0.00, 0.11, 0.78, 1.34, 1.23, 0.56, 0.00, 0.11, 0.78, 1.34, 1.23, 0.56]
            },
            {
                "N,O-dimethylhydroxylamine",
                [0, 1, 2, 3],
                [1.36, 1.76, 1.92, 0.91, 0.00, 0.61, 1.77, 1.88, 1.40, 1.56, 1.96, 1.68]
            },
            {
                "diethyl-peroxide",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30]
            },
            {
                "diethyl-peroxide",
                [1, 2, 3, 4],
                [2.00, 1.50, 0.50, 0.00, 0.50, 1.50, 2.00, 1.50, 0.50, 0.00, 0.50, 1.50]
            },
            {
                "diethyl-peroxide",
                [2, 3, 4, 5],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30]
            },
            {
                "ethyl-isocyanate",
                [0, 1, 2, 3],
                [12.04, 9.07, 3.64, 1.32, 0.95, 0.40, 0.00, 0.40, 0.95, 1.32, 3.64, 9.08]
            },
            {
                "isopropyl-isocyanate",
                [0, 1, 3, 4],
                [11.12, 7.91, 2.64, 0.34, 0.00, 0.09, 1.88, 6.24, 9.26, 7.89, 5.92, 9.02]
            },
            {
                "2-phenylazopropane",
                [0, 1, 3, 4],
                [8.00, 5.72, 1.67, 0.11, 0.03, 0.00, 1.32, 4.81, 6.90, 5.25, 3.50, 5.93]
            },
            {
                "2-phenylazopropane",
                [3, 4, 5, 6],
                [0.00, 0.79, 2.58, 3.58, 2.80, 1.00, 0.00, 0.79, 2.58, 3.58, 2.80, 1.01]
            },
            {
                "N-methoxyacetamide",
                [0, 1, 3, 4],
                [2.03, 0.62, 10.00, 21.67, 21.96, 10.04, 0.00, 2.33, 12.26, 18.96, 17.74, 10.36]
            },
            {
                "N-methoxyacetamide",
                [1, 3, 4, 5],
                [0.00, 0.81, 2.38, 2.02, 0.37, 0.16, 1.19, 1.10, 0.14, 0.37, 1.30, 0.90]
            },
            {
                "N-propylpropan-2-imine",
                [1, 3, 4, 5],
                [11.80, 9.32, 5.02, 0.82, 1.28, 0.00, 0.41, 0.00, 1.14, 0.78, 5.02, 9.31]
            },
            {
                "N-propylpropan-2-imine",
                [3, 4, 5, 6],
                [3.06, 1.59, 0.00, 1.27, 2.85, 1.89, 0.73, 1.89, 2.85, 1.27, 0.00, 1.59]
            },
            {
                "methyl-tosylate",
                [0, 1, 2, 3],
                [1.73, 1.85, 3.46, 12.05, 26.54, 25.74, 22.20, 4.81, 1.83, 0.59, 0.00, 0.92]
            },
            {
                "ethyl-benzenesulfonate",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30]
            },
            {
                "ethyl-benzenesulfonate",
                [1, 2, 3, 4],
                [2.03, 2.07, 3.22, 9.18, 17.80, 16.81, 13.05, 3.94, 1.99, 0.65, 0.00, 1.11]
            },
            {
                "acetone-tosylhydrazone",
                [1, 3, 4, 5],
                [0.00, 2.80, 7.55, 9.50, 6.70, 1.95, 0.00, 2.80, 7.55, 9.50, 6.70, 1.95]
            },
            {
                "acetone-tosylhydrazone",
                [3, 4, 5, 6],
                [1.97, 0.32, 0.33, 3.61, 5.40, 2.82, 0.12, 0.84, 2.02, 0.86, 0.00, 1.38]
            },
            {
                "acetone-tosylhydrazone",
                [4, 5, 8, 9],
                [1.03, 0.95, 0.38, 0.00, 0.34, 0.94, 1.06, 0.69, 0.37, 0.29, 0.39, 0.68]
            },
            {
                "benzaldehyde-tosylhydrazone",
                [0, 5, 6, 7],
                [0.00, 2.70, 7.69, 9.98, 7.28, 2.29, 0.00, 2.70, 7.69, 9.98, 7.28, 2.29]
            },
            {
                "benzaldehyde-tosylhydrazone",
                [6, 7, 8, 9],
                [0.00, 0.15, 3.89, 7.48, 7.34, 3.59, 0.00, 0.15, 3.89, 7.48, 7.34, 3.59]
            },
            {
                "benzaldehyde-tosylhydrazone",
                [7, 8, 9, 10],
                [0.93, 0.46, 2.69, 4.98, 3.51, 0.37, 0.00, 1.58, 1.46, 0.17, 0.52, 1.56]
            },
            {
                "benzaldehyde-tosylhydrazone",
                [8, 9, 12, 13],
                [1.05, 0.94, 0.36, 0.00, 0.42, 1.07, 1.11, 0.63, 0.31, 0.35, 0.51, 0.77]
            },
            {
                "acetone-mesylhydrazone",
                [1, 3, 4, 5],
                [0.00, 2.11, 6.89, 9.56, 7.45, 2.67, 0.00, 2.11, 6.89, 9.56, 7.45, 2.67]
            },
            {
                "acetone-mesylhydrazone",
                [3, 4, 5, 6],
                [0.46, 0.01, 1.02, 3.14, 3.68, 1.80, 0.00, 0.10, 0.86, 0.87, 0.68, 0.78]
            },
            {
                "cyclohexanone-tosylhydrazone",
                [3, 4, 7, 8],
                [0.14, 0.09, 0.36, 0.73, 0.86, 0.57, 0.11, 0.00, 0.38, 0.81, 0.84, 0.49]
            },
            {
                "cyclohexanone-tosylhydrazone",
                [4, 7, 10, 11],
                [2.02, 0.00, 0.33, 1.26, 0.90, 0.36, 0.72, 0.88, 0.52, 1.42, 3.65, 4.22]
            },
            {
                "cyclohexanone-tosylhydrazone",
                [7, 10, 11, 12],
                [0.95, 0.00, 2.24, 5.44, 6.39, 4.15, 0.95, 0.00, 2.24, 5.44, 6.39, 4.15]
            },
            {
                "isopropyl-tosylate",
                [0, 1, 3, 4],
                [5.79, 4.06, 1.31, 0.36, 0.00, 0.36, 1.36, 4.28, 5.74, 4.06, 4.00, 4.42]
            },
            {
                "isopropyl-tosylate",
                [1, 3, 4, 5],
                [1.71, 1.56, 2.67, 5.70, 6.96, 4.75, 1.81, 1.74, 1.51, 0.45, 0.00, 0.97]
            },
            {
                "isopropyl-tosylate",
                [3, 4, 7, 8],
                [0.63, 0.22, 0.28, 0.17, 0.00, 0.21, 0.89, 0.31, 0.15, 0.16, 0.14, 0.17]
            },
            {
                "2-methoxytetrahydropyran",
                [0, 1, 2, 3],
                [10.41, 9.95, 9.87, 9.91, 10.58, 10.16, 0.00, 0.40, 2.60, 2.63, 3.57, 8.82]
            },
            {
                "2-ethoxytetrahydropyran",
                [0, 1, 2, 3],
                [7.88, 5.96, 2.39, 1.81, 2.47, 1.21, 0.00, 1.64, 3.58, 4.64, 8.92, 9.03]
            },
            {
                "2-ethoxytetrahydropyran",
                [1, 2, 3, 4],
                [10.60, 9.97, 9.89, 9.97, 11.17, 14.67, 0.00, 0.33, 2.46, 2.49, 4.17, 9.85]
            },
            {
                "2-methoxy-6-methyltetrahydropyran",
                [4, 5, 6, 7],
                [8.66, 6.24, 2.41, 2.50, 4.11, 2.80, 0.00, 1.64, 3.84, 3.87, 4.77, 7.81]
            },
            {
                "2-methoxytetrahydrofuran",
                [0, 1, 2, 3],
                [8.99, 7.57, 3.74, 3.31, 4.41, 1.93, 0.00, 1.77, 3.88, 3.60, 4.54, 8.86]
            },
            {
                "1,1-dimethoxyethane",
                [0, 1, 2, 3],
                [7.44, 6.84, 8.49, 11.70, 14.79, 19.18, 0.26, 0.00, 2.18, 2.28, 2.88, 6.13]
            },
            {
                "1,1-dimethoxyethane",
                [0, 1, 4, 5],
                [5.84, 5.21, 2.24, 1.75, 2.46, 3.81, 6.86, 16.14, 10.14, 4.33, 0.00, 3.66]
            },
            {
                "1,1-diethoxyethane",
                [1, 2, 3, 4],
                [5.63, 4.58, 1.74, 1.07, 1.72, 6.21, 29.13, 36.56, 22.06, 7.32, 0.00, 4.29]
            },
            {
                "1,1-diethoxyethane",
                [2, 3, 5, 6],
                [3.99, 2.97, 0.00, 1.41, 3.58, 3.81, 5.61, 8.10, 8.74, 5.80, 1.47, 2.81]
            },
            {
                "1,1-diethoxyethane",
                [3, 5, 6, 7],
                [7.76, 6.23, 2.56, 1.78, 2.47, 1.33, 0.00, 1.60, 2.40, 2.41, 5.33, 8.97]
            },
            {
                "2,2-dimethoxypropane",
                [0, 1, 3, 4],
                [6.17, 5.74, 7.44, 13.76, 13.92, 9.97, 0.00, 2.81, 5.59, 4.43, 3.16, 4.61]
            },
            {
                "2,2-dimethoxypropane",
                [0, 1, 5, 6],
                [5.71, 4.88, 3.38, 4.63, 6.34, 5.91, 7.74, 11.11, 10.88, 6.82, 0.00, 3.22]
            },
            {
                "2,2-diethoxypropane",
                [0, 1, 2, 3],
                [13.31, 13.38, 10.30, 4.07, 2.25, 1.63, 0.00, 1.31, 2.22, 3.69, 8.69, 12.20]
            },
            {
                "2,2-diethoxypropane",
                [1, 2, 3, 4],
                [5.50, 3.24, 0.00, 15.67, 22.77, 28.23, 17.64, 5.67, 5.59, 4.21, 2.96, 4.79]
            },
            {
                "2,2-diethoxypropane",
                [2, 3, 6, 7],
                [2.51, 1.14, 0.22, 4.63, 7.35, 6.53, 5.81, 6.90, 7.28, 4.24, 0.00, 1.43]
            },
            {
                "1,1-diethoxyethane",
                [0, 1, 2, 3],
                [10.48, 5.55, 1.70, 2.08, 2.07, 0.44, 0.00, 2.16, 2.06, 4.15, 11.40, 14.98]
            },
            {
                "2,2-diethoxypropane",
                [3, 6, 7, 8],
                [10.89, 9.60, 5.25, 2.62, 2.09, 0.98, 0.00, 1.71, 2.16, 4.10, 9.41, 11.83]
            },
            {
                "triethyl-orthoformate",
                [0, 1, 2, 3],
                [8.14, 5.95, 2.28, 1.84, 2.42, 1.12, 0.00, 1.82, 2.39, 2.59, 6.67, 10.51]
            },
            {
                "triethyl-orthoformate",
                [1, 2, 3, 4],
                [4.92, 4.11, 1.99, 3.40, 5.49, 16.54, 36.99, 38.22, 33.99, 13.27, 0.00, 4.19]
            },
            {
                "triethyl-orthoformate",
                [2, 3, 4, 5],
                [31.79, 17.35, 0.00, 2.72, 4.64, 4.52, 2.07, 3.13, 5.33, 14.75, 30.53, 33.49]
            },
            {
                "triethyl-orthoformate",
                [2, 3, 7, 8],
                [5.04, 4.63, 2.21, 3.42, 5.62, 15.04, 27.84, 28.54, 36.52, 16.98, 0.00, 3.75]
            },
            {
                "triethyl-orthoformate",
                [3, 4, 5, 6],
                [7.89, 6.16, 2.45, 1.74, 2.42, 1.21, 0.00, 1.65, 2.43, 2.54, 5.35, 8.54]
            },
            {
                "triethyl-orthoformate",
                [3, 7, 8, 9],
                [8.09, 6.04, 2.38, 1.79, 2.42, 1.20, 0.00, 1.73, 2.41, 2.58, 6.27, 9.98]
            },
            {
                "trimethyl-orthoacetate",
                [0, 1, 2, 3],
                [10.21, 11.36, 13.61, 15.79, 20.57, 10.89, 0.00, 1.77, 4.54, 3.86, 3.46, 7.27]
            },
            {
                "trimethyl-orthoacetate",
                [0, 1, 4, 5],
                [5.16, 6.01, 8.87, 13.73, 16.44, 8.70, 5.37, 12.34, 12.40, 8.28, 0.00, 2.63]
            },
            {
                "trimethyl-orthoacetate",
                [0, 1, 6, 7],
                [5.82, 4.23, 2.10, 23.33, 18.80, 13.64, 6.41, 2.40, 1.64, 0.23, 0.00, 3.81]
            },
            {
                "2-phenylacetamide",
                [0, 1, 3, 4],
                [0.65, 0.93, 1.80, 1.87, 0.97, 0.18, 0.00, 0.16, 0.66, 1.52, 1.98, 1.40]
            },
            {
                "2-phenylacetamide",
                [1, 3, 4, 5],
                [0.00, 0.23, 0.57, 0.71, 0.55, 0.21, 0.00, 0.17, 0.58, 0.78, 0.55, 0.14]
            },
            {
                "2-(dimethylamino)-N-methylacetamide",
                [0, 1, 2, 3],
                [0.00, 2.40, 12.05, 20.37, 20.26, 11.50, 2.53, 3.37, 13.95, 22.61, 19.47, 8.00]
            },
            {
                "2-(dimethylamino)-N-methylacetamide",
                [1, 2, 4, 5],
                [0.60, 1.07, 1.88, 1.76, 0.85, 0.16, 0.00, 0.17, 0.78, 1.69, 1.96, 1.22]
            },
            {
                "2-(dimethylamino)-N-methylacetamide",
                [2, 4, 5, 6],
                [3.27, 1.87, 0.22, 1.80, 3.63, 2.13, 0.26, 1.60, 3.26, 1.76, 0.00, 1.48]
            },
            {
                "2-phenylpropan-2-ol",
                [0, 1, 4, 5],
                [0.22, 0.71, 0.99, 0.78, 0.29, 0.00, 0.22, 0.72, 0.99, 0.78, 0.29, 0.01]
            },
            {
                "1-phenylcyclohexan-1-ol",
                [0, 1, 7, 8],
                [1.00, 0.74, 0.26, 0.03, 0.25, 0.73, 1.00, 0.77, 0.27, 0.00, 0.25, 0.76]
            },
            {
                "2-methyl-3-sulfanylpropanoic-acid",
                [0, 1, 2, 3],
                [1.02, 0.02, 0.00, 1.99, 3.36, 2.30, 1.17, 2.12, 3.21, 2.32, 1.00, 1.00]
            },
            {
                "2-methyl-3-sulfanylpropanoic-acid",
                [0, 1, 4, 5],
                [0.61, 0.00, 0.33, 1.33, 1.83, 1.24, 0.29, 0.05, 0.68, 1.50, 1.84, 1.47]
            },
            {
                "N,N-dimethyl-2-methyl-3-sulfanylpropanamide",
                [0, 1, 2, 3],
                [1.18, 0.95, 1.03, 2.48, 3.24, 2.06, 1.29, 2.52, 3.32, 1.76, 0.00, 0.30]
            },
            {
                "N,N-dimethyl-2-methyl-3-sulfanylpropanamide",
                [0, 1, 4, 5],
                [0.03, 2.26, 3.56, 1.89, 0.00, 0.46, 1.57, 1.32, 1.00, 1.67, 1.57, 0.14]
            },
            {
                "N,N-dimethyl-2-methyl-3-sulfanylpropanamide",
                [1, 4, 6, 7],
                [0.52, 10.13, 19.99, 20.80, 11.84, 1.50, 0.00, 9.27, 20.06, 21.03, 11.11, 0.79]
            },
            {
                "N-acetylproline",
                [0, 1, 3, 4],
                [0.11, 8.35, 20.20, 24.03, 16.14, 4.19, 0.00, 7.93, 20.14, 24.19, 15.91, 3.80]
            },
            {
                "N-acetylproline",
                [3, 7, 8, 9],
                [1.52, 1.09, 2.16, 4.80, 5.59, 2.72, 0.00, 1.35, 4.58, 5.32, 3.61, 2.19]
            },
            {
                "N-acetylproline-methyl-ester",
                [0, 1, 3, 4],
                [0.05, 6.94, 19.09, 24.51, 17.90, 5.71, 0.00, 6.61, 19.02, 24.64, 17.75, 5.39]
            },
            {
                "N-acetylproline-methyl-ester",
                [3, 7, 8, 9],
                [1.54, 1.09, 2.16, 4.80, 5.59, 2.72, 0.00, 1.33, 4.57, 5.33, 3.65, 2.23]
            },
            {
                "N-acetylproline-methyl-ester",
                [7, 8, 10, 11],
                [0.00, 3.11, 9.24, 13.03, 10.28, 3.59, 0.66, 5.01, 11.41, 12.70, 8.00, 2.15]
            },
            {
                "N-methoxybenzamide",
                [0, 1, 2, 3],
                [0.12, 9.33, 18.45, 17.96, 8.51, 0.06, 0.79, 9.28, 17.01, 16.64, 8.39, 0.00]
            },
            {
                "N-methoxybenzamide",
                [0, 1, 5, 6],
                [0.00, 2.53, 7.28, 9.50, 6.97, 2.22, 0.00, 2.53, 7.28, 9.50, 6.97, 2.22]
            },
            {
                "N-methoxybenzamide",
                [1, 2, 3, 4],
                [0.00, 0.90, 1.27, 0.37, 0.18, 1.11, 1.14, 0.13, 0.39, 2.02, 2.32, 0.76]
            },
            {
                "N-tert-butylacetamide",
                [0, 1, 3, 4],
                [1.56, 7.53, 19.28, 24.07, 17.14, 5.55, 0.00, 5.29, 16.76, 23.93, 19.60, 7.97]
            },
            {
                "N-tert-butylacetamide",
                [1, 3, 4, 5],
                [8.90, 5.51, 0.00, 4.74, 8.78, 7.49, 1.18, 8.17, 11.84, 9.00, 1.17, 6.68]
            },
            {
                "2-hydroxypropyl-ammonium",
                [0, 1, 2, 3],
                [2.01, 2.07, 1.62, 2.85, 3.56, 1.81, 0.92, 3.42, 5.47, 3.27, 0.00, 0.14]
            },
            {
                "2-hydroxypropyl-isopropylammonium",
                [0, 1, 3, 4],
                [2.00, 0.97, 0.00, 1.03, 2.00, 0.97, 0.00, 1.03, 2.00, 0.97, 0.00, 1.03]
            },
            {
                "2-hydroxypropyl-isopropylammonium",
                [1, 3, 4, 5],
                [2.10, 0.96, 0.00, 1.14, 2.10, 0.96, 0.00, 1.14, 2.10, 0.96, 0.00, 1.14]
            },
            {
                "2-hydroxypropyl-isopropylammonium",
                [3, 4, 5, 6],
                [2.05, 2.05, 1.58, 2.85, 3.58, 1.84, 0.97, 3.47, 5.46, 3.22, 0.00, 0.21]
            },
            {
                "N-methylphenethylammonium",
                [0, 1, 2, 3],
                [2.14, 1.06, 0.00, 1.08, 2.14, 1.06, 0.00, 1.08, 2.14, 1.06, 0.00, 1.08]
            },
            {
                "N-methylphenethylammonium",
                [1, 2, 3, 4],
                [3.39, 1.86, 0.03, 1.30, 3.09, 2.21, 0.97, 2.13, 3.13, 1.42, 0.00, 1.70]
            },
            {
                "N-methylphenethylammonium",
                [2, 3, 4, 5],
                [0.00, 0.35, 1.20, 1.66, 1.24, 0.39, 0.00, 0.42, 1.20, 1.59, 1.24, 0.46]
            },
            {
                "benzenesulfonyl-chloride",
                [0, 1, 4, 5],
                [7.52, 3.67, 0.55, 0.00, 0.46, 3.48, 7.88, 3.86, 0.58, 0.08, 0.51, 3.36]
            },
            {
                "tosyl-chloride",
                [3, 4, 7, 8],
                [7.49, 3.67, 0.53, 0.00, 0.43, 2.99, 6.99, 3.61, 0.64, 0.16, 0.52, 3.33]
            },
            {
                "benzenesulfonyl-fluoride",
                [0, 1, 4, 5],
                [0.07, 0.00, 0.37, 0.57, 0.48, 0.07, 0.06, 0.06, 0.38, 0.51, 0.43, 0.10]
            },
            {
                "tosyl-fluoride",
                [3, 4, 7, 8],
                [0.10, 0.09, 0.52, 0.60, 0.36, 0.00, 0.12, 0.18, 0.49, 0.54, 0.42, 0.13]
            },
            {
                "benzyl-ethyl-ether",
                [1, 2, 3, 4],
                [5.79, 9.63, 0.90, 0.00, 1.45, 1.05, 0.14, 1.05, 1.45, 0.00, 0.78, 8.92]
            },
            {
                "4-methylbenzyl-ethyl-ether",
                [1, 2, 3, 4],
                [5.75, 7.78, 0.88, 0.01, 1.41, 1.09, 0.12, 1.00, 1.48, 0.00, 0.83, 7.76]
            },
            {
                "2-phenylpropanamide",
                [0, 1, 2, 3],
                [0.58, 1.33, 2.22, 2.95, 2.58, 1.39, 1.10, 2.20, 2.84, 1.81, 0.34, 0.00]
            },
            {
                "N-methyl-2-phenylpropanamide",
                [0, 1, 2, 3],
                [0.00, 7.64, 19.32, 23.27, 15.14, 4.04, 2.24, 11.05, 20.54, 21.32, 12.99, 2.92]
            },
            {
                "N-methyl-2-phenylpropanamide",
                [1, 2, 4, 5],
                [0.61, 0.00, 0.34, 1.81, 2.83, 2.20, 1.13, 1.41, 2.57, 2.92, 2.23, 1.36]
            },
            {
                "tert-butyl-acetate",
                [0, 1, 3, 4],
                [0.00, 2.66, 8.70, 12.98, 10.92, 4.29, 0.63, 4.34, 10.96, 12.97, 8.66, 2.63]
            },
            {
                "tert-butyl-acetate",
                [1, 3, 4, 5],
                [0.97, 0.58, 0.04, 0.43, 0.97, 0.56, 0.00, 0.39, 0.93, 0.53, 0.00, 0.41]
            },
            {
                "N-methylpivalamide",
                [0, 1, 2, 3],
                [0.00, 5.47, 17.03, 24.04, 19.38, 7.66, 1.55, 7.85, 19.51, 23.97, 16.88, 5.37]
            },
            {
                "N-methylpivalamide",
                [1, 2, 4, 5],
                [3.21, 1.67, 0.06, 1.61, 3.21, 1.63, 0.00, 1.58, 3.22, 1.65, 0.01, 1.57]
            },
            {
                "methyl-pivalate",
                [0, 1, 2, 3],
                [0.63, 4.30, 10.94, 12.98, 8.69, 2.65, 0.00, 2.64, 8.67, 12.98, 10.95, 4.32]
            },
            {
                "methyl-pivalate",
                [1, 2, 4, 5],
                [1.55, 0.87, 0.00, 0.79, 1.57, 1.07, 0.16, 1.05, 1.68, 0.95, 0.09, 0.96]
            },
            {
                "2-imidazol-1-ylethanol",
                [0, 1, 2, 3],
                [4.64, 2.66, 0.00, 0.52, 2.19, 1.83, 1.01, 1.83, 2.18, 0.51, 0.00, 2.67]
            },
            {
                "2-imidazol-1-ylethanol",
                [1, 2, 3, 4],
                [4.06, 3.04, 0.82, 0.00, 0.76, 3.12, 4.26, 3.23, 0.85, 0.03, 0.84, 3.08]
            },
            {
                "4-aminobutanoate",
                [0, 1, 2, 3],
                [2.16, 0.76, 0.00, 2.17, 3.82, 2.32, 0.98, 2.53, 3.73, 1.85, 0.05, 1.11]
            },
            {
                "4-aminobutanoate",
                [1, 2, 3, 4],
                [2.15, 1.27, 0.08, 0.80, 1.96, 1.48, 0.71, 1.40, 2.03, 0.96, 0.00, 1.03]
            },
            {
                "4-aminobutanoate",
                [2, 3, 4, 5],
                [0.00, 0.41, 1.54, 2.30, 2.04, 0.98, 0.06, 0.26, 1.48, 2.45, 2.10, 0.82]
            },
            {
                "3-aminopropan-1-ol-cation",
                [0, 1, 2, 3],
                [2.28, 0.95, 0.00, 2.01, 3.79, 2.44, 1.05, 2.50, 3.75, 1.91, 0.02, 1.07]
            },
            {
                "3-aminopropan-1-ol-cation",
                [1, 2, 3, 4],
                [2.70, 1.42, 0.09, 1.53, 3.00, 1.65, 0.24, 1.63, 3.06, 1.59, 0.00, 1.26]
            },
            {
                "2-phenoxyacetamide",
                [0, 1, 3, 4],
                [1.47, 1.77, 2.44, 2.60, 1.80, 0.59, 0.00, 0.52, 1.68, 2.53, 2.51, 1.89]
            },
            {
                "2-phenoxyacetamide",
                [1, 3, 4, 5],
                [0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20, 0.41, 0.21, 0.00, 0.20]
            },
            {
                "2-phenoxyacetamide",
                [3, 4, 5, 6],
                [0.00, 2.04, 6.42, 8.75, 6.71, 2.34, 0.00, 2.04, 6.42, 8.75, 6.71, 2.34]
            },
            {
                "N-methyl-2-phenoxyacetamide",
                [0, 1, 2, 3],
                [0.00, 5.15, 16.57, 23.86, 19.74, 8.18, 1.56, 7.32, 19.11, 24.11, 17.32, 5.68]
            },
            {
                "N-methyl-2-phenoxyacetamide",
                [1, 2, 4, 5],
                [1.47, 1.82, 2.48, 2.57, 1.75, 0.56, 0.00, 0.55, 1.73, 2.56, 2.48, 1.84]
            },
            {
                "N-methyl-2-phenoxyacetamide",
                [2, 4, 5, 6],
                [0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21, 0.41, 0.21, 0.00, 0.21]
            },
            {
                "N-methyl-2-phenoxyacetamide",
                [4, 5, 6, 7],
                [0.00, 2.20, 6.58, 8.76, 6.56, 2.18, 0.00, 2.20, 6.58, 8.76, 6.56, 2.18]
            },
            {
                "3-ethylthiophene",
                [0, 1, 2, 3],
                [2.87, 2.19, 0.53, 0.00, 0.53, 2.09, 2.84, 2.16, 0.56, 0.00, 0.51, 2.12]
            },
            {
                "3-ethyl-4-methyl-1H-pyrrole",
                [0, 1, 2, 3],
                [2.08, 1.69, 0.64, 0.00, 2.44, 8.92, 13.20, 9.04, 2.24, 0.00, 0.62, 1.62]
            },
            {
                "pyrrolylpropanoate",
                [0, 1, 3, 4],
                [0.00, 0.63, 1.90, 2.53, 1.89, 0.63, 0.00, 0.63, 1.90, 2.53, 1.89, 0.63]
            },
            {
                "pyrrolylpropanoate",
                [1, 3, 4, 5],
                [2.82, 1.58, 0.00, 0.56, 1.71, 1.31, 0.64, 1.30, 1.72, 0.57, 0.00, 1.57]
            },
            {
                "pyrrolylpropanoate",
                [3, 4, 5, 6],
                [1.55, 1.37, 0.57, 0.00, 2.61, 8.94, 13.22, 8.95, 2.12, 0.01, 0.56, 1.27]
            },
            {
                "allyl-ethyl-ether",
                [2, 3, 4, 5],
                [24.64, 16.47, 7.48, 2.20, 2.96, 1.56, 0.00, 1.50, 3.00, 2.28, 6.66, 15.36]
            },
            {
                "propargyl-ethyl-ether",
                [0, 1, 2, 3],
                [24.10, 15.60, 6.95, 2.21, 2.95, 1.51, 0.00, 1.51, 2.95, 2.21, 6.94, 15.58]
            },
            {
                "benzyl-methyl-sulfide",
                [0, 1, 2, 3],
                [3.46, 4.10, 0.00, 0.95, 2.28, 1.77, 0.95, 1.78, 2.29, 0.95, 0.00, 4.17]
            },
            {
                "benzyl-ethyl-sulfide",
                [1, 2, 3, 4],
                [3.85, 3.25, 0.00, 1.15, 2.21, 1.46, 1.02, 1.46, 2.19, 1.15, 0.00, 3.22]
            },
            {
                "benzyl-ethyl-sulfide",
                [0, 1, 2, 3],
                [4.13, 4.00, 0.02, 0.51, 1.32, 0.57, 0.00, 0.58, 1.36, 0.84, 0.01, 4.22]
            },
            {
                "N-acetylglycine",
                [0, 1, 3, 4],
                [1.55, 7.74, 19.44, 24.01, 16.97, 5.43, 0.00, 5.41, 16.95, 24.01, 19.45, 7.76]
            },
            {
                "N-acetylglycine",
                [1, 3, 4, 5],
                [6.53, 6.34, 0.06, 0.00, 1.43, 2.42, 4.57, 2.43, 1.43, 0.01, 0.08, 6.22]
            },
            {
                "N-acetylglycine",
                [3, 4, 5, 6],
                [1.49, 1.92, 3.71, 6.00, 5.66, 2.19, 0.00, 2.19, 5.67, 6.00, 3.71, 1.92]
            },
            {
                "N-acetyl-L-alanine",
                [0, 1, 3, 4],
                [1.55, 7.88, 19.55, 23.98, 16.83, 5.31, 0.00, 5.53, 17.08, 24.03, 19.33, 7.62]
            },
            {
                "N-acetyl-L-alanine",
                [1, 3, 4, 5],
                [7.86, 7.89, 6.22, 2.74, 2.43, 0.08, 2.09, 8.22, 8.88, 4.71, 0.00, 5.31]
            },
            {
                "N-acetyl-L-alanine",
                [3, 4, 6, 7],
                [1.49, 1.00, 2.27, 5.06, 5.70, 2.65, 0.00, 1.46, 4.64, 5.32, 3.70, 2.31]
            },
            {
                "N-acetyl-L-alanine-N-methylamide",
                [0, 1, 3, 4],
                [1.80, 9.68, 20.36, 22.79, 14.96, 4.18, 0.00, 6.57, 18.41, 24.04, 17.42, 5.68]
            },
            {
                "N-acetyl-L-alanine-N-methylamide",
                [1, 3, 4, 5],
                [8.32, 7.24, 3.05, 1.38, 1.96, 0.00, 4.89, 12.56, 13.03, 9.36, 2.00, 5.51]
            },
            {
                "N-acetyl-L-alanine-N-methylamide",
                [4, 6, 8, 9],
                [1.55, 7.77, 19.44, 23.99, 16.96, 5.44, 0.00, 5.39, 16.95, 24.03, 19.45, 7.73]
            },
            {
                "N-acetylglycine-N-methylamide",
                [0, 1, 3, 4],
                [1.55, 7.75, 19.45, 24.01, 16.96, 5.42, 0.00, 5.42, 16.96, 24.01, 19.45, 7.75]
            },
            {
                "N-acetylglycine-N-methylamide",
                [1, 3, 4, 5],
                [11.20, 14.66, 3.94, 0.03, 1.37, 1.35, 0.91, 1.35, 1.36, 0.00, 4.16, 14.15]
            },
            {
                "N-acetylglycine-N-methylamide",
                [4, 5, 7, 8],
                [1.55, 7.75, 19.45, 24.01, 16.96, 5.42, 0.00, 5.42, 16.96, 24.01, 19.45, 7.75]
            },
            {
                "N-acetyl-L-phenylalanine-methyl-ester",
                [0, 1, 3, 4],
                [1.91, 10.13, 20.46, 22.35, 14.34, 3.79, 0.00, 6.90, 18.72, 23.86, 16.74, 5.15]
            },
            {
                "N-acetyl-L-phenylalanine-methyl-ester",
                [1, 3, 4, 5],
                [9.74, 7.35, 0.08, 0.00, 1.53, 1.07, 3.74, 12.88, 14.66, 11.59, 2.95, 7.36]
            },
            {
                "N-acetyl-L-phenylalanine-methyl-ester",
                [3, 4, 5, 6],
                [3.08, 1.29, 0.00, 1.71, 3.41, 2.23, 0.60, 1.18, 2.01, 1.04, 0.54, 2.18]
            },
            {
                "N-acetyl-L-phenylalanine-methyl-ester",
                [3, 4, 12, 13],
                [1.50, 1.01, 2.24, 5.01, 5.68, 2.66, 0.00, 1.44, 4.62, 5.32, 3.69, 2.29]
            },
            {
                "N-acetyl-L-phenylalanine-methyl-ester",
                [4, 5, 6, 7],
                [0.02, 0.27, 1.14, 1.68, 1.25, 0.37, 0.00, 0.44, 1.15, 1.51, 1.24, 0.54]
            },
            {
                "N-acetyl-L-phenylalanine-methyl-ester",
                [4, 12, 14, 15],
                [0.00, 2.82, 8.91, 13.03, 10.71, 4.04, 0.63, 4.58, 11.14, 12.90, 8.44, 2.46]
            },
            {
                "N,N-dimethylmethanesulfinamide",
                [0, 1, 3, 4],
                [1.02, 0.31, 0.00, 0.40, 1.11, 1.42, 1.02, 0.31, 0.00, 0.40, 1.11, 1.42]
            },
            {
                "N,N-diethylacetamide",
                [0, 1, 2, 3],
                [3.56, 2.02, 1.57, 0.00, 2.47, 6.45, 10.81, 6.44, 2.46, 0.00, 1.57, 2.01]
            },
            {
                "N,N-diethylacetamide",
                [1, 2, 3, 4],
                [4.17, 2.38, 1.60, 0.03, 1.18, 3.47, 7.03, 3.46, 1.18, 0.00, 1.60, 2.38]
            },
            {
                "N,N-diethylacetamide",
                [1, 2, 5, 6],
                [0.00, 6.25, 18.69, 24.89, 18.68, 6.24, 0.00, 6.21, 18.68, 24.91, 18.67, 6.20]
            },
            {
                "N,N-diethylthioacetamide",
                [0, 1, 2, 3],
                [4.19, 2.57, 2.27, 0.00, 2.24, 6.05, 12.31, 6.04, 2.24, 0.00, 2.27, 2.56]
            },
            {
                "N,N-diethylthioacetamide",
                [1, 2, 3, 4],
                [4.17, 2.64, 2.20, 0.00, 2.88, 7.55, 11.73, 7.54, 2.88, 0.00, 2.19, 2.64]
            },
            {
                "N,N-diethylthioacetamide",
                [1, 2, 5, 6],
                [0.00, 5.79, 17.96, 24.31, 18.46, 6.29, 0.00, 5.86, 17.99, 24.28, 18.48, 6.36]
            },
            {
                "phenyl-methanesulfonate",
                [0, 1, 4, 5],
                [6.58, 4.50, 2.54, 2.97, 2.70, 1.20, 0.00, 1.18, 2.71, 2.97, 2.54, 4.50]
            },
            {
                "p-tolyl-methanesulfonate",
                [0, 1, 4, 5],
                [6.43, 4.43, 2.46, 2.92, 2.72, 1.06, 0.00, 1.07, 2.72, 2.90, 2.40, 4.42]
            },
            {
                "ethyl-2-methylbenzenesulfonate",
                [2, 3, 6, 7],
                [0.16, 1.57, 3.80, 2.17, 0.00, 3.12, 6.30, 2.73, 0.16, 2.58, 3.43, 1.04]
            },
            {
                "methyl-2-chlorobenzenesulfonate",
                [1, 2, 5, 6],
                [0.78, 3.10, 7.53, 4.12, 0.00, 2.69, 8.64, 2.89, 0.26, 4.80, 7.71, 2.67]
            },
            {
                "ethyl-2-methylbenzenesulfonate",
                [0, 1, 2, 3],
                [0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30, 0.60, 0.30, 0.00, 0.30]
            },
            {
                "ethyl-2-methylbenzenesulfonate",
                [1, 2, 3, 4],
                [1.73, 1.60, 2.64, 5.21, 6.87, 4.13, 2.04, 1.66, 1.47, 0.48, 0.00, 0.93]
            },
            {
                "methyl-2-chlorobenzenesulfonate",
                [0, 1, 2, 3],
                [2.28, 2.42, 3.57, 6.72, 8.78, 5.46, 2.89, 2.39, 1.98, 0.19, 0.00, 0.53]
            },
            {
                "furfuryl-alcohol",
                [0, 1, 2, 3],
                [1.95, 1.06, 0.53, 0.18, 0.00, 0.42, 1.05, 0.42, 0.00, 0.18, 0.53, 1.06]
            },
            {
                "2-thiophenemethanol",
                [0, 1, 2, 3],
                [1.36, 0.41, 0.00, 0.04, 0.68, 2.14, 3.17, 2.13, 0.68, 0.04, 0.00, 0.41]
            },
            { "3-ethylindole", [0, 1, 2, 3], [1.48, 1.31, 0.65, 0.00, 0.84, 3.17, 3.78, 3.16, 0.83, 0.00, 0.65, 1.31] },
            {
                "tryptamine-cation",
                [0, 1, 2, 3],
                [3.23, 1.74, 0.01, 1.22, 2.91, 2.11, 0.98, 2.06, 2.94, 1.29, 0.00, 1.66]
            },
            {
                "tryptamine-cation",
                [1, 2, 3, 4],
                [5.67, 3.18, 0.49, 0.00, 0.12, 3.31, 7.25, 3.29, 0.09, 0.00, 0.51, 3.18]
            },
            {
                "histamine-cation",
                [0, 1, 2, 3],
                [3.27, 1.67, 0.00, 1.30, 2.95, 2.08, 1.01, 2.14, 2.92, 1.21, 0.03, 1.79]
            },
            {
                "histamine-cation",
                [1, 2, 3, 4],
                [20.46, 17.58, 12.84, 6.31, 1.31, 0.00, 1.40, 0.00, 1.30, 6.31, 12.89, 17.57]
            },
            { "histamine", [0, 1, 2, 3], [3.90, 2.38, 0.76, 1.91, 3.06, 1.46, 0.00, 1.48, 3.04, 1.88, 0.78, 2.43] },
            { "histamine", [1, 2, 3, 4], [2.53, 1.95, 0.88, 0.08, 0.00, 0.45, 0.86, 0.45, 0.00, 0.08, 0.88, 1.95] },
            {
                "4-(2-aminoethyl)morpholine",
                [0, 1, 2, 3],
                [5.49, 4.34, 3.62, 4.79, 4.73, 1.82, 0.00, 2.11, 4.77, 4.57, 3.67, 4.65]
            },
            {
                "4-(2-aminoethyl)morpholine",
                [1, 2, 3, 4],
                [2.35, 1.67, 0.34, 1.25, 2.40, 1.13, 0.00, 1.89, 3.90, 2.46, 0.10, 0.69]
            },
            {
                "N,N-dimethylethylenediamine",
                [0, 1, 3, 4],
                [2.36, 0.95, 0.00, 2.06, 3.87, 2.20, 0.00, 0.81, 2.36, 1.49, 0.26, 1.34]
            },
            {
                "N,N-dimethylethylenediamine",
                [1, 3, 4, 5],
                [5.49, 4.41, 3.62, 4.74, 4.75, 1.89, 0.00, 2.04, 4.77, 4.62, 3.65, 4.57]
            },
            { "lactate", [0, 1, 3, 4], [0.00, 0.02, 0.96, 1.90, 1.88, 0.94, 0.00, 0.01, 0.96, 1.90, 1.89, 0.93] },
            {
                "2-hydroxyisobutyrate",
                [0, 1, 4, 5],
                [0.30, 1.02, 1.45, 1.15, 0.42, 0.00, 0.30, 1.02, 1.45, 1.15, 0.42, 0.00]
            },
            { "mandelate", [0, 1, 2, 3], [0.24, 0.71, 0.89, 0.65, 0.29, 0.11, 0.24, 0.60, 0.89, 0.76, 0.29, 0.00] },
            { "mandelate", [0, 1, 8, 9], [0.34, 0.02, 0.25, 0.80, 1.14, 0.92, 0.34, 0.00, 0.25, 0.82, 1.14, 0.89] },
            {
                "benzhydryl-ethyl-ether",
                [2, 3, 4, 5],
                [0.21, 0.61, 0.86, 0.69, 0.25, 0.00, 0.20, 0.64, 0.86, 0.65, 0.25, 0.04]
            },
            {
                "benzhydryl-ethyl-ether",
                [2, 3, 10, 11],
                [0.20, 0.00, 0.28, 0.73, 0.86, 0.59, 0.20, 0.06, 0.27, 0.66, 0.87, 0.65]
            },
            {
                "2-benzhydryloxyethanol",
                [0, 1, 2, 3],
                [5.37, 3.06, 0.10, 0.81, 2.43, 1.32, 0.00, 1.34, 2.41, 0.78, 0.13, 3.14]
            },
            {
                "2-benzhydryloxyethanol",
                [3, 4, 5, 6],
                [0.23, 0.68, 0.87, 0.64, 0.25, 0.06, 0.23, 0.62, 0.87, 0.70, 0.25, 0.00]
            },
            {
                "2-benzhydryloxyethanol",
                [3, 4, 11, 12],
                [0.18, 0.00, 0.28, 0.71, 0.85, 0.58, 0.19, 0.04, 0.27, 0.67, 0.86, 0.63]
            },
            {
                "methallyl-alcohol",
                [0, 1, 3, 4],
                [0.00, 1.56, 3.35, 2.05, 0.29, 1.23, 2.48, 1.29, 0.27, 1.97, 3.35, 1.64]
            },
            {
                "methallyl-ethyl-ether",
                [0, 1, 3, 4],
                [0.00, 1.64, 3.33, 1.94, 0.26, 1.30, 2.49, 1.23, 0.28, 2.04, 3.34, 1.56]
            },
            {
                "methallyl-ethyl-ether",
                [1, 3, 4, 5],
                [1.42, 0.73, 0.00, 0.72, 1.63, 1.23, 0.67, 1.21, 1.64, 0.76, 0.00, 0.70]
            },
            {
                "methallyl-ethyl-ether",
                [3, 4, 5, 6],
                [25.10, 15.41, 6.61, 2.25, 2.99, 1.48, 0.00, 1.60, 3.00, 2.23, 7.78, 16.89]
            },
            {
                "1-phenylethanol",
                [0, 1, 3, 4],
                [0.08, 0.00, 0.66, 1.35, 1.36, 0.70, 0.07, 0.07, 0.66, 1.28, 1.35, 0.77]
            },
            {
                "1-phenylethylamine",
                [0, 1, 3, 4],
                [0.03, 0.00, 0.70, 1.40, 1.35, 0.65, 0.03, 0.07, 0.70, 1.32, 1.36, 0.73]
            },
            {
                "furfuryl-methyl-ether",
                [1, 2, 3, 4],
                [0.00, 0.07, 0.49, 1.20, 2.34, 4.01, 5.04, 4.08, 2.41, 1.27, 0.58, 0.13]
            },
            {
                "2-methoxymethylthiophene",
                [1, 2, 3, 4],
                [0.13, 0.00, 0.18, 0.57, 1.51, 3.62, 5.22, 3.86, 1.66, 0.71, 0.43, 0.20]
            },
            {
                "N,N-dimethylfurfurylamine",
                [1, 3, 4, 5],
                [1.46, 0.31, 0.00, 0.71, 2.22, 3.78, 4.46, 3.80, 2.18, 0.72, 0.00, 0.31]
            },
            {
                "furfuryl-methyl-sulfide",
                [1, 2, 3, 4],
                [1.98, 0.94, 0.00, 0.12, 1.87, 3.40, 4.34, 3.39, 1.91, 0.12, 0.00, 0.94]
            },
            {
                "N,N-dimethyl-2-thienylmethylamine",
                [1, 3, 4, 5],
                [1.82, 0.35, 0.00, 1.59, 1.78, 3.72, 6.04, 3.72, 1.79, 1.66, 0.00, 0.35]
            },
            {
                "2-thienylmethyl-methyl-sulfide",
                [1, 2, 3, 4],
                [2.39, 1.13, 0.00, 1.08, 1.71, 3.90, 6.00, 3.90, 1.67, 1.05, 0.00, 1.15]
            },
            {
                "1,1-dimethoxybutane",
                [0, 1, 2, 3],
                [1.89, 0.85, 0.01, 1.69, 3.09, 1.63, 0.18, 1.58, 3.10, 1.75, 0.00, 0.78]
            },
            {
                "1,1-dimethoxybutane",
                [1, 2, 3, 4],
                [5.28, 3.62, 0.14, 1.96, 4.73, 2.81, 0.00, 7.11, 12.92, 26.81, 5.87, 3.46]
            },
            {
                "1,1-dimethoxybutane",
                [2, 3, 4, 5],
                [12.41, 8.67, 9.00, 12.30, 14.78, 18.75, 0.44, 0.00, 2.35, 6.60, 11.55, 14.06]
            },
            {
                "1,1-dimethoxybutane",
                [2, 3, 6, 7],
                [6.20, 5.97, 2.89, 1.90, 2.55, 3.93, 6.56, 10.14, 10.17, 3.35, 0.00, 3.90]
            },
            {
                "2-propyl-1,3-dioxolane",
                [0, 1, 2, 3],
                [1.90, 0.84, 0.01, 1.70, 3.09, 1.63, 0.18, 1.59, 3.10, 1.74, 0.00, 0.79]
            },
            {
                "2-propyl-1,3-dioxolane",
                [1, 2, 3, 4],
                [4.99, 3.05, 0.37, 2.74, 4.92, 3.10, 0.06, 1.96, 4.09, 2.10, 0.00, 3.23]
            },
            {
                "1,1-diethoxypentane",
                [0, 1, 2, 3],
                [1.92, 0.86, 0.01, 1.68, 3.09, 1.64, 0.20, 1.60, 3.11, 1.75, 0.00, 0.79]
            },
            {
                "1,1-diethoxypentane",
                [1, 2, 3, 4],
                [1.88, 0.80, 0.00, 1.72, 3.09, 1.60, 0.17, 1.60, 3.09, 1.72, 0.00, 0.80]
            },
            {
                "1,1-diethoxypentane",
                [2, 3, 4, 5],
                [5.11, 1.97, 0.06, 3.04, 3.54, 3.85, 18.93, 24.97, 20.99, 3.36, 0.00, 5.06]
            },
            {
                "1,1-diethoxypentane",
                [3, 4, 5, 6],
                [17.58, 13.05, 2.55, 2.22, 4.03, 3.32, 0.00, 0.89, 3.30, 10.95, 22.86, 16.62]
            },
            {
                "1,1-diethoxypentane",
                [3, 4, 8, 9],
                [5.02, 4.35, 1.74, 0.00, 0.66, 5.97, 23.24, 19.65, 24.21, 9.09, 0.38, 5.87]
            },
            {
                "1,1-diethoxypentane",
                [4, 5, 6, 7],
                [7.84, 6.28, 2.48, 1.72, 2.40, 1.28, 0.00, 1.63, 2.42, 2.53, 5.44, 8.68]
            },
            {
                "1,1-diethoxypentane",
                [4, 8, 9, 10],
                [10.45, 5.28, 1.49, 1.90, 1.64, 0.18, 0.00, 2.15, 1.68, 5.66, 19.41, 20.32]
            },
            {
                "methoxymethyl-acetate",
                [0, 1, 3, 4],
                [0.00, 2.71, 8.77, 13.00, 10.86, 4.21, 0.63, 4.42, 11.02, 12.95, 8.59, 2.58]
            },
            {
                "methoxymethyl-acetate",
                [1, 3, 4, 5],
                [29.63, 9.95, 5.13, 2.64, 2.55, 0.98, 0.00, 0.94, 1.73, 4.72, 24.62, 30.88]
            },
            {
                "methoxymethyl-propanoate",
                [0, 1, 2, 3],
                [0.35, 0.71, 1.48, 1.91, 1.47, 0.52, 0.00, 0.47, 1.44, 1.93, 1.53, 0.74]
            },
            {
                "methoxymethyl-propanoate",
                [1, 2, 4, 5],
                [0.00, 2.67, 8.71, 12.99, 10.91, 4.28, 0.63, 4.35, 10.97, 12.97, 8.65, 2.62]
            },
            {
                "methoxymethyl-propanoate",
                [2, 4, 5, 6],
                [13.47, 20.84, 24.02, 3.62, 1.37, 0.90, 0.00, 0.99, 2.36, 2.84, 6.40, 10.18]
            },
            {
                "ethyl-trimethylsilyl-ether",
                [0, 1, 2, 3],
                [9.76, 10.73, 4.51, 2.38, 1.39, 0.67, 0.00, 0.67, 1.39, 2.38, 4.52, 11.22]
            },
            {
                "ethyl-trimethylsilyl-ether",
                [1, 2, 3, 4],
                [0.90, 0.41, 0.00, 0.40, 0.89, 0.42, 0.00, 0.42, 0.89, 0.40, 0.00, 0.41]
            },
            {
                "ethyl-tert-butyldimethylsilyl-ether",
                [0, 1, 2, 3],
                [9.42, 9.49, 7.76, 2.30, 1.41, 0.71, 0.00, 0.71, 1.41, 2.28, 7.68, 10.78]
            },
            {
                "ethyl-tert-butyldimethylsilyl-ether",
                [1, 2, 3, 4],
                [0.74, 0.70, 1.31, 2.87, 4.72, 2.88, 1.28, 0.63, 0.75, 0.33, 0.00, 0.43]
            },
            {
                "ethyl-tert-butyldimethylsilyl-ether",
                [2, 3, 6, 7],
                [1.35, 0.67, 0.00, 0.68, 1.35, 0.67, 0.00, 0.68, 1.35, 0.67, 0.00, 0.68]
            },
            {
                "N-ethylpyrrolidone",
                [0, 1, 2, 3],
                [2.46, 1.07, 0.03, 0.30, 0.90, 1.32, 3.65, 3.49, 2.19, 0.00, 0.11, 1.91]
            },
            {
                "N-ethyl-2-piperidone",
                [0, 1, 2, 3],
                [3.54, 1.91, 0.92, 0.43, 0.78, 2.04, 5.91, 6.42, 3.53, 0.00, 0.34, 3.11]
            },
            {
                "1-phenoxy-1-phenylethane",
                [0, 1, 2, 3],
                [8.24, 7.22, 5.23, 7.32, 9.02, 6.49, 1.51, 0.00, 0.81, 1.07, 2.68, 5.68]
            },
            {
                "1-phenoxy-1-phenylethane",
                [0, 1, 9, 10],
                [0.01, 0.11, 0.73, 1.29, 1.30, 0.67, 0.00, 0.01, 0.74, 1.40, 1.29, 0.57]
            },
            {
                "1-phenoxy-1-phenylethane",
                [1, 2, 3, 4],
                [0.00, 2.00, 6.37, 8.74, 6.74, 2.37, 0.00, 2.00, 6.37, 8.74, 6.74, 2.37]
            },
            {
                "1-phenoxy-1-(4-methylphenyl)butane",
                [0, 1, 2, 3],
                [1.90, 0.84, 0.01, 1.70, 3.09, 1.63, 0.18, 1.59, 3.10, 1.74, 0.00, 0.79]
            },
            {
                "1-phenoxy-1-(4-methylphenyl)butane",
                [1, 2, 3, 4],
                [2.94, 1.87, 0.70, 2.16, 3.33, 1.58, 0.13, 1.89, 3.54, 1.87, 0.00, 1.28]
            },
            {
                "1-phenoxy-1-(4-methylphenyl)butane",
                [2, 3, 4, 5],
                [8.32, 7.48, 5.60, 7.18, 9.01, 7.10, 2.05, 0.00, 0.55, 0.84, 2.53, 6.99]
            },
            {
                "1-phenoxy-1-(4-methylphenyl)butane",
                [2, 3, 11, 12],
                [0.04, 0.22, 0.85, 1.39, 1.36, 0.69, 0.00, 0.07, 0.89, 1.54, 1.32, 0.54]
            },
            {
                "1-phenoxy-1-(4-methylphenyl)butane",
                [3, 4, 5, 6],
                [0.00, 2.08, 6.46, 8.76, 6.68, 2.30, 0.00, 2.08, 6.46, 8.76, 6.68, 2.30]
            },
            {
                "2-methylsulfinylmethylpyridine",
                [0, 1, 3, 4],
                [2.09, 1.21, 0.00, 0.88, 2.09, 1.21, 0.00, 0.87, 2.09, 1.21, 0.00, 0.88]
            },
            {
                "2-methylsulfinylmethylpyridine",
                [1, 3, 4, 5],
                [0.39, 0.27, 0.29, 0.62, 0.70, 0.28, 0.00, 0.31, 0.68, 0.57, 0.31, 0.32]
            },
            {
                "methyl-2-methyl-2-phenylpropanoate",
                [1, 2, 4, 5],
                [0.54, 1.24, 1.52, 1.10, 0.67, 0.92, 1.42, 1.34, 0.72, 0.19, 0.00, 0.08]
            },
            {
                "3-methyl-3-phenylbutan-2-one",
                [0, 1, 3, 4],
                [0.89, 0.85, 0.64, 0.96, 1.35, 1.12, 0.69, 0.74, 0.85, 0.41, 0.00, 0.33]
            },
            {
                "1-[2-(methylamino)propanoyl]pyrrolidine",
                [2, 1, 4, 5],
                [0.18, 0.00, 0.91, 1.80, 2.43, 2.81, 2.41, 1.47, 1.36, 2.37, 2.84, 1.68]
            },
            {
                "3-hydroxybutanoic-acid",
                [0, 1, 3, 4],
                [2.49, 2.35, 1.55, 1.68, 1.61, 0.69, 0.97, 3.07, 3.93, 1.89, 0.00, 0.86]
            },
            {
                "3-aminobutanoic-acid",
                [0, 1, 3, 4],
                [3.07, 1.65, 0.00, 0.89, 2.42, 2.05, 1.47, 2.69, 3.58, 2.13, 0.80, 1.93]
            },
            {
                "furfuryl-methyl-sulfide",
                [0, 1, 2, 3],
                [4.40, 2.33, 0.00, 0.86, 2.61, 2.36, 1.73, 2.70, 2.77, 0.88, 0.03, 2.56]
            },
            {
                "2-thienylmethyl-methyl-sulfide",
                [0, 1, 2, 3],
                [4.36, 2.45, 0.00, 0.63, 2.10, 1.85, 1.16, 2.09, 2.22, 0.65, 0.03, 2.53]
            },
            {
                "2-methylthiomethylpyridine",
                [0, 1, 2, 3],
                [4.93, 2.33, 0.00, 1.09, 3.08, 3.01, 2.56, 3.71, 3.09, 1.16, 0.01, 2.42]
            },
            {
                "2-methylthiomethylpyridine",
                [1, 2, 3, 4],
                [0.38, 0.28, 0.29, 0.58, 0.66, 0.27, 0.00, 0.30, 0.67, 0.56, 0.28, 0.29]
            },
            {
                "furfuryl-methyl-ether",
                [0, 1, 2, 3],
                [1.44, 0.75, 0.00, 0.71, 1.62, 1.23, 0.67, 1.20, 1.63, 0.75, 0.00, 0.71]
            },
            {
                "2-methoxymethylthiophene",
                [0, 1, 2, 3],
                [1.43, 0.76, 0.00, 0.69, 1.61, 1.25, 0.67, 1.19, 1.64, 0.78, 0.00, 0.68]
            },
            {
                "methyl-2,6-dimethylbenzenesulfonate",
                [0, 1, 2, 3],
                [1.69, 1.61, 3.12, 5.70, 7.17, 4.78, 2.21, 1.65, 1.51, 0.48, 0.00, 0.91]
            },
            {
                "methyl-2,6-dimethylbenzenesulfonate",
                [1, 2, 5, 6],
                [0.97, 0.01, 0.73, 1.19, 0.71, 0.00, 0.99, 0.01, 0.70, 1.17, 0.69, 0.01]
            },
            {
                "methyl-2,6-dichlorobenzenesulfonate",
                [0, 1, 2, 3],
                [2.33, 2.69, 4.50, 8.45, 10.44, 7.27, 3.53, 2.60, 1.85, 0.28, 0.00, 0.74]
            },
            {
                "methyl-2,6-dichlorobenzenesulfonate",
                [1, 2, 5, 6],
                [0.30, 0.00, 1.02, 2.93, 1.11, 0.00, 0.30, 0.00, 0.99, 2.94, 1.18, 0.01]
            },
            {
                "methyl-2-chloro-6-methylbenzenesulfonate",
                [0, 1, 2, 3],
                [2.36, 2.37, 3.62, 7.23, 9.52, 6.00, 2.87, 2.40, 2.15, 0.24, 0.00, 0.66]
            },
            {
                "methyl-2-chloro-6-methylbenzenesulfonate",
                [1, 2, 5, 6],
                [1.06, 1.16, 2.84, 2.64, 0.08, 0.01, 2.65, 0.00, 0.08, 2.62, 2.84, 1.15]
            },
            {
                "2,2,2-trifluoroethyl-propanoate",
                [0, 1, 2, 3],
                [0.35, 0.74, 1.52, 1.92, 1.46, 0.50, 0.00, 0.49, 1.46, 1.94, 1.52, 0.72]
            },
            {
                "2,2,2-trifluoroethyl-propanoate",
                [1, 2, 4, 5],
                [0.00, 2.68, 8.73, 12.99, 10.90, 4.26, 0.63, 4.37, 10.99, 12.97, 8.63, 2.61]
            },
            {
                "2,2,2-trifluoroethyl-propanoate",
                [2, 4, 5, 6],
                [5.67, 4.33, 1.58, 0.00, 1.57, 1.73, 1.18, 1.78, 1.58, 0.04, 1.99, 4.47]
            },
            {
                "2,2,2-trifluoroethyl-propanoate",
                [4, 5, 6, 7],
                [2.65, 1.42, 0.02, 1.24, 2.63, 1.40, 0.02, 1.26, 2.64, 1.40, 0.00, 1.24]
            },
            {
                "2-methylbenzotrifluoride",
                [1, 6, 7, 8],
                [0.86, 0.53, 0.35, 0.85, 1.60, 0.77, 0.00, 0.72, 1.62, 0.92, 0.34, 0.47]
            },
            {
                "3-trifluoromethyl-triazolopyridine",
                [0, 1, 4, 5],
                [0.00, 1.27, 3.55, 1.28, 0.20, 1.18, 3.04, 1.16, 0.18, 1.30, 3.58, 1.25]
            },
            { "lactamide", [0, 1, 3, 4], [1.30, 0.00, 0.00, 1.94, 3.42, 2.66, 1.46, 1.92, 3.07, 3.14, 2.51, 2.10] },
            {
                "N-methyllactamide",
                [0, 1, 3, 4],
                [1.48, 1.86, 3.09, 3.25, 2.57, 2.09, 1.34, 0.08, 0.00, 1.87, 3.44, 2.77]
            },
            {
                "N-methyllactamide",
                [1, 3, 5, 6],
                [1.56, 7.84, 19.44, 23.91, 16.93, 5.47, 0.00, 5.36, 16.96, 24.07, 19.41, 7.66]
            },
            {
                "tert-butylbenzene",
                [0, 1, 4, 5],
                [0.00, 0.53, 0.00, 0.53, 0.00, 0.53, 0.00, 0.53, 0.00, 0.53, 0.00, 0.53]
            },
            { "pivalophenone", [0, 1, 4, 5], [0.68, 0.03, 0.57, 0.10, 0.68, 0.00, 0.60, 0.00, 0.68, 0.10, 0.57, 0.03] },
            { "pivalophenone", [1, 4, 6, 7], [0.00, 2.04, 6.71, 9.33, 7.29, 2.62, 0.00, 2.04, 6.71, 9.33, 7.29, 2.62] },
            { "uridine", [3, 4, 5, 6], [0.39, 0.00, 0.20, 0.05, 0.14, 1.43, 2.74, 2.28, 0.86, 0.63, 1.40, 1.33] },
            { "uridine", [6, 7, 8, 9], [6.00, 3.52, 0.25, 0.87, 2.64, 1.75, 0.51, 1.66, 2.34, 0.45, 0.00, 3.49] },
            { "thymidine", [2, 3, 4, 5], [0.13, 1.39, 2.74, 2.32, 0.89, 0.63, 1.40, 1.36, 0.41, 0.00, 0.20, 0.07] },
            { "thymidine", [6, 8, 9, 10], [2.12, 0.13, 0.02, 3.71, 5.87, 3.07, 0.00, 0.89, 2.54, 1.50, 0.43, 1.69] },
            { "nebularine", [8, 7, 6, 16], [7.49, 4.37, 3.44, 4.58, 4.39, 1.47, 0.00, 1.98, 5.77, 9.83, 12.48, 11.10] },
            {
                "2-deoxyinosine",
                [17, 10, 9, 5],
                [4.55, 1.03, 0.00, 2.81, 3.78, 2.32, 1.29, 1.63, 3.38, 6.32, 8.13, 6.42]
            },
            { "nebularine", [8, 9, 10, 11], [5.98, 3.53, 0.26, 0.88, 2.65, 1.74, 0.48, 1.64, 2.35, 0.47, 0.00, 3.46] },
            {
                "2-deoxyinosine",
                [17, 14, 15, 16],
                [6.08, 3.62, 0.28, 0.85, 2.65, 1.83, 0.63, 1.74, 2.38, 0.46, 0.00, 3.52]
            },
            {
                "2-chlorobiphenyl",
                [1, 6, 7, 8],
                [12.29, 4.78, 0.27, 0.00, 0.21, 4.29, 12.29, 4.29, 0.21, 0.00, 0.27, 4.78]
            },
            {
                "2,2'-dimethylbiphenyl",
                [1, 6, 7, 8],
                [26.56, 11.99, 1.47, 0.00, 3.25, 21.24, 36.51, 18.67, 2.70, 0.03, 1.89, 12.20]
            },
            {
                "2-methoxybiphenyl",
                [2, 7, 8, 9],
                [7.56, 2.77, 0.02, 0.23, 0.00, 2.45, 7.54, 2.59, 0.01, 0.24, 0.01, 2.66]
            },
            {
                "methyl-tosylate",
                [1, 2, 5, 6],
                [0.71, 0.26, 0.29, 0.17, 0.00, 0.28, 1.04, 0.40, 0.14, 0.12, 0.16, 0.24]
            },
            {
                "ethyl-benzenesulfonate",
                [2, 3, 6, 7],
                [0.49, 0.29, 0.26, 0.15, 0.13, 0.19, 0.55, 0.14, 0.21, 0.28, 0.15, 0.00]
            },
            {
                "di-p-tolyl-sulfide",
                [6, 5, 4, 3],
                [1.29, 0.52, 0.00, 0.69, 0.01, 0.45, 1.29, 0.45, 0.01, 0.69, 0.00, 0.52]
            },
            {
                "di-p-tolyl-sulfide",
                [4, 5, 6, 7],
                [1.29, 0.52, 0.00, 0.69, 0.01, 0.45, 1.29, 0.45, 0.01, 0.69, 0.00, 0.52]
            },
            {
                "4-fluorophenyl-phenyl-sulfide",
                [6, 5, 4, 3],
                [1.25, 0.51, 0.00, 0.61, 0.01, 0.45, 1.25, 0.45, 0.01, 0.61, 0.00, 0.51]
            },
            {
                "4-fluorophenyl-phenyl-sulfide",
                [4, 5, 6, 7],
                [1.45, 0.63, 0.00, 0.62, 0.01, 0.56, 1.45, 0.56, 0.01, 0.62, 0.00, 0.63]
            },
            {
                "2-methylthioanisole",
                [0, 1, 2, 7],
                [7.12, 4.39, 1.33, 0.00, 0.02, 0.76, 1.34, 0.76, 0.02, 0.00, 1.33, 4.39]
            },
            {
                "2-chlorothioanisole",
                [0, 1, 2, 7],
                [5.15, 3.22, 0.63, 0.00, 0.49, 1.45, 2.10, 1.45, 0.49, 0.00, 0.63, 3.22]
            },
            {
                "2,6-dimethylthioanisole",
                [0, 1, 2, 3],
                [9.58, 5.93, 1.89, 0.00, 1.75, 5.69, 9.58, 5.69, 1.75, 0.00, 1.89, 5.93]
            },
            {
                "2,6-dichlorothioanisole",
                [0, 1, 2, 3],
                [8.18, 5.44, 1.62, 0.00, 1.42, 5.18, 8.18, 5.18, 1.42, 0.00, 1.62, 5.44]
            },
            {
                "2-(2-methylphenyl)pyridine",
                [1, 6, 7, 12],
                [4.09, 1.34, 0.00, 0.41, 0.16, 2.05, 6.25, 2.05, 0.16, 0.41, 0.00, 1.34]
            },
            {
                "2-(2-chlorophenyl)pyridine",
                [1, 6, 7, 12],
                [7.95, 4.42, 1.86, 1.09, 0.00, 1.38, 5.59, 1.38, 0.00, 1.09, 1.86, 4.42]
            },
            {
                "2-isopropyl-1-methylpyrrole",
                [0, 1, 3, 7],
                [6.94, 3.81, 2.48, 3.07, 6.44, 6.68, 2.76, 0.33, 0.00, 0.21, 2.45, 6.44]
            },
            {
                "2-isopropylthiophene",
                [0, 1, 3, 7],
                [3.36, 3.84, 2.14, 0.49, 0.00, 0.62, 2.37, 3.90, 3.17, 1.61, 0.89, 1.88]
            },
        };

    [Theory]
    [MemberData(nameof(FittedScans))]
    public void A_fitted_scan_follows_the_force_field(string name, int[] dihedral, double[] forceField) =>
        AssertFollows(Fitted, name, dihedral, forceField);

    /// <summary>
    /// An arenesulfonate ester's O–S and aryl–S bonds, read from a file that gives no hydrogens, still follow the whole
    /// field: the ester's carbon, and about the aryl–S bond the ester's oxygen, touch the ortho carbons in place of
    /// their hydrogens.
    /// </summary>
    [Fact]
    public void An_arenesulfonate_without_its_hydrogens_follows_the_force_field()
    {
        var (coordinates, bonds, elements) = Fitted.Single(scan => scan.Name == "methyl-tosylate").Molecule;
        var heavy = Array.IndexOf(elements, AtomicNumber.Hydrogen);
        var bare = (
            coordinates[..heavy],
            bonds.Where(bond => bond.Atom1 < heavy && bond.Atom2 < heavy).ToList(),
            elements[..heavy]
        );
        var wholeField = FittedScans
            .Select(row => (Name: (string)row[0], Dihedral: (int[])row[1], Energies: (double[])row[2]))
            .Single(row => row.Name == "methyl-tosylate" && row.Dihedral.SequenceEqual([0, 1, 2, 3]))
            .Energies;

        Assert.Equal(elements.Length - 10, heavy);
        AssertFollows([("methyl-tosylate", bare)], "methyl-tosylate", [0, 1, 2, 3], wholeField);
        AssertFollows([("methyl-tosylate", bare)], "methyl-tosylate", [1, 2, 5, 6], WholeField([1, 2, 5, 6]));

        double[] WholeField(int[] dihedral) =>
            FittedScans
                .Select(row => (Name: (string)row[0], Dihedral: (int[])row[1], Energies: (double[])row[2]))
                .Single(row => row.Name == "methyl-tosylate" && row.Dihedral.SequenceEqual(dihedral))
                .Energies;
    }

    /// <summary>
    /// Where a chemist looks for the lowest strain: an aldehyde's or an alkene's substituent eclipsing the double bond,
    /// an ester's alkyl group anti to the carbonyl carbon, an ether's or a thioether's carbons anti, a 2-arylethanol's
    /// ring and oxygen gauche, a branched aldehyde's substituent eclipsing the oxygen, a carbon's substituent
    /// perpendicular to a nitro group's plane or anti to an azide's middle nitrogen or an isocyanate's N=C bond, a
    /// cyclopropyl ketone bisected with its ring syn to the oxygen, a branched amide with a substituent eclipsing its
    /// oxygen, an amino acid's side chain staggered, and highest with its carbon eclipsing the carboxylate, a carbon
    /// gauche to a carboxylate's carbon and the ester's oxygen of an aryl phosphonate's anion perpendicular to the
    /// ring, a disulfide's and a peroxide's carbons perpendicular, a fluorine gauche to an oxygen, a hydroxylamine's
    /// carbon on the oxygen syn to the nitrogen's lone pair (with the nitrogen's carbon 120° away), a branched sulfonate
    /// ester's hydrogen syn to the sulfur, a sulfonyl chloride's chlorine perpendicular to its aryl ring and a sulfonyl
    /// fluoride's fluorine in its plane, a tert-butyl group with a methyl eclipsing a pivalamide's oxygen and anti to a
    /// tert-butyl ester's carbonyl carbon, the ester's oxygen of a 2-chloro-6-methylbenzenesulfonate out of the ring's
    /// plane on the chlorine's side and highest a sixth of a turn from the methyl's carbon, a p-toluenesulfonate's ester
    /// oxygen perpendicular to the ring and highest in its plane, and none of them the other way round.
    /// </summary>
    [Theory]
    [InlineData("propanal", 0, 180)]
    [InlineData("1-butene", 0, 180)]
    [InlineData("ethyl-acetate", 180, 0)]
    [InlineData("ethyl-propyl-ether", 180, 0)]
    [InlineData("ethyl-propyl-sulfide", 180, 0)]
    [InlineData("2-phenylethanol", 60, 0)]
    [InlineData("cyclohexanecarbaldehyde", 0, 60)]
    [InlineData("1-nitropropane", 90, 0, new[] { 1, 2, 3, 4 })]
    [InlineData("propyl-azide", 180, 0, new[] { 1, 2, 3, 4 })]
    [InlineData("N-methylpropanethioamide", 0, 60)]
    [InlineData("leucine-zwitterion", 300, 0, new[] { 6, 4, 3, 1 })]
    [InlineData("pentanoate-anion", 60, 0, new[] { 1, 2, 3, 4 })]
    [InlineData("methyl-phenylphosphonate-anion", 90, 0, new[] { 1, 2, 5, 6 })]
    [InlineData("cyclopropyl-methyl-ketone", 210, 150, new[] { 0, 1, 3, 4 })]
    [InlineData("isobutyramide", 180, 120, new[] { 0, 1, 3, 4 })]
    [InlineData("dimethyl-disulfide", 90, 180)]
    [InlineData("diethyl-peroxide", 90, 0, new[] { 1, 2, 3, 4 })]
    [InlineData("2-fluoroethanol", 60, 0)]
    [InlineData("ethyl-isocyanate", 180, 0)]
    [InlineData("N,O-dimethylhydroxylamine", 120, 300)]
    [InlineData("sec-butyl-methanesulfonate", 120, 0, new[] { 1, 2, 4, 5 })]
    [InlineData("benzenesulfonyl-chloride", 90, 0, new[] { 0, 1, 4, 5 })]
    [InlineData("benzenesulfonyl-fluoride", 0, 90, new[] { 0, 1, 4, 5 })]
    [InlineData("N-methylpivalamide", 180, 0, new[] { 1, 2, 4, 5 })]
    [InlineData("tert-butyl-acetate", 180, 0, new[] { 1, 3, 4, 5 })]
    [InlineData("methyl-2-chloro-6-methylbenzenesulfonate", 120, 60, new[] { 1, 2, 5, 6 })]
    [InlineData("methyl-tosylate", 90, 180, new[] { 1, 2, 5, 6 })]
    public void A_bond_with_one_tetrahedral_end_reads_lowest_where_its_substituent_belongs(
        string name,
        int lowest,
        int highest,
        int[]? dihedral = null
    )
    {
        var molecule = Fitted.Single(scan => scan.Name == name).Molecule;
        var readings = Enumerable
            .Range(0, 12)
            .ToDictionary(
                step => step * 30,
                step => Strain(Turned(molecule, dihedral ?? [0, 1, 2, 3], step * 30)).Total
            );

        // The molecule's other bonds add what no turn of this one changes.
        var (least, most) = (readings.Values.Min(), readings.Values.Max());
        Assert.Equal(least, readings[lowest], 1e-4f);
        Assert.Equal(most, readings[highest], 1e-4f);
        Assert.InRange(most - least, 0.75f, 1);
    }

    /// <summary>
    /// A formal's CH2–O bond, turned with the other methoxy group where it stands: lowest with the carbon gauche to the
    /// other oxygen on the side that leaves that group room, anti next, and the other gauche form, against the other
    /// methyl, above anti; with the other group turned to its mirror gauche form, the two gauche forms change places.
    /// </summary>
    [Fact]
    public void A_formals_carbon_reads_lowest_gauche_to_the_other_oxygen_where_the_other_group_leaves_it_room()
    {
        var molecule = Fitted.Single(scan => scan.Name == "dimethoxymethane").Molecule;
        var points = molecule.Item1.Select(point => point.Value).ToArray();
        var other = float.RadiansToDegrees(Iupac(points[1], points[2], points[3], points[4]));
        var mirrored = Turned(molecule, [1, 2, 3, 4], -other);

        foreach (var (form, room, crowded) in new[] { (molecule, 60, 300), (mirrored, 300, 60) })
        {
            var readings = Enumerable
                .Range(0, 12)
                .ToDictionary(step => step * 30, step => Strain(Turned(form, [0, 1, 2, 3], step * 30)).Total);
            Assert.Equal(readings.Values.Min(), readings[room], 1e-4f);
            Assert.True(readings[180] > readings[room] + 0.02f, $"anti {readings[180]}, gauche {readings[room]}");
            Assert.True(
                readings[crowded] > readings[180] + 0.15f,
                $"crowded {readings[crowded]}, anti {readings[180]}"
            );
        }
    }

    /// <summary>
    /// A ring acetal's exocyclic C–O bond, as a glycoside's: lowest with the carbon on the oxygen gauche to the ring oxygen
    /// and anti to the ring carbon, as the exo-anomeric effect puts it; the other gauche form, against the ring carbon,
    /// next; anti to the ring oxygen above both; eclipsing the ring carbon highest.
    /// </summary>
    [Theory]
    [InlineData("2-methoxy-6-methyltetrahydropyran", new[] { 4, 5, 6, 7 })]
    [InlineData("2-methoxytetrahydrofuran", new[] { 0, 1, 2, 3 })]
    public void A_ring_acetals_carbon_reads_lowest_gauche_to_the_ring_oxygen_and_anti_to_the_ring(
        string name,
        int[] fromRingCarbon
    )
    {
        var molecule = Fitted.Single(scan => scan.Name == name).Molecule;
        var readings = Enumerable
            .Range(0, 12)
            .ToDictionary(step => step * 30, step => Strain(Turned(molecule, fromRingCarbon, step * 30)).Total);

        Assert.Equal(readings.Values.Min(), readings[180], 1e-4f);
        Assert.True(readings[60] > readings[180] + 0.05f, $"gauche to the ring {readings[60]}, {readings[180]}");
        Assert.True(readings[300] > readings[60], $"anti to the ring oxygen {readings[300]}, {readings[60]}");
        Assert.Equal(readings.Values.Max(), readings[0], 1e-4f);
    }

    /// <summary>
    /// A phosphate diester's anion reads the same whichever of its two terminal oxygens the file draws with the double
    /// bond, at its minimum and turned about either O–P bond.
    /// </summary>
    [Fact]
    public void A_phosphate_anion_reads_alike_in_either_resonance_form()
    {
        var (coordinates, bonds, elements) = Fitted.Single(scan => scan.Name == "dimethyl-phosphate").Molecule;
        var phosphorus = Array.IndexOf(elements, AtomicNumber.Phosphorus);
        var terminal = bonds
            .Where(bond => bond.Contains(phosphorus))
            .Select(bond => bond.GetOtherAtom(phosphorus))
            .Where(atom => bonds.Count(bond => bond.Contains(atom)) == 1)
            .ToArray();
        Assert.Equal(2, terminal.Length);
        var swapped = bonds
            .Select(bond =>
                bond.Contains(phosphorus) && terminal.Any(bond.Contains)
                    ? bond with
                    {
                        Type = bond.Type == BondType.Double ? BondType.Single : BondType.Double,
                    }
                    : bond
            )
            .ToList();
        Assert.NotEqual(bonds.Select(bond => bond.Type), swapped.Select(bond => bond.Type));

        foreach (var dihedral in new[] { new[] { 0, 1, 2, 3 }, [1, 2, 5, 6] })
        {
            var readings = new List<float>();
            foreach (var degrees in new[] { 0f, 40, 90, 170, 250 })
            {
                var (turned, _, _) = Turned((coordinates, bonds, elements), dihedral, degrees);
                readings.Add(Strain(turned, elements, bonds).Total);
                Assert.Equal(readings[^1], Strain(turned, elements, swapped).Total, 1e-5f);
            }

            // The turn reaches the bond's reading, so the forms compared are its own.
            Assert.InRange(readings.Max() - readings.Min(), 0.5f, 1);
        }
    }

    /// <summary>Every term of a bond lies from 0 to 1, and those scaled to it reach both ends.</summary>
    [Fact]
    public void Every_term_lies_from_zero_to_one()
    {
        foreach (var term in Enum.GetValues<TorsionTerm>())
        {
            var values = Enumerable.Range(0, 3600).Select(step => ComputeStrainEnergy(step / 10f, term)).ToArray();
            Assert.True(
                values.Min() >= -1e-5f && values.Max() <= 1 + 1e-5f,
                $"{term}: {values.Min()} to {values.Max()}"
            );
            if (
                term
                is TorsionTerm.Gauche
                    or TorsionTerm.BesideSulfur
                    or TorsionTerm.BranchedAldehyde
                    or TorsionTerm.Sulfonamide
                    or TorsionTerm.SulfonamideHydrogen
                    or TorsionTerm.SulfonamideAryl
                    or TorsionTerm.BesideSulfonamide
                    or TorsionTerm.BesideSulfonamideHydrogen
                    or TorsionTerm.AcylSulfonamide
                    or TorsionTerm.AcylArylSulfonamide
                    or TorsionTerm.TertiaryAcylSulfonamide
                    or TorsionTerm.TertiaryAcylArylSulfonamide
                    or TorsionTerm.BesideSulfonanilide
                    or TorsionTerm.Sulfamide
                    or TorsionTerm.SulfamideHydrogen
                    or TorsionTerm.SulfamideAryl
                    or TorsionTerm.Sulfamate
                    or TorsionTerm.SulfamateHydrogen
                    or TorsionTerm.SulfonylHydrazide
                    or TorsionTerm.ArylSulfonylHydrazide
                    or TorsionTerm.BesideTertiarySulfonamide
                    or TorsionTerm.SulfamateEster
                    or TorsionTerm.SulfamateEsterHydrogen
                    or TorsionTerm.SulfamateEsterCarbon
                    or TorsionTerm.SulfamateEsterAryl
                    or TorsionTerm.SulfamateAryl
                    or TorsionTerm.Perpendicular
                    or TorsionTerm.SulfonateEster
                    or TorsionTerm.Thioamide
                    or TorsionTerm.BenzylicThioamide
                    or TorsionTerm.SulfonamideAzine
                    or TorsionTerm.SulfonamideAzole
                    or TorsionTerm.Disulfide
                    or TorsionTerm.FluorineGauche
                    or TorsionTerm.BesideDisulfide
                    or TorsionTerm.SulfonylHydrazone
                    or TorsionTerm.SulfonylHydrazoneHydrogen
                    or TorsionTerm.ArylSulfonylHydrazone
                    or TorsionTerm.ArylSulfonylHydrazoneHydrogen
                    or TorsionTerm.DialkylAmideOxygenSide
                    or TorsionTerm.DialkylAmideSubstituentSide
                    or TorsionTerm.DiorthoSulfonylMethyl
                    or TorsionTerm.DiorthoSulfonylHalogen
            )
                Assert.Equal((0, 1), (Math.Round(values.Min(), 3), Math.Round(values.Max(), 3)));
        }
    }

    /// <summary>
    /// A conformation and its mirror image read the same, and so do the turns that bring a substituent onto an equal
    /// one: a third of a turn between tetrahedral ends, a half at a planar end.
    /// </summary>
    [Fact]
    public void Conformations_that_symmetry_makes_equal_read_the_same()
    {
        foreach (var angle in new[] { 0f, 25, 60, 90, 140 })
        {
            Assert.Equal(Strain(Ethane(angle)).Total, Strain(Ethane(-angle)).Total, 1e-4f);
            Assert.Equal(Strain(Ethane(angle)).Total, Strain(Ethane(angle + 120)).Total, 1e-4f);
            foreach (var planar in new Func<float, float>[] { Biaryl, Ethylbenzene, Amide })
            {
                Assert.Equal(planar(angle), planar(-angle), 1e-4f);
                Assert.Equal(planar(angle), planar(angle + 180), 1e-4f);
            }
        }

        // The amide's barrier on a real geometry: the whole unit term between planar and perpendicular.
        var amide = Scans.Single(scan => scan.Name == "N-methylacetamide").Molecule;
        float At(float angle) => Strain(Turned(amide, [0, 1, 3, 4], angle)).Total;
        Assert.Equal(1, At(90) - At(180), 0.05f);
        Assert.Equal(At(0), At(180), 0.05f);
    }

    private static readonly (string Name, (Coordinate[], List<CovalentBond>, AtomicNumber[]) Molecule)[] Scans =
        ReadScans("torsion-scans.sdf");

    private static readonly (string Name, (Coordinate[], List<CovalentBond>, AtomicNumber[]) Molecule)[] Fitted =
        ReadScans("fitted-scans.sdf");

    private static (string, (Coordinate[], List<CovalentBond>, AtomicNumber[]))[] ReadScans(string fileName)
    {
        var path = Path.Combine(Samples.RepositoryRoot, "samples", "ligands", fileName);
        var file = new Chemistry.Reading.StructureReader(new Chemistry.OpenBabel()).Read(
            File.ReadAllBytes(path),
            fileName
        );
        return
        [
            .. file.Ligands.Select(
                (ligand, record) =>
                {
                    // One model to each record, its ligand named after the record's title.
                    var content = file.Models[record].GetData(ligand.AtomSerialRange, 0);
                    return (
                        ligand.Name.Split('_')[0],
                        (content.Coordinates, content.Bonds.ToList(), content.Data.AtomicNumbers.ToArray())
                    );
                }
            ),
        ];
    }

    private static (Coordinate[], List<CovalentBond>, AtomicNumber[]) Amprenavir()
    {
        var sample = Samples.Read("1hpv.pdb.gz");
        var ligand = sample.Ligands.Single(found => found.Name == "478_200");
        var content = sample.Models[0].GetData(ligand.AtomSerialRange, 0);
        return (content.Coordinates, [.. content.Bonds], [.. content.Data.AtomicNumbers]);
    }

    /// <summary>
    /// At each of six turns of the dihedral's bond, the calculator's total is the independent reading's.
    /// </summary>
    private static void AssertReadsAsIndependentWhenTurned(
        (Coordinate[] Coordinates, List<CovalentBond> Bonds, AtomicNumber[] Elements) molecule,
        int[] dihedral
    )
    {
        foreach (var degrees in new[] { 0f, 40, 95, 150, 230, 310 })
        {
            var (coordinates, bonds, elements) = Turned(molecule, dihedral, degrees);
            Assert.Equal(Independent(coordinates, elements, bonds), Strain(coordinates, elements, bonds).Total, 1e-4);
        }
    }

    /// <summary>The molecule with the side of the dihedral's third atom turned until the dihedral, by IUPAC's sign, is the angle.</summary>
    private static (Coordinate[], List<CovalentBond>, AtomicNumber[]) Turned(
        (Coordinate[] Coordinates, List<CovalentBond> Bonds, AtomicNumber[] Elements) molecule,
        int[] dihedral,
        float degrees
    )
    {
        var (i, j, k, l) = (dihedral[0], dihedral[1], dihedral[2], dihedral[3]);
        var side = new HashSet<int> { k };
        var open = new Stack<int>([k]);
        while (open.TryPop(out var atom))
            foreach (var bond in molecule.Bonds.Where(bond => bond.Contains(atom)))
                if (bond.GetOtherAtom(atom) is var next && next != j && side.Add(next))
                    open.Push(next);

        var points = molecule.Coordinates.Select(point => point.Value).ToArray();
        var turn = float.DegreesToRadians(degrees) - Iupac(points[i], points[j], points[k], points[l]);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.Normalize(points[k] - points[j]), turn);
        foreach (var atom in side)
            points[atom] = points[j] + Vector3.Transform(points[atom] - points[j], rotation);
        Assert.Equal(
            0,
            MathF.IEEERemainder(
                Iupac(points[i], points[j], points[k], points[l]) - float.DegreesToRadians(degrees),
                MathF.Tau
            ),
            1e-3f
        );
        return ([.. points.Select(point => new Coordinate(point))], molecule.Bonds, molecule.Elements);
    }

    /// <summary>In radians: positive when, looking from j to k, l lies clockwise of i.</summary>
    private static float Iupac(Vector3 i, Vector3 j, Vector3 k, Vector3 l)
    {
        var (b1, b2, b3) = (j - i, k - j, l - k);
        var (n1, n2) = (Vector3.Cross(b1, b2), Vector3.Cross(b2, b3));
        return MathF.Atan2(b2.Length() * Vector3.Dot(b1, n2), Vector3.Dot(n1, n2));
    }

    private static double Correlation(double[] x, double[] y)
    {
        var (meanX, meanY) = (x.Average(), y.Average());
        var covariance = x.Zip(y).Sum(pair => (pair.First - meanX) * (pair.Second - meanY));
        return covariance / Math.Sqrt(x.Sum(v => (v - meanX) * (v - meanX)) * y.Sum(v => (v - meanY) * (v - meanY)));
    }

    /// <summary>
    /// The formula read straight: rings by search, shapes from each atom's bonds, every dihedral's cosine from the
    /// normals, and the multiple angles from their polynomials, so that no angle is taken at all.
    /// </summary>
    internal static double Independent(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds
    )
    {
        bool IsPlain(CovalentBond bond) => bond.Type == BondType.Single && !bond.Aromatic;
        IEnumerable<CovalentBond> BondsOf(int atom) => bonds.Where(bond => bond.Contains(atom));
        List<int> Others(int atom, int excluded)
        {
            var all = BondsOf(atom)
                .Select(bond => bond.GetOtherAtom(atom))
                .Where(other => other != excluded)
                .Distinct();
            var heavy = all.Where(other => elements[other] != AtomicNumber.Hydrogen).ToList();
            return heavy.Count > 0 ? heavy : [.. all];
        }
        bool Joined(int from, int to)
        {
            var seen = new HashSet<int> { from };
            var open = new Stack<int>([from]);
            while (open.TryPop(out var atom))
                foreach (var bond in BondsOf(atom))
                    if (!bond.Contains(from, to) && seen.Add(bond.GetOtherAtom(atom)))
                        open.Push(bond.GetOtherAtom(atom));
            return seen.Contains(to);
        }
        bool Heavy(int atom) =>
            elements[atom] is var e
            && (
                e == AtomicNumber.Carbon
                || e == AtomicNumber.Nitrogen
                || e == AtomicNumber.Oxygen
                || e == AtomicNumber.Boron
            );
        bool OwnPlanar(int atom) =>
            BondsOf(atom).Any(bond => bond.Aromatic)
            || (Heavy(atom) && BondsOf(atom).Any(bond => bond.Type == BondType.Double));
        bool Linear(int atom) =>
            BondsOf(atom).Any(bond => bond.Type == BondType.Triple)
            || (
                Heavy(atom)
                && BondsOf(atom).Count(bond => bond.Type == BondType.Double) == 2
                && BondsOf(atom).Count() == 2
            );
        bool Planar(int atom) =>
            !Linear(atom)
            && (
                OwnPlanar(atom)
                || (
                    (elements[atom] == AtomicNumber.Nitrogen || elements[atom] == AtomicNumber.Oxygen)
                    && BondsOf(atom).Count() <= 3
                    && BondsOf(atom).Any(bond => !Linear(bond.GetOtherAtom(atom)) && OwnPlanar(bond.GetOtherAtom(atom)))
                )
            );
        Vector3 P(int atom) => coordinates[atom].Value;
        List<int> Neighbours(int atom) => [.. BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Distinct()];
        bool Alkyl(int atom) => elements[atom] == AtomicNumber.Carbon && !Planar(atom) && !Linear(atom);
        bool Ether(int atom) =>
            elements[atom] == AtomicNumber.Oxygen && Neighbours(atom) is [var a, var b] && Alkyl(a) && Alkyl(b);

        var total = 0.0;
        foreach (
            var bond in bonds.DistinctBy(bond => (Math.Min(bond.Atom1, bond.Atom2), Math.Max(bond.Atom1, bond.Atom2)))
        )
        {
            var (j, k) = (bond.Atom1, bond.Atom2);
            var (atJ, atK) = (Others(j, k), Others(k, j));
            var straight = new StraightBond(new StraightGraph(coordinates, elements, bonds), j, k, atJ, atK);
            if (!IsPlain(bond) || atJ.Count == 0 || atK.Count == 0 || Joined(j, k) || Linear(j) || Linear(k))
                continue;
            if (TertiaryAlkylSulfinamideStraight(straight) is { } tertiaryAlkylSulfinamide)
            {
                total += tertiaryAlkylSulfinamide;
                continue;
            }
            if (SulfinylImineStraight(straight) is { } sulfinylImine)
            {
                total += sulfinylImine;
                continue;
            }
            if (OximeEtherStraight(straight) is { } oximeEther)
            {
                total += oximeEther;
                continue;
            }
            if (ArylHydrazoneStraight(straight) is { } arylHydrazone)
            {
                total += arylHydrazone;
                continue;
            }
            if (ArylPropionicMethineStraight(straight) is { } arylPropionicMethine)
            {
                total += arylPropionicMethine;
                continue;
            }
            if (TertiaryAlkoxyAmideStraight(straight) is { } tertiaryAlkoxyAmide)
            {
                total += tertiaryAlkoxyAmide;
                continue;
            }
            if (DiacylHydrazineStraight(straight) is { } diacylHydrazine)
            {
                total += diacylHydrazine;
                continue;
            }
            if (PeriCrowdedAzinylMethylStraight(straight) is { } periCrowdedAzinylMethyl)
            {
                total += periCrowdedAzinylMethyl;
                continue;
            }
            if (PeriAzinylMethylEtherStraight(straight) is { } periAzinylMethylEther)
            {
                total += periAzinylMethylEther;
                continue;
            }
            if (PeriNitrogenMethylEtherStraight(straight) is { } periNitrogenMethylEther)
            {
                total += periNitrogenMethylEther;
                continue;
            }
            if (PeriNitrogenMethylStraight(straight) is { } periNitrogenMethyl)
            {
                total += periNitrogenMethyl;
                continue;
            }
            if (PeriNitrogenAzinylMethylStraight(straight) is { } periNitrogenAzinylMethyl)
            {
                total += periNitrogenAzinylMethyl;
                continue;
            }
            if (PeriHydrogenAlkylMethylStraight(straight) is { } periHydrogenAlkylMethyl)
            {
                total += periHydrogenAlkylMethyl;
                continue;
            }
            if (GlycolicEsterOxygenStraight(straight) is { } glycolicEsterOxygen)
            {
                total += glycolicEsterOxygen;
                continue;
            }
            if (ArylRingEsterOxygenStraight(straight) is { } arylRingEster)
            {
                total += arylRingEster;
                continue;
            }
            if (BridgedCarboxylRingEsterOxygenStraight(straight) is { } bridgedCarboxylRingEster)
            {
                total += bridgedCarboxylRingEster;
                continue;
            }
            if (CrowdedRingEsterOxygenStraight(straight) is { } crowdedRingEster)
            {
                total += crowdedRingEster;
                continue;
            }
            if (GeminalRingEsterOxygenStraight(straight) is { } geminalRingEster)
            {
                total += geminalRingEster;
                continue;
            }
            if (TertiaryAlkylEtherMethyleneStraight(straight) is { } tertiaryAlkylEtherMethylene)
            {
                total += tertiaryAlkylEtherMethylene;
                continue;
            }
            if (AzaarylAlkylEtherStraight(straight) is { } azaarylAlkylEther)
            {
                total += azaarylAlkylEther;
                continue;
            }
            if (OrthoHeteroatomAryloxyAcetylStraight(straight) is { } orthoHeteroatomAryloxyAcetyl)
            {
                total += orthoHeteroatomAryloxyAcetyl;
                continue;
            }
            if (DiorthoAryloxyAcetylStraight(straight) is { } diorthoAryloxyAcetyl)
            {
                total += diorthoAryloxyAcetyl;
                continue;
            }
            if (ArylAlkylEtherStraight(straight) is { } arylAlkylEther)
            {
                total += arylAlkylEther;
                continue;
            }
            if (ArylAllylEtherStraight(straight) is { } arylAllylEther)
            {
                total += arylAllylEther;
                continue;
            }
            if (OneNitrogenAzinylMethylEtherStraight(straight) is { } oneNitrogenAzinylMethylEther)
            {
                total += oneNitrogenAzinylMethylEther;
                continue;
            }
            if (PyridylArylQuaternaryEtherStraight(straight) is { } pyridylArylQuaternaryEther)
            {
                total += pyridylArylQuaternaryEther;
                continue;
            }
            if (ArylalkylBenzylEtherStraight(straight) is { } arylalkylBenzylEther)
            {
                total += arylalkylBenzylEther;
                continue;
            }
            if (BenzhydrylEtherMethineStraight(straight) is { } benzhydrylEtherMethine)
            {
                total += benzhydrylEtherMethine;
                continue;
            }
            if (BenzhydrylEtherMethyleneStraight(straight) is { } benzhydrylEtherMethylene)
            {
                total += benzhydrylEtherMethylene;
                continue;
            }
            if (ArylEtherAcetateStraight(straight) is { } arylEtherAcetate)
            {
                total += arylEtherAcetate;
                continue;
            }
            if (RingArylEtherMethineStraight(straight) is { } ringArylEtherMethine)
            {
                total += ringArylEtherMethine;
                continue;
            }
            if (ThienylArylEtherMethineStraight(straight) is { } thienylArylEtherMethine)
            {
                total += thienylArylEtherMethine;
                continue;
            }
            if (BenzylicEtherMethineStraight(straight) is { } benzylicEtherMethine)
            {
                total += benzylicEtherMethine;
                continue;
            }
            if (BenzylicEtherChainStraight(straight) is { } benzylicEtherChain)
            {
                total += benzylicEtherChain;
                continue;
            }
            if (DiarylQuaternaryEtherStraight(straight) is { } diarylQuaternaryEther)
            {
                total += diarylQuaternaryEther;
                continue;
            }
            if (BenzisoxazoleMethylStraight(straight) is { } benzisoxazole)
            {
                total += benzisoxazole;
                continue;
            }
            if (CyclicAmidineMethylStraight(straight) is { } cyclicAmidine)
            {
                total += cyclicAmidine;
                continue;
            }
            if (AlkoxyAmideMethyleneStraight(straight) is { } alkoxyAmide)
            {
                total += alkoxyAmide;
                continue;
            }
            if (CyclobutylSevenRingLactamNitrogenStraight(straight) is { } cyclobutylSevenRingLactam)
            {
                total += cyclobutylSevenRingLactam;
                continue;
            }
            if (FourRingLactamNitrogenStraight(straight) is { } fourRingLactam)
            {
                total += fourRingLactam;
                continue;
            }
            if (AzaAzolylethylCarbonylStraight(straight) is { } azaAzolylethylCarbonyl)
            {
                total += azaAzolylethylCarbonyl;
                continue;
            }
            if (FourRingAzoleNitrogenStraight(straight) is { } fourRingAzole)
            {
                total += fourRingAzole;
                continue;
            }
            if (SubstitutedFourRingAzoleNitrogenStraight(straight) is { } substitutedFourRingAzole)
            {
                total += substitutedFourRingAzole;
                continue;
            }
            if (CyclopentylBenzoxazepineNitrogenStraight(straight) is { } cyclopentylBenzoxazepine)
            {
                total += cyclopentylBenzoxazepine;
                continue;
            }
            if (CyclobutylBenzoxazepineNitrogenStraight(straight) is { } cyclobutylBenzoxazepine)
            {
                total += cyclobutylBenzoxazepine;
                continue;
            }
            if (SevenRingFusedAnilineNitrogenStraight(straight) is { } sevenRingFusedAniline)
            {
                total += sevenRingFusedAniline;
                continue;
            }
            if (SmallRingIndolineNitrogenStraight(straight) is { } smallRingIndoline)
            {
                total += smallRingIndoline;
                continue;
            }
            if (CyclobutylAzaQuinolinoneNitrogenStraight(straight) is { } cyclobutylAzaQuinolinone)
            {
                total += cyclobutylAzaQuinolinone;
                continue;
            }
            if (CyclobutylFusedAnilineNitrogenStraight(straight) is { } cyclobutylFusedAniline)
            {
                total += cyclobutylFusedAniline;
                continue;
            }
            if (CyclopropylFusedAnilineNitrogenStraight(straight) is { } cyclopropylFusedAniline)
            {
                total += cyclopropylFusedAniline;
                continue;
            }
            if (CyclopentylAzaIndolineNitrogenStraight(straight) is { } cyclopentylAzaIndoline)
            {
                total += cyclopentylAzaIndoline;
                continue;
            }
            if (CyclopentylIndolineNitrogenStraight(straight) is { } cyclopentylIndoline)
            {
                total += cyclopentylIndoline;
                continue;
            }
            if (OxolanylAzaQuinolinoneNitrogenStraight(straight) is { } oxolanylAzaQuinolinone)
            {
                total += oxolanylAzaQuinolinone;
                continue;
            }
            if (CyclopentylAzaQuinolinoneNitrogenStraight(straight) is { } cyclopentylAzaQuinolinone)
            {
                total += cyclopentylAzaQuinolinone;
                continue;
            }
            if (OxolanylAzaTetrahydroquinolineNitrogenStraight(straight) is { } oxolanylAzaTetrahydroquinoline)
            {
                total += oxolanylAzaTetrahydroquinoline;
                continue;
            }
            if (CyclopentylAzaTetrahydroquinolineNitrogenStraight(straight) is { } cyclopentylAzaTetrahydroquinoline)
            {
                total += cyclopentylAzaTetrahydroquinoline;
                continue;
            }
            if (CyclopentylPyridoOxazineNitrogenStraight(straight) is { } cyclopentylPyridoOxazine)
            {
                total += cyclopentylPyridoOxazine;
                continue;
            }
            if (CyclopentylBenzoxazinoneNitrogenStraight(straight) is { } cyclopentylBenzoxazinone)
            {
                total += cyclopentylBenzoxazinone;
                continue;
            }
            if (OxolanylFusedAnilineNitrogenStraight(straight) is { } oxolanylFusedAniline)
            {
                total += oxolanylFusedAniline;
                continue;
            }
            if (CyclopentylFusedAnilineNitrogenStraight(straight) is { } cyclopentylFusedAniline)
            {
                total += cyclopentylFusedAniline;
                continue;
            }
            if (IsopropylAzaIndolineNitrogenStraight(straight) is { } isopropylAzaIndoline)
            {
                total += isopropylAzaIndoline;
                continue;
            }
            if (FusedAnilineNitrogenStraight(straight) is { } fusedAniline)
            {
                total += fusedAniline;
                continue;
            }
            if (FusedAnilineMethyleneStraight(straight) is { } fusedAnilineMethylene)
            {
                total += fusedAnilineMethylene;
                continue;
            }
            if (FusedDiarylamineMethyleneStraight(straight) is { } fusedDiarylamineMethylene)
            {
                total += fusedDiarylamineMethylene;
                continue;
            }
            if (FusedDiarylamineMethineStraight(straight) is { } fusedDiarylamineMethine)
            {
                total += fusedDiarylamineMethine;
                continue;
            }
            if (SevenRingDiarylamineMethyleneStraight(straight) is { } sevenRingDiarylamineMethylene)
            {
                total += sevenRingDiarylamineMethylene;
                continue;
            }
            if (CyclopentylSevenRingLactamNitrogenStraight(straight) is { } cyclopentylSevenRingLactam)
            {
                total += cyclopentylSevenRingLactam;
                continue;
            }
            if (SevenRingLactamNitrogenStraight(straight) is { } sevenRingLactam)
            {
                total += sevenRingLactam;
                continue;
            }
            if (BranchedSaturatedLactamNitrogenStraight(straight) is { } branchedSaturatedLactam)
            {
                total += branchedSaturatedLactam;
                continue;
            }
            if (OrthoCrowdedCyclopropylAreneStraight(straight) is { } orthoCrowdedCyclopropyl)
            {
                total += orthoCrowdedCyclopropyl;
                continue;
            }
            if (OrthoCrowdedCyclopropylFiveRingStraight(straight) is { } orthoCrowdedCyclopropylFiveRing)
            {
                total += orthoCrowdedCyclopropylFiveRing;
                continue;
            }
            if (CyclopropylArylamineNitrogenStraight(straight) is { } cyclopropylArylamine)
            {
                total += cyclopropylArylamine;
                continue;
            }
            if (BranchedArylamineNitrogenStraight(straight) is { } branchedArylamine)
            {
                total += branchedArylamine;
                continue;
            }
            if (CyclopropylAzoleNitrogenStraight(straight) is { } cyclopropylAzole)
            {
                total += cyclopropylAzole;
                continue;
            }
            if (CyclopropylPyridoneNitrogenStraight(straight) is { } cyclopropylPyridone)
            {
                total += cyclopropylPyridone;
                continue;
            }
            if (SecondaryPyridoneNitrogenStraight(straight) is { } secondaryPyridone)
            {
                total += secondaryPyridone;
                continue;
            }
            if (AnilideAlkoxymethylOxygenStraight(straight) is { } anilideAlkoxymethylOxygen)
            {
                total += anilideAlkoxymethylOxygen;
                continue;
            }
            if (TertiaryChloroacetamideStraight(straight) is { } tertiaryChloroacetamide)
            {
                total += tertiaryChloroacetamide;
                continue;
            }
            if (FormanilideHeteroethylStraight(straight) is { } formanilideHeteroethyl)
            {
                total += formanilideHeteroethyl;
                continue;
            }
            if (DiorthoAnilideAlkoxyethylStraight(straight) is { } diorthoAnilideAlkoxyethyl)
            {
                total += diorthoAnilideAlkoxyethyl;
                continue;
            }
            if (AnilideAlkoxyethylStraight(straight) is { } anilideAlkoxyethyl)
            {
                total += anilideAlkoxyethyl;
                continue;
            }
            if (DiorthoArylLactamNitrogenStraight(straight) is { } diorthoArylLactamNitrogen)
            {
                total += diorthoArylLactamNitrogen;
                continue;
            }
            if (OneOrthoArylLactamNitrogenStraight(straight) is { } oneOrthoArylLactamNitrogen)
            {
                total += oneOrthoArylLactamNitrogen;
                continue;
            }
            if (OrthoAnilideArylStraight(straight) is { } orthoAnilideAryl)
            {
                total += orthoAnilideAryl;
                continue;
            }
            if (BranchedAnilideArylStraight(straight) is { } branchedAnilideAryl)
            {
                total += branchedAnilideAryl;
                continue;
            }
            if (DiorthoUreaArylStraight(straight) is { } diorthoUreaAryl)
            {
                total += diorthoUreaAryl;
                continue;
            }
            if (OneOrthoUreaArylStraight(straight) is { } oneOrthoUreaAryl)
            {
                total += oneOrthoUreaAryl;
                continue;
            }
            if (ChloroacetanilideArylStraight(straight) is { } chloroacetanilideAryl)
            {
                total += chloroacetanilideAryl;
                continue;
            }
            if (OrthoAnilideRingMethyleneStraight(straight) is { } orthoAnilideRingMethylene)
            {
                total += orthoAnilideRingMethylene;
                continue;
            }
            if (DibranchedThioureaNitrogenStraight(straight) is { } dibranchedThioureaNitrogen)
            {
                total += dibranchedThioureaNitrogen;
                continue;
            }
            if (DibranchedUreaNitrogenStraight(straight) is { } dibranchedUreaNitrogen)
            {
                total += dibranchedUreaNitrogen;
                continue;
            }
            if (BranchedThioureaNitrogenStraight(straight) is { } branchedThioureaNitrogen)
            {
                total += branchedThioureaNitrogen;
                continue;
            }
            if (FiveRingUreaNitrogenStraight(straight) is { } fiveRingUreaNitrogen)
            {
                total += fiveRingUreaNitrogen;
                continue;
            }
            if (BranchedAmideNitrogenStraight(straight) is { } branchedAmideNitrogen)
            {
                total += branchedAmideNitrogen;
                continue;
            }
            if (FourRingAmideNitrogenStraight(straight) is { } fourRingAmideNitrogen)
            {
                total += fourRingAmideNitrogen;
                continue;
            }
            if (FourRingFormamideCarbamateNitrogenStraight(straight) is { } fourRingFormamideCarbamate)
            {
                total += fourRingFormamideCarbamate;
                continue;
            }
            if (BranchedAnilideNitrogenStraight(straight) is { } branchedAnilideNitrogen)
            {
                total += branchedAnilideNitrogen;
                continue;
            }
            if (AnilideAlkoxymethylStraight(straight) is { } anilideAlkoxymethyl)
            {
                total += anilideAlkoxymethyl;
                continue;
            }
            if (DibranchedAmideNitrogenStraight(straight) is { } dibranchedAmideNitrogen)
            {
                total += dibranchedAmideNitrogen;
                continue;
            }
            if (BranchedLactamNitrogenStraight(straight) is { } branchedLactamNitrogen)
            {
                total += branchedLactamNitrogen;
                continue;
            }
            if (ThreonylSideChainStraight(straight) is { } threonyl)
            {
                total += threonyl;
                continue;
            }
            if (CarbonylOxyMethineStraight(straight) is { } carbonylOxyMethine)
            {
                total += carbonylOxyMethine;
                continue;
            }
            if (AzolylOxyMethineKetoneStraight(straight) is { } azolylOxyMethineKetone)
            {
                total += azolylOxyMethineKetone;
                continue;
            }
            if (OxyMethineKetoneStraight(straight) is { } oxyMethineKetone)
            {
                total += oxyMethineKetone;
                continue;
            }
            if (AldolMethineStraight(straight) is { } aldolMethine)
            {
                total += aldolMethine;
                continue;
            }
            if (AlkoxyCarbonylMethineStraight(straight) is { } alkoxyCarbonylMethine)
            {
                total += alkoxyCarbonylMethine;
                continue;
            }
            if (BranchedAlkoxyCarbonylEtherStraight(straight) is { } branchedAlkoxyCarbonylEther)
            {
                total += branchedAlkoxyCarbonylEther;
                continue;
            }
            if (MethoxyBranchedMethyleneStraight(straight) is { } methoxyBranchedMethylene)
            {
                total += methoxyBranchedMethylene;
                continue;
            }
            if (CrowdedFiveRingSulfoneStraight(straight) is { } crowdedFiveRingSulfone)
            {
                total += crowdedFiveRingSulfone;
                continue;
            }
            if (OrthoHaloFiveRingSulfoneStraight(straight) is { } orthoHaloFiveRingSulfone)
            {
                total += orthoHaloFiveRingSulfone;
                continue;
            }
            if (VicinalHaloFiveRingSulfoneStraight(straight) is { } vicinalHaloFiveRingSulfone)
            {
                total += vicinalHaloFiveRingSulfone;
                continue;
            }
            if (OrthoAlkylFiveRingSulfoneStraight(straight) is { } orthoAlkylFiveRingSulfone)
            {
                total += orthoAlkylFiveRingSulfone;
                continue;
            }
            if (ArylHeteroarylSulfoximineStraight(straight) is { } arylHeteroarylSulfoximine)
            {
                total += arylHeteroarylSulfoximine;
                continue;
            }
            if (FurylArylSulfoximineStraight(straight) is { } furylArylSulfoximine)
            {
                total += furylArylSulfoximine;
                continue;
            }
            if (HeteroarylSulfoximineStraight(straight) is { } heteroarylSulfoximine)
            {
                total += heteroarylSulfoximine;
                continue;
            }
            if (FiveRingSulfoximineStraight(straight) is { } fiveRingSulfoximine)
            {
                total += fiveRingSulfoximine;
                continue;
            }
            if (FluoroCrowdedArylSulfoneStraight(straight) is { } fluoroCrowdedArylSulfone)
            {
                total += fluoroCrowdedArylSulfone;
                continue;
            }
            if (AlkylHaloArylSulfoneStraight(straight) is { } alkylHaloArylSulfone)
            {
                total += alkylHaloArylSulfone;
                continue;
            }
            if (DiorthoArylSulfoxideStraight(straight) is { } diorthoArylSulfoxide)
            {
                total += diorthoArylSulfoxide;
                continue;
            }
            if (AlkylHaloArylSulfoxideStraight(straight) is { } alkylHaloArylSulfoxide)
            {
                total += alkylHaloArylSulfoxide;
                continue;
            }
            if (UnlikeDiorthoArylSulfoximineStraight(straight) is { } unlikeDiorthoArylSulfoximine)
            {
                total += unlikeDiorthoArylSulfoximine;
                continue;
            }
            if (DiorthoArylSulfoximineStraight(straight) is { } diorthoArylSulfoximine)
            {
                total += diorthoArylSulfoximine;
                continue;
            }
            if (OrthoArylSulfoximineStraight(straight) is { } orthoArylSulfoximine)
            {
                total += orthoArylSulfoximine;
                continue;
            }
            if (AzinylArylSulfoximineStraight(straight) is { } azinylArylSulfoximine)
            {
                total += azinylArylSulfoximine;
                continue;
            }
            if (DiarylSulfoximineStraight(straight) is { } diarylSulfoximine)
            {
                total += diarylSulfoximine;
                continue;
            }
            if (ArylSulfoximineStraight(straight) is { } arylSulfoximine)
            {
                total += arylSulfoximine;
                continue;
            }
            if (PyrimidinylSulfoneStraight(straight) is { } pyrimidinylSulfone)
            {
                total += pyrimidinylSulfone;
                continue;
            }
            if (HeteroarylSulfoneStraight(straight) is { } heteroarylSulfone)
            {
                total += heteroarylSulfone;
                continue;
            }
            if (SecondaryAlkylSulfoneStraight(straight) is { } secondaryAlkylSulfone)
            {
                total += secondaryAlkylSulfone;
                continue;
            }
            if (BranchedThienylSulfoneStraight(straight) is { } branchedThienylSulfone)
            {
                total += branchedThienylSulfone;
                continue;
            }
            if (ThienylSulfoneStraight(straight) is { } thienylSulfone)
            {
                total += thienylSulfone;
                continue;
            }
            if (FiveRingSulfonamideStraight(straight) is { } fiveRingSulfonamide)
            {
                total += fiveRingSulfonamide;
                continue;
            }
            if (ThienylSulfonamideStraight(straight) is { } thienylSulfonamide)
            {
                total += thienylSulfonamide;
                continue;
            }
            if (QuaternaryMethyleneStraight(straight) is { } quaternaryMethylene)
            {
                total += quaternaryMethylene;
                continue;
            }
            if (AzoleSulfonylStraight(straight) is { } azoleSulfonyl)
            {
                total += azoleSulfonyl;
                continue;
            }
            if (BesideSulfonyl(j, k, atJ, atK) is { } sulfonyl)
            {
                total += sulfonyl;
                continue;
            }
            if (DiorthoMethyleneStraight(straight) is { } diorthoMethylene)
            {
                total += diorthoMethylene;
                continue;
            }
            if (HalomethylHeteroareneStraight(straight) is { } halomethyl)
            {
                total += halomethyl;
                continue;
            }
            if (HalomethylAreneStraight(straight) is { } arylHalomethyl)
            {
                total += arylHalomethyl;
                continue;
            }
            if (FluoromethylHeteroareneStraight(straight) is { } fluoromethyl)
            {
                total += fluoromethyl;
                continue;
            }
            if (FluoromethylPeriMethylBenzotriazoleStraight(straight) is { } periMethylBenzotriazole)
            {
                total += periMethylBenzotriazole;
                continue;
            }
            if (FluoromethylCrowdedAreneStraight(straight) is { } crowdedFluoromethyl)
            {
                total += crowdedFluoromethyl;
                continue;
            }
            if (PeriTertiaryAlkylFluoromethylAreneStraight(straight) is { } periTertiaryAlkyl)
            {
                total += periTertiaryAlkyl;
                continue;
            }
            if (FluoromethylPeriTertiaryAlkylAreneStraight(straight) is { } periTertiaryAlkylFluoromethyl)
            {
                total += periTertiaryAlkylFluoromethyl;
                continue;
            }
            if (FluoromethylTertiaryAlkylAreneStraight(straight) is { } tertiaryAlkylFluoromethyl)
            {
                total += tertiaryAlkylFluoromethyl;
                continue;
            }
            if (FluoromethylPeriAlkylIndoleStraight(straight) is { } periAlkylIndole)
            {
                total += periAlkylIndole;
                continue;
            }
            if (ThienylAminoAmideAlphaStraight(straight) is { } thienylAminoAmide)
            {
                total += thienylAminoAmide;
                continue;
            }
            if (OrthoCrowdedSecondaryAlkylStraight(straight) is { } orthoCrowdedSecondaryAlkyl)
            {
                total += orthoCrowdedSecondaryAlkyl;
                continue;
            }
            if (UnhinderedSecondaryAlkylStraight(straight) is { } unhinderedSecondaryAlkyl)
            {
                total += unhinderedSecondaryAlkyl;
                continue;
            }
            if (PolarSecondaryAlkylStraight(straight) is { } polarSecondaryAlkyl)
            {
                total += polarSecondaryAlkyl;
                continue;
            }
            if (FluoroTertiaryAreneStraight(straight) is { } fluoroTertiary)
            {
                total += fluoroTertiary;
                continue;
            }
            if (CycloalkenylEtherStraight(straight) is { } cycloalkenylEther)
            {
                total += cycloalkenylEther;
                continue;
            }
            if (AcylaminoethylStraight(straight) is { } acylaminoethyl)
            {
                total += acylaminoethyl;
                continue;
            }
            if (ArylethylAmideStraight(straight) is { } arylethylAmide)
            {
                total += arylethylAmide;
                continue;
            }
            if (HydroxycoumarinMethineStraight(straight) is { } hydroxycoumarinMethine)
            {
                total += hydroxycoumarinMethine;
                continue;
            }
            if (LactamAlphaAmideStraight(straight) is { } lactamAlphaAmide)
            {
                total += lactamAlphaAmide;
                continue;
            }
            if (LactamMethineStraight(straight) is { } lactamMethine)
            {
                total += lactamMethine;
                continue;
            }
            if (PyridoneMethyleneStraight(straight) is { } pyridoneMethylene)
            {
                total += pyridoneMethylene;
                continue;
            }
            if (ArylLactamMethyleneStraight(straight) is { } arylLactamMethylene)
            {
                total += arylLactamMethylene;
                continue;
            }
            if (AnilideRingCarbonStraight(straight) is { } anilideRingCarbon)
            {
                total += anilideRingCarbon;
                continue;
            }
            if (QuaternaryAnilideCarbonStraight(straight) is { } quaternaryAnilideCarbon)
            {
                total += quaternaryAnilideCarbon;
                continue;
            }
            if (AnilideRingEsterStraight(straight) is { } anilideRingEster)
            {
                total += anilideRingEster;
                continue;
            }
            if (TertiaryAlkylTertiaryAmideStraight(straight) is { } tertiaryAlkylTertiaryAmide)
            {
                total += tertiaryAlkylTertiaryAmide;
                continue;
            }
            if (PlainArenesulfonateStraight(straight) is { } plainArenesulfonate)
            {
                total += plainArenesulfonate;
                continue;
            }
            if (CumylSulfideStraight(straight) is { } cumylSulfide)
            {
                total += cumylSulfide;
                continue;
            }
            if (DiarylSulfideStraight(straight) is { } diarylSulfide)
            {
                total += diarylSulfide;
                continue;
            }
            if (OrthoArylSulfideStraight(straight) is { } orthoArylSulfide)
            {
                total += orthoArylSulfide;
                continue;
            }
            if (OrthoTertiaryAlkylStraight(straight) is { } orthoTertiaryAlkyl)
            {
                total += orthoTertiaryAlkyl;
                continue;
            }
            if (OrthoTritylStraight(straight) is { } orthoTrityl)
            {
                total += orthoTrityl;
                continue;
            }
            if (OrthoAlkylArylEtherStraight(straight) is { } orthoAlkylArylEther)
            {
                total += orthoAlkylArylEther;
                continue;
            }
            if (OrthoRingArylEtherStraight(straight) is { } orthoRingArylEther)
            {
                total += orthoRingArylEther;
                continue;
            }
            if (OrthoAcylArylEtherStraight(straight) is { } orthoAcylArylEther)
            {
                total += orthoAcylArylEther;
                continue;
            }
            if (NAlkylAzolylEtherStraight(straight) is { } nAlkylAzolylEther)
            {
                total += nAlkylAzolylEther;
                continue;
            }
            if (AzaarylEtherRingStraight(straight) is { } azaarylEtherRing)
            {
                total += azaarylEtherRing;
                continue;
            }
            if (OrthoCarboxylArylEsterStraight(straight) is { } orthoCarboxylArylEster)
            {
                total += orthoCarboxylArylEster;
                continue;
            }
            if (OrthoSubstitutedArylEsterStraight(straight) is { } orthoSubstitutedArylEster)
            {
                total += orthoSubstitutedArylEster;
                continue;
            }
            if (BareArylEsterStraight(straight) is { } bareArylEster)
            {
                total += bareArylEster;
                continue;
            }
            if (OrthoSulfurArylEtherStraight(straight) is { } orthoSulfurArylEther)
            {
                total += orthoSulfurArylEther;
                continue;
            }
            if (DifluoromethylArylEtherStraight(straight) is { } difluoromethylArylEther)
            {
                total += difluoromethylArylEther;
                continue;
            }
            if (TertiaryAlkylArylSulfideStraight(straight) is { } tertiaryAlkylArylSulfide)
            {
                total += tertiaryAlkylArylSulfide;
                continue;
            }
            if (FluoroMethylArylSulfideStraight(straight) is { } fluoroMethylArylSulfide)
            {
                total += fluoroMethylArylSulfide;
                continue;
            }
            if (OrthoFluoroAlkoxySulfideStraight(straight) is { } orthoFluoroAlkoxySulfide)
            {
                total += orthoFluoroAlkoxySulfide;
                continue;
            }
            if (DiorthoArylSulfideStraight(straight) is { } diorthoArylSulfide)
            {
                total += diorthoArylSulfide;
                continue;
            }
            if (OrthoArylpyrimidineStraight(straight) is { } orthoArylpyrimidine)
            {
                total += orthoArylpyrimidine;
                continue;
            }
            if (OrthoBiarylStraight(straight) is { } orthoBiaryl)
            {
                total += orthoBiaryl;
                continue;
            }
            if (OrthoFluoroAlkoxyArylpyridineStraight(straight) is { } orthoFluoroAlkoxyArylpyridine)
            {
                total += orthoFluoroAlkoxyArylpyridine;
                continue;
            }
            if (OrthoArylthiazoleStraight(straight) is { } orthoArylthiazole)
            {
                total += orthoArylthiazole;
                continue;
            }
            if (OrthoArylthiopheneStraight(straight) is { } orthoArylthiophene)
            {
                total += orthoArylthiophene;
                continue;
            }
            if (OrthoBithiopheneStraight(straight) is { } orthoBithiophene)
            {
                total += orthoBithiophene;
                continue;
            }
            if (OrthoArylPyrroleStraight(straight) is { } orthoArylPyrrole)
            {
                total += orthoArylPyrrole;
                continue;
            }
            if (OrthoFiveRingAreneStraight(straight) is { } orthoFiveRingArene)
            {
                total += orthoFiveRingArene;
                continue;
            }
            if (NAlkylPyrrolylFiveRingStraight(straight) is { } nAlkylPyrrolylFiveRing)
            {
                total += nAlkylPyrrolylFiveRing;
                continue;
            }
            if (OrthoArylPyridoneStraight(straight) is { } orthoArylPyridone)
            {
                total += orthoArylPyridone;
                continue;
            }
            if (VicinalDiarylAzoleStraight(straight) is { } vicinalDiarylAzole)
            {
                total += vicinalDiarylAzole;
                continue;
            }
            if (NAlkylAzolylAreneStraight(straight) is { } nAlkylAzolylArene)
            {
                total += nAlkylAzolylArene;
                continue;
            }
            if (BesideThioamide(j, k, atJ, atK) is { } thioamide)
            {
                total += thioamide;
                continue;
            }
            if (NitroethenylNitrogenMethyleneStraight(straight) is { } nitroethenylNitrogenMethylene)
            {
                total += nitroethenylNitrogenMethylene;
                continue;
            }
            if (NitroethenylArylmethylStraight(straight) is { } nitroethenylArylmethyl)
            {
                total += nitroethenylArylmethyl;
                continue;
            }
            if (NitroiminoBenzylStraight(straight) is { } nitroiminoBenzyl)
            {
                total += nitroiminoBenzyl;
                continue;
            }
            if (
                DialkylAmideNitrogenStraight(coordinates, elements, bonds, j, k, Planar, OwnPlanar, Linear) is
                { } dialkylAmide
            )
            {
                total += dialkylAmide;
                continue;
            }
            if (AnilideMethyleneStraight(straight) is { } anilideMethylene)
            {
                total += anilideMethylene;
                continue;
            }
            if (NitrosamineStraight(straight) is { } nitrosamine)
            {
                total += nitrosamine;
                continue;
            }
            if (NitrosamineBranchStraight(straight) is { } nitrosamineBranch)
            {
                total += nitrosamineBranch;
                continue;
            }
            if (BenzylAzideStraight(straight) is { } benzylAzide)
            {
                total += benzylAzide;
                continue;
            }
            if (DialkylGuanidineStraight(straight) is { } dialkylGuanidine)
            {
                total += dialkylGuanidine;
                continue;
            }
            if (AlkylGuanidineStraight(straight) is { } alkylGuanidine)
            {
                total += alkylGuanidine;
                continue;
            }
            if (AlkylAmidineStraight(straight) is { } alkylAmidine)
            {
                total += alkylAmidine;
                continue;
            }
            if (PushPullAmidineStraight(straight) is { } pushPullAmidine)
            {
                total += pushPullAmidine;
                continue;
            }
            if (TertiaryAmineMethyleneStraight(straight) is { } tertiaryAmineMethylene)
            {
                total += tertiaryAmineMethylene;
                continue;
            }
            if (SilylEnolEtherStraight(straight) is { } silylEnolEther)
            {
                total += silylEnolEther;
                continue;
            }
            if (ArylSilylEtherStraight(straight) is { } arylSilylEther)
            {
                total += arylSilylEther;
                continue;
            }
            if (SilylEtherStraight(coordinates, elements, bonds, j, k, Planar, Linear) is { } silylEther)
            {
                total += silylEther;
                continue;
            }
            if (EnolPhosphorylStraight(straight) is { } enolPhosphoryl)
            {
                total += enolPhosphoryl;
                continue;
            }
            if (PhosphorylEster(j, k, atJ, atK) is { } phosphoryl)
            {
                total += phosphoryl;
                continue;
            }
            if (PhosphorylEsterCarbon(j, k, atJ, atK) is { } esterCarbon)
            {
                total += esterCarbon;
                continue;
            }
            if (ThiophosphorylEsterCarbonStraight(straight) is { } thiophosphorylEsterCarbon)
            {
                total += thiophosphorylEsterCarbon;
                continue;
            }
            if (SecondaryPhosphorylEsterStraight(straight) is { } secondaryEsterCarbon)
            {
                total += secondaryEsterCarbon;
                continue;
            }
            if (AllylPhosphorylEsterStraight(straight) is { } allylEsterCarbon)
            {
                total += allylEsterCarbon;
                continue;
            }
            if (AllylSulfideStraight(straight) is { } allylSulfide)
            {
                total += allylSulfide;
                continue;
            }
            if (MethineSulfideMethyleneStraight(straight) is { } methineSulfideMethylene)
            {
                total += methineSulfideMethylene;
                continue;
            }
            if (PlanarMethineSulfideStraight(straight) is { } planarMethineSulfide)
            {
                total += planarMethineSulfide;
                continue;
            }
            if (PrimarySulfonamideStraight(straight) is { } primarySulfonamide)
            {
                total += primarySulfonamide;
                continue;
            }
            if (PyrimidinylPhosphorylStraight(straight) is { } pyrimidinylPhosphoryl)
            {
                total += pyrimidinylPhosphoryl;
                continue;
            }
            if (AzolylPhosphorylStraight(straight) is { } azolylPhosphoryl)
            {
                total += azolylPhosphoryl;
                continue;
            }
            if (FusedFiveRingPhosphorylStraight(straight) is { } fusedFiveRingPhosphoryl)
            {
                total += fusedFiveRingPhosphoryl;
                continue;
            }
            if (HeteroarylPhosphorylStraight(straight) is { } heteroarylPhosphoryl)
            {
                total += heteroarylPhosphoryl;
                continue;
            }
            if (ArylPhosphorylStraight(straight) is { } arylPhosphoryl)
            {
                total += arylPhosphoryl;
                continue;
            }
            if (ArylPhosphonate(j, k, atJ, atK) is { } arylPhosphonate)
            {
                total += arylPhosphonate;
                continue;
            }
            if (AminoAcidSideChain(j, k, atJ, atK) is { } sideChain)
            {
                total += sideChain;
                continue;
            }
            if (HeteroarylAcetalCarbonStraight(straight) is { } heteroarylAcetalCarbon)
            {
                total += heteroarylAcetalCarbon;
                continue;
            }
            if (FiveRingAcetalCarbonStraight(straight) is { } fiveRingAcetalCarbon)
            {
                total += fiveRingAcetalCarbon;
                continue;
            }
            if (ArylAcetalAlkoxyStraight(straight) is { } arylAcetalAlkoxy)
            {
                total += arylAcetalAlkoxy;
                continue;
            }
            if (ArylAcetalStraight(straight) is { } arylAcetal)
            {
                total += arylAcetal;
                continue;
            }
            if (ArylGlycosideStraight(straight) is { } arylGlycoside)
            {
                total += arylGlycoside;
                continue;
            }
            if (SubstitutedAcetal(j, k, atJ, atK) is { } substitutedAcetal)
            {
                total += substitutedAcetal;
                continue;
            }
            if (AcetalEther(j, k, atJ, atK) is { } acetalEther)
            {
                total += acetalEther;
                continue;
            }
            if (FormalAcetal(j, k, atJ, atK) is { } formal)
            {
                total += formal;
                continue;
            }
            if (SecondaryFormal(j, k, atJ, atK) is { } secondaryFormal)
            {
                total += secondaryFormal;
                continue;
            }
            if (AcetalChain(j, k, atJ, atK) is { } acetalChain)
            {
                total += acetalChain;
                continue;
            }
            if (MethoxymethylEster(j, k, atJ, atK) is { } methoxymethylEster)
            {
                total += methoxymethylEster;
                continue;
            }
            if (MethoxymethylEsterAlkoxy(j, k, atJ, atK) is { } esterAlkoxy)
            {
                total += esterAlkoxy;
                continue;
            }
            if (PyrimidineGlycosidicStraight(straight) is { } pyrimidineGlycosidic)
            {
                total += pyrimidineGlycosidic;
                continue;
            }
            if (PurineGlycosidicStraight(straight) is { } purineGlycosidic)
            {
                total += purineGlycosidic;
                continue;
            }
            if (AzolylmethylEtherStraight(straight) is { } azolylmethylEther)
            {
                total += azolylmethylEther;
                continue;
            }
            if (SuccinylStraight(straight) is { } succinyl)
            {
                total += succinyl;
                continue;
            }
            if (OxymethylAminoStraight(straight) is { } oxymethylAmino)
            {
                total += oxymethylAmino;
                continue;
            }
            if (AminomethylCarbonylMethineStraight(straight) is { } aminomethylCarbonyl)
            {
                total += aminomethylCarbonyl;
                continue;
            }
            if (AzolylethylCarbonylStraight(straight) is { } azolylethylCarbonyl)
            {
                total += azolylethylCarbonyl;
                continue;
            }
            if (AcylaminomethylCarbonylMethineStraight(straight) is { } acylaminomethylCarbonyl)
            {
                total += acylaminomethylCarbonyl;
                continue;
            }
            if (OxymethylAmmonioStraight(straight) is { } oxymethylAmmonio)
            {
                total += oxymethylAmmonio;
                continue;
            }
            if (OxymethylAcylaminoStraight(straight) is { } oxymethylAcylamino)
            {
                total += oxymethylAcylamino;
                continue;
            }
            if (AcylaminoSuccinylStraight(straight) is { } acylaminoSuccinyl)
            {
                total += acylaminoSuccinyl;
                continue;
            }
            if (BranchedSuccinylStraight(straight) is { } branchedSuccinyl)
            {
                total += branchedSuccinyl;
                continue;
            }
            if (OxyAcylaminoethylStraight(straight) is { } oxyAcylaminoethyl)
            {
                total += oxyAcylaminoethyl;
                continue;
            }
            if (OxymethylBranchedCarbonylStraight(straight) is { } oxymethylBranched)
            {
                total += oxymethylBranched;
                continue;
            }
            if (TertiaryAlkylDiketoneStraight(straight) is { } tertiaryAlkylDiketone)
            {
                total += tertiaryAlkylDiketone;
                continue;
            }
            if (DiketoneStraight(straight) is { } diketone)
            {
                total += diketone;
                continue;
            }
            if (DifluoroCarbinolStraight(straight) is { } difluoroCarbinol)
            {
                total += difluoroCarbinol;
                continue;
            }
            if (VicinalOxyMethineStraight(straight) is { } vicinalOxyMethine)
            {
                total += vicinalOxyMethine;
                continue;
            }
            if (CarboxylateChainStraight(straight) is { } carboxylateChain)
            {
                total += carboxylateChain;
                continue;
            }
            if (OxymethylKetoneStraight(straight) is { } oxymethylKetone)
            {
                total += oxymethylKetone;
                continue;
            }
            if (BetaHeteroatomCarbonylStraight(straight) is { } betaCarbonyl)
            {
                total += betaCarbonyl;
                continue;
            }
            if (AcylAminoRingCarboxylateStraight(straight) is { } acylAminoRingCarboxylate)
            {
                total += acylAminoRingCarboxylate;
                continue;
            }
            if (AzetidineCarbonylStraight(straight) is { } azetidineCarbonyl)
            {
                total += azetidineCarbonyl;
                continue;
            }
            if (AminoAmideAlphaStraight(straight) is { } aminoAmide)
            {
                total += aminoAmide;
                continue;
            }
            if (SecondaryAminoAmideAlphaStraight(straight) is { } secondaryAminoAmide)
            {
                total += secondaryAminoAmide;
                continue;
            }
            if (PrimaryAminoAmideAlphaStraight(straight) is { } primaryAminoAmide)
            {
                total += primaryAminoAmide;
                continue;
            }
            if (ArylAminoAmideAlphaStraight(straight) is { } arylAminoAmide)
            {
                total += arylAminoAmide;
                continue;
            }
            if (ArylSulfurAmideAlphaStraight(straight) is { } arylSulfurAmide)
            {
                total += arylSulfurAmide;
                continue;
            }
            if (SulfurAmideAlphaStraight(straight) is { } sulfurAmide)
            {
                total += sulfurAmide;
                continue;
            }
            if (AminoEsterAlphaStraight(straight) is { } aminoEster)
            {
                total += aminoEster;
                continue;
            }
            if (TrifluoroethylEsterStraight(straight) is { } trifluoroethylEster)
            {
                total += trifluoroethylEster;
                continue;
            }
            if (BranchedQuaternaryCarboxylStraight(straight) is { } branchedQuaternaryCarboxyl)
            {
                total += branchedQuaternaryCarboxyl;
                continue;
            }
            if (PhthalideOxyAreneStraight(straight) is { } phthalideOxyArene)
            {
                total += phthalideOxyArene;
                continue;
            }
            if (IsoindolinoneOxyAreneStraight(straight) is { } isoindolinoneOxyArene)
            {
                total += isoindolinoneOxyArene;
                continue;
            }
            if (CyclopropylAmideAreneStraight(straight) is { } cyclopropylAmideArene)
            {
                total += cyclopropylAmideArene;
                continue;
            }
            if (ArylQuaternaryCarboxylateStraight(straight) is { } arylQuaternaryCarboxylate)
            {
                total += arylQuaternaryCarboxylate;
                continue;
            }
            if (QuaternaryCarboxylateStraight(straight) is { } quaternaryCarboxylate)
            {
                total += quaternaryCarboxylate;
                continue;
            }
            if (CyclobutylMethineCarbonylStraight(straight) is { } cyclobutylMethine)
            {
                total += cyclobutylMethine;
                continue;
            }
            if (CycloalkylKetoneStraight(straight) is { } cycloalkylKetone)
            {
                total += cycloalkylKetone;
                continue;
            }
            if (CyclopropylAlkeneStraight(straight) is { } cyclopropylAlkene)
            {
                total += cyclopropylAlkene;
                continue;
            }
            if (OppositeToOxygenStraight(straight) is { } towardsOxygen)
            {
                total += towardsOxygen;
                continue;
            }
            if (BranchedArylAmideStraight(straight) is { } branchedArylAmide)
            {
                total += branchedArylAmide;
                continue;
            }
            if (SubstitutedAcetamideStraight(straight) is { } acetamide)
            {
                total += acetamide;
                continue;
            }
            if (SulfinylAcetamideStraight(straight) is { } sulfinylAcetamide)
            {
                total += sulfinylAcetamide;
                continue;
            }
            if (AcetamideSubstituentStraight(straight) is { } acetamideSubstituent)
            {
                total += acetamideSubstituent;
                continue;
            }
            if (AllylCarbonylStraight(straight) is { } allylCarbonyl)
            {
                total += allylCarbonyl;
                continue;
            }
            if (ArylTertiaryBenzylicStraight(straight) is { } arylTertiaryBenzylic)
            {
                total += arylTertiaryBenzylic;
                continue;
            }
            if (TertiaryBenzylicStraight(straight) is { } tertiaryBenzylic)
            {
                total += tertiaryBenzylic;
                continue;
            }
            if (SulfanylmethylCarbonylStraight(straight) is { } sulfanylmethyl)
            {
                total += sulfanylmethyl;
                continue;
            }
            if (AcylAminoAcidStraight(straight) is { } acylAminoAcid)
            {
                total += acylAminoAcid;
                continue;
            }
            if (CarbamoylAminoAcidStraight(straight) is { } carbamoylAminoAcid)
            {
                total += carbamoylAminoAcid;
                continue;
            }
            if (AcylAminoAmideStraight(straight) is { } acylAminoAmide)
            {
                total += acylAminoAmide;
                continue;
            }
            if (AmideAlphaStraight(straight) is { } amideAlpha)
            {
                total += amideAlpha;
                continue;
            }
            if (AlkoxyAcetamideStraight(straight) is { } alkoxyAcetamide)
            {
                total += alkoxyAcetamide;
                continue;
            }
            if (OxyBranchedAmideStraight(straight) is { } oxyBranchedAmide)
            {
                total += oxyBranchedAmide;
                continue;
            }
            if (AzinylAminomethylStraight(straight) is { } azinylAminomethyl)
            {
                total += azinylAminomethyl;
                continue;
            }
            if (AzinylMethylStraight(straight) is { } azinylMethyl)
            {
                total += azinylMethyl;
                continue;
            }
            if (AzolylEthylammoniumStraight(straight) is { } azolylEthylammonium)
            {
                total += azolylEthylammonium;
                continue;
            }
            if (HeteroarylSecondaryAminomethylStraight(straight) is { } secondaryAminomethyl)
            {
                total += secondaryAminomethyl;
                continue;
            }
            if (AzolylMethylArylamineStraight(straight) is { } azolylMethylArylamine)
            {
                total += azolylMethylArylamine;
                continue;
            }
            if (ThienylMethylSecondaryAmideStraight(straight) is { } thienylMethylSecondaryAmide)
            {
                total += thienylMethylSecondaryAmide;
                continue;
            }
            if (HeteroarylMethylHeteroatomStraight(straight) is { } heteroarylMethylGroup)
            {
                total += heteroarylMethylGroup;
                continue;
            }
            if (HeteroarylMethylPlanarNitrogenStraight(straight) is { } heteroarylMethylPlanarNitrogen)
            {
                total += heteroarylMethylPlanarNitrogen;
                continue;
            }
            if (AzolylMethylGroupStraight(straight) is { } azolylMethylGroup)
            {
                total += azolylMethylGroup;
                continue;
            }
            if (HeteroarylAminomethylStraight(straight) is { } heteroarylAminomethyl)
            {
                total += heteroarylAminomethyl;
                continue;
            }
            if (HeteroarylMethoxymethylStraight(straight) is { } heteroarylMethoxymethyl)
            {
                total += heteroarylMethoxymethyl;
                continue;
            }
            if (HeteroarylHydroxymethylStraight(straight) is { } heteroarylHydroxymethyl)
            {
                total += heteroarylHydroxymethyl;
                continue;
            }
            if (HeteroarylMethanolStraight(straight) is { } heteroarylMethanol)
            {
                total += heteroarylMethanol;
                continue;
            }
            if (HeteroarylAcetylStraight(straight) is { } heteroarylAcetyl)
            {
                total += heteroarylAcetyl;
                continue;
            }
            if (KetalMethylAzoleStraight(straight) is { } ketalMethylAzole)
            {
                total += ketalMethylAzole;
                continue;
            }
            if (AcylAzoleStraight(straight) is { } acylAzole)
            {
                total += acylAzole;
                continue;
            }
            if (AzolylMethylAcylNitrogenStraight(straight) is { } azolylMethylAcylNitrogen)
            {
                total += azolylMethylAcylNitrogen;
                continue;
            }
            if (AzoleNitrogenStraight(straight) is { } azole)
            {
                total += azole;
                continue;
            }
            if (HeteroarylMethineStraight(straight) is { } heteroarylMethine)
            {
                total += heteroarylMethine;
                continue;
            }
            if (SecondaryHeteroarylMethineStraight(straight) is { } secondaryHeteroarylMethine)
            {
                total += secondaryHeteroarylMethine;
                continue;
            }
            if (AzinylMethylOxygenStraight(straight) is { } azinylMethylOxygen)
            {
                total += azinylMethylOxygen;
                continue;
            }
            if (BenzylOxygen() is { } benzylOxygen)
            {
                total += benzylOxygen;
                continue;
            }
            if (ArylBenzylEther() is { } arylBenzylEther)
            {
                total += arylBenzylEther;
                continue;
            }
            if (BenzylSulfur() is { } benzylSulfur)
            {
                total += benzylSulfur;
                continue;
            }
            if (HeteroarylAzacycleStraight(straight) is { } heteroarylAzacycle)
            {
                total += heteroarylAzacycle;
                continue;
            }
            if (AlkylAzolylAzacycleStraight(straight) is { } alkylAzolylAzacycle)
            {
                total += alkylAzolylAzacycle;
                continue;
            }
            if (DiazinylAzetidineStraight(straight) is { } diazinylAzetidine)
            {
                total += diazinylAzetidine;
                continue;
            }
            if (DiazinylAzacycleStraight(straight) is { } diazinylAzacycle)
            {
                total += diazinylAzacycle;
                continue;
            }
            if (ArylAzacycleStraight(straight) is { } arylAzacycle)
            {
                total += arylAzacycle;
                continue;
            }
            if (CrowdedArylEthanolStraight(straight) is { } crowdedArylEthanol)
            {
                total += crowdedArylEthanol;
                continue;
            }
            if (SecondaryBenzylicStraight(straight) is { } secondaryBenzylic)
            {
                total += secondaryBenzylic;
                continue;
            }
            if (OxyCarboxylicAcidStraight(straight) is { } oxyCarboxylicAcid)
            {
                total += oxyCarboxylicAcid;
                continue;
            }
            if (TertiaryAmideStraight(straight) is { } tertiaryAmide)
            {
                total += tertiaryAmide;
                continue;
            }
            if (TertiaryAllylStraight(straight) is { } tertiaryAllyl)
            {
                total += tertiaryAllyl;
                continue;
            }
            if (TertiaryAldehydeStraight(straight) is { } tertiaryAldehyde)
            {
                total += tertiaryAldehyde;
                continue;
            }
            if (TertiaryKetoneStraight(straight) is { } tertiaryKetone)
            {
                total += tertiaryKetone;
                continue;
            }
            if (TertiaryAcidStraight(straight) is { } tertiaryAcid)
            {
                total += tertiaryAcid;
                continue;
            }
            if (TertiaryArylKetoneStraight(straight) is { } tertiaryArylKetone)
            {
                total += tertiaryArylKetone;
                continue;
            }
            if (ArylKetimineMethyleneStraight(straight) is { } arylKetimine)
            {
                total += arylKetimine;
                continue;
            }
            if (ArylKetoneMethyleneStraight(straight) is { } arylKetoneMethylene)
            {
                total += arylKetoneMethylene;
                continue;
            }
            if (TertiaryImineStraight(straight) is { } tertiaryImine)
            {
                total += tertiaryImine;
                continue;
            }
            if (OxygenBesideCarboxylateStraight(straight) is { } besideCarboxylate)
            {
                total += besideCarboxylate;
                continue;
            }
            if (MethylcholineEsterStraight(straight) is { } methylcholineEster)
            {
                total += methylcholineEster;
                continue;
            }
            if (CholineThioesterStraight(straight) is { } cholineThioester)
            {
                total += cholineThioester;
                continue;
            }
            if (CholineEsterStraight(straight) is { } cholineEster)
            {
                total += cholineEster;
                continue;
            }
            if (SecondaryNitriteEsterStraight(straight) is { } secondaryNitrite)
            {
                total += secondaryNitrite;
                continue;
            }
            if (BranchedNitriteEsterStraight(straight) is { } branchedNitrite)
            {
                total += branchedNitrite;
                continue;
            }
            if (
                TertiarySulfinamideStraight(coordinates, elements, bonds, j, k, Planar, Linear) is
                { } tertiarySulfinamide
            )
            {
                total += tertiarySulfinamide;
                continue;
            }
            if (NitriteEsterStraight(straight) is { } nitrite)
            {
                total += nitrite;
                continue;
            }
            if (Heteroatom(j, k, atJ, atK) is { } heteroatom)
            {
                total += heteroatom;
                continue;
            }
            if (BranchedAmine(j, k, atJ, atK) is { } amine)
            {
                total += amine;
                continue;
            }
            if (BesideGroup(j, k, atJ, atK) is { } group)
            {
                total += group;
                continue;
            }
            // From a tetrahedral atom: to a lone pair's atom, or to an atom whose one end is its double bond's partner.
            bool Lends(int atom) => Planar(atom) && !OwnPlanar(atom);
            bool PlainDouble(CovalentBond b) => b.Type == BondType.Double && !b.Aromatic;
            // A lone pair lent to an aromatic ring only leaves the bond as between two tetrahedral atoms.
            bool LendsToDoubleBond(int atom) =>
                BondsOf(atom)
                    .Select(b => b.GetOtherAtom(atom))
                    .Any(other => !Linear(other) && OwnPlanar(other) && BondsOf(other).Any(PlainDouble));
            // A carbon's partner of the element in a double bond, where its one other end is a carbon, or the beside.
            int? DoubleBondedBesideCarbon(
                int atom,
                List<int> ends,
                AtomicNumber element,
                AtomicNumber? beside = null
            ) =>
                elements[atom] == AtomicNumber.Carbon
                && ends.Count == 2
                && ends.SingleOrDefault(
                    end => elements[end] == element && BondsOf(atom).Any(b => b.Contains(atom, end) && PlainDouble(b)),
                    -1
                )
                    is var partner
                        and >= 0
                && elements[ends.Single(end => end != partner)] == (beside ?? AtomicNumber.Carbon)
                    ? partner
                    : null;
            // A double bond's partner alone, or a ketoxime's nitrogen or an alkene's carbon beside a carbon or, an
            // enamine's, beside a nitrogen.
            int? Eclipsed(int atom, List<int> ends) =>
                ends is [var only] && BondsOf(atom).Any(b => b.Contains(atom, only) && PlainDouble(b))
                    ? only
                    : DoubleBondedBesideCarbon(atom, ends, AtomicNumber.Nitrogen)
                        ?? DoubleBondedBesideCarbon(atom, ends, AtomicNumber.Carbon)
                        ?? DoubleBondedBesideCarbon(atom, ends, AtomicNumber.Carbon, AtomicNumber.Nitrogen);
            bool Eclipses(int atom, List<int> ends) => Eclipsed(atom, ends) is not null;
            var (tetrahedralJ, tetrahedralK) = (!Planar(j), !Planar(k));
            // A carbon with one or two heavy substituents against an ether's oxygen or a thioether's sulfur, whose
            // other neighbour is a carbon, with nothing but tetrahedral atoms and hydrogens beside either carbon.
            bool TetrahedralBeside(int carbon, int excluded) =>
                BondsOf(carbon)
                    .Select(b => b.GetOtherAtom(carbon))
                    .All(o => o == excluded || elements[o] == AtomicNumber.Hydrogen || !(Planar(o) || Linear(o)));
            bool EtherEnd(int carbon, int chalcogen, List<int> ends)
            {
                var around = BondsOf(chalcogen).Select(b => b.GetOtherAtom(chalcogen)).Distinct().ToList();
                return ends.Count is 1 or 2
                    && elements[carbon] == AtomicNumber.Carbon
                    && (elements[chalcogen] == AtomicNumber.Oxygen || elements[chalcogen] == AtomicNumber.Sulfur)
                    && around.Count == 2
                    && around.Single(o => o != carbon) is var other
                    && elements[other] == AtomicNumber.Carbon
                    && !(Planar(other) || Linear(other))
                    && (
                        TetrahedralBeside(carbon, chalcogen)
                        || (BenzylBeside(carbon, chalcogen, 2) && TetrahedralBeside(other, chalcogen))
                    )
                    && (
                        TetrahedralBeside(other, chalcogen)
                        || PlanarBesideSulfur(other, chalcogen)
                        || BenzylBeside(other, chalcogen)
                        || UnsaturatedBeside(other, chalcogen)
                        || CarbonylBeside(other, chalcogen)
                        || BenzylBesideSulfur(other, chalcogen)
                        || BenzylBeside(other, chalcogen, 2)
                    );
            }
            // A benzyl group's CH2 across a thioether's sulfur: one aryl ring's carbon beside it, else tetrahedral atoms.
            bool BenzylBesideSulfur(int carbon, int sulfur)
            {
                var beside = BondsOf(carbon)
                    .Select(b => b.GetOtherAtom(carbon))
                    .Where(o => o != sulfur && elements[o] != AtomicNumber.Hydrogen)
                    .Distinct()
                    .ToList();
                bool Ring(int atom) =>
                    elements[atom] == AtomicNumber.Carbon
                    && !Linear(atom)
                    && OwnPlanar(atom)
                    && !BondsOf(atom).Any(PlainDouble);
                return elements[sulfur] == AtomicNumber.Sulfur
                    && beside.Count(Ring) == 1
                    && beside.All(o => Ring(o) || !(Planar(o) || Linear(o)));
            }
            // A thioether sulfur's bond to a benzyl group's CH2, where the sulfur's other neighbour is a tetrahedral
            // carbon: from that carbon to the ring's carbon, 0.35 · ½(1 + cos 3θ) + 0.45 (½(1 + cos θ))⁴
            // + 0.2 (½(1 − cos θ))⁴; where the ring's carbon stands beside a ring of five's oxygen or sulfur with two
            // neighbours, its other ring neighbour a carbon, or beside the one nitrogen with two neighbours of any
            // other ring, 0.37 · ½(1 + cos 3θ) + 0.43 (½(1 + cos θ))⁴ + 0.43 (½(1 − cos θ))⁴.
            double? BenzylSulfur()
            {
                foreach (var (sulfur, benzyl, atSulfur) in new[] { (j, k, atJ), (k, j, atK) })
                {
                    var around = BondsOf(sulfur).Select(b => b.GetOtherAtom(sulfur)).Distinct().Count();
                    if (
                        elements[sulfur] != AtomicNumber.Sulfur
                        || around != 2
                        || atSulfur is not [var carbon]
                        || elements[carbon] != AtomicNumber.Carbon
                        || Planar(carbon)
                        || Linear(carbon)
                        || elements[benzyl] != AtomicNumber.Carbon
                        || !BenzylBesideSulfur(benzyl, sulfur)
                    )
                        continue;
                    var ring = Others(benzyl, sulfur)
                        .Single(x =>
                            elements[x] == AtomicNumber.Carbon && OwnPlanar(x) && !BondsOf(x).Any(PlainDouble)
                        );
                    var cos = DihedralCos(carbon, sulfur, benzyl, ring);
                    var (staggeredPart, synPart, antiPart) = BesideRingHeteroatom(ring, benzyl)
                        ? (0.37, 0.43, 0.43)
                        : (0.35, 0.45, 0.2);
                    return staggeredPart * (1 + 4 * cos * cos * cos - 3 * cos) / 2
                        + synPart * Math.Pow((1 + cos) / 2, 4)
                        + antiPart * Math.Pow((1 - cos) / 2, 4);
                }

                return null;
            }
            // A ring's carbon beside a ring of five's oxygen or sulfur with two neighbours, its other ring neighbour a
            // carbon, or beside the one nitrogen with two neighbours of any other ring.
            bool BesideRingHeteroatom(int ring, int outside)
            {
                if (Others(ring, outside) is not [var first, var second])
                    return false;
                if (AromaticPath(bonds, first, second, ring) == 3)
                {
                    var hetero = elements[first] == AtomicNumber.Carbon ? second : first;
                    var other = hetero == first ? second : first;
                    return elements[other] == AtomicNumber.Carbon
                        && (elements[hetero] == AtomicNumber.Oxygen || elements[hetero] == AtomicNumber.Sulfur)
                        && BondsOf(hetero).Select(b => b.GetOtherAtom(hetero)).Distinct().Count() == 2;
                }
                return new[] { first, second }.Count(atom =>
                        elements[atom] == AtomicNumber.Nitrogen
                        && BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Distinct().Count() == 2
                    ) == 1;
            }
            // An allylic or a propargylic CH2 across an ether's oxygen: one carbon of a C=C or a C≡C bond beside it,
            // else tetrahedral atoms.
            bool UnsaturatedBeside(int carbon, int oxygen) =>
                OneBesideEtherCarbon(
                    carbon,
                    oxygen,
                    atom =>
                        elements[atom] == AtomicNumber.Carbon
                        && BondsOf(atom)
                            .Any(b =>
                                !b.Aromatic
                                && (b.Type == BondType.Triple || b.Type == BondType.Double)
                                && elements[b.GetOtherAtom(atom)] == AtomicNumber.Carbon
                            )
                );
            // Whether one heavy neighbour of an ether's carbon but its oxygen is of the kind asked, and every other
            // is tetrahedral.
            bool OneBesideEtherCarbon(int carbon, int oxygen, Func<int, bool> kind)
            {
                var beside = BondsOf(carbon)
                    .Select(b => b.GetOtherAtom(carbon))
                    .Where(o => o != oxygen && elements[o] != AtomicNumber.Hydrogen)
                    .Distinct()
                    .ToList();
                return elements[oxygen] == AtomicNumber.Oxygen
                    && beside.Count(kind) == 1
                    && beside.All(o => kind(o) || !(Planar(o) || Linear(o)));
            }
            // A thioether's carbon across its sulfur that carries one carbonyl's or alkene's carbon, and tetrahedral
            // atoms besides.
            bool PlanarBesideSulfur(int carbon, int sulfur)
            {
                bool PlanarCarbon(int atom) =>
                    elements[atom] == AtomicNumber.Carbon
                    && BondsOf(atom)
                        .Any(b =>
                            !b.Aromatic
                            && (
                                b.Type == BondType.Double && elements[b.GetOtherAtom(atom)] == AtomicNumber.Oxygen
                                || (b.Type == BondType.Triple || b.Type == BondType.Double)
                                    && elements[b.GetOtherAtom(atom)] == AtomicNumber.Carbon
                            )
                        );
                var beside = BondsOf(carbon)
                    .Select(b => b.GetOtherAtom(carbon))
                    .Where(o => o != sulfur && elements[o] != AtomicNumber.Hydrogen)
                    .Distinct()
                    .ToList();
                return elements[sulfur] == AtomicNumber.Sulfur
                    && beside.Count(PlanarCarbon) == 1
                    && beside.All(o => PlanarCarbon(o) || !(Planar(o) || Linear(o)));
            }
            // An ether's carbon across its oxygen that carries one carbonyl's carbon, and tetrahedral atoms besides.
            bool CarbonylBeside(int carbon, int oxygen) =>
                OneBesideEtherCarbon(
                    carbon,
                    oxygen,
                    atom =>
                        elements[atom] == AtomicNumber.Carbon
                        && BondsOf(atom)
                            .Any(b =>
                                !b.Aromatic
                                && b.Type == BondType.Double
                                && elements[b.GetOtherAtom(atom)] == AtomicNumber.Oxygen
                            )
                );
            // An ether oxygen's bond to a benzyl group's CH2, where the oxygen's other carbon is tetrahedral and carries a
            // heavy atom beyond it: from that carbon to the ring's carbon, 0.85 (½(1 + cos θ))⁴ + 0.15 · ½(1 + cos 3θ).
            double? BenzylOxygen()
            {
                foreach (var (oxygen, benzyl, atOxygen) in new[] { (j, k, atJ), (k, j, atK) })
                {
                    var around = BondsOf(oxygen).Select(b => b.GetOtherAtom(oxygen)).Distinct().Count();
                    if (
                        elements[oxygen] != AtomicNumber.Oxygen
                        || around != 2
                        || atOxygen is not [var carbon]
                        || elements[carbon] != AtomicNumber.Carbon
                        || Planar(carbon)
                        || Linear(carbon)
                        || !Others(carbon, oxygen).Any(o => elements[o] != AtomicNumber.Hydrogen)
                        || elements[benzyl] != AtomicNumber.Carbon
                        || !BenzylBeside(benzyl, oxygen)
                    )
                        continue;
                    var ring = Others(benzyl, oxygen)
                        .Single(x =>
                            elements[x] == AtomicNumber.Carbon && OwnPlanar(x) && !BondsOf(x).Any(PlainDouble)
                        );
                    return BenzylEtherForm(carbon, oxygen, benzyl, ring);
                }

                return null;
            }
            // An aryl ether oxygen's bond to a benzyl group's CH2: from the ether's ring carbon to the benzyl ring's
            // carbon, the benzyl ether's 0.85 (½(1 + cos θ))⁴ + 0.15 · ½(1 + cos 3θ).
            double? ArylBenzylEther()
            {
                foreach (var (oxygen, benzyl, atOxygen) in new[] { (j, k, atJ), (k, j, atK) })
                {
                    var around = BondsOf(oxygen).Select(b => b.GetOtherAtom(oxygen)).Distinct().Count();
                    bool Aryl(int x) =>
                        elements[x] == AtomicNumber.Carbon && OwnPlanar(x) && !BondsOf(x).Any(PlainDouble);
                    if (
                        elements[oxygen] != AtomicNumber.Oxygen
                        || around != 2
                        || atOxygen is not [var carbon]
                        || !Aryl(carbon)
                        || elements[benzyl] != AtomicNumber.Carbon
                        || Others(benzyl, oxygen).Count(o => elements[o] != AtomicNumber.Hydrogen) != 1
                        || !BenzylBeside(benzyl, oxygen)
                    )
                        continue;
                    var ring = Others(benzyl, oxygen).Single(Aryl);
                    return BenzylEtherForm(carbon, oxygen, benzyl, ring);
                }

                return null;
            }
            // From the carbon on a benzyl ether's oxygen to the benzyl ring's carbon: 0.85 (½(1 + cos θ))⁴ + 0.15 ·
            // ½(1 + cos 3θ).
            double BenzylEtherForm(int carbon, int oxygen, int benzyl, int ring)
            {
                var cos = DihedralCos(carbon, oxygen, benzyl, ring);
                return 0.85 * Math.Pow((1 + cos) / 2, 4) + 0.15 * (1 + 4 * cos * cos * cos - 3 * cos) / 2;
            }
            float DihedralCos(int from, int near, int far, int to)
            {
                var (a, b, c, d) = (
                    coordinates[from].Value,
                    coordinates[near].Value,
                    coordinates[far].Value,
                    coordinates[to].Value
                );
                var n1 = Vector3.Normalize(Vector3.Cross(b - a, c - b));
                var n2 = Vector3.Normalize(Vector3.Cross(c - b, d - c));
                return Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            }
            // A benzyl group's CH2 across an ether's oxygen: one aryl ring's carbon beside it, else tetrahedral atoms.
            // A benzhydryl group's CH, with two rings' carbons, the same.
            bool BenzylBeside(int carbon, int oxygen, int rings = 1)
            {
                var beside = BondsOf(carbon)
                    .Select(b => b.GetOtherAtom(carbon))
                    .Where(o => o != oxygen && elements[o] != AtomicNumber.Hydrogen)
                    .Distinct()
                    .ToList();
                bool Ring(int atom) =>
                    elements[atom] == AtomicNumber.Carbon
                    && !Linear(atom)
                    && OwnPlanar(atom)
                    && !BondsOf(atom).Any(PlainDouble);
                return elements[oxygen] == AtomicNumber.Oxygen
                    && beside.Count(Ring) == rings
                    && beside.All(o => Ring(o) || !(Planar(o) || Linear(o)));
            }
            // A branched carbon against an oxygen that lends its lone pair to an aromatic ring alone, as an isopropyl
            // aryl ether's: from each of the carbon's two heavy substituents to the ring's carbon, ¼(1 + cos θ)², a
            // chain's (a substituent with heavy atoms beyond it) 1.5 times a methyl's; the larger of the two, read from
            // the least to the most of a turn of the ring's carbon about the bond, a degree at a time.
            // One aromatic carbon beside the carbon, every other heavy neighbour but the excluded one tetrahedral.
            bool BenzylicBeside(int carbon, int excluded)
            {
                var heavy = BondsOf(carbon)
                    .Select(b => b.GetOtherAtom(carbon))
                    .Where(x => x != excluded && elements[x] != AtomicNumber.Hydrogen)
                    .ToList();
                return heavy.Count(x => elements[x] == AtomicNumber.Carbon && BondsOf(x).Any(b => b.Aromatic)) == 1
                    && heavy.Count(x => !(Planar(x) || Linear(x))) == heavy.Count - 1;
            }
            double? BranchedArylEther()
            {
                foreach (var (c, o, atC) in new[] { (j, k, atJ), (k, j, atK) })
                {
                    var aroundO = BondsOf(o).Select(b => b.GetOtherAtom(o)).Distinct().ToList();
                    if (
                        elements[c] != AtomicNumber.Carbon
                        || Planar(c)
                        || Linear(c)
                        || atC.Count != 2
                        || atC.Any(end => elements[end] == AtomicNumber.Hydrogen)
                        || !(TetrahedralBeside(c, o) || BenzylicBeside(c, o))
                        || elements[o] != AtomicNumber.Oxygen
                        || aroundO.Count != 2
                    )
                        continue;
                    // The ring's carbon of an aryl ether, or the sulfur of a sulfonate ester, whose sulfonyl's other
                    // end is a carbon.
                    var ipso = aroundO.Single(other => other != c);
                    var aroundS = BondsOf(ipso)
                        .Select(b => b.GetOtherAtom(ipso))
                        .Where(x => x != o)
                        .Distinct()
                        .ToList();
                    var sulfonate =
                        elements[ipso] == AtomicNumber.Sulfur
                        && aroundS.Count == 3
                        && aroundS.Count(x =>
                            elements[x] == AtomicNumber.Oxygen
                            && BondsOf(ipso).Any(b => b.Contains(ipso, x) && PlainDouble(b))
                        ) == 2
                        && aroundS.Count(x => elements[x] == AtomicNumber.Carbon) == 1;
                    // A benzylic carbon takes the term against an aryl ether's oxygen only, its ring 1.25 times a
                    // methyl.
                    if (sulfonate && !TetrahedralBeside(c, o))
                        continue;
                    if (
                        !sulfonate
                        && (
                            !Lends(o)
                            || elements[ipso] != AtomicNumber.Carbon
                            || Linear(ipso)
                            || !OwnPlanar(ipso)
                            || BondsOf(ipso).Any(PlainDouble)
                        )
                    )
                        continue;
                    Vector3 At(int atom) => coordinates[atom].Value;
                    var axis = Vector3.Normalize(At(o) - At(c));
                    double Largest(float degrees)
                    {
                        var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                        var turned = At(o) + Vector3.Transform(At(ipso) - At(o), turn);
                        return atC.Max(end =>
                        {
                            var n1 = Vector3.Normalize(Vector3.Cross(At(c) - At(end), At(o) - At(c)));
                            var n2 = Vector3.Normalize(Vector3.Cross(At(o) - At(c), turned - At(o)));
                            var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                            var chain = Others(end, c).Any(other => elements[other] != AtomicNumber.Hydrogen);
                            var ring = elements[end] == AtomicNumber.Carbon && BondsOf(end).Any(b => b.Aromatic);
                            return (
                                    ring ? 1.25
                                    : chain ? 1.5
                                    : 1.0
                                )
                                * (1 + cos)
                                * (1 + cos)
                                / 4;
                        });
                    }
                    var turns = Enumerable.Range(0, 360).Select(degrees => Largest(degrees)).ToList();
                    return Math.Clamp((Largest(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
                }

                return null;
            }
            if (BranchedArylEther() is { } arylEther)
            {
                total += arylEther;
                continue;
            }
            var ether =
                tetrahedralJ
                && tetrahedralK
                && atJ.Count != 3
                && atK.Count != 3
                && (EtherEnd(j, k, atJ) || EtherEnd(k, j, atK));
            var (lendsJ, lendsK) = (tetrahedralK && Lends(j), tetrahedralJ && Lends(k));
            // A carbon with three heavy substituents on an amide's or a thioamide's nitrogen whose other heavy end is
            // the carbonyl or thiocarbonyl carbon staggers them about that carbon.
            bool TertiaryOnAmide(int carbon, List<int> atC, int nitrogen, List<int> atN) =>
                elements[carbon] == AtomicNumber.Carbon
                && !Planar(carbon)
                && !Linear(carbon)
                && atC.Count == 3
                && atC.All(end => elements[end] != AtomicNumber.Hydrogen)
                && elements[nitrogen] == AtomicNumber.Nitrogen
                && Lends(nitrogen)
                && atN is [var carbonyl]
                && elements[carbonyl] == AtomicNumber.Carbon
                && BondsOf(carbonyl)
                    .Any(b =>
                        PlainDouble(b)
                        && elements[b.GetOtherAtom(carbonyl)] is var chalcogen
                        && (chalcogen == AtomicNumber.Oxygen || chalcogen == AtomicNumber.Sulfur)
                    );
            var tertiaryOnAmide = TertiaryOnAmide(j, atJ, k, atK) || TertiaryOnAmide(k, atK, j, atJ);
            var anti = !tertiaryOnAmide && ((lendsK && LendsToDoubleBond(k)) || (lendsJ && LendsToDoubleBond(j)));
            var threefold = tertiaryOnAmide || (tetrahedralJ && tetrahedralK) || ((lendsJ || lendsK) && !anti);
            // A carbon with one heavy end against an oxygen that lends its lone pair to a double bond, as an ethyl
            // ester's CH2: the anti term squared.
            bool PrimaryEster(int carbon, List<int> atC, int oxygen, List<int> atO) =>
                elements[carbon] == AtomicNumber.Carbon
                && atC is [var chain]
                && elements[chain] != AtomicNumber.Hydrogen
                && elements[oxygen] == AtomicNumber.Oxygen
                && atO is [var across]
                && elements[across] != AtomicNumber.Hydrogen;
            var primaryEster =
                anti && ((lendsK && PrimaryEster(j, atJ, k, atK)) || (lendsJ && PrimaryEster(k, atK, j, atJ)));
            if (SmallRingNitrileAreneStraight(straight) is { } smallRingNitrile)
            {
                total += smallRingNitrile;
                continue;
            }
            if (!threefold && CyclobutylCarbonylStraight(straight) is { } cyclobutyl)
            {
                total += cyclobutyl;
                continue;
            }
            if (!threefold && RingTertiaryCarboxylStraight(straight) is { } ringTertiary)
            {
                total += ringTertiary;
                continue;
            }
            if (!threefold && GemDimethylCarboxylStraight(straight) is { } gemDimethyl)
            {
                total += gemDimethyl;
                continue;
            }
            if (!threefold && ArylTertiaryCarbonylStraight(straight) is { } arylTertiary)
            {
                total += arylTertiary;
                continue;
            }
            if (!threefold && TertiaryAlkylStraight(straight) is { } tertiary)
            {
                total += tertiary;
                continue;
            }
            if (!threefold && TrifluoromethylStraight(straight) is { } trifluoromethyl)
            {
                total += trifluoromethyl;
                continue;
            }
            // A methyl against a planar end reads a half at every angle, which no turn changes.
            if (!threefold && ((tetrahedralJ && atJ.Count == 3) || (tetrahedralK && atK.Count == 3)))
                continue;
            if (!threefold && BenzylicMethyleneStraight(straight) is { } benzylicMethylene)
            {
                total += benzylicMethylene;
                continue;
            }
            if (!threefold && AzinylMethyleneStraight(straight) is { } azinylMethylene)
            {
                total += azinylMethylene;
                continue;
            }
            var eclipsing =
                !threefold && !anti && ((tetrahedralJ && Eclipses(k, atK)) || (tetrahedralK && Eclipses(j, atJ)));
            // A ketone's carbonyl carbon is measured to its oxygen alone.
            int? KetoneOxygen(int atom, List<int> ends) => DoubleBondedBesideCarbon(atom, ends, AtomicNumber.Oxygen);
            var ketoneOxygen =
                threefold || anti || eclipsing ? null
                : tetrahedralJ && !tetrahedralK ? KetoneOxygen(k, atK)
                : tetrahedralK && !tetrahedralJ ? KetoneOxygen(j, atJ)
                : null;
            // Against a ring, a nitrogen or oxygen that lends its lone pair to it alone counts its hydrogens too, and
            // so does one that lends it to a double bond to a nitrogen, as an amidine's or a guanidine's.
            bool LendsToDoubleBondNotToNitrogen(int atom) =>
                BondsOf(atom)
                    .Select(b => b.GetOtherAtom(atom))
                    .Any(other =>
                        !Linear(other)
                        && OwnPlanar(other)
                        && BondsOf(other)
                            .Any(b =>
                                PlainDouble(b)
                                && elements[b.GetOtherAtom(other)] != AtomicNumber.Nitrogen
                                && elements[b.GetOtherAtom(other)] != AtomicNumber.Carbon
                            )
                    );
            List<int> AllOthers(int atom, int excluded) =>
                [.. BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Where(other => other != excluded).Distinct()];
            if (!threefold && !anti && !eclipsing && ketoneOxygen is null)
            {
                if (Lends(j) && !LendsToDoubleBondNotToNitrogen(j) && Planar(k))
                    atJ = AllOthers(j, k);
                if (Lends(k) && !LendsToDoubleBondNotToNitrogen(k) && Planar(j))
                    atK = AllOthers(k, j);
            }
            if (eclipsing && tetrahedralJ && Eclipsed(k, atK) is { } eclipsedAtK)
                atK = [eclipsedAtK];
            else if (eclipsing && Eclipsed(j, atJ) is { } eclipsedAtJ)
                atJ = [eclipsedAtJ];
            if (ketoneOxygen is { } o)
                if (tetrahedralJ)
                    atK = [o];
                else
                    atJ = [o];
            // An ether's bond: heavy atoms four bonds apart across it, through an end atom that carries a branch or
            // beyond it an oxygen or a nitrogen, touch from 0.88 of the sum of their van der Waals radii in, fully
            // from 0.79 of it, and the closest touch is 0.8 of the term.
            // At a branched carbon, the closest pair of hydrogens on the end atoms across the bond is 0.4 of it.
            // Beyond an oxygen's bond, a nitrogen bonded to a carbon with a double bond to an oxygen is no such atom.
            bool OxygenEtherCarbonylNitrogen(int nitrogen) =>
                (elements[j] == AtomicNumber.Oxygen || elements[k] == AtomicNumber.Oxygen)
                && BondsOf(nitrogen)
                    .Select(b => b.GetOtherAtom(nitrogen))
                    .Any(carbon =>
                        elements[carbon] == AtomicNumber.Carbon
                        && BondsOf(carbon)
                            .Any(b =>
                                b.Type == BondType.Double && elements[b.GetOtherAtom(carbon)] == AtomicNumber.Oxygen
                            )
                    );
            var branchedEther = ether && atJ.Count + atK.Count > 2;
            var contactPairs =
                branchedEther
                    ?
                    [
                        .. atJ.SelectMany(i => BondsOf(i).Select(b => b.GetOtherAtom(i)))
                            .Where(h => elements[h] == AtomicNumber.Hydrogen)
                            .SelectMany(h =>
                                atK.SelectMany(l => BondsOf(l).Select(b => b.GetOtherAtom(l)))
                                    .Where(other => elements[other] == AtomicNumber.Hydrogen)
                                    .Select(other => (Far: h, Other: other))
                            ),
                    ]
                : ether
                    ? new[] { (End: atJ, Near: j, Across: atK), (End: atK, Near: k, Across: atJ) }
                        .SelectMany(side =>
                            side.End.SelectMany(end =>
                            {
                                var beyond = BondsOf(end)
                                    .Select(b => b.GetOtherAtom(end))
                                    .Where(far => far != side.Near && elements[far] != AtomicNumber.Hydrogen)
                                    .Distinct()
                                    .ToList();
                                return beyond
                                    .Where(far =>
                                        beyond.Count >= 2
                                        || elements[far] == AtomicNumber.Oxygen
                                        || elements[far] == AtomicNumber.Nitrogen && !OxygenEtherCarbonylNitrogen(far)
                                    )
                                    .SelectMany(far => side.Across.Select(other => (Far: far, Other: other)));
                            })
                        )
                        .Where(pair => elements[pair.Other] != AtomicNumber.Hydrogen)
                        .ToList()
                : [];
            double Radius(int atom) => AtomicRadius.VanderWaals[elements[atom]].Value;
            // Where both atoms of a pair carry hydrogens, their closest hydrogens touch from 0.7 of the sum of two
            // hydrogens' radii in, fully from 0.35 of it.
            List<int> HydrogensOn(int atom) =>
                [.. BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Where(h => elements[h] == AtomicNumber.Hydrogen)];
            double TouchOf(int far, int other)
            {
                var (onFar, onOther) = (HydrogensOn(far), HydrogensOn(other));
                if (onFar.Count > 0 && onOther.Count > 0)
                {
                    var hydrogens = 2 * AtomicRadius.VanderWaals[AtomicNumber.Hydrogen].Value;
                    var apart = onFar.SelectMany(h => onOther.Select(o => Vector3.Distance(P(h), P(o)))).Min();
                    return Math.Clamp((0.7 * hydrogens - apart) / (0.35 * hydrogens), 0, 1);
                }
                var radii = Radius(far) + Radius(other);
                return Math.Clamp((0.88 * radii - Vector3.Distance(P(far), P(other))) / (0.09 * radii), 0, 1);
            }
            var touch = contactPairs.Select(pair => TouchOf(pair.Far, pair.Other)).DefaultIfEmpty(0).Max();
            // A branched aldehyde: from the direction opposite the carbon's two substituents, seen along the bond, to the
            // oxygen.
            var (tetrahedral, carbonyl, substituents, carbonylEnds) = tetrahedralJ
                ? (j, k, atJ, atK)
                : (k, j, atK, atJ);
            if (
                eclipsing
                && elements[tetrahedral] == AtomicNumber.Carbon
                && substituents.Count == 2
                && elements[substituents[0]] != AtomicNumber.Hydrogen
                && carbonylEnds is [var oxygen]
                && elements[oxygen] == AtomicNumber.Oxygen
            )
            {
                var axis = Vector3.Normalize(P(carbonyl) - P(tetrahedral));
                Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
                var opposite = -(
                    Across(P(substituents[0]) - P(tetrahedral)) + Across(P(substituents[1]) - P(tetrahedral))
                );
                var c = Math.Clamp(Vector3.Dot(Vector3.Normalize(opposite), Across(P(oxygen) - P(carbonyl))), -1, 1);
                var (c2, c3) = (2 * c * c - 1, 4 * c * c * c - 3 * c);
                total += ((0.2 * (1 + c) + 0.4 * (1 + c2) + 0.4 * (1 - c3)) / 2 - 0.1351971) / (0.8 - 0.1351971);
                continue;
            }

            // What an end of a dihedral across a C–C bond is: an oxygen, a sulfur with two neighbours and no double
            // bond, a tetrahedral nitrogen, a tetrahedral carbon, a carbon with a double bond to an oxygen, or an
            // aromatic one.
            string Kind(int atom)
            {
                var e = elements[atom];
                if (e == AtomicNumber.Oxygen)
                    return "O";
                // A fluorine alone on its carbon.
                if (e == AtomicNumber.Fluorine)
                    return
                        BondsOf(atom).Select(b => b.GetOtherAtom(atom)).ToList() is [var carbon]
                        && elements[carbon] == AtomicNumber.Carbon
                        && BondsOf(carbon).Count(b => elements[b.GetOtherAtom(carbon)] == AtomicNumber.Fluorine) == 1
                        ? "F"
                        : "";
                if (e == AtomicNumber.Sulfur)
                    return
                        !BondsOf(atom).Any(PlainDouble)
                        && BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Distinct().Count() == 2
                        ? "S"
                        : "";
                // A nitrogen with three neighbours in a five-membered aromatic ring, as an N-alkyl azole's.
                if (
                    e == AtomicNumber.Nitrogen
                    && BondsOf(atom).Any(b => b.Aromatic)
                    && !BondsOf(atom).Any(PlainDouble)
                    && BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Distinct().ToList() is { Count: 3 } around
                    && around.Where(other => BondsOf(other).Any(b => b.Aromatic && b.Contains(atom))).ToList()
                        is [var first, var second]
                    && AromaticPath(bonds, first, second, atom) == 3
                )
                    return "Naz";
                if (e == AtomicNumber.Nitrogen)
                    return Planar(atom) || Linear(atom) ? "" : "N";
                if (e != AtomicNumber.Carbon || Linear(atom))
                    return "";
                if (!Planar(atom))
                    return "C";
                return BondsOf(atom).Any(b => PlainDouble(b) && elements[b.GetOtherAtom(atom)] == AtomicNumber.Oxygen)
                        ? "C=O"
                    : BondsOf(atom).Any(PlainDouble) ? ""
                    : "Ar";
            }
            var carbonCarbon = elements[j] == AtomicNumber.Carbon && elements[k] == AtomicNumber.Carbon;
            // Pairs that rest gauche: two oxygens, an oxygen and an amine's or an azole's nitrogen or a sulfur, an aryl carbon and an
            // oxygen or a carbonyl carbon, a carbonyl and an alkyl carbon; a sulfur against any carbon takes the form
            // beside a sulfur.
            string[][] gauchePairs =
            [
                ["O", "O"],
                ["O", "N"],
                ["O", "Naz"],
                ["O", "S"],
                ["Ar", "O"],
                ["Ar", "C=O"],
                ["C", "C=O"],
            ];
            // A sulfur or a nitrogen with two oxygens that are bonded to nothing else, as a sulfonyl's or a nitro's.
            bool TwoLoneOxygens(int atom) =>
                elements[atom] is var e
                && (e == AtomicNumber.Sulfur || e == AtomicNumber.Nitrogen)
                && BondsOf(atom)
                    .Select(b => b.GetOtherAtom(atom))
                    .Count(o => elements[o] == AtomicNumber.Oxygen && BondsOf(o).Count() == 1) >= 2;
            bool Polar(int atom) => Kind(atom) is "O" or "F" || TwoLoneOxygens(atom);
            // A carbonyl's carbon, or one with a double bond to a carbon outside an aromatic ring.
            bool Unsaturated(int atom) =>
                Kind(atom) == "C=O"
                || (
                    elements[atom] == AtomicNumber.Carbon
                    && BondsOf(atom).Any(b => PlainDouble(b) && elements[b.GetOtherAtom(atom)] == AtomicNumber.Carbon)
                );
            // A carbon with a double bond to a nitrogen outside an aromatic ring and only carbons and hydrogens besides.
            bool Imine(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && BondsOf(atom).Any(b => PlainDouble(b) && elements[b.GetOtherAtom(atom)] == AtomicNumber.Nitrogen)
                && BondsOf(atom)
                    .Where(b => !PlainDouble(b))
                    .All(b =>
                        elements[b.GetOtherAtom(atom)] == AtomicNumber.Carbon
                        || elements[b.GetOtherAtom(atom)] == AtomicNumber.Hydrogen
                    );
            bool SulfonylOxygen(int a, int b) =>
                Kind(a) == "O" && elements[b] == AtomicNumber.Sulfur && TwoLoneOxygens(b);
            // A polar end against an unsaturated carbon, an oxygen against a sulfonyl's sulfur and a tetrahedral or an aryl
            // carbon against an imine's carbon rest gauche too.
            bool Gauche(int i, int l) =>
                carbonCarbon
                && (
                    gauchePairs.Any(pair =>
                        (pair[0] == Kind(i) && pair[1] == Kind(l)) || (pair[0] == Kind(l) && pair[1] == Kind(i))
                    )
                    || (Polar(i) && Unsaturated(l))
                    || (Polar(l) && Unsaturated(i))
                    || SulfonylOxygen(i, l)
                    || SulfonylOxygen(l, i)
                    || (Kind(i) is "C" or "Ar" && Imine(l))
                    || (Kind(l) is "C" or "Ar" && Imine(i))
                );
            bool BesideSulfur(int i, int l) =>
                carbonCarbon
                && (
                    (Kind(i) == "S" && Kind(l) is "C" or "Ar" or "C=O")
                    || (Kind(l) == "S" && Kind(i) is "C" or "Ar" or "C=O")
                );
            // A carboxylate's carbon: planar, with two oxygens bonded to nothing else and no third neighbour.
            bool Carboxylate(int atom) =>
                Kind(atom) == "C=O"
                && BondsOf(atom).Count() == 3
                && BondsOf(atom)
                    .Select(b => b.GetOtherAtom(atom))
                    .Count(o => elements[o] == AtomicNumber.Oxygen && BondsOf(o).Count() == 1) == 2;
            bool BesideCarboxylate(int i, int l) =>
                carbonCarbon && ((Kind(i) == "C" && Carboxylate(l)) || (Kind(l) == "C" && Carboxylate(i)));
            // A fluorine against another or an oxygen: 0.20 cos θ + 1.55 cos 2θ + 1.63 cos 3θ, its least near 69° and
            // its most syn taken to 0 and 1, weighing three times a staggered dihedral in the mean.
            bool FluorineGauche(int i, int l) =>
                carbonCarbon && ((Kind(i), Kind(l)) is ("F", "F" or "O") or ("O", "F"));
            // An ammonium's nitrogen, four times bonded, against an oxygen: the gauche form, weighing three times a
            // staggered dihedral in the mean.
            bool AmmoniumGauche(int i, int l) =>
                carbonCarbon
                && (
                    (Kind(i) == "N" && BondsOf(i).Count() == 4 && Kind(l) == "O")
                    || (Kind(l) == "N" && BondsOf(l).Count() == 4 && Kind(i) == "O")
                );
            bool AmmoniumAryl(int i, int l) =>
                carbonCarbon
                && (
                    (Kind(i) == "N" && BondsOf(i).Count() == 4 && Kind(l) == "Ar")
                    || (Kind(l) == "N" && BondsOf(l).Count() == 4 && Kind(i) == "Ar")
                );
            // An amide's nitrogen with one heavy substituent and one hydrogen is read at the line that bisects the
            // substituent and the direction opposite the hydrogen, seen along the bond.
            Vector3? AmideLine(int carbon, int nitrogen, List<int> atN)
            {
                var hydrogens = HydrogensOn(nitrogen);
                if (
                    threefold
                    || anti
                    || eclipsing
                    || ketoneOxygen is not null
                    || elements[nitrogen] != AtomicNumber.Nitrogen
                    || !Lends(nitrogen)
                    || atN is not [var substituent]
                    || elements[substituent] == AtomicNumber.Hydrogen
                    || hydrogens.Count != 1
                    || elements[carbon] != AtomicNumber.Carbon
                    || !BondsOf(carbon)
                        .Any(b => PlainDouble(b) && elements[b.GetOtherAtom(carbon)] == AtomicNumber.Oxygen)
                )
                    return null;
                var axis = Vector3.Normalize(P(nitrogen) - P(carbon));
                Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
                return P(nitrogen) + Across(P(substituent) - P(nitrogen)) - Across(P(hydrogens[0]) - P(nitrogen));
            }
            var (lineJ, lineK) = (AmideLine(k, j, atJ), AmideLine(j, k, atK));
            // An ammonium's nitrogen: four neighbours.
            bool Ammonium(int atom) =>
                elements[atom] == AtomicNumber.Nitrogen
                && BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Distinct().Count() == 4;
            bool BesideAmmonium(int i, int l) =>
                carbonCarbon && ((Kind(i) == "C" && Ammonium(l)) || (Kind(l) == "C" && Ammonium(i)));
            // Two amines' nitrogens, neither of them an ammonium's.
            bool AminePair(int i, int l) =>
                carbonCarbon && Kind(i) == "N" && Kind(l) == "N" && !Ammonium(i) && !Ammonium(l);
            // At an atom of a three-membered ring, a staggered bond is measured to the atom's substituents outside the
            // ring, its heavy ones or else its hydrogens, not to the ring's two atoms.
            List<int> OutsideRing(int atom, int across, List<int> ends)
            {
                foreach (var first in ends)
                foreach (var second in ends)
                    if (first != second && BondsOf(first).Any(b => b.GetOtherAtom(first) == second))
                    {
                        var outside = ends.Where(end => end != first && end != second).ToList();
                        var hydrogens = BondsOf(atom)
                            .Select(b => b.GetOtherAtom(atom))
                            .Where(other => other != across && elements[other] == AtomicNumber.Hydrogen)
                            .Distinct()
                            .ToList();
                        return outside.Count > 0 ? outside
                            : hydrogens.Count > 0 ? hydrogens
                            : ends;
                    }
                return ends;
            }
            bool InRing(int atom) =>
                BondsOf(atom)
                    .Select(b => b.GetOtherAtom(atom))
                    .Any(first =>
                        BondsOf(atom)
                            .Any(b =>
                                b.GetOtherAtom(atom) is var second
                                && second != first
                                && BondsOf(first).Any(c => c.GetOtherAtom(first) == second)
                            )
                    );
            // There, too, every dihedral takes the plain staggered term.
            var ringBond = carbonCarbon && tetrahedralJ && tetrahedralK && (InRing(j) || InRing(k));
            if (threefold && !ether && tetrahedralJ && tetrahedralK)
                (atJ, atK) = (OutsideRing(j, k, atJ), OutsideRing(k, j, atK));
            var terms = new List<double>();
            var weights = new List<double>();
            foreach (var i in atJ)
            foreach (var l in atK)
            {
                weights.Add(threefold && !ringBond && (FluorineGauche(i, l) || AmmoniumGauche(i, l)) ? 3 : 1);
                var n1 = Vector3.Normalize(Vector3.Cross(P(j) - (lineJ ?? P(i)), P(k) - P(j)));
                var n2 = Vector3.Normalize(Vector3.Cross(P(k) - P(j), (lineK ?? P(l)) - P(k)));
                var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                // cos 3θ = 4cos³θ − 3cosθ and cos 2θ = 2cos²θ − 1.
                var (cos2, cos3) = (2 * cos * cos - 1, 4 * cos * cos * cos - 3 * cos);
                terms.Add(
                    ether ? 0.7 * (1 + cos) * (1 + cos) / 4 + 0.3 * (1 + cos3) / 2
                    : threefold && ringBond ? (1 + cos3) / 2
                    // Beside a carboxylate, its least value near 62° and its most at syn taken to 0 and 1.
                    : threefold && BesideCarboxylate(i, l)
                        ? (-0.18 * cos + 0.26 * cos2 + 0.89 * cos3 + 1.1150223) / (0.97 + 1.1150223)
                    : threefold && FluorineGauche(i, l)
                        ? (0.20 * cos + 1.55 * cos2 + 1.63 * cos3 + 2.5325893) / (3.38 + 2.5325893)
                    // An ammonium's nitrogen against an aryl carbon, its least value near 62° and its most at syn taken
                    // to 0 and 1.
                    : threefold && AmmoniumAryl(i, l)
                        ? (-0.23 * cos + 0.41 * cos2 + 1.43 * cos3 + 1.7594428) / (1.61 + 1.7594428)
                    // Two amines' nitrogens, their least value anti and their most syn taken to 0 and 1.
                    : threefold && AminePair(i, l)
                        ? (1.459 * cos - 0.968 * cos2 + 1.287 * cos3 + 3.714) / (1.778 + 3.714)
                    // The gauche form, its least value 0.2342261 near 70° taken off.
                    : threefold && Gauche(i, l)
                        ? ((0.425 * (1 + cos3) + 0.25 * (1 + cos) + 0.325 * (1 + cos2)) / 2 - 0.2342261)
                            / (1 - 0.2342261)
                    // Beside an ammonium, its least value near 58° and its most near 123° taken to 0 and 1.
                    : threefold && BesideAmmonium(i, l)
                        ? (-0.637 * cos + 0.038 * cos2 + 1.273 * cos3 + 1.6204672) / (1.5888080 + 1.6204672)
                    // Beside a sulfur, its least value near 56° and its most near 126° taken to 0 and 1.
                    : threefold && BesideSulfur(i, l)
                        ? ((0.5 * (1 + cos3) + 0.45 * (1 - cos) + 0.05 * (1 + cos2)) / 2 - 0.1202271)
                            / (0.8622914 - 0.1202271)
                    : threefold ? (1 + cos3) / 2
                    : primaryEster ? Math.Pow((1 + cos) / 2, 4)
                    : anti ? (1 + cos) * (1 + cos) / 4
                    : eclipsing ? (0.6 * (1 - cos3) + 0.2 * (1 - cos) + 0.2 * (1 - cos2)) / 2
                    : ketoneOxygen is not null ? (0.9 * (1 - cos2) + 0.1 * (1 - cos)) / 2
                    : (1 - cos2) / 2
                );
            }

            // The substituent nearest to eclipsing the double bond, or nearest to the clash, decides.
            var own =
                anti || ether ? terms.Max()
                : eclipsing ? terms.Min()
                : terms.Zip(weights).Sum(pair => pair.First * pair.Second) / weights.Sum();
            var part = branchedEther ? 0.4 : 0.8;
            // At an ether oxygen, a branched carbon's chain (a substituent with heavy atoms beyond it) weighs 1.5
            // times its methyl: the larger weighted term decides, read from its least to its most as the bond turns
            // a degree at a time, and the hydrogens' contact takes no part.
            var (branch, branchCarbon) = atJ.Count == 2 ? (atJ, j) : (atK, k);
            var chains = branch.Select(end => Others(end, branchCarbon).Any(o => elements[o] != AtomicNumber.Hydrogen));
            if (
                branchedEther
                && elements[branchCarbon == j ? k : j] == AtomicNumber.Oxygen
                && chains.Distinct().Count() == 2
            )
            {
                var weighted = (
                    from i in atJ
                    from l in atK
                    let weight = Others(branch == atJ ? i : l, branchCarbon)
                        .Any(o => elements[o] != AtomicNumber.Hydrogen)
                        ? 1.5
                        : 1.0
                    select (Weight: weight, Angle: Iupac(P(i), P(j), P(k), P(l)))
                ).ToList();
                double Largest(double turn) =>
                    weighted.Max(pair =>
                        pair.Weight
                        * (
                            0.7 * Math.Pow(1 + Math.Cos(pair.Angle + turn), 2) / 4
                            + 0.3 * (1 + Math.Cos(3 * (pair.Angle + turn))) / 2
                        )
                    );
                var turns = Enumerable.Range(0, 360).Select(degree => Largest(degree * Math.PI / 180)).ToList();
                total += Math.Clamp((Largest(0) - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
                continue;
            }
            // Two substituents a third of a turn apart: the nearer one's ether term is never below 0.3159353 (at
            // 159°), which a branched carbon's bond takes off.
            if (branchedEther)
                own = Math.Max(0, (own - 0.3159353) / (1 - 0.3159353));
            var value = contactPairs.Count > 0 ? (1 - part) * own + part * touch : own;
            // Where the carbon across an ether's oxygen is a benzyl group's, its ring's carbon meets the carbon's heavy
            // substituents as heavy atoms, and the closest is 0.3 of the term.
            foreach (var (carbonEnds, oxygenAtom, acrossEnds) in new[] { (atJ, k, atK), (atK, j, atJ) })
                if (
                    ether
                    && !branchedEther
                    && elements[oxygenAtom] == AtomicNumber.Oxygen
                    && acrossEnds is [var benzyl]
                    && BenzylBeside(benzyl, oxygenAtom)
                )
                {
                    var ring = Others(benzyl, oxygenAtom)
                        .Single(x =>
                            elements[x] == AtomicNumber.Carbon && OwnPlanar(x) && !BondsOf(x).Any(PlainDouble)
                        );
                    value = 0.7 * value + 0.3 * carbonEnds.Max(end => TouchOf(ring, end));
                }
            total += value;
        }

        return total;

        // From a CH2 to a thioamide's carbon (a double bond to a sulfur, and a nitrogen): the one dihedral from the
        // CH2's heavy substituent, a tetrahedral or an aryl carbon, to the sulfur, its least and most taken to 0 and 1.
        double? BesideThioamide(int j, int k, List<int> atJ, List<int> atK)
        {
            bool Carbon(int atom) => elements[atom] == AtomicNumber.Carbon && !Linear(atom);
            bool DoubleTo(int atom, int other) =>
                BondsOf(atom).Any(b => b.Contains(atom, other) && b.Type == BondType.Double && !b.Aromatic);
            foreach (var (a, b, atA, atB) in new[] { (j, k, atJ, atK), (k, j, atK, atJ) })
            {
                if (!Carbon(a) || Planar(a) || atA is not [var first] || !Carbon(first) || !Carbon(b) || atB.Count != 2)
                    continue;
                var aryl = Planar(first);
                if (aryl && (!BondsOf(first).Any(bond => bond.Aromatic) || BondsOf(first).Any(PlainDouble)))
                    continue;
                var sulfur = atB.SingleOrDefault(o => elements[o] == AtomicNumber.Sulfur && DoubleTo(b, o), -1);
                if (sulfur < 0 || elements[atB.Single(o => o != sulfur)] != AtomicNumber.Nitrogen)
                    continue;
                var n1 = Vector3.Normalize(Vector3.Cross(P(a) - P(first), P(b) - P(a)));
                var n2 = Vector3.Normalize(Vector3.Cross(P(b) - P(a), P(sulfur) - P(b)));
                var c = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                var (one, two, three, least, most) = aryl
                    ? (-0.23, 0.01, 0.21, -0.3381981, 0.3318506)
                    : (0.25, -0.28, -0.33, -0.4104212, 0.6047823);
                return (one * c + two * (2 * c * c - 1) + three * (4 * c * c * c - 3 * c) - least) / (most - least);
            }

            return null;

            static bool PlainDouble(CovalentBond bond) => bond.Type == BondType.Double && !bond.Aromatic;
        }

        // Between heteroatoms: a disulfide's C–S–S–C dihedral, −0.83 cos θ + 4.20 cos 2θ + 0.71 cos 3θ from its least
        // to its most; a dialkyl peroxide's C–O–O–C, ½(1 + cos 2θ); a sulfinamide's C–S–N–C, ½(1 − cos 2θ); an O-alkyl hydroxylamine's, from the point opposite the
        // sum of the unit vectors of the nitrogen's three bonds to the oxygen's carbon, −0.50 cos θ − 0.42 cos 2θ
        // − 0.49 cos 3θ from its least to its most, and an N-alkoxyamide's likewise; and from a carbon with one or two heavy substituents to a nitrogen
        // whose one end is a linear carbon, a nitrogen or a ketimine's carbon doubly bonded to it, ¼(1 + cos θ)², the
        // largest; from a carbon with one or
        // two heavy substituents to a disulfide's sulfur, 0.37 cos θ + 0.58 cos 2θ + 1.07 cos 3θ to the far sulfur
        // from its least to its most, the mean.
        double? Heteroatom(int j, int k, List<int> atJ, List<int> atK)
        {
            bool Is(int atom, AtomicNumber element) => elements[atom] == element;
            List<int> Around(int atom, int excluded) =>
                [.. BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Where(other => other != excluded).Distinct()];
            bool DoubleTo(int x, int y) =>
                BondsOf(x).Any(b => b.Contains(x, y) && b.Type == BondType.Double && !b.Aromatic);
            bool DivalentSulfur(int atom) =>
                Is(atom, AtomicNumber.Sulfur) && Around(atom, -1).Count == 2 && !BondsOf(atom).Any(PlainDouble);
            double Cos(Vector3 i, int a, int b, int l)
            {
                var n1 = Vector3.Normalize(Vector3.Cross(P(a) - i, P(b) - P(a)));
                var n2 = Vector3.Normalize(Vector3.Cross(P(b) - P(a), P(l) - P(b)));
                return Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            }
            double Form(double c, double one, double two, double three, double least, double most) =>
                (one * c + two * (2 * c * c - 1) + three * (4 * c * c * c - 3 * c) - least) / (most - least);

            if (
                DivalentSulfur(j)
                && DivalentSulfur(k)
                && atJ is [var first]
                && atK is [var last]
                && Is(first, AtomicNumber.Carbon)
                && Is(last, AtomicNumber.Carbon)
            )
                return Form(Cos(P(first), j, k, last), -0.83, 4.20, 0.71, -4.4470016, 4.32);
            if (
                Is(j, AtomicNumber.Oxygen)
                && Is(k, AtomicNumber.Oxygen)
                && Around(j, -1).Count == 2
                && Around(k, -1).Count == 2
                && atJ is [var before]
                && atK is [var after]
                && Is(before, AtomicNumber.Carbon)
                && Is(after, AtomicNumber.Carbon)
            )
            {
                var c = Cos(P(before), j, k, after);
                return (1 + (2 * c * c - 1)) / 2;
            }
            foreach (var (a, b, atA, atB) in new[] { (j, k, atJ, atK), (k, j, atK, atJ) })
            {
                var onB = Around(b, a);
                var onA = Around(a, b);
                if (
                    Is(a, AtomicNumber.Sulfur)
                    && Is(b, AtomicNumber.Nitrogen)
                    && !Planar(b)
                    && atB is [var onNitrogen]
                    && Is(onNitrogen, AtomicNumber.Carbon)
                    && onA.Count == 2
                    && onA.Where(o => Is(o, AtomicNumber.Oxygen) && Around(o, a).Count == 0).ToList() is [var oxygen]
                    && onA.Single(o => o != oxygen) is var carbon
                    && Is(carbon, AtomicNumber.Carbon)
                    && !Linear(carbon)
                    && (
                        !Planar(carbon)
                        || (BondsOf(carbon).Any(bond => bond.Aromatic) && !BondsOf(carbon).Any(PlainDouble))
                    )
                )
                {
                    var c = Cos(P(carbon), a, b, onNitrogen);
                    return (1 - (2 * c * c - 1)) / 2;
                }
                // An N-alkoxyamide's nitrogen lends its lone pair to a carbonyl; its form is −0.40 cos θ + 0.39 cos 2θ
                // − 0.85 cos 3θ, and where the sum of its bonds' unit vectors reaches less than 0.6, the form from the
                // other face, θ + 180°, takes part, in halves where it reaches nothing.
                var alkoxyamide =
                    Planar(a)
                    && !OwnPlanar(a)
                    && onA.Any(o =>
                        Is(o, AtomicNumber.Carbon)
                        && BondsOf(o).Any(bond => PlainDouble(bond) && Is(bond.GetOtherAtom(o), AtomicNumber.Oxygen))
                    );
                if (
                    Is(a, AtomicNumber.Nitrogen)
                    && (!Planar(a) || alkoxyamide)
                    && !Linear(a)
                    && Is(b, AtomicNumber.Oxygen)
                    && onA.Count == 2
                    && onB is [var alkyl]
                    && Is(alkyl, AtomicNumber.Carbon)
                )
                {
                    var away =
                        -Vector3.Normalize(P(b) - P(a))
                        - onA.Aggregate(Vector3.Zero, (sum, o) => sum + Vector3.Normalize(P(o) - P(a)));
                    var c = Cos(P(a) + away, a, b, alkyl);
                    var lean = Math.Clamp(away.Length() / 0.6, 0, 1);
                    double Face(double cos) =>
                        alkoxyamide
                            ? Form(cos, -0.40, 0.39, -0.85, -0.9081825, 1.64)
                            : Form(cos, -0.50, -0.42, -0.49, -1.41, 0.582867);
                    return (1 + lean) / 2 * Face(c) + (1 - lean) / 2 * Face(-c);
                }
                if (
                    Is(a, AtomicNumber.Carbon)
                    && !Planar(a)
                    && !Linear(a)
                    && atA.Count is 1 or 2
                    && !Is(atA[0], AtomicNumber.Hydrogen)
                    && Is(b, AtomicNumber.Nitrogen)
                    && atB is [var cumulated]
                    && DoubleTo(b, cumulated)
                    && (
                        (Is(cumulated, AtomicNumber.Carbon) && Linear(cumulated))
                        || (Is(cumulated, AtomicNumber.Nitrogen) && !Linear(cumulated))
                        || (
                            Is(cumulated, AtomicNumber.Carbon)
                            && Planar(cumulated)
                            && Around(cumulated, b) is [var one, var other]
                            && Is(one, AtomicNumber.Carbon)
                            && Is(other, AtomicNumber.Carbon)
                        )
                    )
                )
                    return atA.Max(i => Math.Pow(1 + Cos(P(i), a, b, cumulated), 2) / 4);
                if (
                    Is(a, AtomicNumber.Carbon)
                    && !Planar(a)
                    && !Linear(a)
                    && atA.Count is 1 or 2
                    && !Is(atA[0], AtomicNumber.Hydrogen)
                    && DivalentSulfur(b)
                    && atB is [var far]
                    && DivalentSulfur(far)
                )
                    return atA.Average(i => Form(Cos(P(i), a, b, far), 0.37, 0.58, 1.07, -1.2572914, 2.02));
            }

            return null;

            static bool PlainDouble(CovalentBond bond) => bond.Type == BondType.Double && !bond.Aromatic;
        }

        // An alkyl ester's oxygen against a phosphorus with one or two terminal oxygens: 0.4 cos θ − 0.2 cos 2θ, the
        // mean over the terminal oxygens, and 0.4 cos 3θ, the mean over all three substituents, turned about the bond a
        // degree at a time and read from 0 at the least of the turn to 1 at the most.
        double? PhosphorylEster(int j, int k, List<int> atJ, List<int> atK)
        {
            foreach (var (oxygen, phosphorus, onOxygen, onPhosphorus) in new[] { (j, k, atJ, atK), (k, j, atK, atJ) })
            {
                if (
                    elements[oxygen] != AtomicNumber.Oxygen
                    || elements[phosphorus] != AtomicNumber.Phosphorus
                    || BondsOf(oxygen).Count() != 2
                    || onOxygen is not [var carbon]
                    || elements[carbon] != AtomicNumber.Carbon
                    || Planar(carbon)
                    || Linear(carbon)
                    || onPhosphorus.Count != 3
                )
                    continue;
                var terminal = onPhosphorus
                    .Where(o => elements[o] == AtomicNumber.Oxygen && BondsOf(o).Count() == 1)
                    .ToList();
                if (terminal.Count is not (1 or 2))
                    continue;
                var axis = Vector3.Normalize(P(phosphorus) - P(oxygen));
                double Cos(int last, float degrees)
                {
                    var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                    var turned = P(phosphorus) + Vector3.Transform(P(last) - P(phosphorus), turn);
                    var n1 = Vector3.Normalize(Vector3.Cross(P(oxygen) - P(carbon), P(phosphorus) - P(oxygen)));
                    var n2 = Vector3.Normalize(Vector3.Cross(P(phosphorus) - P(oxygen), turned - P(phosphorus)));
                    return Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                }
                // A tetrahedral carbon on the phosphorus, as an alkylphosphonate's, adds −0.35 cos θ.
                var alkyl = onPhosphorus
                    .Where(o => elements[o] == AtomicNumber.Carbon && !Planar(o) && !Linear(o))
                    .ToList();
                double Sum(float degrees) =>
                    terminal.Average(o => Cos(o, degrees) is var c ? 0.4 * c - 0.2 * (2 * c * c - 1) : 0)
                    + onPhosphorus.Average(o => Cos(o, degrees) is var c ? 0.4 * (4 * c * c * c - 3 * c) : 0)
                    + alkyl.Sum(o => -0.35 * Cos(o, degrees));
                var turns = Enumerable.Range(0, 360).Select(degrees => Sum(degrees)).ToArray();
                return Math.Clamp((turns[0] - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
            }

            return null;
        }

        // An aryl ring's carbon against a phosphonate monoester anion's phosphorus: ½(1 + cos 2θ) from the ring's
        // carbons to the ester's oxygen, the mean.
        double? ArylPhosphonate(int j, int k, List<int> atJ, List<int> atK)
        {
            List<int> Around(int atom) => [.. BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Distinct()];
            foreach (var (aryl, phosphorus, atAryl, atPhosphorus) in new[] { (j, k, atJ, atK), (k, j, atK, atJ) })
            {
                if (
                    elements[aryl] != AtomicNumber.Carbon
                    || !Planar(aryl)
                    || BondsOf(aryl).Any(b => b.Type == BondType.Double && !b.Aromatic)
                    || elements[phosphorus] != AtomicNumber.Phosphorus
                    || atPhosphorus.Count != 3
                    || atPhosphorus.Any(o => elements[o] != AtomicNumber.Oxygen)
                )
                    continue;
                var esters = atPhosphorus
                    .Where(o =>
                        Around(o).Count == 2
                        && Around(o).Single(other => other != phosphorus) is var c
                        && elements[c] == AtomicNumber.Carbon
                        && !Planar(c)
                        && !Linear(c)
                    )
                    .ToList();
                if (esters is not [var ester] || atPhosphorus.Count(o => Around(o).Count == 1) != 2)
                    continue;
                return atAryl.Average(i =>
                {
                    var n1 = Vector3.Normalize(Vector3.Cross(P(aryl) - P(i), P(phosphorus) - P(aryl)));
                    var n2 = Vector3.Normalize(Vector3.Cross(P(phosphorus) - P(aryl), P(ester) - P(phosphorus)));
                    var c = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                    return (1 + (2 * c * c - 1)) / 2;
                });
            }

            return null;
        }

        // An amino acid's CA–CB bond, as a zwitterion draws it: from the α carbon's ammonium and carboxylate carbon to
        // each heavy substituent of the β carbon, in kcal/mol, by the substituent's kind (onefold, twofold, threefold),
        // the sum turned about the bond a degree at a time and read from 0 at the least to 1 at the most.
        double? AminoAcidSideChain(int j, int k, List<int> atJ, List<int> atK)
        {
            List<int> Around(int atom) => [.. BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Distinct()];
            bool Is(int atom, AtomicNumber element) => elements[atom] == element;
            bool Tetrahedral(int atom) => !Planar(atom) && !Linear(atom);
            bool Ammonium(int atom) => Is(atom, AtomicNumber.Nitrogen) && Around(atom).Count == 4;
            bool Carboxylate(int atom) =>
                Is(atom, AtomicNumber.Carbon)
                && Planar(atom)
                && Around(atom).Count == 3
                && Around(atom).Count(o => Is(o, AtomicNumber.Oxygen) && Around(o).Count == 1) == 2;
            double[]? Parts(int atom, bool fromAmmonium) =>
                Is(atom, AtomicNumber.Carbon) && Tetrahedral(atom)
                    ? fromAmmonium
                        ? [-0.86, -0.23, 0.52]
                        : [-0.17, 0.24, 0.52]
                    : Is(atom, AtomicNumber.Carbon) && Planar(atom)
                        ? fromAmmonium
                            ? [-0.21, 0.39, 0.34]
                            : [0.16, 0.54, 0.34]
                        : Is(atom, AtomicNumber.Oxygen) && Tetrahedral(atom)
                            ? fromAmmonium
                                ? [0.10, 1.10, 0.44]
                                : [0.48, 1.15, 0.44]
                            : Is(atom, AtomicNumber.Sulfur)
                            && Tetrahedral(atom)
                            && !BondsOf(atom).Any(b => b.Type == BondType.Double && !b.Aromatic)
                                ? fromAmmonium
                                    ? [-0.76, 0.14, 0.47]
                                    : [-0.42, 0.38, 0.47]
                                : null;
            foreach (var (alpha, beta, atAlpha, atBeta) in new[] { (j, k, atJ, atK), (k, j, atK, atJ) })
            {
                if (
                    !Is(alpha, AtomicNumber.Carbon)
                    || !Is(beta, AtomicNumber.Carbon)
                    || !Tetrahedral(alpha)
                    || !Tetrahedral(beta)
                    || atAlpha.Count != 2
                    || atAlpha.Count(Ammonium) == 0
                    || atBeta.Any(atom => Is(atom, AtomicNumber.Hydrogen))
                )
                    continue;
                var ammonium = atAlpha.First(Ammonium);
                var carboxyl = atAlpha.Single(atom => atom != ammonium);
                if (!Carboxylate(carboxyl) || atBeta.Any(atom => Parts(atom, true) is null))
                    continue;
                var axis = Vector3.Normalize(P(beta) - P(alpha));
                double Form(int first, int last, float degrees, double[] parts)
                {
                    var turned =
                        P(beta)
                        + Vector3.Transform(
                            P(last) - P(beta),
                            Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees))
                        );
                    var n1 = Vector3.Normalize(Vector3.Cross(P(alpha) - P(first), P(beta) - P(alpha)));
                    var n2 = Vector3.Normalize(Vector3.Cross(P(beta) - P(alpha), turned - P(beta)));
                    var c = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                    return parts[0] * c + parts[1] * (2 * c * c - 1) + parts[2] * (4 * c * c * c - 3 * c);
                }
                double Sum(float degrees) =>
                    atBeta.Sum(l =>
                        Form(ammonium, l, degrees, Parts(l, true)!) + Form(carboxyl, l, degrees, Parts(l, false)!)
                    );
                var turns = Enumerable.Range(0, 360).Select(degrees => Sum(degrees)).ToArray();
                var (least, most) = (turns.Min(), turns.Max());
                return most - least > 1e-5 ? Math.Clamp((turns[0] - least) / (most - least), 0, 1) : 0;
            }

            return null;
        }

        // From a CH2 whose one heavy substituent is a tetrahedral carbon or an aryl ring's carbon to an ester's oxygen on a phosphorus with four
        // substituents, one of them or more a terminal oxygen: the ether term of the dihedral from that substituent to
        // the phosphorus, lowest anti.
        double? PhosphorylEsterCarbon(int j, int k, List<int> atJ, List<int> atK)
        {
            foreach (var (carbon, oxygen, atCarbon, atOxygen) in new[] { (j, k, atJ, atK), (k, j, atK, atJ) })
            {
                if (
                    !Alkyl(carbon)
                    || atCarbon is not [var first]
                    || !(Alkyl(first) || new StraightGraph(coordinates, elements, bonds).ArylCarbon(first))
                    || elements[oxygen] != AtomicNumber.Oxygen
                    || BondsOf(oxygen).Count() != 2
                    || atOxygen is not [var phosphorus]
                    || elements[phosphorus] != AtomicNumber.Phosphorus
                    || BondsOf(phosphorus).Count() != 4
                    || !BondsOf(phosphorus)
                        .Select(bond => bond.GetOtherAtom(phosphorus))
                        .Any(o => elements[o] == AtomicNumber.Oxygen && BondsOf(o).Count() == 1)
                )
                    continue;
                var n1 = Vector3.Normalize(Vector3.Cross(P(carbon) - P(first), P(oxygen) - P(carbon)));
                var n2 = Vector3.Normalize(Vector3.Cross(P(oxygen) - P(carbon), P(phosphorus) - P(oxygen)));
                var c = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                return 0.7 * (1 + c) * (1 + c) / 4 + 0.3 * (1 + 4 * c * c * c - 3 * c) / 2;
            }

            return null;
        }

        // A carbon with two oxygens and one or two alkyl carbons, or three oxygens and at most one, the rest hydrogen,
        // each oxygen bonded to it and to an alkyl carbon and the one on this oxygen with at most one heavy substituent
        // beyond it: 0.25 of the formal's form of the dihedral from the other oxygen to the carbon on this one, 0.3 of
        // that carbon's touch with each alkyl carbon, from 3.0 Å in, rising straight to 1 at 2.38 Å, and 0.3 of its
        // touch with the nearest heavy atom bonded to the other oxygen or to an alkyl carbon, from 3.4 Å in, rising
        // straight to 1 at 2.6 Å; with two alkyl carbons 0.15, 0.35 from 3.08 Å to 2.2 Å, and 0.25 from 3.28 Å to 2.44
        // Å; with three oxygens and at most one alkyl carbon, the form the mean of the two other oxygens', 0.55, 0.45
        // from 3.4 Å to 2.2 Å, and 0.3 from 3.3 Å to 2.6 Å; with two alkyl carbons, one of them closing a five-ring with
        // the other oxygen and the other a methyl or a CH2 with one heavy atom beyond, 0.25, 0.35 from 3.1 Å to 2.2 Å
        // and 0.6 for the ring's carbon, and 0.1 from 3.6 Å to 2.44 Å; at most 1.
        double? SubstitutedAcetal(int j, int k, List<int> atJ, List<int> atK)
        {
            double Touch(double distance, double far, double near) => Math.Clamp((far - distance) / (far - near), 0, 1);
            foreach (var (c, o, atC) in new[] { (j, k, atJ), (k, j, atK) })
            {
                if (!Alkyl(c) || Neighbours(c).Count != 4 || atC.Count is not (2 or 3) || !Ether(o))
                    continue;
                var carbon = Neighbours(o).Single(n => n != c);
                var others = atC.Where(n => elements[n] == AtomicNumber.Oxygen).ToList();
                var substituents = atC.Where(n => elements[n] != AtomicNumber.Oxygen).ToList();
                if (
                    Neighbours(carbon).Count(n => n != o && elements[n] != AtomicNumber.Hydrogen) > 1
                    || others.Count is not (1 or 2)
                    || !others.All(Ether)
                    || !substituents.All(Alkyl)
                )
                    continue;
                double FormFrom(int other)
                {
                    var n1 = Vector3.Cross(P(c) - P(other), P(o) - P(c));
                    var n2 = Vector3.Cross(P(o) - P(c), P(carbon) - P(o));
                    var lengths = n1.Length() * n2.Length();
                    var x = lengths > 0 ? Math.Clamp((double)Vector3.Dot(n1, n2) / lengths, -1, 1) : 1;
                    var value = 0.28333333 + 0.2 * x + 0.26666667 * (2 * x * x - 1) + 0.25 * (4 * x * x * x - 3 * x);
                    return Math.Clamp((value + 0.0736152) / 1.0736152, 0, 1);
                }
                var form = others.Average(FormFrom);
                var nearest = substituents
                    .Concat(others)
                    .SelectMany(Neighbours)
                    .Where(n => n != c && elements[n] != AtomicNumber.Hydrogen)
                    .Min(n => Vector3.Distance(P(carbon), P(n)));
                // The ring's carbon: the other oxygen's neighbour and its own bonded, and no atom but the acetal's carbon
                // bonded to both.
                bool ClosesFiveRing(int one) =>
                    others is [var other]
                    && Neighbours(other)
                        .Any(a => a != c && Neighbours(one).Any(b => b != c && Neighbours(a).Contains(b)))
                    && !Neighbours(other).Any(a => a != c && Neighbours(one).Contains(a));
                var ring =
                    substituents is [var first, var second]
                    && substituents.FirstOrDefault(ClosesFiveRing, -1) is var closing and >= 0
                    && Neighbours(closing == first ? second : first)
                        .Count(n => n != c && elements[n] != AtomicNumber.Hydrogen) <= 1
                        ? closing
                        : -1;
                var (f, s, sFar, sNear, r, rFar, rNear) =
                    others.Count == 2 ? (0.55, 0.45, 3.4, 2.2, 0.3, 3.3, 2.6)
                    : substituents.Count == 1 ? (0.25, 0.3, 3.0, 2.38, 0.3, 3.4, 2.6)
                    : ring >= 0 ? (0.25, 0.35, 3.1, 2.2, 0.1, 3.6, 2.44)
                    : (0.15, 0.35, 3.08, 2.2, 0.25, 3.28, 2.44);
                return Math.Min(
                    1,
                    f * form
                        + substituents.Sum(one =>
                            (one == ring ? 0.6 : s) * Touch(Vector3.Distance(P(carbon), P(one)), sFar, sNear)
                        )
                        + r * Touch(nearest, rFar, rNear)
                );
            }

            return null;
        }

        // A CH2 with one alkyl carbon beyond it, against an oxygen on a carbon that the acetal's reading above takes,
        // whatever carbon the oxygen bears: 0.46 of the ether's form of the dihedral from that carbon to the one beyond,
        // 0.7 (1 + cos θ)² / 4 + 0.3 (1 + cos 3θ) / 2, 0.45 of the sum of the touches of the carbon beyond with each
        // heavy atom on the acetal carbon but the oxygen, from 3.17 Å in, rising straight to 1 at 2.51 Å, and 0.09 of
        // the sum with each heavy atom bonded to those but the acetal carbon, from 3.46 Å to 3.0 Å; at most 1.
        double? AcetalEther(int j, int k, List<int> atJ, List<int> atK)
        {
            List<int> HeavyOn(int atom, int excluded) =>
                [.. Neighbours(atom).Where(n => n != excluded && elements[n] != AtomicNumber.Hydrogen)];
            double Touches(int from, IEnumerable<int> atoms, double far, double near) =>
                atoms.Sum(atom => Math.Clamp((far - Vector3.Distance(P(from), P(atom))) / (far - near), 0, 1));
            foreach (var (c, o, atC) in new[] { (j, k, atJ), (k, j, atK) })
            {
                if (!Alkyl(c) || Neighbours(c).Count != 4 || atC is not [var beyond] || !Alkyl(beyond) || !Ether(o))
                    continue;
                var acetal = Neighbours(o).Single(n => n != c);
                var near = HeavyOn(acetal, o);
                if (
                    Neighbours(acetal).Count != 4
                    || near.Count is not (2 or 3)
                    || near.Count(n => elements[n] == AtomicNumber.Oxygen) is not (1 or 2)
                    || !near.All(n => Ether(n) || (elements[n] == AtomicNumber.Carbon && Alkyl(n)))
                )
                    continue;
                var round = near.SelectMany(n => HeavyOn(n, acetal)).Distinct();
                var n1 = Vector3.Cross(P(o) - P(acetal), P(c) - P(o));
                var n2 = Vector3.Cross(P(c) - P(o), P(beyond) - P(c));
                var lengths = n1.Length() * n2.Length();
                var x = lengths > 0 ? Math.Clamp((double)Vector3.Dot(n1, n2) / lengths, -1, 1) : 1;
                var ether = 0.7 * (1 + x) * (1 + x) / 4 + 0.3 * (1 + 4 * x * x * x - 3 * x) / 2;
                return Math.Min(
                    1,
                    0.46 * ether + 0.45 * Touches(beyond, near, 3.17, 2.51) + 0.09 * Touches(beyond, round, 3.46, 3.0)
                );
            }

            return null;
        }

        // A CH2 whose only heavy neighbours are two oxygens, each bonded to it and to an alkyl carbon with at most one
        // heavy substituent beyond it, against one of them: 0.4 of 0.28333333 + 0.2 cos θ + 0.26666667 cos 2θ +
        // 0.25 cos 3θ of the dihedral from the other oxygen to the carbon on this one, its least, −0.0736152, and its
        // most, 1, taken to 0 and 1, and 0.3 of the two carbons' touch, from 3.16 Å in, rising straight to 1 at 2.4 Å.
        double? FormalAcetal(int j, int k, List<int> atJ, List<int> atK)
        {
            foreach (var (c, o, atC) in new[] { (j, k, atJ), (k, j, atK) })
            {
                if (FormalGroup(c, o, atC, 1) is not var (other, carbon, beyond))
                    continue;
                var n1 = Vector3.Cross(P(c) - P(other), P(o) - P(c));
                var n2 = Vector3.Cross(P(o) - P(c), P(carbon) - P(o));
                var lengths = n1.Length() * n2.Length();
                var x = lengths > 0 ? Math.Clamp((double)Vector3.Dot(n1, n2) / lengths, -1, 1) : 1;
                var form = 0.28333333 + 0.2 * x + 0.26666667 * (2 * x * x - 1) + 0.25 * (4 * x * x * x - 3 * x);
                var touch = Math.Clamp((3.16 - Vector3.Distance(P(carbon), P(beyond))) / (3.16 - 2.4), 0, 1);
                return 0.4 * Math.Clamp((form + 0.0736152) / 1.0736152, 0, 1) + 0.3 * touch;
            }

            return null;
        }

        // The heavy substituents on a carbon but the oxygen it is bonded to.
        int Branches(int carbon, int oxygen) =>
            BondsOf(carbon)
                .Select(b => b.GetOtherAtom(carbon))
                .Distinct()
                .Count(n => n != oxygen && elements[n] != AtomicNumber.Hydrogen);

        // The CH2 c whose only heavy neighbours are two oxygens, o and the one other on c, each bonded to it and to an
        // alkyl carbon with at most the given heavy substituents beyond it: the other oxygen, the carbon on o and the
        // carbon on the other; else none.
        (int Other, int Carbon, int Beyond)? FormalGroup(int c, int o, List<int> atC, int most)
        {
            int? CarbonOn(int oxygen, int methylene) =>
                elements[oxygen] == AtomicNumber.Oxygen
                && Neighbours(oxygen) is [var a, var b]
                && (a == methylene ? b : a) is var carbon
                && Alkyl(carbon)
                && Branches(carbon, oxygen) <= most
                    ? carbon
                    : null;
            return
                !Alkyl(c)
                || atC is not [var other]
                || Neighbours(c).Count > 4
                || CarbonOn(o, c) is not { } carbon
                || CarbonOn(other, c) is not { } beyond
                ? null
                : (other, carbon, beyond);
        }

        // A CH2 whose only heavy neighbours are two oxygens, each bonded to it and to an alkyl carbon with at most two
        // heavy substituents beyond it, one of the two carbons with two, against one of them: 0.2 cos θ + 0.8 cos 2θ +
        // 0.9 cos 3θ of the dihedral from the other oxygen to the carbon on this one, its least, −1.3248004 where
        // cos θ is 0.3553, and its most, 1.9, taken to 0 and 1.
        double? SecondaryFormal(int j, int k, List<int> atJ, List<int> atK)
        {
            foreach (var (c, o, atC) in new[] { (j, k, atJ), (k, j, atK) })
                if (
                    FormalGroup(c, o, atC, 2) is var (other, carbon, beyond)
                    && (Branches(carbon, o) == 2 || Branches(beyond, other) == 2)
                )
                    return DihedralFormStraight(
                        new StraightGraph(coordinates, elements, bonds),
                        other,
                        c,
                        o,
                        carbon,
                        (0.2, 0.8, 0.9, -1.3248004, 1.9)
                    );

            return null;
        }

        // The CH2 c whose only heavy neighbours are two oxygens, o on an acyl carbon double bonded to an oxygen and the
        // one other on c bonded to an alkyl carbon with at most one heavy substituent beyond it: the acyl carbon, the
        // other oxygen and its alkyl carbon; else none.
        (int Acyl, int Other, int Alkoxy)? MethoxymethylEsterGroup(int c, int o, List<int> atC)
        {
            int? CarbonOn(int oxygen, int methylene) =>
                elements[oxygen] == AtomicNumber.Oxygen && Neighbours(oxygen) is [var a, var b]
                    ? (a == methylene ? b : a)
                    : null;
            bool Acyl(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && Neighbours(atom).Count == 3
                && BondsOf(atom)
                    .Any(b => b.Type == BondType.Double && elements[b.GetOtherAtom(atom)] == AtomicNumber.Oxygen);
            return
                !Alkyl(c)
                || atC is not [var other]
                || Neighbours(c).Count > 4
                || CarbonOn(o, c) is not { } acyl
                || !Acyl(acyl)
                || CarbonOn(other, c) is not { } alkoxy
                || !Alkyl(alkoxy)
                || Neighbours(alkoxy).Count(n => n != other && elements[n] != AtomicNumber.Hydrogen) > 1
                ? null
                : (acyl, other, alkoxy);
        }

        // A methoxymethyl ester's CH2–O bond on the ester's side: 0.6 of the ether's form, 0.7 (1 + cos θ)² / 4 +
        // 0.3 (1 + cos 3θ) / 2, of the dihedral from the other oxygen to the acyl carbon, and 2 of the sum of the touches
        // of the acyl carbon's other heavy atoms with the alkyl carbon, from 2.4 Å in, rising straight to 1 at 1.8 Å; at
        // most 1.
        double? MethoxymethylEster(int j, int k, List<int> atJ, List<int> atK)
        {
            foreach (var (c, o, atC) in new[] { (j, k, atJ), (k, j, atK) })
            {
                if (MethoxymethylEsterGroup(c, o, atC) is not var (acyl, other, alkoxy))
                    continue;
                var n1 = Vector3.Cross(P(c) - P(other), P(o) - P(c));
                var n2 = Vector3.Cross(P(o) - P(c), P(acyl) - P(o));
                var lengths = n1.Length() * n2.Length();
                var x = lengths > 0 ? Math.Clamp((double)Vector3.Dot(n1, n2) / lengths, -1, 1) : 1;
                var ether = 0.7 * (1 + x) * (1 + x) / 4 + 0.3 * (1 + 4 * x * x * x - 3 * x) / 2;
                var round = BondsOf(acyl)
                    .Select(b => b.GetOtherAtom(acyl))
                    .Distinct()
                    .Where(n => n != o && elements[n] != AtomicNumber.Hydrogen)
                    .Sum(n => Math.Clamp((2.4 - Vector3.Distance(P(n), P(alkoxy))) / (2.4 - 1.8), 0, 1));
                return Math.Min(1, 0.6 * ether + 2 * round);
            }

            return null;
        }

        // The same group's CH2–O bond on the alkoxy side: −0.21 cos θ + 0.54 cos 2θ + cos 3θ of the dihedral from the
        // ester's oxygen to the alkyl carbon, its least, −1.4027355 where cos θ is 0.4349, and its most, 1.33, taken to 0
        // and 1.
        double? MethoxymethylEsterAlkoxy(int j, int k, List<int> atJ, List<int> atK)
        {
            foreach (var (c, o, atC) in new[] { (j, k, atJ), (k, j, atK) })
                if (atC is [var ester] && MethoxymethylEsterGroup(c, ester, [o]) is var (_, _, alkoxy))
                    return DihedralFormStraight(
                        new StraightGraph(coordinates, elements, bonds),
                        ester,
                        c,
                        o,
                        alkoxy,
                        (-0.21, 0.54, 1.0, -1.4027355, 1.33)
                    );

            return null;
        }

        // A carbon whose heavy neighbours are two oxygens, each bonded to it and to an alkyl carbon, and a CH2 with one
        // alkyl carbon beyond it, against that CH2: 0.1 of the mean of (1 + cos 3θ) / 2 over the dihedrals from the carbon
        // beyond to the two oxygens, 0.3 of the sum of that carbon's touches with the carbons on the oxygens, from 2.9 Å
        // in, rising straight to 1 at 2.2 Å, and 0.6 of the sum of those of the heavy atoms on it but the CH2, from 2.8 Å
        // to 2.2 Å; at most 1.
        double? AcetalChain(int j, int k, List<int> atJ, List<int> atK)
        {
            foreach (var (a, c, atA, atC) in new[] { (j, k, atJ, atK), (k, j, atK, atJ) })
            {
                if (
                    !Alkyl(a)
                    || Neighbours(a).Count != 4
                    || atA is not [var o1, var o2]
                    || !Ether(o1)
                    || !Ether(o2)
                    || !Alkyl(c)
                    || Neighbours(c).Count != 4
                    || atC is not [var beyond]
                    || !Alkyl(beyond)
                )
                    continue;
                double Staggered(int oxygen)
                {
                    var n1 = Vector3.Cross(P(c) - P(beyond), P(a) - P(c));
                    var n2 = Vector3.Cross(P(a) - P(c), P(oxygen) - P(a));
                    var lengths = n1.Length() * n2.Length();
                    var x = lengths > 0 ? Math.Clamp((double)Vector3.Dot(n1, n2) / lengths, -1, 1) : 1;
                    return (1 + 4 * x * x * x - 3 * x) / 2;
                }
                var carbons = new[] { o1, o2 }.SelectMany(o => Neighbours(o).Where(n => n != a)).ToList();
                double Touches(int from, double far, double near) =>
                    carbons.Sum(n => Math.Clamp((far - Vector3.Distance(P(from), P(n))) / (far - near), 0, 1));
                var further = Neighbours(beyond)
                    .Where(n => n != c && elements[n] != AtomicNumber.Hydrogen)
                    .Sum(n => Touches(n, 2.8, 2.2));
                return Math.Min(
                    1,
                    0.1 * (Staggered(o1) + Staggered(o2)) / 2 + 0.3 * Touches(beyond, 2.9, 2.2) + 0.6 * further
                );
            }

            return null;
        }

        // A branched carbon, two alkyl carbons on it, against an amine's nitrogen whose two other substituents are alkyl
        // carbons or hydrogens: each dihedral's form in kcal/mol, its parts of cos θ, cos 2θ and cos 3θ by the
        // nitrogen's atom, their sum turned about the bond a degree at a time and read from 0 at its least to 1 at its
        // most.
        double? BranchedAmine(int j, int k, List<int> atJ, List<int> atK)
        {
            foreach (var (c, n, branches) in new[] { (j, k, atJ), (k, j, atK) })
            {
                var onN = BondsOf(n).Select(b => b.GetOtherAtom(n)).Where(o => o != c).Distinct().ToList();
                if (
                    !Alkyl(c)
                    || elements[n] != AtomicNumber.Nitrogen
                    || Planar(n)
                    || Linear(n)
                    || branches.Count != 2
                    || !branches.All(Alkyl)
                    || onN.Count != 2
                    || !onN.All(o => elements[o] == AtomicNumber.Hydrogen || Alkyl(o))
                )
                    continue;
                var axis = Vector3.Normalize(P(n) - P(c));
                double Sum(int degrees)
                {
                    var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                    return branches.Sum(i =>
                        onN.Sum(l =>
                        {
                            var last = P(n) + Vector3.Transform(P(l) - P(n), turn);
                            var n1 = Vector3.Normalize(Vector3.Cross(P(c) - P(i), P(n) - P(c)));
                            var n2 = Vector3.Normalize(Vector3.Cross(P(n) - P(c), last - P(n)));
                            var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                            double[] parts =
                                elements[l] == AtomicNumber.Hydrogen
                                    ? [-0.151, -0.347, 0.229]
                                    : [-0.438, -0.559, 0.278];
                            return parts[0] * cos
                                + parts[1] * (2 * cos * cos - 1)
                                + parts[2] * (4 * cos * cos * cos - 3 * cos);
                        })
                    );
                }
                var turned = Enumerable.Range(0, 360).Select(Sum).ToArray();
                var (least, most) = (turned.Min(), turned.Max());
                return most - least > 1e-5 ? Math.Clamp((turned[0] - least) / (most - least), 0, 1) : 0;
            }

            return null;
        }

        // From a tetrahedral atom that is no methyl: to a nitro group's nitrogen, ½(1 + cos 2θ) to each oxygen, the
        // mean; to an azide's first nitrogen, ¼(1 + cos θ)² to the middle one, the largest; and from a sulfonate
        // ester's oxygen to its sulfur, ⅛(1 + cos θ)³ from the oxygen's carbon to the sulfonyl's carbon.
        double? BesideGroup(int j, int k, List<int> atJ, List<int> atK)
        {
            List<int> Around(int atom, int excluded) =>
                [.. BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Where(other => other != excluded).Distinct()];
            bool Is(int atom, AtomicNumber element) => elements[atom] == element;
            bool DoubleTo(int x, int y) =>
                BondsOf(x).Any(b => b.Contains(x, y) && b.Type == BondType.Double && !b.Aromatic);
            bool OxygenOn(int oxygen, int atom) => Is(oxygen, AtomicNumber.Oxygen) && Around(oxygen, atom).Count == 0;
            double Cos(int i, int a, int b, int l)
            {
                var n1 = Vector3.Normalize(Vector3.Cross(P(a) - P(i), P(b) - P(a)));
                var n2 = Vector3.Normalize(Vector3.Cross(P(b) - P(a), P(l) - P(b)));
                return Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            }
            foreach (var (a, b, atA, atB) in new[] { (j, k, atJ, atK), (k, j, atK, atJ) })
            {
                if (Planar(a) || Linear(a) || atA.Count == 3)
                    continue;
                var onB = Around(b, a);
                // An α carbon against a zwitterion's carboxylate: ½(1 − cos 2θ) to each oxygen, a mean in which an
                // ammonium's dihedrals weigh a half.
                bool Ammonium(int atom) => Is(atom, AtomicNumber.Nitrogen) && Around(atom, -1).Count == 4;
                if (
                    Is(b, AtomicNumber.Carbon)
                    && Planar(b)
                    && onB.Count == 2
                    && onB.All(o => OxygenOn(o, b))
                    && atA.Any(Ammonium)
                )
                {
                    var weighted = atA.SelectMany(i =>
                            onB.Select(o => (Weight: Ammonium(i) ? 0.5 : 1, Cos: Cos(i, a, b, o)))
                        )
                        .ToList();
                    return weighted.Sum(pair => pair.Weight * (1 - (2 * pair.Cos * pair.Cos - 1)) / 2)
                        / weighted.Sum(pair => pair.Weight);
                }
                if (
                    Is(b, AtomicNumber.Nitrogen)
                    && onB.Count == 2
                    && onB.All(o => OxygenOn(o, b))
                    && onB.Any(o => DoubleTo(b, o))
                )
                    return atA.SelectMany(i => onB.Select(o => Cos(i, a, b, o)))
                        .Average(c => (1 + (2 * c * c - 1)) / 2);
                if (
                    Is(b, AtomicNumber.Nitrogen)
                    && atB is [var n]
                    && Is(n, AtomicNumber.Nitrogen)
                    && DoubleTo(b, n)
                    && Linear(n)
                )
                    return atA.Max(i => Math.Pow(1 + Cos(i, a, b, n), 2) / 4);
                if (
                    Is(a, AtomicNumber.Oxygen)
                    && Around(a, -1).Count == 2
                    && Is(b, AtomicNumber.Sulfur)
                    && onB.Count == 3
                    && onB.Count(o => Is(o, AtomicNumber.Oxygen) && DoubleTo(b, o)) == 2
                    && onB.Where(o => Is(o, AtomicNumber.Carbon)).ToList() is [var carbon]
                )
                {
                    // An arenesulfonate of an unbranched alkyl carbon: 0.3 of that, and 0.7 the ester carbon's
                    // closest touch of an ortho hydrogen (from 3.08 Å in, fully at 1.68 Å), or of an ortho atom where
                    // none is given (from 1.05 of the two atoms' radii in, fully at 0.8: for two carbons 3.57 Å and
                    // 2.72 Å).
                    if (
                        atA is [var ester]
                        && Is(ester, AtomicNumber.Carbon)
                        && !Planar(ester)
                        && !Linear(ester)
                        && Around(ester, a).Count(o => !Is(o, AtomicNumber.Hydrogen)) <= 1
                        && BondsOf(carbon).Any(bond => bond.Aromatic)
                        && !BondsOf(carbon).Any(bond => bond.Type == BondType.Double && !bond.Aromatic)
                    )
                    {
                        double Near(double distance, double far, double near) =>
                            Math.Clamp((far - distance) / (far - near), 0, 1);
                        var touch = Around(carbon, b)
                            .Where(ortho => !Is(ortho, AtomicNumber.Hydrogen))
                            .Select(ortho =>
                                Around(ortho, carbon).Where(h => Is(h, AtomicNumber.Hydrogen)).ToList()
                                    is { Count: > 0 } hydrogens
                                    ? hydrogens.Max(h => Near(Vector3.Distance(P(ester), P(h)), 3.08, 1.68))
                                    : Near(
                                        Vector3.Distance(P(ester), P(ortho)),
                                        1.05 * (1.7 + AtomicRadius.VanderWaals[elements[ortho]].Value),
                                        0.8 * (1.7 + AtomicRadius.VanderWaals[elements[ortho]].Value)
                                    )
                            )
                            .DefaultIfEmpty(0)
                            .Max();
                        return 0.3 * Math.Pow((1 + Cos(ester, a, b, carbon)) / 2, 3) + 0.7 * touch;
                    }
                    return atA.Max(i => Math.Pow((1 + Cos(i, a, b, carbon)) / 2, 3));
                }
            }

            return null;
        }

        // Beside a sulfonyl: each pair's form in kcal/mol (its least taken off), their sum turned about the bond a
        // degree at a time, and read from 0 at the least of the turn to 1 at the most.
        double? BesideSulfonyl(int j, int k, List<int> atJ, List<int> atK)
        {
            List<int> Around(int atom, int excluded) =>
                [.. BondsOf(atom).Select(b => b.GetOtherAtom(atom)).Where(other => other != excluded).Distinct()];
            bool Is(int atom, AtomicNumber element) => elements[atom] == element;
            bool Aromatic(int atom) => BondsOf(atom).Any(b => b.Aromatic);
            bool Double(int atom) => BondsOf(atom).Any(b => b.Type == BondType.Double && !b.Aromatic);
            bool Alkyl(int atom) => Is(atom, AtomicNumber.Carbon) && !Planar(atom) && !Linear(atom);
            bool Aryl(int atom) => Is(atom, AtomicNumber.Carbon) && !Linear(atom) && Aromatic(atom) && !Double(atom);
            int? SulfonylOther(int sulfur, int excluded)
            {
                var rest = Around(sulfur, excluded);
                var oxo = rest.Where(o =>
                        Is(o, AtomicNumber.Oxygen)
                        && BondsOf(o).Any(b => b.Contains(o, sulfur) && b.Type == BondType.Double && !b.Aromatic)
                    )
                    .ToList();
                return Is(sulfur, AtomicNumber.Sulfur) && rest.Count == 3 && oxo.Count == 2
                    ? rest.Except(oxo).Single()
                    : null;
            }
            // The ester's oxygen of an alkyl sulfonate on an aryl ring's carbon.
            int? AlkylSulfonateOxygen(int ring, int sulfur) =>
                Aryl(ring)
                && SulfonylOther(sulfur, ring) is { } oxygen
                && Is(oxygen, AtomicNumber.Oxygen)
                && Around(oxygen, sulfur) is [var carbon]
                && Alkyl(carbon)
                    ? oxygen
                    : null;
            // A methyl, a chlorine or a bromine on a ring atom beside the bond, if any.
            int? OrthoGroup(int ortho, int ring) =>
                Is(ortho, AtomicNumber.Hydrogen)
                    ? null
                    : Around(ortho, ring)
                        .Where(group =>
                            (Alkyl(group) || Is(group, AtomicNumber.Chlorine) || Is(group, AtomicNumber.Bromine))
                            && Around(group, ortho).All(o => Is(o, AtomicNumber.Hydrogen))
                        )
                        .Cast<int?>()
                        .FirstOrDefault();
            // A nitrogen that lends its lone pair, if at all, to an aryl ring alone.
            bool LendsToNoDoubleBond(int atom) =>
                BondsOf(atom).Select(b => b.GetOtherAtom(atom)).All(o => Linear(o) || !OwnPlanar(o) || !Double(o));
            int? SulfonylCarbon(int sulfur, int nitrogen) =>
                Is(nitrogen, AtomicNumber.Nitrogen)
                && !OwnPlanar(nitrogen)
                && !Linear(nitrogen)
                && LendsToNoDoubleBond(nitrogen)
                && Around(nitrogen, -1).Count == 3
                && SulfonylOther(sulfur, nitrogen) is { } carbon
                && (Alkyl(carbon) || Aryl(carbon))
                    ? carbon
                    : null;

            bool Acyl(int atom) =>
                Is(atom, AtomicNumber.Carbon)
                && BondsOf(atom)
                    .Any(b =>
                        b.Type == BondType.Double && !b.Aromatic && Is(b.GetOtherAtom(atom), AtomicNumber.Oxygen)
                    );
            bool Amine(int atom) => Is(atom, AtomicNumber.Nitrogen) && !Planar(atom) && !Linear(atom);
            // A nitrogen with three substituents that place its lone pair: of no π system, or lending it to a ring.
            bool Placed(int nitrogen) =>
                !OwnPlanar(nitrogen)
                && !Linear(nitrogen)
                && LendsToNoDoubleBond(nitrogen)
                && Around(nitrogen, -1).Count == 3;
            // The form from the sulfonyl's other substituent to one on the nitrogen: a sulfamide's nitrogen, a
            // sulfamate's oxygen, or a sulfonyl's carbon beside a hydrazide.
            double[]? SulfonylNitrogenForm(int onSulfur, int onNitrogen) =>
                Is(onSulfur, AtomicNumber.Nitrogen)
                    ? Is(onNitrogen, AtomicNumber.Hydrogen)
                        ? [1.31, 0.95, 0.95, -1.31]
                        : Alkyl(onNitrogen)
                            ? [-0.60, 1.06, 1.55, -2.4325724]
                            : Aryl(onNitrogen)
                                ? [-0.29, 1.13, 1.37, -2.1777218]
                                : null
                    : Is(onSulfur, AtomicNumber.Oxygen)
                        ? Is(onNitrogen, AtomicNumber.Hydrogen)
                            ? [-0.22, 0.22, 0.19, -0.4179362]
                            : Alkyl(onNitrogen)
                                ? [-0.66, 0.98, 1.52, -2.3794579]
                                : Aryl(onNitrogen)
                                    ? [-0.33, 1.02, 1.35, -2.10071]
                                    : null
                        : Alkyl(onSulfur) || Aryl(onSulfur)
                            ? Amine(onNitrogen)
                                ? Aryl(onSulfur)
                                    ? [0.06, 0.01, 0.39, -0.44]
                                    : [-0.08, -0.02, 1.30, -1.3304615]
                                : Is(onNitrogen, AtomicNumber.Hydrogen)
                                    ? [-1.11, 1.09, -0.92, -1.3096138]
                                    : Alkyl(onNitrogen)
                                        ? [-1.14, 1.32, 1.96, -3.2302475]
                                        : Aryl(onNitrogen)
                                            ? [-0.02, 1.61, 1.46, -2.50516]
                                            : null
                            : null;

            foreach (var (a, b, atA) in new[] { (j, k, atJ), (k, j, atK) })
            {
                // Each pair with its parts of cos θ, cos 2θ and cos 3θ and the least of its form.
                List<(int First, int Last, double[] Parts)> pairs = [];
                var onB = Around(b, a);
                if (
                    SulfonylCarbon(a, b) is { } carbon
                    && onB.All(o => Is(o, AtomicNumber.Hydrogen) || Alkyl(o) || Aryl(o))
                )
                    pairs =
                    [
                        .. onB.Select(o =>
                            (
                                carbon,
                                o,
                                Is(o, AtomicNumber.Hydrogen) ? new[] { -1.11, 1.09, -0.92, -1.3096138 }
                                : Aryl(o)
                                    ? HeteroarylSulfonamideStraight(elements, bonds, carbon, b, o)
                                        ?? [-0.02, 1.61, 1.46, -2.50516]
                                : [-1.14, 1.32, 1.96, -3.2302475]
                            )
                        ),
                    ];
                else if (
                    Alkyl(a)
                    && atA.All(o => !Is(o, AtomicNumber.Hydrogen))
                    && Is(b, AtomicNumber.Nitrogen)
                    && onB is [var x, var y]
                    && (Is(x, AtomicNumber.Hydrogen) ? (y, x) : (x, y)) is var (sulfur, hydrogen)
                    && Is(hydrogen, AtomicNumber.Hydrogen)
                    && SulfonylCarbon(sulfur, b) is not null
                )
                    pairs =
                    [
                        .. atA.SelectMany(first =>
                            new[]
                            {
                                (first, sulfur, new[] { -0.18, -0.46, 0.06, -0.58 }),
                                (first, hydrogen, [0.12, 0.2, 0.43, -0.4939802]),
                            }
                        ),
                    ];
                // An N-acyl sulfonamide: the sulfonyl's carbon to the acyl carbon alone, whose plane places the
                // nitrogen's hydrogen.
                else if (
                    SulfonylOther(a, b) is { } carbonOnSulfur
                    && (Alkyl(carbonOnSulfur) || Aryl(carbonOnSulfur))
                    && Is(b, AtomicNumber.Nitrogen)
                    && Planar(b)
                    && onB.Count <= 2
                    && onB.Where(Acyl).ToList() is [var acyl]
                    && onB.All(o => o == acyl || Is(o, AtomicNumber.Hydrogen) || Alkyl(o))
                )
                    pairs =
                    [
                        (
                            carbonOnSulfur,
                            acyl,
                            (Aryl(carbonOnSulfur), onB.Any(Alkyl)) switch
                            {
                                (true, false) => [0.96, 1.22, 1.20, -1.6633359],
                                (false, false) => [0.50, 2.65, 0.24, -2.6522745],
                                (true, true) => [0.95, 1.53, -1.71, -3.0373144],
                                (false, true) => [0.61, 2.63, -0.92, -3.0863278],
                            }
                        ),
                    ];
                // A sulfamide's or a sulfamate's S–N bond from its other nitrogen or its oxygen, and a sulfonyl
                // hydrazide's from the sulfonyl's carbon.
                else if (
                    Is(b, AtomicNumber.Nitrogen)
                    && Placed(b)
                    && SulfonylOther(a, b) is { } onSulfur
                    && onB.Select(o => SulfonylNitrogenForm(onSulfur, o)).ToList() is var forms
                    && forms.All(form => form is not null)
                    && (Is(onSulfur, AtomicNumber.Nitrogen) || Is(onSulfur, AtomicNumber.Oxygen) || onB.Any(Amine))
                )
                    pairs = [.. onB.Select((o, index) => (onSulfur, o, forms[index]!))];
                // A carbon's bond to a tertiary sulfonamide's nitrogen, or to a sulfamide's or a sulfamate's NH.
                else if (
                    Alkyl(a)
                    && atA.All(o => !Is(o, AtomicNumber.Hydrogen))
                    && Is(b, AtomicNumber.Nitrogen)
                    && Placed(b)
                    && onB is [var p, var q]
                    && new[] { (p, q), (q, p) }
                        .Select(pair => (Sulfur: pair.Item1, Beside: pair.Item2, Other: SulfonylOther(pair.Item1, b)))
                        .FirstOrDefault(found =>
                            found.Other is { } other
                            && (
                                (
                                    Alkyl(found.Beside)
                                    && (
                                        Alkyl(other)
                                        || Aryl(other)
                                        || Is(other, AtomicNumber.Nitrogen)
                                        || Is(other, AtomicNumber.Oxygen)
                                    )
                                )
                                || (Aryl(found.Beside) && (Alkyl(other) || Aryl(other)))
                                || (
                                    Is(found.Beside, AtomicNumber.Hydrogen)
                                    && (Is(other, AtomicNumber.Nitrogen) || Is(other, AtomicNumber.Oxygen))
                                )
                            )
                        )
                        is { Other: not null } beside
                )
                    pairs =
                    [
                        .. atA.SelectMany(first =>
                            new[]
                            {
                                (first, beside.Sulfur, new[] { -0.18, -0.46, 0.06, -0.58 }),
                                (
                                    first,
                                    beside.Beside,
                                    Alkyl(beside.Beside) ? [0, 0.03, 0.24, -0.2556079]
                                    : Aryl(beside.Beside) ? [0.01, 0.06, 0.21, -0.2381556]
                                    : [0.12, 0.2, 0.43, -0.4939802]
                                ),
                            }
                        ),
                    ];
                // An alkyl sulfamate's O–S bond: from the ester's carbon to the nitrogen, and about the same axis to
                // the nitrogen's hydrogens and carbons.
                else if (
                    Is(a, AtomicNumber.Oxygen)
                    && Around(a, b) is [var esterCarbon]
                    && Alkyl(esterCarbon)
                    && SulfonylOther(b, a) is { } sulfamateNitrogen
                    && Is(sulfamateNitrogen, AtomicNumber.Nitrogen)
                    && Placed(sulfamateNitrogen)
                    && Around(sulfamateNitrogen, b) is var onSulfamate
                    && onSulfamate.All(o => Is(o, AtomicNumber.Hydrogen) || Alkyl(o) || Aryl(o))
                )
                    pairs =
                    [
                        (esterCarbon, sulfamateNitrogen, [0.60, 0.23, 0.32, -0.69]),
                        .. onSulfamate.Select(o =>
                            (
                                esterCarbon,
                                o,
                                Is(o, AtomicNumber.Hydrogen) ? new[] { 0.08, 0.17, 0.43, -0.4908126 }
                                : Aryl(o) ? [2.10, 0.44, 0.82, -2.48]
                                : [2.50, 0.33, -0.30, -2.0133128]
                            )
                        ),
                    ];
                // A sulfonyl hydrazone's S–N bond: from the sulfonyl's carbon to the imine's nitrogen and to the
                // hydrogen.
                else if (
                    Is(b, AtomicNumber.Nitrogen)
                    && SulfonylOther(a, b) is { } hydrazoneCarbon
                    && (Alkyl(hydrazoneCarbon) || Aryl(hydrazoneCarbon))
                    && onB is [var u, var v]
                    && (Is(u, AtomicNumber.Hydrogen) ? (v, u) : (u, v)) is var (imine, iminoHydrogen)
                    && Is(iminoHydrogen, AtomicNumber.Hydrogen)
                    && Is(imine, AtomicNumber.Nitrogen)
                    && Planar(imine)
                    && Around(imine, -1).Count == 2
                    && BondsOf(imine)
                        .Any(bond =>
                            bond.Type == BondType.Double
                            && !bond.Aromatic
                            && Is(bond.GetOtherAtom(imine), AtomicNumber.Carbon)
                        )
                )
                    pairs = Aryl(hydrazoneCarbon)
                        ?
                        [
                            (hydrazoneCarbon, imine, [-0.01, -0.01, 0.49, -0.4900768]),
                            (hydrazoneCarbon, iminoHydrogen, [-1.23, 1.07, -1.05, -1.3508087]),
                        ]
                        :
                        [
                            (hydrazoneCarbon, imine, [0.06, 0.09, 0.59, -0.6089541]),
                            (hydrazoneCarbon, iminoHydrogen, [-0.91, 1.05, 0, -1.1485833]),
                        ];
                // A sulfonyl hydrazone's N–N bond: ½(1 − cos 2θ) from the imine's carbon to the sulfur and to the
                // hydrogen.
                else if (
                    Is(a, AtomicNumber.Nitrogen)
                    && Planar(a)
                    && Around(a, b) is [var imineCarbon]
                    && Is(imineCarbon, AtomicNumber.Carbon)
                    && BondsOf(a)
                        .Any(bond => bond.Contains(a, imineCarbon) && bond.Type == BondType.Double && !bond.Aromatic)
                    && Is(b, AtomicNumber.Nitrogen)
                    && onB is [var w, var z]
                    && (Is(w, AtomicNumber.Hydrogen) ? (z, w) : (w, z)) is var (hydrazoneSulfur, hydrazoneHydrogen)
                    && Is(hydrazoneHydrogen, AtomicNumber.Hydrogen)
                    && SulfonylOther(hydrazoneSulfur, b) is { } onHydrazoneSulfur
                    && (Alkyl(onHydrazoneSulfur) || Aryl(onHydrazoneSulfur))
                )
                    pairs =
                    [
                        (imineCarbon, hydrazoneSulfur, [0, -0.5, 0, -0.5]),
                        (imineCarbon, hydrazoneHydrogen, [0, -0.5, 0, -0.5]),
                    ];
                // An aryl sulfonate's or an aryl sulfamate's ester O–S bond: from the ring's carbon to the sulfonyl's
                // carbon, or to a nitrogen that carries hydrogens and alkyl carbons only.
                else if (
                    Is(a, AtomicNumber.Oxygen)
                    && Around(a, b) is [var ringCarbon]
                    && Aryl(ringCarbon)
                    && SulfonylOther(b, a) is { } onArylEster
                    && (
                        Alkyl(onArylEster)
                        || Aryl(onArylEster)
                        || (
                            Is(onArylEster, AtomicNumber.Nitrogen)
                            && Placed(onArylEster)
                            && Around(onArylEster, b).All(o => Is(o, AtomicNumber.Hydrogen) || Alkyl(o))
                        )
                    )
                )
                    pairs = [(ringCarbon, onArylEster, [2.009, 0.170, 1.160, -2.999])];
                // An alkyl arenesulfonate whose ring carries a methyl, a chlorine or a bromine beside the bond on one
                // side only: from that ring atom, ½(1 + cos θ) to the tenth power to each of the sulfonyl's oxygens,
                // the ester's weighing 1.2 (a pair of two parts is a weight and a power).
                else if (
                    AlkylSulfonateOxygen(a, b) is { } orthoEster
                    && Around(a, b).Where(ortho => OrthoGroup(ortho, a) is not null).ToList() is [var substituted]
                )
                    pairs =
                    [
                        (substituted, orthoEster, [1.2, 10]),
                        .. Around(b, a)
                            .Where(o => o != orthoEster && Is(o, AtomicNumber.Oxygen))
                            .Select(o => (substituted, o, new[] { 1.0, 10 })),
                    ];
                // An alkyl arenesulfonate whose ring carries a methyl, a chlorine or a bromine beside the bond on both
                // sides: from the ester's oxygen to each of those ring atoms, parts of cos θ, cos 2θ, cos 3θ, cos 4θ and
                // cos 6θ by its group, the odd ones turned about for a halogen.
                else if (
                    AlkylSulfonateOxygen(a, b) is { } diorthoEster
                    && Around(a, b).Where(ortho => !Is(ortho, AtomicNumber.Hydrogen)).ToList() is [var side1, var side2]
                    && OrthoGroup(side1, a) is { } group1
                    && OrthoGroup(side2, a) is { } group2
                )
                    pairs =
                    [
                        .. new[] { (side1, group1), (side2, group2) }.Select(side =>
                            (
                                side.Item1,
                                diorthoEster,
                                Alkyl(side.Item2)
                                    ? new[] { 0.263, -0.150, -0.593, 0, 0.241, 0.100 }
                                    : new[] { -0.263, -0.618, 0.593, 0, 0.360, -0.041 }
                            )
                        ),
                    ];
                // ½(1 + cos 2θ) to the sulfonyl's carbon, nitrogen, chlorine or bromine, lowest perpendicular to
                // the ring; to a fluorine ½(1 − cos 2θ) − 0.16 · ½(1 − cos 4θ), lowest in the ring's plane.
                else if (
                    Aryl(a)
                    && SulfonylOther(b, a) is { } other
                    && (
                        Is(other, AtomicNumber.Carbon)
                        || Is(other, AtomicNumber.Nitrogen)
                        || Is(other, AtomicNumber.Chlorine)
                        || Is(other, AtomicNumber.Bromine)
                    )
                )
                    pairs = [.. atA.Select(first => (first, other, new[] { 0, 0.5, 0, -0.5 }))];
                else if (Aryl(a) && SulfonylOther(b, a) is { } fluorine && Is(fluorine, AtomicNumber.Fluorine))
                    pairs = [.. atA.Select(first => (first, fluorine, new[] { 0, -0.5, 0, -0.5 + 0.08, 0.08 }))];
                if (pairs.Count == 0)
                    continue;

                var axis = Vector3.Normalize(P(b) - P(a));
                double Sum(float degrees)
                {
                    var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                    return pairs.Sum(pair =>
                    {
                        var last = P(b) + Vector3.Transform(P(pair.Last) - P(b), turn);
                        var n1 = Vector3.Normalize(Vector3.Cross(P(a) - P(pair.First), P(b) - P(a)));
                        var n2 = Vector3.Normalize(Vector3.Cross(P(b) - P(a), last - P(b)));
                        var c = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                        if (pair.Parts.Length == 2)
                            return pair.Parts[0] * Math.Pow((1 + c) / 2, pair.Parts[1]);
                        return pair.Parts[0] * c
                            + pair.Parts[1] * (2 * c * c - 1)
                            + pair.Parts[2] * (4 * c * c * c - 3 * c)
                            + (pair.Parts.Length > 4 ? pair.Parts[4] * (8 * c * c * c * c - 8 * c * c + 1) : 0)
                            + (
                                pair.Parts.Length > 5
                                    ? pair.Parts[5] * (32 * Math.Pow(c, 6) - 48 * Math.Pow(c, 4) + 18 * c * c - 1)
                                    : 0
                            )
                            - pair.Parts[3];
                    });
                }
                var turned = Enumerable.Range(0, 360).Select(degrees => Sum(degrees)).ToArray();
                var (least, most) = (turned.Min(), turned.Max());
                return most - least > 1e-5 ? Math.Clamp((turned[0] - least) / (most - least), 0, 1) : 0;
            }

            return null;
        }
    }
}
