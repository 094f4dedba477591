using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Domain.Alignment;

/// <summary>
/// The search of Combinatorial Extension, for one run. A path is a list of window pairs, each given by where it starts
/// in the two sets. Every score is a mean difference of internal distances in Ångström, so lower is better.
/// </summary>
internal sealed class CEPathSearch
{
    private const int MaxPathsKept = 15;

    /// <summary>The most by which two windows may differ in shape.</summary>
    private const float D0 = 3;

    /// <summary>The most by which a new pair may misfit the path, and the limit of the path's own score.</summary>
    private const float D1 = 4;

    private sealed record Path((int A, int B)[] Pairs, float Score)
    {
        public static Path None { get; } = new([], float.MaxValue);

        public bool IsBeatenBy(int length, float score) =>
            length > Pairs.Length || (length == Pairs.Length && score < Score);
    }

    private readonly int _window;
    private readonly int _maxGap;
    private readonly CancellationToken _token;
    private readonly float[][] _distancesA;
    private readonly float[][] _distancesB;

    /// <summary>How much the window at [i] of A differs from the window at [j] of B.</summary>
    private readonly float[][] _similarity;

    private readonly List<(int A, int B)> _current = [];
    private Path _best = Path.None;

    public CEPathSearch(Vector3[] a, Vector3[] b, int windowSize, int maxGap, CancellationToken token)
    {
        (_window, _maxGap, _token) = (windowSize, maxGap, token);
        (_distancesA, _distancesB) = (CalculateDistanceMatrix(a), CalculateDistanceMatrix(b));

        var shapesB = WindowShapes(_distancesB);
        _similarity = Array.ConvertAll(
            WindowShapes(_distancesA),
            shapeA =>
            {
                token.ThrowIfCancellationRequested();
                return Array.ConvertAll(shapesB, shapeB => MeanDifference(shapeA, shapeB));
            }
        );
    }

    /// <summary>The number of distances compared within a window: those of all its pairs that are not neighbours.</summary>
    private int WindowTerms => (_window - 1) * (_window - 2) / 2;

    /// <summary>The best path so far as it stood at up to fifteen late moments of the search.</summary>
    public IEnumerable<(int A, int B)[]> FindPaths()
    {
        var kept = Enumerable.Repeat(Path.None, MaxPathsKept).ToArray();
        var next = 0;
        for (var a = 0; a < _similarity.Length && HasRoom(a, _distancesA); a++)
        for (var b = 0; b < _similarity[a].Length && HasRoom(b, _distancesB); b++)
        {
            if (_similarity[a][b] is not < D0)
                continue;

            ExtendFrom(a, b);
            if (kept[next].IsBeatenBy(_best.Pairs.Length, _best.Score))
                (kept[next], next) = (_best, (next + 1) % MaxPathsKept);
        }

        return kept.Select(path => path.Pairs).Where(pairs => pairs.Length > 0);

        bool HasRoom(int start, float[][] points) => start <= points.Length - _window * (_best.Pairs.Length - 1);
    }

    private void ExtendFrom(int a, int b)
    {
        _current.Clear();
        _current.Add((a, b));
        var total = _similarity[a][b];
        while (FindNextPair() is var (pair, fit))
        {
            var length = _current.Count;
            var added =
                (fit * _window * length + _similarity[pair.A][pair.B] * WindowTerms) / (WindowTerms + _window * length);
            var (termsBefore, terms) = (PathTerms(length), PathTerms(length + 1));
            total = (total * termsBefore + added * (terms - termsBefore)) / terms;
            if (total > D1)
                return;

            _current.Add(pair);
            if (_best.IsBeatenBy(_current.Count, total))
                _best = new Path([.. _current], total);
        }
    }

    /// <summary>The pair after the path's last that fits it best, with a gap in one of the sets or in neither.</summary>
    private ((int A, int B) Pair, float Fit)? FindNextPair()
    {
        _token.ThrowIfCancellationRequested();
        var (lastA, lastB) = _current[^1];
        var best = (Pair: (A: -1, B: -1), Fit: D1);
        for (var code = 0; code <= 2 * _maxGap; code++)
        {
            var gap = (code + 1) / 2;
            var (a, b) =
                code % 2 == 1 ? (lastA + _window + gap, lastB + _window) : (lastA + _window, lastB + _window + gap);
            if (
                a < _similarity.Length
                && b < _similarity[a].Length
                && _similarity[a][b] <= D0
                && FitToPath(a, b, best.Fit) is var fit
                && fit < best.Fit
            )
                best = ((a, b), fit);
        }

        return best.Pair.A < 0 ? null : best;
    }

    /// <summary>Compares, for each window of the path, the distances first to first, last to last and the rest crosswise.</summary>
    /// <returns>The fit, or some value of at least <paramref name="toBeat"/> as soon as it cannot beat that.</returns>
    private float FitToPath(int a, int b, float toBeat)
    {
        var (sum, last, terms) = (0f, _window - 1, _window * _current.Count);
        var (distancesA, distancesB) = (_distancesA, _distancesB);
        foreach (var (pathA, pathB) in CollectionsMarshal.AsSpan(_current))
        {
            sum += MathF.Abs(distancesA[pathA][a] - distancesB[pathB][b]);
            sum += MathF.Abs(distancesA[pathA + last][a + last] - distancesB[pathB + last][b + last]);
            for (var t = 1; t < last; t++)
                sum += MathF.Abs(distancesA[pathA + t][a + last - t] - distancesB[pathB + t][b + last - t]);
            if (sum / terms >= toBeat)
                break;
        }

        return sum / terms;
    }

    /// <summary>The number of distances compared in a path of that many pairs.</summary>
    private int PathTerms(int pairs) => pairs * (WindowTerms + (pairs - 1) * (_window / 2));

    private float[][] CalculateDistanceMatrix(Vector3[] points) =>
        Array.ConvertAll(
            points,
            from =>
            {
                _token.ThrowIfCancellationRequested();
                return Array.ConvertAll(points, to => Vector3.Distance(from, to));
            }
        );

    /// <summary>The compared distances of each full window.</summary>
    private float[][] WindowShapes(float[][] distances)
    {
        var shapes = new float[Math.Max(0, distances.Length - _window + 1)][];
        for (var start = 0; start < shapes.Length; start++)
        {
            var end = start + _window;
            shapes[start] =
            [
                .. Enumerable.Range(start, _window - 2).SelectMany(from => distances[from][(from + 2)..end]),
            ];
        }

        return shapes;
    }

    private static float MeanDifference(float[] a, float[] b)
    {
        var sum = 0f;
        for (var i = 0; i < a.Length; i++)
            sum += MathF.Abs(a[i] - b[i]);
        return sum / a.Length;
    }
}
