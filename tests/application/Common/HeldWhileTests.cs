/*
 * Drives a value stream and a boolean hold side by side to check how HeldWhile gates one by the
 * other. Values pass at once while the hold is false; while it is true a newer value replaces the
 * waiting one, which comes out on release.
 */
using Tavrel.Application.Common;

namespace Tavrel.Application.Tests.Common;

public sealed class HeldWhileTests
{
    [Fact]
    public void WhileHeldOnlyTheLatestValueWaitsAndComesOnceWhenLetGo()
    {
        using var values = new Subject<int>();
        using var held = new ReactiveProperty<bool>();
        var completed = false;
        var seen = new List<int>();
        using var subscription = values.HeldWhile(held).Subscribe(seen.Add, _ => completed = true);

        values.OnNext(1);
        held.Value = true;
        values.OnNext(2);
        values.OnNext(3);
        Assert.Equal([1], seen);

        // Letting go emits 3, since 2 was overwritten. The second hold and release must not emit 3
        // again, so the waiting value has to be cleared once delivered.
        held.Value = false;
        held.Value = true;
        held.Value = false;
        values.OnNext(4);
        // Held with nothing waiting, then let go: nothing comes.
        held.Value = true;
        held.Value = false;
        values.OnCompleted();

        Assert.Equal([1, 3, 4], seen);
        Assert.True(completed);
    }

    [Fact]
    public void AHoldThatStandsWhenSubscribedHoldsTheFirstValue()
    {
        using var values = new Subject<string>();
        using var held = new ReactiveProperty<bool>(true);
        var seen = new List<string>();
        using var subscription = values.HeldWhile(held).Subscribe(seen.Add);

        values.OnNext("read");
        Assert.Empty(seen);
        held.Value = false;

        Assert.Equal(["read"], seen);
    }
}
