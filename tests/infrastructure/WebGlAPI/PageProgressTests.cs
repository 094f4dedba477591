/*
 * Plays a two-second tour on a fake clock and records when each progress value reaches the
 * subscriber. Time moves only through Advance, so the recorded gaps are exact and do not depend on
 * the machine.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tavrel.Infrastructure.Tests.HostPage;

/// <summary>How often the host page hears how far a tour has played.</summary>
public sealed class PageProgressTests
{
    [Fact]
    public void A_tour_that_moves_every_frame_is_told_at_most_ten_times_a_second_and_to_its_end()
    {
        var time = new FakeTimeProvider();
        var progress = new Subject<float>();
        var sent = new List<(TimeSpan At, float Progress)>();
        var start = time.GetUtcNow();
        using var _ = WebGlAPI
            .WebGlAPI.ProgressEvents(progress, time)
            .Subscribe(value => sent.Add((time.GetUtcNow() - start, value)));

        // Two seconds at 60 frames a second.
        const int Frames = 120;
        for (var frame = 1; frame <= Frames; frame++)
        {
            time.Advance(TimeSpan.FromSeconds(1.0 / 60));
            progress.OnNext(frame / (float)Frames);
        }
        // Gives a value still held back by the rate limit time to go out.
        time.Advance(TimeSpan.FromSeconds(1));

        // Two seconds at ten a second allow 20 values, and one more for the end.
        Assert.InRange(sent.Count, 15, 21);
        Assert.All(
            sent.Zip(sent.Skip(1)),
            pair => Assert.True(pair.Second.At - pair.First.At >= TimeSpan.FromMilliseconds(100))
        );
        Assert.Equal(1, sent[^1].Progress);
    }
}
