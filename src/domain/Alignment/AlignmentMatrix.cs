using System.Numerics;

namespace Tavrel.Domain.Alignment;

/// <summary>A rigid placement with a shift on either side of its rotation: p goes to R·(p + Pre) + Post.</summary>
public readonly record struct AlignmentMatrix(Quaternion Rotation, Vector3 Pre, Vector3 Post)
{
    /// <summary>The one shift that, after the rotation, does the work of both.</summary>
    public Vector3 Translation => Transform(Coordinate.Zero).Value;

    /// <param name="rigid">A rotation and a translation that act on row vectors.</param>
    public static AlignmentMatrix FromAffine(Matrix4x4 rigid) =>
        new(Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(rigid)), Vector3.Zero, rigid.Translation);

    public Coordinate Transform(Coordinate point) => new(Vector3.Transform(point.Value + Pre, Rotation) + Post);
}
