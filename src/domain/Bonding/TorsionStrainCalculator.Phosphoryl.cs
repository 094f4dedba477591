using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The parts of an alkyl phosphoryl ester's O–P form, seen from the oxygen's carbon: onefold and twofold to the
    /// phosphorus's terminal oxygens, the mean over them where the charge of a phosphate diester's anion spreads over
    /// two, and threefold to all three of its substituents, the mean over them. The carbon reads lowest anti to the
    /// P=O bond and highest syn to it. Shaped on the MMFF94 torsion terms about the O–P bonds of trimethyl phosphate,
    /// dimethyl methylphosphonate and the dimethyl phosphate anion.
    /// </summary>
    private const double PhosphorylOnefold = 0.4;

    private const double PhosphorylTwofold = -0.2;
    private const double PhosphorylThreefold = 0.4;

    /// <summary>
    /// The onefold part of the dihedral from the ester's carbon to a tetrahedral carbon on the phosphorus, as an
    /// alkylphosphonate's: the carbon reads higher anti to that carbon than syn to it, so that a phosphonate
    /// monoester's anion, whose two terminal oxygens share the charge, rests with its carbon gauche to the P–C bond.
    /// Shaped on the MMFF94 torsion terms about methyl methylphosphonate anion's O–P bond; an aryl ring on the
    /// phosphorus takes none.
    /// </summary>
    private const double PhosphorylAlkylOnefold = -0.35;

    /// <summary>The atoms that decide an alkyl ester's O–P bond to a phosphoryl group.</summary>
    private sealed record PhosphorylEsterBond(
        int Carbon,
        int Oxygen,
        int Phosphorus,
        int[] Substituents,
        bool[] Terminal,
        bool[] Alkyl
    );

    /// <summary>
    /// A bond from an ester's oxygen, whose other neighbour is a tetrahedral carbon, to a phosphorus with three more
    /// substituents of which one or two are terminal oxygens, as a phosphate triester's or diester's, a phosphonate's
    /// or a phosphoramidate's; else none. A monoester's three terminal oxygens leave the bond threefold, as between two
    /// tetrahedral atoms.
    /// </summary>
    private static PhosphorylEsterBond? PhosphorylEster(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (oxygen, phosphorus, onOxygen, onPhosphorus) in bond.BothWays)
        {
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || elements[phosphorus] != AtomicNumber.Phosphorus
                || adjacency[oxygen].Distinct().Count() != 2
                || onOxygen is not [var carbon]
                || elements[carbon] != AtomicNumber.Carbon
                || shapes[carbon] != TorsionShape.Tetrahedral
                || onPhosphorus.Length != 3
            )
                continue;
            var terminal = Array.ConvertAll(
                onPhosphorus,
                atom => elements[atom] == AtomicNumber.Oxygen && adjacency[atom].Distinct().Count() == 1
            );
            var alkyl = Array.ConvertAll(
                onPhosphorus,
                atom => elements[atom] == AtomicNumber.Carbon && shapes[atom] == TorsionShape.Tetrahedral
            );
            if (terminal.Count(found => found) is 1 or 2)
                return new(carbon, oxygen, phosphorus, onPhosphorus, terminal, alkyl);
        }

        return null;
    }

    /// <summary>
    /// A bond from a tetrahedral carbon whose one heavy substituent is a tetrahedral carbon, as an ethyl's CH2, or an
    /// aryl ring's carbon, as a benzyl's or pyridoxal phosphate's CH2, to an ester's oxygen on a phosphoryl group:
    /// decided by the dihedral from that substituent to the phosphorus, with the ether term, lowest anti and highest
    /// syn, as relaxed scans of the MMFF94 force field about ethyl dimethyl phosphate's CH2–O bond put them, and those
    /// of benzyl phosphates' and pyridoxal phosphate's CH2–O bonds too. A thiophosphoryl group, whose phosphorus
    /// carries a sulfur bonded to it alone in place of the oxygen, as parathion's, diazinon's or phorate's, rests the
    /// same way and takes the same term, as MMFF94's whole field and relaxed scans put it; its torsion terms alone are
    /// a threefold rotor's of 0.3 kcal/mol, blind to the substituent's clash with the phosphorus. Else none.
    /// </summary>
    private static DecidingDihedral? PhosphorylEsterCarbon(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, oxygen, substituents, across) in bond.BothWays)
            if (
                kinds[carbon] == EndKind.Alkyl
                && substituents is [var substituent]
                && kinds[substituent] is EndKind.Alkyl or EndKind.Aryl
                && elements[oxygen] == AtomicNumber.Oxygen
                && adjacency[oxygen].Distinct().Count() == 2
                && across is [var phosphorus]
                && (
                    IsPhosphoryl(elements, adjacency, phosphorus)
                    || IsPhosphoryl(elements, adjacency, phosphorus, AtomicNumber.Sulfur)
                )
            )
                return new(substituent, carbon, oxygen, phosphorus, TorsionTerm.Ether);

        return null;
    }

    /// <summary>
    /// A bond from an aryl ring's carbon to the phosphorus of a phosphonate monoester's anion, whose other substituents
    /// are the ester's oxygen, bonded to a tetrahedral carbon, and two terminal oxygens that share the charge: the
    /// bond with the ester's oxygen as its one end across, which rests perpendicular to the ring's plane, as the whole
    /// MMFF94 force field puts it about methyl phenylphosphonate anion's aryl–P bond (its torsion terms about the bond
    /// are nought). Else none.
    /// </summary>
    private static BondEnds? ArylPhosphonateBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (aryl, phosphorus, _, onPhosphorus) = read;
            if (
                kinds[aryl] != EndKind.Aryl
                || elements[phosphorus] != AtomicNumber.Phosphorus
                || onPhosphorus.Length != 3
                || !Array.TrueForAll(onPhosphorus, atom => elements[atom] == AtomicNumber.Oxygen)
            )
                continue;
            var esters = Array.FindAll(
                onPhosphorus,
                oxygen =>
                    adjacency[oxygen].Distinct().ToArray() is [var first, var second]
                    && (first == phosphorus ? second : first) is var carbon
                    && elements[carbon] == AtomicNumber.Carbon
                    && shapes[carbon] == TorsionShape.Tetrahedral
            );
            var terminals = Array.FindAll(onPhosphorus, oxygen => adjacency[oxygen].Distinct().Count() == 1);
            if (esters is [var ester] && terminals.Length == 2)
                return read with { Ends2 = [ester] };
        }

        return null;
    }

    /// <summary>
    /// A phosphorus with four substituents, one or more of them terminal oxygens, or, with
    /// <paramref name="terminal" /> a sulfur, terminal sulfurs.
    /// </summary>
    private static bool IsPhosphoryl(
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int atom,
        AtomicNumber? terminal = null
    )
    {
        if (elements[atom] != AtomicNumber.Phosphorus)
            return false;
        var around = adjacency[atom].Distinct().ToArray();
        return around.Length == 4
            && Array.Exists(
                around,
                other =>
                    elements[other] == (terminal ?? AtomicNumber.Oxygen) && adjacency[other].Distinct().Count() == 1
            );
    }

    /// <summary>
    /// Adds a phosphoryl ester's O–P term, read from 0 at the least to 1 at the most that a whole turn of the bond
    /// would reach, with the phosphorus's substituents as the conformation places them. A quarter goes to each of the
    /// bond's atoms and the carbon, and a quarter to the substituents in equal parts.
    /// </summary>
    private static void AddPhosphorylEsterTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PhosphorylEsterBond bond
    )
    {
        var (carbon, oxygen, phosphorus, substituents, terminal, alkyl) = bond;
        Span<double> angles = stackalloc double[substituents.Length];
        for (var index = 0; index < substituents.Length; index++)
            angles[index] =
                ComputeDihedralAngle(
                    coordinates[carbon].Value,
                    coordinates[oxygen].Value,
                    coordinates[phosphorus].Value,
                    coordinates[substituents[index]].Value
                ) * RadiansPerDegree;

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = PhosphorylSum(angles, terminal, alkyl, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var value = (float)Math.Clamp((PhosphorylSum(angles, terminal, alkyl, 0) - least) / (most - least), 0, 1);
        var share = value * ShareOfTerm;
        strains[oxygen] += share;
        strains[phosphorus] += share;
        AddToPresent(strains, [carbon], share);
        AddToPresent(strains, substituents, share / substituents.Length);
    }

    /// <summary>
    /// The phosphoryl ester's form with the bond turned by <paramref name="turn" /> radians, with the onefold part of
    /// each tetrahedral carbon on the phosphorus.
    /// </summary>
    private static double PhosphorylSum(ReadOnlySpan<double> angles, bool[] terminal, bool[] alkyl, double turn)
    {
        var (onefold, twofold, threefold, terminals, toCarbon) = (0.0, 0.0, 0.0, 0, 0.0);
        for (var index = 0; index < angles.Length; index++)
        {
            var theta = angles[index] + turn;
            threefold += Math.Cos(3 * theta);
            if (alkyl[index])
                toCarbon += Math.Cos(theta);
            if (!terminal[index])
                continue;
            onefold += Math.Cos(theta);
            twofold += Math.Cos(2 * theta);
            terminals++;
        }

        return (PhosphorylOnefold * onefold + PhosphorylTwofold * twofold) / terminals
            + PhosphorylThreefold * threefold / angles.Length
            + PhosphorylAlkylOnefold * toCarbon;
    }
}
