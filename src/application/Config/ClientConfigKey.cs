/*
 * Ties a setting's name to its default and its conversion to and from text.
 */
namespace Tavrel.Application.Config;

public abstract class ClientConfigKey(string key)
{
    /// <summary>The setting's name in the file.</summary>
    public string Key => key;
}

public sealed class ClientConfigKey<T>(
    string key,
    T defaultValue,
    Func<T, string>? toString = null,
    Func<string, T>? fromString = null
) : ClientConfigKey(key)
{
    public T DefaultValue => defaultValue;

    /// <summary>
    /// Each direction falls back to InvariantText separately, so custom converters should be given
    /// as a pair.
    /// </summary>
    public string Serialize(T value) => (toString ?? InvariantText.Write)(value);

    public T Deserialize(string value) => (fromString ?? InvariantText.Read<T>)(value);
}
