/*
 * Checks how the two microphone recorders choose a rate, buffer samples, stamp frames and behave
 * when the device or the permission is refused. The Android recorder runs against Platform, which
 * logs each opening and hands out a Record whose reads are released by the test, one at a time.
 * Since the recorder works on its own thread, those tests wait for a state before asserting on it.
 * The engine recorder and the ring are driven directly, on the test's thread.
 */
using System.Collections.Concurrent;
using Tavrel.Adapter.Realtime;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Infrastructure.Common;
using Tavrel.Infrastructure.Tests.Annotations.Sound;
using Tavrel.Infrastructure.Voice.Main;

namespace Tavrel.Infrastructure.Tests.Voice;

public sealed class RecorderTests
{
    /// <summary>
    /// The requested rate moves to the front and the rest keep the order 48,000, 44,100, 16,000,
    /// with no rate tried twice.
    /// </summary>
    [Theory]
    [InlineData(16_000, new[] { 16_000, 48_000, 44_100 })]
    [InlineData(48_000, new[] { 48_000, 44_100, 16_000 })]
    [InlineData(24_000, new[] { 24_000, 48_000, 44_100, 16_000 })]
    public void The_requested_rate_is_tried_first(int requested, int[] tried) =>
        Assert.Equal(tried, new AndroidMicrophoneRecorder(requested, new Platform()).CandidateRates);

    [Fact]
    public void The_ring_keeps_the_newest_200_ms_and_gives_only_whole_frames()
    {
        // 3,200 samples are 200 ms at 16 kHz.
        var ring = new MicSampleRing(3_200);
        var destination = new float[4_800];

        // One sample short of a 20 ms frame: the read must fail and take nothing, so the count
        // stays 319.
        ring.Write(Enumerable.Range(0, 319).Select(i => (float)i).ToArray(), 319);
        Assert.False(ring.TryRead(destination, 320));
        Assert.Equal(319, ring.Count);

        // A single write larger than the ring: only values 1,600 to 4,799 survive, and the 319
        // older samples are gone too.
        var long_ = Enumerable.Range(0, 4_800).Select(i => (float)i).ToArray();
        ring.Write(long_, long_.Length);
        Assert.True(ring.TryRead(destination, 3_200));
        Assert.Equal(long_[1_600..], destination[..3_200]);
        // The ring is empty by now, and a request for zero samples still counts as a failed read.
        Assert.False(ring.TryRead(destination, 0));
    }

    [Fact]
    public async Task A_refused_rate_falls_back_and_the_device_is_read_in_50_ms_chunks()
    {
        var platform = new Platform { Refused = [16_000] };
        using var recorder = new AndroidMicrophoneRecorder(16_000, platform);
        Assert.Equal(0, recorder.SampleRateHz);

        Assert.True(recorder.Start());
        // A second start while running succeeds without opening the device again, which the single
        // entry in Opened confirms below.
        Assert.True(recorder.Start());
        await Wait.Until(() => recorder.IsRecording);
        Assert.Equal(48_000, recorder.SampleRateHz);
        Assert.Equal([48_000], platform.Opened);
        // 2,400 samples are 50 ms at 48 kHz, enough for two frames of 960 with 480 left over.
        platform.Latest!.Say(2_400);
        var frame = new float[960];
        await Wait.Until(() => recorder.TryPull(frame, 960));
        Assert.Equal(2_400, platform.Latest.ChunkAsked);

        recorder.Stop();
        // 1,440 samples of the chunk were never pulled, yet nothing may be handed out after a
        // stop.
        Assert.False(recorder.TryPull(frame, 960));
        await Wait.Until(() => platform.Latest.IsReleased);
        recorder.Start();
        await Wait.Until(() => platform.Opened.Count == 2);
    }

