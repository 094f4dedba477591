/*
 * Wires the two hands of the rig to the view models: pulses go out to the devices, while settings,
 * pointer colour and the chosen tool decide what each hand shows. OnCreated calls BindHand for
 * each hand and then BindTools. The fragment preview depends on the previewed fragment, the panel
 * hover and the tool, whose handlers meet in UpdateLigandBuilderPreview and ShowFragmentPreview.
 */
using Tavrel.Adapter.Avatars;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Tools.LigandEditing;

namespace Tavrel.Infrastructure.Avatars;

// What the program asks of the user's hands: pulses, colours, and the pointer of the tool in hand.
public sealed partial class VRUser
{
    [Inject]
    private SettingsViewModel Settings { get; set; } = null!;

    [Inject]
    private ToolsViewModel Tools { get; set; } = null!;

    [Inject]
    private UserViewModel User { get; set; } = null!;

    private void BindHand(Hand hand)
    {
        var (parts, controller) = (RigOf(hand), ControllerOf(hand));
        // The device list is searched at each pulse, so a device connected later pulses too, and a
        // hand without devices does nothing.
        controller
            .Haptics.ObserveOn(World.MainThread)
            .Subscribe(pulse =>
                _devices
                    .FindAll(device => device.Hand == hand)
                    .ForEach(device => device.Pulse(pulse.Intensity, pulse.Duration))
            )
            .AddTo(this);
        OnMainThread(Settings.OnFarGrabSnappingToggled, isOn => parts.FarGrab.Active = isOn);
        OnMainThread(Settings.OnPassthroughToggled, isOn => parts.Model.Active = !isOn);

        // The meshes of the pointer, inactive ones too, share this one object, so setting its
        // colour once tints them all.
        var tint = new ShaderValues();
        foreach (var mesh in parts.Pointer.GetAllInChildren<MeshView>(includeInactive: true))
            mesh.Overrides = tint;
        OnMainThread(User.PointerColor, color => tint.Color = color);

        var highlight = parts.Pointer.Add<PointerHighlightView>();
        OnMainThread(
            controller.JoystickButton.CombineLatest(User.PointerColor, (isPressed, color) => (isPressed, color)),
            state => highlight.SetHighlight(state.isPressed, state.color)
        );
    }

    private void BindTools()
    {
        OnMainThread(User.LigandBuilderPreview, _ => UpdateLigandBuilderPreview());
        OnMainThread(ControllerOf(Hand.Right).IsOnUI, _ => ShowFragmentPreview());
        OnMainThread(Tools.CurrentTool, UpdateSelectedTool);
    }

    private void UpdateLigandBuilderPreview()
    {
        // The handler may run after a further change, so the current value is read instead of the
        // one delivered.
        var preview = User.LigandBuilderPreview.Value;
        ShowFragmentPreview();
        if (preview is var (fragment, highlight))
            _ = rig.FragmentPreview.Require<HandFragmentRenderer>().RenderAtomistic(fragment, highlight);
        var holdsFragment = preview is not null;
        Tools.TipActive.Value = !holdsFragment;
    }

    // On a panel the hand waits just before the eye, where the fragment would cover the view.
    private void ShowFragmentPreview() =>
        rig.FragmentPreview.Active =
            User.LigandBuilderPreview.Value is not null && !ControllerOf(Hand.Right).IsOnUI.Value;

    /// <summary>
    /// The tool's own settings come first, because for ligand building UpdateLigandBuilderPreview
    /// then overrides TipActive: off while a fragment is held, on otherwise. A tool without an
    /// entry gets the default, both off.
    /// </summary>
    private void UpdateSelectedTool(ToolsViewModel.Type tool)
    {
        rig.FragmentPreview.Active = false;
        rig.Left.Pointer.Active = rig.Right.Pointer.Active = true;
        (rig.StructurePointer.Active, Tools.TipActive.Value) = Tools.ToolInteractionSettings.GetValueOrDefault(tool);
        if (tool == ToolsViewModel.Type.LigandBuilding)
            UpdateLigandBuilderPreview();
    }

    private void OnMainThread<T>(Observable<T> source, Action<T> apply) =>
        source.ObserveOn(World.MainThread).Subscribe(apply).AddTo(this);
}
