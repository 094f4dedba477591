/*
 * Wires the real presenters to fake ports, so that a derived test plays the server by pushing
 * values into subjects and reads the results from view models or from the recorded calls. The
 * constructor first registers time, frames and context, then the presenters, then the answers for
 * the server's streams. Derived constructors run after it and can add answers before they resolve
 * the controller under test.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Accounts;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Tests.Workspaces;

/// <summary>The real controllers, view models and use cases of workspaces, on fake servers, time and frames.</summary>
public abstract class WorkspaceSessionRig
{
    protected WorkspaceSessionRig()
    {
        Ports.Use<TimeProvider>(Time);
        Ports.Use<FrameProvider>(Frames);
        Ports.Use<SynchronizationContext>(new InlineContext());
        Ports.Use<IChangingWorkspacesPresenter>(Ports.Get<ChangingWorkspacesPresenter>());
        Ports.Use<IWorkspaceJoinRequestPresenter>(Ports.Get<WorkspaceJoinRequestPresenter>());

        Ports.Answer<ISubscriptionManager>("get_OnQueuedWorkspace", Queued);
        Ports.Answer<ISubscriptionManager>("get_OnReconnected", Reconnected);
        // Streams that these tests do not drive are answered with Never, so a subscriber gets
        // neither a value nor an end.
        Ports.Answer<ISubscriptionManager>(
            "get_OnWorkspaceLastAccessChanged",
            Observable.Never<(WorkspaceId, DateTime)>()
        );
        Ports.Answer<ISubscriptionManager>("get_OnWorkspaceListChanged", Observable.Never<Unit>());
        Ports.Answer<ISubscriptionManager>("get_OnProjectListChanged", Observable.Never<Unit>());
        Ports.Answer<IAccountApiConnector>("get_IsAuthSetupCompleted", IsLoggedIn);
        // Derived from IsLoggedIn, so a change to true also announces a completed login, while a
        // change to false announces nothing here.
        Ports.Answer<IAccountApiConnector>(
            "get_OnAuthSetupCompleted",
            IsLoggedIn.Where(isIn => isIn).AsUnitObservable()
        );
        Ports.Answer<IAccountApiConnector>("get_WorkspaceInviteReceivedObservable", Invitations);
        Ports.Answer<IAccountApiConnector>("get_WorkspaceJoinRequestReceivedObservable", JoinRequests);
        Ports.Answer<IAccountApiConnector>("get_WorkspaceJoinAcceptedReceivedObservable", Acceptances);
        Ports.Answer<IAccountApiConnector>(
            "get_WorkspaceJoinDeniedReceivedObservable",
            Observable.Never<WorkspaceJoinDenied>()
        );
    }

    /// <summary>
    /// Property initialisers run before the constructor body, which already needs these objects.
    /// </summary>
    protected FakePorts Ports { get; } = new();
    protected FakeTimeProvider Time { get; } = new();
    protected FakeFrameProvider Frames { get; } = new();
    protected ReactiveProperty<bool> IsLoggedIn { get; } = new();
    protected Subject<WorkspaceId?> Queued { get; } = new();
    protected Subject<Unit> Reconnected { get; } = new();
    protected Subject<WorkspaceInvite> Invitations { get; } = new();
    protected Subject<WorkspaceJoinRequest> JoinRequests { get; } = new();
    protected Subject<WorkspaceJoinAccepted> Acceptances { get; } = new();
    protected WorkspacesViewModel Workspaces => Ports.Get<WorkspacesViewModel>();

    /// <summary>
    /// Counts by method name alone, so calls to methods of the same name on different ports add up.
    /// </summary>
    protected int CallsOf(string method) => Ports.Methods.Count(called => called == method);
}
