using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A thioether's bond from its sulfur to a tetrahedral CH that carries a carbonyl's or an alkene's carbon and a
/// tetrahedral carbon, as but-3-en-2-yl methyl sulfide's or a 2-(alkylthio)propanamide's: the sulfur's other carbon
/// rests gauche to the planar group's carbon and is highest where one of the CH's carbons eclipses it, so that the
/// three staggered forms are not alike and the ether term, which reads one branch as another, misses where the bond
/// rests. An ester's, an acid's or a ketone's carbonyl, whose oxygen turns aside as the bond turns, leaves the
/// sulfur's carbon as low anti to the CH's carbon as gauche to it, and takes forms of its own.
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
    /// From an ester's, an acid's or a ketone's carbonyl carbon to the sulfur's other carbon: −0.288 cos θ + 0.952
    /// cos 2θ + 0.726 cos 3θ. Its oxygen, which turns with the bond beside it, leaves the onefold part to the CH's
    /// carbon's side.
    /// </summary>
    private static readonly SideChainForm PlanarMethineSulfideAcyl = new(-0.288, 0.952, 0.726);

    /// <summary>
    /// From the CH's tetrahedral carbon, beside such a carbonyl, to the sulfur's other carbon: −0.049 cos θ + 0.790
    /// cos 2θ + 0.726 cos 3θ. The two were shaped together, as the forms above, on the relaxed scans of methyl
    /// 2-(methylthio)propanoate's and 3-(methylthio)butan-2-one's CH–S bonds.
    /// </summary>
    private static readonly SideChainForm PlanarMethineSulfideAcylCarbon = new(-0.049, 0.790, 0.726);

    /// <summary>The CH, the sulfur and its other carbon, the CH's planar and tetrahedral carbons, and which forms they take.</summary>
    private readonly record struct PlanarMethineSulfide(
        int Methine,
        int Sulfur,
        int Beyond,
        int Planar,
        int Carbon,
        bool Acyl
    );

    /// <summary>
    /// A sulfur with two neighbours and no double bond whose other neighbour is a tetrahedral carbon, against a
    /// tetrahedral carbon whose two heavy substituents beyond the bond are a tetrahedral carbon and a carbon with a
    /// plain double bond to an oxygen, no carboxylate's, or to a carbon: the CH, the sulfur, the sulfur's other carbon,
    /// the planar and the tetrahedral substituents, and whether the planar carbon is an acyl carbon whose other
    /// neighbour is an oxygen or a carbon, as an ester's, an acid's or a ketone's, not an amide's or an aldehyde's;
    /// else null.
    /// </summary>
    private static PlanarMethineSulfide? PlanarMethineSulfideBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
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
            if (!IsPlanar(planar) || kinds[carbon] != EndKind.Alkyl)
                continue;
            var acyl =
                kinds[planar] == EndKind.Carbonyl
                && adjacency[planar]
                    .Exists(atom =>
                        atom != methine
                        && atom != partners[planar]
                        && (elements[atom] == AtomicNumber.Carbon || elements[atom] == AtomicNumber.Oxygen)
                    );
            return new PlanarMethineSulfide(methine, sulfur, beyond, planar, carbon, acyl);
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
        PlanarMethineSulfide bond
    )
    {
        var (methine, sulfur, beyond, planar, carbon, acyl) = bond;
        AddSubstituentPairTerm(
            strains,
            coordinates,
            (methine, sulfur, beyond),
            (planar, acyl ? PlanarMethineSulfideAcyl : PlanarMethineSulfidePlanar),
            (carbon, acyl ? PlanarMethineSulfideAcylCarbon : PlanarMethineSulfideCarbon)
        );
    }
}
