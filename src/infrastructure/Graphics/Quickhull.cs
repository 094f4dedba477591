/*
 * Grows a hull from a tetrahedron, one point at a time, until no point lies outside it by more
 * than Epsilon. Triangulate drives the loop: TryStart makes the first four faces, then GrowTo
 * takes in the point that is farthest out. Both end in Add, which deals the open points to the new
 * faces, so an open point waits in the Outside list of a single face. Faces name their corners by
 * index into _points, which keeps the order of the input.
 */
using System.Numerics;

namespace Tavrel.Infrastructure.Graphics;

/// <summary>The convex hull algorithm of Barber, Dobkin and Huhdanpaa.</summary>
internal sealed class Quickhull
{
    /// <summary>A point this close to the hull does not widen it.</summary>
    private const double Epsilon = 1e-4;

    // Which faces a point sees is decided far more finely, or the hull would gather dents along flat sides.
    private const double Rounding = 1e-9;

    private readonly Point[] _points;
    private readonly List<Face> _faces = [];

    private Quickhull(Point[] points) => _points = points;

    /// <summary>The indices of each face's points, wound outwards; null when the points span no volume.</summary>
    public static List<int[]>? Triangulate(ReadOnlySpan<Vector3> points)
    {
        var hull = new Quickhull(Array.ConvertAll(points.ToArray(), point => new Point(point.X, point.Y, point.Z)));
        if (!hull.TryStart())
            return null;
        // A face with points outside has a FarthestHeight above Epsilon and the others have 0, so
        // the loop ends only when every Outside list is empty.
        while (hull._faces.MaxBy(face => face.FarthestHeight) is { Outside.Count: > 0 } face)
            hull.GrowTo(face.Farthest);
        return hull._faces.ConvertAll(face => new[] { face.A, face.B, face.C });
    }

    /// <summary>Makes a tetrahedron of the first four points in general position.</summary>
    private bool TryStart()
    {
        if (_points is not [var origin, ..])
            return false;
        var b = Array.FindIndex(_points, point => (point - origin).Length > Epsilon);
        if (b < 0)
            return false;
        var c = Array.FindIndex(_points, point => (point - origin).Cross(point - _points[b]).Length > Epsilon);
        if (c < 0)
            return false;
        var floor = NewFace(0, b, c);
        var d = Array.FindIndex(_points, point => Math.Abs(floor.HeightOf(point)) > Epsilon);
        if (d < 0)
            return false;

        // The base must face away from d. For the origin and the unit points on x, y and z, in
        // that order, d is at height 1, so b and c swap and the base becomes (0, 2, 1).
        if (floor.HeightOf(_points[d]) > 0)
            (b, c) = (c, b);
        Add(
            [NewFace(0, b, c), NewFace(b, 0, d), NewFace(c, b, d), NewFace(0, c, d)],
            Enumerable.Range(0, _points.Length)
        );
        return true;
    }

    /// <summary>Replaces the faces that the apex sees by a cone from their horizon to it.</summary>
    private void GrowTo(int apex)
    {
        // The set is fixed before its faces leave the list, since their edges and points are still
        // read below.
        var seen = _faces.Where(face => face.HeightOf(_points[apex]) > Rounding).ToHashSet();
        _faces.RemoveAll(seen.Contains);
        var edges = seen.SelectMany(face => face.Edges).ToHashSet();
        // An edge between two seen faces occurs in both directions; the reverse of a horizon edge
        // belongs to a face that stays. Keeping the edge's direction winds the new faces outwards.
        var horizon = edges.Where(edge => !edges.Contains((edge.To, edge.From)));
        Add([.. horizon.Select(edge => NewFace(edge.From, edge.To, apex))], seen.SelectMany(face => face.Outside));
    }

    private void Add(Face[] faces, IEnumerable<int> openPoints)
    {
        _faces.AddRange(faces);
        // A point that no new face claims is dropped for good. The apex goes this way, being at
        // height 0 on its own faces, so each round leaves fewer open points.
        foreach (var point in openPoints)
        {
            foreach (var face in faces)
            {
                if (face.TryClaim(point, _points[point]))
                    break;
            }
        }
    }

    private Face NewFace(int a, int b, int c) =>
        new(a, b, c, _points[a], (_points[b] - _points[a]).Cross(_points[c] - _points[a]).Direction);

    private sealed class Face(int a, int b, int c, Point corner, Point normal)
    {
        public int A => a;
        public int B => b;
        public int C => c;
        public (int From, int To)[] Edges => [(a, b), (b, c), (c, a)];

        public List<int> Outside { get; } = [];
        public int Farthest { get; private set; }
        public double FarthestHeight { get; private set; }

        /// <summary>
        /// A signed distance, positive outside, because NewFace passes a normal of unit length.
        /// </summary>
        public double HeightOf(Point point) => (point - corner).Dot(normal);

        public bool TryClaim(int index, Point point)
        {
            if (HeightOf(point) is not (> Epsilon and var height))
                return false;
            Outside.Add(index);
            if (height > FarthestHeight)
                (Farthest, FarthestHeight) = (index, height);
            return true;
        }
    }

    private readonly record struct Point(double X, double Y, double Z)
    {
        public double Length => Math.Sqrt(Dot(this));

        public Point Direction => new(X / Length, Y / Length, Z / Length);

        public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        public double Dot(Point other) => X * other.X + Y * other.Y + Z * other.Z;

        public Point Cross(Point other) =>
            new(Y * other.Z - Z * other.Y, Z * other.X - X * other.Z, X * other.Y - Y * other.X);
    }
}
