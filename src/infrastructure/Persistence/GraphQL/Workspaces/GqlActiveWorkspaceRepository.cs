/*
 * Sets or clears the active workspace with one server operation each, run through the shared
 * client; the answer's payload is dropped, so callers learn only of success or failure.
 */
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed class GqlActiveWorkspaceRepository(GraphQlClient client) : IActiveWorkspaceRepository
{
    public Task<Result<Unit>> SetActiveWorkspace(WorkspaceId workspaceId) =>
        client.Run(Operations.SetActiveWorkspace(new() { WorkspaceId = workspaceId }), _ => Unit.Default);

    public Task<Result<Unit>> ClearActiveWorkspace() =>
        client.Run(Operations.ClearActiveWorkspace(), _ => Unit.Default);
}
