using Tavrel.Server.Hosting;

namespace Tavrel.Server.Accounts;

internal sealed class LoginEndpoints(
    UserStore users,
    SessionStore sessions,
    GuessLimiter guesses,
    AnonymousLimits limits
) : IEndpoints
{
    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost("/user/signup", SignUp);
        routes.MapPost("/user/login", LogIn);
        routes.MapGet("/user/session", Resume);
        routes.MapPost("/user/logout", LogOut);
    }

    private async Task SignUp(HttpContext context)
    {
        limits.Take(AnonymousLimits.SignUps, context.Connection.RemoteIpAddress);
        var request = await context.ReadJson<SignUpRequest>();
        var user = users.Create(request.Name ?? "", request.Email ?? "", request.Pass ?? "");
        await WriteLogin(context, user, sessions.Start(user));
    }

    private async Task LogIn(HttpContext context)
    {
        var request = await context.ReadJson<LoginRequest>();
        var named = users.FindByLogin(request.Login);
        // By the login as typed, so that an account that exists is held back no differently from one that does not.
        var source = context.Connection.RemoteIpAddress;
        var user =
            guesses.Try(
                () => users.HasPassword(named, request.Pass) ? named : null,
                $"password from {source}",
                $"password of {UserStore.Key(request.Login)} from {source}"
            ) ?? throw new ApiError(StatusCodes.Status401Unauthorized, "WRONG_INFORMATION", "Wrong name or password.");
        await WriteLogin(context, user, sessions.Start(user));
    }

    private Task Resume(HttpContext context)
    {
        var token = SessionStore.BearerToken(context.Request.Headers.Authorization);
        var session = sessions.Require(token);
        sessions.Renew(session);
        return WriteLogin(context, session.User, token!);
    }

    private async Task LogOut(HttpContext context)
    {
        sessions.End((await context.ReadJson<LogoutRequest>()).Token);
        await context.WriteResults();
    }

    private static Task WriteLogin(HttpContext context, User user, string token)
    {
        context.Response.Headers.CacheControl = "no-store";
        return context.WriteResults(
            new
            {
                // The configuration is empty: there is no other server to send a user to.
                license = new { data = new { config = new { } } },
                token = new { value = token },
                user = new
                {
                    user.Name,
                    user.Email,
                    unique = user.Id,
                },
            }
        );
    }

    private sealed record SignUpRequest(string? Email = null, string? Name = null, string? Pass = null);

    private sealed record LoginRequest(string Login, string Pass);

    private sealed record LogoutRequest(string? Token = null);
}
