/*
 * Reads and changes workspaces by sending one GraphQL operation per call through the
 * GraphQlClient; no state is kept here between calls. Reads go through client.Fetch, and their
 * answers are converted with ToModel. Changes go through client.Run, which takes the operation, a
 * selector for the part of the payload to use and, where needed, a mapping to what the caller
 * wants, such as a new id or serial. The ToModel overloads turn wire types into application
 * models, while ToInput goes the other way for ligand overrides.
 */
using Tavrel.Adapter.Persistence;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.GraphQLClient.Translation;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;
using Wire = Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>Workspaces, with their entries and tags, on the workspace server. Times come back in the device's zone.</summary>
public sealed partial class GqlWorkspaceDatastore(GraphQlClient client, ISubscriptionFactory subscriptionFactory)
    : WorkspaceRepository.IDatastore
{
    /// <summary>
    /// The answer is a list, of which only the first workspace is used. An empty list does not
    /// match the pattern and gives None instead of an exception.
    /// </summary>
    public async Task<Option<WorkspaceModel>> Get(Guid workspaceId, CancellationToken cancellation = default) =>
        await client.Fetch(Operations.GetWorkspace(workspaceId), cancellation) is [var workspace, ..]
            ? ToModel(workspace)
            : Option<WorkspaceModel>.None();

    public async Task<IReadOnlyList<WorkspaceModel>> GetAll() =>
        Array.ConvertAll(await client.Fetch(Operations.GetAllWorkspaces()), ToModel);

    /// <summary>
    /// A ProjectId of Guid.Empty is sent as null, so the server is not handed an all-zero id as if
    /// it were a project. The id returned is the one in the server's answer, not one taken from the
    /// model.
    /// </summary>
    public Task<Result<Guid>> Add(WorkspaceModel model) =>
        client.Run(
            Operations.AddWorkspace(
                new() { Name = model.Name, ProjectId = model.ProjectId == Guid.Empty ? null : model.ProjectId }
            ),
            payload => payload.WorkspaceModel,
            workspace => workspace.Id
        );

    public Task<Result<Guid>> Duplicate(Guid id) =>
        client.Run(
            Operations.DuplicateWorkspace(new() { Id = id }),
            payload => payload.WorkspaceModel,
            copy => copy.Id
        );

    /// <summary>
    /// The payload is ignored, so success carries only Unit.
    /// </summary>
    public Task<Result<Unit>> Delete(Guid id) =>
        client.Run(Operations.DeleteWorkspace(new() { Id = id }), _ => Unit.Default);

    public Task<Result<WorkspaceModel>> RenameWorkspace(Guid workspaceId, string name) =>
        client.Run(
            Operations.RenameWorkspace(new() { Id = workspaceId, Name = name }),
            payload => payload.WorkspaceModel,
            ToModel
        );

    /// <summary>
    /// Overrides that are null stay null in the input, while an empty list becomes an empty array,
    /// so the two cases remain distinct. The result is the serial of the entry in the answer, which
    /// is what the other entry methods take as entrySerial.
    /// </summary>
    public async Task<Result<int>> AddEntry(
        Guid workspaceId,
        string name,
        Model model,
        IReadOnlyList<LigandPropertyOverride>? ligandPropertyOverrides
    ) =>
        await client.Run(
            Operations.AddEntry(
                new()
                {
                    WorkspaceId = workspaceId,
                    Name = name,
                    Model = model.ToNewModelInput(),
                    LigandPropertyOverrides = ligandPropertyOverrides?.Select(ToInput).ToArray(),
                }
            ),
            payload => payload.EntryModel,
            entry => entry.Serial
        );

    public Task<Result<int>> DuplicateEntry(Guid workspaceId, int entrySerial) =>
        client.Run(
            Operations.DuplicateEntry(new() { WorkspaceId = workspaceId, EntrySerial = entrySerial }),
            payload => payload.EntryModel,
            copy => copy.Serial
        );

    public Task<Result<Unit>> DeleteEntry(Guid workspaceId, int entrySerial) =>
        client.Run(
            Operations.DeleteEntry(new() { WorkspaceId = workspaceId, EntrySerial = entrySerial }),
            _ => Unit.Default
        );

    /// <summary>
    /// Returns the serial and name of every entry in the workspace that comes back, not just the
    /// renamed one, so a caller can bring its whole list in line with the answer.
    /// </summary>
    public Task<Result<(int Serial, string Name)[]>> RenameEntry(Guid workspaceId, int entrySerial, string name) =>
        client.Run(
            Operations.RenameEntry(
                new()
                {
                    WorkspaceId = workspaceId,
                    Serial = entrySerial,
                    Name = name,
                }
            ),
            payload => payload.WorkspaceModel,
            workspace => Array.ConvertAll(workspace.Entries, entry => (entry.Serial, entry.Name))
        );

    /// <summary>
    /// Both serials come from the one answer: the source entry first, then the extracted one. They
    /// are plain ints, so swapping them would still compile; keep the order in step with the tuple
    /// names.
    /// </summary>
    public async Task<Result<(int Source, int Extracted)>> ExtractEntryPart(
        Guid workspaceId,
        Guid sceneId,
        int entrySerial,
        Filter filter,
        string newEntryName
    )
    {
        var part = new Wire.ExtractEntryPartInputModelInput
        {
            WorkspaceId = workspaceId,
            SceneId = sceneId,
            EntrySerial = entrySerial,
            Filters = FilterConverter.ToInput(filter),
            NewEntryName = newEntryName,
        };
        return await client.Run(
            Operations.ExtractEntryPart(new() { Input = part }),
            payload => payload.ExtractEntryPartResultModel,
            split => (split.SourceEntry.Serial, split.ExtractedEntry.Serial)
        );
    }

    /// <summary>
    /// The payload is a bare number, so the selector does all the mapping. It relies on payload.Int
    /// being present, because reading Value of a null throws.
    /// </summary>
    public Task<Result<int>> AddTag(Guid workspaceId, string name) =>
        client.Run(Operations.AddTag(new() { WorkspaceId = workspaceId, Name = name }), payload => payload.Int!.Value);

    public Task<Result<int>> RemoveTag(Guid workspaceId, int tagKey) =>
        client.Run(
            Operations.RemoveTag(new() { WorkspaceId = workspaceId, TagKey = tagKey }),
            payload => payload.Int!.Value
        );

    public Task<Result<int>> UpdateTag(Guid workspaceId, int tagKey, string newName) =>
        client.Run(
            Operations.UpdateTag(
                new()
                {
                    WorkspaceId = workspaceId,
                    TagKey = tagKey,
                    NewName = newName,
                }
            ),
            payload => payload.Int!.Value
        );

    /// <summary>
    /// LocalDateTime shifts each time to the device's zone: 12:00 at offset zero becomes 14:00 on a
    /// device two hours ahead. SharingLevel is cast by number, so the wire enum and PermissionLevel
    /// must keep matching values. ToDictionary throws if two tag definitions share a key. A null
    /// Code becomes an empty string, whereas a null LastAccessedAt stays null.
    /// </summary>
    private static WorkspaceModel ToModel(Wire.WorkspaceModelWithOwner workspace) =>
        new(
            workspace.Id,
            workspace.ProjectId,
            workspace.Name,
            workspace.Description,
            Array.ConvertAll(workspace.Entries, ToModel),
            workspace.NextEntrySerial,
            workspace.NextSceneSerial,
            workspace.CreatedAt.LocalDateTime,
            workspace.UpdatedAt.LocalDateTime,
            workspace.NextTagKey,
            workspace.TagDefinitions.ToDictionary(tag => tag.Key, tag => tag.Value),
            workspace.Code ?? "",
            (PermissionLevel)workspace.SharingLevel,
            workspace.IsPublic
        )
        {
            OwnerName = workspace.OwnerName,
            LastAccessedAt = workspace.LastAccessedAt?.LocalDateTime,
        };

    /// <summary>
    /// Used for answers of the wire type without an owner. The code, sharing level and public flag
    /// are filled with fixed values here, and OwnerName and LastAccessedAt are not set, so a caller
    /// must not read these as the workspace's real sharing state.
    /// </summary>
    private static WorkspaceModel ToModel(Wire.WorkspaceModel workspace) =>
        new(
            workspace.Id,
            workspace.ProjectId,
            workspace.Name,
            workspace.Description,
            Array.ConvertAll(workspace.Entries, ToModel),
            workspace.NextEntrySerial,
            workspace.NextSceneSerial,
            workspace.CreatedAt.LocalDateTime,
            workspace.UpdatedAt.LocalDateTime,
            workspace.NextTagKey,
            workspace.TagDefinitions.ToDictionary(tag => tag.Key, tag => tag.Value),
            code: "",
            PermissionLevel.None,
            isPublic: false
        );

    private static EntryModel ToModel(Wire.EntryModel entry) =>
        new(entry.Serial, entry.Name, entry.Models, entry.CreatedAt.LocalDateTime, entry.UpdatedAt.LocalDateTime);

    /// <summary>
    /// When ChemicalProperties is null, the ?. skips the whole chain, ToArray included, and null is
    /// sent. An empty collection gives an empty array.
    /// </summary>
    private static Wire.LigandPropertyOverrideInput ToInput(LigandPropertyOverride ligand) =>
        new()
        {
            Name = ligand.Name,
            Rating = ligand.Rating,
            ChemicalProperties = ligand
                .ChemicalProperties?.Select(property => new Wire.KeyValuePairOfStringAndStringInput
                {
                    Key = property.Key,
                    Value = property.Value,
                })
                .ToArray(),
        };
}
