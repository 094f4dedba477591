/*
 * Tests the controller that carries commands of the components menu to the scene, the workspace
 * and the user's action tips. The constructor wires a real menu and render engine to faked ports,
 * and each test then attaches only the handler it needs through one of the controller's On
 * methods. Showing a scene is faked so that it stays unfinished until _displayed fires, which lets
 * a test change the scene in between. Commands go on in the background, so tests wait for a count,
 * a recorded call or a freed button before they assert.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Representations;
using Tavrel.Adapter.Scenes;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;
using Tavrel.Infrastructure.Representations;

namespace Tavrel.Infrastructure.Tests.Representations;

public sealed class RepresentationMenuControllerTests : IDisposable
{
    /// <summary>
    /// Away from the origin, so that a reset, wanted or not, shows up as a change of position.
    /// </summary>
    private static readonly MoleculeTransform Placed = new(new(4, 5, 6), Rotation.Identity);

    private readonly RenderRig _render = new();
    private readonly ComponentsMenuRig _rig;
    private readonly FakePorts _ports = new();
    private readonly RepresentationMenuController _controller;

    /// <summary>Each display of a scene ends when the test says so.</summary>
    private readonly Subject<Unit> _displayed = new();
    /// <summary>
    /// Counts the displays asked for. It is raised with Interlocked and read with Volatile because
    /// a display may be asked for on another thread; a count of 1 tells a test that the reset has
    /// got as far as showing its scene.
    /// </summary>
    private int _displays;

    public RepresentationMenuControllerTests()
    {
        _rig = new ComponentsMenuRig(_render.Engine);
        _ports.Use(_rig.Menu);
        // The workspace stays open to the user: what fails here fails for its own reason.
        _ports.Answer<IWorkspaceQuery>("Query", new WorkspaceModel[] { new(default, "", "", default, default) });
        _ports.Use(_render.Engine);
        _ports.Use(
            FakePorts.Of<IDisplayScene>(
                (_, _) =>
                {
                    Interlocked.Increment(ref _displays);
                    // Take(1) completes the display at the next signal, so one OnNext ends a
                    // display that is being waited for.
                    return _displayed.Take(1);
                }
            )
        );
        _controller = _ports.Get<RepresentationMenuController>();
    }

    public void Dispose() => _controller.Dispose();

    [Fact]
    public async Task A_zoom_without_a_scene_root_is_logged_said_on_the_hand_and_frees_the_buttons_each_time()
    {
        using var log = new LogCapture();
        var noScene = FakePorts.Of<ISceneMatrixGetter>(
            (_, _) => Task.FromException<Matrix4x4>(new IOException("No scene root"))
        );
        _ports.Use(noScene);
        _controller.OnZoom(_ports.Get<EntryFraming>(), _ports.Get<GetMoleculeBounds>());

        foreach (var attempt in new[] { 1, 2 })
        {
            _rig.Menu.Zoom(0);
            await Wait.Until(() => RenderRig.Now(_rig.Menu.CanZoom));
            // Each failed zoom must log exactly one error, so the total is 1 after the first
            // attempt and 2 after the second.
            Assert.Equal(
                attempt,
                log.Errors.Count(error => error.StartsWith("Failed to zoom: System.IO.IOException: No scene root"))
            );
            Assert.Equal(
                "The entry was not brought into view. No scene root.",
                _ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue?.Tip.Text
            );
            // Cleared so that the second attempt must raise a tip of its own; otherwise the first
            // one's tip would satisfy the check.
            _ports.Get<ToolsViewModel>().ClearActionTip(ActionTipKey.Failure);
        }
    }

    [Fact]
    public void Only_the_end_of_an_alignment_leaves_the_moving_of_single_entries()
    {
        var alignment = new StructureAlignmentViewModel();
        using var toggles = _rig.Menu.GrabToggled.ToLiveList();
        _controller.OnAlignmentEnded(alignment);

        // An alignment that ends while grabbing is off must toggle nothing. The empty list below
        // covers this as well as the start of the second alignment, when grabbing is on.
        alignment.SetAlignRunning(true);
        alignment.SetAlignRunning(false);
        _rig.Menu.SetGrabEnabled(true);
        alignment.SetAlignRunning(true);
        Assert.Empty(toggles);

        // Grabbing is on this time, so the end of the alignment switches it once.
        alignment.SetAlignRunning(false);
        Assert.Single(toggles);
    }

    [Fact]
    public async Task A_reset_puts_the_entry_at_the_origin_once_its_scene_is_shown_again()
    {
        _rig.Show(_rig.Scene with { Transforms = new() { [1] = Placed } });
        _controller.OnPlaceEntry(_ports.Get<ResetPosition>(), _ports.Get<ApplyTransformAcrossScenes>());

        // The menu takes the row, 0, while the scene and the engine know the entry by its number,
        // 1.
        _rig.Menu.ResetPosition(0);
        await Wait.Until(() => Volatile.Read(ref _displays) == 1);
        // The entry has not reached the origin while its scene is still being shown; it moves only
        // once the display ends.
        Assert.NotEqual(Vector3.Zero, PositionOf(1));
        _displayed.OnNext(Unit.Default);

        Assert.Equal(Vector3.Zero, PositionOf(1));
        Assert.Null(_ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue);
    }

    /// <summary>
    /// The reset's scene is shown again on another thread, so the scene, the workspace or the entries shown may change
    /// before it ends: it moves nothing then, neither another scene's entry of that serial nor one that is gone.
    /// </summary>
    [Theory]
    [InlineData("another scene is shown")]
    [InlineData("the workspace is left")]
    [InlineData("the entry is removed")]
    public async Task A_reset_that_ends_after_its_scene_was_left_moves_nothing_and_fails_nothing(string change)
    {
        _controller.OnPlaceEntry(_ports.Get<ResetPosition>(), _ports.Get<ApplyTransformAcrossScenes>());
        _rig.Menu.ResetPosition(0);
        await Wait.Until(() => Volatile.Read(ref _displays) == 1);

        switch (change)
        {
            case "another scene is shown":
                // The new scene also has an entry 1, placed at (4, 5, 6). A reset that looked only
                // at the entry's number would move it to the origin and be caught.
                _rig.Show(
                    _rig.Scene with
                    {
                        Serial = 2,
                        Transforms = new() { [1] = Placed },
                    }
                );
                break;
            case "the workspace is left":
                _rig.Pipeline.Clear();
                break;
            default:
                // Opens entry 2 in place of entry 1, so the entry that the reset was meant for is
                // gone.
                _rig.Open(Displays.Entry(2, Displays.SmallModel()));
                break;
        }
        // Taken after the change and before the display ends, so a difference can come only from
        // the late reset.
        var before = Positions();
        _displayed.OnNext(Unit.Default);

        Assert.Equal(before, Positions());
        Assert.Null(_ports.Get<ToolsViewModel>().CurrentActionTip.CurrentValue);
    }

    /// <summary>
    /// The new entry is named for the entry and the component, each of which may be as long as the server allows: the
    /// name is cut to fit, not refused.
    /// </summary>
    [Theory]
    [InlineData("duplicate", nameof(IWorkspaceRepository.AddEntry))]
    [InlineData("extract", nameof(IWorkspaceRepository.ExtractEntryPart))]
    public async Task A_component_of_long_names_taken_to_an_entry_names_it_within_the_longest_name(
        string action,
        string call
    )
    {
        // Joined by " - " the names take 300 + 3 + 300 = 603 characters, well over the 512
        // allowed, while each fits by itself.
        var (entryName, componentName) = (new string('e', 300), new string('c', 300));
        _rig.Open(Displays.Entry(3, Displays.SmallModel()) with { Name = entryName });
        _rig.Show(Displays.Component(1, Displays.OfEntry(3)) with { Name = componentName });
        _ports.Answer<IModelRepository>(nameof(IModelRepository.Get), Displays.SmallModel().ToEntity());
        _controller.OnComponentToEntry(
            _ports.Get<DuplicateSelectionToEntry>(),
            _ports.Get<ExtractEntryPart>(),
            _ports.Get<AddDefaultComponents>(),
            _ports.Get<DisplayWorkspace>()
        );

        if (action == "duplicate")
            _rig.Menu.DuplicateComponentToEntry(1);
        else
            _rig.Menu.ExtractComponentToEntry(1);
        await Wait.Until(() => _ports.Methods.Contains(call));

        // The call must carry exactly one string, the new entry's name; a second string argument
        // would make Single throw.
        var name = _ports.Calls.Single(each => each.Method == call).Arguments.OfType<string>().Single();
        Assert.InRange(name.Length, 512 - 1, 512);
        Assert.StartsWith($"{entryName} - ccc", name);
    }

    private Vector3 PositionOf(int entry) => _render.Entry(entry).Transform.Value.Position;

    /// <summary>
    /// Covers only the entries the engine holds at that moment, so an entry that has gone is left
    /// out instead of failing the lookup.
    /// </summary>
    private Dictionary<int, Vector3> Positions() =>
        _render.Engine.Entries.Keys.ToDictionary(entry => entry.Value, entry => PositionOf(entry.Value));
}
