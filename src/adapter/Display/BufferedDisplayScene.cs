using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Runs one scene display at a time, in the order asked. A request that equals a waiting one shares its outcome; one
/// that equals only the running one waits for a display of its own, since the running one may show the scene as it
/// was. A display runs whether or not anybody subscribes, and its outcome is replayed.
/// </summary>
public sealed class BufferedDisplayScene(DisplayScene inner) : IDisplayScene
{
    private readonly Lock _lock = new();

    /// <summary>The running display, and behind it those that wait.</summary>
    private readonly Queue<Window> _windows = [];

    public Observable<Unit> Execute(DisplayScene.Request request)
    {
        var window = new Window(request, new ReplaySubject<Unit>());
        lock (_lock)
        {
            // The running display may have read the scene before the change that prompts this request, so only a
            // waiting one can stand in for it; the request otherwise waits in a window of its own.
            var equal = _windows.Skip(1).FirstOrDefault(waiting => waiting.Request == request);
            if (equal is not null)
                return equal.Outcome;
            _windows.Enqueue(window);
            if (_windows.Count > 1)
                return window.Outcome;
        }

        Start(window);
        return window.Outcome;
    }

    public bool IsBusyWithOtherThan(SceneId sceneId)
    {
        lock (_lock)
            return _windows.Any(window => window.Request.SceneId != sceneId);
    }

    // Never under the lock: a display that ends at once runs every presenter inside this call.
    private void Start(Window window) =>
        inner
            .Execute(window.Request)
            .Subscribe(window.Outcome.OnNext, window.Outcome.OnErrorResume, outcome => Finish(window, outcome));

    private void Finish(Window window, R3.Result outcome)
    {
        Window? next;
        lock (_lock)
        {
            _windows.Dequeue();
            _windows.TryPeek(out next);
        }

        if (next is not null)
            Start(next);
        window.Outcome.OnCompleted(outcome);
    }

    private sealed record Window(DisplayScene.Request Request, ReplaySubject<Unit> Outcome);
}
