using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Workspaces;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed class GqlWorkspaceLoadEstimateQuery(GraphQlClient client) : IWorkspaceLoadEstimateQuery
{
    /// <summary>The share of a workspace's stored size that crosses the network.</summary>
    private const double CompressionRatio = 0.2;

    /// <returns>0 when the server gives no estimate.</returns>
    public async Task<long> EstimateDownloadBytes(WorkspaceId workspaceId)
    {
        try
        {
            return (long)(await client.Fetch(Operations.EstimateDownloadBytes(workspaceId)) * CompressionRatio);
        }
        catch (Exception error)
        {
            // An open that is abandoned aborts this request too.
            if (error is not OperationCanceledException)
                Logging.Exception(error);
            return 0;
        }
    }
}
