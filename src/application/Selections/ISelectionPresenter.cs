using Tavrel.Application.Workspaces;

namespace Tavrel.Application.Selections;

public interface ISelectionPresenter
{
    /// <summary>Called for one change at a time, in the order made. It may itself change the selection.</summary>
    void UpdateSelection(SelectionState selection);
}

/// <param name="ComponentSerial">The component that the selection came from.</param>
public readonly record struct SelectionState(IReadOnlySet<UniqueAtom> SelectedAtoms, int? ComponentSerial);
