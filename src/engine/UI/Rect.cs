/*
 * Immutable geometry: each operation returns a new value and leaves its operands alone. Union,
 * Intersect and Transform work out two opposite corners and hand them to Between, which turns them
 * back into position and size without checking their order. Inflate, Union and Intersect consult
 * IsEmpty so that a degenerate rectangle adds no area.
 */
using System.Numerics;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>A rectangle in layout pixels; y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Position => new(X, Y);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Position + Size / 2;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    /// <summary>
    /// The negated test makes a NaN side count as empty, as a zero or negative one does.
    /// </summary>
    public bool IsEmpty => !(Width > 0 && Height > 0);

    /// <summary>
    /// Right and bottom edges are exclusive, so a point on the edge shared by two adjacent
    /// rectangles lies in just one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Translate(Vector2 offset) => this with { X = X + offset.X, Y = Y + offset.Y };

    /// <summary>Grows on all sides; an empty rectangle stays empty.</summary>
    public Rect Inflate(float margin) =>
        IsEmpty ? this : new Rect(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The smallest rectangle around both; an empty one adds nothing.</summary>
    public Rect Union(Rect other) =>
        other.IsEmpty ? this
        : IsEmpty ? other
        : Between(Vector2.Min(Position, other.Position), Vector2.Max(Position + Size, other.Position + other.Size));

    /// <summary>
    /// Disjoint spans such as 0 to 10 and 20 to 30 give a width of 10 - 20 = -10, which becomes the
    /// default rectangle.
    /// </summary>
    public Rect Intersect(Rect other) =>
        Between(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size))
            is { IsEmpty: false } common
            ? common
            : default;

    /// <summary>The smallest upright rectangle around the transformed one.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Absolute values add up how far each side reaches along both axes: a 4 × 2 rectangle
        // turned by 90 degrees gets half extents (1, 2).
        var half =
            (
                Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height
            ) / 2;
        var center = Vector2.Transform(Center, matrix);
        return Between(center - half, center + half);
    }

    public SKRect ToSkia() => new(X, Y, Right, Bottom);

    public override string ToString() => $"({X}, {Y}) {Width} × {Height}";

    private static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
