using System.Runtime.InteropServices;
using Tavrel.Application.Display;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Workspaces;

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

        var drawn = CollectionsMarshal.AsSpan(DrawnPoints(scene));
        return drawn.Length == 0 || ViewFraming.Holds(stored, drawn) ? stored : ViewFraming.Of(drawn);
    }

    /// <summary>Each atom of a shown component once, placed in the scene, in the order that they first come in.</summary>
    /// <remarks>
    /// An atom is told by its entry, model and index, so each model marks the indices that it has given already;
    /// atoms come in long runs of one model, whose placement is looked up once for the run.
    /// </remarks>
    private List<Coordinate> DrawnPoints(SceneDisplayModel scene)
    {
        var shown = _components.Where(component =>
            !component.Display.Hidden && component.Display.Visualizations.Any(each => each.Visible)
        );
        var seen = new Dictionary<(EntrySerial, ModelSerial), bool[]>();
        var points = new List<Coordinate>();
        foreach (var component in shown)
        {
            ModelAtoms? model = null;
            bool[] given = [];
            var placement = MoleculeTransform.Identity;
            points.EnsureCapacity(points.Count + component.Selection.Atoms.Length);
            foreach (var atom in component.Selection.Atoms)
            {
                if (atom.ModelAtoms != model)
                {
                    model = atom.ModelAtoms;
                    given = GivenOf(seen, model);
                    placement = scene.EntryTransforms.GetValueOrDefault(model.EntrySerial, MoleculeTransform.Identity);
                }

                if (given[atom.Index])
                    continue;
                given[atom.Index] = true;
                points.Add(placement.Transform(atom.Coordinate));
            }
        }

        return points;
    }

    /// <summary>One flag for each atom of the model, shared by every view of it.</summary>
    private static bool[] GivenOf(Dictionary<(EntrySerial, ModelSerial), bool[]> seen, ModelAtoms model)
    {
        var key = (model.EntrySerial, model.ModelSerial);
        if (!seen.TryGetValue(key, out var given))
            seen[key] = given = new bool[model.Count];
        else if (given.Length < model.Count)
        {
            Array.Resize(ref given, model.Count);
            seen[key] = given;
        }

        return given;
    }
}
