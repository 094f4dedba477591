/*
 * Drives the scenes menu from its view model and checks what ScenesMenuController asks of the
 * display, the repositories and the other view models. The constructor swaps in fake ports, fills
 * the scene list and calls Setup; after that a test raises a command and waits for its effect.
 * Display requests pass through a channel in the order they are made, while other calls are read
 * from the record kept by _ports. Commands finish asynchronously, so tests wait for a visible
 * result before they assert.
 */
using System.Numerics;
using System.Threading.Channels;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Scenes;

public sealed class ScenesMenuControllerTests : IDisposable
{
    private static readonly SceneId First = SceneId.NewId();
    private static readonly SceneId Second = SceneId.NewId();

    /// <summary>A quarter turn to the right: the viewer looks along +x.</summary>
    private static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
    private static readonly (Coordinate, Rotation) Viewer = (new(1, 2, 3), new(Turned));

    private readonly FakePorts _ports = new();
    private readonly FakeTimeProvider _time = new();
    /// <summary>
    /// Unbounded, so the fake display can write without waiting; a test takes the requests out one
    /// at a time.
    /// </summary>
    private readonly Channel<DisplayScene.Request> _displays = Channel.CreateUnbounded<DisplayScene.Request>();

    public ScenesMenuControllerTests()
    {
        // The clock, frame provider and context are registered before the first Get, so that what
        // Get hands out can be built with them.
        _ports.Use<TimeProvider>(_time);
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use<SynchronizationContext>(new InlineContext());
        _ports.AnswerWith<IDisplayScene>(
            "Execute",
            arguments =>
            {
                _displays.Writer.TryWrite((DisplayScene.Request)arguments[0]!);
                // A null answer lets the display succeed: the scene then becomes the active one.
                return null;
            }
        );
        Scenes.SceneList.Value = [new("First", First), new("Second", Second)];
        _ports.Answer<ISceneQueryRepository>("GetWorkspaceSceneList", Scenes.SceneList.Value);
        (Scenes.CurrentWorkspace.Value, Scenes.CurrentScene.Value) = (WorkspaceId.NewId(), First);
        Runtime.ViewReference.Value = Viewer;
        // Setup comes last, when the scene list, current scene and viewer are already in place.
        _ports.Get<ScenesMenuController>().Setup();
    }

    /// <summary>
    /// Looked up on each use; the tests rely on getting the same instance as the controller, or
    /// their changes would not reach it.
    /// </summary>
    private SceneListPresenter.ViewModel Scenes => _ports.Get<SceneListPresenter.ViewModel>();
    private RuntimeViewModel Runtime => _ports.Get<RuntimeViewModel>();

    public void Dispose() => _ports.Get<ScenesMenuController>().Dispose();

    /// <summary>
    /// A move needs three things together: a selection, points of view enabled and no playback.
    /// Each remaining case breaks one of them and expects a request without a viewer.
    /// </summary>
    [Theory]
    [InlineData("select", true, false, true)]
    [InlineData("select", false, false, false)]
    [InlineData("select", true, true, false)]
    [InlineData("create", true, false, false)]
    [InlineData("duplicate", true, false, false)]
    public async Task Entering_a_scene_ends_following_and_only_a_selection_moves_to_its_point_of_view(
        string command,
        bool usesPointsOfView,
        bool isPlaying,
        bool moves
    )
    {
        var (spotlight, ligands) = (_ports.Get<SpotlightViewModel>(), _ports.Get<LigandsMenuViewModel>());
        spotlight.StartFollowing(ParticipantId.NewId(), "Ada");
        ligands.SetMultiSelectMode(true, false);
        Scenes.ScenePointOfViewEnabled.Value = usesPointsOfView;
        _ports.Get<ScenePlaybackViewModel>().SetPlaybackMode(isPlaying);
        // Create and duplicate both answer with Second, and the scene after First in the list is
        // Second too, so one expected id serves all the commands.
        _ports.Answer<ISceneRepository>("Create", Second);
        _ports.Answer<ISceneRepository>("DuplicateScene", Second);

        Action raise = command switch
        {
            "select" => Scenes.SelectNextScene,
            "create" => Scenes.CreateScene,
            _ => () => Scenes.DuplicateScene(First),
        };
        raise();

        Assert.Equal(new(Second, moves ? Viewer : null), await NextDisplay());
        // The request is sent before the rest of the entry has finished, so the end of following
        // is awaited before the other state is read.
        await Wait.Until(() => !spotlight.IsFollowing.CurrentValue);
        Assert.False(ligands.MultiSelectMode.CurrentValue);
        Assert.Equal(Second, _ports.Get<SceneWorkspaceViewModel>().ActiveSceneId.Value);
    }

