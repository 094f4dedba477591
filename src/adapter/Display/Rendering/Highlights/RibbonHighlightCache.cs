/*
 * Turns the highlight layers kept for anchor atoms into colours and labels for whole residues. The
 * base class records the layers as atoms change, asking this class which atoms count;
 * materializing then folds the anchors of each residue into one entry per residue, with the inner
 * and outer colours held separately.
 */
using System.Numerics;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display.Rendering.Highlights;

/// <summary>A ribbon is highlighted by residue, through the few atoms that stand for each.</summary>
internal sealed class RibbonHighlightCache(ModelSelection[] selection)
    : HighlightCache(selection, EHighlightTarget.Ribbon)
{
    public RibbonHighlightData Materialize()
    {
        // Writing a residue again replaces its value but keeps its place, so the output follows
        // the order in which residues were first met.
        OrderedDictionary<RibbonSequenceId, Vector4> inner = [],
            outer = [];
        OrderedDictionary<RibbonSequenceId, (Vector3 Position, string Text)> labels = [];
        foreach (var (model, highlighted) in Models)
        {
            // A nucleotide has several anchors; the one with the strongest layer is written last.
            foreach (var (atom, (focus, best)) in highlighted.OrderBy(pair => pair.Value.Inner?.Priority))
            {
                // Anchors of the same residue share this key, so a later anchor overwrites an
                // earlier one. Anchors without an inner layer sort first, and equal priorities
                // keep ascending atom order.
                var residue = RibbonResidue.KeyOf(model.Model, atom);
                if (best is not null)
                    inner[residue] = best.Value.Color.ToEngineColor();
                if (focus is not null)
                    outer[residue] = focus.Value.Color.ToEngineColor();
                // Either layer can ask for the label, which stands at the last anchor that did so.
                if (best is { DisplayLabel: true } || focus is { DisplayLabel: true })
                    labels[residue] = (
                        model.Positions[atom],
                        AtomLabels.AtomToRibbonLabel(new(model.Model, atom), displayEntryName: true)
                    );
            }
        }

        return new(
            [.. inner.Select(pair => (pair.Key, pair.Value))],
            [.. outer.Select(pair => (pair.Key, pair.Value))],
            [.. labels.Select(pair => (pair.Key, pair.Value.Position, pair.Value.Text))]
        );
    }

    protected override bool Counts(ModelSelection model, int atom) => RibbonResidue.IsAnchor(model.Model, atom);
}
