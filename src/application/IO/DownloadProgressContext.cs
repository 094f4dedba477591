using System.Diagnostics.CodeAnalysis;

namespace Tavrel.Application.IO;

public interface IDownloadByteListener
{
    /// <summary>Called on the thread that read the bytes.</summary>
    void OnBytesDownloaded(long deltaBytes);
}

/// <summary>Counts the bytes of the running workspace load and holds the token that cancels it. Open to any thread.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A single instance that the container makes once; it lives as long as the program."
)]
public sealed class DownloadProgressContext
{
    private IDownloadByteListener? _listener;
    private CancellationTokenSource _load = new();

    public bool HasListener => Volatile.Read(ref _listener) is not null;

    public CancellationToken LoadToken => Volatile.Read(ref _load).Token;

    public void SetListener(IDownloadByteListener listener) => Volatile.Write(ref _listener, listener);

    /// <summary>Does nothing when another listener has taken its place.</summary>
    public void Clear(IDownloadByteListener listener) => Interlocked.CompareExchange(ref _listener, null, listener);

    /// <summary>Cancels the requests under way. Later requests get a fresh token.</summary>
    public void CancelLoad() => Interlocked.Exchange(ref _load, new CancellationTokenSource()).Cancel();

    public void Report(long deltaBytes)
    {
        if (deltaBytes > 0)
            Volatile.Read(ref _listener)?.OnBytesDownloaded(deltaBytes);
    }
}
