/*
 * Checks the comparers that let sequences serve as keys by content instead of by reference. Order
 * counts for lists and, through enumeration order, for sets as well.
 */
using Tavrel.Application.Common;

namespace Tavrel.Application.Tests.Common;

public sealed class SequenceComparerTests
{
    [Fact]
    public void AListKeyIsFoundByAnEqualListInTheSameOrderOnly()
    {
        var comparer = new ListEqualityComparer<int>();
        var names = new Dictionary<IReadOnlyList<int>, string>(comparer) { [new[] { 1, 2 }] = "pair" };

        Assert.Equal("pair", names[new List<int> { 1, 2 }]);
        Assert.False(names.ContainsKey(new[] { 2, 1 }));
        Assert.False(comparer.Equals([1, 2], [1, 2, 3]));
        // The count, then hash × 397 XOR each element's hash: (2 × 397 ^ 1) × 397 ^ 2.
        Assert.Equal(315613, comparer.GetHashCode([1, 2]));
        // A null element hashes as 0, so a list of one gives 1 × 397 ^ 0 = 397.
        Assert.Equal(397, new ListEqualityComparer<string?>().GetHashCode([null]));
    }

    [Fact]
    public void SetsWithTheSameMembersDifferWhenTheyEnumerateThemInAnotherOrder()
    {
        var comparer = new HashSetEqualityComparer<int>();
        var ascending = new SortedSet<int> { 1, 2, 3 };
        // The reversed comparer makes this set enumerate 3, 2, 1 although its members equal those
        // of the ascending one.
        var descending = new SortedSet<int>(Comparer<int>.Create((x, y) => y.CompareTo(x))) { 1, 2, 3 };

        Assert.True(comparer.Equals(ascending, new SortedSet<int> { 3, 2, 1 }));
        Assert.False(comparer.Equals(ascending, descending));
    }
}
