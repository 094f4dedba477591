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
    /// <summary>
    /// In Ångström: how much further out a selected atom's shell stands when none of its bonded atoms is highlighted.
    /// Alone it has no bond shells, and a shell just outside the atom would hide behind its neighbours.
    /// </summary>
    public const float LoneAtomStandOff = 0.4f;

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
                var isLone = true;
                foreach (var index in model.Bonds.At(atom))
                {
                    var bond = model.Bonds.All[index];
                    var partner = bond.Atom1 == atom ? bond.Atom2 : bond.Atom1;
                    if (!highlighted.TryGetValue(partner, out var other))
                        continue;
                    isLone = false;
                    if (bond.Atom1 != atom)
                        continue;
                    AddBondShell(index, layers.Outer, other.Outer);
                    AddBondShell(index, layers.Inner, other.Inner);
                }

                AddAtomShell(atom, layers.Outer, isLone);
                AddAtomShell(atom, layers.Inner, isLone);
            }

            void AddAtomShell(int atom, AtomHighlight? highlight, bool isLone)
            {
                if (highlight is not { } layer)
                    return;
                var standOff = isLone && IsSelection(layer) ? LoneAtomStandOff : 0;
                var radius = _sizing.GetRadius(model.Model, atom) + HighlightThickness * layer.Thickness + standOff;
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

    // A pointer's highlight follows the hand and needs no more; a selection stays, and must be found again.
    private static bool IsSelection(AtomHighlight layer) =>
        layer.Priority is EHighlightPriority.Selection or EHighlightPriority.Focus;

    private Vector3 BondColor(Vector3 start, Vector3 end) =>
        isDeleteMode ? ColorDelete
        : start == ColorMarked ? end
        : start;
}
