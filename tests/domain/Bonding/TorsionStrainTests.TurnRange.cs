using CsCheck;
using static Tavrel.Domain.Bonding.TorsionStrainCalculator;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The least and the most of a bond's forms over a turn are those of the sum at each of the 360 steps, bit for bit:
    /// on random forms and angles, on forms whose equal minima tie but for rounding, on flat forms and on an angle
    /// that is not a number.
    /// </summary>
    [Fact]
    public void The_range_of_a_turn_is_that_of_the_sum_at_every_step_bit_for_bit()
    {
        var weight = Gen.Double[-3, 3];
        var form = Gen.Select(weight, weight, weight);
        Gen.Select(Gen.Double[-Math.PI, Math.PI].Array[1, 5], form.Array[5])
            .Sample((angles, forms) => AssertRangeOfSteps(angles, forms[..angles.Length]), iter: 2000);

        (double, double, double) threefold = (0, 0, 1.5);
        foreach (var angle in (double[])[0, 1e-17, 0.1, Math.PI / 3, -2.5])
            AssertRangeOfSteps([angle, angle + 2 * Math.PI / 3], [threefold, threefold]);
        AssertRangeOfSteps([0.4, -1.2], [(0, 0, 0), (0, 0, 0)]);
        AssertRangeOfSteps([double.NaN, 0.3], [(1, 0.5, 0.2), (-0.3, 1, 0)]);
    }

    private static void AssertRangeOfSteps(double[] angles, (double One, double Two, double Three)[] forms)
    {
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < 360; step++)
        {
            var turn = 2 * Math.PI * step / 360;
            var sum = 0.0;
            for (var index = 0; index < angles.Length; index++)
            {
                var theta = angles[index] + turn;
                var value =
                    forms[index].One * Math.Cos(theta)
                    + forms[index].Two * Math.Cos(2 * theta)
                    + forms[index].Three * Math.Cos(3 * theta);
                sum = index == 0 ? value : sum + value;
            }

            (least, most) = (Math.Min(least, sum), Math.Max(most, sum));
        }

        var (readLeast, readMost) = TurnedRangeOf(angles, forms);
        Assert.Equal(BitConverter.DoubleToInt64Bits(least), BitConverter.DoubleToInt64Bits(readLeast));
        Assert.Equal(BitConverter.DoubleToInt64Bits(most), BitConverter.DoubleToInt64Bits(readMost));
    }
}
