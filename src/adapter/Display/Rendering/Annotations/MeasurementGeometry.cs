/*
 * Builds the segments, measured values and anchor points that draw distances, angles, dihedrals
 * and torsion drags. Distance and Angle get their dashes from Dashes and, when given a load, add
 * their number of segments to it. Dihedral reduces its four points to a plain angle through
 * DihedralArc, has Angle draw that, and then appends solid lines. TorsionIndicator takes no load
 * and makes its arc from short chords. No state is kept between calls.
 */
using System.Numerics;
using Tavrel.Adapter.LoadManagement.Loads;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Adapter.Display.Rendering.Annotations;

/// <summary>The lines of stored and live measurements. A live one passes no load.</summary>
internal static class MeasurementGeometry
{
    // In Ångström.
    public const float ArcRadius = 1;
    private const float ArcDashLength = 0.1f;
    private const float ArcGapLength = 0.1f;
    private const float ArcDashRadius = 0.02f;
    /// <summary>
    /// Arms, bonds and wings are drawn at this radius, half that of the arc's dashes, so the arc
    /// stands out.
    /// </summary>
    private const float HalfArcDashRadius = 0.01f;

    /// <summary>
    /// Compared with a squared length in Å: a bond that strays less than 0.0001 Å from the axis
    /// counts as parallel.
    /// </summary>
    private const float ParallelTolerance = 1e-8f;
    private const float IndicatorStepDegrees = 5;
    private const int MinIndicatorSteps = 4;

    private static readonly Vector3 Grey = new(0.5f);
    private static readonly Vector3 Cyan = new(0, 1, 1);

    public static DistanceAnnotationRenderData Distance(
        Vector3 start,
        Vector3 end,
        Vector3 color,
        CompositeLoad? load = null
    ) =>
        new(
            DashedLine(start, end, color, Dashes.LineDashLength, Dashes.LineGapLength, load),
            Vector3.Distance(start, end),
            start,
            end
        );

    public static List<DashedLinePart> DashedLine(
        Vector3 start,
        Vector3 end,
        Vector3 color,
        float dashLength,
        float gapLength,
        CompositeLoad? load
    )
    {
        var dashes = Dashes.CalculateSymmetricDashedLineSegments(start, end, dashLength, gapLength);
        load?.Add(new InteractionLoad(dashes.Count));
        return dashes.ConvertAll(dash => new DashedLinePart(dash.Start, dash.End, color, Dashes.LineDashRadius));
    }

    /// <summary>An arm, the dashed arc and the other arm.</summary>
    public static AngleAnnotationRenderData Angle(
        Vector3 start,
        Vector3 vertex,
        Vector3 end,
        Vector3 color,
        CompositeLoad? load = null
    )
    {
        // Both arms point away from the vertex; reversing one would turn the angle into its
        // supplement.
        var (from, to) = (start - vertex, end - vertex);
        var arc = Dashes.CalculateSymmetricDashedArcSegments(vertex, from, to, ArcRadius, ArcDashLength, ArcGapLength);
        DashedLinePart[] parts =
        [
            Thin(vertex, start, color),
            .. arc.Select(dash => new DashedLinePart(dash.Start, dash.End, color, ArcDashRadius)),
            Thin(vertex, end, color),
        ];
        load?.Add(new InteractionLoad(parts.Length));
        return new(parts, float.RadiansToDegrees(from.AngleTo(to)), start, vertex, end);
    }

    /// <summary>The unsigned angle about the middle of the central bond, the three bonds, and a wing to each outer bond.</summary>
    public static AngleAnnotationRenderData Dihedral(
        Vector3 p0,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3,
        Vector3 color,
        CompositeLoad? load = null
    )
    {
        var axis = (p2 - p1).Direction();
        // The arc's ends lie on the unit circle about the middle of the bond, not at the outer
        // atoms, which is why wings are needed to tie them to the outer bonds.
        var (start, middle, end) = DihedralArc(p0, p1, p2, p3);
        var angle = Angle(start, middle, end, color, load);
        (Vector3 Start, Vector3 End)[] lines =
        [
            (p0, p1),
            (p1, p2),
            (p2, p3),
            .. Wing(angle.StartPos, axis, p1, p0 - p1),
            .. Wing(angle.EndPos, axis, p2, p3 - p2),
        ];
        // Only the segments are replaced. The value and the anchor points stay those of the plain
        // angle, so a label follows the arc.
        return angle with
        {
            AngleAnnotationParts =
            [
                .. angle.AngleAnnotationParts,
                .. lines.Select(line => Thin(line.Start, line.End, color)),
            ],
        };
    }

