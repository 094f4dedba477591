/*
 * Checks the strips across the top of the application menu: which of them show together, what the
 * recording strip offers, and how the playback lock is lifted and put back. Each test gets a fresh
 * MenuBench, adds the banner behaviour it is about, then changes view models the way the network,
 * the scene list or a click would. Changes that the panel must show before the next check go
 * through the bench's Do or Click, which also run the frames. Results are read from the panel,
 * from a live list of controller commands or from LockLog.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Menus;

public sealed class BannerTests : IDisposable
{
    private readonly MenuBench _bench = new();

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The rows show that disk space stacks with either other banner, while a recording takes the
    /// viewer banner's place: viewer and recording together give only "recording".
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "")]
    [InlineData(true, false, false, "disk-space")]
    [InlineData(false, true, false, "viewer")]
    [InlineData(true, true, false, "disk-space viewer")]
    [InlineData(false, true, true, "recording")]
    [InlineData(true, true, true, "disk-space recording")]
    public void The_banners_fill_the_room_that_the_view_leaves(
        bool isFull,
        bool isViewer,
        bool isRecording,
        string shown
    )
    {
        _bench.Add<RecordingBanner>();
        MenuDetailUtils.SetLayer(_bench.Ui.Get("application-menu"), UILayer.EditorOnly, !isViewer);
        _bench.Get<RecordingViewModel>().ApplyRemote(isRecording, ParticipantId.NewId(), 0, null);
        _bench.Do(() => _bench.Model.SetDiskSpaceBanner(isFull ? "The disk is full." : "", isReadonly: false));

        // The names are tried in this fixed order, so the expected text has to list them in the
        // same order.
        string[] banners = [.. "disk-space viewer recording".Split(' ').Where(name => _bench.Shows($"{name}-banner"))];
        Assert.Equal(shown, string.Join(' ', banners));
        // The topmost banner must start at the panel's upper edge. With no banner the list pattern
        // fails to match, and the left sidebar has to sit at 0 instead, which proves that no empty
        // strip is left behind.
        Assert.Equal(0, _bench.Ui.Get(banners is [var top, ..] ? $"{top}-banner" : "left-sidebar").WorldBounds.Y);
    }

    [Fact]
    public void A_recording_shows_its_time_to_all_and_its_stop_button_to_whoever_started_it()
    {
        var (recording, controller) = (_bench.Get<RecordingViewModel>(), _bench.Get<RecordingController>());
        var now = _bench.Host.Time.GetUtcNow().ToUnixTimeMilliseconds();
        using var commands = Observable
            .Merge(
                controller.OnStop.Select(_ => "stop"),
                controller.OnKeep.Select(_ => "keep"),
                controller.OnDiscard.Select(_ => "discard")
            )
            .ToLiveList();
        _bench.Add<RecordingBanner>();
        // The local id differs from the one that starts the recording below, so this user is only
        // a bystander and gets no stop button.
        recording.SetLocalId(ParticipantId.NewId());

        // The start lies a minute ahead of the local clock, as with a machine whose clock runs
        // fast. The timer has to stay at 00:00 and not count below zero.
        _bench.Do(() => recording.ApplyRemote(true, ParticipantId.NewId(), now + 60_000, null));
        Assert.Equal(
            ("00:00", false),
            (_bench.TextOf("recording-banner-timer"), _bench.Shows("stop-recording-button"))
        );
        Assert.False(recording.RequestBeginCountdown());
        _bench.Click("recording-mute-button");
        Assert.True(_bench.Get<NetworkViewModel>().MicEnabled.Value);

        _bench.Do(recording.Reset);
        // Now the recording is this user's own and began 61 seconds ago, which reads as one minute
        // and one second.
        _bench.Do(() => recording.SetActive(now - 61_000, SceneId.Empty, default));
        Assert.Equal("01:01", _bench.TextOf("recording-banner-timer"));
        // Stop only opens the choice, so each pass clicks it anew. Two passes give stop, keep,
        // stop, discard in the command list.
        foreach (var choice in (string[])["keep-button", "discard-button"])
        {
            _bench.Click("stop-recording-button");
            _bench.Click(choice);
            Assert.False(_bench.Shows(choice));
        }

        Assert.Equal(["stop", "keep", "stop", "discard"], commands);
    }

    [Fact]
    public void Modifying_anyway_lifts_the_lock_until_another_recording_or_workspace()
    {
        // The log has to be provided before the banner is added, because the banner's presenter is
        // resolved at that time.
        var locks = _bench.Host.Provide<IUserPermissionPresenter>(new LockLog());
        var (scenes, recording) = (_bench.Get<SceneListPresenter.ViewModel>(), _bench.Get<RecordingViewModel>());
        _bench.Add<ViewerBanner>();
        // LockLog only records and locks nothing, so the classes of a locked viewer menu are put
        // on by hand.
        _bench.Do(() => _bench.Ui.Get("application-menu").AddClasses("layer-editoronly--disabled playback-locked"));

        scenes.SceneList.Value = [new SceneInfo("Tour", SceneId.Empty, RecordingSerial: 1)];
        _bench.Click("modify-anyway-button");
        recording.SetActive(0, SceneId.Empty, default);
        recording.SetInactive();
        _bench.Click("modify-anyway-button");
        scenes.CurrentWorkspace.Value = new WorkspaceId(Guid.NewGuid());
        scenes.SceneList.Value = [];

        // The first false comes with an empty scene list and the first true with the recorded
        // scene. Each click then gives false, the finished recording and the new workspace each
        // bring the lock back, and emptying the scene list releases it.
        Assert.Equal([false, true, false, true, false, true, false], (LockLog)locks);
    }

    /// <summary>
    /// Being a list itself, the log can be compared directly with the expected sequence. Permission
    /// calls leave no entry.
    /// </summary>
    private sealed class LockLog : List<bool>, IUserPermissionPresenter
    {
        public void SetPlaybackLock(bool isPlaybackLocked) => Add(isPlaybackLocked);

        public void SetPermissionLevel(PermissionLevel permissionLevel, WorkspaceId workspaceId) { }

        public void UpdatePermissionLevel(PermissionLevel permissionLevel, WorkspaceId workspaceId) { }

        public void ClearWorkspace() { }
    }
}
