using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five-membered aromatic ring's carbon beside a ring nitrogen that carries an alkyl group, as a 1-methylpyrrol-2-yl's,
/// a 1-methylindol-2-yl's, a 1-methylimidazol-2-yl's or a 1-methylpyrazol-5-yl's, against a saturated ring's carbon
/// beside the ring's amine nitrogen, as 1-methyl-2-(1-methylpyrrol-2-yl)pyrrolidine's. The ring's CH2 and the nitrogen
/// keep out of the aryl ring's plane as they do over a phenyl, but on the ring nitrogen's side its alkyl group stands in
/// the plane where an ortho hydrogen would: the ring's CH2, tied back by its ring, cannot lean away from it, and the
/// bond is highest with that CH2 eclipsing the ring nitrogen and lowest with the carbon's hydrogen on the ring's other
/// side, the CH2 and the nitrogen astride the alkyl group.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The height of the ring's CH2 against the ring nitrogen, ((1 + cos θ) / 2)³, beside the aryl azacycle's in-plane
    /// terms read from 0 to 1 over a turn. Shaped on the relaxed scan of the MMFF94 force field about the CH–C2 bond of
    /// 1-methyl-2-(1-methylpyrrol-2-yl)pyrrolidine.
    /// </summary>
    private const double AlkylAzolylAzacycleSynWeight = 1.0;

    /// <summary>
    /// An aryl azacycle's bond, its in-plane weights, the ring's CH2 and the alkylated ring nitrogen, and the amine
    /// nitrogen with the weight of its wall against the ring nitrogen.
    /// </summary>
    private sealed record AlkylAzolylAzacycleBond(
        BondEnds Bond,
        double[] Weights,
        int RingCarbon,
        int RingNitrogen,
        int Nitrogen,
        double NitrogenWall
    );

    /// <summary>
    /// An aryl azacycle's bond whose aryl carbon closes a ring of five with its two ring neighbours, one of them a
    /// nitrogen whose third neighbour is a tetrahedral carbon; else null.
    /// </summary>
    private static AlkylAzolylAzacycleBond? AlkylAzolylAzacycle(PerceivedMolecule molecule, BondEnds bond)
    {
        if (ArylAzacycleBond(molecule, bond) is not { } read)
            return null;
        var (elements, _, _, kinds, adjacency) = molecule;
        if (read.Ends2 is not [var first, var second] || !ClosesRingOfFive(molecule, read.K, first, second))
            return null;
        var ringNitrogen =
            AlkylatedRingNitrogen(first) ? first
            : AlkylatedRingNitrogen(second) ? second
            : -1;
        if (ringNitrogen < 0)
            return null;
        var ringCarbon = Array.Find(read.Ends1, atom => kinds[atom] == EndKind.Alkyl);
        var nitrogen = Array.Find(read.Ends1, atom => atom != ringCarbon);
        return new(
            read,
            ArylAzacycleWeights(molecule, read),
            ringCarbon,
            ringNitrogen,
            nitrogen,
            AlkylAzolylPiperidineWall(molecule, read.J, ringCarbon, nitrogen)
        );

        bool AlkylatedRingNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && HeavyBeyond(adjacency, elements, atom, read.K) is [var one, var other]
            && (kinds[one] == EndKind.Alkyl) != (kinds[other] == EndKind.Alkyl);
    }

    /// <summary>
    /// Adds the bond's term: the aryl azacycle's weighted in-plane terms read from 0 to 1 over a whole turn, and
    /// <see cref="AlkylAzolylAzacycleSynWeight" /> ((1 + cos θ) / 2)³ from the ring's CH2 to the ring nitrogen and, on a
    /// six-membered ring, the amine nitrogen's narrow wall against the ring nitrogen, their sum read from 0 at its least
    /// to 1 at its most, in quarters to the bond's atoms and, shared, to each side's end atoms.
    /// </summary>
    private static void AddAlkylAzolylAzacycleTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AlkylAzolylAzacycleBond azacycle
    )
    {
        var (bond, substituentWeights, ringCarbon, ringNitrogen, nitrogen, nitrogenWall) = azacycle;
        var (carbon, aryl, substituents, across) = bond;
        double Dihedral(int from, int to) =>
            ComputeDihedralAngle(
                coordinates[from].Value,
                coordinates[carbon].Value,
                coordinates[aryl].Value,
                coordinates[to].Value
            ) * RadiansPerDegree;

        var pairs = substituents.Length * across.Length;
        Span<double> angles = stackalloc double[pairs];
        Span<double> weights = stackalloc double[pairs];
        for (var a = 0; a < substituents.Length; a++)
        for (var b = 0; b < across.Length; b++)
        {
            angles[a * across.Length + b] = Dihedral(substituents[a], across[b]);
            weights[a * across.Length + b] = substituentWeights[a];
        }
        var syn = Dihedral(ringCarbon, ringNitrogen);
        var wall = Dihedral(nitrogen, ringNitrogen);

        static double InPlane(ReadOnlySpan<double> angles, ReadOnlySpan<double> weights, double turn)
        {
            var sum = 0.0;
            for (var pair = 0; pair < angles.Length; pair++)
                sum += weights[pair] * (1 - Math.Cos(2 * (angles[pair] + turn))) * 0.5;
            return sum;
        }

        static double Syn(double angle, double turn) =>
            AlkylAzolylAzacycleSynWeight * Math.Pow((1 + Math.Cos(angle + turn)) * 0.5, 3);

        double Wall(double turn) =>
            nitrogenWall * Math.Pow((1 + Math.Cos(wall + turn)) * 0.5, AlkylAzolylPiperidineWallPower);

        var (planeLeast, planeMost) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = InPlane(angles, weights, 2 * Math.PI * step / TurnSteps);
            (planeLeast, planeMost) = (Math.Min(planeLeast, turned), Math.Max(planeMost, turned));
        }
        var planeSpan = Math.Max(planeMost - planeLeast, TiedTerms);

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turn = 2 * Math.PI * step / TurnSteps;
            var turned = (InPlane(angles, weights, turn) - planeLeast) / planeSpan + Syn(syn, turn) + Wall(turn);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var now = (InPlane(angles, weights, 0) - planeLeast) / planeSpan + Syn(syn, 0) + Wall(0);
        var share = (span > TiedTerms ? (float)Math.Clamp((now - least) / span, 0, 1) : 0) * ShareOfTerm;
        strains[carbon] += share;
        strains[aryl] += share;
        foreach (var side in (ReadOnlySpan<int[]>)[substituents, across])
            AddToPresent(strains, side, share / side.Length);
    }
}
