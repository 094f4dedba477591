using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Domain;
using Tavrel.Domain.Models;

namespace Tavrel.Adapter.Display.Rendering;

/// <summary>One frame of a model, read by atom index in the scene's axes.</summary>
internal readonly struct ScenePositions(Frame frame)
{
    /// <summary>In the domain's axes.</summary>
    public Coordinate[] Coordinates { get; } = frame.Coordinates as Coordinate[] ?? [.. frame.Coordinates];

    public Vector3 this[int atom] => Coordinates[atom].ToSceneVector3();

    public Vector3 Centroid(ReadOnlySpan<int> atoms)
    {
        var sum = Vector3.Zero;
        foreach (var atom in atoms)
            sum += this[atom];
        return sum / atoms.Length;
    }
}
