using System.Numerics;

namespace Tavrel.Engine.Physics;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A solid that rays and hands can find while it is running.</summary>
public abstract class Collider : Behaviour
{
    /// <summary>Null while the collider has no shape.</summary>
    public abstract Bounds? LocalBounds { get; }

    public Bounds? WorldBounds => LocalBounds?.Transform(Object.LocalToWorld);

    /// <summary>A ray that starts inside hits at distance 0.</summary>
    public RayHit? Raycast(Ray ray) =>
        Intersect(ray.Transform(Object.WorldToLocal)) is { } distance
            ? new RayHit(this, ray.At(distance), distance)
            : null;

    /// <summary>In the world: the point itself if it lies inside, and null while the collider has no shape.</summary>
    public Vector3? ClosestPoint(Vector3 point)
    {
        if (LocalBounds is null)
            return null;
        var local = Object.InverseTransformPoint(point);
        var closest = ClosestLocalPoint(local);
        return closest == local ? point : Object.TransformPoint(closest);
    }

    /// <summary>Whether the two solids meet, to within a tenth of a millimetre.</summary>
    public bool Touches(Collider other)
    {
        const int rounds = 8;
        const float tolerance = 1e-4f;

        // Projecting onto each convex solid in turn closes in on the gap between them.
        var point = Object.Position;
        for (var round = 0; round < rounds; round++)
        {
            if (other.ClosestPoint(point) is not { } theirs || ClosestPoint(theirs) is not { } own)
                return false;
            if (Vector3.Distance(own, theirs) <= tolerance)
                return true;
            point = own;
        }

        return false;
    }

    protected abstract float? Intersect(Ray local);

    protected abstract Vector3 ClosestLocalPoint(Vector3 local);

    protected override void OnEnabled() => World.Colliders.Add(this);

    protected override void OnDisabled() => World.Colliders.Remove(this);
}

public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds? LocalBounds => Size == Vector3.Zero ? null : Box;

    private Bounds Box => new(Center, Vector3.Abs(Size) / 2);

    protected override float? Intersect(Ray local) => LocalBounds?.Intersect(local);

    protected override Vector3 ClosestLocalPoint(Vector3 local) => Box.ClosestPoint(local);
}

public sealed class ConvexCollider : Collider
{
    public ConvexShape? Shape { get; set; }

    public override Bounds? LocalBounds => Shape?.Bounds;

    protected override float? Intersect(Ray local) => Shape?.Intersect(local);

    protected override Vector3 ClosestLocalPoint(Vector3 local) => Shape!.ClosestPoint(local);
}
