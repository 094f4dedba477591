using System.Numerics;

namespace Tavrel.Domain.Alignment;

/// <summary>
/// Pairs the points of two chains in order, by Needleman–Wunsch on the score 1 / (1 + d² / d0²). Opening a gap costs;
/// extending it is free. TM-align spends nearly all its time here.
/// </summary>
/// <remarks>
/// The cells of one anti-diagonal of the table do not depend on each other, so they are filled a vector at a time. Cell
/// (i, j) lies at position i of diagonal i + j, and B is stored backwards so that j falls as the position rises.
/// </remarks>
internal sealed class PointMatcher
{
    private const float GapOpen = -0.6f;

    private enum Step : byte
    {
        SkipA,
        SkipB,
        Pair,
    }

    private readonly Vector3[] _b;
    private readonly int _lengthA;
    private readonly int _stride;
    private readonly float[][] _axesA;
    private readonly float[][] _axesB;

    /// <summary>The scores of the last three diagonals.</summary>
    private readonly float[][] _scores;

    /// <summary>The scores of the last two diagonals as a gap that leaves them sees them.</summary>
    private readonly float[][] _gapScores;

    private readonly byte[] _steps;

    public PointMatcher(Vector3[] a, Vector3[] b)
    {
        // Every row is padded, so that the last vector of a diagonal may run over its end.
        (_b, _lengthA, _stride) = (b, a.Length, a.Length + 1 + Vector<byte>.Count);
        (_axesA, _axesB) = (Rows(3, _stride), Rows(3, b.Length + Vector<float>.Count));
        (_scores, _gapScores) = (Rows(3, _stride), Rows(2, _stride));
        _steps = new byte[(a.Length + b.Length + 1) * _stride];
        for (var i = 0; i < a.Length; i++)
            Store(_axesA, i + 1, a[i]);
    }

    /// <summary>Replaces <paramref name="pairs"/> with the best pairing once B is transformed, in ascending order.</summary>
    public void Match(in Matrix4x4 transform, float d0, List<(int A, int B)> pairs)
    {
        for (var j = 0; j < _b.Length; j++)
            Store(_axesB, _b.Length - 1 - j, Vector3.Transform(_b[j], transform));
        for (var diagonal = 0; diagonal <= _lengthA + _b.Length; diagonal++)
            Fill(diagonal, d0 * d0);

        pairs.Clear();
        for (var (i, j) = (_lengthA, _b.Length); i > 0 && j > 0; )
        {
            var step = (Step)_steps[(i + j) * _stride + i];
            (i, j) = (step == Step.SkipB ? i : i - 1, step == Step.SkipA ? j : j - 1);
            if (step == Step.Pair)
                pairs.Add((i, j));
        }

        pairs.Reverse();
    }

    private void Fill(int diagonal, float d0Sqr)
    {
        var (scores, pairFrom) = (_scores[diagonal % 3], _scores[(diagonal + 1) % 3]);
        var (gapScores, gapFrom) = (_gapScores[diagonal % 2], _gapScores[(diagonal + 1) % 2]);
        var (ax, ay, az, bx, by, bz) = (_axesA[0], _axesA[1], _axesA[2], _axesB[0], _axesB[1], _axesB[2]);
        var last = Math.Min(_lengthA, diagonal - 1);
        for (var i = Math.Max(1, diagonal - _b.Length); i <= last; i += Vector<float>.Count)
        {
            var k = _b.Length - diagonal + i;
            var (dx, dy, dz) = (Load(ax, i) - Load(bx, k), Load(ay, i) - Load(by, k), Load(az, i) - Load(bz, k));
            var closeness = Vector<float>.One / (Vector<float>.One + (dx * dx + dy * dy + dz * dz) / d0Sqr);

            var (paired, skipA, skipB) = (Load(pairFrom, i - 1) + closeness, Load(gapFrom, i - 1), Load(gapFrom, i));
            var skipped = Vector.MaxNative(skipA, skipB);
            var isPair = Vector.GreaterThanOrEqual(paired, skipped);
            Vector.MaxNative(paired, skipped).CopyTo(scores, i);
            Vector.ConditionalSelect(isPair, paired + new Vector<float>(GapOpen), skipped).CopyTo(gapScores, i);

            var skip = Vector.GreaterThanOrEqual(skipB, skipA) & new Vector<int>((int)Step.SkipB);
            var steps = Vector.AsVectorUInt32(Vector.ConditionalSelect(isPair, new Vector<int>((int)Step.Pair), skip));
            Vector.Narrow(Vector.Narrow(steps, default), default).CopyTo(_steps, diagonal * _stride + i);
        }

        // The table's border, where j is 0. Position 0, where i is 0, is never written.
        if (diagonal <= _lengthA)
            scores[diagonal] = gapScores[diagonal] = 0;
    }

    private static Vector<float> Load(float[] row, int index) => new(row, index);

    private static void Store(float[][] axes, int index, Vector3 point) =>
        (axes[0][index], axes[1][index], axes[2][index]) = (point.X, point.Y, point.Z);

    private static float[][] Rows(int count, int length) =>
        [.. Enumerable.Range(0, count).Select(_ => new float[length])];
}
