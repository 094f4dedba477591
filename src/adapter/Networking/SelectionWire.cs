using Tavrel.Application.Logs;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Networking;

/// <summary>
/// The form in which a selection is shared with peers: the number of groups and then, for each model, its entry, its
/// serial, the numbers of ranges and of single atoms, the ranges as (first, last), and the single atoms.
/// </summary>
public static class SelectionWire
{
    /// <summary>A few integers can ask for billions of atoms, so a larger selection is not believed.</summary>
    public const int MaxAtoms = 10_000_000;

    private const int GroupHeadLength = 4;

    /// <summary>An empty selection is an empty array.</summary>
    public static int[] Flatten(IReadOnlyCollection<UniqueAtom>? atoms)
    {
        if (atoms is not { Count: > 0 })
            return [];

        var groups = atoms
            .GroupBy(
                atom => (Entry: atom.EntrySerial.Value, Model: atom.ModelSerial.Value),
                atom => atom.AtomSerial.Value
            )
            .ToList();
        var flat = new List<int> { groups.Count };
        foreach (var group in groups)
            EncodeGroup(flat, group.Key.Entry, group.Key.Model, group);
        return [.. flat];
    }

    /// <summary>
    /// A truncated array is read as far as it goes. One that cannot be a real selection counts as empty. The atoms are
    /// held as the runs that name them, so what a receiver holds grows with the integers sent, not with the atoms named.
    /// </summary>
    public static SharedAtoms Unflatten(int[]? flat)
    {
        var runs = ReadRuns(flat ?? []).ToList();
        if (runs.Exists(run => run.Entry == 0 && run.First <= run.Last) || SharedAtoms.CountOf(runs) > MaxAtoms)
        {
            Logging.Warning("Ignored a shared selection that names entry 0 or more than {0} atoms", MaxAtoms);
            return SharedAtoms.Empty;
        }
        return SharedAtoms.Of(runs);
    }

    /// <exception cref="ArgumentException">The entry is 0, which no entry is.</exception>
    public static UniqueAtom MakeAtom(int entry, int model, int atom) =>
        new(new EntrySerial(entry), new ModelSerial(model), new AtomSerial(atom));

    private static void EncodeGroup(List<int> flat, int entry, int model, IEnumerable<int> serials)
    {
        var runs = new List<(int First, int Last)>();
        foreach (var serial in serials.Order())
        {
            if (runs is [.., var run] && serial <= run.Last + 1L)
                runs[^1] = (run.First, serial);
            else
                runs.Add((serial, serial));
        }

        var ranges = runs.FindAll(run => run.First != run.Last);
        flat.AddRange([entry, model, ranges.Count, runs.Count - ranges.Count]);
        flat.AddRange(ranges.SelectMany(range => new[] { range.First, range.Last }));
        flat.AddRange(runs.Where(run => run.First == run.Last).Select(single => single.First));
    }

    private static IEnumerable<(int Entry, int Model, int First, int Last)> ReadRuns(int[] flat)
    {
        var at = 1;
        for (var groups = flat.FirstOrDefault(); groups > 0 && flat.Length - at >= GroupHeadLength; groups--)
        {
            var (entry, model, ranges, singles) = (flat[at], flat[at + 1], flat[at + 2], flat[at + 3]);
            at += GroupHeadLength;
            for (; ranges > 0 && flat.Length - at >= 2; ranges--, at += 2)
                yield return (entry, model, flat[at], flat[at + 1]);
            for (; singles > 0 && at < flat.Length; singles--, at++)
                yield return (entry, model, flat[at], flat[at]);
        }
    }
}
