/*
 * Draws the outline with an extra child under each mesh part, all sharing one material.
 * SetHighlight builds these children when first enabled, and afterwards only recolours the
 * material and switches the children on or off.
 */
using Tavrel.Application.Logs;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;

namespace Tavrel.Infrastructure.Avatars;

/// <summary>Outlines a pointer in a colour, by drawing the inside of each of its meshes slightly enlarged.</summary>
public sealed class PointerHighlightView : Behaviour
{
    internal const string HighlightMaterialPath = "Display/InverseHull";

    private const float HighlightSize = 0.001f;

    private List<SceneObject>? _highlights;
    private Material? _material;

    public void SetHighlight(bool enabled, Rgba color)
    {
        if (enabled)
            _highlights ??= Build();
        // Build has set _material by now, so the first colour is not lost. Before any enabling
        // both fields are null and a disabling call does nothing.
        _material?.Set("_Color", color);
        _highlights?.ForEach(highlight => highlight.Active = enabled);
    }

    private List<SceneObject> Build()
    {
        if (World.Catalogue.Load<Material>(HighlightMaterialPath) is not { } source)
        {
            Logging.Error($"[PointerHighlightView] Missing highlight material at Resources/{HighlightMaterialPath}");
            // An empty list, unlike null, counts as built, so later calls neither retry nor log
            // again.
            return [];
        }

        // Copied so that this pointer's colour does not change the catalogue's material.
        _material = new Material(source);
        _material.Set("_Size", HighlightSize);
        return Object
            .GetAllInChildren<MeshView>(includeInactive: true)
            .ToList()
            .ConvertAll(part =>
                part.Object.CreateChild("Highlight").Add(new MeshView { Mesh = part.Mesh, Material = _material }).Object
            );
    }

    private static class Materials
    {
        [Resource(HighlightMaterialPath)]
        public static Material InverseHull() =>
            new(Shader.Load<PointerHighlightView>("PointerOutline.glsl")) { Cull = Cull.Front };
    }
}
