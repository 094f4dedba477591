/*
 * Reacts when BreakFollow queues or cancels a break, and only while a follow is running. A queued
 * break starts a timer of BreakDelay in _breakWait, shows the pending break and closes the
 * following popup; when the timer elapses, the follow stops. A cancel empties _breakWait before
 * that and sends the scene back. Inject makes both subscriptions, so nothing happens until it has
 * run.
 */
using Tavrel.Adapter.Spotlight;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Spotlight;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>Ends a follow once the follower has held the scene for a while; letting go earlier glides it back.</summary>
/// <remarks>Main thread.</remarks>
[InjectedMembers]
public sealed class SpotlightPopupController : IDisposable
{
    private readonly CompositeDisposable _subscriptions = [];
    private readonly SerialDisposable _breakWait = new();

    /// <summary>The scene root; set by the shell before the first grab.</summary>
    public SceneManager? SceneManager { get; set; }

    [Inject]
    public void Inject(
        FollowingPopupViewModel followingPopup,
        IPendingBreakFollowPresenter pendingBreak,
        SpotlightViewModel spotlight,
        TimeProvider time,
        SynchronizationContext mainThread
    )
    {
        spotlight
            .BreakFollow.OnQueued.ObserveOn(mainThread)
            .Where(_ => spotlight.IsFollowing.CurrentValue)
            .Subscribe(_ =>
            {
                // Assigning the slot disposes the timer it held, so a second queued break restarts
                // the wait rather than running two.
                _breakWait.Disposable = Observable
                    .Timer(TimeSpan.FromMilliseconds(PendingBreakFollowViewModel.BreakDelay), time)
                    .ObserveOn(mainThread)
                    .Subscribe(_ =>
                    {
                        spotlight.StopFollowing();
                        SceneManager?.CancelLerpSceneTransform();
                        Logging.Debug("(Spotlight) Break Follow");
                    });
                pendingBreak.InitializePendingBreakFollow();
                followingPopup.IsMenuOpen.Value = false;
            })
            .AddTo(_subscriptions);

        // Once the timer has ended the follow, a late cancel fails the IsFollowing test and so
        // starts no glide back.
        spotlight
            .BreakFollow.OnCancelled.ObserveOn(mainThread)
            .Where(_ => spotlight.IsFollowing.CurrentValue)
            .Subscribe(_ =>
            {
                SceneManager?.RepeatPositionLerp();
                pendingBreak.CancelBreakFollow();
                _breakWait.Disposable = null;
                Logging.Debug("(Spotlight) Cancel Break Follow");
            })
            .AddTo(_subscriptions);
    }

    public void Dispose()
    {
        _breakWait.Dispose();
        _subscriptions.Dispose();
    }
}
