/*
 * Shows the view model's state on one page with two lists, of which one is visible at a time, and
 * passes clicks and edits back to the view model. OnLayoutReady comes first: it looks up the
 * elements and sets the row callbacks before any rows arrive. When a collection's count changes,
 * ShowRows gives its list a fresh copy, and the bind methods fill the rows by index. A bound row
 * keeps its subscriptions in a group under that index, which an unbind or another bind at the same
 * index disposes. ShowShownList settles what is visible after a change of tab or rows.
 */
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Realtime;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Collaboration.CollaborationViewModel;

namespace Tavrel.Infrastructure.Collaboration;

/// <summary>The People tab: the local name and microphone, the session's participants and the organisation online.</summary>
public sealed class CollaborationMenu(
    CollaborationViewModel viewModel,
    NetworkViewModel network,
    MicrophoneStatus microphone
) : Menu
{
    public const string UserListItemAsset = "UserListItem";
    public const string OrgUserListItemAsset = "OrgUserListItem";
    public const string UserListItemClass = "user-list__item";
    public const string OrgUserListItemClass = "org-user-list__item";

    /// <summary>The height of both rows in the style sheet, in pixels.</summary>
    private const float RowHeight = 40;
    /// <summary>
    /// The bind methods look up row elements by these names and classes and take a match for
    /// granted, so a change here needs the same change in the row layouts.
    /// </summary>
    public const string DisplayName = "display-name";
    public const string InWorkspaceStatus = "in-workspace-status";
    public const string SpeakerStatusClass = "speaker-status";
    public const string SpeakerStatusDisabledClass = "speaker-status--disabled";
    public const string SpeakerStatusMutedClass = "speaker-status--muted";
    public const string SpeakerStatusIconClass = "speaker-status__icon";
    public const string UserItemMoreButtonClass = "more-button";
    public const string OrgUserItemInviteButtonClass = "invite-button";
    public const string OrgUserItemJoinButtonClass = "join-button";

    // The icon font draws "volume-3" as a speaker with a cross, which reads as muted: a live microphone shows the
    // speaker with its sound waves instead, so that only "volume-off" says the participant cannot be heard.
    public const string SpeakerLocalOffIcon = "volume";
    public const string SpeakerMutedIcon = "volume-off";
    public const string NoMicrophoneIcon = "microphone-off";

    /// <summary>The tooltip of a participant without a microphone, in the words of the local microphone's button.</summary>
    public const string NoMicrophoneText = MicrophoneButton.NoMicrophone;
    public const string MicToggleOff = "mic-toggle-off";
    public const string MicOnIcon = "microphone";
    public const string MicOffIcon = "microphone-off";
    public const string InviteIcon = "plus";
    public const string InvitedIcon = "check";

    public const string NoOneHereText = "No one else is in this workspace. Those who open it appear here.";
    public const string NoOneOnlineText = "No one else of your organisation is online.";

    private const string SelectedClass = "segmented-control__button--selected";
    private const string InviteTooltip = "Invite user to workspace";
    private const string InviteFromHeadsetTooltip = "Invite from the headset";
    private const string SameWorkspaceTooltip = "You are already in the same workspace";

    /// <summary>
    /// Keyed by row index, not by participant: the same index can stand for someone else after a
    /// rebuild, so a group must be disposed before its index is bound again.
    /// </summary>
    private readonly Dictionary<int, CompositeDisposable> _userItemDisposables = [];
    private readonly Dictionary<int, CompositeDisposable> _orgUserItemDisposables = [];
    private TavoListView _usersListView = null!;
    private TavoListView _orgUsersListView = null!;
    /// <summary>
    /// One popup serves all the participant rows. Its switch therefore has to be set for the
    /// pressed row each time before it opens.
    /// </summary>
    private TavoPopup _userItemMorePopup = null!;
    private TavoToggle _speakerToggle = null!;
    /// <summary>
    /// Written by ChangeTab alone and read by ShowShownList, so a rebuild of the hidden list does
    /// not switch the tab.
    /// </summary>
    private bool _isOrgUsersTab;

    public static Element CreateItem(string asset) => LayoutTemplate.Load(asset).Instantiate();

    /// <summary>
    /// The order matters: the list fields are filled before ChangeTab, which already reads them,
    /// and the callbacks are set before the first ShowRows can rebuild a list.
    /// </summary>
    protected override void OnLayoutReady()
    {
        var page = Root.Get<Element>("CollaborationMenu");
        var permissionText = page.Get<TavoText>("local-permission-level");
        var permissionsButton = page.Get<TavoButton>("permissions-menu-button");
        var nameField = page.Get<TavoTextField>("display-name-field");
        var micToggle = page.Get<TavoButton>("mic-toggle");
        var micInput = page.Get<MicInput>("local-mic-input");
        micInput.Tooltip = "Shows when you speak: the bars move with your voice. The microphone button switches it.";
        _usersListView = page.Get<TavoListView>("users-list-view");
        _orgUsersListView = page.Get<TavoListView>("org-users-list-view");
        _userItemMorePopup = AddPopup("UserItemMorePopup", Root);
        _speakerToggle = _userItemMorePopup.Get<TavoToggle>("speaker-toggle");

        OnClick(permissionsButton, () => viewModel.OpenPermissionsMenuCommand.Execute(Unit.Default));
        var (inWorkspace, inOrg) = (
            page.Get<TavoButton>("users-in-workspace-button"),
            page.Get<TavoButton>("users-in-org-button")
        );
        OnClick(inWorkspace, () => ChangeTab(isOrgUsersTab: false));
        OnClick(inOrg, () => ChangeTab(isOrgUsersTab: true));

        _usersListView.FixedItemHeight = _orgUsersListView.FixedItemHeight = RowHeight;
        _usersListView.MakeItem = () => CreateItem(UserListItemAsset);
        _usersListView.BindItem = BindUserItem;
        _usersListView.UnbindItem = UnbindUserItem;
        _orgUsersListView.MakeItem = () => CreateItem(OrgUserListItemAsset);
        _orgUsersListView.BindItem = BindOrgUserItem;
        _orgUsersListView.UnbindItem = UnbindOrgUserItem;
        // No rows have been handed over yet at this point, so this starts the page on the
        // workspace tab with its empty message.
        ChangeTab(isOrgUsersTab: false);

        // The switch is on when the participant is muted, while the view model takes whether the
        // speaker is on, hence the negation: switching to true sends false.
        _speakerToggle.OnToggle().Subscribe(isMuted => viewModel.SendSpeakerToggle(!isMuted)).AddTo(Disposables);
        nameField.OnChange().Subscribe(viewModel.SendDisplayName).AddTo(Disposables);
        // A field left blank or with only spaces goes back to the view model's current name. It is
        // set without notifying, so that the restored text is not sent out again as an edit.
        nameField
            .Observe<FocusLostEvent>()
            .Where(_ => string.IsNullOrWhiteSpace(nameField.Value))
            .Subscribe(_ => nameField.SetValueWithoutNotify(viewModel.DisplayName.Value))
            .AddTo(Disposables);
        MicrophoneButton.Bind(micToggle, network, microphone, World.MainThread).AddTo(Disposables);
        // The name that the session sends back lags behind the typing, and would take the later keys away.
        Observe(
            viewModel.DisplayName.Where(name => !string.IsNullOrWhiteSpace(name)),
            name =>
            {
                if (!nameField.HasFocus)
                    nameField.SetValueWithoutNotify(name);
            }
        );
        // Unlike the observer above, this one writes even while the field has focus, so a restored
        // name replaces what is being typed.
        Observe(viewModel.DisplayNameRestored, nameField.SetValueWithoutNotify);
        Observe(network.MicEnabled, isOn => micToggle.SetClass("sound-2", isOn));
        // The bars need both values: someone talking with the microphone switched off gives true
        // and false, and the bars stay still.
        Observe(viewModel.UserTalking, network.MicEnabled, (talking, isOn) => micInput.MicActive = talking && isOn);
        Observe(
            viewModel.LocalPermissionLevel,
            level =>
            {
                permissionText.Text = level;
                // Only these two exact texts enable the button. Any other level, null included,
                // leaves it disabled.
                permissionsButton.Enabled = level is "Owner" or "Editor";
            }
        );

        // The lists draw copies, which a refresh on the pool cannot change under them.
        Observe(viewModel.RemoteUsers.ObserveCountChanged(), _ => ShowRows(_usersListView, [.. viewModel.RemoteUsers]));
        Observe(
            viewModel.OrgUsers.ObserveCountChanged(),
            _ =>
            {
                // Copying walks the whole collection, so the lock keeps another thread from
                // changing it halfway. ShowRows also runs while the lock is held, so it must not
                // wait for a thread that needs it.
                lock (viewModel.OrgUsers.SyncRoot)
                    ShowRows(_orgUsersListView, [.. viewModel.OrgUsers]);
            }
        );

        void ChangeTab(bool isOrgUsersTab)
        {
            _isOrgUsersTab = isOrgUsersTab;
            inWorkspace.SetClass(SelectedClass, !isOrgUsersTab);
            inOrg.SetClass(SelectedClass, isOrgUsersTab);
            ShowShownList();
        }
    }

    /// <summary>
    /// The source must stay a List of the row's own view model type, because the bind methods test
    /// for exactly that and leave the row unfilled otherwise. Visibility is settled last, since the
    /// new rows may have turned an empty list into a filled one or the reverse.
    /// </summary>
    private void ShowRows<T>(TavoListView list, List<T> rows)
    {
        list.ItemsSource = rows;
        list.Rebuild();
        ShowShownList();
    }

    /// <summary>The tab's list, or the sentence that says why it has no rows.</summary>
    private void ShowShownList()
    {
        var (shown, other) = _isOrgUsersTab ? (_orgUsersListView, _usersListView) : (_usersListView, _orgUsersListView);
        // A list that has not received rows yet has a null source and counts as empty, just like
        // one with zero rows.
        var isEmpty = shown.ItemsSource is not { Count: > 0 };
        other.SetHidden(true);
        shown.SetHidden(isEmpty);
        Root.Get<Element>("people-empty").SetHidden(!isEmpty);
        Root.Get<TavoText>("people-empty-text").Text = _isOrgUsersTab ? NoOneOnlineText : NoOneHereText;
    }

    private void BindUserItem(Element row, int index)
    {
        // An index past the end of the current rows is skipped before any subscription is made, so
        // such a row leaves no group behind.
        if (_usersListView.ItemsSource is not List<UserViewModel> rows || index >= rows.Count)
            return;
        var user = rows[index];
        // Taken before the first Follow, which adds to this group, so nothing from the index's
        // previous participant can still write to the row.
        var group = Replace(_userItemDisposables, index);
        var name = row.Find<TavoText>(DisplayName)!;
        name.AddClass("truncate");
        // Names and addresses come from other people, so they are escaped and any markup in them
        // appears as plain text.
        Follow(
            user.Username.CombineLatest(user.Email, (username, email) => RichText.Escape($"{username}\n{email}")),
            tip => name.RealTooltip = tip
        );
        Follow(user.DisplayName, text => name.Text = RichText.Escape(text ?? ""));
        var (status, icon) = (
            row.Find<Element>(className: SpeakerStatusClass)!,
            row.Find<TavoIcon>(className: SpeakerStatusIconClass)!
        );
        Follow(
            user.MicEnabled.CombineLatest(
                user.SpeakerEnabledLocally,
                user.NoMicrophone,
                (mic, heard, none) => (mic, heard, none)
            ),
            state =>
            {
                // Nobody muted a participant without a microphone: it is shown in grey, not in the red of a mute.
                status.SetClass(SpeakerStatusDisabledClass, state.none || !(state.mic && state.heard));
                // Disabled covers every case in which the participant is not heard, muted only a
                // microphone that is off. With mic on but heard false, the row is disabled without
                // being muted and keeps the "volume" icon; with mic off it gets both classes and
                // "volume-off".
                status.SetClass(SpeakerStatusMutedClass, !state.none && !state.mic);
                (icon.Icon, icon.RealTooltip) = state switch
                {
                    { none: true } => (NoMicrophoneIcon, NoMicrophoneText),
                    { mic: true } => (SpeakerLocalOffIcon, ""),
                    _ => (SpeakerMutedIcon, ""),
                };
            }
        );
        var talking = row.Find<MicInput>()!;
        Follow(user.Talking, isTalking => talking.MicActive = isTalking);
        var more = row.Find<TavoButton>(className: UserItemMoreButtonClass)!;
        more.OnClick()
            .Subscribe(_ =>
            {
                // The popup's switch later sends only on or off, without a participant, so the
                // view model is told here whose row was pressed before the popup opens.
                viewModel.MorePressed(user);

                // The switch shows this participant's state, not that of the last one it was opened for.
                _speakerToggle.SetValueWithoutNotify(!user.SpeakerEnabledLocally.Value);
                _userItemMorePopup.TogglePopupAt(more, EPopupPosition.UnderRight);
            })
            .AddTo(group);

        // Values may arrive on other threads, so they are moved to the main thread before they
        // touch an element. The subscription ends with the row's group.
        void Follow<T>(Observable<T> values, Action<T> show) =>
            values.ObserveOn(World.MainThread).Subscribe(show).AddTo(group);
    }

    private void UnbindUserItem(Element row, int index) => Forget(_userItemDisposables, index);

    /// <summary>
    /// Name and address are read once per bind, while the invitation, join and workspace state is
    /// followed for as long as the row stays bound.
    /// </summary>
    private void BindOrgUserItem(Element row, int index)
    {
        if (_orgUsersListView.ItemsSource is not List<OrgUserViewModel> rows || index >= rows.Count)
            return;
        var member = rows[index];
        var group = Replace(_orgUserItemDisposables, index);
        row.Name = member.UserId.Value.Value ?? "";
        var name = row.Find<TavoText>(DisplayName)!;
        name.AddClass("truncate");
        (name.RealTooltip, name.Text) = (
            RichText.Escape(member.Email.Value ?? ""),
            RichText.Escape(member.Username.Value ?? "")
        );
        var sameWorkspace = row.Find<TavoIcon>(InWorkspaceStatus)!;
        var invite = row.Find<TavoButton>(className: OrgUserItemInviteButtonClass)!;
        var join = row.Find<ProgressButton>(className: OrgUserItemJoinButtonClass)!;
        invite.OnClick().Subscribe(_ => viewModel.InvitePressed(member)).AddTo(group);
        // The value itself is ignored: ShowInvite reads all it needs again, so the same method
        // serves this change and the workspace changes below.
        Follow(viewModel.CanInvite, _ => ShowInvite());
        Follow(member.InviteSent, isSent => invite.IconName = isSent ? InvitedIcon : InviteIcon);
        join.OnClick()
            .Subscribe(_ =>
            {
                // A member who can be joined instantly gets no progress from here. For the others
                // the button goes to in progress at once, through the state followed below.
                viewModel.JoinPressed(member);
                if (!member.CanInstantJoin.Value)
                    viewModel.UpdateOrgUserJoinState(member.UserId.Value, ProgressState.InProgress);
            })
            .AddTo(group);
        Follow(member.JoinRequestProgressState, state => join.State = ToButtonState(state));
        Follow(
            member.WorkspaceId.CombineLatest(
                member.PermissionInWorkspace,
                member.IsInWorkspace,
                member.CanInstantJoin,
                (workspace, level, isIn, canJoin) => (workspace, level, isIn, canJoin)
            ),
            state =>
            {
                sameWorkspace.SetHidden(!state.isIn);
                // Someone already here can be neither invited nor joined, so both buttons go off
                // and the rest, which would enable them again, is skipped.
                if (state.isIn)
                {
                    invite.Enabled = join.Enabled = false;
                    invite.RealTooltip = join.RealTooltip = SameWorkspaceTooltip;
                    return;
                }

                // A change in the member's workspace, level or joinability makes an earlier
                // Completed or Failed out of date, so it returns to Idle. A request still in
                // progress is kept.
                if (member.JoinRequestProgressState.Value != ProgressState.InProgress)
                    member.JoinRequestProgressState.Value = ProgressState.Idle;
                ShowInvite();
                // Joining takes either an instant join or a level above Viewer: a Viewer with
                // canJoin false gets a disabled button, an Editor with the same value an enabled
                // one.
                join.Enabled = state.canJoin || state.level > PermissionLevel.Viewer;
                join.RealTooltip = join.Enabled
                    ? "Join user's active workspace"
                    : "This user does not have permission to grant access";
            }
        );

        void Follow<T>(Observable<T> values, Action<T> show) =>
            values.ObserveOn(World.MainThread).Subscribe(show).AddTo(group);

        // Off the headset the press asks for nothing, for the share popup that an invitation needs shows only there.
        void ShowInvite()
        {
            // A change of CanInvite also leads here, and without this return it would enable the
            // button that the same-workspace case has switched off.
            if (member.IsInWorkspace.Value)
                return;
            var hasWorkspace = viewModel.LoadedWorkspaceId != WorkspaceId.Empty;
            // Only a loaded workspace decides whether the button is enabled. When CanInvite is
            // false the button stays enabled and just the tooltip differs.
            invite.Enabled = hasWorkspace;
            invite.RealTooltip =
                !hasWorkspace ? "You are not in a workspace"
                : viewModel.CanInvite.Value ? InviteTooltip
                : InviteFromHeadsetTooltip;
        }
    }

    private void UnbindOrgUserItem(Element row, int index) => Forget(_orgUserItemDisposables, index);

    /// <summary>
    /// Translates between two enums of the same name whose members differ, such as Completed to
    /// Success. A state added later without a case here throws instead of showing a wrong button.
    /// </summary>
    private static ProgressButton.ProgressState ToButtonState(ProgressState state) =>
        state switch
        {
            ProgressState.Idle => ProgressButton.ProgressState.Default,
            ProgressState.InProgress => ProgressButton.ProgressState.InProgress,
            ProgressState.Completed => ProgressButton.ProgressState.Success,
            ProgressState.Failed => ProgressButton.ProgressState.Fail,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, $"Unknown ProgressState {state}"),
        };

    /// <summary>
    /// Disposes what the index still holds, so a bind without an unbind before it does not leave
    /// two sets of subscriptions on one row. The new group also joins the menu's Disposables, so
    /// rows still bound when the menu is disposed are released too.
    /// </summary>
    private CompositeDisposable Replace(Dictionary<int, CompositeDisposable> groups, int index)
    {
        Forget(groups, index);
        var group = new CompositeDisposable().AddTo(Disposables);
        groups[index] = group;
        return group;
    }

    /// <summary>
    /// The entry is removed before it is disposed, so a second call for the same index, or one for
    /// an index never bound, does nothing.
    /// </summary>
    private static void Forget(Dictionary<int, CompositeDisposable> groups, int index)
    {
        if (groups.Remove(index, out var group))
            group.Dispose();
    }
}
