using System.Globalization;

namespace Tavrel.Common;

/// <summary>Reads numbers from the fixed columns of a line without allocating.</summary>
public static class ReadOnlySpanExtensions
{
    /// <summary>Reads the first run of digits in the window, with its minus sign, and ignores what surrounds it.</summary>
    public static bool TryParseInt(this ReadOnlySpan<char> line, int start, int length, out int ret)
    {
        var end = start + length;
        while (start < end && line[start] != '-' && !char.IsAsciiDigit(line[start]))
            start++;
        if (start == end)
        {
            ret = int.MinValue;
            return false;
        }

        var negative = line[start] == '-';
        var value = 0;
        for (var i = negative ? start + 1 : start; i < end && char.IsAsciiDigit(line[i]); i++)
            value = unchecked(value * 10 + (line[i] - '0'));
        ret = negative ? -value : value;
        return true;
    }

    public static bool TryParseFloat(this ReadOnlySpan<char> line, int start, int length, out float result) =>
        float.TryParse(
            line.Slice(start, length),
            NumberStyles.Float | NumberStyles.AllowThousands,
            CultureInfo.InvariantCulture,
            out result
        );
}
