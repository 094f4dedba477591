using Tavrel.Engine;
using Tavrel.Infrastructure.Display;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// Closes a popup a while after it was last started, and can show the wait on a bar that fills meanwhile. Only the
/// newest start closes it, and nothing closes once its owner is gone. Main thread.
/// </summary>
public sealed class PopupCloseTimer
{
    private readonly Behaviour _owner;
    private readonly ReactiveProperty<bool> _isOpen;
    private readonly ProgressBar _bar;
    private readonly int _delayMs;
    private readonly CancellationSlot _pending = new();

    /// <param name="owner">The popup, whose life bounds every wait.</param>
    /// <param name="isOpen">Set false to close the popup.</param>
    /// <param name="bar">Emptied on each start and on closing.</param>
    public PopupCloseTimer(Behaviour owner, ReactiveProperty<bool> isOpen, ProgressBar bar, int delayMs)
    {
        (_owner, _isOpen, _bar, _delayMs) = (owner, isOpen, bar, delayMs);
        owner.Lifetime.Register(_pending.Cancel);
    }

    /// <summary>Waits the whole delay again; with <paramref name="showCountdown"/> the bar fills over it.</summary>
    public void Restart(bool showCountdown)
    {
        _owner.World.CheckMainThread(nameof(PopupCloseTimer));
        _bar.Progress = 0;
        if (showCountdown)
            _bar.SetProgress(100, _delayMs);
        _ = _owner.World.Start(CloseAfterDelay);
    }

    /// <summary>Closes the popup now, and the pending wait closes nothing.</summary>
    public void CloseNow()
    {
        _owner.World.CheckMainThread(nameof(PopupCloseTimer));
        _pending.Cancel();
        Close();
    }

    private async Task CloseAfterDelay()
    {
        await _owner.World.Delay(TimeSpan.FromMilliseconds(_delayMs), _pending.Renew(_owner.Lifetime));
        Close();
    }

    private void Close()
    {
        _isOpen.Value = false;
        _bar.Progress = 0;
    }
}
