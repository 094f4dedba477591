using System.Collections.Concurrent;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Realtime;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Voice;
using Tavrel.Infrastructure.Voice.Main;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// The voice of a live session. The microphone is pumped once a frame, cleaned and encoded on "voice-encode", and
/// each packet that carries speech goes to <see cref="SendAudioFrame"/>. Remote packets are decoded on
/// "voice-decode" into each participant's own playback. Members that touch the scene are for the main thread.
/// </summary>
public sealed class RealtimeVoiceClient : IDisposable
{
    /// <summary>An encoded packet of this many bytes or fewer is silence, and is never sent.</summary>
    public const int DtxSilenceMaxBytes = 2;

    /// <summary>The local user counts as speaking for this long after the last packet that counted.</summary>
    public const int SpeakingHoldMs = 200;

    /// <summary>Capture frames taken per engine frame at most.</summary>
    public const int MaxFramesPerPump = 8;

    /// <summary>Frames waiting for the encoder at most; the oldest are dropped first.</summary>
    public const int MaxCaptureQueueFrames = 10;

    public const int CapturePoolMax = 16;

    /// <summary>
    /// Packets sent in a row before the user counts as speaking: silence still sends a lone refresh now and then,
    /// which must not make a quiet participant blink as speaking.
    /// </summary>
    private const int SpeakingRunPackets = 2;

    /// <summary>
    /// The loudest cleaned sample, about −40 dBFS, below which a frame carries no speech. The codec goes on sending
    /// such frames for a while after speech ends before it pauses; they are sent, and never count as speaking.
    /// </summary>
    private const float SpeechPeak = 0.01f;

    private readonly Func<IVoiceCodec> _codecFactory;
    private readonly IVoiceCodec _codec;
    private readonly IRecorder _recorder;
    private readonly Subject<bool> _localSpeaking = new();
    private readonly ConcurrentDictionary<Guid, RemoteVoiceBase> _remotes = new();
    private readonly VoiceAgc _agc = new();
    private readonly VoiceNoiseSuppressor _noiseSuppressor = new();
    private readonly float[] _codecFrame;
    private readonly byte[] _encodeScratch;
    private readonly WaitingQueue<CaptureJob> _captureQueue = new();
    private readonly ConcurrentQueue<float[]> _capturePool = new();
    private readonly Thread _encodeThread;
    private readonly WaitingQueue<DecodeJob> _decodeQueue = new();
    private readonly Thread _decodeThread;
    private readonly SceneObject _audioHost;
    private readonly IDisposable _tick;
    private readonly TimeProvider _time;
    private volatile bool _transmitEnabled = true;
    private int _lastActiveTick;
    private int _recordingGeneration;
    private int _sentInARow;
    private bool _speakingEmitted;
    private bool _disposed;

    /// <param name="codecFactory">Opus for speech by default.</param>
    /// <param name="recorder">Owned, on the world's clock; the world's microphone by default.</param>
    public RealtimeVoiceClient(World world, Func<IVoiceCodec>? codecFactory = null, IRecorder? recorder = null)
    {
        _codecFactory = codecFactory ?? (() => new OpusVoiceCodec());
        _codec = _codecFactory();
        _codecFrame = new float[_codec.FrameSamples];
        _encodeScratch = new byte[Math.Max(OpusVoiceCodec.MaxPacketBytes, 2 * _codec.FrameSamples)];
        _time = world.Time;
        _lastActiveTick = TickCount - SpeakingHoldMs - 1;
        _recorder = recorder ?? RecorderFactory.Create(world, _codec.SampleRateHz);
        _audioHost = world.CreateObject("RealtimeVoice");
        _tick = Observable.EveryUpdate(world.Frames).Subscribe(_ => Tick());
        _decodeThread = new Thread(DecodeLoop) { Name = "voice-decode", IsBackground = true };
        _decodeThread.Start();
        _encodeThread = new Thread(EncodeLoop) { Name = "voice-encode", IsBackground = true };
        _encodeThread.Start();
    }

    /// <summary>Whether the local user is speaking; only changes are published.</summary>
    public Observable<bool> OnLocalSpeaking => _localSpeaking;

    /// <summary>Called on the encoding thread with each packet to send.</summary>
    public Action<byte[]>? SendAudioFrame { get; set; }

