/*
 * Routes each cause of a shared change of workspace to one of two exits. A change for this user
 * alone comes out of OnChangeWorkspace, fed by the queued popup's own choice and by ChangeTo in
 * the countdown part of the class. A change for the whole room goes to the network as
 * ChangeWorkspacesRequest, once LoadForAll finds that everybody has access or GrantAndLoadForAll
 * has handed out levels. Setup wires all of this, SetupCountdowns included, into one set of
 * subscriptions that Dispose ends. Presenters fill the popups, and the answers come back through
 * the view models.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Application.Accounts;
using Tavrel.Application.Avatars;
using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// The changes of workspace that involve other people: a queued workspace, moving the whole room, invitations and
/// requests to join. It decides when to change and leaves the opening to the <see cref="WorkspacesMenuController"/>.
/// </summary>
[SuppressMessage(
    "Usage",
    "CA2213",
    Justification = "One for the program: work that ends after it may still raise its subjects."
)]
public sealed partial class SharedWorkspaceChanges(
    WorkspacesViewModel workspaces,
    QueuedWorkspaceViewModel queued,
    QueuedWorkspacePresenter queuedPresenter,
    ChangingWorkspacesViewModel changing,
    IChangingWorkspacesPresenter changingPresenter,
    WorkspaceInviteViewModel invite,
    IWorkspaceInvitePresenter invitePresenter,
    WorkspaceJoinRequestViewModel joinRequest,
    IWorkspaceJoinRequestPresenter joinRequestPresenter,
    WorkspaceJoinAcceptedViewModel joinAccepted,
    IWorkspaceJoinAcceptedPresenter joinAcceptedPresenter,
    AcceptWorkspaceInvite acceptWorkspaceInvite,
    EvaluateLoadForAllPermission evaluateLoadForAllPermission,
    IWorkspaceQueryRepository workspaceQueryRepository,
    IPermissionRepository permissionRepository,
    ISubscriptionManager serverEvents,
    IAccountApiConnector accountApi,
    NetworkViewModel network,
    CollaborationViewModel collaboration,
    AvatarListModel avatars,
    TimeProvider time,
    SynchronizationContext mainThread,
    PutOutOfWorkspace putOut
) : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];
    /// <summary>
    /// Raised by ChangeTo in the countdown part, after a countdown has run out or a popup was
    /// answered with a change at once.
    /// </summary>
    private readonly Subject<WorkspaceId> _changeWorkspace = new();

    /// <summary>The workspace to open now.</summary>
    public Observable<WorkspaceId> OnChangeWorkspace =>
        _changeWorkspace.Merge(
            queued.OnLoadForMyself.Do(id => Logging.Debug("Loading workspace from web (just me): {0}", id))
        );

    /// <summary>
    /// Evaluated anew at each enumeration, so it follows who is present at that moment. The local
    /// user is left out by the network's LocalId, while permissions go by AccountId.
    /// </summary>
    private IEnumerable<UserModel> OtherParticipants =>
        avatars.GetUsers().Where(user => user.Id != network.LocalId.Value);

    /// <summary>
    /// Meant to be called once: a second call would add a second set of subscriptions and handle
    /// each event twice.
    /// </summary>
    public void Setup()
    {
        // A null id and the workspace already open are dropped before the server is asked. OrThrow
        // turns a refused lookup into an error, so OpenQueued does not run without a name.
        serverEvents
            .OnQueuedWorkspace.Where(id => id is not null && id != workspaces.CurrentWorkspaceId.Value)
            .SelectMany(id =>
                putOut.EndsWithWorkspace(
                    UseCase.Run(async _ =>
                        (Id: id!.Value, Name: (await workspaceQueryRepository.GetWorkspaceName(id.Value)).OrThrow())
                    ),
                    "The queued workspace's name",
                    id
                )
            )
            .ObserveOn(mainThread)
            .Subscribe(workspace => OpenQueued(workspace.Id, workspace.Name))
            .AddTo(_subscriptions);
        // No row of the list was chosen here, so LoadForAll has to record the pending workspace
        // itself before it opens the popup.
        queued
            .OnLoadForAll.Serve(
                (workspace, cancellation) =>
                    putOut.EndsWithWorkspace(
                        () => LoadForAll(workspace, isChosenRow: false, cancellation),
                        "The room's permissions",
                        workspace.Id
                    )
            )
            .AddTo(_subscriptions);
        workspaces
            .OnLoadForAllInitiated.Serve(
                (workspace, cancellation) =>
                    putOut.EndsWithWorkspace(
                        () => LoadForAll(workspace, isChosenRow: true, cancellation),
                        "The room's permissions",
                        workspace.Id
                    )
            )
            .AddTo(_subscriptions);
        // The second half of a move that LoadForAll left to the popup: the user has now picked a
        // level for those without access.
        workspaces
            .OnLoadForAllInitiatedWithPermission.Serve(
                (request, _) => GrantAndLoadForAll(request.Id, request.Name, request.Level)
            )
            .AddTo(_subscriptions);
        accountApi.WorkspaceInviteReceivedObservable.Serve(ShowInvitation).AddTo(_subscriptions);
        SetupCountdowns();
    }

    /// <summary>
    /// Countdowns under way are inner streams of these subscriptions, so they end too and move
    /// nobody afterwards.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();

    private void OpenQueued(WorkspaceId workspace, string name)
    {
        // With others present the popup lets the user choose whom to load for. Alone, with just
        // the local user among the avatars, there is nothing to choose and the workspace opens
        // directly.
        if (OtherParticipants.Any())
        {
            queuedPresenter.InitializeQueuedWorkspace(workspace, name);
            return;
        }
        // Set before the command runs, because the command carries no id of its own. The result
        // reaches OnChangeWorkspace through OnLoadForMyself.
        queued.PendingWorkspaceId.Value = workspace;
        queued.LoadForMyselfCommand.Execute();
    }

    private async Task LoadForAll(
        (WorkspaceId Id, string Name) workspace,
        bool isChosenRow,
        CancellationToken cancellation
    )
    {
        // The list of users is fixed at this call, so somebody who joins while the answer is
        // awaited is not part of it. FirstAsync throws if the use case ends without an answer, and
        // then neither the move nor the popup follows.
        var access = await evaluateLoadForAllPermission
            .Execute(new(workspace.Id, workspace.Name, GetRoomUserSnapshots()))
            .FirstAsync(cancellation);
        if (access.AllUsersHavePermission)
        {
            network.ChangeWorkspacesRequest.Execute(workspace);
            return;
        }
        // For a chosen row the view model's pending workspace is left as it is; otherwise it must
        // be set before the popup opens.
        if (!isChosenRow)
            workspaces.SetPendingLoadForAllWorkspace(workspace.Id, workspace.Name);
        workspaces.OpenLoadForAllPopup();
    }

    private async Task GrantAndLoadForAll(WorkspaceId workspace, string name, EPermissionLevel level)
    {
        // The level chosen is for those who have none: whoever holds one keeps it, an editor is not made a viewer.
        var held = await HeldPermissions(workspace);
        // The grants run side by side. With three others of whom one already holds a level, two
        // are sent. Grant catches its own failures, so a refused one does not make WhenAll throw
        // and the move still goes ahead.
        await Task.WhenAll(
            OtherParticipants
                .Where(user =>
                    !held.Any(permission =>
                        EvaluateLoadForAllPermission.Admits(
                            permission,
                            new UserSnapshot(new UserId(user.AccountId), user.Email)
                        )
                    )
                )
                .Select(user => Grant(new(workspace, (Permission.PermissionLevel)level, new UserId(user.AccountId))))
        );
        // Sent after the grants have ended, because a member who receives the request first asks
        // the server for the workspace's name in OpenableFor and stays put if refused.
        network.ChangeWorkspacesRequest.Execute((workspace, name));
        Logging.Debug("Initiating Load Workspace For All");
    }

    /// <summary>Unread, nobody counts as holding a level, and each is given the one chosen.</summary>
    private async Task<IReadOnlyCollection<Permission>> HeldPermissions(WorkspaceId workspace)
    {
        try
        {
            // OrThrow stands inside the try so that a refusal by the server and a failed call both
            // end in the catch below.
            return (await permissionRepository.GetWorkspacePermissions(workspace)).OrThrow().WorkspacePermissions;
        }
        catch (Exception error)
        {
            Logging.Warning("The workspace's permissions could not be read: {0}", error.Message);
            return [];
        }
    }

    /// <summary>One who cannot be admitted does not hold the others back.</summary>
    private async Task Grant(Permission permission)
    {
        try
        {
            (await permissionRepository.SetWorkspacePermission(permission)).OrThrow();
        }
        catch (Exception error)
        {
            Logging.Exception(error);
        }
    }

    private async Task ShowInvitation(WorkspaceInvite invitation, CancellationToken cancellation)
    {
        // The invitation brings just a code and a user name; the workspace, its name and the
        // inviter come from accepting it. Acceptance therefore precedes the popup, and if it fails
        // no popup is shown. The popup's answer arrives through OnChangeWorkspaceNow in
        // SetupCountdowns.
        var (workspace, name, inviter) = await acceptWorkspaceInvite
            .Execute(new(invitation.WorkspaceCode, invitation.Username))
            .FirstAsync(cancellation);
        invitePresenter.InitializeWorkspaceInvite(workspace, name, inviter);
    }

    /// <summary>
    /// Unlike OtherParticipants this includes the local user, whose access counts as well when the
    /// whole room is to move.
    /// </summary>
    private UserSnapshot[] GetRoomUserSnapshots() =>
        [.. avatars.GetUsers().Select(user => new UserSnapshot(new UserId(user.AccountId), user.Email))];
}
