using Tavrel.Domain.Workspaces;

namespace Tavrel.Domain.Scenes.Colors;

/// <summary>Where the chains and models of an entry fall in a palette that colours them by instance.</summary>
public static class ChainInstances
{
    /// <summary>Starts each entry elsewhere in a palette. Saved pictures of scenes depend on it.</summary>
    public const int EntryStride = 397;

    /// <param name="index">The chain's place among the entry's chains, or the model's serial.</param>
    public static int Of(EntrySerial entry, int index) => (entry.Value - 1) * EntryStride + index;

    /// <summary>
    /// The palette that gives the entry's chains, from its first, the colours that follow those of the chains before
    /// it: by the stride alone, a second entry's first chain would take the colour of the first entry's second.
    /// </summary>
    /// <param name="chainsBefore">How many chains the entries before it have.</param>
    /// <returns>Null where the palette as it stands gives those colours already.</returns>
    public static Palette? Following(Palette palette, EntrySerial entry, int chainsBefore)
    {
        var count = palette.Colors.Count;
        var turn = ((chainsBefore - Of(entry, 0)) % count + count) % count;
        return turn == 0
            ? null
            : new Palette([.. Enumerable.Range(0, count).Select(i => palette.Colors[(i + turn) % count])]);
    }
}
