using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH's bond to the ring carbon of an aromatic ring between an enol's carbon, which carries a hydroxyl, and a
/// lactone's carbonyl carbon, where the CH carries an aryl ring and a tetrahedral carbon, as the 3-substituted
/// 4-hydroxycoumarins' phenprocoumon: the CH's hydrogen stands near the ring's plane, on either side, and its two
/// carbons straddle it, and the bond reads highest with the chain near eclipsing the hydroxyl's carbon and the aryl
/// ring in the plane on the lactone's side. The two substituents are read a third of a turn apart, so the reading tells
/// the CH's two hands apart.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the CH's tetrahedral carbon to the enol's carbon: −0.94 cos θ + 1.91 cos 2θ − 1.59 cos 3θ;
    /// with, from its aryl ring's carbon, −2.97 cos θ + 3.67 cos 2θ. Fitted to relaxed scans of the MMFF94 force field
    /// about the CH–C3 bonds of 4-hydroxy-3-(1-phenylethyl)coumarin and 4-hydroxy-3-(1-phenylbutyl)coumarin.
    /// </summary>
    private static readonly SideChainForm HydroxycoumarinAlkyl = new(-0.94, 1.91, -1.59);

    private static readonly SideChainForm HydroxycoumarinAryl = new(-2.97, 3.67, 0);

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents are a tetrahedral carbon and an aromatic carbon, against an
    /// aromatic carbon whose two ring neighbours are an aromatic carbon that carries a hydroxyl and a carbon with a
    /// double bond to an oxygen: the CH, the ring's carbon, the enol's carbon and the two substituents; else null.
    /// </summary>
    private static (int Carbon, int Ring, int Enol, int Alkyl, int Aryl)? HydroxycoumarinMethineBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, ring, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || kinds[ring] != EndKind.Aryl
                || substituents is not [var first, var second]
                || across is not [var one, var other]
            )
                continue;
            var (alkyl, aryl) = kinds[first] == EndKind.Alkyl ? (first, second) : (second, first);
            var (lactone, enol) = kinds[one] == EndKind.Carbonyl ? (one, other) : (other, one);
            if (
                kinds[alkyl] == EndKind.Alkyl
                && kinds[aryl] == EndKind.Aryl
                && kinds[lactone] == EndKind.Carbonyl
                && elements[partners[lactone]] == AtomicNumber.Oxygen
                && kinds[enol] == EndKind.Aryl
                && adjacency[enol].Exists(atom => IsHydroxyl(atom))
            )
                return (carbon, ring, enol, alkyl, aryl);
        }

        return null;

        bool IsHydroxyl(int atom) =>
            elements[atom] == AtomicNumber.Oxygen
            && adjacency[atom].Distinct().ToArray() is [_, _] around
            && Array.Exists(around, next => elements[next] == AtomicNumber.Hydrogen);
    }

    /// <summary>Adds the term, from each of the CH's two substituents to the enol's carbon.</summary>
    private static void AddHydroxycoumarinMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Ring, int Enol, int Alkyl, int Aryl) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Ring, bond.Enol),
            (bond.Alkyl, HydroxycoumarinAlkyl),
            (bond.Aryl, HydroxycoumarinAryl)
        );
}
