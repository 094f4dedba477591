namespace Tavrel.Domain.Tests.Scenes;

internal static class Equality
{
    /// <summary>Each item equals the other list's item at its position, hashes like it, and equals no other.</summary>
    public static void HoldsOnlyPairwise<T>(T[] first, T[] second)
        where T : notnull
    {
        foreach (var (i, item) in first.Index())
        {
            Assert.Equal([i], second.Index().Where(other => item.Equals(other.Item)).Select(other => other.Index));
            Assert.Equal(item.GetHashCode(), second[i].GetHashCode());
        }
    }
}
