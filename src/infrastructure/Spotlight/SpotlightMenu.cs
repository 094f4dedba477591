/*
 * Keeps the sidebar's spotlight strip in step with the view models. OnLayoutReady looks up the
 * elements, ties clicks to view model calls and subscribes the handlers, which turn each change of
 * state into style classes, texts and icons. Followed and pending participants arrive as ids, and
 * their names and colours are looked up in _userItemMap. ReconcileUsers runs at layout and again
 * when the number of avatars changes. A pending follow shows a notice whose progress bar and timer
 * run for the same time. Sounds are loaded at first use, on the main thread.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Audio;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Spotlight;

/// <summary>
/// The strip at the foot of the left sidebar: take the spotlight, follow somebody, stop, re-centre the follow, refuse an
/// incoming spotlight, and share the workspace. The first others are shortcut buttons in their colours; the rest wait
/// in a popup list.
/// </summary>
public sealed partial class SpotlightMenu(
    LeftSidebarViewModel leftSidebarViewModel,
    NetworkViewModel networkViewModel,
    SpotlightViewModel viewModel,
    AvatarListViewModel avatarListViewModel,
    IShareWorkspacePresenter shareWorkspacePresenter,
    WorkspacePermissionViewModel workspacePermissionViewModel
) : Menu
{
    public const string SpotlightMenuNotSpotlightingClass = "spotlight-menu--not-spotlighting";
    public const string SpotlightMenuSpotlightPendingClass = "spotlight-menu--spotlight-pending";
    public const string ApplicationMenuSpotlightPendingClass = "application-menu--spotlight-pending";
    public const string SpotlightMenuSpotlightingClass = "spotlight-menu--spotlighting";
    public const string SpotlightMenuFollowingClass = "spotlight-menu--following";
    public const string SpotlightMenuMiniClass = "spotlight-menu--mini";
    public const string SpotlightMenuAloneClass = "spotlight-menu--alone";
    public const string UserItemNoNameClass = "spotlight-user--no-name";
    public const string UserItemClass = "spotlight-user-button";
    /// <summary>
    /// Sets both the fill time of the progress bar and the delay that ends the notice, so a full
    /// bar and the end of the notice fall together.
    /// </summary>
    public const float ProgressDelayMs = 5000.0f;
    /// <summary>
    /// The two sound names are also the resource names on the synthesising methods of
    /// SpotlightSounds. Load and the attributes share these constants, so a rename here reaches
    /// both.
    /// </summary>
    public const string StartSpotlightSound = "Sounds/spotlight";
    public const string StopFollowingSound = "Sounds/stop-following";

    private const float SoundVolume = 0.1f;

    /// <summary>
    /// Each slot needs an element named user-0 to user-5 in the layout, as OnLayoutReady fetches
    /// one for each index.
    /// </summary>
    private readonly TavoButton[] _userShortcutButtons = new TavoButton[6];
    /// <summary>
    /// Looked up by id to get the name and colour for the follow and pending notices. An id that is
    /// missing here is handled in both places.
    /// </summary>
    private readonly Dictionary<ParticipantId, UserRepresentation> _userItemMap = [];
    private readonly List<ParticipantId> _remoteUsersOrdered = [];
    /// <summary>
    /// Kept apart from Disposables, so OnDestroyed has to dispose it itself.
    /// </summary>
    private readonly CompositeDisposable _shortcutDisposables = [];
    private readonly CancellationSlot _pendingTimer = new();
    private Element _spotlightMenu = null!;
    private TavoButton _spotlightPopupButton = null!;
    private TavoPopup _spotlightPopup = null!;
    private TavoButton _shareWorkspacePopupButton = null!;
    private Element _usersScrollView = null!;
    private TavoButton _spotlightMeButton = null!;
    private TavoButton _stopSpotlightButton = null!;
    private Element _applicationMenu = null!;
    private TavoButton _cancelPendingSpotlightButton = null!;
    private TavoText _pendingSpotlightNotification = null!;
    private ProgressBar _pendingSpotlightProgress = null!;
    private TavoIcon _followingUserIcon = null!;
    private TavoText _followingUserText = null!;
    /// <summary>
    /// Both clips stay null until the first sound is asked for; see LoadAudioClips.
    /// </summary>
    private AudioClip? _startSpotlightClip;
    private AudioClip? _stopFollowingClip;

    private int ShortcutUsersMax => leftSidebarViewModel.IsCollapsed.Value ? 3 : 4;

    /// <summary>
    /// Counts places, not people: with the sidebar open, 2 others still give 4. Once the others
    /// outnumber the places, one place is given up: 4 others give 4, but 5 others give 3 and leave
    /// two for the popup list.
    /// </summary>
    private int ShortcutUsersDisplayed =>
        _remoteUsersOrdered.Count <= ShortcutUsersMax ? ShortcutUsersMax : ShortcutUsersMax - 1;

    /// <summary>
    /// Puts the name in as it stands, so callers pass one that FormatDisplayName has already
    /// escaped.
    /// </summary>
    public static string SpotlightPendingPhrase(string user) => "Spotlighting " + user + "...";

    /// <summary>
    /// Escapes the name so that markup typed into it shows as plain characters. Null and empty
    /// become "NA"; a name of spaces does not.
    /// </summary>
    public static string FormatDisplayName(string? displayName) =>
        string.IsNullOrEmpty(displayName) ? "NA" : RichText.Escape(displayName);

    /// <summary>
    /// The order matters: the element fields are filled before the observations begin, because the
    /// handlers write to those elements and a reactive property may deliver its current value at
    /// once.
    /// </summary>
    protected override void OnLayoutReady()
    {
        _spotlightMenu = Root.Get<Element>("SpotlightMenu").Get<Element>("spotlight-menu");
        _applicationMenu = Root.Get<Element>("application-menu");
        _followingUserIcon = _spotlightMenu.Get<TavoIcon>("following-icon");
        _followingUserText = _spotlightMenu.Get<TavoText>("following-user");
        for (var slot = 0; slot < _userShortcutButtons.Length; slot++)
            _userShortcutButtons[slot] = _spotlightMenu.Get<TavoButton>($"user-{slot}");

        _spotlightMeButton = _spotlightMenu.Get<TavoButton>("spotlight-me-button");
        OnClick(_spotlightMeButton, viewModel.StartSpotlight);
        _spotlightPopupButton = _spotlightMenu.Get<TavoButton>("spotlight-popup-button");
        // The lambda reads _spotlightPopup when clicked, so it may be written before the popup is
        // created on the next line.
        OnClick(_spotlightPopupButton, () => _spotlightPopup.TogglePopupAt(_spotlightPopupButton));
        _spotlightPopup = AddPopup("SpotlightPopup", Root);
        _usersScrollView = _spotlightPopup.Find<TavoScrollView>()!;

        _shareWorkspacePopupButton = _spotlightMenu.Get<TavoButton>("share-workspace-button");
        OnClick(_shareWorkspacePopupButton, shareWorkspacePresenter.OpenPermissionsMenu);
        Observe(
            workspacePermissionViewModel.CanEdit,
            canEdit =>
            {
                // The layer is set before HideStripWhenAlone runs, so that call sees the state
                // belonging to the new permission.
                _shareWorkspacePopupButton.Layer = canEdit ? UILayer.None : UILayer.EditorOnly;
                HideStripWhenAlone();
            }
        );

        _stopSpotlightButton = _spotlightMenu.Get<TavoButton>("spotlight__stop-button");
        OnClick(_stopSpotlightButton, viewModel.StopSpotlight);
        OnClick(
            _spotlightMenu.Get<TavoButton>("follow__reset-orientation-button"),
            () => viewModel.UpdateFollowingOffsets.Execute(Unit.Default)
        );
        OnClick(_spotlightMenu.Get<TavoButton>("follow__stop-button"), viewModel.StopFollowing);
        _cancelPendingSpotlightButton = _spotlightMenu.Get<TavoButton>("spotlight-pending__cancel-button");
        OnClick(
            _cancelPendingSpotlightButton,
            () =>
            {
                // Hides the notice at once instead of waiting for the view model. If the cancel
                // then changes the pending id, StopSpotlightPending may run again, which leaves
                // the same state.
                StopSpotlightPending();
                viewModel.PendingFollow.Cancel();
            }
        );
        _pendingSpotlightNotification = _spotlightMenu.Get<TavoText>("spotlight-pending__notification");
        _pendingSpotlightProgress = _spotlightMenu.Get<ProgressBar>("spotlight-pending__progress-bar");
        // Ends a running notice timer with the menu, so that it does not go on to touch the
        // elements afterwards.
        Disposables.Add(Disposable.Create(_pendingTimer.Cancel));

        Observe(viewModel.FollowingId, FollowUser);
        Observe(viewModel.PendingFollow.Id, PendingFollowSpotlighter);
        Observe(viewModel.IsSpotlighting, SpotlightLocalUser);

        // CombineLatest yields nothing until each source has given a value. The participant count
        // includes the local user, hence the minus one: 3 followers among 5 participants read
        // "Spotlighting 3/4", or "3/4" when collapsed. While nobody is spotlighted from here the
        // text is left as it was.
        Observe(
            viewModel
                .FollowerCount.CombineLatest(
                    avatarListViewModel.Avatars.ObserveCountChanged(),
                    viewModel.IsSpotlighting,
                    leftSidebarViewModel.IsCollapsed,
                    (followers, participants, spotlighting, collapsed) =>
                        (followers, others: participants - 1, spotlighting, collapsed)
                )
                .Where(state => state.spotlighting),
            state =>
                _stopSpotlightButton.Text = string.Format(
                    System.Globalization.CultureInfo.InvariantCulture,
                    "{0}{1}/{2}",
                    state.collapsed ? "" : "Spotlighting ",
                    state.followers,
                    state.others
                )
        );

        // Pairwise needs two values, so a menu that opens while nobody is followed makes no sound;
        // the step from following to not following does.
        viewModel
            .IsFollowing.Pairwise()
            .Where(pair => pair is { Previous: true, Current: false })
            .Subscribe(_ => Run(PlayStopFollowingSound))
            .AddTo(Disposables);
        // Skips the first value, so this rebinds on later changes; the observation of IsCollapsed
        // below binds the buttons as well.
        Observe(viewModel.IsFollowing.Skip(1), _ => BindShortcutUsers());
        Observe(viewModel.OnStartSpotlight, _ => Run(PlayStartSpotlightSound));

        // Takes in the avatars already present, then the observation repeats it for each change of
        // the count.
        ReconcileUsers();
        Observe(avatarListViewModel.Avatars.ObserveCountChanged(), _ => ReconcileUsers());

        Observe(
            leftSidebarViewModel.IsCollapsed,
            collapsed =>
            {
                BindShortcutUsers();
                _spotlightMenu.SetClass(SpotlightMenuMiniClass, collapsed);
                _shareWorkspacePopupButton.Text = collapsed ? "" : "Share";
            }
        );
        Disposables.Add(Disposable.Create(ForgetUsers));
    }

    /// <summary>
    /// A disposed CompositeDisposable disposes anything added later at once, so no shortcut binding
    /// can outlive the menu.
    /// </summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _shortcutDisposables.Dispose();
    }

    /// <summary>
    /// Sets the following class first and takes it back if the id is not in _userItemMap, so the
    /// strip never stays in its following look without a name to show. The empty id means nobody is
    /// followed, and clears the icon of the first shortcut.
    /// </summary>
    private void FollowUser(ParticipantId userId)
    {
        _spotlightMenu.SetClass(SpotlightMenuFollowingClass, userId != ParticipantId.Empty);
        if (userId == ParticipantId.Empty)
        {
            _userShortcutButtons[0].IconName = "";
            return;
        }

        if (!_userItemMap.TryGetValue(userId, out var user))
        {
            Logging.Warning("SpotlightMenu: FollowUser - userId {0} not found in user map.", userId);
            _spotlightMenu.SetClass(SpotlightMenuFollowingClass, false);
            return;
        }

        UpdateUIOnFollow(userId);
        _followingUserIcon.Style.Color = ToRgba(user.Color);
        _followingUserText.Text = FormatDisplayName(user.DisplayName);
        _userShortcutButtons[0].IconName = "user";
    }

    private void PendingFollowSpotlighter(ParticipantId userId)
    {
        // No notice is needed when nothing is pending or when the pending user is already the one
        // followed; one still showing is ended.
        if (userId == ParticipantId.Empty || userId == viewModel.FollowingId.CurrentValue)
        {
            StopSpotlightPending();
            return;
        }

        if (_userItemMap.TryGetValue(userId, out var user))
            _pendingSpotlightNotification.Text = SpotlightPendingPhrase(FormatDisplayName(user.DisplayName));
        // Opening the sidebar also runs the IsCollapsed handler, which rebinds the shortcuts and
        // drops the mini class. It is not collapsed again when the notice ends.
        leftSidebarViewModel.IsCollapsed.Value = false;
        ShowSpotlightPending(true);
        // Returns the bar to zero first, so that a second notice does not start from where the
        // last one stood.
        _pendingSpotlightProgress.Progress = 0;
        _pendingSpotlightProgress.SetProgress(100, ProgressDelayMs);

        // A newer spotlight restarts the notice: the timer of an older one must not end it early.
        var timer = _pendingTimer.Renew(Lifetime);
        Run(() => ProgressCompleted(timer));
    }

    /// <summary>
    /// Ends the notice without calling PendingFollow.Cancel, unlike the cancel button: time running
    /// out is not a refusal.
    /// </summary>
    private async Task ProgressCompleted(CancellationToken timer)
    {
        await World.Delay(TimeSpan.FromMilliseconds(ProgressDelayMs), timer);
        StopSpotlightPending();
    }

    /// <summary>
    /// Shared by the cancel button, the timer and the pending id's handler, so each step can be
    /// repeated without harm.
    /// </summary>
    private void StopSpotlightPending()
    {
        _pendingTimer.Cancel();
        ShowSpotlightPending(false);
        _pendingSpotlightProgress.Progress = 0;
    }

    // Where the window is short, the tab page gives the notice its row rather than the scenes above it.
    private void ShowSpotlightPending(bool pending)
    {
        _spotlightMenu.SetClass(SpotlightMenuSpotlightPendingClass, pending);
        _applicationMenu.SetClass(ApplicationMenuSpotlightPendingClass, pending);
    }

    /// <summary>
    /// The two classes are opposites and are set together, so exactly one of them is on after each
    /// call.
    /// </summary>
    private void SpotlightLocalUser(bool spotlighting)
    {
        _spotlightMenu.SetClass(SpotlightMenuNotSpotlightingClass, !spotlighting);
        _spotlightMenu.SetClass(SpotlightMenuSpotlightingClass, spotlighting);
        HideStripWhenAlone();
    }

    private void LoadAudioClips()
    {
        // Both clips are loaded in one pass, so the first stands for the pair. If it came back
        // null, the next sound tries again.
        if (_startSpotlightClip is not null)
            return;
        _startSpotlightClip = World.Catalogue.Load<AudioClip>(StartSpotlightSound);
        _stopFollowingClip = World.Catalogue.Load<AudioClip>(StopFollowingSound);
    }

    /// <summary>
    /// Passes a function rather than the field's value, which is still null before PlayOnMain has
    /// loaded the clips.
    /// </summary>
    private Task PlayStopFollowingSound() => PlayOnMain(() => _stopFollowingClip);

    private Task PlayStartSpotlightSound() => PlayOnMain(() => _startSpotlightClip);

    /// <summary>
    /// Switches thread before loading and playing, as the view model may raise its events
    /// elsewhere. A clip that is null is skipped silently.
    /// </summary>
    private async Task PlayOnMain(Func<AudioClip?> clip)
    {
        await World.SwitchToMainThread();
        LoadAudioClips();
        if (clip() is { } loaded)
            World.Audio.Play(loaded, Vector3.Zero, SoundVolume);
    }

    /// <summary>
    /// Copies X, Y, Z and W across in order, with no scaling or clamping.
    /// </summary>
    private static Rgba ToRgba(Vector4 color) => new(color.X, color.Y, color.Z, color.W);
}
