using System.Buffers.Binary;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Realtime;
using Tavrel.Application.Display;
using Tavrel.Infrastructure.Annotations;
using Tavrel.Infrastructure.Voice;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// Collects the voices heard while a scene recording runs and mixes them into one Opus track. Each frame lands where
/// it was heard: a local frame at the moment its first sample was spoken, a remote one when its packet arrived. Each
/// voice keeps a cursor of its own, so one voice's frames never overlap each other, and different voices are summed.
/// </summary>
public sealed class VoiceBlendService : IVoiceBlendSource, IVoiceBlendSink
{
    /// <summary>The timeline's rate.</summary>
    public const int SampleRateHz = 16000;

    /// <summary>One second of timeline.</summary>
    public const int ChunkSamples = 16000;

    private const int TrackFrameSamples = 320;

    /// <summary>
    /// Half a frame, in samples: the local capture times differ from the frames' own length by no more than how the
    /// device hands its samples over, so a frame this close to the end of the last one follows it without a gap.
    /// </summary>
    private const int LocalJitterSamples = TrackFrameSamples / 2;

    /// <summary>
    /// A listener's playback lead, 120 ms in samples: packets that arrive this much later than the end of the voice's
    /// last frame were played without a break, so they are laid without one. A longer pause is a pause.
    /// </summary>
    private const int RemoteJitterSamples = RemoteVoiceBase.TargetLeadMs * SampleRateHz / 1000;

    /// <summary>The cursor of a voice that has not been heard since the tap started.</summary>
    private const int NoCursor = int.MinValue;

    private readonly Lock _lock = new();
    private readonly List<float[]> _chunks = [];
    private readonly Dictionary<ParticipantId, int> _remoteCursors = [];
    private readonly TimeProvider _time;
    private int _lengthSamples;
    private int _localCursor = NoCursor;
    private volatile bool _active;
    private bool _includeLocal;
    private bool _includeRemotes;
    private long _startedAt;

    /// <param name="time">The tap's clock, which the voices' times are read on; the system's by default.</param>
    public VoiceBlendService(TimeProvider? time = null) => _time = time ?? TimeProvider.System;

    public bool WantsLocal => _active && _includeLocal;

    public bool WantsRemotes => _active && _includeRemotes;

    public void StartBlendTap(bool includeLocal, bool includeRemotes)
    {
        lock (_lock)
        {
            _chunks.Clear();
            _remoteCursors.Clear();
            (_lengthSamples, _localCursor) = (0, NoCursor);
            (_includeLocal, _includeRemotes) = (includeLocal, includeRemotes);
            _startedAt = _time.GetTimestamp();
            _active = true;
        }
    }

    public void PushLocalFrame(ReadOnlySpan<float> samples, long capturedAt)
    {
        if (!WantsLocal)
            return;
        lock (_lock)
            if (_active)
                _localCursor = MixAtTimeline(_localCursor, samples, capturedAt, LocalJitterSamples);
    }

    public void PushRemoteFrame(ParticipantId participant, ReadOnlySpan<float> samples, long arrivedAt)
    {
        if (!WantsRemotes)
            return;
        lock (_lock)
            if (_active)
                _remoteCursors[participant] = MixAtTimeline(
                    _remoteCursors.GetValueOrDefault(participant, NoCursor),
                    samples,
                    arrivedAt,
                    RemoteJitterSamples
                );
    }

    public async Task<IAudioData?> StopBlendTap()
    {
        float[] flat;
        lock (_lock)
        {
            _active = false;
            var length = _lengthSamples;
            flat = length == 0 ? [] : Flatten(length);
            _chunks.Clear();
            _remoteCursors.Clear();
            _lengthSamples = 0;
        }

        if (flat.Length == 0)
            return null;
        // The awaiting caller resumes on its own thread, the main thread.
        return await Task.Run(() => Encode(flat, flat.Length));
    }

    /// <summary>A sequence of Opus packets, each after its length as two bytes, high byte first.</summary>
    internal static OpusAudioData Encode(float[] samples, int length)
    {
        using var codec = new OpusVoiceCodec(useDtx: false);
        using var output = new MemoryStream();
        var (frame, packet) = (new float[TrackFrameSamples], new byte[OpusVoiceCodec.MaxPacketBytes]);
        Span<byte> prefix = stackalloc byte[2];
        for (var start = 0; start < length; start += TrackFrameSamples)
        {
            var block = samples.AsSpan(start, Math.Min(TrackFrameSamples, length - start));
            for (var i = 0; i < frame.Length; i++)
                frame[i] = i < block.Length ? Math.Clamp(block[i], -1, 1) : 0;
            var count = codec.Encode(frame, packet);
            if (count == 0)
                continue;
            BinaryPrimitives.WriteUInt16BigEndian(prefix, (ushort)count);
            output.Write(prefix);
            output.Write(packet, 0, count);
        }

        return new OpusAudioData(
            output.ToArray(),
            AudioCodec.Opus,
            length,
            codec.SampleRateHz,
            codec.Channels,
            codec.Bitrate,
            codec.FrameSamples
        );
    }

    /// <summary>
    /// Lays a frame at its own time, or right after the voice's last frame when it comes within
    /// <paramref name="jitter"/> samples of its end (or before it): how late a frame was handed over moves nothing.
    /// Samples from before the tap started are left out.
    /// </summary>
    /// <returns>The voice's new cursor.</returns>
    private int MixAtTimeline(int cursor, ReadOnlySpan<float> samples, long heardAt, int jitter)
    {
        var heard = (int)
            Math.Clamp(
                _time.GetElapsedTime(_startedAt, heardAt).Ticks * SampleRateHz / TimeSpan.TicksPerSecond,
                int.MinValue / 2,
                int.MaxValue / 2
            );
        var start = cursor == NoCursor || heard > (long)cursor + jitter ? heard : cursor;
        var end = start + samples.Length;
        var skipped = Math.Clamp(-start, 0, samples.Length);
        EnsureCapacity(end);
        for (var i = skipped; i < samples.Length; i++)
        {
            var position = start + i;
            _chunks[position / ChunkSamples][position % ChunkSamples] += samples[i];
        }

        _lengthSamples = Math.Max(_lengthSamples, end);
        return end;
    }

    /// <summary>The timeline grows by whole seconds, so that memory is taken once a second and not once a frame.</summary>
    private void EnsureCapacity(int samples)
    {
        while (_chunks.Count * ChunkSamples < samples)
            _chunks.Add(new float[ChunkSamples]);
    }

    private float[] Flatten(int length)
    {
        var flat = new float[length];
        for (var c = 0; c * ChunkSamples < length; c++)
            _chunks[c]
                .AsSpan(0, Math.Min(ChunkSamples, length - c * ChunkSamples))
                .CopyTo(flat.AsSpan(c * ChunkSamples));
        return flat;
    }
}
