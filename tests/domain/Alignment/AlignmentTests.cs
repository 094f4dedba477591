/*
 * Tests the CE and TM structural alignments on alpha carbons of sample structures, against
 * reference figures and against copies moved by a known transform, and tests the two numeric
 * parts, MinimizeRmsd and PointMatcher, on random points. Algorithms return a Result, which Value
 * unwraps or throws, so an unexpected failure shows its own error. The random tests draw a seed
 * through CsCheck and build their points from it, so a failing seed brings the same case back.
 */
using System.Numerics;
using CsCheck;
using Tavrel.Common;
using Tavrel.Domain.Alignment;

namespace Tavrel.Domain.Tests.Alignment;

public sealed class AlignmentTests
{
    /// <summary>
    /// Vectors are rows here, so the left factor applies first: rotate, then shift. The other order
    /// would swing the shift around the origin as well.
    /// </summary>
    private static readonly Matrix4x4 Move =
        Matrix4x4.CreateFromYawPitchRoll(2, -0.7f, 1.1f) * Matrix4x4.CreateTranslation(10, -25, 4);
    private static readonly StructuralAlignmentAlgorithmCEAlign Ce = new(maxGap: 30, windowSize: 8);
    private static readonly StructuralAlignmentAlgorithmTMAlign Tm = new();

    [Fact]
    public async Task CE_align_meets_the_reference_figures()
    {
        var result = Value(
            await Ce.Run(new(Samples.AlphaCarbons("1ni7.pdb.gz"), Samples.AlphaCarbons("5eep.pdb.gz")), default)
        );

        // The last argument is a tolerance, not a number of decimals: 1.43 to 1.73 passes.
        Assert.Equal(1.58, result.RMSD, 0.15);
        Assert.InRange(result.AlignmentLength, 136 - 8, 136 + 8);
    }

    /// <summary>
    /// The second row swaps the two chains and expects the two scores to swap with them, so score A
    /// goes with the reference and score B with the mobile chain.
    /// </summary>
    [Theory]
    [InlineData("1ni7.pdb.gz", "5eep.pdb.gz", 0.85, 0.90)]
    [InlineData("5eep.pdb.gz", "1ni7.pdb.gz", 0.90, 0.85)]
    public async Task TM_align_meets_the_reference_figures(
        string reference,
        string mobile,
        double scoreA,
        double scoreB
    )
    {
        var result = Value(
            await Tm.RunExtended(new(Samples.AlphaCarbons(reference), Samples.AlphaCarbons(mobile)), default)
        );

        Assert.Equal(1.60, result.Rmsd, 0.15);
        Assert.InRange(result.AlignedLength, 140 - 8, 140 + 8);
        Assert.Equal(scoreA, result.TmScoreA, 0.02);
        Assert.Equal(scoreB, result.TmScoreB, 0.02);
    }

    [Theory]
    [InlineData("CE", false)]
    [InlineData("CE", true)]
    [InlineData("TM", false)]
    [InlineData("TM", true)]
    public async Task A_moved_copy_is_put_back_although_one_side_lacks_a_loop(string algorithm, bool referenceIsShorter)
    {
        var whole = Samples.AlphaCarbons("1ubi.pdb.gz");
        // Cuts out the four points 32 to 35. The 72 aligned pairs expected below are thus all the
        // points of the shorter chain, matched across the gap.
        Coordinate[] shortened = [.. whole[..32], .. whole[36..]];
        var (reference, mobile) = referenceIsShorter ? (shortened, whole) : (whole, shortened);

        // The mobile chain is moved before the run, so the matrix returned has to undo Move.
        var result = Value(await Named(algorithm).Run(new(reference, mobile.Select(Moved)), default));

        Assert.Equal(72, result.AlignmentLength);
        Assert.Equal(0, result.RMSD, 0.01);
        Assert.All(
            mobile,
            point =>
            {
                Assert.Equal(0, Coordinate.Distance(point, result.Matrix.Transform(Moved(point))).Value, 0.01);
                // Applies the rotation and then the translation by hand, as a caller that reads
                // these two properties would. Both ways must bring the point back, so the order of
                // the two parts is fixed here as well.
                Assert.Equal(
                    0,
                    Vector3.Distance(
                        point.Value,
                        Vector3.Transform(Moved(point).Value, result.Matrix.Rotation) + result.Matrix.Translation
                    ),
                    0.01
                );
            }
        );
    }

    /// <summary>
    /// Negating X turns the handedness round, which no rotation can undo. A superposition that let
    /// a reflection through would report a deviation near 0 and fall below the lower bound of 2.
    /// </summary>
    [Theory]
    [InlineData("CE")]
    [InlineData("TM")]
    public async Task A_mirror_image_does_not_fit(string algorithm)
    {
        var chain = Samples.AlphaCarbons("1ubi.pdb.gz");
        var result = Value(
            await Named(algorithm)
                .Run(new(chain, chain.Select(point => new Coordinate(-point.X, point.Y, point.Z))), default)
        );
        Assert.InRange(result.RMSD, 2, 30);
    }

