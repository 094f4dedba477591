using System.Numerics;
using Tavrel.Infrastructure.Graphics.Procedural;

namespace Tavrel.Infrastructure.Graphics;

/// <summary>
/// The outermost points of any number of spheres, one for each of 42 directions. Their hull fits the spheres closely
/// and needs no mesh of them, which for a ribosome would have millions of vertices.
/// </summary>
public sealed class SphereOutline
{
    private static readonly Vector3[] Directions = [.. new IcosphereBuilder(Level: 1).Build().Normals];

    private readonly float[] _reaches = [.. Directions.Select(_ => float.NegativeInfinity)];
    private readonly Vector3[] _points = new Vector3[Directions.Length];

    /// <summary>Empty until a sphere has been included.</summary>
    public Vector3[] Points => float.IsNegativeInfinity(_reaches[0]) ? [] : _points;

    public void Include(ReadOnlySpan<Vector3> centers, ReadOnlySpan<float> radii)
    {
        for (var side = 0; side < Directions.Length; side++)
        {
            var direction = Directions[side];
            for (var i = 0; i < centers.Length; i++)
            {
                var reach = Vector3.Dot(centers[i], direction) + radii[i];
                if (reach > _reaches[side])
                    (_reaches[side], _points[side]) = (reach, centers[i] + direction * radii[i]);
            }
        }
    }
}