    /// <summary>The recording tap; each remote takes the one set when it is created.</summary>
    public IVoiceBlendSink? BlendSink { get; set; }

    /// <summary>Whether packets are sent: the microphone switch.</summary>
    public bool TransmitEnabled
    {
        get => _transmitEnabled;
        set => _transmitEnabled = value;
    }

    public bool RecordingEnabled => _recorder.IsRecording;

    public void StartRecording()
    {
        if (_disposed)
            return;
        Interlocked.Increment(ref _recordingGeneration);
        _recorder.Start();
    }

    /// <summary>Nothing captured before this is sent after it. Once disposed, there is nothing left to stop.</summary>
    public void StopRecording()
    {
        if (_disposed)
            return;
        Interlocked.Increment(ref _recordingGeneration);
        _recorder.Stop();
        while (_captureQueue.TryTake(out var job))
            ReturnToPool(job.Buffer);
        if (_speakingEmitted)
        {
            _speakingEmitted = false;
            _localSpeaking.OnNext(false);
        }
    }

    public void AddRemote(Guid participant)
    {
        _audioHost.World.CheckMainThread(nameof(RealtimeVoiceClient));
        if (_disposed || _remotes.ContainsKey(participant))
            return;
        _remotes.TryAdd(participant, CreateRemote(participant));
    }

    public void RemoveRemote(Guid participant)
    {
        _audioHost.World.CheckMainThread(nameof(RealtimeVoiceClient));
        if (_remotes.TryRemove(participant, out var remote))
            remote.Dispose();
    }

    public void SetRemoteMuted(Guid participant, bool muted)
    {
        _audioHost.World.CheckMainThread(nameof(RealtimeVoiceClient));
        if (_remotes.TryGetValue(participant, out var remote))
            remote.SetMuted(muted);
    }

    /// <summary>Null when the participant has no remote.</summary>
    public bool? GetRemoteMuted(Guid participant) =>
        _remotes.TryGetValue(participant, out var remote) ? remote.Source?.Mute ?? false : null;

    /// <summary>With a transform the voice is heard from it; without one, equally everywhere.</summary>
    public void SetRemoteAttachPoint(Guid participant, SceneObject? attachPoint)
    {
        _audioHost.World.CheckMainThread(nameof(RealtimeVoiceClient));
        if (!_remotes.TryGetValue(participant, out var remote) || remote.Source is not { Object: { } voice } source)
            return;
        voice.SetParent(attachPoint ?? _audioHost);
        voice.LocalPosition = default;
        source.SpatialBlend = attachPoint is null ? 0 : 1;
    }

