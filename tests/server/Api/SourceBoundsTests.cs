/*
 * Uses up what one address may take, then checks that a further request from its network is
 * refused or waits while another network is still served. Host and SameNetwork share their first
 * 64 bits and must count as one source; OtherNetwork differs within them. SubscriptionAllowance
 * and AnonymousLimits refuse with an ApiError, whereas CallerTurns leaves the request waiting.
 */
using System.Net;
using Microsoft.Extensions.Time.Testing;
using Tavrel.Server.Accounts;
using Tavrel.Server.Api;
using Tavrel.Server.Hosting;

namespace Tavrel.Server.Tests.Api;

/// <summary>
/// One address can make many accounts, and an IPv6 host picks its addresses from a whole /64: what is bounded by
/// address counts all of them, and another network keeps its own.
/// </summary>
public sealed class SourceBoundsTests
{
    private static readonly IPAddress Host = IPAddress.Parse("2001:db8:0:7::1");
    private static readonly IPAddress SameNetwork = IPAddress.Parse("2001:db8:0:7:ffff:1234:5678:9abc");
    private static readonly IPAddress OtherNetwork = IPAddress.Parse("2001:db8:0:8::1");

    [Fact]
    public void An_addresss_accounts_share_its_sockets_and_subscriptions_and_another_address_keeps_its_own()
    {
        var allowance = new SubscriptionAllowance();
        // By the limits that the refusals state, 1,024 for an address and 512 for an account, this
        // is two accounts, which together fill the address exactly.
        var accounts = SubscriptionAllowance.MaxPerSource / SubscriptionAllowance.MaxPerCaller;
        var held = new List<IDisposable>();
        for (var account = 0; account < accounts; account++)
        {
            var user = new User($"user{account}", "", "");
            for (var i = 0; i < SubscriptionAllowance.MaxPerCaller; i++)
            {
                // Sockets alternate between two addresses of the network, so the bound is reached
                // only if both are counted together.
                held.Add(allowance.TakeSocket(user, account % 2 == 0 ? Host : SameNetwork));
                held.Add(allowance.TakeSubscription(user, Host));
            }
        }

        var newcomer = new User("newcomer", "", "");
        Assert.Equal(
            [
                "At most 1,024 sockets may be open from one address at once, in all its accounts.",
                "At most 1,024 subscriptions may be open from one address at once, in all its accounts.",
                "At most 1,024 sockets may be open from one address at once, in all its accounts.",
            ],
            new Func<IDisposable>[]
            {
                () => allowance.TakeSocket(newcomer, SameNetwork),
                () => allowance.TakeSubscription(newcomer, Host),
                () => allowance.TakeSocket(User.Anonymous, Host),
            }.Select(take => Assert.Throws<ApiError>(() => take()).Message)
        );
        allowance.TakeSocket(newcomer, OtherNetwork).Dispose();
        held[0].Dispose();
        held[0].Dispose();
        // Let go of once, however often it is disposed of.
        var taken = allowance.TakeSocket(newcomer, Host);
        // Had the second disposal freed another place, this socket would be let in.
        Assert.Throws<ApiError>(() => allowance.TakeSocket(newcomer, SameNetwork));
        taken.Dispose();
        held.ForEach(each => each.Dispose());
    }

    [Fact]
    public void Sign_ups_from_one_ipv6_network_share_its_allowance()
    {
        // The fake clock stands still, so no allowance comes back between the calls and the wait
        // in the message is exact.
        var limits = new AnonymousLimits(new FakeTimeProvider());
        for (var i = 0; i < AnonymousLimits.SignUps.Burst; i++)
            limits.Take(AnonymousLimits.SignUps, IPAddress.Parse($"2001:db8:0:7::{i + 1:x}"));

        Assert.Equal(
            "Too many new accounts from your address. Try again in 6 seconds.",
            Assert.Throws<ApiError>(() => limits.Take(AnonymousLimits.SignUps, SameNetwork)).Message
        );
        limits.Take(AnonymousLimits.SignUps, OtherNetwork);
    }

    [Fact]
    public async Task Turns_of_an_address_wait_for_its_own_and_a_wait_given_up_holds_nothing()
    {
        var turns = new CallerTurns(perCaller: 1, perSource: 2);
        var first = await turns.Take("a", Host, CancellationToken.None);
        var second = await turns.Take("b", SameNetwork, CancellationToken.None);
        using var giveUp = new CancellationTokenSource();
        // The first waits only because caller a has its one turn, the second only because a and b
        // hold both turns of the network.
        var (sameCaller, sameAddress) = (turns.Take("a", OtherNetwork, giveUp.Token), turns.Take("c", Host, default));
        var elsewhere = await turns.Take("d", OtherNetwork, CancellationToken.None);

        Assert.False(sameCaller.IsCompleted);
        Assert.False(sameAddress.IsCompleted);
        await giveUp.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => sameCaller);
        // This frees a turn both for caller a and for the network, so c gets in. Caller a can then
        // take a turn again only if its cancelled wait kept none.
        first.Dispose();
        first.Dispose();
        (await sameAddress).Dispose();
        (await turns.Take("a", OtherNetwork, CancellationToken.None)).Dispose();
        second.Dispose();
        elsewhere.Dispose();
    }
}
