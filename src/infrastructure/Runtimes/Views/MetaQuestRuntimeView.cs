/*
 * Builds the headset rig for a standalone or simulated headset and sets the render budget that
 * suits its model. The base class calls BuildRig a frame after creation. From then on the
 * passthrough setting drives both the load manager and the camera's background, for as long as the
 * view lives.
 */
using Tavrel.Adapter.LoadManagement;
using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using Tavrel.Engine.XR;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes.Views;

/// <summary>A standalone headset, or the simulated one.</summary>
public sealed class MetaQuestRuntimeView(SettingsViewModel settings, LoadManager loadManager)
    : RuntimeView(ERuntime.MetaQuest, EDevice.None, ERig.HMD, ECapability.Passthrough)
{
    // Everything is drawn once for each eye.
    private const float RenderCostMultiplier = 2;

    protected override SceneObject BuildRig()
    {
        var xrOrigin = World.Instantiate(Rigs.Headset, Object).Child(Rigs.OriginName);
        ForwardRecentering();
        // The handler changes the camera and the XR state, so it is moved to the main thread
        // first.
        settings
            .OnPassthroughToggled.ObserveOn(World.MainThread)
            .Subscribe(isOn =>
            {
                loadManager.SetPassthroughEnabled(isOn);
                SetMixedReality(xrOrigin, isOn);
            })
            .AddTo(this);
        AssignMaximumLoad();
        return xrOrigin;
    }

    private void AssignMaximumLoad()
    {
        // A missing loader or any model not named here gets the lower budget of 750,000 triangles.
        var (triangles, passthroughScale) = World.Xr.Loader?.Model is HeadsetModel.Quest3 or HeadsetModel.Quest3S
            ? (1_300_000, 0.8f)
            : (750_000, 0.75f);
        loadManager.SetPassthroughBudgetScale(passthroughScale);
        loadManager.SetRenderCostMultiplier(RenderCostMultiplier);
        loadManager.SetLoad(triangles);
        // Comes last, so that the budget is complete when the manager starts to apply it.
        loadManager.SetEnabled(true);
    }
}
