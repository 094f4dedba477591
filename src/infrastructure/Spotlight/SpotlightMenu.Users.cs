/*
 * Keeps the strip of participants in step with the avatars of the session. ReconcileUsers compares
 * the avatar list with _userItemMap, adds and removes items, and then lets BindShortcutUsers lay
 * them out. The order in _remoteUsersOrdered decides the place: the first ones fill the shortcut
 * slots and the rest show in the popup list. Each item's subscriptions update its list button and
 * its slot, if it has one, until the item is removed. After a change of the order
 * BindShortcutUsers must run, because ShortcutOf takes the index in that order as the slot number.
 */
using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Networking;
using Tavrel.Engine;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Spotlight;

// The participants: each is shown once, in a shortcut slot or in the popup list. Main thread.
public sealed partial class SpotlightMenu
{
    /// <summary>
    /// The first matching case wins, and only a free participant whom the local user does not
    /// follow yet gives an enabled button. For example, one who follows the local user has a
    /// non-empty Following, so the "Follow" case is passed over and the result is disabled, with
    /// the eye icon and "is following you".
    /// </summary>
    public (bool Enabled, string Icon, string Tooltip) ComputeButtonStates(ParticipantId id, UserRepresentation user)
    {
        var name = FormatDisplayName(user.DisplayName);
        var icon = user.IsFollower ? "eye" : "";
        var followed = viewModel.FollowingId.CurrentValue == id;
        var free = user.Following == Guid.Empty;
        // Comes before the free case, since a participant who plays a recording may otherwise be
        // free. One who is already followed falls through and keeps the "You are following" text.
        if (user.PlayingRecording && !followed)
            return (false, icon, name + " is playing a recording");
        if (free && !followed)
            return (true, icon, "Follow " + name);
        if (user.IsFollower)
            return (false, icon, name + " is following you");
        if (followed)
            return (false, icon, "You are following " + name);
        // The participant follows somebody else here; if that one has no item in the map, the
        // tooltip says "someone".
        var third = _userItemMap.TryGetValue(new ParticipantId(user.Following), out var other)
            ? FormatDisplayName(other.DisplayName)
            : "someone";
        return (false, icon, name + " is following " + third);
    }

    /// <summary>
    /// Moves the participant to the front and so into the first slot: following C in A, B, C gives
    /// C, A, B. Removing first keeps the id from being listed twice.
    /// </summary>
    private void UpdateUIOnFollow(ParticipantId userId)
    {
        _remoteUsersOrdered.Remove(userId);
        _remoteUsersOrdered.Insert(0, userId);
        BindShortcutUsers();
    }

    /// <summary>
    /// Items that are still present are kept with their buttons and subscriptions; only the
    /// differences are added or removed.
    /// </summary>
    private void ReconcileUsers()
    {
        var present = new HashSet<ParticipantId>();
        foreach (var avatar in avatarListViewModel.Avatars.ToArray())
        {
            present.Add(avatar.Id);
            if (!_userItemMap.ContainsKey(avatar.Id))
                AddUserItem(avatar);
        }

        // Copied to a list first, because RemoveUserItem changes the map whose keys are being
        // filtered.
        foreach (var gone in _userItemMap.Keys.Where(id => !present.Contains(id)).ToList())
            RemoveUserItem(gone);
        BindShortcutUsers();
    }

    /// <summary>
    /// The local participant gets no button and no place in the order, only an item whose colour is
    /// followed. Remote ones are appended, so newcomers come last.
    /// </summary>
    private void AddUserItem(AvatarViewModel avatar)
    {
        var id = avatar.Id;
        var user = new UserRepresentation(avatar, avatar.IsMainUser ? null : CreateItem(UserItemClass));
        if (user.Button is { } button)
        {
            button.IconName = "";
            // The name is read from the item at the time of the click, so a rename since then is
            // taken into account.
            button.OnClick().Subscribe(_ => viewModel.StartFollowing(id, user.DisplayName)).AddTo(user.Disposables);
            _usersScrollView.Add(button);
            _remoteUsersOrdered.Add(id);
            Follow(avatar.AvatarName, name => UpdateDisplayName(id, name));
            Follow(
                avatar.FollowId,
                followId => UpdateUserFollowInfo(id, followId == networkViewModel.LocalId, followId)
            );
            // Only the recording state changes here, so the follow state is read from the item and
            // passed back unchanged.
            Follow(
                avatar.PlayingRecording,
                playing =>
                {
                    if (_userItemMap.TryGetValue(id, out var shown))
                        UpdateUserFollowInfo(id, shown.IsFollower, shown.Following, playing);
                }
            );
        }

        _userItemMap[id] = user;
        Follow(avatar.AvatarColor, color => UpdateUserColor(id, color));

        // Brings values to the main thread, where the buttons may be changed, and ties the
        // subscription to the item, so that removing the participant ends it.
        void Follow<T>(Observable<T> values, Action<T> show) =>
            values.ObserveOn(World.MainThread).Subscribe(show).AddTo(user.Disposables);
    }

