/*
 * Works panels in a world by window pixels, mouse, wheel and keys, and checks clicks, haptics,
 * sounds, focus and the places where docked panels end up. A test begins with Start, which makes
 * the bench and the panel and hooks up the recorders; Dispose relies on it. The docking tests
 * measure panel edges in window pixels after a few steps, since docks settle as the bench steps.
 * The docking area runs from 16 to 1584 across and 16 to 884 down, and panels that yield keep 8
 * pixels from what they clear.
 */
using System.Numerics;
using Tavrel.Desktop.Simulation;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Tests.Runtimes;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Tests.UI;

/// <summary>A panel in front of the simulated headset, worked with mouse and keys.</summary>
public sealed class WorldspaceUITests : IDisposable
{
    /// <summary>
    /// The list holds 900 of content in a height of 100, so that the wheel has something to scroll.
    /// </summary>
    private const string Layout = """
        <Layout style="width: 300px">
          <Label name="caption" text="Caption" />
          <Button name="button" text="Press" />
          <TextField name="field" />
          <Slider name="slider" />
          <ScrollView name="list" style="height: 100px"><Element style="height: 900px" /></ScrollView>
        </Layout>
        """;

    private static readonly Vector2 OffThePanel = new(1500, 100);
    private static readonly HapticPulse HoverPulse = new(0.25f, 0.02f);
    private static readonly HapticPulse SelectPulse = new(0.5f, 0.02f);

    private readonly List<HapticPulse> _pulses = [];
    private readonly List<AudioClip> _sounds = [];
    private RigBench _bench = null!;
    private WorldspaceUI _panel = null!;
    private int _clicks;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void A_panel_takes_no_clicks_until_it_is_shown()
    {
        Start(isShown: false);
        Assert.Equal("UI - Menu", _panel.Object.Name);

        _bench.Click(PixelOf("button"));
        Assert.Equal((0, false), (_clicks, _bench.State.PrimaryController.IsOnUI.CurrentValue));

        _panel.SetVisible(true);
        _bench.Click(PixelOf("button"));
        Assert.Equal((1, _panel.Object), (_clicks, _bench.State.PrimaryController.HoveredUIReference.CurrentValue));
    }

    /// <summary>
    /// With both sound-2 and sound-3 the third click is played, a sound class beats no-sound, and
    /// no-sound alone silences the click but not the pulses. The one hover pulse comes from going
    /// from the caption to the button, as the caption gives none on its own.
    /// </summary>
    [Theory]
    [InlineData("", "Sounds/click-1")]
    [InlineData("sound-2 sound-3", "Sounds/click-3")]
    [InlineData("no-sound sound-2", "Sounds/click-2")]
    [InlineData("no-sound", null)]
    public void A_control_answers_with_pulses_and_its_own_click(string classes, string? sound)
    {
        Start();
        Array.ForEach(classes.Split(' ', StringSplitOptions.RemoveEmptyEntries), _panel.Root.Get("button").AddClass);

        _bench.Click(PixelOf("caption"));
        _bench.Click(PixelOf("button"));

        Assert.Equal([HoverPulse, SelectPulse], _pulses);
        Assert.Equal(sound is null ? [] : [_bench.World.Catalogue.Load<AudioClip>(sound)!], _sounds);
    }

    [Fact]
    public void Coming_back_onto_a_panel_is_quiet_and_so_are_disabled_controls_and_muted_sounds()
    {
        Start();
        _bench.Settings.SetUISoundEnabled(false);
        _bench.MoveTo(PixelOf("caption"));
        _bench.MoveTo(OffThePanel);
        // Reached straight from off the panel, the button gives no hover pulse, only the one for
        // the press.
        _bench.Click(PixelOf("button"));
        Assert.Equal([SelectPulse], _pulses);

        _bench.MoveTo(PixelOf("caption"));
        _panel.Root.Get("button").Enabled = false;
        _bench.Click(PixelOf("button"));

        Assert.Equal([SelectPulse], _pulses);
        Assert.Empty(_sounds);
    }

