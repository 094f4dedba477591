using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.UI.Interactables;

/// <summary>Leaves a held object where it last was while the hand would take it too far from another.</summary>
public sealed class GrabTransformerDistanceLock : GrabTransformer
{
    private Vector3 _lastPosition;

    public SceneObject? LockPositionTo { get; set; }

    /// <summary>In square metres; the default allows about 0.67 m.</summary>
    public float MaxDistanceSquared { get; init; } = 0.45f;

    public override void Process(GrabInteractable interactable, ref Pose targetPose, ref Vector3 localScale)
    {
        if (LockPositionTo is null)
            return;
        if (Vector3.DistanceSquared(targetPose.Position, LockPositionTo.Position) > MaxDistanceSquared)
            targetPose = targetPose with { Position = _lastPosition };
        _lastPosition = targetPose.Position;
    }
}