    [Fact]
    public async Task Neither_a_selection_dropped_during_a_recording_nor_a_failed_one_stops_the_next()
    {
        var recording = _ports.Get<RecordingViewModel>();
        recording.SetLocalId(ParticipantId.NewId());
        recording.SetActive(0, First, default);
        // Raised while the recording is active, this selection must be dropped and not kept for
        // later; the count of two Execute calls at the end would otherwise be three.
        Scenes.SelectScene(SceneId.NewId());
        recording.SetInactive();

        using var log = new LogCapture();
        // A fresh GUID makes the logged text unique, so the wait cannot match another message.
        var failure = $"{Guid.NewGuid()}";
        // Replaces the constructor's answer, so nothing reaches the channel in this test. First
        // fails and any other scene succeeds.
        _ports.AnswerWith<IDisplayScene>(
            "Execute",
            arguments =>
                ((DisplayScene.Request)arguments[0]!).SceneId == First
                    ? Observable.Throw<Unit>(new IOException(failure))
                    : null
        );
        Scenes.SelectScene(First);
        await Wait.Until(() => log.Has(failure));
        // A failed display leaves the active scene unset, yet the next selection must still be
        // handled.
        Assert.Equal(SceneId.Empty, _ports.Get<SceneWorkspaceViewModel>().ActiveSceneId.Value);

        Scenes.SelectScene(Second);
        await Wait.Until(() => _ports.Get<SceneWorkspaceViewModel>().ActiveSceneId.Value == Second);
        Assert.Equal(2, CallsOf("Execute"));
    }

    [Fact]
    public async Task A_refusal_still_rereads_the_list_and_is_told_but_a_reorder_that_outlasts_its_workspace_does_not()
    {
        // Held open so that the first reorder gets its answer only after the workspace has
        // changed.
        var late = new TaskCompletionSource<Result<WorkspaceId>>();
        _ports.Answer<ISceneRepository>("SetSceneOrders", late.Task);
        Scenes.ReorderScenes(0, 1);
        await Wait.Until(() => CallsOf("SetSceneOrders") == 1);

        // Requests start in order, so once this one is sent the first is waiting for its answer.
        _ports.Answer<ISceneRepository>("SetSceneOrders", new TaskCompletionSource<Result<WorkspaceId>>().Task);
        Scenes.ReorderScenes(0, 1);
        await Wait.Until(() => CallsOf("SetSceneOrders") == 2);
        // The menu and the focus both move to the new workspace before the old reorder is
        // answered. That late success must not cause a reread.
        var next = Scenes.CurrentWorkspace.Value = WorkspaceId.NewId();
        _ports.Get<WorkspaceFocus>().MoveTo(next);
        late.SetResult(next);

        _ports.Answer<ISceneRepository>("SetSceneOrders", new UnauthorizedAccessException());
        _ports.Answer<ISceneRepository>(
            "Delete",
            new UnauthorizedAccessException("This needs the rights of an editor.")
        );
        Scenes.ReorderScenes(1, 0);
        await Wait.Until(() => CallsOf("UpdateSceneList") >= 1);
        // Each refusal is told once its list is reread: the delete's must not come before the reorder's.
        await Wait.Until(() =>
            _ports
                .Get<ToolsViewModel>()
                .CurrentActionTip.CurrentValue?.Tip.Text.StartsWith(
                    "The scenes were not reordered.",
                    StringComparison.Ordinal
                ) == true
        );
        Scenes.DeleteScene(Second);

        await Wait.Until(() => CallsOf("UpdateSceneList") >= 2);
        await Wait.Until(() =>
            _ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
            == "The scene was not deleted. This needs the rights of an editor."
        );
        // Exactly two reads, one for each refusal and both for the new workspace. A third would
        // come from the late reorder.
        Assert.Equal(
            [next, next],
            _ports
                .Calls.Where(call => call.Method == "GetWorkspaceSceneList")
                .Select(call => (WorkspaceId)call.Arguments[0]!)
        );
    }

