using Tavrel.Engine;
using Tavrel.Engine.XR;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>The parts of the headset rig that its user reads and switches.</summary>
/// <param name="StructurePointer">The tip that picks atoms.</param>
/// <param name="FragmentPreview">Where the ligand builder's fragment is drawn.</param>
public sealed record HeadsetRig(
    SceneObject Origin,
    SceneObject Head,
    HandRig Left,
    HandRig Right,
    SceneObject StructurePointer,
    SceneObject FragmentPreview
)
{
    public static HeadsetRig Of(SceneObject xrOrigin) => xrOrigin.Parent!.Require<VRUser>().Rig;
}

/// <param name="Controller">Follows the device.</param>
/// <param name="Model">The controller's body.</param>
/// <param name="Pointer">Its origin is the tip, and its meshes take the user's colour.</param>
public sealed record HandRig(
    SceneObject Controller,
    SceneObject Model,
    SceneObject Pointer,
    Interactor UIRay,
    SceneObject FarGrab
);
