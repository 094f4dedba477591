/*
 * Resumes a session from a stored token, without asking for a password. Execute reports the stages
 * and passes the result on as an item; ExecuteAsync reads the token, has the service check it and
 * stores what comes back. A missing token ends it before the service is called.
 */
using Tavrel.Application.Config;
using static Tavrel.Application.Accounts.ILicensingPresenter;
using static Tavrel.Application.Common.ObservableExtensions;

namespace Tavrel.Application.Accounts;

public sealed class LoginUsingExistingAuthToken(
    IAccountApiPresenter apiPresenter,
    IUserConfigRepository userConfigRepository,
    IAuthTokenRepository authTokenRepository,
    ILicensingPresenter presenter
)
{
    /// <summary>A failure is an item and not an error: having no valid token is an ordinary way to start.</summary>
    public Observable<Result<LoginResult>> Execute() =>
        FromAsyncToObservableStream(() =>
            {
                presenter.UpdateStatus(Status.Connecting);
                return ExecuteAsync();
            })
            .Do(result => presenter.UpdateStatus(result.Match(_ => Status.LoggedIn, _ => Status.LoggedOut)));

    public async Task<Result<LoginResult>> ExecuteAsync()
    {
        // Two different ends: a store that could not be read passes its own error on, while an
        // empty one yields NoAuthTokenException.
        if (!(await authTokenRepository.Get()).TryGetValue(out var stored, out var error))
            return Result<LoginResult>.Fail(error);
        if (!stored.TryGetValue(out var token))
            return Result<LoginResult>.Fail(new NoAuthTokenException());

        var result = await apiPresenter.Login(token);
        if (!result.TryGetValue(out var login, out _))
            return result;

        await login.Config.AddToRepository(userConfigRepository);
        // Stores the token from the answer, which replaces the one sent.
        await authTokenRepository.Add(login.AuthToken);
        return result;
    }
}
