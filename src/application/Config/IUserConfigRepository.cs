namespace Tavrel.Application.Config;

/// <summary>The configuration that the account service sent for the logged-in user. It never reaches the disk.</summary>
public interface IUserConfigRepository
{
    Task<T> Get<T>(string key, T defaultValue);

    Task Set<T>(string key, T value);

    Task Clear();
}
