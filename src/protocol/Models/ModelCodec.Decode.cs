using System.Runtime.InteropServices;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Substructures;

namespace Tavrel.Protocol.Models;

/// <summary>Between a model and its columns on the wire, for both ends.</summary>
public static partial class ModelCodec
{
    private const int AromaticKind = 4;

    /// <summary>The model with the one frame that the record holds, if any, and the length of its whole trajectory.</summary>
    public static Model Decode(ModelDto m) =>
        Decode(
            m,
            new Trajectory(
                m.Coordinates is { } c ? [FixedPoint.DecodeFrame(c.Precision, c.X, c.Y, c.Z)] : [],
                m.TrajectoryLength
            )
        );

    /// <summary>Throws for a code, run or bond kind that means nothing. Column lengths are not compared.</summary>
    public static Model Decode(ModelDto m, Trajectory trajectory) => Decode(m, AtomColumns.Of(m), trajectory);

    /// <summary>
    /// As <see cref="Decode(ModelDto, Trajectory)"/>, with the columns that the record holds value for value as the
    /// model does given apart: the record's own members for them are not read.
    /// </summary>
    public static Model Decode(ModelDto m, AtomColumns columns, Trajectory trajectory)
    {
        var atomCount = columns.AtomicNumbers.Length;
        var metaData = new Dictionary<string, string[]>();
        foreach (var entry in m.MetaData ?? [])
            metaData[entry.Key] = entry.Value;

        return new Model(
            new ModelId(m.Id),
            new ModelSerial(m.Serial),
            DecodeAtoms(m, columns),
            new Substructure(Expand(m.Substructure, atomCount, code => (SubstructureType)code)),
            new Bonding(DecodeBonds(m.Bonds ?? throw Lacks("bonds"))),
            new SecondaryStructure(Expand(m.SecondaryStructure, atomCount, code => (SecondaryStructureType)code)),
            new MissingSequence(DecodeResidues(m.MissingSequence ?? throw Lacks("missingSequence"))),
            trajectory,
            Array.ConvertAll(m.ElectrostaticMapIds, id => new ElectrostaticMapId(id)),
            metaData,
            unchecked((uint)m.Version)
        );
    }

    public static CovalentBond[] DecodeBonds(BondsDto columns)
    {
        var (atom1, atom2, kind, kekulized) = (columns.Atom1, columns.Atom2, columns.Kind, columns.KekulizedKind);
        var bonds = new CovalentBond[atom1.Length];
        for (var i = 0; i < bonds.Length; i++)
        {
            bonds[i] = kind[i] switch
            {
                1 or 2 or 3 => new(atom1[i], atom2[i], (BondType)kind[i], Aromatic: false),
                AromaticKind when kekulized[i] is 1 or 2 => new(
                    atom1[i],
                    atom2[i],
                    (BondType)kekulized[i],
                    Aromatic: true
                ),
                _ => throw new ArgumentOutOfRangeException(null, $"Unsupported bond kind {kind[i]} {kekulized[i]}"),
            };
        }

        return bonds;
    }

    private static ModelData DecodeAtoms(ModelDto m, AtomColumns columns) =>
        new(
            Named(
                m.Atoms,
                [
                    .. Standard<AtomName>(AtomName.StandardNamesCount, code => new((AtomName.StandardNames)code)),
                    .. m.CustomAtomNames.Select(name => new AtomName(name)),
                ]
            ),
            columns.AtomSerials,
            columns.AltLocs,
            Named(
                m.Residue,
                [
                    .. Standard<ResidueName>(
                        ResidueName.StandardNamesCount,
                        code => new((ResidueName.StandardNames)code)
                    ),
                    .. m.CustomResidueNames.Select(name => new ResidueName(name)),
                ]
            ),
            columns.ResidueSerials,
            columns.InsertionCodes,
            columns.AtomicNumbers,
            columns.Occupancies,
            columns.BFactors,
            Expand(m.GroupPdb, columns.AtomicNumbers.Length, code => (GroupPdb)code),
            Expand(m.Chain, columns.AtomicNumbers.Length, index => new ChainName(m.ChainNames[index])),
            columns.FormalCharges
        );

    private static Residues DecodeResidues(MissingSequenceDto missing) =>
        new(
            Array.ConvertAll(missing.MissingResidueNames, name => new ResidueName(name)),
            Wrapped<int, ResidueSerial>(missing.MissingResidueSerials),
            Array.ConvertAll(missing.MissingChainNames, name => new ChainName(name)),
            Array.ConvertAll(
                missing.MissingInsertionCodes,
                text => new InsertionCode(AtomColumns.Code(text, "missingInsertionCode"))
            )
        );

    private static IEnumerable<T> Standard<T>(int count, Func<int, T> name) => Enumerable.Range(0, count).Select(name);

    private static T[] Named<T>(int[] codes, T[] names)
    {
        var column = new T[codes.Length];
        for (var i = 0; i < column.Length; i++)
            column[i] = names[codes[i]];
        return column;
    }

    /// <summary>Copies a column in one block, between a number and a value type that holds only that number.</summary>
    internal static TTo[] Wrapped<TFrom, TTo>(TFrom[] column)
        where TFrom : struct
        where TTo : struct => MemoryMarshal.Cast<TFrom, TTo>(column).ToArray();

    /// <summary>Atoms that no run reaches keep the zero value; a run past the last atom throws.</summary>
    private static T[] Expand<T>(int[] runs, int atomCount, Func<int, T> valueOf)
    {
        var column = new T[atomCount];
        var filled = 0;
        for (var i = 0; i < runs.Length; i += 2)
        {
            if (runs[i + 1] is > 0 and var count)
            {
                column.AsSpan(filled, count).Fill(valueOf(runs[i]));
                filled += count;
            }
        }

        return column;
    }

    private static InvalidDataException Lacks(string member) => new($"The model has no {member}.");
}
