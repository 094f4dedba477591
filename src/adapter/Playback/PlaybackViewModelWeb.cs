/*
 * Turns playback commands into reactive state and single steps into wrapped target positions, and
 * reports where each entry stands. UpdateRendering refills the per-entry maps from each diff that
 * carries a workspace and a scene; TickPlayback reads them to work out the next frame or model and
 * only announces it. The new position comes back through a later diff, which is when
 * EntryIndexChanged tells of it. Events are sent and reactive properties set after the lock is
 * released, so subscribers do not run under it.
 */
using System.Text.Json.Serialization;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Display;
using Tavrel.Application.Models;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Playback;

/// <summary>
/// What the host page plays: an entry's frames, or its models one after the other. It follows the rendering diffs to
/// know every entry's models and position, and turns a step into a tick for the autoplay controller.
/// </summary>
/// <remarks>
/// Commands come on the main thread and diffs from the pipeline's present step on the pool: one lock guards the
/// per-entry maps.
/// </remarks>
public sealed class PlaybackViewModelWeb : IPlaybackSource, IRenderingPresenter, IDisposable
{
    private readonly ReactiveProperty<bool> _isInPlayback = new();
    /// <summary>
    /// Null both when paused and when stopped; _isInPlayback tells the two apart, being true only
    /// for the pause.
    /// </summary>
    private readonly ReactiveProperty<int?> _entryAutoplay = new();
    private readonly ReactiveProperty<int> _autoplaySpeed = new(1);
    private readonly ReactiveProperty<AutoplayDirection> _direction = new();
    private readonly Subject<TickModelArgs> _tickModel = new();
    private readonly Subject<TickFrameArgs> _tickFrame = new();
    private readonly Subject<StopAutoplayArgs> _stopAutoplay = new();
    private readonly Subject<IReadOnlyList<EntryIndexState>> _entryIndexChanged = new();
    private readonly Lock _lock = new();
    private readonly Dictionary<EntrySerial, EntryPlaybackData> _entries = [];
    /// <summary>
    /// Filled with the first model of an entry, the one whose trajectory gives the frame count, so
    /// that a buffering change, which names a model, finds its entry.
    /// </summary>
    private readonly Dictionary<ModelId, EntrySerial> _modelToEntry = [];
    /// <summary>
    /// Kept apart from _entries because each diff replaces that data, while buffering arrives by
    /// its own event. An entry with no value here counts as not buffering.
    /// </summary>
    private readonly Dictionary<EntrySerial, bool> _bufferingByEntry = [];
    private readonly IDisposable _buffering;
    /// <summary>
    /// The workspace's order, held separately because a dictionary promises none.
    /// </summary>
    private List<EntrySerial> _order = [];
    private SceneId _sceneId = SceneId.Empty;

    /// <summary>
    /// Buffering changes are moved to the main thread before they are handled; the handler still
    /// takes the lock, as a diff may be writing the maps on the pool.
    /// </summary>
    public PlaybackViewModelWeb(ITrajectoryBufferService trajectories, SynchronizationContext mainThread) =>
        _buffering = trajectories
            .BufferingChanged.ObserveOn(mainThread)
            .Subscribe(change => OnBufferingChanged(change.ModelId, change.Buffering));

    /// <param name="EntrySerial">The entry played, or null.</param>
    /// <param name="Direction">"forward" or "backward".</param>
    public sealed record PlaybackStateData(
        [property: JsonPropertyName("entrySerial")] int? EntrySerial,
        [property: JsonPropertyName("isPlaying")] bool IsPlaying,
        [property: JsonPropertyName("isInPlaybackMode")] bool IsInPlaybackMode,
        [property: JsonPropertyName("direction")] string Direction,
        [property: JsonPropertyName("speed")] int Speed
    );

    /// <param name="PlaybackType">"trajectory" or "model".</param>
    public sealed record EntryIndexState(
        [property: JsonPropertyName("entrySerial")] int EntrySerial,
        [property: JsonPropertyName("playbackType")] string PlaybackType,
        [property: JsonPropertyName("currentIndex")] int CurrentIndex,
        [property: JsonPropertyName("totalCount")] int TotalCount,
        [property: JsonPropertyName("buffering")] bool Buffering
    );

    /// <summary>
    /// Replaced whole by each diff and not changed in place, so a tick can go on using the one it
    /// fetched after leaving the lock.
    /// </summary>
    private sealed record EntryPlaybackData(
        EntrySerial EntrySerial,
        ModelSerial[] ModelSerials,
        ModelSerial CurrentModelSerial,
        int FrameCount,
        int CurrentFrameIndex
    );

    public ReadOnlyReactiveProperty<int> AutoplaySpeed => _autoplaySpeed;
    public Observable<int?> EntryAutoplay => _entryAutoplay;
    public ReadOnlyReactiveProperty<AutoplayDirection> EntryAutoplayDirection => _direction;
    public Observable<bool> IsInPlayback => _isInPlayback;
    public Observable<TickModelArgs> TickModelObservable => _tickModel;
    public Observable<TickFrameArgs> TickFrameObservable => _tickFrame;
    public Observable<StopAutoplayArgs> StopAutoplayObservable => _stopAutoplay;

