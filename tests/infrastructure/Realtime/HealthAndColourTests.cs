/*
 * Covers the rules by which a client judges and words its connection's health, and the pure
 * functions it connects with. NetworkHealthTracker turns single pings into a steady report;
 * NetworkViewModel takes one report for the session and one for the server and shows the worse,
 * with the time of the next try. The remaining tests pin participant colours, the relay's address
 * and the random delay between reconnects.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Application.Web.GraphQL;
using Tavrel.Infrastructure.Networking;
using Tavrel.Infrastructure.Realtime;
using static Tavrel.Adapter.Networking.NetworkHealthInfo.SeverityLevel;

namespace Tavrel.Infrastructure.Tests.Realtime;

public sealed class HealthAndColourTests
{
    /// <summary>
    /// The rows trace a hysteresis. With 170, 170, 100, 100, 100 the first reply changes nothing,
    /// the second raises the warning, the next two leave it standing and the last clears it. The
    /// reply that completes the pair sets the severity and the number shown: 170 then 230 is
    /// critical at 230, and 220 is already critical.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 170, 100, 170 }, Healthy, 0)] // never two slow replies in a row
    [InlineData(new[] { 170, 230 }, Critical, 230)]
    [InlineData(new[] { 160, 160 }, Warning, 160)]
    [InlineData(new[] { 219, 220 }, Critical, 220)]
    [InlineData(new[] { 170, 170, 100, 100, 170 }, Warning, 170)] // two fast replies do not withdraw it
    [InlineData(new[] { 170, 170, 100, 100, 100 }, Healthy, 0)]
    public void AWarningNeedsTwoSlowRepliesAndThreeFastOnesToGo(
        int[] pings,
        NetworkHealthInfo.SeverityLevel severity,
        int shown
    )
    {
        var tracker = new NetworkHealthTracker();
        var report = NetworkHealthInfo.Healthy;
        foreach (var ping in pings)
            report = tracker.Sample(ping);

        Assert.Equal((severity, shown), (report.Severity, report.PingMs));
        if (severity != Healthy)
            Assert.Equal(
                ("High ping", $"Ping: {shown} ms", false),
                (report.Label, report.Details, report.IsConnectionLost)
            );
        // Reset returns the shared healthy instance from whatever state the row left behind.
        Assert.Same(NetworkHealthInfo.Healthy, tracker.Reset());
    }

    [Fact]
    public void TheWorseOfTheSessionsAndTheServersHealthIsShown()
    {
        var network = new NetworkViewModel();
        // Five updates add three labels to the initial empty one. While the server is lost, the
        // two session updates change nothing shown; when the server recovers, the slow ping kept
        // from before appears; when that goes too, the label is empty again.
        using var shown = network.OnNetworkHealthChanged.Select(health => health.Label).ToLiveList();
        var slow = NetworkHealthTracker.BuildInfo(Warning, 170);

        network.UpdateServerHealth(ConnectionHealthController.Lost);
        network.UpdateNetworkHealth(NetworkHealthInfo.Healthy);
        network.UpdateNetworkHealth(slow);
        network.UpdateServerHealth(null);
        network.UpdateNetworkHealth(null);

        Assert.Equal(["", "Connection lost", "High ping", ""], shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServerOutOfReachIsShownOverTheSessionReconnectingToItWhicheverWasToldFirst(bool serverFirst)
    {
        var network = new NetworkViewModel();
        // Copied from the server's loss with other words and the same severity, so severity cannot
        // decide between the two and the server has to win the tie.
        var reconnecting = ConnectionHealthController.Lost with
        {
            Label = "Reconnecting",
            Details = "Lost connection to the session",
        };
        Action[] losses =
        [
            () => network.UpdateServerHealth(ConnectionHealthController.Lost),
            () => network.UpdateNetworkHealth(reconnecting),
        ];
        foreach (var loss in serverFirst ? losses : losses.Reverse())
            loss();
        var whileLost = RenderRig.Now(network.OnNetworkHealthChanged);

        network.UpdateServerHealth(null);

        Assert.Equal(ConnectionHealthController.Lost, whileLost);
        // The session's loss was covered, not dropped, and shows again once the server is back.
        Assert.Equal(reconnecting, RenderRig.Now(network.OnNetworkHealthChanged));
    }

    /// <summary>While the session waits to try again, the notice says so and when, over whichever loss it shows.</summary>
    [Fact]
    public void A_lost_connection_that_waits_to_be_tried_again_says_when_it_tries_next()
    {
        var now = DateTimeOffset.UnixEpoch.AddDays(1);
        var network = new NetworkViewModel();
        var reconnecting = ConnectionHealthController.Lost with
        {
            Label = NetworkHealthInfo.ReconnectingLabel,
            Details = "Lost connection to the session",
            NextAttemptAt = now.AddSeconds(7.2),
        };

        network.UpdateNetworkHealth(reconnecting);
        // Seconds are rounded up: 7.2 left reads as 8. The label already says that it is
        // reconnecting, so the sentence does not repeat it.
        Assert.Equal("Next try in 8 s.", RenderRig.Now(network.OnNetworkHealthChanged)!.Retry(now));
        network.UpdateServerHealth(ConnectionHealthController.Lost);
        var both = RenderRig.Now(network.OnNetworkHealthChanged)!;
        Assert.Equal(("Connection lost", "No response from the server"), (both.Label, both.Details));
        // The server's loss has no try of its own and borrows the session's: 7.2 - 5 = 2.2, shown
        // as 3. Its label does not mention reconnecting, so the sentence does.
        Assert.Equal("Reconnecting, next try in 3 s.", both.Retry(now.AddSeconds(5)));
        // Nothing is left to wait at the exact moment of the try, and the text changes from a
        // countdown.
        Assert.Equal("Reconnecting, trying now.", both.Retry(now.AddSeconds(7.2)));

        // The server's own tries, once it tells them, are the ones its loss counts down to, in words that say why.
        var unreachable = new SubscriptionLoss(SubscriptionLoss.Cause.Unreachable, now.AddSeconds(2));
        // This loss carries its own time, 2 seconds ahead, which takes precedence over the
        // session's 7.2.
        network.UpdateServerHealth(ConnectionHealthController.Told(unreachable));
        var own = RenderRig.Now(network.OnNetworkHealthChanged)!;
        Assert.Equal(("The server cannot be reached", "Reconnecting, next try in 2 s."), (own.Details, own.Retry(now)));
        // Back to the loss without a time, so that the check below cannot pass or fail on the
        // server's own try.
        network.UpdateServerHealth(ConnectionHealthController.Lost);

        // The session back, the server's loss alone has no try to tell of.
        network.UpdateNetworkHealth(null);
        Assert.Equal("", RenderRig.Now(network.OnNetworkHealthChanged)!.Retry(now));
    }

    /// <summary>
    /// Actors count from 1 and wrap after 21 entries, so the entry is (actor - 1) % 21: actor 43
    /// gives 42 % 21 = 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(21, 20)]
    [InlineData(22, 0)]
    [InlineData(43, 0)]
    [InlineData(2, 1)]
    public void AnActorNumberPicksItsPaletteEntry(int actor, int entry) =>
        Assert.Equal(UserColors.Colors[entry], RealtimeNetworkClient.ColorForParticipant(actor));

    [Fact]
    public void ThePaletteHas21OpaqueColours()
    {
        // The wrap of the actor numbers above depends on this count. The first and last entries
        // are pinned because a changed order would give participants other colours.
        Assert.Equal(21, UserColors.Colors.Count);
        Assert.All(UserColors.Colors, color => Assert.Equal(1, color.A));
        Assert.Equal(new UserColor(0.991718f, 0.758837f, 0, 1), UserColors.Colors[0]);
        Assert.Equal(new UserColor(0.748535f, 0.408805f, 0.921193f, 1), UserColors.Colors[20]);
    }

    /// <summary>
    /// The last path segment graphql, in any case and with or without a closing slash, gives way to
    /// realtime; without it, realtime is appended. https becomes wss, while http or no scheme
    /// becomes ws. An existing query stays in front of the ticket, which is percent-encoded.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/api/graphql/", "abc", "wss://example.org/api/realtime?ticket=abc")]
    [InlineData("http://127.0.0.1:5720/graphql", "a b/c", "ws://127.0.0.1:5720/realtime?ticket=a%20b%2Fc")]
    [InlineData("HTTP://host:1/GRAPHQL", "t", "ws://host:1/realtime?ticket=t")]
    [InlineData("example.org", "t", "ws://example.org/realtime?ticket=t")]
    [InlineData("wss://example.org/x?region=eu", "t", "wss://example.org/x/realtime?region=eu&ticket=t")]
    public void TheRelaysAddressIsBesideTheGraphQlOne(string address, string ticket, string relay) =>
        Assert.Equal(relay, RealtimeNetworkClient.BuildWsUri(address, ticket).AbsoluteUri);

    [Fact]
    public void TheDelayDoublesItsRangeAfterEachQuickFailure()
    {
        // Without a failure the delay is exactly one second, with no random part.
        Assert.Equal(TimeSpan.FromSeconds(1), RealtimeNetworkClient.ReconnectDelay(0));
        // The upper bound is 2 to the power of the failures, capped at 30: five failures would
        // give 32. Forty check that a large count does not overflow past the cap.
        foreach (var (failures, upper) in new[] { (1, 2), (2, 4), (3, 8), (4, 16), (5, 30), (40, 30) })
        {
            var delays = Enumerable.Range(0, 200).Select(_ => RealtimeNetworkClient.ReconnectDelay(failures)).ToList();
            Assert.All(delays, delay => Assert.InRange(delay.TotalSeconds, 1, upper - 1e-9));
            // The longest of 200 delays must reach the top fifth of the range, above 24.2 for a
            // bound of 30. Evenly spread draws practically cannot miss it, while a range that
            // failed to grow would.
            Assert.True(delays.Max().TotalSeconds > 1 + (upper - 1) * 0.8);
        }
    }

    [Fact]
    public void TheDelaysOfClientsThatReconnectAtOnceStaySpread()
    {
        // A generator shared without care can wear down to a constant under such use, and every client would retry at once.
        var delays = Enumerable
            .Range(0, 200_000)
            .AsParallel()
            .WithDegreeOfParallelism(8)
            .Select(_ => RealtimeNetworkClient.ReconnectDelay(5).TotalSeconds)
            .ToList();
        // The tail is measured alone, since good early draws would hide a late collapse if the
        // whole list were taken.
        var last = delays.TakeLast(1000).ToList();
        Assert.All(delays, delay => Assert.InRange(delay, 1, 30));
        // The full range spans 29 seconds and a constant spans 0, so 20 tells them apart with room
        // for chance.
        Assert.True(last.Max() - last.Min() > 20, $"the last delays span {last.Min():0.##}-{last.Max():0.##} s");
    }
}
