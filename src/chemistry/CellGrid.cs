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

    public CellGrid(ReadOnlySpan<Vector3> points, float cellSize)
    {
        _origin = points.IsEmpty ? Vector3.Zero : points[0];
        var end = _origin;
        foreach (var point in points)
            (_origin, end) = (Vector3.Min(_origin, point), Vector3.Max(end, point));

        _cellsPerAngstrom = 1 / cellSize;
        _lastCell = CellOf(end);
        var size = Vector3.Min(_lastCell + Vector3.One, new Vector3(8 + 2 * MathF.Cbrt(points.Length)));
        (_sizeX, _sizeY, _sizeZ) = ((int)size.X, (int)size.Y, (int)size.Z);

        var slots = new int[points.Length];
        _starts = new int[_sizeX * _sizeY * _sizeZ + 1];
        for (var i = 0; i < points.Length; i++)
        {
            var cell = CellOf(points[i]);
            slots[i] = RowOf((int)cell.Y, (int)cell.Z) + (int)cell.X % _sizeX;
            _starts[slots[i]]++;
        }

        for (var slot = 1; slot < _starts.Length; slot++)
            _starts[slot] += _starts[slot - 1];

        _indices = new int[points.Length];
        _points = new Vector3[points.Length];
        for (var i = points.Length - 1; i >= 0; i--)
        {
            var place = --_starts[slots[i]];
            (_indices[place], _points[place]) = (i, points[i]);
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
