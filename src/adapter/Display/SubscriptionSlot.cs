using Tavrel.Application.Common;
using Tavrel.Application.Logs;
using Tavrel.Application.Web.GraphQL;

namespace Tavrel.Adapter.Display;

/// <summary>Holds at most one server subscription, and the work that its messages cause.</summary>
internal sealed class SubscriptionSlot(ISubscriptionFactory factory) : IDisposable
{
    private Held? _held;

    /// <param name="handle">Runs on the thread pool for each message. A failure is logged, and the next message is handled.</param>
    public void Open(string document, Func<string, Observable<Unit>> handle)
    {
        var subscription = factory.Create(document);
        var handling = subscription
            .OnData.SafeObserveOnThreadPool()
            .SelectMany(message => Observable.Defer(() => handle(message)).CompleteOnFailure(Logging.Exception))
            .Subscribe();
        _held = new Held(subscription, handling);
        factory.Init(subscription);
    }

    public async Task Close()
    {
        if (Interlocked.Exchange(ref _held, null) is not { } held)
            return;

        // Work that is still under way would put what is no longer followed back on display.
        held.Handling.Dispose();
        await held.Subscription.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>Closes without waiting.</summary>
    public void Dispose() => _ = Close();

    private sealed record Held(ISubscription Subscription, IDisposable Handling);
}
