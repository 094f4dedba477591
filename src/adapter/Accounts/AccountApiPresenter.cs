/*
 * Sends registration, password login and session resumption through one path: LogIn runs the
 * connector call on the thread pool, and MatchLoginResult turns the answer into a LoginResult or a
 * failure holding an AuthException. Logout goes to the connector directly and yields no result.
 */
using Tavrel.Application.Accounts;
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Diagnostics;
using Tavrel.Domain.Users;

namespace Tavrel.Adapter.Accounts;

/// <summary>Turns the account service's answers into login results, and names the user in crash reports.</summary>
public sealed class AccountApiPresenter(IAccountApiConnector connector, ICrashReportScope crashReportScope)
    : IAccountApiPresenter
{
    public Task<Result<LoginResult>> Register(
        string email,
        string username,
        string pass,
        string? customerType,
        string? company,
        bool newsletter
    ) => LogIn(() => connector.Register(email, username, pass, customerType, company, newsletter));

    public Task<Result<LoginResult>> Login(string login, string pass) =>
        LogIn(() => connector.Login(login, pass, code: ""));

    public Task<Result<LoginResult>> Login(AuthToken authToken) => LogIn(() => connector.GetSession(authToken));

    public async Task Logout(AuthToken authToken)
    {
        await AsyncThreading.SafeSwitchToThreadPool();
        await connector.Logout(authToken);
    }

    /// <summary>
    /// Takes the call as a delegate so that the connector is first entered after the thread switch,
    /// not on the caller's thread.
    /// </summary>
    private async Task<Result<LoginResult>> LogIn(Func<Task<Result<ApiLoginResult?>>> call)
    {
        await AsyncThreading.SafeSwitchToThreadPool();
        return MatchLoginResult(await call());
    }

    private Result<LoginResult> MatchLoginResult(Result<ApiLoginResult?> result)
    {
        if (!result.TryGetValue(out var answer, out var error))
        {
            // An error of another kind leaves the refusal null, so code and message are both empty
            // and only the inner error tells the cause. A refusal without a message shows its code
            // instead.
            var refusal = (error as ApiException<ApiLoginResult>)?.APIResponse?.Error;
            var code = refusal?.Code ?? "";
            return Result<LoginResult>.Fail(new AuthException(code, refusal?.Message ?? code, error));
        }

        // A successful call still fails here if the licence data, a non-empty token or the user is
        // missing; a missing config, name or email is filled in below.
        if (answer?.Results is not { License.Data: { } data, Token.Value: { Length: > 0 } token, User: { } user })
            return Result<LoginResult>.Fail(new AuthException(AuthException.ParsingError));

        // Reached only on success, so a failed login leaves the crash report's user unchanged.
        crashReportScope.SetUser(user.Name, user.Email, user.Unique);
        return new LoginResult(
            data.Config ?? new ConfigResult(),
            new AuthToken(token),
            user.Name ?? "",
            new UserId(user.Unique),
            user.Email ?? ""
        );
    }
}
