/*
 * Ends the session at the service and then removes its local traces: both stored tokens and the
 * user's configuration. It needs a token to start, so with both stores empty it fails before
 * calling the service or clearing anything.
 */
using Tavrel.Application.Config;
using Tavrel.Application.Logs;
using static Tavrel.Application.Common.ObservableExtensions;

namespace Tavrel.Application.Accounts;

public sealed class LogoutUser(
    IAccountApiPresenter apiPresenter,
    IAuthTokenRepository authTokenRepositoryPersistent,
    IAuthTokenRepository authTokenRepositoryTransient,
    ILicensingPresenter presenter,
    IUserConfigRepository userConfigRepository
)
{
    public Observable<Result> Execute() =>
        FromAsyncToObservableStream(() =>
        {
            // Set before the work begins, so the presenter shows the logout whatever its result.
            presenter.UpdateStatus(ILicensingPresenter.Status.LoggedOut);
            return ExecuteAsync();
        });

    public async Task<Result> ExecuteAsync()
    {
        if (!(await authTokenRepositoryPersistent.Get()).TryGetValue(out var persistent, out var error))
            return Result.Fail(error);
        if (!(await authTokenRepositoryTransient.Get()).TryGetValue(out var transient, out error))
            return Result.Fail(error);
        // The persistent token wins; the transient one is read into the same variable only if the
        // first is absent.
        if (!persistent.TryGetValue(out var token) && !transient.TryGetValue(out token))
            return Result.Fail(new NoAuthTokenException());

        await apiPresenter.Logout(token);
        // Both deletions and the clearing run before either result is examined, so a failure in
        // one store does not leave the other's token behind.
        var persistentDeleted = await authTokenRepositoryPersistent.Delete();
        var transientDeleted = await authTokenRepositoryTransient.Delete();
        await userConfigRepository.Clear();

        // The short circuit leaves in error the first failure: the persistent store's, or else the
        // transient one's.
        if (persistentDeleted.IsSuccess(out error) && transientDeleted.IsSuccess(out error))
            return Result.Success();
        Logging.Error("Deleting the stored login token failed: {0}", error);
        return Result.Fail(error);
    }
}
