/*
 * Connects the collaborators panel with the services behind it by subscriptions made in the
 * constructor; no start call is needed, and Dispose ends them. Many handlers move to the thread
 * pool and start a task that nobody awaits, so failures are dealt with inside it: logged, told to
 * the user, or marked on the member in the panel. The permission and link reads go through
 * PutOutOfWorkspace and then Guard. An invitation takes two steps, as PendingInviteUserId opens
 * the share dialog and Invite runs once the sharing is done.
 */
using System.Numerics;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;
using Tavrel.Application.Persistence;
using Tavrel.Application.Projects;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Protocol.Realtime;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Permission = Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Collaboration;

/// <summary>
/// Carries the collaborators panel's requests to the account service, the permissions and the session, and their
/// answers back; publishes the local name, pose and mutes to the session.
/// </summary>
public sealed class CollaborationController : IDisposable
{
    /// <summary>
    /// The timer alone could show a change in the organisation up to 7 seconds late, so joins,
    /// departures and other events trigger the refresh too.
    /// </summary>
    public static readonly TimeSpan OrgRefreshInterval = TimeSpan.FromSeconds(7);
    /// <summary>
    /// Lets through only the last trigger of each window: five participants entering within one
    /// second cause one request, not five.
    /// </summary>
    public static readonly TimeSpan OrgRefreshThrottle = TimeSpan.FromSeconds(1);
    public static readonly TimeSpan DisplayNameThrottle = TimeSpan.FromSeconds(1);
    /// <summary>
    /// At most ten poses a second leave for the session, however fast the rig publishes them.
    /// </summary>
    public static readonly TimeSpan AvatarPoseInterval = TimeSpan.FromMilliseconds(100);

    /// <summary>
    /// Said, followed by the reason, when a join request that the user accepted was not: the popup has closed, so
    /// nothing else would show it.
    /// </summary>
    public const string NotAcceptedText = "The request to join was not accepted.";

    /// <inheritdoc cref="NotAcceptedText"/>
    public const string NotDeniedText = "The request to join was not turned down.";

    /// <summary>Said, followed by the reason, when a new display name is used but cannot be stored.</summary>
    public const string NameNotKeptText = "Your name is shown to the others now, but was not kept for the next start.";

    /// <summary>Said, followed by the relay's reason and <see cref="NameRefusedAdvice"/>, of a name that no one may use.</summary>
    public const string NameRefusedText = "Your name was not changed.";

    public const string NameRefusedAdvice = "Write it without tabs or other control characters.";

    private readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// These four are kept for Invite, RequestToJoin and RefreshOrganisation; the local functions
    /// of the constructor capture its parameters instead.
    /// </summary>
    private readonly CollaborationViewModel _viewModel;
    private readonly IAccountApiConnector _accounts;
    private readonly IWorkspaceCodeRepository _codes;
    private readonly PutOutOfWorkspace _putOut;

