using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Domain.Scenes.Annotations;

/// <summary>Stands for a recording made in the scene. All count as the same, so a scene holds at most one.</summary>
public sealed class PlaybackAnnotation(int serial, Anchor anchor, float duration, bool hasSound, int pointerTrackCount)
    : Annotation(
        serial,
        anchor as SceneAnchor
            ?? throw new ArgumentException("PlaybackAnnotation must use a SceneAnchor", nameof(anchor))
    )
{
    /// <summary>In seconds.</summary>
    public float Duration { get; } = duration;
    public bool HasSound { get; } = hasSound;
    public int PointerTrackCount { get; } = pointerTrackCount;
    public override EAnnotationType AnnotationType => EAnnotationType.Playback;

    public override bool Is([NotNullWhen(true)] Annotation? other) => other is PlaybackAnnotation;
}
