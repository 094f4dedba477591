namespace Tavrel.Domain.Bonding;

/// <summary>
/// A C–C bond between two amines' nitrogens, as a 1,2-diamine's or a 2-aminoethyl piperidine's or morpholine's
/// NCH2–CH2N bond: the nitrogens rest anti, far below gauche, and syn is highest, where a threefold term reads gauche
/// and anti alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from one amine's nitrogen to the other across the bond: 1.459 cos θ − 0.968 cos 2θ + 1.287 cos 3θ,
    /// lowest anti, gauche two thirds of the way up, highest syn. Shaped on the MMFF94 torsion terms about the
    /// NCH2–CH2N bonds of N,N-dimethylethylenediamine and 4-(2-aminoethyl)morpholine.
    /// </summary>
    private static readonly DihedralForm AminePairForm = new(1.459, -0.968, 1.287, -3.714, 1.778);

    /// <summary>
    /// Whether dihedral i–j–k–l runs across a C–C bond between two tetrahedral nitrogens, neither of them an
    /// ammonium's.
    /// </summary>
    private static bool IsAminePair(PerceivedMolecule molecule, int i, int j, int k, int l)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        return kinds[j] == EndKind.Alkyl
            && kinds[k] == EndKind.Alkyl
            && kinds[i] == EndKind.Amine
            && kinds[l] == EndKind.Amine
            && !IsAmmonium(elements, adjacency, i)
            && !IsAmmonium(elements, adjacency, l);
    }
}
