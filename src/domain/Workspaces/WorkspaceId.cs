namespace Tavrel.Domain.Workspaces;

/// <summary>Identifies a workspace; <see cref="Empty"/> until the server has stored it.</summary>
public readonly record struct WorkspaceId(Guid Value)
{
    public static WorkspaceId Empty => default;

    public static WorkspaceId NewId() => new(Guid.NewGuid());

    public static implicit operator Guid(WorkspaceId id) => id.Value;

    public override string ToString() => $"WorkspaceID({Value})";
}
