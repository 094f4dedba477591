using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.Server.Accounts;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>Levels whose next answer waits until it is let go, once read or before it is read.</summary>
internal sealed class HeldAccess(bool beforeReading = false) : IWorkspaceAccess, IDisposable
{
    private readonly ManualResetEventSlim _released = new();
    private IWorkspaceAccess _inner = null!;
    private TaskCompletionSource? _asked;

    public HeldAccess Over(IWorkspaceAccess inner)
    {
        _inner = inner;
        return this;
    }

    /// <returns>Done once the next level has been asked for, before it is answered.</returns>
    public Task HoldNext()
    {
        _asked = new(TaskCreationOptions.RunContinuationsAsynchronously);
        return _asked.Task;
    }

    public void Release() => _released.Set();

    public Permission.PermissionLevel LevelOf(string userId, WorkspaceId workspaceId)
    {
        if (beforeReading)
            Hold();
        var level = _inner.LevelOf(userId, workspaceId);
        if (!beforeReading)
            Hold();
        return level;
    }

    private void Hold()
    {
        if (Interlocked.Exchange(ref _asked, null) is { } asked)
        {
            asked.SetResult();
            _released.Wait(Wait.Limit);
        }
    }

    public WorkspaceId? FindByCode(WorkspaceCode code) => _inner.FindByCode(code);

    public void Dispose() => _released.Dispose();
}
