/*
 * Describes a recording by length and title, and decides when two count as the same.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>A voice note. The sound itself is stored apart from the scene.</summary>
public sealed class SoundAnnotation(int serial, Anchor anchor, float duration, string? title)
    : Annotation(serial, anchor)
{
    private const float DurationTolerance = 0.01f;

    /// <summary>In seconds.</summary>
    public float Duration { get; } = duration;
    public string? Title { get; } = title?.Trim();
    public override EAnnotationType AnnotationType => EAnnotationType.Sound;

    /// <summary>
    /// Lengths of 2 and 2.005 seconds match, being less than 0.01 apart; the trimmed title and the
    /// anchor must be equal.
    /// </summary>
    public override bool Is([NotNullWhen(true)] Annotation? other) =>
        other is SoundAnnotation that
        && MathF.Abs(Duration - that.Duration) < DurationTolerance
        && Title == that.Title
        && base.Is(other);
}
