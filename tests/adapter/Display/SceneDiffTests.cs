/*
 * Checks the diffs that the generator computes between what it showed last and each new workspace,
 * scene, transform or frame. The generator keeps state, so the order of calls in a test matters:
 * an update is compared with the one before it, beginning with the workspace and Scene that are
 * already open when a test starts. Component and annotation changes are flattened to short texts
 * and compared as a whole, so an extra change fails a test as surely as a missing one. The view
 * tests also pass a point of view, which is what places the scene in the room.
 */
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

public sealed class SceneDiffTests : DiffTestBase
{
    /// <summary>
    /// Each item gives the kind of change, the component's serial and, in brackets, the entries
    /// concerned. A component that is new to an entry is reported as added and as rendered.
    /// </summary>
    private const string BothAdded =
        "AddedToEntries 1 [1]; RenderingChanged 1 [1]; AddedToEntries 2 [2]; RenderingChanged 2 [2]";

    [Fact]
    public void OpeningAWorkspaceClearsTheDisplayAndItsSceneAddsTheComponents()
    {
        Assert.Equal(BothAdded, Components(Opening));
        Assert.Equal(3, Opening.ModelVersionChanged.Count);
        Assert.Equal(Atoms(2, [.. Enumerable.Range(1, 20)]), Opening.ComponentAtoms[2].Atoms);

        var another = ReadWorkspace() with { Id = WorkspaceId.NewId() };
        // A workspace with another id drops the scene at once. The next UpdateScene therefore
        // removes both old components and adds them again, although the scene itself is the same.
        var cleared = Generator.UpdateWorkspace(another);
        Assert.Equal((true, another, null), (cleared.IsClear, cleared.Workspace, cleared.Scene));
        Assert.Equal(
            $"RemovedFromEntries 1 [1]; RemovedFromEntries 2 [2]; {BothAdded}",
            Components(Generator.UpdateScene(Scene))
        );
    }

    [Fact]
    public void WithoutAWorkspaceASceneIsNotShown()
    {
        // Once Clear has taken the workspace away, scenes and transforms alike give a clear diff.
        Assert.True(Generator.Clear().IsClear);
        var diff = Generator.UpdateScene(Scene);
        Assert.Equal((true, null, null), (diff.IsClear, diff.Workspace, diff.Scene));
        Assert.True(Generator.UpdateEntryTransform(new Dictionary<EntrySerial, MoleculeTransform>()).IsClear);
    }

    [Fact]
    public void AnEditOfOnePropertyGivesExactlyOneDiff()
    {
        // Each step builds on the one before, so a single property differs at a time; starting
        // again from Scene would also report the earlier edit being undone.
        var hidden = Scene.Components[1] with { Hidden = true };
        var diff = UpdateSecond(hidden);
        Assert.Equal("HiddenChanged 2 [2]", Components(diff));
        Assert.Equal(20, AtomsOf(diff, 2).Length);

        var renamed = hidden with { Name = "Pose" };
        diff = UpdateSecond(renamed);
        Assert.Equal("NameChanged 2 [2]", Components(diff));
        // A new name needs no new selection, so none is given, while the component's atoms still
        // carry the name.
        Assert.Null(diff.ComponentsDiff[0].Selection);
        Assert.Equal("Pose", diff.ComponentAtoms[2].Name);

        Assert.Equal(
            "RenderingChanged 2 [2]",
            Components(UpdateSecond(renamed with { Visualizations = [Ribbon.Cartoon] }))
        );
        Assert.Equal(
            "RemovedFromEntries 2 [2]",
            Components(Generator.UpdateScene(new SceneSketch(Scene.Components[0])))
        );
    }

    [Fact]
    public void AComponentEntersAndLeavesEntries()
    {
        // Only entry 1 is new to component 2, but rendering is reported for both entries, as the
        // selection has changed as a whole.
        Assert.Equal(
            "AddedToEntries 2 [1]; RenderingChanged 2 [2,1]",
            Components(UpdateSecond(Component(2, OfEntry(2).UnionFilter(OfEntry(1)))))
        );
        Assert.Equal("RenderingChanged 2 [2]; RemovedFromEntries 2 [1]", Components(Generator.UpdateScene(Scene)));
    }

