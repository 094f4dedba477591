/*
 * Tests which changes the diff generator reports when a workspace, scene or editable model is read
 * again. The base class supplies the generator, the opening state and helpers that turn a diff
 * into short text, such as "RenderingChanged 1 [1]". The generator keeps state between calls, so
 * each expected diff is relative to the call before it and the order of the steps matters.
 */
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Projects;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

public sealed class WorkspaceDiffTests : DiffTestBase
{
    [Fact]
    public void ASimilarWorkspaceIsDroppedButLeavesItsTrajectories()
    {
        // The trajectory is copied into a new collection with the same frames, so Assert.Same can
        // tell which of the two instances the kept workspace holds afterwards.
        var reread = Workspace(Entry(1, First.WithTrajectory([.. First.LoadedTrajectory])), Entry(2, Poses)) with
        {
            ProjectId = ProjectId.NewId(),
        };
        var diff = Generator.UpdateWorkspace(reread);

        Assert.Empty(diff.ComponentsDiff);
        // The opening workspace object stays in use, but its trajectory is replaced in place by
        // the one just read.
        Assert.Same(Opening.Workspace, diff.Workspace);
        Assert.Same(reread.Entries[0].Models[0].Trajectory, diff.Workspace!.Entries[0].Models[0].Trajectory);
    }

    [Fact]
    public void AModelEditRedrawsItsComponentsAndARenameRedrawsNothing()
    {
        var diff = Generator.UpdateWorkspace(ReadWorkspace() with { Name = "Renamed" });
        // The new name reaches the workspace in the diff although no component is listed as
        // changed.
        Assert.Equal(("", "Renamed"), (Components(diff), diff.Workspace!.Name));

        diff = Generator.UpdateWorkspace(ReadWorkspace(versionOfFirst: 1));
        Assert.Equal("RenderingChanged 1 [1]", Components(diff));
        Assert.Equal([(new EntrySerial(1), ModelSerial.First)], diff.ModelVersionChanged);
    }

    [Fact]
    public void AnEditThatRenumbersAtomsRenewsTheComponentsAtoms()
    {
        var renumbered = First.ModelData with
        {
            AtomSerials = [.. First.ModelData.AtomSerials.Select(serial => serial + 100)],
        };
        var diff = Generator.UpdateWorkspace(
            Workspace(Entry(1, First with { Version = 1, ModelData = renumbered }), Entry(2, Poses))
        );

        // The lowest serial was 1, so 1 + 100 = 101 shows that the component's atoms were rebuilt
        // and not kept from the opening.
        Assert.Equal(101, diff.ComponentAtoms[1].Atoms.Min(atom => atom.AtomSerial.Value));
    }

    [Fact]
    public void AnEntryDeletedTogetherWithAnEditLosesItsAtoms()
    {
        var diff = Generator.UpdateWorkspace(Workspace(Entry(1, First with { Version = 1 })));

        // Component 2 is told twice: it is drawn with no entries left, and its removal from entry
        // 2 is reported. Handling the edit of entry 1 must not swallow either.
        Assert.Equal("RenderingChanged 1 [1]; RenderingChanged 2 []; RemovedFromEntries 2 [2]", Components(diff));
    }

    [Fact]
    public void AChangeThatArrivesBeforeTheFirstSceneIsKept()
    {
        Generator.Clear();
        Generator.UpdateWorkspace(Workspace(Entry(1, First)));

        // With no scene given since Clear, the diff is clear. The second entry must still be
        // remembered, because the scene below draws its 20 atoms from it.
        Assert.True(Generator.UpdateWorkspace(ReadWorkspace()).IsClear);
        Assert.Equal(20, Generator.UpdateScene(Scene).ComponentAtoms[2].Atoms.Count);
    }

    [Fact]
    public void ARereadWorkspaceStaysOnThePickedFrame()
    {
        Generator.SetLocalFrameIndex(new(1), 4);
        var entry = Generator.UpdateWorkspace(ReadWorkspace() with { Name = "Renamed" }).Workspace!.Entries[0];

        // Both the index and the frame data must follow the local choice: an index of 4 over the
        // atoms of another frame would show the wrong positions.
        Assert.Equal((4, 4), (entry.CurrentFrameIndex, NumberOf(entry.Models[0].Frame)));
    }

