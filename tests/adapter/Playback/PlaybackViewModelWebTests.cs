/*
 * Checks the playback state that a host page drives and reads. UpdateRendering tells the view
 * model which entries, models and frames are shown; a step computes the neighbour of the shown
 * position and announces it as a model or frame tick. Start, pause, resume and stop change a
 * separate playback state, which also ends when the scene changes or the played entry goes. The
 * constructor collects each event stream in a list, so tests can check both what was said and what
 * was not.
 */
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using static Tavrel.Adapter.Playback.PlaybackViewModelWeb;

namespace Tavrel.Adapter.Tests.Playback;

/// <summary>The host page's playback: entry 1 has five models, entry 2 one model with a ten-frame trajectory.</summary>
public sealed class PlaybackViewModelWebTests : IDisposable
{
    private static readonly EntrySerial Models = new(1);
    private static readonly EntrySerial Frames = new(2);

    /// <summary>
    /// Stands in for the trajectory buffer's reports, so a test can say that a model is or is no
    /// longer buffering.
    /// </summary>
    private readonly Subject<(ModelId, bool)> _buffering = new();
    private readonly PlaybackViewModelWeb _playback;
    private readonly List<TickModelArgs> _modelTicks = [];
    private readonly List<TickFrameArgs> _frameTicks = [];
    private readonly List<StopAutoplayArgs> _stops = [];
    private readonly List<IReadOnlyList<EntryIndexState>> _indices = [];
    private readonly ModelId _trajectory = new(Guid.NewGuid());
    private readonly SceneId _scene = SceneId.NewId();

    public PlaybackViewModelWebTests()
    {
        // The fake service answers each call with the same subject, whichever trajectory is asked
        // about.
        _playback = new(FakePorts.Of<ITrajectoryBufferService>((_, _) => _buffering), new InlineContext());
        _playback.TickModelObservable.Subscribe(_modelTicks.Add);
        _playback.TickFrameObservable.Subscribe(_frameTicks.Add);
        _playback.StopAutoplayObservable.Subscribe(_stops.Add);
        _playback.EntryIndexChanged.Subscribe(_indices.Add);
        // Comes after the subscriptions, so events of the first display would be caught too.
        // Without it no entry is known and steps would do nothing.
        Show(model: 1, frame: 0);
    }

    public void Dispose()
    {
        _playback.Dispose();
        _buffering.Dispose();
    }

    /// <summary>
    /// Stepping wraps by the position in the entry's list, not by the serial. A missing model
    /// behaves like position -1: forward gives 0, serial 1; backward gives -2, which wraps to 3 of
    /// 5, serial 4.
    /// </summary>
    [Theory]
    [InlineData(1, AutoplayDirection.Forward, 2)]
    [InlineData(5, AutoplayDirection.Forward, 1)]
    [InlineData(1, AutoplayDirection.Backward, 5)]
    [InlineData(3, AutoplayDirection.Backward, 2)]
    [InlineData(9, AutoplayDirection.Forward, 1)] // a model that the entry lacks: forward to the first...
    [InlineData(9, AutoplayDirection.Backward, 4)] // ...and backward to the second-to-last
    public void A_model_step_wraps_round_the_entrys_models(int shown, AutoplayDirection direction, int next)
    {
        Show(model: shown, frame: 0);

        _playback.TickPlayback(Models.Value, direction);

        Assert.Equal([new TickModelArgs(Models, new(next))], _modelTicks);
    }

    [Theory]
    [InlineData(0, AutoplayDirection.Backward, 9)]
    [InlineData(9, AutoplayDirection.Forward, 0)]
    [InlineData(4, AutoplayDirection.Forward, 5)]
    public void A_frame_step_wraps_round_the_trajectory(int shown, AutoplayDirection direction, int next)
    {
        Show(model: 1, frame: shown);

        // Entry 2 has a single model with a trajectory, so the same call steps its frames instead
        // of its models.
        _playback.TickPlayback(Frames.Value, direction);

        Assert.Equal([new TickFrameArgs(Frames, next)], _frameTicks);
        Assert.Empty(_modelTicks);
    }

    [Fact]
    public void A_step_of_an_entry_without_models_or_without_bookkeeping_does_nothing()
    {
        // Replaces the display by entry 3 alone, which has no models; entry 7, stepped below, was
        // never shown.
        _playback.UpdateRendering(Rendering(_scene, 1, new EntryDisplayModel { Serial = new(3) }));

        _playback.StepForward(new(3));
        _playback.StepBackward(new(7));

        Assert.Empty(_modelTicks);
        Assert.Empty(_frameTicks);
    }

    [Fact]
    public void A_speed_below_one_counts_as_one_and_a_start_without_one_keeps_the_last()
    {
        _playback.StartPlayback(Models, AutoplayDirection.Backward, 0);
        // In order: the played entry, whether it is running, whether playback mode is on, the
        // direction and the speed.
        Assert.Equal(new PlaybackStateData(1, true, true, "backward", 1), _playback.GetPlaybackState());

        _playback.SetPlaybackSpeed(7);
        _playback.StartPlayback(Models, AutoplayDirection.Forward, null);
        // Sent while playback runs, so the clamp to 1 applies to a live change as well as to a
        // start.
        _playback.SetPlaybackSpeed(-3);

        Assert.Equal(new PlaybackStateData(1, true, true, "forward", 1), _playback.GetPlaybackState());
        Assert.Equal(1, _playback.AutoplaySpeed.CurrentValue);
    }

