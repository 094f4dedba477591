using Tavrel.Application.Config;
using Tavrel.Domain.Users;

namespace Tavrel.Application.Accounts;

public readonly record struct LoginResult(
    ConfigResult Config,
    AuthToken AuthToken,
    string Username,
    UserId UserId,
    string Email
);

public readonly record struct LoggedIn(AuthToken AuthToken);

public readonly record struct LoggedOut;

/// <summary>A device code, which the user confirms elsewhere. The default is "no code yet".</summary>
/// <param name="Expiration">A date and time as the service wrote it.</param>
public readonly record struct LoginCode(string? Code, string? Expiration);