    [Fact]
    public void AnEditedFilterIsEvaluatedEvenWhenAnotherEntryChangesWithIt()
    {
        // Chain L holds atoms 19 and 20. Entry 1 moves in the same update, and looking only at the
        // moved entry would leave component 2 with the 20 atoms it selected before.
        var edited = Component(2, OfEntry(2).ChainNameFilter(new ChainName("L")));
        var diff = Generator.UpdateScene(
            Scene with
            {
                Components = [Scene.Components[0], edited],
                Transforms = new() { [1] = At(5) },
            }
        );

        Assert.Equal(Atoms(2, 19, 20), diff.ComponentAtoms[2].Atoms);
        Assert.Equal([new EntrySerial(1)], diff.EntryTransformChanged);
    }

    [Fact]
    public void AComponentOfAnotherSceneOwesNothingToTheOneWithItsSerial()
    {
        // Model 2 is not the one shown for entry 2; with onlyWhenSceneModelMatches off, its atoms
        // are selected all the same.
        var unshownPose = Filter
            .EntrySerial(new(2))
            .ModelSerialsFilter(new ModelSerial(2), onlyWhenSceneModelMatches: false);
        var next = new SceneSketch(Component(1, unshownPose), Component(2, OfEntry(1))) { Serial = 2 };

        var atoms = AtomsOf(Generator.UpdateScene(next), 1);
        Assert.Equal(20, atoms.Count(atom => atom.ModelSerial.Value == 2));
        // In this scene only component 2 stands on entry 1. Anything left over from the scene
        // before would name component 1, which stood there then.
        Assert.Equal("RenderingChanged 2 [1]", Components(Generator.SetLocalFrameIndex(new(1), 3)));
    }

    [Fact]
    public void AnotherFrameOrModelRedrawsItsEntryOnly()
    {
        var reframed = Scene with { Frames = new() { [1] = 3 } };
        var diff = Generator.UpdateScene(reframed);
        Assert.Equal("RenderingChanged 1 [1]", Components(diff));
        // The new frame must appear both in the component's atoms and in the workspace that the
        // diff carries, or their readers would disagree.
        Assert.Equal((3, 3), (FrameOf(diff, 1), diff.Workspace!.Entries[0].CurrentFrameIndex));

        diff = Generator.UpdateScene(reframed with { Models = new() { [2] = 2 } });
        Assert.Equal("RenderingChanged 2 [2]", Components(diff));
        Assert.Equal([new EntrySerial(2)], diff.EntryModelSerialChanged);
    }

    [Fact]
    public void AnEqualSceneOnlyMovesToThePointOfView()
    {
        var viewed = Scene with { View = new(new Coordinate(0, 0, 0.1f), Rotation.Identity, 0.02f) };
        var shown = Generator.UpdateScene(viewed).Scene;
        var quarterTurn = Rotation.FromEulerDegrees(0, 90, 0);
        var diff = Generator.UpdateScene(viewed, (new Coordinate(1, 2, 3), quarterTurn));

        Assert.Empty(diff.ComponentsDiff);
        Assert.Same(shown, diff.Scene);
        // The view's 0.1 and the camera offset of 0.5 lie along the viewing direction. The quarter
        // turn lays these 0.6 along x, which gives 1 + 0.6 = 1.6.
        Assert.Equal(new SceneTransform(new Coordinate(1.6f, 2, 3), quarterTurn, 0.02f), diff.SceneWorldTransform);
        // Checked on its own, so the test does not rely on the equality of SceneTransform to cover
        // the scale.
        Assert.Equal(0.02f, diff.SceneWorldTransform!.Value.Scale);
    }

