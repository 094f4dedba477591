/*
 * Checks how RibbonFeature builds, replaces and hides the cartoon mesh, its convex hull and its
 * highlights. The Ubiquitin helper shows the cartoon as component 1 and returns once the hull is
 * enabled, so a test starts with mesh and collider in place. From there a test either sends
 * changes through the entry's view model and steps the studio until they show, or drives the
 * feature by hand with SetData, BuildAhead, BuildMesh and QueueAndDraw. Vertex counts identify the
 * mesh on show, as they grow with residues, quality and components.
 */
using System.Numerics;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Application.Models;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Physics;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Features;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Testing.Displays;

namespace Tavrel.App.Tests.Display;

public sealed class RibbonFeatureTests
{
    /// <summary>
    /// Expected vertex counts are multiples of this: 76 * 8 * 4 = 2,432 at the starting quality and
    /// 76 * 2 * 4 = 608 at the low one.
    /// </summary>
    private const int Residues = 76;

    [Theory]
    [InlineData(DisplayTemplates.EntryRendererMain)]
    [InlineData(DisplayTemplates.EntryRendererMesh)]
    public void TheCartoonFollowsTheBudgetAndGoesWithItsComponent(string template)
    {
        using var studio = Ubiquitin(template);
        var (renderer, collider) = (Feature(studio).Renderer, Hull(studio));
        Assert.Equal(Residues * 8 * 4, renderer.Mesh!.VertexCount);
        // With no change of data in between, a second build hands back the same mesh object.
        Assert.Same(Feature(studio).BuildMesh().Item1, Feature(studio).BuildMesh().Item1);

        // The budget is set to exactly what the cartoon needs at low quality, so the recomputed
        // load has to settle there.
        studio.Rig.Loads.SetLoad(Residues * RenderingQualityConfig.GetRibbonTrianglesPerResidue(RenderingQuality.Low));
        studio.Rig.Engine.RecomputeLoad();
        studio.Until(() => renderer.Mesh.VertexCount == Residues * 2 * 4);

        studio.Rig.Entry().SetHiddenByOverload(true);
        studio.Step(2);
        Assert.Equal((false, false), (renderer.Enabled, collider.Enabled));

        // Showing nothing removes the mesh and lifts the overload's hiding from the renderer, but
        // the collider stays off because it has no shape left.
        studio.Rig.Show();
        studio.Until(() => renderer.Mesh is null && renderer.Enabled);
        Assert.Equal((null, false), (collider.Shape, collider.Enabled));
    }

    [Fact]
    public void AMeshThatIsOvertakenOnItsWayIsNotShown()
    {
        using var studio = Ubiquitin();
        var feature = Feature(studio);
        // Built before component 2 is added and queued after the newer mesh, so drawing in order
        // of arrival would bring back the single cartoon.
        var older = feature.BuildMesh();
        feature.SetData(2, studio.Rig.Ribbon());
        feature.QueueAndDraw(feature.BuildMesh());
        feature.QueueAndDraw(older);

        Assert.Equal(2 * older.Item1.VertexCount, feature.Renderer.Mesh!.VertexCount);
    }

    [Fact]
    public void AMeshBuiltAheadIsTheOneThatItsDataThenGivesAndTheLoadingBarHearsOfItOnce()
    {
        using var studio = Ubiquitin();
        var (feature, data, rendered) = (Feature(studio), studio.Rig.Ribbon(), new RenderedAtoms());
        studio.Rig.Progress.SetListener(rendered);
        Dictionary<int, RibbonRenderData?> changes = new() { [2] = data };
        // A build that is no longer wanted yields null instead of a mesh.
        Assert.Null(feature.BuildAhead(changes, isWanted: () => false));

        var ahead = feature.BuildAhead(changes, isWanted: () => true)!.Value;
        // Building ahead reports no progress; the units are counted when BuildMesh takes the mesh,
        // and the second BuildMesh must not count them again.
        Assert.Equal(0, rendered.Units);
        feature.SetData(2, data);
        Assert.Same(ahead.Item1, feature.BuildMesh().Item1);
        Assert.Same(ahead.Item1, feature.BuildMesh().Item1);
        Assert.Equal(2 * Residues * 8 * 4, ahead.Item1.VertexCount);
        // As a build of the two cartoons would tell it.
        Assert.Equal(2 * data.AtomCount, rendered.Units);

        // Built ahead for data that are not the ones set, it is not taken.
        var other = feature.BuildAhead(new Dictionary<int, RibbonRenderData?> { [3] = data }, () => true)!.Value;
        // The empty `with` makes a copy with the same contents, so matching the data by contents
        // would wrongly take the mesh built ahead.
        feature.SetData(3, studio.Rig.Ribbon() with { });
        Assert.NotSame(other.Item1, feature.BuildMesh().Item1);
        Assert.Equal(3 * Residues * 8 * 4, feature.BuildMesh().Item1.VertexCount);
    }