    [Theory]
    [InlineData("button", true)]
    [InlineData("sideways", false)]
    public void A_ray_that_comes_back_straight_onto_a_control_and_rests_leaves_the_stick_to_it_unless_a_list_scrolls_sideways(
        string resting,
        bool leavesTheStick
    )
    {
        Start();
        // Content of 900 in a panel 300 wide can scroll sideways, so this list needs the stick for
        // itself.
        var sideways = new ScrollView { Name = "sideways", Mode = ScrollMode.Horizontal };
        sideways.Style.Height = 40;
        sideways.Add(new Element { Style = { Width = 900, Height = 20 } });
        _panel.Root.Add(sideways);
        _bench.MoveTo(PixelOf("caption"));
        _bench.MoveTo(OffThePanel);
        // Drops what the approach gave, so that the final check sees only the pulses of the way
        // back.
        _pulses.Clear();

        // In one move from off the panel, so that the ray enters the panel and the element at once, and no more.
        _bench.MoveTo(PixelOf(resting));
        _bench.Step(5);

        var pointer = _bench.State.PrimaryController.PointerId;
        Assert.Equal(leavesTheStick, _panel.CanUseHorizontalJoystick(pointer));
        Assert.Empty(_pulses);
    }

    [Fact]
    public void A_drag_stays_with_its_panel_and_the_wheel_scrolls_it_and_neither_moves_the_scene()
    {
        Start();
        var scene = _bench.World.CreateObject("Scene");
        // A backdrop that can be grabbed would move with a drag that escaped the panel; its pose
        // at the end shows that none did.
        scene.Add(new GrabInteractable { IsBackdrop = true });
        var slider = _panel.Root.Get<Slider>("slider");

        // The drag ends far to the right of the slider, which stays with it and reaches its
        // highest value.
        _bench.Drag(MouseButton.Left, PixelOf("slider"), OffThePanel);
        _bench.Drag(MouseButton.Right, PixelOf("slider"), OffThePanel);
        _bench.MoveTo(PixelOf("caption"));
        _bench.MoveTo(PixelOf("list"));
        _bench.Wheel(-2);

        Assert.Equal(slider.HighValue, slider.Value);
        Assert.True(_panel.Root.Get<ScrollView>("list").ScrollOffset.Y > 0);
        Assert.True(_panel.CanUseHorizontalJoystick(_bench.State.PrimaryController.PointerId));
        Assert.False(_panel.CanUseHorizontalJoystick(_bench.State.SecondaryController.PointerId));
        Assert.Equal(Pose.Identity, scene.Pose);
    }

    [Fact]
    public void A_focused_field_takes_the_keys_and_the_clipboard_until_a_press_elsewhere()
    {
        Start();
        var head = _bench.Camera.Object.Position;
        _bench.Click(PixelOf("field"));

        // W is held as a key while its text is sent, so the field gets w and the head must not
        // move.
        _bench.Holding(Key.W, () => _bench.Send(new InputEvent.Text("w")));
        // Copying the selected w and pasting twice gives ww: the first paste replaces the
        // selection, the second adds to it.
        _bench.Holding(Key.Control, () => Array.ForEach([Key.A, Key.C, Key.V, Key.V], _bench.Tap));
        Assert.Equal(("ww", "w"), (_panel.Root.Get<TextField>("field").Value, _bench.World.Input.Clipboard));
        Assert.Equal(head, _bench.Camera.Object.Position);

        _bench.Click(OffThePanel);
        _bench.Tap(Key.W);
        Assert.NotEqual(head, _bench.Camera.Object.Position);
    }

    [Fact]
    public void The_table_of_controls_opens_with_F1_and_shields_what_lies_behind_it()
    {
        Start();
        _panel.Object.Position = new Vector3(0, 1.6f, 0);

        _bench.Tap(Key.F1);
        // The open table takes this click and is gone by the next, which reaches the button.
        _bench.Click(PixelOf("button"));
        Assert.Equal(0, _clicks);

        _bench.Click(PixelOf("button"));
        Assert.Equal(1, _clicks);
    }

    /// <summary>
    /// The side follows the hand anchor that the panel hangs from. On the right its lower right
    /// corner sits at (1584, 884); on the left its 300 pixels run from 16 to 316.
    /// </summary>
    [Fact]
    public void A_docked_panel_stays_in_the_lower_corner_on_its_hands_side()
    {
        Start();
        _panel.Object.SetParent(_bench.World.FindObject("RightHandAnchor"));
        _panel.Object.Add(ViewDock.BelowHand());
        _bench.MoveTo(OffThePanel);

        _bench.Click(PixelOf("button"));
        Assert.Equal(1, _clicks);
        Assert.Equal(new Vector2(1584, 884), Corner(Vector2.One));

        _panel.Object.SetParent(_bench.World.FindObject("LeftHandAnchor"));
        _bench.Step(2);
        Assert.Equal((new Vector2(16, 884), new Vector2(316, 884)), (Corner(Vector2.UnitY), Corner(Vector2.One)));

        Vector2 Corner(Vector2 which) =>
            Vector2.Round(_bench.PixelOf(_panel.Document.PanelToWorld(_panel.Document.Panel.Size * which)));
    }

