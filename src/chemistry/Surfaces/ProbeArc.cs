namespace Tavrel.Chemistry.Surfaces;

/// <summary>A short piece of the circle on which the probe's centre runs while it touches two atoms.</summary>
/// <param name="Middle">The unit vector from the circle's centre to the middle of the arc.</param>
/// <param name="Side">The unit tangent there.</param>
/// <param name="End">Cosine and sine of half the arc's angle.</param>
internal readonly record struct ProbeArc(Vector3 Centre, float Radius, Vector3 Middle, Vector3 Side, Vector2 End)
{
    /// <summary>In Å. Short arcs can be looked up by their midpoints.</summary>
    public const float MaxLength = 1.2f;

    public Vector3 Midpoint => Centre + Radius * Middle;

    public Vector3 ClosestTo(Vector3 point)
    {
        var (x, y) = (Vector3.Dot(point - Centre, Middle), Vector3.Dot(point - Centre, Side));
        var length = MathF.Sqrt(x * x + y * y);
        (x, y) = x > End.X * length ? (x / length, y / length) : (End.X, MathF.CopySign(End.Y, y));
        return Centre + Radius * (x * Middle + y * Side);
    }

    /// <summary>Adds the parts of the intersection of two spheres that lie in none of the others.</summary>
    public static void AddExposed(
        Sphere first,
        Sphere second,
        ReadOnlySpan<Sphere> others,
        List<(float From, float To)> covered,
        List<ProbeArc> arcs
    )
    {
        var distance = Vector3.Distance(first.Centre, second.Centre);
        var offset = (distance * distance + first.RadiusSquared - second.RadiusSquared) / (2 * distance);
        var radius = MathF.Sqrt(first.RadiusSquared - offset * offset);
        if (radius is not > 1e-3f)
            return;

        var axis = (second.Centre - first.Centre) / distance;
        var centre = first.Centre + offset * axis;
        var u = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.X) < 0.6f ? Vector3.UnitX : Vector3.UnitY));
        var v = Vector3.Cross(axis, u);

        // Most circles lie wholly inside one sphere, which is found without any trigonometry.
        foreach (var other in others)
        {
            if (other != second && Cover(other).Cosine <= -1)
                return;
        }

        covered.Clear();
        foreach (var other in others)
        {
            if (other == second || Cover(other) is not { Cosine: < 1 } cover)
                continue;
            var (middle, half) = (MathF.Atan2(cover.V, cover.U), MathF.Acos(cover.Cosine));
            var from = middle - half < 0 ? middle - half + MathF.Tau : middle - half;
            covered.Add((from, from + 2 * half));
            if (from + 2 * half > MathF.Tau)
                covered.Add((0, from + 2 * half - MathF.Tau));
        }

        covered.Sort();
        var start = 0f;
        foreach (var (from, to) in covered)
        {
            Add(start, from);
            start = MathF.Max(start, to);
        }

        Add(start, MathF.Tau);

        // A sphere covers the angles around the direction (U, V) whose cosine exceeds the one returned.
        (float U, float V, float Cosine) Cover(Sphere sphere)
        {
            var towards = sphere.Centre - centre;
            var (a, b) = (Vector3.Dot(towards, u), Vector3.Dot(towards, v));
            var excess = radius * radius + towards.LengthSquared() - sphere.RadiusSquared;
            return (a, b, excess / (2 * radius * MathF.Sqrt(a * a + b * b)));
        }

        void Add(float from, float to)
        {
            var pieces = (int)MathF.Ceiling((to - from) * radius / MaxLength);
            for (var piece = 0; piece < pieces; piece++)
            {
                var half = (to - from) / (2 * pieces);
                var (sin, cos) = MathF.SinCos(from + (2 * piece + 1) * half);
                var end = new Vector2(MathF.Cos(half), MathF.Sin(half));
                arcs.Add(new ProbeArc(centre, radius, cos * u + sin * v, cos * v - sin * u, end));
            }
        }
    }
}

internal readonly record struct Sphere(Vector3 Centre, float Radius)
{
    public float RadiusSquared => Radius * Radius;
}
