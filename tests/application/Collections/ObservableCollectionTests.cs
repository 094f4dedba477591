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

        Assert.Equal([1, 2, 1, 0], counts);
        Assert.Equal([new(1, "a", "b")], replaced);
    }
}
