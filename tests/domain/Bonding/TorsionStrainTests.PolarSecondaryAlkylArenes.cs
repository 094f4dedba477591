using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only and one hydrogen whose two heavy neighbours beyond
    /// the bond are carbons with single bonds only that reach each other in no fewer than four bonds without it, some
    /// heavy atom reached from it away from the bond something other than a carbon with single bonds only and none of
    /// them a nitrogen with four neighbours, against an aromatic carbon whose two ring neighbours lie four aromatic
    /// bonds apart away from it (a ring of six) and are each an aromatic carbon with one hydrogen or a nitrogen with two
    /// neighbours: cos 2θ from each of the two carbons to one of those ring neighbours, summed, read from the least to
    /// the most of the sum over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? PolarSecondaryAlkylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool Bare(int atom) =>
            (graph.ArylCarbon(atom) && graph.Around(atom).Count(other => !Heavy(other)) == 1)
            || (
                elements[atom] == AtomicNumber.Nitrogen
                && graph.Around(atom).Count == 2
                && graph.BondsOf(atom).Any(bond => bond.Aromatic)
            );
        bool? Chain(int methine, int ring)
        {
            var seen = new HashSet<int> { methine, ring };
            var open = new Queue<int>([methine]);
            var polar = false;
            while (open.TryDequeue(out var atom))
                foreach (var next in graph.Around(atom).Where(next => Heavy(next) && seen.Add(next)))
                {
                    if (elements[next] == AtomicNumber.Nitrogen && graph.Around(next).Distinct().Count() == 4)
                        return null;
                    polar |= !graph.Alkyl(next);
                    open.Enqueue(next);
                }
            return polar;
        }

        foreach (var (methine, ring, onMethine, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(methine)
                || graph.Around(methine).Count(other => !Heavy(other)) != 1
                || onMethine is not [var first, var second]
                || !graph.Alkyl(first)
                || !graph.Alkyl(second)
                || BondsApart(graph, first, second, methine) is >= 1 and <= 3
                || Chain(methine, ring) is not true
                || !graph.ArylCarbon(ring)
                || beside is not [var one, var other]
                || AromaticPath(graph.Bonds, one, other, ring) != 4
                || !Bare(one)
                || !Bare(other)
            )
                continue;
            var (theta, phi) = (
                StraightDihedral(graph, first, methine, ring, one),
                StraightDihedral(graph, second, methine, ring, one)
            );
            return ReadOverTurn(turn => Math.Cos(2 * (theta + turn)) + Math.Cos(2 * (phi + turn)));
        }

        return null;
    }

    /// <summary>
    /// The held-out aryl–CH bonds of 2-arylpropyl chains whose CH2 carries a hydroxyl, an ether's or an ester's
    /// oxygen or an amine's nitrogen, and of 4-aryl piperidines and oxanes: 2-phenylpropan-1-ol's (held before against
    /// its torsion terms), 1-methoxy-2-phenylpropane's, 2-phenylpropan-1-amine's, its N,N-dimethyl form's,
    /// 2-(4-chlorophenyl)propan-1-ol's, 2-(pyridin-3-yl)propan-1-ol's, 2-phenylpropyl acetate's, methyl
    /// 3-phenylbutanoate's, 4-phenylpiperidine's, 4-phenyloxane's and 1-methyl-4-phenylpiperidine's, against the whole
    /// field of a rigid turn. MMFF94's terms about these bonds (1.9 kcal/mol) put the CH's hydrogen perpendicular to
    /// the ring, which the whole field (r −0.96 to −0.92 beside the terms) and the relaxed scans made as cumene's
    /// (r −0.97 to −0.94) contradict: each rests the hydrogen in the ring's plane and is highest with a carbon
    /// eclipsing a ring's CH, and no rigid turn here meets anything far from the bond (the whole field tops at 5.2 to
    /// 13.7 kcal/mol). 2-Phenylpropan-1-ol's columns are from Open Babel, as above; the others' are the rigid turn's
    /// terms and whole field by RDKit's MMFF94 from the lowest of nine embedded and minimised conformers, the record.
    /// Nothing was shaped on them: the form is cumene's. Before it each read its torsion terms (r −0.96 to −0.92 beside
    /// the whole field).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> PolarSecondaryAlkylWholeFieldScans =>
        new()
        {
            {
                "2-phenylpropan-1-ol",
                "polar secondary alkyl arene",
                [1, 2, 4, 5],
                [0.44, 0.00, 0.53, 1.48, 1.89, 1.36, 0.44, 0.03, 0.52, 1.45, 1.89, 1.39],
                [5.24, 7.80, 3.72, 1.43, 0.00, 1.49, 4.23, 8.29, 5.03, 2.19, 0.23, 2.45]
            },
            {
                "1-methoxy-2-phenylpropane",
                "polar secondary alkyl arene",
                [16, 3, 5, 6],
                [1.89, 1.42, 0.48, 0.00, 0.47, 1.42, 1.89, 1.41, 0.48, 0.01, 0.47, 1.41],
                [0.23, 1.81, 4.74, 8.80, 4.70, 1.83, 0.00, 0.96, 3.66, 9.17, 6.07, 2.71]
            },
            {
                "2-phenylpropan-1-amine",
                "polar secondary alkyl arene",
                [14, 2, 4, 5],
                [1.89, 1.43, 0.49, 0.01, 0.46, 1.40, 1.89, 1.43, 0.49, 0.00, 0.46, 1.41],
                [0.00, 1.15, 4.08, 9.78, 6.28, 2.79, 0.20, 1.90, 5.12, 9.56, 4.99, 1.92]
            },
            {
                "N,N-dimethyl-2-phenylpropan-1-amine",
                "polar secondary alkyl arene",
                [20, 4, 6, 7],
                [1.89, 1.40, 0.45, 0.00, 0.50, 1.45, 1.89, 1.38, 0.45, 0.02, 0.50, 1.43],
                [0.00, 2.59, 5.04, 8.95, 4.53, 1.45, 0.24, 3.79, 6.61, 9.23, 3.41, 0.63]
            },
            {
                "2-(4-chlorophenyl)propan-1-ol",
                "polar secondary alkyl arene",
                [14, 2, 4, 5],
                [1.92, 1.44, 0.48, 0.01, 0.48, 1.44, 1.92, 1.45, 0.48, 0.00, 0.48, 1.44],
                [0.18, 2.71, 5.74, 9.49, 4.80, 1.53, 0.00, 2.04, 4.81, 9.72, 5.87, 2.34]
            },
            {
                "2-(pyridin-3-yl)propan-1-ol",
                "polar secondary alkyl arene",
                [13, 2, 4, 5],
                [1.88, 1.43, 0.50, 0.01, 0.45, 1.39, 1.88, 1.44, 0.50, 0.00, 0.45, 1.40],
                [0.00, 0.93, 3.39, 8.16, 5.72, 2.65, 0.36, 1.60, 4.07, 7.62, 4.28, 1.65]
            },
            {
                "2-phenylpropyl acetate",
                "polar secondary alkyl arene",
                [18, 5, 7, 8],
                [1.85, 1.41, 0.48, 0.00, 0.45, 1.37, 1.85, 1.41, 0.48, 0.00, 0.45, 1.37],
                [0.00, 1.43, 6.42, 13.73, 6.21, 3.01, 0.31, 2.36, 6.97, 12.01, 4.49, 1.78]
            },
            {
                "methyl 3-phenylbutanoate",
                "polar secondary alkyl arene",
                [18, 5, 7, 8],
                [1.86, 1.41, 0.49, 0.01, 0.45, 1.37, 1.86, 1.42, 0.49, 0.00, 0.45, 1.38],
                [0.00, 1.43, 4.32, 11.03, 7.21, 2.36, 0.26, 2.42, 5.63, 10.55, 5.55, 1.48]
            },
            {
                "4-phenylpiperidine",
                "polar secondary alkyl arene",
                [21, 5, 6, 7],
                [1.86, 1.40, 0.47, 0.00, 0.47, 1.40, 1.86, 1.40, 0.47, 0.00, 0.47, 1.40],
                [0.00, 1.60, 2.92, 5.19, 4.09, 2.64, 0.24, 2.64, 4.09, 5.19, 2.92, 1.60]
            },
            {
                "4-phenyloxane",
                "polar secondary alkyl arene",
                [20, 5, 6, 7],
                [1.86, 1.40, 0.47, 0.00, 0.47, 1.40, 1.86, 1.40, 0.47, 0.00, 0.47, 1.40],
                [0.00, 1.62, 2.98, 5.21, 4.05, 2.57, 0.22, 2.57, 4.05, 5.21, 2.98, 1.62]
            },
            {
                "1-methyl-4-phenylpiperidine",
                "polar secondary alkyl arene",
                [20, 4, 7, 8],
                [1.86, 1.39, 0.46, 0.00, 0.46, 1.39, 1.86, 1.39, 0.46, 0.00, 0.46, 1.39],
                [0.20, 2.59, 4.22, 5.56, 3.19, 1.69, 0.00, 1.69, 3.19, 5.56, 4.22, 2.59]
            },
        };

    /// <summary>
    /// The held-out aryl–CH bonds of 2-arylpropyl chains whose rigid turn drives the chain into the ring:
    /// 3-phenylbutan-1-ol's (the whole field 147 kcal/mol), venlafaxine's (415), baclofen's (25) and paroxetine's (34), the last three held before
    /// against their torsion terms, which the relaxed scans contradict (r −0.98 to −0.93 beside them). Each is held
    /// against its relaxed scan, made with RDKit's MMFF94 from the record and thirteen embedded starts (nine for
    /// 3-phenylbutan-1-ol), each point minimised with the dihedral held by a torsion constraint and swept from point to
    /// point both ways, the lowest kept, no mirror taken, since each CH is a stereocentre; the columns are the rigid
    /// turn's torsion terms and whole field (Open Babel's, as above, for the three drugs), then that scan. Before the
    /// form each read its torsion terms (r −0.98 to −0.93 beside the relaxed scans). The ammonium forms,
    /// 2-phenylpropylammonium's, its N,N-dimethyl form's and venlafaxine's cation's, keep their rows above against the
    /// torsion terms: in vacuum the ammonium's charge sets the chain over the ring and rules the relaxed scan, so such
    /// a chain is not read with this form.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PolarSecondaryAlkylScans =>
        new()
        {
            {
                "3-phenylbutan-1-ol",
                "polar secondary alkyl arene",
                [16, 3, 5, 6],
                [1.85, 1.37, 0.44, 0.00, 0.49, 1.41, 1.85, 1.37, 0.44, 0.01, 0.49, 1.41],
                [0.00, 2.26, 14.74, 105.96, 17.00, 3.15, 0.24, 3.23, 17.91, 146.98, 17.95, 2.36],
                [0.00, 1.01, 3.27, 6.19, 3.76, 1.34, 0.00, 1.14, 3.81, 6.22, 3.83, 1.24]
            },
            {
                "venlafaxine",
                "polar secondary alkyl arene",
                [4, 5, 8, 9],
                [0.52, 0.00, 0.50, 1.48, 1.90, 1.40, 0.52, 0.10, 0.51, 1.38, 1.90, 1.50],
                [19.70, 254.04, 37.43, 66.52, 4.01, 0.00, 22.32, 414.64, 47.20, 111.62, 6.05, 0.25],
                [7.48, 12.52, 5.39, 2.56, 0.00, 1.48, 9.55, 11.80, 5.43, 2.70, 1.50, 1.13]
            },
            {
                "baclofen",
                "polar secondary alkyl arene",
                [1, 2, 7, 8],
                [0.40, 0.00, 0.62, 1.62, 1.98, 1.36, 0.41, 0.04, 0.62, 1.58, 1.99, 1.41],
                [3.62, 5.68, 11.19, 17.43, 0.46, 0.00, 2.60, 7.67, 20.19, 25.02, 1.20, 1.60],
                [3.24, 4.04, 1.69, 0.39, 0.00, 1.19, 3.52, 3.84, 1.63, 0.47, 0.01, 1.27]
            },
            {
                "paroxetine",
                "polar secondary alkyl arene",
                [3, 4, 5, 6],
                [0.44, 1.41, 1.92, 1.48, 0.56, 0.05, 0.44, 1.36, 1.92, 1.53, 0.56, 0.00],
                [0.00, 5.92, 4.08, 16.83, 3.10, 3.18, 2.49, 14.23, 9.15, 34.39, 6.45, 4.06],
                [5.95, 1.83, 0.00, 1.36, 4.32, 8.09, 6.18, 1.81, 0.00, 1.22, 4.22, 8.13]
            },
        };
}
