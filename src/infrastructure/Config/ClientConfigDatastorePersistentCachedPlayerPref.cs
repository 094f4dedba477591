using Tavrel.Adapter.Config;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Config;

/// <summary>The texts that a platform without files, such as a browser, keeps for a program. Main thread only.</summary>
public interface IPlayerSettings
{
    /// <summary>Ends once the stored texts are at hand, so that reading them waits for nothing. Any thread.</summary>
    Task Loaded { get; }

    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    /// <summary>Makes the changes made so far outlast this run; ends once they are stored.</summary>
    Task Save();
}

/// <summary>The settings where there is no file for them. An empty text reads as not stored.</summary>
public sealed class ClientConfigDatastorePersistentCachedPlayerPref(IPlayerSettings settings, World world)
    : ClientConfigRepository.IDataStore
{
    public async Task<Option<string>> Get(string key)
    {
        await settings.Loaded;
        await world.SwitchToMainThread();
        return settings.Get(key) is { Length: > 0 } text ? text : Option<string>.None();
    }

    public Task Set(string key, string value) => Change(() => settings.Set(key, value));

    public Task Remove(string key) => Change(() => settings.Delete(key));

    private async Task Change(Action change)
    {
        await settings.Loaded;
        await world.SwitchToMainThread();
        change();
        await settings.Save();
    }
}