    /// <summary>The entries whose position changed, in the workspace's order.</summary>
    public Observable<IReadOnlyList<EntryIndexState>> EntryIndexChanged => _entryIndexChanged;

    /// <summary>Any change of what <see cref="GetPlaybackState"/> answers.</summary>
    public Observable<Unit> PlaybackStateChanged =>
        Observable.Merge(
            _isInPlayback.AsUnitObservable(),
            _entryAutoplay.AsUnitObservable(),
            _autoplaySpeed.AsUnitObservable(),
            _direction.AsUnitObservable()
        );

    public SceneId SceneId
    {
        get
        {
            lock (_lock)
                return _sceneId;
        }
    }

    /// <param name="speed">Steps a second; below 1 counts as 1, and null keeps the speed.</param>
    public void StartPlayback(EntrySerial entrySerial, AutoplayDirection direction, int? speed)
    {
        // Direction and speed are set before the entry, so that whoever reacts to the entry's
        // change already reads the new values.
        _direction.Value = direction;
        if (speed is { } given)
            SetPlaybackSpeed(given);
        _isInPlayback.Value = true;
        _entryAutoplay.Value = entrySerial.Value;
    }

    public void StopPlayback()
    {
        // The state is cleared first, so a listener to the stop event finds playback already over.
        ResetPlayback();
        _stopAutoplay.OnNext(new(SceneId));
    }

    /// <summary>
    /// Playback mode stays on, which is what lets ResumePlayback work afterwards.
    /// </summary>
    public void PausePlayback() => _entryAutoplay.Value = null;

    public void ResumePlayback(EntrySerial entrySerial)
    {
        // After a stop or a reset this does nothing; only StartPlayback enters playback mode
        // again.
        if (_isInPlayback.Value)
            _entryAutoplay.Value = entrySerial.Value;
    }

    /// <summary>A speed below 1 step a second would give the ticker no interval, so it counts as 1.</summary>
    public void SetPlaybackSpeed(int speed) => _autoplaySpeed.Value = Math.Max(1, speed);

    public void SetPlaybackDirection(AutoplayDirection direction) => _direction.Value = direction;

    /// <summary>
    /// Needs no playback mode and does not change it: a step also works while paused or stopped.
    /// </summary>
    public void StepForward(EntrySerial entrySerial) => TickPlayback(entrySerial.Value, AutoplayDirection.Forward);

    public void StepBackward(EntrySerial entrySerial) => TickPlayback(entrySerial.Value, AutoplayDirection.Backward);

    public PlaybackStateData GetPlaybackState() =>
        new(
            _entryAutoplay.Value,
            _entryAutoplay.Value is not null,
            _isInPlayback.Value,
            _direction.Value == AutoplayDirection.Backward ? "backward" : "forward",
            _autoplaySpeed.Value
        );

    /// <summary>A step leaves the bookkeeping as it is: the new position comes with the next diff.</summary>
    public void TickPlayback(int entrySerial, AutoplayDirection direction)
    {
        EntryPlaybackData? entry;
        lock (_lock)
            _entries.TryGetValue(new EntrySerial(entrySerial), out entry);
        if (entry is null)
            return;

        var step = direction == AutoplayDirection.Forward ? 1 : -1;
        // Frames take precedence over models. A trajectory of a single frame has nowhere to step,
        // so such an entry steps through its models.
        if (entry.FrameCount > 1)
        {
            // Adding the count first keeps a backward step from going negative: with 10 frames at
            // index 0, (10 - 1 + 0) % 10 gives 9, and forward from 9 gives 0.
            _tickFrame.OnNext(
                new(entry.EntrySerial, (entry.FrameCount + step + entry.CurrentFrameIndex) % entry.FrameCount)
            );
            return;
        }

        // An entry without models has nothing to step to.
        var count = entry.ModelSerials.Length;
        if (count == 0)
            return;
        var index = Array.IndexOf(entry.ModelSerials, entry.CurrentModelSerial);
        // Wraps like the frames: with 3 models at index 2, forward gives 0. If the current model
        // is not in the list, its index is -1 and a forward step lands on the first model.
        _tickModel.OnNext(new(entry.EntrySerial, entry.ModelSerials[((count + step + index) % count + count) % count]));
    }

