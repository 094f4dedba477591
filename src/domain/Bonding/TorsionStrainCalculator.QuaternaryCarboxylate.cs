using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon with three carbons against a carboxylate's carbon, where two of the carbons are alike and the
/// third is not: a 1-methyl-, 1-ethyl-, 1-isopropyl- or 1-aryl-cycloalkanecarboxylate's ring of three to six, a
/// 2,2-dimethylalkanoate's or a 2-aryl-2-methylpropanoate's. The carboxylate's two oxygens are equal, so the bond's
/// form repeats every half turn and keeps only its even parts: each substituent adds a twofold and a fourfold part at
/// its dihedral to either oxygen. Two alike substituents a third of a turn either side of the odd one take those parts
/// back from it with the opposite sign, so the bond reads the odd substituent's parts less the pair's at the odd one's
/// dihedral: a methyl, an aryl ring or a ring's odd substituent rests perpendicular to the carboxylate's plane and is
/// highest in it, and a chain's CH2 between two methyls rests near 40° off the plane, highest in it and perpendicular.
/// A tert-butyl's three alike carbons read nothing of it, as the form would only cancel.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>What a substituent of the carbon is, as far as its parts beside a carboxylate tell them apart.</summary>
    private enum CarboxylateSubstituent
    {
        /// <summary>A methyl: no parts, the others read beside it.</summary>
        Methyl,

        /// <summary>A tetrahedral CH2 with a heavy atom beyond, a chain's.</summary>
        Chain,

        /// <summary>An aryl ring's carbon.</summary>
        Aryl,

        /// <summary>A carbon of a ring of three, four or six with the carbon.</summary>
        RingCarbon,

        /// <summary>A carbon of a ring of five with the carbon, which puckers otherwise.</summary>
        FiveRingCarbon,

        /// <summary>A tetrahedral CH with two tetrahedral carbons beyond, an isopropyl's, read beside a ring only.</summary>
        Branched,
    }

    /// <summary>
    /// Each kind's twofold and fourfold parts in kcal/mol, beside a methyl's none: a chain's CH2 0.50 cos 4θ, shaped
    /// on a relaxed MMFF94 scan of 2,2-dimethylbutanoate's C–COO⁻ bond; an aryl carbon 1.97 cos 2θ + 0.55 cos 4θ,
    /// on 2-methyl-2-phenylpropanoate's; a six-ring's carbon −1.40 cos 2θ, on 1-methylcyclohexanecarboxylate's, the
    /// three- and four-rings' taken alike; a five-ring's −0.25 cos 2θ, on 1-methylcyclopentanecarboxylate's; an
    /// isopropyl's CH 0.76 cos 2θ + 0.18 cos 4θ, on 1-isopropylcyclohexanecarboxylate's. Between two methyls, as
    /// 2,2,3-trimethylbutanoate's, the isopropyl's parts are not these, and the bond is not read so.
    /// </summary>
    private static readonly (double Twofold, double Fourfold)[] CarboxylateSubstituentParts =
    [
        (0, 0),
        (0, 0.50),
        (1.97, 0.55),
        (-1.40, 0),
        (-0.25, 0),
        (0.76, 0.18),
    ];

    /// <summary>
    /// The form for each odd substituent's kind against each pair's kind, in the order of the kinds, found once: the
    /// odd one's parts less the pair's, with their least and most over a turn.
    /// </summary>
    private static readonly DihedralForm?[,] QuaternaryCarboxylateForms = BuildQuaternaryCarboxylateForms();

    private static DihedralForm?[,] BuildQuaternaryCarboxylateForms()
    {
        var count = CarboxylateSubstituentParts.Length;
        var forms = new DihedralForm?[count, count];
        for (var odd = 0; odd < count; odd++)
        for (var pair = 0; pair < count; pair++)
        {
            var twofold = CarboxylateSubstituentParts[odd].Twofold - CarboxylateSubstituentParts[pair].Twofold;
            var fourfold = CarboxylateSubstituentParts[odd].Fourfold - CarboxylateSubstituentParts[pair].Fourfold;
            if (Math.Abs(twofold) < 1e-9 && Math.Abs(fourfold) < 1e-9)
                continue;
            var (least, most) = EvenFormRange(twofold, fourfold);
            forms[odd, pair] = new DihedralForm(0, twofold, 0, least, most, fourfold);
        }

        return forms;
    }

    /// <summary>
    /// The least and most of a cos 2θ + b cos 4θ over a turn: with u = cos 2θ it reads a u + b (2u² − 1), at the ends
    /// of u's range or at the parabola's vertex where that lies within it.
    /// </summary>
    private static (double Least, double Most) EvenFormRange(double twofold, double fourfold)
    {
        double At(double u) => twofold * u + fourfold * (2 * u * u - 1);
        var (least, most) = (Math.Min(At(-1), At(1)), Math.Max(At(-1), At(1)));
        if (Math.Abs(fourfold) > 1e-12 && -twofold / (4 * fourfold) is var vertex && Math.Abs(vertex) <= 1)
            (least, most) = (Math.Min(least, At(vertex)), Math.Max(most, At(vertex)));
        return (least, most);
    }

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are three carbons, two of them alike (two methyls,
    /// or two carbons of one ring of three to six with it) and the third a methyl, a chain's CH2, an aryl carbon or,
    /// beside a ring, an isopropyl's CH
    /// that shares no ring with them and is not of their kind, against a carboxylate's carbon: the dihedral from the odd substituent to an oxygen,
    /// and its form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? QuaternaryCarboxylateBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (rotor, carboxylate, carbons, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || carbons is not [var first, var second, var third]
                || across is not [var oxygen, _]
                || !IsCarboxylate(molecule, carboxylate)
            )
                continue;
            for (var turn = 0; turn < 3; turn++)
            {
                var (odd, one, other) = turn switch
                {
                    0 => (first, second, third),
                    1 => (second, first, third),
                    _ => (third, first, second),
                };
                var oddKind = OpenSubstituentKind(molecule, rotor, odd);
                CarboxylateSubstituent? pairKind = StepsAround(adjacency, rotor, one, other) switch
                {
                    1 or 2 or 4 when kinds[one] == EndKind.Alkyl && kinds[other] == EndKind.Alkyl =>
                        CarboxylateSubstituent.RingCarbon,
                    3 when kinds[one] == EndKind.Alkyl && kinds[other] == EndKind.Alkyl =>
                        CarboxylateSubstituent.FiveRingCarbon,
                    -1
                        when OpenSubstituentKind(molecule, rotor, one) == CarboxylateSubstituent.Methyl
                            && OpenSubstituentKind(molecule, rotor, other) == CarboxylateSubstituent.Methyl =>
                        CarboxylateSubstituent.Methyl,
                    _ => null,
                };
                if (
                    oddKind is { } known
                    && pairKind is { } pair
                    && StepsAround(adjacency, rotor, odd, one) == -1
                    && (known, pair) is not (CarboxylateSubstituent.Branched, CarboxylateSubstituent.Methyl)
                    && QuaternaryCarboxylateForms[(int)known, (int)pair] is { } form
                )
                    return ((odd, rotor, carboxylate, oxygen), form);
            }
        }

        return null;
    }

    /// <summary>
    /// What a substituent of the carbon that shares no ring with it is: a methyl, a tetrahedral CH2 whose one heavy
    /// atom beyond is a tetrahedral carbon, a tetrahedral CH whose two are, or an aryl ring's carbon; else null.
    /// </summary>
    private static CarboxylateSubstituent? OpenSubstituentKind(PerceivedMolecule molecule, int rotor, int atom)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (elements[atom] != AtomicNumber.Carbon)
            return null;
        if (kinds[atom] == EndKind.Aryl)
            return CarboxylateSubstituent.Aryl;
        if (kinds[atom] != EndKind.Alkyl || shapes[atom] != TorsionShape.Tetrahedral)
            return null;
        var hydrogens = adjacency[atom].Count(next => elements[next] == AtomicNumber.Hydrogen);
        var beyond = adjacency[atom].FindAll(next => next != rotor && elements[next] != AtomicNumber.Hydrogen);
        return (hydrogens, beyond) switch
        {
            (3, []) => CarboxylateSubstituent.Methyl,
            (2, [var next]) when kinds[next] == EndKind.Alkyl => CarboxylateSubstituent.Chain,
            (1, [var one, var other]) when kinds[one] == EndKind.Alkyl && kinds[other] == EndKind.Alkyl =>
                CarboxylateSubstituent.Branched,
            _ => null,
        };
    }
}
