using System.Numerics;
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Spotlight;
using Tavrel.Adapter.Tools;
using Tavrel.Application.Display;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>
/// Turns a pending follow of a spotlighting participant into a follow, anchors it at the two heads, keeps the followed
/// participant's scene in front of the local user and carries them into the scenes the followed participant opens.
/// </summary>
/// <remarks>Its reactions run on the main thread but for the scene displays, which run on the thread pool.</remarks>
[InjectedMembers]
public sealed class SpotlightController : IDisposable
{
    public static readonly TimeSpan PendingSpotlightDelay = TimeSpan.FromMilliseconds(6000);

    /// <summary>
    /// Said, followed by the reason, when the scene that the followed participant opened cannot be shown: the follow
    /// goes on, so the follower would stay behind in another scene without a word.
    /// </summary>
    public const string NotFollowedText = "The scene of the user you follow was not shown.";

    private readonly CompositeDisposable _subscriptions = [];
    private readonly SerialDisposable _pendingWait = new();
    private readonly Lock _sessionLock = new();

    /// <summary>The workspace in which the spotlight or the follow began; read on the session client's thread.</summary>
    private WorkspaceId _ledIn;

    [Inject]
    public void Inject(
        AvatarListModel avatars,
        IDisplayScene displayScene,
        NetworkViewModel network,
        RuntimeViewModel runtime,
        SceneLoadMenuPresenter sceneLoad,
        SpotlightViewModel spotlight,
        SceneWorkspaceViewModel sceneWorkspace,
        RenderingViewModel rendering,
        ToolsViewModel tools,
        TimeProvider time,
        SynchronizationContext mainThread
    )
    {
        avatars
            .OnUserCountChanged.Select(list =>
                Observable
                    .Merge(list.ToArray().Select(avatar => avatar.FollowId.AsUnitObservable()))
                    .Select(_ => CountFollowers(list, network.LocalId))
            )
            .Switch()
            .Subscribe(count => spotlight.FollowerCount.Value = count)
            .AddTo(_subscriptions);

        spotlight
            .PendingFollow.Id.Where(id => id != ParticipantId.Empty)
            .ObserveOn(mainThread)
            .Subscribe(id => FollowWhenDue(id, avatars, spotlight, time, mainThread))
            .AddTo(_subscriptions);

        spotlight
            .OnStartFollowing.ObserveOn(mainThread)
            .Subscribe(id => Logging.Debug("(Spotlight) Following user {0}", id))
            .AddTo(_subscriptions);
        spotlight
            .OnStopFollowing.ObserveOn(mainThread)
            .Subscribe(_ =>
            {
                CancelPendingWait();
                Logging.Debug("(Spotlight) Stopped following a user");
            })
            .AddTo(_subscriptions);
        spotlight
            .PendingFollow.OnCancelled.ObserveOn(mainThread)
            .Subscribe(_ =>
            {
                CancelPendingWait();
                Logging.Debug("(Spotlight) Cancelled pending Spotlight");
            })
            .AddTo(_subscriptions);
        spotlight
            .OnStartSpotlight.ObserveOn(mainThread)
            .Subscribe(_ => Logging.Debug("(Spotlight) Local user broadcasting Spotlight"))
            .AddTo(_subscriptions);
        spotlight
            .OnStopSpotlight.ObserveOn(mainThread)
            .Subscribe(_ => Logging.Debug("(Spotlight) Local user stopped Spotlighting"))
            .AddTo(_subscriptions);

        // A newer scene of the followed participant ends the display of an older one, so that quick changes cannot
        // finish out of order and leave the follower behind.
        spotlight
            .FollowingId.Select(id =>
                avatars.TryGetAvatar(id)?.CurrentScene.AsObservable() ?? Observable.Return(SceneId.Empty)
            )
            .Switch()
            .ObserveOn(mainThread)
            .Where(scene => scene != SceneId.Empty && scene != (sceneLoad.CurrentSceneId ?? SceneId.Empty))
            .Select(scene =>
                displayScene
                    .Execute(new(scene))
                    .SubscribeOnThreadPool()
                    .Select(_ => scene)
                    .Catch<SceneId, Exception>(error =>
                    {
                        Logging.Warning("(Spotlight) Showing the followed scene failed: {0}", error.Message);
                        tools.ShowFailure(NotFollowedText, error);
                        return Observable.Empty<SceneId>();
                    })
            )
            .Switch()
            .Subscribe(sceneWorkspace.SwitchSceneSubscriptions)
            .AddTo(_subscriptions);

        spotlight
            .UpdateFollowingOffsets.ObserveOn(mainThread)
            .Subscribe(_ => Anchor(avatars, runtime, spotlight))
            .AddTo(_subscriptions);

        spotlight
            .OnStartSpotlight.AsUnitObservable()
            .Merge(spotlight.OnStartFollowing.AsUnitObservable())
            .Subscribe(_ =>
            {
                lock (_sessionLock)
                    _ledIn = network.CurrentWorkspaceId;
            })
            .AddTo(_subscriptions);
        network
            .OnConnectionStateChanged.Where(state => state != EConnectionState.InSession)
            .Subscribe(_ =>
            {
                TellIfDropped(network, spotlight);
                spotlight.Reset();
            })
            .AddTo(_subscriptions);
        spotlight.OnEndedUnasked.Subscribe(sentence => tools.ShowFailure(sentence)).AddTo(_subscriptions);
        spotlight.OnRefused.Subscribe(sentence => tools.ShowFailure(sentence)).AddTo(_subscriptions);

        // A participant who plays a recording cannot be followed until it ends, and one who follows them stops. The list
        // is written on the main thread; its additions and removals are read there in their order.
        avatars
            .OnUserCountChanged.Select(list =>
                Observable.Merge(
                    list.ToArray().Select(avatar => avatar.PlayingRecording.Select(playing => (avatar.Id, playing)))
                )
            )
            .Switch()
            .Subscribe(participant =>
            {
                var (id, playing) = participant;
                if (id == network.LocalId)
                    return;
                spotlight.SetUnfollowable(id, playing ? SpotlightViewModel.EndReason.LeaderPlaying : null);
                if (!playing)
                    return;
                if (spotlight.FollowingId.CurrentValue == id)
                {
                    spotlight.TellEnd(SpotlightViewModel.EndReason.LeaderPlaying);
                    spotlight.StopFollowing();
                }
                else if (spotlight.PendingFollow.Id.Value == id)
                    spotlight.PendingFollow.Cancel();
            })
            .AddTo(_subscriptions);
        avatars
            .OnUserAdded.ObserveOn(mainThread)
            .Subscribe(avatar => spotlight.SetUnfollowable(avatar.Id, null))
            .AddTo(_subscriptions);

        spotlight.OnStartFollowing.Subscribe(network.FollowUser).AddTo(_subscriptions);
        spotlight.OnStopFollowing.Subscribe(_ => network.StopFollowing()).AddTo(_subscriptions);

        avatars
            .OnUserStartFollowing.Subscribe(follow =>
            {
                spotlight.UpdateFollowers(follow.Follower, follow.Followed);
                if (follow.Followed != ParticipantId.Empty && spotlight.FollowingId.CurrentValue == follow.Follower)
                {
                    spotlight.TellEnd(SpotlightViewModel.EndReason.LeaderFollows);
                    spotlight.StopFollowing();
                }
            })
            .AddTo(_subscriptions);

        avatars
            .OnUserRemoved.ObserveOn(mainThread)
            .Subscribe(avatar =>
            {
                // Resumed, they are not followed: the press says that they left.
                spotlight.SetUnfollowable(avatar.Id, SpotlightViewModel.EndReason.LeaderLeft);
                if (avatar.Id == spotlight.FollowingId.CurrentValue)
                {
                    spotlight.TellEnd(SpotlightViewModel.EndReason.LeaderLeft);
                    spotlight.Reset();
                }
                else if (avatar.Id == spotlight.PendingFollow.Id.Value)
                    spotlight.PendingFollow.Cancel();
            })
            .AddTo(_subscriptions);

        // Leaving the room (for another workspace, on a lost right, into a new session) takes every participant away,
        // the followed one too, in one clear; a spotlight met there again is followed anew. A new session's snapshot
        // clears the list on the main thread and then names its spotlight, so the reset runs there at once.
        avatars
            .OnUsersCleared.Subscribe(_ =>
            {
                if (SynchronizationContext.Current == mainThread)
                    EndInRoom();
                else
                    mainThread.Post(_ => EndInRoom(), null);
            })
            .AddTo(_subscriptions);

        void EndInRoom()
        {
            TellIfDropped(network, spotlight);
            spotlight.Reset();
        }

        // Only a running follow places the scene: the value from before any follow, and the one a reset gives, would
        // put it at the room's origin at a hundredth of its size.
        spotlight
            .OnFollowingSceneTransform.Where(_ => spotlight.IsFollowing.CurrentValue)
            .Subscribe(shown =>
                rendering.SceneTransform.Value = (shown.Position, shown.Rotation, shown.Scale, ELerpSpeed.Fast)
            )
            .AddTo(_subscriptions);
    }

