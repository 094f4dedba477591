/*
 * Holds at most one login token; having none is a successful empty option, distinct from a failed
 * read.
 */
namespace Tavrel.Application.Accounts;

public interface IAuthTokenRepository
{
    Task<Result> Add(AuthToken token);

    Task<Result<Option<AuthToken>>> Get();

    Task<Result> Delete();
}
