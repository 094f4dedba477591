/*
 * Checks which calls the playback controller makes, and in which order, when a user plays models
 * or follows somebody who does. The constructor registers the fakes and the shared view models in
 * the ports and then gets the controller from them. Tests drive it through the menu, the network
 * view model or the workspace focus, with a fake clock for autoplay. Did then compares the names
 * of the calls that the ports recorded since the start of the test.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Display;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Playback;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Playback;

public sealed class PlaybackControllerTests : IDisposable
{
    private readonly ComponentsMenuRig _rig = new();
    private readonly FakePorts _ports = new();
    private readonly FakeTimeProvider _time = new();
    private readonly PlaybackController _controller;
    private readonly NetworkViewModel _network;
    private readonly WorkspaceId _workspace = new(Guid.NewGuid());
    private readonly WorkspaceFocus _focus = new();
    private readonly SceneLoadMenuPresenter _shown = new();

    public PlaybackControllerTests()
    {
        // Entry 1 has two models, so one step forward from the first gives the (1, 2) that the
        // tests expect.
        _rig.Open(Entry(1, SmallModel(1), SmallModel(2)));
        _ports.Use<IPlaybackSource>(_rig.Menu);
        _ports.Use<TimeProvider>(_time);
        // Lets autoplay advance. A test that answers false here instead holds it where it is.
        _ports.Answer<ITrajectoryBufferService>("TryAdvancePlayback", true);
        _ports.Answer<IDisplayScene>("Execute", Observable.ReturnUnit());
        _ports.Answer<ISceneRepository>("SetModelSerial", Task.FromResult<Result<SceneId>>(_rig.Scene.Id));
        // Registered as well as kept, so that the test raises its commands on the same view model
        // that the controller listens to.
        _ports.Use(_network = _ports.Get<NetworkViewModel>());
        // The focus and the shown scene must agree at the start, since the departure cases work by
        // pulling them apart.
        _focus.MoveTo(_workspace);
        (_shown.CurrentWorkspaceId, _shown.CurrentSceneId) = (_workspace, _rig.Scene.Id);
        _ports.Use(_focus);
        _ports.Use(_shown);
        // Comes last, after the ports hold what the controller is built from.
        _controller = _ports.Get<PlaybackController>();
    }

    public void Dispose() => _controller.Dispose();

    [Fact]
    public async Task Autoplay_is_shown_and_shared_at_its_speed_and_only_a_step_after_it_is_stored()
    {
        using var shared = _network.OnModelPlaybackTick.ToLiveList();
        using var stops = _network.OnStopModelPlayback.ToLiveList();
        _rig.Menu.StartAutoplay(0, AutoplayDirection.Forward);
        // Not yet a step at the starting speed. At speed 10 a step takes 100 ms, counted from the
        // change: the 950 ms already waited bring nothing forward, 99 ms more share nothing, and
        // the next one shares the step.
        Pass(950);
        _rig.Menu.ChangeAutoplaySpeed(10);
        Pass(99);
        Assert.Empty(shared);
        Pass(1);
        Assert.Equal(new(1, 2), shared.Single());

        // With the buffer refusing to advance, 500 ms, enough for five steps at this speed, must
        // neither show nor share another one.
        _ports.Answer<ITrajectoryBufferService>("TryAdvancePlayback", false);
        Pass(500);
        _rig.Menu.StopAutoplay();
        // The single autoplay step set the local model; stopping clears model and frame, with a
        // display after each. SetModelSerial is absent, so autoplay stored nothing.
        await Did("SetLocalModelIndex ClearLocalModelIndex Execute ClearLocalFrameIndex Execute");

        _rig.Menu.Next(0);
        // The recorded names add up, so this repeats the list above and adds what the manual step
        // caused: storing the model, then displaying it.
        await Did(
            "SetLocalModelIndex ClearLocalModelIndex Execute ClearLocalFrameIndex Execute SetModelSerial Execute"
        );
        Assert.Equal((1, 1), (shared.Count, stops.Count));
    }

    [Fact]
    public async Task A_follower_sees_the_leaders_steps_and_drops_model_and_frame_on_leaving()
    {
        _network.FollowUser(new(Guid.NewGuid()));
        _network.OnFollowedUserModelPlaybackTick.Execute(new(1, 2));
        _network.StopFollowing();
        await Did("SetLocalModelIndex ClearLocalModelIndex Execute ClearLocalFrameIndex Execute");
    }

    /// <summary>
    /// The focus has left, or has moved while the old scene is still shown, or has moved and the
    /// shown workspace with it.
    /// </summary>
    public static TheoryData<string> Departures => ["lost", "another workspace", "another workspace shown"];

    [Theory]
    [MemberData(nameof(Departures))]
    public async Task A_follow_that_ends_with_the_workspace_left_shows_no_scene_of_it_again(string departure)
    {
        _network.FollowUser(new(Guid.NewGuid()));
        var other = new WorkspaceId(Guid.NewGuid());
        switch (departure)
        {
            case "lost":
                _focus.Leave();
                break;
            case "another workspace":
                _focus.MoveTo(other);
                break;
            default:
                _focus.MoveTo(other);
                _shown.UpdateWorkspace(Workspace() with { Id = other });
                break;
        }

        _network.StopFollowing();

        // A step of the leader goes through the same queue, after anything the end of the follow asked for.
        _network.OnFollowedUserModelPlaybackTick.Execute(new(1, 2));
        // Had the end of the follow asked for clears, their names would stand before this one and
        // the strings would differ.
        await Did("SetLocalModelIndex");
    }

    [Fact]
    public async Task A_follow_that_ends_with_its_scene_gone_clears_both_picks_and_logs_no_error()
    {
        using var log = new LogCapture();
        // The relay tells a follower that it has lost the workspace before the server's event closes the workspace,
        // whose scenes the server then no longer shows to it.
        var gone = new ResultException(new KeyNotFoundException("FindScene failed: Scene not found"));
        // Replaces the constructor's answer, so both displays after the clears fail.
        _ports.Answer<IDisplayScene>("Execute", Observable.Throw<Unit>(gone));
        _network.FollowUser(new(Guid.NewGuid()));
        _network.OnFollowedUserModelPlaybackTick.Execute(new(1, 2));
        _network.StopFollowing();

        await Did("SetLocalModelIndex ClearLocalModelIndex Execute ClearLocalFrameIndex Execute");
        // Two warnings, one for each failed display: the first failure must not keep the frame
        // from being cleared.
        await Wait.Until(() => log.At(LogLevel.Warning).Count(line => line.Contains("Scene not found")) == 2);
        Assert.DoesNotContain(log.Errors, line => line.Contains("Scene not found"));
    }

    private void Pass(int milliseconds) => _time.Advance(TimeSpan.FromMilliseconds(milliseconds));

    /// <summary>
    /// Waits for an exact match, as the controller may work after the triggering call has returned.
    /// TryAdvancePlayback is left out because its count follows the clock and not the steps taken.
    /// </summary>
    private Task Did(string methods) =>
        Wait.Until(() => string.Join(' ', _ports.Methods.Where(method => method != "TryAdvancePlayback")) == methods);
}
