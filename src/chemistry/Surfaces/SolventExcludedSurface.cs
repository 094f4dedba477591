namespace Tavrel.Chemistry.Surfaces;

/// <summary>The surface that a probe sphere touches as it rolls over the atoms.</summary>
public static class SolventExcludedSurface
{
    private const float MaxProbeRadius = 5; // Å
    private const float MaxDensity = 25; // vertices per Å²

    /// <summary>A surface of random orientation crosses this many grid cells per cell face of its area.</summary>
    private const float VerticesPerCellFace = 1.5f;

    /// <summary>In Å. On a coarser grid a lone hydrogen could fall between the samples.</summary>
    private const float MaxSpacing = 1.25f;

    /// <summary>The same atoms give the same mesh, vertex for vertex, in whatever order they are listed.</summary>
    /// <param name="atomIndices">The atoms to enclose, as indices into <paramref name="model" />.</param>
    /// <param name="probeRadius">In Å.</param>
    /// <param name="density">Vertices per Å².</param>
    /// <exception cref="ChemistryException">An argument is out of range.</exception>
    public static SurfaceMesh Compute(
        ModelContent model,
        IEnumerable<int> atomIndices,
        float probeRadius,
        float density,
        CancellationToken cancellation = default
    )
    {
        int[] atoms = [.. atomIndices.Distinct().Order()];
        if (probeRadius is not (>= 0 and <= MaxProbeRadius))
            throw new ChemistryException($"The probe radius must be between 0 and {MaxProbeRadius} Å.");
        if (density is not (> 0 and <= MaxDensity))
            throw new ChemistryException($"The density must be above 0 and at most {MaxDensity} vertices per Å².");
        if (atoms.Length == 0 || atoms[0] < 0 || atoms[^1] >= model.Data.Count)
            throw new ChemistryException("A surface needs at least one atom, and only atoms of the model.");

        var centres = Array.ConvertAll(atoms, atom => model.Coordinates[atom].Value);
        if (!centres.All(Atom.IsUsable))
            throw new ChemistryException("An atom has no usable position.");

        var radii = Array.ConvertAll(atoms, atom => AtomicRadius.VanderWaals[model.Data.AtomicNumbers[atom]].Value);
        var spacing = MathF.Min(MathF.Sqrt(VerticesPerCellFace / density), MaxSpacing);
        var parallel = SurfaceThreads.Options(cancellation);

        var field = new SolventField(centres, radii, probeRadius, spacing, parallel);
        var (points, triangles) = new SurfaceNets(field, spacing).Triangulate(parallel);
        return new SurfaceMesh(
            Array.ConvertAll(points, point => point.Position),
            Array.ConvertAll(points, point => point.Normal),
            triangles,
            Array.ConvertAll(points, point => atoms[point.Atom]),
            AmbientOcclusion.At(points, centres, radii, parallel)
        );
    }
}
