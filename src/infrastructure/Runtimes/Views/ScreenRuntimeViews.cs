using Tavrel.Engine;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes.Views;

public sealed class WindowsDesktopRuntimeView()
    : RuntimeView(ERuntime.WindowsDesktop, EDevice.WindowsNonXR, ERig.Screen, ECapability.None)
{
    protected override SceneObject? BuildRig()
    {
        World.Instantiate(Rigs.Screen, Object);
        return null;
    }
}

/// <summary>The browser has a screen rig for its camera, but reports none: its menus are the page's.</summary>
public sealed class WebGlRuntimeView() : RuntimeView(ERuntime.WebGl, EDevice.None, ERig.None, ECapability.None)
{
    protected override SceneObject? BuildRig()
    {
        World.Instantiate(Rigs.Screen, Object);
        return null;
    }
}
