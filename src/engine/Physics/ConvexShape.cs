/*
 * Turns hull triangles into faces with outward normals, then answers ray and nearest-point queries
 * by looping over those faces. Bake is the way in, since the constructor is private. Both queries
 * rely on convexity: a point is inside when it is above no face.
 */
using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Physics;

/// <summary>A convex solid, prepared for queries. It never changes, and any thread may build one.</summary>
public sealed class ConvexShape
{
    private readonly Face[] _faces;

    private ConvexShape(Face[] faces, Bounds bounds) => (_faces, Bounds) = (faces, bounds);

    public Bounds Bounds { get; }

    /// <inheritdoc cref="Bake(ReadOnlySpan{Vector3}, ReadOnlySpan{int})" />
    public static ConvexShape? Bake(Mesh? hull) => hull is null ? null : Bake(hull.Positions, hull.Indices);

    /// <summary>From the triangles of a convex hull, wound either way; null if none has an area.</summary>
    public static ConvexShape? Bake(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> triangles)
    {
        // The mean of the triangle corners lies within a convex hull, which gives a reference
        // point for telling outward from inward.
        var inside = Vector3.Zero;
        foreach (var index in triangles)
            inside += vertices[index] / triangles.Length;

        var faces = new List<Face>();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // A triangle without area has a zero cross product, whose normalised form is NaN, so
            // it is skipped. Where the normal points inward, it is negated and b and c are swapped
            // together, because IsInside needs the winding to agree with the normal.
            if (float.IsFinite(normal.LengthSquared()))
                faces.Add(
                    Vector3.Dot(normal, a - inside) >= 0 ? new Face(a, b, c, normal) : new Face(a, c, b, -normal)
                );
        }

        return faces.Count == 0 ? null : new ConvexShape([.. faces], Bounds.Around(vertices));
    }

    /// <summary>Where the ray enters; 0 when it starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        if (Bounds.Intersect(ray) is not { } enter)
            return null;
        var leave = float.PositiveInfinity;
        foreach (var face in _faces)
        {
            var height = face.HeightOf(ray.Origin);
            var climb = Vector3.Dot(face.Normal, ray.Direction);
            // Descending towards a face bounds the entry: height 2 and climb -0.5 cross its plane
            // at distance 4. Above a face without descending, the ray can never get in. Otherwise
            // a climbing ray leaves through the plane, and it hits only if the last entry comes no
            // later than the first exit.
            if (climb < 0)
                enter = MathF.Max(enter, -height / climb);
            else if (height > 0)
                return null;
            else if (climb > 0)
                leave = MathF.Min(leave, -height / climb);
        }

        return enter <= leave ? enter : null;
    }

    /// <summary>The point itself if it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        var (closest, least) = (point, float.PositiveInfinity);
        foreach (var face in _faces)
        {
            var height = face.HeightOf(point);
            // The height above a face's plane is the least possible distance to its triangle, so a
            // face that cannot beat the best so far is skipped. A point above no face is returned
            // unchanged.
            if (height <= 0 || height * height >= least)
                continue;
            var candidate = face.ClosestPoint(point);
            if (Vector3.DistanceSquared(candidate, point) is var distance && distance < least)
                (closest, least) = (candidate, distance);
        }

        return closest;
    }

    private readonly record struct Face(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)
    {
        public float HeightOf(Vector3 point) => Vector3.Dot(point - A, Normal);

        public Vector3 ClosestPoint(Vector3 point)
        {
            // Over the triangle, the nearest point is the projection onto its plane; elsewhere it
            // lies on an edge.
            if (IsInside(A, B, point) && IsInside(B, C, point) && IsInside(C, A, point))
                return point - Normal * HeightOf(point);
            return Nearer(Nearer(OnEdge(A, B), OnEdge(B, C)), OnEdge(C, A));

            Vector3 OnEdge(Vector3 from, Vector3 to) =>
                Vector3.Lerp(
                    from,
                    to,
                    Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1)
                );

            Vector3 Nearer(Vector3 p, Vector3 q) =>
                Vector3.DistanceSquared(p, point) <= Vector3.DistanceSquared(q, point) ? p : q;
        }

        private bool IsInside(Vector3 from, Vector3 to, Vector3 point) =>
            Vector3.Dot(Vector3.Cross(to - from, point - from), Normal) >= 0;
    }
}
