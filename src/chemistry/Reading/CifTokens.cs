using System.Text;

namespace Tavrel.Chemistry.Reading;

internal enum CifToken
{
    /// <summary>The line has no more tokens.</summary>
    End,

    /// <summary>The rest of the line is a comment.</summary>
    Comment,
    Tag,
    Loop,
    Block,
    Value,
}

/// <summary>
/// The tokens of a CIF line outside a text field, told apart as <see cref="CifReader" /> tells them, for the passes
/// over a text that follow its tables line by line without holding it.
/// </summary>
internal static class CifTokens
{
    /// <summary>The next token of the line from <paramref name="position" />, which is moved past it.</summary>
    public static CifToken Next(ReadOnlySpan<byte> line, ref int position, out Range token)
    {
        while (position < line.Length && line[position] <= ' ')
            position++;
        token = position..position;
        if (position == line.Length)
            return CifToken.End;
        if (line[position] == '#')
        {
            token = position..line.Length;
            return CifToken.Comment;
        }

        var end = QuotedEnd(line, position) ?? WordEnd(line, position);
        var word = line[position..end];
        (token, position) = (position..end, end);
        return word[0] == '_' ? CifToken.Tag
            : word is [_, _, _, _, (byte)'_'] && Ascii.EqualsIgnoreCase(word, "loop_"u8) ? CifToken.Loop
            : word is [_, _, _, _, (byte)'_', ..] && Ascii.EqualsIgnoreCase(word[..5], "data_"u8) ? CifToken.Block
            : CifToken.Value;
    }

    /// <summary>A tag's category: its name up to its dot.</summary>
    public static ReadOnlySpan<byte> Category(ReadOnlySpan<byte> tag) =>
        tag[1..] is var name && name.IndexOf((byte)'.') is >= 0 and var dot ? name[..dot] : name;

    /// <summary>A tag's column: its name after its dot, or nothing.</summary>
    public static ReadOnlySpan<byte> Column(ReadOnlySpan<byte> tag) =>
        tag.IndexOf((byte)'.') is >= 0 and var dot ? tag[(dot + 1)..] : [];

    /// <summary>A value without the quotes around it.</summary>
    public static ReadOnlySpan<byte> Unquoted(ReadOnlySpan<byte> value) =>
        value is [(byte)'\'' or (byte)'"', .., var last] && last == value[0] && value.Length >= 2
            ? value[1..^1]
            : value;

    /// <summary>Where a quoted value ends, as the reader looks for its end: where its quote and a blank follow.</summary>
    private static int? QuotedEnd(ReadOnlySpan<byte> line, int start)
    {
        if (line[start] is not ((byte)'\'' or (byte)'"'))
            return null;
        var limit = Math.Min(line.Length, start + CifReader.MaxLineLength);
        for (var end = start + 1; end < limit; end++)
        {
            if (line[end] == line[start] && (end + 1 == line.Length || line[end + 1] <= ' '))
                return end + 1;
        }

        return null;
    }

    private static int WordEnd(ReadOnlySpan<byte> line, int start) =>
        line[start..].IndexOfAnyInRange((byte)0, (byte)' ') is >= 0 and var blank ? start + blank : line.Length;
}