    /// <summary>
    /// Does nothing for an unknown id. The slots are not laid out again here: ReconcileUsers does
    /// that once, after all removals.
    /// </summary>
    private void RemoveUserItem(ParticipantId userId)
    {
        if (_userItemMap.Remove(userId, out var user))
        {
            user.Button?.RemoveFromParent();
            user.Dispose();
        }
        _remoteUsersOrdered.Remove(userId);
    }

    private void ForgetUsers()
    {
        foreach (var id in _userItemMap.Keys.ToList())
            RemoveUserItem(id);
        // The clicks on the shortcut slots belong to no item, so they are ended separately. Clear,
        // unlike Dispose, leaves the collection usable for the next binding.
        _shortcutDisposables.Clear();
    }

    private static TavoButton CreateItem(string userItemClass)
    {
        var button = new TavoButton
        {
            Size = TavoButton.ButtonSize.Small,
            Variant = TavoButton.ButtonVariant.Secondary,
            RealTooltip = "Follow",
        };
        button.AddClass(userItemClass);
        return button;
    }

    /// <summary>
    /// Alone, there is nobody to lead or follow, and the scenes keep the room; but sharing is how the others come, so an
    /// editor keeps the share button. A spotlight still running, whose followers may be away for a while, keeps its stop
    /// button.
    /// </summary>
    private void HideStripWhenAlone()
    {
        var alone = _remoteUsersOrdered.Count == 0 && !viewModel.IsSpotlighting.CurrentValue;
        _spotlightMenu.SetClass(SpotlightMenuAloneClass, alone);
        _spotlightMenu.SetHidden(alone && !workspacePermissionViewModel.CanEdit.CurrentValue);
    }

    /// <summary>
    /// Lays out everything from the current order. With 7 participants and 5 displayed slots, the
    /// overflow is 2, slots 0 to 4 are filled, and only the list buttons at index 5 and 6 are
    /// shown.
    /// </summary>
    private void BindShortcutUsers()
    {
        // The slot buttons are reused, so the earlier click handlers must go first; otherwise a
        // click would also start following whoever held the slot before.
        _shortcutDisposables.Clear();
        var (n, d) = (_remoteUsersOrdered.Count, ShortcutUsersDisplayed);

        HideStripWhenAlone();
        var overflow = Math.Max(0, n - d);
        _spotlightPopupButton.Text = overflow.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _spotlightPopupButton.Enabled = overflow > 0;
        _spotlightPopupButton.SetHidden(n <= ShortcutUsersMax);

        for (var slot = 0; slot < _userShortcutButtons.Length; slot++)
            _userShortcutButtons[slot].SetHidden(slot >= d || slot >= n);

        for (var slot = 0; slot < Math.Min(d, n); slot++)
        {
            var id = _remoteUsersOrdered[slot];
            if (!_userItemMap.TryGetValue(id, out var user))
                continue;
            var button = _userShortcutButtons[slot];
            var (enabled, icon, tooltip) = ComputeButtonStates(id, user);
            button.Enabled = enabled;
            button.OnClick().Subscribe(_ => viewModel.StartFollowing(id, user.DisplayName)).AddTo(_shortcutDisposables);
            button.Text = FormatDisplayName(user.DisplayName);
            (button.IconName, button.RealTooltip) = (icon, tooltip);
            Paint(button, user.Color);
            button.SetClass(UserItemNoNameClass, string.IsNullOrEmpty(user.DisplayName));
        }

        // The list holds a button for every remote participant; those who have a slot are hidden
        // in it, so that nobody appears twice.
        for (var index = 0; index < n; index++)
        {
            if (_userItemMap.TryGetValue(_remoteUsersOrdered[index], out var user))
                user.Button?.SetHidden(index < d);
        }
    }

