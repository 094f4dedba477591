using Tavrel.Application.Display;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>
/// Tells when the entry whose atoms a tool has open for editing leaves the shown workspace, as when another member
/// deletes it: nothing of the edit could be stored any more. Presenter calls come on the display use cases' threads, so
/// the state is kept under a lock; the news is told once for each edit.
/// </summary>
/// <param name="tools">
/// Whose owner says whether an edit goes on while the slot is empty: the rotamer tool keeps its edits while it has no
/// residue to draw, as when the display that drops the entry has just emptied the selection, and may empty the slot
/// before this has been told of that display.
/// </param>
public sealed class EditedEntryWatch(ToolsViewModel tools) : IWorkspacePresenter, IEditableModelPresenter, IDisposable
{
    private readonly Lock _lock = new();
    private readonly Subject<EntrySerial> _gone = new();

    private WorkspaceId? _workspace;
    private EntrySerial? _edited;

    // Whether the shown workspace has held the edited entry since the edit began; a workspace read before the edit
    // began may not hold it yet.
    private bool _seen;

    /// <summary>The serial of the edited entry that is gone, on the thread of the news.</summary>
    public Observable<EntrySerial> Gone => _gone;

    public void UpdateWorkspace(WorkspaceDisplayModel workspace)
    {
        EntrySerial? gone = null;
        lock (_lock)
        {
            if (_workspace != workspace.Id)
                (_workspace, _seen) = (workspace.Id, false);
            if (_edited is not { } edited)
                return;
            if (workspace.FindEntry(edited) is not null)
                _seen = true;
            else if (_seen)
                (gone, _edited, _seen) = (edited, null, false);
        }
        if (gone is { } serial)
            _gone.OnNext(serial);
    }

    public void Dispose() => _gone.Dispose();

    public void ClearWorkspace()
    {
        lock (_lock)
            (_workspace, _seen) = (null, false);
    }

    public void UpdateEditableModel(EditableModelDisplayModel? modelDisplay)
    {
        lock (_lock)
        {
            var edited = modelDisplay?.BaseModel?.EntrySerial;
            if (edited == _edited || (modelDisplay is null && tools.EditingToolOwner.Value is not null))
                return;
            // The entry is there when its atoms were taken for the edit.
            (_edited, _seen) = (edited, edited is not null);
        }
    }
}
