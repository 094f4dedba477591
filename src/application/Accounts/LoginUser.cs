/*
 * Logs a user in by name and password and keeps the token in one of two stores. Execute wraps
 * ExecuteAsync and reports each stage to the presenter, while ExecuteAsync alone reports nothing.
 * Configuration and token are stored only after the service has accepted the login.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using Tavrel.Application.Logs;
using static Tavrel.Application.Accounts.ILicensingPresenter;
using static Tavrel.Application.Common.ObservableExtensions;

namespace Tavrel.Application.Accounts;

public sealed class LoginUser(
    IAccountApiPresenter apiPresenter,
    IUserConfigRepository userConfigRepository,
    IAuthTokenRepository authTokenRepositoryPersistent,
    IAuthTokenRepository authTokenRepositoryTransient,
    ILicensingPresenter presenter
)
{
    /// <param name="Username">A user name or an e-mail address.</param>
    public readonly record struct Request(string Username, string Password, bool RememberMe)
    {
        /// <summary>
        /// Replaces the record's generated text, which would print the password.
        /// </summary>
        public override string ToString() => $"Login of {Username}";
    }

    public Observable<LoginResult> Execute(Request request) =>
        FromAsyncToObservableStream(() =>
            {
                presenter.UpdateStatus(Status.Connecting);
                return ExecuteAsync(request);
            })
            .Match()
            .Do(_ => presenter.UpdateStatus(Status.LoggedIn))
            .DoOnFailure(error =>
            {
                // The use case's own failure sits in InnerException. A mistyped password is an
                // ordinary event and stays out of the log; other failures are logged.
                if (error.InnerException is not AuthException { ErrorCode: AuthException.WrongInformation })
                    Logging.Exception(error);
                presenter.UpdateStatus(Status.FailedLogIn);
            });

    public async Task<Result<LoginResult>> ExecuteAsync(Request request)
    {
        var result = await apiPresenter.Login(request.Username, request.Password);
        if (!result.TryGetValue(out var login, out _))
            return result;

        await login.Config.AddToRepository(userConfigRepository);
        // With RememberMe true the persistent store takes the token and the transient one is
        // emptied; with false the roles swap. A token left in the other store could be picked up
        // later, as LogoutUser looks in the persistent store first.
        var (holder, other) = request.RememberMe
            ? (authTokenRepositoryPersistent, authTokenRepositoryTransient)
            : (authTokenRepositoryTransient, authTokenRepositoryPersistent);
        await other.Delete();
        await holder.Add(login.AuthToken);
        return result;
    }
}
