using System.Numerics;

namespace Tavrel.Domain.Alignment;

/// <summary>Horn's closed-form least-squares superposition of paired points by a unit quaternion. Allocates nothing.</summary>
public static class MinimizeRmsd
{
    /// <param name="BTransform">Moves B onto A; acts on row vectors.</param>
    public readonly record struct Result(Matrix4x4 BTransform, float Rmsd, int AlignedCount);

    /// <summary>Superposes the first <paramref name="length"/> points. Fewer than three give the identity.</summary>
    public static Result Compute(ReadOnlySpan<Vector3> posA, ReadOnlySpan<Vector3> posB, int length)
    {
        if (length < 3)
            return new Result(Matrix4x4.Identity, 0, length);

        var centerA = ComputeCenter(posA[..length]);
        var centerB = ComputeCenter(posB[..length]);

        Span<float> n = stackalloc float[EVD4x4.Order * EVD4x4.Order];
        var squares = ComputeNMatrix(posA, posB, centerA, centerB, length, n);
        var eigen = new EVD4x4(n, stackalloc float[EVD4x4.Order], stackalloc float[EVD4x4.Order]);
        eigen.Compute();

        // The eigenvector of the largest eigenvalue is the quaternion (w, x, y, z) that turns A onto B.
        var transform = BuildTransformMatrix(eigen[1, 3], eigen[2, 3], eigen[3, 3], eigen[0, 3], centerA, centerB);
        return new Result(transform, MathF.Sqrt(MathF.Max(0, squares - 2 * eigen.Values[3]) / length), length);
    }

    /// <summary>Adds the pairs' key matrix, whose greatest eigenvector is the best rotation, into <paramref name="n"/>.</summary>
    /// <returns>The sum of the squared centred distances of both sets; 0 with no pairs.</returns>
    private static float ComputeNMatrix(
        ReadOnlySpan<Vector3> posA,
        ReadOnlySpan<Vector3> posB,
        Vector3 centerA,
        Vector3 centerB,
        int length,
        Span<float> n
    )
    {
        if (length < 1)
            return 0;

        // The rows of the covariance: x.Y is the sum of a.X · b.Y.
        var (x, y, z, squares) = (Vector3.Zero, Vector3.Zero, Vector3.Zero, 0f);
        for (var i = 0; i < length; i++)
        {
            var (a, b) = (posA[i] - centerA, posB[i] - centerB);
            (x, y, z) = (x + a.X * b, y + a.Y * b, z + a.Z * b);
            squares += a.LengthSquared() + b.LengthSquared();
        }

        // csharpier-ignore
        ReadOnlySpan<float> sums =
        [
            x.X + y.Y + z.Z, y.Z - z.Y,       z.X - x.Z,        x.Y - y.X,
            y.Z - z.Y,       x.X - y.Y - z.Z, x.Y + y.X,        z.X + x.Z,
            z.X - x.Z,       x.Y + y.X,       -x.X + y.Y - z.Z, y.Z + z.Y,
            x.Y - y.X,       z.X + x.Z,       y.Z + z.Y,        -x.X - y.Y + z.Z,
        ];
        for (var i = 0; i < sums.Length; i++)
            n[i] += sums[i];
        return squares;
    }

    /// <summary>Turns B's centre onto A's and B by the inverse of the quaternion, which turns A onto B.</summary>
    private static Matrix4x4 BuildTransformMatrix(
        float qX,
        float qY,
        float qZ,
        float qW,
        Vector3 centerA,
        Vector3 centerB
    )
    {
        var transform = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(new Quaternion(qX, qY, qZ, qW)));
        transform.Translation = centerA - Vector3.Transform(centerB, transform);
        return transform;
    }

    private static Vector3 ComputeCenter(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;
        return sum / points.Length;
    }
}
