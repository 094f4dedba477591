using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Runtimes.XR;

public static class XRUIToolkitPointerHelper
{
    /// <summary>The id that UI events caused by this interactor carry; -1 if it drives no UI pointer now.</summary>
    public static bool TryGetPointerIdFromInteractor(Interactor interactor, out int pointerId)
    {
        pointerId = interactor is XRUIRayInteractor { IsRunning: true } ray ? ray.Pointer.Id : -1;
        return pointerId >= 0;
    }
}
