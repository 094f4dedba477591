/*
 * Collects a transform and a colour for each copy in two parallel lists, which BuildBatches slices
 * into instance buffers. Clear empties only the lists, so the batches keep their last content
 * until BuildBatches runs again.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Placed and coloured copies of one shape, cut into draws that are small enough for a browser.</summary>
internal sealed class ShapeBatches
{
    public const int InstanceBatchSize = 1023;

    private readonly List<Matrix4x4> _places = [];
    private readonly List<Vector3> _colors = [];

    public List<Instances> Batches { get; } = [];

    public void Clear()
    {
        _places.Clear();
        _colors.Clear();
    }

    public void Add(in Matrix4x4 place, Vector3 color)
    {
        _places.Add(place);
        _colors.Add(color);
    }

    public void BuildBatches(Bounds? bounds)
    {
        var used = 0;
        for (var start = 0; start < _places.Count; start += InstanceBatchSize)
        {
            // Batches from the previous build are refilled first, and new ones are made only when
            // those run out.
            if (used == Batches.Count)
                Batches.Add(new Instances());
            // The last batch takes the remainder: 2500 copies give 1023, 1023 and 454.
            var (batch, count) = (Batches[used++], Math.Min(InstanceBatchSize, _places.Count - start));
            batch.Set<Matrix4x4>("a_place", CollectionsMarshal.AsSpan(_places).Slice(start, count));
            batch.Set<Vector3>("a_color", CollectionsMarshal.AsSpan(_colors).Slice(start, count));
            batch.Bounds = bounds;
        }

        // Drops batches that this build did not fill; with no copies, that is all of them.
        Batches.RemoveRange(used, Batches.Count - used);
    }

    public Vector3[] CopyPositions() => [.. _places.Select(place => place.Translation)];
}
