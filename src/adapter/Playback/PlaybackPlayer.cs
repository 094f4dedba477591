using System.Numerics;
using Tavrel.Application.Scenes.Annotations;

namespace Tavrel.Adapter.Playback;

/// <summary>
/// Answers where each recorded pointer and the scene were at any time of a recording, between its samples and keys. It
/// holds no clock. Main thread only.
/// </summary>
public sealed class PlaybackPlayer
{
    /// <summary>A shorter vector has no direction.</summary>
    private const float MinNormalizeSquared = 1e-12f;

    private PlaybackRecording _recording = new(0, 0, null, [], []);
    private bool _keysInOrder = true;

    public PlaybackRecording Recording => _recording;

    /// <summary>In seconds.</summary>
    public float Duration => _recording.Duration;
    public IReadOnlyList<PointerPoseTrack> PointerTracks => _recording.PointerTracks;
    public IReadOnlyList<SceneTransformKey> SceneTransforms => _recording.SceneTransforms;

    public void Load(PlaybackRecording recording)
    {
        _recording = recording;
        var keys = recording.SceneTransforms;
        _keysInOrder = true;
        for (var i = 1; i < keys.Count && _keysInOrder; i++)
            _keysInOrder = keys[i - 1].TimeSeconds <= keys[i].TimeSeconds;
    }

    /// <summary>The two frames around a time and the share of the way from the first to the second.</summary>
    /// <returns>False for a recording without frames or rate.</returns>
    public bool Resolve(float time, out int leftFrame, out int rightFrame, out float frameT)
    {
        (leftFrame, rightFrame, frameT) = (0, 0, 0);
        var (count, rate) = (_recording.FrameCount, _recording.PosesSampleRateHz);
        if (count == 0 || rate <= 0)
            return false;
        if (count == 1)
            return true;
        var f = time * rate;
        if (f <= 0)
            return true;
        if (f >= count - 1)
        {
            leftFrame = rightFrame = count - 1;
            return true;
        }

        leftFrame = (int)f;
        rightFrame = leftFrame + 1;
        frameT = f - leftFrame;
        return true;
    }

    /// <summary>
    /// An absent neighbour is not blended towards: the present side shows unchanged. A track may hold fewer samples
    /// than the recording has frames (nothing checks a downloaded one); those beyond its end are absent.
    /// </summary>
    public bool TryGetPointerPose(PointerPoseTrack track, float time, out PointerPoseSample pose)
    {
        pose = PointerPoseSample.Absent;
        if (!Resolve(time, out var leftFrame, out var rightFrame, out var frameT))
            return false;
        var a = SampleAt(track, leftFrame);
        var b = SampleAt(track, rightFrame);
        switch (a.Present, b.Present)
        {
            case (false, false):
                return false;
            case (false, true):
                pose = b;
                return true;
            case (true, false):
                pose = a;
                return true;
        }

        pose = new PointerPoseSample(
            true,
            a.Position + (b.Position - a.Position) * frameT,
            SafeNormalize(a.Direction + (b.Direction - a.Direction) * frameT)
        );
        return true;
    }

    /// <summary>Before the first key, the first; after the last, the last; between two, a blend with the given time.</summary>
    public bool TryGetSceneTransform(float time, out SceneTransformKey key)
    {
        key = default;
        var keys = _recording.SceneTransforms;
        if (keys.Count == 0)
            return false;
        if (time <= keys[0].TimeSeconds)
        {
            key = keys[0];
            return true;
        }

        if (time >= keys[^1].TimeSeconds)
        {
            key = keys[^1];
            return true;
        }

        var pair = _keysInOrder ? FirstPairOfOrdered(keys, time) : FirstPairByWalk(keys, time);
        if (pair < 0)
        {
            key = keys[^1];
            return true;
        }

        var (from, to) = (keys[pair], keys[pair + 1]);
        var span = to.TimeSeconds - from.TimeSeconds;
        var u = span > 0 ? (time - from.TimeSeconds) / span : 0;
        key = new SceneTransformKey(
            time,
            Vector3.Lerp(from.Position, to.Position, u),
            Quaternion.Slerp(from.Rotation, to.Rotation, u),
            from.Scale + (to.Scale - from.Scale) * u
        );
        return true;
    }

    public static Vector3 SafeNormalize(Vector3 v)
    {
        var squared = v.LengthSquared();
        return squared < MinNormalizeSquared ? Vector3.Zero : v / MathF.Sqrt(squared);
    }

    private static PointerPoseSample SampleAt(PointerPoseTrack track, int frame) =>
        frame < track.Samples.Count ? track.Samples[frame] : PointerPoseSample.Absent;

    /// <summary>
    /// The first pair whose times hold the time, found by halving, for a frame of a long tour must not walk every key:
    /// in ascending keys that pair ends at the first key not earlier than the time.
    /// </summary>
    private static int FirstPairOfOrdered(IReadOnlyList<SceneTransformKey> keys, float time)
    {
        var (low, high) = (1, keys.Count - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (keys[middle].TimeSeconds >= time)
                high = middle;
            else
                low = middle + 1;
        }

        return low - 1;
    }

    private static int FirstPairByWalk(IReadOnlyList<SceneTransformKey> keys, float time)
    {
        for (var i = 0; i + 1 < keys.Count; i++)
        {
            if (keys[i].TimeSeconds <= time && time <= keys[i + 1].TimeSeconds)
                return i;
        }

        return -1;
    }
}
