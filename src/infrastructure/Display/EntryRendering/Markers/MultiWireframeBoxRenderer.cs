/*
 * Lends out box frames by id and focus. Show takes the frame already held under that key, else a
 * spare from the pool, else a new child object; Hide puts the frame back in the pool.
 */
using Tavrel.Engine;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Any number of box frames. Hidden ones are kept for whichever is shown next.</summary>
public sealed class MultiWireframeBoxRenderer : Behaviour
{
    private const float FrameThickness = 0.12f;

    private readonly Queue<WireframeBoxRenderer> _pool = new();
    /// <summary>
    /// One id can have two frames at once, one with focus and one without.
    /// </summary>
    private readonly Dictionary<(int Id, bool IsFocus), WireframeBoxRenderer> _activeRenderers = [];

    /// <param name="name">Rich text.</param>
    public void Show(int id, string name, Bounds bounds, bool isFocus, Rgba? color = null)
    {
        if (!_activeRenderers.TryGetValue((id, isFocus), out var box))
            _activeRenderers[(id, isFocus)] = box = _pool.TryDequeue(out var spare) ? spare : CreateBox();
        // A spare still carries its last name, bounds and colour, so all three are set before it
        // is shown.
        box.Text = name;
        box.UpdateBounds(bounds);
        if (color is { } chosen)
            box.UpdateColor(chosen);
        else
            box.ResetColor();
        box.SetVisible(true);
    }

    public void Hide(int id, bool isFocus)
    {
        // Hiding a key twice must not pool its box twice, or two keys would later share it.
        if (!_activeRenderers.Remove((id, isFocus), out var box))
            return;
        box.SetVisible(false);
        _pool.Enqueue(box);
    }

    private WireframeBoxRenderer CreateBox() =>
        Object
            .CreateChild(nameof(WireframeBoxRenderer))
            .Add(new WireframeBoxRenderer { FrameThickness = FrameThickness });
}
