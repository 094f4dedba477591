/*
 * Steps entries through trajectory frames by way of the pipeline's local frame index and checks
 * what is drawn after each tick. Cached results are compared with a rig opened afresh at the same
 * frame, earlier records must survive later ticks, and surfaces and interaction lines must vanish
 * during playback and return once the local index is cleared. Tumbling supplies the moving
 * structures, and a fake clock drives the end of playback.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Application.Models;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Tests.Display.Rendering.Sketches;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class PlaybackTests
{
    [Fact]
    public void Cached_frames_equal_fresh_ones_for_a_component_over_two_entries_and_two_models()
    {
        var other = Sample("1ubi.pdb.gz") with { ModelSerial = new(2) };
        RenderRig Open() => new(Workspace(Entry(1, Tumbling("3mht.pdb.gz"), other), Entry(2, Tumbling("1ejg.pdb.gz"))));
        var polarOnly = Atomistic.BallAndSticks.Clone(Coloring.AtomSerial, Atomistic.EHydrogenRenderMode.PolarOnly);
        var component = Component(1, Filter.EntrySerial(new(1)).UnionFilter(OfEntry(2)), polarOnly, Ribbon.Cartoon);
        var playing = Open();
        playing.Show(component);

        // Ending on 0 also checks the step back to the first frame, after the caches have served
        // the others.
        foreach (var frame in new[] { 1, 2, 3, 0 })
        {
            playing.Pipeline.SetLocalFrameIndex(new(1), frame);
            var fresh = Open();
            // The fresh rig gets its frame from the scene rather than from a tick, so it shares no
            // playback state with the other. Entry 2 is never ticked but must match as well.
            fresh.Show(new SceneSketch(component) { Frames = { [1] = frame } });

            foreach (var entry in new[] { 1, 2 })
            {
                Assert.Equal(fresh.Atoms(entry: entry), playing.Atoms(entry: entry));
                Assert.Equal(
                    fresh.Ribbon(entry: entry).Segments.SelectMany(segment => segment.Residues),
                    playing.Ribbon(entry: entry).Segments.SelectMany(segment => segment.Residues)
                );
            }
        }
    }

    [Fact]
    public void A_tick_leaves_the_last_record_alone_and_an_edit_shows_in_the_next()
    {
        var rig = Tumbling("1ubi.pdb.gz").Drawn(Atomistic.Sticks, Ribbon.Cartoon);
        foreach (var frame in new[] { 1, 2, 3, 0 })
        {
            // Holds on to the published collections themselves: a tick that wrote into them in
            // place, instead of publishing new ones, would change their first elements and fail
            // the comparison below.
            var (atoms, residues) = (rig.Atoms().Atoms, rig.Ribbon().Segments[0].Residues);
            var before = (atoms[0], residues[0]);
            rig.Pipeline.SetLocalFrameIndex(new(1), frame);
            Assert.Equal(before, (atoms[0], residues[0]));
            Assert.NotEqual(before.Item1, rig.Atoms().Atoms[0]);
        }

        // Uniform red must come out as (1, 0, 0) on the following tick, so colours cached under
        // the earlier coloring may not be reused.
        rig.Show(Component(1, OfEntry(1), Atomistic.Sticks.Clone(Coloring.Uniform(HexColor.Red), default)));
        rig.Pipeline.SetLocalFrameIndex(new(1), 1);
        Assert.Equal(Vector3.UnitX, rig.Atoms().Atoms[0].Color);
    }

    [Fact]
    public void Playback_drops_surfaces_and_lines_and_ends_two_seconds_after_the_last_tick()
    {
        var time = new FakeTimeProvider();
        var rig = new RenderRig(Workspace(Entry(1, Tumbling("1ubi.pdb.gz"))), time);
        rig.Show(Component(1, OfEntry(1), Atomistic.Sticks, MolecularSurface.Default, Interaction.HydrogenBond));
        Assert.NotEmpty(rig.Lines().Interactions);

        // Each tick restarts the two seconds: after the second advance 3.8 seconds have passed in
        // all, but only 1.9 since the last tick, so playback still runs. The further 0.1 below
        // reaches the limit exactly.
        foreach (var frame in new[] { 1, 2 })
        {
            rig.Pipeline.SetLocalFrameIndex(new(1), frame);
            time.Advance(TimeSpan.FromSeconds(1.9));
            Assert.True(RenderRig.Now(rig.Entry().IsInPlaybackObservable));
        }

        Assert.Equal((0, 0), (rig.Lines().Interactions.Count, rig.Surface().ChainData.Count));
        time.Advance(TimeSpan.FromSeconds(0.1));
        Assert.False(RenderRig.Now(rig.Entry().IsInPlaybackObservable));

        rig.Pipeline.ClearLocalFrameIndex();
        Assert.True(rig.Lines().Interactions.Count > 0 && rig.Surface().ChainData.Count > 0);
    }

    /// <summary>Four frames, each turned further, so that every ring centre and bond plane moves.</summary>
    private static ModelModel Tumbling(string fileName)
    {
        var atoms = Samples.Model(fileName).Trajectory.Frames[0].Coordinates;
        // Angles are in radians and each turn starts from the original atoms, so step 0 leaves
        // them as they were. A rotation keeps all distances within the model.
        Frame Turned(int step) =>
            new(
                atoms.Select(atom => new Coordinate(
                    Vector3.Transform(atom.Value, Quaternion.CreateFromYawPitchRoll(step, 2 * step, 0))
                ))
            );
        return Sample(fileName).WithTrajectory([.. Enumerable.Range(0, 4).Select(Turned)]);
    }
}
