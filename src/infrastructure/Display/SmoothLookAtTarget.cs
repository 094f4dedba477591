using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display;

/// <summary>Turns its object towards a target, a little more in every frame.</summary>
public sealed class SmoothLookAtTarget : Behaviour
{
    private SceneObject? _target;
    private float _turnSpeed;
    private bool _invert;

    /// <param name="turnSpeed">The share of the remaining turn that is done in one frame.</param>
    /// <param name="invert">Look away from the target, as text must for the target to read it.</param>
    public void SetTarget(SceneObject? target, float turnSpeed, bool invert) =>
        (_target, _turnSpeed, _invert) = (target, turnSpeed, invert);

    protected override void OnUpdate()
    {
        if (_target is null)
            return;
        var look = Rotations.LookAlong((_target.Position - Object.Position) * (_invert ? -1 : 1));
        Object.Rotation = Quaternion.Slerp(Object.Rotation, look, Math.Clamp(_turnSpeed, 0, 1));
    }
}