    /// <summary>
    /// Entry 1 lies along x from 0 to 28.5 Å, and entry 2 as far again beyond it. The view on entry 1 alone is the one
    /// that the server frames a scene's first content with; a viewer that opens the scene then sees entry 2 whole only
    /// when nobody chose that view and entry 2 is drawn.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, false, true, false)]
    [InlineData(true, true, true, false)]
    public void A_view_that_nobody_chose_shows_all_that_is_drawn_and_a_chosen_one_stays(
        bool isDefault,
        bool isSecondHidden,
        bool isKept,
        bool isSecondSeen
    )
    {
        // Frames entry 1 alone. In the first case this view is replaced, since nobody chose it and
        // entry 2 is drawn. In the second it was chosen and stays. In the third entry 2 is hidden,
        // so a new framing comes out equal to the stored one and counts as kept.
        var firstOnly = ViewFraming.Of([.. Enumerable.Range(0, 20).Select(atom => new Coordinate(1.5f * atom, 0, 0))]);
        var stored = firstOnly with { IsDefault = isDefault };
        var second = Scene.Components[1] with { Hidden = isSecondHidden };
        var scene = Scene with
        {
            Components = [Scene.Components[0], second],
            Transforms = new() { [2] = At(60) },
            View = stored,
        };
        // Shown without a point of view, as a scene that changes while it is looked at, it stays where it stands.
        Assert.Null(Generator.UpdateScene(scene).SceneWorldTransform);

        var placed = Generator.UpdateScene(scene, (Coordinate.Zero, Rotation.Identity)).SceneWorldTransform!.Value;

        // From the room's origin and without a turn, a kept view is shifted by the camera offset
        // and nothing else.
        var storedInRoom = stored with { Position = new(stored.Position.Value + SceneTransform.CameraOffset.Value) };
        Assert.Equal(isKept, placed.Equals(storedInRoom) && placed.Scale == stored.Scale);
        Assert.True(IsInView(placed, new(0, 0, 0)) && IsInView(placed, new(28.5f, 0, 0)));
        // Entry 2 runs from 60 to 60 + 28.5 = 88.5, and both ends must be in view for it to count
        // as seen.
        Assert.Equal(isSecondSeen, IsInView(placed, new(60, 0, 0)) && IsInView(placed, new(88.5f, 0, 0)));
    }

    /// <summary>
    /// Components that share atoms, one of both models of entry 2, a hidden one and moved entries: the view that nobody
    /// chose is framed on each drawn atom once, in the order that the components first give it, as placed in the scene.
    /// </summary>
    [Fact]
    public void A_view_that_nobody_chose_is_framed_on_each_drawn_atom_once()
    {
        // The fourth filter selects atoms that the third already gives, which must not count
        // twice. The first two put chain B before chain A, so the components' order differs from
        // the model's.
        Filter[] filters =
        [
            OfEntry(1).ChainNameFilter(new ChainName("B")),
            OfEntry(1).ChainNameFilter(new ChainName("A")),
            Filter.EntrySerial(new(2)).ModelSerialsFilter([new(1), new(2)], onlyWhenSceneModelMatches: false),
            OfEntry(2).ChainNameFilter(new ChainName("A")),
        ];
        var components = filters.Select((filter, index) => Component(index + 1, filter)).ToArray();
        var hidden = Component(5, Filter.EntrySerial(new(1))) with { Hidden = true };
        // A view framed on a point 500 away cannot pass for the right answer if it is kept by
        // mistake.
        var far = ViewFraming.Of([new Coordinate(500, 0, 0)]) with { IsDefault = true };
        var scene = Scene with
        {
            Components = [.. components, hidden],
            Transforms = new()
            {
                [1] = At(-7),
                [2] = new(new Coordinate(3, 40, 0), Rotation.FromEulerDegrees(0, 0, 90)),
            },
            View = far,
        };
        var shown = Generator.UpdateScene(scene);

        // The model serial belongs to the key because both models of entry 2 use the same atom
        // indices. DistinctBy keeps the first of equal keys, and with it the components' order.
        var expected = components
            .SelectMany(component => AtomsOf(shown, component.Id))
            .DistinctBy(atom => (atom.EntrySerial, atom.ModelSerial, atom.Index))
            .Select(atom => scene.Transforms[atom.EntrySerial.Value].Transform(atom.Coordinate))
            .ToArray();
        var placed = Generator.UpdateScene(scene, (Coordinate.Zero, Rotation.Identity)).SceneWorldTransform!.Value;

        // Chains B and A of entry 1 without its ligand, which only the hidden component draws, and both poses whole.
        Assert.Equal(18 + 2 * 20, expected.Length);
        var framed = ViewFraming.Of(expected);
        Assert.Equal(framed with { Position = new(framed.Position.Value + SceneTransform.CameraOffset.Value) }, placed);
        Assert.Equal(framed.Scale, placed.Scale);
    }

