using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cumyl carbon's bond to a thioether's sulfur, as 2-phenylpropan-2-yl ethyl sulfide's: a quaternary carbon that
/// carries two methyls and an aryl ring, against a sulfur whose other neighbour is a tetrahedral carbon. The sulfur's
/// carbon rests staggered anti to one methyl or the other, the ring gauche to it, higher anti to the ring, and highest
/// eclipsing a methyl; read from the two methyls alone, which place the ring, the bond reads so.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From each of the cumyl carbon's methyls to the sulfur's other carbon: 0.683 cos θ − 0.187 cos 2θ + 0.900 cos 3θ,
    /// the two summed. Fitted to the relaxed scans of the MMFF94 force field about the C–S bonds of cumyl methyl
    /// sulfide and cumyl ethyl sulfide.
    /// </summary>
    private static readonly SideChainForm CumylSulfideMethyl = new(0.683, -0.187, 0.9);

    /// <summary>
    /// A tetrahedral carbon whose three heavy substituents are two methyls and an aryl ring's carbon, against a sulfur
    /// with two neighbours and no double bond whose other neighbour is a tetrahedral carbon: the carbon, the sulfur,
    /// the sulfur's carbon and the two methyls; else null.
    /// </summary>
    private static (int Carbon, int Sulfur, int Beyond, int First, int Second)? CumylSulfideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, sulfur, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || kinds[sulfur] != EndKind.Sulfur
                || partners[sulfur] >= 0
                || across is not [var beyond]
                || kinds[beyond] != EndKind.Alkyl
                || substituents.Length != 3
                || substituents.Count(atom => kinds[atom] == EndKind.Aryl) != 1
            )
                continue;
            var (first, second) = (-1, -1);
            foreach (var atom in substituents)
            {
                if (kinds[atom] == EndKind.Aryl)
                    continue;
                if (!IsMethyl(atom))
                    return null;
                (first, second) = first < 0 ? (atom, -1) : (first, atom);
            }

            return (carbon, sulfur, beyond, first, second);

            bool IsMethyl(int atom) =>
                kinds[atom] == EndKind.Alkyl
                && adjacency[atom].Distinct().All(next => next == carbon || elements[next] == AtomicNumber.Hydrogen);
        }

        return null;
    }

    /// <summary>Adds the bond's term, from each of the two methyls to the sulfur's carbon.</summary>
    private static void AddCumylSulfideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Carbon, int Sulfur, int Beyond, int First, int Second) bond
    ) =>
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (bond.Carbon, bond.Sulfur, bond.Beyond),
            (bond.First, CumylSulfideMethyl),
            (bond.Second, CumylSulfideMethyl)
        );
}
