namespace Tavrel.Adapter.Tools;

/// <summary>Text resources that ship with the program, by name.</summary>
public interface IResourceText
{
    /// <returns>Null when there is no such resource.</returns>
    Task<string?> LoadText(string name);
}
