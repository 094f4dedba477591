using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;

namespace Tavrel.Adapter.Display;

public sealed partial class WorkspaceSceneDiffViewModel
{
    /// <summary>
    /// Where a scene shown at its point of view stands: at the stored one, unless nobody chose it and it leaves some of
    /// what the scene draws out of sight. The server frames a scene's first content, and an entry loaded later keeps
    /// the view of whoever looks on, so such a view is framed on all that is drawn. What is stored stays as it is.
    /// </summary>
    private SceneTransform ViewOf(SceneDisplayModel scene)
    {
        var stored = scene.Transform;
        if (stored.IsChosen)
            return stored;

        var drawn = DrawnPoints(scene);
        return drawn.Length == 0 || ViewFraming.Holds(stored, drawn) ? stored : ViewFraming.Of(drawn);
    }

    /// <summary>Each atom of a shown component once, placed in the scene.</summary>
    private Coordinate[] DrawnPoints(SceneDisplayModel scene)
    {
        var seen = new HashSet<AtomReference>();
        var points = new List<Coordinate>();
        foreach (var component in _components)
        {
            if (component.Display.Hidden || !component.Display.Visualizations.Any(each => each.Visible))
                continue;
            foreach (var atom in component.Selection.Atoms)
            {
                if (!seen.Add(atom))
                    continue;
                var placement = scene.EntryTransforms.GetValueOrDefault(atom.EntrySerial, MoleculeTransform.Identity);
                points.Add(placement.Transform(atom.Coordinate));
            }
        }

        return [.. points];
    }
}
