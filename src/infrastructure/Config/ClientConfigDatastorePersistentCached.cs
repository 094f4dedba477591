using System.Text;
using Tavrel.Adapter.Config;
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Infrastructure.Common;

namespace Tavrel.Infrastructure.Config;

/// <summary>The settings file: lines of "key = value", read once and rewritten after every change.</summary>
/// <remarks>The file is tiny, so the work is done within the call, which keeps the changes in their order.</remarks>
public sealed class ClientConfigDatastorePersistentCached(AppDataFolder dataFolder) : ClientConfigRepository.IDataStore
{
    public const string ConfigFileNameAndExt = "client-config.ini";

    /// <summary>A removed key stays, as null, so that a late read of the file cannot bring it back.</summary>
    private readonly Dictionary<string, string?> _values = [];
    private readonly Lock _lock = new();
    private bool _loaded;

    public string ConfigFilePath { get; } = dataFolder.PathOf(ConfigFileNameAndExt);

    public Task<Option<string>> Get(string key)
    {
        lock (_lock)
        {
            LoadFileIfNeeded();
            return Task.FromResult(_values.GetValueOrDefault(key) ?? Option<string>.None());
        }
    }

    public Task Set(string key, string value) => Change(key, value.ReplaceLineEndings(" "));

    public Task Remove(string key) => Change(key, null);

    private Task Change(string key, string? value)
    {
        lock (_lock)
        {
            _values[key] = value;
            // Rewriting a file that could not be read would erase its settings.
            if (!LoadFileIfNeeded().IsSuccess(out var error) || !SaveFile().IsSuccess(out error))
                return Task.FromException(error);
            return Task.CompletedTask;
        }
    }

    private Result LoadFileIfNeeded()
    {
        if (_loaded || !File.Exists(ConfigFilePath))
            return Result.Success();

        try
        {
            // The last line of a key counts, and this run's changes count over any line.
            foreach (var line in File.ReadLines(ConfigFilePath).Reverse())
            {
                if (line.Split(';')[0].Split('=', StringSplitOptions.TrimEntries) is [var key, var value, ..])
                    _values.TryAdd(key, value);
            }

            _loaded = true;
            return Result.Success();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logging.Exception(error);
            return Result.Fail(error);
        }
    }

    private Result SaveFile()
    {
        var lines = _values.Where(entry => entry.Value is not null).Select(entry => $"{entry.Key} = {entry.Value}\n");
        try
        {
            PrivateFile.Replace(ConfigFilePath, Encoding.UTF8.GetBytes(string.Concat(lines)));
            _loaded = true;
            return Result.Success();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return Result.Fail(error);
        }
    }
}
