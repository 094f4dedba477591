/*
 * Builds the account side of a client against a given server URL, on a temporary data folder and a
 * clock that moves only when it is advanced. The login, registration and logout use cases share
 * one API presenter, one licensing presenter and the same two token stores, so a test reads their
 * outcome from the view model and the stores. While a test waits, Until and Next step the world
 * frame by frame.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Accounts;
using Tavrel.Adapter.Config;
using Tavrel.Adapter.Licensing;
using Tavrel.Application.Accounts;
using Tavrel.Engine;
using Tavrel.Infrastructure.Accounts;
using Tavrel.Infrastructure.Config;
using Tavrel.Infrastructure.Diagnostics;
using Tavrel.Infrastructure.HttpRequests;

namespace Tavrel.Infrastructure.Tests.Accounts;

/// <summary>The account half of a client, with a data folder, a clock and a main thread of its own.</summary>
internal sealed class AccountClient : IDisposable
{
    private readonly TemporaryFolder _temporary = new();

    public AccountClient(string url)
    {
        // The folder is opened first because the reporter and the token file are built on it. Time
        // and Http already exist here, since property initializers run before the constructor
        // body.
        Folder = AppDataFolder.Open(_temporary.Path).OrThrow();
        World = new World(Time);
        Connector = new AccountApiConnector(Http, Time, World.MainThread) { Url = url };
        Reporter = new CrashReporter(new CrashReportOptionConfiguration(), Folder);
        Api = new AccountApiPresenter(Connector, Reporter);
        Persistent = OpenTokenFile();
        Presenter = new LicensingPresenter(Licensing);
    }

    public FakeTimeProvider Time { get; } = new();
    public HttpClientFactory Http { get; } = new();
    public AppDataFolder Folder { get; }
    public World World { get; }
    public AccountApiConnector Connector { get; }
    public CrashReporter Reporter { get; }
    public AccountApiPresenter Api { get; }
    public AuthTokenRepository Persistent { get; }
    public AuthTokenRepository Transient { get; } = new(new AuthTokenDatastoreTransient());
    public UserConfigRepository UserConfig { get; } = new(new MemoryUserConfigDatastore());
    public LicensingPresenter.ViewModel Licensing { get; } = new();
    public LicensingPresenter Presenter { get; }

    /// <summary>
    /// Each read builds a new use case, so what one run leaves for the next lies in the shared
    /// stores, not in the use case.
    /// </summary>
    public LoginUser Login => new(Api, UserConfig, Persistent, Transient, Presenter);
    public RegisterUser Register => new(Api, UserConfig, Persistent, Transient, Presenter);
    public LogoutUser Logout => new(Api, Persistent, Transient, Presenter, UserConfig);

    /// <summary>The persistent store as the next run finds it.</summary>
    public AuthTokenRepository OpenTokenFile() => new(new AuthTokenDatastorePersistentCached(Folder));

    public static async Task<string?> TokenIn(IAuthTokenRepository store) =>
        (await store.Get()).OrThrow().Match(token => token.Value, string? () => null);

    /// <summary>Runs frames, each taking <paramref name="secondsPerFrame"/> of the clock, until the condition holds.</summary>
    public Task Until(Func<bool> condition, double secondsPerFrame = 0) =>
        Wait.Until(() =>
        {
            Time.Advance(TimeSpan.FromSeconds(secondsPerFrame));
            World.Step();
            return condition();
        });

    public async Task<T> Next<T>(Observable<T> stream, double secondsPerFrame = 0)
    {
        // Subscribes before the first frame runs, so a value fired in that frame is not missed.
        var next = stream.FirstAsync();
        await Until(() => next.IsCompleted, secondsPerFrame);
        return await next;
    }

    public void Dispose()
    {
        // The temporary folder goes last, after what was opened in it. A test may already have
        // disposed the connector to play a quit, so that call must bear repeating.
        Connector.Dispose();
        Reporter.Dispose();
        Folder.Dispose();
        _temporary.Dispose();
    }
}
