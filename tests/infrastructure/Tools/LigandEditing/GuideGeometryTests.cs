/*
 * Checks the directions in which a geometry generator offers places for new atoms around a central
 * carbon, given its bonded neighbours and a pointer position. The tests state positions as offsets
 * from the centre; Guides adds the centre, runs the generator, checks each bond length and hands
 * back offsets, which Angle then compares in degrees. Cases that expect a failure call the
 * generator directly, since Guides throws on one, and also check what became of the result list.
 */
using System.Numerics;
using Tavrel.Adapter.Tools.LigandEditing.Geometry;
using Tavrel.Domain;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;
using Tavrel.Infrastructure.Tools.LigandEditing;
using Tavrel.Infrastructure.Tools.LigandEditing.Geometry;

namespace Tavrel.Infrastructure.Tests.Tools.LigandEditing;

public sealed class GuideGeometryTests
{
    private const float TetrahedralAngle = 109.47f;
    /// <summary>
    /// Lies off the origin, about 3.74 away, so a guide given relative to the origin would be at
    /// least 2.2 from it and fail the 1.54 length check in Guides.
    /// </summary>
    private static readonly Vector3 Centre = new(1, 2, 3);

    private readonly GeometryGenerator _generator = new([
        new Linear(),
        new TrigonalPlanar(),
        new Tetrahedral(),
        new TrigonalBipyramidal(),
        new Octahedral(),
    ]);

    private static Atom Central => new(new(1), new(Centre), AtomicNumber.Carbon);

    /// <summary>
    /// Pointer and neighbours alike get serial 2, so only their positions tell them apart.
    /// </summary>
    private static Neighbor At(Vector3 offset) =>
        new(new(2), new(Centre + offset), AtomicNumber.Carbon, BondType.Single);

