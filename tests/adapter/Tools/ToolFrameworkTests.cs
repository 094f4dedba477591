/*
 * Runs the tool controllers together over a picking rig, with FakePorts handing out the shared
 * view models and recording calls to the services it fakes. The constructor registers the ports,
 * shows a scene, passes it to each consumer and injects ToolsController last. Tests then act by
 * choosing a tool, by sending a pointer pose through Point, or by calling a controller. Work tied
 * to frames runs only when a test advances them, and asynchronous work is awaited with Wait.Until.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Tools.Picking;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Config;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Workspaces;
using static Tavrel.Testing.Displays;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.Adapter.Tests.Tools;

/// <summary>The tools' controllers together, over two small models: the first as sticks, the second as cartoon 100 Å away.</summary>
public sealed class ToolFrameworkTests : IDisposable
{
    /// <summary>
    /// Frames pass only when a test calls Advance, so a result that is made on a frame cannot be
    /// read before that.
    /// </summary>
    private readonly FakeFrameProvider _frames = new();
    private readonly FakePorts _ports = new();
    private readonly PickingRig _rig = new(SmallModel(), SmallModel());
    private readonly SelectionService _service;

    public ToolFrameworkTests()
    {
        _ports.Use<FrameProvider>(_frames);
        _ports.Use<TimeProvider>(new FakeTimeProvider());
        _ports.Use<IWorkspaceSceneDiffGenerator>(_rig.Render.Pipeline);
        _ports.Use(Tools);
        _ports.Use(_rig.State);
        _ports.Use(_rig.Render.Engine);
        // Selection is resolved here, while the service is being built, so the frame provider, the
        // tools and the state have to be registered above.
        _ports.Use<ISelectionService>(
            _service = new([Selection], _rig.Render.Pipeline, new GridSpatialSearchFactory())
        );
        // Each setting read through Get comes back as true, which is the value that the partial
        // marks test waits for.
        _ports.Answer<IClientConfigRepository>("Get", true);

        var opened = _rig.Render.Show(
            new SceneSketch(Component(1, OfEntry(1)), Component(2, OfEntry(2), Ribbon.Cartoon))
            {
                Transforms = { [2] = At(100) },
            }
        );
        // The view model, the service and the picking state each keep their own view of the
        // workspace or scene, so each is told. A test that shows another scene has to do the same.
        Selection.UpdateWorkspace(opened.Workspace!);
        Selection.UpdateRendering(opened);
        _service.UpdateWorkspace(opened.Workspace!);
        _service.UpdateScene(opened.Scene!);
        _rig.State.UpdateScene(opened.Scene!);
        _ports.Get<ToolsController>().Inject();
    }

    private ToolsViewModel Tools => _rig.Render.Tools;
    private SelectionBuilderViewModel Selection => _ports.Get<SelectionBuilderViewModel>();
    private SelectionBuilderController Commands => _ports.Get<SelectionBuilderController>();

    public void Dispose() => _ports.Get<ToolsController>().Dispose();

    [Theory]
    // The torsion tool that holds the edit comes back to it.
    [InlineData(Tool.Torsion, Mode.Torsion)]
    [InlineData(Tool.Measurement, Mode.Distance)]
    public void An_open_edit_bars_the_other_editing_tools_for_every_observer(Tool held, Mode mode)
    {
        Tools.SetCurrentTool(held);
        Tools.EditingToolOwner.Value = Tool.Torsion;
        // This list subscribes after the controllers, so it hears of a change after they do. Its
        // last entry has to be the held tool, which shows that the refused tool is not left as the
        // final word for late subscribers.
        using var late = Tools.CurrentTool.ToLiveList();

        Tools.SetCurrentTool(Tool.LigandBuilding);

        Assert.Equal((held, held, mode), (Tools.CurrentTool.CurrentValue, late[^1], Tools.CurrentMode.Value));
    }

    [Fact]
    public void A_change_of_tool_resets_the_others_and_a_change_of_workspace_puts_the_tool_down()
    {
        var measurements = _ports.Get<MeasurementsBuilderViewModel>();
        Tools.SetCurrentTool(Tool.Measurement);
        Point(0.1f);
        measurements.MarkedAtoms.Value = [.. Atoms(1, 2)];

        // Annotations clears the marks of the measurement tool but keeps the closest atom, while
        // Selection below clears that as well.
        Tools.SetCurrentTool(Tool.Annotations);
        Assert.Empty(measurements.MarkedAtoms.Value);
        Assert.Equal(Atoms(1, 1).Single(), _rig.State.ClosestAtom.Value);

        Tools.SetCurrentTool(Tool.Selection);
        Assert.Equal(UniqueAtom.None, _rig.State.ClosestAtom.Value);
        // Hovers again under the selection tool, so that the workspace change has something to
        // clear.
        Point(0.1f);

        _ports.Get<WorkspacesViewModel>().CurrentWorkspaceId.Value = WorkspaceId.NewId();
        Assert.Equal(Tool.Default, Tools.CurrentTool.CurrentValue);
        Assert.Empty(Selection.ClosestAtoms.Value);
    }

    /// <summary>
    /// The first atom of each entry lies at its entry's origin, so x gives the distance. Atom mode
    /// reaches 0.4 but not 0.7, while Residue mode reaches 0.7. The cartoon of entry 2 stands at
    /// 100: from 98.1 it is 1.9 away and is taken, and from 97.9 it is 2.1 away and is not.
    /// </summary>
    [Theory]
    [InlineData(Mode.Atom, -0.4, 1, 0)]
    [InlineData(Mode.Atom, -0.7, 0, 0)]
    [InlineData(Mode.Residue, -0.7, 1, 0)]
    [InlineData(Mode.Atom, 98.1, 0, 1)]
    [InlineData(Mode.Atom, 97.9, 0, 0)]
    public void The_selection_tool_reaches_by_its_mode_and_falls_back_to_the_cartoon(
        Mode mode,
        float x,
        int atoms,
        int residues
    )
    {
        // The tool comes first because choosing one sets its mode, which would overwrite a mode
        // set earlier.
        Tools.SetCurrentTool(Tool.Selection);
        Tools.CurrentMode.Value = mode;

        Point(x);

        Assert.Equal(
            (atoms, residues, atoms + residues > 0),
            (Selection.ClosestAtoms.Value.Count, Selection.ClosestRibbonAtoms.Value.Count, _rig.State.HasHover.Value)
        );
    }

    [Fact]
    public void While_picking_is_off_the_default_tool_hovers_nothing()
    {
        Point(0.1f);
        _rig.State.InteractionEnabled = false;

        Point(1.6f);

        Assert.Equal([UniqueAtom.None], _ports.Get<DefaultPointerViewModel>().ClosestAtoms.Value);
        // The second pose is not taken over: the hover flag and the position are still those of
        // the first, 0.1 and not 1.6.
        Assert.Equal((true, 0.1f), (_rig.State.HasHover.Value, _rig.State.InteractorPose.Value.Position.X));
    }

    /// <summary>
    /// Atoms 1, 2 and 4 are hovered in chain A, and 10 and 11 in chain B. Atom mode keeps the first
    /// of each residue, so 2 and 11 drop out, and Chain mode also drops 4. Atoms 98 and 99 are not
    /// in the model, so they belong to no residue or chain and each keeps its label. Mode None
    /// drops only UniqueAtom.None.
    /// </summary>
    [Theory]
    [InlineData(Mode.Atom, new[] { 1, 4, 10, 98, 99 })]
    [InlineData(Mode.Chain, new[] { 1, 10, 98, 99 })]
    [InlineData(Mode.None, new[] { 1, 2, 4, 10, 11, 98, 99 })]
    public void A_hover_is_labelled_once_for_each_residue_or_chain(Mode mode, int[] labelled) =>
        Assert.Equal(
            Atoms(1, labelled),
            _ports
                .Get<ToolsController>()
                .GetSelectionLabelAtoms([.. Atoms(1, 1, 2, 4), UniqueAtom.None], Atoms(1, 10, 11, 98, 99), mode)
        );

    /// <summary>
    /// The angle is measured from straight up, and the limit lies between 29 and 31 degrees. The
    /// last two cases point exactly up, so only the UI or the hover can stop them.
    /// </summary>
    [Theory]
    [InlineData(29, false, false, true)]
    [InlineData(31, false, false, false)]
    [InlineData(0, true, false, false)]
    [InlineData(0, false, true, false)]
    public void The_trigger_deselects_when_it_points_up_at_nothing(
        float degrees,
        bool isOnUI,
        bool hasHover,
        bool clears
    )
    {
        // The direction has length 3, so the limit has to be judged without regard to length: at
        // 31 degrees its upward part is 2.57, far above the 0.87 that a unit vector has at 30.
        var hand = _ports.Get<RuntimeViewModel>().RightController;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        _service.SetSelection(Atoms(1, 1));
        (hand.PointerPose.Value, hand.IsOnUI.Value, _rig.State.HasHover.Value) = (
            new(default, 3 * new Vector3(sin, cos, 0)),
            isOnUI,
            hasHover
        );
        // The tip is made on a frame, so frames have to pass before it can be read, and again
        // after the trigger is pulled.
        _frames.Advance(2);
        Assert.Equal(clears ? "Deselect all" : null, Tools.CurrentActionTip.CurrentValue?.Tip.Text);

        hand.Trigger.Value = true;
        _frames.Advance(2);

        Assert.Equal(clears, _service.CurrentSelection.Count == 0);
        // In the clearing case the tip goes away with the selection, and in the others it was
        // never shown.
        Assert.Null(Tools.CurrentActionTip.CurrentValue);
    }

    [Fact]
    public async Task Toggling_a_component_completes_it_and_then_removes_it()
    {
        _service.SetSelection([.. Atoms(1, 1), .. Atoms(2, 1)]);

        Commands.ToggleComponents([1]);
        // Component 1 has the 20 atoms of entry 1, and one atom of entry 2 is selected too, which
        // makes 21. The second toggle has to wait for this, since it removes the component only
        // once it is wholly selected.
        await Wait.Until(() => Selection.SelectedAtoms.Value.Count == 21);
        Commands.ToggleComponents([1]);
        await Wait.Until(() => Selection.SelectedAtoms.Value.Count == 1);

        Assert.Equal(Atoms(2, 1), Selection.SelectedAtoms.Value);
    }

    [Fact]
    public async Task A_component_that_cannot_be_stored_gives_the_selection_back_and_is_told()
    {
        // The answer is held back so that the test can look at the selection while the component
        // is still being stored.
        var storing = new TaskCompletionSource<Result<Domain.Scenes.SceneId>>();
        _ports.Answer<ISceneRepository>("AddComponents", storing.Task);
        _service.SetSelection(Atoms(1, 1, 2));

        Commands.CreateComponentFromSelection("Site");
        await Wait.Until(() => _ports.Methods.Contains("AddComponents"));
        // The selection is emptied before the store has answered, so a failure has to put the same
        // atoms back.
        Assert.Empty(_service.CurrentSelection);
        storing.SetResult(Result<Domain.Scenes.SceneId>.Fail(new IOException("Offline")));

        await Wait.Until(() => _service.CurrentSelection.SetEquals(Atoms(1, 1, 2)));
        Assert.DoesNotContain("Execute", _ports.Methods);
        await Wait.Until(() =>
            Tools.CurrentActionTip.CurrentValue?.Tip.Text == $"{SelectionBuilderController.NotCreatedText} Offline."
        );
    }

    [Fact]
    public void The_components_of_the_selection_are_named_only_under_its_tool()
    {
        // Entry 2 is selected first, yet the names below list entry 1 first, so their order does
        // not follow the selection.
        _service.SetSelection([.. Atoms(2, 1), .. Atoms(1, 1)]);
        _frames.Advance(2);
        Assert.Equal("", Selection.ComponentNames.CurrentValue);

        Tools.SetCurrentTool(Tool.Selection);
        _frames.Advance(2);

        Assert.Equal(
            "<b>Entry 1</b>\n  Component 1\n<b>Entry 2</b>\n  Component 2",
            Selection.ComponentNames.CurrentValue
        );
    }

    [Fact]
    public async Task The_partial_marks_setting_is_read_and_written()
    {
        // Reading the property resolves the controller, and the test needs nothing else from it.
        _ = Commands;
        await Wait.Until(() => Selection.ShowPartialMarks.CurrentValue);

        Selection.SetShowPartialMarks(false);

        // Arguments are compared in order, the key and then the value, for the latest Set call
        // only.
        Assert.Equal(
            [ClientConfigKeys.ShowPartialSelectionMarks, false],
            _ports.Calls.Last(call => call.Method == "Set").Arguments
        );
    }

    [Fact]
    public async Task A_residue_under_the_rotamer_tool_is_lit_on_every_atom_and_names_none_of_them()
    {
        var hovered = Atoms(1, 1, 2, 3);
        _ports.Get<RotamerToolViewModel>().SetHoveredResidueAtoms(hovered);

        // The shells are drawn later and may not exist at first, hence the null check. Three are
        // expected, one for each atom of the residue.
        await Wait.Until(() => _rig.Render.Shells()?.Atoms.Count == hovered.Count);
        Assert.All(_rig.Render.Shells().Atoms, shell => Assert.Null(shell.Label));
    }

    [Theory]
    // The tip on entry 2's cartoon, whose first residue stands 0.01 Å away, and entry 1's an Ångström behind it.
    [InlineData(false)]
    // The same, with entry 1 drawn as sticks: an atom within reach that stands farther than the cartoon.
    [InlineData(true)]
    public void Of_entries_that_overlap_the_rotamer_tool_takes_the_residue_nearest_the_tip(bool sticks)
    {
        // Replaces the constructor's scene, bringing entry 2 from 100 to 0.9. With the tip at
        // 0.91, its first residue is 0.01 away and that of entry 1 is 0.91 away.
        var opened = _rig.Render.Show(
            new SceneSketch(
                Component(1, OfEntry(1), sticks ? Atomistic.Sticks : Ribbon.Cartoon),
                Component(2, OfEntry(2), Ribbon.Cartoon)
            )
            {
                Transforms = { [2] = At(0.9f) },
            }
        );
        // The picking state and the rotamer view model do not learn of the new scene from Show, so
        // both are told before the pointer moves.
        _rig.State.UpdateScene(opened.Scene!);
        _ports.Get<RotamerToolViewModel>().UpdateWorkspace(opened.Workspace!);
        Tools.SetCurrentTool(Tool.Rotamer);

        Point(0.91f);

        var hovered = _ports.Get<RotamerToolViewModel>().HoveredResidueAtoms.CurrentValue;
        Assert.True(Atoms(2, 1, 2, 3).SetEquals(hovered), string.Join(", ", hovered));
    }

    /// <summary>
    /// Sends a pose with its tip at (x, 0, 0) and no rotation through the dispatcher, so the
    /// current tool handles it as a pointer movement.
    /// </summary>
    private void Point(float x) =>
        _ports
            .Get<PointerDispatcher>()
            .OnPoseChanged(new(new(x, 0, 0), Quaternion.Identity, Matrix4x4.Identity, Matrix4x4.Identity));
}
