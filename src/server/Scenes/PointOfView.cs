using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Tavrel.Domain;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Substructures;

namespace Tavrel.Server.Scenes;

/// <summary>Frames what a scene draws at first, in the view that a stored point of view is made for.</summary>
internal static class PointOfView
{
    public static bool IsUnset(SceneTransform view) =>
        view == SceneTransform.InitialTransform && view.Scale == SceneTransform.InitialTransform.Scale;

    /// <summary>What the models draw at first, lying on its side with its broad face to the viewer.</summary>
    /// <returns>A default point of view, which nobody chose.</returns>
    public static SceneTransform Framing(params IEnumerable<(Model Model, MoleculeTransform Placement)> models)
    {
        var points = new List<Coordinate>();
        foreach (var (model, placement) in models)
            AddDrawnAtoms(model, placement, points);
        return ViewFraming.Of(CollectionsMarshal.AsSpan(points)) with { IsDefault = points.Count > 0 };
    }

    /// <summary>The atoms that the first view draws, placed: water and, in a large model, ions start hidden.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddDrawnAtoms(Model model, MoleculeTransform placement, List<Coordinate> points)
    {
        var frame = model.Trajectory.Frames[0].Coordinates;
        ReadOnlySpan<Coordinate> all = frame as Coordinate[] ?? [.. frame];
        var kinds = DefaultComponents.KindsOf(model, out var present);
        var (first, hidden) = (points.Count, new Dictionary<SubstructureType, bool>());
        foreach (var kind in present)
            hidden[kind] = DefaultComponents.StartsHidden(kind, present, model);

        points.EnsureCapacity(first + all.Length);
        var isDrawn = false;
        for (var i = 0; i < all.Length; i++)
        {
            if (i == 0 || kinds[i] != kinds[i - 1])
                isDrawn = !hidden[kinds[i]];
            if (isDrawn)
                points.Add(placement.Transform(all[i]));
        }

        if (points.Count > first)
            return;
        foreach (var point in all)
            points.Add(placement.Transform(point));
    }
}
