/*
 * Reads scenes from the workspace server and sends it the edits made to them. Reads turn the
 * wire's scenes into domain scenes, and Query takes them on into read models through
 * SceneTranslator. Edits build an operation and go through Make, Change or ChangeMany, which
 * reduce the payload to scene ids. An edit leaves the kept read alone, because Query still asks
 * the server and compares the bytes of the new answer with the kept ones. Query throws the error
 * of a failed answer, where the other reads give a failed Result.
 */
using Tavrel.Application.Scenes;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient.Translation;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;
using Wire = Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>
/// The scenes on the workspace server. Nothing is kept between calls but the last read of one scene, so that the same
/// answer to it again gives the same records, which a display can tell from a changed scene without comparing them.
/// </summary>
public sealed partial class GqlSceneRepository(GraphQlClient client, ConvertersContainer converters)
    : ISceneRepository,
        ISceneQuery
{
    /// <summary>
    /// The kept read is a tuple of several fields, so without the lock a reader could see the id of
    /// one read beside the scenes of another. Query calls Kept while already holding it, which
    /// works because Lock may be entered again by the same thread.
    /// </summary>
    private readonly Lock _lastReadLock = new();

    /// <summary>Under <see cref="_lastReadLock"/>.</summary>
    private (Guid SceneId, ReadOnlyMemory<byte> Body, SceneModel[] Scenes)? _lastRead;

    /// <summary>
    /// The server answers with a list even for one id: the first scene is taken, and an empty list
    /// becomes a NotFoundException in the result. It neither uses nor replaces the kept read.
    /// </summary>
    public async Task<Result<Scene>> Get(SceneId id) =>
        (await client.Run(Operations.GetScene(id.Value)).ConfigureAwait(false)).Bind(scenes =>
            scenes is [var scene, ..]
                ? SceneConverter.ToScene(scene, converters.ToDomain)
                : Result<Scene>.Fail(new NotFoundException($"Couldn't find scene with id {id}"))
        );

    /// <summary>
    /// Only a read by scene id alone takes part in the keeping. A read by workspace, by both ids or
    /// by neither is decoded anew each time.
    /// </summary>
    public async Task<IReadOnlyList<SceneModel>> Query(SceneId? sceneId = null, WorkspaceId? workspaceId = null)
    {
        // A scene read again, unchanged, answers with the bytes of the read before: those are not decoded again.
        SceneModel[]? kept = null;
        // The callback sees the raw body before it is decoded. It answers whether the body is the
        // kept one and, in the same step, leaves the kept records in the local variable for use
        // after the await.
        var answer = await client
            .Client.Execute(
                Operations.QueryScenes(sceneId?.Value, workspaceId?.Value),
                sceneId is { } asked && workspaceId is null ? body => (kept = Kept(asked, body)) is not null : null
            )
            .ConfigureAwait(false);
        // This has to come before the error check, as an answer that was recognised has not been
        // decoded. Only answers that passed that check are ever kept, so a match cannot be a
        // failed one.
        if (kept is not null)
            return kept;
        if (!RepositoryHelper.HandleGqlErrors(answer, out var read, out var error))
            throw error;
        if (sceneId is not { } id || workspaceId is not null)
            return ToModels(read);

        // Converted outside the lock, so that other reads do not wait for it.
        var models = ToModels(read);
        lock (_lastReadLock)
        {
            // A read beside this one may have kept the same answer meanwhile: both then give its records.
            if (Kept(id, answer.Body) is { } keptMeanwhile)
                return keptMeanwhile;
            // There is one slot: reading scene B drops scene A, and the next read of A is decoded
            // again. An empty body clears the slot, since two empty bodies would compare as equal
            // whatever the scenes were.
            _lastRead = answer.Body.IsEmpty ? null : (id.Value, answer.Body, models);
        }
        return models;
    }

    /// <summary>
    /// Both the id and every byte must match; one differing byte gives null and so a fresh
    /// decoding. A match returns the kept array itself, shared by all who read it, so nobody may
    /// write to it.
    /// </summary>
    private SceneModel[]? Kept(SceneId id, ReadOnlyMemory<byte> body)
    {
        lock (_lastReadLock)
            return _lastRead is var (keptId, kept, scenes) && keptId == id.Value && kept.Span.SequenceEqual(body.Span)
                ? scenes
                : null;
    }

    /// <summary>
    /// Success with null means that the server named no scene, which is different from a failure.
    /// Of several errors only the first one's message is passed on.
    /// </summary>
    public async Task<Result<SceneId?>> GetLastViewedScene(WorkspaceId workspaceId)
    {
        var answer = await client.Client.Execute(Operations.GetLastViewedScene(workspaceId)).ConfigureAwait(false);
        return answer.Errors is [var first, ..]
            ? Result<SceneId?>.Fail(new Exception(first.Message))
            : Result<SceneId?>.Success(answer.Data is { } id ? new SceneId(id) : null);
    }

    /// <summary>A convenience for the next visit: a refusal is not worth reporting.</summary>
    public Task SetLastViewedScene(WorkspaceId workspaceId, SceneId sceneId) =>
        client.Client.Execute(Operations.SetLastViewedScene(new() { WorkspaceId = workspaceId, SceneId = sceneId }));

    public Task<Result<SceneId>> Create(WorkspaceId workspaceId) =>
        Make(Operations.AddScene(new() { WorkspaceId = workspaceId }));

    public Task<Result<SceneId>> DuplicateScene(SceneId sceneId) =>
        Make(Operations.DuplicateScene(new() { Id = sceneId }));

    /// <summary>
    /// The payload is dropped, as there is no scene left to name.
    /// </summary>
    public Task<Result<Unit>> Delete(SceneId id) =>
        client.Run(Operations.DeleteScene(new() { SceneId = id }), _ => Unit.Default);

    public Task<Result<SceneId>> RenameScene(SceneId sceneId, string name) =>
        Change(Operations.RenameScene(new() { SceneId = sceneId, Name = name }));

    /// <summary>
    /// The ids are sent in the order of the array, and the result repeats the workspace id that was
    /// passed in instead of reading the payload.
    /// </summary>
    public Task<Result<WorkspaceId>> SetSceneOrders(WorkspaceId workspaceId, SceneId[] sceneIds) =>
        client.Run(
            Operations.SetSceneOrders(new() { WorkspaceId = workspaceId, SceneIds = [.. sceneIds] }),
            _ => workspaceId
        );

    public Task<Result<SceneId>> SetModelSerial(SceneId sceneId, EntrySerial entrySerial, ModelSerial modelSerial) =>
        Change(
            Operations.SetModelSerial(
                new()
                {
                    SceneId = sceneId,
                    EntrySerial = entrySerial,
                    ModelSerial = modelSerial.Value,
                }
            )
        );

    public Task<Result<SceneId>> SetFrameIndex(SceneId sceneId, EntrySerial entrySerial, int frameIndex) =>
        Change(
            Operations.SetFrameIndex(
                new()
                {
                    SceneId = sceneId,
                    EntrySerial = entrySerial,
                    FrameIndex = frameIndex,
                }
            )
        );

    public Task<Result<SceneId>> SetEntryTransforms(
        SceneId sceneId,
        IReadOnlyDictionary<EntrySerial, MoleculeTransform> transforms
    )
    {
        // The input takes a list of key and value pairs, since GraphQL has no map type. The query
        // is deferred and runs when the list is built below; an empty map sends an empty list.
        var pairs = transforms.Select(pair => new Wire.KeyValuePairOfInt32AndMoleculeTransformInput
        {
            Key = pair.Key,
            Value = converters.ToScalar(pair.Value),
        });
        return Change(Operations.SetEntryTransforms(new() { SceneId = sceneId, Transforms = [.. pairs] }));
    }

    public Task<Result<SceneId>> SetScenePointOfView(SceneId sceneId, SceneTransform transform) =>
        Change(Operations.SetScenePointOfView(new() { SceneId = sceneId, Transform = transform.ToInput() }));

    public Task<Result<IReadOnlyList<SceneId>>> ApplyScenePointOfViewAcrossScenes(
        SceneId fromSceneId,
        IReadOnlyList<SceneId> toSceneIds
    ) =>
        ChangeMany(
            Operations.ApplyScenePointOfViewAcrossScenes(
                new() { FromSceneId = fromSceneId, ToSceneIds = [.. toSceneIds] }
            )
        );

    public Task<Result<IReadOnlyList<SceneId>>> ApplyTransformAcrossScenes(
        SceneId fromSceneId,
        IReadOnlyList<SceneId> toSceneIds,
        EntrySerial entrySerial
    ) =>
        ChangeMany(
            Operations.ApplyTransformAcrossScenes(
                new()
                {
                    FromSceneId = fromSceneId,
                    ToSceneIds = [.. toSceneIds],
                    EntrySerial = entrySerial,
                }
            )
        );

    /// <summary>
    /// Goes by way of the domain scene, so that Query and Get share one conversion from the wire.
    /// An exception in one scene ends the whole read.
    /// </summary>
    private SceneModel[] ToModels(Wire.SceneModel[] scenes) =>
        Array.ConvertAll(
            scenes,
            scene => SceneConverter.ToScene(scene, converters.ToDomain).ToModel(SceneTranslator.Instance)
        );

    /// <summary>
    /// For mutations that bring a scene into being: its id is known only from the payload.
    /// </summary>
    private Task<Result<SceneId>> Make<T>(Wire.GqlOperation<T> mutation)
        where T : Wire.IPayload<Wire.SceneModel?> =>
        client.Run(mutation, payload => payload.Value, scene => new SceneId(scene.Id));

    /// <summary>
    /// For edits of a scene whose id the caller already has. A payload without a scene is not
    /// turned into a failure; the id in the result is then Guid.Empty.
    /// </summary>
    private Task<Result<SceneId>> Change<T>(Wire.GqlOperation<T> mutation)
        where T : Wire.IPayload<Wire.SceneModel?> =>
        client.Run(mutation, payload => new SceneId(payload.Value?.Id ?? Guid.Empty));

    /// <summary>
    /// The ids come in the order of the payload, which need not be that of the ids sent.
    /// </summary>
    private Task<Result<IReadOnlyList<SceneId>>> ChangeMany<T>(Wire.GqlOperation<T> mutation)
        where T : Wire.IPayload<Wire.SceneModel[]?> =>
        client.Run(
            mutation,
            IReadOnlyList<SceneId> (payload) => Array.ConvertAll(payload.Value!, scene => new SceneId(scene.Id))
        );
}
