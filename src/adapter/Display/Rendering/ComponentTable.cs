/*
 * Holds values in one dictionary keyed by the pair of component and entry, so that a component's
 * values can be dropped for one entry or for all its entries together.
 */
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>One value for each component in each of its entries.</summary>
internal sealed class ComponentTable<T>
    where T : class
{
    private readonly Dictionary<(int Component, EntrySerial Entry), T> _values = [];

    public IEnumerable<(EntrySerial Entry, T Value)> All => _values.Select(pair => (pair.Key.Entry, pair.Value));

    public T? Find(int componentId, EntrySerial entry) => _values.GetValueOrDefault((componentId, entry));

    public void Set(int componentId, EntrySerial entry, T value) => _values[(componentId, entry)] = value;

    public void Remove(int componentId, EntrySerial entry) => _values.Remove((componentId, entry));

    public void Remove(int componentId)
    {
        // A Dictionary allows removal while its keys are being enumerated; adding a key inside
        // this loop would throw.
        foreach (var key in _values.Keys.Where(key => key.Component == componentId))
            _values.Remove(key);
    }

    public void Clear() => _values.Clear();
}
