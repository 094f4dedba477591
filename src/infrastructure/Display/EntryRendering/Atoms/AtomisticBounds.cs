/*
 * Computes the box that encloses a component's atoms and bonds, for renderers to attach to what
 * they draw, by growing one pair of corners over all centres and radii.
 */
using System.Numerics;
using Tavrel.Engine;
using static Tavrel.Adapter.Display.RenderingViewModel;

namespace Tavrel.Infrastructure.Display.EntryRendering;

internal static class AtomisticBounds
{
    /// <summary>The box around all spheres and cylinders; null when there are none.</summary>
    public static Bounds? Of(AtomisticRenderData data)
    {
        // Inverted on purpose: the first shape replaces both corners, while without shapes min.X
        // stays above max.X and the result is null.
        var (min, max) = (new Vector3(float.PositiveInfinity), new Vector3(float.NegativeInfinity));
        Include(data.Atoms.Positions, data.Atoms.Radii);
        // A sphere of the bond's radius at either end also covers the cylinder between them.
        Include(data.Bonds.StartPositions, data.Bonds.Radii);
        Include(data.Bonds.EndPositions, data.Bonds.Radii);
        return min.X <= max.X ? Bounds.FromMinMax(min, max) : null;

        void Include(ReadOnlySpan<Vector3> centers, ReadOnlySpan<float> radii)
        {
            for (var i = 0; i < centers.Length; i++)
            {
                min = Vector3.MinNative(min, centers[i] - new Vector3(radii[i]));
                max = Vector3.MaxNative(max, centers[i] + new Vector3(radii[i]));
            }
        }
    }
}
