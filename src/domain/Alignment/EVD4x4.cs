namespace Tavrel.Domain.Alignment;

/// <summary>
/// The eigen-decomposition of a symmetric 4×4 matrix, in place: a Householder reduction to tridiagonal form, then the
/// implicit-shift QL algorithm. Afterwards column k of the matrix is the unit eigenvector of the k-th smallest value.
/// </summary>
/// <param name="matrix">Sixteen elements, row by row.</param>
/// <param name="values">Room for the four eigenvalues.</param>
/// <param name="scratch">Four zeros.</param>
internal readonly ref struct EVD4x4(Span<float> matrix, Span<float> values, Span<float> scratch)
{
    public const int Order = 4;
    private const int Last = Order - 1;
    private const int MaxIterations = 1000;
    private const float Eps = 1.192093e-7f;

    private readonly Span<float> _matrix = matrix;
    private readonly Span<float> _diagonal = values;
    private readonly Span<float> _offDiagonal = scratch;

    public ReadOnlySpan<float> Values => _diagonal;

    public ref float this[int row, int column] => ref _matrix[row * Order + column];

    public void Compute()
    {
        _matrix[(Last * Order)..].CopyTo(_diagonal);
        SymmetricTridiagonalize();
        SymmetricDiagonalize();
    }

    /// <summary>The Householder reduction: leaves the tridiagonal form in the values and the scratch, and its
    /// transformations in the matrix.</summary>
    private void SymmetricTridiagonalize()
    {
        for (var i = Last; i > 0; i--)
            Reflect(i);
        AccumulateReflections();
    }

    /// <summary>One Householder step, which clears row i to the left of its subdiagonal element.</summary>
    private void Reflect(int i)
    {
        Span<float> d = _diagonal,
            e = _offDiagonal;
        var (scale, h) = (0f, 0f);
        for (var k = 0; k < i; k++)
            scale += MathF.Abs(d[k]);

        if (scale == 0)
        {
            e[i] = d[i - 1];
            for (var j = 0; j < i; j++)
                (d[j], this[i, j], this[j, i]) = (this[i - 1, j], 0, 0);
            d[i] = 0;
            return;
        }

        for (var k = 0; k < i; k++)
        {
            d[k] /= scale;
            h += d[k] * d[k];
        }

        var norm = d[i - 1] > 0 ? -MathF.Sqrt(h) : MathF.Sqrt(h);
        e[i] = scale * norm;
        h -= d[i - 1] * norm;
        d[i - 1] -= norm;
        e[..i].Clear();

        for (var j = 0; j < i; j++)
        {
            this[j, i] = d[j];
            e[j] += this[j, j] * d[j];
            for (var k = j + 1; k < i; k++)
            {
                e[j] += this[k, j] * d[k];
                e[k] += this[k, j] * d[j];
            }
        }

        var dot = 0f;
        for (var j = 0; j < i; j++)
        {
            e[j] /= h;
            dot += e[j] * d[j];
        }

        for (var j = 0; j < i; j++)
            e[j] -= dot / (2 * h) * d[j];

        for (var j = 0; j < i; j++)
        {
            for (var k = j; k < i; k++)
                this[k, j] = this[k, j] - d[j] * e[k] - e[j] * d[k];
            (d[j], this[i, j]) = (this[i - 1, j], 0);
        }

        d[i] = h;
    }

    private void AccumulateReflections()
    {
        var d = _diagonal;
        for (var i = 0; i < Last; i++)
        {
            (this[Last, i], this[i, i]) = (this[i, i], 1);
            var h = d[i + 1];
            for (var j = 0; j <= i && h != 0; j++)
            {
                var dot = 0f;
                for (var k = 0; k <= i; k++)
                    dot += this[k, i + 1] * this[k, j];
                for (var k = 0; k <= i; k++)
                    this[k, j] -= dot * (this[k, i + 1] / h);
            }

            for (var k = 0; k <= i; k++)
                this[k, i + 1] = 0;
        }

        for (var j = 0; j < Order; j++)
            (d[j], this[Last, j]) = (this[Last, j], 0);
        this[Last, Last] = 1;
    }

    /// <summary>The implicit-shift QL iteration on the tridiagonal form, then the values sorted with their vectors.</summary>
    private void SymmetricDiagonalize()
    {
        Span<float> d = _diagonal,
            e = _offDiagonal;
        e[1..].CopyTo(e);
        e[Last] = 0;

        var (shift, magnitude) = (0f, 0f);
        for (var l = 0; l < Order; l++)
        {
            magnitude = float.MaxNumber(magnitude, MathF.Abs(d[l]) + MathF.Abs(e[l]));
            var m = l;
            while (MathF.Abs(e[m]) > Eps * magnitude)
                m++;

            for (var sweeps = 1; sweeps < MaxIterations && MathF.Abs(e[l]) > Eps * magnitude; sweeps++)
                shift += Sweep(l, m);
            (d[l], e[l]) = (d[l] + shift, 0);
        }

        SortAscending();
    }

    /// <summary>One QL sweep over the block from l to m.</summary>
    /// <returns>The shift that it took off the diagonal.</returns>
    private float Sweep(int l, int m)
    {
        Span<float> d = _diagonal,
            e = _offDiagonal;
        var first = d[l];
        var p = (d[l + 1] - first) / (2 * e[l]);
        var root = p < 0 ? p - MathF.Sqrt(p * p + 1) : p + MathF.Sqrt(p * p + 1);
        (d[l], d[l + 1]) = (e[l] / root, e[l] * root);
        var (shift, nextD, nextE) = (first - d[l], d[l + 1], e[l + 1]);
        for (var i = l + 2; i < Order; i++)
            d[i] -= shift;

        p = d[m];
        var (c, c2, c3, s, s2) = (1f, 1f, 1f, 0f, 0f);
        for (var i = m - 1; i >= l; i--)
        {
            (c3, c2, s2) = (c2, c, s);
            var (g, h, r) = (c * e[i], c * p, MathF.Sqrt(p * p + e[i] * e[i]));
            e[i + 1] = s * r;
            (s, c) = (e[i] / r, p / r);
            p = c * d[i] - s * g;
            d[i + 1] = h + s * (c * g + s * d[i]);
            for (var k = 0; k < Order; k++)
                (this[k, i], this[k, i + 1]) = (
                    c * this[k, i] - s * this[k, i + 1],
                    s * this[k, i] + c * this[k, i + 1]
                );
        }

        p = -s * s2 * c3 * nextE * e[l] / nextD;
        (e[l], d[l]) = (s * p, c * p);
        return shift;
    }

    private void SortAscending()
    {
        var d = _diagonal;
        for (var i = 0; i < Last; i++)
        {
            var smallest = i;
            for (var j = i + 1; j < Order; j++)
                smallest = d[j] < d[smallest] ? j : smallest;

            (d[i], d[smallest]) = (d[smallest], d[i]);
            for (var j = 0; j < Order; j++)
                (this[j, i], this[j, smallest]) = (this[j, smallest], this[j, i]);
        }
    }
}
