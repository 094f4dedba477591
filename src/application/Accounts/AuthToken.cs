namespace Tavrel.Application.Accounts;

/// <summary>The bearer token of the logged-in user. The default has no text, and so differs from <see cref="Empty"/>.</summary>
public readonly record struct AuthToken(string Value)
{
    /// <summary>Stands for "nobody is logged in".</summary>
    public static AuthToken Empty => new("");

    public static implicit operator string(AuthToken token) => token.Value;

    public string ToBearerToken() => "Bearer " + Value;

    /// <summary>Leaves the text out, because logs are uploaded.</summary>
    public override string ToString() => string.IsNullOrEmpty(Value) ? "AuthToken()" : "AuthToken(hidden)";
}