    [Fact]
    public void PlaybackMovesTheCartoonAndItsHighlightAndTheHullCatchesUpAfterwards()
    {
        using var studio = Ubiquitin();
        var (entry, data, renderer) = (studio.Rig.Entry(), studio.Rig.Ribbon(), Feature(studio).Renderer);
        entry.SetRibbonHighlightRenderings(1, Highlight(data, residue: 30));
        studio.Until(() => renderer.HighlightMeshes.Inner is not null);
        var hull = Hull(studio).Shape;

        entry.SetIsInPlayback(true);
        // Iterating by ref over the span writes into the array that `data` already holds. With a
        // plain loop variable the shifted copies would be lost.
        foreach (ref var residue in data.Segments[0].Residues.AsSpan())
            residue = residue with
            {
                Position1 = residue.Position1 + 500 * Vector3.UnitX,
                Position2 = residue.Position2 + 500 * Vector3.UnitX,
            };
        entry.SetRibbonRenderings(1, data);
        entry.FinalizeBatch();
        // The shift is 500, and waiting for 400 leaves room for where the residue lay before.
        studio.Until(() => renderer.HighlightMeshes.Inner!.Bounds.Center.X > 400);
        // Extra frames give a hull rebuild the chance to show itself before the shape is compared.
        studio.Step(5);
        Assert.Same(hull, Hull(studio).Shape);

        entry.SetIsInPlayback(false);
        studio.Until(() => Hull(studio).LocalBounds?.Center.X > 400);
    }

    [Fact]
    public void EachComponentsHighlightStaysUntilItsOwnRemoval()
    {
        using var studio = Ubiquitin();
        var (entry, data, renderer) = (studio.Rig.Entry(), studio.Rig.Ribbon(), Feature(studio).Renderer);
        entry.SetRibbonHighlightRenderings(1, Highlight(data, residue: 5));
        entry.SetRibbonHighlightRenderings(2, Highlight(data, residue: 30));
        studio.Until(() => renderer.HighlightMeshes.Inner is not null);
        var both = renderer.HighlightMeshes.Inner!.VertexCount;

        entry.RemoveRibbonHighlightRenderings(1);
        // Both components share one inner mesh and highlight one residue each, so removing one
        // leaves half the vertices.
        studio.Until(() => renderer.HighlightMeshes.Inner!.VertexCount == both / 2);
        // Residue serials start at 1 here, so residue 30 sits at index 29.
        Assert.InRange(
            Vector3.Distance(renderer.HighlightMeshes.Inner!.Bounds.Center, data.Segments[0].Residues[29].Position1),
            0,
            3
        );
        Assert.Equal(["30"], Labels());

        entry.RemoveRibbonHighlightRenderings(2);
        studio.Until(() => renderer.HighlightMeshes is (null, null));
        Assert.Empty(Labels());

        IEnumerable<string> Labels() => renderer.Object.GetAllInChildren<TextView>().Select(label => label.Text);
    }

    private static Studio Ubiquitin(string template = DisplayTemplates.EntryRendererMain)
    {
        var studio = new Studio([ModelModel.From(Samples.Model("1ubi.pdb.gz"))], entryTemplate: template);
        studio.Rig.Show(Component(1, OfEntry(1), Ribbon.Cartoon));
        studio.Until(() => Hull(studio).Enabled);
        return studio;
    }

    /// <summary>
    /// Adds up the rendered units and ignores the other reports. Interlocked keeps the sum right
    /// whichever thread reports.
    /// </summary>
    private sealed class RenderedAtoms : Tavrel.Application.IO.ILoadWorkListener
    {
        private long _units;

        public long Units => Interlocked.Read(ref _units);

        public void OnComponentTotal(long componentKey, long units) { }

        public void OnPresented(long deltaUnits) { }

        public void OnRendered(long deltaUnits) => Interlocked.Add(ref _units, deltaUnits);
    }

    private static RibbonFeature Feature(Studio studio) => studio.Entry().GetFeature<RibbonFeature>()!;

    private static ConvexCollider Hull(Studio studio) => Feature(studio).Object.Require<ConvexCollider>();

    private static RibbonHighlightData Highlight(RibbonRenderData data, int residue)
    {
        // Single throws if the serial is missing or occurs twice, so a highlight cannot silently
        // land on the wrong residue.
        var key = data.ResidueToIndex.Keys.Single(each => each.ResidueSerial.Value == residue);
        return new([(key, Vector4.One)], [], [(key, Vector3.Zero, $"{residue}")]);
    }
}
