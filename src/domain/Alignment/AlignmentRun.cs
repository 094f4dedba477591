/*
 * Copies both point sequences into arrays, runs the computation before returning, and wraps its
 * outcome in a task that is already complete.
 */
using System.Numerics;

namespace Tavrel.Domain.Alignment;

/// <summary>What the alignment algorithms share of their contract: the input as arrays, and how a run ends.</summary>
internal static class AlignmentRun
{
    public static Task<Result<T>> Execute<T>(
        StructuralAlignmentAlgorithmInput input,
        string cancelledMessage,
        Func<Vector3[], Vector3[], Result<T>> compute
    )
    {
        try
        {
            // Enumerated inside the try, so a lazy input that throws ends the run just as a
            // throwing compute does.
            return Task.FromResult(
                compute(
                    [.. input.AtomPositions1.Select(point => point.Value)],
                    [.. input.AtomPositions2.Select(point => point.Value)]
                )
            );
        }
        catch (OperationCanceledException cancellation)
        {
            // The task itself succeeds; awaiting it yields a failed result instead of throwing.
            return Task.FromResult(Result<T>.Fail(new OperationCanceledException(cancelledMessage, cancellation)));
        }
        catch (Exception exception)
        {
            // Any other exception faults the task, so it surfaces at the await, not at the call.
            return Task.FromException<Result<T>>(exception);
        }
    }
}
