/*
 * Adds projects to the workspace server and lists them, converting the wire models into the
 * adapter's own. Add reports a server error as a failed result, whereas GetAll has no result type
 * to carry one and throws it.
 */
using Tavrel.Adapter.Persistence;
using Tavrel.Adapter.Projects;
using Tavrel.Application.Workspaces;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;
using Wire = Tavrel.GraphQLClient;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>Projects on the workspace server. Their folders come without contents, and times in the device's zone.</summary>
public sealed class GqlProjectDatastore(GraphQlClient client) : ProjectRepository.IDatastore
{
    /// <summary>
    /// Only the new id is kept from the returned project. An answer without a project is a failed
    /// result.
    /// </summary>
    public Task<Result<Guid>> Add(string name, string description) =>
        client.Run(
            Operations.AddProject(new() { Name = name, Description = description }),
            payload => payload.ProjectModel,
            project => project.Id
        );

    /// <summary>
    /// Fetch throws the failure itself, so an empty list means that the server returned no
    /// projects.
    /// </summary>
    public async Task<IReadOnlyList<ProjectModel>> GetAll() =>
        Array.ConvertAll(await client.Fetch(Operations.GetAllProjects()), ToModel);

    /// <summary>
    /// The folder and workspace arrays must not be null, since Array.ConvertAll throws on a null
    /// array.
    /// </summary>
    private static ProjectModel ToModel(Wire.ProjectModelWithOwner project) =>
        new(
            project.Id,
            project.Name,
            project.Description,
            project.OwnerName,
            project.Focus,
            project.Lead,
            project.CreatedAt.LocalDateTime,
            project.UpdatedAt.LocalDateTime
        )
        {
            Folders = Array.ConvertAll(project.Folders, ToModel),
            Workspaces = Array.ConvertAll(project.Workspaces, ToSummary),
        };

    private static FolderModel ToModel(Wire.FolderModel folder) =>
        new(folder.Id, folder.ProjectId, folder.Name, folder.CreatedAt.LocalDateTime, folder.UpdatedAt.LocalDateTime);

    private static WorkspaceModel ToSummary(Wire.WorkspaceModel workspace) =>
        new(
            workspace.Id,
            workspace.Name,
            workspace.Description,
            workspace.CreatedAt.LocalDateTime,
            workspace.UpdatedAt.LocalDateTime
        );
}
