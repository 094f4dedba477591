/*
 * Wraps an order number so that it cannot be mistaken for a scene's serial, while sorting by value
 * and converting freely to an integer.
 */
namespace Tavrel.Domain.Scenes;

/// <summary>The position of a scene in its workspace's scene order.</summary>
public readonly record struct SceneOrderSerial(int Value) : IComparable<SceneOrderSerial>
{
    public static SceneOrderSerial First => new(1);

    /// <summary>
    /// Gives a new value, unchecked: First + 2 is 3.
    /// </summary>
    public static SceneOrderSerial operator +(SceneOrderSerial serial, int offset) => new(serial.Value + offset);

    public static implicit operator int(SceneOrderSerial serial) => serial.Value;

    public int CompareTo(SceneOrderSerial other) => Value.CompareTo(other.Value);

    public override string ToString() => $"SceneOrderSerial({Value})";
}
