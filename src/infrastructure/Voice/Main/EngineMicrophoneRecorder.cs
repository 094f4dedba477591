/*
 * Serves microphone samples by polling, without a thread of its own: TryPull checks the device,
 * trims the backlog and reads, all on the caller's thread. Start asks for permission, whose answer
 * reaches OnPermissionResolved and then BeginCapture. Stop releases the microphone and outdates an
 * answer still to come. Any failure noticed while pulling goes to HandleDeviceLost, which stops
 * and, if the cooldown allows, starts again.
 */
using Tavrel.Application.Logs;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>
/// Reads the engine's microphone from the consumer's thread, keeping at most 200 ms of backlog. It looks for its device
/// every 2 s and starts again when it is lost. One thread only.
/// </summary>
public sealed class EngineMicrophoneRecorder(
    int requestedSampleRateHz,
    AudioSystem audio,
    TimeProvider time,
    MicrophonePermissionRequester? permissions = null
) : IRecorder
{
    public const float LoopSeconds = 10;
    public const double DeviceCheckIntervalSeconds = 2.0;
    public const double RestartCooldownSeconds = 2.0;
    public const float MaxBacklogSeconds = 0.2f;

    private const int StallReportMs = 500;

    private readonly int _requestedSampleRateHz = requestedSampleRateHz;
    /// <summary>
    /// Now counts seconds from this moment, on the given clock.
    /// </summary>
    private readonly long _epoch = time.GetTimestamp();
    private string? _device;
    private IMicrophone? _clip;
    private int _actualSampleRateHz;
    private int _maxBacklogSamples;
    private bool _starting;
    /// <summary>
    /// Raised by Start and by Stop, so a permission answer that carries an older number is
    /// recognised as stale.
    /// </summary>
    private int _currentStart;
    /// <summary>
    /// Negative infinity makes the first check due at once; the restart time below works the same
    /// way.
    /// </summary>
    private double _lastDeviceCheck = double.NegativeInfinity;
    private double _lastRestartTime = double.NegativeInfinity;
    private float[] _readScratch = [];

    public int SampleRateHz => IsRecording ? _actualSampleRateHz : 0;

    public bool IsRecording { get; private set; }

    public bool IsStarting => _starting;

    private double Now => time.GetElapsedTime(_epoch).TotalSeconds;

    public bool Start()
    {
        if (IsRecording || _starting)
            return true;
        // Set before the request, because the answer may come within the call and clears it again.
        _starting = true;
        var start = ++_currentStart;
        if (permissions is null)
            OnPermissionResolved(start, granted: true);
        else
            permissions.Request(granted => OnPermissionResolved(start, granted));
        return true;
    }

    public void Stop()
    {
        _starting = false;
        _currentStart++;
        _clip?.Dispose();
        (_device, _clip, IsRecording) = (null, null, false);
    }

    public bool TryPull(float[] destination, int count) => TryPull(destination, count, out _);

    public bool TryPull(float[] destination, int count, out long capturedAt)
    {
        capturedAt = 0;
        // Until a start has succeeded, and after a loss, callers simply get false.
        if (!IsRecording || _clip is null || _device is null)
            return false;
        if (Now - _lastDeviceCheck >= DeviceCheckIntervalSeconds)
        {
            _lastDeviceCheck = Now;
            if (!audio.Microphones.Contains(_device))
            {
                HandleDeviceLost();
                return false;
            }
        }

        var available = _clip.Available;
        // Old audio is dropped to keep the delay short. With 14400 samples waiting at 48000 Hz and
        // a limit of 9600, 4800 are skipped; that is 100 ms, too little for the warning.
        if (available > _maxBacklogSamples)
        {
            var skipped = Skip(available - _maxBacklogSamples);
            if (skipped < 0)
            {
                HandleDeviceLost();
                return false;
            }

            var skippedMs = skipped * 1000L / _actualSampleRateHz;
            if (skippedMs > StallReportMs)
                Logging.Warning("[Voice] mic fell {0} ms behind (stall); skipped stale audio.", skippedMs);
            available -= skipped;
        }

        // Too few samples for a whole frame stay in the microphone for a later pull.
        if (available < count)
            return false;
        // The oldest unread sample lies as far back as the unread audio is long: 4800 samples at
        // 48000 Hz put it 100 ms before now. This uses the count from before the read, which takes
        // that oldest sample first.
        capturedAt = time.GetTimestamp() - available * time.TimestampFrequency / _actualSampleRateHz;
        if (_clip.Read(destination.AsSpan(0, count)) >= 0)
            return true;
        HandleDeviceLost();
        return false;
    }

    public void Dispose() => Stop();

    private void OnPermissionResolved(int start, bool granted)
    {
        // A Stop or newer Start came in between, and this answer must not touch its state.
        if (start != _currentStart)
            return;
        _starting = false;
        if (!granted)
        {
            Logging.Warning("[Voice] Microphone permission not granted; voice will be silent.");
            return;
        }

        if (audio.Microphones is not [var device, ..])
        {
            Logging.Warning("[Voice] No microphone devices available.");
            return;
        }

        BeginCapture(device);
    }

    private void BeginCapture(string device)
    {
        _clip = audio.OpenMicrophone(_requestedSampleRateHz);
        if (_clip is null)
        {
            Logging.Warning("[Voice] Could not start the microphone '{0}'.", device);
            _device = null;
            return;
        }

        _device = device;
        // The device may run at another rate than requested; backlog and capture times must follow
        // the real one.
        _actualSampleRateHz = _clip.SampleRate;
        _maxBacklogSamples = Math.Max(1, (int)(_actualSampleRateHz * MaxBacklogSeconds));
        IsRecording = true;
        if (_actualSampleRateHz != _requestedSampleRateHz)
            Logging.Debug(
                "[Voice] mic at {0} Hz (requested {1} Hz); voice client will resample.",
                _actualSampleRateHz,
                _requestedSampleRateHz
            );
    }

    private void HandleDeviceLost()
    {
        // Logged before Stop, which clears the device name.
        Logging.Warning("[Voice] Microphone '{0}' lost; re-acquiring.", _device);
        Stop();
        // A restart needs 2 s since the last one and a listed device; otherwise the recorder stays
        // stopped until Start is called.
        if (Now - _lastRestartTime >= RestartCooldownSeconds && audio.Microphones.Count > 0)
        {
            // Noted before Start, so that an attempt that fails also counts towards the cooldown.
            _lastRestartTime = Now;
            Start();
        }
    }

    /// <returns>The samples skipped; negative when the device failed.</returns>
    private int Skip(int count)
    {
        // The buffer grows when needed and is reused; what is read into it is thrown away.
        if (_readScratch.Length < count)
            _readScratch = new float[count];
        return _clip!.Read(_readScratch.AsSpan(0, count));
    }
}
