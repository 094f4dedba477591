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

    // The unit normal of each triangle, and its plane's distance from the origin along it.
    private readonly Vector4[] _planes;
    private readonly uint[] _facing;
    private readonly Vector3 _centre;

    public FacingTriangles(ReadOnlySpan<Vector3> vertices, uint[] triangles)
    {
        _triangles = triangles;
        _planes = new Vector4[triangles.Length / 3];
        _facing = new uint[3 * _planes.Length];
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < _planes.Length; i++)
        {
            var a = vertices[(int)triangles[3 * i]];
            var normal = Vector3.Cross(
                vertices[(int)triangles[3 * i + 1]] - a,
                vertices[(int)triangles[3 * i + 2]] - a
            );
            // A triangle without area has no side, and is always kept.
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Zero;
            _planes[i] = new Vector4(normal, Vector3.Dot(normal, a));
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
        var point = new Vector4(eye, -1);
        var tolerance = -EdgeOnShare * Vector3.Distance(eye, _centre);
        var triangles = MemoryMarshal.Cast<uint, Corners>(_triangles);
        var facing = MemoryMarshal.Cast<uint, Corners>(_facing.AsSpan());
        var count = 0;
        for (var i = 0; i < _planes.Length; i++)
        {
            // Written always and kept by counting, which spares a branch that no predictor could foresee.
            facing[count] = triangles[i];
            count += Vector4.Dot(_planes[i], point) > tolerance ? 1 : 0;
        }

        return _facing.AsSpan(0, 3 * count);
    }

    private readonly record struct Corners(uint A, uint B, uint C);
}
