/*
 * Tests how atoms and bonds are drawn, baked into colliders and hit by rays under the different
 * entry templates. Scene tests call Start once, usually send atoms through Publish, and then watch
 * Triangles and Hulls until the expected state appears, as baking may take several steps. The
 * remaining tests call AtomisticMeshBuilder or AtomisticBoxCollider directly and leave the studio
 * null, which Dispose allows for.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.LoadManagement.Loads;
using Tavrel.Application.IO;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Display.EntryRendering.Features;
using static Tavrel.Infrastructure.Tests.Display.Spheres;

namespace Tavrel.Infrastructure.Tests.Display;

public sealed class AtomisticFeatureTests : IDisposable
{
    private Studio _studio = null!;

    private EntryViewModel Source => _studio.Rig.Entry();

    private int Triangles => _studio.Draws.Sum(draw => draw.Mesh.ElementCount / 3 * (draw.Instances?.Count ?? 1));

    /// <summary>
    /// OfType drops hulls whose bounds are still null, so the count covers only those that are
    /// running and have a shape.
    /// </summary>
    private Bounds[] Hulls =>
        [
            .. _studio
                .Entry()
                .Object.Child("Atoms")
                .GetAll<ConvexCollider>()
                .Where(hull => hull.IsRunning)
                .Select(hull => hull.LocalBounds)
                .OfType<Bounds>(),
        ];

    public void Dispose() => _studio?.Dispose();

    /// <summary>
    /// Three atoms 1.5 apart end at x = 3. A reach of 3.5 includes the last atom's radius of 0.5,
    /// while 3 stops at its centre.
    /// </summary>
    [Theory]
    [InlineData(DisplayTemplates.EntryRendererMain, 3.5f)]
    [InlineData(DisplayTemplates.EntryRendererWebGl, 3)]
    [InlineData(DisplayTemplates.EntryRendererMesh, 3.5f)]
    public void Atoms_can_be_grabbed_while_they_are_drawn(string template, float reach)
    {
        Start(template);
        Publish(1, atoms: 3);
        _studio.Until(() => Hulls.Length == 2);
        Assert.Equal(reach, Hulls[0].Max.X, 0.01f);
        var triangles = Triangles;

        Source.SetHiddenByOverload(true);
        _studio.Step(2);
        Assert.Empty(Hulls);
        Assert.DoesNotContain(_studio.Draws, draw => draw.Material.Texture is null);

        Source.SetHiddenByOverload(false);
        _studio.Step(2);
        Assert.Equal((2, triangles), (Hulls.Length, Triangles));

        Source.RemoveAtomisticRenderings(1);
        Source.FinalizeBatch();
        _studio.Until(() => Hulls.Length == 0 && Triangles == 0);
    }

    [Fact]
    public void Playback_reuses_two_records_and_bakes_when_it_ends()
    {
        Start(DisplayTemplates.EntryRendererMain);
        Source.SetIsInPlayback(true);

        // Select is lazy, so the four publishes, with 2 to 5 atoms, run inside ToHashSet. The set
        // keeps distinct instance records, and two for four frames means that they are reused.
        var records = Enumerable
            .Range(2, 4)
            .Select(atoms =>
            {
                Publish(1, atoms);
                return _studio.Draws[0].Instances;
            })
            .ToHashSet();
        _studio.Step(5);
        Assert.Equal(2, records.Count);
        Assert.Empty(Hulls);

        Source.SetIsInPlayback(false);
        // The last frame had five atoms, ending at x = 6 plus the radius, so a reach above 6
        // proves that this frame was baked.
        _studio.Until(() => Hulls is [{ Max.X: > 6 }, _]);
    }

    /// <summary>
    /// 600 atoms in a row have 599 bonds, drawn as 1198 half cylinders. At first an atom takes 320
    /// triangles and a cylinder four times coarseCylinder; under load they drop to 20 and
    /// coarseCylinder.
    /// </summary>
    [Theory]
    [InlineData(DisplayTemplates.EntryRendererWebGl, 24)]
    [InlineData(DisplayTemplates.EntryRendererMesh, 12)]
    public void Meshes_follow_the_quality_of_their_entry(string template, int coarseCylinder)
    {
        Start(template);
        Publish(1, atoms: 600);
        Assert.Equal(600 * 320 + 1198 * 4 * coarseCylinder, Triangles);
        Assert.All(_studio.Draws, draw => Assert.InRange(draw.Instances?.Count ?? 1, 1, 1023));

        var loads = _studio.Rig.Loads;
        loads.SetLoad(20_000);
        loads.SetEnabled(true);
        loads.AddEntryLoad(new(1), new AtomLoad(600));
        loads.RecomputeQuality();

        _studio.Until(() => Triangles == 600 * 20 + 1198 * coarseCylinder);
    }

    [Fact]
    public async Task A_slow_rebuild_does_not_replace_a_newer_one()
    {
        Start(DisplayTemplates.EntryRendererMesh);
        var feature = _studio.Entry().GetFeature<MeshAtomisticFeature>()!;
        using var gate = new ManualResetEventSlim();
        var reports = 0;
        // Only the first report blocks, which stalls the older render while the newer one, started
        // after that report, runs to its end.
        _studio.Rig.Progress.SetListener(
            FakePorts.Of<ILoadWorkListener>((_, _) => Interlocked.Increment(ref reports) == 1 && gate.Wait(Wait.Limit))
        );

        var older = feature.Render(1, Row(1), default);
        _studio.Until(() => Volatile.Read(ref reports) == 1);
        var newer = feature.Render(2, Row(1), default);
        _studio.Until(() => newer.IsCompleted);
        gate.Set();
        _studio.Until(() => older.IsCompleted);

        await Task.WhenAll(older, newer);
        // The newer render holds components 1 and 2 with one atom each; had the older one replaced
        // it, only 320 triangles would remain.
        Assert.Equal(2 * 320, Triangles);
    }

    /// <summary>
    /// The second case points straight against the Y axis and the third has no length, where a
    /// rotation axis or direction cannot be computed in the usual way. The determinant is radius
    /// squared times length, and a negative one would mean mirroring.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, -2, 0)]
    [InlineData(0, 0, 0)]
    public void A_cylinder_spans_its_two_points_and_is_not_mirrored(float x, float y, float z)
    {
        var (start, span) = (Vector3.One, new Vector3(x, y, z));

        var matrix = AtomisticMeshBuilder.GetCylinderMatrix(start, start + span, radius: 0.5f);

        Near.Equal(start + span, Vector3.Transform(Vector3.UnitY, matrix));
        Assert.Equal(0.25f * span.Length(), matrix.GetDeterminant(), 1e-5f);
        Assert.Equal(0.5f, Vector3.TransformNormal(Vector3.UnitX, matrix).Length(), 1e-5f);
    }

    [Fact]
    public void Merged_atoms_keep_their_order_and_each_bond_half_its_colour()
    {
        var second = Row(1);
        second.Atoms.Colors[0] = new(1.5f, -0.2f, 0.5f);
        second.Bonds.Add(new(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Vector3.UnitY, 0.1f, default));

        // An unknown quality must still give a mesh, here with 12 vertices per atom. Colours are
        // clamped to 0 to 1 before conversion, so 1.5, -0.2 and 0.5 become 255, 0 and 128.
        var (atoms, bonds) = AtomisticMeshBuilder.BuildAtomBondMesh([Row(1), second], (RenderingQuality)99);

        Assert.Equal(
            [.. Enumerable.Repeat(new Rgba32(0, 0, 255), 12), .. Enumerable.Repeat(new Rgba32(255, 0, 128), 12)],
            atoms.Colors.ToArray()
        );
        // Vertex 12 opens the second half of the bond, so the colour changes there, at the
        // midpoint y = 0.5.
        Assert.Equal((new Rgba32(255, 0, 0), new Rgba32(0, 255, 0)), (bonds.Colors[11], bonds.Colors[12]));
        Assert.Equal((0.5f, 1), (bonds.Positions[12].Y, bonds.Positions[23].Y));
    }

    [Fact]
    public void A_ray_finds_the_atom_ahead_whose_centre_it_passes_nearest()
    {
        using var world = new World();
        var holder = world.CreateObject("Atoms").Place(Vector3.UnitY, scale: 2);
        var collider = holder.Add(new AtomisticBoxCollider(holder.Add<BoxCollider>()));
        collider.Compute([Row(0), Row(3), Row(3)]);

        // The holder's scale of 2 turns x = 3.4 into 1.7 locally, which is 0.2 from atom 1 at 1.5;
        // the distance is thus in local units.
        var hit = collider.IntersectAtoms(new Ray(new(3.4f, 1, -9), Vector3.UnitZ));

        Assert.Equal(1, hit?.AtomIndex);
        Assert.Equal(0.2f, hit!.Value.Distance.Value, 1e-5f);
        // This ray starts at 3.05 locally, just past the last centre at 3, and an atom behind the
        // origin does not count.
        Assert.Null(collider.IntersectAtoms(new Ray(new(6.1f, 1, 0), Vector3.UnitX)));
        Assert.True(collider.IntersectBB(new Ray(new(5, 1, -9), Vector3.UnitZ)));
        Assert.False(collider.IntersectBB(new Ray(new(7, 1, -9), Vector3.UnitZ)));
    }

    private void Start(string template)
    {
        _studio = new Studio([Displays.SmallModel()], entryTemplate: template);
        _studio.Frame(new Bounds(default, new(20)));
    }

    private void Publish(int component, int atoms) =>
        _studio.Redraw(() =>
        {
            Source.SetAtomisticRenderings(component, Row(atoms));
            Source.FinalizeBatch();
        });
}
