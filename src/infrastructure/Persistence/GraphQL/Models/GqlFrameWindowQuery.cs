/*
 * Fetches a window of a model's frames from the server and converts them to domain frames in the
 * order received.
 */
using Tavrel.Application.Models;
using Tavrel.Domain.Models;
using Tavrel.GraphQLClient.Translation;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed class GqlFrameWindowQuery(GraphQlClient client) : IFrameWindowQuery
{
    public async Task<Frame[]> GetFrames(ModelId modelId, int skip, int take)
    {
        // An empty or negative window is answered without a request.
        if (take < 1)
            return [];

        var frames = await client.Fetch(Operations.GetFrames(modelId, skip, take)).ConfigureAwait(false);
        return Array.ConvertAll(frames, frame => frame.ToDomain());
    }
}
