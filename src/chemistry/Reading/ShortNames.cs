using System.Runtime.CompilerServices;

namespace Tavrel.Chemistry.Reading;

/// <summary>
/// The names that one reader of a table has met, found by their bytes: a ribosome's atoms name their chains, residues
/// and atoms some 500,000 times in a few hundred spellings, and a look-up here is made in place, with no call, no hash of
/// text and no text made. A name that is long or new is taken, as text, from the file's <see cref="NamePool" />.
/// </summary>
/// <param name="isAtomName">Whether these are atoms' names, taken as <see cref="NamePool.GetAtomName" /> takes them.</param>
internal sealed class ShortNames(NamePool pool, bool isAtomName)
{
    /// <summary>Slots, a power of two. Half of them are filled at the most, so that a search soon meets an empty one.</summary>
    private const int Slots = 1024;

    /// <summary>In bytes: the key holds them with their count, so that each key is the bytes of one name.</summary>
    private const int MaxLength = 7;

    private readonly ulong[] _keys = new ulong[Slots];
    private readonly string?[] _names = new string?[Slots];
    private int _count;

    /// <param name="value">The name's bytes in the text.</param>
    /// <param name="cif">The reader whose current row holds it, which gives it as text where it is not known here.</param>
    /// <param name="column">The name's column in that row.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public string Get(ReadOnlySpan<byte> value, CifReader cif, int column)
    {
        if (value.Length > MaxLength)
            return FromPool(cif, column);
        var key = (ulong)value.Length;
        foreach (var character in value)
            key = key << 8 | character;

        // The key's high bits are the least alike, and a multiple of the golden ratio spreads them over the slots.
        for (var slot = (int)((key * 0x9E3779B97F4A7C15UL) >> 54); ; slot = (slot + 1) & (Slots - 1))
        {
            if (_names[slot] is not { } name)
                return Add(slot, key, cif, column);
            if (_keys[slot] == key)
                return name;
        }
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private string Add(int slot, ulong key, CifReader cif, int column)
    {
        var name = FromPool(cif, column);
        if (_count < Slots / 2)
            (_keys[slot], _names[slot], _count) = (key, name, _count + 1);
        return name;
    }

    private string FromPool(CifReader cif, int column) =>
        isAtomName ? pool.GetAtomName(cif[column]) : pool.Get(cif[column]);
}
