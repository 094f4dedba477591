/*
 * Carries workspace operations between callers that use domain types and a datastore that uses
 * bare identifiers. A command unwraps its identifiers by implicit conversion, awaits the datastore
 * and maps a successful answer back into domain types; a failed result passes through Map with its
 * error. Whole workspaces go through WorkspaceTranslator, entry serials through ToSerial and
 * ToSerials. The two Query methods skip the translation and return read models. Where the answer
 * holds nothing to wrap, the datastore's task is returned directly.
 */
using Tavrel.Application.IO;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Persistence;

/// <summary>Puts the domain's types on a datastore. Each operation is one call: nothing is cached or retried.</summary>
public sealed partial class WorkspaceRepository(WorkspaceRepository.IDatastore datastore)
    : IWorkspaceRepository,
        IWorkspaceQuery
{
    public Task<IReadOnlyList<WorkspaceModel>> Query() => datastore.GetAll();

    /// <summary>
    /// An unknown workspace gives an empty list and a known one a list of one, so callers can treat
    /// both overloads alike.
    /// </summary>
    public async Task<IReadOnlyList<WorkspaceModel>> Query(
        Guid workspaceId,
        CancellationToken cancellation = default
    ) => (await datastore.Get(workspaceId, cancellation)).TryGetValue(out var workspace) ? [workspace] : [];

    /// <summary>
    /// Unlike Query, this builds the entity, so a model with two entries of the same serial makes
    /// the translator throw.
    /// </summary>
    public async Task<Option<Workspace>> Get(WorkspaceId id) =>
        (await datastore.Get(id)).Map(WorkspaceTranslator.ToEntity);

    public async Task<Result<WorkspaceId>> Add(Workspace workspace) =>
        (await datastore.Add(WorkspaceTranslator.ToModel(workspace))).Map(id => new WorkspaceId(id));

    public async Task<Result<WorkspaceId>> Duplicate(WorkspaceId id) =>
        (await datastore.Duplicate(id)).Map(copy => new WorkspaceId(copy));

    public Task<Result<Unit>> Delete(WorkspaceId id) => datastore.Delete(id);

    public async Task<Result<Workspace>> RenameWorkspace(WorkspaceId workspaceId, string name) =>
        (await datastore.RenameWorkspace(workspaceId, name)).Map(WorkspaceTranslator.ToEntity);

    public async Task<Result<EntrySerial>> AddEntry(
        WorkspaceId workspaceId,
        string name,
        Model model,
        IReadOnlyList<LigandPropertyOverride>? ligandPropertyOverrides = null
    ) => (await datastore.AddEntry(workspaceId, name, model, ligandPropertyOverrides)).Map(ToSerial);

    public async Task<Result<EntrySerial>> DuplicateEntry(WorkspaceId workspaceId, EntrySerial entry) =>
        (await datastore.DuplicateEntry(workspaceId, entry)).Map(ToSerial);

    public Task<Result<Unit>> DeleteEntry(WorkspaceId workspaceId, EntrySerial entrySerial) =>
        datastore.DeleteEntry(workspaceId, entrySerial);

    /// <summary>
    /// The lambda states its return type because a collection expression has none of its own, so
    /// Map could not infer one. The names come from the answer and not from the name argument, so
    /// they may differ from what was asked for.
    /// </summary>
    public async Task<Result<IReadOnlyCollection<(EntrySerial Serial, string Name)>>> RenameEntry(
        WorkspaceId workspaceId,
        EntrySerial entry,
        string name
    ) =>
        (await datastore.RenameEntry(workspaceId, entry, name)).Map(
            IReadOnlyCollection<(EntrySerial, string)> (entries) =>
                [.. entries.Select(named => (ToSerial(named.Serial), named.Name))]
        );

    /// <summary>
    /// Both serials have the same type, so the compiler would not notice a swap; the source comes
    /// first.
    /// </summary>
    public async Task<Result<(EntrySerial Source, EntrySerial Extracted)>> ExtractEntryPart(
        WorkspaceId workspaceId,
        SceneId sceneId,
        EntrySerial entrySerial,
        Filter filter,
        string newEntryName
    ) =>
        (await datastore.ExtractEntryPart(workspaceId, sceneId, entrySerial, filter, newEntryName)).Map(split =>
            (ToSerial(split.Source), ToSerial(split.Extracted))
        );

    /// <summary>
    /// Tag keys are plain integers on both sides, so the answer needs no mapping.
    /// </summary>
    public Task<Result<int>> AddTag(WorkspaceId workspaceId, string name) => datastore.AddTag(workspaceId, name);

    public Task<Result<int>> RemoveTag(WorkspaceId workspaceId, int tagKey) => datastore.RemoveTag(workspaceId, tagKey);

    public Task<Result<int>> UpdateTag(WorkspaceId workspaceId, int tagKey, string newName) =>
        datastore.UpdateTag(workspaceId, tagKey, newName);

    /// <summary>
    /// The callbacks are handed on unwrapped, so they run wherever the datastore calls them. The
    /// lambda's stated type is needed because a Result of IReadOnlyList is not a Result of
    /// IReadOnlyCollection.
    /// </summary>
    public async Task<Result<IReadOnlyCollection<EntrySerial>>> LoadMolecules(
        Stream stream,
        string fileName,
        WorkspaceId workspaceId,
        Action<ILoadPresenter.Step, Percentage>? onProgress,
        Action<LoadingReport> onReport,
        CancellationToken cancellationToken,
        Action<int>? onQueued = null
    ) =>
        (
            await datastore.LoadMolecules(
                stream,
                fileName,
                workspaceId,
                onProgress,
                onReport,
                cancellationToken,
                onQueued
            )
        ).Map(IReadOnlyCollection<EntrySerial> (entries) => ToSerials(entries));

    public async Task<Result<(WorkspaceId WorkspaceId, IReadOnlyList<EntrySerial> Entries)>> LoadWorkspace(
        Stream stream,
        string fileName,
        Action<ILoadPresenter.Step, Percentage>? onProgress,
        Action<LoadingReport> onReport,
        CancellationToken cancellationToken
    ) =>
        (await datastore.LoadWorkspace(stream, fileName, onProgress, onReport, cancellationToken)).Map(loaded =>
            (new WorkspaceId(loaded.WorkspaceId), ToSerials(loaded.Entries))
        );

    public Task<Result<bool>> ResolveLoadingReport(Guid reportId) => datastore.ResolveLoadingReport(reportId);

    public Task<Result<bool>> DismissLoadingReport(Guid reportId) => datastore.DismissLoadingReport(reportId);

    /// <summary>
    /// EntrySerial refuses 0 with an ArgumentException, so a 0 from the store would throw here.
    /// </summary>
    private static EntrySerial ToSerial(int serial) => new(serial);

    /// <summary>
    /// Keeps order and length: [4, 7] becomes the serials 4 and 7, and an empty array an empty
    /// list.
    /// </summary>
    private static IReadOnlyList<EntrySerial> ToSerials(int[] serials) => Array.ConvertAll(serials, ToSerial);
}
