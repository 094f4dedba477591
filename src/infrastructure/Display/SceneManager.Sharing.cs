/*
 * Gathers entry moves into time windows and hands them on merged, and publishes the placement of
 * the root and of the pointers at a limited rate. A reported move passes through Moves, which
 * stamps it with the current scene and scale, then into one of two subjects, one for local moves
 * and one for received ones. SetUpSharing, called from OnCreated, connects each subject to its
 * controller method through Buffer. Received moves also carry a running number, which is compared
 * at the end of their window with that of the entry's last let-go.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Application.Common;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine;
using static Tavrel.Adapter.Display.EntryTransformController;

namespace Tavrel.Infrastructure.Display;

// How poses travel: those of entries to the controller that shows and saves them, the root's and the pointers' to the session.
public sealed partial class SceneManager
{
    /// <summary>
    /// Local moves that fall within one window reach the controller as a single update for each
    /// scene.
    /// </summary>
    private static readonly TimeSpan LocalMoveWindow = TimeSpan.FromMilliseconds(100);
    /// <summary>
    /// Received moves wait longer, so a let-go can arrive while older moves of the same entry are
    /// still in the window.
    /// </summary>
    private static readonly TimeSpan ReceivedMoveWindow = TimeSpan.FromMilliseconds(750);
    private static readonly TimeSpan PoseSendPeriod = TimeSpan.FromMilliseconds(100);

    private readonly Subject<UpdateEntryTransformArgs> _entryTransformUpdated = new();
    private readonly Subject<(long Order, UpdateEntryTransformArgs Update)> _entryTransformUpdatedFromNetwork = new();

    // Counts the received moves and the collaborators' let-gos, so that a window can tell which came first.
    private readonly ConcurrentDictionary<(SceneId, EntrySerial), long> _letGoAt = new();
    private long _receivedCount;

    /// <summary>The local user has put an entry there, in the root's frame. The move is shown and saved.</summary>
    public void NotifyEntryTransformUpdate(EntrySerial entry, Vector3 position, Quaternion rotation) =>
        Report(_entryTransformUpdated, [(entry, new Pose(position, rotation))]);

    /// <summary>A collaborator has put an entry there, and saves that too.</summary>
    public void EntryTransformUpdatedFromNetwork(EntrySerial entry, Vector3 position, Quaternion rotation)
    {
        // The number is taken on arrival, not when the window ends, since only the order of
        // arrival tells whether a let-go came later. A move of an entry without a renderer is
        // dropped and takes no number.
        if (Moves([(entry, new Pose(position, rotation))]) is { } update)
            _entryTransformUpdatedFromNetwork.OnNext((Interlocked.Increment(ref _receivedCount), update));
    }

    /// <summary>
    /// The holder's let-go is followed by the saved place, so the moves received before it are older than what is
    /// about to be shown, and a window that ends later must not put the entry back there.
    /// </summary>
    private void ForgetReceivedMoves(EntryGrab grab) =>
        _letGoAt[(new SceneId(grab.SceneId), new EntrySerial(grab.EntrySerial))] = Interlocked.Increment(
            ref _receivedCount
        );

    /// <summary>
    /// Drops each pose that was received before its entry's latest let-go. With a move numbered 5,
    /// a let-go 6 and a move 7 in one window, 5 goes and 7 stays. Other entries in the same update
    /// keep their poses, and an update left empty is not passed on.
    /// </summary>
    private IEnumerable<UpdateEntryTransformArgs> StillCurrent(
        (long Order, UpdateEntryTransformArgs Update)[] window
    ) =>
        window
            .Select(received =>
                received.Update with
                {
                    Transforms = received
                        .Update.Transforms.Where(pair =>
                            !(
                                _letGoAt.TryGetValue((received.Update.SceneId, pair.Key), out var letGo)
                                && letGo > received.Order
                            )
                        )
                        .ToDictionary(),
                }
            )
            .Where(update => update.Transforms.Count > 0);

    /// <summary>Reports where every entry stands now.</summary>
    public void NotifyEntryTransformsUpdated() =>
        Report(_entryTransformUpdated, _entryRenderers.Select(pair => (pair.Key, pair.Value.PoseInScene)));

    /// <summary>One update for each scene, with the latest pose of each entry. The scene moved last comes last.</summary>
    private static IEnumerable<UpdateEntryTransformArgs> Merge(IEnumerable<UpdateEntryTransformArgs> window) =>
        window
            .Reverse()
            .GroupBy(update => update.SceneId)
            .Select(newestFirst =>
                newestFirst.First() with
                {
                    Transforms = newestFirst
                        .SelectMany(update => update.Transforms)
                        .DistinctBy(pair => pair.Key)
                        .ToDictionary(),
                }
            )
            .Reverse();

    private void Report(Subject<UpdateEntryTransformArgs> updates, IEnumerable<(EntrySerial Entry, Pose Pose)> moves)
    {
        if (Moves(moves) is { } update)
            updates.OnNext(update);
    }

    /// <summary>
    /// Null when none of the entries has a renderer, so callers emit nothing. An entry may occur
    /// only once in the moves, as a repeated key makes ToDictionary throw.
    /// </summary>
    private UpdateEntryTransformArgs? Moves(IEnumerable<(EntrySerial Entry, Pose Pose)> moves)
    {
        var transforms = moves
            .Where(move => _entryRenderers.ContainsKey(move.Entry))
            .ToDictionary(
                move => move.Entry,
                move => new MoleculeTransform(
                    move.Pose.Position.ToDomainCoordinate(),
                    move.Pose.Rotation.ToDomainRotation()
                )
            );
        // Scene and scale are read now, not when the window ends, so a move made just before a
        // change of scene still names the scene it was made in.
        return transforms.Count > 0 ? new UpdateEntryTransformArgs(_currentSceneId, Scale, transforms) : null;
    }

    private void SetUpSharing()
    {
        Buffer(_entryTransformUpdated, LocalMoveWindow, entryTransformController.UpdateEntryTransform);
        // StillCurrent has to run before Merge: merging keeps only poses, and the numbers that it
        // compares would be gone.
        Buffer(
            _entryTransformUpdatedFromNetwork,
            ReceivedMoveWindow,
            StillCurrent,
            entryTransformController.UpdateEntryTransformFromNetwork
        );
        this.Follow(networkViewModel.OnEntryGrabEndReceived, ForgetReceivedMoves);
        this.Follow(networkViewModel.OnEntryMovesHeldBack, reason => tools.ShowFailure(reason));
        this.Follow(networkViewModel.OnSceneScaleChangedNotification, ReceiveScale);
        // The stream below sends only when the root changes, so a request is answered at once with
        // where it stands now.
        this.Follow(networkViewModel.OnSceneTransformRequested, _ => SendSceneTransform(Placement.LocalOf(Object)));

        // Gives the viewer transform a value right away, as the throttled stream delivers its
        // first one only after a send period.
        SetViewerTransform(Placement.LocalOf(Object));
        // Placements that come up while playback drives the root are left out before the throttle,
        // so they neither reach the session nor replace a placement that waits to be sent.
        Observable
            .EveryValueChanged(Object, Placement.LocalOf, World.Frames)
            .Where(_ => !_playbackDriving)
            .ThrottleLast(PoseSendPeriod, World.Time)
            .SafeObserveOnThreadPool()
            .Subscribe(ShareSceneTransform)
            .AddTo(this);

        // Nothing is sent until both controllers have given a pose. The conversion needs the
        // root's present transform, hence the step to the main thread between throttle and
        // sending.
        runtimeViewModel
            .LeftController.PointerPose.CombineLatest(runtimeViewModel.RightController.PointerPose, ValueTuple.Create)
            .ThrottleLast(PoseSendPeriod, World.Time)
            .ObserveOn(World.MainThread)
            .Select(poses => (ToScene(poses.Item1), ToScene(poses.Item2)))
            .SafeObserveOnThreadPool()
            .Subscribe(poses => networkViewModel.SendPointerPoses.Execute((networkViewModel.LocalId, poses)))
            .AddTo(this);
    }

    private void Buffer(
        Observable<UpdateEntryTransformArgs> updates,
        TimeSpan window,
        Action<UpdateEntryTransformArgs> handOver
    ) => Buffer(updates, window, chunk => chunk, handOver);

    /// <summary>
    /// The selection sees a whole window once it has closed, so it can take account of what
    /// happened meanwhile. Merge then yields one update for each scene, and each goes to the
    /// handover separately; an empty selection leads to no call.
    /// </summary>
    private void Buffer<T>(
        Observable<T> updates,
        TimeSpan window,
        Func<T[], IEnumerable<UpdateEntryTransformArgs>> select,
        Action<UpdateEntryTransformArgs> handOver
    ) =>
        updates
            .Chunk(window, World.Time)
            .SelectMany(chunk => Merge(select(chunk)).ToObservable())
            .Subscribe(handOver)
            .AddTo(this);

    /// <summary>
    /// Called off the main thread, so it works from the placement it is given and does not read the
    /// scene object.
    /// </summary>
    private void ShareSceneTransform(Placement root)
    {
        SetViewerTransform(root);
        SendSceneTransform(root);
    }

    private void SetViewerTransform(Placement root) =>
        sceneListViewModel.SceneViewerTransform.Value = new SceneTransform(
            root.Position.ToCoordinate(),
            root.Rotation.ToRotation(),
            root.Scale
        );

    private void SendSceneTransform(Placement root) =>
        networkViewModel.SetSceneTransform.Execute((root.Position, root.Rotation, root.Scale));

    /// <summary>
    /// Expressed in the root's frame, a pointer keeps its place relative to the molecules wherever
    /// the root stands in the room.
    /// </summary>
    private PointerPose ToScene(PointerPose world) =>
        new(Object.InverseTransformPoint(world.Position), Object.InverseTransformDirection(world.Direction));
}
