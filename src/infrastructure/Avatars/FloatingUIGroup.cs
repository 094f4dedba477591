using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>Holds a group of panels at an angle and a distance from the head, turned with the rig and not the gaze.</summary>
public sealed class FloatingUIGroup : Behaviour
{
    /// <summary>In degrees; a positive yaw turns the group to the right, a positive pitch up.</summary>
    public float Yaw { get; set; }

    public float Pitch { get; set; }

    /// <summary>In metres, from the head.</summary>
    public float DepthOffset { get; set; } = 0.75f;

    protected override void OnLateUpdate()
    {
        if (World.MainCamera?.Object is not { } head)
            return;
        var tilted = Rotations.About(Vector3.UnitX, -Pitch).Rotate(new Vector3(0, 0, DepthOffset));
        var turned = Rotations.About(Vector3.UnitY, Yaw).Rotate(tilted);
        var offset = (head.Parent?.Rotation ?? Quaternion.Identity).Rotate(turned);
        Object.Position = head.Position + offset;
        Object.Rotation = Rotations.LookAlong(head.Position - Object.Position);
    }
}
