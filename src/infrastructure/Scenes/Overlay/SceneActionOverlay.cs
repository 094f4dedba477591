/*
 * Shows countdowns and confirmations on a panel placed in front of the main camera. Requests from
 * the two view models arrive through the subscriptions made in OnCreated, are moved to the main
 * thread and mostly start an async routine. A countdown beeps through its ticks and then carries
 * out its action, while a confirmation fades in and out once. Each countdown has its own brackets,
 * cancellation and running flag, but the panel is common to all, so it is hidden only when neither
 * countdown runs.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Playback;
using Tavrel.Application.Scenes;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Scenes;

/// <summary>
/// Counts down to a recentring or a recording in front of the user's eyes, and confirms a recentring or a stored point of
/// view. The two countdowns may overlap, and then share the panel.
/// </summary>
public sealed class SceneActionOverlay(SceneListPresenter.ViewModel viewModel, RecordingViewModel recording) : Behaviour
{
    private const float DisplayDistance = 2;
    private const float PixelsPerMetre = 400;
    private const int AboveMenusOrder = 20;
    private const int CountdownTicks = 3;
    private const float FadeInDuration = 0.15f;
    private const float HoldDuration = 0.8f;
    private const float FadeOutDuration = 0.4f;
    private const string SuccessSound = "Sounds/success";
    private const string BlipSound = "Sounds/click_beep";

    /// <summary>
    /// With three ticks, the recentring countdown takes 1.5 seconds and the recording one 3
    /// seconds.
    /// </summary>
    private static readonly TimeSpan CountdownStep = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RecordingCountdownStep = TimeSpan.FromSeconds(1);
    private static readonly Rgba RecenterColor = new(0.2f, 0.9f, 0.4f);
    private static readonly Rgba SetPovColor = new(0.3f, 0.6f, 1);
    private static readonly Rgba RecordingColor = new(0.953f, 0.169f, 0.286f);

    /// <summary>
    /// Cancels the confirmation on show, when another one or a countdown takes over the panel.
    /// </summary>
    private readonly CancellationSlot _feedback = new();
    private WorldDocument _panel = null!;
    private AudioSource _audio = null!;
    private Countdown _recenter = null!;
    private Countdown _recording = null!;

    public static SceneActionOverlay Instantiate(World world) =>
        world.Instantiate(nameof(SceneActionOverlay)).Require<SceneActionOverlay>();

    protected override void OnCreated()
    {
        _audio = Object.Add(new AudioSource());
        _panel = AddDocument("SceneActionOverlayCanvas", "SceneActionOverlayCanvas");
        _recenter = new("RECENTERING", RecenterColor, CountdownStep, AddBrackets("RecenterBrackets", RecenterColor));
        _recording = new(
            "RECORDING",
            RecordingColor,
            RecordingCountdownStep,
            AddBrackets("RecordingBrackets", RecordingColor)
        );

        On(viewModel.OnRequestRecenterSelf, () => Run(CountdownThenExecute));
        // Carried out at once, without a countdown.
        On(viewModel.OnRequestSetPointOfView, viewModel.ExecuteSetPointOfView);
        On(viewModel.OnRecenterSelf, ConfirmRecentring);
        On(viewModel.SetPointOfView, () => Run(() => ShowOverlay("POV SET", SetPovColor)));
        On(recording.IsLocalBeginPending.Where(isPending => isPending), () => Run(RecordingCountdownThenBegin));
        // When the recording ends its frame goes, unless a new countdown is already running and
        // needs it.
        On(recording.IsStartedByLocal.Where(runs => !runs), () => _recording.Brackets.Active = _recording.IsRunning);

        void On<T>(Observable<T> events, Action act) =>
            events.ObserveOn(World.MainThread).Subscribe(_ => act()).AddTo(this);
    }

    /// <summary>Shows the green check with "RECENTERED", as after the scenes menu's recentring.</summary>
    public void ConfirmRecentring() => Run(() => ShowOverlay("RECENTERED", RecenterColor));

    /// <summary>Only a countdown follows the head: a confirmation, and the frame of a running recording, stay put.</summary>
    protected override void OnLateUpdate()
    {
        Follow(_recenter);
        Follow(_recording);

        void Follow(Countdown countdown)
        {
            // Without a camera the panel and brackets stay where they last were.
            if (countdown.IsRunning && InFrontOfEyes() is { } pose)
                _panel.Object.Pose = countdown.Brackets.Pose = pose;
        }
    }

    protected override void OnDisabled()
    {
        // A cancelled countdown doesn't reach its own EndCountdown, so its flag, panel and
        // brackets are reset here, and the view model learns that the recording won't begin.
        _recording.Slot.Cancel();
        EndCountdown(_recording);
        _recording.Brackets.Active = false;
        recording.CancelBeginCountdown();
    }

    private async Task CountdownThenExecute()
    {
        // Without a camera the request is dropped: there is neither a countdown nor a recentring.
        if (World.MainCamera is null)
            return;
        await CountDown(_recenter);
        _recenter.Brackets.Active = false;
        viewModel.ExecuteRecenterSelf();
    }

    private async Task RecordingCountdownThenBegin()
    {
        // Unlike a recentring, a recording goes ahead without a camera, just with no countdown.
        if (World.MainCamera is not null)
            await CountDown(_recording);
        recording.CompleteBeginCountdown();
        // Read after the begin was completed: the frame stays up around a recording that did start
        // and goes if it did not.
        _recording.Brackets.Active = recording.IsStartedByLocal.CurrentValue;
    }

    /// <summary>A second start of the same countdown cancels the first.</summary>
    private async Task CountDown(Countdown countdown)
    {
        var cancellation = countdown.Slot.Renew(Lifetime);
        // Stops a confirmation's fade, which would otherwise go on changing the opacity of the
        // shared panel.
        _feedback.Cancel();
        countdown.IsRunning = countdown.Brackets.Active = true;
        // Shows 3, 2 and 1 for one step each and ends without showing 0. If both countdowns run,
        // the panel shows whichever ticked last.
        for (var tick = CountdownTicks; tick > 0; tick--)
        {
            ShowPanel($"{tick}", countdown.Label, countdown.Color);
            Play(BlipSound, volume: 1);
            await World.Delay(countdown.Step, cancellation);
        }

        EndCountdown(countdown);
    }

    private void EndCountdown(Countdown countdown)
    {
        // The flag must fall first, because hiding the panel depends on it. The brackets are left
        // to the caller, as a recording keeps them.
        countdown.IsRunning = false;
        HidePanelUnlessCounting();
    }

    private async Task ShowOverlay(string label, Rgba color)
    {
        var cancellation = _feedback.Renew(Lifetime);
        if (InFrontOfEyes() is not { } pose)
            return;
        _panel.Object.Pose = pose;
        ShowPanel(digit: null, label, color);
        Play(SuccessSound, volume: 0.1f);

        const float Duration = FadeInDuration + HoldDuration + FadeOutDuration;
        // The opacity is the lower of two ramps, capped at 1, over 1.35 seconds in all. It is 0.5
        // at 0.075 seconds, full from 0.15 to 0.95, and 0.5 again at 1.15.
        for (var seconds = 0f; seconds < Duration; seconds += World.DeltaTime)
        {
            _panel.Root.Style.Opacity = Math.Min(
                1,
                Math.Min(seconds / FadeInDuration, (Duration - seconds) / FadeOutDuration)
            );
            await World.NextFrame(cancellation);
        }

        HidePanelUnlessCounting();
    }

    /// <param name="digit">Null shows a check mark.</param>
    private void ShowPanel(string? digit, string label, Rgba color)
    {
        // Also sets the opacity back to 1, since a confirmation cancelled in mid-fade leaves the
        // panel partly transparent.
        var root = _panel.Root;
        root.Get("check").SetHidden(digit is not null);
        root.Get("digit").SetHidden(digit is null);
        root.Get<TavoText>("digit").Text = digit ?? "";
        root.Get<TavoText>("label").Text = label;
        (root.Style.Color, root.Style.Opacity) = (color, 1);
        _panel.Object.Active = true;
    }

    private void HidePanelUnlessCounting() => _panel.Object.Active = _recenter.IsRunning || _recording.IsRunning;

    /// <summary>
    /// The distance grows with the camera's zoom: 2 at a zoom of 1, and 4 at a zoom of 2. Null
    /// means there is no main camera.
    /// </summary>
    private Pose? InFrontOfEyes() =>
        World.MainCamera is { Object: var eyes } camera
            ? new Pose(
                eyes.Position + DisplayDistance * camera.View.Zoom * eyes.Forward,
                Rotations.LookAlong(eyes.Forward)
            )
            : null;

    private void Play(string sound, float volume)
    {
        _audio.Volume = volume;
        // A sound that the catalogue can't supply is skipped, and the overlay goes on without it.
        if (World.Catalogue.Load<AudioClip>(sound) is { } clip)
            _audio.PlayOnce(clip);
    }

    private WorldDocument AddDocument(string name, string layout)
    {
        var child = Object.CreateChild(name);
        // Stays inactive until a countdown or a confirmation needs it.
        child.Active = false;
        var document = child.Add(
            new WorldDocument(layout) { PixelsPerMetre = PixelsPerMetre, Order = AboveMenusOrder }
        );
        document.Collider.Enabled = false;
        return document;
    }

    private SceneObject AddBrackets(string name, Rgba color)
    {
        var frame = AddDocument(name, "CountdownBrackets");
        foreach (var bracket in frame.Root.Children)
            bracket.Style.BorderColor = color;
        return frame.Object;
    }

    /// <summary>
    /// One per countdown, so that the two can run and be cancelled independently. The slot and the
    /// flag change, while the rest is fixed in OnCreated.
    /// </summary>
    private sealed record Countdown(string Label, Rgba Color, TimeSpan Step, SceneObject Brackets)
    {
        public CancellationSlot Slot { get; } = new();
        public bool IsRunning { get; set; }
    }

    /// <summary>
    /// The catalogue reaches these by attribute, under the same names that Instantiate and Play ask
    /// for. The sounds are synthesized, so no audio files lie behind their paths.
    /// </summary>
    private static class Assets
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(nameof(SceneActionOverlay))]
        private static void Build(SceneObject root) => root.Add<SceneActionOverlay>();

        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
        [Resource(SuccessSound)]
        private static AudioClip Success() =>
            AudioClip.Synthesize(new Tone(784, 0, 0.15f, 0.6f), new Tone(1175, 0.09f, 0.35f, 0.6f));

        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue makes resources by this attribute")]
        [Resource(BlipSound)]
        private static AudioClip Blip() => AudioClip.Synthesize(new Tone(880, 0, 0.09f, 0.12f));
    }
}