    /// <summary>Within the window's view beside its menu, from an eye at the room's origin that looks along z.</summary>
    private static bool IsInView(SceneTransform placed, Coordinate point)
    {
        // Swapping y and z turns domain coordinates into the room's.
        var inRoom = new System.Numerics.Vector3(point.Value.X, point.Value.Z, point.Value.Y);
        var seen =
            placed.Position.Value + placed.Scale * System.Numerics.Vector3.Transform(inRoom, placed.Rotation.Value);
        // Depth is tested first, which rules out points behind the eye and a division by zero. The
        // limits are slopes: at depth 4, x = 1 gives 0.25 and is seen, while x = 2 gives 0.5 and
        // is not.
        return seen.Z > 0 && MathF.Abs(seen.X) / seen.Z <= 0.4f && MathF.Abs(seen.Y) / seen.Z <= 0.33f;
    }

    [Fact]
    public void MeasurementsFollowTheirAtomsWhenTheEntryMovesChangesFrameOrIsEdited()
    {
        // Distance takes its serial and then the entries of its two ends, so 1 lies within entry 1
        // and 2 within entry 2.
        var scene = Scene with { Annotations = [Distance(1, 1, 1), Distance(2, 2, 2)] };
        Assert.Equal("Added 1; Added 2", Annotations(Generator.UpdateScene(scene)));

        // The assignment inside the call carries this edit over to the next step, which would
        // otherwise also report it as undone.
        Assert.Equal(
            "Changed 2",
            Annotations(Generator.UpdateScene(scene = scene with { Transforms = new() { [2] = At(5) } }))
        );
        Assert.Equal(
            "Changed 1",
            Annotations(Generator.UpdateScene(scene = scene with { Frames = new() { [1] = 2 } }))
        );
        Assert.Equal("Changed 1", Annotations(Generator.UpdateWorkspace(ReadWorkspace(versionOfFirst: 1))));
        // Under another scene serial these are other annotations, even with equal serials and
        // contents, so they are removed and added instead of changed.
        Assert.Equal(
            "Removed 1; Removed 2; Added 1; Added 2",
            Annotations(Generator.UpdateScene(scene with { Serial = 2 }))
        );
    }

    [Fact]
    public void AnnotationsChangeWithTheAtomsThatTheyStandOn()
    {
        AnnotationDisplayModel Text(int serial, Anchor anchor) => new(serial, Annotation.EAnnotationType.Text, anchor);
        var scene = Scene with
        {
            Annotations =
            [
                Distance(1, 1, 1),
                Distance(2, 1, 2),
                Text(3, new EntryAnchor(default, new(1))),
                Text(4, new EntryAnchor(default, new(2))),
                Text(5, new SceneAnchor(default)),
            ],
        };
        Generator.UpdateScene(scene);

        var diff = Generator.UpdateScene(
            scene with
            {
                Components = [Scene.Components[0], Scene.Components[1] with { Hidden = true }],
            }
        );
        // Hiding component 2 touches 2 and 4, which have an end in entry 2, and also 5, which is
        // anchored to the scene and not to one entry. Annotations 1 and 3 stand on entry 1 alone.
        Assert.Equal("Changed 2; Changed 4; Changed 5", Annotations(diff));
    }

