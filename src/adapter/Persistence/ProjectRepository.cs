/*
 * Lists projects with their folders and workspaces, and adds new ones, on top of a datastore that
 * speaks in read models and bare Guids. GetAll builds entities by walking each project down
 * through its folders, while Query passes the read models on as they are. Nothing is kept between
 * calls, so each one asks the datastore again.
 */
using Tavrel.Adapter.Projects;
using Tavrel.Application.Projects;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Persistence;

public sealed class ProjectRepository(ProjectRepository.IDatastore datastore) : IProjectRepository, IProjectQuery
{
    public interface IDatastore
    {
        Task<Result<Guid>> Add(string name, string description);

        /// <summary>A failed read throws.</summary>
        Task<IReadOnlyList<ProjectModel>> GetAll();
    }

    /// <summary>
    /// A new project starts with an empty description. Map wraps the identifier only when the store
    /// succeeded, so a refusal reaches the caller as a failed result.
    /// </summary>
    public async Task<Result<ProjectId>> Add(string projectName) =>
        (await datastore.Add(projectName, "")).Map(id => new ProjectId(id));

    /// <summary>The projects' workspaces come without their entries and tags.</summary>
    public async Task<Result<IReadOnlyCollection<Project>>> GetAll() =>
        (await datastore.GetAll()).Select(ToEntity).ToArray();

    /// <summary>
    /// Has no Result around it, so a failed read reaches the caller as an exception.
    /// </summary>
    public Task<IReadOnlyList<ProjectModel>> Query() => datastore.GetAll();

    private static Project ToEntity(ProjectModel project) =>
        new(
            new ProjectId(project.Id),
            project.Name,
            project.Description,
            project.OwnerName,
            project.Focus,
            project.Lead,
            [.. project.Folders.Select(ToEntity)],
            FromSummaries(project.Workspaces, project.Id),
            permissions: [],
            project.CreatedAt,
            project.LastUpdate
        );

    /// <summary>
    /// Calls itself for nested folders. Workspaces take their project from the folder that lists
    /// them, so folder.ProjectId must be right at each level and not just at the top.
    /// </summary>
    private static Folder ToEntity(FolderModel folder) =>
        new(
            new FolderId(folder.Id),
            new ProjectId(folder.ProjectId),
            folder.Name,
            [.. folder.Folders.Select(ToEntity)],
            FromSummaries(folder.Workspaces, folder.ProjectId),
            folder.CreatedAt,
            folder.LastUpdate
        );

    // A summary holds neither its project nor the counters that a workspace must have.
    private static List<Workspace> FromSummaries(IEnumerable<WorkspaceModel> summaries, Guid projectId) =>
        [
            .. summaries.Select(summary =>
                WorkspaceTranslator.ToEntity(
                    summary with
                    {
                        ProjectId = projectId,
                        NextEntrySerial = EntrySerial.First.Value,
                        NextSceneSerial = SceneSerial.First.Value,
                    }
                )
            ),
        ];
}
