using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Substructures;

namespace Tavrel.Protocol.Models;

public static partial class ModelCodec
{
    /// <summary>The model with its first frame.</summary>
    /// <param name="precision">Fixed-point steps in one Ångström.</param>
    public static ModelDto Encode(Model model, int precision = 1000)
    {
        var data = model.Data;
        var customAtoms = new NameTable(AtomName.StandardNamesCount);
        var customResidues = new NameTable(ResidueName.StandardNamesCount);
        var chains = new NameTable(firstCode: 0);
        return new ModelDto
        {
            Id = model.Id,
            Serial = model.Serial.Value,
            Version = unchecked((int)model.Version),
            AtomSerial = Wrapped<AtomSerial, int>(data.AtomSerials),
            AtomicNumber = Wrapped<AtomicNumber, int>(data.AtomicNumbers),
            ResidueSerial = Wrapped<ResidueSerial, int>(data.ResidueSerials),
            BFactor = Wrapped<BFactor, float>(data.BFactors),
            Occupancy = Wrapped<Occupancy, float>(data.Occupancies),
            AltLoc = Array.ConvertAll(data.AltLocs, code => CharacterStrings.Of(code.Value)),
            InsertionCode = Array.ConvertAll(data.InsertCodes, code => CharacterStrings.Of(code.Value)),
            FormalCharge = Array.ConvertAll(data.FormalCharges, FormalCharge.ToNumber),
            Atoms = Array.ConvertAll(
                data.AtomNames,
                name => name.TryGetStandardName(out var code, out _) ? (int)code : customAtoms.CodeOf(name.Value)
            ),
            Residue = Array.ConvertAll(
                data.ResidueNames,
                name => name.TryGetStandardName(out var code, out _) ? (int)code : customResidues.CodeOf(name.Value)
            ),
            Chain = Runs(data.ChainNames, name => chains.CodeOf(name.Value ?? "")),
            CustomAtomNames = customAtoms.Names,
            CustomResidueNames = customResidues.Names,
            ChainNames = chains.Names,
            GroupPdb = Runs(data.GroupPdbs, group => (int)group),
            Substructure = Runs(
                PerAtom(model.Substructure.Substructures, data.Count, SubstructureType.Ligand),
                type => (int)type
            ),
            SecondaryStructure = Runs(
                PerAtom(model.SecondaryStructure.SecondaryStructures, data.Count, SecondaryStructureType.NotAssigned),
                type => (int)type
            ),
            Bonds = EncodeBonds(model.Bonding.Bonds),
            MissingSequence = EncodeResidues(model.MissingSequence.Residues),
            Coordinates = model.Trajectory.Frames is [var first, ..] ? FixedPoint.Encode(first, precision) : null,
            TrajectoryLength = model.Trajectory.TotalLength,
            ElectrostaticMapIds = Array.ConvertAll(model.GetElectrostaticMapIds(), id => id.Value),
            MetaData =
            [
                .. model.Metadata.Select(entry => new MetaDataEntryDto { Key = entry.Key, Value = entry.Value }),
            ],
        };
    }

    /// <exception cref="ArgumentOutOfRangeException">A bond has no kind on the wire, such as an aromatic triple bond.</exception>
    public static BondsDto EncodeBonds(IReadOnlyList<CovalentBond> bonds) =>
        new()
        {
            Atom1 = [.. bonds.Select(bond => bond.Atom1)],
            Atom2 = [.. bonds.Select(bond => bond.Atom2)],
            Kind = [.. bonds.Select(KindOf)],
            KekulizedKind = [.. bonds.Select(bond => bond.Aromatic ? (int)bond.Type : 0)],
        };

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
    private static IReadOnlyList<T> PerAtom<T>(IReadOnlyList<T> column, int atomCount, T fallback) =>
        column.Count == atomCount ? column : [.. Enumerable.Repeat(fallback, atomCount)];

    /// <summary>Pairs of a code and a number of atoms. No atoms give the one pair (0, 0).</summary>
    private static int[] Runs<T>(IReadOnlyList<T> column, Func<T, int> codeOf)
    {
        List<int> runs = [];
        for (int start = 0, end = 0; start < column.Count; start = end)
        {
            while (end < column.Count && EqualityComparer<T>.Default.Equals(column[start], column[end]))
                end++;
            runs.AddRange(codeOf(column[start]), end - start);
        }

        return runs.Count > 0 ? [.. runs] : [0, 0];
    }

    /// <summary>Numbers names in the order in which they first occur.</summary>
    private sealed class NameTable(int firstCode)
    {
        private readonly OrderedDictionary<string, int> _codes = [];

        public string[] Names => [.. _codes.Keys];

        public int CodeOf(string name) =>
            _codes.TryGetValue(name, out var code) ? code : _codes[name] = firstCode + _codes.Count;
    }
}
