using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Networking;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>
/// A grab that the whole session sees, and that shows the grabs of the others. While the local user holds the entry,
/// the hand wins over every pose from elsewhere.
/// </summary>
public sealed class NetworkGrabFeature(GrabInteractable interactable, GrabTransformer transformer)
    : GrabFeature(interactable, transformer)
{
    // A received pose is reached just as the next one comes.
    private static readonly TimeSpan SendPeriod = TimeSpan.FromMilliseconds(100);

    private readonly CancellationSlot _arrival = new();
    private TimeSpan? _nextSend;

    private bool IsSending => _nextSend is not null;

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
        ScheduleSend();
        Network.NotifyEntryGrabStart.Execute(ThisGrab);
    }

    private void HandleGrabExited()
    {
        _nextSend = null;
        ReportPose();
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