    /// <summary>
    /// The plate is 52 high and ends at 884, so it starts at 832 and the keyboard must end 8 above,
    /// at 824. At 60 wide the plate starts at 1524, right of the keyboard's end at 1214, and
    /// nothing moves.
    /// </summary>
    [Theory]
    [InlineData(400, 824)]
    [InlineData(60, 884)]
    public void A_panel_that_clears_the_lower_edge_rises_above_the_hands_plate_only_where_it_would_cover_it(
        int plateWidth,
        int bottomWhileShown
    )
    {
        Start();
        _panel.Object.SetParent(_bench.World.FindObject("RightHandAnchor"));
        _panel.Object.Add(ViewDock.BelowHand());
        _panel.Root.Style.Width = plateWidth;
        _panel.Root.Style.Height = 52;
        var keyboard = AddKeyboard(new ViewDock(new Vector2(0.66f, 1)) { ClearsLowerEdge = true })
            .Require<WorldDocument>();
        _bench.Step(2);
        Assert.Equal(bottomWhileShown, Bottom());

        _panel.SetVisible(false);
        _bench.Step(2);
        Assert.Equal(884, Bottom());

        int Bottom() => (int)MathF.Round(_bench.PixelOf(keyboard.PanelToWorld(keyboard.Panel.Size)).Y);
    }

    /// <summary>
    /// At rest the keyboard starts at 16 + 0.66 x (1568 - 480), about 734. A menu 900 wide ends at
    /// 916 and pushes it to 924; one of 400 ends short of it. At 300 high the menu ends above the
    /// keyboard's top at 684. One of 1300 would ask for 1324, but the window allows only 1584 - 480
    /// = 1104.
    /// </summary>
    [Theory]
    [InlineData(400, 860, 734)]
    [InlineData(900, 860, 924)]
    [InlineData(900, 300, 734)]
    [InlineData(1300, 860, 1104)]
    public void A_panel_that_clears_the_left_edge_slides_right_of_the_menu_beside_it_as_far_as_the_window_allows(
        int menuWidth,
        int menuHeight,
        int leftWhileShown
    )
    {
        Start();
        var menu = DockMenu(menuWidth, menuHeight);
        var keyboard = AddKeyboardClearingTheLeftEdge();
        _bench.Step(2);
        Assert.Equal(leftWhileShown, Left(keyboard));

        menu.Style.Width = 300;
        _bench.Step(2);
        Assert.Equal(734, Left(keyboard));
    }

    [Fact]
    public void A_panel_that_clears_the_left_edge_follows_a_popup_beside_it_but_not_a_tooltip()
    {
        Start();
        var menu = DockMenu(800, 860);
        var keyboard = AddKeyboardClearingTheLeftEdge();
        _bench.Step(2);
        Assert.Equal(824, Left(keyboard));

        // The panel grows to 1000 with this element, but what pointers pass through is not
        // cleared: the keyboard stays at 816 + 8 = 824. A box that pointers hit does move it, to
        // 1024.
        var tooltip = new Element { Pickable = false, Style = { Width = 1000, Height = 20 } };
        _panel.Root.Add(tooltip);
        _bench.Step(2);
        Assert.Equal((1000, 824), ((int)_panel.Document.Panel.Size.X, Left(keyboard)));

        tooltip.RemoveFromParent();
        menu.Style.Width = 1000;
        _bench.Step(2);
        Assert.Equal(1024, Left(keyboard));

        menu.Style.Width = 800;
        _bench.Step(2);
        Assert.Equal(824, Left(keyboard));
    }

