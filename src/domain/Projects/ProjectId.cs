namespace Tavrel.Domain.Projects;

/// <summary>Identifies a project; <see cref="Empty"/> until the server has stored it.</summary>
public readonly record struct ProjectId(Guid Value)
{
    public static ProjectId Empty => default;

    public static ProjectId NewId() => new(Guid.NewGuid());

    public static implicit operator Guid(ProjectId id) => id.Value;

    public override string ToString() => $"ProjectID({Value})";
}
