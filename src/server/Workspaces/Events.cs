using System.Collections.Immutable;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

/// <summary>
/// Tells subscribers of changes, their authors included. An event raised in a transaction goes out once that is on disk,
/// and not at all if it is undone.
/// </summary>
public sealed class Events
{
    // Read on every change inside the write lock and changed only as subscribers come and go, so an array: walking it
    // costs a few nanoseconds a subscriber.
    private ImmutableArray<Subscription> _subscriptions = [];

    /// <summary>Raised once a change to who may see a workspace, or at which level, is on disk.</summary>
    public event Action<Guid>? AudienceChanged;

    public IDisposable OfUser(User user, ISubscriber subscriber) => Add(new(this, user.Id, null, null, subscriber));

    /// <summary>Call it inside <see cref="Access.Write"/>, so that a revocation comes either before it or after it.</summary>
    /// <param name="sceneId">Null for the events of the workspace as a whole.</param>
    public IDisposable OfWorkspace(User user, Guid workspaceId, Guid? sceneId, ISubscriber subscriber) =>
        Add(new(this, user.Id, workspaceId, sceneId, subscriber));

    public void ToUser(Transaction transaction, string userId, UserEvent what) =>
        transaction.AfterCommit(() => Send(what, each => each.UserId == userId && each.WorkspaceId is null));

    public void ToWorkspace(Transaction transaction, Guid workspaceId, WorkspaceEvent what) =>
        transaction.AfterCommit(() => ToWorkspace(workspaceId, what));

    /// <summary>For news that no change of the database goes with.</summary>
    public void ToWorkspace(Guid workspaceId, WorkspaceEvent what) =>
        Send(what, each => each.WorkspaceId == workspaceId && each.SceneId is null);

    public void SceneChanged(Transaction transaction, Guid sceneId) =>
        transaction.AfterCommit(() => Send(sceneId, each => each.SceneId == sceneId));

    /// <summary>Has these users read their lists of workspaces and projects again.</summary>
    public void ListsChanged(Transaction transaction, IEnumerable<string> userIds)
    {
        foreach (var userId in userIds)
        {
            ToUser(transaction, userId, new WorkspaceListChangedEvent { Changed = true });
            ToUser(transaction, userId, new ProjectListChangedEvent { Changed = true });
        }
    }

    /// <summary>Makes a change to who may see a workspace. Those who lose it hear of that, and of nothing after it.</summary>
    public void ChangeAudience(Transaction transaction, Guid workspaceId, Action change)
    {
        var before = Access.AudienceOf(transaction, workspaceId);
        change();
        var after = Access.AudienceOf(transaction, workspaceId);
        var isPublic = Access.IsPublic(transaction, workspaceId);

        ListsChanged(transaction, before.Union(after));
        ToWorkspace(transaction, workspaceId, new WorkspacePermissionChangedEvent { Changed = true });
        transaction.AfterCommit(() =>
            Remove(each => each.WorkspaceId == workspaceId && !isPublic && !after.Contains(each.UserId))
        );
        transaction.AfterCommit(() => AudienceChanged?.Invoke(workspaceId));
    }

    private void Send(object what, Func<Subscription, bool> concerns)
    {
        foreach (var subscription in _subscriptions)
            if (concerns(subscription))
                subscription.Subscriber.Send(what);
    }

    private Subscription Add(Subscription subscription)
    {
        ImmutableInterlocked.Update(ref _subscriptions, all => all.Add(subscription));
        return subscription;
    }

    private void Remove(Predicate<Subscription> which) =>
        ImmutableInterlocked.Update(ref _subscriptions, all => all.RemoveAll(which));

    private sealed record Subscription(
        Events Events,
        string UserId,
        Guid? WorkspaceId,
        Guid? SceneId,
        ISubscriber Subscriber
    ) : IDisposable
    {
        public void Dispose() => Events.Remove(each => ReferenceEquals(each, this));
    }
}
