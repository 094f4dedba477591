/*
 * Exercises the tool menus in a simulated world: the rail of tool buttons, the measurement page,
 * the controller's plate and the measurement builder that acts on the trigger. A typical test sets
 * view model values or drives a pointer or controller, lets frames or time pass, and reads back
 * texts, classes and values. The shared ToolsViewModel joins the parts: the rail and the stick
 * change its tool or mode, and tips and failures reach the plate through it. Whatever a menu or
 * builder depends on is provided or passed in before that menu is shown or that builder is added.
 */
using System.Numerics;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Tests.UI;
using Tavrel.Infrastructure.Tools;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Testing.Displays;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Infrastructure.Tests.Tools;

public sealed class ToolMenuTests : IDisposable
{
    /// <summary>
    /// One world per test: menus, plate and builders live in it, so a wait on a panel also moves
    /// the builder's time on.
    /// </summary>
    private readonly MenuHost _host = new();
    private readonly ToolsViewModel _tools;
    private readonly RuntimeViewModel _runtime;

    /// <summary>
    /// xUnit constructs the class anew for each test and each theory row, so tool, mode and tips
    /// start fresh every time. The view models provided here are enough to show the plate; the rail
    /// tests add more.
    /// </summary>
    public ToolMenuTests()
    {
        (_tools, _runtime) = (_host.Provide(new ToolsViewModel()), _host.Provide(new RuntimeViewModel()));
        _host.Provide(new SettingsViewModel());
        _runtime.ActiveRig.Value = RuntimeViewModel.ERig.HMD;
    }

    /// <summary>
    /// Runs after a failed assertion too, and after the using locals of the test body are gone, so
    /// a controller created with using ends before its world does.
    /// </summary>
    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_bar_guards_an_open_edit()
    {
        _host.Provide(new ApplicationMenuViewModel()).IsWorkspaceLoaded.Value = true;
        var ui = _host.Show<ToolsMenu>("RightSidebar");
        var (torsion, rotamer) = (ui.Get<TavoButton>("ToolTorsionButton"), ui.Get<TavoButton>("ToolRotamerButton"));
        // Read before the edit opens, so the last assertions can show that the button's own
        // tooltip comes back and not merely that the warning goes.
        var usual = rotamer.RealTooltip;

        _tools.EditingToolOwner.Value = Tool.Torsion;
        // Measuring is not an editing tool, so an edit left open in torsion does not block it. The
        // owner stays Torsion after this click, which is why the torsion button is still enabled
        // below while rotamer is not.
        ui.Click("ToolMeasurementButton");
        ui.Step();
        Assert.True(ui.Get("ToolMeasurementButton").HasClass(TavoButton.SelectedClassName));
        Assert.Equal((true, "Currently editing a torsion"), (torsion.Enabled, torsion.RealTooltip));
        Assert.Equal((false, "You must cancel or save the pending edit first"), (rotamer.Enabled, rotamer.RealTooltip));
        Assert.Equal(DisplayMode.Flex, ui.Get("editing-torsion-status").Style.Display);

        _tools.EditingToolOwner.Value = null;
        ui.Step();
        Assert.Equal((true, usual), (rotamer.Enabled, rotamer.RealTooltip));
        Assert.Equal(DisplayMode.None, ui.Get("editing-torsion-status").Style.Display);
    }

    /// <summary>
    /// The rail's tools, whether a viewer is offered each, and the modes of its page that a viewer is not offered: the
    /// three editing tools end in a stored model, and a viewer reads the measurements but every measuring mode stores
    /// or deletes one, while selecting, reading notes, inspecting interactions and running a structure tool change
    /// nothing that the server keeps.
    /// </summary>
    public static TheoryData<string, Tool, string, bool, Mode[]> ToolsForAViewer =>
        new()
        {
            {
                "ToolMeasurementButton",
                Tool.Measurement,
                "Measure",
                true,
                [Mode.Distance, Mode.Angle, Mode.Dihedral, Mode.Delete]
            },
            { "ToolLigandBuildingButton", Tool.LigandBuilding, "Build a ligand", false, [] },
            { "ToolTorsionButton", Tool.Torsion, "Turn torsions", false, [] },
            { "ToolRotamerButton", Tool.Rotamer, "Mutate and choose rotamers", false, [] },
            { "ToolSelectionButton", Tool.Selection, "Select", true, [] },
            { "ToolAnnotationsButton", Tool.Annotations, "Annotate", true, [] },
            { "ToolInteractionsButton", Tool.Interaction, "Inspect interactions", true, [] },
            { "ToolZundButton", Tool.ZundTools, "Structure tools", true, [] },
        };

