/*
 * Passes each call straight to the given datastore and returns its result unchanged, with no cache
 * or check of its own.
 */
using Tavrel.Application.Accounts;

namespace Tavrel.Adapter.Accounts;

public sealed class AuthTokenRepository(AuthTokenRepository.IDatastore datastore) : IAuthTokenRepository
{
    /// <summary>Any thread may call, and a failure is a result.</summary>
    public interface IDatastore
    {
        Task<Result> Add(AuthToken token);

        /// <summary>
        /// The option lets a successful read report that there is no token.
        /// </summary>
        Task<Result<Option<AuthToken>>> Get();

        Task<Result> Delete();
    }

    public Task<Result> Add(AuthToken token) => datastore.Add(token);

    public Task<Result<Option<AuthToken>>> Get() => datastore.Get();

    public Task<Result> Delete() => datastore.Delete();
}
