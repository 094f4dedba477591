namespace Tavrel.Domain.Alignment;

/// <summary>Finds how one chain of points must be turned and moved to lie on another.</summary>
public interface IStructuralAlignmentAlgorithm
{
    /// <summary>
    /// Computes on the caller's thread; one instance serves any number of runs at once. Points that cannot be aligned
    /// and a cancellation both give a failed result.
    /// </summary>
    Task<Result<StructuralAlignmentAlgorithmResult>> Run(
        StructuralAlignmentAlgorithmInput input,
        CancellationToken token
    );
}

/// <param name="AtomPositions1">The reference, which stays in place, in chain order.</param>
/// <param name="AtomPositions2">The mobile set, in chain order.</param>
public readonly record struct StructuralAlignmentAlgorithmInput(
    IEnumerable<Coordinate> AtomPositions1,
    IEnumerable<Coordinate> AtomPositions2
);

/// <param name="Matrix">Where the mobile set goes.</param>
/// <param name="RMSD">Of the aligned pairs in that place, in Ångström.</param>
/// <param name="AlignmentLength">The number of aligned pairs.</param>
public readonly record struct StructuralAlignmentAlgorithmResult(
    AlignmentMatrix Matrix,
    float RMSD,
    int AlignmentLength
);
