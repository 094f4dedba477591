namespace Tavrel.Domain.Scenes;

internal static class SequenceHash
{
    /// <summary>A hash of the items in their order. No sequence hashes like an empty one.</summary>
    public static int Of<T>(IEnumerable<T>? items)
    {
        var hash = new HashCode();
        foreach (var item in items ?? [])
            hash.Add(item);
        return hash.ToHashCode();
    }
}
