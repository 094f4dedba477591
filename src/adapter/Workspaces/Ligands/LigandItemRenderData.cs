using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>One row of the ligand table. Equal rows show the same ligand the same way; pictures and selection aside.</summary>
public sealed class LigandItemRenderData : IEquatable<LigandItemRenderData>
{
    public bool IsVisible { get; set; }

    /// <summary>The encoded picture of the ligand, once fetched.</summary>
    public byte[]? ImageContent { get; set; }
    public string Name { get; set; } = "";
    public string EntryName { get; set; } = "";
    public EntrySerial EntrySerial { get; set; }
    public ModelSerial ModelSerial { get; set; }
    public AtomSerialRange AtomSerialRange { get; set; }
    public byte Rating { get; set; }
    public IReadOnlyDictionary<string, string>? Metadata { get; set; }
    public IReadOnlyDictionary<string, string>? ImportedProperties { get; set; }
    public IReadOnlyDictionary<string, string>? ChemicalProperties { get; set; }
    public ISet<string> DisplayedImportedProperties { get; set; } = new HashSet<string>();
    public ISet<string> DisplayedComputedProperties { get; set; } = new HashSet<string>();
    public bool DisplayTag { get; set; }
    public string TagName { get; set; } = "";
    public bool IsMultiSelected { get; set; }
    public bool IsMultiSelectable { get; set; }

    public bool Equals(LigandItemRenderData? other) =>
        other is not null && (ReferenceEquals(this, other) || EqualsData(other, ignoreVisibility: false));

    public override bool Equals(object? obj) => obj is LigandItemRenderData other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(Name, EntrySerial, ModelSerial);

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

    private static bool SameMap(IReadOnlyDictionary<string, string>? one, IReadOnlyDictionary<string, string>? other) =>
        (one ?? Empty)
            .OrderBy(pair => pair.Key, StringComparer.CurrentCulture)
            .SequenceEqual((other ?? Empty).OrderBy(pair => pair.Key, StringComparer.CurrentCulture));

    private static readonly Dictionary<string, string> Empty = [];
}