    [Fact]
    public void TagsConcernTheAnnotationsThatShowThem()
    {
        LigandDisplayModel[] Ligand(Option<int> key) =>
            [new() { AtomSerialRange = AtomSerialRange.Of(new(19), new(20)), TagKey = key }];
        WorkspaceDisplayModel Tagged(string label, Option<int> key, bool onBoth = false) =>
            Workspace(
                Entry(1, First) with
                {
                    Ligands = Ligand(key),
                },
                Entry(2, Poses) with
                {
                    Ligands = onBoth ? Ligand(key) : [],
                }
            ) with
            {
                Tags = new Dictionary<int, string> { [1] = label },
            };
        // The label exists, but no ligand carries its key yet, so nothing is tagged at the start.
        Generator.UpdateWorkspace(Tagged("Hit", default));
        // Only the first annotation shows tags, so "Changed 1" without a 2 below means that the
        // other was left alone.
        Generator.UpdateScene(
            Scene with
            {
                Annotations = [Distance(1, 1, 1) with { ShowTag = true }, Distance(2, 1, 1)],
            }
        );

        // Each line changes one thing against the line before it: the ligand gets the key, then
        // the label's text changes, then only the workspace's name, which concerns no annotation.
        Assert.Equal("Changed 1", Annotations(Generator.UpdateWorkspace(Tagged("Hit", 1))));
        Assert.Equal("Changed 1", Annotations(Generator.UpdateWorkspace(Tagged("Lead", 1))));
        Assert.Equal("", Annotations(Generator.UpdateWorkspace(Tagged("Lead", 1) with { Name = "Renamed" })));
        // Ligands are told apart by their entries: the same atoms of another entry tagged alike are a change too.
        Assert.Equal("Changed 1", Annotations(Generator.UpdateWorkspace(Tagged("Lead", 1, onBoth: true))));
        // The same workspace once more: the tag on the second entry is now known and is not
        // reported again.
        Assert.Equal("", Annotations(Generator.UpdateWorkspace(Tagged("Lead", 1, onBoth: true))));
        Assert.Equal("Changed 1", Annotations(Generator.UpdateWorkspace(Tagged("Lead", default, onBoth: true))));
    }

    [Fact]
    public void TheEditableModelTakesThePlaceOfItsAtomsUntilItIsRemoved()
    {
        Generator.UpdateScene(Scene with { Annotations = [Distance(1, 1, 1), Distance(2, 2, 2)] });
        var edit = new EditableModelDisplayModel(
            (new(1), ModelSerial.First, AtomSerialRange.Of(new(19), new(20))),
            DisplayModelTranslator.ModelToModelDisplay(0, SmallModel())
        );

        var diff = Generator.UpdateEditableModel(edit, shouldBakePhysicalMesh: false);
        Assert.Equal(("RenderingChanged 1 [1]", "Changed 1"), (Components(diff), Annotations(diff)));
        // The edit covers atoms 19 and 20 of 20, so the component keeps 18.
        Assert.Equal((18, false), (AtomsOf(diff, 1).Length, diff.EditableModelShouldBakePhysicalMesh));

        diff = Generator.UpdateEditableModel(edit, shouldBakePhysicalMesh: true);
        // The same edit again changes neither components nor annotations, but the model is still
        // handed over for rendering with the new bake setting.
        Assert.Equal(("", "", edit.Model), (Components(diff), Annotations(diff), diff.EditableModelToRender));

        diff = Generator.UpdateEditableModel(null, shouldBakePhysicalMesh: true);
        Assert.Equal(20, AtomsOf(diff, 1).Length);
        // Removal is told by a model without atoms, not by null, which lets the renderer tell it
        // from a diff that says nothing about the editable model.
        Assert.Empty(diff.EditableModelToRender!.AtomSerials);
    }

    [Fact]
    public void AModelEditedWholeTakesThePlaceOfItsEntryWhicheverModelIsShown()
    {
        // The scene shows the first model of entry 2; the second is edited, first a part of it, then whole.
        EditableModelDisplayModel EditOfSecondModel(int first, int last) =>
            new(
                (
                    new(2),
                    new(2),
                    AtomSerialRange.Of(Enumerable.Range(first, last - first + 1).Select(atom => new AtomSerial(atom)))
                ),
                DisplayModelTranslator.ModelToModelDisplay(0, SmallModel(2))
            );

        var diff = Generator.UpdateEditableModel(EditOfSecondModel(19, 20), shouldBakePhysicalMesh: false);
        // A part of a model that is not on display hides nothing, so component 2 stays as it is.
        Assert.DoesNotContain(diff.ComponentsDiff, change => change.Id == 2);

        diff = Generator.UpdateEditableModel(EditOfSecondModel(1, 20), shouldBakePhysicalMesh: false);
        // With all 20 atoms under edit, the component of entry 2 gives up its atoms even though it
        // shows the other model.
        Assert.Empty(AtomsOf(diff, 2));
        Assert.DoesNotContain(diff.ComponentsDiff, change => change.Id == 1);

        diff = Generator.UpdateEditableModel(null, shouldBakePhysicalMesh: false);
        Assert.Equal(20, AtomsOf(diff, 2).Length);
    }
}
