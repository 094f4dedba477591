using System.Runtime.Intrinsics;

namespace Tavrel.Chemistry;

/// <summary>Finds the points near a position. Immutable, so any number of threads may ask at once.</summary>
/// <remarks>The table of cells wraps around, so a few points far from the rest cost no memory.</remarks>
internal sealed class CellGrid
{
    private readonly Vector3 _origin;
    private readonly Vector3 _lastCell;
    private readonly float _cellsPerAngstrom;
    private readonly int _sizeX;
    private readonly int _sizeY;
    private readonly int _sizeZ;
    private readonly int[] _starts;
    private readonly int[] _indices;
    private readonly Vector3[] _points;

    /// <summary>Points that one core takes at a time while their cells are found.</summary>
    private const int PointsPerPart = 8192;

    /// <summary>The grid keeps a copy of the points, in the order of its cells.</summary>
    /// <param name="onEveryCore">
    /// Whether the cells are filled on every core, for the hundreds of thousands of atoms of the largest structures.
    /// </param>
    public CellGrid(ReadOnlyMemory<Vector3> points, float cellSize, bool onEveryCore = false)
    {
        var isParallel = onEveryCore && points.Length >= ParallelWork.ItemsForEveryCore;
        var parts = (points.Length + PointsPerPart - 1) / PointsPerPart;
        _origin = points.Length == 0 ? Vector3.Zero : points.Span[0];
        var end = _origin;
        if (isParallel)
        {
            var (lows, highs) = (new Vector3[parts], new Vector3[parts]);
            Parallel.For(
                0,
                parts,
                part => (lows[part], highs[part]) = Bounds(points.Span[PartOf(part, points.Length)])
            );
            for (var part = 0; part < parts; part++)
                (_origin, end) = (Vector3.Min(_origin, lows[part]), Vector3.Max(end, highs[part]));
        }
        else if (points.Length > 0)
        {
            (_origin, end) = Bounds(points.Span);
        }

        _cellsPerAngstrom = 1 / cellSize;
        _lastCell = CellOf(end);
        var size = Vector3.Min(_lastCell + Vector3.One, new Vector3(8 + 2 * MathF.Cbrt(points.Length)));
        (_sizeX, _sizeY, _sizeZ) = ((int)size.X, (int)size.Y, (int)size.Z);

        var slots = GC.AllocateUninitializedArray<int>(points.Length);
        (_starts, _indices, _points) = (
            new int[_sizeX * _sizeY * _sizeZ + 1],
            new int[points.Length],
            new Vector3[points.Length]
        );
        if (isParallel)
        {
            Parallel.For(0, parts, part => FindSlots(points.Span, slots, PartOf(part, points.Length)));
            FillLayers(points, slots);
        }
        else
        {
            FindSlots(points.Span, slots, 0..points.Length);
            FillCells(points.Span, slots);
        }
    }

    private void FillCells(ReadOnlySpan<Vector3> points, int[] slots)
    {
        foreach (var slot in slots)
            _starts[slot]++;
        for (var slot = 1; slot < _starts.Length; slot++)
            _starts[slot] += _starts[slot - 1];
        for (var i = points.Length - 1; i >= 0; i--)
        {
            var place = --_starts[slots[i]];
            (_indices[place], _points[place]) = (i, points[i]);
        }
    }

