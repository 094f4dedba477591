/*
 * Builds the scene objects behind ApplicationMenu's two Instantiate methods from the same layout.
 * The screen variant is a document and the menu; the world variant adds a position in the room,
 * grabbing and a WorldspaceUI. ApplicationMenu looks for that WorldspaceUI to tell which variant
 * it is, so it belongs to the world template alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Engine.XR;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.UI.Interactables;

namespace Tavrel.Infrastructure.Menus;

/// <summary>The application menu's two variants, which share one layout.</summary>
internal static class ApplicationMenuTemplates
{
    /// <summary>
    /// At scale 1, 640 pixels cover 0.5 metres. GrabInstructions converts its offsets with this
    /// same number to stay aligned with the menu.
    /// </summary>
    public const float PixelsPerMetre = 1280;

    private const string LayoutName = nameof(ApplicationMenu);

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(ApplicationMenu.ScreenTemplateName)]
    private static void BuildScreen(SceneObject root)
    {
        root.Add(new ScreenDocument(LayoutName)).Root.AddClass("on-screen");
        root.Add<ApplicationMenu>();
    }

    [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
    [Template(ApplicationMenu.WorldTemplateName)]
    private static void BuildWorld(SceneObject root)
    {
        root.Position = new Vector3(-0.4f, 1.8f, -0.3f);
        var document = root.Add(
            new WorldDocument(LayoutName) { Pivot = Vector2.Zero, PixelsPerMetre = PixelsPerMetre }
        );
        document.Root.AddClass(MenuDetailUtils.AllowOverflowClassName);

        // A menu that is docked in the window cannot be carried about.
        if (root.World.Xr.Loader?.IsSimulation != true)
        {
            // A missing loader also leads here, since null is not true. ApplicationMenuControls
            // hides its lock button when the transformer is absent.
            root.Add<GrabInteractable>();
            root.Add<XRHapticGrabTransformer>();
            root.Add(new GrabTransformerRotationAxisLock { PermittedRotationAxis = Axes.X | Axes.Y });
            root.Add<GrabToggle>();
        }

        root.Add<WorldspaceUI>();
        root.Add<ApplicationMenu>();
    }
}