    [Theory]
    [MemberData(nameof(ToolsForAViewer))]
    public void A_viewer_is_offered_no_tool_whose_use_the_server_refuses_and_is_told_why(
        string name,
        Tool tool,
        string usual,
        bool offered,
        Mode[] offModes
    )
    {
        // The helper sets the permission to view only, but the EditorOnly layer is switched
        // separately on both roots. The second half of the test switches just the layer back.
        _host.Provide(new ApplicationMenuViewModel()).IsWorkspaceLoaded.Value = true;
        var (ui, page) = ShowRailAndMeasurementPage();
        foreach (var root in new[] { ui.Root, page.Root })
            MenuDetailUtils.SetLayer(root, UILayer.EditorOnly, enabled: false);
        var button = ui.Get<TavoButton>(name);

        ui.Hover(button);
        // The tooltip appears after a delay, so the hover has to last before its text is read. A
        // refused tool keeps its usual text and gains the reason on a second line.
        ui.Wait(500);
        Assert.Equal(offered ? usual : $"{usual}\n{MenuDetailUtils.ViewerReason}", ui.Get<Tooltip>().Text);
        ui.Click(button);
        ui.Step();
        // No tool has been chosen before this click, so a refused one leaves the tool at Default.
        Assert.Equal(offered ? tool : Tool.Default, _tools.CurrentTool.CurrentValue);
        // The baseline for the refused modes: a click that is refused must leave this mode in
        // place and not fall back to some other one.
        var opening = _tools.CurrentMode.CurrentValue;
        foreach (var mode in offModes)
        {
            // Takes the pointer off the button of the previous round, so that the next button is
            // entered afresh and the tooltip read belongs to it.
            page.Hover(page.Get("mode-hint"));
            page.Hover(page.Get($"{mode}ModeButton"));
            page.Wait(500);
            Assert.Equal(
                $"{_tools.ToolModeLabels[mode].Label}\n{MenuDetailUtils.ViewerReason}",
                page.Get<Tooltip>().Text
            );
            page.Click(page.Get($"{mode}ModeButton"));
            page.Step();
            Assert.Equal(opening, _tools.CurrentMode.CurrentValue);
        }

        // An editor has every tool and every mode, with its tooltip alone.
        _tools.SetCurrentTool(Tool.Default);
        foreach (var root in new[] { ui.Root, page.Root })
            MenuDetailUtils.SetLayer(root, UILayer.EditorOnly, enabled: true);
        // The pointer still rests on the tested button from the first half. Leaving it and coming
        // back makes the tooltip appear anew, now without the reason.
        ui.Hover(ui.Get("ToolDefaultButton"));
        ui.Hover(button);
        ui.Wait(500);
        Assert.Equal(usual, ui.Get<Tooltip>().Text);
        ui.Click(button);
        ui.Step();
        Assert.Equal(tool, _tools.CurrentTool.CurrentValue);
        // Only the measurement row has modes here; for the others the list is empty and the loop
        // does nothing.
        foreach (var mode in offModes)
        {
            page.Click(page.Get($"{mode}ModeButton"));
            page.Step();
            Assert.Equal(mode, _tools.CurrentMode.CurrentValue);
        }
    }

    [Fact]
    public void The_stick_steps_once_for_each_push_and_not_over_a_panel()
    {
        var (ui, hand) = (ShowPlate(), _runtime.RightController);
        // Subscribed before the stick moves, because the list holds only the pulses sent after it
        // was made.
        using var clicks = hand.Haptics.ToLiveList();
        _tools.SetCurrentTool(Tool.Measurement);

        // One push to the left in three readings: -0.6 already counts as a push, -1 is the same
        // push going further, and 0 lets go. No frame passes between them, so a reader that polled
        // once a frame would miss the push.
        foreach (var x in new[] { -0.6f, -1, 0 })
            hand.JoystickAnalog.Value = new(x, 0);
        hand.IsOnUI.Value = true;
        // A full push to the right, but with the hand over a panel. Had it counted, there would be
        // a second click and the mode would have moved on from Delete.
        hand.JoystickAnalog.Value = Vector2.UnitX;
        ui.Step();

        Assert.Single(clicks);
        Assert.Equal("Delete", ui.Get<TavoText>("CurrentModeLabel").Text);
        Assert.True(ui.Get("CurrentTool").HasClass("danger"));
        // The mode's name shows only for a while after a step; its icon stays.
        ui.Wait(1100);
        Assert.Equal(
            ("", "trash"),
            (ui.Get<TavoText>("CurrentModeLabel").Text, ui.Get<TavoIcon>("CurrentModeIcon").Icon)
        );
    }

