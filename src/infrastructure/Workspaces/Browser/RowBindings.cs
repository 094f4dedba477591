namespace Tavrel.Infrastructure.Workspaces;

internal static class RowBindings
{
    /// <summary>The first value does not wait for the next frame, in which a reused row would still show its last item.</summary>
    public static IDisposable ShowNowAndOnChange<T>(
        this ReadOnlyReactiveProperty<T> property,
        SynchronizationContext mainThread,
        Action<T> show
    )
    {
        show(property.CurrentValue);
        return property.ObserveOn(mainThread).Subscribe(show);
    }
}
