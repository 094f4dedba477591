/*
 * Checks that FacingTriangles leaves out the triangles turned away from an eye, once by geometry
 * and once by picture. The first test walks the full triangle list next to the kept one and judges
 * each triangle again with Facing, which works in doubles through Vector3d. The second draws one
 * mesh with and without its back faces and compares the bytes. Both take their mesh from
 * BumpyBall, whose winding has to face outwards, since the sign of Facing and the choice of faces
 * depend on it.
 */
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

namespace Tavrel.Infrastructure.Tests.Display.EntryRendering.Surfaces;

public sealed class FacingTrianglesTests
{
    /// <summary>
    /// BumpyBall's radius stays between 1.7 and 2.3, so each of these eyes is outside it. The third
    /// is the nearest, about 4.3 from the centre.
    /// </summary>
    public static TheoryData<float, float, float> Eyes =>
        new()
        {
            { 0, 0, 40 },
            { 30, -20, 25 },
            { -3, 2.5f, 1.8f },
            { 0.01f, 100, 0 },
        };

    [Theory]
    [MemberData(nameof(Eyes))]
    public void Every_triangle_that_faces_the_eye_is_kept_in_order_and_the_clear_back_faces_are_left_out(
        float x,
        float y,
        float z
    )
    {
        // Gives 61 * (2 + 2 * 38) = 4758 triangles, which sets the bounds for the count of dropped
        // ones below.
        var (vertices, triangles) = BumpyBall(rings: 40, segments: 61);
        var eye = new Vector3(x, y, z);
        var kept = new FacingTriangles(vertices, triangles).Toward(eye).ToArray();

        // Worked out again in doubles: the side of the plane that the eye is on, as a share of its distance.
        var (next, dropped) = (0, 0);
        // One pass is enough because the kept list must be a subsequence of the full one. Index
        // next stands at the first kept corner not yet matched and moves on by three only when the
        // current triangle equals it, so a reordered or altered triangle stops it for good.
        for (var triangle = 0; 3 * triangle < triangles.Length; triangle++)
        {
            var corners = triangles.AsSpan(3 * triangle, 3).ToArray();
            var isKept = next < kept.Length && kept.AsSpan(next, 3).SequenceEqual(corners);
            next += isKept ? 3 : 0;
            // Results from -0.01 to 0 pass either way, because rounding in floats may put a nearly
            // edge-on triangle on either side.
            var facing = Facing(vertices, corners, eye);
            if (facing > 0)
                Assert.True(isKept, $"Triangle {triangle} faces the eye, {facing}, and was left out.");
            else if (facing < -0.01)
                Assert.False(isKept, $"Triangle {triangle} faces away, {facing}, and was kept.");
            dropped += isKept ? 0 : 1;
        }

        // Shows that the kept list held nothing beyond the triangles matched in order.
        Assert.Equal(kept.Length, next);
        // Guards against a filter that keeps or drops nearly everything. For 4758 triangles the
        // range is 1189 to 3568.
        Assert.InRange(dropped, triangles.Length / 3 / 4, triangles.Length / 3 * 3 / 4);
    }

    [Fact]
    public void A_surface_seen_from_outside_draws_the_same_picture_without_its_back_faces()
    {
        using var studio = new Studio([], Studio.HiddenWindow);
        var (vertices, triangles) = BumpyBall(rings: 60, segments: 90);
        // The red channel follows x, so a change in which part of the surface is seen also changes
        // colours. With x within 2.3 of zero it runs from about 13 to 243 and fits a byte.
        var surface = new SurfaceMesh(
            vertices,
            [.. vertices.Select(Vector3.Normalize)],
            triangles,
            [.. vertices.Select(vertex => new Rgba32((byte)(128 + 100 * vertex.X / 2), 180, 90, 255))],
            [.. vertices.Select(_ => 0.8f)],
            Percentage.Full,
            IsWireframe: false
        );
        var renderer = studio.World.Instantiate(SurfaceRenderer.TemplateName).Require<SurfaceRenderer>();
        renderer.Object.Place(new Vector3(0.1f, 0, 1), Rotations.FromEuler(20, 35, 0), 0.12f);
        studio.Do(() => _ = renderer.RenderSurface(surface));

        using var withoutBackFaces = studio.Picture("bumpy-ball");
        // Only this flag changes between the two pictures, so any difference in their bytes comes
        // from the back faces.
        renderer.LeavesOutBackFaces = false;
        using var everyTriangle = studio.Picture();

        // The corner pixel serves as background. Counting the pixels that differ from it makes
        // sure the ball is in view, as two empty pictures would be equal too.
        var sky = everyTriangle.GetPixel(0, 0);
        Assert.InRange(everyTriangle.Pixels.Count(pixel => pixel != sky), 50_000, 500_000);
        Assert.Equal(everyTriangle.Bytes, withoutBackFaces.Bytes);
    }

