/*
 * Checks the solvent-excluded surface mesh and the electrostatic potential against geometry that
 * can be worked out on its own. One mesh of ubiquitin's protein atoms, made once, is shared by the
 * tests of size, closure, probe contact and atom order. The others build their own input, often
 * lone atoms whose area follows from the sphere formula. Area and Volume both sum over triangles
 * through Face, whose cross product carries size and direction at once.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tavrel.Chemistry.Surfaces;

namespace Tavrel.Chemistry.Tests.Surfaces;

public sealed class SurfaceTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so the model must stay above the atoms
    /// picked from it, and both above the mesh.
    /// </summary>
    private static readonly Model Ubiquitin = Samples.Model("1ubi.pdb.gz");
    private static readonly int[] Protein = Ubiquitin.AtomsWhere(atom => Ubiquitin.Substructure[atom].IsProtein());
    private static readonly SurfaceMesh Mesh = SolventExcludedSurface.Compute(Ubiquitin.Content(), Protein, 1.4f, 3);

    [Fact]
    public void UbiquitinHasTheReferenceAreaAndVolumeAtTheDensityAskedFor()
    {
        // The bounds are 7% either side of the reference: 3627 to 4173 Å² here, and 8649 to 9951
        // Å³ below.
        Assert.InRange(Area(Mesh), 0.93 * 3900, 1.07 * 3900);
        Assert.InRange(Volume(Mesh), 0.93 * 9300, 1.07 * 9300);
        Assert.InRange(Mesh.Vertices.Length / Area(Mesh), 2.8, 3.1);
    }

    [Fact]
    public void TheMeshIsClosedAndItsTrianglesFaceTheWayOfItsNormals()
    {
        var triangles = Mesh.Triangles.Chunk(3).ToList();
        // Each triangle gives its three edges with their direction, in the order of its corners.
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToList();
        // A triangle counts as aligned if its own normal is within 60° (cosine 0.5) of the normals
        // at all three corners.
        var aligned = triangles.Count(t =>
            t.All(vertex => Vector3.Dot(Vector3.Normalize(Face(Mesh, t)), Mesh.Normals[vertex]) > 0.5)
        );

        // In a closed mesh of one winding, the neighbour runs along a shared edge the other way:
        // (4, 9) needs a (9, 4). A hole, or a triangle wound backwards, leaves the two sorted
        // lists different.
        Assert.Equal(edges.Order(), edges.Select(edge => (edge.Item2, edge.Item1)).Order());
        Assert.All(Mesh.Normals, normal => Assert.Equal(1, normal.Length(), 1e-3));
        Assert.InRange(aligned, 0.99 * triangles.Count, triangles.Count);
    }

    [Fact]
    public void AProbeRestsOnEveryVertexWithoutEnteringAnAtomAndTheVertexKnowsItsNearestAtom()
    {
        var content = Ubiquitin.Content();
        // The distance from a point to an atom's van der Waals sphere, negative inside it.
        float Gap(int atom, Vector3 point) =>
            Vector3.Distance(content.Coordinates[atom].Value, point)
            - AtomicRadius.VanderWaals[content.Data.AtomicNumbers[atom]].Value;

        for (var vertex = 0; vertex < Mesh.Vertices.Length; vertex += 5)
        {
            // The probe's centre lies one probe radius out from the vertex along its normal.
            var (point, probe) = (Mesh.Vertices[vertex], Mesh.Vertices[vertex] + 1.4f * Mesh.Normals[vertex]);
            // The smallest gap says both things at once: less than 1.4 would put the probe inside
            // an atom, more would leave it resting on none.
            Assert.Equal(1.4, Protein.Min(atom => Gap(atom, probe)), 0.01);
            Assert.Equal(Protein.Min(atom => Gap(atom, point)), Gap(Mesh.VertexToAtom[vertex], point), 0.2);
        }
    }

    [Fact]
    public void TheSameAtomsGiveTheSameMeshInAnyOrder()
    {
        // The atoms come reversed and each one twice, so neither order nor repeats may show; the
        // arrays are compared without tolerance.
        var again = SolventExcludedSurface.Compute(Ubiquitin.Content(), Protein.Reverse().Concat(Protein), 1.4f, 3);

        Assert.Equal(Mesh.Vertices, again.Vertices);
        Assert.Equal(Mesh.Triangles, again.Triangles);
        Assert.Equal(Mesh.VertexToAtom, again.VertexToAtom);
        Assert.Equal(Mesh.AmbientOcclusion, again.AmbientOcclusion);
    }

    [Theory]
    [InlineData(1.4f)]
    [InlineData(0f)]
    public void DistantAndDuplicateAtomsAreWholeSpheres(float probe)
    {
        // Atom 0 is left out of the request, atoms 1 and 2 coincide, and atom 3 is thousands of Å
        // away.
        var atoms = Read("4\n\nN 9 9 9\nC 0 0 0\nC 0 0 0\nC 3000 -3000 3000\n", "a.xyz", NoBabel).Models[0].Content();
        var mesh = SolventExcludedSurface.Compute(atoms, [1, 2, 3], probe, 20);

        // Two carbon spheres of radius 1.7 Å, about 72.6 Å²: the coinciding atom adds nothing.
        Assert.Equal(2 * 4 * Math.PI * 1.7 * 1.7, Area(mesh), tolerance: 1);
        // Of the coinciding atoms the lower index owns the vertices, so 2 does not appear.
        Assert.Equal([1, 3], mesh.VertexToAtom.Distinct().Order());
        Assert.All(mesh.AmbientOcclusion, light => Assert.Equal(1, light));
    }

    [Fact]
    public void ABindingPocketIsDarkerThanTheRest()
    {
        var model = Samples.Model("1hpv.pdb.gz");
        var content = model.Content();
        var mesh = SolventExcludedSurface.Compute(
            content,
            model.AtomsWhere(atom => model.Substructure[atom].IsProtein()),
            1.4f,
            3
        );
        var site = content.Coordinates[model.AtomAt("478200.C6")].Value;
        // Pairs each vertex with its light and splits them at 5 Å from the site. Average throws on
        // an empty group, so the test also fails if no vertex lies near the site.
        var light = mesh
            .Vertices.Zip(mesh.AmbientOcclusion)
            .ToLookup(v => Vector3.Distance(v.First, site) < 5, v => v.Second);

        Assert.InRange(light[true].Average(), 0.05, 0.4);
        Assert.InRange(light[false].Average(), 0.6, 0.95);
    }

    /// <summary>
    /// Each case spoils one argument and keeps the other two usable: the first two the atom index,
    /// then the probe, then the density.
    /// </summary>
    [Theory]
    [InlineData(-1, 1.4f, 3)]
    [InlineData(683, 1.4f, 3)]
    [InlineData(0, float.NaN, 3)]
    [InlineData(0, 1.4f, 0)]
    [InlineData(0, 1.4f, 1e6f)]
    public void UnsoundRequestsAreRefused(int atom, float probe, float density) =>
        Assert.Throws<ChemistryException>(() =>
            SolventExcludedSurface.Compute(Ubiquitin.Content(), [atom], probe, density)
        );

    /// <summary>Lone atoms 12 Å apart, each in blocks of the grid of its own: a thousand of them take more than 64,000.</summary>
    [Fact]
    public void ASurfaceTooLargeToMakeIsRefusedBeforeItsGridIsMadeAndMadeAtTheDensityThatItAdvises()
    {
        // The digits of i are the place in a 10 × 10 × 10 lattice: 345 stands at x = 60, y = 48, z
        // = 36.
        var lattice = Enumerable.Range(0, 1000).Select(i => $"C {i % 10 * 12} {i / 10 % 10 * 12} {i / 100 * 12}");
        var atoms = Read($"1000\n\n{string.Join('\n', lattice)}\n", "a.xyz", NoBabel).Models[0].Content();
        var all = Enumerable.Range(0, 1000).ToArray();

        // The refusal comes on the calling thread, before any work is handed to others; the grid would take 100 MB.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Assert.Throws<ChemistryException>(() => SolventExcludedSurface.Compute(atoms, all, 1.4f, 25));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 32 << 20);

        Assert.Matches(
            @"^The surface of 1,000 atoms at 25 vertices per Å² would be too large to make: ask for a density of at most "
                + @"(\d+(\.\d)?) vertices per Å², or fewer atoms at a time\.$",
            refusal.Message
        );
        // The advised density is read out of the message and used below, so the advice itself is
        // put to the test.
        var fitting = float.Parse(
            Regex.Match(refusal.Message, @"at most ([\d.]+)").Groups[1].Value,
            CultureInfo.InvariantCulture
        );
        Assert.InRange(fitting, 1, 25);
        var mesh = SolventExcludedSurface.Compute(atoms, all, 1.4f, fitting);
        // A coarser mesh cuts the spheres' curve by a little more.
        Assert.Equal(1000 * 4 * Math.PI * 1.7 * 1.7, Area(mesh), tolerance: 1000);
    }

    /// <summary>
    /// The token is cancelled before the call, and ThrowsAny also accepts exceptions derived from
    /// the cancellation one.
    /// </summary>
    [Fact]
    public void ACancelledSurfaceStops() =>
        Assert.ThrowsAny<OperationCanceledException>(() =>
            SolventExcludedSurface.Compute(Ubiquitin.Content(), Protein, 1.4f, 3, new(canceled: true))
        );

    [Fact]
    public void ThePotentialIsScreenedCoulombAndACarboxylateSharesItsCharge()
    {
        var magnesium = ReadModel(HetAtom(1, "MG", "  MG A   1", 0), "a.pdb").Content();
        var acetate = ReadModel(Acetate.Replace("0.1000", "0.0000"), "a.sdf").Content();

        var aroundIon = Electrostatics.PotentialsAt(magnesium, [new(8, 0, 0), Vector3.Zero]);
        var aroundAcid = Electrostatics.PotentialsAt(acetate, [new(3, 3, 0), new(3, -3, 0)]);

        // Charge 2 times 14, over the distance of 8 Å, and over e for the screening at that
        // distance: about 1.288.
        Assert.Equal(2 * 14 / Math.E / 8, aroundIon[0], 1e-4);
        // This point is the ion's own centre, where a bare division by the distance would give
        // infinity.
        Assert.True(float.IsFinite(aroundIon[1]));
        // The two points mirror each other across the x axis, so equal values mean that neither
        // oxygen holds the charge alone.
        Assert.Equal(aroundAcid[0], aroundAcid[1], 1e-4);
        Assert.InRange(aroundAcid[0], -5, -2);
    }

    /// <summary>
    /// The cross product of two edges from the first corner: twice the triangle's area long, and
    /// pointing to the side its winding faces.
    /// </summary>
    private static Vector3 Face(SurfaceMesh mesh, int[] t) =>
        Vector3.Cross(mesh.Vertices[t[1]] - mesh.Vertices[t[0]], mesh.Vertices[t[2]] - mesh.Vertices[t[0]]);

    private static double Area(SurfaceMesh mesh) => mesh.Triangles.Chunk(3).Sum(t => Face(mesh, t).Length() / 2.0);

    /// <summary>
    /// Sums the signed tetrahedra between the origin and each triangle. What lies outside the
    /// surface cancels only if the mesh is closed and wound one way.
    /// </summary>
    private static double Volume(SurfaceMesh mesh) =>
        mesh.Triangles.Chunk(3).Sum(t => Vector3.Dot(mesh.Vertices[t[0]], Face(mesh, t)) / 6.0);
}
