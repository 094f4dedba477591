using Tavrel.Domain.Users;

namespace Tavrel.Adapter.Workspaces;

/// <summary>One row of the permission popup. A person may have two: one from the project and one on the workspace itself.</summary>
/// <remarks>Disposed when it leaves the list.</remarks>
public sealed class UserPermissionViewModel(string? email, bool isProject) : IDisposable
{
    private readonly Subject<Unit> _removed = new();

    public ReactiveProperty<string?> Email { get; } = new(email);
    public ReactiveProperty<EPermissionLevel> PermissionLevel { get; } = new();
    public UserId UserId { get; set; }
    public bool IsProject { get; } = isProject;

    /// <summary>This is the logged-in user.</summary>
    public bool IsSelf { get; set; }

    /// <summary>The row has been taken out of the list.</summary>
    public Observable<Unit> Removed => _removed;

    internal void NotifyRemoved() => _removed.OnNext(Unit.Default);

    public void Dispose() => _removed.Dispose();
}
