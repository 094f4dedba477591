using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Models;

/// <summary>The bonds that were removed, added and altered. A part that would be empty is null.</summary>
public sealed record BondingDiff(
    BondingDiff.Remove? Removals,
    BondingDiff.Add? Additions,
    BondingDiff.Alter? Alterations
)
{
    /// <summary>A bond by its atoms' serials, the smaller first. Bonds that join the same two atoms are equal.</summary>
    public readonly record struct Bond
    {
        public Bond(AtomSerial atom1, AtomSerial atom2, BondType type, bool aromatic)
        {
            (Atom1, Atom2) = atom1.Value <= atom2.Value ? (atom1, atom2) : (atom2, atom1);
            (Type, Aromatic) = (type, aromatic);
        }

        public AtomSerial Atom1 { get; init; }
        public AtomSerial Atom2 { get; init; }
        public BondType Type { get; init; }
        public bool Aromatic { get; init; }

        public bool IsDifferent(Bond other) => Type != other.Type || Aromatic != other.Aromatic;

        public bool Equals(Bond other) => Atom1 == other.Atom1 && Atom2 == other.Atom2;

        // Neighbouring bonds land in neighbouring buckets, which spares a large model's diff most of its cache misses.
        public override int GetHashCode() => Atom1.Value * 3 + Atom2.Value;
    }

    public sealed record Remove(Bond[] ToRemove)
    {
        public Add Invert() => new(ToRemove);
    }

    public sealed record Add(Bond[] ToAdd)
    {
        public Remove Invert() => new(ToAdd);
    }

    public sealed record Alter(Bond[] Before, Bond[] After)
    {
        public Alter Invert() => new(After, Before);
    }

    public BondingDiff Invert() => new(Additions?.Invert(), Removals?.Invert(), Alterations?.Invert());
}