    [Fact]
    public void A_pause_keeps_playback_for_a_resume_and_a_stop_ends_it_and_says_so_once()
    {
        _playback.StartPlayback(Models, AutoplayDirection.Forward, 5);
        _playback.PausePlayback();
        // A pause clears the entry and the running flag but leaves playback mode on, and that is
        // what allows a resume.
        Assert.Equal(new PlaybackStateData(null, false, true, "forward", 5), _playback.GetPlaybackState());

        // A resume names its entry, so it may continue on another one than was paused.
        _playback.ResumePlayback(Frames);
        Assert.Equal(2, _playback.GetPlaybackState().EntrySerial);

        _playback.StopPlayback();
        // Playback mode is off after the stop, so this resume is ignored; direction and speed are
        // still remembered.
        _playback.ResumePlayback(Models);

        Assert.Equal(new PlaybackStateData(null, false, false, "forward", 5), _playback.GetPlaybackState());
        Assert.Equal([new StopAutoplayArgs(_scene)], _stops);
    }

    [Fact]
    public void Another_scene_ends_playback_quietly_and_the_removal_of_the_played_entry_says_so()
    {
        _playback.StartPlayback(Models, AutoplayDirection.Forward, 2);
        // The entries are the same, so only the new scene id can end playback here, and it does so
        // without a stop event.
        _playback.UpdateRendering(Rendering(SceneId.NewId(), 1, Entries()));
        Assert.False(_playback.GetPlaybackState().IsInPlaybackMode);
        Assert.Empty(_stops);

        _playback.StartPlayback(Frames, AutoplayDirection.Forward, 2);
        // Uses the scene id the view model now holds, so that the loss of entry 2 is the only
        // change.
        _playback.UpdateRendering(Rendering(_playback.SceneId, 1, Entries()[0]));

        Assert.False(_playback.GetPlaybackState().IsInPlaybackMode);
        Assert.Single(_stops);
        // The removed entry's bookkeeping is gone as well, so a step finds nothing to move.
        _playback.StepForward(Frames);
        Assert.Empty(_frameTicks);
    }

    [Fact]
    public void A_new_position_is_told_once_for_the_entries_that_moved_and_buffering_for_the_played_trajectory()
    {
        Show(model: 1, frame: 0);
        // Neither the first display in the constructor nor an identical one counts as a move.
        Assert.Empty(_indices);

        Show(model: 3, frame: 4);
        _buffering.OnNext((_trajectory, true));
        // A model id that belongs to no shown entry must not raise a change.
        _buffering.OnNext((new ModelId(Guid.NewGuid()), true));

        // The move of both entries comes as one list; the buffering report then brings a second
        // list with only entry 2. Model serial 3 is position 2 of 5.
        Assert.Equal(
            [
                [new(1, "model", 2, 5, false), new(2, "trajectory", 4, 10, false)],
                [new(2, "trajectory", 4, 10, true)],
            ],
            _indices
        );
        Assert.Equal([new(1, "model", 2, 5, false), new(2, "trajectory", 4, 10, true)], _playback.GetEntryIndices());
    }

    [Fact]
    public void A_cleared_display_forgets_every_entry()
    {
        _playback.StartPlayback(Models, AutoplayDirection.Forward, 2);

        // Clearing takes the scene away along with the entries, and like a change of scene it ends
        // playback with no stop event.
        _playback.UpdateRendering(RenderingModel.Clear(null, null));
        _playback.StepForward(Models);

        Assert.Empty(_modelTicks);
        Assert.Empty(_playback.GetEntryIndices());
        Assert.False(_playback.GetPlaybackState().IsInPlaybackMode);
        Assert.Empty(_stops);
    }

    private void Show(int model, int frame) => _playback.UpdateRendering(Rendering(_scene, model, Entries(frame)));

    /// <summary>
    /// Builds fresh objects with equal content on each call, so a repeated display can only be
    /// recognised by its values.
    /// </summary>
    private EntryDisplayModel[] Entries(int frame = 0) =>
        [
            new()
            {
                Serial = Models,
                Models =
                [
                    .. Enumerable.Range(1, 5).Select(serial => new ModelDisplayModel { ModelSerial = new(serial) }),
                ],
            },
            new()
            {
                Serial = Frames,
                CurrentFrameIndex = frame,
                Models =
                [
                    new ModelDisplayModel
                    {
                        // The same id in each display lets a buffering report be matched to entry
                        // 2.
                        Id = _trajectory,
                        ModelSerial = ModelSerial.First,
                        Trajectory = [.. Enumerable.Range(0, 10).Select(Displays.SmallFrame)],
                    },
                ],
            },
        ];

    /// <summary>
    /// The shown model comes from the scene's dictionary, the shown frame from the entry itself.
    /// The dictionary names both entries even when one is not passed, so a removal shows only in
    /// the workspace's entries.
    /// </summary>
    private static RenderingModel Rendering(SceneId scene, int model, params EntryDisplayModel[] entries) =>
        new(
            new WorkspaceDisplayModel { Entries = entries },
            new SceneDisplayModel(
                scene,
                new SceneSerial(1),
                "Scene",
                [],
                [],
                new Dictionary<EntrySerial, MoleculeTransform>(),
                new Dictionary<EntrySerial, ModelSerial> { [Models] = new(model), [Frames] = ModelSerial.First },
                SceneTransform.InitialTransform
            )
        );
}