    /// <summary>
    /// A session that ends, or a room that empties to be joined anew, while the workspace of the spotlight or the
    /// follow is still wanted was lost; one left for another workspace, or at a logout, was not, and is no news to the
    /// user.
    /// </summary>
    private void TellIfDropped(NetworkViewModel network, SpotlightViewModel spotlight)
    {
        lock (_sessionLock)
        {
            if (_ledIn == WorkspaceId.Empty || _ledIn != network.CurrentWorkspaceId)
                return;
        }
        spotlight.TellEnd(SpotlightViewModel.EndReason.ConnectionLost);
    }

    public void Dispose()
    {
        _pendingWait.Dispose();
        _subscriptions.Dispose();
    }

    private static int CountFollowers(IReadOnlyList<AvatarModel> avatars, ParticipantId local) =>
        local == ParticipantId.Empty ? 0 : avatars.ToArray().Count(avatar => avatar.FollowId.Value == local);

    /// <summary>Keeps pitch and yaw, so that a tilted head does not tilt the followed scene.</summary>
    /// <remarks>
    /// A head's rotation comes as its sender wrote it: one whose parts are finite may still have a square past the
    /// largest float, whose angles would be NaN and put the followed scene nowhere. It is read as the head is drawn.
    /// </remarks>
    private static Quaternion Upright(Quaternion head) =>
        Rotations.FromEuler(head.NormalizedOrIdentity().ToEuler() with { Z = 0 });