    public void UpdateRendering(RenderingModel rendering)
    {
        if (rendering.IsClear)
        {
            // The scene id is kept, so if the same scene comes back, that does not count as a
            // scene change.
            lock (_lock)
            {
                _entries.Clear();
                _modelToEntry.Clear();
                _bufferingByEntry.Clear();
                _order = [];
            }
            ResetPlayback();
            return;
        }

        // A diff that lacks either part leaves the maps and the playback as they are.
        if (rendering is not { Workspace: { } workspace, Scene: { } scene })
            return;

        var changed = new List<EntryIndexState>();
        var removedPlayed = false;
        var sceneChanged = false;
        lock (_lock)
        {
            // Only noted here; the reset waits until the lock is released.
            if (scene.Id != _sceneId)
                (sceneChanged, _sceneId) = (true, scene.Id);

            // The entries of this diff; whatever the maps hold beyond them is removed below.
            var held = new HashSet<EntrySerial>();
            foreach (var entry in workspace.Entries)
            {
                held.Add(entry.Serial);
                var models = entry.Models.Select(model => model.ModelSerial).ToArray();
                var first = entry.Models.FirstOrDefault();
                if (first is not null)
                    _modelToEntry[first.Id] = entry.Serial;

                // Where the scene names no model, the first one is drawn.
                var current = scene.ModelSerials.TryGetValue(entry.Serial, out var shown)
                    ? shown
                    : models.FirstOrDefault(new ModelSerial(0));
                // The frame count is that of the first model, whichever model is shown, and 0 for
                // an entry without models.
                var data = new EntryPlaybackData(
                    entry.Serial,
                    models,
                    current,
                    first?.Trajectory.Count ?? 0,
                    entry.CurrentFrameIndex
                );
                // Only an entry already known can have moved: a new one is stored without being
                // reported, and GetEntryIndices answers for it. A change in the number of frames
                // or models alone is not reported either.
                if (
                    _entries.TryGetValue(entry.Serial, out var known)
                    && (known.CurrentModelSerial != current || known.CurrentFrameIndex != data.CurrentFrameIndex)
                )
                    changed.Add(StateOf(data, _bufferingByEntry.GetValueOrDefault(entry.Serial)));
                _entries[entry.Serial] = data;
            }

            foreach (var gone in _entries.Keys.Where(serial => !held.Contains(serial)).ToList())
            {
                _entries.Remove(gone);
                _bufferingByEntry.Remove(gone);
                // Compared before any reset below clears the played entry. While paused that value
                // is null, so removing the paused entry does not count.
                removedPlayed |= _entryAutoplay.Value == gone.Value;
            }

            foreach (var model in _modelToEntry.Where(pair => !held.Contains(pair.Value)).ToList())
                _modelToEntry.Remove(model.Key);
            _order = [.. workspace.Entries.Select(entry => entry.Serial)];
        }

        // A new scene ends playback without a stop event; the removal of the played entry sends
        // one, even if the reset has just cleared the state.
        if (sceneChanged)
            ResetPlayback();
        if (removedPlayed)
            StopPlayback();
        if (changed.Count > 0)
            _entryIndexChanged.OnNext(changed);
    }

    public void Dispose()
    {
        // Cut off first, since its handler publishes to _entryIndexChanged, which is disposed
        // below.
        _buffering.Dispose();
        _tickModel.Dispose();
        _tickFrame.Dispose();
        _stopAutoplay.Dispose();
        _entryIndexChanged.Dispose();
        _isInPlayback.Dispose();
        _entryAutoplay.Dispose();
        _autoplaySpeed.Dispose();
        _direction.Dispose();
    }

    /// <summary>The current position of every entry, in the workspace's order: what a page that connects is told.</summary>
    public IReadOnlyList<EntryIndexState> GetEntryIndices()
    {
        lock (_lock)
            return
            [
                .. _order
                    .Where(_entries.ContainsKey)
                    .Select(serial => StateOf(_entries[serial], _bufferingByEntry.GetValueOrDefault(serial))),
            ];
    }

    private void OnBufferingChanged(ModelId model, bool buffering)
    {
        EntryIndexState state;
        lock (_lock)
        {
            // A model that is not mapped to an entry has no position to report, so its change is
            // dropped.
            if (!_modelToEntry.TryGetValue(model, out var serial))
                return;
            // Stored as well as reported, so that the states built by later diffs and by
            // GetEntryIndices carry it too.
            _bufferingByEntry[serial] = buffering;
            if (!_entries.TryGetValue(serial, out var entry))
                return;
            state = StateOf(entry, buffering);
        }

        _entryIndexChanged.OnNext([state]);
    }

    /// <summary>
    /// Sends no stop event; StopPlayback adds that.
    /// </summary>
    private void ResetPlayback()
    {
        _entryAutoplay.Value = null;
        _isInPlayback.Value = false;
    }

    /// <summary>
    /// Uses the same test as TickPlayback, so the reported type matches what a step will move. For
    /// a model entry the index is -1 when the current model is not in its list, as with an entry
    /// without models, whose total is 0.
    /// </summary>
    private static EntryIndexState StateOf(EntryPlaybackData entry, bool buffering) =>
        entry.FrameCount > 1
            ? new(entry.EntrySerial.Value, "trajectory", entry.CurrentFrameIndex, entry.FrameCount, buffering)
            : new(
                entry.EntrySerial.Value,
                "model",
                Array.IndexOf(entry.ModelSerials, entry.CurrentModelSerial),
                entry.ModelSerials.Length,
                buffering
            );
}
