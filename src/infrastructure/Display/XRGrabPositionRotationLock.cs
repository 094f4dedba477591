using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display;

/// <summary>Pins a held object where it was when the hands last changed. It may still be scaled.</summary>
public sealed class XRGrabPositionRotationLock : GrabTransformer
{
    private Pose _pinned;

    public override void OnLink(GrabInteractable interactable) => _pinned = interactable.Object.Pose;

    public override void OnGrabCountChanged(GrabInteractable interactable, Pose targetPose, Vector3 localScale) =>
        _pinned = interactable.Object.Pose;

    public override void Process(GrabInteractable interactable, ref Pose targetPose, ref Vector3 localScale) =>
        targetPose = _pinned;
}