    [Theory]
    [InlineData("Pinned", "Deselect all")]
    [InlineData("Unpinned", "Unpinned")]
    public void A_passing_tip_gets_more_time_only_for_another_text(string second, string shown)
    {
        var ui = ShowPlate();
        _tools.ShowActionTip(ActionTipKey.SkyDeselect, new("Deselect all", "lasso-off", ActionTipSeverity.Info));
        _tools.ShowActionTip(
            ActionTipKey.Pin,
            new("Pinned", "check", ActionTipSeverity.Success, AutoDismissSeconds: 2)
        );
        // Leaves 0.5 s of the first tip's 2 s. The next wait ends at 2.5 s: with the same text the
        // tip ended at 2 s and the lasting one beneath it shows again, while a new text runs until
        // 3.5 s. The repeat also drops the icon, so a changed icon alone earns no more time.
        ui.Wait(1500);

        _tools.ShowActionTip(ActionTipKey.Pin, new(second, null, ActionTipSeverity.Success, AutoDismissSeconds: 2));
        ui.Wait(1000);

        Assert.True(ui.WithText(shown).IsVisible());
    }

    [Fact]
    public void Residues_that_differ_only_by_insertion_code_are_counted_apart()
    {
        var entry = Entry(1, SmallModel());
        // Every atom gets the same residue serial, and from the fourth on the insertion code A.
        // Atoms 1 and 2 then share a residue while atom 4 differs by its code alone, which gives
        // two residues for three atoms.
        var model = entry.Models[0];
        entry.Models[0] = model with
        {
            ResidueSerials = [.. model.ResidueSerials.Select(_ => model.ResidueSerials[0])],
            InsertionCodes = [.. model.InsertionCodes.Select((code, index) => index < 3 ? code : new('A'))],
        };
        var selection = new SelectionBuilderViewModel(_tools, _host.World.Frames);
        selection.UpdateWorkspace(Workspace(entry));

        var details = new SelectionMenu(null!, selection, _tools, null!, new()).FormatSelectionDetails(
            Atoms(1, 1, 2, 4)
        );

        Assert.Equal(("1\n1\n2\n3", "entry\nchain\nresidues\natoms"), details);
    }

    [Theory]
    [InlineData(false, 100, false)]
    [InlineData(false, 300, true)]
    [InlineData(true, 300, false)]
    public void A_held_trigger_drags_until_it_is_released_wherever_that_is(bool startsOnUI, int heldMs, bool drags)
    {
        var (ui, hand) = (ShowPlate(), _runtime.RightController);
        var measurements = new MeasurementsBuilderViewModel();
        // The builder gets no controller, as the test reads nothing but the drag flag that it sets
        // on the view model.
        _host
            .World.CreateObject("Builder")
            .Add(new MeasurementsBuilder(null!, measurements, new(), _runtime, _tools, new()));
        _tools.SetCurrentTool(Tool.Measurement);
        _tools.CurrentMode.Value = Mode.Delete;
        // Lets the builder see the tool and mode before the press. The tuple assignment below runs
        // left to right, so the hand is already on or off the panel when the trigger changes.
        ui.Step();

        (hand.IsOnUI.Value, hand.Trigger.Value) = (startsOnUI, true);
        // A press becomes a drag somewhere between 100 and 300 ms, and one that starts over a
        // panel does not become one however long it is held here.
        ui.Wait(heldMs);
        Assert.Equal(drags, measurements.IsDragging.Value);

        (hand.IsOnUI.Value, hand.Trigger.Value) = (true, false);
        // The release comes over a panel in each row, so a builder that ignored the trigger there
        // would leave the drag running.
        ui.Wait(500);
        Assert.False(measurements.IsDragging.Value);
    }

