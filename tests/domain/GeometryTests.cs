/*
 * Checks the domain's geometry types: lengths, points and vectors, rings, an electrostatic map and
 * the crystal cell. Each test builds its own values and shares no state with the others, so they
 * can run in any order. The expected numbers are small enough to work out by hand, and a tolerance
 * is given where the result passes through trigonometry or float rounding.
 */
using System.Numerics;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Crystal;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;

namespace Tavrel.Domain.Tests;

public sealed class GeometryTests
{
    [Fact]
    public void Lengths_are_totally_ordered_while_points_compare_as_floats()
    {
        var nan = new Angstrom(float.NaN);
        // A length takes NaN as equal to itself and below negative infinity, which gives it one
        // fixed place in a sort. The plain float operators would make both comparisons false.
        Assert.True(nan == new Angstrom(float.NaN) && nan < new Angstrom(float.NegativeInfinity));
        Assert.False(new Coordinate(float.NaN, 0, 0) == new Coordinate(float.NaN, 0, 0));
        // 0f and -0f are equal floats with different bits, so their hashes must agree too, or the
        // set would hold two points.
        Assert.Single(new HashSet<Coordinate> { new(0f, 1, 2), new(-0f, 1, 2) });
        Assert.Equal("1,234.5000A", new Angstrom(1234.5f).ToString());
    }

    [Fact]
    public void Angles_survive_degenerate_and_parallel_arms()
    {
        // The angle is the one at the middle argument: the arms here are (1, 0, 0) and (0, 4, 0).
        Assert.Equal(90, Coordinate.Angle(new(2, 1, 1), Coordinate.One, new(1, 5, 1)), 1e-4);
        // An arm of zero length has no direction, and the answer is then 0 and not NaN.
        Assert.Equal(0, Coordinate.Angle(Coordinate.One, Coordinate.One, Coordinate.Zero));
        // Rounding can carry the cosine of parallel arms just past 1 or -1, where an arc cosine
        // gives NaN, so many scales are tried.
        for (var scale = 0.1f; scale < 10; scale += 0.1f)
        {
            var v = new AngstromVector(0.3f, 1.7f, -2.9f);
            Assert.Equal(0, AngstromVector.AngleAsDegrees(v, v * scale), 0.1);
            Assert.Equal(180, AngstromVector.AngleAsDegrees(v, v * -scale), 0.1);
        }
    }

    [Fact]
    public void Points_are_averaged_projected_and_scaled()
    {
        Assert.Equal(new Coordinate(1, 2, 0), Coordinate.Centroid([new(0, 4, -1), new(2, 0, 1)]));
        Assert.Throws<ArgumentException>("points", () => Coordinate.Centroid([]));
        Assert.Equal(new Coordinate(4, 5, 1), Coordinate.ProjectOnPlane(new(0, 0, 1), Coordinate.One, new(4, 5, 6)));
        // The bounds grow about the given centre: the upper z becomes 1 + 2 * (4 - 1) = 7 and the
        // lower one 1 + 2 * (0 - 1) = -1.
        Assert.Equal(
            new MoleculeBounds(Coordinate.One, new(-1, -1, -1), new(3, 5, 7)),
            new MoleculeBounds(Coordinate.One, Coordinate.Zero, new(2, 3, 4)).Enlarge(2)
        );
    }

    [Fact]
    public void Ring_torsions_are_signed_and_rings_are_equal_from_any_start()
    {
        Coordinate[] points = [new(1, 0, 0), new(0, 0, 0), new(0, 1, 0), new(0, 1, 1), new(0, 1, -1), new(1, 1, 0)];
        Assert.Equal(-90, Through(0, 1, 2, 3).SegmentTorsion(0), 1e-4);
        Assert.Equal(90, Through(0, 1, 2, 4).SegmentTorsion(0), 1e-4);
        Assert.Equal(0, Through(0, 1, 2, 5).AverageInRingTorsion(), 1e-4);
        Assert.Equal(new AngstromVector(0, 0, 1), Through(1, 0, 2).PlaneVector());
        // The second ring is the first walked backwards from atom 2, so the two count as one; the
        // third holds another atom.
        Assert.Equal(2, new HashSet<Ring> { Through(0, 1, 2, 3), Through(2, 1, 0, 3), Through(0, 1, 2, 4) }.Count);

        Ring Through(params int[] atoms)
        {
            var ring = new Ring();
            foreach (var atom in atoms)
                ring.AddAtom(atom, points[atom]);
            return ring;
        }
    }

