using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// One row of the ligand table. Rows compare by what they show of the ligand, not by its picture, its entry's name or
/// its part in the multi-selection, so that a row can be found again in a newer list.
/// </summary>
public sealed class LigandItemRenderData : IEquatable<LigandItemRenderData>
{
    public bool IsVisible { get; set; }

    /// <summary>The encoded depiction, as the depiction service sent it.</summary>
    public byte[]? ImageContent { get; set; }

    /// <summary>The decoded depiction, which only the menu knows how to draw. Set only while a list slot shows the row.</summary>
    public object? ImageTexture { get; set; }

    public string Name { get; set; } = "";
    public string EntryName { get; set; } = "";
    public EntrySerial EntrySerial { get; set; }
    public ModelSerial ModelSerial { get; set; }
    public AtomSerialRange AtomSerialRange { get; set; }

    /// <summary>0 when unrated.</summary>
    public byte Rating { get; set; }

    /// <summary>Every column value: the ligand's own fields, and those computed properties whose keys they lack.</summary>
    public IReadOnlyDictionary<string, string>? Metadata { get; set; }

    /// <summary>The fields that came with the structure.</summary>
    public IReadOnlyDictionary<string, string>? ImportedProperties { get; set; }

    /// <summary>The computed properties whose keys the fields lack.</summary>
    public IReadOnlyDictionary<string, string>? ChemicalProperties { get; set; }

    /// <summary>The fields that the ligand's cards in the scene show.</summary>
    public HashSet<string> DisplayedImportedProperties { get; set; } = [];
    public HashSet<string> DisplayedComputedProperties { get; set; } = [];
    public bool DisplayTag { get; set; }

    /// <summary>Empty when the ligand has no tag.</summary>
    public string TagName { get; set; } = "";
    public bool IsMultiSelected { get; set; }

    /// <summary>The ligand's entry has more than one model.</summary>
    public bool IsMultiSelectable { get; set; }

    public bool Equals(LigandItemRenderData? other) =>
        other is not null && (ReferenceEquals(this, other) || EqualsData(other, ignoreVisibility: false));

    public override bool Equals(object? obj) => obj is LigandItemRenderData other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Name, EntrySerial, ModelSerial, Rating, TagName);

    public bool EqualsData(LigandItemRenderData other, bool ignoreVisibility) =>
        (ignoreVisibility || IsVisible == other.IsVisible)
        && string.Equals(Name, other.Name, StringComparison.Ordinal)
        && EntrySerial == other.EntrySerial
        && ModelSerial == other.ModelSerial
        && AtomSerialRange.Equals(other.AtomSerialRange)
        && Rating == other.Rating
        && SameMap(Metadata, other.Metadata)
        && SameMap(ImportedProperties, other.ImportedProperties)
        && SameMap(ChemicalProperties, other.ChemicalProperties)
        && DisplayTag == other.DisplayTag
        && string.Equals(TagName, other.TagName, StringComparison.Ordinal);

    /// <summary>An absent map equals an empty one: neither has a pair to show.</summary>
    private static bool SameMap(IReadOnlyDictionary<string, string>? first, IReadOnlyDictionary<string, string>? second)
    {
        if (ReferenceEquals(first, second))
            return true;
        if ((first?.Count ?? 0) != (second?.Count ?? 0))
            return false;
        if (first is null || second is null)
            return true;
        foreach (var (key, value) in first)
        {
            if (!second.TryGetValue(key, out var other) || !string.Equals(value, other, StringComparison.Ordinal))
                return false;
        }

        return true;
    }
}
