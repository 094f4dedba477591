/*
 * Tests who follows whom, who spotlights, and what the follower then sees, through a
 * SpotlightController and a SpotlightPopupController that share one SpotlightViewModel and one
 * fake clock. Tests change the avatar list, the network state or the spotlight view model, as
 * other participants, the session or the user would, and read the outcome from the same models.
 * Delays elapse only through Advance, so their limits can be checked to a tenth of a second. Scene
 * changes go to ScriptedDisplays, where a test decides when each display ends and how. Messages to
 * the user are collected from the tools view model's current failure.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using R3.Collections;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Loading;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Spotlight;

namespace Tavrel.Infrastructure.Tests.Avatars;

public sealed class SpotlightControllerTests : IDisposable
{
    private static readonly SceneId SceneOne = new(Guid.NewGuid());
    private static readonly SceneId SceneTwo = new(Guid.NewGuid());
    private static readonly SceneId SceneThree = new(Guid.NewGuid());

    private readonly FakeTimeProvider _time = new();
    private readonly AvatarListModel _avatars = new();
    private readonly NetworkViewModel _network = new() { LocalId = ParticipantId.NewId() };
    private readonly RuntimeViewModel _runtime = new();
    /// <summary>
    /// The local user starts in SceneOne, so following someone who is there too needs no display.
    /// </summary>
    private readonly SceneLoadMenuPresenter _sceneLoad = new() { CurrentSceneId = SceneOne };
    private readonly SpotlightViewModel _spotlight = new();
    private readonly SceneWorkspaceViewModel _sceneWorkspace = new();
    private readonly RenderingViewModel _rendering = new RenderRig().Engine;
    private readonly ScriptedDisplays _displays = new();
    private readonly ToolsViewModel _tools = new();
    private readonly FollowingPopupViewModel _followingPopup = new();
    private readonly PendingBreakFollowViewModel _pendingBreak = new();
    private readonly SpotlightController _controller = new();
    private readonly SpotlightPopupController _popupController = new();
    private readonly ParticipantId _ada;
    private readonly ParticipantId _ben;

    public SpotlightControllerTests()
    {
        // Both controllers get the same _spotlight and _time instances: the first acts on a
        // follow, the second on the break delay, and a single Advance drives them together.
        _controller.Inject(
            _avatars,
            _displays,
            _network,
            _runtime,
            _sceneLoad,
            _spotlight,
            _sceneWorkspace,
            _rendering,
            _tools,
            _time,
            new InlineContext()
        );
        _popupController.Inject(
            _followingPopup,
            new PendingBreakFollowPresenter(_pendingBreak),
            _spotlight,
            _time,
            new InlineContext()
        );
        // Joined once both controllers are wired, so the two arrive as additions to a list that is
        // already being watched.
        _ada = Join("Ada");
        _ben = Join("Ben");
    }

    public void Dispose()
    {
        _controller.Dispose();
        _popupController.Dispose();
    }

    [Fact]
    public void A_pending_spotlight_becomes_a_follow_after_six_seconds_unless_cancelled_or_replaced()
    {
        _spotlight.PendingFollow.Id.Value = _ada;
        // Five seconds, a cancel and five more make ten, past the six of the delay; a countdown
        // that outlived its cancel would have started the follow.
        _time.Advance(TimeSpan.FromSeconds(5));
        _spotlight.PendingFollow.Cancel();
        _time.Advance(TimeSpan.FromSeconds(5));
        Assert.False(_spotlight.IsFollowing.CurrentValue);

        _spotlight.PendingFollow.Id.Value = _ada;
        _time.Advance(TimeSpan.FromSeconds(3));
        // Ben takes Ada's place after three seconds and gets a full delay of his own. At 5.9
        // seconds Ada's would be long over (8.9), yet nobody is followed; the last tenth completes
        // Ben's six.
        _spotlight.PendingFollow.Id.Value = _ben;
        _time.Advance(TimeSpan.FromSeconds(5.9));
        Assert.False(_spotlight.IsFollowing.CurrentValue);
        _time.Advance(TimeSpan.FromSeconds(0.1));
        Assert.Equal((_ben, "Ben"), (_spotlight.FollowingId.CurrentValue, _spotlight.FollowingName.CurrentValue));
        // The follow must also reach the network model, from which the followed id is read apart
        // from the view model's.
        Assert.Equal(_ben, (ParticipantId)_network.FollowedUserId);
    }

    [Fact]
    public void Leaving_ends_the_pending_follow_or_the_follow_and_a_follow_never_runs_through_a_follower()
    {
        using var told = Told();
        _spotlight.PendingFollow.Id.Value = _ada;
        _avatars.RemoveUser(_ada);
        // Longer than the whole delay, to show that the countdown ended with Ada's leaving and not
        // merely that her id was cleared.
        _time.Advance(TimeSpan.FromSeconds(7));
        Assert.Equal(ParticipantId.Empty, _spotlight.PendingFollow.Id.Value);
        Assert.False(_spotlight.IsFollowing.CurrentValue);

        _spotlight.StartFollowing(_ben, "Ben");
        // Ben now follows Cyd, so following Ben would mean being led by a follower; the follow
        // ends instead of passing on to Cyd.
        _avatars.GetAvatar(_ben).FollowId.Value = Join("Cyd");
        Assert.False(_spotlight.IsFollowing.CurrentValue);
        Assert.Equal(["You no longer follow Ben: they follow someone else now."], told);

        // Ben's own follow is cleared first, so the next end can only come from his leaving.
        _avatars.GetAvatar(_ben).FollowId.Value = ParticipantId.Empty;
        _spotlight.StartFollowing(_ben, "Ben");
        _avatars.RemoveUser(_ben);
        // Leaving while being followed empties the last followed id as well. After a follow that
        // the user stopped, that id is kept, and a resume can find the participant once they are
        // back.
        Assert.Equal(ParticipantId.Empty, _spotlight.LastFollowingId.CurrentValue);
        Assert.Equal("You no longer follow Ben: they are no longer in this workspace.", told[^1]);
        // Three things ended but only two were told: a pending follow that ends with its
        // participant's leaving is dropped silently.
        Assert.Equal(2, told.Count);
    }

    /// <summary>What the user did not end is said, with its reason; what they left themselves is not.</summary>
    [Fact]
    public void A_spotlight_or_follow_that_ends_unasked_says_why()
    {
        var workspace = new WorkspaceId(Guid.NewGuid());
        using var told = Told();
        _network.ChangeWorkspace(workspace);

        _spotlight.StartSpotlight();
        // Back in the lobby while the workspace is still the same one: that counts as a lost
        // connection, and the spotlight ends with that reason.
        _network.ConnectionState = EConnectionState.InLobby;

        // A session joined anew empties the room, with the follow that ran in it.
        _spotlight.StartFollowing(_ada, "Ada");
        // Clearing the whole list is told as a lost connection, while removing one user, further
        // down, is told as that participant's leaving.
        _avatars.ClearUsers();
        // The same Guid brings Ada back as the same participant, so her id can be used on.
        Join("Ada", _ada.Value);
        _spotlight.StartFollowing(_ada, "Ada");
        _avatars.GetAvatar(_ada).FollowId.Value = _ben;
        // Ada has to stop following Ben before she can be followed again.
        _avatars.GetAvatar(_ada).FollowId.Value = ParticipantId.Empty;
        _spotlight.StartFollowing(_ada, "Ada");
        _avatars.RemoveUser(_ada);

        // Leaving for another workspace ends the spotlight too, and is no news to the user who left.
        _network.ConnectionState = EConnectionState.InSession;
        _spotlight.StartSpotlight();
        // The workspace changes before the connection drops. That order tells a departure from a
        // loss: the same move to the lobby ended the first spotlight with a message, and here it
        // ends one without.
        _network.ChangeWorkspace(new WorkspaceId(Guid.NewGuid()));
        _network.ConnectionState = EConnectionState.InLobby;
        Assert.False(_spotlight.IsSpotlighting.CurrentValue);

        // Four unasked ends give four messages in the order they happened; a fifth would mean that
        // the move to another workspace was reported.
        Assert.Equal(
            [
                "Your spotlight ended: the connection to the session was lost. Press Spotlight to lead again.",
                "You no longer follow Ada: the connection to the session was lost.",
                "You no longer follow Ada: they follow someone else now.",
                "You no longer follow Ada: they are no longer in this workspace.",
            ],
            told
        );
    }

    /// <summary>Resume, or a press on a participant, follows or says why not.</summary>
    [Fact]
    public void A_participant_who_plays_a_recording_or_left_is_not_followed_and_the_press_says_why()
    {
        using var told = Told();
        _spotlight.StartFollowing(_ada, "Ada");
        // Someone who plays a recording cannot be followed, so a running follow ends the moment
        // the playback starts.
        _avatars.SetPlayingRecording(_ada, true);
        Assert.False(_spotlight.IsFollowing.CurrentValue);
        // The press is refused but the participant is remembered, so the same press works once the
        // recording is over.
        _spotlight.ResumeFollowing();
        Assert.False(_spotlight.IsFollowing.CurrentValue);

        _avatars.SetPlayingRecording(_ada, false);
        _spotlight.ResumeFollowing();
        Assert.Equal(_ada, _spotlight.FollowingId.CurrentValue);

        // The user's own stop gives no message, which is why the list below holds three and not
        // four.
        _spotlight.StopFollowing();
        _avatars.RemoveUser(_ada);
        // Ada was the last one followed but is gone, so the press must answer with a reason
        // instead of doing nothing.
        _spotlight.ResumeFollowing();
        Assert.False(_spotlight.IsFollowing.CurrentValue);

        // Back as the same participant, after a drop of their connection.
        Join("Ada", _ada.Value);
        // Resume goes by participant id, and Ada has returned with hers, so the follow starts
        // without her being chosen again.
        _spotlight.ResumeFollowing();
        Assert.Equal(_ada, _spotlight.FollowingId.CurrentValue);
        Assert.Equal(
            [
                "You no longer follow Ada: they are playing a recording.",
                "You cannot follow Ada while they play a recording. Try again once it ends.",
                "You cannot follow Ada: they are no longer in this workspace.",
            ],
            told
        );
    }

    /// <summary>A player neither leads nor follows until the playback ends, and is told so.</summary>
    [Fact]
    public void Playing_a_recording_ends_the_local_spotlight_with_its_reason_and_refuses_a_new_one()
    {
        using var told = Told();
        _spotlight.StartSpotlight();
        _spotlight.SetPlayingRecording(true);
        // Both presses come while the recording plays. Each is refused with a message of its own,
        // and neither leaves a state behind that could take effect when the playback ends.
        _spotlight.StartSpotlight();
        _spotlight.StartFollowing(_ben, "Ben");
        Assert.False(_spotlight.IsSpotlighting.CurrentValue || _spotlight.IsFollowing.CurrentValue);

        _spotlight.SetPlayingRecording(false);
        // Once the recording is over a new press is accepted, without a message.
        _spotlight.StartSpotlight();
        Assert.True(_spotlight.IsSpotlighting.CurrentValue);
        Assert.Equal(
            [
                "Your spotlight ended: you are playing a recording. Press Spotlight to lead again once it ends.",
                "You cannot lead while you play a recording. Stop it, then press Spotlight.",
                "You cannot follow anyone while you play a recording.",
            ],
            told
        );
    }

    [Fact]
    public void Leaving_the_room_ends_the_follow_and_a_spotlight_met_there_again_is_followed_anew()
    {
        _spotlight.StartFollowing(_ada, "Ada");
        _avatars.ClearUsers();
        Assert.False(_spotlight.IsFollowing.CurrentValue);
        // The network model has to forget Ada too, or the session would go on naming her as
        // followed after the room was left.
        Assert.Equal(ParticipantId.Empty, (ParticipantId)_network.FollowedUserId);

        // Back in the room, whose snapshot says that Ada still spotlights.
        Join("Ada", _ada.Value);
        _spotlight.PendingFollow.Id.Value = _ada;
        // The delay runs in full again for a spotlight met on rejoining; the earlier follow gives
        // no shortcut.
        _time.Advance(SpotlightController.PendingSpotlightDelay);
        Assert.Equal(_ada, _spotlight.FollowingId.CurrentValue);
        Assert.Equal(_ada, (ParticipantId)_network.FollowedUserId);
    }

    [Fact]
    public void Only_followers_of_the_local_user_are_counted()
    {
        _avatars.GetAvatar(_ada).FollowId.Value = _network.LocalId;
        // Ben follows Ada, who follows the local user. Only direct followers count, so the number
        // stays at one.
        _avatars.GetAvatar(_ben).FollowId.Value = _ada;
        Assert.Equal(1, _spotlight.FollowerCount.Value);

        _avatars.GetAvatar(_ben).FollowId.Value = _network.LocalId;
        Assert.Equal(2, _spotlight.FollowerCount.Value);

        // A follower who leaves without ending the follow first must drop out of the count: of
        // two, Ben remains.
        _avatars.RemoveUser(_ada);
        Assert.Equal(1, _spotlight.FollowerCount.Value);
    }

    [Fact]
    public async Task The_follower_is_carried_into_the_newest_scene_of_the_followed_participant()
    {
        _avatars.SetCurrentScene(_ada, SceneOne);
        _spotlight.StartFollowing(_ada, "Ada");
        // Ada is in the scene that the local user has open already, so starting the follow asks
        // for no display.
        Assert.Empty(_displays.Requests);

        _avatars.SetCurrentScene(_ada, SceneTwo);
        _avatars.SetCurrentScene(_ada, SceneThree);
        // A request is noted when the display is asked for, but its scene runs only once the
        // display is subscribed to. Both are awaited, since Finish does nothing for a scene that
        // is not running yet.
        await Wait.Until(() => _displays.Requests.Count == 2 && _displays.IsRunning(SceneThree));

        // The older display ends last, and must not put its scene's events back in charge.
        _displays.Finish(SceneThree);
        // SceneTwo was overtaken by SceneThree, so its late end must leave the active scene alone.
        _displays.Finish(SceneTwo);
        Assert.Equal(SceneThree, _sceneWorkspace.ActiveSceneId.Value);
    }

    [Fact]
    public async Task A_followed_scene_that_cannot_be_shown_is_said_on_the_hand_and_the_next_one_is_still_followed()
    {
        // The property also holds null while there is nothing to say; those values are left out,
        // so the list counts messages only.
        using var told = _tools.CurrentFailure.Where(tip => tip is not null).ToLiveList();
        _spotlight.StartFollowing(_ada, "Ada");

        _avatars.SetCurrentScene(_ada, SceneTwo);
        await Wait.Until(() => _displays.IsRunning(SceneTwo));
        _displays.Fail(SceneTwo, new InvalidOperationException("The scene is gone"));
        // Whether the workspace is still open is asked before the failure is said.
        await Wait.Until(() => told.Count > 0);
        // The error's text comes without a full stop and is given one when it is shown.
        Assert.Equal($"{SpotlightController.NotFollowedText} The scene is gone.", Assert.Single(told)!.Value.Text);

        // The failure of one display must not end the watch on Ada's scenes, so her next move is
        // still carried out.
        _avatars.SetCurrentScene(_ada, SceneThree);
        await Wait.Until(() => _displays.IsRunning(SceneThree));
        _displays.Finish(SceneThree);
        Assert.Equal(SceneThree, _sceneWorkspace.ActiveSceneId.Value);
        Assert.Single(told);
    }

    [Fact]
    public void The_followed_scene_is_placed_only_while_a_follow_runs()
    {
        var before = _rendering.SceneTransform.CurrentValue;
        // With no follow running the transform is only kept. The rendering changes when a follow
        // starts, as the second half of the test shows with these same values.
        _spotlight.SetFollowingSceneTransform(new Vector3(1, 2, 3), Quaternion.Identity, 0.05f);
        Assert.Equal(before, _rendering.SceneTransform.CurrentValue);

        // Both heads are given the same pose, so there is no offset between them to carry over and
        // the followed transform must arrive unchanged.
        _avatars.SetAvatarPose(_ada, new AvatarPose { Position = new(0, 1.6f, 0), Orientation = Quaternion.Identity });
        _runtime.AvatarPose.Value = new AvatarPose { Position = new(0, 1.6f, 0), Orientation = Quaternion.Identity };
        _spotlight.StartFollowing(_ada, "Ada");
        var followed = _rendering.SceneTransform.CurrentValue;
        Assert.Equal((new Vector3(1, 2, 3), 0.05f), (followed.Position, followed.Scale));

        _avatars.RemoveUser(_ada);
        // The end of the follow leaves the scene where it is, so it does not jump back under the
        // user.
        Assert.Equal(followed, _rendering.SceneTransform.CurrentValue);
    }

    /// <summary>
    /// The followed head's rotation is what its program sent: one of finite parts whose square runs past the largest
    /// float, or one far too short to turn anything, anchors the follow as the head is drawn, where the first put the
    /// follower's whole scene at NaN.
    /// </summary>
    [Theory]
    [InlineData(1e20f, 1e20f, 1e20f, 1e20f)]
    [InlineData(0, 3e19f, 0, 3e19f)]
    [InlineData(1e-30f, 0, 0, 0)]
    public void A_followed_head_turned_by_no_usable_rotation_anchors_the_scene_as_an_upright_one(
        float x,
        float y,
        float z,
        float w
    )
    {
        // The length of a rotation comes from its squares: 1e20 squared is 1e40 and 3e19 squared
        // is 9e38, both past the largest float of about 3.4e38, while 1e-30 squared is too small
        // for a float and becomes zero. Dividing by such a length gives no rotation, so each row
        // must be treated as an upright head.
        _avatars.SetAvatarPose(_ada, new AvatarPose { Position = new(0, 1.6f, 0), Orientation = new(x, y, z, w) });
        _runtime.AvatarPose.Value = new AvatarPose { Position = new(0, 1.6f, 0), Orientation = Quaternion.Identity };
        _spotlight.SetFollowingSceneTransform(new Vector3(1, 2, 3), Quaternion.Identity, 0.05f);
        _spotlight.StartFollowing(_ada, "Ada");

        var followed = _rendering.SceneTransform.CurrentValue;
        // The local head is upright at the same place, so an upright leader leaves position,
        // rotation and scale exactly as they were sent. A NaN in any part would make the
        // comparison fail.
        Assert.Equal(
            (new Vector3(1, 2, 3), Quaternion.Identity, 0.05f),
            (followed.Position, followed.Rotation, followed.Scale)
        );
    }

    [Fact]
    public void Holding_the_scene_for_the_break_delay_ends_the_follow_and_letting_go_earlier_keeps_it()
    {
        // Without a follow there is nothing to break, so the grab must not open the countdown.
        _spotlight.BreakFollow.Queue();
        Assert.False(_pendingBreak.IsMenuOpen.Value);

        _spotlight.StartFollowing(_ada, "Ada");
        _followingPopup.IsMenuOpen.Value = true;
        // Grabbing the scene opens the countdown and closes the popup about the follow, so the two
        // are not open together.
        _spotlight.BreakFollow.Queue();
        Assert.Equal(
            (true, true, false),
            (_pendingBreak.IsMenuOpen.Value, _pendingBreak.IsPendingBreakFollow.Value, _followingPopup.IsMenuOpen.Value)
        );
        // Let go a tenth of a second before the two-second delay is over; the five seconds after
        // it show that the countdown is really gone.
        _time.Advance(TimeSpan.FromSeconds(1.9));
        _spotlight.BreakFollow.Cancel();
        _time.Advance(TimeSpan.FromSeconds(5));
        Assert.True(_spotlight.IsFollowing.CurrentValue);
        Assert.False(_pendingBreak.IsPendingBreakFollow.Value);

        _spotlight.BreakFollow.Queue();
        _time.Advance(TimeSpan.FromSeconds(1));
        // A second grab after one second starts the delay anew. At 2.5 seconds the first would
        // have ended and the follow still runs; it ends at 3, two seconds after the second grab.
        _spotlight.BreakFollow.Queue();
        _time.Advance(TimeSpan.FromSeconds(1.5));
        Assert.True(_spotlight.IsFollowing.CurrentValue);
        _time.Advance(TimeSpan.FromSeconds(0.5));
        Assert.False(_spotlight.IsFollowing.CurrentValue);
    }

    /// <summary>
    /// Adds a participant to the avatar list and returns their id. A given Guid brings back someone
    /// who was there before, as after a dropped connection; without one the participant is new.
    /// </summary>
    private ParticipantId Join(string name, Guid? known = null)
    {
        var id = known ?? Guid.NewGuid();
        _avatars.AddOrUpdateUser(
            new UserModel(
                id,
                name,
                name,
                $"{name}@lab.example",
                name,
                false,
                false,
                Guid.Empty,
                true,
                default,
                Guid.Empty,
                1
            )
        );
        return new ParticipantId(id);
    }

    /// <summary>Each failure said on the hand from now on.</summary>
    private LiveList<string> Told() =>
        _tools.CurrentFailure.Where(tip => tip is not null).Select(tip => tip!.Value.Text).ToLiveList();

    /// <summary>Displays that end when the test says so, in any order.</summary>
    private sealed class ScriptedDisplays : IDisplayScene
    {
        /// <summary>
        /// One subject for each scene, added when its display is subscribed to and kept after it
        /// ends, so IsRunning stays true for a finished scene. Concurrent, because the tests poll
        /// it while displays may start on another thread.
        /// </summary>
        private readonly ConcurrentDictionary<SceneId, Subject<Unit>> _running = new();
        private readonly ConcurrentQueue<SceneId> _requests = new();

        public IReadOnlyCollection<SceneId> Requests => _requests;

        public bool IsRunning(SceneId scene) => _running.ContainsKey(scene);

        /// <summary>
        /// Notes the request at once but defers the display itself: only a subscription makes the
        /// scene running. Take(1) lets the single value from Finish both deliver the result and
        /// complete the display.
        /// </summary>
        public Observable<Unit> Execute(DisplayScene.Request request)
        {
            _requests.Enqueue(request.SceneId);
            return Observable.Defer(() => _running.GetOrAdd(request.SceneId, _ => new Subject<Unit>()).Take(1));
        }

        /// <summary>
        /// Ends the scene's display with success. A scene without a running display is passed over,
        /// so a test has to wait for IsRunning first.
        /// </summary>
        public void Finish(SceneId scene)
        {
            if (_running.TryGetValue(scene, out var display))
                display.OnNext(Unit.Default);
        }

        /// <summary>
        /// Completes the display with a failure, since in R3 an error that is merely reported would
        /// not end the stream. The subject stays completed, so another display of the same scene
        /// would fail at once.
        /// </summary>
        public void Fail(SceneId scene, Exception error)
        {
            if (_running.TryGetValue(scene, out var display))
                display.OnCompleted(R3.Result.Failure(error));
        }
    }
}
