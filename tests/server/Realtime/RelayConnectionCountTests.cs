using System.Net;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Realtime;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>
/// A connection that only pings stays open, so the relay's open connections have a bound for each account, and for
/// each address in all its accounts, as one address can make many; a connection let go of makes room again.
/// </summary>
public sealed class RelayConnectionCountTests : RelaySessionTests
{
    private static readonly IPAddress Elsewhere = IPAddress.Parse("127.0.0.2");

    [Fact]
    public async Task An_account_and_an_address_hold_a_bounded_number_of_connections_and_others_still_connect()
    {
        var owners = new List<RelayPeer>();
        for (var i = 0; i < RelayLimits.MaxConnectionsPerAccount; i++)
            owners.Add(await Open(Owner));
        await IsRefused(Owner, RelayTexts.TooManyConnections);
        await Open(NewUser());

        await owners[0].Hangup();
        await owners[0].Closed();
        // The relay lets go of a connection once it has closed it.
        using (var limit = new CancellationTokenSource(Wait.Limit))
            while (await TryOpen(Owner) is null)
                limit.Token.ThrowIfCancellationRequested();

        // The address's other accounts fill what is left of its bound; another address is not held to it.
        for (var held = RelayLimits.MaxConnectionsPerAccount + 1; held < RelayLimits.MaxConnectionsPerSource; )
        {
            var user = NewUser();
            for (var i = 0; i < RelayLimits.MaxConnectionsPerAccount && held < RelayLimits.MaxConnectionsPerSource; i++)
            {
                await Open(user);
                held++;
            }
        }

        await IsRefused(NewUser(), RelayTexts.TooManyConnectionsFromAddress);
        await Open(NewUser(), Elsewhere);
    }

    private ApiClient NewUser() => new(Server, Server.CreateUser());

    /// <summary>A connection that the relay has taken: it answers its ping.</summary>
    private async Task<RelayPeer> Open(ApiClient user, IPAddress? source = null)
    {
        var peer = Keep(
            await RelayPeer.Connect(Server, await user.Run(Operations.ConnectToRealtime()), source: source)
        );
        await peer.NothingMore();
        return peer;
    }

    /// <returns>Null where the relay refused it.</returns>
    private async Task<RelayPeer?> TryOpen(ApiClient user)
    {
        var peer = await RelayPeer.Connect(Server, await user.Run(Operations.ConnectToRealtime()));
        await peer.Send(new Ping(1));
        if (await peer.Next() is Pong)
            return Keep(peer);
        peer.Dispose();
        return null;
    }

    private async Task IsRefused(ApiClient user, string refusal)
    {
        var peer = Keep(await RelayPeer.Connect(Server, await user.Run(Operations.ConnectToRealtime())));
        Assert.Equal(new Error(RealtimeErrorCode.Unknown, refusal), await peer.Next<Error>());
        await peer.Closed();
    }
}
