/*
 * Checks how one workspace is shared and how its permissions popup opens, by driving the real view
 * models, presenters and controllers over fake ports. The constructor leaves a logged-in user with
 * a shown workspace and a readable code, and a test then replaces the answers it needs to delay or
 * fail. Commands are pressed on the view models, and Wait.Until holds the test until the
 * asynchronous handling has left a visible trace. Events are gathered in live lists, subscribed
 * before the press, so that a count of zero or one can be asserted afterwards.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.Infrastructure.Collaboration;
using Tavrel.Infrastructure.Spotlight;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using ProjectPermission = Tavrel.Domain.Projects.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Collaboration;

public sealed class ShareWorkspaceTests : IDisposable
{
    // Tests beside this one log too: what this one looks for in the log names its own workspace and code.
    private readonly WorkspaceId _workspace = WorkspaceId.NewId();
    /// <summary>
    /// The "N" format writes 32 hex digits without dashes, so the slice is eight characters, the
    /// length that FormatCode splits in two.
    /// </summary>
    private readonly WorkspaceCode _code = new(Guid.NewGuid().ToString("N")[..8].ToUpperInvariant());
    private readonly LogCapture _log = new();

    private readonly FakePorts _ports = new();
    /// <summary>
    /// Only Dispose reads this field; the controller is resolved in the constructor so that it
    /// exists before the first command is pressed.
    /// </summary>
    private readonly PermissionController _permissions;
    private readonly ShareWorkspaceController _controller;

    public ShareWorkspaceTests()
    {
        // Nothing in this class moves this clock or the frame provider forward, so a step that
        // waited for either would not get past it here.
        _ports.Use<TimeProvider>(new FakeTimeProvider());
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        // A property is answered under the name of its compiled getter, which is "get_" and the
        // property's name.
        _ports.Answer<IAccountApiConnector>("get_IsAuthSetupCompleted", new ReactiveProperty<bool>(false));
        // The workspace stays open to the user: what fails here fails for its own reason.
        _ports.Answer<IWorkspaceQuery>(
            "Query",
            new WorkspaceModel[] { new(_workspace.Value, "1hpv", "", default, default) }
        );
        _permissions = _ports.Get<PermissionController>();
        _controller = _ports.Get<ShareWorkspaceController>();
        // This is the default reading of the code; tests that need it counted or refused set their
        // own answer over it.
        _ports.Answer<IWorkspaceCodeRepository>(
            "GetWorkspaceCode",
            new WorkspaceCodePermission(_workspace, PermissionLevel.Editor, _code)
        );
        // The shown workspace and the login are the state each test starts from; ClearWorkspace
        // and LoggedOut below depart from it on purpose.
        Presenter.UpdateWorkspace(Displays.Workspace([]) with { Id = _workspace, Name = "1hpv" });
        Login.Status.Value = ILicensingPresenter.Status.LoggedIn;
    }

    public void Dispose()
    {
        // The controllers end before the log capture does, so lines they write while closing still
        // have somewhere to go.
        _controller.Dispose();
        _permissions.Dispose();
        _log.Dispose();
    }

    /// <summary>
    /// These properties ask the ports on each use. The tests rely on getting the same instance
    /// back, since a value set through one access is read through the next.
    /// </summary>
    private ShareWorkspaceViewModel Share => _ports.Get<ShareWorkspaceViewModel>();
    private ShareWorkspacePresenter Presenter => _ports.Get<ShareWorkspacePresenter>();
    private LicensingPresenter.ViewModel Login => _ports.Get<LicensingPresenter.ViewModel>();

    /// <summary>
    /// The store call is held open by a task the test completes itself. Before that, neither an
    /// event nor a code may be seen; after it, exactly one event may come.
    /// </summary>
    [Fact]
    public async Task The_code_shows_and_the_invitation_may_go_only_once_the_link_level_is_stored()
    {
        var storing = new TaskCompletionSource<object?>();
        var earlyReads = 0;
        _ports.AnswerWith<IWorkspaceCodeRepository>("SetWorkspaceSharingLevel", _ => Answer(storing.Task));
        _ports.AnswerWith<IWorkspaceCodeRepository>(
            "GetWorkspaceCode",
            _ =>
            {
                // Counts reads that come before the store has finished. The increment is
                // interlocked because the handling may run on another thread than the test.
                if (!storing.Task.IsCompleted)
                    Interlocked.Increment(ref earlyReads);
                return new WorkspaceCodePermission(_workspace, PermissionLevel.Editor, _code);
            }
        );
        // The Select runs as the event is raised, so the tuple keeps what was stored and shown at
        // that moment, not what is true by the time of the assertion.
        using var shared = Share
            .OnAfterShare.Select(share => (share, AfterStoring: storing.Task.IsCompleted, Share.WorkspaceCode.Value))
            .ToLiveList();

        Presenter.InitializeShareWorkspace();
        Share.ShareWorkspaceNowCommand.Execute(PermissionLevel.Editor);
        // Without this wait the next assertion could pass merely because the press had not been
        // handled yet.
        await Wait.Until(() => _ports.Methods.Contains("SetWorkspaceSharingLevel"));
        Assert.Equal((0, null), (shared.Count, Share.WorkspaceCode.Value));

        storing.SetResult(new WorkspaceCodePermission(_workspace, PermissionLevel.Editor, _code));
        await Wait.Until(() => shared.Count == 1);
        Assert.Equal((((_workspace, PermissionLevel.Editor), true, _code), 0), (shared[0], earlyReads));
        // Argument 1 is the sharing level, so this shows that the level given to the command
        // reached the repository.
        Assert.Equal("Editor", _ports.ArgumentsOf("SetWorkspaceSharingLevel")[1]!.ToString());
        Assert.DoesNotContain(_log.Lines, line => line.Contains(_code.Value, StringComparison.Ordinal));
    }

    /// <summary>
    /// The store call is answered with a failure. The share must then end in one OnShareCancel,
    /// with no OnAfterShare and no code shown.
    /// </summary>
    [Fact]
    public async Task A_refused_share_shows_no_code_forgets_the_invitee_and_a_new_share_clears_the_old_code()
    {
        // An old code is planted so that the null checked after InitializeShareWorkspace proves a
        // clearing, not just an empty start.
        Share.WorkspaceCode.Value = new WorkspaceCode("OLDCODE1");
        _ports.Answer<IWorkspaceCodeRepository>("SetWorkspaceSharingLevel", new InvalidOperationException("Refused"));
        using var shared = Share.OnAfterShare.ToLiveList();
        using var cancelled = Share.OnShareCancel.ToLiveList();

        Presenter.InitializeShareWorkspace();
        Assert.Null(Share.WorkspaceCode.Value);
        Share.ShareWorkspaceNowCommand.Execute(PermissionLevel.Viewer);
        // The cancel marks the end of the handling, so the zero count of shares below is read
        // after the outcome is known.
        await Wait.Until(() => cancelled.Count == 1);

        Assert.Equal((0, null), (shared.Count, Share.WorkspaceCode.Value));
    }

    /// <summary>
    /// Both presses meet the same refused reading of the code, but each has its own opening text in
    /// the tip.
    /// </summary>
    [Theory]
    [InlineData("open", ShareWorkspaceController.NotOpenedText)]
    [InlineData("share", ShareWorkspaceController.NoCodeText)]
    public async Task A_code_that_cannot_be_read_is_told_on_the_hand_and_the_next_press_is_still_heard(
        string press,
        string told
    )
    {
        var tools = _ports.Get<ToolsViewModel>();
        // Storing succeeds here, so in the "share" case it is the reading afterwards that fails.
        _ports.Answer<IWorkspaceCodeRepository>(
            "SetWorkspaceSharingLevel",
            new WorkspaceCodePermission(_workspace, PermissionLevel.Editor, _code)
        );
        _ports.Answer<IWorkspaceCodeRepository>("GetWorkspaceCode", new UnauthorizedAccessException("Not yours"));
        var popup = _ports.Get<PermissionViewModel>();
        // Closed values are filtered out, so the count is the number of times the popup opened,
        // and the initial closed state does not add to it.
        using var openings = popup.IsMenuOpen.Where(isOpen => isOpen).ToLiveList();
        using var shared = Share.OnAfterShare.ToLiveList();

        // The second round shows that the failure did not end the subscription to the command.
        for (var round = 0; round < 2; round++)
        {
            Press();
            // The tip is the opening text, a space, the exception's message and a full stop, so
            // "Not yours" ends as "Not yours."
            await Wait.Until(() => tools.CurrentActionTip.CurrentValue?.Tip.Text == $"{told} Not yours.");
            Assert.Equal(ActionTipKey.Failure, tools.CurrentActionTip.CurrentValue?.Key);
            // Clearing the tip keeps the second round's wait from being met by the tip of the
            // first.
            tools.ClearActionTip(ActionTipKey.Failure);
        }

        Assert.Equal((0, 0, null), (openings.Count, shared.Count, Share.WorkspaceCode.Value));

        void Press()
        {
            if (press == "open")
                Share.OpenPermissionsMenuCommand.Execute(Unit.Default);
            else
            {
                // Sharing takes two steps: the presenter first resets the share state, then the
                // command starts the share.
                Presenter.InitializeShareWorkspace();
                Share.ShareWorkspaceNowCommand.Execute(PermissionLevel.Editor);
            }
        }
    }

    /// <summary>
    /// Only the length of eight is split: "ABCD1234" becomes "ABCD 1234", six characters stay as
    /// they are, and null gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("ABCD1234", "ABCD 1234")]
    [InlineData("ABC123", "ABC123")]
    [InlineData(null, "")]
    public void An_eight_character_code_shows_in_two_groups_of_four(string? code, string shown) =>
        Assert.Equal(shown, ShareWorkspacePopup.FormatCode(code));

    [Fact]
    public void Off_the_headset_an_invite_press_neither_ticks_nor_waits_for_a_share()
    {
        // The rig is set before the collaboration controller is created, so the controller meets
        // the screen rig from its start.
        _ports.Get<RuntimeViewModel>().ActiveRig.Value = RuntimeViewModel.ERig.Screen;
        using var collaboration = _ports.Get<CollaborationController>();
        var panel = _ports.Get<CollaborationViewModel>();
        panel.UpdateOrgUsersList([
            (new("carol"), "Carol", "carol@lab.example", WorkspaceId.NewId(), PermissionLevel.Viewer),
        ]);

        panel.InvitePressed(panel.OrgUsers.Single());

        // InviteSent is what would show the tick, and PendingInviteUserId is what would make a
        // later share send the invitation; both must be untouched.
        Assert.Equal(
            (false, UserId.Empty),
            (panel.OrgUsers.Single().InviteSent.Value, panel.PendingInviteUserId.Value)
        );
        Assert.DoesNotContain("InitializeShareWorkspace", _ports.Methods);
    }

    /// <summary>
    /// Vector4.One is opaque white. The same departure from a session is played twice, with the
    /// controller and after its disposal, and only the first may change the colour.
    /// </summary>
    [Fact]
    public void Only_a_live_collaboration_controller_whitens_the_pointers_outside_a_session()
    {
        var (network, user) = (_ports.Get<NetworkViewModel>(), _ports.Get<Adapter.Avatars.UserViewModel>());
        var red = new Vector4(1, 0, 0, 1);
        using (_ports.Get<CollaborationController>())
        {
            network.ConnectionState = EConnectionState.InSession;
            user.PointerColor.Value = red;
            network.ConnectionState = EConnectionState.InLobby;
            Assert.Equal(Vector4.One, user.PointerColor.Value);
        }

        // The state goes back to InSession first, so that Disconnected is again a change out of a
        // session.
        network.ConnectionState = EConnectionState.InSession;
        user.PointerColor.Value = red;
        network.ConnectionState = EConnectionState.Disconnected;
        Assert.Equal(red, user.PointerColor.Value);
    }

    /// <summary>As the spotlight strip's Share button, pressed while the next workspace has not come yet.</summary>
    [Fact]
    public async Task The_permissions_asked_for_with_no_workspace_shown_open_nothing_and_read_no_code()
    {
        _ports.Answer<IPermissionRepository>(
            nameof(IPermissionRepository.GetWorkspacePermissions),
            ((IReadOnlyCollection<Permission>)[], (IReadOnlyCollection<ProjectPermission>)[])
        );
        var popup = _ports.Get<PermissionViewModel>();
        using var openings = popup.IsMenuOpen.Where(isOpen => isOpen).ToLiveList();
        // Undoes the workspace shown by the constructor, so the first press finds none.
        Presenter.ClearWorkspace();
        Share.OpenPermissionsMenuCommand.Execute(Unit.Default);

        // Requests are handled in order: once the next one has opened the popup, the first has had its turn.
        Presenter.UpdateWorkspace(Displays.Workspace([]) with { Id = _workspace, Name = "1hpv" });
        Share.OpenPermissionsMenuCommand.Execute(Unit.Default);
        await Wait.Until(() => openings.Count == 1);

        // One single read, for this workspace, proves that the first press asked for no code: two
        // presses would otherwise leave two calls.
        Assert.Equal(
            [_workspace],
            _ports
                .Calls.Where(call => call.Method == nameof(IWorkspaceCodeRepository.GetWorkspaceCode))
                .Select(call => (WorkspaceId)call.Arguments[0]!)
        );
        Assert.Equal(_workspace, popup.DisplayedWorkspaceId);
        // The log holds other tests' lines too, so only errors naming this controller count.
        Assert.DoesNotContain(
            _log.Errors,
            line => line.Contains(nameof(ShareWorkspaceController), StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// As the spotlight strip's Share button, or a workspace row's Permissions in the browser, pressed just before Log
    /// out.
    /// </summary>
    [Theory]
    [InlineData("Share")]
    [InlineData("Browser row")]
    public async Task The_permissions_whose_reads_a_logout_overtakes_stay_closed_and_the_next_login_opens_them(
        string opener
    )
    {
        // The read of the permissions stays pending until this is completed, which leaves room to
        // log out in the middle of it.
        var reading = new TaskCompletionSource();
        _ports.AnswerWith<IPermissionRepository>(
            nameof(IPermissionRepository.GetWorkspacePermissions),
            _ => Held(reading.Task)
        );
        var popup = _ports.Get<PermissionViewModel>();
        using var openings = popup.IsMenuOpen.Where(isOpen => isOpen).ToLiveList();
        // A using on null disposes nothing, so the "Share" case runs without a browser controller.
        using var browser = opener == "Browser row" ? Browser() : null;
        var row = new WorkspaceViewModel(_workspace, default, "1hpv", "", "", DateTime.UtcNow, null);
        Action open = browser is null
            ? () => Share.OpenPermissionsMenuCommand.Execute(Unit.Default)
            : () => _ports.Get<WorkspacesViewModel>().OpenPermissions(row);

        open();
        // The logout must come after the read has begun; earlier, it would test a press made while
        // logged out.
        await Wait.Until(() => _ports.Methods.Contains(nameof(IPermissionRepository.GetWorkspacePermissions)));
        Login.Status.Value = ILicensingPresenter.Status.LoggedOut;
        reading.SetResult();
        // Either outcome ends the wait, so a popup that wrongly opens is reported by the assertion
        // below and not by a timeout.
        await Wait.Until(() =>
            openings.Count > 0
            || _log.Has($"Logged out meanwhile, so the permissions popup of {_workspace} stays closed")
        );
        Assert.Empty(openings);

        Login.Status.Value = ILicensingPresenter.Status.LoggedIn;
        // The held task is complete by now, so this second read answers at once.
        open();
        await Wait.Until(() => openings.Count == 1);
        Assert.Equal(_workspace, popup.DisplayedWorkspaceId);
    }

    /// <summary>
    /// Registers the presenter and the silent subscriptions before resolving the controller, then
    /// sets it up. The caller owns the result and disposes it.
    /// </summary>
    private WorkspaceBrowserController Browser()
    {
        _ports.Use<IPermissionPresenter>(_ports.Get<PermissionPresenter>());
        _ports.Answer<ISubscriptionManager>("get_OnQueuedWorkspace", Observable.Never<WorkspaceId?>());
        _ports.Answer<ISubscriptionManager>(
            "get_OnWorkspaceLastAccessChanged",
            Observable.Never<(WorkspaceId, DateTime)>()
        );
        var browser = _ports.Get<WorkspaceBrowserController>();
        browser.Setup();
        return browser;
    }

    /// <summary>
    /// Gives two empty permission sets once the task completes; each call awaits the same task, so
    /// calls made after completion do not wait.
    /// </summary>
    private static async Task<Result<(IReadOnlyCollection<Permission>, IReadOnlyCollection<ProjectPermission>)>> Held(
        Task reading
    )
    {
        await reading;
        return ((IReadOnlyCollection<Permission>)[], (IReadOnlyCollection<ProjectPermission>)[]);
    }

    /// <summary>
    /// The awaited object must be a WorkspaceCodePermission, as the cast throws on any other type.
    /// </summary>
    private static async Task<Result<WorkspaceCodePermission>> Answer(Task<object?> stored) =>
        Result<WorkspaceCodePermission>.Success((WorkspaceCodePermission)(await stored)!);
}
