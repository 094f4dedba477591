/*
 * Keeps a project's details, its workspaces and its users' permissions, and is the entry point for
 * changing them. Workspaces sit either in the top-level list or somewhere in the folder tree; a
 * null parent means the top level, and any other parent is passed down to the folders, which
 * report whether they found it. An unknown parent raises KeyNotFoundException, whereas refused
 * permission changes come back as a failed Result. Permissions are keyed by user, and the Owner
 * level can be neither granted nor removed through the methods here.
 */
using Tavrel.Domain.Projects.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Domain.Projects;

/// <summary>A group of workspaces, at its top level and in a tree of folders.</summary>
public sealed class Project
{
    private readonly List<Folder> _folders;
    private readonly List<Workspace> _workspaces;
    /// <summary>
    /// Keyed by user, so each user has at most one permission on the project.
    /// </summary>
    private readonly Dictionary<UserId, Permission> _permissions = [];

    /// <summary>A project that the server has not stored yet.</summary>
    public Project(string name, string? description, UserId ownerId, string? focus, string? lead)
        : this(name, description, ownerId, focus, lead, TimeProvider.System) { }

    /// <summary>A project that the server has not stored yet, made at the clock's local time.</summary>
    public Project(string name, string? description, UserId ownerId, string? focus, string? lead, TimeProvider clock)
        : this(
            ProjectId.Empty,
            name,
            description,
            ownerName: null,
            focus,
            lead,
            [],
            [],
            [new Permission(ProjectId.Empty, PermissionLevel.Owner, ownerId)],
            clock.GetLocalNow().DateTime,
            clock.GetLocalNow().DateTime
        ) { }

    /// <summary>
    /// Takes over both lists without copying them, so the caller should not go on changing them;
    /// the permissions are copied into the dictionary.
    /// </summary>
    public Project(
        ProjectId id,
        string name,
        string? description,
        string? ownerName,
        string? focus,
        string? lead,
        List<Folder> folders,
        List<Workspace> workspaces,
        IEnumerable<Permission> permissions,
        DateTime createdAt,
        DateTime lastUpdate
    )
    {
        (Id, Name, Description, OwnerName, Focus, Lead) = (id, name, description, ownerName, focus, lead);
        (_folders, _workspaces) = (folders, workspaces);
        (CreatedAt, LastUpdate) = (createdAt, lastUpdate);
        // Assigning through the indexer lets a later entry for the same user replace an earlier
        // one, where Add would throw.
        foreach (var permission in permissions)
            _permissions[permission.UserId] = permission;
    }

    public ProjectId Id { get; }
    public string Name { get; private set; }
    public string? Description { get; private set; }
    public string? OwnerName { get; }
    public string? Focus { get; private set; }
    public string? Lead { get; private set; }
    public DateTime CreatedAt { get; }
    public DateTime LastUpdate { get; }
    public IReadOnlyList<Folder> Folders => _folders;

    /// <summary>The workspaces at the top level.</summary>
    public IReadOnlyList<Workspace> Workspaces => _workspaces;
    /// <summary>
    /// Builds a new list on each read, so a caller may change permissions while going through an
    /// earlier result.
    /// </summary>
    public IReadOnlyList<Permission> Permissions => [.. _permissions.Values];

    /// <summary>A null argument leaves its field as it is.</summary>
    public void Edit(string? name, string? description, string? focus, string? lead) =>
        (Name, Description, Focus, Lead) = (name ?? Name, description ?? Description, focus ?? Focus, lead ?? Lead);

    public void CreateFolder(string name, FolderId? parent = null)
    {
        // Without a parent the folder goes to the top level. Otherwise the folders both search and
        // add, and false from all of them means that nothing was added.
        if (parent is not { } parentId)
            _folders.Add(new Folder(Id, name));
        else if (!_folders.Exists(folder => folder.AddSubFolder(parentId, name)))
            throw new KeyNotFoundException($"Parent folder {parentId} not found");
    }

    /// <summary>
    /// Returns the same object it was given, so a call can be chained. An unknown parent throws
    /// before the workspace is added anywhere.
    /// </summary>
    public Workspace AddWorkspace(Workspace workspace, FolderId? parent = null)
    {
        if (parent is not { } parentId)
            _workspaces.Add(workspace);
        else if (!AddToFolder(workspace, parentId))
            throw new KeyNotFoundException($"Parent not found for new workspace {parentId}");
        return workspace;
    }

