namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered heteroaryl ring's carbon beside a fused ring atom, where the CH2 carries a carbonyl
/// carbon and the fused atom's neighbour in the other ring carries a hydrogen, as a methyl indole-3-acetate's, an
/// indomethacin's, a benzothiophene-3-acetate's or zolpidem's, whose fused atom is the imidazo[1,2-a]pyridine's
/// bridgehead nitrogen. It takes the term of a CH2 with a carbon on it against such a ring's carbon: the carbonyl
/// carbon stands out of the ring's plane and is highest in it towards a crowded ring atom. But the carbonyl's oxygen
/// reaches over the fused atom towards that peri hydrogen, 2.4 to 3.2 Å from it in vacuum, where the carbonyl carbon
/// stands a sixth of a turn from the fused atom, and the bond rests there rather than perpendicular to the ring: a well
/// <see cref="PeriCarbonylLean" /> deep, ((1 + cos(θ ∓ 60°)) / 2) to the <see cref="PeriCarbonylPower" />, on either
/// side of the fused atom, θ the dihedral from the carbonyl carbon to it, the deeper of the two, taken from the sum.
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

    /// <summary>The bond's term, as a CH2's against a heteroaryl ring's carbon, and the fused ring atom beside it.</summary>
    private sealed record FusedHeteroarylAcetyl(AromaticRingBond Ring, int Fused);

    /// <summary>
    /// A CH2 whose one heavy substituent is a carbonyl carbon against a five-membered heteroaryl ring's carbon, one of
    /// whose ring neighbours lies in a fused ring too, its neighbour there carrying a hydrogen; else null.
    /// </summary>
    private static FusedHeteroarylAcetyl? FusedHeteroarylAcetylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            HeteroarylMethyl(molecule, bond) is not { OnCarbon: [var carbonyl], Ring: [var first, var second] } ring
            || molecule.Kinds[carbonyl] != EndKind.Carbonyl
            || FarSideOfFiveRing(molecule, ring.RingAtom, first, second) is not var (x, y)
        )
            return null;
        int[] five = [ring.RingAtom, first, second, x, y];
        foreach (var fused in (ReadOnlySpan<int>)[first, second])
            if (IsFusedRingAtom(molecule, five, fused) && HasPeriHydrogen(molecule, five, fused))
                return new(ring, fused);
        return null;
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
    /// Adds the term of such a bond, read from 0 at the least of its sum over a whole turn to 1 at its most, shared as
    /// the term of any bond to an aromatic ring's atom.
    /// </summary>
    private static void AddFusedHeteroarylAcetylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        FusedHeteroarylAcetyl bond
    )
    {
        var ((carbon, ringCarbon, onCarbon, ring, crowded, synWeight), fused) = bond;
        var perpendicular = new double[ring.Length];
        for (var b = 0; b < ring.Length; b++)
            perpendicular[b] = Dihedral(onCarbon[0], ring[b]);
        var syn = new double[crowded.Length];
        for (var pair = 0; pair < crowded.Length; pair++)
            syn[pair] = Dihedral(crowded[pair].Item1, crowded[pair].Item2);
        var towardsFused = Dihedral(onCarbon[0], fused);

        double Sum(double turn)
        {
            var theta = towardsFused + turn;
            var well = Math.Max(
                Math.Pow((1 + Math.Cos(theta - Math.PI / 3)) / 2, PeriCarbonylPower),
                Math.Pow((1 + Math.Cos(theta + Math.PI / 3)) / 2, PeriCarbonylPower)
            );
            return AzoleSum(perpendicular, syn, synWeight, turn) - PeriCarbonylLean * well;
        }

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var value = Sum(2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, value), Math.Max(most, value));
        }

        var share = (float)Math.Clamp((Sum(0) - least) / Math.Max(most - least, 1e-9), 0, 1) * ShareOfTerm;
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
