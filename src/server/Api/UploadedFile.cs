using System.Buffers;
using System.IO.MemoryMappedFiles;

namespace Tavrel.Server.Api;

/// <summary>
/// A file that came with a request, or a text that stands for one: a small upload lies in memory, a larger one in a
/// file of the uploads folder as it arrived, which is deleted once the request and the work that holds it are done.
/// Open to any thread.
/// </summary>
public sealed class UploadedFile : IDisposable
{
    /// <summary>
    /// What one read of an upload takes from the connection, and writes to its file; a file that the first read holds
    /// whole is kept in memory.
    /// </summary>
    internal const int CopyBufferBytes = 64 << 10;

    private readonly byte[]? _bytes;
    private readonly FileStream? _file;
    private readonly Action<long>? _released;
    private readonly Lock _lock = new();
    private int _holders = 1;

    private UploadedFile(string name, byte[]? bytes, FileStream? file, Action<long>? released = null) =>
        (Name, _bytes, _file, _released) = (name, bytes, file, released);

    /// <summary>As the caller gave it: never make a path of it.</summary>
    public string Name { get; }

    public long Length => _bytes?.LongLength ?? _file!.Length;

    public static UploadedFile Of(string name, byte[] content) => new(name, content, file: null);

    /// <param name="file">Made to be deleted when it closes, which this does once the last holder lets go.</param>
    /// <param name="released">Told the file's length once it is closed.</param>
    internal static UploadedFile InFile(string name, FileStream file, Action<long> released) =>
        new(name, bytes: null, file, released);

    /// <summary>Keeps the file for work that outlasts the request: each hold is let go of by a call of Dispose.</summary>
    public UploadedFile Hold()
    {
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_holders == 0, this);
            _holders++;
            return this;
        }
    }

    /// <summary>
    /// Writes the next bytes of the upload, as they arrive, on the caller's thread: they go to the system's file cache,
    /// and an asynchronous write made the same write on another thread of the pool, after a hop to it.
    /// </summary>
    internal void Append(ReadOnlySpan<byte> bytes) => _file!.Write(bytes);

    /// <summary>Writes out what was appended, so that the folder holds the whole upload while its job waits.</summary>
    internal Task Flush(CancellationToken cancellation) => _file!.FlushAsync(cancellation);

    /// <summary>Writes the rest of the stream, as it arrives.</summary>
    /// <remarks>Written out once copied, so that the folder holds the whole upload while its job waits for its turn.</remarks>
    internal async Task Append(Stream from, CancellationToken cancellation)
    {
        await from.CopyToAsync(_file!, CopyBufferBytes, cancellation);
        await _file!.FlushAsync(cancellation);
    }

    /// <summary>Writes the whole content to the stream, a buffer at a time.</summary>
    internal async Task CopyTo(Stream to, CancellationToken cancellation)
    {
        if (_bytes is not null)
        {
            await to.WriteAsync(_bytes, cancellation);
            return;
        }

        _file!.Flush();
        var buffer = ArrayPool<byte>.Shared.Rent(CopyBufferBytes);
        try
        {
            for (
                var offset = 0L;
                await RandomAccess.ReadAsync(
                    _file.SafeFileHandle,
                    buffer.AsMemory(0, CopyBufferBytes),
                    offset,
                    cancellation
                )
                    is > 0
                        and var count;
                offset += count
            )
                await to.WriteAsync(buffer.AsMemory(0, count), cancellation);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// The content, valid until the lease is disposed. A file's is mapped from the disk rather than copied, so that the
    /// pages that a reader has passed are the kernel's to drop, and the process holds none once the lease ends.
    /// </summary>
    public IMemoryOwner<byte> Read()
    {
        if (_bytes is not null)
            return new InMemory(_bytes);
        lock (_lock)
        {
            ObjectDisposedException.ThrowIf(_holders == 0, this);
            _file!.Flush();
            return _file.Length == 0 ? new InMemory([]) : new MappedContent(_file);
        }
    }

    /// <summary>
    /// The content as text, decoded as a reader of the request's body decodes it: UTF-8, unless a byte order mark says
    /// otherwise.
    /// </summary>
    public unsafe string ReadText()
    {
        using var bytes = Read();
        using var pin = bytes.Memory.Pin();
        using var stream = new UnmanagedMemoryStream((byte*)pin.Pointer, bytes.Memory.Length);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (_holders == 0 || --_holders > 0)
                return;
        }

        if (_file is null)
            return;
        var length = _file.Length;
        _file.Dispose();
        _released?.Invoke(length);
    }

    private sealed class InMemory(byte[] bytes) : IMemoryOwner<byte>
    {
        public Memory<byte> Memory => bytes;

        public void Dispose() { }
    }

    /// <summary>A read-only view of a whole file, as memory.</summary>
    private sealed unsafe class MappedContent : MemoryManager<byte>
    {
        private readonly MemoryMappedFile _map;
        private readonly MemoryMappedViewAccessor _view;
        private readonly byte* _start;
        private readonly int _length;

        public MappedContent(FileStream file)
        {
            _length = checked((int)file.Length);
            _map = MemoryMappedFile.CreateFromFile(
                file,
                mapName: null,
                capacity: 0,
                MemoryMappedFileAccess.Read,
                HandleInheritability.None,
                leaveOpen: true
            );
            try
            {
                _view = _map.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
                byte* start = null;
                _view.SafeMemoryMappedViewHandle.AcquirePointer(ref start);
                _start = start + _view.PointerOffset;
            }
            catch
            {
                _view?.Dispose();
                _map.Dispose();
                throw;
            }
        }

        public override Span<byte> GetSpan() => new(_start, _length);

        public override MemoryHandle Pin(int elementIndex = 0) => new(_start + elementIndex);

        public override void Unpin() { }

        protected override void Dispose(bool disposing)
        {
            if (!disposing)
                return;
            _view.SafeMemoryMappedViewHandle.ReleasePointer();
            _view.Dispose();
            _map.Dispose();
        }
    }
}
