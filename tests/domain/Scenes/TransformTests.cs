/*
 * Checks the geometry of placements and points of view by comparing domain results with
 * System.Numerics and with hand-worked turns. Random placements and points, generated within
 * bounded ranges, feed one property test, while fixed cases pin the turn order and the equality
 * tolerances. Vector comparisons go through Close, which allows a distance of 0.001 for float
 * rounding.
 */
using System.Numerics;
using CsCheck;
using Tavrel.Domain.Scenes;

namespace Tavrel.Domain.Tests.Scenes;

public sealed class TransformTests
{
    private static readonly Gen<Coordinate> Points = Gen.Float[-50, 50]
        .Array[3]
        .Select(v => new Coordinate(v[0], v[1], v[2]));

    private static readonly Gen<MoleculeTransform> Placements = Gen.Select(
        Points,
        Gen.Float[-180, 180].Array[3],
        (position, turn) => new MoleculeTransform(position, Rotation.FromEulerDegrees(turn[0], turn[1], turn[2]))
    );

    [Fact]
    public void PlacementsAgreeWithMatricesAndComposeAndInvert() =>
        Gen.Select(Placements, Placements, Points)
            .Sample(
                (a, b, point) =>
                {
                    // System.Numerics multiplies row vectors from the left, so the left factor
                    // acts first: rotate, then translate. Swapping the factors would rotate the
                    // translation too.
                    var matrix =
                        Matrix4x4.CreateFromQuaternion(a.Rotation.Value)
                        * Matrix4x4.CreateTranslation(a.Position.Value);
                    Close(Vector3.Transform(point.Value, matrix), a.Transform(point).Value);
                    // TransformNormal leaves out the translation, so a direction must only turn.
                    Close(
                        Vector3.TransformNormal(point.Value, matrix),
                        a.TransformDirection(new AngstromVector(point.Value)).Value
                    );
                    Close(a.Transform(b.Transform(point)).Value, a.Compose(b).Transform(point).Value);
                    Close(point.Value, a.Inverse().Transform(a.Transform(point)).Value);
                }
            );

    [Fact]
    public void EulerAnglesTurnAboutZThenXThenY()
    {
        var x = new AngstromVector(1, 0, 0);
        Close(-Vector3.UnitZ, (Rotation.FromEulerDegrees(0, 90, 0) * x).Value);
        // Z first takes +X to +Y, then X takes +Y to +Z; the opposite order would end at +Y.
        Close(Vector3.UnitZ, (Rotation.FromEulerDegrees(90, 0, 90) * x).Value);
        // The axis has length 2, yet the turn stays a quarter and the length 1.
        Close(Vector3.UnitY, (Rotation.FromAxisAngle(new AngstromVector(0, 0, 2), 90) * x).Value);
    }

    [Theory]
    [InlineData(0.01f, 0, true)]
    [InlineData(0.0101f, 0, false)]
    [InlineData(0, 4.9f, true)]
    [InlineData(0, 5.1f, false)]
    [InlineData(0, 360, true)]
    public void PointsOfViewAreEqualWithinTolerancesAndAtAnyScale(float shift, float degrees, bool equal)
    {
        var other = new SceneTransform(new Coordinate(shift, 0, 0), Rotation.FromEulerDegrees(0, degrees, 0), Scale: 7);
        Assert.Equal(equal, SceneTransform.InitialTransform == other);
    }

    private static void Close(Vector3 expected, Vector3 actual) =>
        Assert.InRange(Vector3.Distance(expected, actual), 0, 0.001f);
}
