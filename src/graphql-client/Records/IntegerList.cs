using System.Runtime.CompilerServices;

namespace Tavrel.GraphQLClient;

/// <summary>The fast way through a list of integers as servers write it: "1,-20,300", without white space.</summary>
internal static class IntegerList
{
    /// <summary>Nine digits cannot overflow.</summary>
    private const int MaxDigits = 9;

    /// <returns>Null for any other text, which the general reader must then read or refuse.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int[]? TryParse(ReadOnlySpan<byte> text)
    {
        var values = GC.AllocateUninitializedArray<int>(text.Count((byte)',') + 1);
        var at = 0;
        foreach (ref var value in values.AsSpan())
        {
            var sign = (uint)at < (uint)text.Length && text[at] == '-' ? 1 : 0;
            var start = at += sign;
            var magnitude = 0;
            for (; (uint)at < (uint)text.Length && (uint)(text[at] - '0') <= 9; at++)
                magnitude = magnitude * 10 + (text[at] - '0');

            if (at - start is 0 or > MaxDigits || (at < text.Length && text[at] != ','))
                return null;

            value = sign == 0 ? magnitude : -magnitude;
            at++;
        }

        return values;
    }
}
