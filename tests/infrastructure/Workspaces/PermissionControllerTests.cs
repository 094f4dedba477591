/*
 * Drives PermissionController through the commands of its popup's view model and checks what
 * reaches the repositories, the room, the log and the user. FakePorts builds the controller and
 * view models and plays the repositories: an answer that is an exception makes the call fail with
 * it. Commands return before their work is done, so each test first waits for the last visible
 * step, which is a reread of the rows or a stored notice for the link, and asserts after that.
 * Each test gets its own ports and log capture from the constructor.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Collaboration;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Persistence;
using Tavrel.Application.Workspaces;
using Tavrel.Application.Workspaces.Permissions;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;
using Tavrel.Domain.Workspaces.Permissions;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Domain.Workspaces.Permissions.Permission;
using Permission = Tavrel.Domain.Workspaces.Permissions.Permission;

namespace Tavrel.Infrastructure.Tests.Workspaces;

public sealed class PermissionControllerTests : IDisposable
{
    private static readonly WorkspaceId Workspace = WorkspaceId.NewId();
    private static readonly WorkspaceCode Code = new("K7Q2M9XA");

    private readonly FakePorts _ports = new();
    private readonly LogCapture _log = new();

    // Tests beside this one log too: a refusal that this one looks for in the log is its own.
    private readonly string _refusal = "Refused " + Guid.NewGuid();
    private readonly PermissionController _controller;

    public PermissionControllerTests()
    {
        _ports.Use<TimeProvider>(new FakeTimeProvider());
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        // The workspace stays open to the user: what fails here fails for its own reason.
        _ports.Answer<IWorkspaceQuery>(
            "Query",
            new WorkspaceModel[] { new(Workspace.Value, "", "", default, default) }
        );
        // Rereads succeed with no rows of either kind, so a test can count them without giving an
        // answer of its own.
        _ports.Answer<IPermissionRepository>(
            "GetWorkspacePermissions",
            ((IReadOnlyCollection<Permission>)[], (IReadOnlyCollection<Domain.Projects.Permissions.Permission>)[])
        );
        // The controller has to exist before a test executes a command, as it is what acts on
        // them. It must also share its view models with the test, which is why both come from the
        // same ports.
        _controller = _ports.Get<PermissionController>();
        // The stored notices and the grants asserted below carry this id, so it is set before any
        // command is sent.
        Popup.DisplayedWorkspaceId = Popup.LoadedWorkspaceId = Workspace;
    }

    public void Dispose()
    {
        _controller.Dispose();
        _log.Dispose();
    }

    private PermissionViewModel Popup => _ports.Get<PermissionViewModel>();

    [Fact]
    public async Task A_refused_link_level_shows_the_stored_one_again_and_later_changes_still_go_through()
    {
        _ports.Answer<IWorkspaceCodeRepository>("SetWorkspaceSharingLevel", new InvalidOperationException(_refusal));
        _ports.Answer<IWorkspaceCodeRepository>(
            "GetWorkspaceCode",
            new WorkspaceCodePermission(Workspace, PermissionLevel.Viewer, Code)
        );
        // The three lists subscribe before the command goes out, so that nothing sent in between
        // is missed.
        using var stored = Popup.OnWorkspacePermissionStored.ToLiveList();
        using var refreshes = _ports.Get<CollaborationViewModel>().RefreshWorkspacePermission.ToLiveList();
        using var shown = Popup.WorkspacePermission.ToLiveList();

        Popup.ChangeWorkspacePermissionCommand.Execute("None");
        await Wait.Until(() => stored.Count == 1);
        // False marks a change that was not stored. The level shown last is then the Viewer that
        // GetWorkspaceCode answers, and not the None that was asked for.
        Assert.Equal((Workspace, false), stored[0]);
        Assert.Equal("Viewer", shown[^1]);
        Assert.Contains(_log.Errors, line => line.Contains(_refusal, StringComparison.Ordinal));

        // The new answer replaces the refusal, so the second command runs on the same controller
        // after a failure. It would hang here if the first error had ended the command's
        // subscription.
        _ports.Answer<IWorkspaceCodeRepository>(
            "SetWorkspaceSharingLevel",
            new WorkspaceCodePermission(Workspace, PermissionLevel.Editor, Code)
        );
        Popup.ChangeWorkspacePermissionCommand.Execute("Editor");
        await Wait.Until(() => stored.Count == 2);
        Assert.Equal((Workspace, true), stored[1]);
        // The code is shown in two groups of four: K7Q2M9XA becomes K7Q2-M9XA.
        Assert.Equal(("Editor", "K7Q2-M9XA"), (shown[^1], Popup.WorkspaceCode.Value));
        // Two changes were asked for but only the accepted one asks for a refresh.
        Assert.Single(refreshes);
    }

    /// <summary>
    /// The level picks the call: None deletes, another level sets. For a deletion the id picks the
    /// argument: the second row sends the account u1, the third has no account and sends the
    /// address. The last row has neither, so nothing may be sent for it.
    /// </summary>
    [Theory]
    [InlineData("Editor", "u1", "ada@lab.example", "SetWorkspacePermission", true)]
    [InlineData("None", "u1", "ada@lab.example", "DeletePermission", true)]
    [InlineData("None", "", "ada@lab.example", "DeletePermission", true)]
    // An address is what was typed, and the log takes it as it is.
    [InlineData("None", "", "{0}@lab.example", "DeletePermission", true)]
    [InlineData("None", "", " ", null, false)]
    public async Task A_row_change_goes_by_account_when_there_is_one_and_tells_the_room(
        string level,
        string userId,
        string email,
        string? call,
        bool isDone
    )
    {
        using var notices = _ports.Get<NetworkViewModel>().NotifyPermissionChanged.ToLiveList();
        var row = new UserPermissionViewModel(email, isProject: false) { UserId = new UserId(userId) };

        Popup.ChangePermissionCommand.Execute((level, row));
        if (!isDone)
        {
            // A removal by address asked next takes the road that the blank row would: it is the only call made.
            var next = new UserPermissionViewModel("ada@lab.example", isProject: false) { UserId = new UserId("") };
            Popup.ChangePermissionCommand.Execute(("None", next));
            await Wait.Until(() => _ports.Methods.Contains("GetWorkspacePermissions"));
            Assert.Equal("ada@lab.example", _ports.ArgumentsOf("DeletePermission")[1]);
            // The list is compared whole, so a call made for the blank row, or one made while the
            // controller was built, would fail the test.
            Assert.Equal(["DeletePermission", "GetWorkspacePermissions"], _ports.Methods);
            Assert.Single(notices);
            return;
        }

        // The reread follows the change, so once it is seen the change has been sent. The notice
        // to the room is counted right after, so it has to go out no later than the reread.
        await Wait.Until(() => _ports.Methods.Contains("GetWorkspacePermissions"));
        var sent = _ports.ArgumentsOf(call!);
        if (call == "SetWorkspacePermission")
            Assert.Equal(new Permission(Workspace, PermissionLevel.Editor, new UserId("u1")), sent[0]);
        else
            Assert.Equal(userId == "" ? email : (object)new UserId(userId), sent[1]);
        Assert.Single(notices);
        if (userId == "")
            Assert.True(_log.Has($"Removing permission from user {email}"));
    }

    [Fact]
    public async Task A_failed_grant_is_logged_with_its_address_the_rows_are_read_again_and_the_room_is_not_told()
    {
        _ports.Answer<IPermissionRepository>("SetWorkspacePermission", new InvalidOperationException(_refusal));
        using var notices = _ports.Get<NetworkViewModel>().NotifyPermissionChanged.ToLiveList();

        Popup.GivePermissionCommand.Execute(("Viewer", "bob@lab.example"));
        // The reread comes after a failed grant too, so it serves as the end of the work here as
        // well.
        await Wait.Until(() => _ports.Methods.Contains("GetWorkspacePermissions"));

        Assert.Contains(
            _log.Errors,
            line =>
                line.StartsWith("Failed to give permission to user bob@lab.example: ", StringComparison.Ordinal)
                && line.Contains(_refusal, StringComparison.Ordinal)
        );
        Assert.Empty(notices);
    }

    /// <summary>The user logs out while the change is on its way: it was given up with the login, and has not failed.</summary>
    [Theory]
    [InlineData("give", nameof(IPermissionRepository.SetWorkspacePermission))]
    [InlineData("change", nameof(IPermissionRepository.SetWorkspacePermission))]
    [InlineData("remove", nameof(IPermissionRepository.DeletePermission))]
    [InlineData("link", nameof(IWorkspaceCodeRepository.SetWorkspaceSharingLevel))]
    public async Task A_request_whose_login_ends_on_its_way_is_neither_told_nor_logged_as_failed(
        string request,
        string call
    )
    {
        var tools = _ports.Get<ToolsViewModel>();
        // The link's level belongs to another repository than the rows, so the failure is set on
        // the one that the request will use.
        if (request == "link")
            _ports.Answer<IWorkspaceCodeRepository>(call, new SessionEndedException());
        else
            _ports.Answer<IPermissionRepository>(call, new SessionEndedException());
        // A link change that does not go through is followed by a read of the stored level, which
        // needs an answer of its own.
        _ports.Answer<IWorkspaceCodeRepository>(
            nameof(IWorkspaceCodeRepository.GetWorkspaceCode),
            new WorkspaceCodePermission(Workspace, PermissionLevel.Viewer, Code)
        );
        using var stored = Popup.OnWorkspacePermissionStored.ToLiveList();
        // The log names the address, the account or the workspace; the first two are this test's own.
        var (address, account) = ($"{Guid.NewGuid()}@lab.example", Guid.NewGuid().ToString());
        var row = new UserPermissionViewModel(address, isProject: false) { UserId = new UserId(account) };

        Ask(request, address, row);

        // The rows are read again after a change to them, and the link's dropdown is told what became of its change.
        await Wait.Until(() =>
            request == "link"
                ? stored.Count == 1
                : _ports.Methods.Count(method => method == "GetWorkspacePermissions") == 1
        );
        // Shows that the request did go out; without this, the silence checked next could come
        // from a command that did nothing.
        Assert.Contains(_ports.Methods, method => method == call);
        Assert.Null(tools.CurrentFailure.CurrentValue?.Text);
        // A failure line would name a different thing for each request: the address when giving,
        // as there is no account yet, the row's account when changing or removing, and the
        // workspace for the link.
        var ownName =
            request == "link" ? Workspace.ToString()
            : request == "give" ? address
            : account;
        Assert.DoesNotContain(_log.Errors, line => line.Contains(ownName, StringComparison.Ordinal));
        // Quiet does not mean unanswered: the popup still hears that the link's change was not
        // stored.
        if (request == "link")
            Assert.Equal((Workspace, false), stored[0]);
    }

    [Theory]
    [InlineData("give", nameof(IPermissionRepository.SetWorkspacePermission), PermissionController.NotGivenText)]
    [InlineData("change", nameof(IPermissionRepository.SetWorkspacePermission), PermissionController.NotChangedText)]
    [InlineData("remove", nameof(IPermissionRepository.DeletePermission), PermissionController.NotRemovedText)]
    [InlineData(
        "link",
        nameof(IWorkspaceCodeRepository.SetWorkspaceSharingLevel),
        PermissionController.NotLinkChangedText
    )]
    public async Task A_refused_request_is_said_on_the_hand_and_one_the_server_takes_is_not(
        string request,
        string call,
        string told
    )
    {
        var tools = _ports.Get<ToolsViewModel>();
        var shown = new List<string>();
        // Requests may finish on another thread than the test's, so the list is locked both here
        // and where it is read. Null, which stands for no tip, is left out.
        using var tips = tools.CurrentFailure.Subscribe(tip =>
        {
            if (tip is { } current)
                lock (shown)
                    shown.Add(current.Text);
        });
        _ports.Answer<IWorkspaceCodeRepository>(
            nameof(IWorkspaceCodeRepository.GetWorkspaceCode),
            new WorkspaceCodePermission(Workspace, PermissionLevel.Viewer, Code)
        );
        using var stored = Popup.OnWorkspacePermissionStored.ToLiveList();
        var row = new UserPermissionViewModel("ada@lab.example", isProject: false) { UserId = new UserId("u1") };

        // In the first round the server accepts each request, so a tip shown by then would be one
        // too many in the list compared at the end.
        _ports.Answer<IWorkspaceCodeRepository>(
            nameof(IWorkspaceCodeRepository.SetWorkspaceSharingLevel),
            new WorkspaceCodePermission(Workspace, PermissionLevel.Editor, Code)
        );
        _ports.Answer<IPermissionRepository>(
            nameof(IPermissionRepository.SetWorkspacePermission),
            new Permission(Workspace, PermissionLevel.Editor, new UserId("u1"), "ada@lab.example")
        );
        _ports.Answer<IPermissionRepository>(nameof(IPermissionRepository.DeletePermission), true);
        await Send(1);

        // Only the call under test is now refused; the rereads keep their answers, so the tip can
        // come from nothing else.
        if (request == "link")
            _ports.Answer<IWorkspaceCodeRepository>(call, new UnauthorizedAccessException("Only its owner may"));
        else
            _ports.Answer<IPermissionRepository>(call, new UnauthorizedAccessException("Only its owner may"));
        await Send(2);

        // The tip joins the request's own text and the server's reason, and closes the reason with
        // a full stop that the exception's message lacks.
        await Wait.Until(() => tools.CurrentFailure.CurrentValue?.Text == $"{told} Only its owner may.");
        lock (shown)
            Assert.Equal([$"{told} Only its owner may."], shown);

        // Sends one request and waits until the running total reaches the given number. Send(2) is
        // thus the second request, not two more.
        async Task Send(int times)
        {
            Ask(request, "ada@lab.example", row);
            if (request == "link")
                await Wait.Until(() => stored.Count == times);
            else
                await Wait.Until(() => _ports.Methods.Count(method => method == "GetWorkspacePermissions") == times);
        }
    }

    /// <summary>Asks the popup to give, change or remove a row's level, or to change the link's.</summary>
    private void Ask(string request, string address, UserPermissionViewModel row)
    {
        // Change and remove go through the same command, and only the level None makes it a
        // removal. A word that is not listed falls through to the link.
        switch (request)
        {
            case "give":
                Popup.GivePermissionCommand.Execute(("Editor", address));
                break;
            case "change":
                Popup.ChangePermissionCommand.Execute(("Editor", row));
                break;
            case "remove":
                Popup.ChangePermissionCommand.Execute(("None", row));
                break;
            default:
                Popup.ChangeWorkspacePermissionCommand.Execute("Editor");
                break;
        }
    }
}
