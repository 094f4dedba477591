/*
 * Passes reads on to an inner stream while counting them and limiting how long the source may stay
 * silent. Each read restarts one deadline, so the limit applies to a single wait and a long
 * download may take any time. Both kinds of read end in the same counting step, which updates the
 * total and the shared progress.
 */
using Tavrel.Application.IO;
using Tavrel.Infrastructure.HttpRequests;

namespace Tavrel.Infrastructure.Persistence.GraphQL;

/// <summary>Reports what is read through it, and fails when a read takes longer than the idle limit. Owns its stream.</summary>
internal sealed class ProgressReportingStream(
    Stream inner,
    DownloadProgressContext progress,
    TimeSpan idleLimit,
    TimeProvider time,
    CancellationToken outer
) : Stream
{
    /// <summary>
    /// Its token ends on silence or on the outer cancellation. HasExpired tells them apart: silence
    /// becomes a TimeoutException, while a cancelled load stays an OperationCanceledException.
    /// </summary>
    private readonly Deadline _idle = new(idleLimit, time, outer);

    /// <summary>
    /// Counts bytes as they come from the inner stream. Under a Brotli decoder that is the
    /// compressed size, complete only once the decoder has read to the end.
    /// </summary>
    public long BytesRead { get; private set; }

    public override bool CanRead => inner.CanRead;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        // No token can interrupt the synchronous read, so expiry is checked on entry, before
        // Restart begins a new span.
        if (_idle.HasExpired)
            throw Stalled(null);

        _idle.Restart();
        return Count(inner.Read(buffer, offset, count));
    }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        _idle.Restart();
        try
        {
            return Count(await inner.ReadAsync(buffer, _idle.Token).ConfigureAwait(false));
        }
        catch (OperationCanceledException error) when (_idle.HasExpired)
        {
            throw Stalled(error);
        }
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _idle.Dispose();
            inner.Dispose();
        }

        base.Dispose(disposing);
    }

    private int Count(int read)
    {
        BytesRead += read;
        progress.Report(read);
        return read;
    }

    private TimeoutException Stalled(Exception? cause) =>
        new($"Download stalled for {idleLimit.TotalSeconds}s.", cause);
}
