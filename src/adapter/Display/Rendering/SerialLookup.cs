using System.Runtime.CompilerServices;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;

namespace Tavrel.Adapter.Display.Rendering;

internal static class SerialLookup
{
    // A column is never changed and is shared by all views and frames of its model, so its index lives as long as it does.
    private static readonly ConditionalWeakTable<AtomSerial[], SerialIndex> Indices = [];

    /// <returns>The index of the first atom with the serial, or -1.</returns>
    public static int IndexOfSerial(this AtomSerial[] column, AtomSerial serial) =>
        Indices.GetValue(column, static serials => new SerialIndex(serials)).Find(serial);
}
