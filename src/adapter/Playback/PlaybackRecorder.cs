using System.Numerics;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes.Annotations;

namespace Tavrel.Adapter.Playback;

/// <summary>
/// Collects one guided tour, frame by frame, and builds its recording at the stop. Time is the count of closed frames
/// over the sample rate, never a clock. It converts nothing: pointers come in the scene root's frame, placements
/// relative to the recorder's head at the start. Main thread only.
/// </summary>
public sealed class PlaybackRecorder
{
    /// <summary>In scene units.</summary>
    private const float HoldPositionTolerance = 1e-5f;
    private const float HoldScaleTolerance = 1e-5f;

    /// <summary>A four-component dot product of the rotations above this is the same rotation.</summary>
    private const float HoldRotationDot = 0.9999995f;

    // Enumerated in the order in which the pointers first appeared, which is the order of the recording's tracks.
    private readonly Dictionary<(int AvatarIndex, EPointerHand Hand), PointerTrackBuilder> _pointerBuilders = [];
    private readonly List<PointerTrackBuilder> _builderOrder = [];
    private readonly HashSet<(int AvatarIndex, EPointerHand Hand)> _pointersThisFrame = [];
    private readonly List<SceneTransformKey> _sceneTransforms = [];
    private SceneTransformKey _pendingHold;
    private bool _hasPendingHold;
    private float _poseSampleRateHz;
    private int _frameCount;
    private bool _frameOpen;

    public bool IsRecording { get; set; }

    public float PoseSampleRateHz => _poseSampleRateHz;

    /// <summary>Closed frames; also the index of the open one.</summary>
    public int FrameCount => _frameCount;

    /// <summary>In seconds.</summary>
    public float CurrentTimeSeconds => _poseSampleRateHz > 0 ? _frameCount / _poseSampleRateHz : 0;

    public void Start(float sampleRate)
    {
        _pointerBuilders.Clear();
        _builderOrder.Clear();
        _pointersThisFrame.Clear();
        _sceneTransforms.Clear();
        _hasPendingHold = false;
        _poseSampleRateHz = sampleRate;
        _frameCount = 0;
        _frameOpen = false;
        IsRecording = true;
    }

    public void BeginFrame()
    {
        if (!IsRecording)
            return;
        _pointersThisFrame.Clear();
        _frameOpen = true;
    }

    /// <param name="color">Taken with the pointer's first sample only.</param>
    public void RecordPointer(int avatarIndex, EPointerHand hand, PointerPoseSample sample, Vector3 color)
    {
        if (!IsRecording || !_frameOpen)
            return;
        var pair = (avatarIndex, hand);
        if (!_pointerBuilders.TryGetValue(pair, out var builder))
        {
            builder = new PointerTrackBuilder(avatarIndex, hand);
            builder.SetColor(color);
            _pointerBuilders.Add(pair, builder);
            _builderOrder.Add(builder);
        }

        builder.Set(_frameCount, sample);
        _pointersThisFrame.Add(pair);
    }

    /// <summary>A stretch in which the scene stands still keeps its first and its last key only.</summary>
    public void RecordSceneTransform(Vector3 position, Quaternion rotation, float scale)
    {
        if (!IsRecording)
            return;
        var key = new SceneTransformKey(CurrentTimeSeconds, position, rotation, scale);
        if (_sceneTransforms.Count == 0)
        {
            _sceneTransforms.Add(key);
            _hasPendingHold = false;
            return;
        }

        // Against the last kept key, not the pending one, so that a slow drift adds up to a change.
        if (Unchanged(_sceneTransforms[^1], key))
        {
            (_pendingHold, _hasPendingHold) = (key, true);
            return;
        }

        if (_hasPendingHold)
        {
            _sceneTransforms.Add(_pendingHold);
            _hasPendingHold = false;
        }

        _sceneTransforms.Add(key);
    }

    public void EndFrame()
    {
        if (!IsRecording || !_frameOpen)
            return;
        foreach (var (pair, builder) in _pointerBuilders)
        {
            if (!_pointersThisFrame.Contains(pair))
                builder.SetAbsent(_frameCount);
        }

        _frameOpen = false;
        _frameCount++;
    }

    /// <summary>A frame still open is dropped, and so is a hold still pending: the last key stands for the rest.</summary>
    public PlaybackRecording Stop(IAudioData? blendedSound)
    {
        _frameOpen = false;
        IsRecording = false;
        var tracks = _builderOrder.Select(builder => builder.Build(_frameCount)).ToList();
        return new PlaybackRecording(_poseSampleRateHz, _frameCount, blendedSound, tracks, [.. _sceneTransforms]);
    }

    /// <summary>Whether two keys place the scene alike. A quaternion and its negation count as changed.</summary>
    public static bool Unchanged(SceneTransformKey a, SceneTransformKey b) =>
        Vector3.Distance(a.Position, b.Position) < HoldPositionTolerance
        && MathF.Abs(a.Scale - b.Scale) < HoldScaleTolerance
        && Quaternion.Dot(a.Rotation, b.Rotation) > HoldRotationDot;

    /// <summary>The samples of one hand of one participant.</summary>
    public sealed class PointerTrackBuilder(int avatarIndex, EPointerHand hand)
    {
        // Indexed by frame; frames come in order, so the list only grows at its end.
        private readonly List<PointerPoseSample> _samples = [];
        private Vector3 _color;

        /// <summary>A later sample of the same frame replaces the earlier one.</summary>
        public void Set(int frame, PointerPoseSample sample)
        {
            ArgumentOutOfRangeException.ThrowIfNegative(frame);
            while (_samples.Count <= frame)
                _samples.Add(PointerPoseSample.Absent);
            _samples[frame] = sample;
        }

        public void SetAbsent(int frame) => Set(frame, PointerPoseSample.Absent);

        public void SetColor(Vector3 color) => _color = color;

        /// <summary>Frames with no sample, before the pointer's first one for instance, are absent.</summary>
        public PointerPoseTrack Build(int frameCount)
        {
            var samples = new PointerPoseSample[frameCount];
            for (var frame = 0; frame < frameCount && frame < _samples.Count; frame++)
                samples[frame] = _samples[frame];
            return new PointerPoseTrack(avatarIndex, hand, samples, _color.X, _color.Y, _color.Z);
        }
    }
}
