using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A five- or six-membered ring's CH against a ketone's carbonyl carbon whose other substituent is a methyl or a
/// straight chain's CH2, or an aryl ring's carbon, as cyclohexyl methyl ketone's, 1-cyclopentylpropan-1-one's or
/// cyclohexyl phenyl ketone's, or against an amide's carbonyl carbon whose nitrogen carries tetrahedral carbons, as
/// cyclohexanecarboxamide's or N,N-dimethylcyclohexanecarboxamide's: the acyl carbon's substituent rests between the
/// ring's hydrogen and a ring carbon, the oxygen then near the other ring carbon's bond, and the reading is highest
/// with the substituent eclipsing a ring carbon, where it meets that carbon's hydrogens. With the oxygen over the
/// ring's hydrogen the substituent stands between the two ring carbons; a methyl or a tertiary amide's nitrogen there
/// reads halfway up, an aryl ring, whose ortho hydrogen meets both ring carbons' hydrogens, near the top, while an NH
/// amide's nitrogen rests there nearly as low as beside the hydrogen, its oxygen then over the ring's hydrogen, and
/// reads higher turned the other way, its oxygen between the ring's carbons. MMFF94's torsion terms about the bond span
/// 1.7 to 3.7 kcal/mol and rest the substituent elsewhere; the whole field of a rigid turn and relaxed scans run
/// against them (r −0.28 to 0.50 beside the relaxed scans), and rest it where this term does. A four-membered ring's
/// CH, as cyclobutyl phenyl ketone's or an oxetan-3-yl aryl ketone's, rests its aryl ketone as a larger ring's does,
/// where the torsion terms are flat (0.1 kcal/mol); its other ketones and amides keep their own term, and so does a
/// three-membered ring's CH.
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
    /// The same against a primary or a secondary amide's carbonyl: 0.95 cos θ − 0.18 cos 2θ − 1.69 cos 3θ, lowest near
    /// ±124°, highest near ±58°. Fitted to a relaxed MMFF94 scan of N-methylcyclohexanecarboxamide's CH–C(=O) bond. A
    /// tertiary amide's nitrogen, whose two carbons meet the ring's hydrogens as a methyl's hydrogens do, takes the
    /// methyl ketone's form.
    /// </summary>
    private static readonly DihedralForm CycloalkylSecondaryAmide = new(0.95, -0.18, -1.69, -2.117023, 2.263144);

    /// <summary>
    /// A tetrahedral carbon whose only heavy substituents beyond the bond are two tetrahedral carbons of one ring of
    /// five or six with it, or of four against an aryl ketone's carbonyl, each with no heavy substituent outside the ring, against a carbonyl carbon whose other
    /// substituent is an aryl carbon, a tetrahedral carbon with at most one heavy neighbour besides, a carbon, or a
    /// nitrogen whose other heavy neighbours, none to two, are tetrahedral carbons: the ring's carbon, the carbonyl's,
    /// the ring's two carbons and the oxygen, with the form; else null.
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
                || StepsAround(adjacency, carbon, first, second) is not (2 or 3 or 4)
                || elements[carbonyl] != AtomicNumber.Carbon
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across.Length != 2
            )
                continue;
            var substituent = across[0] == oxygen ? across[1] : across[0];
            // A four-membered ring's CH takes the aryl ketone's form; its other ketones and amides keep their own term.
            if (StepsAround(adjacency, carbon, first, second) == 2)
            {
                if (elements[substituent] == AtomicNumber.Carbon && kinds[substituent] == EndKind.Aryl)
                    return ((carbon, carbonyl, [first, second], oxygen), CycloalkylArylKetone);
                continue;
            }

            if (
                elements[substituent] == AtomicNumber.Nitrogen
                && AmideNitrogenCarbons(molecule, carbonyl, substituent) is { } carbons
            )
                return (
                    (carbon, carbonyl, [first, second], oxygen),
                    carbons == 2 ? CycloalkylAlkylKetone : CycloalkylSecondaryAmide
                );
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

    /// <summary>
    /// How many heavy neighbours an amide's nitrogen has besides its carbonyl carbon, where all of them are tetrahedral
    /// carbons; else null.
    /// </summary>
    private static int? AmideNitrogenCarbons(PerceivedMolecule molecule, int carbonyl, int nitrogen)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        var carbons = 0;
        foreach (var neighbour in adjacency[nitrogen].Distinct())
        {
            if (neighbour == carbonyl || elements[neighbour] == AtomicNumber.Hydrogen)
                continue;
            if (elements[neighbour] != AtomicNumber.Carbon || kinds[neighbour] != EndKind.Alkyl)
                return null;
            carbons++;
        }

        return carbons;
    }
}
