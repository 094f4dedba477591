using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A thioether's bond from its sulfur to a tetrahedral CH that carries a carbonyl's or an alkene's carbon and a
/// tetrahedral carbon, as but-3-en-2-yl methyl sulfide's or a 2-(alkylthio)propanamide's: the sulfur's other carbon
/// rests gauche to the planar group's carbon and is highest where one of the CH's carbons eclipses it, so that the
/// three staggered forms are not alike and the ether term, which reads one branch as another, misses where the bond
/// rests.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>From the planar group's carbon to the sulfur's other carbon: 1.004 cos θ + 1.232 cos 2θ + 0.744 cos 3θ.</summary>
    private static readonly SideChainForm PlanarMethineSulfidePlanar = new(1.004, 1.232, 0.744);

    /// <summary>
    /// From the CH's tetrahedral carbon to the sulfur's other carbon: 0.626 cos θ + 0.715 cos 2θ + 0.744 cos 3θ. The two
    /// forms were shaped together on the relaxed scan of the MMFF94 force field about but-3-en-2-yl methyl sulfide's
    /// CH–S bond, each point minimised with the bond held from several starts that keep the CH's arrangement; the
    /// threefold part, which reads the same from either substituent a third of a turn apart, is shared between them.
    /// </summary>
    private static readonly SideChainForm PlanarMethineSulfideCarbon = new(0.626, 0.715, 0.744);

    /// <summary>
    /// A sulfur with two neighbours and no double bond whose other neighbour is a tetrahedral carbon, against a
    /// tetrahedral carbon whose two heavy substituents beyond the bond are a tetrahedral carbon and a carbon with a
    /// plain double bond to an oxygen, no carboxylate's, or to a carbon: the CH, the sulfur, the sulfur's other carbon,
    /// and the planar and the tetrahedral substituents; else null.
    /// </summary>
    private static (int Methine, int Sulfur, int Beyond, int Planar, int Carbon)? PlanarMethineSulfideBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, _) = molecule;
        foreach (var (methine, sulfur, onMethine, onSulfur) in bond.BothWays)
        {
            if (
                kinds[sulfur] != EndKind.Sulfur
                || kinds[methine] != EndKind.Alkyl
                || onSulfur is not [var beyond]
                || kinds[beyond] != EndKind.Alkyl
                || onMethine is not [var first, var second]
            )
                continue;
            bool IsPlanar(int atom) =>
                kinds[atom] == EndKind.Carbonyl
                    ? !IsCarboxylate(molecule, atom)
                    : elements[atom] == AtomicNumber.Carbon
                        && shapes[atom] == TorsionShape.Planar
                        && kinds[atom] != EndKind.Aryl
                        && partners[atom] >= 0
                        && elements[partners[atom]] == AtomicNumber.Carbon;
            var (planar, carbon) = IsPlanar(first) ? (first, second) : (second, first);
            if (IsPlanar(planar) && kinds[carbon] == EndKind.Alkyl)
                return (methine, sulfur, beyond, planar, carbon);
        }

        return null;
    }

    /// <summary>
    /// Adds the bond's term: a quarter to the CH, the sulfur and the sulfur's other carbon, and a quarter to the CH's
    /// two substituents in equal parts.
    /// </summary>
    private static void AddPlanarMethineSulfideTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        (int Methine, int Sulfur, int Beyond, int Planar, int Carbon) bond
    )
    {
        var (methine, sulfur, beyond, planar, carbon) = bond;
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (methine, sulfur, beyond),
            (planar, PlanarMethineSulfidePlanar),
            (carbon, PlanarMethineSulfideCarbon)
        );
    }
}
