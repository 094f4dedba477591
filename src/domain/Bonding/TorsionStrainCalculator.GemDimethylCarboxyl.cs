using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon that carries two methyls and a chain, as a 2,2-dimethylalkanoic acid's or its esters', as
/// gemfibrozil's and simvastatin's side chain's, against the acid's or ester's carbonyl carbon: a methyl rests
/// eclipsing the carbonyl's oxygen, the chain a little higher there, and the bond reads highest with the chain
/// eclipsing the other oxygen. A tert-butyl group's three alike carbons take the tertiary alkyl term instead.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the chain's carbon to the carbonyl's oxygen: −0.07 cos θ + 0.20 cos 2θ − 0.29 cos 3θ + 0.35 cos 4θ, lowest
    /// near ±127°, highest anti. Shaped on relaxed MMFF94 scans of the C–C(=O) bonds of methyl 2,2-dimethylbutanoate
    /// and 2,2-dimethylbutanoic acid.
    /// </summary>
    private static readonly DihedralForm GemDimethylCarboxyl = new(-0.07, 0.20, -0.29, -0.5805628, 0.91, 0.35);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are two methyls and a tetrahedral carbon that is
    /// not one, against a carbonyl carbon whose other substituent is an oxygen that holds something besides it: the
    /// dihedral from that carbon to the carbonyl's oxygen; else null.
    /// </summary>
    private static (int, int, int, int)? GemDimethylCarboxylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        bool IsMethyl(int atom, int rotor) =>
            kinds[atom] == EndKind.Alkyl
            && adjacency[atom].TrueForAll(next => next == rotor || elements[next] == AtomicNumber.Hydrogen);
        foreach (var (rotor, carbonyl, carbons, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || carbons.Length != 3
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across is not [var first, var second]
            )
                continue;
            var other = first == oxygen ? second : first;
            if (
                elements[other] != AtomicNumber.Oxygen
                || !adjacency[other].Exists(atom => atom != carbonyl)
                || !Array.TrueForAll(carbons, atom => kinds[atom] == EndKind.Alkyl)
            )
                continue;
            var chains = Array.FindAll(carbons, atom => !IsMethyl(atom, rotor));
            if (chains is [var chain])
                return (chain, rotor, carbonyl, oxygen);
        }

        return null;
    }
}
