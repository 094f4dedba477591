/*
 * Answers the application's questions about projects from a single query that returns the whole
 * list. Each public method runs that query again and filters or maps the result in memory; nothing
 * is cached here, so two calls can see different data. An exception from the query passes through
 * to the caller.
 */
using Tavrel.Application.Projects;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Projects;

public interface IProjectQuery
{
    /// <summary>Every project that the user can see. A failed read throws.</summary>
    Task<IReadOnlyList<ProjectModel>> Query();
}

public sealed class ProjectQueryRepository(IProjectQuery projectQuery) : IProjectQueryRepository
{
    public async Task<IReadOnlyList<ProjectListItem>> GetProjectsInfo() =>
        [.. (await projectQuery.Query()).Select(ToRow)];

    public async Task<IReadOnlyList<WorkspaceId>> GetProjectWorkspaces(ProjectId projectId) =>
        [.. (await WorkspacesOf(projectId)).Select(workspace => new WorkspaceId(workspace.Id))];

    public async Task<IReadOnlyList<string>> GetWorkspaceNamesForProject(ProjectId projectId) =>
        [.. (await WorkspacesOf(projectId)).Select(workspace => workspace.Name)];

    /// <summary>
    /// The failed result stands only for an id that is not in the list; a failed read still throws.
    /// </summary>
    public async Task<Result<string>> GetProjectName(ProjectId projectId) =>
        (await projectQuery.Query()).FirstOrDefault(project => project.Id == projectId.Value) is { } found
            ? found.Name
            : Result<string>.Fail(new KeyNotFoundException("GetProjectName failed: Project not found"));

    /// <summary>
    /// An unknown id gives an empty sequence, which callers cannot tell from a project without
    /// workspaces. Folders are not walked.
    /// </summary>
    private async Task<IEnumerable<WorkspaceModel>> WorkspacesOf(ProjectId projectId) =>
        (await projectQuery.Query())
            .Where(project => project.Id == projectId.Value)
            .SelectMany(project => project.Workspaces);

    private static ProjectListItem ToRow(ProjectModel project) =>
        new(
            project.Name,
            new ProjectId(project.Id),
            project.LastUpdate,
            project.Description,
            project.OwnerName,
            project.Focus,
            project.Lead
        );
}
