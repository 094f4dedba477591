/*
 * Runs a whole client against a server started for the test and checks that login, logout, a
 * server switch and the user's events reach both ends. InitializeAsync starts the server first,
 * because the client is built with its address. Most steps go through _client.After, which takes
 * an action and the observable whose value shows that it has taken effect; the test then reads the
 * client's view models and the server's SessionStore. StartAs logs in with a stored token instead
 * of the login form, and LogOut waits for the menu to show it. Observables that may fire during a
 * step are subscribed to before that step.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Application.Config;
using Tavrel.Domain.Workspaces;
using Tavrel.GraphQLClient;
using Tavrel.Server.Accounts;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;
using static Tavrel.Application.Accounts.ILicensingPresenter;
using static Tavrel.Infrastructure.Tests.Accounts.AccountClient;

namespace Tavrel.Infrastructure.Tests.Accounts;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class SessionTests : IAsyncLifetime
{
    private const string Password = "correct horse";

    private readonly LogCapture _log = new();
    /// <summary>
    /// Null until InitializeAsync has run. The test runner makes a new instance for each test, so
    /// no server, client or log passes from one test to the next.
    /// </summary>
    private ServerFixture _server = null!;
    private SessionClient _client = null!;

    private AccountClient Account => _client.Account;

    /// <summary>The same server under another address.</summary>
    private string OtherUrl => _server.Url.Replace("127.0.0.1", "localhost");

    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start();
        _client = new SessionClient(_server.Url);
    }

    /// <summary>
    /// The client goes before the server it is connected to, and the log capture goes last, after
    /// both have ended.
    /// </summary>
    public async Task DisposeAsync()
    {
        await _client.DisposeAsync();
        await _server.DisposeAsync();
        _log.Dispose();
    }

    /// <summary>Returns once the server has answered the subscription with the user's queue.</summary>
    private async Task<WorkspaceId?> StartAs(TestUser user)
    {
        // The token must be in the store before the startup runs, since the startup logs in with
        // what it finds there.
        await Account.Persistent.Add(new AuthToken(user.Token));
        // Subscribed before the startup, so that an answer arriving before the login has been
        // reported is not lost.
        var queued = _client.Subscriptions.OnQueuedWorkspace.FirstAsync();
        await _client.After(_client.Controller.Startup, _client.LoginMenu.LoggedIn);
        // The login may be reported before the subscription's answer, so this waits on, up to the
        // limit. A null result means that the user's queue is empty.
        return await queued.WaitAsync(Wait.Limit);
    }

    private Task LogOut() =>
        _client.After(() => Account.Licensing.OnLogout.Execute(Unit.Default), _client.Menu.LoggedIn.Where(on => !on));

    [Fact]
    public async Task A_login_after_a_failed_one_reaches_the_whole_client_and_the_logout_takes_it_all_back()
    {
        var ada = _server.CreateUser("Ada", Password);
        // No token is stored yet, so the startup ends in the lobby and not in a login.
        await _client.After(_client.Controller.Startup, _client.Lobby.ProteinEnabled.Where(shown => shown));
        // The failure is awaited before the right password is sent. The second login therefore
        // starts from the FailedLogIn status and has to recover from it.
        await _client.After(
            () => Account.Licensing.OnLogin.Execute(new("Ada", "wrong", true)),
            Account.Licensing.Status.Where(status => status == Status.FailedLogIn)
        );

        var login = await _client.After(
            () => Account.Licensing.OnLogin.Execute(new("Ada", Password, true)),
            _client.LoginMenu.LoggedIn
        );

        // The first Value of AccountId.Value.Value is the observable property's, the second the
        // identifier's own.
        Assert.Equal(
            (ada.Id, "Ada", ada.Email),
            (_client.Network.AccountId.Value.Value, _client.Network.DisplayName.Value, _client.Network.Email.Value)
        );
        Assert.Equal(
            (true, _server.Url + "/graphql", false),
            await _client.Network.OnInitializationChanged.FirstAsync()
        );
        Assert.Equal((login.AuthToken, login.AuthToken), (_client.GraphQl.AuthToken, _client.Collaboration.AuthToken));
        Assert.Equal("Ada, connected", State());

        // Heard from before the logout: the new code may come while the logout is still being stepped through.
        var code = Account.Connector.LoginCodeReceivedObservable.FirstAsync();
        // Somebody of a session, whom the logout takes out of the list on the main thread, which owns it.
        using (Account.World.Enter())
            _client.Avatars.AddOrUpdateUser(new UserModel { Id = Guid.NewGuid() });
        // A concurrent queue, because a clear on the wrong thread is just what this would record:
        // each entry says whether the handler ran on the main thread.
        var clears = new ConcurrentQueue<bool>();
        using var cleared = _client.Avatars.OnUsersCleared.Subscribe(_ => clears.Enqueue(Account.World.IsMainThread));
        await LogOut();
        // The menu can show the logout before the main thread has emptied the user list, so the
        // wait goes on until the list is empty.
        await Account.Until(() => _client.Avatars.Users.Count == 0);

        // One entry, and it is true: a second clear would add an entry, and a clear off the main
        // thread would put false here.
        Assert.Equal([true], clears);
        Assert.Equal("--, in the lobby", State());
        Assert.Equal(AuthToken.Empty, _client.GraphQl.AuthToken);
        // The logout has to end the session on the server too; forgetting the token in the client
        // would leave it usable.
        Assert.Null(_server.Get<SessionStore>().Find(login.AuthToken));
        // Awaited through Until, so that the client goes on being stepped while the code is on its
        // way.
        await Account.Until(() => code.IsCompleted);
        Assert.NotEmpty((await code).Code!);
        Assert.Equal(Status.LoggedOut, Account.Licensing.Status.Value);
        Assert.False(_log.Has(Password) || _log.Has(login.AuthToken));

        // Joins three view models into one text, so that a half-done change shows. ", connected"
        // needs both the finished auth setup and the menu's login. Logged in as Ada it gives "Ada,
        // connected"; after the logout the name is "--" and the lobby is back, which gives "--, in
        // the lobby".
        string State() =>
            _client.Preferences.OnUsernameChanged.CurrentValue
            + (Account.Connector.IsAuthSetupCompleted.Value && _client.Menu.LoggedIn.Value ? ", connected" : "")
            + (_client.Lobby.ProteinEnabled.Value ? ", in the lobby" : "");
    }

    [Fact]
    public async Task A_device_code_login_that_is_not_remembered_can_still_be_logged_out()
    {
        _client.LoginMenu.RememberMe.Value = false;
        await Account.Connector.StartEasyAuthHeartbeat(useOldCode: false);
        var code = (await Account.Next(Account.Connector.LoginCodeReceivedObservable)).Code;
        // Confirms the code over HTTP as a newly created user, as somebody logged in on another
        // device would.
        await _server.Post("/easy-auth/confirm", new { code }, _server.CreateUser());

        var login = await Account.Next(_client.LoginMenu.LoggedIn);
        // A newly opened token file finds nothing, so the logout below has to end the server's
        // session with a token that was never kept on disk.
        Assert.Null(await TokenIn(Account.OpenTokenFile()));
        await LogOut();

        Assert.Null(_server.Get<SessionStore>().Find(login.AuthToken));
        Assert.False(Account.Connector.IsAuthSetupCompleted.Value);
    }

    [Fact]
    public async Task A_session_that_ends_elsewhere_forces_the_logout()
    {
        var user = _server.CreateUser();
        await StartAs(user);

        await _client.After(
            () => _server.Get<SessionStore>().End(user.Token),
            Account.Licensing.Status.Where(status => status == Status.ForceLoggedOut),
            secondsPerFrame: 0.05
        );

        // The stored token must go as well, or the next startup would try the ended session again.
        Assert.Null(await TokenIn(Account.OpenTokenFile()));
        Assert.False(_client.Menu.LoggedIn.Value);
    }

    [Fact]
    public async Task A_switch_moves_the_clients_to_the_chosen_server_and_forgets_the_workspace()
    {
        // Set before the startup, so that the server list has a second entry, Options[1]. Both
        // addresses lead to the same server, so the user's token is valid at either.
        await Account.UserConfig.Set("v2-workspace-url-alt", OtherUrl);
        await StartAs(_server.CreateUser());
        await _client.Settings.Set(ClientConfigKeys.LastLoadedWorkspace, WorkspaceId.NewId());
        // StartAs has already taken the first answer, so the next one can come only from a
        // subscription made anew after the switch.
        var subscribedAgain = _client.Subscriptions.OnQueuedWorkspace.FirstAsync();

        await _client.After(
            () => _client.Servers.OnServerSelected.Execute(_client.Servers.Options.CurrentValue[1]),
            _client.Servers.Switched
        );

        Assert.Null(await subscribedAgain.WaitAsync(Wait.Limit));
        Assert.Equal(OtherUrl + "/graphql", (await _client.Network.OnInitializationChanged.FirstAsync()).Uri);
        Assert.Equal(OtherUrl, await _client.Settings.Get(ClientConfigKeys.SelectedServerWorkspaceUrl));
        Assert.Equal(WorkspaceId.Empty, await _client.Settings.Get(ClientConfigKeys.LastLoadedWorkspace));
        await LogOut();
        // The choice of server does not outlast the logout: the client is back at the address it
        // began with.
        Assert.Equal(_server.Url, _client.Connectivity.WorkspaceUrl);
    }

    [Fact]
    public async Task An_unreachable_workspace_server_shows_in_the_menu_and_ends_the_sequence()
    {
        using var logins = _client.LoginMenu.LoggedIn.ToLiveList();
        // The host answers but has no workspace API under this path, so the startup fails at the
        // workspace server although a token is stored.
        await Account.UserConfig.Set("v2-workspace-url", _server.Url + "/nowhere");
        await Account.Persistent.Add(new AuthToken(_server.CreateUser().Token));

        // Skip(1) passes over the state given on subscribing, which could meet the condition
        // before the startup has tried anything.
        await _client.After(
            _client.Controller.Startup,
            _client.Network.OnInitializationChanged.Skip(1).Where(state => !state.Enabled)
        );

        Assert.Equal(
            (false, "Workspace API is unreachable"),
            (_client.Menu.IsWorkspaceAPIConnected.Value, _client.Menu.WorkspaceAPIDisconnectedTitle.Value)
        );
        Assert.Empty(logins);
    }

    [Fact]
    public async Task A_queued_workspace_is_raised_once_and_the_users_events_survive_a_restart()
    {
        var user = _server.CreateUser();
        var api = new ApiClient(_server, user);
        var id = await api.AddWorkspace();
        // Queued before the login, so that the first answer of the subscription already carries
        // the workspace.
        Change((transaction, owner) => _server.Get<WorkspaceQueue>().Enqueue(transaction, owner, id));
        Assert.Equal(new WorkspaceId(id), await StartAs(user));

        var visit = _client.Subscriptions.OnWorkspaceLastAccessChanged.FirstAsync();
        await api.Run(GqlOperationCatalogue.SetActiveWorkspace(new() { WorkspaceId = id }));
        // The third argument is the tolerance: the visit's time may differ from now by as much as
        // the wait could have taken.
        Assert.Equal(DateTime.Now, (await visit.WaitAsync(Wait.Limit)).LastAccessedAt, Wait.Limit);

        // Both are subscribed to before the restart, as the client may reconnect while Restart is
        // still being awaited.
        var reconnected = _client.Subscriptions.OnReconnected.FirstAsync();
        var queuedAgain = _client.Subscriptions.OnQueuedWorkspace.FirstAsync();
        await _server.Restart();
        await Account.Until(() => reconnected.IsCompleted && queuedAgain.IsCompleted, secondsPerFrame: 0.05);
        // Null, because the workspace was handed over at the first login: neither the restart nor
        // the new subscription brings it back.
        Assert.Null(await queuedAgain);

        var events = _server.Get<Events>();
        // Zip gives a value once both observables have fired, so a single ListsChanged must reach
        // the project list and the workspace list.
        var lists = _client.Subscriptions.OnProjectListChanged.Zip(
            _client.Subscriptions.OnWorkspaceListChanged,
            (a, _) => a
        );
        await _client.After(() => Change((transaction, owner) => events.ListsChanged(transaction, [owner.Id])), lists);
        await _client.After(
            () =>
                Change(
                    (transaction, owner) =>
                        events.ToUser(transaction, owner.Id, new DiskSpaceEvent { PercentUsed = 7, IsReadonly = true })
                ),
            _client.Subscriptions.OnDiskSpaceStatusChanged.Where(status =>
                status == new DiskSpaceStatus(7, false, true)
            )
        );

        // Runs the change inside one database write and hands it the test user rebuilt as the
        // server's User type, which the queue and the events take as owner.
        void Change(Action<Transaction, User> change) =>
            _server.Get<Database>().Write(transaction => change(transaction, new User(user.Id, user.Name, user.Email)));
    }
}
