using System.Numerics;
using Tavrel.Adapter.Settings;
using Tavrel.Engine.Input;
using Tavrel.Engine.XR;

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

        foreach (var size in (Vector2[])[new(1600, 900), new(1280, 720)])
        {
            journey.World.ScreenSize = size;
            journey.Step(4);
            var column = Assert.Single(journey.FindAll("menu-parent"));
            var corner = journey.CenterOf(column) - column.Layout.Size / 2;
            Assert.True(Vector2.Distance(new Vector2(16), corner) < 0.5f, $"The menu begins at {corner}.");
            Assert.InRange(column.Layout.Width, 360, 400);
            Assert.InRange(column.Layout.Height, size.Y - 100, size.Y - 32);

            var camera = journey.World.MainCamera!;
            var ahead = camera.WorldToScreen(camera.Object.Position + camera.Object.Forward);
            Assert.Equal((corner.X + column.Layout.Width + size.X) / 2, ahead.X, tolerance: 20);
        }
    }

    [Fact]
    public void Taking_the_tethered_headset_off_brings_the_same_page_to_the_screen()
    {
        using var journey = Journey.Start("--rig=hybrid");
        journey.UntilWorkspaceIsOpen();
        journey.LogOut();
        var inWorld = journey.Find("login-view");

        journey.Press(Key.F2);
        journey.FindText("Please put on your VR headset to use Tavrel");
        journey.Step(2);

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

        foreach (var hand in (Hand[])[Hand.Left, Hand.Right])
        {
            journey.Do(() => journey.Get<SettingsViewModel>().SetLeftHandedEnabled(hand == Hand.Left));
            Assert.Equal(hand, pointer.GetInParents<PoseTracker>()!.Hand);
        }
    }
}
