/*
 * Builds the context menu of a scene row and the popups that its items open. AddOptionPopups runs
 * once during layout and creates the popups; each click on a "more" button then makes
 * ToggleMorePopup assemble fresh items from the current state. Every item passes through Offered,
 * which either enables it or turns it off with a reason as its tooltip. Edits go to the view
 * model, recording actions to SceneRecordingPopups.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Application.Scenes;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Scenes;

// The menu behind a row's "more" button.
public sealed partial class ScenesMenu
{
    public const string OnlySceneReason = "A workspace keeps at least one scene: add another before deleting this one.";
    public const string NoRecordingReason = "This scene has no recording yet.";
    public const string OneSceneReason = "This workspace has one scene: add another with + to step between them.";
    /// <summary>
    /// Shown on the previous and next buttons while the local user's recording runs or is about to
    /// begin.
    /// </summary>
    public const string RecordingStaysReason = "The scene stays as it is while you record it.";
    public const string NoScenesYetReason = "Open a workspace to add scenes to it.";
    /// <summary>
    /// Built at run time because the limit is a number, and a constant interpolated string accepts
    /// only string constants.
    /// </summary>
    public static readonly string FullReason =
        $"A workspace holds at most {Domain.Scenes.Scene.MaxSceneCountPerWorkspace} scenes: delete one to add another.";
    public const string NothingToRecordReason = "Tick My voice, My cursors or both to record.";

    /// <summary>
    /// These three are null until AddOptionPopups has run, so no row may open its menu before that.
    /// </summary>
    private RenamePrompt _renamePrompt = null!;
    private ApplyAcrossScenesPopup _applyAcrossScenesPopup = null!;
    private SceneRecordingPopups _recordingPopups = null!;

    /// <summary>
    /// An overridden lock restricts nothing: locked and overridden gives false, locked alone gives
    /// true.
    /// </summary>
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

    /// <summary>
    /// Edit permission is brought to the main thread for the prompt and counts as false until its
    /// first value arrives there.
    /// </summary>
    private void SetupRenamePopup(Element host) =>
        _renamePrompt = new RenamePrompt(
            AddPopup("RenamePopup", host),
            permission.CanEdit.ObserveOn(World.MainThread).ToReadOnlyReactiveProperty(false).AddTo(Disposables)
        ).AddTo(Disposables);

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

    /// <summary>
    /// The items are built at the click, and their enabled state is worked out then and fixed. A
    /// lock or recording that starts while the menu is open shows up the next time it is opened.
    /// </summary>
    private void ToggleMorePopup(TavoButton button, SceneInfo scene) =>
        Root.Get<ContextMenu>().Show(button, [.. EditOptions(button, scene), .. RecordingOptions(button, scene)]);

    /// <summary>
    /// Everything here is barred by the playback lock; deleting also needs a second scene. When
    /// both stand in the way, the lock is the reason given: a locked workspace with one scene shows
    /// PlaybackLockedReason, and OnlySceneReason appears once the lock no longer applies.
    /// </summary>
    private IEnumerable<ContextMenu.Item> EditOptions(Element anchor, SceneInfo scene) =>
        [
            Unlocked(
                new(
                    "Rename",
                    "pencil",
                    _ => _renamePrompt.Open(anchor, scene.Name, name => viewModel.RenameScene(scene.Id, name)),
                    Tooltip: "Rename this scene"
                )
            ),
            Unlocked(
                new("Duplicate", "copy", _ => viewModel.DuplicateScene(scene.Id), Tooltip: "Add a copy of this scene")
            ),
            Offered(
                DeleteOption("Delete", () => viewModel.DeleteScene(scene.Id)) with
                {
                    Tooltip = "Delete this scene",
                },
                !IsPlaybackLockRestricted && viewModel.SceneList.Value.Count > 1,
                IsPlaybackLockRestricted ? MenuDetailUtils.PlaybackLockedReason : OnlySceneReason
            ),
            Unlocked(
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
                    Tooltip: "Copy Scene POV to other scenes"
                )
            ),
        ];

    /// <summary>
    /// For items whose sole condition is the playback lock.
    /// </summary>
    private ContextMenu.Item Unlocked(ContextMenu.Item item) =>
        Offered(item, !IsPlaybackLockRestricted, MenuDetailUtils.PlaybackLockedReason);

    /// <summary>An item that is off says why on its tooltip, in place of what it would do.</summary>
    private static ContextMenu.Item Offered(ContextMenu.Item item, bool isOffered, string reason) =>
        isOffered ? item with { IsEnabled = () => true } : item with { IsEnabled = () => false, Tooltip = reason };

    /// <summary>
    /// Recording waits for the live session: it tells everybody who records, and only a joined session gives the id
    /// that lets the banner's stop button end it.
    /// </summary>
    private bool IsInSession => network.LocalId != ParticipantId.Empty;

    /// <summary>
    /// A local begin that is still pending counts like a running recording, so a second one cannot
    /// be started from the menu in between.
    /// </summary>
    private bool CanBeginRecording =>
        IsInSession && !recording.IsRecording.CurrentValue && !recording.IsLocalBeginPending.CurrentValue;

    /// <summary>
    /// Adding is refused for one of two reasons: outside a session the tooltip speaks of joining,
    /// otherwise of the recording under way. Deleting depends on the scene having a recording
    /// serial, which DeleteRecording reads again when the item is used.
    /// </summary>
    private IEnumerable<ContextMenu.Item> RecordingOptions(Element anchor, SceneInfo scene) =>
        [
            Offered(
                new(
                    "Add Recording",
                    "video",
                    _ => _recordingPopups.OnAddRecording(anchor, scene.Id),
                    Tooltip: "Record a presentation in this scene"
                ),
                CanBeginRecording,
                IsInSession
                    ? "A recording is under way: stop it before starting another."
                    : "Recording starts once the live session is joined"
            ),
            Offered(
                DeleteOption("Delete recording", () => _recordingPopups.DeleteRecording(scene.Id)) with
                {
                    Tooltip = "Delete this scene's recording",
                },
                _recordingPopups.GetRecordingSerial(scene.Id) is not null,
                NoRecordingReason
            ),
        ];

    /// <summary>
    /// Shared look and confirmation step for both delete items. It sets no tooltip: the callers add
    /// theirs before calling Offered, so that the reason for a disabled item can still replace it.
    /// </summary>
    private static ContextMenu.Item DeleteOption(string label, Action delete) =>
        new(
            label,
            "trash",
            _ => delete(),
            Classes: "danger",
            ConfirmLabel: "Confirm delete",
            ConfirmIcon: "trash-filled"
        );
}
