namespace Tavrel.Infrastructure.Realtime;

/// <summary>
/// Hands work from any thread to one thread that sleeps while there is none. Unlike a blocking collection it never
/// spins before it sleeps: voice frames come every 20 ms, and spinning for each cost more than coding it.
/// </summary>
internal sealed class WaitingQueue<T>
{
    private readonly Queue<T> _items = new();
    private bool _isAddingCompleted;

    public int Count
    {
        get
        {
            lock (_items)
                return _items.Count;
        }
    }

    /// <returns>False once adding is completed.</returns>
    public bool TryAdd(T item)
    {
        lock (_items)
        {
            if (_isAddingCompleted)
                return false;
            _items.Enqueue(item);
            Monitor.Pulse(_items);
            return true;
        }
    }

    public bool TryTake(out T item)
    {
        lock (_items)
            return _items.TryDequeue(out item!);
    }

    /// <summary>What is queued is still taken; then the consumer's loop ends.</summary>
    public void CompleteAdding()
    {
        lock (_items)
        {
            _isAddingCompleted = true;
            Monitor.PulseAll(_items);
        }
    }

    /// <summary>Each item as it comes, sleeping between them, until adding is completed and all are taken.</summary>
    public IEnumerable<T> GetConsumingEnumerable()
    {
        while (true)
        {
            T item;
            lock (_items)
            {
                while (_items.Count == 0 && !_isAddingCompleted)
                    Monitor.Wait(_items);
                if (!_items.TryDequeue(out item!))
                    yield break;
            }

            yield return item;
        }
    }
}