    /// <summary>
    /// Too few points and cancellation come back as failed results with these messages, not as
    /// exceptions. For CE, 15 points are one short of two windows of 8.
    /// </summary>
    [Theory]
    [InlineData("CE", 1, false, "Invalid input length, not enough atoms to align")]
    [InlineData("CE", 5, false, "CE Alignment failed")]
    [InlineData("CE", 15, false, "CE Alignment failed")]
    [InlineData("CE", 50, true, "Alignment got cancelled")]
    [InlineData("TM", 2, false, "Not enough atoms for TM-align (minimum 3)")]
    [InlineData("TM", 50, true, "TM-align alignment was cancelled")]
    public async Task What_cannot_be_aligned_is_a_failed_result(
        string algorithm,
        int length,
        bool cancelled,
        string message
    )
    {
        var chain = Samples.AlphaCarbons("1ubi.pdb.gz");
        // A token made with true is cancelled before the run begins, so the outcome doesn't depend
        // on timing.
        var result = await Named(algorithm).Run(new(chain, chain[..length]), new CancellationToken(cancelled));
        Assert.Equal(message, result.Match(_ => "aligned", error => error.Message));
    }

    [Fact]
    public void The_superposition_reports_the_deviation_that_it_leaves_and_no_nudge_improves_it() =>
        Gen.Int.Sample(seed =>
        {
            var random = new Random(seed);
            var a = Cloud(random, random.Next(3, 30), size: 20);
            // Noise of up to 3 along each axis is added before the move, so that no transform fits
            // exactly and the deviation reported is a real remainder.
            Vector3[] b =
            [
                .. a.Zip(Cloud(random, a.Length, size: 3), (point, noise) => Vector3.Transform(point + noise, Move)),
            ];

            var fit = MinimizeRmsd.Compute(a, b, a.Length);

            // Works the deviation out again from the transform, which takes b onto a, and compares
            // it with the figure reported.
            Assert.Equal(Rmsd(fit.BTransform), fit.Rmsd, 0.02);
            // Turns the fitted points by a further 0.05 radians about an axis through the origin.
            // At a minimum this can't give a smaller deviation; the 0.02 allows for rounding.
            Assert.True(
                fit.Rmsd <= Rmsd(fit.BTransform * Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(a[0]), 0.05f)) + 0.02
            );

            float Rmsd(Matrix4x4 transform) =>
                MathF.Sqrt(a.Zip(b, (p, q) => Vector3.DistanceSquared(p, Vector3.Transform(q, transform))).Average());
        });

    [Fact]
    public void The_vectorised_matcher_pairs_points_as_the_plain_table_does() =>
        Gen.Int.Sample(seed =>
        {
            var random = new Random(seed);
            var (a, b) = (Cloud(random, random.Next(1, 45), size: 15), Cloud(random, random.Next(1, 45), size: 15));
            var matcher = new PointMatcher(a, b);
            List<(int, int)> pairs = [];

            // The first run leaves its numbers in the buffers.
            matcher.Match(Move, 8, pairs);
            // The transform is the identity, as PlainMatch compares the points where they stand.
            matcher.Match(Matrix4x4.Identity, 4.5f, pairs);

            Assert.Equal(PlainMatch(a, b, 4.5f), pairs);
        });

    /// <summary>
    /// Finds the best ordered pairing by dynamic programming, as a plain model for PointMatcher.
    /// Cell [i + 1, j + 1] covers the first i + 1 points of a and j + 1 of b; Score is what a
    /// further pair builds on, AfterGap what is left if a point is skipped next. The first row and
    /// column stay at 0 with no pairs, so gaps at the start cost nothing.
    /// </summary>
    private static (int, int)[] PlainMatch(Vector3[] a, Vector3[] b, float d0)
    {
        var table = new (float Score, float AfterGap, (int, int)[]? Pairs)[a.Length + 1, b.Length + 1];
        for (var i = 0; i < a.Length; i++)
        for (var j = 0; j < b.Length; j++)
        {
            // A pair scores 1 when the points coincide and 0.5 at the distance d0, here 4.5.
            var paired = table[i, j].Score + 1 / (1 + new AngstromVector(a[i] - b[j]).LengthSqr.Value / (d0 * d0));
            // Equal gaps take the cell that skips a point of b, and below a pair wins over an
            // equal gap. The lists are compared pair by pair, so these ties must be settled as in
            // the matcher.
            var gap = table[i + 1, j].AfterGap >= table[i, j + 1].AfterGap ? table[i + 1, j] : table[i, j + 1];
            // Opening a gap costs 0.6 once: a paired cell of score 1 leaves 0.4 after a gap, and a
            // gap cell stores the same number twice, so a longer gap costs no more.
            table[i + 1, j + 1] =
                paired >= gap.AfterGap
                    ? (paired, paired - 0.6f, [.. table[i, j].Pairs ?? [], (i, j)])
                    : (gap.AfterGap, gap.AfterGap, gap.Pairs);
        }

        return table[a.Length, b.Length].Pairs ?? [];
    }

    /// <summary>
    /// The points fill a cube from 0 to size along each axis, so size sets how crowded they are and
    /// how many lie within reach of each other.
    /// </summary>
    private static Vector3[] Cloud(Random random, int count, float size) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ => size * new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle())),
        ];

    private static Coordinate Moved(Coordinate point) => new(Vector3.Transform(point.Value, Move));

    private static IStructuralAlignmentAlgorithm Named(string algorithm) => algorithm == "CE" ? Ce : Tm;

    private static T Value<T>(Result<T> result) => result.Match(value => value, error => throw error);
}
