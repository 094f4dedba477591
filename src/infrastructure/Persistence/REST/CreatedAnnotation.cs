using System.Text.Json;
using Tavrel.GraphQLClient.Media;

namespace Tavrel.Infrastructure.Persistence.REST;

/// <summary>The answer to a creation lists the whole scene. The new annotation is the latest on the anchor that was sent.</summary>
internal static class CreatedAnnotation
{
    private const float OffsetMatchTolerance = 0.0001f;

    public static int SerialIn(byte[] answer, AnchorRequest sent, string failure) =>
        JsonSerializer
            .Deserialize(answer, MediaJson.Default.SceneResponse)
            ?.Annotations?.Where(annotation => AnchorsMatch(annotation.Anchor, sent))
            .Max(annotation => (int?)annotation.Serial)
        ?? throw new InvalidOperationException(failure);

    private static bool AnchorsMatch(AnchorRequest? response, AnchorRequest sent) =>
        (response?.Offset, sent.Offset) is ({ } a, { } b)
        && response!.EAnchorType == sent.EAnchorType
        && MathF.Abs(a.X - b.X) < OffsetMatchTolerance
        && MathF.Abs(a.Y - b.Y) < OffsetMatchTolerance
        && MathF.Abs(a.Z - b.Z) < OffsetMatchTolerance
        && ArraysEqual(response.Entries, sent.Entries)
        && ArraysEqual(response.Atoms, sent.Atoms)
        && ArraysEqual(response.Models, sent.Models)
        && ArraysEqual(response.GroupSizes, sent.GroupSizes);

    /// <summary>An absent list counts as an empty one.</summary>
    private static bool ArraysEqual(ReadOnlySpan<int> left, ReadOnlySpan<int> right) => left.SequenceEqual(right);
}