    /// <summary>
    /// Sources that replay their current value, such as a reactive property, can call a handler
    /// before the constructor returns, so the fields must be assigned before the first
    /// subscription.
    /// </summary>
    public CollaborationController(
        CollaborationViewModel viewModel,
        CollaborationPresenter presenter,
        IProjectsPermissionPresenter projects,
        WorkspacesViewModel workspaces,
        IUserPermissionPresenter userPermissions,
        IWorkspaceCodeRepository codes,
        IPermissionRepository permissions,
        PermissionPresenter permissionPresenter,
        PermissionViewModel permissionViewModel,
        IAccountApiConnector accounts,
        WorkspaceJoinRequestViewModel joinRequest,
        IShareWorkspacePresenter sharePresenter,
        ShareWorkspaceViewModel share,
        IClientConfigRepository config,
        NetworkViewModel network,
        RuntimeViewModel runtime,
        Adapter.Avatars.UserViewModel localUser,
        GetWorkspacePermission getWorkspacePermission,
        ToolsViewModel tools,
        TimeProvider time,
        PutOutOfWorkspace putOut
    )
    {
        (_viewModel, _accounts, _codes, _putOut) = (viewModel, accounts, codes, putOut);

        workspaces
            .AllWorkspaces.SafeObserveOnThreadPool()
            .Subscribe(rows => viewModel.UpdateMyWorkspaceIds(rows.Select(row => row.Id)))
            .AddTo(_subscriptions);

        viewModel
            .OpenPermissionsMenu.SafeObserveOnThreadPool()
            .Subscribe(workspace => OpenPermissions(workspace.Id, workspace.Name).Forget())
            .AddTo(_subscriptions);

        // The workspace is read when the request reaches the thread pool, not when it was raised,
        // and that one value is used for the whole refresh. With no workspace loaded the request
        // is dropped.
        viewModel
            .RefreshWorkspacePermission.SafeObserveOnThreadPool()
            .Select(_ => viewModel.LoadedWorkspaceId)
            .Where(workspace => workspace != WorkspaceId.Empty)
            .Subscribe(workspace =>
                Guard(
                        putOut.EndsWithWorkspace(
                            () => RefreshCodeLevel(workspace),
                            "The link permission's read",
                            workspace
                        )
                    )
                    .Forget()
            )
            .AddTo(_subscriptions);

        // The workspace on display has its own level read, which a refresh for the one before may have overwritten.
        var workspaceShown = viewModel
            .RefreshWorkspacePermission.Select(_ => viewModel.LoadedWorkspaceId)
            .DistinctUntilChanged()
            .Where(workspace => workspace != WorkspaceId.Empty)
            .AsUnitObservable();
        // Three causes lead here: a requested refresh, the end of the account setup, and another
        // workspace coming on display. Before the setup is complete the other two are dropped, and
        // its completion then starts the read.
        viewModel
            .OnRefreshPermissions.Merge(accounts.OnAuthSetupCompleted)
            .Merge(workspaceShown)
            .SafeObserveOnThreadPool()
            .Where(_ => accounts.IsAuthSetupCompleted.Value)
            .Subscribe(_ =>
                Guard(
                        putOut.EndsWithWorkspace(
                            RefreshOwnPermissions,
                            "The own permissions' read",
                            viewModel.LoadedWorkspaceId
                        )
                    )
                    .Forget()
            )
            .AddTo(_subscriptions);

        viewModel.LocalSpeakerToggled.Subscribe(network.SetUserSpeakerEnabledLocally.Execute).AddTo(_subscriptions);

        // The name may change with each key, but only the last one within a second goes on to be
        // checked, stored and sent.
        viewModel
            .DisplayNameChanged.ThrottleLast(DisplayNameThrottle, time)
            .Subscribe(name =>
            {
                // Nobody could be told apart by a blank name: the session keeps the last one, which the field shows
                // again once it is left.
                if (string.IsNullOrWhiteSpace(name))
                    return;
                // The relay would refuse the name, and with it every later join, so it is neither used nor kept.
                if (RealtimeChecks.DisplayNameRefusal(name) is { } refusal)
                {
                    tools.ShowFailure($"{NameRefusedText} {refusal} {NameRefusedAdvice}");
                    // The session's name has not been set yet at this point, so it still holds the
                    // earlier one, and the field goes back to that.
                    viewModel.RestoreDisplayName(network.DisplayName.Value);
                    return;
                }
                // Storing is not awaited: the name is used in the session at once, and a failed
                // write is told to the user without taking the name back.
                Remember(name).Forget();
                network.DisplayName.Value = name;
            })
            .AddTo(_subscriptions);

        network.HasVoicePermission.Subscribe(presenter.SetHasVoicePermission).AddTo(_subscriptions);
        runtime
            .ActiveRig.Subscribe(rig => viewModel.CanInvite.Value = rig == RuntimeViewModel.ERig.HMD)
            .AddTo(_subscriptions);

        // First step of an invitation: choosing an invitee opens the share dialog. Empty is
        // filtered out because the same property is cleared once the invitation is under way or
        // given up, which must not open the dialog again.
        viewModel
            .PendingInviteUserId.Where(invitee => invitee != UserId.Empty)
            .Subscribe(_ => sharePresenter.InitializeShareWorkspace())
            .AddTo(_subscriptions);

        // A share made without an invitee also arrives here and sends nothing. The id is still set
        // at this point; Invite takes it and clears it.
        share
            .OnAfterShare.Where(_ => viewModel.PendingInviteUserId.Value != UserId.Empty)
            .SafeObserveOnThreadPool()
            .Subscribe(shared => Invite(shared.Workspace).Forget())
            .AddTo(_subscriptions);

        // An invitee is meant for one share of one workspace, and is not kept for the next.
        share
            .OnShareCancel.Merge(
                viewModel
                    .RefreshWorkspacePermission.Select(_ => viewModel.LoadedWorkspaceId)
                    .DistinctUntilChanged()
                    .AsUnitObservable()
            )
            .Subscribe(_ => viewModel.PendingInviteUserId.Value = UserId.Empty)
            .AddTo(_subscriptions);

        viewModel
            .WorkspaceJoinRequestSentObservable.SafeObserveOnThreadPool()
            .Subscribe(member => RequestToJoin(member).Forget())
            .AddTo(_subscriptions);

        joinRequest
            .OnAccept.SafeObserveOnThreadPool()
            .Subscribe(request =>
                Accept(request.Level, request.Email, request.UserId, request.WorkspaceId, request.WorkspaceName)
                    .Forget()
            )
            .AddTo(_subscriptions);

        joinRequest
            .OnDeny.SafeObserveOnThreadPool()
            .Subscribe(requester =>
            {
                Deny(requester).Forget();
                Logging.Debug("Denying workspace join request for user: {0}", requester);
            })
            .AddTo(_subscriptions);

        // Each of these may have changed the list or who is present. CombineLatest keeps the last
        // trigger, so the network becoming initialised also starts a refresh if a trigger came
        // before it. Until it is initialised and the account setup is complete, no request is
        // made.
        Observable
            .Merge(
                Observable.Interval(OrgRefreshInterval, time),
                accounts.OnAuthSetupCompleted,
                accounts.OrgUserListUpdatedObservable,
                network.OnConnectionStateChanged.AsUnitObservable(),
                network.OnPlayerEnteredRoom.AsUnitObservable(),
                network.OnPlayerLeftRoom.AsUnitObservable(),
                workspaces.Workspaces.AsUnitObservable()
            )
            .ThrottleLast(OrgRefreshThrottle, time)
            .CombineLatest(network.OnInitializationChanged, (_, initialization) => initialization.Enabled)
            .Where(isInitialised => isInitialised && accounts.IsAuthSetupCompleted.Value)
            .SafeObserveOnThreadPool()
            .Subscribe(
                _ => RefreshOrganisation().Forget(),
                error => Logging.Warning("Org user list pipeline error: {0}", error),
                _ => { }
            )
            .AddTo(_subscriptions);

        // Throttling comes before the comparison, so each sample is compared with the last one
        // that passed: a head that moves and is back at the same pose within 100 ms causes no
        // message.
        runtime
            .AvatarPose.ThrottleLast(AvatarPoseInterval, time)
            .DistinctUntilChanged()
            .SafeObserveOnThreadPool()
            .Subscribe(network.SendAvatarPose)
            .AddTo(_subscriptions);

        // Outside a session the local pointers are white again.
        network
            .OnConnectionStateChanged.Where(state => state != EConnectionState.InSession)
            .Subscribe(_ => localUser.PointerColor.Value = Vector4.One)
            .AddTo(_subscriptions);

        async Task OpenPermissions(WorkspaceId id, string? name)
        {
            // Outside a workspace there is nobody's access to show, and no link whose level could be set.
            if (id == WorkspaceId.Empty)
            {
                Logging.Debug("No workspace is open, so the permissions popup stays closed");
                return;
            }

            // The popup opens before its code is read; what is changed in it meanwhile is this workspace's, not the
            // one that it showed last.
            if (!permissionViewModel.IsMenuOpen.Value)
                permissionViewModel.DisplayedWorkspaceId = id;
            // Opened with no code and no rows, so that the popup appears without waiting; the two
            // reads below fill it.
            permissionPresenter.OpenMenu(null, name, [], []);
            Logging.Debug("Open permissions popup for {0}", id);
            // The rows and the link are read side by side, each with its own Guard, so if one read
            // fails the other is still shown.
            await Task.WhenAll(
                Guard(
                    putOut.EndsWithWorkspace(
                        async () =>
                        {
                            var (onWorkspace, onProjects) = (await permissions.GetWorkspacePermissions(id)).OrThrow();
                            permissionPresenter.SetUserPermissions(onWorkspace, onProjects);
                        },
                        "The permissions popup's rows",
                        id
                    )
                ),
                Guard(
                    putOut.EndsWithWorkspace(
                        async () =>
                            permissionPresenter.SetWorkspaceInfo((await codes.GetWorkspaceCode(id)).OrThrow(), name),
                        "The permissions popup's link",
                        id
                    )
                )
            );
        }

        // A level that comes out as none, or one read for a workspace no longer on display, leaves the panel and the
        // menus as they were.
        async Task RefreshOwnPermissions()
        {
            // One answer serves both the projects and the panel. The projects are updated even
            // with no workspace open; a workspace's level is worked out only when there is one.
            var (onWorkspaces, onProjects) = (await permissions.GetOwnPermissions()).OrThrow();
            projects.UpdateLocalPermissionLevels(onWorkspaces, onProjects);
            var workspace = viewModel.LoadedWorkspaceId;
            if (workspace == WorkspaceId.Empty)
                return;
            // The workspace is noted before this await and compared after it: if A was on display
            // and B is now, A's level is discarded instead of being shown as B's.
            var level = await getWorkspacePermission.Execute(new(workspace, onWorkspaces, onProjects)).FirstAsync();
            if (level == PermissionLevel.None || viewModel.LoadedWorkspaceId != workspace)
                return;
            presenter.UpdateOwnPermission(level);
            userPermissions.UpdatePermissionLevel(level, workspace);
        }

        // A reader of a public workspace that is not shared with them has no code to join by, so nothing to show.
        async Task RefreshCodeLevel(WorkspaceId id)
        {
            // Three outcomes: a code gives its level, a withheld code counts as no access by link,
            // and another failure is thrown on, so the level shown before stays as it was.
            if ((await codes.GetWorkspaceCode(id)).TryGetValue(out var code, out var failure))
                presenter.UpdateWorkspacePermission(code.Level);
            else if (failure is WorkspaceCodeWithheldException)
                presenter.UpdateWorkspacePermission(PermissionLevel.None);
            else
                throw new ResultException(failure);
        }

        async Task Deny(UserId requester)
        {
            var denied = await accounts.DenyWorkspaceJoinRequest(viewModel.AuthToken, [requester]);
            if (denied.TryGetValue(out _, out var failure))
                return;
            Logging.Warning("Denying a join request failed: {0}", failure);
            tools.ShowFailure(NotDeniedText, failure);
        }

        // A grant that fails ends the method: the acceptance is not sent, the user is told, and a
        // denial goes out in its place. The user hears of one failure at most, since each failing
        // branch returns.
        async Task Accept(PermissionLevel level, string email, UserId requester, WorkspaceId workspace, string name)
        {
            // The requester is moved to the workspace, so they must be able to open it first.
            var grant = await permissions.SetWorkspacePermission(new Permission(workspace, level, requester, email));
            if (!grant.TryGetValue(out _, out var failure))
            {
                Logging.Warning(
                    "Granting {0} on workspace {1} to a join request failed: {2}",
                    level,
                    workspace,
                    failure
                );
                tools.ShowFailure(NotAcceptedText, failure);
                // The requester is not left waiting; this answer is not the user's, so it is only logged.
                var released = await accounts.DenyWorkspaceJoinRequest(viewModel.AuthToken, [requester]);
                if (!released.TryGetValue(out _, out var stuck))
                    Logging.Warning("Turning down a join request whose grant failed failed too: {0}", stuck);
                return;
            }

            var accepted = await accounts.AcceptWorkspaceJoinRequest(viewModel.AuthToken, [requester], workspace, name);
            if (!accepted.TryGetValue(out _, out failure))
            {
                Logging.Warning("Accepting a join request for workspace {0} failed: {1}", workspace, failure);
                tools.ShowFailure(NotAcceptedText, failure);
                return;
            }

            Logging.Debug("Accepting workspace join request for workspace: {0}", workspace);
        }

        async Task Remember(string displayName)
        {
            // Only failures of writing are caught here: a disk error or a missing right is told to
            // the user, and any other exception leaves the task.
            try
            {
                await config.Set(ClientConfigKeys.DisplayName, displayName);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Logging.Warning("The display name was not stored: {0}", failure.Message);
                tools.ShowFailure(NameNotKeptText, failure);
            }
        }
    }

