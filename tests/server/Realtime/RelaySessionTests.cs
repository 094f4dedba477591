using Microsoft.Extensions.Time.Testing;

namespace Tavrel.Server.Tests.Realtime;

/// <summary>
/// The relay's tests: a server on a clock that moves only when a test moves it, its owner Ann with a workspace, and the
/// peers that a test connects, closed after it.
/// </summary>
public abstract class RelaySessionTests : IAsyncLifetime
{
    private readonly List<RelayPeer> _peers = [];

    protected FakeTimeProvider Time { get; } = new(DateTimeOffset.UtcNow);

    protected ServerFixture Server { get; private set; } = null!;

    protected ApiClient Owner { get; private set; } = null!;

    protected Guid OwnWorkspace { get; private set; }

    public async Task InitializeAsync()
    {
        Server = await ServerFixture.Start(options => Configure(options with { Time = Time }));
        Owner = new ApiClient(Server, Server.CreateUser("ann"));
        OwnWorkspace = await Owner.AddWorkspace();
    }

    public virtual async Task DisposeAsync()
    {
        foreach (var peer in _peers)
            peer.Dispose();
        await Server.DisposeAsync();
    }

    protected virtual ServerOptions Configure(ServerOptions options) => options;

    private protected async Task<RelayPeer> Peer(ApiClient user, bool reading = true) =>
        Keep(await RelayPeer.Connect(Server, user, reading));

    private protected RelayPeer Keep(RelayPeer peer)
    {
        _peers.Add(peer);
        return peer;
    }
}
