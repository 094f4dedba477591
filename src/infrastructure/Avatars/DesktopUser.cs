/*
 * Copies the head's pose into the shared State on each update, as avatar pose and as view
 * reference, along with the camera's field of view. OnCreated places the head, marks the user
 * present and publishes once. While the active rig is HMD, OnUpdate writes nothing.
 */
using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Infrastructure.Runtimes;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>Publishes the screen rig's camera as the user's head, unless a headset is in use.</summary>
[InjectedMembers]
public sealed class DesktopUser(SceneObject head) : Behaviour
{
    [Inject]
    private RuntimeViewModel State { get; set; } = null!;

    protected override void OnCreated()
    {
        head.Position = Runtime.UserStartPos + Vector3.UnitY;
        State.UserPresence.Value = true;
        // Runs after the head is placed, so the first pose published is the start position raised
        // by one unit.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (State.ActiveRig.Value == RuntimeViewModel.ERig.HMD)
            return;
        var (position, rotation) = head.Pose;
        State.AvatarPose.Value = new AvatarPose { Position = position, Orientation = rotation };
        State.ViewReference.Value = (position.ToCoordinate(), rotation.ToRotation());
        State.CameraFovDeg = World.MainCamera?.FieldOfView ?? State.CameraFovDeg;
    }
}
