using System.Globalization;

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

    /// <summary>
    /// The blocks of 8³ grid cells that one surface may take, each of which costs 12 to 40 KB with its share of the
    /// mesh: a large assembly (6zu5, 165,000 atoms) whole at 25 vertices per Å² takes 656,000 blocks and held 4 GB, and
    /// its largest chain at the 3 that the viewer asks for takes 13,000 blocks and 480 MB.
    /// </summary>
    public const int MaxBlocks = 25_000;

    /// <summary>Below this a surface shows no more than its atoms' spheres would.</summary>
    private const float MinAdvisedDensity = 0.5f;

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
        var spacing = SpacingFor(density);
        Sphere[] hull = [.. centres.Zip(radii, (centre, radius) => new Sphere(centre, radius + probeRadius))];
        if (SurfaceNets.CountBlocks(hull, spacing) is var blocks and > MaxBlocks)
            throw new ChemistryException(TooLarge(atoms.Length, density, FittingDensity(hull, density, blocks)));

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

    private static float SpacingFor(float density) => MathF.Min(MathF.Sqrt(VerticesPerCellFace / density), MaxSpacing);

    /// <summary>
    /// The highest density, to a tenth, whose grid fits, or 0 where none does. The blocks grow about with the cube of the
    /// grid's fineness, and so with the density to the power 1.5, but by whole blocks, so each guess is counted.
    /// </summary>
    private static float FittingDensity(Sphere[] hull, float density, int blocks)
    {
        var guess = MathF.Floor(10 * density * MathF.Pow((float)MaxBlocks / blocks, 2f / 3)) / 10;
        while (guess >= MinAdvisedDensity && SurfaceNets.CountBlocks(hull, SpacingFor(guess)) > MaxBlocks)
            guess = MathF.Floor(9 * guess) / 10;
        return guess >= MinAdvisedDensity ? guess : 0;
    }

    private static string TooLarge(int atoms, float density, float fitting)
    {
        var advice =
            fitting > 0
                ? string.Create(
                    CultureInfo.InvariantCulture,
                    $"a density of at most {fitting:0.#} vertices per Å², or "
                )
                : "";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"The surface of {atoms:N0} atoms at {density:0.##} vertices per Å² would be too large to make: ask for "
                + $"{advice}fewer atoms at a time."
        );
    }
}
