using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A quaternary carbon's bond to a CH2 whose other heavy neighbour is an aryl ring's carbon, a sulfonyl's sulfur or a
/// carbonyl's carbon, where the quaternary carbon's three substituents are not all carbons with single bonds: as
/// carbidopa's, methyldopa's and bicalutamide's, etodolac's CH2–COOH chain's, mevalonic, citric and
/// hydroxymethylglutaric acids'; and to a CH2 whose other heavy neighbour is a tetrahedral carbon, where the quaternary
/// carbon carries a carboxylate and tetrahedral carbons, as a 2,2-dialkylalkanoate's or a 1-alkylcyclopentane-, oxolane-,
/// cyclohexane- or oxane-carboxylate's chain. A plain threefold term puts the bond's three staggered forms level, but each of them
/// sets a different substituent anti to the CH2's heavy neighbour, and the substituents differ in how they rest beside
/// the CH2's two hydrogens: an amine's nitrogen and a carbonyl's carbon rather anti to that neighbour, an oxygen gauche
/// to it, a carbon with single bonds only between them. The bond reads the sum of a form for each substituent at its
/// dihedral to the CH2's heavy neighbour, by the substituent's kind and by whether that neighbour is a carbonyl's carbon
/// or a ring's carbon or sulfonyl's sulfur. A tert-butyl group's or a quaternary carbon's three alkyl carbons keep the
/// staggered term, which the sum of three alike forms would only repeat.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The kinds of substituent on the quaternary carbon that a form is given for, in the forms' order.</summary>
    private enum QuaternarySubstituent
    {
        /// <summary>A tetrahedral carbon.</summary>
        Alkyl,

        /// <summary>A carbonyl's carbon, an acid's, an ester's, an amide's or a ketone's, but a carboxylate's.</summary>
        Carbonyl,

        /// <summary>An aryl ring's carbon.</summary>
        Aryl,

        /// <summary>A tetrahedral nitrogen with three neighbours, an amine's or a hydrazine's.</summary>
        Amine,

        /// <summary>An oxygen with no double bond, a hydroxyl's or an ether's.</summary>
        Oxygen,

        /// <summary>A carboxylate's carbon, read against a tetrahedral carbon only.</summary>
        Carboxylate,
    }

    /// <summary>
    /// Each kind's form from it to the CH2's heavy neighbour where that is an aryl ring's carbon or a sulfonyl's
    /// sulfur, in kcal/mol: an alkyl carbon −0.35 cos θ − 0.25 cos 2θ + 0.40 cos 3θ, a carbonyl's carbon
    /// 0.13 cos θ + 0.05 cos 2θ + 0.14 cos 3θ, an aryl carbon 0.54 cos 3θ, an amine's nitrogen
    /// 0.39 cos θ − 0.50 cos 2θ + 0.50 cos 3θ, an oxygen 0.34 cos θ + 0.49 cos 2θ + 0.45 cos 3θ. Shaped, with the forms
    /// against a carbonyl below, together by least squares on the MMFF94 torsion terms about the bonds of
    /// α-methylphenylalanine, 2-methyl-1-phenylpropan-2-ol, 2-hydroxy-2-methyl-3-phenylpropanoic acid and
    /// 2-methyl-1,2-diphenylpropane, an aryl carbon's onefold and twofold parts held at nought: three substituents
    /// always share one turn, so a part that all of them took alike would read nothing.
    /// </summary>
    private static readonly SideChainForm?[] QuaternaryToRing =
    [
        new(-0.35, -0.25, 0.40),
        new(0.13, 0.05, 0.14),
        new(0, 0, 0.54),
        new(0.39, -0.50, 0.50),
        new(0.34, 0.49, 0.45),
        null,
    ];

    /// <summary>
    /// Each kind's form from it to the CH2's heavy neighbour where that is a carbonyl's carbon, in kcal/mol: an alkyl
    /// carbon −0.30 cos θ − 0.20 cos 2θ + 0.30 cos 3θ, a carbonyl's carbon 0.34 cos θ + 0.05 cos 2θ − 0.50 cos 3θ,
    /// an aryl carbon 0.60 cos 3θ, an amine's nitrogen 0.39 cos θ − 0.55 cos 2θ + 0.55 cos 3θ, an oxygen
    /// −0.03 cos θ + 0.58 cos 2θ + 0.35 cos 3θ: against a carbonyl the oxygen rests gauche to it with nothing of the
    /// onefold pull that it has against a ring. Shaped on the torsion terms of 3-hydroxy-3-methylbutanoic,
    /// 3-methyl-3-phenylbutanoic, 3-amino-3-methylbutanoic and 2,2-dimethylsuccinic acids.
    /// </summary>
    private static readonly SideChainForm?[] QuaternaryToCarbonyl =
    [
        new(-0.30, -0.20, 0.30),
        new(0.34, 0.05, -0.50),
        new(0, 0, 0.60),
        new(0.39, -0.55, 0.55),
        new(-0.03, 0.58, 0.35),
        null,
    ];

    /// <summary>
    /// The forms from an alkyl carbon, a carbonyl's carbon and a carboxylate's carbon to the CH2's heavy neighbour
    /// where that is a tetrahedral carbon, in kcal/mol: the alkyl carbon 0.29 cos 3θ, the carboxylate's carbon 0.28 cos
    /// θ + 0.60 cos 2θ + 0.29 cos 3θ, so that the chain rests gauche to the carboxylate, a little higher anti to it,
    /// and is highest eclipsing it. Shaped on the MMFF94 torsion terms about 2,2-dimethylbutanoate's CH2–C bond, the
    /// alkyl carbon's onefold and twofold parts held at nought, as only the difference of the two forms' parts reads.
    /// Any other carbonyl's carbon, a ketone's, an ester's, a lactam's or an imide's as ethosuximide's, in a ring or a
    /// chain, holds the chain the same way: 0.26 cos θ + 0.49 cos 2θ + 0.20 cos 3θ, three fifths of the least-squares
    /// form on the torsion terms about the ethyl's CH2–C bonds of ethosuximide and 2-ethyl-2-methylcyclopentanone
    /// (0.43, 0.81 and 0.33), which follows those terms nearly as closely (r 0.98 against 0.99) and reads the relaxed
    /// scans of these bonds and of their held-out lactam, lactone and imide siblings at r 0.86 to 0.90, where the whole
    /// form reads those of the two and of two siblings at 0.80 to 0.84. The carbon's other kinds have no form here, nor
    /// does a ring of three or four on the carbon, whose terms leave the carboxylate no onefold or twofold part.
    /// </summary>
    private static readonly SideChainForm?[] QuaternaryToAlkyl =
    [
        new(0, 0, 0.29),
        new(0.26, 0.49, 0.20),
        null,
        null,
        null,
        new(0.28, 0.60, 0.29),
    ];

    /// <summary>
    /// A tetrahedral carbon with four heavy neighbours, each of a kind that a form is given for and not all alkyl
    /// carbons, against a tetrahedral CH2 whose other heavy neighbour is an aryl ring's carbon, a sulfonyl's sulfur or
    /// a carbonyl's carbon but a carboxylate's: the two carbons, that neighbour and each substituent's form; else null.
    /// </summary>
    private static (
        int Carbon,
        int Methylene,
        int Reference,
        (int Atom, SideChainForm Form)[] Substituents
    )? QuaternaryMethyleneBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, methylene, substituents, across) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || kinds[methylene] != EndKind.Alkyl
                || substituents.Length != 3
                || adjacency[carbon].Distinct().Count() != 4
                || across is not [var reference]
                || elements[reference] == AtomicNumber.Hydrogen
                || adjacency[methylene].Distinct().Count() != 4
                || adjacency[methylene].Count(atom => elements[atom] == AtomicNumber.Hydrogen) != 2
            )
                continue;
            var forms =
                kinds[reference] == EndKind.Aryl || IsSulfonylOrNitro(molecule, reference, AtomicNumber.Sulfur)
                    ? QuaternaryToRing
                : kinds[reference] == EndKind.Carbonyl && !IsCarboxylate(molecule, reference) ? QuaternaryToCarbonyl
                : kinds[reference] == EndKind.Alkyl
                && elements[reference] == AtomicNumber.Carbon
                && shapes[reference] == TorsionShape.Tetrahedral
                && !InSmallRing(adjacency, carbon, substituents)
                    ? QuaternaryToAlkyl
                : null;
            if (forms is null)
                continue;
            var read = new (int Atom, SideChainForm Form)[3];
            var alkyls = 0;
            for (var index = 0; index < 3; index++)
            {
                var atom = substituents[index];
                QuaternarySubstituent? kind = kinds[atom] switch
                {
                    EndKind.Alkyl => QuaternarySubstituent.Alkyl,
                    EndKind.Carbonyl when IsCarboxylate(molecule, atom) => QuaternarySubstituent.Carboxylate,
                    EndKind.Carbonyl => QuaternarySubstituent.Carbonyl,
                    EndKind.Aryl => QuaternarySubstituent.Aryl,
                    EndKind.Amine when adjacency[atom].Distinct().Count() == 3 => QuaternarySubstituent.Amine,
                    EndKind.Oxygen when partners[atom] < 0 => QuaternarySubstituent.Oxygen,
                    _ => null,
                };
                if (kind is not { } known || forms[(int)known] is not { } form)
                    break;
                alkyls += known == QuaternarySubstituent.Alkyl ? 1 : 0;
                read[index] = (atom, form);
                if (index == 2 && alkyls < 3)
                    return (carbon, methylene, reference, read);
            }
        }

        return null;
    }

    /// <summary>Whether two of the carbon's substituents close a ring of three or four with it.</summary>
    private static bool InSmallRing(IReadOnlyList<List<int>> adjacency, int carbon, int[] substituents)
    {
        for (var one = 0; one < substituents.Length; one++)
        for (var other = one + 1; other < substituents.Length; other++)
            if (StepsAround(adjacency, carbon, substituents[one], substituents[other]) is 1 or 2)
                return true;
        return false;
    }
}
