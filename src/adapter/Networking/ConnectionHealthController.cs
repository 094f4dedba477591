/*
 * Turns each change of the server subscriptions' connection into a health report for the network
 * view model. A loss becomes a copy of Lost with its own cause and next attempt. Null stands for a
 * working connection and clears the report, which UpdateServerHealth also counts as a return if
 * the report before it was a loss.
 */
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Web.GraphQL;

namespace Tavrel.Adapter.Networking;

/// <summary>
/// Shows on the health button that the workspace server is out of reach, why, and when it is tried again, until it
/// answers again.
/// </summary>
public sealed class ConnectionHealthController(ISubscriptionManager serverEvents, NetworkViewModel network)
    : IDisposable
{
    /// <summary>
    /// Critical and IsConnectionLost together give the highest badness in NetworkViewModel, 2 * 2 +
    /// 1 = 5, so no session report can outrank this one, and a tie goes to the server.
    /// </summary>
    public static readonly NetworkHealthInfo Lost = new(
        NetworkHealthInfo.SeverityLevel.Critical,
        PingMs: 0,
        JitterMs: 0,
        ResentReliableCommands: 0,
        Label: "Connection lost",
        Details: "No response from the server",
        IsConnectionLost: true
    );

    private readonly IDisposable _subscription = serverEvents.OnConnectionChanged.Subscribe(loss =>
        network.UpdateServerHealth(loss is null ? null : Told(loss))
    );

    public static NetworkHealthInfo Told(SubscriptionLoss loss) =>
        Lost with
        {
            Details = loss.Why switch
            {
                SubscriptionLoss.Cause.Unreachable => "The server cannot be reached",
                SubscriptionLoss.Cause.Closed => "The server closed the connection",
                SubscriptionLoss.Cause.Refused => "The server refused the connection",
                _ => Lost.Details,
            },
            NextAttemptAt = loss.NextAttemptAt,
        };

    public void Dispose() => _subscription.Dispose();
}
