namespace Tavrel.Testing;

/// <summary>Holds whoever passes until it is opened, and stays open for what comes after.</summary>
public sealed class Gate
{
    private readonly object _lock = new();
    private bool _isOpen;

    public void Pass()
    {
        lock (_lock)
        {
            while (!_isOpen)
                Monitor.Wait(_lock);
        }
    }

    public void Open()
    {
        lock (_lock)
        {
            _isOpen = true;
            Monitor.PulseAll(_lock);
        }
    }
}
