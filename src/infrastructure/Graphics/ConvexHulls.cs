using System.Numerics;
using Tavrel.Engine.Physics;

namespace Tavrel.Infrastructure.Graphics;

internal static class ConvexHulls
{
    /// <summary>The collision shape around a cloud of points, made on the thread pool.</summary>
    public static Task<ConvexShape?> Bake(ReadOnlyMemory<Vector3> points, CancellationToken cancellation) =>
        Display.AsyncTaskExtensions.RunOnSafeThreadPool(
            () => ConvexShape.Bake(ConvexHullCalculator.GenerateSmallHull(points.Span)),
            cancellation
        );
}