    /// <summary>A dihedral as a plain angle: from the middle of the central bond, square to it, towards each outer atom.</summary>
    public static (Vector3 Start, Vector3 Vertex, Vector3 End) DihedralArc(
        Vector3 p0,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3
    )
    {
        // Both outer bonds are taken outwards from the central one, so eclipsed outer atoms give 0
        // degrees and opposite ones 180.
        var (axis, middle) = ((p2 - p1).Direction(), (p1 + p2) / 2);
        return (middle + Across(axis, p0 - p1), middle, middle + Across(axis, p3 - p2));
    }

    /// <summary>A grey arm where the drag began, a solid arc, and an arm where it is now.</summary>
    /// <param name="axis">Of unit length.</param>
    public static AngleAnnotationRenderData TorsionIndicator(
        Vector3 pivot,
        Vector3 axis,
        Vector3 direction,
        float degrees
    )
    {
        // Taking off the part along the axis puts the arm in the plane of rotation. A direction
        // parallel to the axis leaves nothing, hence the fallback below.
        var reference = (direction - Vector3.Dot(axis, direction) * axis).Direction();
        if (reference == Vector3.Zero)
            reference = Vector3.UnitX;

        // One chord per full 5 degrees, but at least four: 90 degrees gives 18 chords, 12 degrees
        // gives 4 of 3 degrees each. A non-finite angle never reaches the cast to int.
        var steps = Math.Max(
            MinIndicatorSteps,
            float.IsFinite(degrees) ? (int)(MathF.Abs(degrees) / IndicatorStepDegrees) : 0
        );
        var (start, end) = (pivot + reference, PointAt(steps));
        var arc = Enumerable
            .Range(0, steps)
            .Select(step => new DashedLinePart(PointAt(step), PointAt(step + 1), Cyan, ArcDashRadius));
        // The sign of the angle only decides which way the arc turns; the value shown is its size.
        return new([Thin(pivot, start, Grey), .. arc, Thin(pivot, end, Cyan)], MathF.Abs(degrees), start, pivot, end);

        // Step 0 is the reference arm and the last step the full angle. Neighbouring chords share
        // a point, which leaves no gaps.
        Vector3 PointAt(int step) =>
            pivot + reference.RotatedAbout(axis, float.DegreesToRadians(degrees * step / steps));
    }

    private static DashedLinePart Thin(Vector3 start, Vector3 end, Vector3 color) =>
        new(start, end, color, HalfArcDashRadius);

    /// <summary>
    /// For a unit axis the two products leave the bond without its part along the axis: bond (3, 4,
    /// 0) and axis (0, 1, 0) give (3, 0, 0) before scaling.
    /// </summary>
    private static Vector3 Across(Vector3 axis, Vector3 bond) =>
        Vector3.Cross(axis, Vector3.Cross(bond, axis)).Direction();

    /// <summary>From an end of the arc along the axis to the outer bond, with a step across when it passes the bond by.</summary>
    private static (Vector3 Start, Vector3 End)[] Wing(Vector3 arcEnd, Vector3 axis, Vector3 bondStart, Vector3 bond)
    {
        var across = Vector3.Cross(axis, bond);
        if (across.LengthSquared() < ParallelTolerance)
            return [];

        // Seen along the axis, this is how far along the bond the arc's end falls. In a dihedral,
        // a bond reaching 1.25 Å sideways gives 0.8 and is met directly; one reaching 0.8 Å gives
        // 1.25, so the line stops level with the outer atom and a second one steps 0.2 Å across to
        // it.
        var share = Vector3.Dot(Vector3.Cross(axis, arcEnd - bondStart), across) / across.LengthSquared();
        var onBond = bondStart + bond * Math.Clamp(share, 0, 1);
        var corner = arcEnd + axis * Vector3.Dot(axis, onBond - arcEnd);
        return share is >= 0 and <= 1 ? [(arcEnd, corner)] : [(arcEnd, corner), (corner, onBond)];
    }
}
