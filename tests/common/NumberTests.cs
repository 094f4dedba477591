/*
 * Checks the remainder and the percentage type at their edges: signs, zero, overflow, clamping,
 * rounding and near equality.
 */
namespace Tavrel.Common.Tests;

public sealed class NumberTests
{
    /// <summary>
    /// The % operator would give -1 for -1 and 5, throw for a modulus of 0, and overflow for
    /// int.MinValue and -1.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, 4)]
    [InlineData(-5, 5, 0)]
    [InlineData(7, 0, 7)]
    [InlineData(int.MinValue, -1, 0)]
    public void TheRemainderIsNeverNegative(int value, int modulus, int expected) =>
        Assert.Equal(expected, Maths.Mod(value, modulus));

    [Fact]
    public void PercentagesClampRoundToEvenAndTolerateRoundingInEqualsOnly()
    {
        Assert.All(Enumerable.Range(0, 101), percent => Assert.Equal(percent, Percentage.FromInt(percent).ToInt()));
        // 1.7 and -0.2 are clamped; 12.5 and 37.5 go to the even neighbours 12 and 38.
        Assert.Equal(
            [100, 0, 12, 38],
            new[] { 1.7f, -0.2f, 0.125f, 0.375f }.Select(value => new Percentage(value).ToInt())
        );
        Assert.Equal(Percentage.Half, new Percentage(0.5000001f));
        Assert.True(Percentage.Half < new Percentage(0.5000001f));
        Assert.NotEqual(Percentage.Half, new Percentage(0.50001f));
    }
}
