/*
 * Finds a workspace by its code, reads the code and sharing level of a workspace, and changes that
 * level. Answers that arrive without usable data are turned into failed results here, so callers
 * need not test for empty ids or codes.
 */
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed class GqlWorkspaceCodeRepository(GraphQlClient client) : IWorkspaceCodeRepository
{
    /// <summary>
    /// The server's answer for an unknown code is taken to be the empty Guid, which becomes a
    /// failure rather than an id.
    /// </summary>
    public async Task<Result<WorkspaceId>> GetWorkspaceIdByCode(WorkspaceCode code) =>
        (await client.Run(Operations.GetWorkspaceIdByCode(code.Value))).Bind(id =>
            id == Guid.Empty ? Result<WorkspaceId>.Fail(RepositoryHelper.NoData()) : new WorkspaceId(id)
        );

    /// <summary>
    /// Only the first workspace counts. The arm for a missing code must stand first, as the next
    /// one matches any element; an empty list falls to the last.
    /// </summary>
    public async Task<Result<WorkspaceCodePermission>> GetWorkspaceCode(WorkspaceId id) =>
        (await client.Run(Operations.GetWorkspaceCode(id.Value))).Bind(workspaces =>
            workspaces switch
            {
                [{ Code: null or "" }, ..] => Result<WorkspaceCodePermission>.Fail(
                    new WorkspaceCodeWithheldException()
                ),
                [var workspace, ..] => ToDomain(workspace.Id, workspace.SharingLevel, workspace.Code),
                _ => Result<WorkspaceCodePermission>.Fail(new KeyNotFoundException($"Workspace not found: {id}")),
            }
        );

    public Task<Result<WorkspaceCodePermission>> SetWorkspaceSharingLevel(WorkspaceId id, PermissionLevel level) =>
        client.Run(
            Operations.SetWorkspaceSharingLevel(new() { WorkspaceId = id, SharingLevel = (byte)level }),
            payload => payload.WorkspaceCodeModel,
            shared => ToDomain(shared.WorkspaceId, shared.PermissionLevel, shared.Code)
        );

    private static WorkspaceCodePermission ToDomain(Guid workspaceId, byte level, string code) =>
        new(new WorkspaceId(workspaceId), (PermissionLevel)level, new WorkspaceCode(code));
}
