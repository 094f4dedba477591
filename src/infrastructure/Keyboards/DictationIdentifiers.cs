/*
 * Turns dictated text into tokens and joins runs that look like a spelled-out identifier.
 * Normalize walks through the tokens and asks TryMergeIdentifier at each position; that reads
 * capitals, then digits, then capitals again, through Take. What is no identifier is copied
 * unchanged, one token at a time, with its spaces and punctuation.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavrel.Infrastructure.Keyboards;

/// <summary>Joins spelled-out identifiers, so that "one H P V" becomes "1HPV", and leaves ordinary speech alone.</summary>
public static partial class DictationIdentifiers
{
    /// <summary>
    /// A row's position is its digit, so the order of the rows matters. Words must be in lower case
    /// and appear once in the whole table, since ToDictionary throws on a duplicate.
    /// </summary>
    private static readonly Dictionary<string, string> DigitWords = new[]
    {
        "zero cero zéro null nul ноль нуль शून्य صفر",
        "one uno eins één один एक واحد",
        "two dos deux zwei dois twee два दो اثنان اثنين",
        "three tres trois drei tre três drie три तीन ثلاثة",
        "four cuatro quatre vier quattro quatro четыре चार أربعة",
        "five cinco cinq fünf cinque vijf пять पांच पाँच خمسة",
        "six seis sechs sei zes шесть छह छः ستة",
        "seven siete sept sieben sette sete zeven семь सात سبعة",
        "eight ocho huit acht otto oito восемь आठ ثمانية",
        "nine nueve neuf neun nove negen девять नौ تسعة",
    }
        .SelectMany((words, digit) => words.Split(' ').Select(word => (word, $"{digit}")))
        .ToDictionary();

    /// <summary>Ordinary words too, so they are digits only after another digit.</summary>
    private static readonly Dictionary<string, string> InRunDigitWords = new()
    {
        ["oh"] = "0",
        ["un"] = "1",
        ["due"] = "2",
        ["een"] = "1",
    };

    /// <param name="identifierOnly">Whether even a lone digit word becomes its digit.</param>
    public static string Normalize(string text, bool identifierOnly)
    {
        Token[] tokens =
        [
            .. Word()
                .Matches(text)
                .Select(word => new Token(word.Groups[1].Value, word.Groups[2].Value, word.Groups[3].Value)),
        ];
        var result = new StringBuilder();
        // A merge uses one token for each core, so i moves on by at least one and the loop ends.
        for (var i = 0; i < tokens.Length; )
        {
            var cores = TryMergeIdentifier(tokens.AsSpan(i), identifierOnly) ?? [tokens[i].Core];
            // The space before the first token is kept and those between merged tokens are
            // dropped. "one H P V" gives the cores 1, H, P and V, and so "1HPV".
            result.Append(tokens[i].Space).AppendJoin("", cores);
            i += cores.Count;
            // Only the last token can carry punctuation, because Take stops after a token that has
            // some.
            result.Append(tokens[i - 1].Suffix);
        }

        // Word needs something other than a space to match, so trailing whitespace is in no token
        // and is added back here.
        return result.Append(text[text.TrimEnd().Length..]).ToString();
    }

    /// <returns>What each of the leading tokens contributes, or null when they are no identifier.</returns>
    private static List<string>? TryMergeIdentifier(ReadOnlySpan<Token> tokens, bool identifierOnly)
    {
        var cores = new List<string>();
        var spelled = 0;
        // "A" and "OK" are common at the start of ordinary speech, so no identifier begins with
        // them. "A one B" becomes "A 1B".
        var capitals = tokens[0].Core is "A" or "OK" ? 0 : Take(tokens, cores, Capitals);
        var digits = Take(tokens, cores, Digit);
        // Capitals without a digit, such as "H P V", stay as they are.
        if (digits == 0)
            return null;
        capitals += Take(tokens, cores, Capitals);
        // Digits next to capitals are enough. Without capitals, at least one digit must have been
        // a word, and there must be two digits unless identifierOnly is set: "one two" becomes
        // "12", a lone "one" stays, and "12 34" is not joined.
        return capitals > 0 || (spelled > 0 && (digits >= 2 || identifierOnly)) ? cores : null;

        string? Digit(Token token, bool isFirst)
        {
            if (IsDigits(token.Core))
                return token.Core;
            if (!TryGetDigit(token.Core, inRun: !isFirst, out var digit))
                return null;
            spelled++;
            return digit;
        }
    }

    /// <summary>
    /// All is true for an empty core, which a token of pure punctuation has, hence the check of the
    /// length.
    /// </summary>
    private static bool IsDigits(string core) => core.Length > 0 && core.All(char.IsAsciiDigit);

    /// <param name="inRun">Some words read as digits only after another digit, as "oh" in "one oh".</param>
    private static bool TryGetDigit(string word, bool inRun, [NotNullWhen(true)] out string? digit)
    {
        word = word.ToLowerInvariant();
        digit = DigitWords.GetValueOrDefault(word) ?? (inRun ? InRunDigitWords.GetValueOrDefault(word) : null);
        return digit is not null;
    }

    /// <summary>Takes tokens for as long as they read as something. Punctuation ends an identifier.</summary>
    private static int Take(ReadOnlySpan<Token> tokens, List<string> cores, Func<Token, bool, string?> read)
    {
        // The count of cores is also the index of the next token, as each token taken adds exactly
        // one core.
        var start = cores.Count;
        while (
            cores.Count < tokens.Length
            && (cores.Count == 0 || tokens[cores.Count - 1].Suffix == "")
            && read(tokens[cores.Count], cores.Count == start) is { } core
        )
            cores.Add(core);
        return cores.Count - start;
    }

    private static string? Capitals(Token token, bool isFirst)
    {
        // A single letter followed by a full stop, as in "J. Smith", is taken for a name's
        // initial.
        var isInitial = token is { Core.Length: 1, Suffix: ['.', ..] };
        // The first token of a run may be a whole group such as "HPV", but not the pronoun "I".
        // Those after it must be single letters, so that a separate acronym is not swallowed.
        return IsCaps(token.Core) && (isFirst ? token.Core != "I" && !isInitial : token.Core.Length == 1)
            ? token.Core
            : null;
    }

    private static bool IsCaps(string core) =>
        core.Any(char.IsAsciiLetterUpper) && core.All(c => char.IsAsciiLetterUpper(c) || char.IsAsciiDigit(c));

    /// <summary>
    /// The groups are the leading space, the core and the trailing punctuation. The core is lazy,
    /// so "HPV)," splits into "HPV" and "),", while leading punctuation stays in the core.
    /// </summary>
    [GeneratedRegex(@"(\s*)(?=\S)(\S*?)([\p{P}\p{S}]*)(?!\S)")]
    private static partial Regex Word();

    private readonly record struct Token(string Space, string Core, string Suffix);
}
