using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display;

/// <summary>A grab that a ray takes where it hits, and that snaps to its colliders only for a hand far from them.</summary>
public sealed class XRCustomGrabInteractable : GrabInteractable
{
    private const float SnapBeyondMetres = 0.5f;

    /// <summary>In the world.</summary>
    public static Vector3 GetAttachPoint(Interactor interactor) =>
        (interactor as RayInteractor)?.Hit?.Point ?? interactor.Attach.Position;

    public override float DistanceSquaredTo(Interactor interactor) =>
        interactor is RayInteractor
            ? Vector3.DistanceSquared(interactor.Object.Position, GetAttachPoint(interactor))
            : base.DistanceSquaredTo(interactor);

    protected override void InitializeDynamicAttachPose(Interactor interactor, SceneObject attach)
    {
        var hand = interactor.Attach.Pose;
        if (MatchAttachPosition)
        {
            var nearest = (SnapToColliderVolume ? ClosestPoint(GetAttachPoint(interactor)) : null) ?? hand.Position;
            attach.Position = Vector3.Distance(nearest, hand.Position) > SnapBeyondMetres ? nearest : hand.Position;
        }

        if (MatchAttachRotation)
            attach.Rotation = hand.Rotation;
    }
}
