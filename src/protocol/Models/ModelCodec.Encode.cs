/*
 * Turns a model into the record of columns that Decode reads back. Encode sets the single values
 * itself, then runs a list of actions that each fill their own members of the shared record, in
 * turn for a small model and in parallel for a large one. The actions take three forms of column
 * from the helpers: codes into a list of names, runs of a code and a count, and plain values
 * copied or converted atom by atom. A NameTable belongs to one action and gathers names while the
 * codes are made, so its names are read only after the codes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Tavrel.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Substructures;

namespace Tavrel.Protocol.Models;

public static partial class ModelCodec
{
    /// <summary>A model at least this large has its columns filled side by side, each on a core of its own.</summary>
    private const int ColumnsSideBySideAtoms = 16_384;

    /// <summary>The model with its first frame.</summary>
    /// <param name="precision">Fixed-point steps in one Ångström.</param>
    /// <exception cref="ArgumentOutOfRangeException">A bond has no kind on the wire, such as an aromatic triple bond.</exception>
    public static ModelDto Encode(Model model, int precision = 1000)
    {
        var data = model.Data;
        // The version's bits are kept and not its value: 4294967295 is stored as -1, and Decode's
        // opposite cast restores it.
        var record = new ModelDto
        {
            Id = model.Id,
            Serial = model.Serial.Value,
            Version = unchecked((int)model.Version),
            TrajectoryLength = model.Trajectory.TotalLength,
            ElectrostaticMapIds = Array.ConvertAll(model.GetElectrostaticMapIds(), id => id.Value),
            MetaData =
            [
                .. model.Metadata.Select(entry => new MetaDataEntryDto { Key = entry.Key, Value = entry.Value }),
            ],
        };

        // Each column is worked out from the model alone, and is the same whichever order they are filled in.
        Action[] columns =
        [
            () =>
            {
                // Custom codes start where the standard ones end, because Decode looks codes up in
                // one list of the standard names followed by the custom ones.
                var customAtoms = new NameTable(AtomName.StandardNamesCount);
                record.Atoms = AtomCodes(data.AtomNames, customAtoms);
                // Read after AtomCodes, which fills the table; read before it, the list would be
                // empty and the custom codes would point past its end.
                record.CustomAtomNames = customAtoms.Names;
            },
            () =>
            {
                var customResidues = new NameTable(ResidueName.StandardNamesCount);
                record.Residue = ResidueCodes(data.ResidueNames, customResidues);
                record.CustomResidueNames = customResidues.Names;
            },
            () =>
            {
                // Chains have no standard names, so a code is directly an index into ChainNames.
                var chains = new NameTable(firstCode: 0);
                record.Chain = ChainRuns(data.ChainNames, chains);
                record.ChainNames = chains.Names;
                record.GroupPdb = Runs<GroupPdb>(data.GroupPdbs);
            },
            () =>
            {
                record.AltLoc = Characters(data.AltLocs);
                record.InsertionCode = Characters(data.InsertCodes);
            },
            () =>
            {
                // Wrapped copies, so the record has arrays of its own and shares none with the
                // model.
                record.AtomSerial = Wrapped<AtomSerial, int>(data.AtomSerials);
                record.AtomicNumber = Wrapped<AtomicNumber, int>(data.AtomicNumbers);
                record.ResidueSerial = Wrapped<ResidueSerial, int>(data.ResidueSerials);
                record.BFactor = Wrapped<BFactor, float>(data.BFactors);
                record.Occupancy = Wrapped<Occupancy, float>(data.Occupancies);
                record.FormalCharge = Charges(data.FormalCharges);
            },
            () =>
            {
                record.Substructure = Runs(
                    PerAtom(model.Substructure.Substructures, data.Count, SubstructureType.Ligand)
                );
                record.SecondaryStructure = Runs(
                    PerAtom(
                        model.SecondaryStructure.SecondaryStructures,
                        data.Count,
                        SecondaryStructureType.NotAssigned
                    )
                );
                record.MissingSequence = EncodeResidues(model.MissingSequence.Residues);
            },
            () => record.Bonds = EncodeBonds(model.Bonding.Bonds),
            () =>
                record.Coordinates = model.Trajectory.Frames is [var first, ..]
                    ? FixedPoint.Encode(first, precision)
                    : null,
        ];
        // A model of 16,383 atoms is filled on the caller's thread, one of 16,384 in parallel. The
        // parallel way needs no lock as long as no two actions write the same member or share a
        // NameTable.
        if (data.Count < ColumnsSideBySideAtoms)
        {
            foreach (var column in columns)
                column();
        }
        else
        {
            try
            {
                // Returns only when the actions have ended, so the record is complete below.
                Parallel.Invoke(columns);
            }
            catch (AggregateException failure) when (failure.InnerExceptions is [var only, ..])
            {
                // Parallel.Invoke wraps what its actions throw. Unwrapping the first failure, with
                // its stack trace, lets a caller catch the same ArgumentOutOfRangeException for a
                // bad bond whatever the model's size.
                ExceptionDispatchInfo.Throw(only);
            }
        }

        return record;
    }

    /// <exception cref="ArgumentOutOfRangeException">A bond has no kind on the wire, such as an aromatic triple bond.</exception>
    public static BondsDto EncodeBonds(IReadOnlyList<CovalentBond> list)
    {
        // An array is read in place; another kind of list is copied once.
        ReadOnlySpan<CovalentBond> bonds = list as CovalentBond[] ?? [.. list];
        var (atom1, atom2, kind, kekulized) = (
            new int[bonds.Length],
            new int[bonds.Length],
            new int[bonds.Length],
            new int[bonds.Length]
        );
        for (var i = 0; i < atom1.Length; i++)
        {
            var bond = bonds[i];
            (atom1[i], atom2[i], kind[i]) = (bond.Atom1, bond.Atom2, KindOf(bond));
            // An aromatic bond whose type is 2 becomes kind 4 with 2 here, while a plain one
            // becomes kind 2 with 0. Decode reads this column only where the kind is 4.
            kekulized[i] = bond.Aromatic ? (int)bond.Type : 0;
        }

        return new()
        {
            Atom1 = atom1,
            Atom2 = atom2,
            Kind = kind,
            KekulizedKind = kekulized,
        };
    }

    /// <summary>
    /// Accepts just the combinations that DecodeBonds can read back, and throws for the rest.
    /// </summary>
    private static int KindOf(CovalentBond bond) =>
        bond switch
        {
            { Aromatic: true, Type: BondType.Single or BondType.Double } => AromaticKind,
            { Aromatic: false, Type: >= BondType.Single and <= BondType.Triple } => (int)bond.Type,
            _ => throw new ArgumentOutOfRangeException(nameof(bond), $"Unsupported bond {bond}"),
        };

    private static MissingSequenceDto EncodeResidues(Residues missing) =>
        new()
        {
            MissingResidueNames = Array.ConvertAll(missing.ResidueNames, name => name.Value),
            MissingResidueSerials = Wrapped<ResidueSerial, int>(missing.ResidueSerials),
            MissingChainNames = Array.ConvertAll(missing.ChainNames, name => name.Value),
            MissingInsertionCodes = Array.ConvertAll(missing.InsertionCodes, code => CharacterStrings.Of(code.Value)),
        };

    /// <summary>A model that was built by hand may lack a type column, or hold one that its edits have outgrown.</summary>
    private static ReadOnlySpan<T> PerAtom<T>(IReadOnlyList<T> column, int atomCount, T fallback)
    {
        // A column of the wrong length is replaced whole, not padded: five entries for six atoms
        // give six fallbacks.
        if (column.Count != atomCount)
            return Enumerable.Repeat(fallback, atomCount).ToArray();
        return column as T[] ?? [.. column];
    }

    // The columns of a large structure have hundreds of thousands of atoms: each is filled in one typed loop.

    private static string[] Characters(AltLoc[] column)
    {
        var texts = new string[column.Length];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = CharacterStrings.Of(column[i].Value);
        return texts;
    }

    private static string[] Characters(InsertionCode[] column)
    {
        var texts = new string[column.Length];
        for (var i = 0; i < texts.Length; i++)
            texts[i] = CharacterStrings.Of(column[i].Value);
        return texts;
    }

    private static int?[] Charges(Option<FormalCharge>[] column)
    {
        // An absent charge becomes null, which keeps it distinct from a charge of 0.
        var charges = new int?[column.Length];
        for (var i = 0; i < charges.Length; i++)
            charges[i] = column[i].TryGetValue(out var charge) ? charge.Value : null;
        return charges;
    }

    private static int[] AtomCodes(AtomName[] names, NameTable custom)
    {
        var codes = new int[names.Length];
        for (var i = 0; i < codes.Length; i++)
        {
            // If there were 100 standard names, the unlisted names P, Q, P would get 100, 101,
            // 100, and the table would hold P, Q.
            codes[i] = names[i].TryGetStandardName(out var code, out _) ? (int)code : custom.CodeOf(names[i].Value);
        }

        return codes;
    }

    private static int[] ResidueCodes(ResidueName[] names, NameTable custom)
    {
        var codes = new int[names.Length];
        for (var i = 0; i < codes.Length; i++)
        {
            codes[i] = names[i].TryGetStandardName(out var code, out _) ? (int)code : custom.CodeOf(names[i].Value);
        }

        return codes;
    }

    /// <summary>Pairs of a chain's code and a number of atoms, with one look-up of the name for each run.</summary>
    private static int[] ChainRuns(ChainName[] column, NameTable chains)
    {
        List<int> runs = [];
        for (int start = 0, end = 0; start < column.Length; start = end)
        {
            var name = column[start].Value;
            end = start + 1;
            while (end < column.Length && string.Equals(column[end].Value, name, StringComparison.Ordinal))
                end++;
            // Chains A, A, B, A give the runs 0,2, 1,1, 0,1 and the names A, B: a chain that
            // returns starts a new run under its old code. A null name is written as an empty one,
            // since the table cannot take a null key.
            runs.AddRange(chains.CodeOf(name ?? ""), end - start);
        }

        // Decode skips a run of zero atoms, so the pair 0,0 never looks up a name in the empty
        // list.
        return runs.Count > 0 ? [.. runs] : [0, 0];
    }

    /// <summary>Pairs of a code and a number of atoms. No atoms give the one pair (0, 0).</summary>
    private static int[] Runs<TEnum>(ReadOnlySpan<TEnum> column)
        where TEnum : struct, Enum
    {
        // The cast below reinterprets memory. An enum held in a byte would turn four atoms into
        // one code.
        if (Unsafe.SizeOf<TEnum>() != sizeof(int))
            throw new ArgumentException($"{typeof(TEnum).Name} is not held in an int.");

        var codes = MemoryMarshal.Cast<TEnum, int>(column);
        List<int> runs = [];
        for (int start = 0, end; start < codes.Length; start = end)
        {
            // The index counts from start, and is negative when the run reaches the end. For 5, 5,
            // 7 it is 2, then -1, which gives 5,2, 7,1.
            var length = codes[start..].IndexOfAnyExcept(codes[start]);
            end = length < 0 ? codes.Length : start + length;
            runs.AddRange(codes[start], end - start);
        }

        return runs.Count > 0 ? [.. runs] : [0, 0];
    }

    /// <summary>Numbers names in the order in which they first occur.</summary>
    private sealed class NameTable(int firstCode)
    {
        /// <summary>
        /// Keeps its keys in the order of insertion and loses none, so the name at index k has the
        /// code firstCode + k.
        /// </summary>
        private readonly OrderedDictionary<string, int> _codes = [];

        public string[] Names => [.. _codes.Keys];

        /// <summary>
        /// The count is taken before the name is added, so the first new name gets firstCode
        /// itself.
        /// </summary>
        public int CodeOf(string name) =>
            _codes.TryGetValue(name, out var code) ? code : _codes[name] = firstCode + _codes.Count;
    }
}
