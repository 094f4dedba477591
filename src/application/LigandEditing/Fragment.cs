using Tavrel.Domain;
using Tavrel.Domain.Bonding;
using Tavrel.Domain.Models;

namespace Tavrel.Application.LigandEditing;

/// <summary>A builder fragment, already placed in the editable model's frame.</summary>
/// <param name="modelData">Only the count, the elements and the charges are read; serials are 1 to n.</param>
/// <param name="bonds">By index into the fragment's atoms.</param>
public readonly struct Fragment(ModelData modelData, CovalentBond[] bonds, Coordinate[] coordinates)
    : IEquatable<Fragment>
{
    public ModelData ModelData { get; } = modelData;
    public CovalentBond[] Bonds { get; } = bonds;
    public Coordinate[] Coordinates { get; } = coordinates;

    public int AtomCount => ModelData.AtomSerials.Length;

    public bool IsSingleAtom() => AtomCount == 1;

    /// <summary>A copy placed elsewhere.</summary>
    public Fragment WithCoordinates(Coordinate[] coordinates) => new(ModelData, Bonds, coordinates);

    public bool Equals(Fragment other) =>
        Equals(ModelData, other.ModelData)
        && (Bonds ?? []).AsSpan().SequenceEqual(other.Bonds ?? [])
        && (Coordinates ?? []).AsSpan().SequenceEqual(other.Coordinates ?? []);

    public override bool Equals(object? obj) => obj is Fragment other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(ModelData?.Count ?? 0, Bonds?.Length ?? 0);

    public static bool operator ==(Fragment left, Fragment right) => left.Equals(right);

    public static bool operator !=(Fragment left, Fragment right) => !left.Equals(right);
}