    /// <exception cref="KeyNotFoundException">There is no such folder; nothing has moved.</exception>
    public void MoveWorkspace(Workspace workspace, FolderId? parent = null)
    {
        if (parent is not { } parentId)
        {
            // Takes the workspace out of its folder, if it is in one. The check by identifier that
            // follows keeps one already at the top level from being listed twice.
            RemoveFromFolders(workspace);
            if (!_workspaces.Exists(held => held.Id == workspace.Id))
                _workspaces.Add(workspace);
            return;
        }

        // A move to nowhere would lose the workspace from the tree, so it is refused before anything changes.
        if (!_folders.Exists(folder => folder.Holds(parentId)))
            throw new KeyNotFoundException($"Target folder not found {parentId}");
        // The folders are searched only when the top level did not hold the workspace. Removal
        // comes before the add, since the other way round the search could take out the entry just
        // added. A move into the folder that already holds it therefore puts it at the end of that
        // folder's list, and a workspace held nowhere is simply added.
        if (!Folder.RemoveFrom(_workspaces, workspace.Id))
            RemoveFromFolders(workspace);
        AddToFolder(workspace, parentId);
    }

    /// <summary>The top level is searched for this very object, the folders for its identifier.</summary>
    public void RemoveWorkspace(Workspace workspace)
    {
        _workspaces.Remove(workspace);
        // The result is ignored, so removing a workspace that the project does not hold changes
        // nothing and raises no error.
        RemoveFromFolders(workspace);
    }

    public Result SetPermission(UserId userId, PermissionLevel level, string? email)
    {
        // Ownership is set only by the constructors; asking for it here fails and leaves the
        // permissions as they were.
        if (level == PermissionLevel.Owner)
            return Result.Fail(new InvalidOperationException("Cannot set owner permission"));

        // Replaces the user's whole entry instead of changing its level, so CreatedAt and UserName
        // go back to their defaults. A null email is stored as an empty string.
        _permissions[userId] = new Permission(Id, level, userId, email ?? "");
        return Result.Success();
    }

    public Result RemovePermission(UserId userId)
    {
        if (!_permissions.TryGetValue(userId, out var permission))
            return Result.Fail(new KeyNotFoundException("User does not have permission on this project"));
        // Checked before the removal, so a refusal leaves the owner's entry in place.
        if (permission.Level == PermissionLevel.Owner)
            return Result.Fail(new InvalidOperationException("Cannot remove owner permission"));

        _permissions.Remove(userId);
        return Result.Success();
    }

    /// <summary>
    /// A user without an entry gives None, which differs from an entry whose level is
    /// PermissionLevel.None.
    /// </summary>
    public Option<Permission> GetPermission(UserId userId) =>
        _permissions.TryGetValue(userId, out var permission) ? permission : Option<Permission>.None();

    /// <summary>
    /// Relies on the numeric order of the levels: an Editor (2) passes for Viewer (1) but not for
    /// Owner (3). A user without an entry fails even when the minimum is None (0).
    /// </summary>
    public bool HasPermission(UserId userId, PermissionLevel minimumLevel) =>
        _permissions.TryGetValue(userId, out var permission) && permission.Level >= minimumLevel;

    public IReadOnlyCollection<WorkspaceId> GetAllWorkspaceIds()
    {
        // ConvertAll makes a new list, which the folders then append to; the top-level identifiers
        // come first and the project's own list is untouched.
        var ids = _workspaces.ConvertAll(workspace => workspace.Id);
        foreach (var folder in _folders)
            folder.CollectWorkspaceIds(ids);
        return ids;
    }

    /// <summary>A copy that holds only the allowed workspaces. Folders that end up empty stay.</summary>
    public Project WithFilteredWorkspaces(IReadOnlySet<WorkspaceId> allowedIds) =>
        new(
            Id,
            Name,
            Description,
            OwnerName,
            Focus,
            Lead,
            _folders.ConvertAll(folder => folder.WithFilteredWorkspaces(allowedIds)),
            _workspaces.FindAll(workspace => allowedIds.Contains(workspace.Id)),
            _permissions.Values,
            CreatedAt,
            LastUpdate
        );

    /// <summary>
    /// Hands over the project's own lists, not copies, so a translator that keeps them will see
    /// later changes.
    /// </summary>
    public T ToModel<T>(ITranslator<T> translator) =>
        translator.ToModel(
            Id,
            Name,
            Description,
            OwnerName,
            Focus,
            Lead,
            _folders,
            _workspaces,
            _permissions.Values,
            CreatedAt,
            LastUpdate
        );

    private bool AddToFolder(Workspace workspace, FolderId parent) =>
        _folders.Exists(folder => folder.AddWorkspace(workspace, parent));

    private bool RemoveFromFolders(Workspace workspace) => _folders.Exists(folder => folder.RemoveWorkspace(workspace));

    public interface ITranslator<T>
    {
        T ToModel(
            ProjectId id,
            string name,
            string? description,
            string? ownerName,
            string? focus,
            string? lead,
            IReadOnlyList<Folder> folders,
            IReadOnlyList<Workspace> workspaces,
            IEnumerable<Permission> permissions,
            DateTime createdAt,
            DateTime lastUpdate
        );

        Project ToEntity(T model);
    }
}
