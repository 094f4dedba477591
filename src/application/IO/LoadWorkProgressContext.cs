namespace Tavrel.Application.IO;

/// <summary>Hears of rendering work, in units of one atom, from any number of threads at once.</summary>
public interface ILoadWorkListener
{
    /// <param name="componentKey">The component's identifier in the high half, its entry's serial in the low one.</param>
    void OnComponentTotal(long componentKey, long units);

    /// <summary>Render data has been computed.</summary>
    void OnPresented(long deltaUnits);

    /// <summary>Meshes have been built.</summary>
    void OnRendered(long deltaUnits);
}

/// <summary>Carries rendering work to the progress bar of an opening workspace. Without a listener, reports are dropped.</summary>
public sealed class LoadWorkProgressContext
{
    private volatile ILoadWorkListener? _listener;

    public bool HasListener => _listener is not null;

    public void SetListener(ILoadWorkListener listener) => _listener = listener;

    /// <summary>Detaches the listener unless another has replaced it.</summary>
    public void Clear(ILoadWorkListener listener) => Interlocked.CompareExchange(ref _listener, null, listener);

    public void SetComponentTotal(long componentKey, long units) =>
        ListenerFor(units)?.OnComponentTotal(componentKey, units);

    public void ReportPresented(long deltaUnits) => ListenerFor(deltaUnits)?.OnPresented(deltaUnits);

    public void ReportRendered(long deltaUnits) => ListenerFor(deltaUnits)?.OnRendered(deltaUnits);

    private ILoadWorkListener? ListenerFor(long units) => units > 0 ? _listener : null;
}