    [Theory]
    [InlineData(Mode.Distance, true)]
    [InlineData(Mode.Distance, false)]
    [InlineData(Mode.Delete, false)]
    public async Task A_viewers_click_with_the_measurement_tool_marks_and_sends_nothing_and_is_told_why(
        Mode mode,
        bool canEdit
    )
    {
        var (ui, hand) = (ShowPlate(), _runtime.RightController);
        var ports = new FakePorts();
        var (measurements, pointer) = (new MeasurementsBuilderViewModel(), new StructureInteractorViewModel());
        // The atoms clicked below belong to entry 1, so the builder's view model must know that
        // entry first.
        measurements.UpdateWorkspace(Workspace(Entry(1, SmallModel())));
        var permission = new WorkspacePermissionViewModel();
        permission.SetCanEdit(canEdit);
        using var controller = MeasurementsController(ports, measurements);
        _host
            .World.CreateObject("Builder")
            .Add(new MeasurementsBuilder(controller, measurements, pointer, _runtime, _tools, permission));
        _tools.SetCurrentTool(Tool.Measurement);
        _tools.CurrentMode.Value = mode;
        ui.Step();

        // Two clicks on two atoms: an editor's first marks one and the second stores the distance.
        UniqueAtom[] atoms = [new(new(1), ModelSerial.First, new(1)), new(new(1), ModelSerial.First, new(2))];
        foreach (var (atom, index) in atoms.Select((atom, index) => (atom, index)))
        {
            (pointer.ClosestAtom.Value, measurements.ClosestMeasurement.Value) = (atom, 4);
            // Both targets are set whatever the mode, so a viewer's click has an atom to mark and
            // a measurement to delete, and nothing happening is due to the permission. Press and
            // release then follow in one statement, too short for a drag.
            ui.Step();
            (hand.Trigger.Value, hand.Trigger.Value) = (true, false);
            ui.Step();
            Assert.Equal(canEdit && index == 0 ? [atom] : [], measurements.MarkedAtoms.Value);
        }

        if (canEdit)
        {
            // The command runs asynchronously, so its call to the port is awaited and not expected
            // at once.
            await Wait.Until(() => ports.Methods.Contains(nameof(ISceneRepository.AddAnnotations)));
            Assert.Null(_tools.CurrentActionTip.CurrentValue);
            return;
        }
        // Gives a wrongly sent command time to reach the ports before their record is checked to
        // be empty.
        ui.Wait(300);
        Assert.Empty(ports.Methods);
        Assert.Equal(
            mode == Mode.Delete
                ? $"{MeasurementsBuilder.NoDeletionText} {FailureText.OnlyViewing}"
                : $"{MeasurementsBuilder.NoNewMeasurementText} {FailureText.OnlyViewing}",
            _tools.CurrentActionTip.CurrentValue?.Tip.Text
        );
    }

    /// <summary>The rail, and the measurement tool's page that it opens.</summary>
    private (PanelDriver Rail, PanelDriver Page) ShowRailAndMeasurementPage()
    {
        // Provided ahead of both menus, on the same measurement view model that the controller
        // works on.
        _host.Provide(MeasurementsController(new(), _host.Provide(new MeasurementsBuilderViewModel())));
        _host.Provide(new WorkspacePermissionViewModel()).SetCanEdit(false);
        return (_host.Show<ToolsMenu>("RightSidebar"), _host.Show<MeasurementsMenu>("MeasurementsMenu"));
    }

    /// <summary>The real commands of the measurement tool, over ports that record what would reach the server.</summary>
    private MeasurementsBuilderController MeasurementsController(
        FakePorts ports,
        MeasurementsBuilderViewModel measurements
    )
    {
        // The ports hand out the test's own instances, so what the controller changes on the tools
        // is what the menus and assertions see.
        ports.Use(measurements);
        ports.Use(_tools);
        ports.Use(_runtime);
        ports.Use(new RenderRig().Engine);
        return ports.Get<MeasurementsBuilderController>();
    }

    /// <summary>
    /// A refusal in the server's words quotes what the user named; the hand's plate and the banner that a host page's
    /// window shows draw it as it stands.
    /// </summary>
    [Theory]
    [InlineData("plate", "ActionTipLabel")]
    [InlineData("host page", "failure-banner-text")]
    public void A_refusal_that_quotes_a_name_is_drawn_as_the_characters_it_holds(string where, string label)
    {
        var ui = where == "plate" ? ShowPlate() : _host.Drive(WebGlAPI.PageView.Instantiate(_host.World));
        // The expected text holds the quoted error after the caller's sentence, but not the
        // exception's general message.
        var refusal = new ServerErrorException("GraphQL error", [$"There is no entry named \"{Printed.Poison}\"."]);

        _tools.ShowFailure("The tool did not run.", refusal);
        ui.Step();

        Printed.AsItStands(
            ui.Get<TavoText>(label),
            $"The tool did not run. There is no entry named \"{Printed.Poison}\"."
        );
    }

    /// <summary>
    /// Needs nothing beyond what the constructor provides. Each call builds another plate in the
    /// same world.
    /// </summary>
    private PanelDriver ShowPlate() =>
        _host.Drive(
            _host.World.Build(
                "Plate",
                root =>
                {
                    root.Add(new WorldDocument(nameof(ControllerToolMenu)));
                    root.Add<WorldspaceUI>();
                    root.Add<ControllerToolMenu>();
                }
            )
        );
}
