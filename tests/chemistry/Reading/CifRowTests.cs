/*
 * Checks the reader's mode of one row per line against a slow tokenizer kept simple enough to
 * verify by eye. Random lines are appended to a fixed head; RowsOf reads the text through
 * CifReader, while ExpectedRows groups what Tokens yields by line. Both write a row as the same
 * string, so one comparison covers line number, values and damage, and a change to that string has
 * to be made on both sides.
 */
using System.Text;
using CsCheck;

namespace Tavrel.Chemistry.Tests.Reading;

/// <summary>
/// The rows of a table of one row to a line, as large atom tables are read, against a plain reading of the format's
/// tokens: quoted values, comments, text fields, tags and keywords where they may stand.
/// </summary>
public sealed class CifRowTests
{
    private const string Head = "data_x\nloop_\n_t.a\n_t.b\n_t.c\nfirst 1 2\n";

    /// <summary>
    /// Many of these lie just beside a rule: 'x has no closing quote, the inner quote of 'y'z has
    /// no blank after it, and LOOP_x is a value because that keyword must match whole, while data_y
    /// needs only its prefix.
    /// </summary>
    private static readonly string[] Words =
    [
        "a",
        "bc",
        ".",
        "?",
        "'q r'",
        "\"s t\"",
        "O5'",
        "'x",
        "'y'z",
        "a#b",
        "#c d",
        ";w",
        "_t.d",
        "loop_",
        "LOOP_x",
        "data_y",
        "\u00e9",
    ];

    /// <summary>
    /// A blank goes before each word, so ;w never opens a line and stays a plain value.
    /// </summary>
    private static readonly string[] Blanks = [" ", "   ", "\t", " \v "];

    [Fact]
    public void Each_line_gives_the_values_that_lie_on_it()
    {
        // Both bounds are inclusive, hence the minus one. Zero to five words give rows that are
        // too short, exact and too long for three columns.
        var line = Gen.Select(Gen.Int[0, Words.Length - 1], Gen.Int[0, Blanks.Length - 1])
            .Array[0, 5]
            .Select(items => string.Concat(items.Select(item => Blanks[item.Item2] + Words[item.Item1])));
        var text = Gen.OneOf(line, line, line, Gen.Const(";text\nfield\n;"), Gen.Const(""))
            .Array[1, 8]
            .Select(lines => Head + string.Join('\n', lines));

        text.Sample(
            sample => Assert.Equal(ExpectedRows(sample), RowsOf(sample)),
            iter: 20_000,
            print: sample => sample.ReplaceLineEndings("\\n")
        );
    }

    private static List<string> RowsOf(string text)
    {
        var cif = new CifReader(Encoding.UTF8.GetBytes(text));
        Assert.True(cif.NextTable());
        var rows = new List<string>();
        while (cif.NextRow(out var damaged, oneRowPerLine: true))
            rows.Add(damaged ? $"{cif.Line} damaged" : $"{cif.Line}: {cif[0]}|{cif[1]}|{cif[2]}");
        return rows;
    }

    /// <summary>The tokens of the table's rows as the format defines them, grouped by the line of each row's first.</summary>
    private static List<string> ExpectedRows(string text)
    {
        var tokens = Tokens(text).SkipWhile(token => token.Kind != "tag").SkipWhile(token => token.Kind == "tag");
        var rows = new List<string>();
        List<(string Value, int Line)> row = [];
        // The end token's line, -1, matches no row, so it flushes the last one. A tag or keyword
        // ends the table in mid-line too: "a bc _t.d" leaves two values, a damaged row.
        foreach (var token in tokens.TakeWhile(token => token.Kind == "value").Append((default, "end", -1)))
        {
            if (row.Count > 0 && token.Line != row[0].Line)
            {
                var values = row.Select(value => value.Value is "." or "?" ? "" : value.Value);
                rows.Add(row.Count != 3 ? $"{row[0].Line} damaged" : $"{row[0].Line}: {string.Join('|', values)}");
                row = [];
            }

            if (token.Kind == "value")
                row.Add((token.Value!, token.Line));
        }

        return rows;
    }

    private static IEnumerable<(string? Value, string Kind, int Line)> Tokens(string text)
    {
        var (position, line) = (0, 1);
        while (true)
        {
            while (position < text.Length && (text[position] <= ' ' || text[position] == '#'))
            {
                // Stops on the line break, not past it, so that the next turn counts the line.
                if (text[position] == '#')
                    position = text.IndexOf('\n', position) is >= 0 and var end ? end : text.Length;
                else if (text[position++] == '\n')
                    line++;
            }

            if (position == text.Length)
                yield break;

            var start = position;
            if (text[start] == ';' && (start == 0 || text[start - 1] == '\n'))
            {
                var close = text.IndexOf("\n;", start, StringComparison.Ordinal);
                position = close + 2;
                yield return (text[(start + 1)..close], "value", line);
                // The token carries the line it opens on, so the count moves on only after the
                // yield, here by two.
                line += text[start..position].Count(character => character == '\n');
                continue;
            }

            var lineEnd = text.IndexOf('\n', start) is >= 0 and var newline ? newline : text.Length;
            // A quote closes only before a blank or the end, so 'y'z 'q r' is the single value y'z
            // 'q r. With no such quote, the text is read as a bare word below.
            var closing = text[start] is '\'' or '"'
                ? Enumerable
                    .Range(start + 1, lineEnd - start - 1)
                    .FirstOrDefault(at => text[at] == text[start] && (at + 1 == text.Length || text[at + 1] <= ' '), -1)
                : -1;
            if (closing >= 0)
            {
                position = closing + 1;
                yield return (text[(start + 1)..closing], "value", line);
                continue;
            }

            while (position < text.Length && text[position] > ' ')
                position++;
            var word = text[start..position];
            var kind =
                word[0] == '_' ? "tag"
                : word.Equals("loop_", StringComparison.OrdinalIgnoreCase) ? "loop"
                : word.StartsWith("data_", StringComparison.OrdinalIgnoreCase) ? "block"
                : "value";
            yield return (word, kind, line);
        }
    }
}
