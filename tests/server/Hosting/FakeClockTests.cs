namespace Tavrel.Server.Tests.Hosting;

/// <summary>
/// The server resets a large answer's deadline before each slice on its own thread while a test advances the clock past
/// it, so the deadline fires, and disposes its timer, on the test's thread in the middle of a reset.
/// </summary>
public sealed class FakeClockTests
{
    // The base clock threw in about one run of 150 to 300 of this race, so these many fail it nearly always.
    private const int Runs = 2000;

    [Fact]
    public async Task A_deadline_reset_on_one_thread_while_an_advance_fires_it_on_another_is_cancelled_once_and_throws_nowhere()
    {
        for (var run = 0; run < Runs; run++)
        {
            var time = new FakeClock(DateTimeOffset.UtcNow);
            var start = time.GetTimestamp();
            using var deadline = new CancellationTokenSource(Timeout.InfiniteTimeSpan, time);
            var cancelled = 0;
            using var counted = deadline.Token.Register(() => Interlocked.Increment(ref cancelled));
            using var go = new Barrier(2);
            var resets = Task.Factory.StartNew(
                () =>
                {
                    go.SignalAndWait();
                    // 30 s of grace and a millisecond more a slice, never past 130 s, so that once the clock has
                    // moved every slice is late, and a deadline set by the last slice before the advance, should the
                    // slices run out while this machine keeps the advancing thread waiting, still falls inside it.
                    for (var slice = 1; slice < 1_000_000 && !deadline.IsCancellationRequested; slice++)
                    {
                        var allowed = TimeSpan.FromSeconds(30 + Math.Min(slice, 100_000) / 1000.0);
                        deadline.CancelAfter(
                            TimeSpan.FromTicks(Math.Max(0, (allowed - time.GetElapsedTime(start)).Ticks))
                        );
                    }
                },
                TaskCreationOptions.LongRunning
            );
            go.SignalAndWait();
            Thread.SpinWait(Random.Shared.Next(2000));

            time.Advance(TimeSpan.FromSeconds(230));
            await resets;

            Assert.True(deadline.IsCancellationRequested);
            Assert.Equal(1, cancelled);
        }
    }
}
