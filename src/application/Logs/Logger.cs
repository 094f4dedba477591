using System.Collections.Concurrent;

namespace Tavrel.Application.Logs;

/// <summary>
/// Hands messages to its sinks: on the caller's thread when synchronous, else one at a time on an output thread, so
/// that no caller waits for a sink.
/// </summary>
public sealed class Logger : IDisposable
{
    private readonly Subject<Message> _messages = new();
    private readonly BlockingCollection<Message> _queue = [];
    private readonly Thread? _outputThread;
    private readonly Lock _gate = new();
    private bool _disposed;
    private long _queuedCount;
    private long _dispatchedCount;

    public Logger(bool synchronous)
    {
        if (synchronous)
            return;
        _outputThread = new Thread(Output) { IsBackground = true, Name = "Log output" };
        _outputThread.Start();
    }

    public Observable<Message> MessageObservable => _messages;

    public void Log(Message message)
    {
        lock (_gate)
        {
            if (_disposed)
                return;
            if (_outputThread is not null)
            {
                _queuedCount++;
                _queue.Add(message);
            }
        }

        if (_outputThread is null)
            Dispatch(message);
    }

    /// <summary>Waits, for a second at most, until what was logged so far has reached the sinks.</summary>
    public void Flush()
    {
        var queued = Volatile.Read(ref _queuedCount);
        SpinWait.SpinUntil(() => Volatile.Read(ref _dispatchedCount) >= queued, TimeSpan.FromSeconds(1));
    }

    /// <summary>Returns when every message logged before it has reached the sinks.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            _disposed = true;
            _queue.CompleteAdding();
        }

        _outputThread?.Join();
        _queue.Dispose();
        _messages.Dispose();
    }

    private void Output()
    {
        foreach (var message in _queue.GetConsumingEnumerable())
        {
            Dispatch(message);
            Interlocked.Increment(ref _dispatchedCount);
        }

        _messages.OnCompleted();
    }

    private void Dispatch(Message message)
    {
        try
        {
            _messages.OnNext(message);
        }
        catch (Exception)
        {
            // A broken sink has nowhere to be reported.
        }
    }
}
