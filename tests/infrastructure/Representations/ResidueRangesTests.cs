/*
 * Checks that ResidueRanges.Parse keeps serials in the typed order without repeats, and gives null
 * for the whole text once a part of it is refused.
 */
using Tavrel.Infrastructure.Representations.Popups;

namespace Tavrel.Infrastructure.Tests.Representations;

public sealed class ResidueRangesTests
{
    /// <summary>
    /// A range may end at 2147483647, the largest int, without overflowing. The last case names
    /// 60000 + 40001 = 100001 serials and gives null.
    /// </summary>
    [Theory]
    [InlineData("3,3,1-4", "3 1 2 4")]
    [InlineData("-5--3,0", "-5 -4 -3 0")]
    [InlineData("2147483646-2147483647", "2147483646 2147483647")]
    [InlineData("", null)]
    [InlineData("5-5", null)]
    [InlineData("7-3", null)]
    [InlineData("1-5, 7", null)]
    [InlineData("1,", null)]
    [InlineData("2147483648", null)]
    [InlineData("1-2000000000", null)]
    [InlineData("-2147483648-2147483647", null)]
    [InlineData("1-60000,70001-110001", null)]
    public void Typed_ranges_give_each_serial_once_or_nothing(string text, string? serials) =>
        Assert.Equal(
            serials,
            ResidueRanges.Parse(text) is { } read ? string.Join(' ', read.Select(serial => serial.Value)) : null
        );
}
