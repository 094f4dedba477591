namespace Tavrel.Chemistry.Surfaces;

/// <summary>Estimates how much of the sky each vertex sees from the atoms that stand in front of it.</summary>
internal static class AmbientOcclusion
{
    // In Å: the atoms that count lie in a ball in front of the vertex, which is mostly solvent and so quick to search.
    private const float BallRadius = 8;
    private const float BallHeight = 6;

    /// <summary>Makes up for the atoms beyond the ball, and for fading out those near its rim.</summary>
    private const float Strength = 1.5f;

    public static float[] At(SurfacePoint[] points, Vector3[] centres, float[] radii, ParallelOptions parallel)
    {
        var grid = new CellGrid(centres, BallRadius / 2);
        var light = new float[points.Length];
        Parallel.For(0, points.Length, parallel, vertex => light[vertex] = LightAt(points[vertex]));
        return light;

        float LightAt(SurfacePoint point)
        {
            var (ball, hidden) = (point.Position + BallHeight * point.Normal, 0f);
            foreach (var atom in grid.FindWithin(ball, BallRadius, stackalloc int[512]))
            {
                var offset = centres[atom] - point.Position;
                var (height, distanceSquared) = (Vector3.Dot(offset, point.Normal), offset.LengthSquared());
                if (height <= 0)
                    continue;

                // A sphere hides cos θ · (r / d)² of a diffuse surface's sky.
                var share = height / MathF.Sqrt(distanceSquared) * radii[atom] * radii[atom] / distanceSquared;
                var rim = Vector3.DistanceSquared(centres[atom], ball) / (BallRadius * BallRadius);
                hidden += share * (1 - rim * rim);
            }

            // The spheres also hide one another, so their shares multiply rather than add.
            return MathF.Exp(-Strength * hidden);
        }
    }
}
