using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A C–C bond between a carbon on an oxygen and a carbon on an azole's ring nitrogen, as a 2-imidazol-1-ylethanol's:
/// the oxygen rests gauche to the nitrogen, as it does to an amine's, with syn highest and anti above gauche.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Whether one end of the dihedral i–j–k–l is an oxygen and the other a nitrogen with three neighbours and no
    /// double bond of its own in a five-membered ring of planar atoms, which take the gauche term as an oxygen and an
    /// amine's nitrogen do. Chosen on the MMFF94 torsion terms about 2-imidazol-1-ylethanol's C–C bond: lowest at
    /// 60°, 1.02 kcal/mol anti and 4.65 syn.
    /// </summary>
    private static bool IsOxygenAgainstAzoleNitrogen(PerceivedMolecule molecule, int i, int j, int k, int l) =>
        (molecule.Elements[i] == AtomicNumber.Oxygen && IsAzoleRingNitrogen(molecule, l, k))
        || (molecule.Elements[l] == AtomicNumber.Oxygen && IsAzoleRingNitrogen(molecule, i, j));

    /// <summary>A planar nitrogen with no double bond whose two neighbours besides the carbon share a five-ring with it.</summary>
    private static bool IsAzoleRingNitrogen(PerceivedMolecule molecule, int nitrogen, int carbon)
    {
        var (elements, shapes, partners, _, adjacency) = molecule;
        if (
            elements[nitrogen] != AtomicNumber.Nitrogen
            || shapes[nitrogen] != TorsionShape.Planar
            || partners[nitrogen] >= 0
        )
            return false;
        var around = adjacency[nitrogen].Distinct().ToArray();
        return around.Length == 3
            && Array.FindAll(around, atom => atom != carbon) is [var first, var second]
            && InFiveRing(molecule, nitrogen, first, second);
    }
}