    [Fact]
    public async Task Each_frame_pulled_tells_when_its_first_sample_was_spoken()
    {
        var platform = new Platform();
        using var recorder = new AndroidMicrophoneRecorder(48_000, platform);
        recorder.Start();
        await Wait.Until(() => recorder.IsRecording);
        // Clock ticks per sample. At a billion ticks a second, a chunk of 2,400 samples lasts 50
        // million ticks and a frame of 960 lasts 20 million.
        var perSample = (double)TimeProvider.System.TimestampFrequency / 48_000;

        // One chunk of 50 ms, read from the device as it ended.
        platform.Latest!.EndsAt = 4_000_000_000;
        platform.Latest.Say(2_400);
        var frame = new float[960];
        var first = 0L;
        await Wait.Until(() => recorder.TryPull(frame, 960, out first));
        Assert.True(recorder.TryPull(frame, 960, out var second));

        // The device stamps the end of a chunk, so the first frame starts a whole chunk earlier
        // and the second one 960 samples after that. One tick is allowed for rounding.
        Assert.Equal(4_000_000_000 - 2_400 * perSample, first, 1.0);
        Assert.Equal(first + 960 * perSample, second, 1.0);
    }

    [Fact]
    public async Task A_read_error_is_recovered_and_a_missing_device_is_told_once()
    {
        using var log = new LogCapture();
        var status = new MicrophoneStatus();
        var platform = new Platform();
        using var recorder = new AndroidMicrophoneRecorder(16_000, platform, status: status);
        recorder.Start();
        await Wait.Until(() => recorder.IsRecording);

        // The failure sticks to this Record, so recording can only resume on a newly created one,
        // the second in Opened.
        platform.Latest!.Fail();
        await Wait.Until(() => log.Has("[Voice] AudioRecord read error; re-acquiring."));
        await Wait.Until(() => platform.Opened.Count == 2 && recorder.IsRecording);
        Assert.False(status.IsMissing.CurrentValue);

        // Refuses every candidate rate. The first recorder goes on undisturbed, as its record is
        // already open and the list is consulted only when opening.
        platform.Refused = [16_000, 48_000, 44_100];
        using var missing = new AndroidMicrophoneRecorder(16_000, platform, status: status);
        // Whoever hears of the missing device finds the recorder already given up.
        var busyWhenTold = new ConcurrentQueue<bool>();
        using var told = status
            .IsMissing.Where(isMissing => isMissing)
            .Subscribe(_ => busyWhenTold.Enqueue(missing.IsStarting || missing.IsRecording));
        missing.Start();
        // The value is seen before its subscribers are told, on the recorder's thread.
        await Wait.Until(() => status.IsMissing.CurrentValue && !busyWhenTold.IsEmpty);
        // One warning covers the three refused rates together, instead of one for each.
        Assert.Single(log.At(LogLevel.Warning), line => line.Contains("init failed for all sample rates"));
        Assert.Equal([false], busyWhenTold);
        Assert.False(missing.IsStarting || missing.IsRecording);
    }

    [Fact]
    public void A_refused_permission_opens_nothing_and_a_late_answer_starts_nothing()
    {
        using var log = new LogCapture();
        var headset = new Headset();
        var platform = new Platform();
        using var recorder = new AndroidMicrophoneRecorder(
            16_000,
            platform,
            new MicrophonePermissionRequester(headset)
        );

        recorder.Start();
        // Until the permission is answered the recorder counts as starting, and a denial must
        // clear that state.
        Assert.True(recorder.IsStarting);
        headset.Answer(PermissionAnswer.Denied);
        Assert.False(recorder.IsStarting);
        Assert.True(log.Has("[Voice] Microphone permission not granted; voice will be silent."));

        // Stopping while the question is pending cancels the start, so the later grant must not
        // open the device.
        recorder.Start();
        recorder.Stop();
        headset.Answer(PermissionAnswer.Granted);
        Assert.Empty(platform.Opened);
    }

