using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Runs one scene display at a time, in the order asked; the display next in line reads its scene meanwhile, so that it
/// is shown as soon as the one before it ends. A request that equals a waiting display that has not begun to read shares
/// its outcome; any other waits for a display of its own, since a read under way may have found the scene as it was. A
/// display runs whether or not anybody subscribes, and its outcome is replayed.
/// </summary>
public sealed class BufferedDisplayScene(DisplayScene inner) : IDisplayScene
{
    /// <summary>How many displays read at once: the running one and the next; those behind it have yet to.</summary>
    private const int Reading = 2;

    private readonly Lock _lock = new();

    /// <summary>The running display, and behind it those that wait.</summary>
    private readonly List<Window> _windows = [];

    public Observable<Unit> Execute(DisplayScene.Request request)
    {
        var window = new Window(request, inner);
        int place;
        lock (_lock)
        {
            var equal = _windows.Find(waiting => !waiting.IsReading && waiting.Request == request);
            if (equal is not null)
                return equal.Outcome;
            _windows.Add(window);
            place = _windows.Count - 1;
            window.IsReading = place < Reading;
        }

        // Never under the lock: a display that ends at once runs every presenter inside this call.
        if (place < Reading)
            window.Read();
        if (place == 0)
            Show(window).Forget();
        return window.Outcome;
    }

    public bool IsBusyWithOtherThan(SceneId sceneId)
    {
        lock (_lock)
            return _windows.Exists(window => window.Request.SceneId != sceneId);
    }

    private async Task Show(Window window)
    {
        var outcome = R3.Result.Success;
        try
        {
            if (await window.Read().ConfigureAwait(false) is { } scene)
                inner.Present(scene, window.Request, CancellationToken.None);
            window.Outcome.OnNext(Unit.Default);
        }
        catch (Exception error)
        {
            outcome = R3.Result.Failure(error);
        }

        Window? next;
        Window? reader = null;
        lock (_lock)
        {
            _windows.RemoveAt(0);
            next = _windows.FirstOrDefault();
            if (_windows.Count >= Reading && !_windows[Reading - 1].IsReading)
                (reader = _windows[Reading - 1]).IsReading = true;
        }

        reader?.Read();
        if (next is not null)
            Show(next).Forget();
        window.Outcome.OnCompleted(outcome);
    }

    private sealed class Window(DisplayScene.Request request, DisplayScene inner)
    {
        private readonly Lazy<Task<SceneDisplayModel?>> _read = new(() => inner.ReadAsync(request));

        public DisplayScene.Request Request { get; } = request;

        public ReplaySubject<Unit> Outcome { get; } = new();

        /// <summary>Whether its read has been asked for, so that a later request can no longer count on it. Under the lock.</summary>
        public bool IsReading { get; set; }

        /// <summary>Begins the read the first time, from whichever thread asks first; every later call gets the same one.</summary>
        public Task<SceneDisplayModel?> Read() => _read.Value;
    }
}
