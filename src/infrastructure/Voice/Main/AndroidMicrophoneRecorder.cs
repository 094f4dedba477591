/*
 * Records on a background thread and passes samples to the consumer through a ring. Start creates
 * a Session and, once permission is given, spawns CaptureLoop, which opens a device with TryOpen,
 * fills the ring in Capture and opens again after a read error; TryPull reads the current
 * session's ring. Both sides meet in the Session, whose fields are volatile. Each new start has a
 * Session of its own, so a thread still winding down cannot change the state of its successor.
 * Stop signals the thread without waiting for it.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Realtime;
using Tavrel.Application.Logs;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Voice.Main;

/// <summary>
/// Runs a platform recorder on a capture thread of its own and keeps the newest 200 ms in a ring, from which whole
/// frames are pulled. It tries the requested rate first, then others; the consumer resamples.
/// </summary>
public sealed class AndroidMicrophoneRecorder(
    int requestedSampleRateHz,
    IAudioRecordPlatform platform,
    MicrophonePermissionRequester? permissions = null,
    MicrophoneStatus? status = null,
    TimeProvider? time = null
) : IRecorder
{
    /// <summary>The length of one platform read.</summary>
    public const int ChunkMs = 50;

    /// <summary>The ring's length, and the least platform buffer.</summary>
    public const int RingCapacityMs = 200;

    /// <summary>The pause before re-opening after a device failure.</summary>
    public const int RestartCooldownMs = 2000;

    /// <summary>The pause between the first open attempts.</summary>
    public const int InitialOpenRetryMs = 250;

    /// <summary>
    /// Limits the attempts until a device has opened once; after that, opening is retried until a
    /// stop.
    /// </summary>
    public const int MaxInitialOpenAttempts = 4;

    private const int IdleReadSleepMs = 10;

    /// <summary>
    /// CandidateRates puts the requested rate in front and leaves out its duplicate: a request for
    /// 16000 gives 16000, 48000, 44100.
    /// </summary>
    private static readonly int[] FallbackRatesHz = [48_000, 44_100, 16_000];

    private readonly int _requestedSampleRateHz = requestedSampleRateHz;
    private readonly TimeProvider _time = time ?? TimeProvider.System;
    /// <summary>
    /// Null while stopped. It is swapped whole, so readers take one copy and work on that.
    /// </summary>
    private Session? _session;

    public int SampleRateHz => Volatile.Read(ref _session)?.SampleRateHz ?? 0;

    public bool IsRecording => Volatile.Read(ref _session)?.IsRecording ?? false;

    public bool IsStarting => Volatile.Read(ref _session)?.IsStarting ?? false;

    /// <summary>The rates tried, in order.</summary>
    internal IEnumerable<int> CandidateRates =>
        FallbackRatesHz.Where(rate => rate != _requestedSampleRateHz).Prepend(_requestedSampleRateHz);

    public bool Start()
    {
        var current = Volatile.Read(ref _session);
        // A session that is starting or recording is kept, which makes a repeated Start harmless;
        // a failed one is replaced.
        if (current is { StopRequested: false, Failed: false })
            return true;
        current?.StopRequested = true;
        var session = new Session();
        Volatile.Write(ref _session, session);
        if (permissions is null || permissions.IsGranted)
            Spawn(session);
        else
            permissions.Request(granted =>
            {
                // The answer may come after Stop or after a newer Start, and must not spawn a
                // thread for a session already given up.
                if (session.StopRequested)
                    return;
                if (granted)
                    Spawn(session);
                else
                {
                    (session.Failed, session.IsStarting) = (true, false);
                    Logging.Warning("[Voice] Microphone permission not granted; voice will be silent.");
                }
            });
        // True says that a start is under way, not that audio flows: permission or device can
        // still fail, which shows in IsStarting and IsRecording.
        return true;
    }

    public void Stop()
    {
        // The exchange lets just one of several calls get the session. The capture thread sees the
        // request, or is woken from its pause by it, and releases the platform recorder itself.
        if (Interlocked.Exchange(ref _session, null) is { } session)
            (session.StopRequested, session.IsRecording, session.IsStarting) = (true, false, false);
    }

    public bool TryPull(float[] destination, int count) => TryPull(destination, count, out _);

    public bool TryPull(float[] destination, int count, out long capturedAt)
    {
        capturedAt = 0;
        // Without a recording session nothing is read and the capture time stays 0.
        return Volatile.Read(ref _session) is { IsRecording: true, Ring: { } ring }
            && ring.TryRead(destination, count, out capturedAt);
    }

    public void Dispose() => Stop();

    private void Spawn(Session session) =>
        new Thread(() => CaptureLoop(session)) { Name = "Voice.AudioRecord", IsBackground = true }.Start();

    private void CaptureLoop(Session session)
    {
        try
        {
            var (attempt, openedBefore) = (1, false);
            while (!session.StopRequested)
            {
                var (record, rate, chunk) = TryOpen();
                if (record is null)
                {
                    // Before the first success, attempts 1 to 3 are each followed by 250 ms and
                    // the fourth failure gives up. Once a device has opened, the 2 s pause applies
                    // and the count no longer matters.
                    if (attempt < MaxInitialOpenAttempts || openedBefore)
                    {
                        Pause(session, openedBefore ? RestartCooldownMs : InitialOpenRetryMs);
                        attempt++;
                        continue;
                    }

                    Logging.Warning("[Voice] AudioRecord init failed for all sample rates; voice will be silent.");
                    // Whoever hears of the missing device finds the recorder already given up.
                    (session.Failed, session.IsRecording, session.IsStarting) = (true, false, false);
                    status?.IsMissing.Value = true;
                    break;
                }

                bool readError;
                try
                {
                    record.StartRecording();
                    session.SampleRateHz = rate;
                    // Rate and ring are set before IsRecording turns true, so a consumer that sees
                    // recording also finds the ring. At 48000 Hz it holds 48000 * 200 / 1000 =
                    // 9600 samples, and the second argument is the clock ticks per sample. Each
                    // opening makes a new ring because the rate may have changed.
                    session.Ring = new MicSampleRing(
                        rate * RingCapacityMs / 1000,
                        (double)_time.TimestampFrequency / rate
                    );
                    (session.IsRecording, session.IsStarting) = (true, false);
                    status?.IsMissing.Value = false;
                    readError = Capture(session, record, chunk);
                }
                finally
                {
                    // Cleared before the recorder is released, so that consumers stop pulling
                    // first. This also runs when StartRecording throws, and the exception then
                    // ends the loop.
                    session.IsRecording = false;
                    record.Stop();
                    record.Dispose();
                }

                (openedBefore, attempt) = (true, 1);
                // After a stop the pause is skipped and the loop condition ends the thread.
                if (readError && !session.StopRequested)
                {
                    Logging.Warning("[Voice] AudioRecord read error; re-acquiring.");
                    Pause(session, RestartCooldownMs);
                }
            }
        }
        catch (Exception error)
        {
            // An exception leaving the thread would end the process. It is logged instead, and the
            // session is marked failed below, so that a later Start makes a new one.
            Logging.Warning("[Voice] capture failed: {0}", error.Message);
        }
        finally
        {
            (session.Failed, session.IsRecording, session.IsStarting) = (true, false, false);
        }
    }

    private (IAudioRecord? Record, int Rate, int Chunk) TryOpen()
    {
        foreach (var rate in CandidateRates)
        {
            var minimum = platform.MinBufferSize(rate);
            // A minimum below 1 gives no usable buffer size, so the next rate is tried.
            if (minimum < 1)
                continue;
            IAudioRecord record;
            try
            {
                // The size is in bytes: at 48000 Hz, 200 ms are 9600 samples of 4 bytes, 38400 in
                // all, unless twice the platform's minimum is more.
                record = platform.Create(rate, Math.Max(2 * minimum, rate * RingCapacityMs / 1000 * sizeof(float)));
            }
            catch (Exception)
            {
                continue;
            }

            // The chunk is counted in samples: 2400 for 50 ms at 48000 Hz. A recorder that did not
            // initialise is disposed before the next rate is tried.
            if (record.IsInitialized)
                return (record, rate, rate * ChunkMs / 1000);
            record.Dispose();
        }

        return (null, 0, 0);
    }

    /// <summary>Waits on the clock, and no longer once a stop is asked for.</summary>
    private void Pause(Session session, int milliseconds)
    {
        using var elapsed = new ManualResetEventSlim();
        using var timer = _time.CreateTimer(
            _ => elapsed.Set(),
            null,
            TimeSpan.FromMilliseconds(milliseconds),
            Timeout.InfiniteTimeSpan
        );
        // Whichever comes first ends the wait, so Stop need not sit out a 2 s cooldown.
        WaitHandle.WaitAny([elapsed.WaitHandle, session.Stopped]);
    }

    /// <returns>Whether it ended on a read error.</returns>
    private bool Capture(Session session, IAudioRecord record, int chunk)
    {
        var buffer = new float[chunk];
        while (!session.StopRequested)
        {
            // Read reports bytes while the ring counts samples, hence the division below: 9600
            // bytes are 2400 samples.
            var bytes = record.Read(buffer, out var endedAt);
            // A negative count is a failed read, but during a stop it is not reported as an error,
            // which spares the warning and the cooldown.
            if (bytes < 0)
                return !session.StopRequested;
            // A short rest keeps an idle device from spinning the thread.
            if (bytes == 0)
                Pause(session, IdleReadSleepMs);
            else
                session.Ring?.Write(buffer, bytes / sizeof(float), endedAt);
        }

        return false;
    }

    /// <summary>One capture attempt, shared by the consumer and the capture thread.</summary>
    [SuppressMessage(
        "Design",
        "CA1001",
        Justification = "The capture thread may wait on it after the consumer lets go; its finalizer frees it."
    )]
    private sealed class Session
    {
        private readonly ManualResetEvent _stopped = new(false);
        private volatile bool _stopRequested;
        private volatile bool _isRecording;
        /// <summary>
        /// True from the beginning, so that IsStarting also covers the wait for the permission
        /// answer.
        /// </summary>
        private volatile bool _isStarting = true;
        private volatile bool _failed;
        private volatile int _sampleRateHz;
        private volatile MicSampleRing? _ring;

        public bool StopRequested
        {
            get => _stopRequested;
            set
            {
                // The flag serves the loops that poll it and the event wakes a thread inside
                // Pause, so both are set here. The event is not reset when the flag is set to
                // false.
                _stopRequested = value;
                if (value)
                    _stopped.Set();
            }
        }

        /// <summary>Set once a stop is asked for.</summary>
        public WaitHandle Stopped => _stopped;

        public bool IsRecording
        {
            get => _isRecording;
            set => _isRecording = value;
        }

        public bool IsStarting
        {
            get => _isStarting;
            set => _isStarting = value;
        }

        public bool Failed
        {
            get => _failed;
            set => _failed = value;
        }

        public int SampleRateHz
        {
            get => _sampleRateHz;
            set => _sampleRateHz = value;
        }

        public MicSampleRing? Ring
        {
            get => _ring;
            set => _ring = value;
        }
    }
}
