namespace Tavrel.Domain.Projects.LigandTablePresets;

/// <summary>Identifies a preset; <see cref="Empty"/> until the server has stored it.</summary>
public readonly record struct LigandTablePresetId(Guid Value)
{
    public static LigandTablePresetId Empty => default;

    public static LigandTablePresetId NewId() => new(Guid.NewGuid());

    public static implicit operator Guid(LigandTablePresetId id) => id.Value;

    public override string ToString() => $"LigandTablePresetID({Value})";
}
