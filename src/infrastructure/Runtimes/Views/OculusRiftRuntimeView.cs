/*
 * Runs the headset and screen rigs side by side and lets the user's presence choose between them.
 * Each change of presence swaps which one is active and reports it as the active rig, and
 * passthrough follows both the setting and the presence.
 */
using System.Numerics;
using Tavrel.Adapter.Settings;
using Tavrel.Engine;
using static Tavrel.Adapter.Runtime.RuntimeViewModel;

namespace Tavrel.Infrastructure.Runtimes.Views;

/// <summary>A tethered headset, with the screen rig taking over while it is not worn.</summary>
public sealed class OculusRiftRuntimeView(SettingsViewModel settings)
    : RuntimeView(ERuntime.OculusRift, EDevice.None, ERig.Both, ECapability.Passthrough)
{
    protected override SceneObject BuildRig()
    {
        var rig = World.Instantiate(Rigs.Hybrid, Object);
        var screenRig = rig.Child(Rigs.Screen);
        var screenHead = screenRig.Child(Rigs.ScreenHeadName);
        var xrOrigin = rig.Child(Rigs.Headset).Child(Rigs.OriginName);
        var headsetCamera = xrOrigin.Child(Rigs.CameraPath);

        ForwardRecentering();
        // Taking the headset off ends passthrough without touching the setting, so putting it on
        // again brings passthrough back.
        settings
            .OnPassthroughToggled.CombineLatest(ViewModel.UserPresence, (isWanted, isWorn) => isWanted && isWorn)
            .ObserveOn(World.MainThread)
            .Subscribe(isOn => SetMixedReality(xrOrigin, isOn))
            .AddTo(this);
        ViewModel
            .UserPresence.Subscribe(isWorn =>
            {
                // The headset camera is still active only at the moment of the switch. A repeated
                // report of absence therefore doesn't throw the screen back to the old pose.
                if (!isWorn && headsetCamera.Active)
                    screenHead.Pose = Upright(headsetCamera.Pose);
                (headsetCamera.Active, screenRig.Active) = (isWorn, !isWorn);
                ViewModel.ActiveRig.Value = isWorn ? ERig.HMD : ERig.Screen;
            })
            .AddTo(this);
        return xrOrigin;
    }

    // The screen goes on from where the headset looked, so what the user was working on stays in view.
    private static Pose Upright(Pose eye)
    {
        // Only the heading is kept: a forward of (1, 0, 0) gives a yaw of 90 degrees, and pitch
        // and roll are dropped.
        var forward = eye.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        return new Pose(eye.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
    }
}