    [Fact]
    public void AGrabRedrawsWhatLiesInTheEntryFromTheFirstMoveOn()
    {
        // Spans both entries, so moving either of them changes the geometry that its hydrogen
        // bonds depend on.
        var between = Component(3, OfEntry(1).UnionFilter(OfEntry(2)), Interaction.HydrogenBond);
        var scene = Scene with
        {
            Components = [.. Scene.Components, between],
            Annotations = [Distance(7, 1, 2), Distance(8, 1, 1)],
        };
        Generator.UpdateScene(scene);

        var diff = Generator.UpdateEntryTransform(new Dictionary<EntrySerial, MoleculeTransform> { [new(2)] = At(4) });
        Assert.Equal("RenderingChanged 2 [2]; RenderingChanged 3 [1,2]", Components(diff));
        Assert.Equal("Changed 7", Annotations(diff));

        // The saved move comes back from the server as nothing new; a reset of the position does not.
        Assert.Empty(Generator.UpdateScene(scene with { Transforms = new() { [2] = At(4) } }).ComponentsDiff);
        // Going back to the scene's own transforms moves entry 2 again. Component 3 is redrawn for
        // its changed geometry, while component 2, which lies wholly in the moved entry, is not
        // listed this time.
        Assert.Equal("RenderingChanged 3 [1,2]", Components(Generator.UpdateScene(scene)));
    }

    [Fact]
    public void ComponentsEvaluatedTogetherSelectWhatEachSelectsAlone()
    {
        Filter[] filters =
        [
            OfEntry(1),
            OfEntry(2).Substructure(SubstructureFilterType.Ligand),
            OfEntry(1).ChainNameFilter(new ChainName("B")),
            OfEntry(2).UnionFilter(OfEntry(1).Substructure(SubstructureFilterType.Ligand)),
            OfEntry(1).ExceptFilter(Filter.AtomNamesFilter(new AtomName("CA"))),
            OfEntry(2).IntersectFilter(Filter.ResidueSerialsFilter([new ResidueSerial(2), new ResidueSerial(42)])),
            OfEntry(1).DistanceFilter(OfEntry(1).EnumeratedAtoms([new AtomSerial(19)]), new Angstrom(2), true, false),
            Filter.EntrySerial(new(2)).ModelSerialsFilter(new ModelSerial(2), onlyWhenSceneModelMatches: false),
        ];
        var together = Generator.UpdateScene(
            new SceneSketch([.. filters.Select((filter, index) => Component(index + 1, filter))]) { Serial = 2 }
        );

        foreach (var (index, filter) in filters.Index())
        {
            // A new generator for each filter keeps anything evaluated for one from helping or
            // spoiling another, as it could in the shared scene.
            var alone = new WorkspaceSceneDiffViewModel(new GridSpatialSearchFactory());
            alone.UpdateWorkspace(ReadWorkspace());
            var expected = AtomsOf(alone.UpdateScene(new SceneSketch(Component(index + 1, filter))), index + 1);
            Assert.Equal(expected, AtomsOf(together, index + 1));
        }
    }

    [Fact]
    public void AComponentThatCannotBeEvaluatedFailsTheDiffWithItsOwnError()
    {
        var generator = new WorkspaceSceneDiffViewModel(new UnavailableSearch());
        generator.UpdateWorkspace(ReadWorkspace());
        var near = OfEntry(1).DistanceFilter(OfEntry(2), new Angstrom(3), false, false);

        // Assert.Throws wants the exact type, so an AggregateException around the failures of
        // components 2 and 3 would not pass. Component 1 needs no search and could be evaluated by
        // itself.
        var error = Assert.Throws<InvalidOperationException>(() =>
            generator.UpdateScene(new SceneSketch(Component(1, OfEntry(1)), Component(2, near), Component(3, near)))
        );
        Assert.Equal(UnavailableSearch.Message, error.Message);
    }

    /// <summary>
    /// Fails when a search is asked for and not when the generator is built, so the error arises
    /// inside UpdateScene.
    /// </summary>
    private sealed class UnavailableSearch : ISpatialSearchFactory
    {
        public const string Message = "No spatial search here.";

        public ISpatialSearch Create() => throw new InvalidOperationException(Message);
    }
}
