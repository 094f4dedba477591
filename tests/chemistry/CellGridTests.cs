/*
 * Checks CellGrid with random points from CsCheck: once against a plain scan over all distances,
 * and once with the filling on every core against the filling on one thread. Most coordinates are
 * drawn close together and about one in ten from a far wider range, so that crowded and wrapped
 * cells both occur.
 */
using CsCheck;

namespace Tavrel.Chemistry.Tests;

public sealed class CellGridTests
{
    [Fact]
    public void FindsWhatBruteForceFindsEvenWhereItsCellsWrapAround()
    {
        var coordinate = Gen.Frequency((9, Gen.Float[-8, 8]), (1, Gen.Float[-300, 300]));
        var point = Gen.Select(coordinate, coordinate, coordinate, (x, y, z) => new Vector3(x, y, z));
        // The buffer of 200 holds the largest possible set of points, so no hit is cut off. The
        // grid's answer is sorted because the scan yields ascending indices.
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

    [Fact]
    public void A_grid_filled_on_every_core_answers_as_one_filled_on_one_thread_in_the_same_order()
    {
        // Tens of thousands of points, piled where the buffer fills and spread where the cells wrap around.
        var coordinate = Gen.Frequency((9, Gen.Float[-20, 20]), (1, Gen.Float[-400, 400]));
        var point = Gen.Select(coordinate, coordinate, coordinate, (x, y, z) => new Vector3(x, y, z));
        Gen.Select(point.Array[20_000, 40_000], point.Array[50], Gen.Float[0.5f, 12])
            .Sample(
                (points, centres, radius) =>
                {
                    var (alone, everyCore) = (
                        new CellGrid(points, 3.2f),
                        new CellGrid(points, 3.2f, onEveryCore: true)
                    );
                    // Nothing is sorted here, and 96 places may be too few for the hits, so both
                    // grids must also agree on which come first.
                    foreach (var centre in centres.Append(points[0]))
                        Assert.Equal(
                            alone.FindWithin(centre, radius, new int[96]).ToArray(),
                            everyCore.FindWithin(centre, radius, new int[96]).ToArray()
                        );
                },
                iter: 20
            );
    }
}
