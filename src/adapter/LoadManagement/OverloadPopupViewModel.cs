using System.Diagnostics.CodeAnalysis;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.LoadManagement;

/// <summary>What the popups about a hidden entry and about lag show, and whether lag is being watched for.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class OverloadPopupViewModel(TimeProvider time) : IWorkspacePresenter
{
    public const string AllHiddenText = "All entries have been hidden.";
    public const string NoneHiddenText = "No entry is hidden now.";

    private static readonly TimeSpan Suspension = TimeSpan.FromSeconds(30);

    // More names would make the popup a list; the rest are counted.
    private const int MostNamesShown = 3;

    private readonly ReactiveProperty<string> _entryName = new("");
    private readonly ReactiveProperty<bool> _entryOverloadPopupVisible = new();
    private readonly ReactiveProperty<bool> _lagDetectedPopupVisible = new();
    private readonly SynchronizedReactiveProperty<Guid> _workspaceId = new();
    private readonly Lock _lock = new();
    private bool _lagDetectionEnabled;
    private DateTimeOffset _suspendedUntil;

    public Observable<string> OnEntryNameChanged => _entryName;
    public Observable<bool> OnEntryOverloadPopupVisibilityChanged => _entryOverloadPopupVisible;
    public Observable<bool> OnLagDetectedPopupVisibilityChanged => _lagDetectedPopupVisible;
    public Observable<Guid> OnWorkspaceIdChanged => _workspaceId;

    /// <summary>The entry that the popup offers to show.</summary>
    public int EntrySerial { get; private set; }

    /// <summary>The scene in which that entry was hidden.</summary>
    public Guid SceneId { get; private set; }

    public bool ShouldDetectLag
    {
        get
        {
            lock (_lock)
                return _lagDetectionEnabled && time.GetUtcNow() >= _suspendedUntil;
        }
    }

    /// <summary>
    /// What the lag popup says of the entries as they stand now: an entry added after the lag, or one shown again since,
    /// is drawn, and the popup must not say that everything is hidden.
    /// </summary>
    /// <param name="entries">Those that draw anything, and whether each is hidden.</param>
    public static string DescribeHidden(IReadOnlyCollection<(string Name, bool Hidden)> entries)
    {
        var (hidden, drawn) = (
            entries.Where(entry => entry.Hidden).Select(entry => entry.Name).ToList(),
            entries.Where(entry => !entry.Hidden).Select(entry => entry.Name).ToList()
        );
        return (hidden.Count, drawn.Count) switch
        {
            (_, 0) => AllHiddenText,
            (0, _) => NoneHiddenText,
            _ => $"Hidden: {Names(hidden)}. Still drawn: {Names(drawn)}.",
        };
    }

    private static string Names(List<string> names) =>
        names.Count <= MostNamesShown
            ? string.Join(", ", names)
            : $"{string.Join(", ", names.Take(MostNamesShown))} and {names.Count - MostNamesShown} more";

    public void ShowForEntry(string entryName, EntrySerial entrySerial, SceneId sceneId)
    {
        (_entryName.Value, EntrySerial, SceneId) = (entryName, entrySerial, sceneId);
        _entryOverloadPopupVisible.Value = true;
    }

    public void CloseEntryPopup() => _entryOverloadPopupVisible.Value = false;

    public void ShowLagDetected() => Suspend(showsPopup: true);

    public void DisableLagDetectionTemporarily() => Suspend(showsPopup: false);

    public void DisableLagDetectionForWorkspace()
    {
        Restart(enabled: false);
        _lagDetectedPopupVisible.Value = false;
    }

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        if (workspace.Id != WorkspaceId.Empty && workspace.Id.Value != _workspaceId.Value)
            Restart(enabled: true);
        _workspaceId.Value = workspace.Id.Value;
    }

    public void ClearWorkspace()
    {
        _workspaceId.Value = Guid.Empty;
        Restart(enabled: false);
    }

    private void Restart(bool enabled)
    {
        lock (_lock)
            (_lagDetectionEnabled, _suspendedUntil) = (enabled, default);
    }

    private void Suspend(bool showsPopup)
    {
        lock (_lock)
            _suspendedUntil = time.GetUtcNow() + Suspension;
        _lagDetectedPopupVisible.Value = showsPopup;
    }
}