    private static void Anchor(AvatarListModel avatars, RuntimeViewModel runtime, SpotlightViewModel spotlight)
    {
        if (avatars.TryGetAvatar(spotlight.FollowingId.CurrentValue) is not { } followed)
        {
            Logging.Warning("(Spotlight) The followed user has no avatar to anchor the follow at");
            return;
        }

        var (self, them) = (runtime.AvatarPose.Value, followed.AvatarPose.Value);
        spotlight.SetFollowingOffsets(
            self.Position,
            Upright(self.Orientation),
            them.Position,
            Upright(them.Orientation)
        );
    }

    private void FollowWhenDue(
        ParticipantId id,
        AvatarListModel avatars,
        SpotlightViewModel spotlight,
        TimeProvider time,
        SynchronizationContext mainThread
    ) =>
        _pendingWait.Disposable = Observable
            .Timer(PendingSpotlightDelay, time)
            .ObserveOn(mainThread)
            .Subscribe(_ =>
            {
                if (avatars.TryGetAvatar(id) is { } avatar)
                    spotlight.StartFollowing(id, avatar.DisplayName.Value);
                Logging.Debug("(Spotlight) Following user's Spotlight broadcast {0}", "");
            });

    private void CancelPendingWait() => _pendingWait.Disposable = null;
}
