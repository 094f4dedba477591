/*
 * Keeps the distance walked and two angles, from which the pose is built anew at each read.
 * SimulatedHeadset walks it by keys, and LookAround in SimulatedHands turns it.
 */
using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Desktop.Simulation;

/// <summary>The head of a standing user, in tracking space.</summary>
internal sealed class SimulatedHead
{
    private const float EyeHeightMetres = 1.6f;
    private const float MetresPerSecond = 0.6f;
    /// <summary>
    /// Short of the vertical, where the heading that SimulatedHands.Lower reads back from the
    /// rotation would be ambiguous.
    /// </summary>
    private const float SteepestPitchDegrees = 89;
    /// <summary>
    /// A stalled frame moves the head by at most 0.6 * 0.1 = 0.06 m.
    /// </summary>
    private const float LongestStrideSeconds = 0.1f;

    private Vector3 _walked;
    private float _yaw;
    private float _pitch;

    public Pose Pose => new(_walked + Vector3.UnitY * EyeHeightMetres, Rotations.FromEuler(_pitch, _yaw, 0));

    public void Reset() => (_walked, _yaw, _pitch) = (default, 0, 0);

    /// <param name="direction">To the right and ahead.</param>
    public void Walk(Vector2 direction, float seconds) =>
        _walked +=
            Rotations.FromEuler(0, _yaw, 0).Rotate(new Vector3(direction.X, 0, direction.Y).DirectionOrZero())
            * MetresPerSecond
            * MathF.Min(seconds, LongestStrideSeconds);

    /// <param name="degrees">To the right and down.</param>
    public void Look(Vector2 degrees) =>
        (_yaw, _pitch) = (
            _yaw + degrees.X,
            Math.Clamp(_pitch + degrees.Y, -SteepestPitchDegrees, SteepestPitchDegrees)
        );
}
