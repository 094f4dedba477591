/*
 * Lowers Ada from editor to viewer in the middle of an edit and checks that her program stops the
 * edit and says why. Ann's program owns the workspace and changes the sharing level; Ada's joined
 * it as a guest and is the one watched. The first test has a tool open, brought there by Open; the
 * second has a rename popup with a name typed in. In both, Ann first stores the new level and then
 * sends the notice that permissions changed. At the end Ann's side is read to show that nothing of
 * Ada's edit reached it.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using PermissionLevel = Tavrel.Domain.Workspaces.Permissions.Permission.PermissionLevel;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.App.Tests;

/// <summary>An editor of the owner's 1hpv is lowered to viewer while a tool of theirs is open.</summary>
public sealed class DemotionJourneys
{
    /// <summary>
    /// The rows spread the tools over the rigs. Measurement is treated apart below, because it
    /// stays open for a viewer and loses only its marks.
    /// </summary>
    [Theory]
    [InlineData("rotamer", "headset")]
    [InlineData("rotamer", "screen")]
    [InlineData("torsion", "headset")]
    [InlineData("builder", "screen")]
    [InlineData("measurement", "headset")]
    public void An_editor_lowered_to_viewer_loses_the_editing_tool_at_once_and_is_told_why(string tool, string rig)
    {
        using var ann = Journey.Start(Samples.PathOf("1hpv.pdb.gz"));
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor, "Ada", $"--rig={rig}");
        ada.UntilMoleculeIsAtRest();
        var tools = ada.Get<ToolsViewModel>();
        // Read from Ann's program before anything is edited, to compare with the same model's id
        // at the end.
        var stored = ann.Get<RotamerToolViewModel>().Workspace!.Entries[0].Models[0].Id;

        Open(ada, tool);
        // Kept from before the change, so that the later null shows an owner given up and not one
        // that was never there. It is checked only for the tools that edit.
        var owner = tools.EditingToolOwner.Value;

        // The code that made an editor of Ada now makes viewers of those who hold it.
        ann.Await(ann.Get<IWorkspaceCodeRepository>().SetWorkspaceSharingLevel(workspace, PermissionLevel.Viewer))
            .OrThrow();
        // Sent only after the new level is stored, since a program that hears of the change
        // earlier could still find the old level.
        ann.Do(() => ann.Get<NetworkViewModel>().NotifyPermissionChanged.Execute(Unit.Default));

        // Read afresh on each try of the wait, because the failure appears some time after the
        // notice. The text may begin with anything but must end with the shared reason.
        string? Told() => tools.CurrentFailure.CurrentValue?.Text;
        ada.Until(() => Told()?.EndsWith(EditRightController.Reason, StringComparison.Ordinal) == true, "why is said");
        if (tool == "measurement")
        {
            Assert.Equal(Tool.Measurement, tools.CurrentTool.CurrentValue);
            // Open left one atom marked, so an empty list means that the measurement begun was
            // dropped.
            Assert.Empty(ada.Get<MeasurementsBuilderViewModel>().MarkedAtoms.Value);
        }
        else
        {
            Assert.NotNull(owner);
            ada.Until(
                () => tools.CurrentTool.CurrentValue == Tool.Default && tools.EditingToolOwner.Value is null,
                "the tool is closed"
            );
            // Closing the tool is not enough; the model being edited must be let go as well.
            ada.Until(
                () => ada.Get<RotamerToolViewModel>().EditableModelData.CurrentValue is null,
                "the edit is given up"
            );
        }
        // Nothing stored was written or taken away.
        ann.Linger(10);
        Assert.Equal(stored, ann.Get<RotamerToolViewModel>().Workspace!.Entries[0].Models[0].Id);
    }

    /// <summary>Ada has a name popup open, with a name typed, when she is lowered.</summary>
    [Theory]
    [InlineData("entry", "screen")]
    [InlineData("scene", "hybrid")]
    [InlineData("selection", "screen")]
    public void A_name_popup_open_when_its_editor_is_lowered_to_viewer_turns_its_confirm_off_and_says_why(
        string named,
        string rig
    )
    {
        // Both programs get the same hidden window of 1600 by 900.
        var window = new WindowOptions(1600, 900) { IsHidden = true };
        using var ann = Journey.StartWithWindow(window, Samples.PathOf("1hpv.pdb.gz"));
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor, window, "Ada", $"--rig={rig}");
        ada.UntilMoleculeIsAtRest();
        ada.ShowTab("RepresentationTabButton", () => ada.Shows("RepresentationMenu"));
        // Each branch ends with the rename field and its submit button showing, so the steps after
        // it are the same for all three. The selection branch first picks an atom, since the
        // component is made from what is selected.
        if (named == "entry")
            ada.ChooseInRow(ada.Listed.Entries[0].Name, "representation-more-button", "Rename");
        else if (named == "selection")
        {
            ada.Click("ToolSelectionButton");
            ada.Click(ada.AtomsInView()[0]);
            ada.Click("selection-menu/create-component-button");
        }
        else
        {
            ada.Click(ada.Find("scene-list").FindAll<Element>("scene-item-more-button").First());
            ada.ClickText("Rename");
        }
        var confirm = (TavoButton)ada.Find("submit-button");
        ada.Fill("rename-input", "Renamed");
        // The button must be on before the change; otherwise its being off later could come from
        // the empty field and not from the lost right.
        ada.Until(() => confirm.Enabled, "the name typed is taken");

        ann.Await(ann.Get<IWorkspaceCodeRepository>().SetWorkspaceSharingLevel(workspace, PermissionLevel.Viewer))
            .OrThrow();
        // Sent after the level is stored, as in the test above.
        ann.Do(() => ann.Get<NetworkViewModel>().NotifyPermissionChanged.Execute(Unit.Default));
        ada.Until(() => !confirm.Enabled, "the confirm is off for a viewer");
        Assert.Equal(MenuDetailUtils.ViewerReason, confirm.OffReason);
        ada.Screenshot($"{named}-rename-lowered-to-viewer-{rig}").Dispose();

        // Return in the field asks too, and is told why beside the button; nothing is renamed.
        ada.Press(Key.Enter);
        // A rename that got through would need time to reach Ann, so the program runs on before
        // the names are read.
        ada.Linger(30);
        Assert.True(ada.Shows("rename-input"), "the popup stays open with what was typed");
        // Entries and scenes are read by name from Ann's program, and components just after, so
        // all three kinds of rename are looked for whichever row runs.
        string[] names =
        [
            .. ann.Listed.Entries.Select(entry => entry.Name),
            .. ann.FindAll("scene-item-label").Select(label => ((Label)label).Text),
        ];
        Assert.DoesNotContain(names, name => name.Contains("Renamed", StringComparison.Ordinal));
        Assert.DoesNotContain(ann.Listed.AllComponents, component => component.Name == "Renamed");
    }

    /// <summary>
    /// Leaves the tool in the middle of its work, not merely open: an editing tool with something
    /// to give up, or a measurement with one atom marked. Each click is followed by a wait where
    /// the next step needs its result. A name without a case of its own falls to measurement.
    /// </summary>
    private static void Open(Journey ada, string tool)
    {
        var tools = ada.Get<ToolsViewModel>();
        switch (tool)
        {
            case "rotamer":
                ada.Click("ToolRotamerButton");
                var rotamers = ada.Get<RotamerToolViewModel>();
                var model = rotamers.Workspace!.Entries[0].Models[0];
                // Takes the first atom in view that is in this model, belongs to one of five
                // residue types with a movable side chain, and is not of the backbone. An ARG atom
                // named CZ passes, while a CA or any atom of ALA is skipped. IndexOf gives -1 for
                // an unknown serial, so that test must come first or the lookups by i would fail.
                var atom = ada.AtomsInView()
                    .First(atom =>
                        Array.IndexOf(model.AtomSerials, atom.AtomSerial) is var i and >= 0
                        && model.ResidueNames[i].Value is "ARG" or "LYS" or "GLU" or "GLN" or "LEU"
                        && model.AtomNames[i].Value is not ("N" or "CA" or "C" or "O")
                    );
                ada.Hover(atom);
                // The click is to pick the residue under the pointer, so the hover must have
                // registered first.
                ada.Until(() => rotamers.HoveredResidueAtoms.CurrentValue.Contains(atom), "the residue is hovered");
                ada.Click(atom);
                ada.Until(() => rotamers.SelectedResidues.CurrentValue.Count == 1, "the residue is picked");
                ada.ClickText(rotamers.SelectedResidues.CurrentValue[0].Label);
                // Picking the residue only lists it. Clicking its label makes it active, and its
                // rotamers take time to be scored.
                ada.Until(() => rotamers.TryGetActiveResidue(out _), "the rotamers are scored");
                Assert.Equal(Tool.Rotamer, tools.EditingToolOwner.Value);
                break;
            case "torsion":
                ada.Click("ToolTorsionButton");
                ada.ClickText("478_200");
                ada.Until(() => tools.CurrentMode.Value == Mode.Torsion, "the ligand is edited");
                break;
            case "builder":
                ada.Click("ToolLigandBuildingButton");
                ada.ClickText("478_200");
                ada.Until(() => tools.CurrentMode.Value == Mode.Build, "the ligand is edited");
                break;
            default:
                // Only one atom is clicked, so the measurement is begun but not finished and its
                // mark is still there to be cleared.
                ada.Click("ToolMeasurementButton");
                var marked = ada.Get<MeasurementsBuilderViewModel>().MarkedAtoms;
                ada.Click(ada.AtomsInView()[0]);
                ada.Until(() => marked.Value.Count == 1, "a measurement is begun");
                break;
        }
    }
}