    /// <summary>
    /// The popup runs from 636 to 1156. Clearing it would need 1164, so the keyboard stops at 1104
    /// and covers its edge. Once the field has the focus the keyboard goes to the left side, 636 -
    /// 8 - 480 = 148.
    /// </summary>
    [Fact]
    public void A_panel_that_stands_in_front_of_the_menu_moves_left_of_the_popup_whose_field_has_the_focus()
    {
        Start();
        DockMenuOf(
            """
            <Layout>
              <Element pickable="false" style="flex-direction: row; align-items: flex-start">
                <Element style="width: 600px; height: 860px" />
                <Element name="popup" style="margin-left: 20px; width: 520px; height: 860px">
                  <TextField name="field" />
                </Element>
              </Element>
            </Layout>
            """
        );
        var keyboard = AddKeyboardClearingTheLeftEdge();
        _bench.Step(2);
        Assert.Equal(1104, Left(keyboard));

        _panel.Root.Get("field").Focus();
        _bench.Step(2);
        Assert.Equal(148, Left(keyboard));

        _panel.Document.Panel.Blur();
        _bench.Step(2);
        Assert.Equal(1104, Left(keyboard));
    }

    /// <summary>
    /// The popup runs from 336 to 1336 and starts at 666 down. To its left the keyboard would begin
    /// at 336 - 8 - 480 = -152, so it keeps its place at 1104 and rises to end at 666 - 8 = 658.
    /// </summary>
    [Fact]
    public void A_panel_in_front_of_the_menu_with_no_room_left_of_the_focused_popup_rises_above_it()
    {
        Start();
        DockMenuOf(
            """
            <Layout>
              <Element pickable="false" style="flex-direction: row; align-items: flex-start">
                <Element style="width: 300px; height: 860px" />
                <Element name="popup" style="margin-left: 20px; margin-top: 650px; width: 1000px; height: 150px">
                  <TextField name="field" />
                </Element>
              </Element>
            </Layout>
            """
        );
        var keyboard = AddKeyboardClearingTheLeftEdge();
        _panel.Root.Get("field").Focus();
        _bench.Step(2);
        Assert.Equal((1104, 658), (Left(keyboard), Bottom()));

        _panel.Document.Panel.Blur();
        _bench.Step(2);
        Assert.Equal(884, Bottom());

        int Bottom() => (int)MathF.Round(_bench.PixelOf(keyboard.PanelToWorld(keyboard.Panel.Size)).Y);
    }

    /// <summary>
    /// The hint is 300 by 150 and starts at 1284; the page starts at 436. A page 800 wide ends at
    /// 1236 and leaves the hint at the top, one of 900 ends at 1336 and sends it below, to 16 + 200
    /// + 8 = 224. With the keyboard's top at 684, a page 500 high leaves room from 524 to 674, one
    /// of 600 does not. A page 800 high would push the hint's end to 974, past 884.
    /// </summary>
    [Theory]
    [InlineData(800, 200, false, 16)]
    [InlineData(900, 200, false, 224)]
    [InlineData(900, 500, true, 524)]
    [InlineData(900, 600, true, null)]
    [InlineData(900, 800, false, null)]
    public void A_panel_that_drops_below_the_left_edge_clears_a_page_beside_the_menu_or_is_crowded_out_by_it(
        int pageWidth,
        int pageHeight,
        bool hasKeyboard,
        int? topWhileShown
    )
    {
        Start();
        DockMenuOf(
            $"""
            <Layout>
              <Element pickable="false" style="flex-direction: row; align-items: flex-start">
                <Element style="width: 400px; height: 860px" />
                <Button name="page" style="margin-left: 20px; width: {pageWidth}px; height: {pageHeight}px" />
              </Element>
            </Layout>
            """
        );
        var page = _panel.Root.Get<Button>("page");
        page.Clicked += () => _clicks++;
        if (hasKeyboard)
            AddKeyboard(new ViewDock(Vector2.One) { ClearsLowerEdge = true });
        var hint = AddKeyboard(new ViewDock(Vector2.UnitX) { DropsBelowLeftEdge = true }).Require<WorldDocument>();
        (hint.Root.Style.Width, hint.Root.Style.Height) = (300, 150);
        _bench.Step(3);
        Assert.Equal(topWhileShown is not null, hint.IsShown);
        if (topWhileShown is { } top)
            Assert.Equal((1284, top, 1584), DockedAt(hint));

        // Where there is no room for it, no part of it is seen over the page, which takes the click.
        _bench.Click(new Vector2(1300, (topWhileShown ?? 16) + 20));
        Assert.Equal(topWhileShown is null ? 1 : 0, _clicks);

        // It comes back below the page once there is room.
        page.Style.Height = 100;
        _bench.Step(3);
        Assert.True(hint.IsShown);
        Assert.Equal(1284, DockedAt(hint).Left);
    }

