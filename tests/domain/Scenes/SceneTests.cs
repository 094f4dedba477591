/*
 * Exercises a scene as the owner of components, annotations, per-entry state and ligand
 * selections. The tests fill the scene through its own methods, change it, and read back what is
 * left. Refusals arrive as a Result and not as an exception, and Refusal turns them into text for
 * comparison. Numbers come from the scene, so expected serials depend on the order in which items
 * are added.
 */
using Tavrel.Common;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Tests.Scenes.AnnotationTests;

namespace Tavrel.Domain.Tests.Scenes;

public sealed class SceneTests
{
    private static readonly EntrySerial Two = new(2);
    private static readonly EntrySerial Three = new(3);

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so this scene starts empty each
    /// time.
    /// </summary>
    private readonly Scene _scene = new(
        SceneId.NewId(),
        SceneSerial.First,
        SceneOrderSerial.First,
        WorkspaceId.NewId(),
        "Overview"
    );

    /// <summary>
    /// Returns the number the scene gave the component; the tests rely on it starting at 1.
    /// </summary>
    private int Add(string name, Filter filter) => _scene.AddComponent(name, filter, [Atomistic.Sticks], hidden: false);

    /// <summary>
    /// Null means success, so Assert.Null reads as "not refused".
    /// </summary>
    private static string? Refusal(Result result) => result.IsSuccess(out var error) ? null : error.Message;

    [Fact]
    public void ComponentsAreNumberedAfterTheLargestAndRenamedWithChecks()
    {
        // ToList runs the additions once and at once. Left lazy, they would run again on each
        // enumeration and add further components.
        Assert.Equal([1, 2, 3], new[] { "a", "b", "c" }.Select(name => Add(name, Filter.EntrySerial(Two))).ToList());
        _scene.RemoveComponent(2);
        // The largest number left is 3, so the next is 4; the freed 2 is not used again.
        Assert.Equal(4, Add("d", Filter.EntrySerial(Two)));

        // The name is blank as well, so this also fixes the order of the checks: a missing
        // component is reported before a bad name.
        Assert.Equal(Scene.ComponentNotFoundError, Refusal(_scene.RenameComponent(2, " ")));
        Assert.Equal(Scene.InvalidComponentName, Refusal(_scene.RenameComponent(1, " ")));
        Assert.Null(Refusal(_scene.RenameComponent(1, "z")));
        Assert.Equal(["z", "c", "d"], _scene.GetComponents().Select(component => component.Name));
    }

    [Fact]
    public void AnnotationsAreNumberedByTheSceneAndNotAddedTwice()
    {
        Assert.Null(Refusal(_scene.AddAnnotation(new DistanceAnnotation(40, On(1, 1, 2)))));
        Assert.Equal(
            "Annotation already exists",
            Refusal(_scene.AddAnnotation(new DistanceAnnotation(41, On(1, 1, 2))))
        );
        // The scene gave the annotation number 1 and dropped the 40 it came with, so 40 cannot be
        // found while 1 can.
        Assert.Equal(
            "Annotation with serial 40 not found",
            Refusal(_scene.ReplaceAnnotation(new DistanceAnnotation(40, On(1, 1, 3))))
        );
        Assert.Null(Refusal(_scene.ReplaceAnnotation(new DistanceAnnotation(1, On(1, 1, 3)))));
        Assert.Equal(On(1, 1, 3), _scene.GetAnnotation(1)?.Anchor);
    }

