/*
 * Holds a ligand card's look and the property keys it lists, and accepts only an AtomsAnchor.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>A card that shows some of a ligand's properties.</summary>
public sealed class LigandAnnotation(
    int serial,
    Anchor atomAnchor,
    float size,
    HexColor color,
    string[]? imported,
    string[]? computed,
    bool showTag
)
    : Annotation(
        serial,
        atomAnchor as AtomsAnchor ?? throw new ArgumentException("Anchor must be an AtomsAnchor", nameof(atomAnchor))
    )
{
    public float Size { get; } = size;
    public HexColor Color { get; } = color;
    public string[]? ImportedKeys { get; } = imported;
    public string[]? ComputedKeys { get; } = computed;
    public bool ShowTag { get; } = showTag;
    public override EAnnotationType AnnotationType => EAnnotationType.Ligand;

    /// <summary>
    /// Size and colour are ignored; the keys, the tag flag and the anchor decide.
    /// </summary>
    public override bool Is([NotNullWhen(true)] Annotation? other) =>
        other is LigandAnnotation that
        && SameKeys(ImportedKeys, that.ImportedKeys)
        && SameKeys(ComputedKeys, that.ComputedKeys)
        && ShowTag == that.ShowTag
        && base.Is(other);

    /// <summary>
    /// Null equals only null, not an empty array. Two arrays must have the same keys in the same
    /// order, so "a", "b" differs from "b", "a".
    /// </summary>
    private static bool SameKeys(string[]? a, string[]? b) => a is null || b is null ? a == b : a.SequenceEqual(b);
}
