namespace Tavrel.Common.Tests;

public sealed class LimitedDictionaryTests
{
    private sealed record Blob(uint Size) : ISize;

    [Fact]
    public void TheSizeCapEvictsTheOldestAndSettingRenews()
    {
        var cache = new LimitedSizeDictionary<char, Blob>(100)
        {
            ['a'] = new(40),
            ['b'] = new(40),
            ['c'] = new(40),
        };
        Assert.Equal("bc", string.Concat(cache.Keys));

        cache['b'] = new(60);
        Assert.Equal("cb", string.Concat(cache.Keys));

        Assert.Throws<ArgumentException>(() => cache.Add('d', new(101)));
        Assert.Throws<ArgumentException>(() => cache.Add('c', new(1)));
        Assert.Equal("cb", string.Concat(cache.Keys));

        cache.Clear();
        cache.Add('e', new(100));
        Assert.Equal("e", string.Concat(cache.Keys));
    }

    [Fact]
    public void TheCountCapEvictsTheOldestHoweverOftenItIsRead()
    {
        var cache = new LimitedCountDictionary<char, int>(2) { ['a'] = 1, ['b'] = 2 };
        Assert.Equal(1, cache['a']);
        cache.Add('c', 3);
        Assert.Equal("cb", string.Concat(cache.Keys));
        Assert.False(cache.Remove('a'));
    }
}
