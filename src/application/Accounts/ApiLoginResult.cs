using Tavrel.Application.Config;

namespace Tavrel.Application.Accounts;

/// <summary>The account service's answer to a sign-up, a login or a session check. Any member may be missing.</summary>
public sealed record ApiLoginResult(ApiLoginResult.ResultsType? Results = null, ErrorType? Error = null)
{
    public sealed record ResultsType(LicenseType? License, TokenType? Token, UserType? User);

    public sealed record LicenseType(LicenseDataType? Data);

    public sealed record LicenseDataType(ConfigResult? Config);

    public sealed record TokenType(string? Value)
    {
        public override string ToString() => nameof(TokenType);
    }

    /// <param name="Unique">The account's identifier.</param>
    public sealed record UserType(string? Name, string? Email, string? Unique);
}

/// <param name="Message">The service's reason, in words.</param>
public sealed record ErrorType(string? Code, string? Message = null);
