using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.UI.Interactables;

/// <summary>While locked, holds axes of its object's position or rotation at their offset from a target.</summary>
public sealed class TransformConstraint(TransformConstraint.ConstraintType type, Axes held) : Behaviour
{
    private Vector3 _savedPositionOffset;
    private Vector3 _savedRotationOffset;

    public enum ConstraintType
    {
        None,
        Position,
        Rotation,
    }

    /// <summary>Without one, the world's origin.</summary>
    public SceneObject? Target { get; set; }

    public bool IsActive { get; private set; }

    private Pose TargetPose => Target?.Pose ?? Pose.Identity;

    private Vector3 RotationOffset => (Quaternion.Conjugate(TargetPose.Rotation) * Object.Rotation).ToEuler();

    /// <summary>Takes the present offset as the one to hold.</summary>
    public void Lock() =>
        (_savedPositionOffset, _savedRotationOffset, IsActive) = (
            Object.Position - TargetPose.Position,
            RotationOffset,
            true
        );

    public void Unlock() => IsActive = false;

    protected override void OnLateUpdate()
    {
        if (IsActive && type == ConstraintType.Position)
            Object.Position = held.Pick(TargetPose.Position + _savedPositionOffset, Object.Position);
        else if (IsActive && type == ConstraintType.Rotation)
            Object.Rotation =
                TargetPose.Rotation * Rotations.FromEuler(held.Pick(_savedRotationOffset, RotationOffset));
    }
}
