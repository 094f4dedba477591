/*
 * Holds the entries, tags and permissions of a workspace and the counters that number its entries,
 * scenes and tags. One constructor starts a new workspace with a single owner, the other restores
 * given state, and Duplicate uses the second to build a separate copy. Adding an entry or making a
 * scene takes the next serial and moves the counter on. Lookups that miss come back as failed
 * results, and a translator converts the whole state.
 */
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces.Permissions;

namespace Tavrel.Domain.Workspaces;

/// <summary>The shared document that users open together. It numbers and builds its scenes but does not hold them.</summary>
public sealed partial class Workspace
{
    /// <summary>
    /// Keyed by each entry's own serial, as AddEntry stores them.
    /// </summary>
    private readonly Dictionary<EntrySerial, Entry> _entries = [];

    /// <summary>A workspace that the server has not stored yet.</summary>
    public Workspace(
        ProjectId projectId,
        string name,
        IReadOnlyDictionary<int, string> tags,
        string description,
        UserId ownerId
    )
    {
        (ProjectId, Name, Description) = (projectId, name, description);
        // A copy, so adding or renaming tags leaves the caller's table alone, which may be a
        // shared one such as DefaultTags.
        _tagDefinitions = new(tags);
        // One past the highest key: keys 0, 1 and 2 give 3. An empty table counts as highest key
        // 0, so its first tag gets key 1.
        NextTagKey = tags.Keys.DefaultIfEmpty().Max() + 1;
        _permissions[ownerId] = OwnerOfNewWorkspace(ownerId);
    }

    /// <summary>A stored workspace. The counters are trusted as given.</summary>
    public Workspace(
        WorkspaceId id,
        ProjectId projectId,
        string name,
        string description,
        IReadOnlyDictionary<EntrySerial, Entry> entries,
        EntrySerial nextEntrySerial,
        SceneSerial nextSceneSerial,
        DateTime createdAt,
        DateTime lastUpdate,
        int nextTagKey,
        IReadOnlyDictionary<int, string> tagDefinitions,
        IEnumerable<Permission> permissions,
        string? code,
        Permission.PermissionLevel sharingLevel,
        bool isPublic
    )
    {
        (Id, ProjectId, Name, Description) = (id, projectId, name, description);
        (NextEntrySerial, NextSceneSerial, NextTagKey) = (nextEntrySerial, nextSceneSerial, nextTagKey);
        (CreatedAt, LastUpdate) = (createdAt, lastUpdate);
        (Code, SharingLevel, IsPublic) = (code, sharingLevel, isPublic);
        // Copies the dictionary but not the entries in it, which is why Duplicate first duplicates
        // each entry.
        _entries = new(entries);
        _tagDefinitions = new(tagDefinitions);
        // If a user is listed twice, the last permission wins. The owner rule of SetPermission is
        // not applied here.
        foreach (var permission in permissions)
            _permissions[permission.UserId] = permission;
    }

    /// <summary>
    /// The constructor for a new workspace leaves this at its default, which equals
    /// WorkspaceId.Empty; the dates likewise stay at their default.
    /// </summary>
    public WorkspaceId Id { get; }
    public ProjectId ProjectId { get; private set; }
    public string Name { get; private set; }
    public string Description { get; private set; }
    public DateTime CreatedAt { get; }
    public DateTime LastUpdate { get; }
    /// <summary>
    /// This starting value serves new workspaces; the constructor for stored ones overwrites it.
    /// </summary>
    public EntrySerial NextEntrySerial { get; private set; } = EntrySerial.First;
    public SceneSerial NextSceneSerial { get; private set; } = SceneSerial.First;

    /// <summary>A live view, in no particular order.</summary>
    public IReadOnlyCollection<Entry> Entries => _entries.Values;

    public void SetProject(ProjectId projectId) => ProjectId = projectId;

    public void Edit(string newName, string newDescription) => (Name, Description) = (newName, newDescription);

    public void Rename(string newName) => Name = newName;

