using Tavrel.Adapter.Workspaces;

namespace Tavrel.Adapter.Networking;

/// <summary>Shows on the health button that the workspace server is out of reach, until it answers again.</summary>
public sealed class ConnectionHealthController(ISubscriptionManager serverEvents, NetworkViewModel network)
    : IDisposable
{
    public static readonly NetworkHealthInfo Lost = new(
        NetworkHealthInfo.SeverityLevel.Critical,
        PingMs: 0,
        JitterMs: 0,
        ResentReliableCommands: 0,
        Label: "Connection lost",
        Details: "No response from the server",
        IsConnectionLost: true
    );

    private readonly IDisposable _subscription = serverEvents.OnConnectionChanged.Subscribe(isConnected =>
        network.UpdateServerHealth(isConnected ? null : Lost)
    );

    public void Dispose() => _subscription.Dispose();
}
