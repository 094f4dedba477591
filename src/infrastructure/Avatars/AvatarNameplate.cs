/*
 * Fills a nameplate document from a participant's view model and holds the tag at an offset from a
 * target object. OnStart adds the turning toward the main camera and starts FindDocument, which
 * looks for a UIDocument among the children frame by frame, keeps its elements and completes
 * _documentFound. SetViewModel may be called earlier: it waits for that task and only then
 * subscribes, so the first values reach elements that have been looked up. An element the document
 * lacks stays null, and its updates are skipped.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Collaboration;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>The tag over an avatar's head: name in the participant's colour, microphone, speech and scene number.</summary>
public sealed class AvatarNameplate : Behaviour
{
    public const string DisabledClass = "speaker-status--disabled";
    public const string MutedClass = "speaker-status--muted";
    public const string MatchingClass = "current-scene--matching";
    public const string MicOnIcon = CollaborationMenu.SpeakerLocalOffIcon;
    public const string MicOffIcon = CollaborationMenu.SpeakerMutedIcon;

    private const float TurnSpeed = 0.15f;

    // Toggles of microphone and local mute closer together than this show once, as they end.
    private static readonly TimeSpan SpeakerSettle = TimeSpan.FromSeconds(0.1);

    /// <summary>
    /// Completed once, by FindDocument after the element fields are set; a SetViewModel call made
    /// later than that goes straight on.
    /// </summary>
    private readonly TaskCompletionSource _documentFound = new();
    private SceneObject? _positionTarget;
    private TavoText? _displayName;
    private Element? _speakerStatus;
    private TavoIcon? _speakerIcon;
    private MicInput? _micInput;
    private Element? _background;
    private TavoText? _sceneText;
    private Element? _scene;

    public Vector3 PositionOffset { get; set; } = new(0, 0.2f, 0);

    public UIDocument? Document { get; private set; }

    public void SetPositionTarget(SceneObject? target) => _positionTarget = target;

    public async Task SetViewModel(AvatarViewModel viewModel)
    {
        await _documentFound.Task.WaitAsync(Lifetime);
        Follow(viewModel.AvatarName, UpdateAvatarName);
        Follow(viewModel.AvatarMicInputActive, UpdateAvatarMicInput);
        Follow(viewModel.AvatarColor, color => UpdateAvatarColor(color));
        Follow(viewModel.CurrentSceneMatching, isMatching => _scene?.SetClass(MatchingClass, isMatching));
        Follow(viewModel.CurrentSceneIndex, ShowScene);
        // The pair passes only after 0.1 s without a change: a microphone turned off at 0.00 s and
        // on at 0.06 s gives one update, at about 0.16 s, with it on.
        Follow(
            viewModel
                .AvatarMicEnabled.CombineLatest(viewModel.AvatarSpeakerEnabled, (mic, heard) => (mic, heard))
                .Debounce(SpeakerSettle, World.Time),
            state => UpdateAvatarSpeakerStatus(state.mic, state.heard)
        );
    }

    public void UpdateAvatarName(string name)
    {
        if (_displayName is not null)
            _displayName.Text = name;
    }

    public void UpdateAvatarSpeakerStatus(bool micEnabled, bool speakerEnabled)
    {
        if (_speakerStatus is null || _speakerIcon is null)
            return;
        // Disabled has two causes, muted only one: an open microphone with the speaker off is
        // disabled but not muted and keeps MicOnIcon, while a closed microphone sets both classes.
        _speakerStatus.SetClass(DisabledClass, !(micEnabled && speakerEnabled));
        _speakerStatus.SetClass(MutedClass, !micEnabled);
        _speakerIcon.Icon = micEnabled ? MicOnIcon : MicOffIcon;
    }

    public void UpdateAvatarMicInput(bool active)
    {
        if (_micInput is not null)
            _micInput.MicActive = active;
    }

    public void UpdateAvatarColor(Rgba color)
    {
        if (_background is not null)
            _background.Style.BorderColor = color;
    }

    protected override void OnStart()
    {
        Object.Add<SmoothLookAtTarget>().SetTarget(World.MainCamera?.Object, TurnSpeed, invert: true);
        Run(FindDocument);
    }

    protected override void OnLateUpdate()
    {
        // The offset is added along the world's axes, so a tilted target does not swing the tag
        // sideways. Without a live target the position is left alone.
        if (_positionTarget is { IsDestroyed: false } target)
            Object.Position = target.Position + PositionOffset;
    }

    private async Task FindDocument()
    {
        while ((Document = Object.GetInChildren<UIDocument>(includeInactive: true)) is null)
            await World.NextFrame(Lifetime);
        var root = Document.Root;
        _displayName = root.Find<TavoText>("display-name");
        _speakerStatus = root.Find<Element>("speaker-status");
        _speakerIcon = root.Find<TavoIcon>("speaker-status__icon");
        _micInput = root.Find<MicInput>("mic-input");
        _background = root.Find<Element>("background");
        _sceneText = root.Find<TavoText>("current-scene__text");
        _scene = root.Find<Element>("current-scene");
        // Must stay last: it releases a waiting SetViewModel, whose subscriptions write to the
        // fields set above.
        _documentFound.TrySetResult();
    }

    private void ShowScene(int index)
    {
        // Scene indices count from zero and are shown from one, so 0 reads "1". A negative index
        // hides the badge and leaves its old text.
        _scene?.SetHidden(index < 0);
        if (_sceneText is not null && index >= 0)
            _sceneText.Text = (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private void Follow<T>(Observable<T> source, Action<T> apply) =>
        source.ObserveOn(World.MainThread).Subscribe(apply).AddTo(this);
}
