/*
 * Describes a picture's width, title and visibility, and decides when two pictures count as the
 * same.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>A picture. The image itself is stored apart from the scene.</summary>
public sealed class ImageAnnotation(int serial, Anchor anchor, Angstrom targetWidth, string? title, bool visible)
    : Annotation(serial, anchor)
{
    private const float WidthTolerance = 0.0001f;

    public static Angstrom MaximumWidth => new(500);

    /// <summary>
    /// Kept between 0 and 500: a width of 620 becomes 500, and -3 becomes 0.
    /// </summary>
    public Angstrom TargetWidth { get; } = new(Math.Clamp(targetWidth.Value, 0, MaximumWidth.Value));
    public string? Title { get; } = title?.Trim();
    public bool Visible { get; } = visible;
    public override EAnnotationType AnnotationType => EAnnotationType.Image;

    /// <summary>
    /// Widths match when they differ by less than the tolerance; the trimmed title, visibility and
    /// anchor must be equal.
    /// </summary>
    public override bool Is([NotNullWhen(true)] Annotation? other) =>
        other is ImageAnnotation that
        && MathF.Abs(TargetWidth.Value - that.TargetWidth.Value) < WidthTolerance
        && Title == that.Title
        && Visible == that.Visible
        && base.Is(other);
}
