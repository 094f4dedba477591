/*
 * Adds the view that matches a headset runtime to the holder and throws for any other value. A new
 * headset kind needs a case here and in Runtime.InstantiateRig, which picks the runtimes sent
 * here.
 */
using Tavrel.Engine;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes.Views;

public sealed class XRRuntimeViewCreator : IRuntimeViewCreator
{
    public IRuntimeView CreateView(ERuntime runtime, SceneObject holder) =>
        runtime switch
        {
            ERuntime.MetaQuest => holder.Add<MetaQuestRuntimeView>(),
            ERuntime.OculusRift => holder.Add<OculusRiftRuntimeView>(),
            ERuntime.VisionPro => holder.Add<VisionProRuntimeView>(),
            _ => throw new ArgumentOutOfRangeException(nameof(runtime), $"Unexpected XR runtime: {runtime}"),
        };
}
