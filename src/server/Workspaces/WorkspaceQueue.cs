using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

/// <summary>The workspace that a user's client is to open, now or at its next login.</summary>
public sealed class WorkspaceQueue(Database database, Events events)
{
    public void Enqueue(Transaction transaction, User user, Guid workspaceId)
    {
        transaction.Execute($"INSERT OR REPLACE INTO queued_workspaces VALUES ({user.Id}, {workspaceId})");
        events.ToUser(transaction, user.Id, new QueuedWorkspaceEvent { WorkspaceId = workspaceId });
    }

    /// <returns>Whether one was queued.</returns>
    public static bool Clear(Transaction transaction, User user) =>
        transaction.Execute($"DELETE FROM queued_workspaces WHERE user_id = {user.Id}") > 0;

    /// <summary>Subscribes to the user's events. The first tells the queue, even an empty one: a login waits for it.</summary>
    public IDisposable Subscribe(User user, ISubscriber subscriber) =>
        database.Write(transaction =>
        {
            var queued = transaction.First(
                $"SELECT workspace_id FROM queued_workspaces WHERE user_id = {user.Id}",
                row => (Guid?)row.GetGuid(0)
            );
            subscriber.Send(new QueuedWorkspaceEvent { WorkspaceId = queued });
            return events.OfUser(user, subscriber);
        });
}
