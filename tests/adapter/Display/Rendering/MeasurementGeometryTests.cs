/*
 * Checks the line parts built for dashed lines, angles, dihedrals and the torsion indicator. Each
 * test places points so that the answer can be worked out by hand, calls one static method and
 * reads the returned parts by position. Dashes of an arc are told from the other lines by their
 * radius of 0.02.
 */
using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Display.Rendering.Annotations;

namespace Tavrel.Adapter.Tests.Display.Rendering;

public sealed class MeasurementGeometryTests
{
    /// <summary>
    /// One dash is centred on the middle and the pattern repeats every 0.5 both ways, cut at the
    /// ends: length 0.8 gives 0.4 ± 0.15 and 0.05 at each end. Zero length still gives one dash,
    /// NaN none.
    /// </summary>
    [Theory]
    [InlineData(0, "0-0")]
    [InlineData(0.3f, "0-0.3")]
    [InlineData(0.5f, "0.1-0.4")]
    [InlineData(0.8f, "0-0.05 0.25-0.55 0.75-0.8")]
    [InlineData(2, "0-0.15 0.35-0.65 0.85-1.15 1.35-1.65 1.85-2")]
    [InlineData(float.NaN, "")]
    public void Dashes_are_laid_symmetrically(float length, string expected)
    {
        var dashes = Dashes.CalculateSymmetricDashedLineSegments(Vector3.Zero, new(length, 0, 0), 0.3f, 0.2f);

        Assert.Equal(expected, string.Join(' ', dashes.Select(dash => $"{dash.Start.X:0.###}-{dash.End.X:0.###}")));
    }

    [Fact]
    public void A_right_angle_is_two_arms_and_nine_chords()
    {
        var angle = MeasurementGeometry.Angle(new(3, 0, 0), Vector3.Zero, new(0, 2, 0), Vector3.One);

        var parts = angle.AngleAnnotationParts;
        Assert.Equal(90, angle.Angle, 1e-3f);
        Assert.Equal([0.01f, .. Enumerable.Repeat(0.02f, 9), 0.01f], parts.Select(part => part.Radius));
        Assert.Equal((Vector3.UnitX, Vector3.UnitY), (parts[1].StartPosition, parts[9].EndPosition));
        // Dashes and gaps of 0.1 radian centred on π/4 put the second dash at π/4 − 0.05 − 3 × 0.2
        // = 0.1354.
        Near.Equal(new(MathF.Cos(0.1354f), MathF.Sin(0.1354f), 0), parts[2].StartPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    [InlineData(-60)]
    [InlineData(180)]
    public void A_dihedral_has_no_sign_and_wings_that_end_on_its_outer_bonds(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        // Measured from the z axis, the first bond reaches out 2 and the last only 0.5, either
        // side of the arc's radius of 1.
        var (first, last) = (new Vector3(2, 0, -1), new Vector3(cos / 2, sin / 2, 2.5f));

        var dihedral = MeasurementGeometry.Dihedral(first, Vector3.Zero, new(0, 0, 2), last, Vector3.One);

        var parts = dihedral.AngleAnnotationParts;
        Assert.Equal(MathF.Abs(degrees), dihedral.Angle, 1e-3f);
        Assert.All(
            parts.Where(part => part.Radius == 0.02f),
            dash => Assert.Equal(1, Vector3.Distance(dash.EndPosition, Vector3.UnitZ), 1e-4f)
        );
        // Assert.All passes on an empty sequence, so this demands a dash even at 0 degrees.
        Assert.Contains(parts, part => part.Radius == 0.02f);

        // The first bond reaches under the arc's end; the last is too short, so its wing steps across to it.
        Near.Equal(new(1, 0, -0.5f), parts[^3].EndPosition);
        Near.Equal(new(cos, sin, 2.5f), parts[^2].EndPosition);
        Near.Equal(last, parts[^1].EndPosition);
    }

    [Fact]
    public void Coinciding_and_collinear_points_give_finite_lines()
    {
        var angles = new[]
        {
            MeasurementGeometry.Angle(Vector3.One, Vector3.One, Vector3.Zero, Vector3.One),
            MeasurementGeometry.Dihedral(-Vector3.UnitZ, Vector3.Zero, Vector3.UnitZ, Vector3.One, Vector3.One),
        };

        Assert.All(angles, angle => Assert.Equal(0, angle.Angle));
        Assert.All(
            angles.SelectMany(angle => angle.AngleAnnotationParts),
            part => Assert.True(float.IsFinite((part.StartPosition + part.EndPosition).Length()))
        );
    }

    [Theory]
    [InlineData(30, 6)]
    [InlineData(12, 4)]
    [InlineData(-90, 18)]
    public void The_torsion_indicator_sweeps_in_steps_of_five_degrees(float degrees, int steps)
    {
        // Only the part of (3, 0, 7) across the axis counts, so the sweep starts towards +X.
        // Twelve degrees would fit in three steps but must take four. Angle drops the sign and
        // EndPos keeps it: −90 ends at (1, 0, 1).
        var indicator = MeasurementGeometry.TorsionIndicator(Vector3.One, Vector3.UnitZ, new(3, 0, 7), degrees);

        var (sin, cos) = float.SinCosPi(degrees / 180);
        Assert.Equal((steps + 2, MathF.Abs(degrees)), (indicator.AngleAnnotationParts.Count, indicator.Angle));
        Near.Equal(new(1 + cos, 1 + sin, 1), indicator.EndPos);
    }
}
