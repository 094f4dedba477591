using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>An ordered list of atoms, as parallel arrays that nobody may change.</summary>
public sealed record AtomsAnchor : Anchor
{
    public AtomsAnchor(
        Coordinate offset,
        EntrySerial[] entrySerials,
        AtomSerial[] atomSerials,
        ModelSerial[]? modelSerials
    )
        : base(offset)
    {
        if (entrySerials.Length != atomSerials.Length)
            throw new ArgumentException("EntrySerial and AtomSerial arrays must have the same length");
        if (modelSerials is not null && (modelSerials.Length == 0 || modelSerials.Length != entrySerials.Length))
            throw new ArgumentException("ModelSerial and AtomSerial arrays must have the same length");
        (EntrySerials, AtomSerials, ModelSerials) = (entrySerials, atomSerials, modelSerials);
    }

    public EntrySerial[] EntrySerials { get; }
    public AtomSerial[] AtomSerials { get; }

    /// <summary>Null when the anchor follows whichever model the scene shows.</summary>
    public ModelSerial[]? ModelSerials { get; }
    public int Count => AtomSerials.Length;

    public override bool MovesWithEntry(EntrySerial entry) => EntrySerials.Contains(entry);

    /// <summary>Whether the anchor holds exactly the ligand's atoms, in any order.</summary>
    public bool IsOnLigand(Ligand ligand) =>
        EntrySerials.All(entry => entry == ligand.EntrySerial)
        && (ModelSerials ?? []).All(model => model == ligand.ModelSerial)
        && AtomSerials.ToHashSet().SetEquals(ligand.AtomSerialRange.GetAtomSerials());

    // Present model serials are never empty, so null may be compared as an empty span.
    public bool Equals(AtomsAnchor? other) =>
        base.Equals(other)
        && EntrySerials.AsSpan().SequenceEqual(other.EntrySerials)
        && AtomSerials.AsSpan().SequenceEqual(other.AtomSerials)
        && ModelSerials.AsSpan().SequenceEqual(other.ModelSerials);

    public override int GetHashCode() =>
        HashCode.Combine(
            Offset,
            SequenceHash.Of(EntrySerials),
            SequenceHash.Of(AtomSerials),
            SequenceHash.Of(ModelSerials)
        );
}
