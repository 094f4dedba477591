/*
 * Superposes two point sets by climbing from several starting guesses and keeping the best-scoring
 * one. Compute drives the run: it matches the sets as they lie, refines, tries gapless shifts and,
 * if the score stays low, short fragments, then refines again and polishes the transform. Rematch
 * fills _candidate with new pairs, a superposition is fitted to them, and Offer promotes them to
 * _best, _bestTransform and _bestScore, which change together. The lists and work arrays are
 * reused throughout, so an instance serves one thread.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Pairs = System.Collections.Generic.List<(int A, int B)>;

namespace Tavrel.Domain.Alignment;

/// <summary>
/// One run of TM-align. Within it A is the longer set and B the shorter, every transform moves B onto A, and scores
/// are normalised by the length of B.
/// </summary>
internal sealed class TMAlignCore
{
    public const int MinPairs = 3;

    private static readonly float[] FinalCutoffs = [8, 7, 6, 5.5f, 5, 4.5f, 4]; // Å
    private static readonly float[] LongFragmentShares = [0.15f, 0.25f, 0.4f, 0.6f];

    private readonly Vector3[] _a;
    private readonly Vector3[] _b;
    private readonly bool _swapped;
    private readonly CancellationToken _token;

    /// <summary>The distance scale of the score.</summary>
    private readonly float _d0;

    /// <summary>The wider distance scale of the search for pairs.</summary>
    private readonly float _d0Search;

    /// <summary>The distance beyond which a pair counts neither in the search's score nor in a trimmed superposition.</summary>
    private readonly float _scoreD8;

    private readonly PointMatcher _matcher;
    /// <summary>
    /// Scratch space for Superpose, as long as B, so no pair list may hold more pairs than B has
    /// points.
    /// </summary>
    private readonly Vector3[] _workA;
    private readonly Vector3[] _workB;
    private readonly Pairs _candidate = [];
    private readonly Pairs _previous = [];
    private readonly Pairs _near = [];

    private readonly Pairs _best = [];
    private Matrix4x4 _bestTransform = Matrix4x4.Identity;
    private float _bestScore = -1;

    public TMAlignCore(Vector3[] first, Vector3[] second, CancellationToken token)
    {
        // Sets of equal length are not swapped. The scales below depend on _b, so the sets must be
        // assigned first.
        _swapped = first.Length < second.Length;
        (_a, _b) = _swapped ? (second, first) : (first, second);
        _token = token;
        _d0 = CalculateD0(_b.Length);
        // For 100 points in B, _d0 is about 3.65, so the search scale is raised to 4.5, and
        // _scoreD8 is about 9.47.
        _d0Search = Math.Clamp(_d0, 4.5f, 8);
        _scoreD8 = (float)(1.5 * Math.Pow(_b.Length, 0.3f) + 3.5);
        _matcher = new PointMatcher(_a, _b);
        (_workA, _workB) = (new Vector3[_b.Length], new Vector3[_b.Length]);
    }

    /// <summary>
    /// Below 22 the formula would fall under the floor of 0.5, and below 15 it would take a
    /// fractional power of a negative number, which is NaN. Length 22 gives about 0.57.
    /// </summary>
    public static float CalculateD0(int length) =>
        length < 22 ? 0.5f : MathF.Max((float)(1.24 * Math.Pow(length - 15, 1f / 3) - 1.8), 0.5f);

    public TMAlignResult Compute()
    {
        _token.ThrowIfCancellationRequested();
        GetInitialAlignment();
        RefineAlignment();
        TryGaplessThreading();
        if (_bestScore < 0.5f)
            TryFragments();

        RefineAlignment();
        // With _d0 at 3.65 the cutoffs are 6.65, 5.65 and so on down to 1.65.
        for (var cutoff = _d0 + 3; cutoff >= MathF.Max(_d0 - 3, 1); cutoff--)
            RefineWithCutoff(cutoff);
        if (_d0 * 0.8f >= 1)
            RefineWithCutoff(_d0 * 0.8f);
        // Must come last: it raises _bestScore to a score without cutoff, which SearchScore's
        // results can't be fairly compared with.
        OptimizeFinalAlignment();

        // The pairs and transform are the same for both scores; only the length and its distance
        // scale differ.
        var scoreA = Score(_best, _bestTransform, CalculateD0(_a.Length), _a.Length);
        var scoreB = Score(_best, _bestTransform, _d0, _b.Length);
        var rmsd = _best.Count == 0 ? 0 : MathF.Sqrt(_best.Average(pair => DistanceSqr(pair, _bestTransform)));
        if (!_swapped)
            return new TMAlignResult(AlignmentMatrix.FromAffine(_bestTransform), scoreA, scoreB, rmsd, _best.Count);

        // After a swap the transform moves the caller's first set onto the second, so it is
        // inverted and the two scores change places.
        Matrix4x4.Invert(_bestTransform, out var inverse);
        return new TMAlignResult(AlignmentMatrix.FromAffine(inverse), scoreB, scoreA, rmsd, _best.Count);
    }

    private void GetInitialAlignment()
    {
        _matcher.Match(Matrix4x4.Identity, _d0Search, _best);
        if (_best.Count < MinPairs)
            return;

        _bestTransform = Superpose(_best);
        _bestScore = SearchScore(_best, _bestTransform);
    }

    private void RefineAlignment()
    {
        // Each accepted pass replaces _best, from which the next one starts. It ends when the
        // pairs repeat, become too few or stop scoring higher.
        for (var pass = 0; pass < 20 && _best.Count >= MinPairs; pass++)
        {
            if (
                !Rematch(SuperposeTrimmed(_best, _bestTransform))
                || _candidate.SequenceEqual(_best)
                || !Offer(Superpose(_candidate))
            )
                return;
        }
    }

    private void RefineWithCutoff(float cutoff)
    {
        for (var pass = 0; pass < 10 && SuperposeNear(_best, _bestTransform, cutoff) is { } transform; pass++)
        {
            if (!Rematch(transform) || !Offer(SuperposeTrimmed(_candidate, transform)))
                return;
        }
    }

    /// <summary>Fits the superposition to ever closer pairs. The pairs themselves stay.</summary>
    private void OptimizeFinalAlignment()
    {
        // Stopping at the first null loses nothing: the transform is unchanged, so a smaller
        // cutoff would keep even fewer pairs.
        foreach (var cutoff in FinalCutoffs)
        {
            if (SuperposeNear(_best, _bestTransform, cutoff) is not { } transform)
                return;

            var score = Score(_best, transform, _d0, _b.Length);
            if (score > _bestScore)
                (_bestScore, _bestTransform) = (score, transform);
        }
    }

    /// <summary>Slides B along A, through every shift at which at least four points overlap.</summary>
    private void TryGaplessThreading()
    {
        // The shift is the index in A that B's first point faces. With 10 points in A and 6 in B
        // it runs from -2, pairing A 0-3 with B 2-5, to 6, pairing A 6-9 with B 0-3.
        for (var shift = 4 - _b.Length; shift <= _a.Length - 4; shift++)
        {
            var start = Math.Max(shift, 0);
            var length = Math.Min(_a.Length, shift + _b.Length) - start;
            if (length > MinPairs)
                TrySeed(start, start - shift, length, threshold: 0.8f);
        }
    }

    private void TryFragments()
    {
        for (var length = 5; length <= Math.Min(_b.Length, 12); length++)
            TryFragmentInitialization(length, step: length / 2, threshold: 0.3f);
        for (var length = 16; length <= Math.Min(_b.Length, 30); length += 2)
            TryFragmentInitialization(length, step: length / 2, threshold: 0.3f);
        // For 100 points in B the shares give 15, 25, 40 and 60, of which only 40 and 60 are
        // tried. These windows don't overlap, while the shorter ones above advance by half their
        // length.
        foreach (
            var length in LongFragmentShares.Select(share => (int)(_b.Length * share)).Where(length => length > 30)
        )
            TryFragmentInitialization(length, step: length, threshold: 0.5f);
    }

    private void TryFragmentInitialization(int length, int step, float threshold)
    {
        for (var a = 0; a <= _a.Length - length; a += step)
        for (var b = 0; b <= _b.Length - length; b += step)
            TrySeed(a, b, length, threshold);
    }

    /// <summary>Superposes two runs of points, and extends them if they reach that share of the best score.</summary>
    private void TrySeed(int a, int b, int length, float threshold)
    {
        _token.ThrowIfCancellationRequested();
        _candidate.Clear();
        for (var t = 0; t < length; t++)
            _candidate.Add((a + t, b + t));

        var transform = Superpose(_candidate);
        // Scores are divided by B's full length, so 5 pairs out of 100 reach at most 0.05 and pass
        // a threshold of 0.3 only while the best is below about 0.17. With the best still at -1, a
        // seed scoring 0 passes too.
        if (SearchScore(_candidate, transform) > threshold * _bestScore)
            ExtendFromSeed(transform);
    }

    private void ExtendFromSeed(Matrix4x4 transform)
    {
        _previous.Clear();
        var previousScore = -1f;
        // Each pass must beat the one before, not the best, so a weak seed can climb for several
        // passes before Offer accepts it.
        for (
            var passes = _bestScore > 0.7f ? 10 : 20;
            passes > 0 && Rematch(transform) && !_candidate.SequenceEqual(_previous);
            passes--
        )
        {
            transform = SuperposeTrimmed(_candidate, transform);
            var score = SearchScore(_candidate, transform);
            if (score <= previousScore)
                return;

            Offer(transform, score);
            CopyCandidate(_previous);
            previousScore = score;
        }
    }

    /// <summary>Pairs the points anew, as the candidate; false when too few pairs come of it.</summary>
    private bool Rematch(in Matrix4x4 transform)
    {
        _token.ThrowIfCancellationRequested();
        // One Ångström wider than the first match, so that points just outside the scale can join.
        _matcher.Match(transform, _d0Search + 1, _candidate);
        return _candidate.Count >= MinPairs;
    }

    private bool Offer(in Matrix4x4 transform) => Offer(transform, SearchScore(_candidate, transform));

    /// <summary>Makes the candidate the best alignment if it scores higher.</summary>
    private bool Offer(in Matrix4x4 transform, float score)
    {
        // Written as a negation so that a NaN score is refused as well.
        if (!(score > _bestScore))
            return false;

        // Copied, because the next Rematch or seed overwrites _candidate.
        CopyCandidate(_best);
        (_bestTransform, _bestScore) = (transform, score);
        return true;
    }

    private void CopyCandidate(Pairs target)
    {
        target.Clear();
        target.AddRange(_candidate);
    }

    private Matrix4x4 Superpose(Pairs pairs)
    {
        // Entries past the count are left over from earlier calls, so the count is passed along.
        for (var k = 0; k < pairs.Count; k++)
            (_workA[k], _workB[k]) = (_a[pairs[k].A], _b[pairs[k].B]);
        return MinimizeRmsd.Compute(_workA, _workB, pairs.Count).BTransform;
    }

    /// <summary>
    /// Falls back to all the pairs when fewer than three lie within _scoreD8.
    /// </summary>
    private Matrix4x4 SuperposeTrimmed(Pairs pairs, in Matrix4x4 current) =>
        SuperposeNear(pairs, current, _scoreD8) ?? Superpose(pairs);

    /// <summary>Superposes the pairs that the current transform brings within the cutoff; null when they are too few.</summary>
    private Matrix4x4? SuperposeNear(Pairs pairs, in Matrix4x4 current, float cutoff)
    {
        _near.Clear();
        foreach (var pair in pairs)
        {
            if (DistanceSqr(pair, current) <= cutoff * cutoff)
                _near.Add(pair);
        }

        return _near.Count >= MinPairs ? Superpose(_near) : null;
    }

    private float SearchScore(Pairs pairs, in Matrix4x4 transform) => Score(pairs, transform, _d0, _b.Length, _scoreD8);

    private float Score(
        Pairs pairs,
        in Matrix4x4 transform,
        float d0,
        int normLength,
        float cutoff = float.PositiveInfinity
    )
    {
        var sum = 0f;
        foreach (var pair in CollectionsMarshal.AsSpan(pairs))
        {
            var distanceSqr = DistanceSqr(pair, transform);
            // A pair exactly _d0 apart adds 0.5 and a perfect one adds 1. Points left unpaired
            // lower the score, since the divisor is a set's length and not the number of pairs.
            if (distanceSqr <= cutoff * cutoff)
                sum += 1 / (1 + distanceSqr / (d0 * d0));
        }

        return sum / normLength;
    }

    private float DistanceSqr((int A, int B) pair, in Matrix4x4 transform) =>
        Vector3.DistanceSquared(_a[pair.A], Vector3.Transform(_b[pair.B], transform));
}
