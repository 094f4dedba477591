/*
 * Tests the grid-based neighbour search through its factory and context, for both radius queries
 * and closest-point queries. Nearby builds a fresh index and returns one flat list holding a fixed
 * number of slots per query, with -1 after the last hit when slots remain. Real structures are
 * compared with brute force, ignoring order within a block. Small hand-made sets then pin the
 * exact order, which matters because a query with too few slots keeps only the first hits in that
 * order.
 */
using Tavrel.Domain.SpatialSearch;

namespace Tavrel.Domain.Tests.SpatialSearch;

public sealed class GridSpatialSearchTests
{
    [Theory]
    [InlineData("1ubi.pdb.gz", 1, 0f)]
    [InlineData("1ubi.pdb.gz", 1, 4.4f)]
    [InlineData("1ubi.pdb.gz", 1, 25f)]
    [InlineData("1ubi.pdb.gz", 100, 400f)]
    [InlineData("3o21.pdb.gz", 1, 5f)]
    public void The_search_within_a_radius_equals_brute_force(string file, float spread, float radius)
    {
        // Scaling by spread 100 with radius 400 asks the same question as radius 4 on the unscaled
        // model, but with very large coordinates.
        Coordinate[] points =
        [
            .. Samples
                .Model(file)
                .Trajectory.Frames[0]
                .Coordinates.Select(point => new Coordinate(point.Value * spread)),
        ];
        // The second half of the queries is shifted by about 16.9 times spread, so centres that do
        // not coincide with their own atom are searched too.
        Coordinate[] queries = [.. points, .. points.Select(point => point + new AngstromVector(9, -14, 3) * spread)];
        var slots = Math.Min(points.Length, AtomicDensity.MaxAtomsInSphere(new(radius), 0.2f));

        var blocks = Nearby(points, queries, radius, slots).Chunk(slots).ToArray();

        Assert.Equal(queries.Length, blocks.Length);
        // Checks about 300 evenly spaced queries to limit the brute-force cost. The step is an
        // integer division, so fewer than 300 queries would make it zero and the loop endless.
        for (var q = 0; q < queries.Length; q += queries.Length / 300)
        {
            // The radius is inclusive, and the squared comparison avoids a square root.
            var expected = Enumerable
                .Range(0, points.Length)
                .Where(i => Coordinate.DistanceSqr(points[i], queries[q]).Value <= radius * radius);
            Assert.Equal(expected, blocks[q].TakeWhile(index => index >= 0).Order());
        }
    }

    [Fact]
    public void Slots_fill_from_the_own_cell_and_then_by_x_y_and_z()
    {
        Coordinate[] points = [new(6, 0, 0), new(3, 3, 6), new(0, 6, 0), new(3, 3, 3), new(3, 3, 0), new(3, 0, 6)];
        Assert.Equal([3, 2, 5, 4, 1, 0, -1], Nearby(points, [new(3, 3, 3)], 6, slots: 7));
        // With two slots, index 2 at distance 5.2 is kept and index 4 at distance 3 is dropped:
        // slots follow cell order, not distance.
        Assert.Equal([3, 2], Nearby(points, [new(3, 3, 3)], 6, slots: 2));
        Assert.Equal([3, 4, 1, -1], Nearby(points, [new(3, 3, 3)], 3, slots: 4));
    }

    [Fact]
    public void Points_in_one_cell_have_a_fixed_order()
    {
        // Coincident points come out with the upper half of the indices first: 2, 3, then 0, 1.
        Assert.Equal([2, 3, 0, 1], Nearby(new Coordinate[4], [Coordinate.Zero], 1, slots: 4));

        // 401 points split into 201 and 200, so the first 200 results are indices 201 to 400 in
        // some order.
        var crowd = Nearby(new Coordinate[401], [Coordinate.Zero], 1, slots: 401);
        Assert.Equal(Enumerable.Range(201, 200), crowd.Take(200).Order());
    }

    [Fact]
    public void A_large_crowd_in_one_cell_keeps_the_order_of_its_blocks_taken_alone()
    {
        const int Count = 20_000;
        List<(int First, int Length)> blocks = [];
        Halve(0, Count);
        // Indexes each block alone and adds its first index, turning local results into positions
        // in the whole crowd.
        var expected = blocks.SelectMany(block =>
            Nearby(new Coordinate[block.Length], [Coordinate.Zero], 1, block.Length).Select(i => block.First + i)
        );

        Assert.Equal(expected, Nearby(new Coordinate[Count], [Coordinate.Zero], 1, Count));

        // Later halves come first, down to blocks of at most 400 points.
        void Halve(int first, int length)
        {
            if (length <= 400)
            {
                blocks.Add((first, length));
                return;
            }
            // Integer division leaves the odd point in the front half: 625 gives 312 points from
            // the back, then 313 from the front.
            Halve(first + length - length / 2, length / 2);
            Halve(first, length - length / 2);
        }
    }

    [Fact]
    public void The_closest_point_is_sought_nearby_first_and_then_everywhere()
    {
        Coordinate[] points = [new(0, 0, 0), new(4.5f, 4.5f, 4.5f), new(4.7f, 0, 0), new(50, 0, 0)];
        var context = Index(points);
        // Starts longer than either answer, so leftovers would show if the search did not replace
        // the list.
        List<int> results = [7, 7, 7, 7, 7, 7];

        context.SearchClosestPoints(new(points), results, ignoreSelf: false, epsilon: 1);
        Assert.Equal([0, 1, 2, 3], results);
        // For the origin, index 1 at distance 7.8 is returned although index 2 lies at 4.7, so a
        // nearby hit need not be the overall nearest. The query at x = 50 has nothing close and
        // gets index 2 from the wider pass.
        context.SearchClosestPoints(new([points[0], points[3]]), results, ignoreSelf: true, epsilon: 1e-4f);
        Assert.Equal([1, 2], results);
    }

    [Fact]
    public void Empty_broken_and_cleared_indices_are_handled()
    {
        Assert.Equal([-1, -1], Nearby([], [Coordinate.Zero], 5, slots: 2));
        Assert.Empty(Nearby([Coordinate.Zero], [], 5, slots: 2));
        // Points with NaN or infinite coordinates are never hits, but they still count in the
        // numbering: the valid point stays index 1.
        Assert.Equal(
            [1, -1],
            Nearby(
                [new(float.NaN, 0, 0), Coordinate.One, new(0, float.PositiveInfinity, 0)],
                [Coordinate.Zero],
                5,
                slots: 2
            )
        );

        var context = Index([]);
        List<int> results = [];
        context.SearchClosestPoints(new([Coordinate.Zero]), results, false, 0);
        Assert.Equal([-1], results);
        context.Clear();
        Assert.Equal(
            "Grid not initialized",
            Assert.Throws<InvalidOperationException>(() => context.SearchNearby(new([]), new(1), 1, results)).Message
        );
    }

    private static ISpatialSearchContext Index(Coordinate[] points) =>
        new GridSpatialSearchFactory().Create().CreateContext(new(points));

    private static List<int> Nearby(Coordinate[] points, Coordinate[] queries, float radius, int slots)
    {
        // The 42 must vanish from the output, so the calls also check that old contents are
        // discarded.
        List<int> results = [42];
        Index(points).SearchNearby(new(queries), new(radius), slots, results);
        return results;
    }
}
