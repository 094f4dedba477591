/*
 * Checks that disposing a subject completes its observers, that values sent afterwards are
 * dropped, and that a late subscriber is completed too.
 */
using Tavrel.Application.Common;

namespace Tavrel.Application.Tests.Common;

public sealed class ClosableSubjectTests
{
    [Fact]
    public void Closing_completes_the_observers_and_drops_what_is_sent_later()
    {
        var subject = new ClosableSubject<int>();
        var seen = new List<int>();
        var completed = 0;
        subject.Subscribe(seen.Add, _ => completed++);
        subject.OnNext(1);

        subject.Dispose();
        subject.OnNext(2);
        subject.Subscribe(seen.Add, _ => completed++);
        subject.Dispose();

        Assert.Equal([1], seen);
        // One completion for each subscription; the second Dispose must not repeat them.
        Assert.Equal(2, completed);
    }
}
