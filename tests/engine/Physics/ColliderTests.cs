/*
 * Checks colliders against each other and against distances worked out by hand. One test compares
 * a hull baked from a box with the box itself under random rays, and the other narrows a
 * world-wide raycast step by step. Each test builds its own world.
 */
using System.Numerics;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.Physics;

namespace Tavrel.Engine.Tests.Physics;

public sealed class ColliderTests
{
    [Fact]
    public void The_hull_of_a_box_answers_as_the_box_does()
    {
        using var world = new World();
        var holder = world.CreateObject("holder").Place(new(1, 2, 3), Rotations.FromEuler(20, 40, 60), scale: 0.5f);
        var size = new Vector3(2, 4, 6);
        var box = holder.Add(new BoxCollider { Size = size });
        var hull = holder.Add(new ConvexCollider { Shape = ConvexShape.Bake(Shapes.Box(size)) });
        var random = new Random(1);
        var hits = 0;

        for (var i = 0; i < 500; i++)
        {
            // Origins lie up to 3 units from the holder on each axis, so some rays can start
            // inside the scaled 1 x 2 x 3 box.
            var ray = new Ray(holder.Position + 3 * Next(), Vector3.Normalize(Next()));
            Near.Equal(box.ClosestPoint(ray.Origin)!.Value, hull.ClosestPoint(ray.Origin));
            // A miss counts as -1, so a hit on one side only fails.
            Assert.Equal(box.Raycast(ray)?.Distance ?? -1, hull.Raycast(ray)?.Distance ?? -1, 1e-3f);
            hits += box.Raycast(ray) is null ? 0 : 1;
        }

        // Without this, 500 shared misses would pass.
        Assert.InRange(hits, 20, 480);

        Vector3 Next() => new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;
    }

    [Fact]
    public void A_ray_finds_the_nearest_running_collider_at_its_world_distance()
    {
        using var world = new World();
        var far = world.CreateObject("far").Place(new(0, 0, 10), scale: 4).Add<BoxCollider>();
        var near = world.CreateObject("near").Place(new(0, 0, 3)).Add(new ConvexCollider());
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.Equal(new RayHit(far, new(0, 0, 8), 8), world.Colliders.Raycast(ray));

        near.Shape = ConvexShape.Bake(Shapes.Sphere(1));
        Assert.Equal(2, world.Colliders.Raycast(ray)!.Value.Distance, 1e-4f);
        // The ray passes 1.27 from the sphere's axis: outside radius 1, though inside its bounding
        // box.
        Assert.Null(near.Raycast(ray with { Origin = new(0.9f, 0.9f, 0) }));

        near.Enabled = false;
        // The far box's front is at 8, beyond the reach.
        Assert.Null(world.Colliders.Raycast(ray, reach: 7));
    }
}
