/*
 * Builds models in memory and compares them, without a file or a server. Create gives a fixed
 * model of four atoms, Tiled repeats it into one of any wanted size, and AssertEqual compares two
 * models part by part. Every call to Create makes new objects, so tests do not share a model.
 */
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Substructures;

namespace Tavrel.Infrastructure.Tests.Persistence.GraphQL;

/// <summary>Four atoms that use every column: standard and custom names, two chains, a charge and an aromatic bond.</summary>
internal static class SmallModel
{
    /// <summary>
    /// The columns run in parallel: index i in each is the same atom, so they must keep equal
    /// lengths. Bonds use these indices, not serials, and the last atom has none. Many values sit
    /// at an edge: serials with gaps, a negative residue serial, a letter outside ASCII, the
    /// largest version. An unset charge and a charge of zero both occur, so that the two are not
    /// taken for one another.
    /// </summary>
    public static Model Create() =>
        new(
            new ModelId(new Guid("00000000-0000-0000-0000-0000000000aa")),
            new ModelSerial(2),
            new ModelData(
                [new("CA"), new("XQ"), new("ZZ"), new("XQ")],
                [new(1), new(2), new(5), new(9)],
                [new(' '), new('A'), new('é'), new(' ')],
                [new("PYL"), new("LIG"), new("LIG"), new("HOH")],
                [new(-3), new(7), new(7), new(8)],
                [new(' '), new(' '), new('B'), new(' ')],
                [new(6), new(7), new(8), new(8)],
                [new(1), new(0.5f), new(0.3f), new(1)],
                [new(10.1f), new(0), new(3), new(99.9f)],
                [GroupPdb.Atom, GroupPdb.Het, GroupPdb.Het, GroupPdb.Het],
                [new("B"), new("A"), new("A"), new("B")],
                [default, new FormalCharge(-1), default, FormalCharge.Zero]
            ),
            new Substructure([
                SubstructureType.Protein,
                SubstructureType.Ligand,
                SubstructureType.Ligand,
                SubstructureType.Solvent,
            ]),
            new Bonding([new(0, 1, BondType.Triple, false), new(1, 2, BondType.Double, true)]),
            new SecondaryStructure([
                SecondaryStructureType.Strand,
                .. Enumerable.Repeat(SecondaryStructureType.NotAssigned, 3),
            ]),
            new MissingSequence(new([new("GLY")], [new(1)], [new("B")], [new('C')])),
            new Trajectory([new Frame(Enumerable.Range(0, 4).Select(i => new Coordinate(i, -0.25f * i, 2)))]),
            [new(new Guid("00000000-0000-0000-0000-0000000000bb"))],
            new Dictionary<string, string[]> { ["title"] = ["a", "b"] },
            uint.MaxValue
        );

    /// <summary>
    /// The small model side by side with itself, each copy with its own serials, bonds and place: large enough that
    /// its columns are coded side by side.
    /// </summary>
    /// <param name="bonds">The bonds of one copy, by default the small model's.</param>
    public static Model Tiled(int copies, IReadOnlyList<CovalentBond>? bonds = null)
    {
        // Bonds given by the caller use indices within one copy, 0 to 3, because they are shifted
        // together with it.
        var small = Create();
        var (data, count) = (small.Data, small.AtomCount);
        var atoms = Enumerable.Range(0, copies * count).ToArray();
        // The remainder picks the atom of the small model and the quotient its copy: with four
        // atoms, atom 6 is atom 2 of copy 1. Without a shift the value is repeated as it is.
        T[] Each<T>(T[] column, Func<T, int, T>? shift = null) =>
            Array.ConvertAll(
                atoms,
                atom => shift is null ? column[atom % count] : shift(column[atom % count], atom / count)
            );
        // Atom serials move by 10 per copy, which keeps them distinct as the small model's end at
        // 9: copy 1 has 11, 12, 15 and 19. Chains B and A become B1 and A1 in copy 1, B2 and A2 in
        // copy 2, and B and A again in copy 3. Bonds move by the atom count, so 0 to 1 becomes 4
        // to 5, and each copy lies 1 further along x. The missing sequence, map ids, metadata and
        // version are those of the small model.
        return new(
            small.Id,
            small.Serial,
            new ModelData(
                Each(data.AtomNames),
                Each(data.AtomSerials, (serial, copy) => new(serial.Value + 10 * copy)),
                Each(data.AltLocs),
                Each(data.ResidueNames),
                Each(data.ResidueSerials, (serial, copy) => new(serial.Value + 10 * copy)),
                Each(data.InsertCodes),
                Each(data.AtomicNumbers),
                Each(data.Occupancies),
                Each(data.BFactors),
                Each(data.GroupPdbs),
                Each(data.ChainNames, (chain, copy) => copy % 3 == 0 ? chain : new(chain.Value + copy % 3)),
                Each(data.FormalCharges)
            ),
            new Substructure(Each([.. small.Substructure.Substructures])),
            new Bonding([
                .. Enumerable
                    .Range(0, copies)
                    .SelectMany(copy =>
                        (bonds ?? small.Bonding.Bonds).Select(bond => new CovalentBond(
                            bond.Atom1 + copy * count,
                            bond.Atom2 + copy * count,
                            bond.Type,
                            bond.Aromatic
                        ))
                    ),
            ]),
            new SecondaryStructure(Each([.. small.SecondaryStructure.SecondaryStructures])),
            small.MissingSequence,
            new Trajectory([
                new Frame(
                    Each(
                        [.. small.Trajectory.Frames[0].Coordinates],
                        (point, copy) => new Coordinate(point.Value + new System.Numerics.Vector3(copy, 0, 0))
                    )
                ),
            ]),
            small.GetElectrostaticMapIds(),
            small.Metadata,
            small.Version
        );
    }

    /// <summary>
    /// Compares part by part, so a failure shows which part differs. A part added to Model must be
    /// added here too, or a difference in it goes unnoticed.
    /// </summary>
    public static void AssertEqual(Model expected, Model actual)
    {
        Assert.Equal((expected.Id, expected.Serial, expected.Version), (actual.Id, actual.Serial, actual.Version));
        Assert.Equal(expected.Data, actual.Data);
        Assert.Equal(expected.Substructure.Substructures, actual.Substructure.Substructures);
        Assert.Equal(expected.SecondaryStructure.SecondaryStructures, actual.SecondaryStructure.SecondaryStructures);
        // Bonds are compared by their text because their equality looks at the atoms alone and
        // would let a changed type or aromatic flag pass.
        Assert.Equal(expected.Bonding.Bonds.Select(bond => $"{bond}"), actual.Bonding.Bonds.Select(bond => $"{bond}"));
        Assert.Equal(expected.MissingSequence.Residues, actual.MissingSequence.Residues);
        Assert.Equal(expected.Trajectory.Frames, actual.Trajectory.Frames);
        Assert.Equal(expected.GetElectrostaticMapIds(), actual.GetElectrostaticMapIds());
        Assert.Equal(expected.Metadata, actual.Metadata);
    }
}
