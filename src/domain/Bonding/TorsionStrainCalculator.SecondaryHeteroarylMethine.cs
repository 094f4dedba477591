using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH that carries one tetrahedral carbon and one fluorine, chlorine, bromine, hydroxyl, amino, alkylamino or alkyl
/// ether's oxygen, against a five-membered aromatic ring's carbon, as a 1-(2-thienyl)ethyl chloride's, a
/// 1-(3-thienyl)ethanol's, a 1-(1-methylindol-3-yl)ethanol's, an N-methyl-1-(2-thienyl)ethylamine's or a
/// 2-(1-methoxyethyl)thiophene's. MMFF94 gives such a bond no torsion terms; where it rests is decided by the two heavy
/// substituents meeting the ring's atoms beside the bond, which the ring's wide angles there leave softer than a
/// benzene's: the CH's hydrogen eclipses one ring atom and the carbon and the heteroatom straddle the other, each kept
/// from the more crowded one. Each of the two substituents meets each of the two ring atoms as w ((1 + cos θ) / 2)³,
/// steep only near syn, with w by the substituent and the ring atom (<see cref="SecondaryHeteroarylMethineWeights" />,
/// and <see cref="SecondaryHeteroarylEtherWeights" />, <see cref="SecondaryHeteroarylAmineWeights" />,
/// <see cref="SecondaryHeteroarylHydroxylWeights" />, <see cref="SecondaryHeteroarylPrimaryAmineWeights" /> or
/// <see cref="SecondaryHeteroarylFluorineWeights" /> where the heteroatom is an ether's oxygen, a secondary amine's
/// nitrogen, a hydroxyl, an NH2 or a fluorine); a hydroxyl's CH beside a substituted ring nitrogen adds
/// <see cref="SecondaryHeteroarylHydroxylStagger" /> cos 3θ about the bond from the hydroxyl to that nitrogen; their sum is read from its
/// least over a turn to its most. A hydroxyl's or an amine's hydrogen reaches for a ring oxygen or a ring nitrogen's lone pair beside the
/// bond, which this sum does not tell: such a bond is left to the benzylic term, but for a hydroxyl or an NH2 beside
/// an isoxazole's oxygen, which its nitrogen leaves too poor in lone pairs to take the hydrogen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A ring atom beside the bond, as the substituents meet it: one that carries a hydrogen, a nitrogen with two
    /// neighbours, an oxygen, a sulfur, a carbon with three heavy neighbours, one that carries a hydrogen beside a
    /// nitrogen with two neighbours, as a pyrazole's C3 or a thiazole's C4, and a nitrogen with three heavy neighbours,
    /// as an N-methylimidazole's N1, one that carries a hydrogen beside the ring's oxygen, as a furan's C2 or an
    /// isoxazole's C5, and an oxygen beside a nitrogen with two neighbours, as an isoxazole's O1.
    /// </summary>
    private enum HeteroarylRingSide
    {
        Open,
        LonePair,
        Oxygen,
        Sulfur,
        Crowded,
        OpenBesideLonePair,
        SubstitutedNitrogen,
        OpenBesideOxygen,
        OxygenBesideLonePair,
    }

    /// <summary>
    /// The weight w of each pair, the carbon's against each ring side, then the heteroatom's, in the order of
    /// <see cref="HeteroarylRingSide" />. Shaped on the relaxed scans about the CH–C bonds of the 1-chloroethyl groups
    /// of 1-methylimidazol-2-yl, 1-methylpyrazol-5-yl, oxazol-2-yl, furan-2-yl, 1-methylpyrrol-3-yl,
    /// 9-methylpurin-8-yl and thiophen-2-yl; a hydrogen-bearing ring atom beside a ring nitrogen weighs as any other,
    /// and a substituted ring nitrogen as a ring carbon with three heavy neighbours; one beside a ring oxygen weighs as
    /// any other, and an oxygen beside a ring nitrogen as any other ring oxygen.
    /// </summary>
    private static readonly double[,] SecondaryHeteroarylMethineWeights =
    {
        { 0.35, 0.25, 0.35, 0.5, 1, 0.35, 1, 0.35, 0.35 },
        { 0.35, 0.7, 0.7, 0.85, 0.7, 0.35, 0.7, 0.35, 0.7 },
    };

    /// <summary>
    /// The weights of a CH whose heteroatom is an ether's oxygen with a tetrahedral carbon beyond, as a
    /// 1-methoxyethyl group's, the carbon's row then the oxygen's, in the same order: the ether's oxygen meets a ring
    /// oxygen's or nitrogen's lone pair, or a sulfur, far harder than a ring atom with a hydrogen or a substituent, and
    /// the CH's carbon meets every ring atom more alike than beside a halogen or a hydroxyl. Shaped on the
    /// relaxed scans about the CH–C bonds of the 1-methoxyethyl groups of furan's C2 and C3, thiophene's C2,
    /// 1-methylpyrazole's C5, thiazole's C4 and 1-methylindole's C3; a substituted ring nitrogen, which holds the
    /// CH's carbon off far harder and lets the oxygen lie over its substituent, on 1-methylimidazole's C2 and C5; a
    /// ring atom with a hydrogen beside the ring's oxygen weighs as any other, and an oxygen beside a ring nitrogen as
    /// any other ring oxygen.
    /// </summary>
    private static readonly double[,] SecondaryHeteroarylEtherWeights =
    {
        { 0.45, 0.88, 0.82, 0.66, 0.7, 0.45, 0.97, 0.45, 0.82 },
        { 0.15, 0.93, 0.88, 0.51, 0.2, 0.15, 0, 0.15, 0.88 },
    };

    /// <summary>
    /// The weights of a CH whose heteroatom is a secondary amine's nitrogen with a tetrahedral carbon beyond, as a
    /// 1-(methylamino)ethyl group's, the carbon's row then the nitrogen's, in the same order; the amine's hydrogen
    /// leaves a bond beside a ring oxygen or two-neighbour nitrogen to the benzylic term, so those three columns are
    /// never read; a substituted ring nitrogen weighs as a ring carbon with three heavy neighbours, and a ring atom with a
    /// hydrogen beside the ring's oxygen as any other with a hydrogen. Shaped on the relaxed scans
    /// about the CH–C bonds of the 1-(methylamino)ethyl groups of furan's C3,
    /// thiophene's C2, thiazole's C5, 1-methylpyrrole's C2 and 1-methylindole's C3.
    /// </summary>
    private static readonly double[,] SecondaryHeteroarylAmineWeights =
    {
        { 0.5, 0, 0, 0.69, 0.93, 0.5, 0.93, 0.5, 0 },
        { 0.43, 0, 0, 0.55, 0.69, 0.43, 0.69, 0.43, 0 },
    };

    /// <summary>
    /// The weights of a CH whose heteroatom is a hydroxyl, as a 1-hydroxyethyl group's, the carbon's row then the
    /// oxygen's, in the same order: both meet a sulfur hardest, and the hydroxyl meets a ring atom with three heavy
    /// neighbours far softer than the chlorine does. Its hydrogen leaves a
    /// bond beside a ring oxygen other than an isoxazole's, or a two-neighbour nitrogen, to the benzylic term, so those
    /// two columns are never read. A ring atom with a hydrogen beside the ring's oxygen brings that oxygen's lone pairs near the CH's substituents,
    /// which meet it harder than one with a hydrogen elsewhere, the hydroxyl most, as beside a two-neighbour nitrogen,
    /// so that an isoxazol-4-yl's or a furan-3-yl's group rests with its hydroxyl turned from that side. An
    /// isoxazole's oxygen, whose lone pairs its nitrogen draws in, takes no hydrogen from the hydroxyl, where a
    /// furan's does, but meets its oxygen hardest of all: an isoxazol-5-yl's group rests with the hydroxyl over the ring's CH
    /// and the CH's hydrogen toward the ring's oxygen. Shaped on the relaxed scans about the CH–C bonds of the
    /// 1-hydroxyethyl groups of 1-methylpyrazole's C4, benzothiophene's C3 and thiazole's C5, beside the ring's
    /// oxygen on isoxazole's C4, 3-methylisoxazole's C4 and furan's C3, and beside an isoxazole's oxygen on
    /// isoxazole's and 3-methylisoxazole's C5.
    /// </summary>
    private static readonly double[,] SecondaryHeteroarylHydroxylWeights =
    {
        { 0.55, 0, 0, 1, 0.95, 0.6, 0.95, 0.6, 0.8 },
        { 0.3, 0, 0, 0.96, 0.5, 0.5, 0.5, 0.4, 1.1 },
    };

    /// <summary>
    /// The weights of a CH whose heteroatom is an NH2, as a 1-aminoethyl group's, the carbon's row then the nitrogen's,
    /// in the same order: the amine meets a sulfur, a ring atom with three heavy neighbours and a ring atom with a
    /// hydrogen beside a ring nitrogen harder than one with a hydrogen alone. Its hydrogens leave a bond beside a ring
    /// oxygen other than an isoxazole's, or a two-neighbour nitrogen, to the benzylic term, so those two columns are
    /// never read; a ring atom with a hydrogen beside the ring's oxygen weighs as any other with a hydrogen, and an
    /// isoxazole's oxygen, which takes no hydrogen from the amine, meets it hardest, as it meets a hydroxyl. Shaped on
    /// the relaxed scans about the CH–C bonds of the 1-aminoethyl groups of thiophene's C2, benzothiophene's C3,
    /// 1-methylpyrazole's C4 and thiazole's C5, and beside an isoxazole's oxygen on isoxazole's and
    /// 3-methylisoxazole's C5.
    /// </summary>
    private static readonly double[,] SecondaryHeteroarylPrimaryAmineWeights =
    {
        { 0.54, 0, 0, 0.97, 0.88, 0.57, 0.88, 0.54, 0.9 },
        { 0.6, 0, 0, 1, 0.86, 0.83, 0.86, 0.6, 1.3 },
    };

    /// <summary>
    /// The weights of a CH whose heteroatom is a fluorine, as a 1-fluoroethyl group's, the carbon's row then the
    /// fluorine's, in the same order: the small fluorine meets only a ring atom with lone pairs, a two-neighbour
    /// nitrogen's most, and the CH's carbon decides where the group rests, as beside a chlorine. Shaped on the relaxed
    /// scans about the CH–C bonds of the 1-fluoroethyl groups of thiophene's, furan's, 1-methylpyrrole's, thiazole's
    /// and oxazole's C2 and 1-methylpyrazole's C4; a ring atom with a hydrogen beside the ring's oxygen weighs as any
    /// other with a hydrogen, and an oxygen beside a ring nitrogen as any other ring oxygen.
    /// </summary>
    private static readonly double[,] SecondaryHeteroarylFluorineWeights =
    {
        { 0.38, 0.21, 0.39, 0.57, 1, 0.41, 1, 0.38, 0.39 },
        { 0, 0.54, 0.27, 0.21, 0, 0, 0, 0, 0.27 },
    };

    /// <summary>The CH's heteroatoms that the term reads.</summary>
    private static readonly AtomicNumber[] SecondaryHeteroarylMethineHeteroatoms =
    [
        AtomicNumber.Fluorine,
        AtomicNumber.Chlorine,
        AtomicNumber.Bromine,
        AtomicNumber.Oxygen,
        AtomicNumber.Nitrogen,
    ];

    /// <summary>
    /// The threefold weight about a hydroxyl's CH beside a substituted ring nitrogen, as a 1-(1-methylpyrrol-2-yl)ethanol's:
    /// the nitrogen's substituent keeps the CH's three substituents staggered against it. Shaped on the relaxed scan
    /// about the CH–C bond of 1-(1-methylpyrrol-2-yl)ethanol.
    /// </summary>
    private const double SecondaryHeteroarylHydroxylStagger = 0.15;

    /// <summary>
    /// The bond's CH, the ring's carbon, the CH's carbon and heteroatom, the two ring atoms, each pair's form and, where
    /// a threefold stagger against a substituted ring nitrogen is read, that nitrogen (else −1).
    /// </summary>
    private sealed record SecondaryHeteroarylMethine(
        int Carbon,
        int RingCarbon,
        int[] OnCarbon,
        int[] Ring,
        SideChainForm[] Forms,
        int Staggered
    );

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents are one tetrahedral carbon and one chlorine, bromine, oxygen or
    /// nitrogen with no heavy atom beyond, or an ether's oxygen or a secondary amine's nitrogen with one tetrahedral
    /// carbon beyond, against an aromatic carbon of a ring of five, where a hydrogen on the oxygen or nitrogen finds no
    /// ring oxygen or two-neighbour nitrogen beside the bond, but for a hydroxyl or an NH2 beside an isoxazole's
    /// oxygen; else null.
    /// </summary>
    private static SecondaryHeteroarylMethine? SecondaryHeteroarylMethineBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, ringCarbon, onCarbon, ring) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || elements[ringCarbon] != AtomicNumber.Carbon
                || kinds[ringCarbon] != EndKind.Aryl
                || onCarbon is not [var first, var second]
                || first == second
                || ring is not [var left, var right]
                || !InFiveRing(molecule, ringCarbon, left, right)
            )
                continue;
            var (alkyl, hetero) = kinds[first] == EndKind.Alkyl ? (first, second) : (second, first);
            if (
                kinds[alkyl] != EndKind.Alkyl
                || kinds[hetero] == EndKind.Alkyl
                || Array.IndexOf(SecondaryHeteroarylMethineHeteroatoms, elements[hetero]) < 0
            )
                continue;
            var weights = SecondaryHeteroarylMethineWeights;
            switch (HeavyBeyond(adjacency, elements, hetero, carbon))
            {
                case [] when elements[hetero] == AtomicNumber.Fluorine:
                    weights = SecondaryHeteroarylFluorineWeights;
                    break;
                case [] when elements[hetero] == AtomicNumber.Oxygen:
                    weights = SecondaryHeteroarylHydroxylWeights;
                    break;
                case [] when elements[hetero] == AtomicNumber.Nitrogen && HydrogensOn(molecule, hetero) == 2:
                    weights = SecondaryHeteroarylPrimaryAmineWeights;
                    break;
                case []:
                    break;
                case [var beyond]
                    when elements[hetero] == AtomicNumber.Oxygen
                        && adjacency[hetero].Distinct().Count() == 2
                        && kinds[beyond] == EndKind.Alkyl:
                    weights = SecondaryHeteroarylEtherWeights;
                    break;
                case [var beyond]
                    when elements[hetero] == AtomicNumber.Oxygen
                        && adjacency[hetero].Distinct().Count() == 2
                        && kinds[beyond] == EndKind.Aryl:
                    // An aryl ether's oxygen, as duloxetine's naphthyl ether's, meets the ring's atoms as an alkyl
                    // ether's does: its relaxed scans follow the same weights, nothing shaped anew.
                    weights = SecondaryHeteroarylEtherWeights;
                    break;
                case [var beyond]
                    when elements[hetero] == AtomicNumber.Nitrogen
                        && adjacency[hetero].Distinct().Count() == 3
                        && kinds[beyond] == EndKind.Alkyl:
                    weights = SecondaryHeteroarylAmineWeights;
                    break;
                default:
                    continue;
            }
            var sides = new[] { RingSide(molecule, left), RingSide(molecule, right) };
            var donor = adjacency[hetero].Any(atom => elements[atom] == AtomicNumber.Hydrogen);
            if (donor && Array.Exists(sides, side => side is HeteroarylRingSide.Oxygen or HeteroarylRingSide.LonePair))
                continue;
            if (
                donor
                && weights != SecondaryHeteroarylHydroxylWeights
                && weights != SecondaryHeteroarylPrimaryAmineWeights
                && Array.IndexOf(sides, HeteroarylRingSide.OxygenBesideLonePair) >= 0
            )
                continue;
            var staggered =
                weights == SecondaryHeteroarylHydroxylWeights
                    ? Array.IndexOf(sides, HeteroarylRingSide.SubstitutedNitrogen)
                    : -1;
            SideChainForm[] forms = new SideChainForm[staggered < 0 ? 4 : 5];
            if (staggered >= 0)
                forms[4] = new(0, 0, SecondaryHeteroarylHydroxylStagger);
            for (var substituent = 0; substituent < 2; substituent++)
            for (var side = 0; side < 2; side++)
            {
                // ((1 + cos θ) / 2)³ = (2.5 + 3.75 cos θ + 1.5 cos 2θ + 0.25 cos 3θ) / 8
                var w = weights[substituent, (int)sides[side]] / 8;
                forms[substituent * 2 + side] = new(3.75 * w, 1.5 * w, 0.25 * w);
            }

            return new(carbon, ringCarbon, [alkyl, hetero], ring, forms, staggered < 0 ? -1 : ring[staggered]);
        }

        return null;
    }

    /// <summary>How a ring atom beside the bond meets the CH's substituents.</summary>
    private static HeteroarylRingSide RingSide(PerceivedMolecule molecule, int atom)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var around = adjacency[atom].Distinct().ToArray();
        if (around.Length == 2 && elements[atom] == AtomicNumber.Oxygen)
            return Array.Exists(
                around,
                other => elements[other] == AtomicNumber.Nitrogen && adjacency[other].Distinct().Count() == 2
            )
                ? HeteroarylRingSide.OxygenBesideLonePair
                : HeteroarylRingSide.Oxygen;
        if (around.Length == 2 && elements[atom] == AtomicNumber.Sulfur)
            return HeteroarylRingSide.Sulfur;
        if (around.Length == 2 && elements[atom] == AtomicNumber.Nitrogen)
            return HeteroarylRingSide.LonePair;
        if (around.Length == 3 && Array.TrueForAll(around, other => elements[other] != AtomicNumber.Hydrogen))
            return elements[atom] == AtomicNumber.Nitrogen
                ? HeteroarylRingSide.SubstitutedNitrogen
                : HeteroarylRingSide.Crowded;
        if (
            Array.Exists(
                around,
                other => elements[other] == AtomicNumber.Nitrogen && adjacency[other].Distinct().Count() == 2
            )
        )
            return HeteroarylRingSide.OpenBesideLonePair;
        return Array.Exists(
            around,
            other => elements[other] == AtomicNumber.Oxygen && adjacency[other].Distinct().Count() == 2
        )
            ? HeteroarylRingSide.OpenBesideOxygen
            : HeteroarylRingSide.Open;
    }

    /// <summary>
    /// Adds the term of such a bond, read from 0 at its least over a whole turn to 1 at its most: a quarter to each of
    /// the bond's atoms, a quarter shared between the CH's substituents and one between the ring's atoms.
    /// </summary>
    private static void AddSecondaryHeteroarylMethineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        SecondaryHeteroarylMethine bond
    )
    {
        var (carbon, ringCarbon, onCarbon, ring, forms, staggered) = bond;
        Span<double> angles = stackalloc double[5];
        for (var substituent = 0; substituent < 2; substituent++)
        for (var side = 0; side < 2; side++)
            angles[substituent * 2 + side] = DihedralRadians(
                coordinates,
                (onCarbon[substituent], carbon, ringCarbon, ring[side])
            );

        if (staggered >= 0)
            angles[4] = DihedralRadians(coordinates, (onCarbon[1], carbon, ringCarbon, staggered));

        var share = TurnedFormsShare(angles[..forms.Length], forms);
        strains[carbon] += share;
        strains[ringCarbon] += share;
        AddToPresent(strains, onCarbon, share / 2);
        AddToPresent(strains, ring, share / 2);
    }
}
