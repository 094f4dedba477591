/*
 * Shows a world-space player panel over a sound note and drives the playback service for it.
 * OnLayoutReady looks up the elements, then subscribes to the view model and the service; changes
 * of visibility or of the closest note lead to Show or Hide, which share the pending hide. A click
 * on play runs PlayStep, whose fetch comes back through a separate stream into SoundLoaded, where
 * playback starts. The service may hold the sound of some other note, so its current key is
 * compared with the hovered note's key before the speed, position or time is taken as this
 * popup's.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Annotations.Sound;

namespace Tavrel.Infrastructure.UI.Annotations;

/// <summary>
/// The small popup over the sound note nearest the pointer: its title, play and pause, the time and the speed. The
/// first play fetches the sound, which then plays from the note's place and follows it.
/// </summary>
public sealed class SoundAnnotationHoverPopup(
    AnnotationsToolViewModel viewModel,
    AnnotationsToolController controller,
    SoundPlaybackService soundPlayback,
    ToolsViewModel tools
) : Menu
{
    public const string TemplateName = "SoundAnnotationHoverPopup";
    public const string UntitledText = "Sound Annotation";

    private const string ExpandedClass = "sound-hover-popup--expanded";
    private const string CollapsedClass = "sound-hover-popup--collapsed";
    private static readonly TimeSpan HideDelay = TimeSpan.FromMilliseconds(150);
    /// <summary>
    /// In the order the speed button walks through them: 1, 1.5, 2, 0.5, then 1 again.
    /// </summary>
    private static readonly float[] SpeedSteps = [1, 1.5f, 2, 0.5f];

    /// <summary>
    /// Kept from note to note, so a speed chosen on one also applies to the next sound played here.
    /// </summary>
    private float _playbackSpeed = SpeedSteps[0];
    private Element _root = null!;
    private TavoButton _playPause = null!;
    private ProgressSpinner _spinner = null!;
    private TavoText _title = null!;
    private TavoText _time = null!;
    private TavoButton _speed = null!;
    /// <summary>
    /// Cancels the latest delayed hide; Show sets it to null once the panel is to stay.
    /// </summary>
    private CancellationTokenSource? _pendingHide;

    private WorldspaceUI Panel => Object.Require<WorldspaceUI>();

    /// <summary>
    /// The scene is part of the key because playback is identified by scene and serial together;
    /// null while no note is hovered.
    /// </summary>
    private PlaybackKey? HoveredKey =>
        viewModel.HoveredSoundAnnotationItem.Value is { } item ? new(viewModel.CurrentSceneId, item.Serial) : null;

    private bool IsHoveredCurrent => soundPlayback.IsCurrent(HoveredKey);

    public static SoundAnnotationHoverPopup Instantiate(World world)
    {
        var instance = world.Instantiate(TemplateName);
        instance.Name = TemplateName;
        // Starts invisible; the panel appears only when Show runs.
        instance.Require<WorldspaceUI>().SetVisible(false);
        return instance.Require<SoundAnnotationHoverPopup>();
    }

    public void OnActiveAnnotationChanged(int serial, bool visible)
    {
        if (visible)
            Show(serial);
        else
            Hide();
    }

    protected override void OnLayoutReady()
    {
        // The handlers below write to these elements, so the lookups must come before the
        // subscriptions.
        _root = Root.Get<Element>("sound-hover-popup");
        _playPause = Root.Get<TavoButton>("hover-play-pause-button");
        _spinner = Root.Get<ProgressSpinner>("hover-loading-spinner");
        _title = Root.Get<TavoText>("hover-title");
        _time = Root.Get<TavoText>("hover-playback-time");
        _speed = Root.Get<TavoButton>("hover-speed");

        _playPause.OnClick().Subscribe(_ => Run(PlayStep)).AddTo(Disposables);
        // The 4 must equal the number of speed steps. At 2 (index 2) the next index is 3, giving
        // 0.5; at 0.5 it is 4 % 4 = 0, giving 1. A speed not in the list counts as index 0, so 1.5
        // follows.
        OnClick(_speed, () => SetSpeed(SpeedSteps[(Math.Max(Array.IndexOf(SpeedSteps, _playbackSpeed), 0) + 1) % 4]));
        _root.OnPointerHover().Subscribe(controller.SetPointerOnSoundPopup).AddTo(Disposables);
        // Fires on a change of either value, so going straight from one note to another calls Show
        // again with the new serial, without a Hide between.
        Observe(
            viewModel.VisibleSoundInspectorPopup.CombineLatest(
                viewModel.ClosestSoundAnnotation,
                (visible, serial) => (visible, serial)
            ),
            state => OnActiveAnnotationChanged(state.serial, state.visible)
        );
        // Positions are let through only while the popup is visible, and repeats are dropped. The
        // panel always moves, but the sound source moves only if the loaded sound is the hovered
        // note's.
        Observe(
            viewModel
                .HoveredSoundAnnotationWorldPosition.CombineLatest(
                    viewModel.VisibleSoundInspectorPopup,
                    (position, visible) => (position, visible)
                )
                .Where(state => state.visible)
                .Select(state => state.position)
                .DistinctUntilChanged(),
            position =>
            {
                PlaceAt(position);
                if (IsHoveredCurrent)
                    soundPlayback.SetWorldPosition(position, spatial: true);
            }
        );
        // Recomputed when the loaded sound, the playing state or the hovered note changes, so the
        // icon returns to play as soon as the pointer is on a note other than the one being heard.
        Observe(
            soundPlayback
                .Current.CombineLatest(
                    soundPlayback.IsPlaying,
                    viewModel.HoveredSoundAnnotationItem,
                    (current, playing, hovered) =>
                        playing
                        && current is not null
                        && hovered is not null
                        && current.Serial == hovered.Serial
                        && current.SceneId == viewModel.CurrentSceneId
                )
                .DistinctUntilChanged(),
            playing =>
            {
                _playPause.IconName = playing ? "player-pause" : "player-play";
                controller.SetHoverPopupIsPlaying(playing);
            }
        );
        // The spinner takes the button's place during a fetch, so play cannot be clicked a second
        // time meanwhile.
        Observe(
            viewModel.HoverPopupAudioLoading,
            loading =>
            {
                _playPause.SetHidden(loading);
                _spinner.SetHidden(!loading);
                _spinner.IsSpinning = loading;
            }
        );
        viewModel
            .OnHoverPopupSoundLoaded.ObserveOn(World.MainThread)
            .Subscribe(loaded => Run(() => SoundLoaded(loaded.Serial, loaded.Audio)))
            .AddTo(Disposables);
        Observe(
            viewModel.OnHoverPopupSoundLoadingFailed,
            serial =>
            {
                // What failed is logged where it failed; a note that another member deleted meanwhile has no sound.
                Logging.Warning("Sound loading failed for annotation {0}", serial);
                tools.ShowFailure(AnnotationsMenu.SoundNotLoaded);
            }
        );
        Observe(viewModel.OnForceHideSoundHoverPopup, _ => Hide());
        // The values are discarded because UpdatePlaybackTime reads both current ones itself.
        Observe(
            soundPlayback.PositionNormalized.AsUnitObservable().Merge(soundPlayback.DurationSeconds.AsUnitObservable()),
            _ => UpdatePlaybackTime()
        );
        SetSpeed(SpeedSteps[0]);
        UpdatePlaybackTime();
    }

    private void Show(int serial)
    {
        // An unknown serial leaves everything as it is, a pending hide included.
        if (viewModel.SoundAnnotations.Value.FirstOrDefault(item => item.Serial == serial) is not { } item)
            return;
        // Without this, a hide begun for the previous note would switch the panel off up to 150 ms
        // after this one appeared.
        _pendingHide?.Cancel();
        _pendingHide = null;
        _title.Text = string.IsNullOrEmpty(item.Title) ? UntitledText : RichText.Escape(item.Title);
        UpdatePlaybackTime();
        // A sound belonging to another note must not go on under this note's title.
        if (!IsHoveredCurrent)
            soundPlayback.Stop();
        Panel.SetVisible(true);
        _root.RemoveClass(CollapsedClass);
        _root.AddClass(ExpandedClass);
    }

    private void Hide()
    {
        // Checked before the controller clears the popup, because the check depends on the hovered
        // note in the view model.
        if (IsHoveredCurrent)
            soundPlayback.Stop();
        controller.ClearHoverPopup();
        _root.RemoveClass(ExpandedClass);
        _root.AddClass(CollapsedClass);
        _pendingHide?.Cancel();
        // The local variable ties the delayed step to its own token, even after a later Hide has
        // replaced the field. The panel stays visible for the delay with the collapsed class on
        // it.
        var pending = _pendingHide = new CancellationTokenSource();
        Run(async () =>
        {
            await World.Delay(HideDelay, pending.Token);
            Panel.SetVisible(false);
        });
    }

    /// <summary>A hide still pending when the popup goes, as the program quits, has nothing left to hide.</summary>
    protected override void OnDestroyed()
    {
        _pendingHide?.Cancel();
        base.OnDestroyed();
    }

    private async Task PlayStep()
    {
        // The note left the pointer, or another member has just deleted it.
        if (viewModel.HoveredSoundAnnotationItem.Value is not { } item)
            return;

        // The sound is already loaded, so the click only pauses or resumes it.
        if (IsHoveredCurrent)
        {
            soundPlayback.TogglePlayPause();
            return;
        }

        // The limit cancels itself after the set time. Nothing is played here: a successful fetch
        // arrives through OnHoverPopupSoundLoaded.
        using var limit = new CancellationTokenSource(AnnotationsMenu.SoundFetchLimit, World.Time);
        await controller.LoadHoverPopupSoundAnnotation(item, limit);
        if (limit.IsCancellationRequested)
            tools.ShowFailure(AnnotationsMenu.SoundTooSlow);
    }

    private async Task SoundLoaded(int serial, IAudioData audio)
    {
        // The pointer may have moved on during the fetch; a sound for a note no longer hovered is
        // dropped, also when none is.
        if (viewModel.HoveredSoundAnnotationItem.Value?.Serial != serial)
            return;
        soundPlayback.SetSpeed(_playbackSpeed);
        await soundPlayback.Load(
            audio,
            new PlaybackKey(viewModel.CurrentSceneId, serial),
            viewModel.HoveredSoundAnnotationWorldPosition.Value,
            spatial: true
        );
        // Only after the load has been awaited, so that it starts the new sound and not what was
        // held before.
        soundPlayback.Play();
    }

    private void SetSpeed(float speed)
    {
        _playbackSpeed = speed;
        // Another note's sound keeps its own speed; SoundLoaded applies the stored one when this
        // note is loaded.
        if (IsHoveredCurrent)
            soundPlayback.SetSpeed(speed);
        _speed.Text = AnnotationsMenu.FormatSpeed(speed);
    }

    private void UpdatePlaybackTime()
    {
        // The note's stored duration serves until the loaded sound reports one above zero. With 80
        // seconds in total and a position of 0.25 the text is "00:20 / 01:20".
        var (total, position) = (viewModel.HoveredSoundAnnotationItem.Value?.Duration ?? 0, 0f);
        if (IsHoveredCurrent)
        {
            position = soundPlayback.PositionNormalized.CurrentValue;
            if (soundPlayback.DurationSeconds.CurrentValue > 0)
                total = soundPlayback.DurationSeconds.CurrentValue;
        }

        _time.Text = AnnotationsMenu.FormatDuration(total * position) + " / " + AnnotationsMenu.FormatDuration(total);
    }

    /// <summary>Upright and turned to face along the view, unless the camera is right at it.</summary>
    private void PlaceAt(Vector3 position)
    {
        Object.Position = position;
        if (World.MainCamera?.Object is not { } camera)
            return;
        var along = position - camera.Position;
        // The squared length is compared, so the bound is a distance of about 0.03. Closer than
        // that the direction is unreliable, and a zero vector cannot be normalised, so the old
        // rotation stays.
        if (along.LengthSquared() > 0.001f)
            Object.Rotation = Rotations.FromEuler(
                Rotations.LookAlong(Vector3.Normalize(along)).ToEuler() with
                {
                    X = 0,
                }
            );
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            // It stands just above the note's marker, so that the marker stays in sight.
            root.Add(
                new WorldDocument(TemplateName)
                {
                    Pivot = new Vector2(0.5f, 1),
                    Offset = new Vector3(0, 0.03f, 0),
                    PixelsPerMetre = 3 * WorldDocument.DefaultPixelsPerMetre,
                }
            );
            // Instantiate requires both this component and the popup on the built object.
            root.Add<WorldspaceUI>();
            root.Add<SoundAnnotationHoverPopup>();
        }
    }
}
