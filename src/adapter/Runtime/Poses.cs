using System.Numerics;

namespace Tavrel.Adapter.Runtime;

// Both poses are in world space and travel as their raw bytes: keep the members and their order.

/// <param name="ControllersActive">False on the screen rig, which has only a head.</param>
public record struct AvatarPose(
    Vector3 Position,
    Quaternion Orientation,
    bool ControllersActive,
    Vector3 LeftControllerPosition,
    Quaternion LeftControllerOrientation,
    Vector3 RightControllerPosition,
    Quaternion RightControllerOrientation
);

public record struct PointerPose(Vector3 Position, Vector3 Direction);