    /// <summary>
    /// Returns the sine of the angle at which the line from the first corner to the eye rises from
    /// the triangle's plane. It is positive on the side the winding faces, and -0.01 is about 0.6
    /// degrees behind the plane.
    /// </summary>
    private static double Facing(Vector3[] vertices, uint[] corners, Vector3 eye)
    {
        var (a, b, c) = (At(corners[0]), At(corners[1]), At(corners[2]));
        var normal = Vector3d.Cross(b - a, c - a);
        var toEye = Of(eye) - a;
        return Vector3d.Dot(normal, toEye) / (normal.Length * toEye.Length);

        Vector3d At(uint vertex) => Of(vertices[vertex]);
    }

    private static Vector3d Of(Vector3 point) => new(point.X, point.Y, point.Z);

    /// <summary>A closed ball with dents and bumps, whose triangles face outwards.</summary>
    private static (Vector3[] Vertices, uint[] Triangles) BumpyBall(int rings, int segments)
    {
        // The pole at -z is vertex 0, the rings follow one after another, and the pole at +z comes
        // last. The index arithmetic in At relies on this order.
        List<Vector3> vertices = [new(0, 0, -Radius(0, 0))];
        for (var ring = 1; ring < rings; ring++)
        for (var segment = 0; segment < segments; segment++)
        {
            var (polar, azimuth) = (MathF.PI * ring / rings, 2 * MathF.PI * segment / segments);
            var radius = Radius(polar, azimuth);
            vertices.Add(
                radius
                    * new Vector3(
                        MathF.Sin(polar) * MathF.Cos(azimuth),
                        MathF.Sin(polar) * MathF.Sin(azimuth),
                        -MathF.Cos(polar)
                    )
            );
        }

        vertices.Add(new Vector3(0, 0, Radius(MathF.PI, 0)));
        var last = (uint)vertices.Count - 1;
        List<uint> triangles = [];
        for (var segment = 0u; segment < segments; segment++)
        {
            // Wraps the last segment round to the first, which closes the seam without doubled
            // vertices.
            var next = (segment + 1) % (uint)segments;
            // The two fans run in opposite directions round the axis, so that the normals point to
            // -z at the first pole and to +z at the last.
            triangles.AddRange([0, At(1, next), At(1, segment)]);
            triangles.AddRange([last, At(rings - 1, segment), At(rings - 1, next)]);
            for (var ring = 1; ring < rings - 1; ring++)
            {
                triangles.AddRange([At(ring, segment), At(ring, next), At(ring + 1, next)]);
                triangles.AddRange([At(ring, segment), At(ring + 1, next), At(ring + 1, segment)]);
            }
        }

        return ([.. vertices], [.. triangles]);

        // Skips the pole at index 0. With 61 segments, ring 1 starts at 1 and ring 2 at 62.
        uint At(int ring, uint segment) => (uint)(1 + (ring - 1) * segments + segment);
        static float Radius(float polar, float azimuth) => 2 + 0.3f * MathF.Sin(5 * polar) * MathF.Sin(4 * azimuth);
    }

    private readonly record struct Vector3d(double X, double Y, double Z)
    {
        public double Length => Math.Sqrt(Dot(this, this));

        public static Vector3d operator -(Vector3d a, Vector3d b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        public static double Dot(Vector3d a, Vector3d b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;

        public static Vector3d Cross(Vector3d a, Vector3d b) =>
            new(a.Y * b.Z - a.Z * b.Y, a.Z * b.X - a.X * b.Z, a.X * b.Y - a.Y * b.X);
    }
}