    /// <summary>
    /// Rounding can push the dot product of two unit vectors just past 1 or -1, where Acos gives
    /// NaN; the clamp prevents that.
    /// </summary>
    private static float Angle(Vector3 u, Vector3 v) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(u), Vector3.Normalize(v)), -1, 1)));

    private List<Vector3> Guides(GeometryName name, Vector3 pointer, params Vector3[] neighbours)
    {
        List<Coordinate> result = [];
        _generator.Generate(name, Central, At(pointer), [.. neighbours.Select(At)], result).OrThrow();
        // The length must be 1.54 however far off the pointer or the neighbours are, and an empty
        // result passes.
        Assert.All(result, guide => Assert.Equal(1.54f, Vector3.Distance(guide.Value, Centre), 3));
        return [.. result.Select(guide => guide.Value - Centre)];
    }

    [Fact]
    public void A_lone_atom_has_four_tetrahedral_guides_the_first_towards_the_pointer()
    {
        var guides = Guides(GeometryName.Tetrahedral, new(0, 0, 5));

        Assert.Equal(4, guides.Count);
        Assert.Equal(0, Angle(guides[0], Vector3.UnitZ), 2);
        for (var i = 0; i < 4; i++)
        for (var j = i + 1; j < 4; j++)
            Assert.Equal(TetrahedralAngle, Angle(guides[i], guides[j]), 1);
    }

    [Theory]
    [InlineData("Tetrahedral", 3, TetrahedralAngle)]
    [InlineData("Trigonal", 2, 120)]
    public void One_neighbour_leaves_the_other_places_turned_to_face_the_pointer(
        string geometry,
        int places,
        float angleToBond
    )
    {
        // The bond runs along Z, so dropping a guide's Z part leaves its direction around the
        // bond.
        var bond = new Vector3(0, 0, -1.5f);
        var pointer = new Vector3(2, 1, 0);
        var guides = Guides(new(geometry), pointer, bond);

        Assert.Equal(places, guides.Count);
        Assert.All(guides, guide => Assert.Equal(angleToBond, Angle(guide, bond), 1));
        // The first guide and the pointer lie in one half-plane of the bond axis.
        var across = guides[0] - Vector3.Dot(guides[0], Vector3.UnitZ) * Vector3.UnitZ;
        Assert.Equal(0, Angle(across, new Vector3(pointer.X, pointer.Y, 0)), 1);
    }

    [Fact]
    public void Two_neighbours_are_completed_only_when_they_fit_a_tetrahedron()
    {
        // The second bond is the first turned by 109.5 degrees about X, close enough to the
        // tetrahedral angle to be accepted.
        var first = new Vector3(0, 0, 1.5f);
        var second = Vector3.Transform(
            first,
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(109.5f))
        );

        var guides = Guides(GeometryName.Tetrahedral, Vector3.UnitY, first, second);
        Assert.Equal(2, guides.Count);
        // With precision 0 both sides are rounded to whole degrees, so 109.47 is compared as 109.
        Assert.All(guides, guide => Assert.Equal(TetrahedralAngle, Angle(guide, first), 0));
        Assert.All(guides, guide => Assert.Equal(TetrahedralAngle, Angle(guide, second), 0));

        List<Coordinate> result = [];
        // Opposite neighbours stand 180 degrees apart, which no two corners of a tetrahedron do.
        var straight = _generator.Generate(
            GeometryName.Tetrahedral,
            Central,
            At(Vector3.UnitY),
            [At(first), At(-first)],
            result
        );
        Assert.Equal(
            "Can't match current neighbors to hybridization",
            Assert.Throws<ResultException>(() => straight.OrThrow()).InnerException?.Message
        );
        Assert.Empty(result);
    }

    [Fact]
    public void A_full_atom_has_no_guides_and_an_overfull_one_none_available()
    {
        Vector3[] four = [.. Tetrahedral.TetrahedralVectors.ToArray().Select(v => 1.5f * v)];
        Assert.Empty(Guides(GeometryName.Tetrahedral, Vector3.UnitY, four));

        var five = four.Append(Vector3.UnitX).Select(At).ToList();
        Assert.Empty(_generator.GetAvailableGeometries(Central, At(Vector3.UnitY), five));
        // Two tetrahedral directions, about 109.5 degrees apart, still pass as trigonal despite
        // its ideal 120; the comparison also fixes the order of the names.
        var two = five.Take(2).ToList();
        Assert.Equal(
            [GeometryName.Trigonal, GeometryName.Tetrahedral],
            _generator.GetAvailableGeometries(Central, At(Vector3.UnitY), two)
        );
    }

    [Fact]
    public void Trigonal_and_linear_guides_complete_their_shapes()
    {
        var bond = new Vector3(1.5f, 0, 0);
        var trigonal = Guides(GeometryName.Trigonal, new(0, 0, 3), bond);
        Assert.Equal(2, trigonal.Count);
        Assert.All(trigonal, guide => Assert.Equal(120, Angle(guide, bond), 1));
        Assert.Equal(120, Angle(trigonal[0], trigonal[1]), 1);

        // The bonds point to 0 and 120 degrees and their sum to 60, so the last guide, opposite
        // the sum, points to 240.
        var other = Vector3.Transform(bond, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(120)));
        var last = Assert.Single(Guides(GeometryName.Trigonal, Vector3.UnitZ, bond, other));
        Assert.Equal(180, Angle(last, bond + other), 1);

        Assert.Equal(180, Angle(Assert.Single(Guides(GeometryName.Linear, Vector3.UnitY, bond)), bond), 1);
        var free = Guides(GeometryName.Linear, new(0, 4, 0));
        Assert.Equal(
            (0f, 180f),
            (Angle(free[0], Vector3.UnitY), Angle(free[1], Vector3.UnitY)),
            new ToleranceComparer()
        );
    }

    [Fact]
    public void An_unknown_geometry_is_a_failure_that_leaves_the_list_alone()
    {
        // Starts with an entry, so that a failure that cleared the list would show as well as one
        // that added to it.
        List<Coordinate> result = [new(9, 9, 9)];
        var failed = _generator.Generate(new("Square"), Central, At(Vector3.UnitY), [], result);

        Assert.Equal(
            "Couldn't find registered geometry for GeometryName(Square)",
            Assert.Throws<ResultException>(() => failed.OrThrow()).InnerException?.Message
        );
        Assert.Single(result);
    }

    private sealed class ToleranceComparer : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Acos is steep near 1: a cosine short by only 6e-8 already reads as 0.02 degrees, hence
        /// the tolerance.
        /// </summary>
        public bool Equals((float, float) x, (float, float) y) =>
            MathF.Abs(x.Item1 - y.Item1) < 0.05f && MathF.Abs(x.Item2 - y.Item2) < 0.05f;

        /// <summary>
        /// Pairs within the tolerance count as equal, and equal values must share a hash, which a
        /// constant ensures.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
