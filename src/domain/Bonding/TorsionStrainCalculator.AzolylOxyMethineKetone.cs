using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tertiary alkyl ketone's bond from its carbonyl carbon to a CH that carries an ether's oxygen and the nitrogen of
/// a five-membered aromatic ring, as triadimefon's or climbazole's: the CH's hydrogen, its smallest substituent,
/// rests eclipsing the tertiary carbon, the oxygen near the carbonyl's oxygen and the ring's nitrogen a quarter of a
/// turn from the tertiary carbon, and the turn reads highest where the ring's nitrogen eclipses the tertiary carbon,
/// lower where the oxygen does. The CH is a stereocentre, so the two substituents' dihedrals to the tertiary carbon are
/// read each with a form of its own, and the hand of the molecule falls out of the reading: its mirror reads the same
/// at the mirrored angle.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>In kcal/mol, from the tertiary carbon to the oxygen: 1.36 cos θ + 0.77 cos 2θ.</summary>
    private const double AzolylOxyKetoneOxygenOnefold = 1.36;

    /// <summary>The oxygen's twofold weight.</summary>
    private const double AzolylOxyKetoneOxygenTwofold = 0.77;

    /// <summary>In kcal/mol, from the tertiary carbon to the ring's nitrogen: 3.24 cos θ + 2.64 cos 2θ.</summary>
    private const double AzolylOxyKetoneNitrogenOnefold = 3.24;

    /// <summary>The ring nitrogen's twofold weight.</summary>
    private const double AzolylOxyKetoneNitrogenTwofold = 2.64;

    /// <summary>The threefold weight, 1.56 cos 3θ from the tertiary carbon to the oxygen.</summary>
    private const double AzolylOxyKetoneThreefold = 1.56;

    /// <summary>
    /// The least and the most of the forms' sum over a turn, the ring's nitrogen standing a third of a turn from the
    /// oxygen, on either side: the mirror that swaps the two sides leaves the range as it is. Shaped together on the
    /// relaxed scans of the MMFF94 force field about the C(=O)–CH bonds of triadimefon and
    /// 3,3-dimethyl-1-phenoxy-1-(imidazol-1-yl)butan-2-one.
    /// </summary>
    private const double AzolylOxyKetoneLeast = -3.4609413;

    /// <inheritdoc cref="AzolylOxyKetoneLeast" />
    private const double AzolylOxyKetoneMost = 6.3754741;

    /// <summary>
    /// A ketone's carbonyl carbon whose other substituent is a tetrahedral carbon with no hydrogen and three
    /// tetrahedral carbons, against a tetrahedral carbon with one hydrogen whose two heavy substituents are an oxygen
    /// with a tetrahedral or an aryl carbon beyond and a nitrogen with three neighbours and no double bond of its own
    /// whose two others are planar atoms of one five-membered ring with it: the dihedrals from the tertiary carbon to
    /// the oxygen and to the ring's nitrogen; else null.
    /// </summary>
    private static ((int, int, int, int) Oxygen, (int, int, int, int) Nitrogen)? AzolylOxyMethineKetoneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbonyl, methine, onCarbonyl, onMethine) in bond.BothWays)
        {
            if (
                kinds[carbonyl] != EndKind.Carbonyl
                || kinds[methine] != EndKind.Alkyl
                || onMethine is not [var first, var second]
                || adjacency[methine].Distinct().Count() != 4
            )
                continue;
            var tertiary = -1;
            foreach (var atom in onCarbonyl)
                if (atom != partners[carbonyl])
                    tertiary = atom;
            var (oxygen, nitrogen) = elements[first] == AtomicNumber.Oxygen ? (first, second) : (second, first);
            if (
                tertiary < 0
                || !IsTertiaryAlkyl(tertiary, carbonyl)
                || !IsEtherOxygen(oxygen)
                || !IsAzoleRingNitrogen(nitrogen)
            )
                continue;
            return ((tertiary, carbonyl, methine, oxygen), (tertiary, carbonyl, methine, nitrogen));
        }

        return null;

        bool IsTertiaryAlkyl(int atom, int carbonyl)
        {
            if (kinds[atom] != EndKind.Alkyl)
                return false;
            var carbons = 0;
            foreach (var neighbour in adjacency[atom].Distinct())
            {
                if (neighbour == carbonyl)
                    continue;
                if (kinds[neighbour] != EndKind.Alkyl)
                    return false;
                carbons++;
            }
            return carbons == 3;
        }

        bool IsEtherOxygen(int atom)
        {
            if (elements[atom] != AtomicNumber.Oxygen)
                return false;
            var beyond = HeavyBeyond(adjacency, elements, atom, -1);
            return beyond.Length == 2
                && adjacency[atom].Distinct().Count() == 2
                && Array.TrueForAll(beyond, other => kinds[other] is EndKind.Alkyl or EndKind.Aryl);
        }

        bool IsAzoleRingNitrogen(int atom)
        {
            if (
                elements[atom] != AtomicNumber.Nitrogen
                || shapes[atom] != TorsionShape.Planar
                || partners[atom] >= 0
                || adjacency[atom].Distinct().Count() != 3
            )
                return false;
            var (ringFirst, ringSecond) = (-1, -1);
            foreach (var neighbour in adjacency[atom].Distinct())
            {
                if (kinds[neighbour] == EndKind.Alkyl || shapes[neighbour] != TorsionShape.Planar)
                    continue;
                if (ringFirst < 0)
                    ringFirst = neighbour;
                else
                    ringSecond = neighbour;
            }
            return ringSecond >= 0 && InFiveRing(molecule, atom, ringFirst, ringSecond);
        }
    }

    /// <summary>
    /// Adds the term, the sum of the two substituents' forms and the threefold part, read from 0 at the least to 1 at the
    /// most over a turn, a quarter each to the carbonyl carbon, the CH and the tertiary carbon, an eighth each to the
    /// oxygen and the ring's nitrogen.
    /// </summary>
    private static void AddAzolylOxyMethineKetoneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int) Oxygen, (int, int, int, int) Nitrogen) bond
    )
    {
        var atOxygen = DihedralRadians(coordinates, bond.Oxygen);
        var atNitrogen = DihedralRadians(coordinates, bond.Nitrogen);
        var sum =
            AzolylOxyKetoneOxygenOnefold * Math.Cos(atOxygen)
            + AzolylOxyKetoneOxygenTwofold * Math.Cos(2 * atOxygen)
            + AzolylOxyKetoneNitrogenOnefold * Math.Cos(atNitrogen)
            + AzolylOxyKetoneNitrogenTwofold * Math.Cos(2 * atNitrogen)
            + AzolylOxyKetoneThreefold * Math.Cos(3 * atOxygen);
        var value =
            (float)Math.Clamp((sum - AzolylOxyKetoneLeast) / (AzolylOxyKetoneMost - AzolylOxyKetoneLeast), 0, 1)
            * ShareOfTerm;
        var (tertiary, carbonyl, methine, oxygen) = bond.Oxygen;
        strains[carbonyl] += value;
        strains[methine] += value;
        AddToPresent(strains, [tertiary], value);
        AddToPresent(strains, [oxygen, bond.Nitrogen.Item4], value / 2);
    }
}