    /// <summary>
    /// The component over both entries survives only if entry 3 is shown in the scene. The one over
    /// entry 3 alone stays either way, because it never depended on the removed entry.
    /// </summary>
    [Theory]
    [InlineData(true, "both three")]
    [InlineData(false, "three")]
    public void RemovingAnEntryTakesWhatDependsOnItAlone(bool otherIsShown, string remaining)
    {
        Add("two", Filter.EntrySerial(Two));
        Add("both", Filter.EntrySerial(Three).UnionFilter(Filter.EntrySerial(Two)));
        Add("three", Filter.EntrySerial(Three));
        // A group anchor that reaches into entry 3 stays even though its other group lies in the
        // removed entry.
        Anchor[] staying = [On(3, 1), new SceneAnchor(default), new AtomGroupsAnchor(default, [On(2, 1), On(3, 1)])];
        // The texts are identical and differ only by anchor, which is enough for the scene not to
        // refuse them as duplicates. The two appended anchors lie wholly in entry 2 and must go.
        foreach (var anchor in staying.Append(On(2, 1)).Append(new EntryAnchor(default, Two)))
            _scene.AddAnnotation(new TextAnnotation(0, anchor, "note", 1, HexColor.White));
        _scene.SetModelSerial(Two, ModelSerial.First);
        _scene.SetFrameIndex(Two, 4);
        _scene.SetEntryTransform(Two, MoleculeTransform.Identity);
        _scene.AddMultiSelectedLigand(Two, ModelSerial.First);
        _scene.AddMultiSelectedLigandComponentId(Two, 1);
        if (otherIsShown)
            _scene.SetModelSerial(Three, ModelSerial.First);

        _scene.RemoveEntry(Two);

        Assert.Equal(remaining.Split(' '), _scene.GetComponents().Select(component => component.Name));
        Assert.Equal(staying, _scene.GetAnnotations().Select(annotation => annotation.Anchor));
        Assert.False(
            _scene.GetModelForEntry(Two).HasValue
                || _scene.GetTransform(Two).HasValue
                || _scene.GetFrameIndexForEntry(Two).HasValue
        );
        Assert.Empty(_scene.GetMultiSelectedLigands());
        Assert.Empty(_scene.GetMultiSelectedLigandComponentIds());
    }

    [Fact]
    public void AppliedComponentsReplaceByFilterPreferringTheSameName()
    {
        Add("first", Filter.EntrySerial(Two));
        Add("second", Filter.EntrySerial(Two));
        static Component Source(string name, EntrySerial entry) =>
            new(9, name, Filter.EntrySerial(entry), [], hidden: true);

        // Both existing components have the filter of the first source, and the shared name
        // decides for number 2. No component has the filter for entry 3, so that source is added
        // as number 3; the 9 on the sources is not taken over.
        _scene.ApplyComponentProperties([Source("second", Two), Source("new", Three)]);
        Assert.Equal(
            [(1, "first", false), (2, "second", true), (3, "new", true)],
            _scene.GetComponents().Select(held => (held.Id, held.Name, held.Hidden))
        );

        // No component carries this name, so the first one with the same filter is used and takes
        // the new name.
        _scene.ApplyComponentProperties([Source("renamed", Two)]);
        Assert.Equal("renamed", _scene.GetComponent(1).OrThrow().Name);
    }

    [Fact]
    public void ADuplicateChangesApartFromItsSource()
    {
        Add("protein", Filter.EntrySerial(Two));
        _scene.AddMultiSelectedLigand(Two, ModelSerial.First);

        var copy = _scene.Duplicate(null);
        // Changes a component of the copy; the source must still hold its single visualization at
        // the end.
        copy.GetComponents()[0].AddVisualization(Ribbon.Cartoon);
        // The refusal shows that the ligand selection was copied, and the removal below shows that
        // the copy has its own list.
        Assert.Equal(
            "Multi Selected Ligand already exists",
            Refusal(copy.AddMultiSelectedLigand(Two, ModelSerial.First))
        );
        Assert.Null(Refusal(copy.RemoveMultiSelectedLigand(Two, ModelSerial.First)));
        Assert.Equal(
            "Multi Selected Ligand doesn't exists",
            Refusal(copy.RemoveMultiSelectedLigand(Two, ModelSerial.First))
        );

        // The copy has an empty id, unlike its source, but keeps the name and the workspace.
        Assert.Equal((SceneId.Empty, "Overview", _scene.WorkspaceId), (copy.Id, copy.Name, copy.WorkspaceId));
        Assert.Empty(copy.GetMultiSelectedLigands());
        Assert.Single(_scene.GetComponents()[0].Visualizations);
        Assert.Single(_scene.GetMultiSelectedLigandsForEntry(Two));
    }
}
