/*
 * Checks the text helpers by small tables of input and expected output: numbers read from a window
 * of a line, web addresses found in prose, natural sorting and the shortening of captions. The
 * last test covers AddToDisposable, which puts an object into its owner's collection and returns
 * it.
 */
namespace Tavrel.Common.Tests;

public sealed class TextTests
{
    /// <summary>
    /// The 9 on either side of the window would change the number if it were read: "-" gives 0, not
    /// -9. Reading stops at the first character that doesn't fit, and without a number the value is
    /// int.MinValue.
    /// </summary>
    [Theory]
    [InlineData("  -42x", true, -42)]
    [InlineData("12-3", true, 12)]
    [InlineData("-", true, 0)]
    [InlineData("abc", false, int.MinValue)]
    public void ReadsTheFirstIntegerOfAWindow(string window, bool found, int expected)
    {
        Assert.Equal(found, $"9{window}9".AsSpan().TryParseInt(1, window.Length, out var value));
        Assert.Equal(expected, value);
    }

    [Theory]
    [InlineData("See www.example.org/a.", "www.example.org/a", "https://www.example.org/a")]
    [InlineData("(HTTP://example.org)", "HTTP://example.org", "HTTP://example.org")]
    [InlineData("example.org?q=1 or example.com", "example.org?q=1", "https://example.org?q=1")]
    [InlineData("ada@example.org", "", "")]
    [InlineData("version 1.5 of a.b", "", "")]
    public void FindsTheFirstWebAddress(string text, string written, string toOpen)
    {
        Assert.Equal(written != "", UrlText.TryGetFirstUrl(text, out var url, out var originalUrl));
        Assert.Equal((written, toOpen), (originalUrl, url));
    }

    [Theory]
    [InlineData("http://localhost:5000/account", "ws://localhost:5000/account")]
    [InlineData("HTTPS://httpbin.example/http/easy-auth", "wss://httpbin.example/http/easy-auth")]
    [InlineData("ws://already.example", "ws://already.example")]
    public void ChangesOnlyTheSchemeForASocket(string web, string socket) =>
        Assert.Equal(socket, UrlText.ToSocketAddress(web));

    /// <summary>
    /// A minus before digits counts as a sign, so x-5 comes before x-3. Names that differ in case
    /// alone are ties and keep their order, also when descending: a1 stays ahead of A1.
    /// </summary>
    [Theory]
    [InlineData("file10 File9 file9b file", true, "file File9 file9b file10")]
    [InlineData("x3 x-3 x-5", true, "x-5 x-3 x3")]
    [InlineData("a1b a1.0b", true, "a1.0b a1b")]
    [InlineData("a1 A1 a2", false, "a2 a1 A1")]
    public void SortsNumbersByValueAndKeepsTiesInOrder(string names, bool ascending, string expected) =>
        Assert.Equal(expected.Split(), names.Split().OrderByStringNatural(name => name, ascending));

    [Fact]
    public void WordsCaptions()
    {
        // The limit counts the text kept, not the dots: eight characters with a limit of 7 become
        // seven and three dots.
        Assert.Equal("Lysozym...", "Lysozyme".Ellipsis(7));
        Assert.Equal("Lysozym", "Lysozym".Ellipsis(7));
        // A cut that would fall inside an emoji or under an accent leaves the whole character out.
        Assert.Equal("Lysozy...", "Lysozy\U0001F9EC".Ellipsis(7));
        // The emoji takes two UTF-16 units, so 6 + 2 = 8 just fits and is kept whole.
        Assert.Equal("Lysozy\U0001F9EC...", "Lysozy\U0001F9ECme".Ellipsis(8));
        Assert.Equal("Lysozy...", "Lysozye\u0301".Ellipsis(7));
        Assert.Equal(
            ["atoms", "atom", "atoms"],
            Enumerable.Range(0, 3).Select(count => StringExt.Pluralize(count, "atom"))
        );
        // Boundaries are positions between characters, so the end of the text, 5, is one too.
        Assert.Equal([0, 2, 3, 5], Enumerable.Range(0, 6).Where("ab cd".IsWordBoundary));
    }

    /// <summary>
    /// Unlike the integer reader, this one needs the whole window to be a number. Blanks, group
    /// commas and an exponent are allowed, and a failure leaves 0.
    /// </summary>
    [Theory]
    [InlineData(" -1,234.5e1 ", true, -12345f)]
    [InlineData("12.5", true, 12.5f)]
    [InlineData("1.2.3", false, 0f)]
    [InlineData("", false, 0f)]
    public void ReadsAWholeWindowAsAFloat(string window, bool parsed, float expected)
    {
        Assert.Equal(parsed, $"9{window}9".AsSpan().TryParseFloat(1, window.Length, out var value));
        Assert.Equal(expected, value);
    }

    /// <summary>
    /// Start 1 and length 2 need three characters where there are two; that throws and isn't
    /// reported as false.
    /// </summary>
    [Fact]
    public void AFloatWindowPastTheEndOfTheLineIsARangeError() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => "12".AsSpan().TryParseFloat(1, 2, out _));

    [Fact]
    public void ADisposableJoinsItsOwnersCollectionInTheExpressionThatMakesIt()
    {
        List<IDisposable> owned = [];

        using var made = new CancellationTokenSource().AddToDisposable(owned);
        CancellationTokenSource? absent = null;

        // The same instance is returned, so the call can stand inside the expression that creates
        // the object.
        Assert.Same(made, Assert.Single(owned));
        Assert.Equal(
            "disposable",
            Assert.Throws<ArgumentNullException>(() => absent!.AddToDisposable(owned)).ParamName
        );
        Assert.Equal("container", Assert.Throws<ArgumentNullException>(() => made.AddToDisposable(null!)).ParamName);
    }
}
