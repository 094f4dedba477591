/*
 * Checks the two capped dictionaries, one limited by the sum of its values' sizes and one by their
 * count. Both drop the oldest entry first, setting a key makes it the newest, and reading changes
 * nothing. Fixed examples show the edges, and a long random run compares the size-capped one with
 * a plain list after each step.
 */
namespace Tavrel.Common.Tests;

public sealed class LimitedDictionaryTests
{
    private sealed record Blob(uint Size) : ISize;

    [Fact]
    public void TheSizeCapEvictsTheOldestAndSettingRenews()
    {
        // Three times 40 is 120, over the cap of 100, so 'a' goes and 80 remain.
        var cache = new LimitedSizeDictionary<char, Blob>(100)
        {
            ['a'] = new(40),
            ['b'] = new(40),
            ['c'] = new(40),
        };
        Assert.Equal("bc", string.Concat(cache.Keys));

        // The old 40 of 'b' no longer counts, so 40 + 60 meets the cap exactly and 'c' stays, now
        // the oldest.
        cache['b'] = new(60);
        Assert.Equal("cb", string.Concat(cache.Keys));

        // A value larger than the whole cap and a key already present are both refused, and
        // neither attempt evicts anything.
        Assert.Throws<ArgumentException>(() => cache.Add('d', new(101)));
        Assert.Throws<ArgumentException>(() => cache.Add('c', new(1)));
        Assert.Equal("cb", string.Concat(cache.Keys));

        cache.Clear();
        // A value of exactly the cap fits only if Clear also reset the sum of sizes.
        cache.Add('e', new(100));
        Assert.Equal("e", string.Concat(cache.Keys));
    }

    /// <summary>
    /// Adds, sets, removals and reads at random, beside a plain list that keeps the keys in their order as the map must:
    /// the oldest go first, setting renews, reading does not, and the sizes never pass the cap.
    /// </summary>
    [Fact]
    public void AnyRunOfChangesKeepsTheOrderAndSizesOfAPlainFirstInFirstOutList()
    {
        const uint Cap = 1000;
        // The fixed seed repeats the same run, so a failure can be reproduced.
        var random = new Random(7);
        var cache = new LimitedSizeDictionary<int, Blob>(Cap);
        var expected = new List<(int Key, Blob Value)>();
        for (var step = 0; step < 20_000; step++)
        {
            var key = random.Next(60);
            // Sizes run from 1 to 299, so the cap holds only a few of the 60 keys and evictions
            // are frequent.
            var value = new Blob((uint)random.Next(1, 300));
            var at = expected.FindIndex(entry => entry.Key == key);
            // Adding a present key or removing an absent one fails its guard and falls through to
            // the read.
            switch (random.Next(4))
            {
                case 0 when at < 0:
                    cache.Add(key, value);
                    Append(key, value);
                    break;
                case 1:
                    cache[key] = value;
                    // The old entry goes first, so that its size does not push out others in
                    // Append.
                    if (at >= 0)
                        expected.RemoveAt(at);
                    Append(key, value);
                    break;
                case 2 when at >= 0:
                    Assert.True(cache.Remove(key));
                    expected.RemoveAt(at);
                    break;
                default:
                    Assert.Equal(at >= 0, cache.TryGetValue(key, out var read));
                    Assert.Equal(at >= 0 ? expected[at].Value : null, read);
                    break;
            }

            Assert.Equal(expected.Select(entry => entry.Key), cache.Keys);
            Assert.Equal(expected.Select(entry => entry.Value), cache.Values);
            Assert.Equal(expected.Count, cache.Count());
        }

        void Append(int key, Blob value)
        {
            // This ends at the latest with an empty list, as no value exceeds 299.
            while (expected.Sum(entry => entry.Value.Size) + value.Size > Cap)
                expected.RemoveAt(0);
            expected.Add((key, value));
        }
    }

    [Fact]
    public void TheCountCapEvictsTheOldestHoweverOftenItIsRead()
    {
        var cache = new LimitedCountDictionary<char, int>(2) { ['a'] = 1, ['b'] = 2 };
        // Reading 'a' does not renew it, so it is still the one that 'c' pushes out.
        Assert.Equal(1, cache['a']);
        cache.Add('c', 3);
        Assert.Equal("cb", string.Concat(cache.Keys));
        Assert.False(cache.Remove('a'));
    }
}
