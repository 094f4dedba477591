/*
 * Keeps a separate set of dashes for each component id. A change replaces the contents of that one
 * set, and each draw submits the sets in turn under the object's transform.
 */
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Draws each component's interaction lines with one call; a change touches no other component.</summary>
public sealed class InteractionRenderer : Behaviour
{
    private readonly Dictionary<int, RayCastDashes> _components = [];

    public void RenderInteractions(int componentId, InteractionRenderData interactionData)
    {
        if (!_components.TryGetValue(componentId, out var dashes))
            _components[componentId] = dashes = new RayCastDashes(World);
        // Data with no visible dashes empties the set but keeps its entry; only a removal or Clear
        // drops it.
        dashes.Replace([.. interactionData.VisibleDashes()]);
    }

    public void RemoveInteractions(int componentId) => _components.Remove(componentId);

    public void Clear() => _components.Clear();

    protected override void OnDraw(DrawList draws)
    {
        foreach (var dashes in _components.Values)
            dashes.Draw(draws, Object.LocalToWorld);
    }
}
