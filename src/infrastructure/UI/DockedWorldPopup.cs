using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;

namespace Tavrel.Infrastructure.UI;

/// <summary>The template of a popup that hangs in the world, and in the simulated headset keeps a place in the view.</summary>
public static class DockedWorldPopup
{
    // Its text is sized to be read half a metre from the eyes.
    private const float ReadingDistanceMetres = 0.5f;

    // Between the point that a popup stands beside and its nearer edge, in layout pixels.
    private const float BesideGap = 24;

    /// <summary>
    /// Adds the document, the panel and the popup <typeparamref name="T"/> to a template's root, and in the simulated
    /// headset its dock at <paramref name="viewPlace"/>, in fractions of the view from its top left, risen above the
    /// keyboard where that would lie over it. With <paramref name="clearsLeftEdge"/> it also slides right past the
    /// menu, the tools beside it and a tool's page, whose controls it would otherwise cover while it is shown.
    /// </summary>
    public static void Build<T>(SceneObject root, string layout, Vector2 viewPlace, bool clearsLeftEdge = false)
        where T : Behaviour
    {
        root.Add(
            new WorldDocument(layout) { PixelsPerMetre = WorldDocument.DefaultPixelsPerMetre / ReadingDistanceMetres }
        );
        root.Add<WorldspaceUI>();
        root.Add<T>();
        if (root.World.Xr.Loader?.IsSimulation == true)
            root.Add(new ViewDock(viewPlace) { RisesAboveLowerPanels = true, ClearsLeftEdge = clearsLeftEdge });
    }

    /// <summary>
    /// In the simulated headset, moves the popup's dock sideways so that the popup stands beside a point of the world,
    /// right of it where the window has room and else left of it, rather than over it: a note's popup opens on an
    /// atom that the user still looks at while writing. Elsewhere, and for a point behind the eyes, nothing moves.
    /// </summary>
    public static void StandBeside(SceneObject popup, Vector3 inWorld)
    {
        var world = popup.World;
        if (popup.Get<ViewDock>() is not { } dock || popup.Get<WorldDocument>() is not { } document)
            return;
        if (world.MainCamera is not { } camera || camera.WorldToScreen(inWorld) is not { Z: > 0 } point)
            return;
        var (screen, scale) = (world.ScreenSize, world.ScreenScale);
        var (size, margin, gap) = (document.Panel.Size * scale, dock.Margin.X * scale, BesideGap * scale);
        var room = screen.X - 2 * margin - size.X;
        if (room <= 0 || !float.IsFinite(point.X))
            return;
        var left = point.X + gap + size.X <= screen.X - margin ? point.X + gap : point.X - gap - size.X;
        dock.Anchor = dock.Anchor with { X = Math.Clamp((left - margin) / room, 0, 1) };
    }
}
