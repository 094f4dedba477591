using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five- or six-membered ring's CH against a ketone's carbonyl carbon whose other substituent is a methyl or a
/// straight chain's CH2, or an aryl ring's carbon, as cyclohexyl methyl ketone's, 1-cyclopentylpropan-1-one's or
/// cyclohexyl phenyl ketone's: the acyl carbon's substituent rests between the ring's hydrogen and a ring carbon, the
/// oxygen then near the other ring carbon's bond, and the reading is highest with the substituent eclipsing a ring
/// carbon, where it meets that carbon's hydrogens. With the oxygen over the ring's hydrogen the substituent stands
/// between the two ring carbons; a methyl there reads halfway up, an aryl ring, whose ortho hydrogen meets both ring
/// carbons' hydrogens, near the top. MMFF94's torsion terms about the bond span about 2 kcal/mol and rest the
/// substituent elsewhere; the whole field of a rigid turn and relaxed scans run against them (r −0.28 to 0.09 beside
/// the relaxed scans), and rest it where this term does. A three- or four-membered ring's CH keeps its own term.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// Measured from the direction opposite the ring's two carbons, seen along the bond, where the ring's hydrogen
    /// stands, to the carbonyl's oxygen, with a methyl or a CH2 on the acyl carbon: 1.02 cos θ − 0.31 cos 2θ − 0.58 cos
    /// 3θ, lowest near ±136°, highest near ±57°. Fitted to a relaxed MMFF94 scan of cyclopentyl methyl ketone's CH–C(=O)
    /// bond.
    /// </summary>
    private static readonly DihedralForm CycloalkylAlkylKetone = new(1.02, -0.31, -0.58, -1.1327863, 1.2545022);

    /// <summary>
    /// The same with an aryl ring on the acyl carbon: 2.65 cos θ − 0.02 cos 2θ − 0.91 cos 3θ, lowest near ±135°, highest
    /// near ±46°. Fitted to a relaxed MMFF94 scan of cyclohexyl phenyl ketone's CH–C(=O) bond.
    /// </summary>
    private static readonly DihedralForm CycloalkylArylKetone = new(2.65, -0.02, -0.91, -2.517318, 2.5179034);

    /// <summary>
    /// A tetrahedral carbon whose only heavy substituents beyond the bond are two tetrahedral carbons of one ring of
    /// five or six with it, each with no heavy substituent outside the ring, against a ketone's carbonyl carbon whose
    /// other substituent is an aryl carbon, or a tetrahedral carbon with at most one heavy neighbour besides, a carbon:
    /// the ring's carbon, the carbonyl's, the ring's two carbons and the oxygen, with the form; else null.
    /// </summary>
    private static ((int Carbon, int Carbonyl, int[] Ring, int Oxygen) Bond, DihedralForm Form)? CycloalkylKetoneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, carbonyl, ends, across) in bond.BothWays)
        {
            if (
                elements[carbon] != AtomicNumber.Carbon
                || kinds[carbon] != EndKind.Alkyl
                || ends is not [var first, var second]
                || !IsPlainRingMethylene(molecule, carbon, first)
                || !IsPlainRingMethylene(molecule, carbon, second)
                || StepsAround(adjacency, carbon, first, second) is not (3 or 4)
                || elements[carbonyl] != AtomicNumber.Carbon
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across.Length != 2
            )
                continue;
            var substituent = across[0] == oxygen ? across[1] : across[0];
            if (elements[substituent] != AtomicNumber.Carbon)
                continue;
            if (kinds[substituent] == EndKind.Aryl)
                return ((carbon, carbonyl, [first, second], oxygen), CycloalkylArylKetone);
            if (kinds[substituent] != EndKind.Alkyl)
                continue;
            var (heavy, plain) = (0, true);
            foreach (var neighbour in adjacency[substituent].Distinct())
                if (neighbour != carbonyl && elements[neighbour] != AtomicNumber.Hydrogen)
                {
                    heavy++;
                    plain &= elements[neighbour] == AtomicNumber.Carbon;
                }

            if (heavy <= 1 && plain)
                return ((carbon, carbonyl, [first, second], oxygen), CycloalkylAlkylKetone);
        }

        return null;
    }

    /// <summary>A tetrahedral carbon bonded to the ring's carbon with one other heavy neighbour, the ring's next atom.</summary>
    private static bool IsPlainRingMethylene(PerceivedMolecule molecule, int carbon, int atom)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon || kinds[atom] != EndKind.Alkyl)
            return false;
        var heavy = 0;
        foreach (var neighbour in adjacency[atom].Distinct())
            if (neighbour != carbon && elements[neighbour] != AtomicNumber.Hydrogen)
                heavy++;
        return heavy == 1;
    }
}