    /// <summary>Any thread. A packet for a participant without a remote is dropped.</summary>
    public void HandleRemoteVoice(Guid participant, byte[] payload)
    {
        // After a disposal the queue refuses it.
        if (_remotes.TryGetValue(participant, out var remote))
            _decodeQueue.TryAdd(new DecodeJob(remote, payload, _time.GetTimestamp()));
    }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _tick.Dispose();
        _recorder.Dispose();
        _captureQueue.CompleteAdding();
        _encodeThread.Join();
        _decodeQueue.CompleteAdding();
        _decodeThread.Join();
        foreach (var remote in _remotes.Values)
            remote.Dispose();
        _remotes.Clear();
        _codec.Dispose();
        _localSpeaking.Dispose();
        if (!_audioHost.IsDestroyed)
            _audioHost.Destroy();
    }

    /// <summary>Milliseconds of the world's clock, which wrap around.</summary>
    private int TickCount => unchecked((int)(_time.GetTimestamp() / (_time.TimestampFrequency / 1000)));

    /// <summary>For tests: the playback of a participant.</summary>
    internal RemoteVoiceBase? RemoteOf(Guid participant) => _remotes.GetValueOrDefault(participant);

    private RemoteVoice CreateRemote(Guid participant)
    {
        var voice = _audioHost.CreateChild($"RemoteVoice-{participant:N}");
        var source = voice.Add(new AudioSource { SpatialBlend = 0 });
        return new RemoteVoice((ParticipantId)participant, source, _codecFactory()) { BlendSink = BlendSink };
    }

    private void Tick()
    {
        if (_disposed)
            return;
        PumpMicCapture();
        UpdateSpeakingIndicator();
    }

    private void PumpMicCapture()
    {
        if (!_recorder.IsRecording)
            return;
        var frameLength = (int)MathF.Ceiling((float)_recorder.SampleRateHz / _codec.SampleRateHz * _codec.FrameSamples);
        var generation = Volatile.Read(ref _recordingGeneration);
        for (var i = 0; i < MaxFramesPerPump; i++)
        {
            float[]? buffer = null;
            while (buffer is null && _capturePool.TryDequeue(out var spare))
                buffer = spare.Length >= frameLength ? spare : null;
            buffer ??= new float[frameLength];
            if (!_recorder.TryPull(buffer, frameLength, out var capturedAt))
            {
                ReturnToPool(buffer);
                return;
            }

            while (_captureQueue.Count >= MaxCaptureQueueFrames && _captureQueue.TryTake(out var oldest))
                ReturnToPool(oldest.Buffer);
            if (!_captureQueue.TryAdd(new CaptureJob(buffer, frameLength, generation, capturedAt)))
            {
                ReturnToPool(buffer);
                return;
            }
        }
    }

    private void UpdateSpeakingIndicator()
    {
        var speaking =
            _recorder.IsRecording && unchecked(TickCount - Volatile.Read(ref _lastActiveTick)) < SpeakingHoldMs;
        if (speaking == _speakingEmitted)
            return;
        _speakingEmitted = speaking;
        _localSpeaking.OnNext(speaking);
    }

    private void EncodeLoop()
    {
        foreach (var job in _captureQueue.GetConsumingEnumerable())
        {
            try
            {
                if (job.Generation == Volatile.Read(ref _recordingGeneration))
                    Encode(job);
                else
                    _sentInARow = 0;
            }
            catch (Exception error)
            {
                Logging.Warning("[Voice] encode error: {0}", error.Message);
            }
            finally
            {
                ReturnToPool(job.Buffer);
            }
        }
    }

    private void Encode(CaptureJob job)
    {
        var frame = _codecFrame.AsSpan();
        if (job.Count == frame.Length)
            job.Buffer.AsSpan(0, job.Count).CopyTo(frame);
        else
            PcmUtils.ResampleLinear(job.Buffer, job.Count, frame, frame.Length);
        _noiseSuppressor.Process(frame);
        _agc.Process(frame);
        if (BlendSink is { WantsLocal: true } sink)
            sink.PushLocalFrame(frame, job.CapturedAt);

        var length = _codec.Encode(frame, _encodeScratch);
        if (
            job.Generation != Volatile.Read(ref _recordingGeneration)
            || length <= DtxSilenceMaxBytes
            || !_recorder.IsRecording
            || !_transmitEnabled
        )
        {
            _sentInARow = 0;
            return;
        }

        _sentInARow = CarriesSpeech(frame) ? _sentInARow + 1 : 0;
        if (_sentInARow >= SpeakingRunPackets)
            Volatile.Write(ref _lastActiveTick, TickCount);
        var packet = _encodeScratch.AsSpan(0, length).ToArray();
        SendAudioFrame?.Invoke(packet);
    }

    private static bool CarriesSpeech(ReadOnlySpan<float> frame)
    {
        foreach (var sample in frame)
            if (MathF.Abs(sample) >= SpeechPeak)
                return true;
        return false;
    }

    private void DecodeLoop()
    {
        foreach (var job in _decodeQueue.GetConsumingEnumerable())
        {
            try
            {
                job.Remote.Push(job.Payload, job.ArrivedAt);
            }
            catch (Exception error)
            {
                Logging.Debug("[Voice] dropped a packet that did not decode: {0}", error.Message);
            }
        }
    }

    private void ReturnToPool(float[] buffer)
    {
        if (_capturePool.Count < CapturePoolMax)
            _capturePool.Enqueue(buffer);
    }

    /// <param name="CapturedAt">When the first sample was spoken, on the world's clock.</param>
    private readonly record struct CaptureJob(float[] Buffer, int Count, int Generation, long CapturedAt);

    /// <param name="ArrivedAt">When the packet came from the session, on the world's clock.</param>
    private readonly record struct DecodeJob(RemoteVoiceBase Remote, byte[] Payload, long ArrivedAt);
}
