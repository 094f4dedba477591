using System.Collections.Concurrent;
using Tavrel.Adapter.Realtime;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// The voice of a realtime session: the microphone's packets out, each remote participant's playback in. This form
/// has no codec and no device, so nothing is captured and received packets are dropped.
/// </summary>
public sealed class RealtimeVoiceClient : IDisposable
{
    private readonly Subject<bool> _localSpeaking = new();
    private readonly ConcurrentDictionary<Guid, bool> _remotes = new();
    private volatile bool _transmitEnabled = true;
    private volatile bool _recording;
    private int _recordingGeneration;
    private bool _speakingEmitted;
    private bool _disposed;

    /// <summary>Publishes changes only.</summary>
    public Observable<bool> OnLocalSpeaking => _localSpeaking;

    /// <summary>Receives each packet to send, on the encoding thread.</summary>
    public Action<byte[]>? SendAudioFrame { get; set; }

    public IVoiceBlendSink? BlendSink { get; set; }

    public bool TransmitEnabled
    {
        get => _transmitEnabled;
        set => _transmitEnabled = value;
    }

    public bool RecordingEnabled => _recording;

    public void StartRecording()
    {
        if (_disposed)
            return;
        Interlocked.Increment(ref _recordingGeneration);
        _recording = true;
    }

    public void StopRecording()
    {
        Interlocked.Increment(ref _recordingGeneration);
        _recording = false;
        if (_speakingEmitted)
        {
            _speakingEmitted = false;
            _localSpeaking.OnNext(false);
        }
    }

    public void AddRemote(Guid participantId)
    {
        if (!_disposed)
            _remotes.TryAdd(participantId, false);
    }

    public void RemoveRemote(Guid participantId) => _remotes.TryRemove(participantId, out _);

    public void SetRemoteMuted(Guid participantId, bool muted)
    {
        if (_remotes.ContainsKey(participantId))
            _remotes[participantId] = muted;
    }

    /// <returns>Null for a participant without a remote.</returns>
    public bool? GetRemoteMuted(Guid participantId) =>
        _remotes.TryGetValue(participantId, out var muted) ? muted : null;

    /// <summary>Takes one received packet; without a decoder it is dropped.</summary>
    public void HandleRemoteVoice(Guid participantId, byte[] payload) { }

    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _remotes.Clear();
        _localSpeaking.Dispose();
    }
}
