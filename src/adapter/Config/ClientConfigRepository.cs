/*
 * Keeps typed settings as text in a key-value store, where the key object brings its name, its
 * default and the conversion both ways.
 */
using Tavrel.Application.Config;

namespace Tavrel.Adapter.Config;

public sealed class ClientConfigRepository(ClientConfigRepository.IDataStore dataStore) : IClientConfigRepository
{
    public interface IDataStore
    {
        Task<Option<string>> Get(string key);

        Task Set(string key, string value);

        Task Remove(string key);
    }

    public Task<T> Get<T>(ClientConfigKey<T> key) => Get(key, key.DefaultValue);

    /// <summary>
    /// The default replaces only an absent entry; a stored text, even an empty one, goes to the
    /// key's Deserialize.
    /// </summary>
    public async Task<T> Get<T>(ClientConfigKey<T> key, T overrideDefault) =>
        (await dataStore.Get(key.Key)).Match(key.Deserialize, () => overrideDefault);

    public Task Set<T>(ClientConfigKey<T> key, T value) => dataStore.Set(key.Key, key.Serialize(value));

    public Task Remove(ClientConfigKey key) => dataStore.Remove(key.Key);
}
