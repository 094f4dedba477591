/*
 * Tests SurfaceCache through its results and through the files it leaves on disk. The tests share
 * one cache over a SurfaceCacheFolder in a temporary folder, and some open a second cache on the
 * same folder object. Key builds the lookup keys, Files lists what is on disk at that moment, and
 * FailureOf turns a result into its error message, or null for a hit.
 */
using System.IO.Compression;
using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;
using Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

namespace Tavrel.Infrastructure.Tests.Display.EntryRendering.Surfaces;

public sealed class SurfaceCacheTests : IDisposable
{
    /// <summary>
    /// Small values that differ from one another where possible, so that each field can be found
    /// again in the bytes of the file.
    /// </summary>
    private static readonly CachedSurfaceData Record = new(7, [new(1, 2, -2)], [new(0, 0, 1)], [(5, 6)], [0.5f], [9]);

    private readonly TemporaryFolder _data = new();
    private readonly SurfaceCacheFolder _folder;
    private readonly SurfaceCache _cache;

    public SurfaceCacheTests() => _cache = new(_folder = new(_data.Path));

    /// <summary>
    /// Reads the folder anew at each use, so the tests see files come and go. Files[0] is only well
    /// defined while a single file exists.
    /// </summary>
    private string[] Files => Directory.GetFiles(_data.PathOf("TavrelSurfaceCache"));

    public void Dispose() => _data.Dispose();

    [Fact]
    public void AFileIsOneCompressedRecordAndReplacesTheLastOfItsKey()
    {
        // Stored under the same key with another atom count, so that the 7 in the bytes below
        // proves that the second record replaced it.
        _cache.AddToCache(Key(), Record with { AtomCount = 1 });
        _cache.AddToCache(Key(), Record);

        var file = Assert.Single(Files);
        using var bytes = new MemoryStream();
        // Disposing the Brotli stream also closes the file beneath it, before the cache reads that
        // file again.
        using (var brotli = new BrotliStream(File.OpenRead(file), CompressionMode.Decompress))
            brotli.CopyTo(bytes);
        // After the leading byte come the fields in order, as little-endian 32-bit values, with
        // each list led by its count. For example, 0000803F is the float 1 and 07000000 the atom
        // count 7. A change of layout shows up here.
        Assert.Equal(
            "06"
                + "07000000"
                + "01000000"
                + "0000803F"
                + "00000040"
                + "000000C0"
                + "01000000"
                + "00000000"
                + "00000000"
                + "0000803F"
                + "01000000"
                + "05000000"
                + "06000000"
                + "01000000"
                + "0000003F"
                + "01000000"
                + "09000000",
            Convert.ToHexString(bytes.ToArray())
        );
        // The name is a bare GUID and tells nothing of the key, so the link from key to file has
        // to be kept elsewhere.
        Assert.True(Guid.TryParseExact(Path.GetFileName(file), "D", out _));
        Assert.Equal([(5, 6)], _cache.GetFromCache(Key()).OrThrow().AtomToVertices);
    }

    [Fact]
    public void KeysWhoseHashesCollideNameDifferentSurfaces()
    {
        // A pair picked so that the hashes are equal, which is asserted below. If the hash
        // function changes, this test needs a new pair to prove anything.
        var (first, second) = (Key(model: 1, frame: 0), Key(model: 2, frame: 663));
        _cache.AddToCache(first, Record);

        Assert.Equal(first.GetHashCode(), second.GetHashCode());
        Assert.Equal("Surface not found in cache", FailureOf(_cache.GetFromCache(second)));
    }

    [Fact]
    public void LostAndDamagedFilesAreMisses()
    {
        _cache.AddToCache(Key(), Record);
        File.Delete(Files[0]);
        // The first miss reports the lost file. The same key then fails below with the plain
        // message, which shows that its entry was dropped along with the file.
        Assert.Equal("Cache surface file not found", FailureOf(_cache.GetFromCache(Key())));

        _cache.AddToCache(Key(frame: 1), Record);
        Assert.Equal("Surface not found in cache", FailureOf(_cache.GetFromCache(Key())));

        // One damage cuts off the end of the compressed data, the other replaces all of it. The
        // record is added again in each round because a file that fails to read is deleted.
        foreach (var damage in new Func<byte[], byte[]>[] { bytes => bytes[..^9], _ => [255, 255, 255, 1] })
        {
            _cache.AddToCache(Key(frame: 1), Record);
            File.WriteAllBytes(Files[0], damage(File.ReadAllBytes(Files[0])));
            Assert.StartsWith("Could not restore surface cache data ", FailureOf(_cache.GetFromCache(Key(frame: 1))));
            Assert.Empty(Files);
        }
    }

    [Fact]
    public void TheOldestFilesGiveWay()
    {
        var random = new Random(1);
        // Random numbers hardly compress, so each file takes about 4000 bytes. Two fit into the
        // capacity of 10,000 and a third does not, which pushes out frame 0. The fixed seed keeps
        // the sizes the same in every run.
        var noise = Record with { Triangles = [.. Enumerable.Range(0, 1000).Select(_ => (uint)random.NextInt64())] };
        var cache = new SurfaceCache(_folder, capacity: 10_000);
        for (var frame = 0; frame < 3; frame++)
            cache.AddToCache(Key(frame: frame), noise);

        Assert.Equal(2, Files.Length);
        Assert.NotNull(FailureOf(cache.GetFromCache(Key(frame: 0))));
        Assert.Equal(noise.Triangles, cache.GetFromCache(Key(frame: 1)).OrThrow().Triangles);
    }

    [Fact]
    public void AModelIsForgottenWithItsPotentials()
    {
        var map = new ElectrostaticMapId(Guid.NewGuid());
        // The potential's key contains the surface's key, and through it the model that
        // RemoveFromCache goes by.
        CachedEspKey Esp(int model) => new(Key(model), map, 1.4f, 3, Interpolated: true);
        foreach (var model in new[] { 1, 2 })
        {
            _cache.AddToCache(Key(model), Record);
            _cache.AddEspToCache(Esp(model), [model]);
        }

        _cache.RemoveFromCache(new ModelSerial(1));

        Assert.Single(Files);
        Assert.Null(FailureOf(_cache.GetFromCache(Key(model: 2))));
        Assert.Equal("ESP densities not found in cache", FailureOf(_cache.GetEspFromCache(Esp(1))));
        Assert.Equal([2], _cache.GetEspFromCache(Esp(2)).OrThrow());
    }

    [Fact]
    public void CachesOfOneRunLeaveEachOtherAloneAndTheNextRunStartsEmpty()
    {
        _cache.AddToCache(Key(), Record);
        // Shares the folder object with the first cache, so its ClearCache may remove only the
        // file it wrote itself.
        var other = new SurfaceCache(_folder);
        other.AddToCache(Key(), Record);
        other.ClearCache();
        Assert.Single(Files);

        // Making a new folder object on the same path empties it, which is how a new run gets rid
        // of old files.
        _ = new SurfaceCacheFolder(_data.Path);
        Assert.Empty(Files);
    }

    /// <summary>
    /// Each call makes a new key, so a hit depends on keys being compared by content and not by
    /// reference.
    /// </summary>
    private static CachedSurfaceKey Key(int model = 1, int frame = 0) => new(new(model), [3, 4], frame);

    private static string? FailureOf<T>(Result<T> result) => result.Match<string?>(_ => null, error => error.Message);
}
