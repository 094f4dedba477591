using Tavrel.Application.Common;
using Tavrel.Application.Web.GraphQL;

namespace Tavrel.Adapter.Display;

/// <summary>Holds at most one server subscription, and the work that its messages cause.</summary>
internal sealed class SubscriptionSlot(ISubscriptionFactory factory) : IDisposable
{
    private Held? _held;

    /// <param name="handle">Runs on the thread pool for each message. A failure is logged, and the next message is handled.</param>
    /// <param name="catchUp">Runs likewise once a lost connection is back: nobody repeats the messages that it has missed.</param>
    public void Open(string document, Func<string, Observable<Unit>> handle, Func<Observable<Unit>> catchUp)
    {
        var subscription = factory.Create(document);
        var handling = Disposable.Combine(
            subscription.OnData.RunEach(handle),
            subscription.OnConnected.Skip(1).RunEach(_ => catchUp())
        );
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