    /// <summary>
    /// Ends the reactions; a request already under way is neither awaited nor cancelled.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();

    /// <summary>
    /// Second step of an invitation, after the share. It reads the workspace's join code and sends
    /// it to the invitee; a failed read, a code that admits nobody and a failed sending each mark
    /// the invitee as failed in the panel.
    /// </summary>
    private async Task Invite(WorkspaceId workspace)
    {
        // Taken and cleared before the first await, so a second share that ends meanwhile finds no
        // invitee and does not invite them twice.
        var invitee = _viewModel.PendingInviteUserId.Value;
        _viewModel.PendingInviteUserId.Value = UserId.Empty;
        if (!(await _codes.GetWorkspaceCode(workspace)).TryGetValue(out var code, out var failure))
        {
            _viewModel.UpdateOrgUserInviteFailed(invitee);
            // The invitee is marked as failed either way; the warning is left out when
            // EndedWithWorkspace answers true.
            if (!await _putOut.EndedWithWorkspace(failure, "The join code's read for an invitation", workspace))
                Logging.Warning("Reading the join code to invite with failed: {0}", failure);
            return;
        }

        // A code that admits nobody would invite the user to a workspace they cannot open.
        if (code.Level == PermissionLevel.None)
        {
            _viewModel.UpdateOrgUserInviteFailed(invitee);
            return;
        }

        var sent = await _accounts.SendWorkspaceInvite(_viewModel.AuthToken, [invitee], code.WorkspaceCode);
        if (sent.TryGetValue(out _, out failure))
            return;
        Logging.Warning("Sending a workspace invitation failed: {0}", failure);
        _viewModel.UpdateOrgUserInviteFailed(invitee);
    }

