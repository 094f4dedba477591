/*
 * Follows the view model's box toggles and shows or hides a labelled box for the component with
 * the given id.
 */
using Tavrel.Adapter.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.Display.EntryRendering.Features;

/// <summary>Frames and names the components that a menu points at.</summary>
public sealed class MultiWireframeBoxFeature(MultiWireframeBoxRenderer boxes) : EntryRendererFeature
{
    public void EnableComponentBox(int id, bool enabled, string name, AxisAlignedBox? bounds)
    {
        // Null bounds fail the pattern, so an enabled box without bounds is hidden, just like a
        // disabled one.
        if (enabled && bounds is var (center, extents))
        {
            // The entry's name goes at half size above the component's; both are escaped so that
            // only the size tag acts as markup.
            var text = $"<size=50%>{RichText.Escape(Entry.EntryName.CurrentValue)}</size>\n{RichText.Escape(name)}";
            boxes.Show(id, text, new Bounds(center, extents), isFocus: false);
        }
        else
        {
            boxes.Hide(id, isFocus: false);
        }
    }

    protected override void OnInit(EntryRendererInitContext ctx) =>
        this.Follow(
            ctx.ViewModel.ToggleComponentBox,
            box => EnableComponentBox(box.Id, box.Shown, box.Name, box.Bounds)
        );
}