    /// <summary>
    /// Null when the participant is not in the order or stands beyond the displayed slots; callers
    /// then update the list button alone.
    /// </summary>
    private TavoButton? ShortcutOf(ParticipantId id)
    {
        var index = _remoteUsersOrdered.IndexOf(id);
        return index >= 0 && index < ShortcutUsersDisplayed ? _userShortcutButtons[index] : null;
    }

    private void UpdateDisplayName(ParticipantId id, string displayName)
    {
        if (!_userItemMap.TryGetValue(id, out var user))
            return;
        user.DisplayName = displayName;
        // Either button may be missing: the local participant has none in the list, and a
        // participant beyond the slots has no shortcut.
        foreach (var button in (TavoButton?[])[user.Button, ShortcutOf(id)])
        {
            if (button is null)
                continue;
            button.Text = FormatDisplayName(displayName);
            button.SetClass(UserItemNoNameClass, string.IsNullOrEmpty(displayName));
        }
    }

    private void UpdateUserColor(ParticipantId id, Vector4 color)
    {
        // The local user's colour goes to the "me" icon and the stop button, and the method
        // returns before the lookup, as there is no list button or slot to paint.
        if (id == networkViewModel.LocalId)
        {
            _spotlightMeButton.Find<TavoIcon>(className: "button__icon")?.Style.Color = ToRgba(color);
            Paint(_stopSpotlightButton, color);
            return;
        }

        if (!_userItemMap.TryGetValue(id, out var user))
            return;
        // Stored as well as painted, because BindShortcutUsers paints a slot from the item when
        // the order changes.
        user.Color = color;
        if (user.Button is { } listed)
            Paint(listed, color);
        if (ShortcutOf(id) is { } shortcut)
            Paint(shortcut, color);
    }

    /// <summary>
    /// Without a value for playing, the stored recording state stays, so a change of follow does
    /// not reset it. The item is updated before ComputeButtonStates, which reads these fields from
    /// it.
    /// </summary>
    private void UpdateUserFollowInfo(ParticipantId id, bool isFollower, Guid following, bool? playing = null)
    {
        if (!_userItemMap.TryGetValue(id, out var user))
            return;
        (user.IsFollower, user.Following) = (isFollower, following);
        user.PlayingRecording = playing ?? user.PlayingRecording;
        var (enabled, icon, tooltip) = ComputeButtonStates(id, user);
        foreach (var button in (TavoButton?[])[user.Button, ShortcutOf(id)])
        {
            if (button is null)
                continue;
            (button.IconName, button.RealTooltip, button.Enabled) = (icon, tooltip, enabled);
        }
    }

    private static void Paint(TavoButton button, Vector4 color)
    {
        var fill = ToRgba(color);
        button.Style.BackgroundColor = fill;
        // The text colour is derived from the fill, so that names stay readable on whatever colour
        // a participant has.
        button.Style.Color = MenuDetailUtils.GetContrastColor(fill);
    }

    /// <summary>What the menu knows of one participant.</summary>
    public sealed class UserRepresentation : IDisposable
    {
        /// <summary>
        /// Takes the avatar's current name and colour, so the item can be shown before its
        /// subscriptions deliver. Follow and recording state start as "follows nobody" and "not
        /// playing".
        /// </summary>
        public UserRepresentation(AvatarViewModel avatar, TavoButton? button)
        {
            Button = button;
            Color = avatar.AvatarColor.Value;
            DisplayName = avatar.AvatarName.Value;
        }

        /// <summary>In the popup list; none for the local participant.</summary>
        public TavoButton? Button { get; }
        public Vector4 Color { get; set; }
        public string DisplayName { get; set; }

        /// <summary>This participant follows the local user.</summary>
        public bool IsFollower { get; set; }

        /// <summary>Empty when this participant follows nobody.</summary>
        public Guid Following { get; set; }

        /// <summary>This participant plays a scene recording, and cannot be followed meanwhile.</summary>
        public bool PlayingRecording { get; set; }
        public CompositeDisposable Disposables { get; } = [];

        public void Dispose() => Disposables.Dispose();
    }
}
