using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.Runtimes.Views;
using Tavrel.Infrastructure.Tools;
using Tavrel.Infrastructure.WebGlAPI;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes;

/// <summary>Finds out what the program runs on, and builds the rig, the menus and the tools for it.</summary>
public static class Runtime
{
    /// <summary>Where the user's rig stands at the start.</summary>
    public static Vector3 UserStartPos => new(0, 0, -1);

    /// <summary>The view exists, and has reported its runtime, before this first waits.</summary>
    public static async Task<IRuntimeView> Instantiate(World world)
    {
        var (view, xrOrigin) = await InstantiateRig(world);
        var runtime = world.Injector.Resolve<RuntimeViewModel>();
        InAppMenus.Instantiate(world, runtime.Rigs.Value, xrOrigin);
        ToolBuilders.Instantiate(world, runtime, xrOrigin);
        return view;
    }

    /// <summary>The rig alone, and the origin of its headset if it has one.</summary>
    public static async Task<(IRuntimeView View, SceneObject? XrOrigin)> InstantiateRig(World world)
    {
        // Only the program that a host page drives is told so, by its command line.
        var kind = world.Injector.ResolveOptional<PageOptions>() is not null
            ? ERuntime.WebGl
            : DetectRuntime(world.Xr.Loader);
        var runtimeObject = world.CreateObject($"{kind}RuntimeView");
        var view = kind switch
        {
            ERuntime.MetaQuest or ERuntime.OculusRift or ERuntime.VisionPro => world
                .Injector.Resolve<IRuntimeViewCreator>()
                .CreateView(kind, runtimeObject),
            ERuntime.WindowsDesktop => runtimeObject.Add<WindowsDesktopRuntimeView>(),
            ERuntime.WebGl => runtimeObject.Add<WebGlRuntimeView>(),
            _ => throw new ArgumentOutOfRangeException($"Unsupported Runtime: {(int)kind}"),
        };
        world.Log(LogSeverity.Info, $"[RuntimeLogic] Detected runtime: {kind}");

        return (view, await view.Init());
    }

    public static ERuntime DetectRuntime(XrLoader? loader) =>
        loader switch
        {
            { IsTethered: true } => ERuntime.OculusRift,
            { Name: XrLoader.SimulationName or "Oculus Loader" or "Open XR Loader" } => ERuntime.MetaQuest,
            { Name: "VisionOSLoader" } => ERuntime.VisionPro,
            _ => ERuntime.WindowsDesktop,
        };
}
