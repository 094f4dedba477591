using Tavrel.Adapter.Tools;
using Tavrel.Desktop.Windowing;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.App.Tests;

/// <summary>Ann, on the hybrid rig, deletes the structure that her guest Bea, on the screen rig, has open in a tool.</summary>
public sealed class GoneUnderToolJourneys
{
    [Fact]
    public void The_torsion_tool_on_a_structure_another_deletes_closes_at_once_and_says_why()
    {
        var window = new WindowOptions(1600, 900) { IsHidden = true };
        using var ann = Journey.StartWithWindow(window, "--rig=hybrid");
        ann.UntilWorkspaceIsOpen();
        var workspace = ann.CreateWorkspace();
        ann.Load(Samples.PathOf("1hpv.pdb.gz"));
        ann.UntilMoleculeIsAtRest();
        using var bea = ann.InviteGuest(workspace, PermissionLevel.Editor, window, "Bea", "--rig=screen");
        bea.UntilMoleculeIsAtRest();
        var tools = bea.Get<ToolsViewModel>();
        var torsion = bea.Get<TorsionToolViewModel>();
        bea.Click("ToolTorsionButton");
        bea.ClickText("478_200");
        bea.Until(() => torsion.ModelData.Value is not null && tools.EditingToolOwner.Value == Tool.Torsion);

        ann.ChooseInRow(ann.Listed.Entries[0].Name, "representation-more-button", "Delete", "Confirm delete");
        bea.Until(() => bea.Listed.Entries.Length == 0, "the structure is gone at Bea's");
        bea.Until(
            () => bea.ShowsText($"The torsion tool was closed: {EditedEntryGoneController.Reason}"),
            "Bea is told why her tool closed"
        );
        bea.Until(
            () =>
                tools.EditingToolOwner.Value is null
                && tools.CurrentTool.CurrentValue == Tool.Default
                && torsion.ModelData.Value is null,
            "the tool lets go of the deleted ligand"
        );
        bea.Screenshot("torsion-entry-deleted-by-another").Dispose();
    }
}
