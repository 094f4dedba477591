namespace Tavrel.GraphQLClient.Translation;

/// <summary>A set of integers as its runs and its single values.</summary>
public static class RangeSets
{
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
    public static int[] ToSerials(this RangeSetModel? set) =>
        [
            .. (set?.Ranges ?? [])
                .Where(run => run.Length >= 2)
                .SelectMany(run => Enumerable.Range(run[0], checked(run[1] - run[0] + 1)))
                .Concat(set?.Sets ?? [])
                .Distinct()
                .Order(),
        ];
}
