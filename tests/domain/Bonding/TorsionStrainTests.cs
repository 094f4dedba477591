using System.Numerics;
using Tavrel.Domain.Bonding;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Domain.Tests.Bonding;

public sealed class TorsionStrainTests
{
    private static readonly BondType S = BondType.Single;

    /// <summary>
    /// Two carbons 0 and 1 on the z axis, each with three substituents 120° apart; those of atom 1 are turned by
    /// <paramref name="twist"/> about the bond. Substituent 2 of atom 0 and 5 of atom 1 are listed first.
    /// </summary>
    private static (Coordinate[] Coordinates, List<CovalentBond> Bonds) Ethane(
        float twist,
        BondType centre = BondType.Single
    )
    {
        var coordinates = new Coordinate[8];
        coordinates[0] = new(0, 0, 0);
        coordinates[1] = new(0, 0, 1.54f);
        for (var n = 0; n < 3; n++)
        {
            var front = MathF.PI * 2 / 3 * n;
            var back = front + twist * MathF.PI / 180;
            coordinates[2 + n] = new(MathF.Cos(front), MathF.Sin(front), -0.36f);
            coordinates[5 + n] = new(MathF.Cos(back), MathF.Sin(back), 1.9f);
        }

        List<CovalentBond> bonds =
        [
            new(0, 1, centre, false),
            new(0, 2, S, false),
            new(0, 3, S, false),
            new(0, 4, S, false),
            new(1, 5, S, false),
            new(1, 6, S, false),
            new(1, 7, S, false),
        ];
        return (coordinates, bonds);
    }

