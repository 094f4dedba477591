using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a bond between two carbons with single bonds only that each carry, beyond the
    /// bond, an oxygen whose other neighbour, if any, is a hydrogen or a carbon with single bonds only or in an
    /// aromatic ring, and one or two carbons with single bonds only: the sum of 0.96 cos θ + 1.20 cos 2θ + 1.82 cos 3θ
    /// from oxygen to oxygen, −0.19 cos θ + 0.03 cos 2θ from each oxygen to each of the other end's carbons and −0.47
    /// cos θ − 0.28 cos 2θ from each carbon to each, read from its least to its most as the bond turns. Null for any
    /// other bond.
    /// </summary>
    internal static double? VicinalOxyMethineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        (int Oxygen, int[] Carbons)? Substituents(int carbon, List<int> beyond)
        {
            if (!graph.Alkyl(carbon) || beyond.Count is not (2 or 3))
                return null;
            var oxygens = beyond.Where(atom => elements[atom] == AtomicNumber.Oxygen).ToList();
            if (oxygens is not [var oxygen])
                return null;
            var others = beyond.Where(atom => atom != oxygen).ToArray();
            var onOxygen = graph.Around(oxygen).Where(atom => atom != carbon).ToList();
            return
                others.All(graph.Alkyl)
                && onOxygen.Count <= 1
                && onOxygen.All(atom =>
                    elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom) || graph.ArylCarbon(atom)
                )
                ? (oxygen, others)
                : null;
        }

        if (Substituents(read.J, read.AtJ) is not var (nearOxygen, nearCarbons))
            return null;
        if (Substituents(read.K, read.AtK) is not var (farOxygen, farCarbons))
            return null;
        var (j, k) = (read.J, read.K);
        var pairs = new List<(double Angle, double[] Parts)>
        {
            (AngleAcross(graph, nearOxygen, j, k, farOxygen), [0.96, 1.20, 1.82]),
        };
        foreach (var farCarbon in farCarbons)
            pairs.Add((AngleAcross(graph, nearOxygen, j, k, farCarbon), [-0.19, 0.03, 0]));
        foreach (var nearCarbon in nearCarbons)
        {
            pairs.Add((AngleAcross(graph, nearCarbon, j, k, farOxygen), [-0.19, 0.03, 0]));
            foreach (var farCarbon in farCarbons)
                pairs.Add((AngleAcross(graph, nearCarbon, j, k, farCarbon), [-0.47, -0.28, 0]));
        }

        return ReadPairsOverTurn(pairs);
    }

    /// <summary>
    /// Every rotatable bond of the molecules that the forms were shaped on, meso- and (2R,3R)-butane-2,3-diol, against
    /// the MMFF94 torsion terms about the bond, computed as the other fitted scans' are: their C2–C3 bonds' terms span
    /// 5.4 and 6.4 kcal/mol, the meso form's highest with its oxygens and its methyls eclipsed, the other's with its
    /// oxygens eclipsed and each methyl eclipsing a hydrogen.
    /// </summary>
    public static TheoryData<string, int[], double[]> VicinalOxyMethineFittedScans =>
        new()
        {
            {
                "meso-butane-2,3-diol",
                [0, 1, 3, 4],
                [5.36, 3.22, 0.14, 0.97, 2.97, 1.93, 0.36, 1.71, 3.02, 1.21, 0.00, 2.81]
            },
            {
                "(2R,3R)-butane-2,3-diol",
                [0, 1, 3, 4],
                [2.10, 0.66, 0.30, 3.84, 6.44, 3.73, 0.00, 0.57, 2.69, 1.78, 0.04, 0.99]
            },
        };

    /// <summary>
    /// Every rotatable bond, held beside its torsion terms as the other held-out scans, of chains whose neighbouring
    /// carbons each carry an oxygen and a carbon: (2R,3R)-threitol, xylitol, (2R,3R)-butane-1,2,3-triol,
    /// (3R,4R)-hexane-3,4-diol, (2R,3R)-pentane-2,3-diol and (1R,2R)-1-cyclohexylpropane-1,2-diol, a fragment of
    /// nebivolol, (1R)-1-[(2R)-chroman-2-yl]-2-(methylamino)ethanol, and a glycerol side chain on a pyran's carbon as
    /// sialic acid's, (1S,2R)-1-[(2S)-oxan-2-yl]propane-1,2,3-triol. The CH(O)–CH(O) bonds' terms span 6.4 to 6.6
    /// kcal/mol, well above RT. Their relaxed scans are no reference for them: each minimum there is a hydrogen bond
    /// between the hydroxyls that only a vacuum keeps (the O–C–C–O scans of meso- and (2R,3R)-butane-2,3-diol, each
    /// point minimised with the dihedral held from ten starts and swept both ways, put the oxygens anti 2.9 and 3.7
    /// kcal/mol above gauche), which no torsion preference is. Before these forms each such bond read below the figure
    /// (r 0.76 to 0.78): in every one the two carbons beyond the bond stand a third of a turn apart when the oxygens
    /// eclipse, as in (2R,3R)-butane-2,3-diol or its mirror image, where the threefold term alone reads the three
    /// eclipsed forms level. The same holds for tertiary carbinols, whose end carries a second carbon in place of its
    /// hydrogen: 2-methylbutane-2,3-diol, 3-methylpentane-2,3-diol, 2-methylpentane-2,3-diol,
    /// 1-(1-hydroxycyclohexyl)ethanol and 2,4-dimethylpentane-2,3-diol, whose CH(O)–C(O) bonds' terms span 5.9 to 6.1
    /// kcal/mol; before the second carbon took the first's forms each read below the figure (r 0.83 to 0.85).
    /// Nothing was shaped on these molecules.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> VicinalOxyMethineScans =>
        new()
        {
            {
                "(2R,3R)-threitol",
                "C–C",
                [0, 1, 2, 3],
                [5.86, 3.24, 0.09, 0.87, 2.59, 1.57, 0.35, 1.55, 2.19, 0.31, 0.00, 3.53]
            },
            {
                "(2R,3R)-threitol",
                "vicinal oxy methine",
                [1, 2, 4, 5],
                [2.72, 1.85, 0.14, 1.06, 2.10, 0.64, 0.32, 3.91, 6.52, 3.77, 0.00, 0.57]
            },
            {
                "(2R,3R)-threitol",
                "C–C",
                [2, 4, 6, 7],
                [2.23, 0.32, 0.00, 3.56, 5.91, 3.30, 0.12, 0.86, 2.59, 1.61, 0.42, 1.62]
            },
            {
                "xylitol",
                "C–C",
                [0, 1, 2, 3],
                [5.88, 3.52, 0.00, 0.34, 2.22, 1.57, 0.36, 1.59, 2.60, 0.87, 0.12, 3.29]
            },
            {
                "xylitol",
                "vicinal oxy methine",
                [1, 2, 4, 5],
                [2.63, 0.49, 0.00, 3.78, 6.41, 3.72, 0.23, 0.65, 2.06, 0.92, 0.02, 1.78]
            },
            {
                "xylitol",
                "vicinal oxy methine",
                [2, 4, 6, 7],
                [2.66, 1.72, 0.06, 1.07, 2.11, 0.60, 0.28, 3.89, 6.47, 3.71, 0.00, 0.59]
            },
            {
                "xylitol",
                "C–C",
                [4, 6, 8, 9],
                [2.50, 0.76, 0.00, 3.20, 5.87, 3.72, 0.47, 0.95, 2.67, 1.72, 0.32, 1.49]
            },
            {
                "(2R,3R)-butane-1,2,3-triol",
                "vicinal oxy methine",
                [0, 1, 3, 4],
                [2.73, 1.80, 0.10, 1.07, 2.12, 0.64, 0.35, 3.95, 6.50, 3.71, 0.00, 0.62]
            },
            {
                "(2R,3R)-butane-1,2,3-triol",
                "C–C",
                [1, 3, 5, 6],
                [2.24, 0.35, 0.00, 3.53, 5.91, 3.33, 0.13, 0.86, 2.60, 1.62, 0.41, 1.60]
            },
            {
                "(3R,4R)-hexane-3,4-diol",
                "C–C",
                [0, 1, 2, 3],
                [3.16, 1.62, 0.23, 1.83, 3.42, 2.00, 0.30, 1.22, 2.28, 0.97, 0.00, 1.75]
            },
            {
                "(3R,4R)-hexane-3,4-diol",
                "vicinal oxy methine",
                [1, 2, 4, 5],
                [2.53, 1.87, 0.27, 1.12, 2.05, 0.49, 0.12, 3.77, 6.57, 3.92, 0.00, 0.36]
            },
            {
                "(3R,4R)-hexane-3,4-diol",
                "C–C",
                [2, 4, 6, 7],
                [2.21, 0.86, 0.00, 1.83, 3.13, 1.49, 0.17, 1.86, 3.39, 1.91, 0.27, 1.23]
            },
            {
                "(2R,3R)-pentane-2,3-diol",
                "vicinal oxy methine",
                [0, 1, 3, 4],
                [2.73, 1.82, 0.12, 1.07, 2.11, 0.65, 0.35, 3.94, 6.51, 3.73, 0.00, 0.61]
            },
            {
                "(2R,3R)-pentane-2,3-diol",
                "C–C",
                [1, 3, 5, 6],
                [2.08, 0.81, 0.01, 1.76, 2.91, 1.24, 0.09, 1.90, 3.35, 1.70, 0.00, 1.02]
            },
            {
                "(1R,2R)-1-cyclohexylpropane-1,2-diol",
                "vicinal oxy methine",
                [0, 1, 3, 4],
                [2.65, 1.79, 0.08, 1.01, 2.08, 0.62, 0.25, 3.80, 6.46, 3.78, 0.00, 0.51]
            },
            {
                "(1R,2R)-1-cyclohexylpropane-1,2-diol",
                "C–C",
                [1, 3, 5, 6],
                [2.41, 0.76, 0.00, 2.27, 3.72, 1.74, 0.01, 1.45, 2.79, 1.31, 0.07, 1.48]
            },
            {
                "(1R)-1-[(2R)-chroman-2-yl]-2-(methylamino)ethanol",
                "C–N",
                [0, 1, 2, 3],
                [1.82, 0.99, 0.36, 1.72, 2.54, 1.05, 0.15, 1.91, 3.28, 1.75, 0.00, 0.74]
            },
            {
                "(1R)-1-[(2R)-chroman-2-yl]-2-(methylamino)ethanol",
                "C–C",
                [1, 2, 3, 4],
                [5.59, 3.35, 0.96, 2.16, 3.53, 1.72, 0.00, 1.36, 2.54, 0.98, 0.49, 3.52]
            },
            {
                "(1R)-1-[(2R)-chroman-2-yl]-2-(methylamino)ethanol",
                "vicinal oxy methine",
                [2, 3, 5, 6],
                [2.13, 0.35, 0.45, 4.38, 6.60, 3.48, 0.00, 0.82, 2.63, 1.56, 0.31, 1.52]
            },
            {
                "(1S,2R)-1-[(2S)-oxan-2-yl]propane-1,2,3-triol",
                "C–C",
                [0, 1, 2, 3],
                [5.79, 3.44, 0.30, 0.95, 2.63, 1.56, 0.22, 1.47, 2.36, 0.57, 0.00, 3.31]
            },
            {
                "(1S,2R)-1-[(2S)-oxan-2-yl]propane-1,2,3-triol",
                "vicinal oxy methine",
                [1, 2, 4, 5],
                [2.58, 1.76, 0.10, 1.04, 2.07, 0.56, 0.19, 3.78, 6.47, 3.80, 0.00, 0.48]
            },
            {
                "(1S,2R)-1-[(2S)-oxan-2-yl]propane-1,2,3-triol",
                "vicinal oxy methine",
                [2, 4, 6, 7],
                [2.10, 1.26, 0.30, 1.82, 2.61, 0.53, 0.00, 3.80, 6.62, 4.00, 0.25, 0.47]
            },
            {
                "2-methylbutane-2,3-diol",
                "vicinal oxy methine",
                [0, 1, 3, 4],
                [2.42, 0.87, 0.00, 3.21, 5.99, 3.59, 0.05, 0.85, 3.23, 2.27, 0.24, 1.13]
            },
            {
                "3-methylpentane-2,3-diol",
                "C–C",
                [0, 1, 2, 3],
                [2.46, 0.90, 0.04, 1.96, 3.24, 1.53, 0.06, 1.34, 2.42, 1.00, 0.00, 1.50]
            },
            {
                "3-methylpentane-2,3-diol",
                "vicinal oxy methine",
                [1, 2, 5, 6],
                [6.11, 3.17, 0.00, 1.36, 3.52, 2.14, 0.30, 1.48, 2.50, 0.77, 0.37, 3.90]
            },
            {
                "2-methylpentane-2,3-diol",
                "C–C",
                [0, 1, 2, 3],
                [3.09, 1.45, 0.17, 1.88, 3.39, 1.86, 0.21, 1.20, 2.20, 0.86, 0.00, 1.81]
            },
            {
                "2-methylpentane-2,3-diol",
                "vicinal oxy methine",
                [1, 2, 4, 5],
                [5.96, 3.06, 0.00, 1.38, 3.39, 1.86, 0.06, 1.39, 2.48, 0.71, 0.27, 3.76]
            },
            {
                "1-(1-hydroxycyclohexyl)ethanol",
                "vicinal oxy methine",
                [0, 1, 3, 4],
                [3.36, 2.07, 0.11, 1.23, 2.45, 0.80, 0.15, 3.51, 5.98, 3.29, 0.00, 1.14]
            },
            {
                "2,4-dimethylpentane-2,3-diol",
                "C–C",
                [0, 1, 3, 4],
                [3.70, 1.79, 0.20, 1.68, 2.92, 1.29, 0.00, 1.48, 2.54, 0.94, 0.14, 2.30]
            },
            {
                "2,4-dimethylpentane-2,3-diol",
                "vicinal oxy methine",
                [1, 3, 5, 6],
                [2.45, 0.88, 0.13, 3.37, 5.88, 3.32, 0.05, 1.13, 3.33, 2.02, 0.00, 1.11]
            },
        };
}
