/*
 * Selects the interactions that are drawn as dashes, and measures the box around a set of dashes,
 * which the dash sets use as their bounds.
 */
using System.Numerics;
using Tavrel.Engine;
using static Tavrel.Adapter.Display.RenderingViewModel;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

internal static class DashedLines
{
    /// <summary>
    /// Evaluated lazily: each enumeration filters and converts the interactions again.
    /// </summary>
    public static IEnumerable<DashedLinePart> VisibleDashes(this InteractionRenderData data) =>
        data
            .Interactions.Where(part => part.Visible)
            .Select(part => new DashedLinePart(
                part.StartPosition,
                part.EndPosition,
                // Shading squares a colour, which would turn a channel below zero bright again.
                Vector3.Max(part.Color, Vector3.Zero),
                part.Radius
            ));

    /// <summary>Null for no dashes.</summary>
    public static Bounds? BoundsOf(IEnumerable<DashedLinePart> dashes)
    {
        // The box starts inside out, so that the first dash replaces both corners. Without dashes,
        // min.X stays above max.X, which the return line tests for.
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var (start, end, _, radius) in dashes)
        {
            // The radius pads all three axes, whichever way the dash points: from x = 0 to x = 2
            // with radius 0.5, the box spans -0.5 to 2.5 in x.
            min = Vector3.Min(min, Vector3.Min(start, end) - new Vector3(radius));
            max = Vector3.Max(max, Vector3.Max(start, end) + new Vector3(radius));
        }

        return min.X <= max.X ? Bounds.FromMinMax(min, max) : null;
    }
}
