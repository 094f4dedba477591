using Tavrel.GraphQLClient;
using Tavrel.GraphQLClient.Translation;

namespace Tavrel.Server.Tests.Api;

/// <summary>Every set of serials within a change counts toward one bound, however deep it lies.</summary>
public sealed class RangeSetCheckTests
{
    [Fact]
    public void A_run_is_counted_wherever_it_lies_in_a_record()
    {
        FilterModelInput Holding(int last) =>
            new()
            {
                Kind = EFilterKind.Union,
                ContainedFilters =
                [
                    new() { Kind = EFilterKind.EntrySerial },
                    new()
                    {
                        Kind = EFilterKind.Intersect,
                        ContainedFilters =
                        [
                            new()
                            {
                                Kind = EFilterKind.EnumeratedAtoms,
                                SerialRangeSet = new()
                                {
                                    Ranges =
                                    [
                                        [1, last],
                                    ],
                                    Sets = [],
                                },
                            },
                        ],
                    },
                ],
            };

        var within = new UpdateComponentFilterInput { NewFilters = [Holding(10_000_000)] };
        Assert.Same(within, RangeSets.Checked(within));
        var refused = Assert.Throws<InvalidDataException>(() =>
            RangeSets.Checked(new UpdateComponentFilterInput { NewFilters = [Holding(5_000_000), Holding(5_000_001)] })
        );
        Assert.Equal("Sets of serials may hold at most 10000000 in all.", refused.Message);
    }

    /// <summary>
    /// A change may hold a million small records in its 16 MB; listed as their members, each boxed its numbers and
    /// flags, some 400 bytes a record, more than the record itself.
    /// </summary>
    [Fact]
    public void Counting_takes_no_memory_for_each_record()
    {
        var input = new UpdateComponentFilterInput
        {
            NewFilters =
            [
                .. Enumerable.Range(0, 100_000).Select(_ => new FilterModelInput { Kind = EFilterKind.Union }),
            ],
        };
        RangeSets.Checked(input);

        var before = GC.GetAllocatedBytesForCurrentThread();
        RangeSets.Checked(input);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 10);
    }
}
