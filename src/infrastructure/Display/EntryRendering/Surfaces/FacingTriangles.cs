using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>
/// Picks the triangles of a mesh that may face an eye. The rasteriser would cull the others anyway, but a software one
/// first transforms and sets up every triangle on the thread that issues the draws, so leaving back faces out of the
/// index list spares about half of that work. Not thread-safe.
/// </summary>
internal sealed class FacingTriangles
{
    /// <summary>
    /// A triangle is kept while the eye lies less than this share of its distance behind the triangle's plane, so that
    /// rounding never drops one that the rasteriser would draw: it decides those that are nearly edge on.
    /// </summary>
    private const float EdgeOnShare = 1e-3f;

    private readonly uint[] _triangles;

    // The unit normal of each triangle, and its plane's distance from the origin along it, as columns.
    private readonly float[] _normalX;
    private readonly float[] _normalY;
    private readonly float[] _normalZ;
    private readonly float[] _distance;
    private readonly uint[] _facing;
    private readonly Vector3 _centre;

    public FacingTriangles(ReadOnlySpan<Vector3> vertices, uint[] triangles)
    {
        var count = triangles.Length / 3;
        (_triangles, _facing) = (triangles, new uint[3 * count]);
        (_normalX, _normalY, _normalZ, _distance) = (
            new float[count],
            new float[count],
            new float[count],
            new float[count]
        );
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < count; i++)
        {
            var a = vertices[(int)triangles[3 * i]];
            var normal = Vector3.Cross(
                vertices[(int)triangles[3 * i + 1]] - a,
                vertices[(int)triangles[3 * i + 2]] - a
            );
            // A triangle without area has no side, and is always kept.
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Zero;
            (_normalX[i], _normalY[i], _normalZ[i], _distance[i]) = (
                normal.X,
                normal.Y,
                normal.Z,
                Vector3.Dot(normal, a)
            );
            (low, high) = (Vector3.Min(low, a), Vector3.Max(high, a));
        }

        _centre = (low + high) / 2;
    }

    /// <param name="eye">In the mesh's frame.</param>
    /// <returns>
    /// The corners of the triangles that may show their front to the eye, in the mesh's order. It is overwritten by the
    /// next call.
    /// </returns>
    public ReadOnlySpan<uint> Toward(Vector3 eye)
    {
        var tolerance = -EdgeOnShare * Vector3.Distance(eye, _centre);
        var triangles = MemoryMarshal.Cast<uint, Corners>(_triangles);
        var facing = MemoryMarshal.Cast<uint, Corners>(_facing.AsSpan());
        var (x, y, z, limit) = (
            new Vector<float>(eye.X),
            new Vector<float>(eye.Y),
            new Vector<float>(eye.Z),
            new Vector<float>(tolerance)
        );
        var (count, width, i) = (0, Vector<float>.Count, 0);

        // Neighbouring triangles mostly face the same way, so a whole group is often kept or left out at once.
        for (; i + width <= _distance.Length; i += width)
        {
            var side =
                x * new Vector<float>(_normalX, i)
                + y * new Vector<float>(_normalY, i)
                + z * new Vector<float>(_normalZ, i)
                - new Vector<float>(_distance, i);
            var kept = Vector.GreaterThan(side, limit);
            if (Vector.EqualsAll(kept, Vector<int>.Zero))
                continue;
            if (Vector.EqualsAll(kept, new Vector<int>(-1)))
            {
                triangles.Slice(i, width).CopyTo(facing[count..]);
                count += width;
                continue;
            }

            for (var j = 0; j < width; j++)
            {
                // Written always and kept by counting, which spares a branch that no predictor could foresee.
                facing[count] = triangles[i + j];
                count -= kept[j];
            }
        }

        for (; i < _distance.Length; i++)
        {
            facing[count] = triangles[i];
            var side = eye.X * _normalX[i] + eye.Y * _normalY[i] + eye.Z * _normalZ[i] - _distance[i];
            count += side > tolerance ? 1 : 0;
        }

        return _facing.AsSpan(0, 3 * count);
    }

    private readonly record struct Corners(uint A, uint B, uint C);
}
