using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Display;

/// <summary>
/// Moves and turns an object with one hand or two, and scales it between limits; the hands feel a pulse when the
/// scale runs into one. The limits are ratios of the scale that the object was created with.
/// </summary>
public sealed partial class XRHapticGrabTransformer : GrabTransformer
{
    /// <summary>The tag, and the layer, of an interactor that holds things away from the hand.</summary>
    public const string FarGrabTag = "FarGrabInteractor";

    private Interactor? _onlyHand;
    private Quaternion _rotationAtGrab;

    // The object as seen from the hand, or from between both hands. The position is per unit of scale.
    private Pose _offset;

    // The handle bar runs from the first hand to the second.
    private Vector3 _startHandleBar;
    private Quaternion _inverseStartBarRotation = Quaternion.Identity;
    private Quaternion _barRotation = Quaternion.Identity;

    public bool AllowTwoHandedRotation { get; set; } = true;

    public override bool FollowsHands => true;

    public override void OnGrab(GrabInteractable interactable)
    {
        var hand = _onlyHand = interactable.Selecting[0];
        var attach = interactable.GetAttach(hand);
        if (hand.Object.Tag != FarGrabTag)
            attach.Position = hand.Attach.Position;
        TakeHold(interactable, attach.Pose);
    }

    public override void OnGrabCountChanged(GrabInteractable interactable, Pose targetPose, Vector3 localScale)
    {
        if (interactable.Selecting is not [var first, var second, ..])
        {
            if (interactable.Selecting[0] != _onlyHand)
                OnGrab(interactable);
            return;
        }

        _onlyHand = null;
        _scaleAtGrabStart = localScale;
        _startHandleBar = second.Attach.Position - first.Attach.Position;
        var direction = _startHandleBar.DirectionOrZero();
        if (direction != Vector3.Zero)
            _barRotation = Rotations.LookAlong(direction, direction.Perpendicular());
        _inverseStartBarRotation = Quaternion.Conjugate(_barRotation);
        TakeHold(interactable, new Pose((first.Attach.Position + second.Attach.Position) / 2, Quaternion.Identity));
    }

    public override void Process(GrabInteractable interactable, ref Pose targetPose, ref Vector3 localScale)
    {
        var (hands, handleBar) = FollowHands(interactable.Selecting);
        localScale = ComputeNewScale(interactable, localScale, handleBar);
        var offset = _offset with { Position = _offset.Position * localScale };
        targetPose = interactable.TrackRotation
            ? hands * offset
            : new Pose(hands.Position + offset.Position, _rotationAtGrab);
    }

    private void TakeHold(GrabInteractable interactable, Pose hold)
    {
        var held = interactable.Object;
        _rotationAtGrab = held.Rotation;
        var offset =
            (interactable.TrackRotation ? hold : hold with { Rotation = Quaternion.Identity }).Inverse() * held.Pose;
        _offset = offset with { Position = offset.Position / held.LocalScale };
    }

    private (Pose Hands, Vector3 HandleBar) FollowHands(IReadOnlyList<Interactor> hands)
    {
        if (hands.Count == 1)
            return (hands[0].Attach.Pose, _startHandleBar);

        var (first, second) = (hands[0].Attach.Position, hands[1].Attach.Position);
        var (middle, handleBar) = ((first + second) / 2, second - first);
        if (!AllowTwoHandedRotation)
            return (new Pose(middle, Quaternion.Identity), handleBar);

        // Carrying "up" over from the last frame keeps the object from flipping as the bar passes the vertical.
        if (handleBar.DirectionOrZero() != Vector3.Zero)
            _barRotation = Rotations.LookAlong(handleBar, _barRotation.Rotate(Vector3.UnitY));
        return (new Pose(middle, _barRotation * _inverseStartBarRotation), handleBar);
    }
}