    /// <summary>
    /// Fills the cells as <see cref="FillCells" /> does, on every core. A layer of cells, one value of z, is a stretch
    /// of the table of its own: the points are sorted into layers, keeping their order, and then each layer's points
    /// into its cells.
    /// </summary>
    private void FillLayers(ReadOnlyMemory<Vector3> points, int[] slots)
    {
        var cellsPerLayer = _sizeX * _sizeY;
        var layerStarts = new int[_sizeZ + 1];
        foreach (var slot in slots)
            layerStarts[slot / cellsPerLayer + 1]++;
        for (var layer = 1; layer < layerStarts.Length; layer++)
            layerStarts[layer] += layerStarts[layer - 1];
        var byLayer = GC.AllocateUninitializedArray<int>(points.Length);
        var next = layerStarts[..^1];
        for (var i = 0; i < slots.Length; i++)
            byLayer[next[slots[i] / cellsPerLayer]++] = i;

        _starts[^1] = points.Length;
        Parallel.For(
            0,
            _sizeZ,
            layer =>
            {
                var (first, end) = (layerStarts[layer], layerStarts[layer + 1]);
                var firstCell = layer * cellsPerLayer;
                var starts = _starts.AsSpan(firstCell, cellsPerLayer);
                var all = points.Span;
                for (var place = first; place < end; place++)
                    starts[slots[byLayer[place]] - firstCell]++;
                for (var (cell, start) = (0, first); cell < starts.Length; cell++)
                    (starts[cell], start) = (start, start + starts[cell]);

                // Each cell's start moves on as the cell is filled, to where the next one starts, and is moved back.
                for (var place = first; place < end; place++)
                {
                    var point = byLayer[place];
                    var to = starts[slots[point] - firstCell]++;
                    (_indices[to], _points[to]) = (point, all[point]);
                }

                starts[..^1].CopyTo(starts[1..]);
                starts[0] = first;
            }
        );
    }

    private static Range PartOf(int part, int count) =>
        (part * PointsPerPart)..Math.Min(count, (part + 1) * PointsPerPart);

    private static (Vector3 Low, Vector3 High) Bounds(ReadOnlySpan<Vector3> points)
    {
        var (low, high) = (points[0], points[0]);
        foreach (var point in points)
            (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        return (low, high);
    }

    private void FindSlots(ReadOnlySpan<Vector3> points, int[] slots, Range range)
    {
        var (first, count) = range.GetOffsetAndLength(points.Length);
        for (var i = first; i < first + count; i++)
        {
            var cell = CellOf(points[i]);
            slots[i] = RowOf((int)cell.Y, (int)cell.Z) + (int)cell.X % _sizeX;
        }
    }

    /// <summary>The indices of the points within the radius, as many as fit the buffer.</summary>
    public Span<int> FindWithin(Vector3 centre, float radius, Span<int> buffer)
    {
        var low = Vector3.Max(CellOf(centre - new Vector3(radius)), Vector3.Zero);
        var high = Vector3.Min(CellOf(centre + new Vector3(radius)), _lastCell);
        if (low.X > high.X || low.Y > high.Y || low.Z > high.Z)
            return [];

        var (firstX, firstY, firstZ) = ((int)low.X % _sizeX, (int)low.Y, (int)low.Z);
        var endX = firstX + Math.Min((int)(high.X - low.X) + 1, _sizeX);
        var endY = Math.Min((int)high.Y + 1, firstY + _sizeY);
        var endZ = Math.Min((int)high.Z + 1, firstZ + _sizeZ);
        var count = 0;
        for (var z = firstZ; z < endZ; z++)
        for (var y = firstY; y < endY; y++)
        {
            var row = RowOf(y, z);
            count = Collect(row + firstX, row + Math.Min(endX, _sizeX), centre, radius, buffer, count);
            if (endX > _sizeX)
                count = Collect(row, row + endX - _sizeX, centre, radius, buffer, count);
        }

        return buffer[..count];
    }

    private int Collect(int firstSlot, int endSlot, Vector3 centre, float radius, Span<int> buffer, int count)
    {
        for (int place = _starts[firstSlot], end = _starts[endSlot]; place < end && count < buffer.Length; place++)
        {
            // Writing first and counting only hits avoids a branch that cannot be predicted.
            buffer[count] = _indices[place];
            count += Vector3.DistanceSquared(_points[place], centre) <= radius * radius ? 1 : 0;
        }

        return count;
    }

    private Vector3 CellOf(Vector3 point) =>
        Vector128.Floor(((point - _origin) * _cellsPerAngstrom).AsVector128()).AsVector3();

    private int RowOf(int y, int z) =>
        ((z < _sizeZ ? z : z % _sizeZ) * _sizeY + (y < _sizeY ? y : y % _sizeY)) * _sizeX;
}
