using System.Diagnostics;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes;

namespace Tavrel.Adapter.Display;

/// <summary>
/// Runs one scene display at a time, in the order asked; the display next in line reads its scene meanwhile, so that it
/// is shown as soon as the one before it ends. A request that equals a waiting display that has not begun to read shares
/// its outcome; any other waits for a display of its own, since a read under way may have found the scene as it was,
/// unless its caller tells since when the server has held what it needs: then the last display in line, when it is of the
/// scene and its read began after that, stands for it, and so does, with none in line, the last one shown while its
/// scene is still on display. A caller that can tell a scene holding its change waits for the display of the scene in
/// line, and reads only when the scene it shows does not hold it. A display that moves the scene takes the place of the
/// display of the same scene just before it that does not, unless that one has begun to present: it reads later, and
/// what it shows is where the scene would be a moment after. A display runs whether or not anybody subscribes, and its
/// outcome is replayed.
/// </summary>
public sealed class BufferedDisplayScene(DisplayScene inner) : IDisplayScene
{
    /// <summary>How many displays read at once: the running one and the next; those behind it have yet to.</summary>
    private const int Reading = 2;

    private static readonly Observable<Unit> Done = Observable.Return(Unit.Default);

    private readonly Lock _lock = new();

    /// <summary>The running display, and behind it those that wait.</summary>
    private readonly List<Window> _windows = [];

    /// <summary>The last display that put its scene on display, with that scene. Under the lock.</summary>
    private (Window Window, SceneDisplayModel Scene)? _shown;

    /// <remarks>Only a display whose read has yet to begin stands for it.</remarks>
    public Observable<Unit> Execute(DisplayScene.Request request) => Execute(request, Stopwatch.GetTimestamp());

    public Observable<Unit> Execute(DisplayScene.Request request, long heldSince) => Execute(request, heldSince, null);

    /// <param name="holdsChange">Called under the lock: cheap, and calling nothing back.</param>
    public Observable<Unit> Execute(
        DisplayScene.Request request,
        long heldSince,
        Func<SceneDisplayModel, bool>? holdsChange
    )
    {
        var window = new Window(request, inner);
        int place;
        Window? before = null;
        (Window Window, SceneDisplayModel Scene)? shown = null;
        lock (_lock)
        {
            var equal = _windows.Find(waiting => !waiting.IsReading && waiting.Request == request);
            if (equal is not null)
                return equal.Outcome;
            var latest = _windows.LastOrDefault();
            // A display that moves the scene must move it itself, and one of another scene that comes later must
            // not be left to undo what it asks.
            if (request.MoveToPointOfView is null)
            {
                if (latest is not null)
                {
                    if (latest.Shows(request.SceneId, heldSince))
                        return latest.Outcome;
                    if (holdsChange is not null && latest.Request.SceneId == request.SceneId)
                        before = latest;
                }
                else if (
                    _shown is var (last, scene)
                    && last.Request.SceneId == request.SceneId
                    && (last.Shows(request.SceneId, heldSince) || holdsChange?.Invoke(scene) == true)
                )
                    shown = _shown;
            }
            else if (latest is not null && latest.Request.SceneId == request.SceneId)
                latest.GiveWayTo(window);

            if (before is null && shown is null)
            {
                _windows.Add(window);
                place = _windows.Count - 1;
                window.IsReading = place < Reading;
            }
            else
                place = -1;
        }

        if (before is not null)
            return After(before, request, heldSince, holdsChange!);
        // Never under the lock: the pipeline takes its own, and presenters run inside it.
        if (shown is var (_, shownScene) && inner.IsOnDisplay(shownScene))
            return Done;
        if (shown is not null)
            return Execute(request, Stopwatch.GetTimestamp());

        // Never under the lock: a display that ends at once runs every presenter inside this call.
        if (place < Reading)
            window.Read();
        if (place == 0)
            Show(window).Forget();
        return window.Outcome;
    }

