/*
 * Creates an account through the service and treats the answer as a login, storing configuration
 * and token. Execute adds the status reports around ExecuteAsync, and a failure is turned into the
 * form field it concerns. Unlike a login there is no choice of store: the token goes to the
 * persistent one.
 */
using Tavrel.Application.Common;
using Tavrel.Application.Config;
using static Tavrel.Application.Accounts.ILicensingPresenter;
using static Tavrel.Application.Common.ObservableExtensions;

namespace Tavrel.Application.Accounts;

/// <summary>Signs a user up, logs them in and remembers them.</summary>
public sealed class RegisterUser(
    IAccountApiPresenter apiPresenter,
    IUserConfigRepository userConfigRepository,
    IAuthTokenRepository authTokenRepositoryPersistent,
    IAuthTokenRepository authTokenRepositoryTransient,
    ILicensingPresenter presenter
)
{
    public readonly record struct Request(
        string Email,
        string Username,
        string Password,
        string? CustomerType,
        string? Company,
        bool Newsletter
    )
    {
        /// <summary>
        /// Keeps the password and the e-mail address out of the text that the record would
        /// otherwise generate.
        /// </summary>
        public override string ToString() => $"Sign-up of {Username}";
    }

    public Observable<LoginResult> Execute(Request request) =>
        FromAsyncToObservableStream(() =>
            {
                presenter.UpdateRegisterStatus(RegisterStatus.Registering);
                return ExecuteAsync(request);
            })
            .Match()
            .Do(_ =>
            {
                // Success moves both statuses, the login first, so an observer of Registered
                // already finds the user logged in. A failure changes only the registration
                // status.
                presenter.UpdateStatus(Status.LoggedIn);
                presenter.UpdateRegisterStatus(RegisterStatus.Registered);
            })
            .DoOnFailure(error => presenter.UpdateRegisterStatus(StatusOf(error.InnerException)));

    public async Task<Result<LoginResult>> ExecuteAsync(Request request)
    {
        var (email, username, password, customerType, company, newsletter) = request;
        var result = await apiPresenter.Register(email, username, password, customerType, company, newsletter);
        if (!result.TryGetValue(out var login, out _))
            return result;

        await login.Config.AddToRepository(userConfigRepository);
        // Drops the token of an earlier unremembered login, so that just the new one remains.
        await authTokenRepositoryTransient.Delete();
        await authTokenRepositoryPersistent.Add(login.AuthToken);
        return result;
    }

    /// <summary>
    /// Maps the service's code to the field to correct: "NAME_ALREADY_USED" gives FailedUsername.
    /// An unlisted code, or a failure that is no AuthException and so has a null code, gives
    /// FailedRegister.
    /// </summary>
    private static RegisterStatus StatusOf(Exception? failure) =>
        (failure as AuthException)?.ErrorCode switch
        {
            "EMAIL_INVALID" or "EMAIL_ALREADY_USED" => RegisterStatus.FailedEmail,
            "NAME_INVALID" or "NAME_ALREADY_USED" => RegisterStatus.FailedUsername,
            "PASS_INVALID" => RegisterStatus.FailedPassword,
            _ => RegisterStatus.FailedRegister,
        };
}
