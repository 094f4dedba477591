/*
 * Tests registration, login, logout and resuming a login, with a client that talks to a server
 * started for each test. They run the use cases and then compare three places that must agree: the
 * status in the view model, the token stores, and the sessions on the server. Failures are
 * provoked for real, by a reset socket, a stopped server or a token file that cannot be deleted. A
 * restart is played by opening the token file again through a new repository.
 */
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;
using Tavrel.Application.Accounts;
using Tavrel.Server;
using Tavrel.Server.Accounts;
using static Tavrel.Application.Accounts.ILicensingPresenter;
using static Tavrel.Infrastructure.Tests.Accounts.AccountClient;

namespace Tavrel.Infrastructure.Tests.Accounts;

[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class LoginTests : IAsyncLifetime
{
    /// <summary>
    /// The quote, the space and the non-ASCII letters let a login succeed only if client and server
    /// encode and decode the text alike.
    /// </summary>
    private const string Password = "pä\"ss wörd";

    private ServerFixture _server = null!;
    private AccountClient _client = null!;

    public async Task InitializeAsync()
    {
        // The server starts first because the client needs its URL, and it is stopped last, after
        // the client has let go of it.
        _server = await ServerFixture.Start();
        _client = new AccountClient(_server.Url);
    }

    public async Task DisposeAsync()
    {
        _client.Dispose();
        await _server.DisposeAsync();
    }

    /// <summary>
    /// Reads the token through a new repository on the same folder, so a token held only in the
    /// memory of the client's own repository would not be found.
    /// </summary>
    private Task<Result<LoginResult>> ResumeAfterRestart() =>
        new LoginUsingExistingAuthToken(_client.Api, _client.UserConfig, _client.OpenTokenFile(), _client.Presenter)
            .Execute()
            .FirstAsync();

    [Fact]
    public async Task A_new_user_is_remembered_until_the_logout()
    {
        using var statuses = _client.Licensing.RegisterStatus.ToLiveList();
        var login = await _client
            .Register.Execute(new("ada@example.org", "Ada", Password, null, null, true))
            .FirstAsync();
        // The list starts with the value held at the time of subscribing, which is why
        // Unregistered comes first.
        Assert.Equal([RegisterStatus.Unregistered, RegisterStatus.Registering, RegisterStatus.Registered], statuses);
        Assert.Equal(("Ada", "ada@example.org"), (login.Username, login.Email));
        Assert.Equal(login.UserId, (await ResumeAfterRestart()).OrThrow().UserId);
        Assert.Equal(Status.LoggedIn, _client.Licensing.Status.Value);

        // Gives the logout a setting and a flag to clear, so that the checks below cannot pass on
        // values that were empty all along.
        await _client.UserConfig.Set("zund-url", "somewhere");
        _client.Connector.IsAuthSetupCompleted.Value = true;
        (await _client.Logout.Execute().FirstAsync()).OrThrow();

        Assert.Null(_server.Get<SessionStore>().Find(login.AuthToken));
        Assert.False(_client.Connector.IsAuthSetupCompleted.Value);
        Assert.Equal("", await _client.UserConfig.Get("zund-url", ""));
        Assert.False((await ResumeAfterRestart()).TryGetValue(out _, out var error));
        Assert.IsType<NoAuthTokenException>(error);
        Assert.Equal(Status.LoggedOut, _client.Licensing.Status.Value);
    }

    [Theory]
    [InlineData("taken@example.org", "Ada", Password, RegisterStatus.FailedEmail)]
    [InlineData("ada@example.org", "taken", Password, RegisterStatus.FailedUsername)]
    [InlineData("ada@example.org", "Ada", "short", RegisterStatus.FailedPassword)]
    public async Task A_refused_sign_up_marks_its_field(
        string email,
        string name,
        string password,
        RegisterStatus status
    )
    {
        // This one user takes both the name and the address that the first two rows collide with.
        // Each row spoils a single field, so the status shows which one was refused.
        _server.CreateUser("taken");

        await Assert.ThrowsAsync<ResultException>(() =>
            _client.Register.Execute(new(email, name, password, "", "", false)).FirstAsync()
        );

        Assert.Equal(status, _client.Licensing.RegisterStatus.Value);
        Assert.Null(await TokenIn(_client.Persistent));
    }

    [Fact]
    public async Task Remember_me_chooses_the_one_store_that_holds_the_token()
    {
        using var log = new LogCapture();
        using var statuses = _client.Licensing.Status.ToLiveList();
        _server.CreateUser("Ada", Password);

        var refusal = await Assert.ThrowsAsync<ResultException>(() =>
            _client.Login.Execute(new("Ada", "wrong", true)).FirstAsync()
        );
        Assert.Equal("WRONG_INFORMATION", Assert.IsType<AuthException>(refusal.InnerException).ErrorCode);
        Assert.Equal([Status.LoggedOut, Status.Connecting, Status.FailedLogIn], statuses);

        // The order matters: the second round must empty the transient store that the first one
        // filled, and the third must remove the remembered token from the file again.
        foreach (var remember in new[] { false, true, false })
        {
            var request = new LoginUser.Request("Ada", Password, remember);
            var login = await _client.Login.Execute(request).FirstAsync();
            var token = login.AuthToken.Value;
            // Opens the file anew, so the check sees what a next run would see and not a cached
            // token.
            Assert.Equal(remember ? token : null, await TokenIn(_client.OpenTokenFile()));
            Assert.Equal(remember ? null : token, await TokenIn(_client.Transient));
            // Joins the printed forms of the request and the result with the whole log, so a token
            // or password that leaks through any of them fails the test.
            var printed = $"{request} {login} {string.Concat(log.Lines)}";
            Assert.DoesNotContain(token, printed);
            Assert.DoesNotContain(Password, printed);
        }
    }

    /// <summary>A quit lets go of the client first and stops its server after it, which cuts off what it still answers.</summary>
    [Fact]
    public async Task A_login_that_the_quit_cuts_off_is_given_up_and_logs_no_error()
    {
        using var log = LogCapture.OfThisFlow();
        // Port 0 lets the system pick a free port. The listener accepts the connection but sends
        // no answer, so the login stays pending until it is cut off.
        using var stopping = new TcpListener(IPAddress.Loopback, 0);
        stopping.Start();
        using var client = new AccountClient($"http://{stopping.LocalEndpoint}");

        var login = client.Login.Execute(new("Ada", Password, false)).FirstAsync();
        using (var answering = await stopping.AcceptSocketAsync())
        {
            // Waiting for the first bytes makes sure that the request is under way before the
            // connector is disposed. The socket is reset only after that, when the using block
            // ends.
            Assert.True(await answering.ReceiveAsync(new byte[4096]) > 0);
            client.Connector.Dispose();
            // Reset, as a server that stops under a request does.
            answering.LingerState = new LingerOption(true, 0);
        }

        var givenUp = await Assert.ThrowsAsync<ResultException>(() => login);
        Assert.IsType<SessionEndedException>(givenUp.InnerException?.InnerException?.InnerException);
        Assert.Empty(log.Errors);
    }

    [Fact]
    public async Task A_logout_finishes_without_the_service_and_reports_a_token_file_that_stays()
    {
        using var log = new LogCapture();
        await _client.Persistent.Add(new AuthToken(_server.CreateUser().Token));
        await _client.UserConfig.Set("zund-url", "somewhere");
        // A directory in the place of the token file makes deleting the token fail. With the
        // server stopped as well, the logout meets two failures in one run.
        File.Delete(_client.Folder.PathOf("auth-token"));
        Directory.CreateDirectory(_client.Folder.PathOf("auth-token"));
        await _server.Stop();

        Assert.False((await _client.Logout.Execute().FirstAsync()).IsSuccess(out _));

        // The setting is cleared although the logout reported a failure, so one failed step must
        // not keep the others from running.
        Assert.Equal("", await _client.UserConfig.Get("zund-url", ""));
        Assert.Contains(log.Errors, line => line.Contains(_client.Folder.Path));
    }

    [Fact]
    public async Task The_confirm_command_logs_a_waiting_program_in_as_the_local_owner()
    {
        await _client.Connector.StartEasyAuthHeartbeat(useOldCode: false);
        var code = (await _client.Next(_client.Connector.LoginCodeReceivedObservable)).Code!;
        var errors = new StringWriter();
        var ended = 0;
        _server.Get<SessionStore>().Ended += _ => ended++;

        // Both commands open and end a session, also the one whose code is refused, which gives
        // the count of two below. Their exit codes are 1 for the refusal and 0 for the confirmed
        // code.
        Assert.Equal(1, await ServerCommands.Confirm(_server.DataFolder, "000000", TextWriter.Null, errors));
        Assert.Equal(0, await ServerCommands.Confirm(_server.DataFolder, code, TextWriter.Null, errors));
        // The server ends each command's session itself, so it refuses the command's token at once.
        Assert.Equal(2, ended);

        var token = await _client.Next(_client.Connector.EasyAuthLoginTokenReceivedObservable);
        Assert.Equal("owner", (await _client.Api.Login(token)).OrThrow().Username);
        await _server.Stop();
        Assert.Equal(1, await ServerCommands.Confirm(_server.DataFolder, code, TextWriter.Null, errors));
        // Two of the three commands failed, so there are two lines, in the order of the calls. The
        // successful one wrote nothing to errors.
        Assert.Equal(
            ["No program is showing the code 000000.", $"No server is running on {_server.DataFolder}."],
            errors.ToString().TrimEnd().Split(Environment.NewLine)
        );
    }
}
