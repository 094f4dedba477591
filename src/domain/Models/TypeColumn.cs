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
        var (oldRows, newRows) = (new SerialIndex(oldSerials), new SerialIndex(newSerials));
        List<AtomSerial> found = [];
        foreach (var serial in oldSerials.AsArray())
        {
            if (HasChanged(serial))
                found.Add(serial);
        }
        foreach (var serial in newSerials.AsArray())
        {
            if (oldRows.Lacks(serial) && HasChanged(serial))
                found.Add(serial);
        }

        if (found.Count == 0)
            return null;
        found.Sort();
        AtomSerial[] changed = [.. found.Distinct()];
        return (changed, Array.ConvertAll(changed, Before), Array.ConvertAll(changed, After));

        T Before(AtomSerial serial) => oldRows.Find(serial) is >= 0 and var row ? oldTypes[row] : absent;
        T After(AtomSerial serial) => newRows.Find(serial) is >= 0 and var row ? newTypes[row] : absent;
        bool HasChanged(AtomSerial serial) => !EqualityComparer<T>.Default.Equals(Before(serial), After(serial));
    }

    /// <summary>Serials that the column lacks belong to atoms that the same version removed, and are passed over.</summary>
    public static T[] ApplyDiff<T>(T[] types, IReadOnlyList<AtomSerial> atomSerials, AtomSerial[] changed, T[] after)
    {
        if (changed.Length == 0)
            return after;

        T[] result = [.. types];
        var rows = new SerialIndex(atomSerials);
        for (var k = 0; k < changed.Length; k++)
        {
            if (rows.Find(changed[k]) is >= 0 and var row)
                result[row] = after[k];
        }

        return result;
    }
}
