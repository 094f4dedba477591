namespace Tavrel.Domain.Models;

/// <summary>A model's identifier, the same for all its versions.</summary>
public readonly record struct ModelId(Guid Value)
{
    public static ModelId Empty => default;

    public static ModelId NewId() => new(Guid.NewGuid());

    public override string ToString() => $"ModelId({Value})";

    public static implicit operator Guid(ModelId id) => id.Value;
}
