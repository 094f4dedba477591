using System.Numerics;
using Tavrel.Domain.Scenes.Annotations;

namespace Tavrel.Adapter.Tools;

/// <summary>The state of the annotation tool.</summary>
public sealed partial class AnnotationsToolViewModel
{
    private Vector3? _soundAnnotationPosition;
    private Matrix4x4 _sceneToWorld = Matrix4x4.Identity;

    /// <param name="Duration">In seconds.</param>
    public sealed record SoundAnnotationItem(int Serial, string Title, Anchor Anchor, float Duration);

    /// <summary>The sound that the hover popup shows.</summary>
    public ReactiveProperty<SoundAnnotationItem?> HoveredSoundAnnotationItem { get; } = new();
    public ReactiveProperty<Vector3> HoveredSoundAnnotationWorldPosition { get; } =
        new SynchronizedReactiveProperty<Vector3>();

    /// <summary>Takes where the hovered sound's marker is drawn in the scene, or null when it is not drawn.</summary>
    public void SetHoveredSoundAnnotationScenePosition(Vector3? position)
    {
        _soundAnnotationPosition = position;
        RefreshHoveredSoundAnnotationWorldPosition();
    }

    public void SetSceneToWorldMatrix(Matrix4x4 matrix)
    {
        _sceneToWorld = matrix;
        RefreshHoveredSoundAnnotationWorldPosition();
    }

    public void RefreshHoveredSoundAnnotationWorldPosition()
    {
        if (HoveredSoundAnnotationItem.Value is not null && _soundAnnotationPosition is { } position)
            HoveredSoundAnnotationWorldPosition.Value = Vector3.Transform(position, _sceneToWorld);
    }
}
