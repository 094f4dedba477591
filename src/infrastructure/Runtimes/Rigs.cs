/*
 * Builds the user's rigs from templates: World.Instantiate runs the Build method whose attribute
 * carries the requested name. The headset rig nests an origin, a tracking space, and below that
 * the eye camera and two hand anchors, while the screen rig is a single head with a camera. The
 * hybrid template instantiates both under itself and joins their users in one HybridUser. Runtime
 * views ask for a template and then find its parts through the path constants here, so a change to
 * the nesting must be matched in those constants.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Avatars;
using Tavrel.Infrastructure.Controls;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.Hands;
using Tavrel.Infrastructure.Runtimes.XR;
using Tavrel.Infrastructure.Tools.LigandEditing;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Interactables;

namespace Tavrel.Infrastructure.Runtimes;

/// <summary>The templates of the user's rigs, and the names by which their parts are found.</summary>
public static class Rigs
{
    /// <summary>
    /// The name of a template is also the name of the object made from it: the tethered view finds
    /// the two rigs inside the hybrid one by these same constants.
    /// </summary>
    public const string Headset = "HMDRig";
    public const string Screen = "ScreenRig";
    public const string Hybrid = "HybridRig";
    public const string ArSession = "ARSession";
    public const string PrimaryInteractorGroup = "VisionPro-PrimaryInteractorGroup";
    public const string SecondaryInteractorGroup = "VisionPro-SecondaryInteractorGroup";

    public const string ScreenHeadName = "Head";
    public const string OriginName = "XR Origin";
    public const string TrackingSpaceName = "TrackingSpace";
    /// <summary>
    /// Relative to the origin, not to the rig, so callers first step to the child named OriginName.
    /// </summary>
    public const string CameraPath = $"{TrackingSpaceName}/{CameraName}";

    /// <summary>The object that shows the ligand builder's fragment in hand, beside the structure pointer.</summary>
    public const string HandFragmentName = "HandFragment";

    private const string CameraName = "CenterEyeAnchor";

    /// <summary>In degrees. Under a wider one the near side of a molecule that fills the window bulges.</summary>
    private const float FieldOfView = 45;

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(Headset)]
    private static void BuildHeadset(SceneObject rig)
    {
        var origin = rig.CreateChild(OriginName);
        var space = origin.CreateChild(TrackingSpaceName);
        var head = space.CreateChild(CameraName);
        // With no hand given, the tracker follows the head.
        head.Add(new PoseTracker(hand: null));
        head.Add(new Camera { FieldOfView = FieldOfView, HiddenLayers = { AvatarAssets.CullLayer } });

        // Both hands must exist before the attachments below, which start on the right controller
        // and need the left one as their other hand.
        var (left, right) = (BuildHand(space, Hand.Left), BuildHand(space, Hand.Right));
        var structurePointer = right.Controller.CreateChild("StructurePointer");
        var fragmentPreview = right.Controller.CreateChild(HandFragmentName);
        // The attachment takes the parent it has when created as its own hand, so the pointer must
        // already hang from the right controller here.
        structurePointer.Add(new HandedAttachment(otherHand: left.Controller));
        fragmentPreview.Add(new HandedAttachment(otherHand: left.Controller));
        fragmentPreview.Add<HandFragmentRenderer>();

        // BuildHybrid requires this VRUser on the rig's root, so it can't move to a child.
        rig.Add(new VRUser(new HeadsetRig(origin, head, left, right, structurePointer, fragmentPreview)));

        // A world without the ligand builder, as a test of the rig alone has, gets no panel for it.
        if (rig.World.Injector.ResolveOptional<LigandBuilderViewModel>() is not null)
        {
            var pendingLigand = origin.CreateChild(nameof(PendingBuildNewLigandPopup));
            AlertPanel.Build(pendingLigand, nameof(PendingBuildNewLigandPopup));
            pendingLigand.Add<PendingBuildNewLigandPopup>();
        }
        // Does nothing unless the loader is a simulated one.
        rig.Add<SimulatedFocalPoint>();
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(Screen)]
    private static void BuildScreen(SceneObject rig)
    {
        var head = rig.CreateChild(ScreenHeadName);
        head.Add(new Camera { FieldOfView = FieldOfView, HiddenLayers = { AvatarAssets.CullLayer } });
        head.Add<GamepadControl>();
        rig.Add(new DesktopUser(head));
    }

    // The screen rig comes first: its user claims to be present, and the headset's then says how things are.
    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(Hybrid)]
    private static void BuildHybrid(SceneObject rig) =>
        rig.Add(
            new HybridUser(
                desktopUser: rig.World.Instantiate(Screen, rig).Require<DesktopUser>(),
                vrUser: rig.World.Instantiate(Headset, rig).Require<VRUser>()
            )
        );

    /// <summary>
    /// The session object gets no components. Instantiating the template has one effect, which is
    /// to turn on passthrough for the whole world.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(ArSession)]
    private static void BuildArSession(SceneObject session) => session.World.Xr.Passthrough = true;

    /// <summary>
    /// The primary group follows the right hand and the secondary the left, whatever the user's
    /// handedness.
    /// </summary>
    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(PrimaryInteractorGroup)]
    private static void BuildPrimaryGroup(SceneObject group) => group.Add(new PoseTracker(Hand.Right));

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(SecondaryInteractorGroup)]
    private static void BuildSecondaryGroup(SceneObject group) => group.Add(new PoseTracker(Hand.Left));

    /// <summary>The anchor's origin is the controller's tip.</summary>
    private static HandRig BuildHand(SceneObject space, Hand hand)
    {
        // The hand's name goes into the object's, which gives LeftHandAnchor and RightHandAnchor.
        var anchor = space.CreateChild($"{hand}HandAnchor");
        anchor.Add(new PoseTracker(hand));

        var visuals = anchor.CreateChild("Visuals");
        // Sits on the anchor rather than on the visuals that it switches on and off. The
        // interactors below hang from the anchor too, so hiding the controller doesn't deactivate
        // them.
        anchor.Add(new ControllerVisibility(hand, visuals));
        var model = visuals
            .CreateChild("ControllerModel")
            .Place(new Vector3(0, -0.03f, -0.11f), Rotations.FromEuler(55, 0, 0));
        ControllerModel.Build(model, hand);
        var pointer = visuals.CreateChild("Pointer");
        // The rod's centre is 0.04 behind the tip and half its length is 0.035, so it stops just
        // short of the anchor's origin.
        var rod = pointer.CreateChild("Rod").Place(new Vector3(0, 0, -0.04f), Rotations.FromEuler(90, 0, 0));
        rod.Add(new MeshView { Mesh = Shapes.Capsule(0.002f, 0.07f, slices: 8), Material = new Material(Shader.Lit) });

        var uiRay = anchor.CreateChild("UIRay").Add(new XRUIRayInteractor(hand));
        var nearGrab = anchor.CreateChild("NearGrab").Add(new NearInteractor(hand));
        var farGrab = anchor.CreateChild("FarGrab").Add(new RayInteractor(hand));
        // One constant serves as both tag and layer, so changing it in XRHapticGrabTransformer
        // changes both here.
        farGrab.Object.Tag = farGrab.Object.Layer = XRHapticGrabTransformer.FarGrabTag;
        farGrab.Object.Add<XRMinDistanceHoverFilter>();
        // The inner call runs first, so the group is on the anchor before the controller that
        // takes it. The far grab stays out of the group and is handed over separately.
        anchor.Add(new XRGroupPriorityFallbackController(anchor.Add(new InteractionGroup(uiRay, nearGrab)), farGrab));
        return new HandRig(anchor, model, pointer, uiRay, farGrab.Object);
    }
}
