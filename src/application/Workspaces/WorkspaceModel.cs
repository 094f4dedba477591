/*
 * Holds a workspace and its entries as read, with equality written by hand, since a record would
 * compare its lists by reference. Two workspaces are equal when the values gathered in Compared
 * match and their entries match one by one, which in turn compares the model ids of each entry.
 * Both hash codes rest on one member that equality also compares, so equal objects hash alike.
 */
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Application.Workspaces;

/// <summary>The read model of one workspace. Tags, sharing, the next scene serial and the last access take no part in equality.</summary>
public sealed record WorkspaceModel(Guid Id, string Name, string Description, DateTime CreatedAt, DateTime LastUpdate)
{
    /// <summary>
    /// Leaves OwnerName and LastAccessedAt null; a caller that knows them sets them in an object
    /// initializer.
    /// </summary>
    public WorkspaceModel(
        Guid id,
        Guid projectId,
        string name,
        string description,
        IReadOnlyList<EntryModel> entries,
        int nextEntrySerial,
        int nextSceneSerial,
        DateTime createdAt,
        DateTime lastUpdate,
        int nextTagKey,
        IReadOnlyDictionary<int, string> tagDefinitions,
        string? code,
        PermissionLevel sharingLevel,
        bool isPublic
    )
        : this(id, name, description, createdAt, lastUpdate)
    {
        (ProjectId, Entries, NextEntrySerial, NextSceneSerial) = (projectId, entries, nextEntrySerial, nextSceneSerial);
        (NextTagKey, TagDefinitions) = (nextTagKey, tagDefinitions);
        (Code, SharingLevel, IsPublic) = (code, sharingLevel, isPublic);
    }

    public Guid ProjectId { get; init; }
    public IReadOnlyList<EntryModel> Entries { get; init; } = [];
    public int NextEntrySerial { get; init; }
    public int NextSceneSerial { get; init; }
    public DateTime? LastAccessedAt { get; init; }
    public string? OwnerName { get; init; }
    public int NextTagKey { get; init; }
    public IReadOnlyDictionary<int, string> TagDefinitions { get; init; } = new Dictionary<int, string>();
    public string? Code { get; init; }

    /// <summary>The level that the join code grants.</summary>
    public PermissionLevel SharingLevel { get; init; }
    public bool IsPublic { get; init; }

    /// <summary>
    /// A new property takes no part in equality until it is added here. Entries stay out because
    /// the tuple would compare the list by reference.
    /// </summary>
    private object Compared =>
        (Id, ProjectId, Name, Description, NextEntrySerial, CreatedAt, LastUpdate, OwnerName, IsPublic);

    /// <summary>
    /// Order counts: the same entries in another order make the models unequal.
    /// </summary>
    public bool Equals(WorkspaceModel? other) =>
        other is not null && Compared.Equals(other.Compared) && Entries.SequenceEqual(other.Entries);

    /// <summary>
    /// Two states of one workspace share a hash code, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => Id.GetHashCode();
}

public sealed record EntryModel(
    int Serial,
    string Name,
    IReadOnlyList<Guid> ModelIds,
    DateTime CreatedAt,
    DateTime UpdatedAt
)
{
    public bool Equals(EntryModel? other) =>
        other is not null
        && (Serial, Name, CreatedAt, UpdatedAt) == (other.Serial, other.Name, other.CreatedAt, other.UpdatedAt)
        && ModelIds.SequenceEqual(other.ModelIds);

    /// <summary>
    /// Entries of different workspaces may share a serial; that costs a collision, not a wrong
    /// match.
    /// </summary>
    public override int GetHashCode() => Serial;
}
