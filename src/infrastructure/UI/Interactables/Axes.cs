using System.Numerics;

namespace Tavrel.Infrastructure.UI.Interactables;

[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}

internal static class AxesExtensions
{
    /// <summary>The components of <paramref name="chosen"/> on these axes, and of <paramref name="rest"/> on the others.</summary>
    public static Vector3 Pick(this Axes axes, Vector3 chosen, Vector3 rest) =>
        new(
            (axes & Axes.X) != 0 ? chosen.X : rest.X,
            (axes & Axes.Y) != 0 ? chosen.Y : rest.Y,
            (axes & Axes.Z) != 0 ? chosen.Z : rest.Z
        );
}
