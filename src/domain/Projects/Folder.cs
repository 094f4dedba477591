/*
 * Holds one node of a project's folder tree: its own workspaces and its child folders. An edit
 * that names a target starts at a folder, tests its identifier, then recurses into the children
 * through List.Exists, whose predicate carries out the edit and returns true once it is done. The
 * boolean that comes back tells the caller whether a target was found. Filtering builds a new tree
 * instead of changing this one.
 */
using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Projects;

/// <summary>A folder of a project. Every search goes depth first and ends at the first folder that accepts it.</summary>
public sealed class Folder(
    FolderId id,
    ProjectId projectId,
    string name,
    List<Folder> folders,
    List<Workspace> workspaces,
    DateTime createdAt,
    DateTime lastUpdate
)
{
    public Folder(ProjectId projectId, string name)
        : this(projectId, name, TimeProvider.System) { }

    /// <summary>A folder that the server has not stored yet, made at the clock's local time.</summary>
    public Folder(ProjectId projectId, string name, TimeProvider clock)
        : this(FolderId.Empty, projectId, name, [], [], clock.GetLocalNow().DateTime, clock.GetLocalNow().DateTime) { }

    public FolderId Id => id;
    public ProjectId ProjectId => projectId;
    public string Name => name;
    /// <summary>
    /// A live view of the list given to the constructor, so later additions show through it.
    /// </summary>
    public IReadOnlyList<Folder> Folders => folders;
    public IReadOnlyList<Workspace> Workspaces => workspaces;
    public DateTime CreatedAt => createdAt;
    public DateTime LastUpdate => lastUpdate;

    public bool AddSubFolder(FolderId parent, string name)
    {
        // The predicate has a side effect: the matching child adds the folder, and its true keeps
        // Exists from trying the siblings.
        if (parent != id)
            return folders.Exists(folder => folder.AddSubFolder(parent, name));

        folders.Add(new Folder(projectId, name));
        return true;
    }

    /// <summary>Whether this folder or one below it has the identifier.</summary>
    public bool Holds(FolderId folder) => folder == id || folders.Exists(child => child.Holds(folder));

    public bool AddWorkspace(Workspace workspace, FolderId parent)
    {
        if (parent != id)
            return folders.Exists(folder => folder.AddWorkspace(workspace, parent));

        workspaces.Add(workspace);
        return true;
    }

    /// <summary>
    /// The children are searched only when this folder's own list had no match, so one call removes
    /// at most one entry.
    /// </summary>
    public bool RemoveWorkspace(Workspace workspace) =>
        RemoveFrom(workspaces, workspace.Id) || folders.Exists(folder => folder.RemoveWorkspace(workspace));

    /// <summary>
    /// Appends to the caller's list, so one list serves the whole recursion: own workspaces first,
    /// then each child's.
    /// </summary>
    public void CollectWorkspaceIds(List<WorkspaceId> ids)
    {
        ids.AddRange(workspaces.Select(workspace => workspace.Id));
        foreach (var folder in folders)
            folder.CollectWorkspaceIds(ids);
    }

    /// <summary>
    /// The folders and lists are new, but the workspace objects in them are shared with this tree.
    /// </summary>
    public Folder WithFilteredWorkspaces(IReadOnlySet<WorkspaceId> allowedIds) =>
        new(
            id,
            projectId,
            name,
            folders.ConvertAll(folder => folder.WithFilteredWorkspaces(allowedIds)),
            workspaces.FindAll(workspace => allowedIds.Contains(workspace.Id)),
            createdAt,
            lastUpdate
        );

    public T ToModel<T>(ITranslator<T> translator) =>
        translator.ToModel(id, projectId, name, folders, workspaces, createdAt, lastUpdate);

    /// <summary>
    /// Matches by identifier, so another object for the same workspace will do; false means the
    /// list did not hold it.
    /// </summary>
    internal static bool RemoveFrom(List<Workspace> workspaces, WorkspaceId workspaceId) =>
        workspaces.Find(workspace => workspace.Id == workspaceId) is { } found && workspaces.Remove(found);

    public interface ITranslator<T>
    {
        T ToModel(
            FolderId id,
            ProjectId projectId,
            string name,
            IReadOnlyList<Folder> folders,
            IReadOnlyList<Workspace> workspaces,
            DateTime createdAt,
            DateTime lastUpdate
        );

        Folder ToEntity(T model);
    }
}
