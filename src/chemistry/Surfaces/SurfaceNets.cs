namespace Tavrel.Chemistry.Surfaces;

/// <summary>
/// Meshes a field on a grid: one vertex in every cell that the surface crosses, moved onto the surface, and one quad
/// around every crossed edge. Only the blocks of cells near atoms exist, so empty space costs nothing.
/// </summary>
internal sealed class SurfaceNets(SolventField field, float spacing)
{
    private const int BlockShift = 3;
    private const int Cells = 1 << BlockShift;
    private const int Samples = Cells + 1;

    private readonly OrderedDictionary<Cell, Block> _blocks = [];

    /// <summary>
    /// The blocks of cells that these spheres reach on a grid of this spacing, each sampled and meshed on its own: what
    /// a mesh costs. Counted without making any, as each holds a kilobyte of its own.
    /// </summary>
    public static int CountBlocks(ReadOnlySpan<Sphere> hull, float spacing)
    {
        var origins = new HashSet<Cell>();
        foreach (var sphere in hull)
        {
            foreach (var origin in BlocksAround(sphere, spacing))
                origins.Add(origin);
        }

        return origins.Count;
    }

    public (SurfacePoint[] Points, int[] Triangles) Triangulate(ParallelOptions parallel)
    {
        foreach (var sphere in field.Hull)
        {
            foreach (var origin in BlocksAround(sphere, spacing))
            {
                if (!_blocks.ContainsKey(origin))
                    _blocks.Add(origin, new Block(origin));
            }
        }

        Block[] blocks = [.. _blocks.Values];
        Parallel.For(0, blocks.Length, parallel, index => PlaceVertices(blocks[index]));

        for (var index = 1; index < blocks.Length; index++)
            blocks[index].FirstVertex = blocks[index - 1].FirstVertex + blocks[index - 1].Points.Count;
        SurfacePoint[] points = [.. blocks.SelectMany(block => block.Points)];

        Parallel.For(0, blocks.Length, parallel, index => Connect(blocks[index], points));
        return (points, [.. blocks.SelectMany(block => block.Triangles)]);
    }

    private static IEnumerable<Cell> BlocksAround(Sphere sphere, float spacing)
    {
        var reach = new Vector3(sphere.Radius + spacing);
        var low = Cell.At((sphere.Centre - reach) / spacing).BlockOrigin;
        var high = Cell.At((sphere.Centre + reach) / spacing);
        for (var z = low.Z; z <= high.Z; z += Cells)
        for (var y = low.Y; y <= high.Y; y += Cells)
        for (var x = low.X; x <= high.X; x += Cells)
            yield return new Cell(x, y, z);
    }

    private void PlaceVertices(Block block)
    {
        Span<int> buffer = stackalloc int[SolventField.BufferSize];
        Span<float> depths = stackalloc float[Samples * Samples * Samples];
        field.Sample(block.Origin.ToVector(), Samples, spacing, depths);

        Span<float> corners = stackalloc float[8];
        for (var z = 0; z < Cells; z++)
        for (var y = 0; y < Cells; y++)
        for (var x = 0; x < Cells; x++)
        {
            var inside = 0;
            for (var corner = 0; corner < 8; corner++)
            {
                var offset = Cell.Corner(corner);
                corners[corner] = depths[((z + offset.Z) * Samples + y + offset.Y) * Samples + x + offset.X];
                inside |= corners[corner] > 0 ? 1 << corner : 0;
            }

            if (inside is 0 or 255)
                continue;
            var cell = block.Origin + new Cell(x, y, z);
            block.VertexOfCell[cell.IndexInBlock] = (short)block.Points.Count;
            block.Crossed.Add((cell, inside));
            block.Points.Add(field.Project((cell.ToVector() + MeanCrossing(corners)) * spacing, buffer));
        }
    }

    /// <summary>The mean of the places where the depth changes sign on the edges of a unit cell.</summary>
    private static Vector3 MeanCrossing(ReadOnlySpan<float> corners)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var from = 0; from < 8; from++)
        for (var axis = 0; axis < 3; axis++)
        {
            var to = from | 1 << axis;
            if (corners[from] > 0 == corners[to] > 0)
                continue;
            var share = corners[from] / (corners[from] - corners[to]);
            sum += Vector3.Lerp(Cell.Corner(from).ToVector(), Cell.Corner(to).ToVector(), share);
            count++;
        }

        return sum / count;
    }

    private void Connect(Block block, SurfacePoint[] points)
    {
        foreach (var (cell, inside) in block.Crossed)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var startsInside = (inside & 1) != 0;
                if (startsInside == ((inside >> (1 << axis) & 1) != 0))
                    continue;

                // The four cells around the edge, counter-clockwise as seen from its end in the solvent.
                var (first, second) = (Cell.Corner(1 << (axis + 1) % 3), Cell.Corner(1 << (axis + 2) % 3));
                if (!startsInside)
                    (first, second) = (second, first);
                var (a, b) = (VertexOf(cell), VertexOf(cell - first));
                var (c, d) = (VertexOf(cell - first - second), VertexOf(cell - second));
                if (MathF.Min(Fit(a, b, c), Fit(a, c, d)) >= MathF.Min(Fit(a, b, d), Fit(b, c, d)))
                    block.Triangles.AddRange(a, b, c, a, c, d);
                else
                    block.Triangles.AddRange(a, b, d, b, c, d);
            }
        }

        int VertexOf(Cell cell)
        {
            var owner = cell.BlockOrigin == block.Origin ? block : _blocks[cell.BlockOrigin];
            return owner.FirstVertex + owner.VertexOfCell[cell.IndexInBlock];
        }

        // How well a triangle faces the way of its vertices' normals; the better diagonal follows the curvature.
        float Fit(int a, int b, int c)
        {
            var face = Vector3.Cross(points[b].Position - points[a].Position, points[c].Position - points[a].Position);
            return Vector3.Dot(face, points[a].Normal + points[b].Normal + points[c].Normal) / (face.Length() + 1e-9f);
        }
    }

    private readonly record struct Cell(int X, int Y, int Z)
    {
        private const int Mask = Cells - 1;

        public Cell BlockOrigin => new(X & ~Mask, Y & ~Mask, Z & ~Mask);

        public int IndexInBlock => ((Z & Mask) * Cells + (Y & Mask)) * Cells + (X & Mask);

        public static Cell At(Vector3 point) =>
            new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));

        /// <summary>The corner of a unit cell whose x, y and z are the three bits of a number.</summary>
        public static Cell Corner(int bits) => new(bits & 1, bits >> 1 & 1, bits >> 2);

        public static Cell operator +(Cell a, Cell b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

        public static Cell operator -(Cell a, Cell b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

        public Vector3 ToVector() => new(X, Y, Z);

        public override int GetHashCode() => HashCode.Combine(X, Y, Z);
    }

    private sealed class Block(Cell origin)
    {
        public Cell Origin => origin;
        public short[] VertexOfCell { get; } = new short[Cells * Cells * Cells];
        public List<(Cell Cell, int InsideCorners)> Crossed { get; } = [];
        public List<SurfacePoint> Points { get; } = [];
        public List<int> Triangles { get; } = [];
        public int FirstVertex { get; set; }
    }
}
