/*
 * Turns a recording into a compact record for MemoryPack and back. FromRecording and ToRecording
 * work down the tree: tracks and scene keys go to their own models, which pack positions,
 * directions and rotations as halves and colours as bytes. Packing loses precision, so a recording
 * read back is close to the one stored, not equal to it. The structs' field types and sizes are
 * part of the stored data too, so changing them breaks reading older data.
 */
using System.Numerics;
using MemoryPack;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Infrastructure.Annotations;

namespace Tavrel.Infrastructure.Persistence.REST;

/// <summary>The stored form of a recording. The order of the members is the format, here and in the parts below.</summary>
[MemoryPackable]
public sealed partial record PlaybackDataModel(
    int AnnotationSerial,
    float Duration,
    float PosesSampleRateHz,
    int FrameCount,
    byte[]? SoundData,
    AudioCodec SoundCodec,
    int SoundSampleCount,
    int SoundSampleRate,
    int SoundChannels,
    int SoundBitrate,
    int SoundFrameSamples,
    PointerPoseTrackModel[]? PointerTracks,
    SceneTransformKeyModel[]? SceneTransforms
)
{
    /// <summary>
    /// Null and an empty array both count as no sound. It is derived from SoundData, so the
    /// serializer skips it.
    /// </summary>
    [MemoryPackIgnore]
    public bool HasSound => SoundData is [_, ..];

    /// <summary>A voice that is not Opus is left out.</summary>
    public static PlaybackDataModel FromRecording(int annotationSerial, PlaybackRecording recording)
    {
        // A recording without sound also gets this empty Opus voice; its empty Data makes HasSound
        // false, so ToRecording gives back null for the sound.
        var voice = recording.Sound as OpusAudioData ?? new([], AudioCodec.Opus, 0, 0, 0, 0, 0);
        return new(
            annotationSerial,
            recording.Duration,
            recording.PosesSampleRateHz,
            recording.FrameCount,
            voice.Data,
            voice.Codec,
            voice.SampleCount,
            voice.SampleRate,
            voice.Channels,
            voice.Bitrate,
            voice.FrameSamples,
            [.. recording.PointerTracks.Select(PointerPoseTrackModel.FromTrack)],
            [.. recording.SceneTransforms.Select(SceneTransformKeyModel.FromKey)]
        );
    }

    /// <summary>
    /// AnnotationSerial and Duration are not handed on: the recording is rebuilt from rate, frame
    /// count, sound, tracks and keys. Null arrays stay null.
    /// </summary>
    public PlaybackRecording ToRecording() =>
        new(
            PosesSampleRateHz,
            FrameCount,
            HasSound
                ? new OpusAudioData(
                    SoundData!,
                    SoundCodec,
                    SoundSampleCount,
                    SoundSampleRate,
                    SoundChannels,
                    SoundBitrate,
                    SoundFrameSamples
                )
                : null,
            PointerTracks?.Select(track => track.ToTrack()).ToArray(),
            SceneTransforms?.Select(key => key.ToKey()).ToArray()
        );
}

[MemoryPackable]
public sealed partial record PointerPoseTrackModel(
    int AvatarIndex,
    EPointerHand Hand,
    PointerPoseSampleModel[]? Samples,
    byte ColorR,
    byte ColorG,
    byte ColorB
)
{
    public static PointerPoseTrackModel FromTrack(PointerPoseTrack track) =>
        new(
            track.AvatarIndex,
            track.Hand,
            [.. track.Samples.Select(PointerPoseSampleModel.FromSample)],
            PlaybackColor.Pack(track.ColorR),
            PlaybackColor.Pack(track.ColorG),
            PlaybackColor.Pack(track.ColorB)
        );

    public PointerPoseTrack ToTrack() =>
        new(
            AvatarIndex,
            Hand,
            Samples?.Select(sample => sample.ToSample()).ToArray(),
            PlaybackColor.Unpack(ColorR),
            PlaybackColor.Unpack(ColorG),
            PlaybackColor.Unpack(ColorB)
        );
}

/// <summary>A block of 14 bytes, stored as it lies in memory. The padding is a member so that it is always 0.</summary>
public readonly record struct PointerPoseSampleModel(
    byte Present,
    byte Padding,
    PlaybackHalf3 Position,
    PlaybackHalf3 Direction
)
{
    public static PointerPoseSampleModel FromSample(PointerPoseSample sample) =>
        new(
            Convert.ToByte(sample.Present),
            Padding: 0,
            PlaybackHalf3.Pack(sample.Position),
            PlaybackHalf3.Pack(sample.Direction)
        );

    /// <summary>
    /// FromSample writes 1 or 0, but any non-zero byte reads as present.
    /// </summary>
    public PointerPoseSample ToSample() => new(Present != 0, Position.Unpack(), Direction.Unpack());
}

/// <summary>A block of 20 bytes, stored as it lies in memory.</summary>
public readonly record struct SceneTransformKeyModel(
    float TimeSeconds,
    PlaybackHalf3 Position,
    PlaybackHalf3 RotXyz,
    Half RotW,
    Half Scale
)
{
    /// <summary>
    /// Time stays a full float, while the four parts of the rotation are each rounded to a half.
    /// ToKey joins them without normalizing, so the quaternion's length can come back slightly off
    /// 1.
    /// </summary>
    public static SceneTransformKeyModel FromKey(SceneTransformKey key) =>
        new(
            key.TimeSeconds,
            PlaybackHalf3.Pack(key.Position),
            PlaybackHalf3.Pack(key.Rotation.AsVector4().AsVector3()),
            (Half)key.Rotation.W,
            (Half)key.Scale
        );

    public SceneTransformKey ToKey() =>
        new(TimeSeconds, Position.Unpack(), new Quaternion(RotXyz.Unpack(), (float)RotW), (float)Scale);
}

/// <summary>
/// Three halves take 6 bytes, which gives the block sizes above: 1 + 1 + 6 + 6 = 14 for a pose
/// sample, 4 + 6 + 6 + 2 + 2 = 20 for a scene key.
/// </summary>
public readonly record struct PlaybackHalf3(Half X, Half Y, Half Z)
{
    /// <summary>
    /// A half keeps about three decimal digits and reaches 65504: 0.1 comes back as about 0.09998,
    /// and 70000 becomes infinity.
    /// </summary>
    public static PlaybackHalf3 Pack(Vector3 value) => new((Half)value.X, (Half)value.Y, (Half)value.Z);

    public Vector3 Unpack() => new((float)X, (float)Y, (float)Z);
}

/// <summary>
/// Maps a colour share from 0 to 1 onto a byte and clamps the rest: 0.5 gives 127.5 and so 128,
/// while 1.2 gives 306 and is cut to 255.
/// </summary>
public static class PlaybackColor
{
    /// <summary>Halves round to even, and what is not finite packs to 0.</summary>
    public static byte Pack(float value) =>
        float.IsFinite(value) ? (byte)Math.Clamp(Math.Round(value * 255f), 0, 255) : (byte)0;

    /// <summary>
    /// Byte 128 comes back as about 0.502, which packs to 128 again.
    /// </summary>
    public static float Unpack(byte value) => value / 255f;
}
