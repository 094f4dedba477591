using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display.Rendering.Highlights;

/// <summary>
/// The highlight layers on a component's atoms in one entry. It is kept between diffs, so that pointing at an atom looks
/// up that atom alone. What it draws depends on the layers only, not on the order in which they came.
/// </summary>
internal abstract class HighlightCache(ModelSelection[] selection, EHighlightTarget target)
{
    /// <summary>For each model of the selection, its highlighted atoms by index.</summary>
    protected (ModelSelection Selection, HighlightedAtoms<Layers> Atoms)[] Models { get; } =
    [.. selection.Select(model => (model, new HighlightedAtoms<Layers>()))];

    /// <summary>Reads the layers of some atoms anew. Those that are not the component's are passed over.</summary>
    /// <returns>Whether any of them changed.</returns>
    public bool Update(HighlightState highlights, IEnumerable<UniqueAtom> atoms)
    {
        var changed = false;
        foreach (var atom in atoms)
        {
            foreach (var (model, highlighted) in Models)
            {
                if ((model.EntrySerial, model.ModelSerial) != (atom.EntrySerial, atom.ModelSerial))
                    continue;
                if (model.Find(atom.AtomSerial) is not (>= 0 and var index) || !Counts(model, index))
                    continue;

                var layers = new Layers(
                    highlights.GetLayer(atom, EHighlightPriority.Focus, target),
                    highlights.GetBestExcept(atom, EHighlightPriority.Focus, target)
                );
                changed |= layers != highlighted.GetValueOrDefault(index);
                if (layers == default)
                    highlighted.Remove(index);
                else
                    highlighted[index] = layers;
            }
        }

        return changed;
    }

    protected virtual bool Counts(ModelSelection model, int atom) => true;

    /// <param name="Outer">Another participant's selection.</param>
    /// <param name="Inner">The strongest of the other layers.</param>
    protected readonly record struct Layers(AtomHighlight? Outer, AtomHighlight? Inner);
}
