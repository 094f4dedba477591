/*
 * Checks how the program behaves on its different rigs, where a rig is chosen by a start argument
 * and decides where menus, pointer and camera stand. The tests start a Journey, send it mouse,
 * key, wheel or gamepad input or call a view model, and compare poses, projected points or visible
 * controls. Many need the molecule to be at rest first, because a pixel taken from a moving scene
 * is out of date by the time it is clicked. The framing tests share the helpers at the end, which
 * project an entry's box into the view and turn the wheel until a condition holds.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.CompilerServices;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Display;
using Tavrel.Desktop.Windowing;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Display.EntryRendering;
using Tavrel.Infrastructure.Environments;
using Tavrel.Infrastructure.UI;

namespace Tavrel.App.Tests;

/// <summary>
/// Tests that hold on several rigs are theories that get the rig from their inline data; those
/// about a single rig pass it to Start themselves.
/// </summary>
public sealed class RigJourneys
{
    [Fact]
    public void The_wrist_menu_summons_the_menu_and_changes_sides_with_the_hands()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();

        // The click hides the menu and the M key brings it back, so both act on one and the same
        // state, which starts out visible.
        journey.Click("main-menu-toggle");
        journey.Until(() => !journey.Get<ApplicationMenuViewModel>().IsWorldMenuVisible.Value);
        journey.Press(Key.M);
        journey.Until(() => journey.Get<ApplicationMenuViewModel>().IsWorldMenuVisible.Value);

        // The wrist menu stands within 200 pixels of the left edge, and once the hands are swapped
        // within 200 of the right edge.
        Assert.InRange(journey.CenterOf(journey.Find("WristMenu")).X, 0, 200);
        journey.Do(() => journey.Get<SettingsViewModel>().SetLeftHandedEnabled(true));
        journey.Until(() => journey.CenterOf(journey.Find("WristMenu")).X > journey.World.ScreenSize.X - 200);
    }

    [Fact]
    public void The_virtual_and_the_real_keyboard_type_into_the_same_text()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        // The login page with its name field comes with the lobby, whose protein becomes active
        // only after the logout is through.
        journey.Until(() => journey.World.FindObject(LobbyProtein.Template)!.Active);

        journey.Click("username-field");
        journey.Type("da");
        // With the caret as a bar: "da|" goes by two steps left to "|da", shift and A give "A|da",
        // X is typed and deleted again, and two steps right lead to "Ada|". The real keyboard then
        // adds the m.
        foreach (
            var key in new[]
            {
                "KeyLeft",
                "KeyLeft",
                "KeyShiftLeft",
                "KeyA",
                "KeyX",
                "KeyBackspace",
                "KeyRight",
                "KeyRight",
            }
        )
            journey.Click(key);
        journey.Type("m");

        var field = (TextField)journey.Find("username-field");
        // Checks the value and the drawn text, which ends in a zero-width space. The virtual keys
        // and the typed letters must have shared one caret to give this word.
        journey.Until(() => field.Value == "Adam" && journey.Texts.Contains("Adam\u200B"));
        journey.Click("KeyClose");
        journey.Until(() => !journey.Shows("KeySpace"));
    }

    [Fact]
    public void Every_sky_is_dark_by_night_and_all_but_one_are_light_by_day()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilWorkspaceIsOpen();
        var settings = journey.Get<SettingsViewModel>();

        foreach (var theme in SkyboxThemeCatalog.Themes)
        foreach (var isNight in new[] { true, false })
        {
            settings.SetSkyboxTheme(theme.Key);
            settings.SetNightModeEnabled(isNight);
            // The sky needs a few frames to change before the picture is taken.
            journey.Step(3);
            using var picture = journey.Screenshot();
            // Takes one pixel near the right edge at half height for the sky, and calls it dark
            // when its green is below 100. The black theme is expected to be dark by day too.
            Assert.Equal(
                isNight || theme.Key == "pure_black",
                picture.GetPixel(picture.Width - 2, picture.Height / 2).Green < 100
            );
        }
    }

    [Theory]
    [InlineData("screen")]
    [InlineData("hybrid")]
    public void Without_a_menu_in_the_room_the_lobby_molecule_stands_whole_in_the_window_beside_the_login_page(
        string rig
    )
    {
        using var journey = Journey.Start($"--rig={rig}");
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        var lobby = journey.World.FindObject(LobbyProtein.Template)!;
        journey.Until(() => lobby.Active);
        foreach (var size in (Vector2[])[new(1600, 900), new(1280, 720)])
        {
            // The size is changed within one run, so the lobby has to place its molecule anew; the
            // frames that follow let the layout catch up.
            journey.World.ScreenSize = size;
            journey.Step(4);

            var menu = journey.Find("menu-parent");
            var menuRight = journey.CenterOf(menu).X + menu.Layout.Width / 2;
            var cartoon = lobby.GetInChildren<MeshView>()!;
            var camera = journey.World.MainCamera!;
            // The extremes start the wrong way round, so that the first vertex replaces both of
            // them.
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            // Goes through the vertices themselves, since the corners of a bounding box reach
            // further than the drawn shape and could fail a molecule that fits.
            foreach (var vertex in cartoon.Mesh!.Positions)
            {
                var onScreen = camera.WorldToScreen(cartoon.Object.TransformPoint(vertex));
                (min, max) = (Vector3.Min(min, onScreen), Vector3.Max(max, onScreen));
            }
            // The depth must be above 0 as well: a point behind the camera can still be projected
            // to a place inside the window.
            Assert.True(
                min.Z > 0 && min.X >= menuRight && max.X <= size.X && min.Y >= 0 && max.Y <= size.Y,
                $"At {size} the molecule spans {min} to {max}, beside a menu that ends at {menuRight}."
            );
        }
    }

    /// <summary>The mouse is this rig's only hand: a click on an atom opens the note's popup, for a text and a sound.</summary>
    [Fact]
    public void On_the_screen_rig_a_click_on_an_atom_writes_a_note_and_begins_a_spoken_one()
    {
        using var journey = Journey.Start("--rig=screen", Samples.PathOf("1hpv.pdb.gz"));
        journey.UntilMoleculeIsAtRest();
        var tool = journey.Get<AnnotationsToolViewModel>();
        // The atom's place on the screen is taken once and clicked later, which works only because
        // the molecule has come to rest.
        var atom = journey.AtomsInView()[0];
        journey.Click("ToolAnnotationsButton");
        journey.Click(atom);
        journey.Until(() => tool.VisibleTextPopup.Value && journey.ShowsText("New Text"));
        journey.Fill("popup-text-field", "The inhibitor's hydroxyl");
        journey.Click("popup-save-button");
        // The popup's text counts as saved only when a note with the same words is among the
        // annotations.
        journey.Until(() => journey.Pointer.Annotations.Any(note => note.Text == "The inhibitor's hydroxyl"));

        journey.Click("SoundModeButton");
        // Uses the last atom in view, so that the click does not land on the one that already
        // carries the written note.
        journey.Click(journey.AtomsInView()[^1]);
        journey.Until(() => tool.VisibleSoundPopup.Value);
    }

    /// <summary>The headset has its microphone on the wrist; the screen rig has it on the rail beside the menu.</summary>
    [Fact]
    public void On_the_screen_rig_the_rail_switches_the_microphone()
    {
        using var journey = Journey.Start("--rig=screen");
        journey.UntilWorkspaceIsOpen();
        var network = journey.Get<Adapter.Networking.NetworkViewModel>();
        // Waits until the session has given this participant an id before the microphone's state
        // is read and switched.
        journey.Until(() => network.LocalId != Adapter.Networking.ParticipantId.Empty);
        // The starting state is remembered and not assumed; the test asks only that one press
        // changes it and the next one restores it.
        var before = network.MicEnabled.Value;
        journey.Click("microphone-button");
        journey.Until(() => network.MicEnabled.Value != before);
        journey.Click("microphone-button");
        journey.Until(() => network.MicEnabled.Value == before);
    }

    [Fact]
    public void On_the_screen_rig_the_mouse_turns_moves_and_scales_the_scene()
    {
        using var journey = Journey.Start("--rig=screen");
        var scene = AtRest(journey);
        // A spot to the right of the menu, where the mouse reaches the scene and no panel.
        var open = new Vector2(1400, 700);

        var before = scene.Pose;
        // The drag begins on the menu and ends in the open. Where it begins decides who gets it,
        // so the scene must not move at all.
        journey.Drag(journey.CenterOf(journey.Find("menu-parent")), open);
        Assert.Equal(before, scene.Pose);

        // Dragged to the right, the side that faces the viewer goes to the right.
        var facing = scene.InverseTransformDirection(-Vector3.UnitZ);
        // The facing direction starts with an X of 0 and ends at 0.5, the sine of 30 degrees, so
        // 75 pixels turn the scene by 30 degrees.
        journey.Drag(open, open + new Vector2(75, 0));
        Assert.Equal(0.5, scene.TransformDirection(facing).X, 0.01);

        var position = scene.Position;
        // Screen Y grows downwards, so minus 100 pixels is a drag upwards, and it lifts the scene
        // by 0.05, which is 0.0005 for each pixel.
        journey.Drag(open, open + new Vector2(0, -100), MouseButton.Right);
        Assert.InRange(Vector3.Distance(position + new Vector3(0, 0.05f, 0), scene.Position), 0, 1e-4);

        // Turns the wheel much further than the scale can follow, to reach its limits: 0.2 at the
        // upper end and 0.002 at the lower.
        journey.Wheel(100);
        Assert.Equal(0.2, scene.LocalScale.X, 1e-5);
        journey.Wheel(-100);
        Assert.Equal(0.002, scene.LocalScale.X, 1e-6);
    }

    [Fact]
    public void On_the_screen_rig_a_failure_is_told_beside_the_menu_until_it_passes_or_is_dismissed()
    {
        using var journey = Journey.Start("--rig=screen");
        journey.UntilWorkspaceIsOpen();
        var tools = journey.Get<ToolsViewModel>();
        // The banner joins the message it is given with a text for the kind of exception, here the
        // one for a timeout.
        var told = "The scene was not made. " + FailureText.TooSlow;
        Assert.False(journey.Shows("failure-banner"));

        journey.Do(() => tools.ShowFailure("The scene was not made.", new TimeoutException()));
        journey.Until(() => journey.Shows("failure-banner") && journey.ShowsText(told));
        // Lets the banner's time run out without anybody closing it; the failure must then be gone
        // from the view model too.
        journey.Hurry(TimeSpan.FromSeconds(7));
        journey.Until(() => !journey.Shows("failure-banner"));
        Assert.Null(tools.CurrentFailure.CurrentValue);

        // This failure comes without an exception and is closed by hand, the other way for a
        // banner to go.
        journey.Do(() => tools.ShowFailure("The change was not saved."));
        journey.Click("failure-banner/failure-banner-close");
        journey.Until(() => !journey.Shows("failure-banner"));
        Assert.Null(tools.CurrentActionTip.CurrentValue);
    }

    // The popup is wider than the menu, so centred on it, it used to stand against the window's left edge.
    [Fact]
    public void On_the_screen_rig_the_permissions_popup_opens_inside_the_menu_at_either_size()
    {
        using var journey = Journey.Start("--rig=screen");
        journey.UntilWorkspaceIsOpen();
        journey.Click("CollaborationTabButton");
        foreach (var size in (Vector2[])[new(1600, 900), new(1280, 720)])
        {
            journey.World.ScreenSize = size;
            journey.Step(4);
            journey.Click("permissions-menu-button");
            journey.Until(() => journey.Shows("permissions-popup"));
            // The popup may be visible before it has its final place, so two frames pass before it
            // is measured.
            journey.Step(2);

            // Both bounds are measured on the screen, which makes them comparable. The check
            // concerns the left and right edges only.
            var popup = journey.ScreenBoundsOf(journey.Find("permissions-popup"));
            var menu = journey.ScreenBoundsOf(journey.Find("menu-parent"));
            Assert.True(
                popup.X >= menu.X && popup.Right <= menu.Right,
                $"At {size} the popup at {popup} stands out of the menu at {menu}."
            );
            // Closing the popup makes it open afresh at the second size, so its place is worked
            // out again.
            journey.Click("permissions-popup/done-button");
            journey.Until(() => !journey.Shows("permissions-popup"));
        }
    }

    // A lag hides every entry on any rig, with the notes on it; only the two popups show them again.
    [Theory]
    [InlineData("--rig=screen")]
    [InlineData("--rig=headset")]
    public void After_a_lag_the_popups_bring_the_hidden_molecule_back(string rig)
    {
        using var journey = Journey.Start(rig);
        // The markers stand on the molecule, which glides to the scene's point of view once it opens; in the glide's
        // eased start it moves too little between quick frames for a click to see it moving.
        journey.UntilMoleculeIsAtRest();
        var entries = journey.Get<RenderingViewModel>().Entries;
        journey.Until(() => entries.Count > 0);
        var entry = entries.Values.First();
        var root = journey.Scene.Object;
        // The note must have been seen once, for otherwise its absence after the lag would prove
        // nothing.
        journey.Until(() => ReadsNote(), "the opening scene's note is drawn");

        // Reports the lag directly, so that the test depends on the popups and not on how slow the
        // frames are.
        journey.Do(() => journey.Get<OverloadController>().LagDetected());
        journey.Until(() => entry.HiddenByOverload.Value && !ReadsNote(), "the molecule is hidden with its note");
        // Cancelling closes the popup and leaves the molecule hidden, which is why the entry's own
        // marker is needed next.
        journey.Click(ButtonOf("UI - LagDetectedPopup", "cancel-button"));
        journey.Until(() => Panel("UI - LagDetectedPopup") is null);

        journey.Click(ButtonOf("OverloadMarker", "entry-name"));
        journey.Click(ButtonOf("UI - EntryOverloadPopup", "show-entry-button"));
        journey.Until(() => !entry.HiddenByOverload.Value && ReadsNote(), "the molecule is back with its note");

        // Looks for the note in the text views below the scene root. Inactive ones are not asked
        // for, so a note that is hidden with its molecule is not found.
        bool ReadsNote() => root.GetAllInChildren<TextView>().Any(view => view.Text.Contains("The drug (green)"));

        // Gives null alike when the holder does not exist, has no panel or has one that is not
        // visible, so callers need only one check for closed.
        WorldspaceUI? Panel(string holder) =>
            journey.World.FindObject(holder)?.GetInChildren<WorldspaceUI>() is { } panel && panel.IsVisible()
                ? panel
                : null;

        // Waits for the panel before looking into it. The argument is worked out before the click,
        // so the panel is open by the time the button is pressed.
        Element ButtonOf(string holder, string name)
        {
            journey.Until(() => Panel(holder) is not null, $"{holder} is open");
            return Panel(holder)!.Root.Get<TavoButton>(name);
        }
    }

    // A lag hides every entry, and only the lag popup and the overload markers show them again. A host page's viewer
    // has neither, so there a lag would leave the reader with an empty view for good.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_program_with_its_menus_takes_slow_frames_for_a_lag(bool forAPage)
    {
        using var journey = forAPage
            ? Journey.Start($"--page-port={LoopbackPorts.Unassigned()}", "--page-origin=http://127.0.0.1:8080")
            : Journey.Start();
        if (forAPage) // as when the page has opened one
            journey.Do(() =>
                journey
                    .Get<OverloadPopupViewModel>()
                    .UpdateWorkspace(new WorkspaceDisplayModel { Id = WorkspaceId.NewId() })
            );
        else
            journey.UntilWorkspaceIsOpen();
        var loads = journey.Get<ILoadManager>();
        // Asks about a scene id made up on the spot, which no scene in the workspace has, so the
        // answer does not come from what was loaded for one.
        bool Hides() => loads.ShouldBeHidden(EntrySerial.First, new SceneId(Guid.NewGuid()));

        // Each frame takes a tenth of a second, more than twice as long as the slowest one allowed; the page's viewer
        // gets longer than a lag must last.
        var limit = forAPage ? TimeSpan.FromSeconds(8) : Wait.Limit;
        // The limit is measured by the real clock, while the world advances by the steps it is
        // given.
        var start = Stopwatch.GetTimestamp();
        // Ends as soon as a lag is noticed. For the page's viewer that must not happen, so there
        // the loop runs for its full time.
        while (Stopwatch.GetElapsedTime(start) < limit && !Hides())
        {
            // The program is told that 100 milliseconds have passed although only about 5 go by,
            // so a few real seconds hold a long run of slow frames.
            journey.World.Step(TimeSpan.FromMilliseconds(100));
            Thread.Sleep(5);
        }

        Assert.Equal(!forAPage, Hides());
    }

    [Fact]
    public async Task A_host_pages_viewer_takes_the_ligand_pictures_from_the_server_it_is_routed_to()
    {
        await using var server = await ServerFixture.Start();
        var reader = server.CreateUser("Reader");
        // The routes address points at the test's own server, and the two page arguments start the
        // program as the viewer of a host page.
        using var journey = Journey.Start(
            $"--routes-url={server.Url}",
            $"--page-port={LoopbackPorts.Unassigned()}",
            "--page-origin=http://127.0.0.1:8080"
        );
        journey.Until(() => journey.Log.Has("Setup complete"));

        // Hands over the token only after the setup has been logged as complete. The address is
        // then expected to follow from the routes, as the token itself does not name a server
        // here.
        journey.Do(() => journey.Get<LicensingViewModelWeb>().ReceiveAuthToken(new AuthToken(reader.Token)));
        journey.Until(() => journey.Get<LigandsMenuViewModel>().ZundURL.Value == server.Url);
    }

    [Fact]
    public void A_gamepad_flies_the_screen_rigs_camera()
    {
        using var journey = Journey.Start("--rig=screen");
        journey.UntilWorkspaceIsOpen();
        var camera = journey.World.MainCamera!.Object;

        Assert.Equal(1, Flown(), 0.001);
        // Left once and Up twice take the flying speed from 1 to 2 units a second, as the two
        // measurements around them show.
        Tap(GamepadButton.Left);
        Tap(GamepadButton.Up);
        Tap(GamepadButton.Up);
        Assert.Equal(2, Flown(), 0.001);

        // Looking up stops at the zenith, and the heading survives it.
        Hold(new GamepadAxes(RightStick: Vector2.UnitX), seconds: 1.8);
        // The 1.8 seconds before this turned the camera by 90 degrees, from Z to X, which is 50
        // degrees a second. Five seconds would make 250, so only a stop at 90 lets the 1.8 seconds
        // downwards end level again.
        Hold(new GamepadAxes(RightStick: Vector2.UnitY), seconds: 5);
        Hold(new GamepadAxes(RightStick: -Vector2.UnitY), seconds: 1.8);
        Assert.InRange(Vector3.Distance(Vector3.UnitX, camera.Forward), 0, 0.001);

        // The button hides the menu on the screen. The avatar must also have followed the camera
        // to where it flew.
        Tap(GamepadButton.Select);
        Assert.False(journey.Get<ApplicationMenuViewModel>().IsScreenMenuVisible.Value);
        Assert.Equal(camera.Position, journey.Get<RuntimeViewModel>().AvatarPose.Value.Position);

        // Flies forward for one second and gives the distance along Z, so it is right only while
        // the camera still looks that way, that is, before the turns.
        float Flown()
        {
            var from = camera.Position;
            Hold(new GamepadAxes(LeftStick: Vector2.UnitY), seconds: 1);
            return (camera.Position - from).Z;
        }

        // The stick's position goes straight into the input and one step of exactly the given
        // length uses it. Afterwards the stick is centred, or the camera would drift on in every
        // later frame.
        void Hold(GamepadAxes axes, double seconds)
        {
            journey.World.Input.Post(new InputEvent.GamepadMove(axes));
            journey.World.Step(TimeSpan.FromSeconds(seconds));
            journey.Post(new InputEvent.GamepadMove(default(GamepadAxes)));
        }

        // Sends the press and the release separately, so that the same button can count again at
        // the next tap.
        void Tap(GamepadButton button)
        {
            journey.Post(new InputEvent.GamepadPress(button, IsDown: true));
            journey.Post(new InputEvent.GamepadPress(button, IsDown: false));
        }
    }

    /// <summary>The scene root, once it has glided to the sample's point of view.</summary>
    private static SceneObject AtRest(Journey journey)
    {
        // The scene stands at zero until its point of view is applied, so a changed position shows
        // that the glide has begun. One step of two seconds then carries it to its end.
        journey.UntilWorkspaceIsOpen();
        var scene = journey.World.Find<SceneManager>()!.Object;
        journey.Until(() => scene.Position != Vector3.Zero);
        journey.World.Step(TimeSpan.FromSeconds(2));
        journey.Step(2);
        return scene;
    }

    /// <summary>On every rig the pointer on a structure frames it, as the setting asks, and its switch takes the frame away.</summary>
    [Theory]
    [InlineData("--rig=headset")]
    [InlineData("--rig=screen")]
    public void A_structure_under_the_pointer_is_boxed_while_the_setting_asks_for_it(string rig)
    {
        using var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true }, rig);
        journey.UntilMoleculeIsAtRest();
        var settings = journey.Get<SettingsViewModel>();
        var entry = journey.Listed.Entries[0].Name;
        // The boxes are fetched once, including inactive ones, as none need be showing yet; Boxed
        // then reads their current state each time.
        var boxes = journey.Scene.Object.GetAllInChildren<Infrastructure.Display.EntryRendering.WireframeBoxRenderer>(
            includeInactive: true
        );
        // Compares the text as well, so that only a box naming the entry counts and not that of
        // some other part.
        bool Boxed() => boxes.Any(box => box.Enabled && box.Text == entry);
        // A structure is framed only while its whole box is in view, so the scene is made small
        // enough first. The atom's pixel is taken afterwards, because scaling moves it.
        ScaleDownUntilWhollyInView(journey, EntryNamed(journey, entry));
        var atom = journey.AtomsInView()[0];

        Assert.True(settings.OnHoverStructureBoxToggled.CurrentValue);
        journey.MoveMouse(new Vector2(1500, 100));
        journey.Until(() => !Boxed());
        journey.Hover(atom);
        journey.Until(Boxed, $"{entry} is boxed under the pointer");
        journey.Linger(5);
        journey.Screenshot($"hover-box-{rig[6..]}");
        journey.MoveMouse(new Vector2(1500, 100));
        journey.Until(() => !Boxed(), $"{entry} is boxed no more once the pointer has left it");

        journey.Do(() => settings.SetHoverStructureBoxEnabled(false));
        // Hovers over the same atom that brought up the box before, and waits long enough for one
        // to appear, so that the setting is the only difference.
        journey.Hover(atom);
        journey.Linger(30);
        Assert.False(Boxed());
    }

    /// <summary>
    /// A frame whose corners lie off the view is seen only as stray lines across it, so a structure is framed under the
    /// pointer once its whole box is in view. The box holds what is drawn, not the hidden waters, so at the starting
    /// zoom it is in view.
    /// </summary>
    [Theory]
    [InlineData("--rig=screen")]
    [InlineData("--rig=headset")]
    public void A_structure_is_framed_only_while_its_whole_box_is_in_view(string rig)
    {
        using var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true }, rig);
        journey.UntilMoleculeIsAtRest();
        var name = journey.Listed.Entries[0].Name;
        var entry = EntryNamed(journey, name);
        var box = entry
            .Object.GetAllInChildren<Infrastructure.Display.EntryRendering.WireframeBoxRenderer>(includeInactive: true)
            .First(box => box.Text == name);
        // The frame spans what is drawn and the bounds span everything, hidden waters included, so
        // the frame must be the narrower one.
        Assert.True(entry.Frame.CurrentValue.Size.X < entry.Bounds.CurrentValue.Size.X, "the waters are left out");

        Assert.True(IsWhollyInView(journey, entry), "the drawn structure lies in view at the start");
        // The screen rig's trackball follows the mouse from where it was.
        journey.MoveMouse(new Vector2(1500, 100));
        // Aims at the middle of the content, after a stop in an empty corner, so that the pointer
        // enters the structure from outside.
        journey.MoveMouse(journey.PixelOf(journey.Scene.GetContentBounds()!.Value.Center));
        journey.Until(() => box.Enabled, $"{name} is framed under the mouse at the starting zoom");
        journey.Screenshot($"hover-box-whole-{rig[6..]}");
        journey.MoveMouse(new Vector2(1500, 100));
        journey.Until(() => !box.Enabled, "the pointer has left it");

        // In front of the camera, but wider than the screen.
        ScaleUntil(journey, +1, () => !IsWhollyInView(journey, entry));
        // Makes sure that the box fails for being too wide and not for lying behind the camera,
        // which would also count as out of view.
        Assert.True(Corners(journey, entry).All(seen => seen.Z > 0), "the box lies in front of the camera");
        journey.Hover(journey.AtomsInView()[0]);
        // The box needs time in which it could appear, for otherwise its absence would be seen too
        // early to mean anything.
        journey.Linger(30);
        Assert.False(box.Enabled);
    }

    /// <summary>
    /// A component's box that is larger than the view, as a protein's up close, names itself only where the whole name
    /// lies in the view: a name on a face whose corner is off the view would be seen cut off.
    /// </summary>
    [Theory]
    [InlineData("--rig=headset")]
    [InlineData("--rig=screen")]
    public void A_box_larger_than_the_view_shows_no_name_that_the_view_cuts_off(string rig)
    {
        using var journey = Journey.StartWithWindow(new WindowOptions(1600, 900) { IsHidden = true }, rig);
        journey.UntilMoleculeIsAtRest();
        var listed = journey.Listed.Entries[0];
        var entry = EntryNamed(journey, listed.Name);
        var component = listed.AllComponents.First(row => row.Name == "Protein").Name;
        var box = entry.Object.GetAllInChildren<MultiWireframeBoxRenderer>().Single();
        ScaleUntil(journey, +1, () => !IsWhollyInView(journey, entry));
        // Goes three notches beyond the point where the box first leaves the view, so that it is
        // clearly larger than the view.
        for (var notch = 0; notch < 3; notch++)
            journey.Wheel(1);
        journey.Linger(30);

        // Points at the component's row in the menu, not at the molecule, and this alone brings up
        // the component's box.
        journey.MoveMouse(journey.CenterOf(journey.InRow(component, "name-label")));
        // Labels that are disabled or empty show nothing, so they are left out. A box that shows
        // no name at all meets the rule as well.
        List<TextView> Named() =>
            [.. box.Object.GetAllInChildren<TextView>().Where(label => label.Enabled && label.Text.Length > 0)];
        journey.Until(() => box.Object.GetAllInChildren<WireframeBoxRenderer>().Any(each => each.Enabled));
        journey.Linger(5);
        journey.Screenshot($"big-box-up-close-{rig[6..]}");

        var view = journey.World.MainCamera!.View;
        foreach (var label in Named())
        {
            var bounds = label.Bounds;
            // The two bits of i pick the signs: 0 gives (-1, -1), 1 gives (1, -1), 2 gives (-1, 1)
            // and 3 gives (1, 1). Times the extents these are the four corners of the flat label.
            var corners = Enumerable
                .Range(0, 4)
                .Select(i => bounds.Center + new Vector3((i & 1) * 2 - 1, (i >> 1) * 2 - 1, 0) * bounds.Extents)
                .Select(corner => view.Project(label.Object.TransformPoint(corner)))
                .ToList();
            Assert.True(
                corners.All(seen => seen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }),
                $"a name of the box is cut off by the view: {string.Join(", ", corners)}"
            );
        }
    }

    /// <summary>
    /// Finds the renderer by the name it shows; Single throws if no entry or more than one has it.
    /// </summary>
    private static EntryRenderer EntryNamed(Journey journey, string name) =>
        journey.Scene.Object.GetAllInChildren<EntryRenderer>().Single(entry => entry.EntryName.CurrentValue == name);

    /// <summary>The corners of the box that frames the entry in the camera's view: across it from 0 to 1, and their distance.</summary>
    private static IEnumerable<Vector3> Corners(Journey journey, EntryRenderer entry)
    {
        // The three bits of i choose the low or high end on each axis: 5 is binary 101, so it
        // gives the corner at high x, low y and high z. Frame is used and not Bounds, so hidden
        // waters do not count.
        var (bounds, view) = (entry.Frame.CurrentValue, journey.World.MainCamera!.View);
        return Enumerable
            .Range(0, 8)
            .Select(i => bounds.Min + new Vector3(i & 1, i >> 1 & 1, i >> 2) * bounds.Size)
            .Select(corner => view.Project(entry.Object.TransformPoint(corner)));
    }

    /// <summary>
    /// A corner behind the camera can still project to between 0 and 1, so its depth must be
    /// positive too.
    /// </summary>
    private static bool IsWhollyInView(Journey journey, EntryRenderer entry) =>
        Corners(journey, entry).All(seen => seen is { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 });

    /// <summary>
    /// Does not turn the wheel at all if the box is in view already, as the condition is asked
    /// first.
    /// </summary>
    private static void ScaleDownUntilWhollyInView(Journey journey, EntryRenderer entry) =>
        ScaleUntil(journey, -1, () => IsWhollyInView(journey, entry));

    /// <param name="notches">Of the wheel at each step: more scales up, less down.</param>
    private static void ScaleUntil(
        Journey journey,
        float notches,
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        // Below the molecule, where no panel takes the wheel on either rig.
        journey.MoveMouse(new Vector2(1000, 860));
        // The check has a side effect: each time the condition fails, the wheel is turned once
        // more before the next try. A direction that leads away from the condition therefore ends
        // in the wait's timeout, with the condition's own source text as the message.
        journey.Until(
            () =>
            {
                if (condition())
                    return true;
                journey.Wheel(notches);
                return false;
            },
            what
        );
    }
}
