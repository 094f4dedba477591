using System.Numerics;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Runtimes;

/// <summary>In a window, molecules are fitted straight ahead.</summary>
internal sealed class SimulatedFocalPoint(RuntimeViewModel runtime) : Behaviour
{
    // The fit lowers its target by 0.1 m for a real headset's comfort, which the height here undoes.
    private static readonly Vector3 Shift = new(0, 0.1f, 0);

    protected override void OnCreated()
    {
        if (World.Xr.Loader?.IsSimulation != true)
            return;
        var straightAhead = runtime.FocalPointOffset.Value;
        runtime
            .ActiveRig.Subscribe(rig =>
                runtime.FocalPointOffset.Value =
                    rig == RuntimeViewModel.ERig.HMD ? straightAhead + Shift : straightAhead
            )
            .AddTo(this);

        // A wearer can turn to a scene that opens anywhere in the room. In a window it must open in view, so a workspace
        // that opens before the headset's first notice waits for it.
        runtime.OnTrackingRecentered.Subscribe(_ => runtime.RecenterView()).AddTo(this);
        if (World.Xr.IsWorn && runtime.ViewReference.Value is null)
            runtime.ExpectViewReference();
    }
}
