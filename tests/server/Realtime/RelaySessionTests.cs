using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Tavrel.Protocol.Realtime;
using Tavrel.Server.Tests.Hosting;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>
/// The relay's tests: a server on a clock that moves only when a test moves it, its owner Ann with a workspace, and the
/// peers that a test connects, closed after it.
/// </summary>
public abstract class RelaySessionTests : IAsyncLifetime
{
    private readonly List<RelayPeer> _peers = [];
    private readonly ConcurrentQueue<(LogLevel Level, string Text)> _log = new();

    protected FakeClock Time { get; } = new(DateTimeOffset.UtcNow);

    protected ServerFixture Server { get; private set; } = null!;

    protected ApiClient Owner { get; private set; } = null!;

    protected Guid OwnWorkspace { get; private set; }

    /// <summary>What the server logged, unless <see cref="Configure"/> sends it elsewhere.</summary>
    protected IReadOnlyCollection<(LogLevel Level, string Text)> Log => _log;

    /// <summary>Whether a test fails when the server logs an error, which none of its messages should cause.</summary>
    protected virtual bool ErrorsAreFaults => false;

    public async Task InitializeAsync()
    {
        Server = await ServerFixture.Start(options =>
            Configure(
                options with
                {
                    Time = Time,
                    Log = (level, text) =>
                    {
                        _log.Enqueue((level, text));
                        options.Log(level, text);
                    },
                }
            )
        );
        Owner = new ApiClient(Server, Server.CreateUser("ann"));
        OwnWorkspace = await Owner.AddWorkspace();
    }

    public virtual async Task DisposeAsync()
    {
        foreach (var peer in _peers)
            peer.Dispose();
        await Server.DisposeAsync();
        if (ErrorsAreFaults)
            Assert.DoesNotContain(_log, line => line.Level >= LogLevel.Error);
    }

    protected virtual ServerOptions Configure(ServerOptions options) => options;

    private protected async Task<RelayPeer> Peer(ApiClient user, bool reading = true) =>
        Keep(await RelayPeer.Connect(Server, user, reading));

    /// <summary>The owner Ann and one other member at the level given, both in the workspace's session.</summary>
    private protected async Task<(RelayPeer Ann, RelayPeer Other)> RoomWith(byte level, string name)
    {
        var (ann, other) = (await Peer(Owner), await Peer(await Owner.Invite(OwnWorkspace, level)));
        await ann.Join(OwnWorkspace, "Ann");
        await other.Join(OwnWorkspace, name);
        await ann.Next<ParticipantJoined>();
        return (ann, other);
    }

    private protected RelayPeer Keep(RelayPeer peer)
    {
        _peers.Add(peer);
        return peer;
    }
}
