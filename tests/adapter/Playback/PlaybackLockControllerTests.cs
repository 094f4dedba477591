/*
 * Checks when the playback lock is sent to the permission presenter. The tests change the scene
 * list, the recording state and the current workspace through shared view models, and the
 * controller reacts to them; the calls logged by the fake ports then give the whole sequence of
 * locks, in which an unchanged state adds nothing.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Playback;

public sealed class PlaybackLockControllerTests : IDisposable
{
    private readonly FakePorts _ports = new();

    /// <summary>
    /// Resolving the controller creates it, so that it listens before a test changes any view
    /// model.
    /// </summary>
    public PlaybackLockControllerTests() => _ = Controller;

    private PlaybackLockController Controller => _ports.Get<PlaybackLockController>();
    private SceneListPresenter.ViewModel Scenes => _ports.Get<SceneListPresenter.ViewModel>();
    private RecordingViewModel Recording => _ports.Get<RecordingViewModel>();

    /// <summary>Every lock the permission presenter was told, in order.</summary>
    private IEnumerable<bool> Sent =>
        _ports
            .Calls.Where(call => call.Method == nameof(IUserPermissionPresenter.SetPlaybackLock))
            .Select(call => (bool)call.Arguments[0]!);

    public void Dispose() => Controller.Dispose();

    private void ListScenes(bool recorded) =>
        Scenes.SceneList.Value = [new("One", SceneId.NewId()), new("Two", SceneId.NewId(), 4, recorded ? 3 : null)];

    [Fact]
    public void A_workspace_without_recordings_is_told_unlocked_once()
    {
        ListScenes(recorded: false);
        ListScenes(recorded: false);

        Assert.Equal([false], Sent);
    }

    [Fact]
    public void A_recording_locks_and_its_end_unlocks_only_a_workspace_without_kept_recordings()
    {
        Recording.ApplyRemote(true, ParticipantId.NewId(), 0, null);
        Recording.ApplyRemote(false, ParticipantId.NewId(), 0, null);
        ListScenes(recorded: true);
        Recording.ApplyRemote(true, ParticipantId.NewId(), 0, null);
        Recording.ApplyRemote(false, ParticipantId.NewId(), 0, null);
        ListScenes(recorded: false);

        // The first false precedes the recording. The recording's start and end give true and
        // false; the kept recording then locks by itself, so the next start and end send nothing
        // until the list loses it.
        Assert.Equal([false, true, false, true, false], Sent);
    }

    [Fact]
    public void Modify_anyway_lifts_the_lock_until_a_new_recording_or_another_workspace()
    {
        ListScenes(recorded: true);
        Controller.ModifyAnyway();
        Recording.ApplyRemote(true, ParticipantId.NewId(), 0, null);
        Controller.ModifyAnyway();
        Scenes.CurrentWorkspace.Value = WorkspaceId.NewId();

        // Each ModifyAnyway sends false, even while a recording runs; the new recording and the
        // new workspace each send true again.
        Assert.Equal([false, true, false, true, false, true], Sent);
    }
}
