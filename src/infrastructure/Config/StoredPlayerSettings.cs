using System.Text.Json;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Config;

/// <summary>The player settings of the page-driven viewer: texts by key, kept in one file of the data folder.</summary>
/// <remarks>
/// Read once, on the first use; changes stay in memory until <see cref="Save"/> writes them all. A file that is not
/// a map of texts is logged and read as empty, so that the viewer still starts with its defaults.
/// </remarks>
public sealed class StoredPlayerSettings(AppDataFolder dataFolder) : IPlayerSettings
{
    public const string FileName = "player-settings.json";

    private Dictionary<string, string>? _values;

    public string FilePath { get; } = dataFolder.PathOf(FileName);

    public string? Get(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, string value) => Values[key] = value;

    public void Delete(string key) => Values.Remove(key);

    public void Save() => PrivateFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(Values));

    private Dictionary<string, string> Values => _values ??= Load();

    private Dictionary<string, string> Load()
    {
        if (!File.Exists(FilePath))
            return new(StringComparer.Ordinal);

        try
        {
            var read = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(FilePath));
            return new(read ?? [], StringComparer.Ordinal);
        }
        catch (JsonException error)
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
