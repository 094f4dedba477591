/*
 * Fetches a model's trajectory as a stored record, with a 30-second timeout for the client, and
 * converts it to frames.
 */
using Tavrel.Application.Models;
using Tavrel.Application.Web;
using Tavrel.Domain.Models;
using Tavrel.Infrastructure.Persistence.GraphQL;
using Tavrel.Protocol.Media;

namespace Tavrel.Infrastructure.Persistence.REST;

public sealed class TrajectoryRestClient(GraphQlClient graphQlClient, IHttpClientFactory httpClientFactory)
    : MediaRestClient(graphQlClient, httpClientFactory, "Trajectory", TimeSpan.FromSeconds(30)),
        ITrajectoryQuery
{
    /// <summary>
    /// A null record skips ToFrames and ends in the exception, so callers get frames or a failure,
    /// never null.
    /// </summary>
    public async Task<Frame[]> GetTrajectory(ModelId modelId) =>
        (await GetRecord<TrajectoryData>($"/models/{modelId.Value:D}/trajectory").ConfigureAwait(false))?.ToFrames()
        ?? throw new InvalidDataException("The server holds no trajectory for this model.");
}