    [Fact]
    public void The_engine_recorder_pulls_whole_frames_and_skips_a_stale_backlog()
    {
        var device = new Desk();
        using var world = new World(audio: device);
        using var recorder = new EngineMicrophoneRecorder(16_000, world.Audio, TimeProvider.System);

        recorder.Start();
        Assert.Equal((true, 16_000), (recorder.IsRecording, recorder.SampleRateHz));
        var frame = new float[320];
        // One sample less than a frame, so nothing can be pulled yet.
        device.Open!.Held = 319;
        Assert.False(recorder.TryPull(frame, 320));
        // A full second is waiting. The recorder drops the oldest 12,800 samples, then pulls 320
        // of the 3,200 kept, leaving 2,880.
        device.Open.Held = 16_000;
        Assert.True(recorder.TryPull(frame, 320));
        // Only the newest 200 ms are kept.
        Assert.Equal(3_200 - 320, device.Open.Held);
    }

    private sealed class Platform : IAudioRecordPlatform
    {
        public int[] Refused { get; set; } = [];

        public ConcurrentQueue<int> Opened { get; } = new();

        public Record? Latest { get; private set; }

        /// <summary>
        /// A negative size refuses the rate before Create is reached, so refused rates never show
        /// up in Opened.
        /// </summary>
        public int MinBufferSize(int sampleRateHz) => Refused.Contains(sampleRateHz) ? -2 : 1_024;

        public IAudioRecord Create(int sampleRateHz, int bufferSizeBytes)
        {
            // The buffer must hold 200 ms of floats: at 48,000 Hz that is 9,600 samples or 38,400
            // bytes, far above the minimum of 1,024 reported here.
            Assert.True(bufferSizeBytes >= sampleRateHz / 5 * sizeof(float));
            Opened.Enqueue(sampleRateHz);
            return Latest = new Record();
        }
    }

    private sealed class Record : IAudioRecord
    {
        /// <summary>
        /// Each release lets one Read return data, so a test decides how many chunks are delivered.
        /// </summary>
        private readonly SemaphoreSlim _ready = new(0);
        private volatile bool _failed;

        public bool IsInitialized => true;

        public int ChunkAsked { get; private set; }

        public bool IsReleased { get; private set; }

        public void Say(int samples)
        {
            ChunkAsked = samples;
            _ready.Release();
        }

        public void Fail()
        {
            _failed = true;
            _ready.Release();
        }

        public void StartRecording() { }

        /// <summary>When the samples said next end, on the recorder's clock.</summary>
        public long EndsAt { get; set; }

        /// <summary>
        /// Waits up to 10 ms, then returns 0 if nothing was said, so the reading thread is never
        /// held for long. Otherwise the result is in bytes, not samples, or negative after a
        /// failure. EndsAt is copied after the wait, so it has to be set before Say.
        /// </summary>
        public int Read(Span<float> destination, out long endedAt)
        {
            ChunkAsked = destination.Length;
            var ready = _ready.Wait(10);
            endedAt = EndsAt;
            if (!ready)
                return 0;
            return _failed ? -3 : destination.Length * sizeof(float);
        }

        public void Stop() { }

        public void Dispose() => IsReleased = true;
    }

    private sealed class Headset : IDevicePermissions
    {
        /// <summary>
        /// Requests are answered oldest first, and only when the test says so; answering with none
        /// pending throws.
        /// </summary>
        private readonly Queue<Action<PermissionAnswer>> _asked = new();

        public bool IsGranted(string permission) => false;

        public void Request(string permission, Action<PermissionAnswer> onAnswer) => _asked.Enqueue(onAnswer);

        public void Answer(PermissionAnswer answer) => _asked.Dequeue()(answer);
    }

    private sealed class Desk() : FakeAudio.Desk<Microphone>(rate => new Microphone(rate));

    private sealed class Microphone(int rate) : IMicrophone
    {
        public int Held { get; set; }

        public string Name => "desk";

        public int SampleRate => rate;

        public int Available => Held;

        /// <summary>
        /// Only the count matters: the samples are left unwritten, and Held drops by what was read,
        /// which shows how much the recorder took or skipped.
        /// </summary>
        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, Held);
            Held -= count;
            return count;
        }

        public void Dispose() { }
    }
}
