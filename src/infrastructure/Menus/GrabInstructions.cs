/*
 * Floats a panel of grabbing hints next to the world menu, with a variant for mouse or
 * controllers. Instantiate decides how it is placed: docked in a simulated headset, otherwise
 * following the menu object each frame in OnUpdate. OnLayoutReady binds the texts and shows the
 * panel only while tutorials are on, the HMD rig is active, the world menu is visible and no
 * playback runs. The pixel offsets here are tied to the menu's layout and change with its page.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Playback;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Settings;
using Tavrel.Adapter.Tools;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Infrastructure.Menus.ApplicationMenuTemplates;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Tells a new user how to move molecules. It floats beside the world menu until it is dismissed.</summary>
public sealed class GrabInstructions(
    ApplicationMenuViewModel menu,
    LeftSidebarViewModel sidebar,
    RuntimeViewModel runtime,
    ScenePlaybackViewModel playback,
    SettingsViewModel settings,
    ToolsViewModel tools,
    ProductLinks links
) : Menu
{
    public const string DragText = "Drag";
    public const string RightDragText = "Right drag";

    private const string TemplateName = "GrabInstructionsPopup";
    private const float TurnDegrees = -15;

    // Offsets from the menu's corner, in its pixels.
    private const float LeftSidebarWidth = 278;
    private const float LeftSidebarCollapsedDelta = 176;
    private const float DisconnectedViewLeft = 210;
    private const float ApplicationViewTop = 98;
    private const float DisconnectedViewTop = 121;

    private SceneObject? _followed;

    private WorldspaceUI Panel => Object.Require<WorldspaceUI>();

    /// <summary>
    /// The order of the cases matters: Login is tested before the connection, just as
    /// DisconnectedView keeps the application view on Login. With a workspace loaded, x is 176 if
    /// the sidebar is collapsed and 0 if not.
    /// </summary>
    private Vector2 Offset =>
        menu.CurrMode.Value == ApplicationMenuViewModel.Mode.Login ? new(LeftSidebarWidth, ApplicationViewTop)
        : !menu.IsWorkspaceAPIConnected.Value ? new(DisconnectedViewLeft, DisconnectedViewTop)
        : !menu.IsWorkspaceLoaded.Value ? new(LeftSidebarWidth, ApplicationViewTop)
        : new(sidebar.IsCollapsed.Value ? LeftSidebarCollapsedDelta : 0, ApplicationViewTop);

    public static GrabInstructions Instantiate(World world, SceneObject worldMenu)
    {
        var instructions = world.Instantiate(TemplateName).Require<GrabInstructions>();
        // A docked panel leaves _followed null, which makes OnUpdate return at once, so the dock
        // and the following never both move it.
        if (world.Xr.Loader?.IsSimulation == true)
            instructions.Object.Add(new ViewDock(Vector2.UnitX) { DropsBelowLeftEdge = true });
        else
            instructions._followed = worldMenu;
        return instructions;
    }

    protected override void OnLayoutReady()
    {
        var hasMouse = World.Xr.Loader?.IsSimulation == true;
        Root.Get<Element>("with-mouse").SetHidden(!hasMouse);
        Root.Get<Element>("with-controllers").SetHidden(hasMouse);
        // A left drag turns the molecule only while the tool in hand leaves the trigger free; a pointing tool takes it.
        var turn = Root.Get<TavoText>("turn-badge");
        Observe(
            tools.CurrentTool,
            tool => turn.Text = tools.ToolInteractionSettings[tool].PointerActive ? RightDragText : DragText
        );
        BindTutorialLink(Root.Get<TavoText>("youtube-link"));
        // The button changes the setting and not the panel; visibility is left to the combined
        // condition below.
        OnClick(Root.Get<TavoButton>("close-button"), () => settings.SetTutorialsEnabled(false));
        Observe(
            settings.OnTutorialsToggled.CombineLatest(
                runtime.ActiveRig,
                menu.IsWorldMenuVisible,
                playback.IsPlaybackMode,
                (isWanted, rig, hasMenu, isPlaying) =>
                    isWanted && rig == RuntimeViewModel.ERig.HMD && hasMenu && !isPlaying
            ),
            Panel.SetVisible
        );
    }

    protected override void OnUpdate()
    {
        if (_followed is not { } other || !Panel.IsVisible())
            return;
        // Pixels become metres at the menu's present scale: at scale 1, an x of 278 gives about
        // 0.217. Y is negated below because the offsets count downwards from the menu's corner.
        var offset = Offset * other.LocalScale.X / PixelsPerMetre;
        Object.Position = other.Position + other.Rotation.Rotate(new Vector3(offset.X, -offset.Y, 0));
        Object.Rotation = other.Rotation * Rotations.FromEuler(0, TurnDegrees, 0);
        Object.LocalScale = other.LocalScale;
    }

    private void BindTutorialLink(TavoText text)
    {
        text.SetHidden(links.Tutorials is null);
        if (links.Tutorials is not { } address)
            return;
        // Only host and path are shown, without scheme or query; the click opens the full address.
        text.Text = $"Visit {ProductLinks.Styled(address.Host + address.AbsolutePath)}\nfor more tutorials";
        text.On<ClickEvent>(_ => World.Window?.OpenUrl(address)).AddTo(Disposables);
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(TemplateName)]
        private static void Build(SceneObject root)
        {
            // Far enough to the left to clear the menu at the largest offset.
            var clearance = new Vector3(-(LeftSidebarWidth + 24) / PixelsPerMetre, 0, 0);
            // The clearance is -(278 + 24) / 1280, about -0.236 metres. At the largest x offset,
            // 278 pixels to the right, 24 pixels to the left remain as a gap.
            root.Add(
                new WorldDocument(nameof(GrabInstructions))
                {
                    Pivot = Vector2.UnitX,
                    Offset = clearance,
                    PixelsPerMetre = PixelsPerMetre,
                }
            );
            root.Add<WorldspaceUI>();
            root.Add<GrabInstructions>();
        }
    }
}
