/*
 * Computes where guide atoms may stand around a central atom, given the neighbours already bonded
 * to it and the pointer. GeometryGenerator looks up a geometry by name and hands the call on, and
 * lists the names whose IsAvailable accepts the neighbour count. Each offered geometry keeps a
 * template of directions, turns it to suit the neighbours or the pointer, and writes the free
 * places, one bond length from the atom, into the caller's list. The pointer matters only while
 * there are fewer than two neighbours, since two bonds already fix how the template is turned.
 */
using System.Numerics;
using Tavrel.Adapter.Tools.LigandEditing.Geometry;
using Tavrel.Domain;
using static Tavrel.Infrastructure.Tools.LigandEditing.Geometry.GuideMath;

namespace Tavrel.Infrastructure.Tools.LigandEditing.Geometry;

/// <summary>Two places on a line through the atom.</summary>
public sealed class Linear : IGeometry
{
    private const float L = BondLengths.CarbonCarbonSp3BondLength;

    public GeometryName GeometryName => GeometryName.Linear;

    public bool IsAvailable(Atom centralAtom, Neighbor pointer, IReadOnlyList<Neighbor> neighbors) =>
        neighbors.Count < 2;

    public Result<Unit> Generate(
        Atom centralAtom,
        Neighbor pointer,
        IReadOnlyList<Neighbor> neighbors,
        List<Coordinate> result
    )
    {
        result.Clear();
        var c = centralAtom.Coordinate.Value;
        switch (neighbors.Count)
        {
            case 0:
                // With no bond to follow, the line runs through the pointer: an atom at the origin
                // and a pointer at (3, 0, 0) give places at x = 1.54 and x = -1.54.
                var d = Norm(pointer.Coordinate.Value - c);
                result.Add(new(c + L * d));
                result.Add(new(c - L * d));
                break;
            case 1:
                // The one free place lies straight across from the neighbour: with the atom at the
                // origin and the neighbour at (1.5, 0, 0), it is (-1.54, 0, 0).
                result.Add(new(c + L * Norm(c - neighbors[0].Coordinate.Value)));
                break;
            default:
                return Result<Unit>.Fail(
                    new InvalidOperationException($"Cannot generate linear geometry with {neighbors.Count} neighbors")
                );
        }

        return Unit.Default;
    }
}

/// <summary>Three places in a plane, 120° apart.</summary>
public sealed class TrigonalPlanar : IGeometry
{
    public const float ToleranceAngle = 20;
    public static readonly float AngleInRadians = float.DegreesToRadians(120);
    private const float L = BondLengths.CarbonCarbonSp3BondLength;

    /// <summary>
    /// Unit vectors in the xy plane at 0, 120 and -120 degrees, so scaling by L gives the bond
    /// length. Index 0 is the place the first neighbour takes when two are fitted.
    /// </summary>
    private static readonly Vector3[] Vectors =
    [
        new(1, 0, 0),
        new(MathF.Cos(AngleInRadians), MathF.Sin(AngleInRadians), 0),
        new(MathF.Cos(AngleInRadians), -MathF.Sin(AngleInRadians), 0),
    ];

    public static ReadOnlySpan<Vector3> TrigonalPlanarVectors => Vectors;

    public GeometryName GeometryName => GeometryName.Trigonal;

    public bool IsAvailable(Atom centralAtom, Neighbor pointer, IReadOnlyList<Neighbor> neighbors) =>
        neighbors.Count < 3;

    public Result<Unit> Generate(
        Atom centralAtom,
        Neighbor pointer,
        IReadOnlyList<Neighbor> neighbors,
        List<Coordinate> result
    )
    {
        result.Clear();
        var (c, p) = (centralAtom.Coordinate.Value, pointer.Coordinate.Value);
        switch (neighbors.Count)
        {
            case 0:
                AddFacing(Vectors, c, p, L, result);
                break;
            case 1:
                AddAboutBond(Vectors, c, neighbors[0].Coordinate.Value, p, L, result);
                break;
            case 2:
                // Turns the template so that its first two directions go with the two bonds; real
                // bonds are seldom at exactly 120 degrees, hence the tolerance in the match below.
                var fit = Fit(Vectors[0], Vectors[1], c, neighbors[0].Coordinate.Value, neighbors[1].Coordinate.Value);
                // The index of the template direction the second neighbour lies on. Zero is
                // refused along with a failed match, because that direction belongs to the first
                // neighbour.
                var s = Match(Vectors, fit, c, neighbors[1].Coordinate.Value, ToleranceAngle);
                if (s <= 0)
                    return Unmatched();
                // Indices 0 and s are taken, which leaves one: s = 1 frees 2, and s = 2 frees 1.
                result.Add(new(c + L * Rotate(fit, Vectors[s == 1 ? 2 : 1])));
                break;
            // All three places are taken, so this succeeds with an empty list.
            case 3:
                break;
            default:
                return Result<Unit>.Fail(
                    new InvalidOperationException($"A trigonal atom has at most 3 neighbors, not {neighbors.Count}")
                );
        }

        return Unit.Default;
    }

    /// <summary>
    /// Shared with Tetrahedral. Both return it before adding a place, so the list is empty on this
    /// failure.
    /// </summary>
    internal static Result<Unit> Unmatched() =>
        Result<Unit>.Fail(new InvalidOperationException("Can't match current neighbors to hybridization"));
}

