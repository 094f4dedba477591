/*
 * Drives the whole application through a Journey, which starts it on a chosen rig or window size,
 * and checks where the menus, the rail and the molecule end up on the screen. A test first waits
 * for a workspace or a molecule at rest, then resizes the window, presses keys or clicks, lets
 * frames pass, and only then measures. Positions are compared in window pixels, with y growing
 * downwards. The private helpers share one idea: StraightAhead tells which pixel the camera faces,
 * and ANoteClearsAnOpenPage uses it to judge whether the view keeps clear of the menu.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Workspaces;
using Tavrel.Desktop.Windowing;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display.EntryRendering.Ribbons;
using Tavrel.Infrastructure.Runtimes;

namespace Tavrel.App.Tests;

public sealed class WindowJourneys
{
    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    [InlineData("hybrid")]
    public void The_menu_stands_at_the_left_pixel_for_pixel_in_a_window_of_any_size(string rig)
    {
        using var journey = Journey.Start($"--rig={rig}");
        journey.UntilWorkspaceIsOpen();

        // A panel shows a change only once the meshes that the scene prepares meanwhile are drawn, which a busy
        // machine takes more than a few frames to do: each size is waited for until its layout holds.
        foreach (var size in (Vector2[])[new(1600, 900), new(1280, 720)])
        {
            // The allowed heights follow the window: 900 px gives 800 to 868 and 720 px gives 620
            // to 688, where the upper bound is the window less a 16 px margin at top and bottom.
            journey.World.ScreenSize = size;
            journey.Until(() =>
                StandsAtTheLeft(journey, width: (360, 400), height: (size.Y - 100, size.Y - 32))
                && ANoteClearsAnOpenPage(journey, size)
            );
        }

        // A wide menu moves the view on by as much as it grows.
        var menu = journey.Get<ApplicationMenuViewModel>();
        menu.CurrSize.Value = ApplicationMenuViewModel.Size.Wide;
        journey.World.ScreenSize = new Vector2(1600, 900);
        // Only the width matters for the wide menu, so the height range of 0 to 900 lets through
        // whatever fits the window.
        journey.Until(() =>
            StandsAtTheLeft(journey, width: (600, 680), height: (0, 900))
            && ANoteClearsAnOpenPage(journey, new(1600, 900))
        );
        // Going back to the default size must undo the widening, so the narrow bounds apply again,
        // here written out for 720 px: 720 - 100 = 620 and 720 - 32 = 688.
        menu.CurrSize.Value = ApplicationMenuViewModel.Size.Default;
        journey.World.ScreenSize = new Vector2(1280, 720);
        journey.Until(() => StandsAtTheLeft(journey, width: (360, 400), height: (620, 688)));

        // Both flags are cleared because the same test runs on rigs that show the menu in the
        // world and on the screen. With no menu to avoid, the view returns to the middle of the
        // window, 1280 / 2 = 640.
        menu.IsWorldMenuVisible.Value = menu.IsScreenMenuVisible.Value = false;
        journey.Until(() => Math.Abs(StraightAhead(journey).X - 640) <= 1);
    }

    /// <summary>The one menu begins 16 px from the window's corner, and has a size within these, in pixels.</summary>
    private static bool StandsAtTheLeft(Journey journey, (float Min, float Max) width, (float Min, float Max) height)
    {
        // Anything but exactly one menu fails the check, so a second copy left over in the world
        // or on the screen is caught, and a menu not yet built is waited for by the caller.
        if (journey.FindAll("menu-parent").ToList() is not [var column])
            return false;
        // The centre less half the layout's size is the upper left corner, which is then compared
        // with (16, 16).
        var corner = journey.CenterOf(column) - column.Layout.Size / 2;
        return Vector2.Distance(new Vector2(16), corner) < 0.5f
            && column.Layout.Width >= width.Min
            && column.Layout.Width <= width.Max
            && column.Layout.Height >= height.Min
            && column.Layout.Height <= height.Max;
    }

    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void Beside_a_wide_menu_in_a_small_window_the_molecule_in_view_stays_right_of_the_rail(string rig)
    {
        using var journey = Journey.StartWithWindow(Samples.PathOf("1ubi.pdb.gz"), $"--rig={rig}");
        journey.UntilMoleculeIsAtRest();
        var plus = journey.Find("load-structure-button");

        journey.Get<ApplicationMenuViewModel>().CurrSize.Value = ApplicationMenuViewModel.Size.Wide;
        // The plus button sits on the rail at the menu's right side, so its passing 600 px shows
        // that the wide layout has taken effect. Measuring sooner would take the narrow menu's
        // edge.
        journey.Until(() => journey.CenterOf(plus).X > 600);
        journey.Step(2);
        // Taken once, since the menu keeps its width from here on, and used again after the zoom.
        var railRight = journey.CenterOf(plus).X + plus.Layout.Width / 2 + RailPadding;
        Assert.InRange(LeftEdge(), railRight, 1280);

        // And so does a fit made beside it.
        journey.ClickInRow("1ubi", "zoom-button");
        // The molecule is also at rest before the zoom has begun to move it, so some time passes
        // before rest is waited for again.
        journey.Linger(2);
        journey.UntilMoleculeIsAtRest();
        Assert.InRange(LeftEdge(), railRight, 1280);

        float LeftEdge()
        {
            // Single makes the test rest on one loaded entry, whose ribbon stands for the
            // molecule. Each mesh corner goes from the ribbon's own space to the world and then to
            // pixels, and the smallest X is the left edge as drawn, whatever the molecule's
            // rotation.
            var ribbon = journey.Scene.EntryRenderers.Values.Single().Object.GetInChildren<RibbonRenderer>()!;
            var camera = journey.World.MainCamera!;
            return ribbon
                .Mesh!.Positions.ToArray()
                .Min(corner => camera.WorldToScreen(ribbon.Object.TransformPoint(corner)).X);
        }
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(900, 560)]
    public void In_the_smallest_windows_the_sidebar_gives_way_and_covers_nothing(int width, int height)
    {
        using var journey = Journey.Start("--rig=screen");
        journey.UntilWorkspaceIsOpen();
        journey.World.ScreenSize = new Vector2(width, height);
        // The new size reaches the layout only as frames run, so bounds read at once would still
        // be those of the former window.
        journey.Step(4);

        var sidebar = Bounds("left-sidebar");
        var scenes = Bounds("scenes-menu");
        var spotlight = Bounds("spotlight-menu");
        // The tabs are looked up below the menu's parent by class, since they are told apart by
        // their style class and not by a name of their own.
        var main = journey.ScreenBoundsOf(journey.Find("menu-parent").Find<Element>(className: "main-panel")!);
        // Top to bottom: the scenes above the spotlight's row, both within the sidebar, the sidebar above the tabs.
        Assert.True(scenes.Bottom <= spotlight.Y, $"scenes {scenes} run into the spotlight's row {spotlight}");
        Assert.True(
            spotlight.Bottom <= sidebar.Bottom,
            $"the spotlight's row {spotlight} leaves the sidebar {sidebar}"
        );
        Assert.True(sidebar.Bottom <= main.Y, $"the sidebar {sidebar} runs into the tabs {main}");
        Assert.True(Bounds("scene-list").Bottom <= scenes.Bottom, "the scene list leaves its panel");
        Assert.True(main.Bottom <= height, $"the tabs {main} leave the window");

        Rect Bounds(string name) => journey.ScreenBoundsOf(journey.Find(name));
    }

    /// <summary>Even the smallest window shows the open page's first structure whole, not only the page's filter.</summary>
    [Theory]
    [InlineData(640, 360)]
    [InlineData(900, 560)]
    [InlineData(1600, 900)]
    public void In_every_window_the_structures_page_shows_a_structure_row(int width, int height)
    {
        using var journey = Journey.Start("--rig=screen");
        journey.UntilWorkspaceIsOpen();
        // The rows must exist before the window shrinks, or a page still empty would look like one
        // without room for a row.
        journey.Until(() => EntryRows().Any(), "the page lists a structure");
        journey.World.ScreenSize = new Vector2(width, height);
        journey.Step(4);

        // Checked before the list's bounds are read, so that a list without any room fails with
        // the filter's and the sidebar's places in the message.
        Assert.True(
            journey.Shows("representation-scroll-view"),
            $"the structures list has no room below the filter {Bounds("filter-text-field")}, "
                + $"the sidebar standing at {Bounds("left-sidebar")}"
        );
        var list = journey.ScreenBoundsOf(journey.Find("representation-scroll-view"));
        var main = journey.ScreenBoundsOf(journey.Find("menu-parent").Find<Element>(className: "main-panel")!);
        var row = journey.ScreenBoundsOf(EntryRows().First());
        var sidebar = journey.ScreenBoundsOf(journey.Find("left-sidebar"));
        // What can be seen is the part common to the window, the list and the page. A row equals
        // its overlap with that part only if it lies wholly inside: one ending at 362 px in a
        // window 360 px high would be cut by 2 px and differ.
        var shown = new Rect(0, 0, width, height).Intersect(list).Intersect(main);
        Assert.True(
            shown.Intersect(row) == row,
            $"the first structure {row} is not whole in sight in the list {list}, the page {main}, sidebar {sidebar}"
        );

        Rect Bounds(string name) => journey.ScreenBoundsOf(journey.Find(name));

        // The search runs anew at each call, so the wait sees rows as they are added, and the
        // later call finds the row that is listed after the resize.
        IEnumerable<Element> EntryRows() =>
            journey.FindAll("RepresentationMenu").SelectMany(menu => menu.FindAll<Element>(className: "entry-item"));
    }

    [Theory]
    [InlineData(640, 360)]
    [InlineData(900, 560)]
    public void In_the_smallest_windows_the_rail_stays_in_the_window_and_scrolls_to_every_tool(int width, int height)
    {
        using var journey = Journey.Start("--rig=screen");
        journey.UntilWorkspaceIsOpen();
        journey.World.ScreenSize = new Vector2(width, height);
        journey.Step(4);
        var window = new Rect(0, 0, width, height);
        var rail = (ScrollView)journey.Find("rail");
        // Measured once before the loop, because scrolling moves the buttons inside the rail and
        // not the rail itself.
        var shown = journey.ScreenBoundsOf(rail);
        Assert.True(window.Intersect(shown) == shown, $"the rail {shown} leaves the window");

        string[] tools =
        [
            "load-structure-button",
            "ToolDefaultButton",
            "ToolSelectionButton",
            "ToolMeasurementButton",
            "ToolAnnotationsButton",
            "ToolInteractionsButton",
            "ToolLigandBuildingButton",
            "ToolTorsionButton",
            "ToolRotamerButton",
            "ToolZundButton",
            "zund-button",
            "microphone-button",
            "report-problem-button",
        ];
        foreach (var name in tools)
        {
            rail.ScrollTo(journey.Find(name));
            journey.Step(2);
            // The button is found and measured again after the frames that carry out the scroll,
            // since its earlier bounds were those before it.
            var button = journey.ScreenBoundsOf(journey.Find(name));
            Assert.True(shown.Intersect(button) == button, $"{name} {button} is not in sight in the rail {shown}");
        }
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_view_rises_above_the_sequence_viewer_and_the_panels_keep_their_size(int width, int height)
    {
        // The size is given at the start rather than set later, so the window's own pixels are
        // what the screenshots read.
        using var journey = Journey.StartWithWindow(new WindowOptions(width, height) { IsHidden = true });
        journey.UntilMoleculeIsAtRest();
        // These bounds are kept for both colour samples, so that the second looks at the same
        // pixel even if the column has moved or shrunk.
        var column = journey.ScreenBoundsOf(journey.Find("menu-parent"));
        var corner = InsideCorner(journey, column);
        Assert.Equal(height / 2, StraightAhead(journey).Y, tolerance: 1);

        var viewer = journey.Get<SequenceMenuViewModel>();
        journey.Click("sequences-button");
        // The viewer being visible is not enough: its panel takes its place from the sequences in
        // it, so the one chain must be listed before its top edge is measured.
        journey.Until(() => viewer.IsVisible.CurrentValue && viewer.Sequences.CurrentValue.Length == 1);
        journey.Step(4);
        var top = journey.ScreenBoundsOf(journey.Find("SequencesMenu").Find<Element>(className: "sequences-menu")!).Y;
        // The viewer must stay in the lower half and be at least 200 px high: in a window of 720
        // px its top lies between 360 and 520.
        Assert.InRange(top, height / 2, height - 200);
        // The view is centred in what the viewer leaves free, so a top edge at 500 puts straight
        // ahead at 250, within 2 px.
        Assert.Equal(top / 2, StraightAhead(journey).Y, tolerance: 2);
        // An unchanged colour near the column's lower corner shows that the panel still reaches
        // down to there and was not shortened for the viewer.
        Assert.Equal(corner, InsideCorner(journey, column));

        journey.Click("sequences-button");
        journey.Until(() => !viewer.IsVisible.CurrentValue);
        journey.Step(4);
        Assert.Equal(height / 2, StraightAhead(journey).Y, tolerance: 1);
    }

    // The colour drawn just inside the lower right corner of the menu's column, within its padding.
    private static SKColor InsideCorner(Journey journey, Rect column)
    {
        using var picture = journey.Screenshot();
        // The colour is a value of its own, so it outlives the picture, which is disposed on
        // return.
        return picture.GetPixel((int)column.Right - 4, (int)column.Bottom - 20);
    }

    /// <summary>
    /// In pixels, these three add up to 284 from the right edge of the plus button to the far edge
    /// of a page open beside the rail.
    /// </summary>
    private const float RailPadding = 4;
    private const float Gap = 8;
    private const float ToolPageWidth = 272;

    // A note as wide as a tool's page, centred straight ahead, clears the page open beside the rail.
    /// <summary>What the view holds straight ahead stands clear of a tool's page open beside the menu.</summary>
    private static bool ANoteClearsAnOpenPage(Journey journey, Vector2 size)
    {
        var plus = journey.Find("load-structure-button");
        var pageRight = journey.CenterOf(plus).X + plus.Layout.Width / 2 + RailPadding + Gap + ToolPageWidth;
        var ahead = StraightAhead(journey).X;
        // The note is centred on the view, so half its width, 136 px, must fit on either side.
        // With the button's right edge at 400 the page ends at 684, and straight ahead must lie
        // from 820 to 1464 in a window 1600 px wide.
        return ahead >= pageRight + ToolPageWidth / 2 && ahead <= size.X - ToolPageWidth / 2;
    }

    private static Vector3 StraightAhead(Journey journey)
    {
        var camera = journey.World.MainCamera!;
        // Any point on the camera's forward axis falls on the same pixel, so the distance of one
        // unit has no effect. That pixel need not be the middle of the window, which is what the
        // tests measure.
        return camera.WorldToScreen(camera.Object.Position + camera.Object.Forward);
    }

    [Fact]
    public void Taking_the_tethered_headset_off_keeps_the_molecule_in_view_on_the_screen()
    {
        using var journey = Journey.Start("--rig=hybrid");
        journey.UntilMoleculeIsAtRest();
        // Without atoms in view beforehand, the same check after the switch would say nothing
        // about it.
        Assert.NotEmpty(journey.AtomsInView());

        journey.Press(Key.F2);
        journey.Until(() => journey.World.MainCamera?.Object.Name == "Head");
        journey.Step(2);

        Assert.NotEmpty(journey.AtomsInView());
    }

    [Fact]
    public void The_view_stays_beside_the_menu_as_the_tethered_headset_is_taken_off_and_put_on()
    {
        using var journey = Journey.Start("--rig=hybrid");
        journey.UntilWorkspaceIsOpen();
        journey.World.ScreenSize = new Vector2(1280, 720);

        // The key toggles, so the order counts: the first press takes the headset off and the
        // second, from that state, puts it on again.
        foreach (var isTakenOff in (bool[])[true, false])
        {
            journey.Press(Key.F2);
            // Comparing the two truths lets one line wait for the screen's camera in the first
            // round and for any other in the second.
            journey.Until(() => (journey.World.MainCamera?.Object.Name == Rigs.ScreenHeadName) == isTakenOff);
            journey.Until(() => ANoteClearsAnOpenPage(journey, journey.World.ScreenSize));
        }
    }

    [Fact]
    public void Taking_the_tethered_headset_off_brings_the_same_page_to_the_screen()
    {
        using var journey = Journey.Start("--rig=hybrid");
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        // Kept to be compared by reference later, as both login pages carry the same name.
        var inWorld = journey.Find("login-view");

        journey.Press(Key.F2);
        journey.FindText(HeadsetOverlayViewModel.ScreenWorksText);
        journey.Step(2);

        // Exactly one login page may remain, and it must be another element than the one in the
        // world. The click that follows shows that it also responds.
        Assert.NotSame(inWorld, Assert.Single(journey.FindAll("login-view")));
        journey.Click("create-account-button");
        journey.Find("register-view");
    }

    [Fact]
    public void A_left_handed_user_holds_the_pointer_in_the_left_hand()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        var pointer = journey.World.FindObject("StructurePointer")!;

        // Both directions are tried, so the test does not depend on which hand held the pointer at
        // first.
        foreach (var hand in (Hand[])[Hand.Left, Hand.Right])
        {
            journey.Do(() => journey.Get<SettingsViewModel>().SetLeftHandedEnabled(hand == Hand.Left));
            // Read without waiting, so the pointer must have changed its parent by the time Do
            // returns.
            Assert.Equal(hand, pointer.GetInParents<PoseTracker>()!.Hand);
        }
    }

    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void Ctrl_Q_quits_even_from_a_field_and_in_one_slow_frame_and_Q_alone_does_not(string rig)
    {
        using var journey = Journey.Start($"--rig={rig}");
        journey.UntilWorkspaceIsOpen();
        journey.Click("load-structure-button");
        journey.Until(() => journey.Find("background/input-field").HasFocus);

        // The letter is sent both as text and as a key, since a real keystroke in a field brings
        // both, and neither may quit.
        journey.Type("q");
        journey.Press(Key.Q);
        Assert.False(journey.World.IsQuitting);

        // A quick chord, all of it let go before a slow frame reads the keys.
        Array.ForEach(
            [
                new InputEvent.KeyPress(Key.Control, IsDown: true),
                new InputEvent.KeyPress(Key.Q, IsDown: true),
                new InputEvent.KeyPress(Key.Q, IsDown: false),
                new InputEvent.KeyPress(Key.Control, IsDown: false),
            ],
            journey.World.Input.Post
        );
        journey.Step(2);
        Assert.True(journey.World.IsQuitting);
    }
}
