/*
 * Serves sign-up, login, session resume and logout over HTTP. Sign-up and login run their slow
 * password work through PasswordChecks, then start a session in the SessionStore. Resume keeps the
 * caller's token and only extends its session. These three answer through WriteLogin, in one
 * shape, while logout ends the session and returns no login.
 */
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

internal sealed class LoginEndpoints(
    UserStore users,
    SessionStore sessions,
    GuessLimiter guesses,
    AnonymousLimits limits,
    PasswordChecks checks
) : IEndpoints
{
    public const string LogoutPath = "/user/logout";

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/user/signup", SignUp);
        routes.MapPost("/user/login", LogIn);
        routes.MapGet("/user/session", Resume);
        routes.MapPost(LogoutPath, LogOut);
    }

    private async Task SignUp(HttpContext context)
    {
        limits.Take(AnonymousLimits.SignUps, context.Connection.RemoteIpAddress);
        var request = await context.ReadJson<SignUpRequest>();
        var source = SourceAddress.Of(context.Connection.RemoteIpAddress);
        // Missing fields become empty strings so that Create refuses them: an absent password has
        // length 0, under the minimum of 8, and gives PASS_INVALID. Passed on as null, it would
        // create an account that no password opens.
        var user = await checks.SignUp(
            () => users.Create(request.Name ?? "", request.Email ?? "", request.Pass ?? "", source),
            source,
            context.RequestAborted
        );
        await WriteLogin(context, user, sessions.Start(user));
    }

    private async Task LogIn(HttpContext context)
    {
        var request = await context.ReadJson<LoginRequest>();
        // Null for an unknown login, which must still go on to HasPassword: that checks a decoy
        // hash, so the answer takes as long as for a real account.
        var named = users.FindByLogin(request.Login);
        // By the login as typed, so that an account that exists is held back no differently from one that does not.
        var source = SourceAddress.Of(context.Connection.RemoteIpAddress);
        var fromSource = $"password from {source}";
        // The address's wrong guesses are looked up before queueing, but the password is checked
        // only once the lane gives a turn. An unknown login and a wrong password both come out as
        // null, and so share one 401.
        var user =
            await checks.LogIn(
                () =>
                    guesses.Try(
                        () => users.HasPassword(named, request.Pass) ? named : null,
                        fromSource,
                        $"password of {UserStore.Key(request.Login)} from {source}"
                    ),
                UserStore.Key(request.Login),
                source,
                goesFirst: !guesses.HasWrongGuesses(fromSource),
                context.RequestAborted
            ) ?? throw new ApiError(StatusCodes.Status401Unauthorized, "WRONG_INFORMATION", "Wrong name or password.");
        await WriteLogin(context, user, sessions.Start(user));
    }

    /// <summary>
    /// Without a bearer header the token is null and Require throws, so it is non-null when written
    /// back. The caller's own copy is returned because the store keeps only its hash.
    /// </summary>
    private Task Resume(HttpContext context)
    {
        var token = SessionStore.BearerToken(context.Request.Headers.Authorization);
        var session = sessions.Require(token);
        sessions.Renew(session);
        return WriteLogin(context, session.User, token!);
    }

    /// <summary>
    /// Takes the token from the body, not the header. End throws for a token that opens no session,
    /// so repeating a logout is refused.
    /// </summary>
    private async Task LogOut(HttpContext context)
    {
        sessions.End((await context.ReadJson<LogoutRequest>()).Token);
        await context.WriteResults();
    }

    /// <summary>
    /// The body carries a bearer token, so no cache may keep it.
    /// </summary>
    private static Task WriteLogin(HttpContext context, User user, string token)
    {
        context.Response.Headers.CacheControl = "no-store";
        // The configuration is empty: there is no other server to send a user to.
        return context.WriteResults(
            new Login(
                new License(new LicenseData(new LicenseConfig())),
                new LoginToken(token),
                new LoginUser(user.Name, user.Email, user.Id)
            )
        );
    }

    internal sealed record Login(License License, LoginToken Token, LoginUser User);

    internal sealed record License(LicenseData Data);

    internal sealed record LicenseData(LicenseConfig Config);

    internal sealed record LicenseConfig;

    internal sealed record LoginToken(string Value);

    internal sealed record LoginUser(string Name, string Email, string Unique);

    private sealed record SignUpRequest(string? Email = null, string? Name = null, string? Pass = null);

    private sealed record LoginRequest(string Login, string Pass);

    private sealed record LogoutRequest(string? Token = null);
}
