using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Server.Accounts;
using Xunit.Abstractions;
using static Tavrel.Application.Accounts.ILicensingPresenter;

namespace Tavrel.Infrastructure.Tests.Accounts;

/// <summary>
/// Runs the paths of a session many times in a row, to find the rare races. A few rounds here;
/// <c>TAVREL_MONKEY_MINUTES</c> lets them go on that long, best with a small thread pool
/// (<c>DOTNET_ThreadPool_ForceMaxWorkerThreads=4</c>).
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "The test runner calls DisposeAsync after each test, which disposes it."
)]
public sealed class SessionRaceTests(ITestOutputHelper output) : IAsyncLifetime
{
    private const string Password = "correct horse";

    /// <summary>The server's own clock, so that the rounds do not spend an address's allowance of login codes.</summary>
    private readonly FakeTimeProvider _serverTime = new();
    private ServerFixture _server = null!;
    private SessionClient _client = null!;

    private AccountClient Account => _client.Account;

    public async Task InitializeAsync()
    {
        _server = await ServerFixture.Start(options => options with { Time = _serverTime });
        _client = new SessionClient(_server.Url);
    }

    public async Task DisposeAsync()
    {
        await _client.DisposeAsync();
        await _server.DisposeAsync();
    }

    [Fact]
    [Trait("Category", "Monkey")]
    public async Task Each_of_many_logins_after_a_failed_one_ends_in_a_logout_with_a_new_code()
    {
        _server.CreateUser("Ada", Password);
        await _client.After(_client.Controller.Startup, _client.Lobby.ProteinEnabled.Where(shown => shown));
        await _client.After(
            () => Account.Licensing.OnLogin.Execute(new("Ada", "wrong", true)),
            Account.Licensing.Status.Where(status => status == Status.FailedLogIn)
        );

        var minutes = MonkeyRuns.Minutes;
        var clock = Stopwatch.StartNew();
        var round = 0;
        for (; minutes > 0 ? clock.Elapsed.TotalMinutes < minutes : round < 5; round++)
        {
            _serverTime.Advance(AnonymousLimits.DeviceCodes.Every);
            await _client.After(
                () => Account.Licensing.OnLogin.Execute(new("Ada", Password, true)),
                _client.LoginMenu.LoggedIn
            );
            // Heard from before the logout: the new code may come while the logout is still being stepped through.
            var code = Account.Connector.LoginCodeReceivedObservable.FirstAsync();
            await _client.After(
                () => Account.Licensing.OnLogout.Execute(Unit.Default),
                _client.Menu.LoggedIn.Where(on => !on)
            );
            await Account.Until(() => code.IsCompleted);
            Assert.Equal((round, Status.LoggedOut), (round, Account.Licensing.Status.Value));
        }

        output.WriteLine($"{round} logins and logouts in {clock.Elapsed.TotalMinutes:F1} minutes");
    }
}
