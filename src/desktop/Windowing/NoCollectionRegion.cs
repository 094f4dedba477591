using System.Runtime;

namespace Tavrel.Desktop.Windowing;

/// <summary>The end of a stretch in which the collector was asked to collect nothing.</summary>
internal static class NoCollectionRegion
{
    /// <summary>Lets the collector work again.</summary>
    /// <returns>Whether the stretch was still on, so that nothing has been collected since it began.</returns>
    public static bool End()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion)
            return false;
        try
        {
            GC.EndNoGCRegion();
            return true;
        }
        catch (InvalidOperationException)
        {
            // More was allocated than the stretch was given, and the collector has ended it itself.
            return false;
        }
    }
}
