namespace Tavrel.Chemistry.Surfaces;

/// <param name="Atom">The index of the nearest atom among those that the surface encloses.</param>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal, int Atom);

/// <summary>The exact signed distance to the solvent-excluded surface, within a band around it.</summary>
/// <remarks>
/// The probe's centre can be anywhere outside the atoms' spheres, each enlarged by the probe radius. The surface lies
/// one probe radius from that region, whose nearest point is on the sphere that holds the position deepest, or else
/// on an arc where two spheres meet.
/// </remarks>
internal sealed class SolventField
{
    /// <summary>More atoms or arcs than real matter puts within reach of one point.</summary>
    public const int BufferSize = 2048;

    private readonly float _probeRadius;
    private readonly float _band;
    private readonly float _largestRadius;
    private readonly Sphere[] _spheres;
    private readonly CellGrid _sphereGrid;
    private readonly Sphere[][] _neighbours;
    private readonly ProbeArc[] _arcs;
    private readonly CellGrid _arcGrid;

    public SolventField(Vector3[] centres, float[] radii, float probeRadius, float band, ParallelOptions parallel)
    {
        (_probeRadius, _band) = (probeRadius, band);
        _spheres = [.. centres.Zip(radii, (centre, radius) => new Sphere(centre, radius + probeRadius))];
        _largestRadius = radii.Max() + probeRadius;
        _sphereGrid = new CellGrid(centres, _largestRadius);
        _neighbours = new Sphere[centres.Length][];

        var arcs = new List<ProbeArc>[centres.Length];
        Parallel.For(0, centres.Length, parallel, atom => arcs[atom] = FindNeighboursAndArcs(atom));
        _arcs = [.. arcs.SelectMany(ofAtom => ofAtom)];
        _arcGrid = new CellGrid(Array.ConvertAll(_arcs, arc => arc.Midpoint), ArcReach);
    }

    /// <summary>Spheres whose union contains the surface.</summary>
    public ReadOnlySpan<Sphere> Hull => _spheres;

    private float ArcReach => _probeRadius + _band + ProbeArc.MaxLength / 2;

    /// <summary>How far from its centre an atom can matter.</summary>
    private float AtomReach => _largestRadius + MathF.Max(0, _band - _probeRadius);

    /// <summary>
    /// Fills a cube of grid points, x fastest, with their distance below the surface, limited to the band. Inside the
    /// atoms themselves the value is only a lower bound.
    /// </summary>
    /// <param name="first">The lowest corner, in steps from the origin.</param>
    public void Sample(Vector3 first, int side, float step, Span<float> depths)
    {
        Span<int> buffer = stackalloc int[BufferSize];
        Span<int> deepest = stackalloc int[depths.Length];
        depths.Fill(float.NegativeInfinity);

        var half = new Vector3((side - 1) / 2f);
        var atoms = _sphereGrid.FindWithin((first + half) * step, half.Length() * step + AtomReach, buffer);

        // Neighbouring cubes must break ties alike, or they could disagree on the points that they share.
        atoms.Sort();
        foreach (var atom in atoms)
        {
            var (centre, radius) = _spheres[atom];
            var reach = new Vector3(radius + AtomReach - _largestRadius);
            var low = Vector3.Max((centre - reach) / step - first + Vector3.One, Vector3.Zero);
            var high = Vector3.Min((centre + reach) / step - first + Vector3.One, new Vector3(side));
            for (var z = (int)low.Z; z < (int)high.Z; z++)
            for (var y = (int)low.Y; y < (int)high.Y; y++)
            for (int x = (int)low.X, index = (z * side + y) * side + x; x < (int)high.X; x++, index++)
            {
                var depth = radius - Vector3.Distance(centre, (first + new Vector3(x, y, z)) * step);
                if (depth > depths[index])
                    (depths[index], deepest[index]) = (depth, atom);
            }
        }

        for (int z = 0, index = 0; z < side; z++)
        for (var y = 0; y < side; y++)
        for (var x = 0; x < side; x++, index++)
        {
            var depth =
                depths[index] > 0 && depths[index] <= _probeRadius
                    ? Measure((first + new Vector3(x, y, z)) * step, deepest[index], depths[index], buffer).Depth
                    : depths[index] - _probeRadius;
            depths[index] = Math.Clamp(depth, -_band, _band);
        }
    }

    /// <summary>The point of the surface that is nearest to a position within the band.</summary>
    public SurfacePoint Project(Vector3 position, Span<int> buffer)
    {
        var (atom, depthInAtom) = (0, float.NegativeInfinity);
        foreach (var near in _sphereGrid.FindWithin(position, AtomReach, buffer))
        {
            var inside = _spheres[near].Radius - Vector3.Distance(_spheres[near].Centre, position);
            if (inside > depthInAtom)
                (atom, depthInAtom) = (near, inside);
        }

        var (depth, normal) = Measure(position, atom, depthInAtom, buffer);
        return new SurfacePoint(position + Math.Clamp(depth, -_band, _band) * normal, normal, atom);
    }

    /// <param name="atom">The sphere that holds the position deepest.</param>
    /// <param name="depth">How deep that is.</param>
    private (float Depth, Vector3 Normal) Measure(Vector3 position, int atom, float depth, Span<int> buffer)
    {
        var normal = Direction(position - _spheres[atom].Centre, Vector3.UnitZ);
        if (depth <= 0 || IsExposed(atom, position + depth * normal))
            return (depth - _probeRadius, normal);

        var (toProbe, nearest) = (Vector3.Zero, float.PositiveInfinity);
        foreach (var arc in _arcGrid.FindWithin(position, ArcReach, buffer))
        {
            var offset = _arcs[arc].ClosestTo(position) - position;
            if (offset.LengthSquared() < nearest)
                (toProbe, nearest) = (offset, offset.LengthSquared());
        }

        return (MathF.Sqrt(nearest) - _probeRadius, Direction(toProbe, normal));
    }

    private bool IsExposed(int atom, Vector3 pointOnSphere)
    {
        foreach (var neighbour in _neighbours[atom])
        {
            if (Vector3.DistanceSquared(neighbour.Centre, pointOnSphere) < neighbour.RadiusSquared)
                return false;
        }

        return true;
    }

    private List<ProbeArc> FindNeighboursAndArcs(int atom)
    {
        var sphere = _spheres[atom];
        var near = _sphereGrid.FindWithin(sphere.Centre, sphere.Radius + _largestRadius, stackalloc int[BufferSize]);
        Span<float> distances = stackalloc float[near.Length];
        var count = 0;
        foreach (var other in near)
        {
            // A sphere inside this one, its duplicate included, hides nothing of it.
            var distance = Vector3.Distance(sphere.Centre, _spheres[other].Centre);
            if (distance < sphere.Radius + _spheres[other].Radius && distance + _spheres[other].Radius > sphere.Radius)
                (near[count], distances[count++]) = (other, distance);
        }

        // The nearest hide the most, so every later search for a cover ends early.
        distances[..count].Sort(near[..count]);
        var neighbours = _neighbours[atom] = new Sphere[count];
        for (var i = 0; i < count; i++)
            neighbours[i] = _spheres[near[i]];

        var (arcs, covered) = (new List<ProbeArc>(), new List<(float, float)>());
        for (var i = 0; i < count; i++)
        {
            if (near[i] > atom)
                ProbeArc.AddExposed(sphere, neighbours[i], neighbours, covered, arcs);
        }

        return arcs;
    }

    private static Vector3 Direction(Vector3 offset, Vector3 fallback) =>
        offset.LengthSquared() > 1e-10f ? Vector3.Normalize(offset) : fallback;
}
