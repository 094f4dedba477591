/*
 * Lays a text over the screen while its view model asks for it. Instantiate builds the template,
 * which puts the document and this menu on one object; OnLayoutReady then binds visibility and
 * text separately, so the text can change while the overlay is hidden.
 */
using System.Diagnostics.CodeAnalysis;
using Tavrel.Adapter.Runtime;
using Tavrel.Engine;
using Tavrel.Engine.Documents;
using Tavrel.Infrastructure.UI;

namespace Tavrel.Infrastructure.Menus;

/// <summary>Asks, on the screen, for the headset to be put on. The screen rig stays usable under it.</summary>
public sealed class HeadsetOverlay(HeadsetOverlayViewModel viewModel) : Menu
{
    public const string HeadsetOverlayName = "HeadsetOverlay-Screen";

    private const int AboveMenusOrder = 10;

    public static HeadsetOverlay Instantiate(World world) =>
        world.Instantiate(HeadsetOverlayName).Require<HeadsetOverlay>();

    protected override void OnLayoutReady()
    {
        // Hidden first, so that nothing shows before the view model's first notice.
        Root.SetInvisible(true);
        Observe(viewModel.IsOverlayDisplayed, isDisplayed => Root.SetInvisible(!isDisplayed));
        Observe(viewModel.OverlayText, text => Root.Get<TavoText>("text").Text = text);
    }

    private static class Templates
    {
        [SuppressMessage("Style", "IDE0051", Justification = "The catalogue builds templates by this attribute")]
        [Template(HeadsetOverlayName)]
        private static void Build(SceneObject root)
        {
            // The main menu's screen document sets no order of its own, so this one states its
            // place.
            root.Add(new ScreenDocument(nameof(HeadsetOverlay)) { Order = AboveMenusOrder });
            root.Add<HeadsetOverlay>();
        }
    }
}
