/*
 * Holds a text note with its size and colour, trimming the text on construction.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Scenes.Colors;

namespace Tavrel.Domain.Scenes.Annotations;

public sealed class TextAnnotation(int serial, Anchor anchor, string? text, float size, HexColor color)
    : Annotation(serial, anchor)
{
    public string? Text { get; } = text?.Trim();
    public float Size { get; } = size;
    public HexColor Color { get; } = color;
    public override EAnnotationType AnnotationType => EAnnotationType.Text;

    /// <summary>
    /// Size and colour are ignored, so restyling a note does not make it a different one.
    /// </summary>
    public override bool Is([NotNullWhen(true)] Annotation? other) =>
        other is TextAnnotation that && Text == that.Text && base.Is(other);
}
