using System.IO.Compression;
using Tavrel.Domain.Models;
using Tavrel.Protocol;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>
/// What the server has computed for one entry: surfaces on disk, and their potentials in memory. The oldest give way
/// when either is full. Once closed, with its entry, it has no file left and keeps none. Any thread; files are read and
/// written outside the locks.
/// </summary>
public sealed class SurfaceCache(SurfaceCacheFolder folder, uint capacity = SurfaceCache.MaximumDictionarySize)
{
    // In bytes: of compressed files, and of potentials.
    public const uint MaximumDictionarySize = 64_000_000;
    public const uint MaximumEspCacheSize = 16_000_000;

    private const int BrotliQuality = 1;
    private const int BrotliWindowBits = 22;

    private readonly Lock _lock = new();
    private readonly LimitedSizeDictionary<CachedSurfaceKey, FileData> _cachedSurfaceMeshes = new(capacity);
    private readonly HashSet<FileData> _cachedFiles = [];
    private bool _isClosed;

    private readonly Lock _espLock = new();
    private readonly LimitedSizeDictionary<CachedEspKey, CachedEspData> _cachedEspDensities = new(MaximumEspCacheSize);

    /// <exception cref="IOException">The file could not be written.</exception>
    /// <exception cref="ArgumentException">The file alone is larger than the cache.</exception>
    public void AddToCache(CachedSurfaceKey key, CachedSurfaceData toCache)
    {
        RemoveFromCache(key);
        if (Volatile.Read(ref _isClosed))
            return;
        var bytes = Compress(BinaryRecords.Encode(toCache));
        var file = new FileData(folder.NewFilePath(), (uint)bytes.Length);
        File.WriteAllBytes(file.FileName, bytes);
        lock (_lock)
        {
            // Closed while the file was written: nobody would delete it before the next start.
            if (_isClosed)
            {
                File.Delete(file.FileName);
                return;
            }
            _cachedFiles.Add(file);
            _cachedSurfaceMeshes[key] = file;
            foreach (var lost in KeysWhere(each => !File.Exists(_cachedSurfaceMeshes[each].FileName)))
                _cachedSurfaceMeshes.Remove(lost);
            DeleteUncachedFiles();
        }
    }

    public Result<CachedSurfaceData> GetFromCache(CachedSurfaceKey key)
    {
        FileData file;
        lock (_lock)
        {
            if (!_cachedSurfaceMeshes.TryGetValue(key, out file))
                return Fail(new KeyNotFoundException("Surface not found in cache"));
        }

        if (!File.Exists(file.FileName))
            return Fail(new FileNotFoundException("Cache surface file not found"));
        try
        {
            return BinaryRecords.Decode<CachedSurfaceData>(ReadCompressed(file.FileName));
        }
        catch (Exception error)
            when (error
                    is IOException
                        or UnauthorizedAccessException
                        or InvalidDataException
                        or InvalidOperationException
            )
        {
            RemoveFromCache(key);
            return Fail(new InvalidDataException($"Could not restore surface cache data {error.Message}", error));
        }

        static Result<CachedSurfaceData> Fail(Exception error) => Result<CachedSurfaceData>.Fail(error);
    }

    public void RemoveFromCache(CachedSurfaceKey key) => RemoveSurfaces(key.Equals);

    /// <summary>Forgets the model's surfaces and their potentials.</summary>
    public void RemoveFromCache(ModelSerial modelSerial)
    {
        RemoveSurfaces(key => key.ModelSerial == modelSerial);
        RemoveEspFromCache(modelSerial);
    }

    public void ClearCache()
    {
        RemoveSurfaces(_ => true);
        ClearEspCache();
    }

    /// <summary>Deletes every file, and keeps none that is added later, as a computation under way may still do.</summary>
    public void Close()
    {
        lock (_lock)
            Volatile.Write(ref _isClosed, true);
        ClearCache();
    }

    public void AddEspToCache(CachedEspKey key, float[] densities)
    {
        lock (_espLock)
            _cachedEspDensities[key] = new CachedEspData(densities);
    }

    /// <returns>The very array that was stored.</returns>
    public Result<float[]> GetEspFromCache(CachedEspKey key)
    {
        lock (_espLock)
        {
            return _cachedEspDensities.TryGetValue(key, out var data)
                ? data.Densities
                : Result<float[]>.Fail(new KeyNotFoundException("ESP densities not found in cache"));
        }
    }

    public void RemoveEspFromCache(ModelSerial modelSerial)
    {
        lock (_espLock)
        {
            foreach (var key in _cachedEspDensities.Keys.Where(key => key.Surface.ModelSerial == modelSerial).ToList())
                _cachedEspDensities.Remove(key);
        }
    }

    public void ClearEspCache()
    {
        lock (_espLock)
            _cachedEspDensities.Clear();
    }

    private static ReadOnlySpan<byte> Compress(byte[] record)
    {
        // The fastest qualities can exceed the encoder's own bound on data that does not compress.
        var compressed = new byte[BrotliEncoder.GetMaxCompressedLength(record.Length) + record.Length / 8];
        return BrotliEncoder.TryCompress(record, compressed, out var length, BrotliQuality, BrotliWindowBits)
            ? compressed.AsSpan(0, length)
            : throw new IOException("The surface could not be compressed.");
    }

    private static ReadOnlySpan<byte> ReadCompressed(string path)
    {
        using var brotli = new BrotliStream(File.OpenRead(path), CompressionMode.Decompress);
        using var record = new MemoryStream();
        brotli.CopyTo(record);
        return record.GetBuffer().AsSpan(0, (int)record.Length);
    }

    private void RemoveSurfaces(Func<CachedSurfaceKey, bool> matches)
    {
        lock (_lock)
        {
            foreach (var key in KeysWhere(matches))
                _cachedSurfaceMeshes.Remove(key);
            DeleteUncachedFiles();
        }
    }

    private List<CachedSurfaceKey> KeysWhere(Func<CachedSurfaceKey, bool> matches) =>
        [.. _cachedSurfaceMeshes.Keys.Where(matches)];

    private void DeleteUncachedFiles()
    {
        foreach (var file in _cachedFiles.Except(_cachedSurfaceMeshes.Values).ToList())
        {
            if (File.Exists(file.FileName))
                File.Delete(file.FileName);
            _cachedFiles.Remove(file);
        }
    }

    private readonly record struct FileData(string FileName, uint Size) : ISize;

    private readonly record struct CachedEspData(float[] Densities) : ISize
    {
        public uint Size => (uint)Densities.Length * sizeof(float);
    }
}
