/*
 * Checks that Logging.Exception writes down every failure in the table but marks a cancellation as
 * an error only when a timeout lies behind it.
 */
using System.Net.Sockets;
using Tavrel.Application.Logs;

namespace Tavrel.Application.Tests.Logs;

public sealed class LoggingTests
{
    /// <summary>
    /// The exception type alone can't decide: the first and third rows share it and differ in the
    /// inner exception. Messages are unique because the test finds its line by text.
    /// </summary>
    public static TheoryData<Exception, bool> Failures =>
        new()
        {
            // A request that its client cancelled as it closed.
            { new TaskCanceledException("closed-1", new IOException("cancelled", new SocketException(125))), false },
            { new OperationCanceledException("closed-2"), false },
            // A request that ran out of time.
            { new TaskCanceledException("timed-out-1", new TimeoutException()), true },
            { new InvalidOperationException("broken-1"), true },
        };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Only_what_was_not_given_up_on_purpose_is_an_error(Exception failure, bool isError)
    {
        using var log = new LogCapture();

        Logging.Exception(failure);

        Assert.Contains(log.Lines, line => line.Contains(failure.Message, StringComparison.Ordinal));
        Assert.Equal(isError, log.Errors.Any(line => line.Contains(failure.Message, StringComparison.Ordinal)));
    }
}
