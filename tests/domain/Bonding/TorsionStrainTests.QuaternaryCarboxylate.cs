using System.Numerics;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Each kind's twofold and fourfold parts beside a carboxylate, in kcal/mol, a methyl's none: a CH2 whose other
    /// heavy neighbour is a carbon with single bonds only, an aryl ring's carbon, a carbon of a ring of three, four
    /// or six with the carbon, of a five-membered ring of carbons, a CH whose other two heavy neighbours are carbons
    /// with single bonds only, an oxolane's carbons away from and beside its oxygen, a carbon of a seven-membered ring
    /// of carbons, such a CH between two methyls, a carbon of an eight-membered ring of carbons, and an oxepane's
    /// carbons two and three bonds from its oxygen.
    /// </summary>
    private static readonly Dictionary<string, (double Twofold, double Fourfold)> CarboxylateParts = new()
    {
        ["methyl"] = (0, 0),
        ["chain"] = (0, 0.50),
        ["aryl"] = (1.97, 0.55),
        ["ring"] = (-1.40, 0),
        ["five-ring"] = (-0.25, 0),
        ["branched"] = (0.76, 0.18),
        ["oxolane"] = (-1.22, 0),
        ["oxolane beside oxygen"] = (0, 0),
        ["seven-ring"] = (-0.34, -0.22),
        ["branched beside methyls"] = (0.27, 0.76),
        ["eight-ring"] = (-0.18, 0.08),
        ["oxepane near oxygen"] = (-1.28, 0.59),
        ["oxepane far from oxygen"] = (-0.77, 0.24),
    };

    /// <summary>The kinds with a sixfold part beside a carboxylate, in kcal/mol: an eight-ring's carbon.</summary>
    private static readonly Dictionary<string, double> CarboxylateSixfold = new() { ["eight-ring"] = 0.06 };

    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are
    /// carbons, against a carbon whose other two neighbours are oxygens bonded to nothing else: where two of the
    /// carbons are methyls, or carbons with single bonds only joined by a way of one, two or four bonds that does not
    /// pass through the carbon, or of three whose two middle atoms are such carbons, or one such carbon and an oxygen
    /// with two neighbours, or of five or six through such carbons only, or of five through such carbons and one
    /// oxygen with two neighbours two bonds from one of them, and the third is a methyl, a CH2 whose other heavy
    /// neighbour is a carbon with single bonds only, an aryl ring's carbon or a CH whose other two are such carbons
    /// (its own parts where the two are methyls), not of the two's kind and on no such way to them: the sum over the
    /// three of each one's a cos 2θ + b cos 4θ + c cos 6θ, the odd one's
    /// at its dihedral to an oxygen and the two's a third of a turn either side of it, each on the side where it
    /// stands, read from the least to the most of that sum over a turn, sought in twentieths of a degree. Null for any
    /// other bond.
    /// </summary>
    internal static double? QuaternaryCarboxylateStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, end, onCarbon, across) in read.BothWays)
        {
            if (
                !graph.Alkyl(carbon)
                || elements[end] != AtomicNumber.Carbon
                || onCarbon is not [var first, var second, var third]
                || across.Count != 2
                || !across.All(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1)
            )
                continue;

            int Way(int from, int to)
            {
                var steps = new Dictionary<int, int> { [from] = 0 };
                var open = new Queue<int>([from]);
                while (open.TryDequeue(out var atom))
                    foreach (var next in graph.Around(atom).Where(next => next != carbon))
                        if (steps.TryAdd(next, steps[atom] + 1))
                            open.Enqueue(next);
                return steps.GetValueOrDefault(to, -1);
            }
            string? Open(int atom)
            {
                var heavy = graph.Around(atom).Where(next => next != carbon && elements[next] != AtomicNumber.Hydrogen);
                var hydrogens = graph.Around(atom).Count(next => elements[next] == AtomicNumber.Hydrogen);
                return graph.ArylCarbon(atom) ? "aryl"
                    : !graph.Alkyl(atom) ? null
                    : hydrogens == 3 && !heavy.Any() ? "methyl"
                    : hydrogens == 2 && heavy.ToList() is [var next] && graph.Alkyl(next) ? "chain"
                    : hydrogens == 1 && heavy.ToList() is [var one, var other] && graph.Alkyl(one) && graph.Alkyl(other)
                        ? "branched"
                    : null;
            }
            (string, string)? Pair(int one, int other)
            {
                var length = Way(one, other);
                if (length < 0)
                    return Open(one) == "methyl" && Open(other) == "methyl" ? ("methyl", "methyl") : null;
                if (!graph.Alkyl(one) || !graph.Alkyl(other) || length is not (1 or 2 or 3 or 4 or 5 or 6))
                    return null;
                if (length is 5 or 6)
                {
                    // Every atom on the shortest way round must be such a carbon.
                    var way = new List<int> { one };
                    while (way[^1] != other)
                        way.Add(
                            graph
                                .Around(way[^1])
                                .First(atom =>
                                    atom != carbon && !way.Contains(atom) && Way(atom, other) == length - way.Count
                                )
                        );
                    var ring = length == 5 ? "seven-ring" : "eight-ring";
                    if (way.All(graph.Alkyl))
                        return (ring, ring);
                    var oxygens = way.FindAll(atom =>
                        elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 2
                    );
                    if (
                        length != 5
                        || oxygens is not [var oxygen]
                        || !way.All(atom => atom == oxygen || graph.Alkyl(atom))
                    )
                        return null;
                    return way.IndexOf(oxygen) switch
                    {
                        2 => ("oxepane near oxygen", "oxepane far from oxygen"),
                        3 => ("oxepane far from oxygen", "oxepane near oxygen"),
                        _ => null,
                    };
                }
                if (length != 3)
                    return ("ring", "ring");
                var nearOne = graph.Around(one).Single(atom => atom != carbon && Way(atom, other) == 2);
                var nearOther = graph.Around(other).Single(atom => atom != carbon && Way(atom, one) == 2);
                bool Oxygen(int atom) => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 2;
                return (graph.Alkyl(nearOne), graph.Alkyl(nearOther)) switch
                {
                    (true, true) => ("five-ring", "five-ring"),
                    (true, false) when Oxygen(nearOther) => ("oxolane", "oxolane beside oxygen"),
                    (false, true) when Oxygen(nearOne) => ("oxolane beside oxygen", "oxolane"),
                    _ => null,
                };
            }

            foreach (
                var (odd, one, other) in new[]
                {
                    (first, second, third),
                    (second, first, third),
                    (third, first, second),
                }
            )
            {
                if (
                    Open(odd) is not { } kind
                    || Way(odd, one) >= 0
                    || Pair(one, other) is not var (oneKind, otherKind)
                    || kind == oneKind
                )
                    continue;
                if ((kind, oneKind) is ("branched", "methyl"))
                    kind = "branched beside methyls";

                double Part(string name, double cos)
                {
                    var cos2 = 2 * cos * cos - 1;
                    var cos4 = 2 * cos2 * cos2 - 1;
                    return CarboxylateParts[name].Twofold * cos2
                        + CarboxylateParts[name].Fourfold * cos4
                        + CarboxylateSixfold.GetValueOrDefault(name) * (2 * cos2 * cos4 - cos2);
                }
                var samples = Enumerable
                    .Range(0, 7200)
                    .Select(n => n * Math.PI / 3600)
                    .Select(theta =>
                        Part(kind, Math.Cos(theta))
                        + Part(oneKind, Math.Cos(theta + 2 * Math.PI / 3))
                        + Part(otherKind, Math.Cos(theta - 2 * Math.PI / 3))
                    )
                    .ToList();
                var (least, most) = (samples.Min(), samples.Max());
                // The odd one's dihedral, and the side on which the first of the two stands, seen along the bond.
                var axis = Vector3.Normalize(graph.P(end) - graph.P(carbon));
                Vector3 Across(Vector3 v) => Vector3.Normalize(v - Vector3.Dot(v, axis) * axis);
                var (near, far) = (Across(graph.P(odd) - graph.P(carbon)), Across(graph.P(across[0]) - graph.P(end)));
                var theta = Math.Atan2(Vector3.Dot(axis, Vector3.Cross(near, far)), Vector3.Dot(near, far));
                var firstSide =
                    Vector3.Dot(axis, Vector3.Cross(near, Across(graph.P(one) - graph.P(carbon)))) > 0 ? 1 : -1;
                var value =
                    Part(kind, Math.Cos(theta))
                    + Part(oneKind, Math.Cos(theta - firstSide * 2 * Math.PI / 3))
                    + Part(otherKind, Math.Cos(theta + firstSide * 2 * Math.PI / 3));
                return Math.Clamp((value - least) / (most - least), 0, 1);
            }
        }

        return null;
    }

    /// <summary>
    /// A crowded carbon against a carboxylate, turned: the calculator's reading is the formula read straight at every
    /// turn, and the same whichever of the two oxygens the file draws with the double bond.
    /// </summary>
    [Theory]
    [InlineData("1-methylcyclobutanecarboxylate", new[] { 0, 1, 5, 6 })]
    [InlineData("2,2-dimethylpentanoate", new[] { 2, 3, 6, 7 })]
    [InlineData("1-ethylcyclohexanecarboxylate", new[] { 1, 2, 8, 9 })]
    [InlineData("1-phenylcyclohexanecarboxylate", new[] { 9, 3, 1, 0 })]
    [InlineData("1-methylcyclopropanecarboxylate", new[] { 0, 1, 4, 5 })]
    [InlineData("3-phenyltetrahydrofuran-3-carboxylate", new[] { 8, 3, 1, 0 })]
    [InlineData("1-ethylcycloheptanecarboxylate", new[] { 1, 2, 9, 10 })]
    [InlineData("2,2,3-trimethylpentanoate", new[] { 2, 4, 7, 8 })]
    [InlineData("2-cyclohexyl-2-methylpropanoate", new[] { 3, 1, 9, 10 })]
    [InlineData("1-phenylcyclooctanecarboxylate", new[] { 4, 3, 1, 0 })]
    [InlineData("1-propylcyclooctanecarboxylate", new[] { 2, 3, 11, 12 })]
    [InlineData("4-ethyloxepane-4-carboxylate", new[] { 1, 2, 9, 10 })]
    [InlineData("4-phenyloxepane-4-carboxylate", new[] { 4, 3, 1, 0 })]
    public void A_crowded_carbon_against_a_carboxylate_reads_as_the_formula_read_straight_from_either_oxygen(
        string name,
        int[] dihedral
    ) => AssertReadsStraightFromEitherCarboxylateOxygen(name, dihedral);

    /// <summary>
    /// The named held-out molecule turned about the dihedral's bond: at every turn the calculator's total is the formula
    /// read straight, and the same with the carboxylate's other oxygen drawn with the double bond.
    /// </summary>
    private static void AssertReadsStraightFromEitherCarboxylateOxygen(string name, int[] dihedral)
    {
        var molecule = HeldOut.Single(scan => scan.Name == name).Molecule;
        var carboxylate = dihedral[2];
        foreach (var degrees in new[] { 0f, 40, 95, 150, 230, 310 })
        {
            var (coordinates, bonds, elements) = Turned(molecule, dihedral, degrees);
            var total = Strain(coordinates, elements, bonds).Total;
            Assert.Equal(Independent(coordinates, elements, bonds), total, 1e-4);

            // The other oxygen drawn with the double bond and the charge.
            var swapped = bonds
                .Select(bond =>
                    bond.Contains(carboxylate) && elements[bond.GetOtherAtom(carboxylate)] == AtomicNumber.Oxygen
                        ? bond with
                        {
                            Type = bond.Type == BondType.Double ? BondType.Single : BondType.Double,
                        }
                        : bond
                )
                .ToList();
            Assert.Equal(total, Strain(coordinates, elements, swapped).Total, 1e-4);
        }
    }

    /// <summary>
    /// The bonds that the parts were shaped on, the C–COO⁻ bonds of 1-methylcyclohexanecarboxylate,
    /// 1-methylcyclopentanecarboxylate, 2,2-dimethylbutanoate, 2-methyl-2-phenylpropanoate,
    /// 1-isopropylcyclohexanecarboxylate, 3-methyltetrahydrofuran-3-carboxylate, 1-methylcycloheptanecarboxylate,
    /// 2,2,3-trimethylbutanoate, 1-methylcyclooctanecarboxylate and 4-methyloxepane-4-carboxylate, against relaxed scans made as the held-out ones below, and the CH–C bonds of
    /// 1-isopropylcyclohexanecarboxylate and 2,2,3-trimethylbutanoate against their torsion terms. Their other
    /// bonds: 2,2-dimethylbutanoate's CH2–C is held with the quaternary carbons' bonds to a CH2, and
    /// 2-methyl-2-phenylpropanoate's aryl–C with the aryl rings' bonds to such a carbon.
    /// </summary>
    public static TheoryData<string, int[], double[]> QuaternaryCarboxylateFittedScans =>
        new()
        {
            {
                "1-methylcyclohexanecarboxylate",
                [0, 1, 7, 8],
                [2.72, 2.16, 0.68, 0.00, 0.68, 2.16, 2.72, 2.16, 0.68, 0.00, 0.68, 2.16]
            },
            {
                "1-methylcyclopentanecarboxylate",
                [0, 1, 6, 7],
                [0.47, 0.39, 0.10, 0.00, 0.10, 0.39, 0.47, 0.39, 0.10, 0.00, 0.10, 0.39]
            },
            {
                "2,2-dimethylbutanoate",
                [1, 2, 5, 6],
                [0.85, 0.00, 0.11, 0.78, 0.11, 0.00, 0.85, 0.00, 0.11, 0.78, 0.11, 0.00]
            },
            {
                "2-methyl-2-phenylpropanoate",
                [6, 1, 3, 4],
                [4.16, 2.14, 0.38, 0.00, 0.38, 2.14, 4.16, 2.14, 0.38, 0.00, 0.38, 2.14]
            },
            {
                "1-isopropylcyclohexanecarboxylate",
                [1, 3, 9, 10],
                [4.33, 2.97, 0.81, 0.00, 0.81, 2.97, 4.33, 2.97, 0.81, 0.00, 0.81, 2.97]
            },
            {
                "1-isopropylcyclohexanecarboxylate",
                [4, 3, 1, 0],
                [3.13, 2.39, 0.68, 0.87, 1.72, 1.05, 0.56, 2.08, 3.21, 1.63, 0.00, 1.25]
            },
            {
                "3-methyltetrahydrofuran-3-carboxylate",
                [0, 1, 6, 7],
                [1.70, 0.59, 0.00, 1.02, 1.97, 2.53, 1.70, 0.59, 0.00, 1.02, 1.97, 2.53]
            },
            {
                "1-methylcycloheptanecarboxylate",
                [0, 1, 8, 9],
                [0.83, 0.34, 0.00, 0.16, 0.00, 0.34, 0.83, 0.34, 0.00, 0.16, 0.00, 0.34]
            },
            {
                "2,2,3-trimethylbutanoate",
                [1, 3, 6, 7],
                [1.55, 0.24, 0.00, 0.97, 0.00, 0.24, 1.55, 0.24, 0.00, 0.97, 0.00, 0.24]
            },
            {
                "2,2,3-trimethylbutanoate",
                [0, 1, 3, 4],
                [3.19, 1.27, 0.00, 1.67, 3.31, 2.21, 0.63, 1.07, 1.75, 0.97, 0.81, 2.50]
            },
            {
                "1-methylcyclooctanecarboxylate",
                [0, 1, 9, 10],
                [0.60, 0.40, 0.45, 0.00, 0.45, 0.40, 0.60, 0.40, 0.45, 0.00, 0.45, 0.40]
            },
            {
                "4-methyloxepane-4-carboxylate",
                [0, 1, 8, 9],
                [2.14, 2.80, 1.34, 0.00, 1.11, 1.51, 2.14, 2.80, 1.34, 0.00, 1.11, 1.51]
            },
        };

    /// <summary>
    /// The held-out bonds from a crowded carbon to a carboxylate's carbon: 1-methylcyclobutane- and
    /// 1-methylcyclopropanecarboxylate, 3-methyloxetane-3-carboxylate, 2,2-dimethylpentanoate,
    /// 1-ethylcyclohexanecarboxylate, the 4-chloro- and 4-methoxyphenyl 2-methylpropanoates,
    /// 1-phenylcyclohexanecarboxylate, 1-isopropylcyclobutane- and 1-isopropylcyclopentanecarboxylate,
    /// 4-methyltetrahydropyran-4-carboxylate, 2,2-dimethylhexanoate, 3-ethyl- and
    /// 3-phenyltetrahydrofuran-3-carboxylate, 1-ethylcyclopentanecarboxylate, 4-ethyltetrahydropyran-4-carboxylate and
    /// 1-propylcyclohexanecarboxylate; on a seven-ring, 1-ethyl- and 1-propylcycloheptanecarboxylate; a CH between two
    /// methyls, 2-cyclohexyl-2-methylpropanoate, 3-ethyl-2,2-dimethylpentanoate and 2,2,3-trimethylpentanoate; on an
    /// eight-ring, 1-ethyl-, 1-propyl- and 1-phenylcyclooctanecarboxylate; on an oxepane's C4, 4-ethyl- and
    /// 4-phenyloxepane-4-carboxylate. The
    /// torsion terms about these bonds span
    /// nothing on the small rings, under 0.5 kcal/mol on the chains and the six-rings, and 0.7 to 1.0 on the aryl
    /// molecules, 1-isopropylcyclopentanecarboxylate and the oxolanes, where they miss what the rest of the field adds (the reading
    /// follows them r 0.95 on the aryl molecules, −0.98 on the five-ring, −0.13 and 0.00 on the oxolanes); a rigid turn's whole field is ruled by
    /// the chain's far end meeting the oxygens. So these are held against relaxed scans (RDKit's MMFF94, each 30°
    /// point minimised with the dihedral held by a torsion constraint, from the build and eight embedded conformers,
    /// then swept both ways from each point's minimum to its neighbours until nothing falls, each point the lower of
    /// the angle and its mirror where the molecule is its own mirror image (the oxolanes are not), and the lower of the angle and the
    /// angle half a turn on, the two oxygens being equal): a ring's odd substituent and an aryl ring rest
    /// perpendicular to the carboxylate's plane, 2.4 to 6.1 kcal/mol below it (a methyl or an ethyl on an oxolane some
    /// 30° off perpendicular), and a chain's CH2 between two methyls
    /// rests 30° off the plane, 0.9 below its top in the plane and near as high perpendicular. Before, the tertiary
    /// alkyl term and the three- and four-rings' carbonyl forms, which tell the two oxygens apart, read r −0.75 to
    /// 0.00 against them; the seven-rings and the CHs between two methyls, read by the tertiary alkyl term, 0.00 too
    /// (its threefold form has no part in common with a form that repeats every half turn). On a seven-ring the odd
    /// substituent rests some 30° off perpendicular, 0.8 to 2.1 kcal/mol below the plane and 0.2 to 1.3 below
    /// perpendicular; a CH between two methyls rests some 30° off perpendicular too, 1.4 to 1.6 below the plane and 1.0 to 1.8 below perpendicular.
    /// On an eight-ring a chain rests some 30° off the plane, 1.7 to 3.2 kcal/mol below it and 1.1 to 1.3 below
    /// perpendicular, and a phenyl perpendicular, 5.3 below the plane; the tertiary alkyl term read them 0.00 before
    /// (the methyl that the eight-ring's parts were shaped on rests perpendicular, 0.6 below the plane, a sixfold part
    /// putting its 30° below its 60°). On an oxepane's C4, which is its own mirror image no more, an ethyl rests some
    /// 60° off the plane, 1.9 kcal/mol below it and 2.3 below 30° off it on the other side, and a phenyl
    /// perpendicular, 5.8 below the plane; the tertiary alkyl term read them 0.00 before.
    /// These scans are made from the build and sixteen embedded conformers, the mirror taken only where the dihedral
    /// starts on the substituent that the mirror keeps in place. Not taken: two chains with a methyl, as 2-ethyl-2-methylbutanoate's and
    /// 2-methyl-2-propylpentanoate's, whose relaxed scans span 0.24 and 0.43 kcal/mol, less than RT, and put the
    /// methyl lowest in the plane on one and highest there on the other.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> QuaternaryCarboxylateScans =>
        new()
        {
            {
                "1-methylcyclobutanecarboxylate",
                "quaternary carboxylate",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.06, 2.76, 1.19, 0.04, 1.13, 2.73, 3.06, 2.82, 1.18, 0.00, 1.12, 2.80],
                [2.76, 2.16, 1.02, 0.00, 1.02, 2.16, 2.76, 2.16, 1.02, 0.00, 1.02, 2.16]
            },
            {
                "1-methylcyclopropanecarboxylate",
                "quaternary carboxylate",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.77, 2.42, 0.93, 0.01, 0.90, 2.40, 2.77, 2.43, 0.92, 0.00, 0.89, 2.41],
                [2.40, 1.93, 0.78, 0.00, 0.78, 1.93, 2.40, 1.93, 0.78, 0.00, 0.78, 1.93]
            },
            {
                "3-methyloxetane-3-carboxylate",
                "quaternary carboxylate",
                [0, 1, 5, 6],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.30, 3.74, 1.56, 0.06, 1.47, 3.69, 4.29, 3.80, 1.54, 0.00, 1.45, 3.75],
                [3.74, 3.08, 1.13, 0.00, 1.13, 3.08, 3.74, 3.08, 1.13, 0.00, 1.13, 3.08]
            },
            {
                "2,2-dimethylpentanoate",
                "quaternary carboxylate",
                [2, 3, 6, 7],
                [0.08, 0.00, 0.12, 0.33, 0.41, 0.29, 0.08, 0.00, 0.12, 0.33, 0.41, 0.29],
                [2.76, 0.03, 0.40, 2.64, 6.48, 8.28, 2.78, 0.00, 0.43, 2.75, 6.43, 8.12],
                [0.86, 0.00, 0.13, 0.81, 0.13, 0.00, 0.86, 0.00, 0.13, 0.81, 0.13, 0.00]
            },
            {
                "1-ethylcyclohexanecarboxylate",
                "quaternary carboxylate",
                [1, 2, 8, 9],
                [0.26, 0.09, 0.00, 0.07, 0.24, 0.33, 0.26, 0.09, 0.00, 0.07, 0.24, 0.33],
                [9.18, 3.48, 0.03, 0.36, 7.19, 16.22, 9.38, 3.57, 0.00, 0.36, 7.37, 16.22],
                [3.13, 1.45, 0.00, 0.23, 0.00, 1.45, 3.13, 1.45, 0.00, 0.23, 0.00, 1.45]
            },
            {
                "2-(4-chlorophenyl)-2-methylpropanoate",
                "quaternary carboxylate",
                [4, 7, 10, 11],
                [1.02, 0.70, 0.19, 0.00, 0.32, 0.83, 1.02, 0.70, 0.19, 0.00, 0.32, 0.83],
                [7.93, 11.08, 4.96, 0.00, 0.47, 3.25, 7.77, 10.82, 4.86, 0.02, 0.45, 3.27],
                [3.92, 1.97, 0.29, 0.00, 0.29, 1.97, 3.92, 1.97, 0.29, 0.00, 0.29, 1.97]
            },
            {
                "2-(4-methoxyphenyl)-2-methylpropanoate",
                "quaternary carboxylate",
                [5, 8, 11, 12],
                [1.03, 0.84, 0.32, 0.00, 0.19, 0.71, 1.03, 0.84, 0.32, 0.00, 0.19, 0.71],
                [8.57, 3.51, 0.59, 0.03, 5.08, 11.80, 8.33, 3.45, 0.60, 0.00, 5.16, 12.12],
                [4.08, 2.07, 0.37, 0.00, 0.37, 2.07, 4.08, 2.07, 0.37, 0.00, 0.37, 2.07]
            },
            {
                "1-phenylcyclohexanecarboxylate",
                "quaternary carboxylate",
                [9, 3, 1, 0],
                [1.25, 0.87, 0.25, 0.00, 0.38, 1.00, 1.25, 0.87, 0.25, 0.00, 0.38, 1.00],
                [12.98, 14.17, 5.24, 0.00, 2.44, 8.40, 12.93, 14.23, 5.32, 0.03, 2.40, 8.43],
                [6.13, 4.35, 1.44, 0.00, 1.44, 4.35, 6.13, 4.35, 1.44, 0.00, 1.44, 4.35]
            },
            {
                "1-isopropylcyclobutanecarboxylate",
                "quaternary carboxylate",
                [1, 3, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.61, 7.92, 2.82, 0.00, 2.80, 7.91, 8.61, 7.93, 2.84, 0.00, 2.82, 7.91],
                [4.98, 4.03, 1.60, 0.00, 1.60, 4.03, 4.98, 4.03, 1.60, 0.00, 1.60, 4.03]
            },
            {
                "1-isopropylcyclopentanecarboxylate",
                "quaternary carboxylate",
                [1, 3, 8, 9],
                [0.00, 0.18, 0.54, 0.71, 0.53, 0.17, 0.00, 0.18, 0.54, 0.71, 0.53, 0.17],
                [9.09, 8.85, 2.83, 0.00, 2.93, 8.90, 9.09, 8.81, 2.76, 0.01, 2.86, 8.87],
                [3.14, 1.33, 0.90, 0.00, 0.90, 1.33, 3.14, 1.33, 0.90, 0.00, 0.90, 1.33]
            },
            {
                "4-methyltetrahydropyran-4-carboxylate",
                "quaternary carboxylate",
                [0, 1, 7, 8],
                [0.12, 0.09, 0.03, 0.00, 0.03, 0.09, 0.12, 0.09, 0.03, 0.00, 0.03, 0.09],
                [7.88, 6.53, 1.72, 0.00, 1.73, 6.54, 7.88, 6.52, 1.72, 0.00, 1.73, 6.53],
                [3.18, 2.19, 0.67, 0.00, 0.67, 2.19, 3.18, 2.19, 0.67, 0.00, 0.67, 2.19]
            },
            {
                "2,2-dimethylhexanoate",
                "quaternary carboxylate",
                [3, 4, 7, 8],
                [0.09, 0.30, 0.41, 0.33, 0.12, 0.00, 0.09, 0.30, 0.41, 0.33, 0.12, 0.00],
                [2.89, 8.39, 6.41, 2.56, 0.35, 0.03, 2.87, 8.23, 6.36, 2.68, 0.38, 0.00],
                [0.86, 0.00, 0.14, 0.82, 0.14, 0.00, 0.86, 0.00, 0.14, 0.82, 0.14, 0.00]
            },
            {
                "3-ethyltetrahydrofuran-3-carboxylate",
                "quaternary carboxylate",
                [1, 2, 7, 8],
                [0.00, 0.05, 0.37, 0.64, 0.59, 0.27, 0.00, 0.05, 0.37, 0.64, 0.59, 0.27],
                [6.15, 1.06, 0.00, 4.78, 13.18, 13.61, 6.03, 1.03, 0.04, 4.76, 12.90, 13.61],
                [2.76, 0.51, 0.00, 1.99, 2.46, 2.94, 2.76, 0.51, 0.00, 1.99, 2.46, 2.94]
            },
            {
                "3-phenyltetrahydrofuran-3-carboxylate",
                "quaternary carboxylate",
                [8, 3, 1, 0],
                [0.38, 0.30, 0.12, 0.00, 0.07, 0.26, 0.38, 0.30, 0.12, 0.00, 0.07, 0.26],
                [9.89, 4.93, 1.18, 0.00, 6.76, 14.29, 10.24, 5.01, 1.15, 0.07, 6.77, 13.95],
                [6.61, 2.83, 0.79, 0.00, 3.02, 6.12, 6.61, 2.83, 0.79, 0.00, 3.02, 6.12]
            },
            {
                "1-ethylcyclopentanecarboxylate",
                "quaternary carboxylate",
                [1, 2, 3, 4],
                [0.00, 0.05, 0.34, 0.58, 0.53, 0.24, 0.00, 0.05, 0.34, 0.58, 0.53, 0.24],
                [7.09, 1.58, 0.02, 1.67, 7.11, 13.13, 7.21, 1.62, 0.00, 1.72, 7.17, 12.96],
                [1.75, 0.38, 0.00, 0.73, 0.00, 0.38, 1.75, 0.38, 0.00, 0.73, 0.00, 0.38]
            },
            {
                "4-ethyltetrahydropyran-4-carboxylate",
                "quaternary carboxylate",
                [1, 2, 3, 4],
                [0.10, 0.00, 0.02, 0.15, 0.25, 0.22, 0.10, 0.00, 0.02, 0.15, 0.25, 0.22],
                [9.91, 4.18, 0.00, 0.17, 6.83, 15.93, 9.88, 4.19, 0.01, 0.17, 6.82, 15.96],
                [3.75, 1.53, 0.00, 0.15, 0.00, 1.53, 3.75, 1.53, 0.00, 0.15, 0.00, 1.53]
            },
            {
                "1-propylcyclohexanecarboxylate",
                "quaternary carboxylate",
                [2, 3, 4, 5],
                [0.25, 0.08, 0.00, 0.08, 0.25, 0.33, 0.25, 0.08, 0.00, 0.08, 0.25, 0.33],
                [9.25, 3.41, 0.00, 0.66, 8.34, 16.93, 9.04, 3.33, 0.03, 0.66, 8.15, 16.97],
                [3.13, 1.45, 0.00, 0.36, 0.00, 1.45, 3.13, 1.45, 0.00, 0.36, 0.00, 1.45]
            },
            {
                "1-ethylcycloheptanecarboxylate",
                "quaternary carboxylate",
                [1, 2, 9, 10],
                [0.31, 0.13, 0.00, 0.05, 0.23, 0.36, 0.31, 0.13, 0.00, 0.05, 0.23, 0.36],
                [5.68, 0.97, 0.01, 2.43, 9.21, 13.34, 5.80, 0.98, 0.00, 2.53, 9.22, 13.05],
                [2.12, 0.36, 0.00, 1.20, 0.00, 0.36, 2.12, 0.36, 0.00, 1.20, 0.00, 0.36]
            },
            {
                "1-propylcycloheptanecarboxylate",
                "quaternary carboxylate",
                [2, 3, 10, 11],
                [0.48, 0.48, 0.24, 0.00, 0.00, 0.24, 0.48, 0.48, 0.24, 0.00, 0.00, 0.24],
                [13.21, 26.58, 13.07, 1.59, 0.01, 3.30, 13.17, 26.59, 13.12, 1.60, 0.00, 3.34],
                [2.14, 0.34, 0.00, 1.27, 0.00, 0.34, 2.14, 0.34, 0.00, 1.27, 0.00, 0.34]
            },
            {
                "2-cyclohexyl-2-methylpropanoate",
                "quaternary carboxylate",
                [3, 1, 9, 10],
                [0.04, 0.00, 0.16, 0.36, 0.40, 0.24, 0.04, 0.00, 0.16, 0.36, 0.40, 0.24],
                [5.77, 0.76, 0.02, 2.12, 9.06, 14.67, 6.01, 0.80, 0.00, 2.21, 9.08, 14.28],
                [1.55, 0.27, 0.00, 1.04, 0.00, 0.27, 1.55, 0.27, 0.00, 1.04, 0.00, 0.27]
            },
            {
                "3-ethyl-2,2-dimethylpentanoate",
                "quaternary carboxylate",
                [2, 5, 8, 9],
                [0.01, 0.00, 0.25, 0.50, 0.51, 0.26, 0.01, 0.00, 0.25, 0.50, 0.51, 0.26],
                [8.54, 0.00, 0.37, 10.12, 30.40, 28.12, 8.63, 0.06, 0.38, 10.39, 31.11, 28.34],
                [1.39, 0.03, 0.00, 1.81, 0.00, 0.03, 1.39, 0.03, 0.00, 1.81, 0.00, 0.03]
            },
            {
                "2,2,3-trimethylpentanoate",
                "quaternary carboxylate",
                [2, 4, 7, 8],
                [0.03, 0.00, 0.17, 0.37, 0.40, 0.23, 0.03, 0.00, 0.17, 0.37, 0.40, 0.23],
                [5.22, 0.46, 0.00, 2.83, 10.79, 14.67, 5.05, 0.44, 0.01, 2.73, 10.85, 15.03],
                [1.63, 0.17, 0.00, 1.40, 0.04, 0.27, 1.63, 0.17, 0.00, 1.40, 0.04, 0.27]
            },
            {
                "1-ethylcyclooctanecarboxylate",
                "quaternary carboxylate",
                [1, 2, 10, 11],
                [0.31, 0.13, 0.00, 0.04, 0.21, 0.34, 0.31, 0.13, 0.00, 0.04, 0.21, 0.34],
                [6.52, 1.41, 0.02, 1.88, 8.09, 13.72, 6.73, 1.45, 0.00, 1.93, 8.13, 13.43],
                [3.23, 0.00, 0.12, 1.18, 0.12, 0.00, 3.23, 0.00, 0.12, 1.18, 0.12, 0.00]
            },
            {
                "1-phenylcyclooctanecarboxylate",
                "quaternary carboxylate",
                [4, 3, 1, 0],
                [1.48, 1.19, 0.45, 0.00, 0.29, 1.03, 1.48, 1.19, 0.45, 0.00, 0.29, 1.03],
                [10.17, 8.55, 3.53, 0.02, 4.80, 10.84, 9.94, 8.57, 3.63, 0.00, 4.81, 11.05],
                [5.26, 3.18, 0.34, 0.00, 0.34, 3.18, 5.26, 3.18, 0.34, 0.00, 0.34, 3.18]
            },
            {
                "1-propylcyclooctanecarboxylate",
                "quaternary carboxylate",
                [2, 3, 11, 12],
                [0.26, 0.30, 0.19, 0.04, 0.00, 0.11, 0.26, 0.30, 0.19, 0.04, 0.00, 0.11],
                [4.82, 11.84, 7.82, 3.39, 0.23, 0.03, 4.76, 11.48, 7.72, 3.54, 0.25, 0.00],
                [1.66, 0.00, 0.16, 1.27, 0.16, 0.00, 1.66, 0.00, 0.16, 1.27, 0.16, 0.00]
            },
            {
                "4-ethyloxepane-4-carboxylate",
                "quaternary carboxylate",
                [1, 2, 9, 10],
                [0.25, 0.10, 0.00, 0.06, 0.22, 0.31, 0.25, 0.10, 0.00, 0.06, 0.22, 0.31],
                [4.91, 0.31, 0.00, 3.44, 10.26, 12.65, 4.97, 0.41, 0.03, 3.31, 10.43, 12.99],
                [1.87, 0.08, 0.00, 0.71, 0.49, 2.31, 1.87, 0.08, 0.00, 0.71, 0.49, 2.31]
            },
            {
                "4-phenyloxepane-4-carboxylate",
                "quaternary carboxylate",
                [4, 3, 1, 0],
                [1.52, 1.09, 0.34, 0.00, 0.42, 1.18, 1.52, 1.09, 0.34, 0.00, 0.42, 1.18],
                [61.86, 38.22, 7.65, 0.02, 4.53, 23.72, 62.23, 38.74, 7.66, 0.00, 4.59, 23.87],
                [5.75, 4.79, 1.17, 0.00, 0.24, 2.69, 5.75, 4.79, 1.17, 0.00, 0.24, 2.69]
            },
        };

    /// <summary>
    /// The other bonds of the held-out molecules above, each against the reference its class takes. The C–CH2 bonds
    /// of 2,2-dimethylpentanoate, 2,2-dimethylhexanoate, 1-ethylcyclohexanecarboxylate and
    /// 3-ethyltetrahydrofuran-3-carboxylate are held with the quaternary carbons' bonds to a CH2, and the aryl–C bonds
    /// of the three aryl molecules with the aryl rings' bonds to such a carbon. The CH2–C bonds of 1-ethyl- and
    /// 1-propylcycloheptanecarboxylate and of 1-ethyl- and 1-propylcyclooctanecarboxylate, and the bonds about the CH
    /// of the molecules with one between two methyls, against their torsion terms, as a chain's; and
    /// 1-phenylcyclooctanecarboxylate's aryl–C against its torsion terms; 4-ethyloxepane-4-carboxylate's C–CH2 and
    /// 4-phenyloxepane-4-carboxylate's aryl–C against theirs.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> QuaternaryCarboxylateOtherScans =>
        new()
        {
            {
                "2,2-dimethylpentanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.87, 0.75, 0.00, 1.77, 3.10, 1.56, 0.17, 1.63, 3.08, 1.68, 0.01, 0.84],
                [97.88, 50.68, 63.70, 4.81, 3.95, 2.57, 0.00, 1.63, 4.12, 6.03, 10.01, 19.76]
            },
            {
                "2-(4-methoxyphenyl)-2-methylpropanoate",
                "aryl ether aryl–O",
                [3, 2, 1, 0],
                [0.00, 2.22, 6.60, 8.76, 6.55, 2.17, 0.00, 2.22, 6.60, 8.76, 6.55, 2.17],
                [0.00, 1.51, 3.67, 5.51, 6.48, 10.90, 12.09, 12.10, 5.96, 4.70, 2.84, 0.75]
            },
            {
                "1-isopropylcyclobutanecarboxylate",
                "C–C",
                [4, 3, 1, 0],
                [2.39, 0.51, 0.00, 1.88, 2.39, 0.51, 0.00, 1.88, 2.39, 0.51, 0.00, 1.88],
                [13.91, 8.05, 8.28, 10.49, 12.07, 8.90, 7.27, 11.72, 12.73, 1.90, 0.00, 8.86]
            },
            {
                "1-isopropylcyclopentanecarboxylate",
                "C–C",
                [4, 3, 1, 0],
                [2.90, 1.79, 0.31, 0.87, 1.64, 0.77, 0.36, 1.96, 2.87, 1.26, 0.00, 1.44],
                [12.90, 8.03, 5.05, 7.20, 10.51, 6.92, 5.02, 8.54, 12.81, 4.79, 0.00, 5.59]
            },
            {
                "2,2-dimethylhexanoate",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.73, 3.10, 1.60, 0.19, 1.62, 3.09, 1.71, 0.00, 0.83],
                [12.26, 6.89, 2.09, 2.35, 4.22, 2.08, 0.00, 2.15, 4.14, 2.20, 2.79, 7.96]
            },
            {
                "2,2-dimethylhexanoate",
                "C–C",
                [1, 2, 3, 4],
                [1.86, 0.84, 0.01, 1.68, 3.08, 1.63, 0.17, 1.56, 3.10, 1.77, 0.00, 0.74],
                [110.14, 21.05, 10.83, 6.34, 4.12, 1.63, 0.00, 2.58, 3.93, 4.94, 70.10, 54.37]
            },
            {
                "1-ethylcycloheptanecarboxylate",
                "C–C",
                [0, 1, 2, 3],
                [1.46, 1.35, 0.75, 1.21, 1.56, 0.55, 0.00, 1.53, 2.97, 1.93, 0.15, 0.32],
                [9.75, 9.56, 7.86, 10.43, 13.48, 9.01, 11.74, 15.82, 19.77, 6.59, 0.00, 3.96]
            },
            {
                "1-propylcycloheptanecarboxylate",
                "C–C",
                [0, 1, 2, 3],
                [1.86, 0.85, 0.01, 1.67, 3.08, 1.63, 0.17, 1.55, 3.10, 1.78, 0.00, 0.73],
                [156.43, 36.15, 21.55, 5.40, 4.16, 1.80, 0.00, 2.74, 4.20, 5.46, 73.29, 72.91]
            },
            {
                "1-propylcycloheptanecarboxylate",
                "C–C",
                [1, 2, 3, 4],
                [1.45, 1.17, 0.57, 1.12, 1.48, 0.46, 0.00, 1.57, 2.86, 1.69, 0.04, 0.38],
                [9.91, 5.56, 2.66, 6.03, 8.35, 3.73, 0.00, 4.95, 14.53, 11.89, 7.86, 7.00]
            },
            {
                "2-cyclohexyl-2-methylpropanoate",
                "C–C",
                [0, 1, 3, 4],
                [3.13, 1.08, 0.00, 1.80, 3.27, 2.04, 0.63, 1.18, 1.68, 0.80, 0.83, 2.64],
                [17.56, 7.06, 10.59, 17.54, 20.57, 4.76, 0.00, 5.25, 9.33, 6.73, 12.94, 17.17]
            },
            {
                "3-ethyl-2,2-dimethylpentanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.08, 0.46, 0.07, 2.28, 3.37, 1.45, 0.00, 1.17, 2.02, 0.72, 0.08, 1.54],
                [52.50, 75.84, 56.59, 3.07, 4.90, 3.03, 0.00, 18.78, 40.95, 111.59, 20.02, 10.21]
            },
            {
                "3-ethyl-2,2-dimethylpentanoate",
                "C–C",
                [1, 2, 3, 4],
                [2.16, 1.40, 0.12, 1.03, 2.22, 1.11, 0.00, 1.65, 3.48, 2.23, 0.16, 0.72],
                [8.95, 7.91, 11.37, 25.93, 103.17, 112.97, 112.04, 7.59, 3.92, 3.27, 0.00, 2.95]
            },
            {
                "3-ethyl-2,2-dimethylpentanoate",
                "C–C",
                [1, 2, 5, 6],
                [1.70, 0.85, 0.76, 2.53, 3.19, 1.25, 0.00, 1.66, 3.25, 2.17, 0.70, 1.15],
                [38.09, 42.71, 40.39, 20.49, 37.10, 55.77, 40.00, 62.92, 668.37, 38.38, 0.00, 6.77]
            },
            {
                "2,2,3-trimethylpentanoate",
                "C–C",
                [0, 1, 2, 3],
                [2.17, 0.71, 0.12, 2.18, 3.45, 1.64, 0.00, 1.10, 2.19, 0.98, 0.06, 1.38],
                [8.30, 4.26, 0.00, 1.48, 4.07, 6.43, 15.89, 26.84, 148.68, 46.32, 35.30, 6.36]
            },
            {
                "2,2,3-trimethylpentanoate",
                "C–C",
                [1, 2, 4, 5],
                [1.73, 0.90, 0.77, 2.53, 3.24, 1.30, 0.00, 1.64, 3.29, 2.23, 0.71, 1.13],
                [11.43, 8.26, 16.14, 18.68, 18.24, 9.75, 10.20, 21.33, 32.51, 7.42, 0.00, 5.30]
            },
            {
                "1-ethylcyclooctanecarboxylate",
                "C–C",
                [0, 1, 2, 3],
                [1.46, 1.36, 0.76, 1.21, 1.56, 0.55, 0.00, 1.53, 2.97, 1.94, 0.16, 0.32],
                [7.78, 7.95, 13.66, 16.39, 18.26, 7.16, 9.37, 13.90, 17.44, 5.80, 0.00, 3.28]
            },
            {
                "1-phenylcyclooctanecarboxylate",
                "aryl–C",
                [1, 3, 4, 5],
                [1.03, 0.80, 0.28, 0.00, 0.24, 0.75, 1.03, 0.79, 0.28, 0.01, 0.24, 0.75],
                [5.10, 5.72, 1.68, 5.03, 2.17, 3.32, 5.35, 3.62, 0.00, 5.95, 5.05, 4.20]
            },
            {
                "1-propylcyclooctanecarboxylate",
                "C–C",
                [0, 1, 2, 3],
                [1.86, 0.86, 0.01, 1.66, 3.08, 1.64, 0.17, 1.55, 3.10, 1.79, 0.00, 0.72],
                [101.80, 27.15, 14.60, 7.60, 4.24, 1.70, 0.00, 2.45, 4.02, 5.66, 51.63, 57.90]
            },
            {
                "1-propylcyclooctanecarboxylate",
                "C–C",
                [1, 2, 3, 4],
                [1.44, 0.29, 0.22, 2.05, 3.00, 1.49, 0.00, 0.60, 1.59, 1.23, 0.83, 1.42],
                [11.13, 5.50, 0.00, 9.13, 28.58, 21.96, 11.36, 24.30, 99.21, 67.05, 28.16, 10.20]
            },
            {
                "4-ethyloxepane-4-carboxylate",
                "C–C",
                [3, 2, 1, 0],
                [1.45, 0.31, 0.14, 1.93, 2.97, 1.54, 0.00, 0.54, 1.55, 1.21, 0.76, 1.35],
                [12.48, 10.30, 13.16, 17.97, 20.29, 4.88, 0.00, 5.39, 9.80, 8.99, 5.42, 10.64]
            },
            {
                "4-phenyloxepane-4-carboxylate",
                "aryl–C",
                [1, 3, 4, 5],
                [0.89, 0.67, 0.22, 0.00, 0.23, 0.68, 0.89, 0.65, 0.22, 0.02, 0.23, 0.66],
                [0.00, 3.46, 5.78, 9.52, 3.52, 0.50, 0.37, 2.19, 3.94, 10.16, 5.13, 0.66]
            },
        };
}
