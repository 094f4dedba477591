/*
 * Keeps an entry's selected ligand models and the component that draws them in step within a
 * scene. Add and Remove first change the scene's list of selected models, then Show rebuilds the
 * filter from that whole list and creates, refilters or removes the entry's component. Forget
 * works the other way, from a component to the models it stood for.
 */
using Tavrel.Common;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Colors;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Server.Scenes;

/// <summary>The models of an entry whose ligands are shown together, and the one component that shows them.</summary>
internal static class LigandSelection
{
    public static void Add(Scene scene, EntrySerial entry, ModelSerial model)
    {
        scene.AddMultiSelectedLigand(entry, model).OrThrow();
        Show(scene, entry);
    }

    public static void Remove(Scene scene, EntrySerial entry, ModelSerial model)
    {
        scene.RemoveMultiSelectedLigand(entry, model).OrThrow();
        Show(scene, entry);
    }

    /// <summary>
    /// Matches components by the ids that the scene keeps per entry, so its other components stay.
    /// The lists of selected models are not touched here; Forget empties those.
    /// </summary>
    public static void Clear(Scene scene) =>
        scene.RemoveComponents(
            scene
                .GetComponents()
                .IntersectBy(scene.GetMultiSelectedLigandComponentIds().Values, component => component.Id)
        );

    /// <summary>A selection ends with its component.</summary>
    public static void Forget(Scene scene, int componentId)
    {
        foreach (
            var entry in scene
                .Entries(null)
                .Where(entry => scene.RemoveMultiSelectedLigandComponentId(entry, componentId))
        )
        {
            // Copied first, so that the removals do not disturb the walk.
            foreach (var model in scene.GetMultiSelectedLigandsForEntry(entry).ToList())
                scene.RemoveMultiSelectedLigand(entry, model).OrThrow();
        }
    }

    /// <summary>
    /// Must run after the list has changed. Selecting model 1 creates the component, adding model 2
    /// replaces its filter with one for both, and removing both takes the component away.
    /// </summary>
    private static void Show(Scene scene, EntrySerial entry)
    {
        var models = scene.GetMultiSelectedLigandsForEntry(entry);
        var ligands = Filter
            .EntrySerial(entry)
            .ModelSerialsFilter(models, onlyWhenSceneModelMatches: false)
            .Substructure(SubstructureFilterType.Ligand)
            .HighestAltLoc();
        if (!scene.GetMultiSelectedLigandComponentIds().TryGetValue(entry, out var id))
        {
            var style = Atomistic.BallAndSticks.Clone(
                Coloring.ElementType(Coloring.ModelInstance),
                Atomistic.EHydrogenRenderMode.All
            );
            scene.AddMultiSelectedLigandComponentId(
                entry,
                scene.AddComponent("Selected ligands", ligands, [style], hidden: false)
            );
        }
        else if (models.Count > 0)
        {
            scene.ReplaceComponentFilter(id, ligands);
        }
        else
        {
            scene.RemoveComponents([scene.GetComponent(id).OrThrow()]);
        }
    }
}
