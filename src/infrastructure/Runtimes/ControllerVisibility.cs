using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Runtimes;

/// <summary>Shows a hand's controller only while it has one that should be seen.</summary>
internal sealed class ControllerVisibility(Hand hand, SceneObject visuals) : Behaviour
{
    protected override void OnUpdate() => visuals.Active = World.Xr.IsWorn && World.Xr.DeviceIn(hand)?.HasModel == true;
}
