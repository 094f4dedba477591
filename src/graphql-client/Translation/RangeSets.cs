using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrel.GraphQLClient.Translation;

/// <summary>A set of integers as its runs and its single values.</summary>
public static class RangeSets
{
    /// <summary>Far above any real model. Without it, two numbers could ask for gigabytes.</summary>
    private const int MaxCount = 10_000_000;

    public static RangeSetModel FromSerials(IEnumerable<int> serials)
    {
        int[] sorted = [.. serials.Distinct().Order()];
        List<int[]> ranges = [];
        List<int> sets = [];
        for (int first = 0, last = 0; first < sorted.Length; first = ++last)
        {
            while (last + 1 < sorted.Length && sorted[last + 1] == sorted[last] + 1)
                last++;

            if (first == last)
                sets.Add(sorted[first]);
            else
                ranges.Add([sorted[first], sorted[last]]);
        }

        return new RangeSetModel { Ranges = [.. ranges], Sets = [.. sets] };
    }

    /// <summary>Ascending and distinct. No record is the empty set.</summary>
    public static int[] ToSerials(this RangeSetModel? set)
    {
        var runs = Array.FindAll(set?.Ranges ?? [], run => run.Length >= 2);
        RequireFew(CountIn(runs));

        return
        [
            .. runs.SelectMany(run => Enumerable.Range(run[0], run[1] - run[0] + 1))
                .Concat(set?.Sets ?? [])
                .Distinct()
                .Order(),
        ];
    }

    /// <summary>Many sets could ask for as much as one large one, so all within a record share the limit.</summary>
    /// <exception cref="InvalidDataException">Together they hold too many serials.</exception>
    public static T Checked<T>(T record)
        where T : SchemaRecord
    {
        RequireFew(CountIn(record));
        return record;
    }

    private static long CountIn(object? value)
    {
        long count = 0;
        switch (value)
        {
            case int[][] runs:
                foreach (var run in runs)
                    count += run is [var first, var last, ..] ? Math.Abs((long)last - first) + 1 : 0;
                break;
            case SchemaRecord[] records:
                foreach (var record in records)
                    count += CountIn(record);
                break;
            case SchemaRecord record:
                foreach (var member in MembersThatCanHoldRuns(record.GetType()))
                    count += CountIn(member.GetValue(record));
                break;
        }

        return count;
    }

    /// <summary>
    /// Those whose values are objects. A record's members, as a list, box each of its numbers and flags, some hundreds of
    /// bytes a record, which for a list of a million small records is more than the text they were read from.
    /// </summary>
    private static PropertyInfo[] MembersThatCanHoldRuns(Type type) =>
        ObjectMembers.GetOrAdd(
            type,
            static type =>
                Array.FindAll(
                    type.GetProperties(BindingFlags.Public | BindingFlags.Instance),
                    member =>
                        !member.PropertyType.IsValueType
                        && member.PropertyType != typeof(string)
                        && member.GetIndexParameters().Length == 0
                )
        );

    private static readonly ConcurrentDictionary<Type, PropertyInfo[]> ObjectMembers = new();

    private static void RequireFew(long count)
    {
        if (count > MaxCount)
            throw new InvalidDataException($"Sets of serials may hold at most {MaxCount} in all.");
    }
}
