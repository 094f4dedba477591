/*
 * Runs the views of a playing tour in a studio world: the recorded pointers, the player's panel
 * and the group that keeps the player before the eyes. Tests change tracks, samples, view models
 * or the head's pose, step the world so that the views catch up, and then read the objects or UI
 * elements. The number of steps matters where something eases or binds late, so a check straight
 * after a change reads a target or a flag instead.
 */
using System.Numerics;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Scenes;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Domain.Scenes;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Playback;
using Tavrel.Infrastructure.UI;
using static Tavrel.Testing.Displays;

namespace Tavrel.Infrastructure.Tests.Playback;

public sealed class PlaybackViewTests : IDisposable
{
    private readonly Studio _studio = new([SmallModel()]);

    private World World => _studio.World;

    public void Dispose() => _studio.Dispose();

    private static PointerPoseTrack Track(float r, float g, float b) => new(0, EPointerHand.Left, [], r, g, b);

    /// <summary>
    /// Takes the first mesh that has a material, since a pointer may contain meshes without one.
    /// </summary>
    private static Rgba ColorOf(AvatarPointerView view) =>
        view.Object.GetAllInChildren<MeshView>().First(mesh => mesh.Material is not null).Material!.Color;

    [Fact]
    public void Pointer_views_follow_the_tracks_of_each_recording_in_their_colour_or_the_default_one()
    {
        var view = _studio.Scene.Object.Add<PlaybackPointersView>();
        // Starts with more tracks than the next call gives, so that the second call has to shrink
        // the list from five to three.
        view.SetTracks([.. Enumerable.Repeat(Track(1, 1, 1), 5)]);
        var kept = view.Views[0];

        view.SetTracks([Track(0, 0, 0), Track(0.5f, 0, 0), Track(0, 0, 0)]);
        _studio.Step();

        Assert.Equal(3, view.Views.Count);
        // Views are reused by index: the first one survives and takes the colour of its new track.
        Assert.Same(kept, view.Views[0]);
        // Inactive objects count too, which proves that the two surplus pointers were removed and
        // not just hidden.
        Assert.Equal(3, _studio.Scene.Object.GetAllInChildren<AvatarPointerView>(includeInactive: true).Count());
        // Black, (0, 0, 0), stands for no colour and gives the default. One channel above zero, as
        // in the next track, is enough to be used as it is.
        Assert.Equal(new Rgba(0.6f, 0.8f, 1, 1), ColorOf(view.Views[0]));
        Assert.Equal(new Rgba(0.5f, 0, 0, 1), ColorOf(view.Views[1]));
    }

    [Fact]
    public void An_absent_sample_hides_its_pointer_and_the_next_present_one_shows_it_where_it_was_recorded()
    {
        var view = _studio.Scene.Object.Add<PlaybackPointersView>();
        view.SetTracks([Track(1, 0, 0)]);
        var sample = new PointerPoseSample(true, new Vector3(1, 2, 3), Vector3.UnitX);

        view.Apply(0, sample);
        // With one track, indexes 1 and -1 lie outside the list. They must neither throw nor hide
        // pointer 0, which is checked to be active below.
        view.Apply(1, PointerPoseSample.Absent);
        view.Apply(-1, PointerPoseSample.Absent);
        // Gives the pointer time to arrive at the sample's position before its place is compared.
        _studio.Step(10);

        var pointer = view.Views[0].Object;
        Assert.True(pointer.Active);
        Near.Equal(sample.Position, pointer.LocalPosition);
        view.Apply(0, PointerPoseSample.Absent);
        Assert.False(pointer.Active);
        view.Apply(0, sample with { Position = Vector3.Zero });
        Assert.True(pointer.Active);
        // Reads the target and not the object's position, because the world has not stepped since
        // the sample was applied.
        Assert.Equal(Vector3.Zero, view.Views[0].TargetPose.Position);

        view.Clear();
        Assert.Empty(_studio.Scene.Object.GetAllInChildren<AvatarPointerView>(includeInactive: true));
    }

