using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Workspaces;

/// <summary>
/// The workspace that the user is in, or on the way into. An answer can outlast the workspace that it is about, and must
/// not bring it back, so whatever displays asks here first. Open to any thread.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class WorkspaceFocus
{
    private readonly Lock _lock = new();
    private readonly Subject<Unit> _moved = new();
    private WorkspaceId? _workspace;

    /// <summary>Ends the work that only makes sense in the workspace in which it began.</summary>
    public Observable<Unit> Moved => _moved;

    /// <summary>Until it is first moved, nothing has been left and it is on any workspace.</summary>
    public bool IsOn(WorkspaceId workspace)
    {
        lock (_lock)
            return (_workspace ?? workspace) == workspace;
    }

    /// <summary>The workspace that the user is in or on the way into, the empty id once left, and null until first moved.</summary>
    public WorkspaceId? Current
    {
        get
        {
            lock (_lock)
                return _workspace;
        }
    }

    public void MoveTo(WorkspaceId workspace)
    {
        lock (_lock)
            _workspace = workspace;
        _moved.OnNext(Unit.Default);
    }

    public void Leave() => MoveTo(WorkspaceId.Empty);
}
