/*
 * Pins down what the observable list and dictionary promise. Replaying the list's events must
 * rebuild its exact content and order, the dictionary must report counts and replacements just
 * when something changed, and its value search must not allocate once warmed up.
 */
using Tavrel.Application.Collections;

namespace Tavrel.Application.Tests.Collections;

public sealed class ObservableCollectionTests
{
    [Fact]
    public void AListCanBeMirroredFromItsEventsWhileThreadsChangeIt()
    {
        var list = new ObservableList<int>();
        var mirror = new List<int>();
        list.ObserveAdd().Subscribe(added => mirror.Insert(added.Index, added.Value));
        list.ObserveRemove().Subscribe(removed => mirror.RemoveAt(removed.Index));
        list.ObserveReset().Subscribe(_ => mirror.Clear());

        Parallel.For(
            0,
            3000,
            i =>
            {
                // Many threads raise events into a plain List without a lock, so the mirror
                // matches just if events arrive one at a time and in the order of the changes. For
                // i = 5 the removal asks for 3, which may be absent.
                list.Add(i);
                list.Remove(i - i % 3);
                if (i == 1000)
                    list.Clear();
            }
        );

        Assert.Equal(list, mirror);
    }

    [Fact]
    public void ADictionaryTellsAddingFromReplacingAndCountsOnlyRealChanges()
    {
        var names = new ObservableDictionary<int, string> { [1] = "a" };
        using var counts = names.ObserveCountChanged(notifyCurrentCount: true).ToLiveList();
        using var replaced = names.ObserveReplace().ToLiveList();

        names[1] = "b";
        names[2] = "c";
        foreach (var key in names.Keys)
            names.Remove(key);
        names.Clear();

        // The current count 1 comes on subscribing, 2 from adding key 2, then 1 and 0 from the
        // removals. Replacing key 1 and clearing the empty dictionary add nothing.
        Assert.Equal([1, 2, 1, 0], counts);
        Assert.Equal([new(1, "a", "b")], replaced);
    }

    [Fact]
    public void ADictionaryFindsAMatchingValueWithoutAllocating()
    {
        var names = new ObservableDictionary<int, string> { [1] = "a", [2] = "bc" };
        Func<string, bool> isLong = name => name.Length > 1,
            isLonger = name => name.Length > 2;
        Assert.False(new ObservableDictionary<int, string>().AnyValue(isLong));
        // The dictionary makes its view of the values once.
        names.AnyValue(isLong);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var (some, none) = (names.AnyValue(isLong), names.AnyValue(isLonger));

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(some);
        Assert.False(none);
    }
}
