namespace Tavrel.Domain.Bonding;

/// <summary>A bond order. Aromaticity is a separate flag of the bond.</summary>
public enum BondType
{
    Single = 1,
    Double = 2,
    Triple = 3,
}

/// <summary>A bond between two atom indices. Bonds that join the same two atoms are equal, whatever their order.</summary>
public record struct CovalentBond(int Atom1, int Atom2, BondType Type, bool Aromatic)
{
    public readonly bool Contains(int atom) => Atom1 == atom || Atom2 == atom;

    public readonly bool Contains(int atom1, int atom2) =>
        (Atom1 == atom1 && Atom2 == atom2) || (Atom1 == atom2 && Atom2 == atom1);

    public readonly int GetOtherAtom(int atom) => atom == Atom1 ? Atom2 : Atom1;

    public readonly bool Equals(CovalentBond other) => Contains(other.Atom1, other.Atom2);

    public override readonly int GetHashCode() => HashCode.Combine(Math.Min(Atom1, Atom2), Math.Max(Atom1, Atom2));

    public override readonly string ToString() => $"CovalentBond({Atom1}-{Atom2} Type:{Type} Aromatic:{Aromatic})";
}
