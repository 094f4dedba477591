/*
 * Exercises RelayRate, which judges each message by its kind, its size and whether the sender may
 * edit, and answers admit, drop or close. The tests spend allowances in bursts at one instant of a
 * fake clock and then step it, so the expected counts follow from burst and refill alone. The
 * bucket for session changes is handed in from outside, so two rates can share it as two
 * connections of one account do, while pings and messages are counted for each rate.
 */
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
        var rate = NewRate();
        // The 801st message is dropped and starts the run of drops at second 0. The drops below
        // come exactly one second apart, which still counts as one run.
        Assert.Equal(800, Burst(rate, 801).Count(verdict => verdict == Admit));

        // Twice the rate: half gets through, and after ten seconds of it the connection is closed.
        for (var second = 1; second < 10; second++)
        {
            _time.Advance(TimeSpan.FromSeconds(1));
            Assert.DoesNotContain(Close, Burst(rate, 800));
        }
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Contains(Close, Burst(rate, 800));

        var forgiven = NewRate();
        Burst(forgiven, 900);
        // Five seconds fill the bucket up to 800 again, so 300 pass without a drop. The 200 drops
        // six seconds later come 11 seconds after the first ones, yet don't close, since the run
        // was broken in between.
        _time.Advance(TimeSpan.FromSeconds(5));
        Assert.All(Burst(forgiven, 300), verdict => Assert.Equal(Admit, verdict));
        _time.Advance(TimeSpan.FromSeconds(6));
        Assert.DoesNotContain(Close, Burst(forgiven, 1000));
    }

    [Fact]
    public void VoiceHasAnAllowanceOfItsOwnWithinTheMessages()
    {
        var rate = NewRate();
        Assert.Equal(120, Enumerable.Range(0, 200).Count(_ => rate.Take(Voice, 60, mayEdit: true) == Admit));
        // Refused voice spends the message allowance too: 800 less all 200 voice messages leaves
        // 600, not 680.
        Assert.Equal(600, Burst(rate, 700).Count(verdict => verdict == Admit));
        _time.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal(60, Enumerable.Range(0, 100).Count(_ => rate.Take(Voice, 60, mayEdit: true) == Admit));
    }

    [Fact]
    public void BytesHaveAnAllowanceAndAViewersIsHalfAnEditors()
    {
        // At this size the bytes run out long before the 800 messages do: 64 chunks are 1 MiB, and
        // 16 a second are 256 KiB.
        const int chunk = 16 * 1024;
        foreach (var (mayEdit, burst, perSecond) in new[] { (true, 64, 16), (false, 32, 8) })
        {
            var rate = NewRate();
            Assert.Equal(burst, Enumerable.Range(0, 100).Count(_ => rate.Take(Other, chunk, mayEdit) == Admit));
            _time.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(perSecond, Enumerable.Range(0, 100).Count(_ => rate.Take(Other, chunk, mayEdit) == Admit));
        }
    }

    [Fact]
    public void JoinsLeavesAndPingsPassOnAllowancesOfTheirOwnWhichAFreshConnectionOfTheAccountDoesNotRenew()
    {
        var account = Account();
        var rate = NewRate(account);
        Burst(rate, 800);
        Assert.Equal(Drop, rate.Take(Other, 10, mayEdit: true));
        Assert.Equal(20, Enumerable.Range(0, 30).Count(_ => rate.Take(SessionChange, 30, mayEdit: false) == Admit));
        Assert.Equal(20, Enumerable.Range(0, 30).Count(_ => rate.Take(Ping, 10, mayEdit: false) == Admit));

        // Another ticket of the same account finds the joins spent, but its own pings and messages whole.
        var again = NewRate(account);
        Assert.Equal(Drop, again.Take(SessionChange, 30, mayEdit: false));
        Assert.Equal(Admit, again.Take(Ping, 10, mayEdit: false));
        Assert.Equal(Admit, again.Take(Other, 10, mayEdit: false));
        // Two seconds refill a single join in the shared bucket; the new connection takes it, so
        // the old one is refused.
        _time.Advance(TimeSpan.FromSeconds(2));
        Assert.Equal(Admit, again.Take(SessionChange, 30, mayEdit: false));
        Assert.Equal(Drop, rate.Take(SessionChange, 30, mayEdit: false));

        // A flood of joins or pings is over the rate, and ends as any other does.
        foreach (var kind in new[] { SessionChange, Ping })
        {
            var flooder = NewRate();
            for (var second = 0; second < 10; second++)
            {
                Assert.DoesNotContain(Close, Enumerable.Range(0, 100).Select(_ => flooder.Take(kind, 10, false)));
                _time.Advance(TimeSpan.FromSeconds(1));
            }
            Assert.Contains(Close, Enumerable.Range(0, 100).Select(_ => flooder.Take(kind, 10, mayEdit: false)));
        }
    }

    [Fact]
    public void ItsReadingPausesForAFloodThatHasGoneOnForASecond()
    {
        var rate = NewRate();
        Burst(rate, 900);
        _time.Advance(TimeSpan.FromSeconds(1));
        // The refill admits 400 and 100 are dropped, but the flood is only just a second old, so
        // no pause is due.
        Burst(rate, 400 + 100);
        Assert.False(rate.TakePause());

        _time.Advance(TimeSpan.FromSeconds(0.5));
        // Half a second refills 200, which leaves 15 drops; the 16th earns the pause, and taking
        // it uses it up.
        Burst(rate, 200 + 15);
        Assert.False(rate.TakePause());
        Burst(rate, 1);
        Assert.True(rate.TakePause());
        Assert.False(rate.TakePause());

        // Drops spread thinner than the pause's time never add up to one.
        for (var i = 0; i < 40; i++)
        {
            // Each step refills 4.4 messages, so about 10 of the 14 are dropped, under the 16 that
            // earn a pause, though the steps together drop nearly 400.
            _time.Advance(TimeSpan.FromMilliseconds(11));
            Burst(rate, 4 + 10);
        }
        Assert.False(rate.TakePause());
    }

    private RelayRate NewRate(TokenBucket? account = null) => new(_time, account ?? Account());

    private TokenBucket Account() => new(RelayLimits.SessionChangesPerSecond, RelayLimits.SessionChangeBurst, _time);

    /// <summary>
    /// The list makes the takes happen at once; a lazy query would take nothing where the caller
    /// ignores the result. Ten bytes each keep the byte allowance out of play.
    /// </summary>
    private static List<RelayRate.Verdict> Burst(RelayRate rate, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => rate.Take(Other, 10, mayEdit: true))];
}
