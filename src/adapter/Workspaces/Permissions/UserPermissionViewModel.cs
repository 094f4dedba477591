using System.Diagnostics.CodeAnalysis;
using Tavrel.Domain.Users;

namespace Tavrel.Adapter.Workspaces;

/// <summary>One row of the permission popup. A person may have two: one from the project and one on the workspace itself.</summary>
/// <remarks>Disposed when it leaves the list.</remarks>
public sealed class UserPermissionViewModel(string? email, bool isProject) : IDisposable
{
    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Completed, not disposed: a view that subscribes after the row went must hear that it went"
    )]
    private readonly Subject<Unit> _removed = new();

    public ReactiveProperty<string?> Email { get; } = new(email);

    /// <summary>The account's name, as lists of workspaces and people show it; none for an address without one.</summary>
    public ReactiveProperty<string?> Name { get; } = new();
    public ReactiveProperty<EPermissionLevel> PermissionLevel { get; } = new();
    public UserId UserId { get; set; }
    public bool IsProject { get; } = isProject;

    /// <summary>This is the logged-in user.</summary>
    public bool IsSelf { get; set; }

    private volatile bool _isGone;

    /// <summary>
    /// The row has been taken out of the list; it completes once the row is gone for good, also to a view that
    /// subscribes only after that, as a view shown in a later frame than the row was added in may.
    /// </summary>
    public Observable<Unit> Removed => _removed;

    /// <summary>The row was taken out of the list, or the list was cleared, before a view could show it.</summary>
    public bool IsGone => _isGone;

    internal void NotifyRemoved()
    {
        _isGone = true;
        _removed.OnNext(Unit.Default);
    }

    public void Dispose()
    {
        _isGone = true;
        _removed.OnCompleted();
    }
}
