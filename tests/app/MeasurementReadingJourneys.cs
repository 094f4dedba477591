/*
 * Checks what participants see of each other's measurements, on the screen and on the headset: a
 * viewer reads and zooms to an editor's distance but can make none, a viewer with nothing to read
 * is told so, and a deleted entry takes its measurements along for everyone. In each test the host
 * measures by clicking the first and last atom in view, and the guest's own journey is then polled
 * until the change arrives. MeasurementsBuilderViewModel holds two things apart: the stored
 * measurements, which are shared, and the marked atoms of a measurement just begun.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Desktop.Windowing;
using Tavrel.Infrastructure.Tools;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Annotations;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

/// <summary>A chemist who joins to look reads a colleague's measurements and goes to them, and makes none.</summary>
public sealed class MeasurementReadingJourneys
{
    [Theory]
    [InlineData("screen")]
    [InlineData("headset")]
    public void A_viewer_reads_an_editors_distance_and_zooms_to_it_but_is_told_that_no_measurement_can_be_made(
        string rig
    )
    {
        // Both journeys take a hidden window of this size, which they need for their screenshots.
        var window = new WindowOptions(1600, 900) { IsHidden = true };
        using var host = Journey.StartWithWindow(window, $"--rig={rig}");
        var workspace = host.UntilWorkspaceIsOpen();
        // Atoms are picked by their place in the view, so the molecule must have stopped moving
        // before they are looked up and clicked.
        host.UntilMoleculeIsAtRest();
        host.Click("ToolMeasurementButton");
        host.Click("measurements-menu/DistanceModeButton");
        var atoms = host.AtomsInView();
        host.Click(atoms[0]);
        host.Click(atoms[^1]);
        var stored = host.Get<MeasurementsBuilderViewModel>().Measurements;
        host.Until(() => stored.Value.Count == 1, "the editor's distance is stored");
        // The text is taken from the host's stored measurement, so the viewer must show the very
        // same value.
        var distance = stored.Value[0].Value;

        using var viewer = host.InviteGuest(workspace, PermissionLevel.Viewer, window, "Ada", $"--rig={rig}");
        viewer.UntilMoleculeIsAtRest();
        viewer.Click("ToolMeasurementButton");
        viewer.Until(() => viewer.ShowsText(distance), "the viewer reads the distance in the list");
        viewer.Screenshot($"viewer-reads-a-distance-{rig}").Dispose();

        viewer.Click(viewer.AtomsInView()[0]);
        viewer.Until(
            () =>
                viewer.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
                == $"{MeasurementsBuilder.NoNewMeasurementText} {FailureText.OnlyViewing}",
            "the viewer is told that no measurement can be made"
        );
        // The refusal must come at the first atom: nothing may stay marked as if a second click
        // could finish a distance.
        Assert.Empty(viewer.Get<MeasurementsBuilderViewModel>().MarkedAtoms.Value);
        viewer.Screenshot($"viewer-told-no-measurement-{rig}").Dispose();

        // Taken while the molecule is at rest, so that a later difference in position or scale
        // comes from the zoom.
        var place = (viewer.Scene.Object.Position, viewer.Scene.Object.WorldScale);
        viewer.Click("measurements-menu/zoom-button");
        viewer.Until(
            () => (viewer.Scene.Object.Position, viewer.Scene.Object.WorldScale) != place,
            "the zoom moves the scene"
        );

        viewer.UntilMoleculeIsAtRest();
        viewer.Screenshot($"viewer-zoomed-to-a-distance-{rig}").Dispose();
        // The host runs on for a while, so that a measurement wrongly made by the viewer would
        // have time to arrive before the count.
        host.Linger(30);
        Assert.Single(stored.Value);
    }

    [Theory]
    [InlineData("screen")]
    [InlineData("headset")]
    public void A_viewer_of_a_scene_with_nothing_to_read_is_told_so_and_who_may_measure_or_write_until_a_distance_comes(
        string rig
    )
    {
        using var host = Journey.Start($"--rig={rig}");
        host.UntilWorkspaceIsOpen();
        // A workspace of its own keeps the scene free of measurements and annotations, which both
        // empty texts depend on.
        var workspace = host.CreateWorkspace();
        host.Load(Samples.PathOf("1hpv.pdb.gz"));
        host.UntilMoleculeIsAtRest();
        using var viewer = host.InviteGuest(workspace, PermissionLevel.Viewer, "Ada", $"--rig={rig}");
        viewer.UntilMoleculeIsAtRest();

        viewer.Click("ToolMeasurementButton");
        // The same element is read again at the end, after the viewer has gone to the annotations
        // and back, so its text has to change in place.
        var hint = (TavoText)viewer.Find("measurements-menu/mode-hint");
        viewer.Until(
            () => hint.Text == MeasurementsMenu.ViewerWithNoneHint,
            "the viewer is told there is nothing to read"
        );
        viewer.Click("ToolAnnotationsButton");
        viewer.FindText(AnnotationsMenu.ViewerEmptyText);

        // The distance is made while the viewer is elsewhere, so the hint must be right when the
        // menu is opened again.
        host.Click("ToolMeasurementButton");
        host.Click("measurements-menu/DistanceModeButton");
        var atoms = host.AtomsInView();
        host.Click(atoms[0]);
        host.Click(atoms[^1]);
        viewer.Click("ToolMeasurementButton");
        viewer.Until(() => hint.Text == MeasurementsMenu.ViewerHint, "the viewer is told how to read the distance");
    }

    /// <summary>Ann deletes the structure on which her distance lies while Ada, on the headset, has one atom of hers marked.</summary>
    [Fact]
    public void An_entry_deleted_by_another_while_it_is_measured_leaves_no_measurement_behind()
    {
        var window = new WindowOptions(1600, 900) { IsHidden = true };
        using var ann = Journey.StartWithWindow(window, "--rig=headset");
        var workspace = ann.UntilWorkspaceIsOpen();
        ann.UntilMoleculeIsAtRest();
        ann.Click("ToolMeasurementButton");
        ann.Click("measurements-menu/DistanceModeButton");
        var atoms = ann.AtomsInView();
        ann.Click(atoms[0]);
        ann.Click(atoms[^1]);
        var anns = ann.Get<MeasurementsBuilderViewModel>();
        ann.Until(() => anns.Measurements.Value.Count == 1, "the editor's distance is stored");
        ann.Click("ToolMeasurementButton");

        using var ada = ann.InviteGuest(workspace, PermissionLevel.Editor, window, "Ada", "--rig=headset");
        ada.UntilMoleculeIsAtRest();
        ada.Click("ToolMeasurementButton");
        ada.Click("measurements-menu/DistanceModeButton");
        var adas = ada.Get<MeasurementsBuilderViewModel>();
        // Ada's list must hold the distance first, or the later wait for an empty list would prove
        // nothing.
        ada.Until(() => adas.Measurements.Value.Count == 1, "Ada reads Ann's distance");
        // One atom of the two that a distance needs leaves her measurement begun but not stored.
        ada.Click(ada.AtomsInView()[0]);
        ada.Until(() => adas.MarkedAtoms.Value.Count == 1, "Ada has begun a distance");

        // Opens the row's menu and goes through deletion and its confirmation; the name comes from
        // the listed entry, so it fits whatever structure is loaded.
        ann.ChooseInRow(ann.Listed.Entries[0].Name, "representation-more-button", "Delete", "Confirm delete");
        ada.Until(() => ada.Listed.Entries.Length == 0, "the structure is gone at Ada's");
        // The stored distance and the marked atom are awaited separately, since the mark is Ada's
        // own and would not go with the shared list.
        ada.Until(() => adas.Measurements.Value.Count == 0, "Ada keeps no stored measurement of it");
        ada.Until(() => adas.MarkedAtoms.Value.Count == 0, "Ada keeps no marked atom of it");
        ann.Until(() => anns.Measurements.Value.Count == 0, "Ann keeps no measurement of it");
        ada.Screenshot("measured-entry-deleted-by-another").Dispose();
    }
}
