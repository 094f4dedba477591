using Tavrel.Domain.ElectrostaticMaps;
using Tavrel.Domain.Models;

namespace Tavrel.Infrastructure.Display.EntryRendering.Surfaces;

/// <summary>Names one surface of an entry: that around some atoms of a model, in one frame.</summary>
public sealed class CachedSurfaceKey(ModelSerial modelSerial, int[] atomIndices, int frameIndex)
    : IEquatable<CachedSurfaceKey>
{
    private readonly int _hashCode = GenerateHashCode(modelSerial, atomIndices, frameIndex);

    public ModelSerial ModelSerial { get; } = modelSerial;

    public int[] AtomIndices { get; } = atomIndices;

    public int FrameIndex { get; } = frameIndex;

    public bool Equals(CachedSurfaceKey? other) =>
        other is not null
        && (_hashCode, ModelSerial, FrameIndex) == (other._hashCode, other.ModelSerial, other.FrameIndex)
        && AtomIndices.AsSpan().SequenceEqual(other.AtomIndices);

    public override bool Equals(object? obj) => Equals(obj as CachedSurfaceKey);

    public override int GetHashCode() => _hashCode;

    private static int GenerateHashCode(ModelSerial modelSerial, int[] atoms, int frameIndex) =>
        atoms.Aggregate(unchecked(modelSerial.Value * 397) ^ frameIndex, (hash, atom) => unchecked(hash * 397) ^ atom);
}

/// <summary>Names the potentials of one map at the vertices of one surface.</summary>
public readonly record struct CachedEspKey(
    CachedSurfaceKey Surface,
    ElectrostaticMapId MapId,
    float ProbeSize,
    float Resolution,
    bool Interpolated
);