    [Fact]
    public void A_panel_crowded_out_below_the_left_edge_gives_up_the_keyboard()
    {
        Start();
        DockMenuOf(
            """
            <Layout>
              <Element pickable="false" style="flex-direction: row; align-items: flex-start">
                <Element style="width: 400px; height: 860px" />
                <Element name="page" style="margin-left: 20px; width: 900px; height: 200px" />
              </Element>
            </Layout>
            """
        );
        var hint = AddKeyboard(new ViewDock(Vector2.UnitX) { DropsBelowLeftEdge = true }).Require<WorldDocument>();
        var field = new TextField();
        hint.Root.Add(field);
        field.Focus();
        _bench.Step(3);
        Assert.True(hint.IsShown);

        // Hiding the hint must also take the focus from its field. If it stayed, the w sent after
        // the hint comes back would land in the field.
        _panel.Root.Get("page").Style.Height = 800;
        _bench.Step(3);
        Assert.False(hint.IsShown);
        _panel.Root.Get("page").Style.Height = 100;
        _bench.Step(3);
        _bench.Send(new InputEvent.Text("w"));

        Assert.True(hint.IsShown);
        Assert.Equal((null, ""), (hint.Panel.FocusedElement, field.Value));
    }

    private (int Left, int Top, int Right) DockedAt(WorldDocument document)
    {
        var (corner, end) = (Pixel(Vector2.Zero), Pixel(document.Panel.Size));
        return ((int)corner.X, (int)corner.Y, (int)end.X);

        // Goes through world space to the window pixel and rounds, as the casts above would cut
        // 15.99 to 15.
        Vector2 Pixel(Vector2 point) => Vector2.Round(_bench.PixelOf(document.PanelToWorld(point)));
    }

    [Fact]
    public void Panels_that_keep_clear_of_each_other_allocate_nothing_while_they_rest()
    {
        Start();
        DockMenuOf(
            """
            <Layout>
              <Element pickable="false" style="flex-direction: row; align-items: flex-start">
                <Element style="width: 400px; height: 860px" />
                <Button style="margin-left: 20px; width: 900px; height: 200px" />
              </Element>
            </Layout>
            """
        );
        AddKeyboard(new ViewDock(Vector2.One) { ClearsLowerEdge = true });
        AddKeyboardClearingTheLeftEdge();
        AddKeyboard(new ViewDock(Vector2.UnitX) { DropsBelowLeftEdge = true });
        AddKeyboard(new ViewDock(new Vector2(0.62f, 0.45f)) { RisesAboveLowerPanels = true });
        _bench.MoveTo(OffThePanel);
        // The docks need these steps to settle; only then is the rest measured. The four panels
        // cover the four ways of yielding used in this class.
        _bench.Step(10);

        Assert.Equal(0, _bench.AllocatedAtRest());
    }

    /// <summary>Docks the panel at the window's top left as a menu whose only content is one box that pointers hit.</summary>
    private Element DockMenu(int width, int height)
    {
        DockMenuAtTopLeft();
        var menu = new Element { Style = { Width = width, Height = height } };
        _panel.Root.Add(menu);
        return menu;
    }

    /// <summary>Docks the panel at the window's top left as a menu that shows <paramref name="layout"/>.</summary>
    private void DockMenuOf(string layout)
    {
        DockMenuAtTopLeft();
        LayoutTemplate.Parse(layout, "Menu.xml").CloneInto(_panel.Root);
    }

    /// <summary>
    /// Clears out the controls that Start loaded, so their names can no longer be looked up
    /// afterwards, and drops the fixed width so that the panel is as wide as the content added
    /// next.
    /// </summary>
    private void DockMenuAtTopLeft()
    {
        _panel.Object.Add(new ViewDock(Vector2.Zero));
        _panel.Root.Clear();
        _panel.Root.Style.Width = null;
    }

    private WorldDocument AddKeyboardClearingTheLeftEdge() =>
        AddKeyboard(new ViewDock(new Vector2(0.66f, 1)) { ClearsLeftEdge = true }).Require<WorldDocument>();

