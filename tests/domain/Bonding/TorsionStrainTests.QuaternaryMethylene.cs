using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The forms against an aryl ring's carbon or a sulfonyl's sulfur, then against a carbonyl's carbon, then against
    /// a tetrahedral carbon, of an alkyl carbon, a carbonyl's carbon, an aryl carbon, an amine's nitrogen, an oxygen
    /// and a carboxylate's carbon, in that order; null where a kind has none.
    /// </summary>
    private static readonly StraightForm?[][] QuaternaryForms =
    [
        [
            new(-0.35, -0.25, 0.40),
            new(0.13, 0.05, 0.14),
            new(0, 0, 0.54),
            new(0.39, -0.50, 0.50),
            new(0.34, 0.49, 0.45),
            null,
        ],
        [
            new(-0.30, -0.20, 0.30),
            new(0.34, 0.05, -0.50),
            new(0, 0, 0.60),
            new(0.39, -0.55, 0.55),
            new(-0.03, 0.58, 0.35),
            null,
        ],
        [new(0, 0, 0.29), new(0.26, 0.49, 0.20), null, null, null, new(0.28, 0.60, 0.29)],
    ];

    /// <summary>
    /// The formula read straight for a carbon with single bonds only and four heavy neighbours against a carbon with
    /// single bonds only, two hydrogens and one heavy neighbour beyond: an aromatic carbon with no double bond out of
    /// it or a sulfur with two oxygens bonded to nothing else (the first forms), or a carbon with a double bond to an
    /// oxygen whose other neighbours are not two oxygens bonded to nothing else (the second), or a carbon with single
    /// bonds only (the third, where no two of the first carbon's substituents are joined by a way of one or two bonds
    /// that does not pass through it). Each of the first carbon's three substituents, a carbon with single bonds only,
    /// such a carbonyl's carbon, an aromatic carbon, a nitrogen with three neighbours and no unsaturated bond on it or
    /// on them, an oxygen with no double bond, or a carbon whose other two neighbours are oxygens bonded to nothing
    /// else, each where the forms give it one, and not all three carbons with single bonds only, takes its form at its
    /// dihedral to that heavy neighbour; the sum is read from the least to the most of a whole turn in steps of a
    /// degree. Null for any other bond.
    /// </summary>
    internal static double? QuaternaryMethyleneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Hydrogen(int atom) => elements[atom] == AtomicNumber.Hydrogen;
        bool Carboxylate(int carbon) =>
            graph.Around(carbon).Count(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1)
                == 2
            && graph.Around(carbon).Count == 3;
        bool Carbonyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0 && !Carboxylate(atom);
        bool Sulfonyl(int atom) =>
            elements[atom] == AtomicNumber.Sulfur
            && graph
                .Around(atom)
                .Count(other => elements[other] == AtomicNumber.Oxygen && graph.Around(other).Count == 1) >= 2;
        foreach (var (c, methylene, onC, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || !graph.Alkyl(methylene)
                || graph.Around(c).Count != 4
                || onC.Count != 3
                || onC.Any(Hydrogen)
                || across is not [var reference]
                || Hydrogen(reference)
                || graph.Around(methylene).Count != 4
                || graph.Around(methylene).Count(Hydrogen) != 2
            )
                continue;
            bool Near(int one, int other)
            {
                var ways = graph.Around(one).Where(atom => atom != c).ToList();
                return ways.Contains(other) || ways.Any(atom => graph.Around(atom).Contains(other));
            }
            StraightForm?[]? forms =
                graph.ArylCarbon(reference) || Sulfonyl(reference) ? QuaternaryForms[0]
                : Carbonyl(reference) ? QuaternaryForms[1]
                : graph.Alkyl(reference) && !onC.Any(one => onC.Any(other => other != one && Near(one, other)))
                    ? QuaternaryForms[2]
                : null;
            if (forms is null)
                continue;
            int? KindOf(int x) =>
                graph.Alkyl(x) ? 0
                : Carboxylate(x) ? 5
                : Carbonyl(x) ? 1
                : graph.ArylCarbon(x) ? 2
                : elements[x] == AtomicNumber.Nitrogen
                && graph.Around(x).Count == 3
                && !graph.Unsaturated(x)
                && graph.Around(x).All(next => !graph.Unsaturated(next))
                    ? 3
                : elements[x] == AtomicNumber.Oxygen && !graph.BondsOf(x).Any(StraightGraph.PlainDouble) ? 4
                : null;
            var kinds = onC.Select(KindOf).ToList();
            if (kinds.Any(kind => kind is null || forms[kind.Value] is null) || kinds.All(kind => kind == 0))
                continue;

            var b2 = graph.P(methylene) - graph.P(c);
            var n2 = Vector3.Normalize(Vector3.Cross(b2, graph.P(reference) - graph.P(methylene)));
            var at = onC.Select(
                    (atom, index) =>
                    {
                        var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(atom), b2));
                        var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                        var sin = Math.Clamp(Vector3.Dot(Vector3.Cross(n1, n2), Vector3.Normalize(b2)), -1, 1);
                        return (Cos: cos, Sin: sin, Form: forms[kinds[index]!.Value]!.Value);
                    }
                )
                .ToList();

            return ReadFormsOverTurn(at);
        }

        return null;
    }

    /// <summary>
    /// A quaternary carbon's bond to a CH2, turned: the calculator's reading is the formula read straight at every
    /// turn, against a ring, a sulfonyl, a carbonyl and a tetrahedral carbon, with an amine, a hydrazine, an oxygen,
    /// an ether's ring, carbonyls and a carboxylate on the carbon.
    /// </summary>
    [Theory]
    [InlineData("carbidopa", new[] { 11, 1, 2, 3 })]
    [InlineData("bicalutamide", new[] { 2, 1, 3, 4 })]
    [InlineData("etodolac", new[] { 18, 11, 14, 15 })]
    [InlineData("citramalic-acid", new[] { 2, 1, 3, 4 })]
    [InlineData("dimethyl-2,2-dimethylsuccinate", new[] { 6, 5, 4, 2 })]
    [InlineData("3-ethyltetrahydrofuran-3-carboxylate", new[] { 7, 2, 1, 0 })]
    public void A_quaternary_carbon_against_a_methylene_reads_as_the_formula_read_straight(string name, int[] dihedral)
    {
        AssertReadsAsIndependentWhenTurned(HeldOut.Single(scan => scan.Name == name).Molecule, dihedral);
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the forms were shaped on, against its torsion terms. Not among them
    /// are 2-methyl-1,2-diphenylpropane's and 3-methyl-3-phenylbutanoic acid's bonds from the quaternary carbon to the
    /// phenyl ring (0–1–3–4 in both), whose torsion terms span 0.10 to 0.12 kcal/mol, less than RT, and a rigid turn
    /// of which only brings the ring against the carbon's methyls, nor 2,2-dimethylsuccinic acid's bond from the
    /// quaternary carbon to its acid (0–1–7–8), whose torsion terms span 0.43 kcal/mol, less than RT, and whose class
    /// is held against relaxed scans, none of which was made for this molecule. The carboxylate's form against a
    /// tetrahedral carbon was shaped on 2,2-dimethylbutanoate's CH2–C bond, against its torsion terms, whose other
    /// bond is held with the crowded carboxylates'.
    /// </summary>
    public static TheoryData<string, int[], double[]> QuaternaryMethyleneFittedScans =>
        new()
        {
            {
                "alpha-methylphenylalanine",
                [2, 1, 3, 4],
                [3.06, 2.20, 1.46, 2.65, 3.47, 1.78, 0.00, 0.82, 2.33, 1.94, 1.16, 2.09]
            },
            {
                "alpha-methylphenylalanine",
                [1, 3, 4, 5],
                [0.00, 0.40, 1.17, 1.55, 1.17, 0.39, 0.00, 0.39, 1.17, 1.56, 1.17, 0.38]
            },
            {
                "alpha-methylphenylalanine",
                [2, 1, 10, 11],
                [0.00, 0.19, 0.68, 1.30, 1.45, 0.95, 0.60, 0.96, 1.45, 1.26, 0.56, 0.07]
            },
            {
                "2-methyl-1-phenylpropan-2-ol",
                [3, 1, 4, 5],
                [3.96, 2.31, 0.00, 0.46, 1.82, 1.14, 0.11, 1.00, 1.81, 0.60, 0.00, 2.17]
            },
            {
                "2-methyl-1-phenylpropan-2-ol",
                [1, 4, 5, 6],
                [0.00, 0.38, 1.18, 1.58, 1.20, 0.40, 0.00, 0.39, 1.18, 1.58, 1.20, 0.41]
            },
            {
                "2-hydroxy-2-methyl-3-phenylpropanoic-acid",
                [2, 1, 3, 4],
                [3.24, 1.83, 0.00, 0.26, 1.08, 0.63, 0.43, 1.67, 2.24, 0.90, 0.25, 1.95]
            },
            {
                "2-hydroxy-2-methyl-3-phenylpropanoic-acid",
                [1, 3, 4, 5],
                [0.00, 0.43, 1.21, 1.57, 1.18, 0.40, 0.00, 0.40, 1.21, 1.61, 1.18, 0.37]
            },
            {
                "2-hydroxy-2-methyl-3-phenylpropanoic-acid",
                [2, 1, 10, 11],
                [0.00, 0.67, 1.84, 2.51, 2.49, 2.18, 1.99, 2.14, 2.54, 2.64, 1.85, 0.58]
            },
            {
                "2-methyl-1,2-diphenylpropane",
                [0, 1, 9, 10],
                [2.54, 1.16, 0.00, 1.40, 2.54, 1.18, 0.29, 2.09, 3.42, 1.77, 0.20, 1.39]
            },
            {
                "2-methyl-1,2-diphenylpropane",
                [1, 9, 10, 11],
                [0.00, 0.36, 1.13, 1.54, 1.17, 0.39, 0.00, 0.37, 1.13, 1.53, 1.17, 0.41]
            },
            {
                "3-hydroxy-3-methylbutanoic-acid",
                [3, 1, 4, 5],
                [3.22, 1.89, 0.00, 0.37, 1.64, 1.43, 0.79, 1.32, 1.62, 0.47, 0.01, 1.80]
            },
            {
                "3-hydroxy-3-methylbutanoic-acid",
                [1, 4, 5, 6],
                [0.34, 0.73, 1.42, 1.76, 1.38, 0.51, 0.00, 0.43, 1.38, 1.86, 1.43, 0.65]
            },
            {
                "3-methyl-3-phenylbutanoic-acid",
                [0, 1, 9, 10],
                [2.24, 0.88, 0.00, 1.37, 2.24, 0.92, 0.26, 1.96, 2.99, 1.43, 0.22, 1.39]
            },
            {
                "3-methyl-3-phenylbutanoic-acid",
                [1, 9, 10, 11],
                [0.30, 0.56, 1.21, 1.57, 1.18, 0.38, 0.00, 0.43, 1.18, 1.51, 1.20, 0.61]
            },
            {
                "3-amino-3-methylbutanoic-acid",
                [3, 1, 4, 5],
                [3.65, 2.56, 1.51, 2.49, 3.12, 1.38, 0.00, 1.44, 3.15, 2.47, 1.50, 2.58]
            },
            {
                "3-amino-3-methylbutanoic-acid",
                [1, 4, 5, 6],
                [0.30, 0.58, 1.22, 1.58, 1.21, 0.40, 0.00, 0.41, 1.19, 1.55, 1.24, 0.62]
            },
            {
                "2,2-dimethylsuccinic-acid",
                [0, 1, 3, 4],
                [0.18, 0.15, 0.57, 1.27, 1.53, 1.15, 0.66, 0.40, 0.21, 0.00, 0.01, 0.18]
            },
            {
                "2,2-dimethylsuccinic-acid",
                [1, 3, 4, 5],
                [0.32, 0.70, 1.38, 1.72, 1.31, 0.46, 0.00, 0.44, 1.34, 1.76, 1.34, 0.62]
            },
            {
                "2,2-dimethylbutanoate",
                [5, 2, 1, 0],
                [2.83, 1.27, 0.00, 0.76, 1.59, 1.01, 0.62, 1.35, 1.41, 0.28, 0.28, 2.07]
            },
        };

    /// <summary>
    /// The held-out bonds from a quaternary carbon to a CH2 whose other heavy neighbour is an aryl ring's carbon, a
    /// sulfonyl's sulfur or a carbonyl's carbon: carbidopa's, methyldopa's and α-methylphenylalanine amide's, with an
    /// amine or a hydrazine and a carbonyl on the carbon; bicalutamide's, with a hydroxyl and an amide against its
    /// sulfonyl; etodolac's acetic acid chain, the carbon in a pyran ring beside an indole; hydroxymethylglutaric,
    /// mevalonic, citramalic and citric acids', trimethyl citrate's, methyl 3-hydroxy-3-methylbutanoate's and diacetone
    /// alcohol's, with a hydroxyl against an acid, an ester or a ketone; dimethyl 2,2-dimethylsuccinate's and
    /// 2,2-dimethyl-4-oxopentanoic acid's, with an ester or an acid against an ester or a ketone. Held against the
    /// torsion terms: they span 1.5 to 3.5 kcal/mol about each such bond here, more than RT, and rank the three staggered
    /// forms apart, as each sets a different substituent anti to the CH2's heavy neighbour, while a rigid turn's whole
    /// field spans 12 to 526 kcal/mol here, far more than any such ranking, as the groups beyond the bond meet those on
    /// the carbon. Before, the staggered term put the three forms level: r 0.83 to 0.84 beside a ring or a sulfonyl,
    /// 0.72 to 0.80 with a hydroxyl or an ether's oxygen against a carbonyl, −0.07 to −0.02 with a carbonyl on the
    /// carbon too. Against a tetrahedral carbon, with a carboxylate and two carbons on the quaternary one: the
    /// CH2–C bonds of 2,2-dimethylpentanoate, 2,2-dimethylhexanoate, 1-ethylcyclohexanecarboxylate,
    /// 3-ethyltetrahydrofuran-3-carboxylate, 1-ethylcyclopentanecarboxylate, 4-ethyltetrahydropyran-4-carboxylate and
    /// 1-propylcyclohexanecarboxylate, whose terms span 2.6 to 2.8 kcal/mol and set the chain gauche to the
    /// carboxylate, 0.5 to 0.6 higher anti to it and highest eclipsing it; the staggered term, which puts the three
    /// forms level, read 0.81 to 0.84 against them.
    /// Nothing was shaped on these.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> QuaternaryMethyleneScans =>
        new()
        {
            {
                "carbidopa",
                "quaternary C–CH2",
                [11, 1, 2, 3],
                [3.12, 2.30, 1.27, 1.90, 2.36, 0.93, 0.00, 1.69, 3.54, 2.86, 1.53, 2.14]
            },
            {
                "methyldopa",
                "quaternary C–CH2",
                [2, 1, 3, 4],
                [3.07, 2.21, 1.47, 2.66, 3.47, 1.77, 0.00, 0.83, 2.33, 1.93, 1.15, 2.10]
            },
            {
                "2-amino-2-methyl-3-phenylpropanamide",
                "quaternary C–CH2",
                [2, 1, 3, 4],
                [3.12, 2.16, 1.52, 2.83, 3.53, 1.70, 0.00, 0.93, 2.36, 1.90, 1.24, 2.27]
            },
            {
                "bicalutamide",
                "quaternary C–CH2",
                [2, 1, 3, 4],
                [3.32, 1.99, 0.28, 0.93, 2.25, 1.70, 0.52, 0.73, 1.10, 0.21, 0.00, 1.90]
            },
            {
                "etodolac",
                "quaternary C–CH2",
                [18, 11, 14, 15],
                [3.23, 1.92, 0.23, 0.99, 2.45, 1.96, 0.89, 1.30, 1.71, 0.56, 0.00, 1.77]
            },
            {
                "hydroxymethylglutaric-acid",
                "quaternary C–CH2",
                [2, 1, 3, 4],
                [3.24, 1.87, 0.00, 0.40, 1.67, 1.48, 0.86, 1.37, 1.63, 0.48, 0.07, 1.87]
            },
            {
                "hydroxymethylglutaric-acid",
                "quaternary C–CH2",
                [2, 1, 7, 8],
                [3.12, 1.57, 0.00, 0.64, 1.65, 1.17, 0.69, 1.44, 1.60, 0.36, 0.15, 2.04]
            },
            {
                "mevalonic-acid",
                "quaternary C–CH2",
                [2, 1, 6, 7],
                [3.25, 1.85, 0.00, 0.43, 1.67, 1.43, 0.82, 1.38, 1.64, 0.45, 0.05, 1.89]
            },
            {
                "methyl-3-hydroxy-3-methylbutanoate",
                "quaternary C–CH2",
                [3, 1, 4, 5],
                [3.22, 1.80, 0.02, 0.47, 1.62, 1.31, 0.78, 1.43, 1.64, 0.38, 0.00, 1.88]
            },
            {
                "4-hydroxy-4-methylpentan-2-one",
                "quaternary C–CH2",
                [7, 4, 3, 1],
                [3.22, 1.83, 0.04, 0.47, 1.62, 1.32, 0.78, 1.42, 1.65, 0.40, 0.00, 1.86]
            },
            {
                "citramalic-acid",
                "quaternary C–CH2",
                [2, 1, 3, 4],
                [2.00, 1.62, 0.61, 0.00, 0.42, 1.38, 2.06, 2.13, 1.74, 1.26, 1.14, 1.58]
            },
            {
                "dimethyl-2,2-dimethylsuccinate",
                "quaternary C–CH2",
                [6, 5, 4, 2],
                [0.19, 0.16, 0.57, 1.28, 1.54, 1.16, 0.67, 0.43, 0.22, 0.00, 0.01, 0.19]
            },
            {
                "2,2-dimethyl-4-oxopentanoic-acid",
                "quaternary C–CH2",
                [5, 4, 3, 1],
                [0.18, 0.17, 0.00, 0.00, 0.22, 0.42, 0.67, 1.16, 1.53, 1.27, 0.57, 0.17]
            },
            {
                "citric-acid",
                "quaternary C–CH2",
                [5, 4, 3, 1],
                [1.96, 1.59, 0.60, 0.00, 0.39, 1.33, 2.00, 2.09, 1.73, 1.26, 1.14, 1.56]
            },
            {
                "citric-acid",
                "quaternary C–CH2",
                [3, 4, 6, 7],
                [0.28, 0.00, 0.69, 1.65, 1.93, 1.49, 1.10, 1.26, 1.76, 2.11, 1.95, 1.20]
            },
            {
                "trimethyl-citrate",
                "quaternary C–CH2",
                [6, 5, 4, 2],
                [2.02, 1.57, 1.15, 1.30, 1.77, 2.13, 2.07, 1.43, 0.45, 0.00, 0.62, 1.66]
            },
            {
                "trimethyl-citrate",
                "quaternary C–CH2",
                [4, 5, 7, 8],
                [0.33, 1.29, 1.96, 2.08, 1.81, 1.38, 1.14, 1.45, 1.95, 1.74, 0.74, 0.00]
            },
            {
                "2,2-dimethylpentanoate",
                "quaternary C–CH2",
                [6, 3, 2, 1],
                [2.82, 2.08, 0.29, 0.28, 1.41, 1.35, 0.61, 0.99, 1.58, 0.77, 0.00, 1.26]
            },
            {
                "2,2-dimethylhexanoate",
                "quaternary C–CH2",
                [7, 4, 3, 2],
                [2.82, 1.26, 0.00, 0.77, 1.58, 0.99, 0.61, 1.35, 1.41, 0.28, 0.29, 2.08]
            },
            {
                "1-ethylcyclohexanecarboxylate",
                "quaternary C–CH2",
                [8, 2, 1, 0],
                [2.84, 1.88, 0.17, 0.35, 1.45, 1.25, 0.56, 1.04, 1.55, 0.63, 0.00, 1.41]
            },
            {
                "3-ethyltetrahydrofuran-3-carboxylate",
                "quaternary C–CH2",
                [7, 2, 1, 0],
                [2.67, 2.04, 0.31, 0.26, 1.36, 1.28, 0.48, 0.83, 1.53, 0.82, 0.00, 1.12]
            },
            {
                "1-ethylcyclopentanecarboxylate",
                "quaternary C–CH2",
                [3, 2, 1, 0],
                [2.62, 1.84, 0.21, 0.33, 1.38, 1.14, 0.35, 0.81, 1.48, 0.73, 0.00, 1.19]
            },
            {
                "4-ethyltetrahydropyran-4-carboxylate",
                "quaternary C–CH2",
                [3, 2, 1, 0],
                [2.84, 1.87, 0.16, 0.35, 1.45, 1.24, 0.56, 1.04, 1.54, 0.62, 0.00, 1.42]
            },
            {
                "1-propylcyclohexanecarboxylate",
                "quaternary C–CH2",
                [4, 3, 2, 1],
                [2.83, 1.89, 0.18, 0.34, 1.44, 1.25, 0.55, 1.03, 1.54, 0.64, 0.00, 1.40]
            },
        };

    /// <summary>
    /// The other bonds of the new held-out molecules above, each against the reference its class takes. Not among them
    /// are bicalutamide's bond from its ring to the nitrile (22–21–20–19), which does not turn, and dimethyl
    /// 2,2-dimethylsuccinate's and 2,2-dimethyl-4-oxopentanoic acid's bonds from the quaternary carbon to the ester's or
    /// the acid's carbon (4–5–8–9 and 3–4–7–8), a gem-dimethyl carboxyl's, whose torsion terms span 0.41 to 0.42
    /// kcal/mol, less than RT, and whose class is held against relaxed scans, none of which was made for these, nor
    /// etodolac's ethyl on its indole's C7 beside the NH (0–1–2–3), held with the peri five-ring alkyls against a
    /// relaxed scan, as its torsion terms put the ethyl in the plane where the whole field and the relaxed scan rise
    /// highest.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> QuaternaryMethyleneOtherScans =>
        new()
        {
            {
                "carbidopa",
                "benzylic",
                [1, 2, 3, 4],
                [0.00, 0.37, 1.14, 1.54, 1.16, 0.39, 0.00, 0.38, 1.14, 1.53, 1.16, 0.40],
                [22.04, 51.69, 5.87, 0.49, 4.97, 20.06, 19.75, 49.53, 5.66, 0.00, 5.25, 22.54]
            },
            {
                "carbidopa",
                "C–N",
                [0, 1, 11, 12],
                [2.35, 1.10, 0.00, 1.59, 3.16, 1.79, 0.01, 0.90, 2.33, 1.43, 0.22, 1.26],
                [12.83, 6.61, 0.00, 5.38, 30.04, 60.50, 32.11, 23.06, 33.62, 17.76, 7.78, 10.75]
            },
            {
                "carbidopa",
                "acid",
                [11, 1, 13, 14],
                [0.00, 0.08, 0.57, 1.26, 1.45, 0.96, 0.60, 0.96, 1.45, 1.31, 0.68, 0.19],
                [0.72, 0.95, 3.93, 7.56, 6.50, 1.98, 0.15, 0.00, 5.15, 19.87, 23.90, 7.54]
            },
            {
                "methyldopa",
                "benzylic",
                [1, 3, 4, 5],
                [0.00, 0.38, 1.16, 1.55, 1.17, 0.39, 0.00, 0.39, 1.16, 1.55, 1.17, 0.39],
                [18.73, 15.48, 5.83, 0.97, 6.69, 61.14, 17.73, 14.51, 4.72, 0.00, 6.08, 64.77]
            },
            {
                "methyldopa",
                "acid",
                [2, 1, 12, 13],
                [0.00, 0.09, 0.66, 1.38, 1.48, 0.91, 0.59, 0.98, 1.41, 1.21, 0.63, 0.19],
                [0.24, 3.27, 15.25, 16.97, 6.46, 0.94, 0.00, 1.71, 6.97, 9.66, 6.63, 2.56]
            },
            {
                "2-amino-2-methyl-3-phenylpropanamide",
                "benzylic",
                [1, 3, 4, 5],
                [0.00, 0.40, 1.17, 1.54, 1.16, 0.39, 0.00, 0.39, 1.17, 1.55, 1.15, 0.38],
                [25.71, 74.63, 6.55, 0.06, 6.90, 46.43, 26.84, 71.19, 6.07, 0.00, 6.31, 46.49]
            },
            {
                "2-amino-2-methyl-3-phenylpropanamide",
                "amide carbonyl",
                [2, 1, 10, 12],
                [0.00, 1.20, 1.98, 1.10, 1.02, 2.82, 3.66, 2.06, 0.77, 1.55, 2.03, 0.73],
                [10.50, 16.62, 20.60, 18.88, 8.61, 8.92, 5.84, 0.00, 0.89, 10.56, 15.20, 13.14]
            },
            {
                "bicalutamide",
                "sulfonyl C–S",
                [5, 4, 3, 1],
                [2.37, 1.46, 0.00, 0.69, 2.25, 1.87, 0.54, 0.82, 1.84, 1.33, 0.41, 1.23],
                [13.40, 12.40, 1.11, 0.00, 14.59, 195.86, 10594.45, 33444.08, 383.33, 172.12, 119.33, 16.15]
            },
            {
                "bicalutamide",
                "aryl sulfone",
                [5, 4, 7, 8],
                [0.18, 0.24, 0.10, 0.00, 0.08, 0.18, 0.15, 0.10, 0.13, 0.13, 0.05, 0.05],
                [0.82, 0.15, 0.94, 3.66, 7.34, 5.04, 0.67, 0.00, 0.81, 3.68, 7.40, 5.56]
            },
            {
                "bicalutamide",
                "amide carbonyl",
                [2, 1, 14, 15],
                [0.00, 1.17, 2.51, 1.65, 0.94, 2.72, 4.28, 2.86, 0.97, 1.54, 2.50, 1.26],
                [0.00, 8.27, 21.33, 22.78, 13.93, 17.87, 44.40, 23.37, 11.15, 13.96, 13.15, 6.68]
            },
            {
                "bicalutamide",
                "amide C–N",
                [17, 16, 14, 15],
                [0.03, 5.48, 16.47, 22.94, 17.67, 5.56, 0.00, 7.30, 18.99, 22.45, 14.96, 4.39],
                [0.00, 4.61, 16.75, 28.53, 164.53, 88057.11, 9406.25, 63165.45, 19323.91, 61.58, 17.47, 5.18]
            },
            {
                "bicalutamide",
                "aryl amide",
                [18, 17, 16, 14],
                [0.00, 5.43, 17.40, 23.93, 18.49, 6.53, 0.00, 5.43, 17.40, 23.93, 18.49, 6.53],
                [6.03, 6.12, 15.30, 21.29, 15.93, 4.99, 0.00, 3.79, 14.98, 21.54, 16.67, 7.58]
            },
            {
                "bicalutamide",
                "trifluoromethyl",
                [25, 24, 23, 20],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.41, 1.44, 0.14, 1.67, 3.93, 1.60, 0.00, 1.55, 3.91, 1.70, 0.14, 1.40]
            },
            {
                "etodolac",
                "C–C",
                [18, 11, 12, 13],
                [3.07, 2.06, 0.51, 1.28, 2.22, 0.93, 0.06, 1.99, 3.55, 1.86, 0.00, 1.28],
                [6.35, 4.40, 1.24, 6.90, 26.64, 35.15, 31.51, 17.35, 13.08, 5.81, 0.00, 2.48]
            },
            {
                "etodolac",
                "acid",
                [11, 14, 15, 16],
                [0.32, 0.73, 1.34, 1.62, 1.23, 0.44, 0.00, 0.42, 1.31, 1.70, 1.25, 0.54],
                [0.93, 3.80, 4.49, 4.94, 8.06, 10.37, 13.23, 16.57, 7.44, 3.44, 1.62, 0.00]
            },
            {
                "hydroxymethylglutaric-acid",
                "acid",
                [1, 3, 4, 5],
                [0.32, 0.67, 1.32, 1.68, 1.35, 0.53, 0.00, 0.37, 1.30, 1.80, 1.41, 0.65],
                [0.87, 3.25, 3.66, 3.70, 3.03, 3.16, 9.00, 12.88, 5.81, 3.56, 1.95, 0.00]
            },
            {
                "hydroxymethylglutaric-acid",
                "acid",
                [1, 7, 8, 9],
                [0.32, 0.51, 1.19, 1.65, 1.28, 0.42, 0.00, 0.43, 1.19, 1.56, 1.31, 0.73],
                [0.39, 0.00, 0.36, 1.10, 4.09, 9.59, 6.97, 5.37, 1.86, 0.73, 1.62, 1.80]
            },
            {
                "mevalonic-acid",
                "C–C",
                [2, 1, 3, 4],
                [3.37, 1.97, 0.14, 1.10, 2.51, 1.41, 0.09, 1.31, 2.57, 1.23, 0.00, 1.67],
                [7.73, 14.22, 79.36, 49.41, 45.81, 14.67, 48.48, 33.48, 33.87, 7.11, 0.00, 2.51]
            },
            {
                "mevalonic-acid",
                "heteroatom C–C",
                [1, 3, 4, 5],
                [2.59, 1.22, 0.00, 1.59, 3.06, 1.59, 0.12, 1.54, 3.01, 1.62, 0.12, 1.33],
                [51.97, 10.78, 0.00, 2.96, 6.18, 4.38, 2.09, 4.38, 6.50, 5.61, 8.67, 41.64]
            },
            {
                "mevalonic-acid",
                "acid",
                [1, 6, 7, 8],
                [0.33, 0.72, 1.41, 1.76, 1.37, 0.51, 0.00, 0.42, 1.37, 1.85, 1.43, 0.65],
                [1.45, 4.91, 5.13, 4.04, 2.94, 3.18, 8.83, 16.58, 8.66, 3.77, 1.66, 0.00]
            },
            {
                "methyl-3-hydroxy-3-methylbutanoate",
                "ester carbonyl",
                [1, 4, 5, 6],
                [0.33, 0.65, 1.43, 1.85, 1.38, 0.43, 0.00, 0.51, 1.38, 1.77, 1.42, 0.72],
                [1.41, 0.00, 1.53, 3.30, 7.92, 17.42, 10.62, 4.64, 3.10, 3.38, 4.37, 4.49]
            },
            {
                "methyl-3-hydroxy-3-methylbutanoate",
                "ester C–O",
                [8, 7, 5, 6],
                [0.63, 4.46, 11.06, 12.94, 8.52, 2.51, 0.00, 2.78, 8.83, 13.00, 10.81, 4.16],
                [0.00, 3.57, 10.01, 13.04, 13.35, 20.94, 29.44, 29.18, 19.76, 13.59, 10.02, 3.42]
            },
            {
                "4-hydroxy-4-methylpentan-2-one",
                "ketone",
                [4, 3, 1, 2],
                [0.00, 0.61, 1.79, 1.94, 1.14, 0.64, 0.71, 0.85, 1.16, 1.74, 1.77, 0.79],
                [0.58, 0.00, 2.32, 5.85, 37.28, 33.85, 91.97, 38.16, 46.31, 6.17, 4.11, 3.81]
            },
            {
                "citramalic-acid",
                "acid",
                [1, 3, 4, 5],
                [0.34, 0.69, 1.46, 1.86, 1.40, 0.46, 0.00, 0.49, 1.41, 1.84, 1.45, 0.71],
                [0.00, 0.79, 2.95, 4.42, 6.17, 7.96, 5.77, 4.24, 4.62, 4.31, 3.18, 1.38]
            },
            {
                "citramalic-acid",
                "oxy acid",
                [2, 1, 7, 8],
                [0.00, 0.65, 1.83, 2.52, 2.50, 2.18, 2.00, 2.14, 2.54, 2.63, 1.86, 0.60],
                [0.82, 5.55, 12.54, 12.43, 5.86, 1.37, 0.00, 5.02, 20.60, 22.84, 9.50, 2.23]
            },
            {
                "dimethyl-2,2-dimethylsuccinate",
                "ester C–O",
                [3, 2, 1, 0],
                [0.63, 4.18, 10.83, 13.00, 8.82, 2.76, 0.00, 2.53, 8.54, 12.94, 11.05, 4.44],
                [0.00, 2.96, 9.08, 12.47, 18.07, 22.60, 25.93, 19.33, 15.90, 14.07, 10.62, 3.92]
            },
            {
                "dimethyl-2,2-dimethylsuccinate",
                "ester carbonyl",
                [5, 4, 2, 3],
                [0.33, 0.72, 1.39, 1.70, 1.30, 0.46, 0.00, 0.44, 1.35, 1.76, 1.33, 0.60],
                [0.00, 2.41, 4.38, 3.89, 5.19, 7.51, 5.92, 9.64, 9.15, 3.79, 1.44, 0.25]
            },
            {
                "dimethyl-2,2-dimethylsuccinate",
                "ester C–O",
                [11, 10, 8, 9],
                [0.63, 4.01, 10.66, 13.01, 8.97, 2.91, 0.00, 2.37, 8.34, 12.87, 11.16, 4.60],
                [0.00, 2.49, 8.45, 18.98, 137.48, 1226.15, 326.07, 1464.34, 46.83, 18.79, 11.01, 4.17]
            },
            {
                "2,2-dimethyl-4-oxopentanoic-acid",
                "ketone",
                [4, 3, 1, 2],
                [0.00, 0.57, 1.70, 1.86, 1.13, 0.67, 0.71, 0.82, 1.11, 1.70, 1.77, 0.80],
                [0.23, 0.00, 0.81, 8.94, 19.60, 26.42, 29.40, 17.96, 20.15, 7.26, 6.06, 3.57]
            },
            {
                "1-propylcyclohexanecarboxylate",
                "C–C",
                [0, 1, 2, 3],
                [1.86, 0.74, 0.00, 1.77, 3.10, 1.56, 0.17, 1.63, 3.08, 1.68, 0.01, 0.84],
                [139.49, 60.13, 65.26, 4.99, 4.12, 2.52, 0.00, 1.93, 4.04, 5.23, 27.01, 39.00]
            },
        };
}