    /// <summary>
    /// Success changes nothing here; only a failure writes a state, Failed, for this member.
    /// </summary>
    private async Task RequestToJoin(UserId member)
    {
        var sent = await _accounts.SendWorkspaceJoinRequest(_viewModel.AuthToken, member);
        if (sent.TryGetValue(out _, out var failure))
            return;
        Logging.Warning("Sending a workspace join request failed: {0}", failure);
        _viewModel.UpdateOrgUserJoinState(member, CollaborationViewModel.ProgressState.Failed);
    }

    /// <summary>
    /// A failed read keeps the list that the panel already shows, and the next trigger tries again.
    /// </summary>
    private async Task RefreshOrganisation()
    {
        var answer = await _accounts.GetOrgUserList(_viewModel.AuthToken);
        if (!answer.TryGetValue(out var list, out var failure))
        {
            Logging.Warning("Getting user org list failed: {0}", failure);
            return;
        }

        // An answer without a list also keeps the old members, whereas an empty list is passed on
        // as no members.
        if (list?.List is { } members)
            _viewModel.UpdateOrgUsersList(members.Select(ToMember));
    }

    /// <summary>An organisation member, at their first workspace.</summary>
    public static (UserId Id, string Username, string Email, WorkspaceId Workspace, PermissionLevel Level) ToMember(
        GetOrgUserListResult.User user
    )
    {
        // No workspaces, whether null or an empty list, gives null here, which ends as
        // WorkspaceId.Empty and Viewer.
        var first = user.Workspaces?.FirstOrDefault();
        // The text must match a level's name in its exact case: "Viewer" and "None" are read as
        // such, while a missing or unknown text gives Viewer.
        var level =
            first?.Permission is { } text && Enum.TryParse<PermissionLevel>(text, ignoreCase: false, out var parsed)
                ? parsed
                : PermissionLevel.Viewer;
        return (
            new UserId(user.Id),
            user.Name,
            user.Email,
            first is { } at ? new WorkspaceId(at.Id) : WorkspaceId.Empty,
            level
        );
    }

    /// <summary>
    /// Turns a task's failure into a logged warning, so that unawaited work and Task.WhenAll do not
    /// carry it on. An abort, as UseCase.IsAbort tells it, is not caught and reaches the caller.
    /// </summary>
    private static async Task Guard(Task work)
    {
        try
        {
            await work;
        }
        catch (Exception exception) when (!UseCase.IsAbort(exception))
        {
            Logging.Warning("[Collaboration] {0}", exception.Message);
        }
    }
}