    /// <summary>Shows a keyboard of 480 × 200 in front of the camera, docked by <paramref name="dock"/>.</summary>
    private SceneObject AddKeyboard(ViewDock dock) =>
        _bench.World.Build(
            "Keyboard",
            panel =>
            {
                panel.Place(_bench.Camera.Object.Position + Vector3.UnitZ, Quaternion.Identity);
                var document = panel.Add(new WorldDocument());
                document.Root.Style.Width = 480;
                document.Root.Style.Height = 200;
                panel.Add<WorldspaceUI>().SetVisible(true);
                panel.Add(dock);
            }
        );

    private int Left(WorldDocument keyboard) => (int)MathF.Round(_bench.PixelOf(keyboard.PanelToWorld(Vector2.Zero)).X);

    /// <summary>
    /// At rest the popup's bottom is 16 + 0.45 x (868 - height) + height. A height of 600 gives
    /// about 737, past the keyboard's top at 684, so it rises to 684 - 8 = 676. One of 400 ends at
    /// 627, clear of it. One of 700 would start above 16 and is held there, ending at 716.
    /// </summary>
    [Theory]
    [InlineData(600, 676)]
    [InlineData(400, 627)]
    [InlineData(700, 716)]
    public void A_popup_rises_above_the_keyboard_that_would_cover_it_as_far_as_the_window_allows(
        int popupHeight,
        int bottomWhileTyping
    )
    {
        Start();
        _panel.Object.Add(new ViewDock(new Vector2(0.62f, 0.45f)) { RisesAboveLowerPanels = true });
        (_panel.Root.Style.Width, _panel.Root.Style.Height) = (320, popupHeight);
        var keyboard = AddKeyboard(new ViewDock(new Vector2(0.66f, 1)) { ClearsLowerEdge = true });
        _bench.Step(3);
        Assert.Equal(bottomWhileTyping, Bottom());

        // It stays where it rose while it is shown, so that a press on it that hides the keyboard keeps its aim.
        keyboard.Require<WorldspaceUI>().SetVisible(false);
        _bench.Step(3);
        Assert.Equal(bottomWhileTyping, Bottom());

        // Hiding and showing the popup again is what lets go of the raised place.
        _panel.SetVisible(false);
        _bench.Step(1);
        _panel.SetVisible(true);
        _bench.Step(3);
        Assert.Equal(Bottom(), (int)MathF.Round(16 + 0.45f * 868 + 0.55f * popupHeight));

        int Bottom() => (int)MathF.Round(_bench.PixelOf(_panel.Document.PanelToWorld(_panel.Document.Panel.Size)).Y);
    }

    [Fact]
    public void On_the_screen_rig_the_mouse_itself_works_the_panel_under_the_window_s_cursor_with_no_dot_or_feedback()
    {
        Start(Rig.Screen);

        _bench.Click(PixelOf("button"));

        Assert.Empty(_panel.Root.FindAll<Element>(className: "cursor-dot"));
        Assert.Equal((1, true), (_clicks, _bench.World.Documents.HasMouse));
        Assert.Empty(_sounds);
    }

    /// <summary>
    /// Must run before a test touches the bench or the panel, which are null until then. The
    /// handlers go on before the first step, so what that step raises is recorded too.
    /// </summary>
    private void Start(Rig rig = Rig.Headset, bool isShown = true)
    {
        _bench = new RigBench(rig);
        _panel = _bench
            .World.Build(
                "Menu",
                menu =>
                {
                    menu.Place(
                        _bench.Camera.Object.Position + new Vector3(-0.4f, 0, 1),
                        Rotations.FromEuler(0, -10, 0)
                    );
                    LayoutTemplate.Parse(Layout, "Menu.xml").CloneInto(menu.Add(new WorldDocument()).Root);
                    menu.Add<WorldspaceUI>();
                }
            )
            .Require<WorldspaceUI>();
        _panel.SetVisible(isShown);
        _panel.Root.Get<Button>("button").Clicked += () => _clicks++;
        // Only the right hand is recorded, and a rig with no device there is passed over.
        _bench.World.Xr.DeviceIn(Hand.Right)?.Pulsed += _pulses.Add;
        _bench.World.Audio.Started += _sounds.Add;
        _bench.Step();
    }

    /// <summary>
    /// Worked out anew on each call from the element's centre, so it follows a panel that has moved
    /// or been laid out again.
    /// </summary>
    private Vector2 PixelOf(string name) =>
        _bench.PixelOf(_panel.Document.PanelToWorld(_panel.Root.Get(name).WorldBounds.Center));
}
