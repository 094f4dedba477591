using System.Numerics;
using Tavrel.Domain.Bonding;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>
/// The cylinders that show one bond and its order, for any frame: one for a single bond, two beside the axis for a double
/// bond, three for a triple bond, and for an aromatic double bond a full one and a short one inside its ring.
/// </summary>
internal readonly record struct BondLayout
{
    // All in Ångström, but for the two factors.
    private const float DoubleBondSpacing = 0.1f;
    private const float DoubleMinBondSizing = 0.025f;
    private const float DoubleBondFactor = 1.25f;
    private const float TripleBondSpacing = 0.2f;
    private const float TripleMinBondSizing = 0.015f;
    private const float AromaticSpacing = 0.35f;
    private const float AromaticSizing = 0.7f;
    private const float AromaticOffset = 0.4f;

    private const float ParallelTolerance = 1e-12f;

    /// <summary>In the order in which a record lists their cylinders.</summary>
    public enum Kind
    {
        Single,
        Double,
        Aromatic,
        Triple,
    }

    public CovalentBond Bond { get; private init; }
    public int CylinderCount => (int)Bond.Type;

    private float Radius { get; init; }
    private float InnerRadius { get; init; }

    /// <summary>From the axis to a side cylinder, or what is cut off each end of an aromatic bond's inner one.</summary>
    private float Spacing { get; init; }

    /// <summary>The side cylinders lie in its plane.</summary>
    private CovalentBond? Neighbour { get; init; }
    private int[]? Ring { get; init; }

    public static Kind KindOf(CovalentBond bond) =>
        bond.Type switch
        {
            BondType.Double => bond.Aromatic ? Kind.Aromatic : Kind.Double,
            BondType.Triple => Kind.Triple,
            _ => Kind.Single,
        };

    /// <param name="atomRadius">Side cylinders shrink to stay within the smaller of the bond's atoms.</param>
    /// <param name="isDrawn">Only a drawn neighbour orients a bond; null when all count.</param>
    public static BondLayout Of(
        BondGraph bonds,
        int index,
        float bondScale,
        Func<int, float> atomRadius,
        Func<CovalentBond, bool>? isDrawn
    )
    {
        var bond = bonds.All[index];
        var layout = new BondLayout { Bond = bond, Radius = bondScale };
        var kind = KindOf(bond);
        if (kind == Kind.Single)
            return layout;
        if (kind == Kind.Aromatic)
            return layout with
            {
                InnerRadius = bondScale * AromaticSizing,
                Spacing = AromaticOffset,
                Ring = bonds.Rings.Around(index),
            };

        var room = MathF.Min(atomRadius(bond.Atom1), atomRadius(bond.Atom2));
        var (radius, maxSpacing) =
            kind == Kind.Double
                ? (MathF.Max(room * bondScale * DoubleBondFactor, DoubleMinBondSizing), DoubleBondSpacing)
                : (MathF.Max(room * bondScale, TripleMinBondSizing), TripleBondSpacing);
        return layout with
        {
            Radius = radius,
            Spacing = MathF.Min(maxSpacing, room - radius),
            Neighbour = bonds.FirstNeighbour(bond, isDrawn),
        };
    }

    /// <summary>The highlight around a bond.</summary>
    /// <param name="thickness">In units of <see cref="HighlightThickness"/>.</param>
    public static BondLayout Shell(
        BondGraph bonds,
        int index,
        float bondScale,
        Func<int, float> atomRadius,
        float thickness
    )
    {
        var core = Of(bonds, index, bondScale, atomRadius, isDrawn: null);
        return core with
        {
            Radius = core.Radius + thickness * HighlightThickness,
            InnerRadius = core.InnerRadius + thickness * HighlightThickness,
            Spacing = KindOf(core.Bond) switch
            {
                Kind.Double => MathF.Min(DoubleBondSpacing, bondScale - core.Radius),
                Kind.Aromatic => AromaticOffset - HighlightThickness,
                _ => core.Spacing,
            },
        };
    }

    public void AddTo(
        AtomisticRenderData.BondColumns cylinders,
        ScenePositions positions,
        Vector3 startColor,
        Vector3 endColor
    )
    {
        Span<Vector3> starts = stackalloc Vector3[3],
            ends = stackalloc Vector3[3];
        Place(positions, starts, ends);
        for (var i = 0; i < CylinderCount; i++)
        {
            var radius = i > 0 && KindOf(Bond) == Kind.Aromatic ? InnerRadius : Radius;
            cylinders.Add(new(starts[i], ends[i], startColor, endColor, radius, Bond.Type));
        }
    }

    /// <summary>Writes the ends of the first <see cref="CylinderCount"/> cylinders.</summary>
    public void Place(ScenePositions positions, Span<Vector3> starts, Span<Vector3> ends)
    {
        var (start, end) = (positions[Bond.Atom1], positions[Bond.Atom2]);
        (starts[0], ends[0]) = (start, end);
        var kind = KindOf(Bond);
        if (kind == Kind.Single)
            return;

        var direction = (end - start).Direction();
        if (kind == Kind.Aromatic)
        {
            var inward = Ring is null
                ? Vector3.Zero
                : (positions.Centroid(Ring) - (start + end) / 2).Direction() * AromaticSpacing;
            (starts[1], ends[1]) = (start + direction * Spacing + inward, end - direction * Spacing + inward);
            return;
        }

        var side = SideDirection(direction, PlaneVector(positions)) * Spacing;
        var first = CylinderCount - 2;
        (starts[first], ends[first]) = (start + side, end + side);
        (starts[first + 1], ends[first + 1]) = (start - side, end - side);
    }

    private static Vector3 SideDirection(Vector3 direction, Vector3 plane)
    {
        var side = Vector3.Cross(direction, Vector3.Cross(direction, plane));
        if (side.LengthSquared() > ParallelTolerance)
            return Vector3.Normalize(side);

        // A straight chain has no plane. Along the x axis, an offset in x would hide its cylinders in one another.
        return MathF.Abs(direction.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY;
    }

    private Vector3 PlaneVector(ScenePositions positions)
    {
        if (Neighbour is not var (from, to, _, _))
            return Vector3.UnitY;
        var plane = (positions[to] - positions[from]).Direction();
        return from == Bond.Atom1 ? -plane : plane;
    }
}
