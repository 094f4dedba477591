using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry.Reading;

/// <summary>Reads the values in a line. Whatever is missing or malformed comes back empty.</summary>
internal static class Fields
{
    /// <summary>The trimmed text of a range of columns, counted from 1 as the formats' documents do.</summary>
    /// <remarks>
    /// Inlined, as are the other small readers of a field: a line's fields are read on every core at once, and each
    /// call to precompiled code that the runtime may still optimise passes a counter that all those cores write.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static ReadOnlySpan<char> Columns(this ReadOnlySpan<char> line, int first, int last)
    {
        if (line.Length < first)
            return [];
        var field = line[(first - 1)..Math.Min(last, line.Length)];
        var start = 0;
        while (start < field.Length && char.IsWhiteSpace(field[start]))
            start++;
        var end = field.Length;
        while (end > start && char.IsWhiteSpace(field[end - 1]))
            end--;
        return field[start..end];
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static char Column(this ReadOnlySpan<char> line, int column) => line.Columns(column, column).ToCode();

    /// <summary>A one-character code, blank when there is none.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static char ToCode(this ReadOnlySpan<char> field) => field is [> ' ' and <= '~', ..] ? field[0] : ' ';

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int? ToInt(this ReadOnlySpan<char> field) =>
        TryShortInt(field, out var value) || ToAnyInt(field, out value) ? value : null;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float? ToFloat(this ReadOnlySpan<char> field) =>
        TryShortDecimal(field, out var value) ? value : ToAnyFloat(field);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector3? ToPosition(ReadOnlySpan<char> x, ReadOnlySpan<char> y, ReadOnlySpan<char> z)
    {
        var position = new Vector3(x.ToFloat() ?? float.NaN, y.ToFloat() ?? float.NaN, z.ToFloat() ?? float.NaN);
        return Atom.IsUsable(position) ? position : null;
    }

    /// <summary>Takes the next blank-separated word off the front of a line.</summary>
    public static ReadOnlySpan<char> TakeWord(scoped ref ReadOnlySpan<char> line)
    {
        line = line.TrimStart();
        var end = line.IndexOfAny(' ', '\t');
        var word = end < 0 ? line : line[..end];
        line = line[word.Length..];
        return word;
    }

    private static bool ToAnyInt(ReadOnlySpan<char> field, out int value) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    private static float? ToAnyFloat(ReadOnlySpan<char> field) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>
    /// Reads the likes of -12.345 in a file's own bytes or in text, as <see cref="ToFloat" /> reads them. It is made in
    /// place in the loops that read a table's values, since a call for each of hundreds of thousands of numbers is felt.
    /// </summary>
    /// <returns>False where the field is not of that form, which does not mean that it is no number.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryShortDecimal<TChar>(ReadOnlySpan<TChar> field, out float number)
        where TChar : unmanaged, IBinaryInteger<TChar>
    {
        number = 0;
        var isNegative = field.Length > 0 && int.CreateTruncating(field[0]) == '-';
        var digits = isNegative ? field[1..] : field;
        if (digits.Length is < 2 or > 12)
            return false;

        var (value, divisor) = (0L, 0L);
        foreach (var character in digits)
        {
            var code = int.CreateTruncating(character);
            if ((uint)(code - '0') <= 9)
                (value, divisor) = (10 * value + code - '0', 10 * divisor);
            else if (code == '.' && divisor == 0)
                divisor = 1;
            else
                return false;
        }

        number = (float)((double)(isNegative ? -value : value) / Math.Max(divisor, 1));
        return true;
    }

    /// <summary>
    /// Reads the likes of -123, as nearly all whole numbers are, in a file's own bytes or in text, as
    /// <see cref="ToInt" /> reads them.
    /// </summary>
    /// <returns>False where the field is not of that form, which does not mean that it is no number.</returns>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool TryShortInt<TChar>(ReadOnlySpan<TChar> field, out int number)
        where TChar : unmanaged, IBinaryInteger<TChar>
    {
        number = 0;
        var isNegative = field.Length > 0 && int.CreateTruncating(field[0]) == '-';
        var digits = isNegative ? field[1..] : field;
        if (digits.Length is < 1 or > 9)
            return false;

        foreach (var character in digits)
        {
            var digit = int.CreateTruncating(character);
            if ((uint)(digit - '0') > 9)
                return false;
            number = 10 * number + digit - '0';
        }

        number = isNegative ? -number : number;
        return true;
    }
}

/// <summary>Shares one string among the equal names of a file, and the short names that files keep using among all.</summary>
internal sealed class NamePool
{
    /// <summary>
    /// The names of chains, residues and atoms, which a few hundred spellings cover in nearly every file. Kept for the
    /// process, they soon lie in the collector's oldest generation, so that a young collection during a read has
    /// nothing to scan in the large table of atoms that points at them.
    /// </summary>
    private const int MaxSharedNames = 1 << 14;

    private const int MaxSharedLength = 8;

    private static readonly ConcurrentDictionary<string, string> Shared = new();
    private static readonly ConcurrentDictionary<string, string>.AlternateLookup<ReadOnlySpan<char>> SharedLookup =
        Shared.GetAlternateLookup<ReadOnlySpan<char>>();
    private static int s_sharedCount;

    private readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> _names =
        new HashSet<string>().GetAlternateLookup<ReadOnlySpan<char>>();

    /// <summary>
    /// The names last given, by a hash of their ends and length: an atom's line names its residue, chain and atom as
    /// the line before did, or nearly, and a look-up in the set calls into code that every core reading a file in parts
    /// would count its calls through.
    /// </summary>
    private const int RecentSlots = 64;

    private const int MaxRecentLength = 4;

    private readonly string?[] _recent = new string?[RecentSlots];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public string Get(ReadOnlySpan<char> text)
    {
        if (text.Length is 0 or > MaxRecentLength)
            return Find(text);
        var slot = (text.Length * 7 + text[0] * 5 + text[^1] * 3 + text[text.Length >> 1]) & (RecentSlots - 1);
        if (_recent[slot] is { } recent && IsSame(recent, text))
            return recent;
        return _recent[slot] = Find(text);
    }

    /// <summary>Old files write the prime of sugar atoms as a star.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public string GetAtomName(ReadOnlySpan<char> text)
    {
        var name = Get(text);
        foreach (var character in text)
        {
            if (character == '*')
                return name.Replace('*', '\'');
        }

        return name;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsSame(string name, ReadOnlySpan<char> text)
    {
        if (name.Length != text.Length)
            return false;
        for (var i = 0; i < text.Length; i++)
        {
            if (name[i] != text[i])
                return false;
        }

        return true;
    }

    private string Find(ReadOnlySpan<char> text)
    {
        if (_names.TryGetValue(text, out var name))
            return name;

        if (!SharedLookup.TryGetValue(text, out name))
        {
            name = text.ToString();
            if (
                text.Length <= MaxSharedLength
                && Volatile.Read(ref s_sharedCount) < MaxSharedNames
                && Interlocked.Increment(ref s_sharedCount) <= MaxSharedNames
            )
                name = SharedLookup.TryAdd(text, name) ? name : SharedLookup[text];
        }

        _names.Set.Add(name);
        return name;
    }
}
