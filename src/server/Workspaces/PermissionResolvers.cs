/*
 * Serves the API calls that decide who may enter a workspace: listing permissions, granting and
 * removing them, setting the sharing level and presenting a join code. Granting, removing and
 * sharing run inside Access.Write, so the level check, the change and the answer share one
 * transaction. Their SQL runs as the callback of Events.ChangeAudience, which reads the audience
 * on both sides of it and queues the notices for after the commit. Presenting a code needs no
 * level beforehand and goes through the guess limiter instead.
 */
using System.Net;
using Microsoft.Data.Sqlite;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

/// <summary>
/// Editors invite people and switch them between viewing and editing; only the owner removes them. The owner's own
/// permission never changes, so a workspace always has one.
/// </summary>
internal sealed class PermissionResolvers(
    Database database,
    Access access,
    WorkspaceStore workspaces,
    Events events,
    GuessLimiter guesses
) : IResolvers
{
    /// <summary>A class or a department; a wider audience is the public workspace's or the join code's.</summary>
    private const int MaxPerWorkspace = 1000;

    public void Map(Resolvers api)
    {
        // Needs no level check, as the query is filtered by the caller's own id.
        api.Query("ownPermissions", call => database.Read(transaction => Own(transaction, call.User)));
        api.Query(
            "permissions",
            call =>
                access.Read(call.User, call.Id("workspaceId"), transaction => On(transaction, call.Id("workspaceId")))
        );
        api.Query("workspaceIdByCode", call => PresentCode(call.User, call.Peer, call.Text("code")));
        api.Mutation<SetPermissionInput>("setPermission", (call, input) => Set(call.User, input.Input));
        api.Mutation<DeletePermissionInput>("deletePermission", (call, input) => Delete(call.User, input.Input));
        api.Mutation<SetWorkspaceSharingLevelInput>(
            "setWorkspaceSharingLevel",
            (call, input) => Share(call.User, input)
        );
    }

    /// <summary>
    /// Only the permissions table is read for workspaces, so one entered by join code alone is not
    /// listed. Owned projects follow as rows with a null workspace id.
    /// </summary>
    private static List<PermissionModel> Own(Transaction transaction, User user) =>
        transaction.Query(
            $"""
            SELECT workspace_id, NULL, level, id, email, name FROM permissions JOIN users USING (email_key) WHERE id = {user.Id}
            UNION ALL
            SELECT NULL, id, 3, owner_id, {user.Email}, {user.Name} FROM projects WHERE owner_id = {user.Id}
            """,
            ReadPermission
        );

    /// <summary>
    /// Checks no rights itself, so call it inside Access.Read or Access.Write. The left join keeps
    /// invited addresses that have no account yet: their id and name are null, and the lower-cased
    /// key stands in for the address. The last part adds the owner of the workspace's project.
    /// </summary>
    private static List<PermissionModel> On(Transaction transaction, Guid workspaceId) =>
        transaction.Query(
            $"""
            SELECT workspace_id, NULL, level, id, coalesce(email, email_key), name FROM permissions
            LEFT JOIN users USING (email_key) WHERE workspace_id = {workspaceId}
            UNION ALL
            SELECT NULL, projects.id, 3, users.id, email, name FROM projects JOIN users ON users.id = owner_id
            WHERE projects.id = (SELECT project_id FROM workspaces WHERE id = {workspaceId})
            """,
            ReadPermission
        );

    /// <summary>
    /// Reads by position, so both queries above must keep the same column order. Column 4 is read
    /// without a null check, which is why the listing of a workspace coalesces the address.
    /// </summary>
    private static PermissionModel ReadPermission(SqliteDataReader row) =>
        new()
        {
            WorkspaceId = row.IsDBNull(0) ? null : row.GetGuid(0),
            ProjectId = row.IsDBNull(1) ? null : row.GetGuid(1),
            PermissionLevel = row.GetByte(2),
            User = row.IsDBNull(3) ? null : row.GetString(3),
            Email = row.GetString(4),
            UserName = row.IsDBNull(5) ? null : row.GetString(5),
        };

    /// <summary>Knowing a workspace's id grants nothing: its sharing level is for those who have presented its code.</summary>
    private Guid PresentCode(User user, IPAddress? peer, string code)
    {
        // Boxing an empty Guid? gives a plain null, so an unknown code falls through to the
        // refusal. The lookup upper-cases the code, so "ab1" finds "AB1".
        var id =
            (Guid?)
                guesses.TryCode<object>(
                    () => database.Read(transaction => Access.FindByCode(transaction, code)),
                    user,
                    peer
                )
            ?? throw ApiError.NotFound("No workspace has this code.");
        // The lookup ran in a transaction of its own. Selecting the id from workspaces again means
        // that one deleted in between gets no row here.
        database.Write(transaction =>
        {
            // Presenting a code twice inserts nothing the second time, so the user's lists are
            // announced as changed only once.
            if (
                transaction.Execute(
                    $"INSERT OR IGNORE INTO code_holders SELECT id, {user.Id} FROM workspaces WHERE id = {id}"
                ) > 0
            )
                events.ListsChanged(transaction, [user.Id]);
        });
        return id;
    }

    private PermissionModel Set(User user, PermissionModelInput input)
    {
        var id = WorkspaceOf(input);
        // Ownership cannot be handed over here, nor can a permission be set to none; taking one
        // away is left to the deletion.
        if (input.PermissionLevel is not ((byte)PermissionLevel.Viewer or (byte)PermissionLevel.Editor))
            throw ApiError.BadRequest("Only viewing and editing can be granted.");

        return access.Write(
            user,
            id,
            PermissionLevel.Editor,
            transaction =>
            {
                var email = HolderOf(transaction, user, input);
                RequireRoom(transaction, id, email);
                // The statement both invites and switches: a row already there for this address is
                // replaced with the new level.
                events.ChangeAudience(
                    transaction,
                    id,
                    () =>
                        transaction.Execute(
                            $"INSERT OR REPLACE INTO permissions VALUES ({id}, {email}, {input.PermissionLevel})"
                        )
                );
                // Read back so that the answer carries the account's id and name, if there is one.
                // Comparing the workspace id skips the project owner's row, which may bear the
                // same address. The listed address keeps the account's own spelling, hence the
                // lower-casing.
                return On(transaction, id)
                    .First(each => each.WorkspaceId == id && each.Email!.ToLowerInvariant() == email);
            }
        );
    }

    private bool Delete(User user, PermissionModelInput input)
    {
        var id = WorkspaceOf(input);
        return access.Write(
            user,
            id,
            PermissionLevel.Owner,
            transaction =>
            {
                var email = HolderOf(transaction, user, input);
                var removed = 0;
                events.ChangeAudience(
                    transaction,
                    id,
                    () =>
                    {
                        // The callback returns nothing, so the count leaves it through the
                        // captured variable.
                        removed = transaction.Execute(
                            $"DELETE FROM permissions WHERE workspace_id = {id} AND email_key = {email}"
                        );
                        // Someone who had also presented the join code would otherwise keep the
                        // level that sharing gives.
                        transaction.Execute(
                            $"DELETE FROM code_holders WHERE workspace_id = {id} AND user_id IN (SELECT id FROM users WHERE email_key = {email})"
                        );
                    }
                );
                // Counts the permission row only, so dropping a person who came in by code alone
                // answers false.
                return removed > 0;
            }
        );
    }

    private WorkspaceCodeModel Share(User user, SetWorkspaceSharingLevelInput input)
    {
        if (input.SharingLevel > (byte)PermissionLevel.Editor)
            throw ApiError.BadRequest("A join code grants editing at most.");

        return access.Write(
            user,
            input.WorkspaceId,
            PermissionLevel.Editor,
            transaction =>
            {
                // Read within the write transaction, since the whole record is saved back.
                var workspace = WorkspaceStore.Get(transaction, input.WorkspaceId);
                workspace.SharingLevel = input.SharingLevel;
                // The save has to happen inside the callback: the audience before the change is
                // read from the database, which must still hold the old level then.
                events.ChangeAudience(transaction, workspace.Id, () => workspaces.SaveQuietly(transaction, workspace));
                return new WorkspaceCodeModel
                {
                    WorkspaceId = workspace.Id,
                    PermissionLevel = workspace.SharingLevel,
                    Code = workspace.Code,
                };
            }
        );
    }

    /// <summary>A new holder needs room: each is read with the workspace's rights, on every change of them.</summary>
    /// <exception cref="ApiError">The workspace holds as many as it may.</exception>
    private static void RequireRoom(Transaction transaction, Guid workspaceId, string email)
    {
        var held = transaction.Scalar<long>($"SELECT count(*) FROM permissions WHERE workspace_id = {workspaceId}");
        // The owner's row counts too, leaving 999 places for others. At 1000 rows a new address is
        // refused, while switching the level of somebody already listed still passes.
        if (
            held >= MaxPerWorkspace
            && !transaction.Any($"SELECT 1 FROM permissions WHERE workspace_id = {workspaceId} AND email_key = {email}")
        )
            throw ApiError.BadRequest(
                $"A workspace may be shared with at most {MaxPerWorkspace} people. Remove some of its {held} first."
            );
    }

    /// <summary>
    /// Runs before the transaction opens, so the later steps can rely on a workspace id being
    /// present.
    /// </summary>
    private static Guid WorkspaceOf(PermissionModelInput input) =>
        input.WorkspaceId ?? throw Refusals.NotSupported("A permission on a project");

    /// <returns>The lower-cased address of the user meant, who is neither the caller nor the owner.</returns>
    private static string HolderOf(Transaction transaction, User caller, PermissionModelInput input)
    {
        // A user id takes precedence over an address, and an unknown id gives null without falling
        // back to the address. A typed " Lab@Uni " becomes "lab@uni", the form in which keys are
        // compared.
        var email = (
            string.IsNullOrEmpty(input.User) ? input.Email?.Trim() : UserStore.Find(transaction, input.User)?.Email
        )?.ToLowerInvariant();
        // The pattern also fails on null, so an unknown user and a missing address are refused
        // here too.
        if (email is not { Length: <= Names.MaxLength } || !email.Contains('@'))
            throw ApiError.BadRequest("A permission needs a known user or an e-mail address.");
        if (Texts.FirstRefused(email) is { } refused)
            throw ApiError.BadRequest(
                $"An e-mail address cannot hold the character {Texts.Describe(refused)}: {Texts.Refused}."
            );
        // Without this, the replacing insert could lower the owner's row and the deletion could
        // remove it.
        if (
            transaction.Any(
                $"SELECT 1 FROM permissions WHERE workspace_id = {input.WorkspaceId} AND email_key = {email} AND level = {(int)PermissionLevel.Owner}"
            )
        )
            throw ApiError.Forbidden("The owner's permission cannot be changed.");
        // An editor by join code could otherwise outstay the sharing.
        return email != caller.Email.ToLowerInvariant()
            ? email
            : throw ApiError.Forbidden("Nobody changes their own permission.");
    }
}
