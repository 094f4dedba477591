using System.Net;
using Tavrel.Adapter.Loading;
using Tavrel.Application.Web;
using Tavrel.Engine;
using Tavrel.Infrastructure.HttpRequests;
using IHttpClientFactory = Tavrel.Application.Web.IHttpClientFactory;

namespace Tavrel.Infrastructure.Loading;

/// <summary>
/// Keeps the structure bank's files on disk. Old ones go at the first use in a run, and the oldest-written go when the
/// cache is full. Open to any thread.
/// </summary>
public sealed class CachedFileDownloader(
    IHttpClientFactory httpClientFactory,
    string extension,
    AppDataFolder dataFolder,
    TimeProvider time
) : IFileDownloader
{
    private const uint MaximumDictionarySize = 1_280_000_000;
    private const string CacheDirectoryName = "TavrelCache";

    /// <summary>A file bears it until it is whole, so that a broken download is never served.</summary>
    private const string UnfinishedSuffix = ".part";
    private static readonly TimeSpan CacheFileExpiration = TimeSpan.FromDays(7);

    /// <summary>
    /// As long as the program's other server calls wait, for the answer and then between any two pieces of the file:
    /// a bank that accepts and never answers is given up, while a large file on a slow line still comes whole.
    /// </summary>
    public static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(15);

    /// <summary>The largest upload the server stores, and far beyond any structure file: a longer body is cut off.</summary>
    public const long MaxFileBytes = 256 << 20;

    private const int CopyBufferBytes = 81_920;

    private readonly string _folder = dataFolder.PathOf(CacheDirectoryName);

    // A code's turn lives while a load holds or waits for it, so that the codes of a long session leave none behind.
    private readonly Dictionary<string, Turn> _turnsByCode = [];
    private readonly Lock _indexLock = new();
    private LimitedSizeDictionary<string, FileData>? _index;

    public string Extension => extension;

    internal uint Capacity { get; init; } = MaximumDictionarySize;

    internal long MaxBytes { get; init; } = MaxFileBytes;

    private LimitedSizeDictionary<string, FileData> Index => _index ??= RestoreCachedData();

    public async Task<Result<Stream>> Get(string url, string pdbId)
    {
        if (!PdbInput.IsCode(pdbId))
            return PdbInput.NotACode();

        var key = CacheKey(pdbId);
        var turn = TakeTurn(key);
        await turn.Gate.WaitAsync();
        try
        {
            return Result<Stream>.Success(OpenCached(pdbId) ?? await Download(url, pdbId));
        }
        catch (Exception error)
        {
            return Result<Stream>.Fail(error);
        }
        finally
        {
            turn.Gate.Release();
            LeaveTurn(key, turn);
        }
    }

    /// <summary>How many codes have a load under way or waiting.</summary>
    internal int CodesInUse
    {
        get
        {
            lock (_turnsByCode)
                return _turnsByCode.Count;
        }
    }

    private Turn TakeTurn(string key)
    {
        lock (_turnsByCode)
        {
            if (!_turnsByCode.TryGetValue(key, out var turn))
                _turnsByCode[key] = turn = new Turn();
            turn.Holders++;
            return turn;
        }
    }

    private void LeaveTurn(string key, Turn turn)
    {
        lock (_turnsByCode)
        {
            if (--turn.Holders > 0)
                return;
            _turnsByCode.Remove(key);
        }

        turn.Gate.Dispose();
    }

    private static string CacheKey(string pdbId) => pdbId.ToUpperInvariant();

    /// <summary>The file can be evicted while it is being read.</summary>
    private static FileStream OpenRead(string path) =>
        new(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);

    private FileStream? OpenCached(string pdbId)
    {
        lock (_indexLock)
            return Index.TryGetValue(CacheKey(pdbId), out var file) && File.Exists(file.FileName)
                ? OpenRead(file.FileName)
                : null;
    }

    private async Task<FileStream> Download(string url, string pdbId)
    {
        using var response = await Request(url);
        if (response.StatusCode == (int)HttpStatusCode.NotFound)
            throw StructureBankException.NotFound(pdbId);
        if (response.StatusCode is < 200 or > 299)
            throw StructureBankException.Refused(response.StatusCode);

        var path = Path.Combine(Directory.CreateDirectory(_folder).FullName, pdbId + extension);
        var unfinished = path + UnfinishedSuffix;
        try
        {
            await using (var file = File.Create(unfinished))
                await Copy(response, file, pdbId);
            lock (_indexLock)
            {
                Store(Index, pdbId, new FileData(path, uint.CreateSaturating(new FileInfo(unfinished).Length)));
                File.Move(unfinished, path, overwrite: true);
                return OpenRead(path);
            }
        }
        finally
        {
            File.Delete(unfinished);
        }
    }

    /// <summary>The server sends the client on to the bank, and a network that is down fails on that second leg.</summary>
    private async Task<IHttpResponse> Request(string url)
    {
        try
        {
            // The client's own limit ends the request itself; the wait on this clock is the one that tells the user.
            return await httpClientFactory.Get("RCSB", timeout: SilenceLimit).Get(url).WaitAsync(SilenceLimit, time);
        }
        catch (HttpRequestException error) when (error.StatusCode is null)
        {
            throw new StructureBankException(StructureBankException.Unreachable, error);
        }
        catch (Exception error) when (error is TimeoutException or TaskCanceledException)
        {
            throw StructureBankException.Silent(SilenceLimit, error);
        }
    }

    private async Task Copy(IHttpResponse response, FileStream file, string pdbId)
    {
        await using var body = await response.ReadAsStreamAsync();
        using var silence = new Deadline(SilenceLimit, time);
        var buffer = new byte[CopyBufferBytes];
        long written = 0;
        while (true)
        {
            silence.Restart();
            int read;
            try
            {
                read = await body.ReadAsync(buffer, silence.Token);
            }
            catch (OperationCanceledException error) when (silence.HasExpired)
            {
                throw StructureBankException.Silent(SilenceLimit, error);
            }

            if (read == 0)
                return;
            written += read;
            if (written > MaxBytes)
                throw StructureBankException.TooLarge(pdbId, MaxBytes);
            await file.WriteAsync(buffer.AsMemory(0, read));
        }
    }

    private LimitedSizeDictionary<string, FileData> RestoreCachedData()
    {
        DirectoryInfo folder;
        try
        {
            folder = Directory.CreateDirectory(_folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"Failed to access cache folder: {error.Message}", error);
        }

        foreach (var leftover in folder.GetFiles($"*{extension}{UnfinishedSuffix}"))
            leftover.Delete();

        var index = new LimitedSizeDictionary<string, FileData>(Capacity);
        foreach (var file in folder.GetFiles($"*{extension}").OrderBy(file => file.LastWriteTimeUtc))
        {
            var pdbId = file.Name[..^extension.Length];
            if (!PdbInput.IsCode(pdbId))
                continue;

            // A file is written once, and not every file system records when it was created.
            if (
                time.GetUtcNow() - file.LastWriteTimeUtc >= CacheFileExpiration
                || file.Length == 0
                || file.Length > Capacity
            )
                file.Delete();
            else
                Store(index, pdbId, new FileData(file.FullName, (uint)file.Length));
        }
        return index;
    }

    /// <summary>Lists the file, and deletes those that it pushes out.</summary>
    private static void Store(LimitedSizeDictionary<string, FileData> index, string pdbId, FileData file)
    {
        var before = index.Values.Select(listed => listed.FileName).ToList();
        index[CacheKey(pdbId)] = file;
        foreach (var evicted in before.Except(index.Values.Select(listed => listed.FileName)))
            File.Delete(evicted);
    }

    private readonly record struct FileData(string FileName, uint Size) : ISize;

    /// <summary>One load of a code at a time, so that two never write its file at once.</summary>
    private sealed class Turn
    {
        public SemaphoreSlim Gate { get; } = new(1);

        /// <summary>The loads that hold the gate or wait for it. Under the dictionary's lock.</summary>
        public int Holders { get; set; }
    }
}
