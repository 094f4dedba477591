/*
 * Reads models, revisions and bounds from the server, and sends it diffs. Both Query overloads
 * meet in Read, which uses the binary client; the other requests use the GraphQL client, and Get
 * also asks the trajectory query for frames. Methods that return a Result pass on the failure that
 * Run reports.
 */
using Tavrel.Application.Models;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>The models on the workspace server. A model is never uploaded again: the server applies diffs to it.</summary>
public sealed class GqlModelRepository(
    GraphQlClient client,
    ConvertersContainer converters,
    ITrajectoryQuery trajectoryQuery,
    BinaryGqlClient binaryClient
) : IModelRepository, IModelQuery
{
    /// <summary>
    /// A null id is sent as null.
    /// </summary>
    public Task<IReadOnlyList<ModelModel>> Query(WorkspaceId? workspaceId, ModelId? modelId = null) =>
        Read(Operations.QueryModels(workspaceId?.Value, modelId?.Value, null));

    /// <summary>
    /// An empty collection is sent as an empty list, not as null.
    /// </summary>
    public Task<IReadOnlyList<ModelModel>> Query(WorkspaceId workspaceId, IReadOnlyCollection<ModelId> modelIds) =>
        Read(Operations.QueryModels(workspaceId.Value, null, [.. modelIds.Select(id => id.Value)]));

    /// <summary>
    /// Carries only ids and revision numbers, so models can be compared by revision without reading
    /// their atoms.
    /// </summary>
    public async Task<IReadOnlyList<ModelRevision>> QueryRevisions(WorkspaceId workspaceId) =>
        Array.ConvertAll(
            await client.Fetch(Operations.QueryModelRevisions(workspaceId.Value)).ConfigureAwait(false),
            model => new ModelRevision(new ModelId(model.Id), model.Revision)
        );

    private async Task<IReadOnlyList<ModelModel>> Read(GraphQLClient.GqlOperation query)
    {
        var models = await binaryClient.QueryModels(query).ConfigureAwait(false);
        return Array.ConvertAll(models, ModelModel.From);
    }

    public async Task<Result<Model>> Get(WorkspaceId workspaceId, EntrySerial entrySerial, ModelSerial modelSerial)
    {
        var answer = await client
            .Run(Operations.GetModel(workspaceId.Value, entrySerial.Value, modelSerial.Value))
            .ConfigureAwait(false);
        if (!answer.TryGetValue(out var models, out var error))
            return Result<Model>.Fail(error);
        // Takes the first model and ignores others; an empty or null list is the failure.
        if (models is not [var model, ..])
            return Result<Model>.Fail(
                new KeyNotFoundException($"No model found for {workspaceId} {entrySerial} {modelSerial}")
            );

        // The frames have three sources. A trajectory of two or more frames costs a second
        // request, which starts only after the model has arrived, because it needs the model's id.
        // Otherwise the model's own coordinates become the single frame, and a model without
        // coordinates gets no frames.
        return model.ToDomain(
            model.TrajectoryLength > 1
                ? await trajectoryQuery.GetTrajectory(new ModelId(model.Id)).ConfigureAwait(false)
            : model.Coordinates is { } frame ? [frame.ToDomain()]
            : []
        );
    }

    public async Task<Result<ModelId>> AddModelVersion(
        ModelDiff diff,
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerialRange? atomRange = null
    )
    {
        // The model serial travels inside the diff's input, while the entry serial is an argument
        // beside it. Without an atom range, null is sent.
        var mutation = Operations.AddModelVersion(
            new()
            {
                WorkspaceId = workspaceId,
                EntrySerial = entrySerial,
                Input = diff.ToInput(modelSerial),
                AtomRange = atomRange is { } range ? converters.ToScalar(range) : null,
            }
        );
        // The first function picks the model out of the payload and the second takes its id, so
        // the caller gets the id the server answered with.
        return await client
            .Run(mutation, payload => payload.ModelModel, model => new ModelId(model.Id))
            .ConfigureAwait(false);
    }

    /// <summary>
    /// The three points come from the server for one frame, and are only converted here.
    /// </summary>
    public Task<Result<MoleculeBounds>> GetMoleculeBounds(
        WorkspaceId workspaceId,
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        int frameIndex,
        AtomSerialRange? atomRange = null
    ) =>
        client.Run(
            Operations.GetMoleculeBounds(
                workspaceId,
                entrySerial,
                modelSerial.Value,
                frameIndex,
                atomRange is { } range ? converters.ToScalar(range) : null
            ),
            bounds => new MoleculeBounds(
                bounds.Average.ToDomain(),
                bounds.Minimum.ToDomain(),
                bounds.Maximum.ToDomain()
            )
        );

    /// <summary>
    /// The exception travels in the task, so it surfaces when the task is awaited, and as a throw
    /// rather than a failed Result.
    /// </summary>
    public Task<Result<ModelId>> Add(Model model, WorkspaceId workspaceId, EntrySerial serial) =>
        Task.FromException<Result<ModelId>>(
            new NotSupportedException("The server takes a new model only with a new entry.")
        );
}
