/*
 * Describes stored annotations for readers, with one immutable-style record for each kind behind a
 * common interface. Code that handles them mixed can use the anchor and serial, and must match on
 * the record type to reach the rest.
 */
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;

namespace Tavrel.Application.Scenes.Annotations;

/// <summary>The read model of a stored annotation. Media travel apart from it, and measured values follow from the anchor.</summary>
public interface IAnnotationModel
{
    Anchor Anchor { get; }
    /// <summary>
    /// Identifies the annotation only together with its scene, which is why AnnotationKey and the
    /// delete request carry both.
    /// </summary>
    int Serial { get; }
}

public sealed record DistanceAnnotationModel(Anchor Anchor, int Serial) : IAnnotationModel;

public sealed record AngleAnnotationModel(Anchor Anchor, int Serial) : IAnnotationModel;

public sealed record DihedralAngleAnnotationModel(Anchor Anchor, int Serial) : IAnnotationModel;

public sealed record TextAnnotationModel(Anchor Anchor, int Serial, string Text, float Size, HexColor Color)
    : IAnnotationModel;

/// <summary>
/// The two flags run in opposite directions: a fully shown interaction has Hidden false and
/// VisibleLabel true.
/// </summary>
public sealed record InteractionAnnotationModel(
    Anchor Anchor,
    int Serial,
    string Text,
    HexColor TextColor,
    HexColor LineColor,
    float BondScale,
    float GapScale,
    float TextSize,
    bool Hidden,
    Interaction.EInteractionType InteractionType,
    bool VisibleLabel
) : IAnnotationModel;

/// <summary>
/// Holds property keys without their values. Record equality compares the two arrays by reference,
/// so models with equal keys in separate arrays are not equal.
/// </summary>
public sealed record LigandAnnotationModel(
    Anchor Anchor,
    int Serial,
    float Size,
    HexColor Color,
    string[] ImportedPropertyKeys,
    string[] ComputedPropertyKeys,
    bool ShowTag
) : IAnnotationModel;

/// <summary>
/// TargetWidth is a length in ångströms, unlike the pixel size in ImageMetadata.
/// </summary>
public sealed record ImageAnnotationModel(Anchor Anchor, int Serial, Angstrom TargetWidth, string Title, bool Visible)
    : IAnnotationModel;

/// <param name="Duration">In seconds.</param>
public sealed record SoundAnnotationModel(Anchor Anchor, int Serial, float Duration, string Title) : IAnnotationModel;

/// <param name="Duration">In seconds.</param>
public sealed record PlaybackAnnotationModel(
    Anchor Anchor,
    int Serial,
    float Duration,
    bool HasSound,
    int PointerTrackCount
) : IAnnotationModel;
