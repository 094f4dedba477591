/*
 * Turns what the pointer is nearest to into a highlight, and the highlight into selection changes.
 * Changes of hover, selection, mode or trigger are gathered over a frame, then OnClosestChanged
 * rebuilds the highlight and, while the trigger is up, decides between adding and removing. A
 * press applies the current highlight; during a drag each new non-empty highlight is applied as it
 * appears.
 */
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces;
using Tavrel.Engine;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Infrastructure.Tools;

/// <summary>Widens the hovered atoms by the tool's mode, and selects or deselects them with the trigger.</summary>
public sealed class SelectionBuilder(
    ToolsViewModel tools,
    SelectionBuilderViewModel viewModel,
    SelectionBuilderController controller,
    RuntimeViewModel runtime
) : ToolBuilder(ToolsViewModel.Type.Selection, tools, runtime)
{
    protected override void OnStart()
    {
        // A press uses the highlight and direction already worked out before it; neither is
        // recomputed first.
        BindTrigger(ApplyHighlight, viewModel.IsDragging);

        // The selection counts too: after a quick press it changes only once the trigger is up again.
        Observable
            .Merge(
                viewModel.ClosestAtoms.AsUnitObservable(),
                viewModel.ClosestRibbonAtoms.AsUnitObservable(),
                viewModel.SelectedAtoms.AsUnitObservable(),
                Tools.CurrentMode.AsUnitObservable(),
                Hand.Trigger.AsUnitObservable()
            )
            .Where(_ => IsCurrent)
            .DebounceFrame(1, World.Frames)
            .Subscribe(_ => OnClosestChanged(viewModel.ClosestAtoms.Value, viewModel.ClosestRibbonAtoms.Value))
            .AddTo(this);

        Observe(
            viewModel.HighlightedAtoms.Where(atoms => atoms.Count > 0),
            _ =>
            {
                if (viewModel.IsDragging.Value)
                    ApplyHighlight();
                Hand.SendHapticHover();
            }
        );
    }

    /// <summary>
    /// A highlight only partly selected is added; one wholly selected is removed.
    /// </summary>
    private void OnClosestChanged(IReadOnlySet<UniqueAtom> closestAtoms, IReadOnlySet<UniqueAtom> closestRibbonAtoms)
    {
        // Atoms take precedence over the ribbon. A ribbon hit widens to at least its residue, even
        // in a mode that leaves atoms single.
        var atoms =
            closestAtoms.Count > 0
                ? Expand(closestAtoms, CurrentMode)
                : Expand(closestRibbonAtoms, CurrentMode == Mode.Chain ? Mode.Chain : Mode.Residue);
        // An equal set is not assigned again, so a recomputation caused by the trigger alone
        // brings no second hover haptic.
        if (!viewModel.HighlightedAtoms.Value.SetEquals(atoms))
            viewModel.HighlightedAtoms.Value = atoms;

        // One drag only adds or only removes.
        if (!Hand.Trigger.CurrentValue)
            viewModel.IsAddingToSelection.Value = atoms.Count == 0 || !viewModel.IsSubsetOfSelection(atoms);
    }

    /// <summary>
    /// Hovered atoms of one residue each expand to the same atoms; the set drops the repeats.
    /// </summary>
    private HashSet<UniqueAtom> Expand(IReadOnlySet<UniqueAtom> atoms, Mode extent) =>
        extent is Mode.Residue or Mode.Chain ? [.. atoms.SelectMany(atom => Expand(atom, extent))] : [.. atoms];

    /// <summary>Nothing for an atom that has left the workspace since it was hovered.</summary>
    private IEnumerable<UniqueAtom> Expand(UniqueAtom atom, Mode extent)
    {
        if (
            viewModel.FindModel(atom.EntrySerial, atom.ModelSerial) is not { } model
            || !model.ContainsAtom(atom.AtomSerial)
        )
            return [];
        var (chain, residue, insertionCode) = model.Locate(atom.AtomSerial);
        // A residue needs its insertion code too, since 52 and 52A share a number within a chain.
        var serials =
            extent == Mode.Chain ? model.GetChainAtoms(chain) : model.GetResidueAtoms(chain, residue, insertionCode);
        return serials.Select(serial => atom with { AtomSerial = serial });
    }

    /// <summary>
    /// The select haptic depends on the callback reporting a change, so an application that alters
    /// nothing gives none.
    /// </summary>
    private void ApplyHighlight() =>
        controller.ModifySelection(
            viewModel.HighlightedAtoms.Value,
            viewModel.IsAddingToSelection.Value,
            changed =>
            {
                if (changed)
                    Hand.SendHapticSelect();
            }
        );
}