    /// <summary>Asks again once the display before it has ended, when the scene that it showed may hold the change.</summary>
    private ReplaySubject<Unit> After(
        Window before,
        DisplayScene.Request request,
        long heldSince,
        Func<SceneDisplayModel, bool> holdsChange
    )
    {
        var outcome = new ReplaySubject<Unit>();
        Follow().Forget();
        return outcome;

        async Task Follow()
        {
            try
            {
                await before.Outcome.WaitAsync().ConfigureAwait(false);
            }
            catch (Exception)
            {
                // Its own callers hear of it; this one reads for itself.
            }
            Execute(request, heldSince, holdsChange)
                .Subscribe(outcome.OnNext, outcome.OnErrorResume, outcome.OnCompleted);
        }
    }

    public bool IsBusyWithOtherThan(SceneId sceneId)
    {
        lock (_lock)
            return _windows.Exists(window => window.Request.SceneId != sceneId);
    }

    private async Task Show(Window window)
    {
        var outcome = R3.Result.Success;
        SceneDisplayModel? shown = null;
        Window? standIn = null;
        try
        {
            var scene = await window.Read().ConfigureAwait(false);
            lock (_lock)
                standIn = window.BeginPresenting();
            if (standIn is null)
            {
                if (scene is not null)
                {
                    inner.Present(scene, window.Request, CancellationToken.None);
                    shown = scene;
                }
                window.Outcome.OnNext(Unit.Default);
            }
        }
        catch (Exception error)
        {
            // A failed read is told to its callers, stand-in or not.
            outcome = R3.Result.Failure(error);
        }

        Window? next;
        Window? reader = null;
        lock (_lock)
        {
            if (standIn is null)
                _shown = shown is null ? null : (window, shown);
            _windows.RemoveAt(0);
            next = _windows.FirstOrDefault();
            if (_windows.Count >= Reading && !_windows[Reading - 1].IsReading)
                (reader = _windows[Reading - 1]).IsReading = true;
        }

        reader?.Read();
        if (next is not null)
            Show(next).Forget();
        // What took its place ends it: its own read was never shown.
        if (standIn is not null)
            standIn.Outcome.Subscribe(window.Outcome.OnNext, window.Outcome.OnErrorResume, window.Outcome.OnCompleted);
        else
            window.Outcome.OnCompleted(outcome);
    }

    private sealed class Window
    {
        private readonly Lazy<Task<SceneDisplayModel?>> _read;
        private long _readBegan = long.MaxValue;

        public Window(DisplayScene.Request request, DisplayScene inner)
        {
            Request = request;
            _read = new(() =>
            {
                // Taken before the request goes out, so that the read holds every change that the server had by then.
                Volatile.Write(ref _readBegan, Stopwatch.GetTimestamp());
                return inner.ReadAsync(request);
            });
        }

        public DisplayScene.Request Request { get; }

        public ReplaySubject<Unit> Outcome { get; } = new();

        /// <summary>Whether its read has been asked for, so that a later request can no longer count on it. Under the lock.</summary>
        public bool IsReading { get; set; }

        /// <summary>The display that moves the scene in its place, which it ends with. Under the lock.</summary>
        private Window? _standIn;

        private bool _presenting;

        /// <summary>Takes the later display as its stand-in, when it has not begun to present and does not move the scene. Under the lock.</summary>
        public void GiveWayTo(Window later)
        {
            if (!_presenting && Request.MoveToPointOfView is null)
                _standIn ??= later;
        }

        /// <summary>Its stand-in, or none once it presents itself: from then on it gives way to none. Under the lock.</summary>
        public Window? BeginPresenting()
        {
            _presenting = _standIn is null;
            return _standIn;
        }

        /// <summary>Begins the read the first time, from whichever thread asks first; every later call gets the same one.</summary>
        public Task<SceneDisplayModel?> Read() => _read.Value;

        /// <summary>Whether it reads this scene as the server has held it since then, or will: its read has yet to begin.</summary>
        public bool Shows(SceneId sceneId, long heldSince) =>
            Request.SceneId == sceneId && Volatile.Read(ref _readBegan) >= heldSince;
    }
}
