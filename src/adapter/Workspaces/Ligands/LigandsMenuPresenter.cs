using Tavrel.Application.Display;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

public sealed class LigandsMenuPresenter(LigandsMenuViewModel viewModel) : ILigandsMenuPresenter
{
    public Task UpdateWorkspaceLigands(IEnumerable<Ligand> ligands)
    {
        viewModel.WorkspaceLigands.Value = [.. ligands];
        return Task.CompletedTask;
    }

    public void SetMultiSelectModeOff() => viewModel.SetMultiSelectMode(false);
}
