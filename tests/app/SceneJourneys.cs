/*
 * Drives the running program through its scene list, its stored points of view and its scene
 * playback, as an owner and as a guest who may only look. A test starts a Journey, waits for the
 * open workspace, acts through clicks, keys and drags, and polls for the visible result before the
 * next step. Row, RowTexts and Rename work on the list, while Placement, IsAt and UntilAt compare
 * where the scene stands in the room. UntilSaved comes before a Restart, because the restarted
 * program is expected to open on the scene last viewed.
 */
using System.Numerics;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Display;
using Tavrel.Application.Scenes;
using Tavrel.Domain.Scenes;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;
using static Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.App.Tests;

public sealed class SceneJourneys
{
    /// <summary>
    /// Start of the right-button drag in TurnAndZoom, which ends at (1000, 420). The drag has to
    /// miss the menu, or it would not take hold of the scene.
    /// </summary>
    private static readonly Vector2 BesideTheMenu = new(850, 360);

    [Fact]
    public void Home_brings_a_walked_wearer_back_and_the_headset_confirms_the_recentring()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilWorkspaceIsOpen();
        var runtime = journey.Get<RuntimeViewModel>();
        var start = runtime.AvatarPose.Value.Position;

        journey.Post(new InputEvent.KeyPress(Key.W, IsDown: true));
        // A walk of more than 0.3 is thirty times the 0.01 allowed at the end, so the last
        // distance check needs Home to have moved the avatar back.
        journey.Until(() => Vector3.Distance(runtime.AvatarPose.Value.Position, start) > 0.3f);
        journey.Post(new InputEvent.KeyPress(Key.W, IsDown: false));
        Assert.False(journey.ShowsText("RECENTERED"));

