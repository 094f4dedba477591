/*
 * Keeps a preset's name, row filters and column names, and lets Edit replace those three while the
 * identifier, project and dates stay fixed. The shorter constructors fill in an empty identifier
 * and the current time, then pass everything to the primary one. Translators convert between the
 * preset and an outside model type.
 */
namespace Tavrel.Domain.Projects.LigandTablePresets;

/// <summary>A named view of the ligand table: its columns, and the conditions on its rows.</summary>
public sealed class LigandTablePreset(
    LigandTablePresetId id,
    ProjectId projectId,
    string name,
    IEnumerable<LigandMetadataFilter>? filters,
    IEnumerable<string>? columns,
    DateTime createdAt,
    DateTime lastUpdate
)
{
    public LigandTablePreset(
        ProjectId projectId,
        string name,
        IEnumerable<LigandMetadataFilter>? filters,
        IEnumerable<string>? columns
    )
        : this(projectId, name, filters, columns, TimeProvider.System) { }

    /// <summary>A preset that the server has not stored yet, made at the clock's local time.</summary>
    public LigandTablePreset(
        ProjectId projectId,
        string name,
        IEnumerable<LigandMetadataFilter>? filters,
        IEnumerable<string>? columns,
        TimeProvider clock
    )
        : this(
            LigandTablePresetId.Empty,
            projectId,
            name,
            filters,
            columns,
            clock.GetLocalNow().DateTime,
            clock.GetLocalNow().DateTime
        ) { }

    public LigandTablePresetId Id { get; } = id;
    public ProjectId ProjectId { get; } = projectId;
    public string Name { get; private set; } = name;
    /// <summary>
    /// Copied into a collection of its own, so later changes to the caller's sequence do not reach
    /// the preset; null becomes an empty list.
    /// </summary>
    public IReadOnlyList<LigandMetadataFilter> Filters { get; private set; } = [.. filters ?? []];
    public IReadOnlyList<string> Columns { get; private set; } = [.. columns ?? []];
    public DateTime CreatedAt { get; } = createdAt;
    public DateTime LastUpdate { get; } = lastUpdate;

    /// <summary>A null argument leaves its field as it is.</summary>
    public void Edit(string? name, IEnumerable<LigandMetadataFilter>? filters, IEnumerable<string>? columns)
    {
        Name = name ?? Name;
        // Null and empty differ here: with two filters set, null keeps both and an empty sequence
        // leaves none. Columns follow the same rule.
        Filters = [.. filters ?? Filters];
        Columns = [.. columns ?? Columns];
    }

    /// <summary>
    /// The translator picks the output type, so the preset needs no knowledge of it.
    /// </summary>
    public T ToModel<T>(ITranslator<T> translator) =>
        translator.ToModel(Id, ProjectId, Name, Filters, Columns, CreatedAt, LastUpdate);

    public interface ITranslator<T>
    {
        T ToModel(
            LigandTablePresetId id,
            ProjectId projectId,
            string name,
            IReadOnlyList<LigandMetadataFilter> filters,
            IReadOnlyList<string> columns,
            DateTime createdAt,
            DateTime lastUpdate
        );

        LigandTablePreset ToEntity(T model);
    }
}
