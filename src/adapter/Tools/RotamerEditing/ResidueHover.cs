using System.Collections.Concurrent;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tools.RotamerEditing;

/// <summary>
/// The protein residue under the rotamer tool's pointer while it browses, and its selection with the trigger. Hover
/// calls come from the thread pool, one pose at a time; the selection, from the main thread.
/// </summary>
public sealed class ResidueHover(
    RotamerToolViewModel viewModel,
    ISelectionService selectionService,
    RuntimeViewModel runtime
)
{
    private readonly ConcurrentDictionary<(EntrySerial, ModelSerial), ResidueAtomIndex> _residueIndices = [];
    private HoveredResidue? _hover;

    /// <summary>From the pointer, on the thread pool, while the tool browses.</summary>
    /// <param name="atomSerial">-1 when no atom is near the pointer.</param>
    /// <returns>Whether a protein residue is now hovered.</returns>
    public bool ChangeHoveredAtom(EntrySerial entrySerial, ModelSerial modelSerial, AtomSerial atomSerial)
    {
        if (atomSerial.Value == -1 || !TryFindHoveredResidue(entrySerial, modelSerial, atomSerial, out var hover))
        {
            ClearHoveredResidue();
            return false;
        }
        // Another atom of the residue that is lit already changes nothing.
        var shown = viewModel.HoveredResidueAtoms.CurrentValue;
        if (_hover is { } last && last.SameResidue(hover) && ReferenceEquals(shown, last.Atoms))
            return true;
        var atoms = hover.Index.AtomsOf(hover.Residue);
        if (!atoms.SequenceEqual(shown))
            runtime.PrimaryController.SendHapticHover();
        _hover = hover with { Atoms = atoms };
        viewModel.SetHoveredResidueAtoms(atoms);
        return true;
    }

    public void ClearHoveredResidue()
    {
        if (viewModel.HoveredResidueAtoms.CurrentValue.Count > 0)
            viewModel.SetHoveredResidueAtoms(new HashSet<UniqueAtom>());
    }

    /// <summary>Adds the hovered residue to the selection, or takes it out when it is wholly selected.</summary>
    /// <returns>Whether the selection changed.</returns>
    public bool SelectHoveredResidue()
    {
        var hovered = viewModel.HoveredResidueAtoms.CurrentValue;
        if (hovered.Count == 0)
            return false;
        var isSelected = selectionService.IsSubsetOfSelection([.. hovered]);
        if (!selectionService.ModifySelection([.. hovered], !isSelected))
            return false;
        ClearHoveredResidue();
        return true;
    }

    /// <summary>Lets go of the models' indices, as a workspace that closes does of its models.</summary>
    public void Forget() => _residueIndices.Clear();

    /// <summary>The hovered atom's residue, in an index of its model that is made again once the model changes.</summary>
    private bool TryFindHoveredResidue(
        EntrySerial entrySerial,
        ModelSerial modelSerial,
        AtomSerial atomSerial,
        out HoveredResidue hover
    )
    {
        hover = default;
        if (!viewModel.TryGetModel(entrySerial, modelSerial, out var model))
            return false;
        var key = (entrySerial, modelSerial);
        if (!_residueIndices.TryGetValue(key, out var index) || !ReferenceEquals(index.Model, model))
            _residueIndices[key] = index = ResidueAtomIndex.Of(entrySerial, model);
        if (!index.TryFindProteinResidue(atomSerial, out var residue))
            return false;
        hover = new(index, residue, null);
        return true;
    }

    /// <summary>A residue under the pointer, and the set of its atoms that was published for it.</summary>
    private readonly record struct HoveredResidue(ResidueAtomIndex Index, int Residue, IReadOnlySet<UniqueAtom>? Atoms)
    {
        public bool SameResidue(HoveredResidue other) =>
            ReferenceEquals(Index, other.Index) && Residue == other.Residue;
    }
}
