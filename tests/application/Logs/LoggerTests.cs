/*
 * Checks how an asynchronous Logger hands messages to its observable. A message logged during
 * delivery must go out without a later one to push it, and Dispose must deliver what is queued and
 * then complete the stream.
 */
using Tavrel.Application.Logs;

namespace Tavrel.Application.Tests.Logs;

public sealed class LoggerTests
{
    [Fact]
    public async Task AMessageLoggedWhileTheSinkIsBusyNeedsNoLaterOne()
    {
        using var logger = new Logger(synchronous: false);
        using var seen = logger.MessageObservable.Select(message => message.Template).ToLiveList();
        // Logs from inside the delivery of the first message; Take(1) keeps the echo from
        // answering itself.
        using var echo = logger.MessageObservable.Take(1).Subscribe(_ => logger.Log(Line("second")));

        logger.Log(Line("first"));

        await Wait.Until(() => seen.Count == 2);
        Assert.Equal(["first", "second"], seen);
    }

    [Fact]
    public void DisposalDeliversEverythingLoggedBeforeItAndNothingAfter()
    {
        var logger = new Logger(synchronous: false);
        using var seen = logger.MessageObservable.ToLiveList();

        Parallel.For(0, 10_000, _ => logger.Log(Line("line")));
        logger.Dispose();
        logger.Log(Line("late"));

        // Counted without waiting, so Dispose may return only after the queue is empty.
        Assert.Equal(10_000, seen.Count);
        Assert.True(seen.IsCompleted);
    }

    private static Message Line(string text) => new(default, text, [], LogLevel.Debug, FromEngine: false);
}
