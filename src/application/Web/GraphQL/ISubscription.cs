using Tavrel.Application.Accounts;

namespace Tavrel.Application.Web.GraphQL;

public interface ISubscriptionFactory
{
    /// <summary>A subscription on the current address that has not started yet.</summary>
    ISubscription Create(string query);

    /// <summary>Starts a subscription with the stored token.</summary>
    void Init(ISubscription subscription);

    void SetAuthToken(AuthToken authToken);

    void SetUrl(string url);
}

/// <summary>
/// One GraphQL subscription on a socket of its own, which reconnects by itself. Its streams fire on the thread pool, one
/// value at a time; they never fail, and complete on disposal.
/// </summary>
public interface ISubscription : IAsyncDisposable
{
    /// <summary>Fires for the first connection and for every later one, without waiting for the server's answer.</summary>
    Observable<Unit> OnConnected { get; }

    /// <summary>
    /// Fires once on each connection that the server takes: at its first answer that is no refusal (its
    /// acknowledgement, a keep-alive or data). A server that is starting or stopping opens the socket and then refuses.
    /// </summary>
    Observable<Unit> OnServing { get; }

    /// <summary>Fires each time a connection is lost, or cannot be made, and is about to be tried again.</summary>
    Observable<SubscriptionLoss> OnDisconnected { get; }

    /// <summary>The JSON text of each event's "data".</summary>
    Observable<string> OnData { get; }

    /// <summary>Starts connecting and returns at once. Call it once, after subscribing to the streams.</summary>
    void Init(AuthToken? authToken);
}
