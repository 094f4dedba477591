using Tavrel.Server.Storage;

namespace Tavrel.Server.Realtime;

/// <summary>
/// Each account's actor number in a workspace's session, which picks its colour for everyone: kept in the database, so
/// that a person keeps their colour over reconnects and restarts.
/// </summary>
internal sealed class ActorNumbers(Database database)
{
    /// <summary>The account's number in the workspace, given now if it has none, and every number given there.</summary>
    /// <returns>Null when the workspace or the account no longer exists.</returns>
    public Kept? Of(Guid workspaceId, string userId)
    {
        var kept = database.Read(transaction => Read(transaction, workspaceId, userId));
        return kept is { Own: > 0 } ? kept : database.Write(transaction => Give(transaction, workspaceId, userId));
    }

    private static Kept Read(Transaction transaction, Guid workspaceId, string userId)
    {
        var given = transaction.Query(
            $"SELECT user_id, actor_number FROM actor_numbers WHERE workspace_id = {workspaceId}",
            row => (User: row.GetString(0), Number: row.GetInt32(1))
        );
        var own = given.FirstOrDefault(each => each.User == userId).Number;
        return new Kept(own, given.Select(each => each.Number).ToHashSet());
    }

    /// <summary>The lowest number that no account of the workspace has. Another join may have given it meanwhile.</summary>
    private static Kept? Give(Transaction transaction, Guid workspaceId, string userId)
    {
        var kept = Read(transaction, workspaceId, userId);
        if (kept.Own > 0)
            return kept;
        var number = Room.LowestFree(kept.Numbers);
        var added = transaction.Execute(
            $"""
            INSERT INTO actor_numbers (workspace_id, user_id, actor_number)
            SELECT {workspaceId}, {userId}, {number}
            WHERE EXISTS (SELECT 1 FROM workspaces WHERE id = {workspaceId})
              AND EXISTS (SELECT 1 FROM users WHERE id = {userId})
            """
        );
        return added == 0 ? null : new Kept(number, kept.Numbers.Append(number).ToHashSet());
    }

    /// <param name="Own">The account's number, or 0 while it has none.</param>
    /// <param name="Numbers">The numbers of every account of the workspace, its own included.</param>
    public sealed record Kept(int Own, IReadOnlySet<int> Numbers);
}
