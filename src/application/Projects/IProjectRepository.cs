/*
 * Adds a project by name, returning only its identifier, and lists projects.
 */
using Tavrel.Domain.Projects;

namespace Tavrel.Application.Projects;

public interface IProjectRepository
{
    Task<Result<ProjectId>> Add(string projectName);

    Task<Result<IReadOnlyCollection<Project>>> GetAll();
}
