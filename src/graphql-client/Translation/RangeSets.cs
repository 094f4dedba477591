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
        if (runs.Sum(run => Math.Abs((long)run[1] - run[0]) + 1) > MaxCount)
            throw new InvalidDataException($"A set of serials holds at most {MaxCount}.");

        return
        [
            .. runs.SelectMany(run => Enumerable.Range(run[0], run[1] - run[0] + 1))
                .Concat(set?.Sets ?? [])
                .Distinct()
                .Order(),
        ];
    }
}
