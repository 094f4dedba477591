/*
 * Wraps a scene's number as its own type, counted from 1, which sorts by value and turns into a
 * plain integer where one is needed.
 */
namespace Tavrel.Domain.Scenes;

/// <summary>The number of a scene within its workspace.</summary>
public readonly record struct SceneSerial(int Value) : IComparable<SceneSerial>
{
    public static SceneSerial First => new(1);

    public static SceneSerial operator +(SceneSerial serial, int offset) => new(serial.Value + offset);

    public static implicit operator int(SceneSerial serial) => serial.Value;

    public int CompareTo(SceneSerial other) => Value.CompareTo(other.Value);

    public override string ToString() => $"SceneSerial({Value})";
}
