/*
 * Gathers atoms, residues and bonds through chained calls and turns them into a domain model.
 * Residue only changes which residue the next atoms join, Atom appends them, and Bond refers back
 * from the last one, so the order of calls fixes the atom indices. ToModel and Edit build from
 * what has been gathered up to then.
 */
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
using Tavrel.Domain.Substructures;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Testing;

/// <summary>Draws a small model atom by atom. Atoms get the serials 1, 2, 3 and belong to the last residue begun.</summary>
public sealed class ModelSketch
{
    private readonly EditableModelData _data = new(new ModelData());
    /// <summary>
    /// Positions and types run parallel to the atoms in the data: entry i of each belongs to atom
    /// index i, so Atom must add to all three.
    /// </summary>
    private readonly List<Coordinate> _positions = [];
    private readonly List<SubstructureType> _types = [];
    private readonly List<CovalentBond> _bonds = [];
    /// <summary>
    /// Atoms added before the first call of Residue belong to this one.
    /// </summary>
    private (ResidueName Name, int Serial, ChainName Chain, char Insertion, SubstructureType Type) _residue = (
        new("LIG"),
        1,
        new("A"),
        ' ',
        SubstructureType.Ligand
    );

    public Dictionary<string, string[]> Metadata { get; } = [];

    /// <summary>Begins a residue, by default with the next serial.</summary>
    public ModelSketch Residue(
        string name,
        SubstructureType type = SubstructureType.Ligand,
        int? serial = null,
        string chain = "A",
        char insertion = ' '
    )
    {
        // The serial counts on even into another chain, and the first call without one gives 2.
        // Chain, type and insertion code return to their defaults instead of carrying over.
        _residue = (new(name), serial ?? _residue.Serial + 1, new(chain), insertion, type);
        return this;
    }

    /// <param name="name">Its first letter is the element, unless <paramref name="element"/> gives another.</param>
    public ModelSketch Atom(
        string name,
        Coordinate position = default,
        string? element = null,
        sbyte? charge = null,
        int? serial = null,
        char altLoc = ' ',
        float occupancy = 1
    )
    {
        // Without an element, "CA" is read as "C". An empty name then throws, as does an element
        // that cannot be parsed.
        _data.AddAtom(
            new(name),
            new(serial ?? _data.AtomCount + 1),
            new(altLoc),
            _residue.Name,
            new(_residue.Serial),
            new(_residue.Insertion),
            AtomicNumber.Parse(element ?? name[..1]).Match(found => found, error => throw error),
            new(occupancy),
            BFactor.Empty,
            _residue.Type.IsPolymer() ? GroupPdb.Atom : GroupPdb.Het,
            _residue.Chain,
            charge is { } value ? new FormalCharge(value) : Common.Option<FormalCharge>.None()
        );
        _positions.Add(position);
        _types.Add(_residue.Type);
        return this;
    }

    /// <summary>Bonds the last atom to the one that many places before it.</summary>
    public ModelSketch Bond(int back = 1, BondType type = BondType.Single, bool aromatic = false)
    {
        // These are indices from 0, not serials: after three atoms, back 1 joins 1 and 2, and back
        // 2 joins 0 and 2.
        _bonds.Add(new CovalentBond(_data.AtomCount - 1 - back, _data.AtomCount - 1, type, aromatic));
        return this;
    }

    /// <summary>
    /// Each call takes a new model id, while the same Metadata dictionary goes to each model.
    /// </summary>
    public Model ToModel(uint version = 0) =>
        new(
            ModelId.NewId(),
            ModelSerial.First,
            _data.ToModelData(),
            new Substructure(_types),
            new Bonding(_bonds),
            new SecondaryStructure(_types.ConvertAll(_ => SecondaryStructureType.NotAssigned)),
            new MissingSequence(Residues.Empty()),
            new Trajectory([new Frame(_positions.ToArray())]),
            [],
            Metadata,
            version
        );

    public EditableModel Edit(uint version = 0) => new(ToModel(version), new EntrySerial(1));
}
