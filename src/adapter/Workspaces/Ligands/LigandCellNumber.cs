using System.Globalization;

namespace Tavrel.Adapter.Workspaces;

/// <summary>
/// The number that a cell of the ligand table holds, one reading for its filters, its sort and its printed values.
/// </summary>
/// <remarks>
/// Invariant culture: a point before the decimals, and commas only between groups of three digits, so that 1,200 is
/// 1200 while 1,5 or 12,00 stay texts rather than being read as 15 or 1200. Blanks around the text and a sign before
/// or after it are allowed; an exponent is not, so 1e3 is a text.
/// </remarks>
public static class LigandCellNumber
{
    private const NumberStyles Style =
        NumberStyles.AllowLeadingWhite
        | NumberStyles.AllowTrailingWhite
        | NumberStyles.AllowLeadingSign
        | NumberStyles.AllowTrailingSign
        | NumberStyles.AllowDecimalPoint
        | NumberStyles.AllowThousands;

    private const int GroupDigits = 3;

    public static bool TryParse(string? text, out double value)
    {
        if (text is null || !HasWholeGroups(text))
        {
            value = 0;
            return false;
        }

        return double.TryParse(text, Style, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Whether every comma stands between groups of three digits of the whole part.</summary>
    private static bool HasWholeGroups(string text)
    {
        var comma = text.IndexOf(',', StringComparison.Ordinal);
        if (comma < 0)
            return true;

        var point = text.IndexOf('.', StringComparison.Ordinal);
        if (point >= 0 && point < comma)
            return false;

        // The first group: one to three digits right before the first comma.
        var first = 0;
        while (first < comma && char.IsAsciiDigit(text[comma - 1 - first]))
            first++;
        if (first is 0 or > GroupDigits)
            return false;

        // Every later group: a comma and exactly three digits, up to the point or the end of the digits.
        var at = comma;
        while (at < text.Length && text[at] == ',')
        {
            var digits = 0;
            while (at + 1 + digits < text.Length && char.IsAsciiDigit(text[at + 1 + digits]))
                digits++;
            if (digits != GroupDigits)
                return false;
            at += 1 + GroupDigits;
        }

        return text.IndexOf(',', at) < 0;
    }
}
