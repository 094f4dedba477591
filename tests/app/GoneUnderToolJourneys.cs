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
        var (ann, bea) = AnnAndBeaOn1hpv();
        using (ann)
        using (bea)
        {
            var torsion = bea.Get<TorsionToolViewModel>();
            bea.Click("ToolTorsionButton");
            bea.ClickText("478_200");
            bea.Until(() => torsion.ModelData.Value is not null && Tools(bea).EditingToolOwner.Value == Tool.Torsion);
            DeleteAndSeeClosed(ann, bea, "The torsion tool", "torsion");
            Assert.Null(torsion.ModelData.Value);
        }
    }

    [Fact]
    public void The_rotamer_tool_on_a_structure_another_deletes_closes_at_once_and_says_why()
    {
        var (ann, bea) = AnnAndBeaOn1hpv();
        using (ann)
        using (bea)
        {
            var rotamers = bea.Get<RotamerToolViewModel>();
            bea.Click("ToolRotamerButton");
            var model = rotamers.Workspace!.Entries[0].Models[0];
            var (atom, index) = bea.AtomsInView()
                .Select(atom => (atom, index: Array.IndexOf(model.AtomSerials, atom.AtomSerial)))
                .First(found =>
                    found.index >= 0
                    && model.ResidueNames[found.index].Value is "ARG" or "LYS" or "GLU" or "GLN" or "LEU"
                    && model.AtomNames[found.index].Value is not ("N" or "CA" or "C" or "O")
                );
            var label =
                $"{model.ResidueNames[index].Value} {model.ChainNames[index].Value}:{model.ResidueSerials[index].Value}";
            bea.Hover(atom);
            bea.Until(() => rotamers.HoveredResidueAtoms.CurrentValue.Contains(atom), "the residue is hovered");
            bea.Click(atom);
            bea.ClickText(label);
            bea.Until(() => rotamers.TryGetActiveResidue(out _), "the rotamers are scored");
            DeleteAndSeeClosed(ann, bea, "The rotamer tool", "rotamer");
            Assert.False(rotamers.TryGetActiveResidue(out _));
        }
    }

    private static ToolsViewModel Tools(Journey journey) => journey.Get<ToolsViewModel>();

    private static (Journey Ann, Journey Bea) AnnAndBeaOn1hpv()
    {
        var window = new WindowOptions(1600, 900) { IsHidden = true };
        var ann = Journey.StartWithWindow(window, "--rig=hybrid");
        try
        {
            ann.UntilWorkspaceIsOpen();
            var workspace = ann.CreateWorkspace();
            ann.Load(Samples.PathOf("1hpv.pdb.gz"));
            ann.UntilMoleculeIsAtRest();
            var bea = ann.InviteGuest(workspace, PermissionLevel.Editor, window, "Bea", "--rig=screen");
            bea.UntilMoleculeIsAtRest();
            return (ann, bea);
        }
        catch
        {
            ann.Dispose();
            throw;
        }
    }

    private static void DeleteAndSeeClosed(Journey ann, Journey bea, string tool, string screenshot)
    {
        ann.ChooseInRow(ann.Listed.Entries[0].Name, "representation-more-button", "Delete", "Confirm delete");
        bea.Until(() => bea.Listed.Entries.Length == 0, "the structure is gone at Bea's");
        bea.Until(
            () => bea.ShowsText($"{tool} was closed: {EditedEntryGoneController.Reason}"),
            "Bea is told why her tool closed"
        );
        var tools = Tools(bea);
        bea.Until(
            () => tools.EditingToolOwner.Value is null && tools.CurrentTool.CurrentValue == Tool.Default,
            "the tool lets go of the deleted structure"
        );
        bea.Screenshot($"{screenshot}-entry-deleted-by-another").Dispose();
    }
}
