using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Application.Accounts;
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
    public async Task A_login_made_while_the_start_looks_for_a_remembered_one_begins_one_session()
    {
        _server.CreateUser("Ada", Password);
        HeldTokenStore store = null!;
        await using var client = new SessionClient(_server.Url, inner => store = new HeldTokenStore(inner));
        var account = client.Account;
        var sessions = 0;
        using var counting = client.LoginMenu.LoggedIn.Subscribe(_ => Interlocked.Increment(ref sessions));

        client.Controller.Startup();
        await store.Asked.WaitAsync(Wait.Limit);
        account.Licensing.OnLogin.Execute(new("Ada", Password, true));
        // The login may get as far as storing its token while the start still waits for the store.
        var grace = Stopwatch.StartNew();
        await account.Until(() => store.Added.IsCompleted || grace.Elapsed > TimeSpan.FromSeconds(2));
        store.Open();

        await account.Until(() => Volatile.Read(ref sessions) >= 1 && client.Menu.LoggedIn.Value);
        grace.Restart();
        await account.Until(() => Volatile.Read(ref sessions) > 1 || grace.Elapsed > TimeSpan.FromSeconds(3));
        Assert.Equal((1, Status.LoggedIn), (Volatile.Read(ref sessions), account.Licensing.Status.Value));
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

    /// <summary>Holds the first reading back until it is opened; the rest pass straight through.</summary>
    private sealed class HeldTokenStore(IAuthTokenRepository inner) : IAuthTokenRepository
    {
        private readonly TaskCompletionSource _asked = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource _added = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private readonly TaskCompletionSource _opened = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public Task Asked => _asked.Task;
        public Task Added => _added.Task;

        public void Open() => _opened.TrySetResult();

        public async Task<Result> Add(AuthToken token)
        {
            var added = await inner.Add(token);
            _added.TrySetResult();
            return added;
        }

        public async Task<Result<Option<AuthToken>>> Get()
        {
            if (_asked.TrySetResult())
                await _opened.Task;
            return await inner.Get();
        }

        public Task<Result> Delete() => inner.Delete();
    }
}
