using Tavrel.Adapter.Config;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Config;

/// <summary>The texts that a platform without files, such as a browser, keeps for a program. Main thread only.</summary>
public interface IPlayerSettings
{
    string? Get(string key);

    void Set(string key, string value);

    void Delete(string key);

    /// <summary>Makes the changes outlast this run.</summary>
    void Save();
}

/// <summary>The settings where there is no file for them. An empty text reads as not stored.</summary>
public sealed class ClientConfigDatastorePersistentCachedPlayerPref(IPlayerSettings settings, World world)
    : ClientConfigRepository.IDataStore
{
    public async Task<Option<string>> Get(string key)
    {
        await world.SwitchToMainThread();
        return settings.Get(key) is { Length: > 0 } text ? text : Option<string>.None();
    }

    public Task Set(string key, string value) => Change(() => settings.Set(key, value));

    public Task Remove(string key) => Change(() => settings.Delete(key));

    private async Task Change(Action change)
    {
        await world.SwitchToMainThread();
        change();
        settings.Save();
    }
}