/// <summary>Four places, 109.47° apart.</summary>
public sealed class Tetrahedral : IGeometry
{
    public const float ToleranceAngle = 20;
    private const float A = 0.57735026f;
    private const float L = BondLengths.CarbonCarbonSp3BondLength;

    /// <summary>
    /// Alternate corners of a cube. A is 1/√3, which makes each a unit vector; the dot product of
    /// any two is -1/3, the cosine of 109.47 degrees.
    /// </summary>
    private static readonly Vector3[] Vectors = [new(A, -A, A), new(A, A, -A), new(-A, A, A), new(-A, -A, -A)];

    public static ReadOnlySpan<Vector3> TetrahedralVectors => Vectors;

    public GeometryName GeometryName => GeometryName.Tetrahedral;

    /// <summary>
    /// Four neighbours are still accepted; Generate then matches no case and succeeds with an empty
    /// list.
    /// </summary>
    public bool IsAvailable(Atom centralAtom, Neighbor pointer, IReadOnlyList<Neighbor> neighbors) =>
        neighbors.Count < 5;

    /// <exception cref="InvalidOperationException">Five or more neighbours.</exception>
    public Result<Unit> Generate(
        Atom centralAtom,
        Neighbor pointer,
        IReadOnlyList<Neighbor> neighbors,
        List<Coordinate> result
    )
    {
        if (neighbors.Count >= 5)
            throw new InvalidOperationException($"Can't generate hybridization with {neighbors.Count} bonds");

        result.Clear();
        var (c, p) = (centralAtom.Coordinate.Value, pointer.Coordinate.Value);
        switch (neighbors.Count)
        {
            case 0:
                AddFacing(Vectors, c, p, L, result);
                break;
            case 1:
                AddAboutBond(Vectors, c, neighbors[0].Coordinate.Value, p, L, result);
                break;
            case 2 or 3:
                // Two bonds are enough to fix the turn, so a third neighbour is only checked
                // against the fitted template.
                var fit = Fit(Vectors[0], Vectors[1], c, neighbors[0].Coordinate.Value, neighbors[1].Coordinate.Value);
                var s = Match(Vectors, fit, c, neighbors[1].Coordinate.Value, ToleranceAngle);
                var u =
                    neighbors.Count == 3 ? Match(Vectors, fit, c, neighbors[2].Coordinate.Value, ToleranceAngle) : -1;
                // Each neighbour needs a direction of its own: s and u may not be 0, which the
                // first neighbour holds, nor equal each other.
                if (s <= 0 || (neighbors.Count == 3 && (u <= 0 || u == s)))
                    return TrigonalPlanar.Unmatched();
                // Starts at 1 because index 0 is taken. With two neighbours u is -1 and excludes
                // nothing, so s = 1 yields places 2 and 3; with three, s = 1 and u = 3 yield only
                // place 2.
                for (var k = 1; k < Vectors.Length; k++)
                {
                    if (k != s && k != u)
                        result.Add(new(c + L * Rotate(fit, Vectors[k])));
                }

                break;
        }

        return Unit.Default;
    }
}

/// <summary>A geometry registered for its name, never offered and never built.</summary>
public abstract class UnofferedGeometry(GeometryName name) : IGeometry
{
    public GeometryName GeometryName => name;

    public bool IsAvailable(Atom centralAtom, Neighbor pointer, IReadOnlyList<Neighbor> neighbors) => false;

    public Result<Unit> Generate(
        Atom centralAtom,
        Neighbor pointer,
        IReadOnlyList<Neighbor> neighbors,
        List<Coordinate> result
    )
    {
        result.Clear();
        return Result<Unit>.Fail(new NotSupportedException($"{name.Value} guides are not offered"));
    }
}

public sealed class TrigonalBipyramidal() : UnofferedGeometry(GeometryName.TrigonalBipyramidal);

public sealed class Octahedral() : UnofferedGeometry(GeometryName.Octahedral);

/// <summary>The guide geometries by name, in the order they were registered.</summary>
public sealed class GeometryGenerator
{
    private readonly Dictionary<GeometryName, IGeometry> _geometries = [];
    /// <summary>
    /// Keeps the registration order for GetAvailableGeometries, as a dictionary promises none.
    /// </summary>
    private readonly List<IGeometry> _ordered = [];

    /// <exception cref="ArgumentException">Two geometries share a name.</exception>
    public GeometryGenerator(IEnumerable<IGeometry> geometries)
    {
        foreach (var geometry in geometries)
        {
            _geometries.Add(geometry.GeometryName, geometry);
            _ordered.Add(geometry);
        }
    }

    /// <summary>
    /// An unknown name fails before any geometry runs, so the caller's list keeps what it held.
    /// </summary>
    public Result<Unit> Generate(
        GeometryName geometryName,
        Atom centralAtom,
        Neighbor pointer,
        IReadOnlyList<Neighbor> neighbors,
        List<Coordinate> result
    ) =>
        _geometries.TryGetValue(geometryName, out var geometry)
            ? geometry.Generate(centralAtom, pointer, neighbors, result)
            : Result<Unit>.Fail(new KeyNotFoundException($"Couldn't find registered geometry for {geometryName}"));

    public GeometryName[] GetAvailableGeometries(
        Atom centralAtom,
        Neighbor pointer,
        IReadOnlyList<Neighbor> neighbors
    ) =>
        [
            .. _ordered
                .Where(each => each.IsAvailable(centralAtom, pointer, neighbors))
                .Select(each => each.GeometryName),
        ];
}
