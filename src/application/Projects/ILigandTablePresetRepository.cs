using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Projects;

/// <summary>A project's saved views of the ligand table.</summary>
public interface ILigandTablePresetRepository
{
    Task<Result<LigandTablePreset>> Create(
        ProjectId projectId,
        string name,
        IEnumerable<LigandMetadataFilter>? filters,
        IEnumerable<string>? columns
    );

    Task<Result<IReadOnlyCollection<LigandTablePreset>>> GetAllForProject(ProjectId projectId, WorkspaceId workspaceId);

    /// <summary>A null argument leaves that part of the preset as it is.</summary>
    Task<Result<LigandTablePreset>> Update(
        LigandTablePresetId presetId,
        string? name,
        IEnumerable<LigandMetadataFilter>? filters,
        IEnumerable<string>? columns
    );

    Task<Result<LigandTablePresetId>> Delete(LigandTablePresetId presetId);
}
