using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Tools;

/// <summary>Takes the pointer's reports for the default tool, on the pointer's thread.</summary>
public sealed class DefaultPointerController(DefaultPointerViewModel viewModel)
{
    public void ChangeClosestAtoms(IEnumerable<UniqueAtom> atoms) => viewModel.ClosestAtoms.Value = atoms.ToHashSet();

    public void ChangeClosestRibbonAtoms(IEnumerable<UniqueAtom> atoms) =>
        viewModel.ClosestRibbonAtoms.Value = atoms.ToHashSet();
}
