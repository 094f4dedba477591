using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A thioether's bond from its sulfur to a tetrahedral CH that carries a carbonyl's or an alkene's carbon and a
/// tetrahedral carbon, as but-3-en-2-yl methyl sulfide's or a 2-(alkylthio)propanamide's: the sulfur's other carbon
/// rests gauche to the planar group's carbon and is highest where one of the CH's carbons eclipses it, so that the
/// three staggered forms are not alike and the ether term, which reads one branch as another, misses where the bond
/// rests. An ester's, an acid's or a ketone's carbonyl, whose oxygen turns aside as the bond turns, leaves the
/// sulfur's carbon as low anti to the CH's carbon as gauche to it, and takes forms of its own, as does a tertiary
/// amide's, whose N-alkyl groups crowd the sulfur's carbon; so does an aryl ring on
/// the CH, as 1-phenylethyl methyl sulfide's, whose plane lets the sulfur's carbon rest gauche between the ring and the
/// hydrogen, and an amide's carbonyl beside such a ring, as 2-methylthio-2-phenylacetamide's. An ethyl's CH2 on such a
/// sulfur rests anti to the CH and takes a form of its own.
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

    /// <summary>
    /// From a tertiary amide's carbonyl carbon on the CH to the sulfur's other carbon: −1.329 cos θ + 0.524 cos 2θ +
    /// 0.722 cos 3θ. The amide's N-alkyl groups crowd the CH's other staggered forms, so that the sulfur's carbon rests
    /// anti to the CH's hydrogen, between the carbonyl and the CH's carbon, and some 3 kcal/mol above that elsewhere.
    /// </summary>
    private static readonly SideChainForm TertiaryAmideMethineSulfideCarbonyl = new(-1.329, 0.524, 0.722);

    /// <summary>
    /// From the CH's tetrahedral carbon, beside a tertiary amide, to the sulfur's other carbon: −1.679 cos θ + 1.394
    /// cos 2θ + 0.722 cos 3θ. The two were shaped together, as the forms above, on the relaxed scan of
    /// N,N-dimethyl-2-(methylthio)propanamide's CH–S bond.
    /// </summary>
    private static readonly SideChainForm TertiaryAmideMethineSulfideCarbon = new(-1.679, 1.394, 0.722);

    /// <summary>
    /// From an aryl ring's carbon on the CH to the sulfur's other carbon: 0.339 cos θ + 0.637 cos 2θ + 0.682 cos 3θ.
    /// </summary>
    private static readonly SideChainForm PlanarMethineSulfideAryl = new(0.339, 0.637, 0.682);

    /// <summary>
    /// From the CH's tetrahedral carbon, beside an aryl ring, to the sulfur's other carbon: 0.878 cos θ + 0.551 cos 2θ
    /// + 0.682 cos 3θ. The two were shaped together, as the forms above, on the relaxed scan of 1-phenylethyl methyl
    /// sulfide's CH–S bond.
    /// </summary>
    private static readonly SideChainForm PlanarMethineSulfideArylCarbon = new(0.878, 0.551, 0.682);

    /// <summary>
    /// From an amide's or an aldehyde's carbonyl carbon on the CH, beside an aryl ring, to the sulfur's other carbon:
    /// 1.229 cos θ + 0.562 cos 2θ + 0.768 cos 3θ.
    /// </summary>
    private static readonly SideChainForm ArylMethineSulfideCarbonyl = new(1.229, 0.562, 0.768);

    /// <summary>
    /// From the aryl ring's carbon beside such a carbonyl to the sulfur's other carbon: 0.629 cos θ + 0.589 cos 2θ +
    /// 0.768 cos 3θ. The two were shaped together, as the forms above, on the relaxed scan of
    /// 2-methylthio-2-(4-methylphenyl)acetamide's CH–S bond.
    /// </summary>
    private static readonly SideChainForm ArylMethineSulfideAryl = new(0.629, 0.589, 0.768);

    /// <summary>
    /// From a CH2's one carbon, across its bond to such a sulfur, to the CH beyond: 1.451 cos θ + 0.808 cos 2θ + 1.044
    /// cos 3θ, lowest anti and highest syn. Shaped on the relaxed scans of the S–CH2 bonds of methyl
    /// 2-(ethylthio)propanoate and 2-ethylthio-2-phenylacetamide. The ether term that such a bond took read the CH's
    /// groups against the CH2's carbon as a rigid turn of either bond brings them together, which the molecule takes
    /// away by turning the other bond, and so disturbed the reading of the CH–S bond too.
    /// </summary>
    private static readonly SideChainForm MethineSulfideMethylene = new(1.451, 0.808, 1.044);

    /// <summary>The CH, the sulfur and its other carbon, and the CH's two substituents, each with its form.</summary>
    private readonly record struct PlanarMethineSulfide(
        int Methine,
        int Sulfur,
        int Beyond,
        (int Atom, SideChainForm Form) First,
        (int Atom, SideChainForm Form) Second
    );

    /// <summary>
    /// A tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, as an ethyl's CH2, against a sulfur
    /// with two neighbours and no double bond whose other neighbour is a CH that <see cref="MethineFormsBesideSulfur" />
    /// gives forms: the dihedral from the CH2's carbon to that CH; else null.
    /// </summary>
    private static (int, int, int, int)? MethineSulfideMethyleneDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methylene, sulfur, onMethylene, onSulfur) in bond.BothWays)
        {
            if (
                kinds[methylene] != EndKind.Alkyl
                || onMethylene is not [var carbon]
                || kinds[carbon] != EndKind.Alkyl
                || kinds[sulfur] != EndKind.Sulfur
                || onSulfur is not [var methine]
            )
                continue;
            int[] beyond =
            [
                .. adjacency[methine]
                    .Where(atom => atom != sulfur && elements[atom] != AtomicNumber.Hydrogen)
                    .Distinct(),
            ];
            if (MethineFormsBesideSulfur(molecule, methine, beyond) is not null)
                return (carbon, methylene, sulfur, methine);
        }

        return null;
    }

    /// <summary>How a substituent of the CH turns against the sulfur's carbon.</summary>
    private enum MethineSubstituent
    {
        Other,
        Alkyl,
        Aryl,

        /// <summary>An alkene's carbon, or an amide's or an aldehyde's carbonyl carbon.</summary>
        Planar,

        /// <summary>An ester's, an acid's or a ketone's carbonyl carbon.</summary>
        Acyl,

        /// <summary>A tertiary amide's carbonyl carbon, whose nitrogen carries two carbons.</summary>
        TertiaryAmide,
    }

    /// <summary>
    /// A sulfur with two neighbours and no double bond whose other neighbour is a tetrahedral carbon, against a
    /// tetrahedral carbon whose two heavy substituents beyond the bond are a tetrahedral carbon and a carbon with a
    /// plain double bond to an oxygen, no carboxylate's, or to a carbon, or a tetrahedral carbon and an aryl ring's
    /// carbon: the CH, the sulfur, the sulfur's other carbon, and the CH's two substituents with their forms; else
    /// null. An acyl carbon whose other neighbour is an oxygen or a carbon, as an ester's, an acid's or a ketone's,
    /// takes forms of its own, as an amide's or an aldehyde's does not.
    /// </summary>
    private static PlanarMethineSulfide? PlanarMethineSulfideBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var kinds = molecule.Kinds;
        foreach (var (methine, sulfur, onMethine, onSulfur) in bond.BothWays)
            if (
                kinds[sulfur] == EndKind.Sulfur
                && onSulfur is [var beyond]
                && kinds[beyond] == EndKind.Alkyl
                && MethineFormsBesideSulfur(molecule, methine, onMethine) is var (first, second)
            )
                return new PlanarMethineSulfide(methine, sulfur, beyond, first, second);

        return null;
    }

    /// <summary>
    /// A tetrahedral carbon whose two heavy substituents, <paramref name="substituents" />, are a tetrahedral carbon
    /// and a planar carbon, an acyl carbon or an aryl ring's carbon, or an amide's or an aldehyde's carbonyl carbon and
    /// an aryl ring's carbon: each substituent with its form against the sulfur's other carbon; else null.
    /// </summary>
    private static ((int, SideChainForm), (int, SideChainForm))? MethineFormsBesideSulfur(
        PerceivedMolecule molecule,
        int methine,
        int[] substituents
    )
    {
        if (molecule.Kinds[methine] != EndKind.Alkyl || substituents is not [var first, var second])
            return null;
        var (one, other) = (
            MethineSubstituentOf(molecule, methine, first),
            MethineSubstituentOf(molecule, methine, second)
        );
        if (one is MethineSubstituent.Alkyl or MethineSubstituent.Aryl)
            (first, second, one, other) = (second, first, other, one);
        (SideChainForm, SideChainForm)? forms = (one, other) switch
        {
            (MethineSubstituent.Planar, MethineSubstituent.Alkyl) => (
                PlanarMethineSulfidePlanar,
                PlanarMethineSulfideCarbon
            ),
            (MethineSubstituent.Acyl, MethineSubstituent.Alkyl) => (
                PlanarMethineSulfideAcyl,
                PlanarMethineSulfideAcylCarbon
            ),
            (MethineSubstituent.TertiaryAmide, MethineSubstituent.Alkyl) => (
                TertiaryAmideMethineSulfideCarbonyl,
                TertiaryAmideMethineSulfideCarbon
            ),
            (MethineSubstituent.Aryl, MethineSubstituent.Alkyl) => (
                PlanarMethineSulfideAryl,
                PlanarMethineSulfideArylCarbon
            ),
            (MethineSubstituent.Planar, MethineSubstituent.Aryl) when molecule.Kinds[first] == EndKind.Carbonyl => (
                ArylMethineSulfideCarbonyl,
                ArylMethineSulfideAryl
            ),
            _ => null,
        };
        return forms is var (firstForm, secondForm) ? ((first, firstForm), (second, secondForm)) : null;
    }

    /// <summary>What the substituent of the CH is, as <see cref="MethineSubstituent" /> tells them apart.</summary>
    private static MethineSubstituent MethineSubstituentOf(PerceivedMolecule molecule, int methine, int atom)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        return kinds[atom] switch
        {
            EndKind.Alkyl => MethineSubstituent.Alkyl,
            EndKind.Aryl => MethineSubstituent.Aryl,
            EndKind.Carbonyl when IsCarboxylate(molecule, atom) => MethineSubstituent.Other,
            EndKind.Carbonyl
                when adjacency[atom]
                    .Exists(neighbour =>
                        elements[neighbour] == AtomicNumber.Nitrogen
                        && adjacency[neighbour].Distinct().Count() == 3
                        && HeavyNeighbours(molecule, neighbour) == 3
                    ) => MethineSubstituent.TertiaryAmide,
            EndKind.Carbonyl => adjacency[atom]
                .Exists(neighbour =>
                    neighbour != methine
                    && neighbour != partners[atom]
                    && (elements[neighbour] == AtomicNumber.Carbon || elements[neighbour] == AtomicNumber.Oxygen)
                )
                ? MethineSubstituent.Acyl
                : MethineSubstituent.Planar,
            _ when elements[atom] == AtomicNumber.Carbon
                    && shapes[atom] == TorsionShape.Planar
                    && partners[atom] >= 0
                    && elements[partners[atom]] == AtomicNumber.Carbon => MethineSubstituent.Planar,
            _ => MethineSubstituent.Other,
        };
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
        var (methine, sulfur, beyond, first, second) = bond;
        AddSubstituentPairTerm(strains, coordinates, (methine, sulfur, beyond), first, second);
    }
}
