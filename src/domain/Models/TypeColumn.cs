using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Models;

/// <summary>The diff of a column that gives each atom a type, as the substructure and secondary structure do.</summary>
internal static class TypeColumn
{
    /// <summary>The atoms whose type changed, by ascending serial; null when there are none.</summary>
    /// <param name="absent">The type that an atom has in the version that lacks it.</param>
    public static (AtomSerial[] Serials, T[] Before, T[] After)? GenerateDiff<T>(
        T[] oldTypes,
        T[] newTypes,
        IReadOnlyList<AtomSerial> oldSerials,
        IReadOnlyList<AtomSerial> newSerials,
        T absent
    )
        where T : struct, Enum
    {
        var (oldRows, newRows) = (oldSerials.ToIndexBySerial(), newSerials.ToIndexBySerial());
        var changed = oldRows
            .Keys.Where(HasChanged)
            .Union(newRows.Keys.Where(serial => !oldRows.ContainsKey(serial) && HasChanged(serial)))
            .Order()
            .ToArray();
        return changed.Length == 0
            ? null
            : (changed, Array.ConvertAll(changed, Before), Array.ConvertAll(changed, After));

        T Before(AtomSerial serial) => oldRows.TryGetValue(serial, out var row) ? oldTypes[row] : absent;
        T After(AtomSerial serial) => newRows.TryGetValue(serial, out var row) ? newTypes[row] : absent;
        bool HasChanged(AtomSerial serial) => !EqualityComparer<T>.Default.Equals(Before(serial), After(serial));
    }

    /// <summary>Serials that the column lacks belong to atoms that the same version removed, and are passed over.</summary>
    public static T[] ApplyDiff<T>(T[] types, IReadOnlyList<AtomSerial> atomSerials, AtomSerial[] changed, T[] after)
    {
        if (changed.Length == 0)
            return after;

        T[] result = [.. types];
        var rows = atomSerials.ToIndexBySerial();
        for (var k = 0; k < changed.Length; k++)
        {
            if (rows.TryGetValue(changed[k], out var row))
                result[row] = after[k];
        }

        return result;
    }
}