    /// <summary>
    /// Each cell's value is its index, with z running fastest, so one step adds 12 along x, 4 along
    /// y and 1 along z. (0.5, 1.5, 2.25) reads cell 0 + 4 + 2 = 6 and interpolates to 6 + 6 + 2.25
    /// = 14.25. Beyond the grid the nearest edge counts: (-5, 0.5, 7) acts as (0, 0.5, 3) and
    /// interpolates to 0 + 2 + 3 = 5.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.9f, 0.9f, 0, 0.9f * 12 + 0.9f * 4 + 0.9f)]
    [InlineData(0.5f, 1.5f, 2.25f, 6, 14.25f)]
    [InlineData(-5, 0.5f, 7, 3, 5)]
    [InlineData(9, 9, 9, 23, 23)]
    public void A_map_with_oblique_axes_reads_cells_and_interpolates(
        float x,
        float y,
        float z,
        float cell,
        float interpolated
    )
    {
        Vector3[] deltas = [new(0.5f, 0.1f, 0), new(0.2f, 2, 0), new(-0.3f, 0.4f, 1)];
        var map = new ElectrostaticMap(
            ElectrostaticMapId.NewId(),
            "map",
            [2, 3, 4],
            Coordinate.One,
            deltas,
            [.. Enumerable.Range(0, 24).Select(i => (float)i)]
        );
        Coordinate[] positions = [new(Vector3.One + x * deltas[0] + y * deltas[1] + z * deltas[2])];

        Assert.Equal([cell], map.GetDensitiesForPositions(positions, interpolated: false));
        Assert.Equal(interpolated, map.GetDensitiesForPositions(positions, interpolated: true)[0], 1e-4);
    }

    [Fact]
    public void A_triclinic_cell_has_its_edges_as_rows_and_converts_both_ways()
    {
        var cell = UnitCell.FromDegrees(new(3, 4, 5), new(70, 100, 115));
        var m = cell.FromFractional;
        var rebuilt = UnitCell.FromBasis(m.X.AsVector3(), m.Y.AsVector3(), m.Z.AsVector3());
        var point = new Vector3(0.2f, -1, 0.7f);

        Assert.Equal("UnitCell <3.00, 4.00, 5.00> <70.00, 100.00, 115.00>", rebuilt.ToString());
        // System.Numerics treats vectors as rows, so this product applies FromFractional first and
        // ToFractional after it.
        Assert.Equal(0, Vector3.Distance(point, Vector3.Transform(point, m * cell.ToFractional)), 1e-5);
    }

    /// <summary>
    /// The first row has both a zero edge and a zero angle, and the edge is what gets reported. In
    /// the last, 170 degrees between two edges is more than the 60 + 60 that the third edge allows,
    /// so no such corner exists.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90, "Unit cell cannot have zero length edge(s).")]
    [InlineData(1, 0, 90, "Unit cell cannot have zero angle(s).")]
    [InlineData(1, 60, 170, "Cannot create unit cell from parameters size:<1, 1, 1> angle:<60")]
    public void Impossible_cells_are_refused(float edge, float alpha, float gamma, string message) =>
        Assert.StartsWith(
            message,
            Assert.Throws<ArgumentException>(() => UnitCell.FromDegrees(new(edge, 1, 1), new(alpha, 60, gamma))).Message
        );
}
