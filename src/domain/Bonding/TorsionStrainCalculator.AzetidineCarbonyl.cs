using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An azetidine's C2 against a carbonyl carbon, as in azetidine-2-carboxamide and its N-alkyl and N-acyl forms, its
/// ammonium, its esters, the acid, its ketones and its aldehyde, and their 2-methyl and 2-ethyl forms: the four-membered ring holds
/// the nitrogen and the ring's
/// carbon some 100° apart about the bond, so the open amino amide's two forms, a third of a turn apart, rest where the
/// MMFF94 torsion terms about such a bond peak (r −0.45). The bond takes a form of its own of the nitrogen's dihedral
/// to the oxygen, twofold and threefold only, lowest with the nitrogen anti to the oxygen and near syn, highest some
/// 115° from syn on either side. A methyl on the ring's carbon adds a form of its own dihedral to the oxygen, which
/// deepens the threefold part and, standing on the ring carbon's side of the nitrogen, makes the syn and anti forms
/// unequal.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the ring's nitrogen to the carbonyl's oxygen: −0.200 cos 2θ + 0.494 cos 3θ, least at anti. Shaped on the
    /// MMFF94 torsion terms about azetidine-2-carboxamide's CH–C(=O) bond (r 0.95 against them).
    /// </summary>
    private static readonly DihedralForm AzetidineCarbonyl = new(0, -0.200, 0.494, -0.694, 0.6063424);

    /// <summary>
    /// From a methyl on the ring's carbon, or a chain's CH2, to the carbonyl's oxygen: −0.20 cos 2θ + 0.32 cos 3θ, in the nitrogen's
    /// form's units, added to it. Shaped on the MMFF94 torsion terms about 2-methylazetidine-2-carboxamide's C–C(=O)
    /// bond (r 0.98 against them, 0.90 with the nitrogen's form alone).
    /// </summary>
    private static readonly DihedralForm AzetidineMethylCarbonyl = new(0, -0.20, 0.32, 0, 0.6063424 + 0.694);

    /// <summary>
    /// The least and the most of the two forms' sum over a turn, the methyl a third of a turn from the nitrogen.
    /// </summary>
    private const double AzetidineMethylCarbonylLeast = -0.1751512;

    /// <inheritdoc cref="AzetidineMethylCarbonylLeast" />
    private const double AzetidineMethylCarbonylMost = 1.3135002;

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents are a nitrogen with three or four neighbours, an amine's, its
    /// ammonium or an amide's, and a tetrahedral carbon that close a four-membered ring with it, and at most a methyl
    /// or a chain's CH2 besides, against a carbon whose double bond is to an oxygen and whose other heavy neighbour, if it has one, is
    /// not a carboxylate's oxygen: the nitrogen, the ring's carbon, the carbonyl's carbon, the oxygen and the methyl,
    /// or −1 where there is none; else null.
    /// </summary>
    private static (int Nitrogen, int Alpha, int Carbonyl, int Oxygen, int Methyl)? AzetidineCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (alpha, carbonyl, substituents, across) in bond.BothWays)
        {
            if (
                kinds[alpha] != EndKind.Alkyl
                || substituents.Length is not (2 or 3)
                || elements[carbonyl] != AtomicNumber.Carbon
                || shapes[carbonyl] != TorsionShape.Planar
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across is not ([_] or [_, _])
                || Array.IndexOf(across, oxygen) < 0
            )
                continue;
            var nitrogen = FirstOf(substituents, atom => elements[atom] == AtomicNumber.Nitrogen);
            if (nitrogen < 0 || adjacency[nitrogen].Distinct().Count() is not (3 or 4))
                continue;
            var carbon = FirstOf(
                substituents,
                atom => kinds[atom] == EndKind.Alkyl && StepsAround(adjacency, alpha, nitrogen, atom) == 2
            );
            var methyl = FirstOf(
                substituents,
                atom =>
                    atom != nitrogen
                    && atom != carbon
                    && OpenSubstituentKind(molecule, alpha, atom)
                        is CarboxylateSubstituent.Methyl
                            or CarboxylateSubstituent.Chain
            );
            var beyond = across is [var one, var other] ? (one == oxygen ? other : one) : -1;
            if (
                carbon < 0
                || beyond >= 0 && elements[beyond] == AtomicNumber.Oxygen && adjacency[beyond].Distinct().Count() < 2
                || substituents.Length == 3 && methyl < 0
            )
                continue;
            return (nitrogen, alpha, carbonyl, oxygen, methyl);
        }

        return null;
    }

    /// <summary>The first of the atoms that the test takes, or −1.</summary>
    private static int FirstOf(int[] atoms, Predicate<int> test)
    {
        var index = Array.FindIndex(atoms, test);
        return index < 0 ? -1 : atoms[index];
    }

    /// <summary>
    /// Adds the bond's term: the nitrogen's form alone, or with a methyl on the ring's carbon the sum of its form and
    /// the methyl's, read from the sum's least to its most.
    /// </summary>
    private static void AddAzetidineCarbonylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Nitrogen, int Alpha, int Carbonyl, int Oxygen, int Methyl) bond
    )
    {
        var (nitrogen, alpha, carbonyl, oxygen, methyl) = bond;
        if (methyl < 0)
            AddDihedralForm(strains, coordinates, (nitrogen, alpha, carbonyl, oxygen), AzetidineCarbonyl);
        else
            AddAlphaPairTerm(
                strains,
                coordinates,
                (alpha, carbonyl, nitrogen, methyl, oxygen),
                (AzetidineCarbonyl, AzetidineMethylCarbonyl, AzetidineMethylCarbonylLeast, AzetidineMethylCarbonylMost)
            );
    }
}
