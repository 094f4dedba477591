using System.Numerics;

namespace Tavrel.Engine.Drawing;

/// <summary>Everything that decides what one picture of the scene shows.</summary>
public readonly record struct CameraView()
{
    public const float DefaultFieldOfView = 60;

    public Pose Pose { get; init; } = Pose.Identity;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; init; } = DefaultFieldOfView;

    /// <summary>How much larger things look than in the default field of view.</summary>
    public float Zoom => MathF.Tan(float.DegreesToRadians(DefaultFieldOfView) / 2) / HalfExtent.Y;

    /// <summary>Width over height.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Where straight ahead lies in the picture: 0 is its middle and 1 its right edge. Nothing is turned by it.</summary>
    public float LensShift { get; init; }

    /// <summary>Where straight ahead lies in the picture upwards: 0 is its middle and 1 its top edge. Nothing is turned by it.</summary>
    public float LensRise { get; init; }

    public float Near { get; init; } = 0.02f;

    public float Far { get; init; } = 200;

    /// <summary>A plain colour in place of the sky.</summary>
    public Rgba? Background { get; init; }

    public IReadOnlySet<string>? HiddenLayers { get; init; }

    /// <summary>Whether <see cref="Pass.Screen"/> is drawn.</summary>
    public bool IncludesScreen { get; init; }

    /// <summary>
    /// From the left-handed world to OpenGL's right-handed eye space, where the camera looks along -z. Without this
    /// one flipped axis every picture would be a mirror image.
    /// </summary>
    public Matrix4x4 ViewMatrix => Pose.Inverse().ToMatrix(Vector3.One) * Matrix4x4.CreateScale(1, 1, -1);

    /// <summary>To OpenGL's clip space, with depths from -1 to 1.</summary>
    public Matrix4x4 ProjectionMatrix =>
        new()
        {
            M11 = 1 / HalfExtent.X,
            M22 = 1 / HalfExtent.Y,
            M31 = -LensShift,
            M32 = -LensRise,
            M33 = (Far + Near) / (Near - Far),
            M34 = -1,
            M43 = 2 * Far * Near / (Near - Far),
        };

    /// <summary>
    /// Half the width and height of what is seen at a depth of 1. Where the lens shift leaves the picture narrower on
    /// one side of straight ahead than half its height, as beside a wide menu in a small window, or the rise leaves it
    /// lower on one side, as above a panel along the window's foot, the picture widens until it is not, so that what
    /// fills the field of view straight ahead stays whole.
    /// </summary>
    public Vector2 HalfExtent =>
        new Vector2(Aspect, 1)
        * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)
        / MathF.Min(MathF.Min(1, (1 - MathF.Abs(LensShift)) * Aspect), 1 - MathF.Abs(LensRise));

    /// <param name="viewport">(0, 0) is the top left corner and (1, 1) the bottom right.</param>
    public Ray RayThrough(Vector2 viewport) =>
        new(Pose.Position, Pose.Rotation.Rotate(Vector3.Normalize(AtUnitDepth(viewport))));

    /// <summary>What is seen at the viewport point of <see cref="RayThrough"/>, in the camera's own frame.</summary>
    public Vector3 AtUnitDepth(Vector2 viewport) =>
        new(new Vector2(2 * viewport.X - 1 - LensShift, 1 - 2 * viewport.Y - LensRise) * HalfExtent, 1);

    /// <summary>The viewport point of <see cref="RayThrough"/>, and as z the depth, negative behind the camera.</summary>
    public Vector3 Project(Vector3 world)
    {
        var local = Pose.Inverse().TransformPoint(world);
        var onPlane = local.AsVector2() / (local.Z * HalfExtent);
        return new Vector3((1 + onPlane.X + LensShift) / 2, (1 - onPlane.Y - LensRise) / 2, local.Z);
    }
}
