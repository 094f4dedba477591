using Microsoft.Extensions.Time.Testing;
using Tavrel.Server.Realtime;
using static Tavrel.Server.Realtime.RelayRate.Verdict;

namespace Tavrel.Server.Tests.Realtime;

public sealed class RelayRateTests
{
    private readonly FakeTimeProvider _time = new();

    [Fact]
    public void TenSecondsOfDropsCloseAndASecondWithoutOneForgivesThem()
    {
        var rate = new RelayRate(_time);
        Assert.Equal(800, Burst(rate, 801).Count(verdict => verdict == Admit));

        // Twice the rate: half gets through, and after ten seconds of it the connection is closed.
        for (var second = 1; second < 10; second++)
        {
            _time.Advance(TimeSpan.FromSeconds(1));
            Assert.DoesNotContain(Close, Burst(rate, 800));
        }
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Contains(Close, Burst(rate, 800));

        var forgiven = new RelayRate(_time);
        Burst(forgiven, 900);
        _time.Advance(TimeSpan.FromSeconds(5));
        Assert.All(Burst(forgiven, 300), verdict => Assert.Equal(Admit, verdict));
        _time.Advance(TimeSpan.FromSeconds(6));
        Assert.DoesNotContain(Close, Burst(forgiven, 1000));
    }

    [Fact]
    public void VoiceHasAnAllowanceOfItsOwnWithinTheMessages()
    {
        var rate = new RelayRate(_time);
        Assert.Equal(120, Enumerable.Range(0, 200).Count(_ => rate.Take(isVoice: true) == Admit));
        Assert.Equal(600, Burst(rate, 700).Count(verdict => verdict == Admit));
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(60, Enumerable.Range(0, 100).Count(_ => rate.Take(isVoice: true) == Admit));
    }

    private static List<RelayRate.Verdict> Burst(RelayRate rate, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => rate.Take(isVoice: false))];
}
