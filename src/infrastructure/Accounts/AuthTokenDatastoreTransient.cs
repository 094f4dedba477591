/*
 * Keeps the token in a field alone, so it is gone when the process ends; Add and Delete both write
 * through Keep, and Get reads null as no token.
 */
using Tavrel.Adapter.Accounts;
using Tavrel.Application.Accounts;

namespace Tavrel.Infrastructure.Accounts;

/// <summary>Holds the token of a user who does not want to be remembered.</summary>
public sealed class AuthTokenDatastoreTransient : AuthTokenRepository.IDatastore
{
    /// <summary>
    /// Volatile because no lock guards it: this one reference is the whole state.
    /// </summary>
    private volatile string? _cachedToken;

    public Task<Result> Add(AuthToken token) => Keep(token.Value);

    public Task<Result<Option<AuthToken>>> Get() =>
        Task.FromResult(
            Result<Option<AuthToken>>.Success(_cachedToken is { } text ? new AuthToken(text) : Option<AuthToken>.None())
        );

    public Task<Result> Delete() => Keep(null);

    private Task<Result> Keep(string? text)
    {
        _cachedToken = text;
        return Task.FromResult(Result.Success());
    }
}
