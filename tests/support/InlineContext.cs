namespace Tavrel.Testing;

/// <summary>Stands in for the main thread by running what is posted at once.</summary>
public sealed class InlineContext : SynchronizationContext
{
    public override void Post(SendOrPostCallback callback, object? state) => callback(state);
}
