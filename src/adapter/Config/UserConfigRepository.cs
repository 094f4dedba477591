/*
 * Keeps the user's settings as text under plain string keys, converting with InvariantText in both
 * directions.
 */
using Tavrel.Application.Config;

namespace Tavrel.Adapter.Config;

public sealed class UserConfigRepository(UserConfigRepository.IDataStore dataStore) : IUserConfigRepository
{
    public interface IDataStore
    {
        Task<Option<string>> Get(string key);

        Task Set(string key, string value);

        Task Clear();
    }

    /// <summary>
    /// T must match the type that was written, since the key carries none; the default serves only
    /// an absent entry.
    /// </summary>
    public async Task<T> Get<T>(string key, T defaultValue) =>
        (await dataStore.Get(key)).Match(InvariantText.Read<T>, () => defaultValue);

    public Task Set<T>(string key, T value) => dataStore.Set(key, InvariantText.Write(value));

    public Task Clear() => dataStore.Clear();
}
