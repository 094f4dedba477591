using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;

namespace Tavrel.Infrastructure.UI;

/// <summary>The template of a popup that hangs in the world, and in the simulated headset keeps a place in the view.</summary>
public static class DockedWorldPopup
{
    // Its text is sized to be read half a metre from the eyes.
    private const float ReadingDistanceMetres = 0.5f;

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
}
