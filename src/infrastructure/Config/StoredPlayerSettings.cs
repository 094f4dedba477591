using System.Runtime.CompilerServices;
using System.Text.Json;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Config;

/// <summary>The player settings of the page-driven viewer: texts by key, kept in one file of the data folder.</summary>
/// <remarks>
/// The file is read once, on the pool from the start; changes stay in memory until <see cref="Save"/> writes them all,
/// on the pool and in the order asked, so the main thread waits for no disk. A file that cannot be read, or is not a
/// map of texts, is logged and read as empty, so that the viewer still starts with its defaults. Main thread only,
/// but for <see cref="Loaded"/>: each read, change and save checks it.
/// </remarks>
public sealed class StoredPlayerSettings : IPlayerSettings
{
    public const string FileName = "player-settings.json";

    private readonly Task _loading;
    private Dictionary<string, string>? _values;
    private readonly Lock _writeLock = new();
    private Task _writes = Task.CompletedTask;
    private readonly World _world;

    public StoredPlayerSettings(AppDataFolder dataFolder, World world)
    {
        _world = world;
        FilePath = dataFolder.PathOf(FileName);
        _loading = Task.Run(() => _values = Load());
    }

    public string FilePath { get; }

    public Task Loaded => _loading;

    public string? Get(string key) => OnMainThread().GetValueOrDefault(key);

    public void Set(string key, string value) => OnMainThread()[key] = value;

    public void Delete(string key) => OnMainThread().Remove(key);

    public Task Save()
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(OnMainThread());
        lock (_writeLock)
            return _writes = _writes.ContinueWith(
                _ => PrivateFile.Replace(FilePath, content),
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default
            );
    }

    private Dictionary<string, string> OnMainThread([CallerMemberName] string member = "")
    {
        _world.CheckMainThread(nameof(StoredPlayerSettings), member);
        return Values;
    }

    private Dictionary<string, string> Values =>
        _values ?? throw new InvalidOperationException("The player settings are not read yet: wait for Loaded first.");

    private Dictionary<string, string> Load()
    {
        try
        {
            if (!File.Exists(FilePath))
                return new(StringComparer.Ordinal);
            var read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath));
            return new(read ?? [], StringComparer.Ordinal);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Logging.Warning(
                "The player settings in '{0}' cannot be read and start empty: {1}",
                FilePath,
                error.Message
            );
            return new(StringComparer.Ordinal);
        }
    }
}
