/*
 * Tests the web login: a token received by the page is tried against the account API, and the
 * outcome appears as a login event or as a failure in the tools view model. FakePorts supplies the
 * controller with its ports, and a test gets the same view models from it that the controller
 * works on. The ports are set up before the controller is first fetched and Setup is called.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Licensing;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Accounts;
using Tavrel.Application.Config;
using Tavrel.Domain.Users;

namespace Tavrel.Adapter.Tests.Licensing;

public sealed class LicensingControllerWebTests : IDisposable
{
    private const string Wrong = "wrong-token";
    private const string Right = "right-token";

    private readonly FakePorts _ports = new();
    private AuthToken _stored = new("");

    public LicensingControllerWebTests()
    {
        _ports.Use<TimeProvider>(new FakeTimeProvider());
        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use<SynchronizationContext>(new InlineContext());
        // Add and Get share _stored. Get reads the field at each call, so it returns the token
        // added last.
        _ports.AnswerWith<IAuthTokenRepository>(
            "Add",
            arguments =>
            {
                _stored = (AuthToken)arguments[0]!;
                return Result.Success();
            }
        );
        _ports.AnswerWith<IAuthTokenRepository>("Get", _ => _stored);
        // Matches a call with exactly one argument whose token is the right one. Any other call is
        // answered with an AuthException, whose message becomes part of the failure text.
        _ports.AnswerWith<IAccountApiPresenter>(
            "Login",
            arguments =>
                arguments is [AuthToken { Value: Right } token]
                    ? new LoginResult(new ConfigResult(), token, "Ada", new UserId("ada"), "ada@example.org")
                    : new AuthException("EXPIRED", "The login token is missing, unknown or expired.")
        );
        _ports.Get<LicensingControllerWeb>().Setup();
    }

    public void Dispose() => _ports.Get<LicensingControllerWeb>().Dispose();

    [Fact]
    public async Task ARefusedTokenIsToldUntilTheRightOneLogsIn()
    {
        var tools = _ports.Get<ToolsViewModel>();
        var page = _ports.Get<LicensingViewModelWeb>();
        // Listening starts before a token is given, so the login cannot pass unheard.
        using var loggedIn = page.OnLoggedIn.ToLiveList();

        page.ReceiveAuthToken(new(Wrong));
        await Wait.Until(() => tools.CurrentFailure.CurrentValue is not null);
        Assert.Equal(
            "Login failed: The login token is missing, unknown or expired.",
            tools.CurrentFailure.CurrentValue?.Text
        );

        page.ReceiveAuthToken(new(Right));
        await Wait.Until(() => loggedIn.Count == 1);
        // The successful login takes back the failure that the refused token left behind.
        Assert.Null(tools.CurrentFailure.CurrentValue);
    }

    [Fact]
    public async Task ALoginLeavesAnotherFailureBeingTold()
    {
        var tools = _ports.Get<ToolsViewModel>();
        var page = _ports.Get<LicensingViewModelWeb>();
        using var loggedIn = page.OnLoggedIn.ToLiveList();
        // This failure does not come from a login, so the login that follows must not clear it.
        tools.ShowFailure("The entry was not moved.");

        page.ReceiveAuthToken(new(Right));
        await Wait.Until(() => loggedIn.Count == 1);
        // The login event has already arrived, so a login that cleared failures of every kind
        // would be caught here.
        Assert.Equal("The entry was not moved.", tools.CurrentFailure.CurrentValue?.Text);
    }
}
