using System.Numerics;
using Tavrel.Application.Numerics;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display;

/// <summary>A pose and an even scale.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, float Scale)
{
    public static Placement LocalOf(SceneObject placed) =>
        new(placed.LocalPosition, placed.LocalRotation, placed.LocalScale.X);

    public static Placement Lerp(Placement from, Placement to, float amount) =>
        new(
            Vector3.Lerp(from.Position, to.Position, amount),
            Quaternion.Slerp(from.Rotation, to.Rotation, amount),
            float.Lerp(from.Scale, to.Scale, amount)
        );

    /// <summary>The same placement, taken at another of the object's points.</summary>
    public Placement At(Vector3 local) => this with { Position = Position + Rotation.Rotate(local * Scale) };

    public void ApplyTo(SceneObject placed) => placed.Place(Position, Rotation, Scale);
}

/// <summary>An eased move from one placement to another, stepped once a frame.</summary>
/// <param name="curve">Cubic in and out by default.</param>
internal sealed class Glide(Placement from, Placement to, float seconds, Func<float, float, float, float>? curve = null)
{
    private readonly Interpolation<Placement> _path = new(
        seconds,
        from,
        to,
        Placement.Lerp,
        curve ?? Curves.EaseInOutCubic
    );
    private float _elapsed;

    public bool IsOver => _elapsed >= seconds;

    public Placement Advance(float deltaSeconds) => _path.Interpolate(_elapsed += deltaSeconds);
}