    /// <summary>
    /// The viewer at (1, 2, 3) looks along +x, so a scene at (3, 2, 3) is 2 ahead: (0, 0, 2) in the
    /// viewer's space, stored with 0.5 less depth as (0, 0, 1.5). The shared turn cancels out to
    /// identity. Without a viewer the room position is used with the same 0.5 taken off z, and the
    /// rotation stays.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 0, 1.5f)]
    [InlineData(false, 3, 2, 2.5f)]
    public async Task A_point_of_view_is_stored_as_the_viewer_sees_it(bool hasViewer, float x, float y, float z)
    {
        Runtime.ViewReference.Value = hasViewer ? Viewer : null;
        Scenes.SceneViewerTransform.Value = new(new(3, 2, 3), new(Turned), 0.04f);
        using var isOnIt = Scenes.IsOnScenePointOfView(Runtime.ViewReference).ToLiveList();

        Scenes.ExecuteSetPointOfView();

        Assert.Equal(new(First, Runtime.ViewReference.Value), await NextDisplay());
        // Read straight after the display request, so the point of view must be stored before the
        // scene is shown again. Writing it back to the view model turns isOnIt from false to true,
        // which proves that the stored value leads back to the same place.
        var stored = Scenes.ScenePointOfView.Value = (SceneTransform)_ports.ArgumentsOf("SetScenePointOfView")[1]!;
        Assert.Equal(new SceneTransform(new(x, y, z), hasViewer ? Rotation.Identity : new(Turned), 0), stored);
        // Checked separately because the equality above holds with a scale of 0 against 0.04, so
        // it does not cover scale.
        Assert.Equal(0.04f, stored.Scale);
        Assert.Equal([false, true], isOnIt);
    }

    [Fact]
    public async Task A_copied_point_of_view_redisplays_the_current_scene_only_if_it_is_a_target()
    {
        // First is current and not a target here, so nothing is shown. The next call does target
        // it and redisplays it without a move. The selection of Second then marks the end: a wrong
        // extra request would be read before it.
        Scenes.ExecuteApplyScenePointOfViewAcrossScenes(First, [Second]);
        Scenes.ExecuteApplyScenePointOfViewAcrossScenes(Second, [First]);
        Scenes.SelectScene(Second);

        Assert.Equivalent(
            new DisplayScene.Request[] { new(First), new(Second, Viewer) }.Select(Describe),
            new[] { await NextDisplay(), await NextDisplay() }.Select(Describe),
            strict: true
        );

        static string Describe(DisplayScene.Request request) =>
            $"{request.SceneId} {request.MoveToPointOfView.HasValue}";
    }

    [Fact]
    public async Task The_view_reference_follows_the_first_real_pose_after_tracking_has_settled_and_the_users_recentring()
    {
        // Starts a 200 ms wait in which poses are ignored, so height 1 is not taken. The pose
        // standing when the wait ends is at the origin, and the old reference stays. Height 2 is
        // then the first real pose and sets the reference; height 3 no longer changes it.
        Runtime.NotifyTrackingRecentered();
        MoveHead(1);
        _time.Advance(TimeSpan.FromMilliseconds(199));
        MoveHead(0);
        _time.Advance(TimeSpan.FromMilliseconds(1));
        Assert.Equal(Viewer, Runtime.ViewReference.Value);

        MoveHead(2);
        MoveHead(3);
        Assert.Equal((new(0, 2, 0), new(Turned)), Runtime.ViewReference.Value);

        Scenes.ExecuteRecenterSelf();
        Assert.Equal(new(First, (new(0, 3, 0), new(Turned))), await NextDisplay());
        // One call in all: the reference set after tracking settled did not redisplay the scene,
        // only the user's own recentring did.
        Assert.Equal(1, CallsOf("Execute"));
    }

    private void MoveHead(float height) =>
        Runtime.AvatarPose.Value = new() { Position = new(0, height, 0), Orientation = Turned };

    /// <summary>
    /// Takes the oldest unread request. The time limit makes a missing one fail the test instead of
    /// hanging it.
    /// </summary>
    private Task<DisplayScene.Request> NextDisplay() => _displays.Reader.ReadAsync().AsTask().WaitAsync(Wait.Limit);

    /// <summary>
    /// Counts by method name alone, whichever port was called.
    /// </summary>
    private int CallsOf(string method) => _ports.Methods.Count(called => called == method);
}
