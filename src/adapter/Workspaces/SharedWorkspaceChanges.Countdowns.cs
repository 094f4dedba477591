using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Collaboration;
using Tavrel.Application.Accounts;
using Tavrel.Application.Logs;
using Tavrel.Domain.Users;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Workspaces;

// The popups that decide by themselves when nobody answers. All of this runs on the main thread.
public sealed partial class SharedWorkspaceChanges
{
    public static readonly TimeSpan ChangeDelay = TimeSpan.FromSeconds(6);
    public static readonly TimeSpan JoinRequestTimeout = TimeSpan.FromSeconds(20);

    private readonly Countdown _followRoom = new(ChangeDelay, time, mainThread);
    private readonly Countdown _enterAccepted = new(ChangeDelay, time, mainThread);
    private readonly Countdown _denyUnanswered = new(JoinRequestTimeout, time, mainThread);

    private void SetupCountdowns()
    {
        const string ChangeCancelled = "Cancelled pending change workspace request";

        // Those in a session have its workspace open already: a request for it would only have every one of them
        // close and open it again, dropping what each was doing, as often as any member asks.
        network
            .OnChangeWorkspaceReceived.ObserveOn(mainThread)
            .Where(request => request.WorkspaceId != workspaces.CurrentWorkspaceId.Value)
            .Select(request => OpenableFor(request).ToObservable())
            .Concat()
            .ObserveOn(mainThread)
            // The workspace may have been opened while the server was asked its name.
            .Where(request => request is { } asked && asked.Id != workspaces.CurrentWorkspaceId.Value)
            .SelectMany(request => AnnounceRoomChange(request!.Value))
            .Subscribe(ChangeTo)
            .AddTo(_subscriptions);
        Stop(_followRoom, changing.OnCancelChangeWorkspace, ChangeCancelled);

        accountApi
            .WorkspaceJoinRequestReceivedObservable.ObserveOn(mainThread)
            .SelectMany(AskAboutJoinRequest)
            .Serve((requester, _) => accountApi.DenyWorkspaceJoinRequest(collaboration.AuthToken, [requester]))
            .AddTo(_subscriptions);
        Stop(_denyUnanswered, joinRequest.OnDeny, "Denied workspace join request");
        Stop(_denyUnanswered, joinRequest.OnAccept, "Accepted workspace join request");

        accountApi
            .WorkspaceJoinAcceptedReceivedObservable.ObserveOn(mainThread)
            .SelectMany(AnnounceAcceptance)
            .Subscribe(ChangeTo)
            .AddTo(_subscriptions);
        Stop(_enterAccepted, joinAccepted.OnCancelChangeWorkspace, ChangeCancelled);
        accountApi
            .WorkspaceJoinDeniedReceivedObservable.ObserveOn(mainThread)
            .Subscribe(denial =>
                collaboration.UpdateOrgUserJoinState(denial.UserId, CollaborationViewModel.ProgressState.Failed)
            )
            .AddTo(_subscriptions);

        Observable
            .Merge(
                changing.OnChangeWorkspaceNow,
                collaboration.OnChangeWorkspaceNow,
                joinAccepted.OnChangeWorkspaceNow,
                invite.OnChangeWorkspaceNow
            )
            .ObserveOn(mainThread)
            .Subscribe(workspace =>
            {
                _enterAccepted.Stop();
                _followRoom.Stop();
                ChangeTo(workspace);
            })
            .AddTo(_subscriptions);
    }

    private void Stop<T>(Countdown countdown, Observable<T> answers, string logLine) =>
        answers
            .ObserveOn(mainThread)
            .Subscribe(_ =>
            {
                countdown.Stop();
                Logging.Debug(logLine);
            })
            .AddTo(_subscriptions);

    private void ChangeTo(WorkspaceId workspace)
    {
        _changeWorkspace.OnNext(workspace);
        Logging.Debug("Changing workspaces {0}", workspace);
    }

    /// <summary>
    /// The request with the workspace's name as the server gives it to this user, or null when this user may not open
    /// it: the opening would close the workspace that is open and then fail, leaving the user in none, and anybody in
    /// the session may ask for any workspace.
    /// </summary>
    private async Task<(WorkspaceId Id, string Name, string Requester)?> OpenableFor(
        (WorkspaceId Id, string Name, string Requester) request
    )
    {
        try
        {
            if (
                (await workspaceQueryRepository.GetWorkspaceName(request.Id)).TryGetValue(out var name, out var refused)
            )
                return request with { Name = name };
            Logging.Warning(
                "{0} asked the room to move to a workspace that this user may not open: {1}",
                request.Requester,
                refused.Message
            );
        }
        catch (Exception error)
        {
            Logging.Warning("The workspace that the room was asked to move to could not be read: {0}", error.Message);
        }
        return null;
    }

    /// <summary>A newer request of the same participant takes the place of its older one, which moves nobody.</summary>
    private Observable<WorkspaceId> AnnounceRoomChange((WorkspaceId Id, string Name, string Requester) request)
    {
        changingPresenter.InitializeChangeWorkspace(request.Id, request.Name, request.Requester);
        return _followRoom.Start(request.Id, replacing: request.Requester);
    }

    private Observable<UserId> AskAboutJoinRequest(WorkspaceJoinRequest request)
    {
        var open = network.CurrentWorkspaceId;
        var name = workspaces.TryGetWorkspace(open, out var row) ? row.WorkspaceName.Value : "Unknown";
        joinRequestPresenter.InitializeWorkspaceJoinRequest(
            open,
            request.Username,
            request.UserEmail,
            request.UserId,
            name
        );
        return _denyUnanswered.Start(request.UserId);
    }

    private Observable<WorkspaceId> AnnounceAcceptance(WorkspaceJoinAccepted accepted)
    {
        collaboration.UpdateOrgUserJoinState(accepted.UserId, CollaborationViewModel.ProgressState.Completed);
        joinAcceptedPresenter.InitializeWorkspaceJoinAccepted(
            accepted.WorkspaceId,
            accepted.WorkspaceName,
            accepted.Username
        );
        return _enterAccepted.Start(accepted.WorkspaceId);
    }

    /// <summary>
    /// Several may run at once. Only the newest can be stopped, for its popup has replaced the others'; and one
    /// started for a key stops the one of that key before it, so that one key has one running at a time.
    /// </summary>
    [SuppressMessage(
        "Design",
        "CA1001",
        Justification = "Held by a single instance; a subject is let go once its timer fires or it is stopped."
    )]
    private sealed class Countdown(TimeSpan length, TimeProvider time, SynchronizationContext mainThread)
    {
        private readonly Dictionary<string, Subject<Unit>> _running = [];
        private Subject<Unit>? _stopNewest;

        /// <summary>Yields the value when the time is up, and nothing if it is stopped before.</summary>
        /// <param name="replacing">The key whose running countdown this one stops; main thread.</param>
        public Observable<T> Start<T>(T value, string? replacing = null)
        {
            var stop = _stopNewest = new Subject<Unit>();
            if (replacing is null)
                return Observable.Timer(length, time).ObserveOn(mainThread).TakeUntil(stop).Select(_ => value);

            if (_running.Remove(replacing, out var older))
                older.OnNext(Unit.Default);
            _running[replacing] = stop;
            return Observable
                .Timer(length, time)
                .ObserveOn(mainThread)
                .TakeUntil(stop)
                .Select(_ => value)
                .Do(onCompleted: _ =>
                {
                    if (_running.GetValueOrDefault(replacing) == stop)
                        _running.Remove(replacing);
                });
        }

        public void Stop() => _stopNewest?.OnNext(Unit.Default);
    }
}
