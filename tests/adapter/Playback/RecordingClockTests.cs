using Tavrel.Adapter.Playback;

namespace Tavrel.Adapter.Tests.Playback;

public sealed class RecordingClockTests
{
    private const long Start = 1_700_000_000_000;

    [Theory]
    // A start heard late counts from the recorder's start; one from a clock ahead of ours, from now.
    [InlineData(Start + 3_000, 0, "01:43")]
    [InlineData(Start - 60_000, 0, "01:40")]
    // The wall clock stepped while the recording ran: the banner counts on regardless.
    [InlineData(Start, -3_600_000, "01:40")]
    [InlineData(Start, 7_200_000, "01:40")]
    public void The_time_runs_on_the_steady_clock_from_when_the_start_was_heard(
        long wallAtHearing,
        long wallStep,
        string shownAfter100Seconds
    )
    {
        var time = new SplitClock { WallMs = wallAtHearing };
        var clock = new RecordingClock(time);

        clock.Start(Start);
        time.WallMs += wallStep;
        time.SteadyMs += 100_000;

        Assert.Equal(shownAfter100Seconds, clock.Text);
    }

    [Fact]
    public void Minutes_count_on_past_ninety_nine()
    {
        var time = new SplitClock { WallMs = Start };
        var clock = new RecordingClock(time);
        clock.Start(Start);

        time.SteadyMs += (100 * 60 + 5) * 1000L;

        Assert.Equal("100:05", clock.Text);
    }

    /// <summary>A wall clock that can be set anywhere beside a steady one, as a machine's can.</summary>
    private sealed class SplitClock : TimeProvider
    {
        public long WallMs { get; set; }
        public long SteadyMs { get; set; }

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeMilliseconds(WallMs);

        public override long GetTimestamp() => SteadyMs * TimestampFrequency / 1000;
    }
}
