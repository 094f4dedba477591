using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;

namespace Tavrel.Infrastructure.UI;

/// <summary>A panel that steps in front of the user, upright, each time it opens.</summary>
public sealed class AlertPanel : Behaviour
{
    private const float DistanceMetres = 0.5f;
    private const float DropMetres = 0.1f;
    private const int AboveMenusOrder = 5;

    /// <summary>Adds the document, the panel and this behaviour to a template's root.</summary>
    public static void Build(SceneObject root, string layout)
    {
        var pixelsPerMetre = WorldDocument.DefaultPixelsPerMetre / DistanceMetres;
        root.Add(new WorldDocument(layout) { PixelsPerMetre = pixelsPerMetre, Order = AboveMenusOrder });
        root.Add<WorldspaceUI>();
        root.Add<AlertPanel>();
        // In the middle of a small window it would lie over the menu's rail, and over a tool's page open beside it.
        if (root.World.Xr.Loader?.IsSimulation == true)
            root.Add(new ViewDock(new Vector2(0.5f)) { ClearsLeftEdge = true });
    }

    public void SetOpen(bool isOpen)
    {
        Object.Require<WorldspaceUI>().SetVisible(isOpen);
        if (isOpen)
            Place();
    }

    /// <summary>Half a metre ahead of the eyes along the level part of the gaze, a little below them, upright.</summary>
    public void Place() => Run(PlacePopup);

    private async Task PlacePopup()
    {
        while (World.MainCamera is null)
            await World.NextFrame(Lifetime);

        var camera = World.MainCamera.Object;
        Object.Position = camera.Position + (DistanceMetres * camera.Forward) with { Y = -DropMetres };
        Object.Rotation = Rotations.FromEuler(Rotations.LookAlong(camera.Forward).ToEuler() with { X = 0 });
    }
}
