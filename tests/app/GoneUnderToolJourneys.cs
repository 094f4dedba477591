/*
 * Runs two programs in one workspace and checks that a tool lets go of its structure when the
 * other user deletes it. AnnAndBeaOn1hpv starts Ann's program with the structure loaded and joins
 * Bea to it as an editor. Each test then brings one tool of Bea's to the point where it holds the
 * structure, and DeleteAndSeeClosed has Ann delete it and waits for the closing at Bea's. A test
 * that skipped the wait for its tool could delete the structure before there was anything to
 * close.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Desktop.Windowing;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.App.Tests;

/// <summary>Ann deletes the structure that her guest Bea has open in a tool, one on the screen rig and one on the hybrid.</summary>
public sealed class GoneUnderToolJourneys
{
    [Theory]
    [InlineData("screen")]
    [InlineData("hybrid")]
    public void The_torsion_tool_on_a_structure_another_deletes_closes_at_once_and_says_why(string beasRig)
    {
        // Nested usings end Bea's program before Ann's, which runs the server that Bea is
        // connected to.
        var (ann, bea) = AnnAndBeaOn1hpv(beasRig);
        using (ann)
        using (bea)
        {
            var torsion = bea.Get<TorsionToolViewModel>();
            bea.Click("ToolTorsionButton");
            bea.ClickText("478_200");
            // The tool must both have the model and own the editing, or the deletion would not
            // meet a tool in use.
            bea.Until(() => torsion.ModelData.Value is not null && Tools(bea).EditingToolOwner.Value == Tool.Torsion);
            DeleteAndSeeClosed(ann, bea, "The torsion tool", $"torsion-{beasRig}");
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
            // Looks for a side-chain atom of one of five residue kinds that is in Bea's view. The
            // index found by serial also reads the model's parallel arrays of names, so the test
            // for -1 has to come first: an atom that is not in this model would otherwise index
            // out of range.
            var (atom, index) = bea.AtomsInView()
                .Select(atom => (atom, index: Array.IndexOf(model.AtomSerials, atom.AtomSerial)))
                .First(found =>
                    found.index >= 0
                    && model.ResidueNames[found.index].Value is "ARG" or "LYS" or "GLU" or "GLN" or "LEU"
                    && model.AtomNames[found.index].Value is not ("N" or "CA" or "C" or "O")
                );
            // Has to match the text on the button letter for letter: an arginine numbered 8 in
            // chain A gives "ARG A:8".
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

    [Fact]
    public void The_ligand_builder_on_a_structure_another_deletes_closes_at_once_and_says_why()
    {
        var (ann, bea) = AnnAndBeaOn1hpv();
        using (ann)
        using (bea)
        {
            var ligands = bea.Get<LigandsMenuViewModel>().AllLigands;
            bea.Until(() => ligands.CurrentValue.Count > 0, "the ligand is listed");
            var ligand = ligands.CurrentValue[0];
            bea.Click("ToolLigandBuildingButton");
            // The row's text only begins with the ligand's name, so the full text is looked up on
            // screen before it is clicked.
            bea.Until(() => bea.Texts.Any(text => text.StartsWith(ligand.Name, StringComparison.Ordinal)), "its row");
            bea.ClickText(bea.Texts.First(text => text.StartsWith(ligand.Name, StringComparison.Ordinal)));
            bea.Until(
                () =>
                    Tools(bea).EditingToolOwner.Value == Tool.LigandBuilding
                    && Tools(bea).CurrentMode.Value == Mode.Build,
                "the ligand is edited"
            );
            DeleteAndSeeClosed(ann, bea, "The ligand builder", "builder");
        }
    }

    private static ToolsViewModel Tools(Journey journey) => journey.Get<ToolsViewModel>();

    /// <param name="beasRig">Ann has the other of the screen and hybrid rigs.</param>
    private static (Journey Ann, Journey Bea) AnnAndBeaOn1hpv(string beasRig = "screen")
    {
        var window = new WindowOptions(1600, 900) { IsHidden = true };
        var ann = Journey.StartWithWindow(window, beasRig == "screen" ? "--rig=hybrid" : "--rig=screen");
        // No caller's using holds Ann's program before the return, so a failure in these steps has
        // to dispose of it here.
        try
        {
            ann.UntilWorkspaceIsOpen();
            var workspace = ann.CreateWorkspace();
            ann.Load(Samples.PathOf("1hpv.pdb.gz"));
            ann.UntilMoleculeIsAtRest();
            var bea = ann.InviteGuest(workspace, PermissionLevel.Editor, window, "Bea", $"--rig={beasRig}");
            bea.UntilMoleculeIsAtRest();
            return (ann, bea);
        }
        catch
        {
            ann.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Waits in the order in which the news travels: the entry leaves Bea's list, the message
    /// appears, the tool's state is reset. A timeout thus names the stage that failed. The tool
    /// argument is the start of the message as Bea reads it, such as "The torsion tool".
    /// </summary>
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
