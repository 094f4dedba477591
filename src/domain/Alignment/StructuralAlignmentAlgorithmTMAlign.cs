namespace Tavrel.Domain.Alignment;

/// <param name="BTransform">Moves the second set onto the first.</param>
/// <param name="TmScoreA">Normalised by the length of the first set.</param>
/// <param name="TmScoreB">Normalised by the length of the second set.</param>
public readonly record struct TMAlignResult(
    AlignmentMatrix BTransform,
    float TmScoreA,
    float TmScoreB,
    float Rmsd,
    int AlignedLength
);

/// <summary>Searches the correspondence and the superposition with the highest TM-score. It always finds one.</summary>
public sealed class StructuralAlignmentAlgorithmTMAlign : IStructuralAlignmentAlgorithm
{
    public async Task<Result<StructuralAlignmentAlgorithmResult>> Run(
        StructuralAlignmentAlgorithmInput input,
        CancellationToken token
    ) =>
        (await RunExtended(input, token)).Map(result => new StructuralAlignmentAlgorithmResult(
            result.BTransform,
            result.Rmsd,
            result.AlignedLength
        ));

    public Task<Result<TMAlignResult>> RunExtended(StructuralAlignmentAlgorithmInput input, CancellationToken token) =>
        AlignmentRun.Execute(
            input,
            "TM-align alignment was cancelled",
            (a, b) =>
                Math.Min(a.Length, b.Length) < TMAlignCore.MinPairs
                    ? Result<TMAlignResult>.Fail(new ArgumentException("Not enough atoms for TM-align (minimum 3)"))
                    : new TMAlignCore(a, b, token).Compute()
        );
}
