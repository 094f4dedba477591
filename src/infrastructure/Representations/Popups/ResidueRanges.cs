using System.Globalization;
using System.Text.RegularExpressions;
using Tavrel.Domain.Atoms;

namespace Tavrel.Infrastructure.Representations.Popups;

/// <summary>Reads residue numbers as users type them: "10-20,25", without spaces.</summary>
public static partial class ResidueRanges
{
    /// <summary>A filter lists every serial, so a range of billions would exhaust the memory.</summary>
    public const int MaxSerials = 100_000;

    [GeneratedRegex(@"^(?<begin>-?[0-9]+)(?:-(?<end>-?[0-9]+))?\z")]
    private static partial Regex NumberOrRange { get; }

    /// <returns>Each serial once; null unless every range ascends, every number fits and the whole is not too long.</returns>
    public static ResidueSerial[]? Parse(string text)
    {
        List<int> serials = [];
        foreach (var part in text.Split(','))
        {
            var groups = NumberOrRange.Match(part).Groups;
            if (!TryRead(groups["begin"], out var begin))
                return null;

            var end = begin;
            if (groups["end"].Success && (!TryRead(groups["end"], out end) || end <= begin))
                return null;
            if (serials.Count + ((long)end - begin + 1) > MaxSerials)
                return null;
            serials.AddRange(Enumerable.Range(begin, end - begin + 1));
        }
        return [.. serials.Distinct().Select(serial => new ResidueSerial(serial))];

        static bool TryRead(Group digits, out int number) =>
            int.TryParse(digits.ValueSpan, CultureInfo.InvariantCulture, out number);
    }
}
