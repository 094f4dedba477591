using System.Threading.Channels;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Protocol.Realtime;

namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// Takes the relay's messages in the order they arrived, one at a time on the pool, so that those for the main thread
/// are posted there in that order too: a join never lands before its snapshot.
/// </summary>
/// <param name="handle">Runs for each message in turn; a fault is logged with its stack and the next message taken.</param>
/// <param name="stop">Once cancelled, work posted for the main thread is dropped.</param>
internal sealed class ArrivalOrder(World world, Action<IServerMessage> handle, CancellationToken stop)
{
    private readonly Channel<IServerMessage> _arrived = Channel.CreateUnbounded<IServerMessage>(
        new() { SingleReader = true }
    );

    /// <summary>Any thread; the receive thread adds in the order of arrival, which is the order taken.</summary>
    public void Add(IServerMessage message) => _arrived.Writer.TryWrite(message);

    /// <summary>Takes the messages until <see cref="Complete"/>.</summary>
    public async Task Run()
    {
        await foreach (var message in _arrived.Reader.ReadAllAsync())
        {
            try
            {
                handle(message);
            }
            catch (Exception error)
            {
                Logging.Exception($"[Realtime] handling a received {message.GetType().Name} failed: {{0}}", error);
            }
        }
    }

    public void Complete() => _arrived.Writer.TryComplete();

    /// <summary>Posts the work for a turn of the main thread, after what was posted before it.</summary>
    /// <remarks>A fault is logged with its stack, and the work posted after it still runs.</remarks>
    public void OnMainThread(Action apply) =>
        world.MainThread.Post(
            _ =>
            {
                if (stop.IsCancellationRequested)
                    return;
                try
                {
                    apply();
                }
                catch (Exception error)
                {
                    Logging.Exception("[Realtime] applying a received change on the main thread failed: {0}", error);
                }
            },
            null
        );

    /// <summary>Runs at once on the main thread, and from another thread in a turn of the main thread, in order.</summary>
    public void OnMainThreadNow(Action apply)
    {
        if (world.IsMainThread)
            apply();
        else
            OnMainThread(apply);
    }
}
