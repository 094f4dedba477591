/*
 * Corrects the proposed pose of a held object so that only the permitted Euler angles follow the
 * hand. OnLink stores the angles that the other axes keep, so it has to run before Process.
 * Process then turns the position about the grab point by the same correction.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.UI.Interactables;

/// <summary>Lets a held object turn only about some axes, and about the hands rather than about its own origin.</summary>
public sealed class GrabTransformerRotationAxisLock : GrabTransformer
{
    private Vector3 _initialEulerRotation;

    public Axes PermittedRotationAxis { get; init; } = Axes.All;

    public override void OnLink(GrabInteractable interactable) =>
        _initialEulerRotation = interactable.Object.Rotation.ToEuler();

    public override void Process(GrabInteractable interactable, ref Pose targetPose, ref Vector3 localScale)
    {
        var rotation = Rotations.FromEuler(
            PermittedRotationAxis.Pick(targetPose.Rotation.ToEuler(), _initialEulerRotation)
        );
        var pivot = interactable.Selecting switch
        {
            [] => interactable.Object.Position,
            [var only] => only.Attach.Position,
            [var first, var second, ..] => (first.Attach.Position + second.Attach.Position) / 2,
        };
        // Takes the proposed rotation to the permitted one; identity when they agree.
        var correction = rotation * Quaternion.Conjugate(targetPose.Rotation);
        targetPose = new Pose(pivot + correction.Rotate(targetPose.Position - pivot), rotation);
    }
}
