/*
 * Looks up projects for display; unlike the list reads, the name lookup hands its failure back in
 * a Result, so its callers check it.
 */
using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Projects;

/// <summary>A failed list read throws.</summary>
public interface IProjectQueryRepository
{
    Task<IReadOnlyList<ProjectListItem>> GetProjectsInfo();

    Task<IReadOnlyList<WorkspaceId>> GetProjectWorkspaces(ProjectId projectId);

    Task<IReadOnlyList<string>> GetWorkspaceNamesForProject(ProjectId projectId);

    Task<Result<string>> GetProjectName(ProjectId projectId);
}
