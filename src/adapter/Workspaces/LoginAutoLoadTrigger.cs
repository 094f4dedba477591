/*
 * Turns two sources, the server's queued workspace and the completions of auth setup, into a
 * signal without content. Each completion gets a number, and only the first pair under a number
 * gets past the filter. The pairing starts at construction and is replaced by a fresh one at each
 * logout, so nothing paired before carries over.
 */
using Tavrel.Adapter.Menus.Login;
using Tavrel.Application.Accounts;
using Tavrel.Application.Workspaces;

namespace Tavrel.Adapter.Workspaces;

/// <summary>Fires once for a login whose first report of the server's queue names no workspace, whichever of the two comes first.</summary>
public sealed class LoginAutoLoadTrigger : ILoginAutoLoadTrigger, IDisposable
{
    private readonly Subject<Unit> _trigger = new();
    private readonly IDisposable _subscription;

    /// <summary>
    /// The null check follows the filter, so a first report that names a workspace uses up the
    /// login, and a null after it gives no signal.
    /// </summary>
    public LoginAutoLoadTrigger(
        ISubscriptionManager subscriptionManager,
        IAccountApiConnector accountApi,
        LoginMenuViewModel loginMenu
    ) =>
        _subscription = loginMenu
            .LoggedOut.AsUnitObservable()
            .Prepend(Unit.Default)
            .Select(_ =>
                subscriptionManager
                    .OnQueuedWorkspace.CombineLatest(
                        accountApi.OnAuthSetupCompleted.Index(),
                        (queued, login) => (Queued: queued, Login: login)
                    )
                    .DistinctUntilChangedBy(report => report.Login)
            )
            .Switch()
            .Where(report => report.Queued is null)
            .Subscribe(_ => _trigger.OnNext(Unit.Default));

    public Observable<Unit> NoQueuedWorkspaceOnLogin => _trigger;

    public void Dispose()
    {
        // Ended first, or a late report would reach a disposed subject.
        _subscription.Dispose();
        _trigger.Dispose();
    }
}
