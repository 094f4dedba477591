/*
 * Creates, lists, updates and deletes ligand table presets on the server. Each method sends one
 * operation through the Run extensions, so errors reported by the server come back as failed
 * results. ToInput translates filters on the way out, and ToEntity builds the domain preset from
 * each model that comes back.
 */
using Tavrel.Application.Projects;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Projects.LigandTablePresets;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient;
using Operations = Tavrel.GraphQLClient.GqlOperationCatalogue;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

public sealed class GqlLigandTablePresetRepository(GraphQlClient client) : ILigandTablePresetRepository
{
    /// <summary>
    /// Null filters or columns are sent as empty arrays, unlike in Update. An answer without a
    /// preset model is a failed result.
    /// </summary>
    public Task<Result<LigandTablePreset>> Create(
        ProjectId projectId,
        string name,
        IEnumerable<LigandMetadataFilter>? filters,
        IEnumerable<string>? columns
    ) =>
        client.Run(
            Operations.CreateLigandTablePreset(
                new()
                {
                    ProjectId = projectId,
                    Name = name,
                    Filters = ToInput(filters) ?? [],
                    Columns = [.. columns ?? []],
                }
            ),
            payload => payload.LigandTablePresetModel,
            ToEntity
        );

    /// <summary>
    /// The lambda states its return type because Result would otherwise be inferred over an array,
    /// which does not match the declared task type. A project without presets gives an empty
    /// collection, not a failure.
    /// </summary>
    public Task<Result<IReadOnlyCollection<LigandTablePreset>>> GetAllForProject(
        ProjectId projectId,
        WorkspaceId workspaceId
    ) =>
        client.Run(
            Operations.GetLigandTablePresets(projectId, workspaceId.Value),
            IReadOnlyCollection<LigandTablePreset> (presets) => Array.ConvertAll(presets, ToEntity)
        );

    /// <summary>
    /// A null name, filter list or column list stays null in the request, so the server can tell
    /// "not given" from "given but empty". Replacing null with an empty array, as Create does,
    /// would lose that difference.
    /// </summary>
    public Task<Result<LigandTablePreset>> Update(
        LigandTablePresetId presetId,
        string? name,
        IEnumerable<LigandMetadataFilter>? filters,
        IEnumerable<string>? columns
    ) =>
        client.Run(
            Operations.UpdateLigandTablePreset(
                new()
                {
                    PresetId = presetId,
                    Name = name,
                    Filters = ToInput(filters),
                    Columns = columns?.ToArray(),
                }
            ),
            payload => payload.LigandTablePresetModel,
            ToEntity
        );

    /// <summary>
    /// The returned id is taken from the answer, not from the argument; it is Guid.Empty if the
    /// answer holds none.
    /// </summary>
    public Task<Result<LigandTablePresetId>> Delete(LigandTablePresetId presetId) =>
        client.Run(
            Operations.DeleteLigandTablePreset(new() { PresetId = presetId }),
            payload => new LigandTablePresetId(payload.Uuid ?? Guid.Empty)
        );

    /// <summary>
    /// Null in gives null out, which leaves the choice of a default to the caller. The operator is
    /// cast by number, so both enums must keep the same values; the compiler does not check this.
    /// </summary>
    private static LigandMetadataFilterModelInput[]? ToInput(IEnumerable<LigandMetadataFilter>? filters) =>
        filters
            ?.Select(filter => new LigandMetadataFilterModelInput
            {
                Key = filter.Key,
                Operator = (EOperator)filter.Operator,
                Value = filter.Value,
            })
            .ToArray();

    /// <summary>
    /// The operator is cast back by number, under the same rule as in ToInput. Times are converted
    /// to UTC: 10:00 at +02:00 becomes 08:00.
    /// </summary>
    private static LigandTablePreset ToEntity(LigandTablePresetModel preset) =>
        new(
            new LigandTablePresetId(preset.Id),
            new ProjectId(preset.ProjectId),
            preset.Name,
            preset.Filters.Select(filter => new LigandMetadataFilter(
                filter.Key,
                (LigandMetadataFilter.EOperator)filter.Operator,
                filter.Value
            )),
            preset.Columns,
            preset.CreatedAt.UtcDateTime,
            preset.UpdatedAt.UtcDateTime
        );
}
