using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A sulfoximine's sulfur between a benzene ring's carbon and another aromatic ring's carbon that stands beside a ring
/// heteroatom, as S-phenyl-S-(pyridin-2-yl)sulfoximine's and S-phenyl-S-(thiophen-2-yl)sulfoximine's. The heteroatom
/// beside the bond takes the place of a ring hydrogen, so the benzene ring no longer meets a propeller partner: it
/// rests with the sulfoximine's oxygen in its plane, the other ring's carbon off it, much as it does beside an alkyl
/// group. On the azine's own bond the ring nitrogen's lone pair turns away from the oxygen: the azine rests with its
/// nitrogen anti to the oxygen, a onefold form the sulfur's stereocentre sets the phase of, and a second ring nitrogen
/// across the bond, as a pyrimidin-2-yl's, adds its own. A thiophen-2-yl rests with its ring sulfur away from the
/// sulfoximine's nitrogen, and a thiazol-2-yl, whose ring nitrogen stands across from that sulfur, as the azine does,
/// with its ring nitrogen away from the oxygen.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The benzene ring's bond, from the other ring's carbon to a benzene ring atom beside the bond:
    /// −0.12 cos 2θ + 0.12 cos 4θ. It and the oxygen's form are fitted together to the relaxed MMFF94 scan about
    /// S-phenyl-S-(pyridin-2-yl)sulfoximine's phenyl–S bond, each point minimised with the dihedral held, keeping the
    /// record's arrangement about the sulfur.
    /// </summary>
    private static readonly FourCosineForm HeteroarylSulfoximineBenzeneAryl = new(0, -0.12, 0, 0.12);

    /// <summary>From the sulfoximine's oxygen to it: −cos 2θ, lowest with the oxygen in the ring's plane.</summary>
    private static readonly FourCosineForm HeteroarylSulfoximineBenzeneOxygen = new(0, -1, 0, 0);

    /// <summary>
    /// The azine's bond, from the sulfoximine's oxygen to a ring nitrogen beside the bond: cos θ + 0.48 cos 2θ, highest
    /// with the oxygen eclipsing the nitrogen's lone pair. It and the nitrogen's form are fitted together to the
    /// relaxed MMFF94 scan about S-phenyl-S-(pyridin-2-yl)sulfoximine's pyridyl–S bond, made as the phenyl's.
    /// </summary>
    private static readonly FourCosineForm AzinylSulfoximineRingNitrogenOxygen = new(1, 0.48, 0, 0);

    /// <summary>From the sulfoximine's nitrogen to that ring nitrogen: 0.28 cos θ − 0.19 cos 2θ.</summary>
    private static readonly FourCosineForm AzinylSulfoximineRingNitrogenImine = new(0.28, -0.19, 0, 0);

    /// <summary>
    /// The thiophene's bond, from the sulfoximine's nitrogen to the ring sulfur beside the bond: cos θ + 0.38 cos 2θ,
    /// highest with the nitrogen eclipsing the ring sulfur. It and the oxygen's form are fitted together to the relaxed
    /// MMFF94 scan about S-phenyl-S-(thiophen-2-yl)sulfoximine's thienyl–S bond, made as the phenyl's.
    /// </summary>
    private static readonly FourCosineForm ThienylSulfoximineRingSulfurImine = new(1, 0.38, 0, 0);

    /// <summary>From the sulfoximine's oxygen to that ring sulfur: 0.60 cos 3θ.</summary>
    private static readonly FourCosineForm ThienylSulfoximineRingSulfurOxygen = new(0, 0, 0.6, 0);

    /// <summary>
    /// The thiazole's bond, from the sulfoximine's oxygen to the ring nitrogen beside the bond: cos θ + 0.73 cos 2θ. It
    /// and the nitrogen's form are fitted together to the relaxed MMFF94 scan about
    /// S-phenyl-S-(thiazol-2-yl)sulfoximine's thiazolyl–S bond, made as the phenyl's.
    /// </summary>
    private static readonly FourCosineForm ThiazolylSulfoximineRingNitrogenOxygen = new(1, 0.73, 0, 0);

    /// <summary>From the sulfoximine's nitrogen to that ring nitrogen: −0.72 cos θ + 0.25 cos 2θ.</summary>
    private static readonly FourCosineForm ThiazolylSulfoximineRingNitrogenImine = new(-0.72, 0.25, 0, 0);

    /// <summary>
    /// The atoms of such a bond: the sulfur, the ring's carbon, the ring atom beside the bond that the dihedrals run
    /// to and, on an azine's bond, a second ring nitrogen across the bond (else −1), with the two atoms on the sulfur
    /// whose forms are read and those forms.
    /// </summary>
    private readonly record struct ArylHeteroarylSulfoximineBond(
        int Sulfur,
        int Ring,
        int Beside,
        int Across,
        int First,
        int Second,
        FourCosineForm FirstForm,
        FourCosineForm SecondForm
    );

    /// <summary>
    /// Such a bond: a benzene ring's carbon between two ring carbons that carry a hydrogen, whose sulfoximine's other
    /// ring carbon stands beside a ring nitrogen, oxygen or sulfur; or, where the sulfoximine's other ring is such a
    /// benzene ring, an azine's carbon beside a ring nitrogen whose other ring neighbour is a ring nitrogen or a carbon
    /// that carries a hydrogen, or a five-membered ring's carbon beside a ring sulfur whose other ring neighbour is a
    /// carbon that carries a hydrogen, as a thiophen-2-yl's, or a ring nitrogen, as a thiazol-2-yl's. Else null. A
    /// furan-2-yl's own bond is not in the class.
    /// </summary>
    private static ArylHeteroarylSulfoximineBond? ArylHeteroarylSulfoximine(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                molecule.Kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || SulfoximineGroup(molecule, sulfur, ring, EndKind.Aryl) is not var (oxygen, imine, aryl)
                || HeavyBeyond(molecule.Adjacency, molecule.Elements, aryl, sulfur) is not [var one, var other]
            )
                continue;
            if (
                IsBenzeneCarbon(ring, first, second)
                && (RingHeteroatom(molecule, one) || RingHeteroatom(molecule, other))
            )
                return new(
                    sulfur,
                    ring,
                    first,
                    -1,
                    aryl,
                    oxygen,
                    HeteroarylSulfoximineBenzeneAryl,
                    HeteroarylSulfoximineBenzeneOxygen
                );
            if (
                IsBenzeneCarbon(aryl, one, other)
                && InAzineRing(molecule, ring, first, second)
                && (IsAzineNitrogen(first) || IsAzineNitrogen(second))
                && (IsAzineNitrogen(first) || RingCarbonWithHydrogen(molecule, first))
                && (IsAzineNitrogen(second) || RingCarbonWithHydrogen(molecule, second))
            )
            {
                var (beside, across) = IsAzineNitrogen(first)
                    ? (first, IsAzineNitrogen(second) ? second : -1)
                    : (second, -1);
                return new(
                    sulfur,
                    ring,
                    beside,
                    across,
                    oxygen,
                    imine,
                    AzinylSulfoximineRingNitrogenOxygen,
                    AzinylSulfoximineRingNitrogenImine
                );
            }
            if (
                IsBenzeneCarbon(aryl, one, other)
                && FiveRingAround(molecule.Adjacency, ring, first, second)
                && (IsRingSulfur(first) || IsRingSulfur(second))
            )
            {
                var (sulfurBeside, across) = IsRingSulfur(first) ? (first, second) : (second, first);
                if (RingCarbonWithHydrogen(molecule, across))
                    return new(
                        sulfur,
                        ring,
                        sulfurBeside,
                        -1,
                        imine,
                        oxygen,
                        ThienylSulfoximineRingSulfurImine,
                        ThienylSulfoximineRingSulfurOxygen
                    );
                if (IsAzineNitrogen(across))
                    return new(
                        sulfur,
                        ring,
                        across,
                        -1,
                        oxygen,
                        imine,
                        ThiazolylSulfoximineRingNitrogenOxygen,
                        ThiazolylSulfoximineRingNitrogenImine
                    );
            }
        }

        return null;

        bool IsRingSulfur(int atom) =>
            molecule.Elements[atom] == AtomicNumber.Sulfur && molecule.Adjacency[atom].Distinct().Count() == 2;

        bool IsAzineNitrogen(int atom) =>
            molecule.Elements[atom] == AtomicNumber.Nitrogen && molecule.Adjacency[atom].Distinct().Count() == 2;

        // A benzene ring's carbon: its two ring neighbours carbons that carry a hydrogen, and no azine's.
        bool IsBenzeneCarbon(int atom, int x, int y) =>
            RingCarbonWithHydrogen(molecule, x)
            && RingCarbonWithHydrogen(molecule, y)
            && !InAzineRing(molecule, atom, x, y);
    }

    /// <summary>Whether a ring atom's two ring neighbours close a ring of five with it, each bonded to one more ring atom.</summary>
    private static bool FiveRingAround(IReadOnlyList<List<int>> adjacency, int atom, int first, int second)
    {
        foreach (var x in adjacency[first])
            if (x != atom && x != second)
                foreach (var y in adjacency[second])
                    if (y != atom && y != first && y != x && adjacency[x].Contains(y))
                        return true;
        return false;
    }

    /// <summary>Whether a ring atom is a nitrogen with two neighbours, an oxygen or a sulfur.</summary>
    private static bool RingHeteroatom(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Oxygen
        || molecule.Elements[atom] == AtomicNumber.Sulfur
        || (molecule.Elements[atom] == AtomicNumber.Nitrogen && molecule.Adjacency[atom].Distinct().Count() == 2);

    /// <summary>
    /// Adds such a bond's term: the sum of the two atoms' forms, each at its dihedral to the ring atom beside the bond
    /// and, where there is one, to the ring nitrogen across it, read from 0 at the least to 1 at the most that a whole
    /// turn of the bond would reach. A quarter goes to each of the bond's atoms and to that ring atom, and a quarter to
    /// the two atoms on the sulfur in equal parts.
    /// </summary>
    private static void AddArylHeteroarylSulfoximineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ArylHeteroarylSulfoximineBond bond
    )
    {
        var (sulfur, ring, beside, across, first, second, firstForm, secondForm) = bond;
        var toFirst = DihedralRadians(coordinates, (first, sulfur, ring, beside));
        var toSecond = DihedralRadians(coordinates, (second, sulfur, ring, beside));
        var (firstAcross, secondAcross) =
            across < 0
                ? (0, 0)
                : (
                    DihedralRadians(coordinates, (first, sulfur, ring, across)),
                    DihedralRadians(coordinates, (second, sulfur, ring, across))
                );
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turn = 2 * Math.PI * step / TurnSteps;
            var turned = At(turn);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var value = span > TiedTerms ? (float)Math.Clamp((At(0) - least) / span, 0, 1) * ShareOfTerm : 0;
        AddToPresent(strains, [sulfur, ring, beside], value);
        AddToPresent(strains, [first, second], value / 2);

        double At(double turn)
        {
            var sum = firstForm.At(toFirst + turn) + secondForm.At(toSecond + turn);
            return across < 0 ? sum : sum + firstForm.At(firstAcross + turn) + secondForm.At(secondAcross + turn);
        }
    }
}
