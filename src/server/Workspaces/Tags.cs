using Tavrel.GraphQLClient;
using Tavrel.Server.Api;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Workspaces;

/// <summary>A workspace's ligand tags. Keys are never reused, so a ligand's key that names no tag means no tag.</summary>
internal sealed class Tags(Access access, WorkspaceStore workspaces) : IResolvers
{
    /// <summary>Each is a chip in every member's ligand table, and is read with the workspace.</summary>
    private const int MaxPerWorkspace = 256;

    public static KeyValuePairOfInt32AndString[] ToPairs(IReadOnlyDictionary<int, string> tags) =>
        [
            .. tags.OrderBy(tag => tag.Key)
                .Select(tag => new KeyValuePairOfInt32AndString { Key = tag.Key, Value = tag.Value }),
        ];

    public void Map(Resolvers api)
    {
        api.Mutation<AddTagInput>("addTag", (call, input) => Change(call, input.WorkspaceId, key: null, input.Name));
        api.Mutation<UpdateTagInput>(
            "updateTag",
            (call, input) => Change(call, input.WorkspaceId, input.TagKey, input.NewName)
        );
        api.Mutation<RemoveTagInput>(
            "removeTag",
            (call, input) => Change(call, input.WorkspaceId, input.TagKey, name: null)
        );
    }

    /// <param name="key">Null to add a tag.</param>
    /// <param name="name">Null to remove one.</param>
    private int Change(ApiCall call, Guid workspaceId, int? key, string? name) =>
        access.Write(
            call.User,
            workspaceId,
            PermissionLevel.Editor,
            transaction => Change(transaction, WorkspaceStore.Get(transaction, workspaceId), key, name)
        );

    private int Change(Transaction transaction, WorkspaceModel workspace, int? key, string? name)
    {
        var tags = workspace.TagDefinitions.ToDictionary(tag => tag.Key, tag => tag.Value);
        if (key is { } existing && !tags.Remove(existing))
            throw ApiError.NotFound("There is no such tag.");

        if (key is null && tags.Count >= MaxPerWorkspace)
            throw ApiError.BadRequest(
                $"A workspace may hold at most {MaxPerWorkspace} tags. Delete some of its {tags.Count} first."
            );
        key ??= workspace.NextTagKey++;
        if (name is not null)
        {
            name = Names.Checked(name);
            tags[key.Value] = tags.ContainsValue(name)
                ? throw ApiError.BadRequest($"Tag with name '{name}' already exists.")
                : name;
        }
        else
        {
            // Else each ligand that still names the key would be reported as naming a missing tag.
            LigandStore.ClearTag(transaction, workspace.Id, key.Value);
        }

        workspace.TagDefinitions = ToPairs(tags);
        workspaces.Save(transaction, workspace);
        return key.Value;
    }
}
