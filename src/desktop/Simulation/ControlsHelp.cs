using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.Desktop.Simulation;

/// <summary>
/// The table of controls that F1 shows, and the line that tells a new user so. With a tethered headset taken off, the
/// screen's trackball has the mouse, and the table gives its controls instead.
/// </summary>
internal sealed class ControlsHelp(ScreenDocument document, bool showsHint, bool isTethered) : Behaviour
{
    private const int AboveAllMenus = 1000;

    private static readonly TimeSpan HintDuration = TimeSpan.FromSeconds(20);

    private static readonly (string Input, string Effect)[] Controls =
    [
        ("Mouse move", "Aim the controller; its tip snaps to what is under the cursor"),
        ("Left click", "Trigger: press a control, or use the tool in hand"),
        ("Left drag", "Turn the molecule, with the default tool"),
        ("Right drag", "Turn the molecule about its centre"),
        ("Middle drag", "Move the molecule"),
        ("Shift + right drag", "Move the molecule"),
        ("Wheel", "Scale the scene, or scroll the panel under the cursor"),
        ("Shift + wheel", "Scroll the panel under the cursor sideways"),
        ("Ctrl + wheel", "Move the tip in depth"),
        ("Q, E", "Previous and next mode of the tool"),
        ("R (held)", "The stick's click: outline the pointer for the others"),
        ("W A S D", "Walk"),
        ("Alt + drag", "Look around"),
        ("Home", "Recentre"),
        ("M", "Show or hide the menu"),
        ("Space", "The other hand's secondary button: asks the assistant"),
        ("Keyboard", "Type into the focused field; shortcuts wait meanwhile"),
        ("F1", "Show or hide this table"),
        ("Ctrl + Q", "Quit"),
    ];

    // F2 stands with F1, and Quit stays last, as in the screen's table.
    private static readonly (string Input, string Effect)[] HybridControls =
    [
        .. Controls[..^1],
        ("F2", "Take the headset off"),
        Controls[^1],
    ];

    private static readonly (string Input, string Effect)[] ScreenControls =
    [
        ("Left drag", "Turn the molecule"),
        ("Right drag", "Move the molecule"),
        ("Wheel", "Scale the scene, or scroll the panel under the cursor"),
        ("Shift + wheel", "Scroll the panel under the cursor sideways"),
        ("Gamepad", "Fly: the left stick and the triggers move, the right stick turns"),
        ("Keyboard", "Type into the focused field"),
        ("F1", "Show or hide this table"),
        ("F2", "Put the headset on"),
        ("Ctrl + Q", "Quit"),
    ];

    private bool _hasHinted;

    public static void Build(SceneObject holder, Rig rig, bool showsHint)
    {
        // As large as what it shows: a window-sized panel for a line of text would be painted and drawn whole.
        var document = holder.Add(
            new ScreenDocument(nameof(ControlsHelp)) { Order = AboveAllMenus, Placement = ScreenPlacement.BottomCentre }
        );
        AddRows(document.Root.Get("headset-rows"), rig == Rig.Hybrid ? HybridControls : Controls);
        if (rig == Rig.Hybrid)
            AddRows(document.Root.Get("screen-rows"), ScreenControls);

        holder.Add(new ControlsHelp(document, showsHint, rig == Rig.Hybrid));
    }

    private static void AddRows(Element rows, (string Input, string Effect)[] controls)
    {
        foreach (var (input, effect) in controls)
        {
            var row = LayoutTemplate.Load("ControlsHelpRow").Instantiate();
            (row.Get<Label>("input").Text, row.Get<Label>("effect").Text) = (input, effect);
            rows.Add(row);
        }
    }

    protected override void OnUpdate()
    {
        var (input, root) = (World.Input, document.Root);
        var isOpen = root.HasClass("help--open");
        if (input.Keys.WasPressed(Key.F1))
            isOpen = !isOpen;
        else if (input.Keys.WasPressed(Key.Escape) || input.Mouse.WasPressed(MouseButton.Left))
            isOpen = false;

        // Typing ends it too, as its line would lie over the last row of a headset's keyboard.
        _hasHinted |= isOpen || World.Input.IsTyping || World.Elapsed >= HintDuration;
        var isHinting = showsHint && !_hasHinted;
        root.SetClass("help--open", isOpen);
        root.SetClass("help--screen", isTethered && !World.Xr.IsWorn);
        root.SetClass("help--hinting", isHinting);
        document.Placement = isOpen ? ScreenPlacement.Centre : AboveTheFoot();
    }

    /// <summary>
    /// At the window's foot, above the share of its height that a panel along it keeps, such as the tour's player or
    /// the sequence viewer: the view rises by that share so that molecules are fitted above it, and so does the line.
    /// </summary>
    private ScreenPlacement AboveTheFoot()
    {
        var kept = Math.Clamp(World.MainCamera?.LensRise ?? 0, 0, 1);
        var (window, own) = (World.ScreenSize.Y, document.Panel.Size.Y * World.ScreenScale);
        if (kept <= 0 || window <= own)
            return ScreenPlacement.BottomCentre;
        return new ScreenPlacement(new Vector2(0.5f, Math.Clamp(((1 - kept) * window - own) / (window - own), 0, 1)));
    }
}
