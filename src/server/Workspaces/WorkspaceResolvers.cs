/*
 * Binds the names of the workspace API to the code that reads and changes workspaces. Map
 * registers a handler for each name. A handler that works on one existing workspace goes through
 * access.Write with the level the caller needs, and its work runs in the transaction that this
 * hands over. The "workspaces" query has no such gate, so the SQL in List does the filtering by
 * grants itself. Changes are announced through Events with the same transaction that writes them.
 */
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Jobs;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

internal sealed class WorkspaceResolvers(
    Database database,
    Access access,
    WorkspaceStore workspaces,
    WorkspaceFactory factory,
    Events events
) : IResolvers
{
    /// <summary>
    /// A copy writes all of its original in one change, tens of megabytes for a large assembly, and every other edit
    /// waits for the database meanwhile: one caller's copies four at a time held the others' edits 400 ms each. Copies
    /// take turns, one at a time, by account and by address.
    /// </summary>
    private readonly Lane _copying = new(width: 1);

    public void Map(Resolvers api)
    {
        // Client and server are released together, and must agree in major and minor.
        api.Query("version", _ => typeof(TavrelServer).Assembly.GetName().Version!.ToString(3));
        // Without an id this lists what the user has a grant for. With one it gives a list of one,
        // or an empty list rather than an error.
        api.Query(
            "workspaces",
            call => database.Read(transaction => List(transaction, call.User, call.OptionalId("workspaceId")))
        );
        // An empty Guid means no project and reaches the factory as null.
        api.Mutation<AddWorkspaceInput>(
            "addWorkspace",
            (call, input) =>
                database.Write(transaction =>
                    factory.Create(
                        transaction,
                        call.User,
                        input.Name,
                        input.ProjectId == Guid.Empty ? null : input.ProjectId
                    )
                )
        );
        // Viewer is enough, because the original is only read and the copy is made for the caller.
        // The lane is entered before access.Write, so a copy that waits its turn does not hold the
        // database. With CancellationToken.None, a wait or a copy once begun is not called off.
        api.AsyncMutation<DuplicateWorkspaceInput>(
            "duplicateWorkspace",
            async (call, input) =>
                await _copying.Run(
                    () =>
                        access.Write(
                            call.User,
                            input.Id,
                            PermissionLevel.Viewer,
                            transaction => factory.Duplicate(transaction, call.User, input.Id)
                        ),
                    CancellationToken.None,
                    new LaneClaimant(call.User.Id, call.Peer)
                )
        );
        api.Mutation<RenameWorkspaceInput>(
            "renameWorkspace",
            (call, input) =>
                access.Write(call.User, input.Id, PermissionLevel.Editor, transaction => Rename(transaction, input))
        );
        api.Mutation<DeleteWorkspaceInput>(
            "deleteWorkspace",
            (call, input) =>
                access.Write(call.User, input.Id, PermissionLevel.Owner, transaction => Delete(transaction, input.Id))
        );
        api.Mutation<SetWorkspacePublicInput>(
            "setWorkspacePublic",
            (call, input) =>
                access.Write(
                    call.User,
                    input.WorkspaceId,
                    PermissionLevel.Owner,
                    transaction =>
                    {
                        // The flag is kept twice: in the document, which clients receive, and in
                        // the is_public column, which List filters by. SaveQuietly writes the
                        // document and the sharing level but not that column, hence the second
                        // statement. Leave one out and the two disagree.
                        var workspace = WorkspaceStore.Get(transaction, input.WorkspaceId);
                        workspace.IsPublic = input.IsPublic;
                        // The flag helps decide who may read the workspace, so both writes belong
                        // in the callback and not before the call.
                        events.ChangeAudience(
                            transaction,
                            workspace.Id,
                            () =>
                            {
                                workspaces.SaveQuietly(transaction, workspace);
                                transaction.Execute(
                                    $"UPDATE workspaces SET is_public = {input.IsPublic} WHERE id = {workspace.Id}"
                                );
                            }
                        );
                        return input.IsPublic;
                    }
                )
        );
        api.Subscription(
            "onWorkspaceEvent",
            (call, subscriber) =>
            {
                var id = call.Id("workspaceIdFilter");
                // The right is checked and the subscriber added in one write, though the
                // transaction goes unused: other edits wait, so none falls between the two.
                return access.Write(
                    call.User,
                    id,
                    PermissionLevel.Viewer,
                    _ => events.OfWorkspace(call.User, id, null, subscriber)
                );
            }
        );
    }

    /// <summary>
    /// A workspace that the user may not see is left out, also when it is the one asked for. A public one is read when
    /// asked for by its id, without its join code, which admits to more than reading.
    /// </summary>
    private static List<WorkspaceModelWithOwner> List(Transaction transaction, User user, Guid? id) =>
        transaction.Query(
            $"""
            SELECT document, users.name, opened_at, w.id IN (SELECT workspace_id FROM grants WHERE user_id = {user.Id})
            FROM workspaces w
            JOIN users ON users.id = owner_id
            LEFT JOIN workspace_visits ON workspace_id = w.id AND user_id = {user.Id}
            WHERE ({id} IS NULL OR w.id = {id})
              AND (
                w.id IN (SELECT workspace_id FROM grants WHERE user_id = {user.Id})
                OR {user.ReadsPublic} AND {id} IS NOT NULL AND w.is_public
              )
            ORDER BY w.rowid
            """,
            row =>
            {
                var workspace = SchemaJson.Read<WorkspaceModelWithOwner>(row.GetString(0));
                // Column 3 tells whether the user has a grant. It is 0 only for a row let in by
                // the public branch of the WHERE clause, and then the code is blanked in the
                // answer, not in the stored document.
                if (row.GetInt64(3) == 0)
                    workspace.Code = "";
                workspace.OwnerName = row.GetString(1);
                // The visit comes from a LEFT JOIN, so it is null for a workspace this user has
                // not opened.
                workspace.LastAccessedAt = row.IsDBNull(2) ? null : row.GetDateTimeOffset(2);
                return workspace;
            }
        );

    /// <summary>
    /// Two announcements are needed: ListsChanged for the audience whose lists show the name, and
    /// the event that Save sends to clients showing the workspace itself.
    /// </summary>
    private WorkspaceModel Rename(Transaction transaction, RenameWorkspaceInput input)
    {
        var workspace = WorkspaceStore.Get(transaction, input.Id);
        workspace.Name = Names.Checked(input.Name);
        events.ListsChanged(transaction, Access.AudienceOf(transaction, input.Id));
        return workspaces.Save(transaction, workspace);
    }

    private Guid Delete(Transaction transaction, Guid id)
    {
        events.ChangeAudience(transaction, id, () => transaction.Execute($"DELETE FROM workspaces WHERE id = {id}"));
        return id;
    }
}
