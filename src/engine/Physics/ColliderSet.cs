/*
 * Keeps the colliders that join in OnEnabled and leave in OnDisabled, and answers ray casts by
 * testing them one after another.
 */
using System.Runtime.InteropServices;

namespace Tavrel.Engine.Physics;

/// <summary>The running colliders of a world.</summary>
public sealed class ColliderSet
{
    private readonly List<Collider> _colliders = [];

    /// <summary>
    /// A view of the list's own storage, so don't add or remove colliders while holding it.
    /// </summary>
    public ReadOnlySpan<Collider> All => CollectionsMarshal.AsSpan(_colliders);

    /// <summary>The nearest hit among the colliders that <paramref name="accept"/> lets through.</summary>
    public RayHit? Raycast(Ray ray, float reach = float.PositiveInfinity, Func<Collider, bool>? accept = null)
    {
        RayHit? nearest = null;
        foreach (var collider in _colliders)
        {
            // Strict, so a hit exactly at reach is dropped and the earlier-added of two equal hits
            // wins.
            if (accept?.Invoke(collider) != false && collider.Raycast(ray) is { } hit && hit.Distance < reach)
                (nearest, reach) = (hit, hit.Distance);
        }

        return nearest;
    }

    internal void Add(Collider collider) => _colliders.Add(collider);

    internal void Remove(Collider collider) => _colliders.Remove(collider);
}
