using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Representations;
using Tavrel.Application.Common;
using Tavrel.Application.Display;
using Tavrel.Application.Loading;
using Tavrel.Application.Logs;
using Tavrel.Application.Models;
using Tavrel.Application.Scenes;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes;

namespace Tavrel.Infrastructure.Playback;

/// <summary>
/// Steps an entry through its models or frames. A step in playback is shown here and to this user's followers only; a
/// step outside playback is stored in the scene, for everybody.
/// </summary>
public sealed class PlaybackController : IDisposable
{
    private readonly IPlaybackSource _source;
    private readonly ITrajectoryBufferService _trajectories;
    private readonly CompositeDisposable _disposable = [];

    public PlaybackController(
        IPlaybackSource source,
        NetworkViewModel network,
        ITrajectoryBufferService trajectories,
        TimeProvider time,
        IDisplayScene displayScene,
        SetLocalModelSerial showModel,
        SetLocalFrameIndex showFrame,
        SetSceneCurrentModelSerial storeModel,
        SetSceneCurrentFrameIndex storeFrame,
        ClearLocalModelSerial clearModel,
        ClearLocalFrameIndex clearFrame,
        SceneLoadMenuPresenter shown,
        WorkspaceFocus focus
    )
    {
        (_source, _trajectories) = (source, trajectories);
        source
            .AutoplaySpeed.Select(speed => Observable.Interval(TimeSpan.FromMilliseconds(1000f / speed), time))
            .Switch()
            .WithLatestFrom(source.EntryAutoplay, (_, entry) => entry)
            .Subscribe(Tick)
            .AddTo(_disposable);

        var models = While(source.TickModelObservable, inPlayback: true);
        var frames = While(source.TickFrameObservable, inPlayback: true);
        models
            .Subscribe(step => network.TickModelPlayback(step.EntrySerial.Value, step.ModelSerial))
            .AddTo(_disposable);
        frames.Subscribe(step => network.TickFramePlayback(step.EntrySerial.Value, step.FrameIndex)).AddTo(_disposable);
        source.StopAutoplayObservable.Subscribe(_ => network.StopModelPlayback()).AddTo(_disposable);

        While(source.TickModelObservable, inPlayback: false)
            .RunEach(step =>
                storeModel.Execute(new(source.SceneId, step.EntrySerial, step.ModelSerial)).SelectMany(ShowScene)
            )
            .AddTo(_disposable);
        While(source.TickFrameObservable, inPlayback: false)
            .RunEach(step =>
                storeFrame.Execute(new(source.SceneId, step.EntrySerial, step.FrameIndex)).SelectMany(ShowScene)
            )
            .AddTo(_disposable);

        // Who plays an entry of their own keeps it when their leader stops, or when they stop following.
        var unfollowed = While(
            network
                .OnFollowedUserChanged.Where(user => user == NetworkViewModel.EmptyUserId)
                .Skip(1)
                .Select(_ => source.SceneId)
                .Where(scene => scene != SceneId.Empty),
            inPlayback: false
        );
        var restored = While(
            Observable.Merge(
                source.StopAutoplayObservable.Select(stop => stop.SceneId),
                network.OnFollowedUserStopModelPlayback
            ),
            inPlayback: false
        );
        var ends = Observable.Merge(restored, unfollowed);

        // Steps and ends share one queue, and an end abandons the frames still being fetched: a step that was shown
        // after the end would stay for good.
        Observable
            .Merge(
                models
                    .Merge(
                        network.OnFollowedUserModelPlaybackTick.Select(step => new TickModelArgs(
                            new(step.EntrySerial),
                            new(step.ModelSerial)
                        ))
                    )
                    .Select(step => Observable.Defer(() => showModel.Execute(new(step.EntrySerial, step.ModelSerial)))),
                frames
                    .Merge(
                        network.OnFollowedUserFramePlaybackTick.Select(step => new TickFrameArgs(
                            new(step.EntrySerial),
                            step.FrameIndex
                        ))
                    )
                    .Select(step =>
                        Observable
                            .Defer(() => showFrame.Execute(new(step.EntrySerial, step.FrameIndex)))
                            .TakeUntil(ends)
                    ),
                restored.Select(scene => Observable.Defer(() => Restore(scene))),
                // A follow also ends when the room is left, on leaving the workspace or losing it: the scene that the
                // menu held then is gone or belongs to another workspace, and must not be read or shown again.
                unfollowed.Select(scene =>
                    Observable.Defer(() => IsOpen(scene) ? Restore(scene) : Observable.Empty<Unit>())
                )
            )
            .RunEach(work => work)
            .AddTo(_disposable);

        Observable<Unit> ShowScene(SceneId _) => displayScene.Execute(new(source.SceneId));

        Observable<Unit> Restore(SceneId scene) =>
            UnlessGone(clearModel.Execute(new(scene))).SelectMany(_ => UnlessGone(clearFrame.Execute(new(scene))));

        bool IsOpen(SceneId scene) =>
            shown is { CurrentWorkspaceId: { } workspace, CurrentSceneId: { } current }
            && current == scene
            && focus.IsOn(workspace);
    }

    public void Dispose() => _disposable.Dispose();

    /// <summary>
    /// A scene can be gone by the time it is shown again, deleted or lost with the right to its workspace: the relay
    /// takes a follower out of the room before the server's event closes the workspace. The picks are cleared all the
    /// same, and whatever takes its place is shown by the scene list or the close.
    /// </summary>
    private static Observable<Unit> UnlessGone(Observable<Unit> display) =>
        display.Catch<Unit, ResultException>(error =>
        {
            if (error.GetBaseException() is not KeyNotFoundException gone)
                return Observable.Throw<Unit>(error);
            Logging.Warning("[Playback] The scene to show again is gone: {0}", gone.Message);
            return Observable.ReturnUnit();
        });

    private Observable<T> While<T>(Observable<T> events, bool inPlayback) =>
        events
            .WithLatestFrom(_source.IsInPlayback, (item, playing) => (item, playing))
            .Where(both => both.playing == inPlayback)
            .Select(both => both.item);

    /// <summary>Play halts while the next frame is being fetched, and goes on with a later tick.</summary>
    private void Tick(int? playing)
    {
        var direction = _source.EntryAutoplayDirection.CurrentValue;
        if (
            playing is { } entry
            && _source.SceneId != SceneId.Empty
            && _trajectories.TryAdvancePlayback(new(entry), direction == AutoplayDirection.Forward)
        )
            _source.TickPlayback(entry, direction);
    }
}
