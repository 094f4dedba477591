/*
 * Checks a tour through scenes against a controller whose surroundings are all faked: the pauses
 * run on a fake clock, the voice on a hand-moved player, and calls to the driver and the pointers
 * view are recorded in lists. A test typically sets the current scene, optionally gives a scene a
 * recording, calls RequestEnter, waits with UntilRunning and then advances play with Run or Tick.
 * The fake clock and the ticks are separate: the first lets pauses between scenes pass, the second
 * moves the time within a scene. Results are read from the view models and from the recorded
 * calls.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Accounts;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Tests.Playback;

public sealed class ScenePlaybackControllerTests : IDisposable
{
    /// <summary>
    /// Seconds in one step, used both for controller ticks and for steps of the fake clock, so
    /// Run(2.5f) makes 25 ticks.
    /// </summary>
    private const float Frame = 0.1f;

    private static readonly SceneId[] Scenes = [SceneId.NewId(), SceneId.NewId(), SceneId.NewId()];

    private readonly FakePorts _ports = new();
    private readonly FakeTimeProvider _time = new();
    private readonly FakeSound _sound = new();
    /// <summary>
    /// Driver calls in the order made, each as text such as "EnableGrab(False)". Tests match the
    /// whole text or its start, so renaming a driver method breaks them at run time, not at compile
    /// time.
    /// </summary>
    private readonly List<string> _driven = [];
    private readonly List<(int Track, PointerPoseSample Sample)> _applied = [];

    public ScenePlaybackControllerTests()
    {
        // The three replacements are registered before the first Get, which the SceneList line
        // below makes, so that nothing is resolved ahead of them.
        _ports.Use<TimeProvider>(_time);
        _ports.Use<SynchronizationContext>(new InlineContext());
        _ports.Use<ISoundPlayback>(_sound);
        SceneList.SceneList.Value = [.. Scenes.Select((id, i) => new SceneInfo($"Scene {i + 1}", id))];
        SceneList.CurrentScene.Value = Scenes[0];
        // Feeds a selection back as the current scene. Without it the controller could ask for
        // another scene, but CurrentScene would stay at the first and the tour would never arrive.
        SceneList.OnSelectScene.Subscribe(scene => SceneList.CurrentScene.Value = scene);
        Controller.SetSceneRefs(
            FakePorts.Of<IScenePlaybackDriver>(
                (method, arguments) =>
                {
                    // The lock keeps the list intact should calls come from more than one thread.
                    lock (_driven)
                        _driven.Add($"{method}({string.Join(", ", arguments)})");
                    return null;
                }
            ),
            FakePorts.Of<IPlaybackPointersView>(
                (method, arguments) =>
                {
                    // Other calls on the view are answered with null and left out, so the last
                    // element of _applied is the latest pose shown.
                    if (method == nameof(IPlaybackPointersView.Apply))
                        lock (_applied)
                            _applied.Add(((int)arguments[0]!, (PointerPoseSample)arguments[1]!));
                    return null;
                }
            )
        );
    }

    private ScenePlaybackController Controller => _ports.Get<ScenePlaybackController>();
    private ScenePlaybackViewModel ViewModel => _ports.Get<ScenePlaybackViewModel>();
    private SceneListPresenter.ViewModel SceneList => _ports.Get<SceneListPresenter.ViewModel>();

    public void Dispose()
    {
        // The controller goes first, because the sound's reactive properties can't be used once
        // they are disposed.
        Controller.Dispose();
        _sound.Dispose();
    }

    /// <summary>Steps the clock of the pauses until the scene runs.</summary>
    private async Task UntilRunning(SceneId scene)
    {
        // The condition is checked before each step, so the clock stands still once the scene
        // runs. No tick is made here, which lets a test count on the scene's time starting from
        // zero afterwards.
        await Wait.Until(() =>
        {
            if (Controller.SceneId == scene && ViewModel.IsPlaying.CurrentValue)
                return true;
            _time.Advance(TimeSpan.FromSeconds(Frame));
            return false;
        });
    }

    private void Run(float seconds)
    {
        // The small margin absorbs rounding in the summed steps, which could otherwise add a tick
        // when the sum lands just below the target. Run(0.2f) ticks at 0 and 0.1 and stops at 0.2.
        for (var t = 0f; t < seconds - 1e-4f; t += Frame)
            Controller.Tick(Frame);
    }

    /// <summary>
    /// Marks the scene's row as recorded and sets the answer to GetRecording, whichever scene asks.
    /// The rows are copied and assigned anew so that the property gets a new value. A test that
    /// wants another answer must set it after this call, or it is overwritten.
    /// </summary>
    private void Record(int scene, PlaybackRecording recording, int serial = 5)
    {
        var rows = SceneList.SceneList.Value.ToArray();
        rows[scene] = rows[scene] with { RecordingSerial = serial, RecordingDuration = recording.Duration };
        SceneList.SceneList.Value = rows;
        _ports.Answer<IPlaybackAnnotationQuery>("GetRecording", recording);
    }

    /// <summary>
    /// Builds a tour of ten frames a second with one right-hand track whose sample i lies at x = i,
    /// so the applied x tells the frame played. Tour(30) lasts 3 s and Tour(60) lasts 6 s.
    /// </summary>
    private static PlaybackRecording Tour(int frames, IAudioData? voice = null, params SceneTransformKey[] keys)
    {
        var samples = Enumerable.Range(0, frames).Select(i => new PointerPoseSample(true, new(i, 0, 0), Vector3.UnitZ));
        return new(10, frames, voice, [new(1, EPointerHand.Right, [.. samples], 1, 0, 0)], keys);
    }

    /// <summary>
    /// Each scene is checked at 2.5 s for half its progress, at 4.9 s for still being shown, and at
    /// 5.1 s it has ended.
    /// </summary>
    [Fact]
    public async Task Scenes_without_recordings_show_for_five_seconds_each_and_the_tour_stops_on_the_last()
    {
        // Skip(1) leaves out the value delivered on subscribing, so the list holds changes only.
        using var playing = _ports.Get<NetworkViewModel>().PlayingRecording.Skip(1).ToLiveList();
        Controller.RequestEnter();

        Assert.Equal([true], playing);
        Assert.False(_ports.Get<StructureInteractorViewModel>().InteractionEnabled);
        Assert.Contains("EnableGrab(False)", _driven);
        foreach (var scene in Scenes)
        {
            await UntilRunning(scene);
            Run(2.5f);
            Assert.Equal(0.5f, ViewModel.SceneProgressNormalized.CurrentValue, 3);
            Run(2.4f);
            Assert.Equal(scene, Controller.SceneId);
            Run(0.2f);
        }

        // Running out on the last scene stays there with full progress and playback mode still on;
        // only a call to NextScene wraps round.
        Assert.Equal(Scenes[2], SceneList.CurrentScene.Value);
        Assert.False(ViewModel.IsPlaying.CurrentValue);
        Assert.Equal(1, ViewModel.SceneProgressNormalized.CurrentValue);
        Assert.True(ViewModel.IsPlaybackMode.CurrentValue);
    }

    /// <summary>
    /// The border is 3 s: at 2.9 s the first scene goes back to the last and the second to the
    /// first, while at exactly 3 s the scene restarts.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 0, 2)]
    [InlineData(3.0f, 0, 0)]
    [InlineData(2.9f, 1, 0)]
    public async Task Previous_goes_back_early_in_a_scene_and_restarts_it_later(float at, int from, int lands)
    {
        SceneList.CurrentScene.Value = Scenes[from];
        Controller.RequestEnter();
        await UntilRunning(Scenes[from]);
        // One single tick, so that the time meets the border exactly rather than as a sum of
        // rounded steps.
        Controller.Tick(at);

        Controller.PrevScene();

        await UntilRunning(Scenes[lands]);
        // When the scene restarts, the awaited scene is the one already shown, so only the zero
        // time tells a restart from nothing having happened.
        Assert.Equal(0, Controller.Elapsed);
    }

    [Fact]
    public async Task Next_on_the_last_scene_wraps_to_the_first_and_the_label_follows()
    {
        SceneList.CurrentScene.Value = Scenes[2];
        Controller.RequestEnter();
        await UntilRunning(Scenes[2]);
        Assert.Equal("3/3", ViewModel.SceneLabel.CurrentValue);

        Controller.NextScene();

        await UntilRunning(Scenes[0]);
        Assert.Equal("1/3", ViewModel.SceneLabel.CurrentValue);
    }

    [Fact]
    public async Task A_voiced_tour_follows_the_voice_and_runs_on_by_frame_time_when_the_voice_ends_early()
    {
        // The voice of a 6 s tour ends at 4 s: its last two seconds were silent for the mix.
        Record(0, Tour(60, new Voice(4)));
        Controller.RequestEnter();
        await UntilRunning(Scenes[0]);
        Assert.True(_sound.IsPlaying.CurrentValue);

        // 2.05 s of a 4 s voice is position 0.5125. The one-second tick after it must not add its
        // own second: Elapsed is 2.05, and the pose lies halfway between frames 20 and 21.
        _sound.Advance(2.05f);
        Controller.Tick(1);
        Assert.Equal(2.05f, Controller.Elapsed, 4);
        Assert.Equal(new Vector3(20.5f, 0, 0), _applied[^1].Sample.Position);

        Controller.TogglePlayPause();
        Assert.False(_sound.IsPlaying.CurrentValue);
        Assert.False(ViewModel.IsPlaying.CurrentValue);
        Controller.Tick(1);
        Controller.TogglePlayPause();
        // Overshoots the end, so the voice stops at 4 s. From there the 19 ticks count by
        // themselves: 4 + 1.9 = 5.9 s, still inside the 6 s tour, and two more ticks pass its end.
        _sound.Advance(5);
        Run(1.9f);
        Assert.Equal(Scenes[0], SceneList.CurrentScene.Value);
        Assert.Equal(5.9f, Controller.Elapsed, 3);

        Run(0.2f);
        Assert.Equal(Scenes[1], SceneList.CurrentScene.Value);
    }

    [Fact]
    public async Task A_recording_moves_the_scene_in_front_of_the_viewer_as_it_stood_before_the_recorder()
    {
        var runtime = _ports.Get<RuntimeViewModel>();
        // A quarter turn about y takes +z to +x, so this viewer faces +x.
        var turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        runtime.AvatarPose.Value = new AvatarPose { Position = new Vector3(5, 1.6f, 0), Orientation = turned };
        // The keys lie at 0 s and 2 s, so after one second the scene stands halfway between them,
        // 1.5 ahead of the viewer. The tour lasts 3 s and is still running then.
        SceneTransformKey[] keys =
        [
            new(0, new Vector3(0, 0, 1), Quaternion.Identity, 0.02f),
            new(2, new Vector3(0, 0, 2), Quaternion.Identity, 0.02f),
        ];
        Record(0, Tour(30, null, keys));

        Controller.RequestEnter();
        await UntilRunning(Scenes[0]);
        Run(1);

        Assert.Contains("SetPlaybackDriving(True)", _driven);
        Assert.Contains(_driven, call => call.StartsWith("LerpPlaybackRootTransform", StringComparison.Ordinal));
        // Takes the latest placement, as earlier ones belong to earlier times. The comparison is
        // on text, so the rounded 6.4999995 is first turned into 6.5.
        var placed = _driven.Last(call => call.StartsWith("SetPlaybackRootTransform", StringComparison.Ordinal));
        // A metre and a half ahead of a viewer who faces +x.
        Assert.Contains("<6.5, 1.6, 0>", placed.Replace("6.4999995", "6.5", StringComparison.Ordinal));
        Assert.Equal(new Vector3(5, 1.6f, 0), runtime.ViewReference.Value!.Value.Position.Value);

        // Time stands still here, so the distance stays 1.5 and only the viewer's new pose changes
        // the place.
        runtime.AvatarPose.Value = new AvatarPose { Position = Vector3.Zero, Orientation = Quaternion.Identity };
        Controller.Recenter();
        Assert.Contains("<0, 0, 1.5>", _driven[^1]);
    }

    [Fact]
    public async Task A_recording_that_fails_to_load_plays_as_a_scene_without_one()
    {
        // The row still claims a 3 s recording, yet the scene must last 5 s once the fetch has
        // failed: it is shown at 4.9 s and gone at 5.1 s.
        Record(0, Tour(30));
        _ports.Answer<IPlaybackAnnotationQuery>(
            "GetRecording",
            Task.FromException<PlaybackRecording>(new HttpRequestException("gone"))
        );
        using var log = new LogCapture();

        Controller.RequestEnter();
        await UntilRunning(Scenes[0]);
        Run(4.9f);
        Assert.Equal(Scenes[0], SceneList.CurrentScene.Value);
        Run(0.2f);

        Assert.Equal(Scenes[1], SceneList.CurrentScene.Value);
        Assert.Contains(log.Lines, line => line.Contains("GetRecording failed") && line.Contains("gone"));
    }

    [Fact]
    public async Task A_tour_whose_recording_is_still_being_uploaded_is_asked_for_again_and_plays_whole()
    {
        Record(0, Tour(30));
        // The first two requests get an empty recording and the third the whole one.
        // UntilRunning's clock steps let the waits between requests pass.
        var asked = 0;
        _ports.AnswerWith<IPlaybackAnnotationQuery>(
            "GetRecording",
            _ =>
                Task.FromResult(
                    Interlocked.Increment(ref asked) <= 2 ? new PlaybackRecording(0, 0, null, [], []) : Tour(30)
                )
        );

        Controller.RequestEnter();
        await UntilRunning(Scenes[0]);

        Assert.Equal(3, asked);
        Assert.Single(ViewModel.Player.PointerTracks);
        Run(2.9f);
        Assert.Equal(Scenes[0], SceneList.CurrentScene.Value);
    }

    [Fact]
    public async Task A_record_whose_track_is_shorter_than_its_frames_plays_to_its_end_without_error()
    {
        // One sample for a recording of 20 frames, so nearly all of the 2 s are played beyond the
        // end of the track.
        var shortTrack = new PointerPoseTrack(1, EPointerHand.Left, [new(true, Vector3.One, Vector3.UnitZ)], 0, 0, 0);
        Record(0, new PlaybackRecording(10, 20, null, [shortTrack], []));
        using var log = new LogCapture();

        Controller.RequestEnter();
        await UntilRunning(Scenes[0]);
        Run(2.1f);

        Assert.Equal(Scenes[1], SceneList.CurrentScene.Value);
        Assert.DoesNotContain(log.Errors, line => line.Contains("ScenePlayback", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Leaving_during_the_fetch_drops_it_restores_the_scene_and_says_the_playback_is_over()
    {
        var fetch = new TaskCompletionSource<PlaybackRecording>();
        Record(0, Tour(30));
        _ports.Answer<IPlaybackAnnotationQuery>("GetRecording", fetch.Task);
        using var playing = _ports.Get<NetworkViewModel>().PlayingRecording.Skip(1).ToLiveList();
        Controller.RequestEnter();
        // Leaves only once the fetch is under way; an earlier exit would not test a result that
        // arrives too late.
        await Wait.Until(() => _ports.Methods.Contains("GetRecording"));

        Controller.RequestExit();
        fetch.SetResult(Tour(30));
        _time.Advance(TimeSpan.FromSeconds(2));
        // Real time, for continuations on other threads: a late result that was wrongly used would
        // get its chance to show before the asserts.
        await Task.Delay(50);

        Assert.False(ViewModel.IsPlaybackMode.CurrentValue);
        Assert.DoesNotContain("SetTracks", _driven.Concat(_ports.Methods));
        Assert.Equal([true, false], playing);
        Assert.Contains("EnableGrab(True)", _driven);
        Assert.True(_ports.Get<StructureInteractorViewModel>().InteractionEnabled);
        await Wait.Until(() => _ports.Methods.Count(method => method == "Execute") >= 2);
    }

    [Fact]
    public async Task A_scene_restored_after_the_login_ended_is_given_up_without_an_error()
    {
        // Restoring the scene fails because the login is over. That must end in a plain log line,
        // not in an error, and playback mode must still be left.
        _ports.Answer<IDisplayScene>("Execute", Observable.Throw<Unit>(new SessionEndedException()));
        using var log = LogCapture.OfThisFlow();
        Controller.RequestEnter();
        await UntilRunning(Scenes[0]);

        Controller.RequestExit();

        await Wait.Until(() => log.Has("Given up with its login"));
        Assert.DoesNotContain(log.Errors, line => line.Contains("login of this request has ended"));
        Assert.False(ViewModel.IsPlaybackMode.CurrentValue);
    }

    private sealed record Voice(float Duration) : IAudioData
    {
        public uint Size => 1;
    }

    /// <summary>A player whose position moves only when the test says.</summary>
    private sealed class FakeSound : ISoundPlayback, IDisposable
    {
        private readonly ReactiveProperty<bool> _isPlaying = new();
        private readonly ReactiveProperty<float> _position = new();
        private readonly ReactiveProperty<float> _duration = new();

        public ReadOnlyReactiveProperty<bool> IsPlaying => _isPlaying;
        public ReadOnlyReactiveProperty<float> PositionNormalized => _position;
        public ReadOnlyReactiveProperty<float> DurationSeconds => _duration;

        /// <summary>
        /// Loading rewinds and leaves the player stopped, so a voice sounds only after Play.
        /// </summary>
        public Task Load(IAudioData audioData, SceneId sceneId, int serial)
        {
            (_duration.Value, _position.Value, _isPlaying.Value) = (audioData.Duration, 0, false);
            return Task.CompletedTask;
        }

        public void Advance(float seconds)
        {
            // Also keeps the division below from a zero duration, since Play starts only when the
            // duration is positive.
            if (!_isPlaying.Value)
                return;
            var position = _position.Value + seconds / _duration.Value;
            // The position reaches its end before IsPlaying turns false, so whoever reacts to the
            // stop already reads 1.
            _position.Value = Math.Min(position, 1);
            if (position >= 1)
                _isPlaying.Value = false;
        }

        public void Play() => _isPlaying.Value = _duration.Value > 0;

        public void Dispose()
        {
            _isPlaying.Dispose();
            _position.Dispose();
            _duration.Dispose();
        }

        public void Pause() => _isPlaying.Value = false;

        /// <summary>
        /// Clears the duration too, so Play does nothing until another voice is loaded.
        /// </summary>
        public void Stop() => (_isPlaying.Value, _position.Value, _duration.Value) = (false, 0, 0);

        public void TogglePlayPause()
        {
            if (_isPlaying.Value)
                Pause();
            else
            {
                // A voice at its end starts over; otherwise the next Advance would stop it at
                // once.
                if (_position.Value >= 0.9999f)
                    _position.Value = 0;
                Play();
            }
        }
    }
}
