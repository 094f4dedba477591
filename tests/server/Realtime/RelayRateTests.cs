using Microsoft.Extensions.Time.Testing;
using Tavrel.Server.Realtime;
using static Tavrel.Server.Realtime.RelayRate.Kind;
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
        Assert.Equal(120, Enumerable.Range(0, 200).Count(_ => rate.Take(Voice, 60, mayEdit: true) == Admit));
        Assert.Equal(600, Burst(rate, 700).Count(verdict => verdict == Admit));
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(60, Enumerable.Range(0, 100).Count(_ => rate.Take(Voice, 60, mayEdit: true) == Admit));
    }

    [Fact]
    public void BytesHaveAnAllowanceAndAViewersIsHalfAnEditors()
    {
        const int chunk = 16 * 1024;
        foreach (var (mayEdit, burst, perSecond) in new[] { (true, 64, 16), (false, 32, 8) })
        {
            var rate = new RelayRate(_time);
            Assert.Equal(burst, Enumerable.Range(0, 100).Count(_ => rate.Take(Other, chunk, mayEdit) == Admit));
            _time.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(perSecond, Enumerable.Range(0, 100).Count(_ => rate.Take(Other, chunk, mayEdit) == Admit));
        }
    }

    [Fact]
    public void ControlMessagesPassOverTheRateUntilItCloses()
    {
        var rate = new RelayRate(_time);
        Burst(rate, 800);
        Assert.Equal(Drop, rate.Take(Other, 10, mayEdit: true));
        Assert.Equal(Admit, rate.Take(Control, 10, mayEdit: true));
        Assert.Equal(Admit, rate.Take(Control, 600_000, mayEdit: false));

        // Yet a flood of them is over the rate all the same, and ends as any other does.
        for (var second = 1; second < 10; second++)
        {
            _time.Advance(TimeSpan.FromSeconds(1));
            Assert.All(Enumerable.Range(0, 800), _ => Assert.Equal(Admit, rate.Take(Control, 10, mayEdit: true)));
        }
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Contains(Close, Enumerable.Range(0, 800).Select(_ => rate.Take(Control, 10, mayEdit: true)));
    }

    private static List<RelayRate.Verdict> Burst(RelayRate rate, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => rate.Take(Other, 10, mayEdit: true))];
}
