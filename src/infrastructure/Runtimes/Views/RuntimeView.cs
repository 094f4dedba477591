using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes.Views;

/// <summary>Reports what the device is as soon as it is created, and builds its rig a frame later.</summary>
[InjectedMembers]
public abstract class RuntimeView(ERuntime runtime, EDevice device, ERig rigs, ECapability capabilities)
    : Behaviour,
        IRuntimeView
{
    protected RuntimeViewModel ViewModel { get; private set; } = null!;

    public async Task<SceneObject?> Init()
    {
        // The shell switches the render budget off right after starting this, and a headset's must come after that.
        await World.NextFrame(Lifetime);
        return BuildRig();
    }

    /// <summary>Returns the headset's origin, if there is one.</summary>
    protected abstract SceneObject? BuildRig();

    protected void ForwardRecentering() =>
        World.Xr.Recentered.Subscribe(_ => ViewModel.NotifyTrackingRecentered()).AddTo(this);

    /// <summary>In mixed reality the background is left clear, for the picture of the surroundings.</summary>
    protected void SetMixedReality(SceneObject xrOrigin, bool isOn)
    {
        World.Xr.Passthrough = isOn;
        xrOrigin.Child(Rigs.CameraPath).Require<Camera>().Background = isOn ? Rgba.Transparent : null;
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The injector calls it")]
    [Inject]
    private void SetViewModel(RuntimeViewModel viewModel)
    {
        ViewModel = viewModel;
        viewModel.Runtime.Value = runtime;
        viewModel.Device.Value = device;
        viewModel.Rigs.Value = rigs;
        viewModel.ActiveRig.Value = rigs == ERig.Both ? ERig.HMD : rigs;

        // A simulated headset has no cameras, and its passthrough would be an empty window.
        var lacking = World.Xr.Loader?.IsSimulation == true ? ECapability.Passthrough : ECapability.None;
        viewModel.Capabilities.Value = capabilities & ~lacking;
    }
}
