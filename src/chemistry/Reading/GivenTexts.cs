using Tavrel.Domain.Texts;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// The titles, names and data items that a file gives to a model's metadata, and so to its ligands' properties, keep
/// the bounds that the same texts have when a person sets them: one beyond them is left out, and the load says so.
/// </summary>
internal static class GivenTexts
{
    /// <summary>A title or a name as it is kept, cleaned of what no person types, or null when it cannot be one.</summary>
    /// <param name="what">What it is, as a warning begins: "The record's title".</param>
    public static string? Name(ReadOnlySpan<char> text, string what, int line, IssueLog log)
    {
        text = text.Trim();
        if (text.Length > WrittenText.MaxNameLength)
        {
            log.Warn($"{what} is longer than {WrittenText.MaxNameLength} characters, so it was left out.", line);
            return null;
        }

        var cleaned = WrittenText.Cleaned(text.ToString()).Trim();
        return WrittenText.Shows(cleaned) ? cleaned : null;
    }

    /// <summary>Why a data item's name cannot be kept, as a warning says it, or null when it can.</summary>
    public static string? ItemNameRefusal(ReadOnlySpan<char> name) =>
        WrittenText.NameRefusal(name.ToString()) is { } refusal ? $"{refusal} The data item was left out." : null;

    /// <summary>Why a line of a data item's value cannot be kept, or null when it can.</summary>
    /// <param name="length">The length of the value so far, as its lines are joined, this one included.</param>
    public static string? ValueRefusal(string key, ReadOnlySpan<char> line, long length) =>
        length > PropertyTexts.MaxValueLength
            ? $"The data item <{key}> is longer than {PropertyTexts.MaxValueLength} characters, so it was left out."
        : WrittenText.FirstRefused(line, multiline: true) is { } refused
            ? $"The data item <{key}> holds the character {WrittenText.Describe(refused)}: "
                + $"{WrittenText.Refused}, so it was left out."
        : null;

    public static void WarnOfTooMany(int line, IssueLog log) =>
        log.Warn(
            $"The record has more than {PropertyTexts.MaxCount} data items, so those after them were left out.",
            line
        );
}
