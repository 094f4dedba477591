namespace Tavrel.Application.Config;

/// <summary>The settings of this device, kept across restarts. Any thread may call.</summary>
public interface IClientConfigRepository
{
    Task<T> Get<T>(ClientConfigKey<T> key);

    Task<T> Get<T>(ClientConfigKey<T> key, T overrideDefault);

    Task Set<T>(ClientConfigKey<T> key, T value);

    Task Remove(ClientConfigKey key);
}
