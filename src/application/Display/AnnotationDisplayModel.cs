using Tavrel.Domain;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Application.Display;

/// <summary>One annotation of any kind. What a kind does not use keeps its default.</summary>
public sealed record AnnotationDisplayModel(int Serial, Annotation.EAnnotationType AnnotationType, Anchor Anchor)
{
    private const float Tolerance = 1e-6f;
    private const float DurationToleranceSeconds = 0.001f;

    /// <summary>The text of a text or interaction annotation, or the title of a sound.</summary>
    public string? Text { get; init; }
    public float Size { get; init; } = 1;
    public HexColor Color { get; init; }
    public IReadOnlyList<string> ImportedChemicalPropertyKeys
    {
        get;
        init => field = value ?? [];
    } = [];
    public IReadOnlyList<string> ComputedChemicalPropertyKeys
    {
        get;
        init => field = value ?? [];
    } = [];
    public bool ShowTag { get; init; }
    public HexColor LineColor { get; init; }
    public float BondScale { get; init; } = 1;
    public float GapScale { get; init; } = 1;
    public bool Hidden { get; init; }
    public bool VisibleLabel { get; init; } = true;
    public Interaction.EInteractionType InteractionType { get; init; } = Interaction.EInteractionType.Other;

    /// <summary>In seconds.</summary>
    public float SoundDuration { get; init; }
    public Angstrom TargetWidth { get; init; }

    /// <summary>The title of an image.</summary>
    public string Title { get; init; } = "";

    public bool Equals(AnnotationDisplayModel? other) =>
        other is not null
        && Serial == other.Serial
        && AnnotationType == other.AnnotationType
        && Equals(Anchor, other.Anchor)
        && Text == other.Text
        && Near(Size, other.Size)
        && Color == other.Color
        && ImportedChemicalPropertyKeys.SequenceEqual(other.ImportedChemicalPropertyKeys)
        && ComputedChemicalPropertyKeys.SequenceEqual(other.ComputedChemicalPropertyKeys)
        && ShowTag == other.ShowTag
        && LineColor == other.LineColor
        && Near(BondScale, other.BondScale)
        && Near(GapScale, other.GapScale)
        && Hidden == other.Hidden
        && Title == other.Title
        && InteractionType == other.InteractionType
        && VisibleLabel == other.VisibleLabel
        && Near(SoundDuration, other.SoundDuration, DurationToleranceSeconds)
        && Near(TargetWidth.Value, other.TargetWidth.Value);

    public override int GetHashCode() => HashCode.Combine(Serial, AnnotationType);

    private static bool Near(float a, float b, float tolerance = Tolerance) => MathF.Abs(a - b) < tolerance;
}
