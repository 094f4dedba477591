/*
 * Records which workspace a user opens, tells that user's subscribers about it, and opens their
 * event stream. The mutations run in a write transaction because Events.ToUser sends only after a
 * commit. A new subscriber may first get a disk warning, sent directly, before the queue takes
 * over the subscription.
 */
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

/// <summary>What one user has open or is about to open, and the events that concern only them.</summary>
internal sealed class UserResolvers(
    Database database,
    Access access,
    Events events,
    WorkspaceQueue queue,
    DataFolder folder,
    TimeProvider time
) : IResolvers
{
    /// <summary>
    /// 2 to the power of 30, or 1,073,741,824 bytes.
    /// </summary>
    private const long LowDiskSpaceBytes = 1L << 30;

    public void Map(Resolvers api)
    {
        // Viewer is enough, so a reader of a public workspace can open it too.
        api.Mutation<SetActiveWorkspaceInput>(
            "setActiveWorkspace",
            (call, input) =>
                access.Write(
                    call.User,
                    input.WorkspaceId,
                    PermissionLevel.Viewer,
                    transaction => Visit(transaction, call.User, input.WorkspaceId)
                )
        );
        api.Mutation("clearActiveWorkspace", call => database.Write(transaction => Leave(transaction, call.User)));
        api.Mutation(
            "clearQueuedWorkspace",
            call => database.Write(transaction => WorkspaceQueue.Clear(transaction, call.User))
        );
        api.Subscription("onUserEvent", (call, subscriber) => Subscribe(call.User, subscriber));
    }

    private Guid Visit(Transaction transaction, User user, Guid id)
    {
        // Taken once, so that the stored visit and the event carry the same time.
        var now = time.GetUtcNow();
        transaction.Execute($"INSERT OR REPLACE INTO workspace_visits VALUES ({id}, {user.Id}, {now})");
        events.ToUser(transaction, user.Id, new ActiveWorkspaceEvent { WorkspaceId = id });
        events.ToUser(
            transaction,
            user.Id,
            new WorkspaceLastAccessChangedEvent { WorkspaceId = id, LastAccessedAt = now }
        );
        return id;
    }

    /// <summary>
    /// Stores nothing: the recorded visit stays, and an event without a workspace id goes out.
    /// </summary>
    private bool Leave(Transaction transaction, User user)
    {
        events.ToUser(transaction, user.Id, new ActiveWorkspaceEvent());
        return true;
    }

    private IDisposable Subscribe(User user, ISubscriber subscriber)
    {
        var disk = new DriveInfo(folder.Path);
        // A reported size of zero would otherwise cause a division by zero below.
        if (disk.TotalSize > 0 && disk.AvailableFreeSpace < LowDiskSpaceBytes)
            subscriber.Send(
                new DiskSpaceEvent
                {
                    PercentUsed = 100 - (int)(100 * disk.AvailableFreeSpace / disk.TotalSize),
                    IsWarning = true,
                }
            );
        return queue.Subscribe(user, subscriber);
    }
}
