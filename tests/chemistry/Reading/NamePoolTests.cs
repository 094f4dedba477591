using CsCheck;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>A file's names, each spelling one string, however the names that a pool keeps at hand collide.</summary>
public sealed class NamePoolTests
{
    [Fact]
    public void Each_spelling_is_one_string_with_the_text_that_it_was_read_from()
    {
        // Few letters and short names, so that many names share a place among those kept at hand.
        Gen.String[Gen.Char["ACNO1' *"], 0, 6]
            .Array[1, 400]
            .Sample(
                texts =>
                {
                    var (pool, first) = (new NamePool(), new Dictionary<string, string>());
                    foreach (var text in texts)
                    {
                        var name = pool.Get(text);
                        Assert.Equal(text, name);
                        Assert.Same(first.GetValueOrDefault(text) ?? (first[text] = name), name);
                        Assert.Equal(text.Replace('*', '\''), pool.GetAtomName(text));
                    }
                },
                iter: 2_000
            );
    }
}
