/*
 * Measures four costs of recorded tours: taking one sample while recording, advancing playback by
 * one frame, building and encoding a finished record, and mixing a voice. The measures run one
 * after another and each sets up its own objects, so no state passes between them. The sample and
 * playback measures take their controllers from fake ports whose clock moves only when told, and
 * playback runs against a sound, a driver and a pointer view that do next to no work. One filler
 * writes the same synthetic ten minutes for both the build measure and the played tour.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Infrastructure.Persistence.REST;
using Tavrel.Infrastructure.Realtime;
using Tavrel.Protocol;
using Tavrel.Testing;

namespace Tavrel.Benchmarks;

/// <summary>Recording and playing guided tours: a sample, a frame of playback, the build of a record, a voice mix.</summary>
internal sealed class PlaybackBenchmarks : IBenchmarkGroup
{
    /// <summary>
    /// 600 s at 10 samples a second. MeasureSample ticks by 0.1 s to match, and Fill's frames last
    /// ten minutes only while the recorder's sample rate is 10 Hz.
    /// </summary>
    private const int TenMinutesOfFrames = 6000;
    /// <summary>
    /// Fill gives each pair of tracks one index and two hands, so 8 tracks are 4 pairs; an odd
    /// number would leave the last hand out.
    /// </summary>
    private const int Tracks = 8;

    public string Name => "playback";

    public async Task Run()
    {
        MeasureSample();
        await MeasureTick();
        MeasureStop();
        await MeasureVoice();
    }

    /// <summary>One 10 Hz sample of the local user's two pointers and three collaborators' two each.</summary>
    private static void MeasureSample()
    {
        var ports = Ports(new FakeTimeProvider());
        var avatars = ports.Get<AvatarListViewModel>();
        avatars.AddAvatar(new AvatarViewModel { IsMainUser = true, ActorIndex = 0 });
        for (var i = 1; i <= 3; i++)
        {
            var avatar = new AvatarViewModel { Id = ParticipantId.NewId(), ActorIndex = i };
            avatar.CurrentSceneMatching.Value = true;
            avatar.PointerPoses.Value = [new(new(i, 0, 0), Vector3.UnitZ), new(new(0, i, 0), Vector3.UnitX)];
            avatars.AddAvatar(avatar);
        }

        var runtime = ports.Get<RuntimeViewModel>();
        runtime.LeftController.PointerPose.Value = new(new Vector3(0.1f, 1.2f, 0.4f), Vector3.UnitZ);
        runtime.RightController.PointerPose.Value = new(new Vector3(-0.1f, 1.2f, 0.4f), Vector3.UnitZ);
        var controller = ports.Get<RecordingController>();
        var options = new RecordingViewModel.Options(false, true, false, true);
        var (scene, frames) = (SceneId.NewId(), 0);
        // Begun before the timing, so that the first timed tick already belongs to a tour.
        controller.RequestBegin(scene, options, null);
        Figure.Time(
            "recording.frame",
            () =>
            {
                // A new tour every ten minutes, so that the measurement does not fill the memory.
                if (++frames % TenMinutesOfFrames == 0)
                {
                    // The count runs on across calls, so calls 6,000, 12,000 and so on also carry
                    // the cost of a stop and a new begin.
                    controller.RequestStop();
                    controller.RequestBegin(scene, options, null);
                }

                // One whole period at 10 Hz, so that a call stands for one sample and not for a
                // part of the wait between two.
                controller.Tick(0.1f);
            }
        );
        controller.Dispose();
    }

    /// <summary>One frame of a voiced ten-minute tour of 8 tracks and 6,000 scene keys, its voice at any place.</summary>
    private static async Task MeasureTick()
    {
        var time = new FakeTimeProvider();
        var ports = Ports(time);
        using var sound = new SteppedSound(600);
        // Set before the playback controller is fetched from the ports, so that the controller is
        // built with this sound.
        ports.Use<ISoundPlayback>(sound);
        var scenes = ports.Get<SceneListPresenter.ViewModel>();
        var sceneId = SceneId.NewId();
        scenes.SceneList.Value = [new("Tour", sceneId, 600, 1)];
        scenes.CurrentScene.Value = sceneId;
        ports.Answer<IPlaybackAnnotationQuery>("GetRecording", TenMinuteTour(new Voice(600)));
        var controller = ports.Get<ScenePlaybackController>();
        controller.SetSceneRefs(new StillDriver(), new NoPointers());
        var playback = ports.Get<ScenePlaybackViewModel>();
        controller.RequestEnter();
        // Entering completes asynchronously. Each turn moves the fake clock by 0.1 s for whatever
        // waits on it, and the real delay of 1 ms gives pending continuations a chance to run.
        while (!playback.IsPlaying.CurrentValue)
        {
            time.Advance(TimeSpan.FromSeconds(0.1));
            await Task.Delay(1);
        }

        Figure.Time(
            "playback.tick.10min",
            () =>
            {
                // The sound moves first, so each tick finds the voice at a new place, as far on as
                // the tick's own 1/60 s.
                sound.Step(1 / 60f);
                controller.Tick(1 / 60f);
            }
        );
        controller.Dispose();
    }

    /// <summary>The build of a ten-minute recording of 8 pointers and its stored form.</summary>
    private static void MeasureStop()
    {
        var recorder = new PlaybackRecorder();
        var bytes = 0;
        Figure.Time(
            "recording.stop.10min",
            () =>
            {
                // Each run fills the recorder anew within the timed action, so the figure covers
                // the writing of 6,000 frames as well as the build and the encoding.
                Fill(recorder);
                var record = PlaybackDataModel.FromRecording(1, recorder.Stop(null));
                // Only the length from the last run is kept, to be printed once the timing is
                // over.
                bytes = BinaryRecords.Encode(record).Length;
            }
        );
        Console.Error.WriteLine($"recording.stop.10min: {bytes:N0} bytes");
    }

    /// <summary>Five minutes of one voice in 20 ms frames, mixed and encoded as Keep waits for it.</summary>
    private static async Task MeasureVoice()
    {
        const int Rate = VoiceBlendService.SampleRateHz;
        // A fiftieth of a second of samples, the same 20 ms by which the clock moves for each
        // frame below; the two must change together.
        const int FrameSamples = Rate / 50;
        var frame = new float[FrameSamples];
        for (var i = 0; i < FrameSamples; i++)
            frame[i] = 0.3f * MathF.Sin(MathF.Tau * 440 * i / Rate);
        await Figure.TimeAsync(
            "recording.voice.5min",
            async () =>
            {
                var time = new FakeTimeProvider();
                var blend = new VoiceBlendService(time);
                blend.StartBlendTap(includeLocal: true, includeRemotes: false);
                // 5 × 60 × 50 = 15,000 frames of 20 ms make 300 s, which the fake clock passes
                // without waiting. A frame is stamped before the clock moves, so frame 3, counted
                // from 0, carries 60 ms after the start.
                for (var i = 0; i < 5 * 60 * 50; i++)
                {
                    blend.PushLocalFrame(frame, time.GetTimestamp());
                    time.Advance(TimeSpan.FromMilliseconds(20));
                }

                _ = await blend.StopBlendTap();
            }
        );
    }

    /// <summary>Outside the measured run: it stands for the ten minutes of recording.</summary>
    private static void Fill(PlaybackRecorder recorder)
    {
        recorder.Start(RecordingController.PoseSampleRateHz);
        // Track 5, for example, is recorded under index 5 / 2 = 2 and hand 5 % 2 = 1, so no two
        // tracks share both.
        for (var frame = 0; frame < TenMinutesOfFrames; frame++)
        {
            recorder.BeginFrame();
            for (var track = 0; track < Tracks; track++)
                recorder.RecordPointer(
                    track / 2,
                    (EPointerHand)(track % 2),
                    new(true, new Vector3(track, frame * 0.001f, 0), Vector3.UnitZ),
                    Vector3.One
                );
            // The shift of 0.001 a frame makes each scene key differ from the one before, from 0
            // up to 5.999; the pointers climb in the same way.
            recorder.RecordSceneTransform(new Vector3(0, 0, frame * 0.001f), Quaternion.Identity, 0.02f);
            recorder.EndFrame();
        }
    }

    /// <summary>
    /// Stops the recorder without a voice, then builds the recording again from the same parts
    /// around the given one.
    /// </summary>
    private static PlaybackRecording TenMinuteTour(IAudioData voice)
    {
        var recorder = new PlaybackRecorder();
        Fill(recorder);
        var built = recorder.Stop(null);
        return new PlaybackRecording(
            built.PosesSampleRateHz,
            built.FrameCount,
            voice,
            built.PointerTracks,
            built.SceneTransforms
        );
    }

    private static FakePorts Ports(TimeProvider time)
    {
        var ports = new FakePorts();
        // The parameter's declared type makes the type argument TimeProvider, even when the caller
        // passes a FakeTimeProvider.
        ports.Use(time);
        ports.Use<SynchronizationContext>(new InlineContext());
        return ports;
    }

    /// <summary>
    /// Holds a length and no samples, which is enough because SteppedSound.Load ignores its data.
    /// </summary>
    private sealed record Voice(float Duration) : IAudioData
    {
        public uint Size => 1;
    }

    /// <summary>A voice whose place the benchmark moves, round and round.</summary>
    private sealed class SteppedSound(float seconds) : ISoundPlayback, IDisposable
    {
        private readonly ReactiveProperty<bool> _isPlaying = new();
        private readonly ReactiveProperty<float> _position = new();
        private readonly ReactiveProperty<float> _duration = new(seconds);

        public ReadOnlyReactiveProperty<bool> IsPlaying => _isPlaying;
        public ReadOnlyReactiveProperty<float> PositionNormalized => _position;
        public ReadOnlyReactiveProperty<float> DurationSeconds => _duration;

        /// <summary>
        /// A step of 1/60 s in 600 s adds about 0.000028. The remainder keeps the place below 0.99,
        /// so the voice never reaches its end and starts over after about 35,640 steps.
        /// </summary>
        public void Step(float delta) => _position.Value = (_position.Value + delta / seconds) % 0.99f;

        /// <summary>
        /// Already completed, so a caller that awaits it goes straight on.
        /// </summary>
        public Task Load(IAudioData audioData, SceneId sceneId, int serial) => Task.CompletedTask;

        public void Play() => _isPlaying.Value = true;

        public void Pause() => _isPlaying.Value = false;

        public void Stop() => _isPlaying.Value = false;

        public void TogglePlayPause() => _isPlaying.Value = !_isPlaying.Value;

        public void Dispose()
        {
            _isPlaying.Dispose();
            _position.Dispose();
            _duration.Dispose();
        }
    }

    /// <summary>
    /// Ignores each call, so that the tick's figure holds the controller's work and not that of
    /// moving a scene.
    /// </summary>
    private sealed class StillDriver : IScenePlaybackDriver
    {
        public void SetPlaybackDriving(bool driving) { }

        public void SetPlaybackRootTransform(SceneTransformKey key) { }

        public void LerpPlaybackRootTransform(SceneTransformKey key, float seconds) { }

        public void EnableGrab(bool isGrabbable) { }
    }

    /// <summary>
    /// Takes tracks and samples and shows nothing, which keeps drawing out of the tick's figure.
    /// </summary>
    private sealed class NoPointers : IPlaybackPointersView
    {
        public void SetTracks(IReadOnlyList<PointerPoseTrack> tracks) { }

        public void Apply(int trackIndex, PointerPoseSample sample) { }

        public void Clear() { }
    }
}
