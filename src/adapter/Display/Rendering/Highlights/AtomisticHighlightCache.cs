using System.Numerics;
using Tavrel.Application.Display;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display.Rendering.Highlights;

/// <summary>Shells around highlighted atoms, and around the bonds between two atoms that have a shell of the same kind.</summary>
internal sealed class AtomisticHighlightCache(
    ModelSelection[] selection,
    Atomistic settings,
    bool isDeleteMode,
    AtomicRadius atomicRadius
) : HighlightCache(selection, EHighlightTarget.Atomistic)
{
    private readonly AtomSizing _sizing = new(settings.Size, atomicRadius, selection);

    public bool IsFor(Atomistic atomistic, bool deleteMode) => settings.Equals(atomistic) && isDeleteMode == deleteMode;

    public AtomisticRenderData Materialize()
    {
        var shells = new AtomisticRenderData([], []);
        foreach (var (model, highlighted) in Models)
        {
            Func<int, float> physicalRadius = atom => _sizing.GetPhysicalRadius(model.Model, atom);
            foreach (var (atom, layers) in highlighted)
            {
                AddAtomShell(atom, layers.Outer);
                AddAtomShell(atom, layers.Inner);
                foreach (var index in model.Bonds.At(atom))
                {
                    var bond = model.Bonds.All[index];
                    if (bond.Atom1 != atom || !highlighted.TryGetValue(bond.Atom2, out var other))
                        continue;
                    AddBondShell(index, layers.Outer, other.Outer);
                    AddBondShell(index, layers.Inner, other.Inner);
                }
            }

            void AddAtomShell(int atom, AtomHighlight? highlight)
            {
                if (highlight is not { } layer)
                    return;
                var radius = _sizing.GetRadius(model.Model, atom) + HighlightThickness * layer.Thickness;
                var label = layer.DisplayLabel
                    ? AtomLabels.AtomToLabel(new(model.Model, atom), displayEntryName: true)
                    : null;
                shells.Atoms.Add(new(layer.Color.ToFloat3Color(), radius, model.Positions[atom], label));
            }

            void AddBondShell(int index, AtomHighlight? atStart, AtomHighlight? atEnd)
            {
                if (atStart is not { } start || atEnd is not { } end)
                    return;
                var color = BondColor(start.Color.ToFloat3Color(), end.Color.ToFloat3Color());
                BondLayout
                    .Shell(model.Bonds, index, settings.BondScale, physicalRadius, start.Thickness)
                    .AddTo(shells.Bonds, model.Positions, color, color);
            }
        }

        return shells;
    }

    private Vector3 BondColor(Vector3 start, Vector3 end) =>
        isDeleteMode ? ColorDelete
        : start == ColorMarked ? end
        : start;
}
