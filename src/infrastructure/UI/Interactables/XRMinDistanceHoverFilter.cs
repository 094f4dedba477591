using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.UI.Interactables;

/// <summary>Leaves what is close by to other interactors.</summary>
public sealed class XRMinDistanceHoverFilter : Behaviour, IHoverFilter
{
    /// <summary>In metres.</summary>
    public float MinDistance { get; init; } = 0.5f;

    public bool AllowsHover(Interactor interactor, Interactable interactable) =>
        interactable.DistanceSquaredTo(interactor) > MinDistance * MinDistance;
}
