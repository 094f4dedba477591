using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.LigandBuilderViewModel;

namespace Tavrel.Infrastructure.Tests.Tools.LigandEditing;

public class LigandBuilderMenuTests
{
    [Fact]
    public void A_finished_minimisation_and_a_saved_ligand_say_what_they_did()
    {
        using var ui = PanelDriver.Load("LigandBuilderMenu");
        var (minimise, done) = (ui.Get<ProgressButton>("minimize-button"), ui.Get<ProgressButton>("done-button"));

        LigandBuilderMenu.UpdateMinimizationButton(minimise, EMinimizationStatus.InProgress);
        LigandBuilderMenu.UpdateSaveButton(done, ESaveStatus.InProgress);
        Assert.Equal(("Minimising...", "Saving..."), (minimise.Text, done.Text));

        LigandBuilderMenu.UpdateMinimizationButton(minimise, EMinimizationStatus.Success);
        LigandBuilderMenu.UpdateSaveButton(done, ESaveStatus.Success);
        Assert.Equal(("Minimised", "Saved"), (minimise.Text, done.Text));
    }
}
