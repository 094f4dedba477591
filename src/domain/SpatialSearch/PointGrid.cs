using System.Numerics;

namespace Tavrel.Domain.SpatialSearch;

/// <summary>
/// Points binned into a cube of cells and stored in scan order: by x cell, then y, then z. Only the (x, y) columns have
/// a table, so a wide, sparse set costs kilobytes, and a run of cells along z is one run of points.
/// </summary>
internal sealed class PointGrid
{
    private const float DefaultCellSize = 2.29f; // Å
    private const int MaxCellsPerAxis = 256;

    private readonly Coordinate _origin;
    private readonly float _cellSize;
    private readonly int _cells;
    private readonly int[] _columnStarts;

    // One entry for each point, in scan order.
    private readonly int[] _indices;
    private readonly Coordinate[] _positions;
    private readonly byte[] _layers;

    public PointGrid(Coordinate[] points)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in points)
            (min, max) = (Vector3.MinNumber(min, point.Value), Vector3.MaxNumber(max, point.Value));

        var size = max - min;
        var extent = float.MaxNumber(size.X, float.MaxNumber(size.Y, size.Z));
        _origin = new Coordinate(min);
        _cellSize = float.MaxNumber(DefaultCellSize, extent / MaxCellsPerAxis);
        _cells = Math.Clamp((int)MathF.Ceiling(extent / _cellSize), 1, MaxCellsPerAxis);

        var (hashes, columns, layers) = (new int[points.Length], new int[points.Length], new int[points.Length]);
        for (var i = 0; i < points.Length; i++)
        {
            var (x, y, z) = CellOf(points[i]);
            (hashes[i], columns[i], layers[i]) = (Hash((x, y, z)), x * _cells + y, z);
        }

        var byLayer = SortBy(layers, _cells, CellOrder.Of(hashes), out _);
        _indices = SortBy(columns, _cells * _cells, byLayer, out _columnStarts);
        _positions = Array.ConvertAll(_indices, i => points[i]);
        _layers = Array.ConvertAll(_indices, i => (byte)layers[i]);
    }

    /// <summary>Fills the slots with the points within the radius, those of the query's own cell first, then with -1.</summary>
    public void FindWithin(Coordinate query, float radius, Span<int> slots)
    {
        slots.Fill(-1);
        var (x, y, z) = CellOf(query);
        var reach = Math.Clamp((int)MathF.Ceiling(radius / _cellSize), 0, _cells);
        var radiusSqr = radius * radius;

        var own = Run(x, y, z, z);
        Collect(own, query, radiusSqr, ref slots);
        for (var i = Math.Max(x - reach, 0); i <= Math.Min(x + reach, _cells - 1); i++)
        for (var j = Math.Max(y - reach, 0); j <= Math.Min(y + reach, _cells - 1) && !slots.IsEmpty; j++)
        {
            var run = Run(i, j, z - reach, z + reach);
            if (i == x && j == y)
            {
                Collect((run.Start, own.Start), query, radiusSqr, ref slots);
                run.Start = own.End;
            }

            Collect(run, query, radiusSqr, ref slots);
        }
    }

    /// <summary>The closest point of the 27 cells around the query, else of all; -1 when there is none.</summary>
    /// <param name="ignoredSqr">Points at this squared distance or less are passed over.</param>
    public int FindClosest(Coordinate query, float ignoredSqr)
    {
        var (x, y, z) = CellOf(query);
        var (best, bestSqr) = (-1, float.MaxValue);
        for (var i = Math.Max(x - 1, 0); i <= Math.Min(x + 1, _cells - 1); i++)
        for (var j = Math.Max(y - 1, 0); j <= Math.Min(y + 1, _cells - 1); j++)
            Scan(Run(i, j, z - 1, z + 1));

        return best >= 0 ? _indices[best] : FindClosestOfAll(query, ignoredSqr);

        void Scan((int Start, int End) run)
        {
            for (var k = run.Start; k < run.End; k++)
            {
                var distanceSqr = Coordinate.DistanceSqr(_positions[k], query).Value;
                if (distanceSqr < bestSqr && distanceSqr > ignoredSqr)
                    (best, bestSqr) = (k, distanceSqr);
            }
        }
    }

    /// <summary>Among equally close points, the one in the lowest cell wins: by z, then y, then x.</summary>
    private int FindClosestOfAll(Coordinate query, float ignoredSqr)
    {
        var (best, bestSqr) = (-1, float.MaxValue);
        for (var k = 0; k < _positions.Length; k++)
        {
            var distanceSqr = Coordinate.DistanceSqr(_positions[k], query).Value;
            if (
                distanceSqr > ignoredSqr
                && (distanceSqr < bestSqr || (distanceSqr == bestSqr && best >= 0 && HashAt(k) < HashAt(best)))
            )
                (best, bestSqr) = (k, distanceSqr);
        }

        return best < 0 ? -1 : _indices[best];

        int HashAt(int k) => Hash(CellOf(_positions[k]));
    }

    private int Hash((int X, int Y, int Z) cell) => cell.X + _cells * (cell.Y + _cells * cell.Z);

    private void Collect((int Start, int End) run, Coordinate query, float radiusSqr, ref Span<int> slots)
    {
        for (var k = run.Start; k < run.End && !slots.IsEmpty; k++)
        {
            if (Coordinate.DistanceSqr(_positions[k], query).Value <= radiusSqr)
            {
                slots[0] = _indices[k];
                slots = slots[1..];
            }
        }
    }

    /// <summary>The points of one column that lie in the given layers, both inclusive.</summary>
    private (int Start, int End) Run(int x, int y, int firstLayer, int lastLayer)
    {
        var column = x * _cells + y;
        var (start, limit) = (_columnStarts[column], _columnStarts[column + 1]);
        while (start < limit && _layers[start] < firstLayer)
            start++;

        var end = start;
        while (end < limit && _layers[end] <= lastLayer)
            end++;
        return (start, end);
    }

    /// <summary>A position outside the grid belongs to the nearest border cell.</summary>
    private (int X, int Y, int Z) CellOf(Coordinate position)
    {
        var cell = (position - _origin).Value * (1 / _cellSize);
        return (
            Math.Clamp((int)cell.X, 0, _cells - 1),
            Math.Clamp((int)cell.Y, 0, _cells - 1),
            Math.Clamp((int)cell.Z, 0, _cells - 1)
        );
    }

    /// <summary>A stable counting sort of point indices.</summary>
    private static int[] SortBy(int[] keys, int keyCount, int[] order, out int[] starts)
    {
        starts = new int[keyCount + 1];
        foreach (var key in keys)
            starts[key]++;
        for (var key = 1; key <= keyCount; key++)
            starts[key] += starts[key - 1];

        var sorted = new int[order.Length];
        for (var k = order.Length - 1; k >= 0; k--)
            sorted[--starts[keys[order[k]]]] = order[k];
        return sorted;
    }
}
