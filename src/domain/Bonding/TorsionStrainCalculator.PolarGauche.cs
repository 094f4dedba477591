using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// Across a C–C bond between two tetrahedral carbons, a polar end (an oxygen, a fluorine alone on its carbon, a nitro
/// group's nitrogen or a sulfonyl's sulfur) against a carbonyl's or an alkene's carbon, or an oxygen against a
/// sulfonyl's sulfur: the pair rests gauche, lowest near 60°, anti a quarter to two fifths of the height above it and highest syn, as
/// the MMFF94 torsion terms about 3-hydroxypropanoic acid's and but-3-en-1-ol's C2–C3 bonds have it, where the staggered
/// term puts anti lowest. It takes the gauche term that a carbonyl's carbon takes against a tetrahedral one.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>Whether i and l, the end atoms of a dihedral across a C–C bond, are such a pair.</summary>
    private static bool IsPolarGauchePair(PerceivedMolecule molecule, int i, int l) =>
        (IsPolarEnd(molecule, i) && IsUnsaturatedCarbon(molecule, l))
        || (IsPolarEnd(molecule, l) && IsUnsaturatedCarbon(molecule, i))
        || (molecule.Kinds[i] == EndKind.Oxygen && IsSulfonylOrNitro(molecule, l, AtomicNumber.Sulfur))
        || (molecule.Kinds[l] == EndKind.Oxygen && IsSulfonylOrNitro(molecule, i, AtomicNumber.Sulfur));

    private static bool IsPolarEnd(PerceivedMolecule molecule, int atom) =>
        molecule.Kinds[atom] is EndKind.Oxygen or EndKind.Fluorine
        || IsSulfonylOrNitro(molecule, atom, AtomicNumber.Sulfur)
        || IsSulfonylOrNitro(molecule, atom, AtomicNumber.Nitrogen);

    /// <summary>A carbonyl's carbon, or a carbon with a double bond to another carbon outside an aromatic ring.</summary>
    private static bool IsUnsaturatedCarbon(PerceivedMolecule molecule, int atom)
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        return kinds[atom] == EndKind.Carbonyl
            || (
                elements[atom] == AtomicNumber.Carbon
                && shapes[atom] == TorsionShape.Planar
                && partners[atom] >= 0
                && elements[partners[atom]] == AtomicNumber.Carbon
            );
    }

    /// <summary>A sulfur or a nitrogen that carries two oxygens bonded to nothing else, as a sulfonyl's or a nitro group's.</summary>
    private static bool IsSulfonylOrNitro(PerceivedMolecule molecule, int atom, AtomicNumber element)
    {
        var (elements, _, _, _, adjacency) = molecule;
        if (elements[atom] != element)
            return false;
        var oxygens = 0;
        foreach (var neighbour in adjacency[atom])
            if (elements[neighbour] == AtomicNumber.Oxygen && adjacency[neighbour].TrueForAll(other => other == atom))
                oxygens++;
        return oxygens >= 2;
    }
}
