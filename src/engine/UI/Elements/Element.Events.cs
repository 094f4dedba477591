namespace Tavrel.Engine.UI;

public partial class Element
{
    private abstract class Handler(Element owner, EventPhase phase) : IDisposable
    {
        public bool IsDisposed { get; private set; }
        public EventPhase Phase => phase;

        public abstract void Handle(UIEvent e);

        public void Dispose()
        {
            IsDisposed = true;
            owner._handlers = [.. owner._handlers.Where(handler => handler != this)];
        }
    }

    private sealed class Handler<T>(Element owner, EventPhase phase, Action<T> callback) : Handler(owner, phase)
    {
        public override void Handle(UIEvent e)
        {
            if (e is T typed)
                callback(typed);
        }
    }

    // Replaced rather than changed, so that a handler may add and remove handlers.
    private Handler[] _handlers = [];
    private List<ScheduledAction>? _scheduled;

    /// <summary>Whether Tab stops here.</summary>
    public bool Focusable { get; set; }
    public bool HasFocus => Panel?.FocusedElement == this;

    /// <summary>Calls <paramref name="handler"/> for every event of a type that reaches this element, until the result is disposed.</summary>
    public IDisposable On<T>(Action<T> handler, EventPhase phase = EventPhase.Bubble)
        where T : UIEvent
    {
        _handlers = [.. _handlers, new Handler<T>(this, phase, handler)];
        return _handlers[^1];
    }

    /// <summary>The events of <see cref="On"/> as a stream.</summary>
    public Observable<T> Observe<T>(EventPhase phase = EventPhase.Bubble)
        where T : UIEvent => Observable.Create<T>(observer => On<T>(observer.OnNext, phase));

    /// <summary>Dispatches an event with this element as its target, at once.</summary>
    public void Send(UIEvent e)
    {
        e.Target = this;
        if (e.Route == EventRoute.Target)
        {
            Deliver(e, EventPhase.Capture);
            Deliver(e, EventPhase.Bubble);
            return;
        }

        Element[] path = [.. SelfAndAncestors()];
        for (var i = path.Length - 1; i >= 0; i--)
            path[i].Deliver(e, EventPhase.Capture);
        foreach (var element in path.AsSpan(0, e.Route == EventRoute.DownAndUp ? path.Length : 1))
            element.Deliver(e, EventPhase.Bubble);
    }

    public void Focus() => Panel?.SetFocus(this, byKeyboard: false);

    /// <summary>Makes this element the target of a pointer's events until it is released or the pointer goes up.</summary>
    public void CapturePointer(int pointerId) => Panel?.SetCapture(pointerId, this);

    public bool HasPointerCapture(int pointerId) => Panel?.CapturingElement(pointerId) == this;

    public void ReleasePointer(int pointerId)
    {
        if (HasPointerCapture(pointerId))
            Panel!.SetCapture(pointerId, null);
    }

    /// <summary>
    /// Runs an action in the first update after a delay and then, given an interval, again and again. It waits while
    /// the element is not on a panel.
    /// </summary>
    public ScheduledAction Schedule(Action action, float delayMs = 0, float? intervalMs = null)
    {
        var scheduled = new ScheduledAction(this, action, delayMs, intervalMs);
        scheduled.Resume();
        return scheduled;
    }

    internal void SetScheduled(ScheduledAction action, bool active)
    {
        _scheduled?.Remove(action);
        Panel?.Scheduler.Disarm(action);
        if (!active)
            return;
        (_scheduled ??= []).Add(action);
        Panel?.Scheduler.Arm(action);
    }

    private void Deliver(UIEvent e, EventPhase phase)
    {
        if (e.IsPropagationStopped)
            return;
        e.CurrentTarget = this;
        var panel = Panel;
        foreach (var handler in _handlers)
        {
            if (handler.Phase != phase || handler.IsDisposed || e.IsImmediatePropagationStopped)
                continue;
            try
            {
                handler.Handle(e);
            }
            catch (Exception exception) when (panel is { ReportsFailures: true })
            {
                panel.Report(exception);
            }
        }
    }
}