        journey.Press(Key.Home);
        journey.FindText("RECENTERED");
        journey.Linger(20);
        journey.Screenshot("headset-recentred").Dispose();
        Assert.True(Vector3.Distance(runtime.AvatarPose.Value.Position, start) < 0.01f);
        journey.Until(() => !journey.ShowsText("RECENTERED"));
    }

    [Fact]
    public void Scenes_are_created_duplicated_renamed_reordered_and_deleted_and_outlast_a_restart()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilWorkspaceIsOpen();
        journey.CreateWorkspace();
        journey.Load(Samples.PathOf("1ubi.pdb.gz"));
        Rename(journey, 0, "Fold");

        journey.Click(Row(journey, 0).Get("scene-item-more-button"));
        Assert.False(journey.FindText("Delete").IsEnabledInHierarchy);
        journey.ClickText("Duplicate");
        journey.FindText("2/2");
        Rename(journey, 1, "Copy <b>");
        Assert.NotEmpty(journey.Listed.AllComponents);

        journey.Click("new-scene-button");
        journey.FindText("3/3");
        Rename(journey, 2, "Empty");
        journey.Until(() => !journey.Listed.AllComponents.Any());

        // The third row goes above the first: Fold, Copy, Empty becomes Empty, Fold, Copy. The
        // shown scene travels with its row, so the counter turns from 3/3 to 1/3.
        journey.Drag(Handle(2), Handle(0));
        journey.FindText("1/3");
        Assert.Equal(["1. Empty", "2. Fold", "3. Copy <b>"], RowTexts(journey));

        journey.Click(Row(journey, 0).Get("scene-item-more-button"));
        journey.ClickText("Delete");
        journey.Screenshot("scenes-options").Dispose();
        journey.ClickText("Confirm delete");
        journey.FindText("1/2");
        journey.Until(() => journey.Listed.AllComponents.Any());
        journey.Click("prev-scene-button");
        journey.FindText("2/2");
        UntilSaved(journey);

        journey.Restart();
        journey.UntilWorkspaceIsOpen();
        journey.FindText("2/2");
        Assert.Equal(["1. Fold", "2. Copy <b>"], RowTexts(journey));

        Vector2 Handle(int index) =>
            journey.CenterOf(Row(journey, index).Parent!.Get<Element>(className: ListView.HandleClassName));
    }

    [Fact]
    public void A_stored_point_of_view_comes_back_and_is_copied_to_another_scene()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilWorkspaceIsOpen();
        var scenes = journey.Get<SceneListPresenter.ViewModel>();
        // Its icon is eye-check while the view matches the scene's stored one and scan-eye once
        // the scene has been moved away.
        var marker = (TavoButton)journey.Find("scenes-menu").Panel!.Root.Get("pov-button");
        journey.Until(() => marker.IconName == "eye-check");

        TurnAndZoom();
        var stored = Placement(journey);
        journey.Click("scenes-menu/settings-button");
        journey.Screenshot("scenes-settings").Dispose();
        journey.ClickText("Set Scene POV");
        journey.FindText("POV SET");
        journey.Until(() => marker.IconName == "eye-check");
        UntilAt(journey, stored);

        journey.Click("next-scene-button");
        journey.FindText("2/4");
        journey.Until(() => !IsAt(journey, stored));
        journey.Click(Row(journey, 0).Get("scene-item-button"));
        UntilAt(journey, stored);

        journey.Click(Row(journey, 0).Get("scene-item-more-button"));
        journey.ClickText("Copy Scene POV");
        journey.Click("scene-checkbox");
        journey.Screenshot("scenes-copy-pov").Dispose();
        journey.Click("apply-button");
        // Waits for the copy to reach the repository. The view is then moved away again, so
        // arriving at the stored placement in the next scene has to come from that scene's own
        // point of view.
        journey.Until(() => StoredScale(1) == StoredScale(0));
        TurnAndZoom();
        journey.Click("next-scene-button");
        UntilAt(journey, stored);

        TurnAndZoom();
        journey.Click("scenes-menu/settings-button");
        journey.ClickText("Recenter View");
        journey.FindText("RECENTERING");
        journey.Screenshot("scenes-recentering").Dispose();
        UntilAt(journey, stored);
        UntilSaved(journey);

        journey.Restart();
        journey.UntilWorkspaceIsOpen();
        UntilAt(journey, stored);

        // Moves the scene off its point of view. It returns only when the grab has ended and the
        // view model has caught up, since a step that read the pose earlier could get one from the
        // middle of the move.
        void TurnAndZoom()
        {
            var grab = SceneManager.Instance(journey.World)!.Object.Require<GrabInteractable>();

            // The scene cannot be taken while it glides to a point of view.
            journey.Until(() => grab.Enabled);
            journey.Drag(BesideTheMenu, BesideTheMenu + new Vector2(150, 60), MouseButton.Right);
            journey.Wheel(-2);
            journey.Until(() => !grab.IsSelected);
            journey.Until(() => marker.IconName == "scan-eye" && IsReported());
        }

        // Compares position and scale exactly, without a tolerance, and leaves rotation out.
        bool IsReported()
        {
            var (root, reported) = (SceneManager.Instance(journey.World)!.Object, scenes.SceneViewerTransform.Value);
            return reported.Position.Value == root.LocalPosition && reported.Scale == root.LocalScale.X;
        }

        float StoredScale(int index) =>
            journey
                .Await(journey.Get<ISceneQueryRepository>().GetScenesForWorkspace(scenes.CurrentWorkspace.Value))[index]
                .Transform.Scale;
    }

    [Fact]
    public void A_viewer_browses_the_scenes_cannot_edit_them_and_leaves_one_that_is_deleted()
    {
        using var host = Journey.Start();
        var workspace = host.UntilWorkspaceIsOpen();
        using var guest = host.InviteGuest(workspace, PermissionLevel.Viewer);

        // What the viewer sees before pressing anything: the host's scenes, with the first one shown.
        guest.FindText("1/4");
        // The press on this button must do nothing for a viewer: the total is still four when the
        // next button leads to 2/4, and the log has no creation.
        guest.Click("new-scene-button");
        guest.Click("next-scene-button");
        guest.FindText("2/4");
        Assert.False(guest.Log.Has("Creating scene"));
        Assert.All(guest.FindAll("scene-item-more-button"), button => Assert.False(button.IsEnabledInHierarchy));
        Assert.False(((ListView)guest.Find("scene-list")).Reorderable);

        // Row 1 is the second scene, the one the guest is looking at, so the guest has to be taken
        // to another.
        host.Click(Row(host, 1).Get("scene-item-more-button"));
        host.ClickText("Delete");
        host.ClickText("Confirm delete");
        guest.FindText("1/3");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void A_tour_stopped_just_after_a_move_stays_on_the_scene_moved_to(int framesBeforeStop)
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        var scenes = journey.Get<SceneListPresenter.ViewModel>();
        journey.Until(() => scenes.SceneList.Value.Count > 0);
        // Tops the list up to five. From four scenes it runs once, with count 4: one click, then a
        // wait for a fifth scene that is also the one shown, at index 4.
        for (var count = scenes.SceneList.Value.Count; count < 5; count++)
        {
            journey.Click("new-scene-button");
            journey.Until(() => scenes.SceneList.Value.Count > count && scenes.CurrentSceneIndex.CurrentValue == count);
        }

        var playback = journey.Get<ScenePlaybackViewModel>();
        journey.Do(journey.Get<ScenePlaybackController>().RequestEnter);
        journey.Until(() => playback.IsPlaying.CurrentValue);
        // Back from index 4 to 3, then on to 4 again, with the stop either at once or four frames
        // later.
        journey.Click("playback-prev-button");
        journey.Until(() => scenes.CurrentSceneIndex.CurrentValue == 3);
        journey.Click("playback-next-button");
        journey.Step(framesBeforeStop);
        journey.Click("playback-stop-button");
        journey.Until(() => !playback.IsPlaybackMode.CurrentValue);
        journey.Hurry(TimeSpan.FromSeconds(2));
        journey.Linger(30);
        journey.Until(() => !journey.Get<IDisplayScene>().IsBusyWithOtherThan(SceneId.Empty));

        Assert.Equal(4, scenes.CurrentSceneIndex.CurrentValue);
        journey.FindText("5/5");
    }

    /// <summary>
    /// Waits for the list to have an element at the zero-based index, which can be null for a while
    /// after a change. Callers ask again for each click rather than keep the element.
    /// </summary>
    private static Element Row(Journey journey, int index)
    {
        var list = (ListView)journey.Find("scene-list");
        journey.Until(() => list.ElementAt(index) is not null);
        return list.ElementAt(index)!;
    }

    /// <summary>
    /// Sorted by height on the screen, so the result is the order a user sees, whatever order the
    /// elements are found in.
    /// </summary>
    private static IEnumerable<string> RowTexts(Journey journey) =>
        journey.FindAll("scene-item-label").OrderBy(label => label.WorldBounds.Y).Select(label => ((Label)label).Text);

    /// <summary>
    /// Labels carry a one-based number, so renaming index 2 to Empty ends when "3. Empty" is shown.
    /// </summary>
    private static void Rename(Journey journey, int index, string name)
    {
        journey.Click(Row(journey, index).Get("scene-item-more-button"));
        journey.ClickText("Rename");
        journey.Fill("rename-input", name);
        journey.Press(Key.Enter);
        journey.FindText($"{index + 1}. {name}");
    }

    /// <summary>
    /// Compares the last viewed scene in the repository with the one shown and nothing else, so it
    /// does not vouch for names or order.
    /// </summary>
    private static void UntilSaved(Journey journey)
    {
        var scenes = journey.Get<SceneListPresenter.ViewModel>();
        journey.Until(() =>
            journey.Await(journey.Get<ISceneRepository>().GetLastViewedScene(scenes.CurrentWorkspace.Value)).OrThrow()
            == scenes.CurrentScene.Value
        );
    }

    /// <summary>Where three points of the scene, each 20 Å from its origin, are in the room.</summary>
    private static Vector3[] Placement(Journey journey) =>
        [
            .. new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Select(axis =>
                Vector3.Transform(20 * axis, SceneManager.Instance(journey.World)!.Object.LocalToWorld)
            ),
        ];

    /// <summary>
    /// The farthest of the three points decides. A shift, a turn or a change of scale moves at
    /// least one of them, so one number covers the three.
    /// </summary>
    private static bool IsAt(Journey journey, Vector3[] placement) =>
        Placement(journey).Zip(placement, Vector3.Distance).Max() < 0.001f;

    private static void UntilAt(Journey journey, Vector3[] placement) =>
        journey.Until(() => IsAt(journey, placement), "the scene is at the stored point of view");
}
