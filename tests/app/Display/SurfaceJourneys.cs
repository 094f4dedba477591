/*
 * Follows a surface through the whole application: a structure is dropped into a new workspace,
 * its surface is switched on, and the same surface is then coloured by potential. The local Show
 * stores a visualization in the scene repository and returns the mesh once the renderer has taken
 * it up. The cache folder is listed after each step to tell whether the surface was computed
 * again.
 */
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

namespace Tavrel.App.Tests.Display;

public sealed class SurfaceJourneys
{
    [Fact]
    public void TheServersSurfaceWrapsTheCartoonAndIsRecolouredFromTheCache()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilWorkspaceIsOpen();
        journey.CreateWorkspace();
        journey.Drop(Samples.PathOf("1ubi.pdb.gz"));
        var root = SceneManager.Instance(journey.World)!.Object;
        journey.Until(() => root.GetInChildren<RibbonRenderer>()?.Mesh is not null);

        var scene = journey.Get<IWorkspaceSceneDiffGenerator>().ClearAtomHighlights().Scene!;
        var protein = scene.Components.First(component => component.Visualizations.OfType<Ribbon>().Any());
        var scenes = journey.Get<ISceneRepository>();
        var transparent = Show(MolecularSurface.Default, scenes.ToggleRepresentation);
        journey.Screenshot("surface-from-server").Dispose();
        var cached = Assert.Single(CacheFiles());

        var cartoon = root.GetInChildren<RibbonRenderer>()!.Mesh!.Bounds;
        var wrapping = Bounds.Around(transparent.Vertices);
        // Both corners of the cartoon's box must lie within the box around the surface, which
        // would fail if the two were drawn in different coordinates or scales.
        Assert.True(wrapping.Contains(cartoon.Min) && wrapping.Contains(cartoon.Max));

        var byPotential = Show(
            new(
                visible: true,
                Coloring.ElectrostaticDensity(-5, 5),
                Percentage.Full,
                subsurface: false,
                wireframe: false
            ),
            scenes.SetVisualization
        );
        Assert.Contains(byPotential.Colors, color => color.R > color.B + 100);
        Assert.Contains(byPotential.Colors, color => color.B > color.R + 100);
        // Compares paths, so the recolouring may neither add a file nor replace it under another
        // name.
        Assert.Equal([cached], CacheFiles());

        string[] CacheFiles() =>
            Directory.GetFiles(Path.Combine(journey.DataFolder, SurfaceCacheFolder.CacheDirectoryName));

        SurfaceMesh Show(MolecularSurface surface, Func<SceneId, int, Visualization, Task<Result<SceneId>>> store)
        {
            journey.Await(store(scene.Id, protein.Id, surface)).OrThrow();
            // The wait looks at opacity alone. Successive calls need different opacities, or the
            // surface already on show would end the wait at once.
            journey.Until(() => root.GetInChildren<SurfaceRenderer>()?.Surface?.Opacity == surface.Opacity);
            return root.GetInChildren<SurfaceRenderer>()!.Surface!;
        }
    }
}
