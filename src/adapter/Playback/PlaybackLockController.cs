/*
 * Derives one effective lock from two facts: whether a recording runs or a scene in the list has
 * one, and whether the user has overridden it. The view model holds both flags, the controller's
 * subscriptions feed them, and the combined result goes to the permission presenter, so callers
 * only set flags and never touch permissions themselves.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces.Permissions;

namespace Tavrel.Adapter.Playback;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class PlaybackLockViewModel
{
    private readonly ReactiveProperty<bool> _isLocked = new();
    private readonly ReactiveProperty<bool> _isOverridden = new();

    /// <summary>A recording runs, or a scene of the workspace has one.</summary>
    public ReadOnlyReactiveProperty<bool> IsLocked => _isLocked;

    /// <summary>The user chose to modify the workspace anyway.</summary>
    public ReadOnlyReactiveProperty<bool> IsOverridden => _isOverridden;

    public void SetLocked(bool isLocked) => _isLocked.Value = isLocked;

    public void SetOverridden(bool isOverridden) => _isOverridden.Value = isOverridden;
}

/// <summary>Makes a workspace with recordings read-only, since an edit would change what they show.</summary>
public sealed class PlaybackLockController(
    PlaybackLockViewModel viewModel,
    RecordingViewModel recording,
    SceneListPresenter.ViewModel scenes,
    IUserPermissionPresenter permissions
) : IDisposable
{
    /// <summary>
    /// Locked without an override gives true; locked with an override gives false. The override is
    /// dropped when the workspace changes or a recording starts, but not when a recording ends. The
    /// last chain passes on changes only, so repeated scene lists do not set the permission again.
    /// </summary>
    private readonly IDisposable _subscriptions = Disposable.Combine(
        recording
            .IsRecording.CombineLatest(
                scenes.SceneList,
                (isRecording, list) => isRecording || list.Any(scene => scene.RecordingSerial is not null)
            )
            .Subscribe(viewModel.SetLocked),
        scenes.CurrentWorkspace.Subscribe(_ => viewModel.SetOverridden(false)),
        recording.IsRecording.Where(isRecording => isRecording).Subscribe(_ => viewModel.SetOverridden(false)),
        viewModel
            .IsLocked.CombineLatest(viewModel.IsOverridden, (isLocked, isOverridden) => isLocked && !isOverridden)
            .DistinctUntilChanged()
            .Subscribe(permissions.SetPlaybackLock)
    );

    /// <summary>
    /// Lifts the lock through the subscription on both flags, until an event there drops the
    /// override.
    /// </summary>
    public void ModifyAnyway() => viewModel.SetOverridden(true);

    public void Dispose() => _subscriptions.Dispose();
}
