using System.Numerics;
using Tavrel.Application.Display;

namespace Tavrel.Application.Scenes.Annotations;

/// <summary>A guided tour: pointer tracks, the movement of the scene and, optionally, voice.</summary>
public sealed class PlaybackRecording(
    float sampleRate,
    int frameCount,
    IAudioData? sound,
    IReadOnlyList<PointerPoseTrack>? pointerTracks,
    IReadOnlyList<SceneTransformKey>? sceneTransforms
)
{
    public float PosesSampleRateHz { get; } = sampleRate;
    public int FrameCount { get; } = frameCount;
    public IAudioData? Sound { get; } = sound;
    public IReadOnlyList<PointerPoseTrack> PointerTracks { get; } = pointerTracks ?? [];
    public IReadOnlyList<SceneTransformKey> SceneTransforms { get; } = sceneTransforms ?? [];

    /// <summary>In seconds.</summary>
    public float Duration => PosesSampleRateHz > 0 ? FrameCount / PosesSampleRateHz : 0;
    public bool HasSound => Sound is not null;
}

/// <summary>One hand of one participant, with one sample for each frame of the recording.</summary>
public sealed class PointerPoseTrack(
    int avatarIndex,
    EPointerHand hand,
    IReadOnlyList<PointerPoseSample>? samples,
    float colorR,
    float colorG,
    float colorB
)
{
    public int AvatarIndex { get; } = avatarIndex;
    public EPointerHand Hand { get; } = hand;
    public IReadOnlyList<PointerPoseSample> Samples { get; } = samples ?? [];
    public float ColorR { get; } = colorR;
    public float ColorG { get; } = colorG;
    public float ColorB { get; } = colorB;
}

public enum EPointerHand
{
    Left = 0,
    Right = 1,
}

/// <summary>A pointer in the scene's frame.</summary>
public readonly record struct PointerPoseSample(bool Present, Vector3 Position, Vector3 Direction)
{
    public static PointerPoseSample Absent => default;
}

public readonly record struct SceneTransformKey(float TimeSeconds, Vector3 Position, Quaternion Rotation, float Scale);
