namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered heteroaryl ring's carbon where the CH2 carries a carbonyl carbon, and a ring
/// nitrogen with a lone pair lies beside the bond, as a methyl thiazol-4-ylacetate's, a pyrazol-3-ylacetate's or an
/// indazole-3-acetate's, or a fused ring atom whose neighbour in the other ring carries a hydrogen, as a methyl
/// indole-3-acetate's, an indomethacin's, a benzothiophene-3-acetate's or zolpidem's, whose fused atom is the
/// imidazo[1,2-a]pyridine's bridgehead nitrogen. It takes the term of a CH2 with a carbon on it against such a ring's
/// carbon: the carbonyl carbon stands out of the ring's plane and is highest in it towards a crowded ring atom. Towards
/// the nitrogen's lone pair it is highest of all, where the carbonyl's oxygen meets that lone pair: the syn term there
/// weighs <see cref="HeteroarylAcetylLonePairWeight" />, but for an amide whose nitrogen carries a hydrogen, which
/// reaches the lone pair instead. Over a fused atom the carbonyl's oxygen reaches towards the
/// peri hydrogen, 2.4 to 3.2 Å from it in vacuum, where the carbonyl carbon stands a sixth of a turn from the fused
/// atom, and the bond rests there rather than perpendicular to the ring: a well <see cref="PeriCarbonylLean" /> deep,
/// ((1 + cos(θ ∓ 60°)) / 2) to the <see cref="PeriCarbonylPower" />, on either side of the fused atom, θ the dihedral
/// from the carbonyl carbon to it, the deeper of the two, taken from the sum. A tertiary amide's carbonyl over such a
/// fused atom, as an N,N-dimethylindole-3-acetamide's, an N-acyl piperidine's or zolpidem's, finds no rest at
/// perpendicular: it rests a sixth of a turn from the fused atom, and from the ring's other atom where that carries
/// a hydrogen, and stands 1.6 to 2.4 kcal/mol higher between them. A bump
/// <see cref="TertiaryAmidePerpendicularBump" /> high, the cube of the mean of ½(1 − cos 2θ) to the two ring atoms,
/// is added to the sum for it. Where the peri hydrogen stands nearer the chain, 2.85 to 3.0 Å from the CH2 carbon
/// against an indole's or a benzofuran's 3.1 to 3.2, as beside an imidazo[1,2-a]pyridine's bridgehead nitrogen or in a
/// benzothiophene, whose long C–S bonds open its five-membered ring, such an amide stands nearly twice as high syn to
/// the fused atom as syn to the ring's other atom: a peak <see cref="ClosePeriAmideSyn" /> high, the square of the syn
/// term towards the fused atom, ((1 + cos θ) / 2)⁴, is added to the sum for it.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The depth of the well where the carbonyl's oxygen meets the peri hydrogen, against the perpendicular term's 1.
    /// Shaped on the relaxed scan about methyl indole-3-acetate's CH2–C bond.
    /// </summary>
    private const double PeriCarbonylLean = 0.5;

    /// <summary>The power that narrows that well to the sixth of a turn where the oxygen reaches the hydrogen.</summary>
    private const double PeriCarbonylPower = 8;

    /// <summary>
    /// The weight of the syn term from the carbonyl carbon to a ring nitrogen with a lone pair beside the bond,
    /// ¼(1 + cos θ)², against a crowded atom's 1. Shaped on the relaxed scan about methyl thiazol-4-ylacetate's CH2–C
    /// bond.
    /// </summary>
    private const double HeteroarylAcetylLonePairWeight = 2;

    /// <summary>
    /// The height of the bump at perpendicular for a tertiary amide's carbonyl over a fused ring atom, against the
    /// perpendicular term's 1. Shaped on the relaxed scans about N,N-dimethylindole-3-acetamide's and
    /// 1-(indol-3-ylacetyl)piperidine's CH2–C bonds.
    /// </summary>
    private const double TertiaryAmidePerpendicularBump = 1.4;

    /// <summary>
    /// The height of the narrow peak syn to the fused atom for such an amide where the peri hydrogen stands near the
    /// chain, against the perpendicular term's 1. Shaped on the relaxed scans about
    /// N,N-dimethyl-2-(2-methylimidazo[1,2-a]pyridin-3-yl)acetamide's and N,N-dimethylbenzothiophene-3-acetamide's
    /// CH2–C bonds.
    /// </summary>
    private const double ClosePeriAmideSyn = 0.25;

    /// <summary>
    /// The bond's term, as a CH2's against a heteroaryl ring's carbon, the syn weight towards each of the two ring atoms
    /// beside it, the fused ring atom beside it with a peri hydrogen, or −1, and whether the carbonyl is a tertiary
    /// amide's, and whether its fused atom is a bridgehead nitrogen or its ring holds a sulfur, which bring the peri
    /// hydrogen nearer the chain.
    /// </summary>
    private sealed record HeteroarylAcetyl(
        AromaticRingBond Ring,
        double[] SynWeights,
        int Fused,
        bool TertiaryAmide,
        bool ClosePeri
    );

    /// <summary>
    /// A CH2 whose one heavy substituent is a carbonyl carbon against a five-membered heteroaryl ring's carbon, one of
    /// whose ring neighbours is a nitrogen with two neighbours, or lies in a fused ring too with its neighbour there
    /// carrying a hydrogen; else null.
    /// </summary>
    private static HeteroarylAcetyl? HeteroarylAcetylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            HeteroarylMethyl(molecule, bond) is not { OnCarbon: [var carbonyl], Ring: [var first, var second] } ring
            || molecule.Kinds[carbonyl] != EndKind.Carbonyl
            || FarSideOfFiveRing(molecule, ring.RingAtom, first, second) is not var (x, y)
        )
            return null;
        int[] five = [ring.RingAtom, first, second, x, y];
        var fused = -1;
        foreach (var atom in (ReadOnlySpan<int>)[first, second])
            if (IsFusedRingAtom(molecule, five, atom) && HasPeriHydrogen(molecule, five, atom))
                fused = atom;
        // An amide's N–H reaches the lone pair instead, in vacuum, and turns the carbonyl towards it.
        var donor = molecule
            .Adjacency[carbonyl]
            .Any(atom =>
                molecule.Elements[atom] == Atoms.AtomicNumber.Nitrogen
                && molecule.Adjacency[atom].Any(other => molecule.Elements[other] == Atoms.AtomicNumber.Hydrogen)
            );
        // A nitrogen with three heavy neighbours and no hydrogen on the carbonyl carbon: a tertiary amide's.
        var tertiary = molecule
            .Adjacency[carbonyl]
            .Any(atom =>
                molecule.Elements[atom] == Atoms.AtomicNumber.Nitrogen
                && molecule.Adjacency[atom].Count == 3
                && molecule.Adjacency[atom].All(other => molecule.Elements[other] != Atoms.AtomicNumber.Hydrogen)
            );
        double[] weights =
        [
            .. ring.Ring.Select(atom =>
                IsRingNitrogen(molecule, atom) && !donor ? HeteroarylAcetylLonePairWeight
                : Array.Exists(ring.Crowded, pair => pair.Item2 == atom) ? ring.SynWeight
                : 0
            ),
        ];
        var closePeri =
            fused >= 0
            && (
                molecule.Elements[fused] == Atoms.AtomicNumber.Nitrogen
                || Array.Exists(five, atom => molecule.Elements[atom] == Atoms.AtomicNumber.Sulfur)
            );
        return fused >= 0 || !donor && Array.Exists(ring.Ring, atom => IsRingNitrogen(molecule, atom))
            ? new(ring, weights, fused, tertiary, closePeri)
            : null;
    }

    /// <summary>Whether a neighbour of the fused atom outside the five-membered ring, planar, carries a hydrogen.</summary>
    private static bool HasPeriHydrogen(PerceivedMolecule molecule, int[] five, int fused)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var peri in adjacency[fused])
            if (
                Array.IndexOf(five, peri) < 0
                && shapes[peri] == TorsionShape.Planar
                && adjacency[peri].Any(atom => elements[atom] == Atoms.AtomicNumber.Hydrogen)
            )
                return true;
        return false;
    }

    /// <summary>
    /// Adds the term of such a bond: the mean perpendicular term over the dihedrals to the ring's two atoms, the
    /// largest weighted syn term, less the well where there is a fused atom, with a tertiary amide's bump there, read
    /// from 0 at the least of the sum over a whole turn to 1 at its most, shared as the term of any bond to an aromatic
    /// ring's atom.
    /// </summary>
    private static void AddHeteroarylAcetylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HeteroarylAcetyl bond
    )
    {
        var ((carbon, ringCarbon, onCarbon, ring, _, _), synWeights, fused, tertiary, closePeri) = bond;
        Span<double> towardsRing = stackalloc double[ring.Length];
        for (var b = 0; b < ring.Length; b++)
            towardsRing[b] = Dihedral(onCarbon[0], ring[b]);
        var towardsFused = fused >= 0 ? Dihedral(onCarbon[0], fused) : 0;

        double Sum(double turn, ReadOnlySpan<double> towardsRing)
        {
            var (mean, syn) = (0.0, 0.0);
            for (var b = 0; b < ring.Length; b++)
            {
                var theta = towardsRing[b] + turn;
                mean += (1 + Math.Cos(2 * theta)) * 0.5 / ring.Length;
                syn = Math.Max(syn, synWeights[b] * Math.Pow((1 + Math.Cos(theta)) * 0.5, 2));
            }
            if (fused < 0)
                return mean + syn;
            var towards = towardsFused + turn;
            var well = Math.Max(
                Math.Pow((1 + Math.Cos(towards - Math.PI / 3)) / 2, PeriCarbonylPower),
                Math.Pow((1 + Math.Cos(towards + Math.PI / 3)) / 2, PeriCarbonylPower)
            );
            var bump = 0.0;
            if (tertiary)
            {
                var perpendicular = 1 - mean;
                bump = TertiaryAmidePerpendicularBump * perpendicular * perpendicular * perpendicular;
                if (closePeri)
                {
                    var synFused = (1 + Math.Cos(towards)) * 0.5;
                    synFused *= synFused;
                    bump += ClosePeriAmideSyn * synFused * synFused;
                }
            }
            return mean + syn - PeriCarbonylLean * well + bump;
        }

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var value = Sum(2 * Math.PI * step / TurnSteps, towardsRing);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
        }

        var share = (float)Math.Clamp((Sum(0, towardsRing) - least) / Math.Max(most - least, 1e-9), 0, 1) * ShareOfTerm;
        strains[carbon] += share;
        strains[ringCarbon] += share;
        foreach (var ends in (ReadOnlySpan<int[]>)[onCarbon, ring])
        foreach (var end in ends)
            if (strains.ContainsKey(end))
                strains[end] += share / ends.Length;

        double Dihedral(int i, int l) =>
            ComputeDihedralAngle(
                coordinates[i].Value,
                coordinates[carbon].Value,
                coordinates[ringCarbon].Value,
                coordinates[l].Value
            ) * RadiansPerDegree;
    }
}
