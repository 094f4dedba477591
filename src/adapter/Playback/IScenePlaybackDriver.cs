using Tavrel.Application.Scenes.Annotations;

namespace Tavrel.Adapter.Playback;

/// <summary>Lets a recording move the whole scene. Main thread only.</summary>
public interface IScenePlaybackDriver
{
    /// <summary>While playback drives, nothing else moves the scene, and its pose is not shared.</summary>
    void SetPlaybackDriving(bool driving);

    /// <summary>Ignored unless playback drives, as is <see cref="LerpPlaybackRootTransform"/>.</summary>
    void SetPlaybackRootTransform(SceneTransformKey key);

    void LerpPlaybackRootTransform(SceneTransformKey key, float seconds);

    void EnableGrab(bool isGrabbable);
}
