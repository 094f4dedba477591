namespace Tavrel.Engine.UI;

/// <summary>An action that waits for its time; see <see cref="Element.Schedule"/>. Disposing pauses it.</summary>
public sealed class ScheduledAction : IDisposable
{
    private readonly Element _owner;
    private readonly Action _action;
    private readonly float _delayMs;
    private readonly float? _intervalMs;
    private TimeSpan _previous;
    private TimeSpan _due;

    internal ScheduledAction(Element owner, Action action, float delayMs, float? intervalMs) =>
        (_owner, _action, _delayMs, _intervalMs) = (owner, action, delayMs, intervalMs);

    /// <summary>While the action runs: the time since it last ran, or since it began to wait.</summary>
    public TimeSpan Elapsed { get; private set; }

    public void Pause() => _owner.SetScheduled(this, false);

    /// <summary>Starts the delay anew.</summary>
    public void Resume() => _owner.SetScheduled(this, true);

    void IDisposable.Dispose() => Pause();

    internal bool IsDue(TimeSpan now) => now >= _due;

    internal void Start(TimeSpan now) => (_previous, _due) = (now, now + TimeSpan.FromMilliseconds(_delayMs));

    internal void Run(TimeSpan now)
    {
        (Elapsed, _previous) = (now - _previous, now);
        if (_intervalMs is { } interval)
            _due = TimeSpan.FromMilliseconds(Math.Max(_due.TotalMilliseconds + interval, now.TotalMilliseconds));
        else
            Pause();
        _action();
    }
}

internal sealed class Scheduler(Panel panel)
{
    private readonly List<ScheduledAction> _waiting = [];
    private readonly List<ScheduledAction> _due = [];

    public void Arm(ScheduledAction action)
    {
        action.Start(panel.Time);
        _waiting.Add(action);
    }

    public void Disarm(ScheduledAction action)
    {
        _waiting.Remove(action);
        _due.Remove(action);
    }

    /// <summary>Makes the delays count from now; the panel knows no time before its first update.</summary>
    public void Restart() => _waiting.ForEach(action => action.Start(panel.Time));

    /// <summary>Runs what is due. What those actions schedule waits for the next call.</summary>
    public void RunDue()
    {
        _due.Clear();
        foreach (var action in _waiting)
        {
            if (action.IsDue(panel.Time))
                _due.Add(action);
        }

        while (_due is [var action, ..])
        {
            _due.RemoveAt(0);
            try
            {
                action.Run(panel.Time);
            }
            catch (Exception exception) when (panel.ReportsFailures)
            {
                panel.Report(exception);
            }
        }
    }
}
