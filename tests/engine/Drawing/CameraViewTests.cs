/*
 * Checks that three ways through a CameraView agree: the matrices used for drawing, Project and
 * RayThrough. Points given in the camera's own space are taken to the world by its pose and sent
 * through each way, for several aspects and lens offsets.
 */
using System.Numerics;
using Tavrel.Engine.Drawing;

namespace Tavrel.Engine.Tests.Drawing;

public sealed class CameraViewTests
{
    private static readonly Vector3[] Points = [new(0, 0, 1), new(0.3f, -0.2f, 2), new(-0.5f, 0.4f, 1.5f)];

    [Theory]
    [InlineData(1.778f, 0, 0)]
    [InlineData(1.778f, 0.3f, 0)]
    [InlineData(1.333f, 0.49f, 0.42f)]
    [InlineData(1.333f, 0, 0.5f)]
    [InlineData(0.8f, -0.2f, -0.3f)]
    public void What_the_projection_draws_is_where_the_view_projects_it_and_where_its_ray_points(
        float aspect,
        float shift,
        float rise
    )
    {
        var view = new CameraView
        {
            Pose = new Pose(new Vector3(1, 2, 3), Quaternion.CreateFromYawPitchRoll(0.4f, -0.2f, 0.1f)),
            Aspect = aspect,
            LensShift = shift,
            LensRise = rise,
        };

        foreach (var local in Points)
        {
            var world = view.Pose.TransformPoint(local);
            var projected = view.Project(world);
            var clip = Vector4.Transform(new Vector4(world, 1), view.ViewMatrix * view.ProjectionMatrix);
            // Clip space runs from -1 to 1 with y up, the view's coordinates from 0 to 1 with y
            // down, hence the flipped sign.
            var drawn = new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) / 2;
            Assert.True(Vector2.Distance(drawn, projected.AsVector2()) < 1e-5f, $"{local}: drawn at {drawn}.");

            var ray = view.RayThrough(projected.AsVector2());
            var towards = Vector3.Normalize(world - view.Pose.Position);
            // A dot product of 0.999999 allows about 0.08 degrees between the two directions.
            Assert.True(Vector3.Dot(towards, ray.Direction) > 0.999999f, $"{local}: the ray misses it.");
        }

        // Straight ahead stands where the shift and the rise put it, and the field of view around it stays whole.
        var ahead = view.Project(view.Pose.TransformPoint(Vector3.UnitZ)).AsVector2();
        // A shift of 0.3 puts straight ahead at x = 0.65, and a rise of 0.5 at y = 0.25.
        Assert.True(
            Vector2.Distance(new Vector2(1 + shift, 1 - rise) / 2, ahead) < 1e-5f,
            $"Straight ahead at {ahead}."
        );
        // At depth 1 the field of view reaches this far from the axis.
        var radius = MathF.Tan(float.DegreesToRadians(view.FieldOfView) / 2);
        foreach (var edge in (Vector3[])[new(radius, 0, 1), new(-radius, 0, 1), new(0, radius, 1), new(0, -radius, 1)])
        {
            var seen = view.Project(view.Pose.TransformPoint(edge)).AsVector2();
            Assert.InRange(seen.X, -1e-5f, 1 + 1e-5f);
            Assert.InRange(seen.Y, -1e-5f, 1 + 1e-5f);
        }
    }
}
