namespace Tavrel.Domain.Bonding;

/// <summary>
/// A purine nucleoside's glycosidic bond, from the sugar's anomeric carbon to the base's N9, as adenosine's,
/// guanosine's, inosine's and their 2′-deoxy forms', read by χ, the dihedral from the sugar's ring oxygen to the base's
/// C4, the carbon where the five-membered ring meets the six-membered one. MMFF94's torsion terms about the bond span
/// only 0.16 to 0.19 kcal/mol, and a rigid turn's whole field follows whichever form the molecule was built in, syn
/// or anti, so the form follows the bond relaxed, each angle's lowest minimum with the rest of the molecule free:
/// lowest anti (χ near −180°), syn (near 60°) 2.0 to 3.5 kcal/mol higher in a riboside and about as low as anti in a
/// 2′-deoxyriboside, higher where C4 eclipses the ring oxygen (near 0°), and highest a sixth of a turn before anti
/// (near −60°). The sugar is chiral, so the form is not even about any angle and takes sines beside its cosines.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The parts of cos nχ, for n of 1, 2 and 3, in kcal/mol. Shaped on the relaxed scans of nebularine's and
    /// 2′-deoxyinosine's glycosidic bonds.
    /// </summary>
    private static readonly double[] PurineGlycosidicCosines = [2.3, -1.31, 0.34];

    /// <summary>The parts of sin nχ, for n of 1, 2 and 3, shaped with the cosines.</summary>
    private static readonly double[] PurineGlycosidicSines = [-2.54, -2.06, -0.26];

    /// <summary>The form's least over a turn, near χ = −176°.</summary>
    private const double PurineGlycosidicLeast = -3.9798;

    /// <summary>The form's most over a turn, near χ = −53°.</summary>
    private const double PurineGlycosidicMost = 5.5298;

    /// <summary>The most bonds between two atoms of a ring of five that keep off a third of its atoms.</summary>
    private const int FiveRingBonds = 3;

    /// <summary>The most bonds between two atoms of a ring of six that keep off a third of its atoms.</summary>
    private const int SixRingBonds = 4;

    /// <summary>
    /// The dihedral χ (ring oxygen, anomeric carbon, N9, C4) where the bond joins a sugar's anomeric carbon, a
    /// tetrahedral carbon with its ring's oxygen, to a purine's N9: a planar nitrogen with three neighbours and no
    /// double bond of its own, in a ring of five whose atom beside it on one side, C4, is fused to a ring of six; else
    /// null. A pyrrolo- or benzimidazole nucleoside's nitrogen is such a nitrogen too.
    /// </summary>
    private static GlycosidicChi? PurineGlycosidicBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var adjacency = molecule.Adjacency;
        foreach (var (oxygen, carbon, nitrogen, first, second) in GlycosidicBonds(molecule, bond))
            if (
                ClosesRingWithout(adjacency, first, second, nitrogen, FiveRingBonds)
                && new[] { first, second }.Where(atom => IsSixRingFusion(adjacency, atom, nitrogen)).ToArray()
                    is [var fused]
            )
                return new((oxygen, carbon, nitrogen, fused), SugarRingCarbon(molecule, oxygen, carbon, nitrogen));

        return null;
    }

    /// <summary>
    /// Whether the atom, beside the nitrogen in its ring of five, has two other neighbours that close a ring of six
    /// through it, as a purine's C4 has its N3 and C5.
    /// </summary>
    private static bool IsSixRingFusion(IReadOnlyList<List<int>> adjacency, int atom, int nitrogen) =>
        adjacency[atom].Where(other => other != nitrogen).Distinct().ToArray() is [var one, var other]
        && ClosesRingWithout(adjacency, one, other, atom, SixRingBonds)
        && !ClosesRingWithout(adjacency, one, other, atom, FiveRingBonds);

    /// <summary>Adds the purine's χ form, read from its least to its most, a quarter to each of its four atoms.</summary>
    private static void AddPurineGlycosidicTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        GlycosidicChi chi
    ) =>
        AddGlycosidicTerm(
            strains,
            coordinates,
            chi,
            PurineGlycosidicCosines,
            PurineGlycosidicSines,
            PurineGlycosidicLeast,
            PurineGlycosidicMost
        );
}
