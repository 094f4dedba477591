using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries an oxygen and a tetrahedral carbon besides a hydrogen, against a ketone's carbonyl
/// carbon whose other substituent is a tetrahedral carbon, as acetoin's, a ketose's C2–C3 or an α-hydroxy ketone's:
/// the oxygen rests syn to the carbonyl's oxygen, as a CH2's does, and the carbon on the same end, which eclipses the
/// carbonyl's oxygen most willingly of the two, moves the highest point of the turn and the level of its anti form,
/// so the bond is read from both of its substituents to the carbonyl's oxygen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen to the carbonyl's oxygen: −0.57 cos θ − 1.02 cos 2θ − 0.69 cos 3θ.</summary>
    private static readonly SideChainForm OxyMethineKetoneOxygen = new(-0.57, -1.02, -0.69);

    /// <summary>From the carbon to the carbonyl's oxygen: −0.02 cos θ − 0.75 cos 2θ + 0.13 cos 3θ.</summary>
    private static readonly SideChainForm OxyMethineKetoneCarbon = new(-0.02, -0.75, 0.13);

    /// <summary>
    /// The tetrahedral carbon, its oxygen and its carbon, the carbonyl's carbon and its oxygen. The two forms were
    /// shaped together on the MMFF94 torsion terms about the CH–C(=O) bonds of (R)-acetoin and (R)-3-hydroxypentan-2-one;
    /// the terms of the dihedrals to the ketone's other carbon, which stands opposite the carbonyl's oxygen, and the
    /// hydrogens' own terms are folded into them. The sum is read from 0 at its least to 1 at its most over a turn.
    /// </summary>
    private readonly record struct OxyMethineKetone(
        int Methine,
        int Oxygen,
        int Carbon,
        int Carbonyl,
        int CarbonylOxygen
    );

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents beyond the bond are an oxygen with no more than a hydrogen, a
    /// tetrahedral carbon or an aromatic one besides, as a hydroxyl's or an ether's, and a tetrahedral carbon, against
    /// a carbon whose double bond is to an oxygen and whose other end is a tetrahedral carbon; else null.
    /// </summary>
    private static OxyMethineKetone? OxyMethineKetoneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (methine, carbonyl, onMethine, across) in bond.BothWays)
        {
            if (
                kinds[methine] != EndKind.Alkyl
                || onMethine is not [var first, var second]
                || !IsCarbonylBeside(molecule, carbonyl, across, AtomicNumber.Carbon)
                || kinds[across[0] == partners[carbonyl] ? across[1] : across[0]] != EndKind.Alkyl
            )
                continue;
            var (oxygen, carbon) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (elements[oxygen] != AtomicNumber.Oxygen || kinds[carbon] != EndKind.Alkyl)
                continue;
            var plain = adjacency[oxygen].Distinct().Count() <= 2;
            foreach (var next in adjacency[oxygen])
                plain &=
                    next == methine
                    || elements[next] == AtomicNumber.Hydrogen
                    || kinds[next] is EndKind.Alkyl or EndKind.Aryl;
            if (plain)
                return new OxyMethineKetone(methine, oxygen, carbon, carbonyl, partners[carbonyl]);
        }

        return null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to each of its carbons, and the other half to the oxygen, the carbon and the
    /// carbonyl's oxygen in equal parts.
    /// </summary>
    private static void AddOxyMethineKetoneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        OxyMethineKetone bond
    )
    {
        var (methine, oxygen, carbon, carbonyl, carbonylOxygen) = bond;
        ReadOnlySpan<double> angles =
        [
            DihedralRadians(coordinates, (oxygen, methine, carbonyl, carbonylOxygen)),
            DihedralRadians(coordinates, (carbon, methine, carbonyl, carbonylOxygen)),
        ];
        ReadOnlySpan<SideChainForm> forms = [OxyMethineKetoneOxygen, OxyMethineKetoneCarbon];
        AddFormsTerm(strains, angles, forms, (methine, carbonyl), [oxygen, carbon, carbonylOxygen]);
    }
}
