using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tavrel.Domain.Scenes;

/// <summary>
/// The view that a stored point of view is made for. One places the scene relative to a spot half a metre ahead of the
/// viewer, in the axes of the room, where a point (x, y, z) of a model is (x, z, y).
/// </summary>
public static class ViewFraming
{
    /// <summary>In metres. Viewers zoom to this distance, and a flat screen turns and scales the scene about it.</summary>
    private const float FocalDistance = 0.4f;

    /// <summary>Viewers scale no smaller, so what would need it stands farther off instead.</summary>
    private const float MinScale = 0.002f;

    /// <summary>In Ångström. Anything smaller is not blown up further.</summary>
    private const float MinRadius = 6;

    /// <summary>In Ångström: how far what is drawn of an atom may reach.</summary>
    private const float Margin = 1.5f;

    /// <summary>The share of the view's half size by which a point may stand past its edge and still count as held.</summary>
    private const float EdgeTolerance = 0.01f;

    private const int AxisIterations = 50;

    /// <summary>Half the width and height of the room beside a window's menu, one metre away.</summary>
    private static readonly Vector2 HalfView = new(0.39f, 0.32f);

    /// <summary>Fills the view with the points, lying on their side with their broad face to the viewer.</summary>
    /// <returns>A new scene's point of view when there are none.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static SceneTransform Of(ReadOnlySpan<Coordinate> points)
    {
        if (points.IsEmpty)
            return SceneTransform.InitialTransform;

        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point.Value;
        var centre = sum / points.Length;
        var right = LongestAxis(points, centre, across: null);
        var up = LongestAxis(points, centre, across: right);
        return Of(points, right, up);
    }

    /// <summary>Fills the view with these points. Two directions that span no plane leave the scene unturned.</summary>
    public static SceneTransform Of(IEnumerable<Coordinate> points, Vector3 right, Vector3 up) =>
        Of([.. points], right, up);

    /// <summary>
    /// Whether every point, with the reach of its drawing, stands inside the view that the point of view places the
    /// scene in.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Holds(SceneTransform view, ReadOnlySpan<Coordinate> points)
    {
        var (turn, scale) = (view.Rotation.Value, view.Scale);
        var eyeToOrigin = view.Position.Value + SceneTransform.CameraOffset.Value;
        var (reach, edge) = (Margin * scale, HalfView * (1 + EdgeTolerance));
        foreach (var point in points)
        {
            var seen = eyeToOrigin + scale * Vector3.Transform(InRoom(point.Value), turn);
            if (
                !(seen.Z > 0)
                || MathF.Abs(seen.X) + reach > edge.X * seen.Z
                || MathF.Abs(seen.Y) + reach > edge.Y * seen.Z
            )
                return false;
        }

        return true;
    }

    // A ribosome has some 165,000 atoms, and a new entry is framed once. The loops over them are compiled optimised at
    // once, with the turn of each point inlined, rather than run as precompiled code that calls out for every point:
    // so, a new ribosome's first view took 45 to 170 ms of a busy load instead of a few.

    /// <inheritdoc cref="Of(IEnumerable{Coordinate}, Vector3, Vector3)"/>
    /// <exception cref="InvalidOperationException">There are no points.</exception>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static SceneTransform Of(ReadOnlySpan<Coordinate> points, Vector3 right, Vector3 up)
    {
        if (points.IsEmpty)
            throw new InvalidOperationException("There is nothing to frame.");

        var turn = Facing(InRoom(right), InRoom(up));
        var (low, high) = (Seen(points[0]), Seen(points[0]));
        foreach (var point in points[1..])
        {
            var seen = Seen(point);
            (low, high) = (Vector3.Min(low, seen), Vector3.Max(high, seen));
        }

        var centre = (low + high) / 2;

        // As the largest of a sequence is found: a leading point that gives no number is passed over.
        var farthest = DistanceThatShows(Seen(points[0]) - centre);
        foreach (var point in points[1..])
        {
            var each = DistanceThatShows(Seen(point) - centre);
            if (each > farthest || float.IsNaN(farthest))
                farthest = each;
        }

        var distance = MathF.Max(farthest, MinRadius / HalfView.Y);
        var scale = MathF.Max(FocalDistance / distance, MinScale);
        var position = scale * (distance * Vector3.UnitZ - centre) - SceneTransform.CameraOffset.Value;
        return new(new(position), new(turn), scale);

        Vector3 Seen(Coordinate point) => Vector3.Transform(InRoom(point.Value), turn);
    }

    /// <summary>From the eye to the centre, in Ångström, with a point at that offset from it on the edge of the view.</summary>
    private static float DistanceThatShows(Vector3 offset) =>
        MathF.Max((MathF.Abs(offset.X) + Margin) / HalfView.X, (MathF.Abs(offset.Y) + Margin) / HalfView.Y) - offset.Z;

    /// <summary>
    /// The direction of greatest spread of the points about the centre, by power iteration, with their parts along
    /// <paramref name="across"/> taken away. Not a number when there is no spread.
    /// </summary>
    /// <param name="across">A unit vector, if any.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3 LongestAxis(ReadOnlySpan<Coordinate> points, Vector3 centre, Vector3? across)
    {
        var (x, y, z) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        var axis = Spoke(points[0]);
        var longest = axis.LengthSquared();
        foreach (var point in points)
        {
            var spoke = Spoke(point);
            (x, y, z) = (x + spoke.X * spoke, y + spoke.Y * spoke, z + spoke.Z * spoke);
            // The first of the longest, as the largest of a sequence is found.
            if (spoke.LengthSquared() is var length && Comparer<float>.Default.Compare(length, longest) > 0)
                (axis, longest) = (spoke, length);
        }

        for (var i = 0; i < AxisIterations; i++)
            axis = Vector3.Normalize(axis.X * x + axis.Y * y + axis.Z * z);
        return axis;

        Vector3 Spoke(Coordinate point)
        {
            var spoke = point.Value - centre;
            return across is { } other ? spoke - Vector3.Dot(spoke, other) * other : spoke;
        }
    }

    private static Quaternion Facing(Vector3 right, Vector3 up)
    {
        var x = Vector3.Normalize(right);
        var z = Vector3.Normalize(Vector3.Cross(x, up));
        var axes = Matrix4x4.Create(x.AsVector4(), Vector3.Cross(z, x).AsVector4(), z.AsVector4(), Vector4.UnitW);
        return float.IsFinite(z.Length())
            ? Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(axes)))
            : Quaternion.Identity;
    }

    private static Vector3 InRoom(Vector3 vector) => new(vector.X, vector.Z, vector.Y);
}
