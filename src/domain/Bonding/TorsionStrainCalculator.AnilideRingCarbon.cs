namespace Tavrel.Domain.Bonding;

/// <summary>
/// A ring carbon's bond to an N-aryl amide's nitrogen, as fentanyl's piperidin-4-yl or an N-cyclohexyl anilide's CH:
/// the nitrogen is flat, its aryl ring stands across the amide's plane, and the ring carbon's two ring neighbours
/// stagger about the acyl carbon, its hydrogen turned away from it, towards the aryl ring.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from each of the ring carbon's two ring neighbours to the acyl carbon: 0.17 cos θ + 2.81 cos 2θ + 0.75
    /// cos 3θ, the same for both, so that the reading is the same for either hand of the ring. Fitted to relaxed scans of
    /// the MMFF94 force field about the N–CH bond of N-cyclohexyl-N-phenylacetamide.
    /// </summary>
    private static readonly SideChainForm AnilideRingCarbonForm = new(0.17, 2.81, 0.75);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are tetrahedral carbons on one ring with it, against a flat
    /// nitrogen whose other two neighbours are an aromatic carbon and a carbon with a double bond to an oxygen: the
    /// carbon, the nitrogen, its two ring neighbours and the acyl carbon; else null.
    /// </summary>
    private static (int Carbon, int Nitrogen, int First, int Second, int Acyl)? AnilideRingCarbonBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        if (
            SecondaryCarbonOnFlatNitrogen(molecule, bond)
                is not
                (var carbon, var nitrogen, [var first, var second], [var one, var other])
            || !ClosesRingWithout(molecule.Adjacency, first, second, carbon, AnilideRingBonds)
            || AcylAndOther(molecule, one, other) is not var (acyl, aryl)
            || molecule.Kinds[aryl] != EndKind.Aryl
        )
            return null;
        return (carbon, nitrogen, first, second, acyl);
    }

    /// <summary>The most bonds between the ring carbon's two ring neighbours the long way round: an eight-ring's.</summary>
    private const int AnilideRingBonds = 6;

    /// <summary>
    /// Adds the term: the sum of the form over both ring neighbours, read from 0 at the least to 1 at the most that a
    /// whole turn of the bond would reach. A quarter goes to each of the bond's atoms and to the acyl carbon, and a
    /// quarter to the two ring neighbours in equal parts.
    /// </summary>
    private static void AddAnilideRingCarbonTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Nitrogen, int First, int Second, int Acyl) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Nitrogen, bond.Acyl),
            (bond.First, AnilideRingCarbonForm),
            (bond.Second, AnilideRingCarbonForm)
        );
}
