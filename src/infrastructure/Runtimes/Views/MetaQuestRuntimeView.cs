using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes.Views;

/// <summary>A standalone headset, or the simulated one.</summary>
public sealed class MetaQuestRuntimeView(SettingsViewModel settings)
    : RuntimeView(ERuntime.MetaQuest, EDevice.None, ERig.HMD, ECapability.Passthrough)
{
    protected override SceneObject BuildRig()
    {
        var xrOrigin = World.Instantiate(Rigs.Headset, Object).Child(Rigs.OriginName);
        ForwardRecentering();
        settings
            .OnPassthroughToggled.ObserveOn(World.MainThread)
            .Subscribe(isOn =>
            {
                SetMixedReality(xrOrigin, isOn);
            })
            .AddTo(this);
        return xrOrigin;
    }
}
