using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Playback;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Playback;

/// <summary>
/// The floating player of a guided tour: where it is in the scenes, previous, play or pause, next, recenter, stop, and
/// the scene's progress. It shows exactly while the tour plays, in front of the user.
/// </summary>
public sealed class PlaybackMenu(ScenePlaybackViewModel viewModel, ScenePlaybackController controller) : Menu
{
    public const string ScreenTemplateName = "PlaybackMenu-Screen";

    /// <summary>Why previous and next are off.</summary>
    public const string OneSceneReason = "This tour has one scene, so there is no other to step to.";

    /// <summary>In degrees below the eyes, in a worn headset, whose view is tall: low, clear of the molecule's middle.</summary>
    private const float HeadsetRestPitch = -14;

    private WorldspaceUI? _worldspaceUI;
    private PlaybackFloatingGroup? _floatingGroup;

    /// <returns>Null when there is no player screen to make.</returns>
    public static async Task<PlaybackMenu?> InstantiateScreen(World world)
    {
        await world.NextFrame();
        if (!world.Catalogue.HasTemplate(ScreenTemplateName))
            return null;
        return world.Instantiate(ScreenTemplateName).GetInChildren<PlaybackMenu>(includeInactive: true);
    }

    /// <summary>
    /// In degrees below the eyes, in a window: the middle of the band that the window keeps at its foot while a tour
    /// plays (<see cref="ViewBesideMenu.PlayerRise"/>), below the field of view that molecules are fitted into, so that
    /// the player covers none of them. The band runs from the field's foot at tan(f/2) to tan(f/2)(1 + r)/(1 - r) below
    /// straight ahead, for a field of view f and a rise r: its middle is at tan(f/2)/(1 - r).
    /// </summary>
    public static float WindowRestPitch(float fieldOfView) =>
        -float.RadiansToDegrees(
            MathF.Atan(MathF.Tan(float.DegreesToRadians(fieldOfView) / 2) / (1 - ViewBesideMenu.PlayerRise))
        );

    public void SetVisible(bool visible)
    {
        if (visible && _floatingGroup is not null && World.MainCamera is { } camera)
            _floatingGroup.RestPitch =
                World.Xr.Loader?.IsSimulation == false ? HeadsetRestPitch : WindowRestPitch(camera.FieldOfView);
        _floatingGroup?.Enabled = visible;
        if (_worldspaceUI is not null)
            _worldspaceUI.SetVisible(visible);
        else
            Root.SetHidden(!visible);
    }

    protected override void OnLayoutReady()
    {
        _worldspaceUI = Object.GetInChildren<WorldspaceUI>(includeInactive: true);
        _worldspaceUI?.SetVisible(false);
        _floatingGroup = Object.Get<PlaybackFloatingGroup>();

        var menu = Root.Get("playback-menu");
        var previous = Button("playback-prev-button", controller.PrevScene);
        var next = Button("playback-next-button", controller.NextScene);
        var playPause = Button("playback-play-pause-button", controller.TogglePlayPause);
        Button("playback-stop-button", controller.RequestExit);
        Button("playback-recenter-button", controller.Recenter);

        Observe(
            viewModel.HasMultipleScenes,
            several =>
            {
                previous?.SetEnabled(several, OneSceneReason);
                next?.SetEnabled(several, OneSceneReason);
            }
        );
        if (menu?.Get<TavoText>("playback-scene-label") is { } label)
            Observe(viewModel.SceneLabel, text => label.Text = text);
        Observe(
            viewModel.IsPlaying,
            isPlaying =>
            {
                if (playPause is not null)
                    (playPause.IconName, playPause.RealTooltip) = isPlaying
                        ? ("player-pause", "Pause")
                        : ("player-play", "Play");
            }
        );
        if (menu?.Get<ProgressBar>("playback-progress") is { } progress)
            Observe(
                viewModel.SceneProgressNormalized,
                share => progress.SetProgress(Math.Clamp(share, 0, 1) * 100, durationMs: 0)
            );
        Observe(viewModel.IsPlaybackMode, SetVisible);

        TavoButton? Button(string name, Action act)
        {
            if (menu?.Get<TavoButton>(name) is not { } button)
                return null;
            OnClick(button, act);
            return button;
        }
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(ScreenTemplateName)]
        private static void Build(SceneObject root)
        {
            root.Add(new WorldDocument(nameof(PlaybackMenu)));
            root.Add<WorldspaceUI>();
            root.Add(new PlaybackFloatingGroup { RestPitch = HeadsetRestPitch }).Enabled = false;
            root.Add<PlaybackMenu>();
        }
    }
}
