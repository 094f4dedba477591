using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// A grab that the whole session sees, and that shows the grabs of the others. While the local user holds the entry,
/// the hand wins over every pose from elsewhere. An entry has one holder in a session: one framed as another's is not
/// taken, and a grab that the session gave to another (their grab of it reaches this program, as it does before the
/// session's refusal of this one) lets go, returns the entry to where it was taken and saves nothing, so that every member keeps the holder's
/// place.
/// </summary>
public sealed class NetworkGrabFeature(GrabInteractable interactable, GrabTransformer transformer)
    : GrabFeature(interactable, transformer),
        ISelectFilter
{
    // A received pose is reached just as the next one comes.
    private static readonly TimeSpan SendPeriod = TimeSpan.FromMilliseconds(100);

    private readonly CancellationSlot _arrival = new();
    private TimeSpan? _nextSend;

    // Main thread: the grab gave way to another holder and is let go at the next frame.
    private bool _gaveWay;

    // The press whose refusal has been told, so that a held grip is told once.
    private Interactor? _toldPress;
    private Pose _takenAt;

    private bool IsSending => _nextSend is not null;

    protected override bool GaveWay => _gaveWay;

    private NetworkViewModel Network => Entry.NetworkViewModel;

    private EntryGrab ThisGrab => new(Entry.CurrentSceneId, Entry.EntrySerial);

    protected override void OnInitGrab(EntryRendererInitContext ctx)
    {
        Entry.GrabEntered.Subscribe(_ => HandleGrabEntered()).AddTo(this);
        Entry.GrabExited.Subscribe(_ => HandleGrabExited()).AddTo(this);
        Entry.SendCurrentTransformRequested.Subscribe(_ => SendTransform(Entry.PoseInScene, notify: true)).AddTo(this);
        this.Follow(Network.OnEntryTransformChangedNotification.Where(pose => pose.EntrySerial == ctx.Serial), Receive);
        // The saved place follows the let-go; the last pose of the grab must not overtake it.
        this.Follow(Network.OnEntryGrabEndReceived.Where(grab => grab == ThisGrab), _ => _arrival.Cancel());
        this.Follow(ctx.ViewModel.TransformObservable, MoveLocally);
        // A grab of another reaches this program only when the session gave them the entry. The session's refusal of
        // this one names no entry: the holder's grab that comes just before it does, so the refusal itself gives up
        // nothing, whichever grab of this program is newest.
        this.Follow(
            Network.OnEntryGrabStartReceived.Where(start => start.Grab.EntrySerial == ctx.Serial),
            start =>
            {
                if (start.Grab == ThisGrab && IsSending && !_gaveWay)
                    GiveWay();
            }
        );
    }

    public bool AllowsSelect(Interactor interactor, Interactable interactable)
    {
        if (_gaveWay)
            return false;
        if (IsSending || Entry.CurrentSceneManager.HolderOtherThanLocal(new(Entry.EntrySerial)) is null)
            return true;
        // Asked every frame while hovered; a new press is told once.
        var pressing = interactor.Device?.GripButton == true;
        if (pressing && _toldPress != interactor)
            Entry.CurrentSceneManager.SayHeldByAnother();
        _toldPress = pressing ? interactor : null;
        return false;
    }

    private void GiveWay()
    {
        _gaveWay = true;
        _nextSend = null;
        Entry.CurrentSceneManager.SayHeldByAnother();
    }

    protected override void OnUpdate()
    {
        if (!(World.Elapsed >= _nextSend))
            return;
        ScheduleSend();
        SendTransform(Entry.PoseInScene, notify: false);
    }

    private void ScheduleSend() => _nextSend = World.Elapsed + SendPeriod;

    private void HandleGrabEntered()
    {
        Entry.CancelLerp();
        _arrival.Cancel();
        _takenAt = new Pose(Entry.Position, Entry.Rotation);
        ScheduleSend();
        Network.NotifyEntryGrabStart.Execute(ThisGrab);
    }

    private void HandleGrabExited()
    {
        _nextSend = null;
        if (_gaveWay)
            Entry.LerpEntryTransform(_takenAt.Position, _takenAt.Rotation, EntryRenderer.LongGlide);
        else
            ReportPose();
        _gaveWay = false;
        Network.NotifyEntryGrabEnd.Execute(ThisGrab);
    }

    /// <param name="notify">Asks the receivers for the long glide.</param>
    private void SendTransform(Pose pose, bool notify)
    {
        var (p, r) = pose;
        Network.NotifyEntryTransformChanged.Execute(
            new EntryTransformChanged(
                Entry.CurrentSceneId,
                Entry.EntrySerial,
                p.X,
                p.Y,
                p.Z,
                r.X,
                r.Y,
                r.Z,
                r.W,
                notify
            )
        );
    }

    private void MoveLocally(EntryPose pose)
    {
        if (IsSending)
            return;
        WebGlTransformFeature.MoveTo(Entry, pose);
        if (pose.Notify)
            SendTransform(new Pose(pose.Position, pose.Rotation), notify: true);
    }

    private void Receive(EntryTransformChanged pose)
    {
        if (pose.SceneId != Entry.CurrentSceneId || IsSending)
            return;
        var (position, rotation) = (
            new Vector3(pose.X, pose.Y, pose.Z),
            new Quaternion(pose.Rx, pose.Ry, pose.Rz, pose.Rw)
        );
        var seconds = pose.ShouldLerp ? EntryRenderer.LongGlide : (float)SendPeriod.TotalSeconds;
        Entry.LerpEntryTransform(position, rotation, seconds);
        Run(async () =>
        {
            await World.Delay(TimeSpan.FromSeconds(seconds), _arrival.Renew(Lifetime));
            if (pose.SceneId == Entry.CurrentSceneId)
                Entry.CurrentSceneManager.EntryTransformUpdatedFromNetwork(Entry.EntrySerial, position, rotation);
        });
    }
}
