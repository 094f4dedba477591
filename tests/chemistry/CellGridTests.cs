using CsCheck;

namespace Tavrel.Chemistry.Tests;

public sealed class CellGridTests
{
    [Fact]
    public void FindsWhatBruteForceFindsEvenWhereItsCellsWrapAround()
    {
        var coordinate = Gen.Frequency((9, Gen.Float[-8, 8]), (1, Gen.Float[-300, 300]));
        var point = Gen.Select(coordinate, coordinate, coordinate, (x, y, z) => new Vector3(x, y, z));
        Gen.Select(point.Array[0, 200], point, Gen.Float[0.1f, 60])
            .Sample(
                (points, centre, radius) =>
                    Assert.Equal(
                        Enumerable
                            .Range(0, points.Length)
                            .Where(i => Vector3.DistanceSquared(points[i], centre) <= radius * radius),
                        new CellGrid(points, 2).FindWithin(centre, radius, new int[200]).ToArray().Order()
                    ),
                iter: 1000
            );
    }
}
