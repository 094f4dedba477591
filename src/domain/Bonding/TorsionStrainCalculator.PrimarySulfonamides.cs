using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The form of the dihedral from a CH2's one heavy substituent to a primary sulfonamide's nitrogen across the
    /// carbon's bond to the sulfur: −0.50 cos 2θ + 1.05 cos 3θ, lowest with the substituent anti to the nitrogen,
    /// highest eclipsing an oxygen, and between them eclipsing the nitrogen. It is the sum of the twofold and threefold
    /// parts that each of the carbon's hydrogens takes against the nitrogen and the two oxygens, put on the heavy
    /// substituent that stands a third of a turn from both hydrogens, with the substituent's own threefold part.
    /// Shaped on the MMFF94 torsion terms about ethanesulfonamide's C–S bond.
    /// </summary>
    private static readonly SideChainForm SulfonamideMethyleneForm = new(0, -0.4985, 1.047);

    /// <summary>
    /// The form of the dihedral from each of a CH's two heavy substituents to a primary sulfonamide's nitrogen, summed
    /// over the two: the same parts as <see cref="SulfonamideMethyleneForm" />, of the one hydrogen, which stands a
    /// third of a turn from both substituents, shared between them. The CH's hydrogen rests anti to an oxygen.
    /// </summary>
    private static readonly SideChainForm SulfonamideMethineForm = new(0, -0.4985, 0.374);

    /// <summary>The atoms that decide an alkyl carbon's bond to a primary sulfonamide's sulfur.</summary>
    private sealed record PrimarySulfonamideBond(int Carbon, int Sulfur, int Nitrogen, int[] Substituents);

    /// <summary>
    /// A bond from a tetrahedral carbon with one or two heavy substituents, the rest hydrogens, to the sulfur of a
    /// primary sulfonamide, whose other substituents are two terminal oxygens and an NH2's nitrogen; else none.
    /// </summary>
    private static PrimarySulfonamideBond? PrimarySulfonamideCarbon(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        int HeavyNeighbours(int atom)
        {
            var count = 0;
            foreach (var other in adjacency[atom].Distinct())
                if (elements[other] != AtomicNumber.Hydrogen)
                    count++;
            return count;
        }

        foreach (var (carbon, sulfur, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || substituents.Length is not (1 or 2)
                || !Array.TrueForAll(substituents, atom => elements[atom] != AtomicNumber.Hydrogen)
                || HeavyNeighbours(carbon) != substituents.Length + 1
                || elements[sulfur] != AtomicNumber.Sulfur
                || HeavyNeighbours(sulfur) != 4
            )
                continue;
            var (nitrogen, oxygens) = (-1, 0);
            foreach (var atom in adjacency[sulfur].Distinct())
                if (atom == carbon)
                    continue;
                else if (elements[atom] == AtomicNumber.Oxygen && HeavyNeighbours(atom) == 1)
                    oxygens++;
                else if (elements[atom] == AtomicNumber.Nitrogen && HeavyNeighbours(atom) == 1)
                    nitrogen = atom;
            if (oxygens == 2 && nitrogen >= 0)
                return new(carbon, sulfur, nitrogen, substituents);
        }

        return null;
    }

    /// <summary>Adds the term of a carbon's bond to a primary sulfonamide's sulfur, by the dihedrals to its nitrogen.</summary>
    private static void AddPrimarySulfonamideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PrimarySulfonamideBond bond
    )
    {
        var (carbon, sulfur, nitrogen, substituents) = bond;
        if (substituents is [var only])
            AddOneFormTerm(strains, coordinates, (only, carbon, sulfur, nitrogen), SulfonamideMethyleneForm);
        else
            AddSubstituentPairTerm(
                strains,
                coordinates,
                (carbon, sulfur, nitrogen),
                (substituents[0], SulfonamideMethineForm),
                (substituents[1], SulfonamideMethineForm)
            );
    }
}
