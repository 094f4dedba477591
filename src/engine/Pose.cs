/*
 * A position and rotation without scale, used to move points and poses between frames.
 */
using System.Numerics;

namespace Tavrel.Engine;

public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Where <paramref name="local"/>, given in the frame of <paramref name="frame"/>, lies outside it.</summary>
    public static Pose operator *(Pose frame, Pose local) =>
        new(frame.TransformPoint(local.Position), frame.Rotation * local.Rotation);

    /// <summary>
    /// Undoes the turn after the shift, so the position must be turned back too. The conjugate is
    /// the inverse only for a unit rotation.
    /// </summary>
    public Pose Inverse()
    {
        var back = Quaternion.Conjugate(Rotation);
        return new Pose(back.Rotate(-Position), back);
    }

    public Vector3 TransformPoint(Vector3 local) => Position + Rotation.Rotate(local);

    /// <summary>
    /// Row vectors are scaled first, then turned; setting the translation last keeps it unscaled.
    /// </summary>
    public Matrix4x4 ToMatrix(Vector3 scale) =>
        (Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotation)) with
        {
            Translation = Position,
        };
}
