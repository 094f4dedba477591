/*
 * Wraps a Guid in its own type: it becomes a Guid implicitly, while a Guid needs the constructor.
 */
namespace Tavrel.Domain.Workspaces;

/// <summary>Identifies a ligand.</summary>
public readonly record struct LigandId(Guid Value)
{
    public static LigandId Empty => default;

    public static LigandId NewId() => new(Guid.NewGuid());

    public static implicit operator Guid(LigandId id) => id.Value;

    public override string ToString() => $"LigandId({Value})";
}
