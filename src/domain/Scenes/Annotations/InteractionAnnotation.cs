/*
 * Holds the label, colours and dash measures of an interaction line. Construction fails unless the
 * anchor is an AtomGroupsAnchor, so the line has at least two groups of atoms to join.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>A labelled, dashed line between groups of atoms.</summary>
public sealed class InteractionAnnotation(
    int serial,
    Anchor anchor,
    string? text,
    HexColor textColor,
    HexColor lineColor,
    float bondScale,
    float gapScale,
    float textSize,
    bool hidden,
    Interaction.EInteractionType interactionType,
    bool visibleLabel
)
    : Annotation(
        serial,
        anchor as AtomGroupsAnchor ?? throw new ArgumentException("Anchor must be an AtomGroupsAnchor", nameof(anchor))
    )
{
    /// <summary>
    /// Scales are floats, so Is accepts a difference below this instead of asking for exact
    /// equality.
    /// </summary>
    private const float DashTolerance = 0.000001f;

    public string? Text { get; } = text;
    public HexColor TextColor { get; } = textColor;
    public HexColor LineColor { get; } = lineColor;
    public float BondScale { get; } = bondScale;
    public float GapScale { get; } = gapScale;
    public float TextSize { get; } = textSize;
    public bool Hidden { get; } = hidden;
    public Interaction.EInteractionType InteractionType { get; } = interactionType;
    public bool VisibleLabel { get; } = visibleLabel;
    public override EAnnotationType AnnotationType => EAnnotationType.Interaction;

    /// <summary>
    /// Colours, text size and the two visibility flags are left out, so lines that differ only in
    /// those count as the same. The anchor comparison in the base makes group order matter.
    /// </summary>
    public override bool Is([NotNullWhen(true)] Annotation? other) =>
        other is InteractionAnnotation that
        && Text == that.Text
        && InteractionType == that.InteractionType
        && MathF.Abs(BondScale - that.BondScale) < DashTolerance
        && MathF.Abs(GapScale - that.GapScale) < DashTolerance
        && base.Is(other);
}
