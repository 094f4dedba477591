using Tavrel.Adapter.Networking;
using Tavrel.Application.Scenes;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Scenes;

// The menu behind a row's "more" button.
public sealed partial class ScenesMenu
{
    private RenamePrompt _renamePrompt = null!;
    private ApplyAcrossScenesPopup _applyAcrossScenesPopup = null!;
    private SceneRecordingPopups _recordingPopups = null!;

    private bool IsPlaybackLockRestricted =>
        playbackLock.IsLocked.CurrentValue && !playbackLock.IsOverridden.CurrentValue;

    private void AddOptionPopups(Element host)
    {
        SetupRenamePopup(host);
        _applyAcrossScenesPopup = new ApplyAcrossScenesPopup(
            AddPopup("ApplyAcrossScenesPopup", host),
            viewModel,
            World.MainThread
        ).AddTo(Disposables);
        SetupRecordingPopup(host);
    }

    private void SetupRenamePopup(Element host) =>
        _renamePrompt = new RenamePrompt(AddPopup("RenamePopup", host)).AddTo(Disposables);

    private void SetupRecordingPopup(Element host) =>
        _recordingPopups = new SceneRecordingPopups(
            AddPopup("RecordingOptionsPopup", host),
            AddPopup("RecordingConfirmPopup", host),
            viewModel,
            recording,
            recordingController,
            microphone,
            World.MainThread
        ).AddTo(Disposables);

    private void ToggleMorePopup(TavoButton button, SceneInfo scene) =>
        Root.Get<ContextMenu>().Show(button, [.. EditOptions(button, scene), .. RecordingOptions(button, scene)]);

    private IEnumerable<ContextMenu.Item> EditOptions(Element anchor, SceneInfo scene) =>
        [
            new(
                "Rename",
                "pencil",
                _ => _renamePrompt.Open(anchor, scene.Name, name => viewModel.RenameScene(scene.Id, name)),
                () => !IsPlaybackLockRestricted
            ),
            new("Duplicate", "copy", _ => viewModel.DuplicateScene(scene.Id), () => !IsPlaybackLockRestricted),
            DeleteOption(
                "Delete",
                () => viewModel.DeleteScene(scene.Id),
                () => viewModel.SceneList.Value.Count > 1 && !IsPlaybackLockRestricted
            ),
            new(
                "Copy Scene POV",
                "list-check",
                _ =>
                    _applyAcrossScenesPopup.Open(
                        anchor,
                        "Copy Scene POV",
                        viewModel.ExecuteApplyScenePointOfViewAcrossScenes,
                        scene.Id
                    ),
                () => !IsPlaybackLockRestricted,
                "Copy Scene POV to other scenes"
            ),
        ];

    /// <summary>
    /// Recording waits for the live session: it tells everybody who records, and only a joined session gives the id
    /// that lets the banner's stop button end it.
    /// </summary>
    private bool IsInSession => network.LocalId != ParticipantId.Empty;

    private bool CanBeginRecording =>
        IsInSession && !recording.IsRecording.CurrentValue && !recording.IsLocalBeginPending.CurrentValue;

    private IEnumerable<ContextMenu.Item> RecordingOptions(Element anchor, SceneInfo scene) =>
        [
            new(
                "Add Recording",
                "video",
                _ => _recordingPopups.OnAddRecording(anchor, scene.Id),
                () => CanBeginRecording,
                IsInSession ? "Record a presentation in this scene" : "Recording starts once the live session is joined"
            ),
            DeleteOption(
                "Delete recording",
                () => _recordingPopups.DeleteRecording(scene.Id),
                () => _recordingPopups.GetRecordingSerial(scene.Id) is not null
            ) with
            {
                Tooltip = "Delete this scene's recording",
            },
        ];

    private static ContextMenu.Item DeleteOption(string label, Action delete, Func<bool> isEnabled) =>
        new(
            label,
            "trash",
            _ => delete(),
            isEnabled,
            Classes: "danger",
            ConfirmLabel: "Confirm delete",
            ConfirmIcon: "trash-filled"
        );
}
