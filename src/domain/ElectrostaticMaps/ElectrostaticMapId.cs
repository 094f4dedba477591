/*
 * Gives an electrostatic map's Guid a type of its own, which converts implicitly to Guid but not
 * back.
 */
namespace Tavrel.Domain.ElectrostaticMaps;

public readonly record struct ElectrostaticMapId(Guid Value)
{
    public static ElectrostaticMapId Empty => default;

    public static ElectrostaticMapId NewId() => new(Guid.NewGuid());

    public override string ToString() => $"ElectrostaticMapId({Value})";

    public static implicit operator Guid(ElectrostaticMapId id) => id.Value;
}