    private static ((int AtomIndex, float Strain)[] Atoms, float Total) Strain(
        IReadOnlyList<Coordinate> coordinates,
        List<CovalentBond> bonds,
        IReadOnlySet<int>? filter = null
    )
    {
        var adjacency = BuildAdjacency(bonds, coordinates.Count);
        return ComputeAtomStrain(
            coordinates,
            bonds,
            coordinates.Count,
            adjacency,
            FindBridges(adjacency, coordinates.Count),
            filter
        );
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(120, 1)]
    [InlineData(60, 0)]
    [InlineData(180, 0)]
    [InlineData(30, 0.5)]
    public void An_ethane_bond_reads_one_eclipsed_and_zero_staggered(float twist, float expected)
    {
        var (coordinates, bonds) = Ethane(twist);

        var (atoms, total) = Strain(coordinates, bonds);

        Assert.Equal(expected, total, 1e-4f);
        // The term goes in quarters to the dihedral 2-0-1-5; the other substituents get nothing.
        var byAtom = atoms.ToDictionary(pair => pair.AtomIndex, pair => pair.Strain);
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7], atoms.Select(pair => pair.AtomIndex));
        foreach (var atom in new[] { 0, 1, 2, 5 })
            Assert.Equal(expected / 4, byAtom[atom], 1e-4f);
        foreach (var atom in new[] { 3, 4, 6, 7 })
            Assert.Equal(0, byAtom[atom]);
    }

    [Theory]
    [InlineData(180, 0)]
    [InlineData(90, 0.5)]
    [InlineData(0, 1)]
    public void A_bond_beside_a_double_bond_takes_the_onefold_term(float twist, float expected)
    {
        var (coordinates, bonds) = Ethane(twist);
        bonds[6] = bonds[6] with { Type = BondType.Double };

        Assert.Equal(expected, Strain(coordinates, bonds).Total, 1e-4f);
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
            Assert.Equal(0, Strain(eclipsed.Coordinates, bonds).Total);
        }

        List<CovalentBond> methane = [new(0, 1, S, false), new(0, 2, S, false), new(0, 3, S, false)];
        Assert.Equal(0, Strain(eclipsed.Coordinates[..4], methane).Total);

        // A six-ring drawn fully eclipsed (flat) still reads nothing: its bonds are not bridges.
        var ring = Enumerable
            .Range(0, 6)
            .Select(n => new Coordinate(MathF.Cos(n * MathF.PI / 3), MathF.Sin(n * MathF.PI / 3), 0))
            .ToArray();
        var cycle = Enumerable.Range(0, 6).Select(n => new CovalentBond(n, (n + 1) % 6, S, false)).ToList();
        Assert.Equal(0, Strain(ring, cycle).Total);
        Assert.Empty(FindBridges(BuildAdjacency(cycle, 6), 6));
    }

    [Fact]
    public void The_dihedral_follows_the_bond_list_and_a_filter_drops_the_missing_quarter()
    {
        // Substituent 5 eclipses 2 at a twist of 0; listing 6 first measures 2-0-1-6, at 120°, which is eclipsed too,
        // so move substituent 6 alone to stagger it.
        var (coordinates, bonds) = Ethane(0);
        coordinates[6] = new(MathF.Cos(MathF.PI), MathF.Sin(MathF.PI), 1.9f);
        Assert.Equal(1, Strain(coordinates, bonds).Total, 1e-4f);
        (bonds[4], bonds[5]) = (bonds[5], bonds[4]);
        Assert.Equal(0, Strain(coordinates, bonds).Total, 1e-4f);

        var (eclipsed, list) = Ethane(0);
        var without5 = new HashSet<int> { 0, 1, 2, 3, 4, 6, 7 };
        var (atoms, total) = Strain(eclipsed, list, without5);
        Assert.Equal(0.75f, total, 1e-4f);
        Assert.DoesNotContain(atoms, pair => pair.AtomIndex == 5);
    }

    [Fact]
    public void Edges_read_empty_and_flat()
    {
        Assert.Equal(([], 0), (Strain([], []).Atoms, Strain([], []).Total));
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
        for (var trial = 0; trial < 50; trial++)
        {
            var count = random.Next(4, 30);
            var bonds = new List<CovalentBond>();
            for (var atom = 1; atom < count; atom++)
                bonds.Add(new(random.Next(atom), atom, random.Next(6) == 0 ? BondType.Double : S, false));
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

            Assert.Equal(Independent(coordinates, bonds), Strain(coordinates, bonds).Total, 1e-4f);
        }
    }

    [Fact]
    public void The_ligand_of_1hpv_reads_as_the_formula_read_straight()
    {
        var sample = Samples.Read("1hpv.pdb.gz");
        var ligand = sample.Ligands.Single(found => found.Name == "478_200");
        var content = sample.Models[0].GetData(ligand.AtomSerialRange, 0);

        var (_, total) = Strain(content.Coordinates, [.. content.Bonds]);

        Assert.Equal(Independent(content.Coordinates, content.Bonds), total, 0.01);
        Assert.InRange(total, 0.5, content.Bonds.Length);
    }

    /// <summary>The formula read straight: ring membership by search, the angle from the normals' cosine.</summary>
    internal static double Independent(IReadOnlyList<Coordinate> coordinates, IReadOnlyList<CovalentBond> bonds)
    {
        bool IsPlain(CovalentBond bond) => bond.Type == BondType.Single && !bond.Aromatic;
        List<int> Neighbours(int atom) =>
            [.. bonds.Where(bond => bond.Contains(atom)).Select(bond => bond.GetOtherAtom(atom))];
        bool Joined(int from, int to, int skipped)
        {
            var seen = new HashSet<int> { from };
            var open = new Stack<int>([from]);
            while (open.TryPop(out var atom))
                for (var index = 0; index < bonds.Count; index++)
                    if (index != skipped && bonds[index].Contains(atom) && seen.Add(bonds[index].GetOtherAtom(atom)))
                        open.Push(bonds[index].GetOtherAtom(atom));
            return seen.Contains(to);
        }

        var total = 0.0;
        for (var index = 0; index < bonds.Count; index++)
        {
            var (j, k) = (bonds[index].Atom1, bonds[index].Atom2);
            var (atJ, atK) = (Neighbours(j), Neighbours(k));
            if (!IsPlain(bonds[index]) || atJ.Count < 2 || atK.Count < 2 || Joined(j, k, index))
                continue;
            var (i, l) = (atJ.First(atom => atom != k), atK.First(atom => atom != j));
            Vector3 P(int atom) => coordinates[atom].Value;
            var n1 = Vector3.Normalize(Vector3.Cross(P(j) - P(i), P(k) - P(j)));
            var n2 = Vector3.Normalize(Vector3.Cross(P(k) - P(j), P(l) - P(k)));
            var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
            var sp3 = bonds.Where(bond => bond.Contains(j) || bond.Contains(k)).All(IsPlain);
            // cos 3θ = 4cos³θ − 3cosθ, so no angle is taken at all.
            var term = sp3 ? 4 * cos * cos * cos - 3 * cos : cos;
            total += (1 + term) / 2;
        }

        return total;
    }
}
