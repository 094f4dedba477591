using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Playback;

/// <summary>
/// Keeps the player in front of the user: it stays put while they look around within a comfortable angle of its
/// place, glides back when they turn further, follows the heading but not the tilt of the head, and is put at its
/// place at once each time it is enabled.
/// </summary>
public sealed class PlaybackFloatingGroup : Behaviour
{
    private const float MinHeadingSquared = 0.000001f;
    private const float MinHeadingLength = 1e-5f;
    private const float MinOffsetSquared = 0.000001f;
    private const float MinLengthProduct = 1e-15f;

    /// <summary>In degrees: below this the panel has arrived.</summary>
    private const float ArrivedDegrees = 1;

    private float _restPitch = -25;
    private float _depthOffset = 1;
    private bool _easing;
    private bool _needsSnap = true;

    /// <summary>In degrees: the turn of the panel's place from the heading; positive is to the user's right.</summary>
    public float Yaw { get; set; }

    /// <summary>In degrees, from -90 to 0: below eye level.</summary>
    public float RestPitch
    {
        get => _restPitch;
        set => _restPitch = Math.Clamp(value, -90, 0);
    }

    /// <summary>In metres, from 0.75 to 10: from the head.</summary>
    public float DepthOffset
    {
        get => _depthOffset;
        set => _depthOffset = Math.Clamp(value, 0.75f, 10);
    }

    /// <summary>In degrees, seen from the head: how far the panel may drift from its place before it moves.</summary>
    public float ComfortAngleDeg { get; set; } = 20;

    /// <summary>Per second.</summary>
    public float EaseSpeed { get; set; } = 4;

    public bool IsEasing => _easing;

    protected override void OnEnabled() => _needsSnap = true;

    protected override void OnLateUpdate()
    {
        if (World.MainCamera is not { } camera)
            return;
        var head = camera.Object;
        var eye = head.Position;

        var heading = Flat(head.Forward);
        if (heading.LengthSquared() < MinHeadingSquared)
            heading = Flat(head.Up);
        var length = heading.Length();
        heading = length > MinHeadingLength ? heading / length : Vector3.Zero;

        var facing = Rotations.LookAlong(heading);
        var direction = Vector3.Transform(Vector3.UnitZ, facing * Rotations.FromEuler(-_restPitch, Yaw, 0));
        var place = eye + direction * _depthOffset;
        var step = World.DeltaTime;

        if (_needsSnap)
        {
            Object.Position = place;
            Object.Rotation = Rotations.LookAlong(direction);
            (_easing, _needsSnap) = (false, false);
            return;
        }

        var offset = Object.Position - eye;
        if (offset.LengthSquared() < MinOffsetSquared)
        {
            Object.Position = place;
            _easing = false;
        }
        else
        {
            if (AngleDegrees(offset, direction) > ComfortAngleDeg)
                _easing = true;
            if (_easing)
            {
                Object.Position = Vector3.Lerp(Object.Position, place, Math.Clamp(EaseSpeed * step, 0, 1));
                if (AngleDegrees(Object.Position - eye, direction) < ArrivedDegrees)
                    _easing = false;
            }
        }

        var facingOut = Object.Position - eye;
        if (facingOut.LengthSquared() <= MinOffsetSquared)
            return;
        Object.Rotation = Quaternion.Slerp(
            Object.Rotation,
            Rotations.LookAlong(facingOut),
            Math.Clamp(EaseSpeed * step, 0, 1)
        );
    }

    private static Vector3 Flat(Vector3 v) => v with { Y = 0 };

    /// <summary>0 for vectors too short to have a direction.</summary>
    private static float AngleDegrees(Vector3 a, Vector3 b)
    {
        var lengths = a.Length() * b.Length();
        if (lengths < MinLengthProduct)
            return 0;
        return float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1, 1)));
    }
}
