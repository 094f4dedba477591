using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Menus.Login;
using Tavrel.Adapter.ServerSwitch;
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;

namespace Tavrel.Adapter.Licensing;

/// <summary>Runs the account use cases for the login menus and the account service, and applies their outcome.</summary>
/// <param name="tokenStores">The first is the persistent store and the last the transient one.</param>
public sealed class LicensingController(
    IAccountApiConnector connector,
    IAccountApiPresenter api,
    IEnumerable<IAuthTokenRepository> tokenStores,
    IUserConfigRepository userConfig,
    ILicensingPresenter presenter,
    LicensingPresenter.ViewModel viewModel,
    LoginMenuViewModel loginMenu,
    ServerSwitchViewModel serverSwitch,
    SessionPresenter sessionPresenter,
    LoginSession session
) : IDisposable
{
    private const string LoginSuccessful = "Login successful";

    private readonly IAuthTokenRepository _persistent = tokenStores.First();
    private readonly IAuthTokenRepository _transient = tokenStores.Last();
    private readonly CompositeDisposable _disposable = [];

    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "Cancelled at the quit; the login work that it ends still reads it."
    )]
    private readonly CancellationTokenSource _quit = new();
    private readonly List<Task> _running = [];

    // Logins and logouts take turns: the start's look for a remembered login takes a moment, and a login typed
    // meanwhile would otherwise store a token that the look then finds and begins a second session with.
    [SuppressMessage(
        "Usage",
        "CA2213",
        Justification = "A login still under way at the quit gives its turn back after it."
    )]
    private readonly SemaphoreSlim _turn = new(1, 1);
    private bool _isSessionOpen;

    public void Setup()
    {
        var login = new LoginUser(api, userConfig, _persistent, _transient, presenter);
        var register = new RegisterUser(api, userConfig, _persistent, _transient, presenter);
        var logout = new LogoutUser(api, _persistent, _transient, presenter, userConfig);

        Handle(connector.EasyAuthLoginTokenReceivedObservable, LogInWithDeviceCode);
        Handle(
            viewModel.OnLogin,
            request =>
                Login(async () =>
                    await Begin(await Explained(login.Execute(request), viewModel.LoginRefusal), LoginSuccessful)
                )
        );
        Handle(
            viewModel.OnRegister,
            request =>
                Login(async () =>
                    await Begin(
                        await Explained(register.Execute(request), viewModel.SignUpRefusal),
                        "Registration successful"
                    )
                )
        );
        Handle(viewModel.OnLogout, _ => InTurn(() => LogOut(logout)));
        // A session that this client is ending itself may still be refused on a socket that opened late: no news.
        Handle(
            connector.ForceLogoutReceivedObservable.Where(_ => connector.IsAuthSetupCompleted.Value),
            _ =>
                InTurn(async () =>
                {
                    await LogOut(logout);
                    Logging.Debug("Force logged out by another session");
                    presenter.UpdateStatus(ILicensingPresenter.Status.ForceLoggedOut);
                })
        );
        serverSwitch
            .OnServerSelected.Subscribe(option => Start(() => session.SwitchServer(option, _quit.Token)))
            .AddTo(_disposable);
    }

    /// <summary>Logs in with the stored token, if there is one that the service accepts.</summary>
    /// <remarks>
    /// Called on the main thread, and goes on on the thread pool as every other login does: the main thread draws the
    /// start's frames, and each step of the login would otherwise wait for one of them.
    /// </remarks>
    public void Startup() =>
        Start(async () =>
        {
            await AsyncThreading.SafeSwitchToThreadPool();
            await Login(async () =>
            {
                if (await LogInWithStoredToken() is { } login)
                    await Begin(login, LoginSuccessful);
            });
        });

    /// <summary>Handles nothing further, and ends when the sequences under way have given up.</summary>
    public Task Stop()
    {
        Dispose();
        lock (_running)
            return Task.WhenAll(_running);
    }

    public void Dispose()
    {
        _disposable.Dispose();
        _quit.Cancel();
    }

    /// <summary>
    /// Runs a password login or a sign-up, and keeps the service's words when it refuses for another reason than what
    /// was typed.
    /// </summary>
    private static async Task<LoginResult> Explained(Observable<LoginResult> attempt, ReactiveProperty<string> refusal)
    {
        refusal.Value = "";
        try
        {
            return await attempt.LastAsync();
        }
        catch (ResultException error) when (error.InnerException is AuthException refused)
        {
            refusal.Value = ServiceWords(refused);
            throw;
        }
    }

    /// <summary>Only an answer of the service carries a sentence of its own; a wrong entry has the status's.</summary>
    private static string ServiceWords(AuthException refusal) =>
        refusal.ErrorCode is not ("" or AuthException.WrongInformation or AuthException.ParsingError)
        && refusal.Message is { Length: > 0 } words
        && words != refusal.ErrorCode
            ? words
            : "";

    private async Task<LoginResult?> LogInWithStoredToken()
    {
        var result = await new LoginUsingExistingAuthToken(api, userConfig, _persistent, presenter)
            .Execute()
            .LastAsync();
        if (result.TryGetValue(out var login, out _))
            return login;
        sessionPresenter.ShowLobby();
        return null;
    }

    private Task LogInWithDeviceCode(AuthToken token) => Login(() => BeginWithDeviceCode(token));

    private async Task BeginWithDeviceCode(AuthToken token)
    {
        await _persistent.Add(token);
        if (await LogInWithStoredToken() is not { } login)
        {
            await _persistent.Delete();
            Logging.Debug("Login failed");
            return;
        }

        if (!loginMenu.RememberMe.Value)
        {
            // The logout needs the token to end the session.
            await _transient.Add(login.AuthToken);
            await _persistent.Delete();
        }

        await Begin(login, LoginSuccessful);
    }

    private async Task Begin(LoginResult login, string successMessage)
    {
        await session.Begin(login, _quit.Token);
        _isSessionOpen = true;
        Logging.Debug(successMessage);
    }

    /// <summary>A login that comes while a session is open has nothing to begin.</summary>
    private Task Login(Func<Task> sequence) =>
        InTurn(() =>
        {
            if (!_isSessionOpen)
                return sequence();
            Logging.Debug("A login came while a session was open: ignored");
            return Task.CompletedTask;
        });

    private async Task InTurn(Func<Task> sequence)
    {
        await _turn.WaitAsync(_quit.Token);
        try
        {
            await sequence();
        }
        finally
        {
            _turn.Release();
        }
    }

    private async Task LogOut(LogoutUser logout)
    {
        _isSessionOpen = false;
        await session.WindDown(_quit.Token);

        // Whatever became of the token and the service, the session ends here.
        await logout.Execute().LastOrDefaultAsync();
        await session.End(_quit.Token);
    }

    /// <summary>Each command gets a sequence of its own on the thread pool.</summary>
    private void Handle<T>(Observable<T> commands, Func<T, Task> sequence) =>
        commands.SafeObserveOnThreadPool().Subscribe(command => Start(() => sequence(command))).AddTo(_disposable);

    private void Start(Func<Task> sequence)
    {
        var run = Run(sequence);
        lock (_running)
        {
            _running.RemoveAll(earlier => earlier.IsCompleted);
            _running.Add(run);
        }
    }

    private async Task Run(Func<Task> sequence)
    {
        try
        {
            await sequence();
        }
        catch (ResultException error) when (error.InnerException is AuthException refusal)
        {
            // The login page says why, and the use case has logged what is more than a typing mistake.
            Logging.Debug("The account service refused: {0}", refusal.ErrorCode);
        }
        catch (Exception error)
        {
            if (!_quit.IsCancellationRequested)
                Logging.Exception(error);
        }
    }
}
