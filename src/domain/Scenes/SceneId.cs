namespace Tavrel.Domain.Scenes;

/// <summary>Identifies a scene; <see cref="Empty"/> until the server has stored it.</summary>
public readonly record struct SceneId(Guid Value)
{
    public static SceneId Empty => default;

    public static SceneId NewId() => new(Guid.NewGuid());

    public static implicit operator Guid(SceneId id) => id.Value;

    public override string ToString() => $"SceneId({Value})";
}
