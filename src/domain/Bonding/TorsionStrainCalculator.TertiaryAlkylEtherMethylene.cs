using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the chain's carbon beyond the CH2, across the oxygen, to the tertiary carbon, in kcal/mol: 4.92 cos θ
    /// + 1.40 cos 2θ + 1.36 cos 3θ, least anti (−4.88) and most syn (7.68). Shaped on a relaxed MMFF94 scan of butyl
    /// 1,1-diphenylethyl ether's CH2–O bond, each point minimised with the bond held: the chain rests anti to the
    /// tertiary carbon; gauche, it meets one of that carbon's three substituents, whichever way it turns, and lies some
    /// 3.8 kcal/mol higher, where beside a carbon with a hydrogen it would find room by the hydrogen; syn it folds back
    /// onto them, near 13 higher. Relaxed scans of trityl propyl ether and of tert-butyl propyl ether take the same
    /// form: three methyls crowd the chain as the rings do.
    /// </summary>
    private static readonly DihedralForm TertiaryAlkylEtherMethylene = new(4.92, 1.40, 1.36, -4.88, 7.68);

    /// <summary>
    /// A CH2's bond to an ether's oxygen whose other neighbour is a carbon with no hydrogen that carries three
    /// tetrahedral or aryl carbons, as clemastine's and doxylamine's O–CH2, a trityl, a cumyl, a tert-butyl or a
    /// 1-adamantyl ether's, where the CH2's one heavy neighbour beyond is a tetrahedral carbon: the dihedral from that
    /// carbon to the tertiary carbon; else none.
    /// </summary>
    private static (int, int, int, int)? TertiaryAlkylEtherMethyleneBond(PerceivedMolecule molecule, BondEnds bond) =>
        AlkylEtherMethylene(molecule, bond) is (var chain, var carbon, var oxygen, var tertiary)
        && molecule.Kinds[tertiary] == EndKind.Alkyl
        && CarriesThreeCarbons(molecule.Elements, molecule.Kinds, molecule.Adjacency, tertiary, oxygen)
            ? (chain, carbon, oxygen, tertiary)
            : null;

    /// <summary>
    /// Three neighbours besides <paramref name="outside" />, each a tetrahedral or an aryl carbon, and no other.
    /// </summary>
    private static bool CarriesThreeCarbons(
        IReadOnlyList<AtomicNumber> elements,
        EndKind[] kinds,
        IReadOnlyList<List<int>> adjacency,
        int atom,
        int outside
    )
    {
        var carbons = 0;
        foreach (var neighbour in adjacency[atom].Distinct())
            if (neighbour == outside)
                continue;
            else if (elements[neighbour] == AtomicNumber.Carbon && kinds[neighbour] is EndKind.Alkyl or EndKind.Aryl)
                carbons++;
            else
                return false;
        return carbons == 3;
    }
}
