/*
 * Samples the curve and its derivative once, at construction, into a single line mesh, and draws
 * it with a small sphere at each control point. Fewer than 4 control points make the constructor
 * throw, as the degree is 3. The array is read again at each draw, so later changes to it move the
 * spheres but not the curve.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Graphics.Splines;

/// <summary>A development aid: a cubic spline that runs from green to red, with its tangents and control points.</summary>
public sealed class BSplineGizmo(Vector3[] controlPoints, float[]? weights = null) : Behaviour
{
    private const int SamplesPerPoint = 10;
    private const float PointRadius = 0.1f;

    private readonly Material _lineMaterial = new(Shader.Unlit) { Blend = Blend.Alpha, Cull = Cull.None };
    private readonly Mesh _point = new Procedural.IcosphereBuilder(Radius: PointRadius).Build();

    public Mesh Lines { get; } = CreateLines(BSpline.CreateOpenUniform(controlPoints, degree: 3, weights));

    protected override void OnDraw(DrawList draws)
    {
        draws.Add(Lines, _lineMaterial, Object.LocalToWorld);
        foreach (var point in controlPoints)
            draws.Add(_point, _lineMaterial, Matrix4x4.CreateTranslation(point) * Object.LocalToWorld);
    }

    private static Mesh CreateLines(BSpline spline)
    {
        var count = SamplesPerPoint * spline.PointCount;
        var (points, tangents) = (new Vector3[count], new Vector3[count]);
        spline.Interpolate(points);
        // Both curves span the same parameter range, so tangents[i] belongs to points[i].
        spline.Derivative.Interpolate(tangents);

        var samples = Enumerable.Range(0, count).ToArray();
        var colors = Array.ConvertAll(
            samples,
            i => new Rgba((float)i / count, 1 - (float)i / count, 0, 0.8f).ToBytes()
        );
        // The first count positions lie on the curve and the rest are the tips of the tangents: 4
        // control points give 40 samples, 80 positions and 39 + 40 lines.
        return new Mesh
        {
            Topology = Topology.Lines,
            Positions = [.. points, .. samples.Select(i => points[i] + tangents[i].DirectionOrZero())],
            Colors = [.. colors, .. colors],
            Indices =
            [
                .. samples[1..].SelectMany(i => new[] { i - 1, i }),
                .. samples.SelectMany(i => new[] { i, count + i }),
            ],
        };
    }
}
