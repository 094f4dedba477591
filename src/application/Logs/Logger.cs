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
                _queue.Add(message);
        }

        if (_outputThread is null)
            Dispatch(message);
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
    }

    private void Output()
    {
        foreach (var message in _queue.GetConsumingEnumerable())
            Dispatch(message);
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
