using Tavrel.Domain.Bonding;

namespace Tavrel.Application.Bonding;

/// <summary>A model's covalent bonds. Like the bonds themselves, it compares the joined atoms and not the orders.</summary>
public sealed record BondingModel(IReadOnlyList<CovalentBond> Bonds)
{
    public bool Equals(BondingModel? other) => other is not null && Bonds.SequenceEqual(other.Bonds);

    public override int GetHashCode() => Bonds.Count;
}
