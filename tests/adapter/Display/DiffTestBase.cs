/*
 * Gives derived diff tests a generator that has already shown a workspace and a scene, so their
 * next update yields only what changed since then. Opening keeps that first diff. The static
 * helpers turn diffs into short strings, atoms or frame numbers for comparison.
 */
using Tavrel.Adapter.Display;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.SpatialSearch;
using static Tavrel.Testing.Displays;

namespace Tavrel.Adapter.Tests.Display;

/// <summary>Shows entry 1, which has five frames, and entry 2, which has two models, as one component each.</summary>
public abstract class DiffTestBase
{
    /// <summary>
    /// Property initializers have run by now. The workspace goes in before the scene, whose
    /// components refer to its entries.
    /// </summary>
    protected DiffTestBase()
    {
        Generator.UpdateWorkspace(ReadWorkspace());
        Opening = Generator.UpdateScene(Scene);
    }

    protected WorkspaceSceneDiffViewModel Generator { get; } = new(new GridSpatialSearchFactory());
    protected ModelModel First { get; } = SmallModel(frames: 5);
    protected ModelModel[] Poses { get; } = [SmallModel(1), SmallModel(2)];
    protected SceneSketch Scene { get; } = new(Component(1, OfEntry(1)), Component(2, OfEntry(2)));
    protected RenderingModel Opening { get; }

    /// <summary>
    /// Reuses the same models on each call, so a different versionOfFirst is the only change the
    /// generator can find.
    /// </summary>
    protected WorkspaceDisplayModel ReadWorkspace(uint versionOfFirst = 0) =>
        Workspace(Entry(1, First with { Version = versionOfFirst }), Entry(2, Poses));

    /// <summary>
    /// Scene itself is not altered, so each call combines the original first component with the one
    /// given.
    /// </summary>
    protected RenderingModel UpdateSecond(ComponentDisplayModel component) =>
        Generator.UpdateScene(Scene with { Components = [Scene.Components[0], component] });

    /// <summary>For example "AddedToEntries 2 [1]; RenderingChanged 2 [1,2]": kind, component and entries.</summary>
    protected static string Components(RenderingModel diff) =>
        string.Join(
            "; ",
            diff.ComponentsDiff.Select(change =>
                $"{change.Diff} {change.Id} [{string.Join(',', change.Entries.Select(entry => entry.Value))}]"
            )
        );

    protected static string Annotations(RenderingModel diff) =>
        string.Join("; ", diff.AnnotationsDiff.Select(change => $"{change.Diff} {change.Id}"));

    /// <summary>
    /// One component can have several changes, some without a selection; this takes the first that
    /// has one and throws if there is none.
    /// </summary>
    protected static AtomReference[] AtomsOf(RenderingModel diff, int component) =>
        diff.ComponentsDiff.First(change => change.Id == component && change.Selection is not null).Selection!;

    protected static int FrameOf(RenderingModel diff, int component) =>
        NumberOf(AtomsOf(diff, component)[0].ModelAtoms.Frame);

    /// <summary>
    /// Entries and atoms pair up by position: atom 1 of fromEntry with atom 19 of toEntry.
    /// </summary>
    protected static AnnotationDisplayModel Distance(int serial, int fromEntry, int toEntry) =>
        new(
            serial,
            Annotation.EAnnotationType.Distance,
            new AtomsAnchor(default, [new(fromEntry), new(toEntry)], [new(1), new(19)], null)
        );
}
