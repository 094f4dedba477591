using System.Numerics;
using Tavrel.Application.Logs;
using Tavrel.Domain;
using Tavrel.Engine;
using Tavrel.Engine.Physics;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Keeps a box around the centres of some atoms, and finds the atom that a ray passes through best.</summary>
public sealed class AtomisticBoxCollider(BoxCollider boxCollider) : Behaviour
{
    private Vector3[] _coords = [];
    private float[] _radii = [];
    private Bounds _bounds;

    public void Compute(IReadOnlyCollection<AtomisticRenderData> atomisticRenderDatas)
    {
        _coords = [.. atomisticRenderDatas.SelectMany(data => data.Atoms.Positions.ToArray())];
        _radii = [.. atomisticRenderDatas.SelectMany(data => data.Atoms.Radii.ToArray())];
        _bounds = Bounds.Around(_coords);
        (boxCollider.Center, boxCollider.Size) = (_bounds.Center, _bounds.Size);
        Logging.Debug("AtomisticCollider bounds: {0}, {1}", _bounds.Center, _bounds.Size);
    }

    public Ray WorldToLocal(Ray ray)
    {
        var local = ray.Transform(Object.WorldToLocal);
        return local with { Direction = local.Direction.DirectionOrZero() };
    }

    public bool IntersectBB(Ray ray) => _bounds.Intersect(WorldToLocal(ray)) is not null;

    /// <summary>Of the atoms ahead that the ray passes through, the one whose centre it comes nearest, and how near.</summary>
    public (int AtomIndex, Angstrom Distance)? IntersectAtoms(Ray ray)
    {
        var (origin, direction) = WorldToLocal(ray);
        var (best, least) = (-1, float.PositiveInfinity);
        for (var i = 0; i < _coords.Length; i++)
        {
            var toCenter = _coords[i] - origin;
            var ahead = Vector3.Dot(toCenter, direction);
            var missSquared = (toCenter - direction * ahead).LengthSquared();
            if (ahead >= 0 && missSquared <= _radii[i] * _radii[i] && missSquared < least)
                (best, least) = (i, missSquared);
        }

        return best < 0 ? null : (best, new Angstrom(MathF.Sqrt(least)));
    }
}
