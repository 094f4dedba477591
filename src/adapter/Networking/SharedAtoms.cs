using System.Collections;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Networking;

/// <summary>
/// A peer's shared selection as it came: for each (entry, model), the runs of atom serials that it names, sorted and
/// merged. A few integers can name millions of atoms, so they are held as the runs they are, never atom by atom.
/// </summary>
/// <remarks>Immutable, so any thread may read it.</remarks>
public sealed class SharedAtoms : IReadOnlySet<UniqueAtom>
{
    public static SharedAtoms Empty { get; } = new([]);

    private readonly Group[] _groups;

    private SharedAtoms(Group[] groups)
    {
        _groups = groups;
        Count = (int)groups.Sum(group => group.Count);
    }

    /// <summary>An inclusive range of atom serials.</summary>
    public readonly record struct Run(int First, int Last)
    {
        public long Count => (long)Last - First + 1;
    }

    /// <summary>The atoms of one model of one entry, as disjoint runs in ascending order, no two of them adjacent.</summary>
    public sealed class Group(EntrySerial entry, ModelSerial model, Run[] runs)
    {
        public EntrySerial Entry { get; } = entry;
        public ModelSerial Model { get; } = model;
        public IReadOnlyList<Run> Runs => runs;
        public long Count { get; } = runs.Sum(run => run.Count);

        public bool Contains(AtomSerial atom)
        {
            var (low, high) = (0, runs.Length - 1);
            while (low <= high)
            {
                var middle = (low + high) >>> 1;
                if (atom.Value < runs[middle].First)
                    high = middle - 1;
                else if (atom.Value > runs[middle].Last)
                    low = middle + 1;
                else
                    return true;
            }
            return false;
        }
    }

    /// <summary>In ascending order of entry and then of model.</summary>
    public IReadOnlyList<Group> Groups => _groups;

    public int Count { get; }

    /// <summary>How many atoms these runs name once repeats and overlaps are merged.</summary>
    /// <param name="runs">In any order; a run whose last comes before its first names nothing.</param>
    public static long CountOf(IEnumerable<(int Entry, int Model, int First, int Last)> runs) =>
        Merged(runs).Sum(group => group.Value.Sum(run => run.Count));

    /// <param name="runs">In any order, repeated or overlapping; a run whose last comes before its first names nothing.</param>
    /// <exception cref="ArgumentOutOfRangeException">The runs name more atoms than a set can count.</exception>
    public static SharedAtoms Of(IEnumerable<(int Entry, int Model, int First, int Last)> runs)
    {
        var groups = Merged(runs)
            .Select(group => new Group(new EntrySerial(group.Key.Entry), new ModelSerial(group.Key.Model), group.Value))
            .ToArray();
        ArgumentOutOfRangeException.ThrowIfGreaterThan(groups.Sum(group => group.Count), int.MaxValue, nameof(runs));
        return groups.Length == 0 ? Empty : new SharedAtoms(groups);
    }

    public bool Contains(UniqueAtom item) =>
        Find(item.EntrySerial, item.ModelSerial)?.Contains(item.AtomSerial) == true;

    public Group? Find(EntrySerial entry, ModelSerial model)
    {
        var (low, high) = (0, _groups.Length - 1);
        while (low <= high)
        {
            var middle = (low + high) >>> 1;
            var order = (_groups[middle].Entry.Value, _groups[middle].Model.Value).CompareTo(
                (entry.Value, model.Value)
            );
            if (order == 0)
                return _groups[middle];
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle - 1);
        }
        return null;
    }

    public IEnumerator<UniqueAtom> GetEnumerator()
    {
        foreach (var group in _groups)
        foreach (var run in group.Runs)
            for (long serial = run.First; serial <= run.Last; serial++)
                yield return SelectionWire.MakeAtom(group.Entry.Value, group.Model.Value, (int)serial);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool SetEquals(IEnumerable<UniqueAtom> other)
    {
        var distinct = Distinct(other);
        return distinct.Count == Count && distinct.All(Contains);
    }

    public bool IsSubsetOf(IEnumerable<UniqueAtom> other)
    {
        var distinct = Distinct(other);
        return Count <= distinct.Count && this.All(distinct.Contains);
    }

    public bool IsProperSubsetOf(IEnumerable<UniqueAtom> other)
    {
        var distinct = Distinct(other);
        return Count < distinct.Count && this.All(distinct.Contains);
    }

    public bool IsSupersetOf(IEnumerable<UniqueAtom> other) => other.All(Contains);

    public bool IsProperSupersetOf(IEnumerable<UniqueAtom> other)
    {
        var distinct = Distinct(other);
        return distinct.Count < Count && distinct.All(Contains);
    }

    public bool Overlaps(IEnumerable<UniqueAtom> other) => other.Any(Contains);

    private static IReadOnlySet<UniqueAtom> Distinct(IEnumerable<UniqueAtom> atoms) =>
        atoms as IReadOnlySet<UniqueAtom> ?? atoms.ToHashSet();

    private static SortedDictionary<(int Entry, int Model), Run[]> Merged(
        IEnumerable<(int Entry, int Model, int First, int Last)> runs
    )
    {
        var byModel = new SortedDictionary<(int Entry, int Model), List<Run>>();
        foreach (var (entry, model, first, last) in runs)
        {
            if (first > last)
                continue;
            if (!byModel.TryGetValue((entry, model), out var list))
                byModel[(entry, model)] = list = [];
            list.Add(new Run(first, last));
        }

        var merged = new SortedDictionary<(int Entry, int Model), Run[]>();
        foreach (var (key, list) in byModel)
        {
            list.Sort((a, b) => a.First.CompareTo(b.First));
            var joined = new List<Run>(list.Count);
            foreach (var run in list)
            {
                if (joined is [.., var previous] && run.First <= previous.Last + 1L)
                    joined[^1] = previous with { Last = Math.Max(previous.Last, run.Last) };
                else
                    joined.Add(run);
            }
            merged[key] = [.. joined];
        }
        return merged;
    }
}
