/*
 * Keeps the latest data of each component, but a single set of dashes for them all. A change to
 * one component gathers the visible dashes of every component again and replaces the whole set, so
 * its cost grows with all that is shown.
 */
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Draws the interaction lines of all components together, in batches small enough for a browser.</summary>
public sealed class InteractionsInstancedMeshRenderer : Behaviour
{
    private readonly Dictionary<int, InteractionRenderData> _components = [];
    private InstancedMeshDashes _dashes = null!;

    /// <summary>
    /// Must have run before the first change or draw, as both use the set unchecked.
    /// </summary>
    protected override void OnCreated() => _dashes = new(World, InteractionMeshBuilder.Slices);

    public void SetComponentData(int componentId, InteractionRenderData data)
    {
        _components[componentId] = data;
        Rebuild();
    }

    public void RemoveComponentData(int componentId)
    {
        // An unknown id changes nothing, so it costs no rebuild.
        if (_components.Remove(componentId))
            Rebuild();
    }

    public void Clear()
    {
        _components.Clear();
        Rebuild();
    }

    protected override void OnDraw(DrawList draws) => _dashes.Draw(draws, Object.LocalToWorld);

    private void Rebuild() => _dashes.Replace([.. _components.Values.SelectMany(DashedLines.VisibleDashes)]);
}
