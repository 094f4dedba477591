/*
 * Checks the conversions between the coordinates and rotations of the domain and those of the
 * scene, whose y and z axes are swapped.
 */
using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Domain;

namespace Tavrel.Adapter.Tests.Numerics;

public sealed class MathExtTests
{
    private static readonly Quaternion Turn = Quaternion.CreateFromYawPitchRoll(0.3f, 1.1f, -0.7f);

    [Fact]
    public void TurningInEitherFrameGivesTheSamePoint()
    {
        var point = new Coordinate(1, 2, 3);
        var rotation = Turn.ToRotation();

        var inScene = Vector3.Transform(point.ToSceneVector3(), rotation.ToSceneQuaternion());

        Assert.Equal(new Vector3(1, 3, 2), point.ToSceneVector3());
        Assert.InRange(Vector3.Distance((rotation * point).ToSceneVector3(), inScene), 0, 1e-5);
        Assert.Equal(rotation, rotation.ToSceneQuaternion().ToDomainRotation());
    }

    [Fact]
    public void AMatrixLosesItsScaleAndMayNotBeSheared()
    {
        // With row vectors the leftmost factor applies first, so the translation is not scaled and
        // must come out as 1, 2, 3.
        var matrix =
            Matrix4x4.CreateScale(2) * Matrix4x4.CreateFromQuaternion(Turn) * Matrix4x4.CreateTranslation(1, 2, 3);

        var transform = matrix.ToMoleculeTransform();

        Assert.Equal(new Coordinate(1, 2, 3), transform.Position);
        // A quaternion and its negative are the same turn, so the absolute value of the dot
        // product is compared with 1.
        Assert.Equal(1, Math.Abs(Quaternion.Dot(Turn, transform.Rotation.Value)), 1e-5);
        Assert.Throws<ArgumentException>(() => (Matrix4x4.Identity with { M12 = 1 }).ToMoleculeTransform());
    }
}