    public Result<Entry> AddEntry(string name, IEnumerable<ModelId>? models)
    {
        // The counter only moves forward and DeleteEntry does not turn it back, so numbers are not
        // reused: after adding 1 and 2 and deleting 2, the next entry is 3.
        var entry = new Entry(NextEntrySerial, name, models);
        NextEntrySerial += 1;
        // Add throws if the serial is taken, where the indexer would silently replace an existing
        // entry. This matters when a restored counter lags behind the entries.
        _entries.Add(entry.Serial, entry);
        return entry;
    }

    public Result DeleteEntry(EntrySerial serial) =>
        _entries.Remove(serial) ? Result.Success() : Result.Fail(EntryNotFound());

    /// <summary>
    /// Returns the held entry itself, so renaming it or adding models to it changes this workspace.
    /// </summary>
    public Result<Entry> GetEntry(EntrySerial serial) =>
        _entries.TryGetValue(serial, out var entry) ? entry : Result<Entry>.Fail(EntryNotFound());

    /// <summary>
    /// Each call uses up a serial, even if the caller then drops the scene.
    /// </summary>
    public Result<Scene> CreateScene(string sceneName, SceneOrderSerial orderSerial) =>
        new Scene(SceneId.Empty, TakeSceneSerial(), orderSerial, Id, sceneName);

    /// <summary>
    /// The serial is taken before the scene's Duplicate runs, so a failure there still uses up a
    /// number.
    /// </summary>
    public Result<Scene> DuplicateScene(Scene sceneToDuplicate, string? duplicateName, SceneOrderSerial orderSerial) =>
        sceneToDuplicate.Duplicate(duplicateName, TakeSceneSerial(), orderSerial);

    /// <summary>A private, unstored copy: other users' rights, the join code and the public flag stay behind.</summary>
    public Workspace Duplicate(string cloneName, UserId ownerId) =>
        new(
            WorkspaceId.Empty,
            ProjectId,
            cloneName,
            Description,
            _entries.ToDictionary(pair => pair.Key, pair => pair.Value.Duplicate()),
            NextEntrySerial,
            NextSceneSerial,
            CreatedAt,
            LastUpdate,
            NextTagKey,
            _tagDefinitions,
            [OwnerOfNewWorkspace(ownerId)],
            code: "",
            Permission.PermissionLevel.None,
            isPublic: false
        );

    /// <summary>
    /// Entries, tags and permissions are passed as live collections, not copies; a translator that
    /// keeps them will see later changes.
    /// </summary>
    public T ToModel<T>(ITranslator<T> translator) =>
        translator.ToModel(
            Id,
            ProjectId,
            Name,
            Description,
            _entries,
            NextEntrySerial,
            NextSceneSerial,
            CreatedAt,
            LastUpdate,
            NextTagKey,
            _tagDefinitions,
            _permissions.Values,
            Code,
            SharingLevel,
            IsPublic
        );

    /// <summary>
    /// Returns the counter's value from before the step, so successive scenes get successive
    /// serials.
    /// </summary>
    private SceneSerial TakeSceneSerial()
    {
        var serial = NextSceneSerial;
        NextSceneSerial += 1;
        return serial;
    }

    private static KeyNotFoundException EntryNotFound() => new("Entry serial not found in workspace");

    public interface ITranslator<T>
    {
        /// <summary>
        /// Neighbouring parameters share types (name and description, createdAt and lastUpdate), so
        /// a swapped pair would still compile.
        /// </summary>
        T ToModel(
            WorkspaceId id,
            ProjectId projectId,
            string name,
            string description,
            IReadOnlyDictionary<EntrySerial, Entry> entries,
            EntrySerial nextEntrySerial,
            SceneSerial nextSceneSerial,
            DateTime createdAt,
            DateTime lastUpdate,
            int nextTagKey,
            IReadOnlyDictionary<int, string> tagDefinitions,
            IEnumerable<Permission> permissions,
            string? code,
            Permission.PermissionLevel sharingLevel,
            bool isPublic
        );

        Workspace ToEntity(T model);
    }
}
