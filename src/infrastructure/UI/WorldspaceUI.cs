/*
 * Assembles a world-space panel in OnCreated: it links the document's collider to an interactable,
 * ties look and collider to one visibility property, then adds the cursor dots, the feedback, the
 * drag scroller and the sound source. SetVisible just writes that property, and the subscription
 * applies it. IsReady completes as the last step, so whoever awaits it finds the panel set up.
 */
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// Makes the <see cref="WorldDocument"/> of its object a panel that controllers point at, feel and hear. It is hidden
/// until its owner shows it.
/// </summary>
[InjectedMembers]
public sealed partial class WorldspaceUI : Behaviour
{
    private const int MousePointerId = 0;
    private const int ScrollEventPointerId = 3;

    private readonly ReactiveProperty<bool> _visible = new();
    /// <summary>
    /// Completed once, at the end of OnCreated; a second SetResult would throw.
    /// </summary>
    private readonly TaskCompletionSource _isReady = new();
    private TrackedDragScroller _trackedDragScroller = null!;
    private AudioSource? _audioSource;

    /// <summary>Whether pressing a control clicks.</summary>
    public bool EnableSounds { get; init; } = true;

    /// <summary>Whether the panel can be pointed at.</summary>
    public bool EnableInteractable { get; init; } = true;

    public WorldDocument Document => Object.Require<WorldDocument>();

    public Element Root => Document.Root;

    public Task IsReady => _isReady.Task;

    [Inject]
    private RuntimeViewModel Runtime { get; set; } = null!;

    [Inject]
    private SettingsViewModel Settings { get; set; } = null!;

    /// <summary>A hidden panel still lays itself out, but cannot be pointed at.</summary>
    public void SetVisible(bool visible) => _visible.Value = visible;

    public bool IsVisible() => _visible.Value;

    public void PlaySound(AudioClip? clip)
    {
        // The setting is read at each call, so a change applies to the next sound. Before
        // OnCreated there is no source and nothing plays.
        if (clip is not null && Settings.UISoundEnabled.CurrentValue)
            _audioSource?.PlayOnce(clip);
    }

    public void PlaySound1() => PlaySound(World.Catalogue.Load<AudioClip>(ClickSounds.First));

    public void PlaySound2() => PlaySound(World.Catalogue.Load<AudioClip>(ClickSounds.Second));

    public void PlaySound3() => PlaySound(World.Catalogue.Load<AudioClip>(ClickSounds.Third));

    protected override void OnCreated()
    {
        Object.Name = $"UI - {Object.Name}";
        var collider = Document.Collider;
        // An interactable already on the object is used whatever EnableInteractable says; one is
        // added only when it is true.
        var interactable = Object.Get<Interactable>() ?? (EnableInteractable ? Object.Add<Interactable>() : null);
        // Comparing with false skips both a missing interactable and a collider that is already
        // listed.
        if (interactable?.Colliders.Contains(collider) == false)
            interactable.Colliders.Add(collider);

        _visible
            .Subscribe(visible =>
            {
                Root.SetInvisible(!visible);
                // With EnableInteractable false the collider stays off even while the panel is
                // shown.
                collider.Enabled = visible && EnableInteractable;
            })
            .AddTo(this);
        SetUpCursorDots();
        SetUpFeedback();
        // The feedback handlers read this field when an event arrives, so it may be filled after
        // they are registered.
        _trackedDragScroller = new TrackedDragScroller(Root);
        _audioSource = Object.Add(new AudioSource { SpatialBlend = 1 });
        _isReady.SetResult();
    }
}
