using Tavrel.Application.Logs;

namespace Tavrel.Infrastructure.UI;

/// <summary>The handlers of a control's event, which holds each once and notices an unbalanced removal.</summary>
internal sealed class CallbackList<T>(string eventName)
    where T : Delegate
{
    /// <summary>Replaced rather than changed, so that a handler may add and remove handlers.</summary>
    public T[] Items { get; private set; } = [];

    public bool TryAdd(T? callback)
    {
        if (callback is null || Items.Contains(callback))
            return false;
        Items = [.. Items, callback];
        return true;
    }

    public void Add(T? callback)
    {
        if (!TryAdd(callback))
            throw new ArgumentException(
                $"The {eventName} callback is null or has already been added.",
                nameof(callback)
            );
    }

    public void Remove(T? callback)
    {
        if (callback is null || !Items.Contains(callback))
            Logging.Error("Trying to remove a {0} event that was not added", eventName);
        Items = [.. Items.Where(item => !item.Equals(callback))];
    }

    public void Clear() => Items = [];
}
