using System.Text.Json.Serialization;

namespace Tavrel.Application.Config;

/// <summary>The named values that the account service sends with a login, in the order it sent them.</summary>
[JsonConverter(typeof(ConfigConverter))]
public sealed class ConfigResult
{
    private readonly List<IItem> _items = [];

    public interface IItem : IEquatable<IItem>
    {
        string Name { get; }

        Task AddToRepository(IUserConfigRepository repository);
    }

    public sealed record Item<T>(string Name, T Value) : IItem
    {
        public Task AddToRepository(IUserConfigRepository repository) => repository.Set(Name, Value);

        bool IEquatable<IItem>.Equals(IItem? other) => Equals(other as Item<T>);
    }

    public IReadOnlyList<IItem> Items => _items;

    public void AddItem<T>(string name, T value) => _items.Add(new Item<T>(name, value));

    public Task AddToRepository(IUserConfigRepository repository) =>
        Task.WhenAll(_items.Select(item => item.AddToRepository(repository)));
}
