using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Tools;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Whether the menus may offer edits of the open workspace.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class WorkspacePermissionViewModel
{
    private readonly ReactiveProperty<bool> _canEdit = new();
    private readonly ReactiveProperty<bool> _playbackLocked = new();
    private readonly Subject<Unit> _loweredToViewer = new();

    /// <summary>
    /// The user is an editor or the owner. Written on the thread that learns the level, before the workspace is shown as
    /// open, so a change is judged by it at once; whoever shows it observes it on their own thread.
    /// </summary>
    public ReadOnlyReactiveProperty<bool> CanEdit => _canEdit;

    /// <summary>The scene is locked because a recording plays.</summary>
    public ReadOnlyReactiveProperty<bool> PlaybackLocked => _playbackLocked;

    /// <summary>The owner has just taken the right to edit the open workspace from the user, after <see cref="CanEdit"/> fell.</summary>
    public Observable<Unit> LoweredToViewer => _loweredToViewer;

    public void SetCanEdit(bool canEdit) => _canEdit.Value = canEdit;

    public void ReportLoweredToViewer() => _loweredToViewer.OnNext(Unit.Default);

    /// <summary>
    /// Tells a user who may only view, at once and on the hand, that a change was not made, rather than sending it for
    /// the server to refuse.
    /// </summary>
    /// <param name="failure">What was not done, such as "The note was not deleted."</param>
    /// <returns>Whether the user may only view, and so was told.</returns>
    public bool RefusesChange(ToolsViewModel tools, string failure)
    {
        if (CanEdit.CurrentValue)
            return false;
        tools.ShowFailure(failure, FailureText.OnlyViewingRefusal());
        return true;
    }

    public void SetPlaybackLocked(bool playbackLocked) => _playbackLocked.Value = playbackLocked;
}