    [Fact]
    public void The_player_shows_while_the_tour_plays_with_its_state_and_enables_scene_steps_for_several_scenes()
    {
        var playback = _studio.Ports.Get<ScenePlaybackViewModel>();
        var scenes = _studio.Ports.Get<SceneListPresenter.ViewModel>();
        // A single scene leaves nowhere to step to, which is what turns the two step buttons off
        // below.
        scenes.SceneList.Value = [new("One", SceneId.NewId())];
        var screen = World.Instantiate(PlaybackMenu.ScreenTemplateName);
        _studio.Step(3);
        var (panel, root) = (screen.Require<WorldspaceUI>(), screen.Require<WorldspaceUI>().Root);
        Assert.False(panel.IsVisible());

        _studio.Do(() =>
        {
            playback.SetPlaybackMode(true);
            playback.SetPlaying(true);
            // Beyond the end on purpose: 1.4 must show as 100 percent, not 140.
            playback.SetProgress(1.4f);
        });
        _studio.Step(3);

        Assert.True(panel.IsVisible());
        Assert.True(screen.Require<PlaybackFloatingGroup>().Enabled);
        // The button shows what a press would do, so it offers Pause while the tour plays and Play
        // once it is paused.
        var playPause = root.Get<TavoButton>("playback-play-pause-button");
        Assert.Equal(("player-pause", "Pause"), (playPause.IconName, playPause.RealTooltip));
        Assert.Equal(100, root.Get<ProgressBar>("playback-progress").Progress);
        Assert.False(root.Get<TavoButton>("playback-next-button").Enabled);
        // Off says why.
        Assert.Equal(
            [PlaybackMenu.OneSceneReason, PlaybackMenu.OneSceneReason],
            ((string[])["playback-prev-button", "playback-next-button"]).Select(name =>
                root.Get<TavoButton>(name).OffReason
            )
        );
        Assert.Equal("1/1", root.Get<TavoText>("playback-scene-label").Text);

        _studio.Do(() =>
        {
            playback.SetPlaying(false);
            playback.SetProgress(0.37f);
            // A second scene arrives while the panel is open; the buttons must turn on and drop
            // their reason without a new panel.
            scenes.SceneList.Value = [new("One", SceneId.NewId()), new("Two", SceneId.NewId())];
        });
        _studio.Step(3);
        Assert.Equal(("player-play", "Play"), (playPause.IconName, playPause.RealTooltip));
        Assert.Equal(37, root.Get<ProgressBar>("playback-progress").Progress, 3);
        Assert.True(root.Get<TavoButton>("playback-prev-button").Enabled);
        Assert.Null(root.Get<TavoButton>("playback-prev-button").OffReason);

        _studio.Do(() => playback.SetPlaybackMode(false));
        _studio.Step(3);
        Assert.False(panel.IsVisible());
    }

    [Fact]
    public void The_player_stands_a_metre_ahead_and_below_the_eyes_and_glides_back_only_after_a_wider_turn()
    {
        var head = _studio.Camera.Object;
        // Set before the group exists, because its first step places it straight at the head's
        // current pose.
        head.Position = new Vector3(0, 1.6f, 0);
        var group = World.CreateObject("Player").Add<PlaybackFloatingGroup>();
        _studio.Step();

        // A unit vector tilted down by 25 degrees, about (0, -0.42, 0.91), which puts the player
        // near a height of 1.18.
        var ahead = Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(25, 0, 0));
        Near.Equal(head.Position + ahead, group.Object.Position);

        // A turn of 15 degrees is within tolerance: even after 30 steps the player stands where it
        // was.
        head.Rotation = Rotations.FromEuler(0, 15, 0);
        _studio.Step(30);
        Near.Equal(head.Position + ahead, group.Object.Position);

        // At 30 degrees one step is enough to start the glide, and 200 more must finish it.
        head.Rotation = Rotations.FromEuler(0, 30, 0);
        _studio.Step();
        Assert.True(group.IsEasing);
        _studio.Step(200);
        Assert.False(group.IsEasing);
        var facing = Vector3.Transform(ahead, Rotations.FromEuler(0, 30, 0));
        var seen = Vector3.Normalize(group.Object.Position - head.Position);
        // The dot product of two unit vectors is the cosine of the angle between them. The glide
        // may stop up to one degree short; the distance is not checked here.
        Assert.InRange(float.RadiansToDegrees(MathF.Acos(Vector3.Dot(seen, facing))), 0, 1);
    }
}
