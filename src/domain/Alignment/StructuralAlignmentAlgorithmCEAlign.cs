using System.Numerics;
using MathNet.Numerics.LinearAlgebra;

namespace Tavrel.Domain.Alignment;

/// <summary>
/// Combinatorial Extension: chains windows of similar shape into paths, and superposes by the path that fits best.
/// </summary>
/// <param name="maxGap">The most points that a path may skip between two windows.</param>
/// <param name="windowSize">The number of points in a window.</param>
public sealed class StructuralAlignmentAlgorithmCEAlign(int maxGap = 30, int windowSize = 8)
    : IStructuralAlignmentAlgorithm
{
    /// <summary>RMSDs closer than this, in Ångström, are a tie.</summary>
    private const double Epsilon = 1e-4f;

    private readonly record struct Fit(AlignmentMatrix Matrix, double Rmsd, int Length);

    public Task<Result<StructuralAlignmentAlgorithmResult>> Run(
        StructuralAlignmentAlgorithmInput input,
        CancellationToken token
    ) => AlignmentRun.Execute(input, "Alignment got cancelled", (a, b) => ComputeAlignment(a, b, token));

    private Result<StructuralAlignmentAlgorithmResult> ComputeAlignment(
        Vector3[] a,
        Vector3[] b,
        CancellationToken token
    )
    {
        token.ThrowIfCancellationRequested();
        var smaller = Math.Min(a.Length, b.Length);
        if (smaller < 2)
            return Result<StructuralAlignmentAlgorithmResult>.Fail(
                new ArgumentException("Invalid input length, not enough atoms to align")
            );

        Fit? best = null;
        foreach (var path in new CEPathSearch(a, b, windowSize, maxGap, token).FindPaths())
        {
            token.ThrowIfCancellationRequested();
            var fit = Superpose(Windows(a, path.Select(pair => pair.A)), Windows(b, path.Select(pair => pair.B)));
            if (
                best is not { } other
                || fit.Rmsd < other.Rmsd
                || (fit.Rmsd - other.Rmsd < Epsilon && other.Length < smaller)
            )
                best = fit;
        }

        return best is { } chosen
            ? new StructuralAlignmentAlgorithmResult(chosen.Matrix, (float)chosen.Rmsd, chosen.Length)
            : Result<StructuralAlignmentAlgorithmResult>.Fail(new InvalidOperationException("CE Alignment failed"));
    }

    /// <summary>The points of the windows, one to a row.</summary>
    private Matrix<double> Windows(Vector3[] points, IEnumerable<int> starts)
    {
        int[] rows = [.. starts.SelectMany(start => Enumerable.Range(start, windowSize))];
        return Matrix<double>.Build.Dense(rows.Length, 3, (row, axis) => points[rows[row]][axis]);
    }

    /// <summary>Kabsch's superposition, in double precision so that near-perfect fits can be told apart.</summary>
    private static Fit Superpose(Matrix<double> a, Matrix<double> b)
    {
        var (centerA, centerB) = (Center(a), Center(b));
        var svd = b.TransposeThisAndMultiply(a).Svd();
        var (u, sigma) = (svd.U, svd.S);
        if (u.Determinant() * svd.VT.Determinant() < 0)
        {
            // The best fit is a mirror image, and the best rotation gives up the weakest axis.
            u.SetColumn(2, -u.Column(2));
            sigma[2] = -sigma[2];
        }

        var product = u * svd.VT;
        var rotation = Matrix4x4.Identity;
        foreach (var (row, column, value) in product.EnumerateIndexed())
            rotation[row, column] = (float)value;

        var squares = a.Enumerate().Concat(b.Enumerate()).Sum(value => value * value);
        var residual = squares - 2 * sigma.Sum();
        var rmsd = residual <= 1e-12 * Math.Max(squares, 1) ? 0 : Math.Sqrt(residual / a.RowCount);
        return new Fit(AlignmentMatrix.FromAffine(rotation) with { Pre = -centerB, Post = centerA }, rmsd, a.RowCount);
    }

    /// <summary>Moves the points' centroid to the origin, and tells where it was.</summary>
    private static Vector3 Center(Matrix<double> points)
    {
        var center = points.ColumnSums() / points.RowCount;
        points.MapIndexedInplace((_, axis, value) => value - center[axis], Zeros.Include);
        return new Vector3((float)center[0], (float)center[1], (float)center[2]);
    }
}
