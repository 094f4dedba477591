using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CF2 or CHF2 group's bond to a carbon that carries an oxygen, as a 2,2-difluoroethanol's, a 2,2-difluoroalkyl
/// ether's or ester's or a 1,1-difluoroalkan-2-ol's: the oxygen rests gauche to both fluorines, anti to the group's hydrogen or
/// carbon, and eclipsing either fluorine is the highest, some three times eclipsing the third substituent, where a
/// threefold term reads every staggered and every eclipsed form alike.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the oxygen to each fluorine: 0.56 cos θ + 1.62 cos 2θ + 0.68 cos 3θ.</summary>
    private static readonly SideChainForm DifluoroOxygen = new(0.56, 1.62, 0.68);

    /// <summary>From the carbinol's carbon, where it carries one, to each fluorine: 0.51 cos θ + 0.67 cos 2θ + 0.45 cos 3θ.</summary>
    private static readonly SideChainForm DifluoroCarbon = new(0.51, 0.67, 0.45);

    /// <summary>
    /// The bond's carbon that carries the oxygen, the CF2's carbon, the oxygen, the carbinol's other carbon or −1, and
    /// the two fluorines. The forms were shaped together on the MMFF94 torsion terms about the CH2–C bonds of
    /// 2,2-difluoroethanol and 2,2-difluoropropan-1-ol and the CH–C bond of 3,3-difluorobutan-2-ol; their sum is read
    /// from 0 at its least to 1 at its most over a whole turn.
    /// </summary>
    private readonly record struct DifluoroCarbinol(
        int Carbinol,
        int Difluoro,
        int Oxygen,
        int Carbon,
        int FirstFluorine,
        int SecondFluorine
    );

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are two fluorines and no more than one
    /// tetrahedral carbon, against a tetrahedral carbon whose heavy substituents beyond are an oxygen with no more
    /// than a hydrogen, a tetrahedral carbon, an aromatic one or an ester's carbonyl carbon besides, and no more than one
    /// tetrahedral carbon; else null.
    /// </summary>
    private static DifluoroCarbinol? DifluoroCarbinolBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbinol, difluoro, onCarbinol, onDifluoro) in bond.BothWays)
        {
            if (kinds[carbinol] != EndKind.Alkyl || kinds[difluoro] != EndKind.Alkyl)
                continue;
            var (first, second, fluorines, others, alkyl) = (-1, -1, 0, 0, true);
            foreach (var atom in onDifluoro)
                if (elements[atom] == AtomicNumber.Fluorine)
                    (first, second, fluorines) = fluorines == 0 ? (atom, second, 1) : (first, atom, fluorines + 1);
                else
                    (others, alkyl) = (others + 1, alkyl && kinds[atom] == EndKind.Alkyl);
            if (fluorines != 2 || others > 1 || !alkyl)
                continue;
            var (oxygen, carbon) = onCarbinol switch
            {
                [var only] => (only, -1),
                [var one, var other] => elements[one] == AtomicNumber.Oxygen ? (one, other) : (other, one),
                _ => (-1, -1),
            };
            if (
                oxygen < 0
                || elements[oxygen] != AtomicNumber.Oxygen
                || (carbon >= 0 && kinds[carbon] != EndKind.Alkyl)
            )
                continue;
            var plain = adjacency[oxygen].Distinct().Count() <= 2;
            foreach (var next in adjacency[oxygen])
                plain &=
                    next == carbinol
                    || elements[next] == AtomicNumber.Hydrogen
                    || kinds[next] is EndKind.Alkyl or EndKind.Carbonyl or EndKind.Aryl;
            if (plain)
                return new DifluoroCarbinol(carbinol, difluoro, oxygen, carbon, first, second);
        }

        return null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to each of its carbons, and the other half to the oxygen, the fluorines and the
    /// carbinol's carbon in equal parts.
    /// </summary>
    private static void AddDifluoroCarbinolTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        DifluoroCarbinol bond
    )
    {
        var (carbinol, difluoro, oxygen, carbon, first, second) = bond;
        var count = carbon < 0 ? 2 : 4;
        Span<double> angles = stackalloc double[4];
        angles[0] = DihedralRadians(coordinates, (oxygen, carbinol, difluoro, first));
        angles[1] = DihedralRadians(coordinates, (oxygen, carbinol, difluoro, second));
        if (carbon >= 0)
        {
            angles[2] = DihedralRadians(coordinates, (carbon, carbinol, difluoro, first));
            angles[3] = DihedralRadians(coordinates, (carbon, carbinol, difluoro, second));
        }

        ReadOnlySpan<SideChainForm> forms = [DifluoroOxygen, DifluoroOxygen, DifluoroCarbon, DifluoroCarbon];
        if (carbon < 0)
            AddFormsTerm(strains, angles[..count], forms[..count], (carbinol, difluoro), [oxygen, first, second]);
        else
            AddFormsTerm(
                strains,
                angles[..count],
                forms[..count],
                (carbinol, difluoro),
                [oxygen, carbon, first, second]
            );
    }
}
