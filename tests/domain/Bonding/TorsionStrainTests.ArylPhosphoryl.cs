using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aryl ring's carbon with two ring neighbours against a phosphorus whose three
    /// other neighbours are one oxygen bonded to it alone and two that are each a nitrogen, a carbon with single bonds
    /// only or an oxygen bonded to such a carbon: from each of the three to each ring neighbour, ½(1 − cos 2θ) weighted
    /// 1 for the lone oxygen, −0.4 for a nitrogen and nothing for an ester's oxygen or a carbon, their sum read from its
    /// least to its most.
    /// Null for any other bond.
    /// </summary>
    internal static double? ArylPhosphorylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (phosphorus, aryl, onPhosphorus, ring) in read.BothWays)
        {
            if (
                elements[phosphorus] != AtomicNumber.Phosphorus
                || !graph.ArylCarbon(aryl)
                || ring.Count != 2
                || onPhosphorus.Count != 3
            )
                continue;
            bool Lone(int atom) => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1;
            bool EsterOrAmide(int atom) =>
                elements[atom] == AtomicNumber.Carbon && graph.Alkyl(atom)
                || elements[atom] == AtomicNumber.Nitrogen
                || elements[atom] == AtomicNumber.Oxygen
                    && graph.Around(atom) is [_, _] around
                    && around.Any(graph.Alkyl);
            if (onPhosphorus.Count(Lone) != 1 || !onPhosphorus.All(atom => Lone(atom) || EsterOrAmide(atom)))
                continue;
            return WeightedInPlaneStraight(
                graph,
                phosphorus,
                aryl,
                onPhosphorus,
                ring,
                atom =>
                    elements[atom] == AtomicNumber.Nitrogen ? -0.4
                    : Lone(atom) ? 1
                    : 0
            );
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the form was shaped on, dimethyl phenylphosphonate and methyl
    /// N,N-dimethyl-P-phenylphosphonamidate (built as its (R) form at the phosphorus): their aryl–P bonds against
    /// relaxed scans made as the held-out ones below, their O–P and N–P bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> ArylPhosphorylFittedScans =>
        new()
        {
            {
                "dimethyl-phenylphosphonate",
                [3, 2, 6, 7],
                [0.00, 0.64, 1.46, 2.13, 1.46, 0.67, 0.00, 0.67, 1.46, 2.13, 1.46, 0.64]
            },
            {
                "methyl-N,N-dimethyl-P-phenylphosphonamidate",
                [3, 2, 7, 8],
                [0.00, 0.79, 2.67, 3.51, 4.31, 1.66, 0.00, 0.81, 2.68, 3.48, 4.27, 1.59]
            },
            {
                "dimethyl-phenylphosphonate",
                [0, 1, 2, 3],
                [3.15, 2.50, 1.59, 2.31, 2.93, 1.46, 0.00, 1.10, 2.93, 2.67, 1.59, 2.15]
            },
            {
                "dimethyl-phenylphosphonate",
                [1, 2, 4, 5],
                [2.96, 1.16, 0.00, 1.42, 2.93, 2.34, 1.59, 2.48, 3.16, 2.18, 1.59, 2.65]
            },
            {
                "methyl-N,N-dimethyl-P-phenylphosphonamidate",
                [0, 1, 2, 3],
                [3.09, 2.33, 1.59, 2.42, 2.87, 1.29, 0.00, 1.22, 2.87, 2.49, 1.59, 2.26]
            },
            {
                "methyl-N,N-dimethyl-P-phenylphosphonamidate",
                [1, 2, 4, 5],
                [1.80, 0.93, 0.00, 0.86, 1.80, 0.93, 0.00, 0.86, 1.80, 0.93, 0.00, 0.86]
            },
        };

    /// <summary>
    /// The held-out bonds from an aryl ring to an uncharged phosphoryl group's phosphorus whose other substituents are
    /// ester oxygens and amide nitrogens: a dialkyl arylphosphonate's, alkyl arylphosphonamidates' and an
    /// arylphosphonic diamide's, read from the P=O oxygen. MMFF94 gives the bond no torsion terms (0.00 kcal/mol at
    /// every angle), and a rigid turn drives the esters' and the amides' carbons, beyond the bond, into the ring's ortho
    /// hydrogens (the whole field tops at 20 to 23 kcal/mol on the N-H and ester ones, 72 to 109 where the nitrogen
    /// carries two carbons), which the molecule takes away by turning its P–O and P–N bonds. So these are held against
    /// relaxed scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion
    /// constraint of 10⁴ kcal/mol/rad²) from the record and 16 embedded starts, then swept from the neighbouring
    /// points' minima both ways until nothing is lower, the lowest kept, and, where the molecule is its own mirror
    /// image (the phosphonate and the diamide), the lower of each angle and its mirror; the phosphonamidates, whose
    /// phosphorus is a stereocentre, are not. The reading before read the same at every angle, since the plain in-plane
    /// terms of three substituents a third of a turn apart sum to a constant. Diethyl phenylphosphonate's CH2–O bonds
    /// are held here too, as the other phosphoryl esters' are. The columns are the rigid turn's torsion terms and whole
    /// field, then the relaxed scan.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> ArylPhosphorylScans =>
        new()
        {
            {
                "diethyl-phenylphosphonate",
                "aryl phosphoryl",
                [4, 3, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.03, 0.88, 5.44, 18.61, 5.18, 0.83, 0.00, 0.83, 5.55, 19.88, 5.48, 0.89],
                [0.00, 0.61, 1.36, 1.96, 1.36, 0.63, 0.00, 0.63, 1.36, 1.96, 1.36, 0.61]
            },
            {
                "methyl-N-methyl-P-phenylphosphonamidate",
                "aryl phosphoryl",
                [3, 2, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.79, 5.44, 22.02, 9.14, 1.73, 0.01, 0.84, 5.67, 23.24, 9.29, 1.66],
                [0.00, 0.71, 2.67, 3.65, 4.03, 1.34, 0.00, 0.73, 3.20, 3.62, 4.02, 1.30]
            },
            {
                "methyl-N,N-dimethyl-P-(4-methylphenyl)phosphonamidate",
                "aryl phosphoryl",
                [3, 2, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 2.59, 24.78, 69.83, 9.61, 1.05, 0.02, 2.68, 25.05, 72.43, 9.58, 0.99],
                [0.00, 1.59, 4.29, 3.50, 2.68, 0.80, 0.00, 1.65, 4.33, 3.53, 2.67, 0.78]
            },
            {
                "methyl-N,N-diethyl-P-phenylphosphonamidate",
                "aryl phosphoryl",
                [6, 5, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 4.27, 61.80, 109.44, 32.12, 2.25, 0.03, 4.31, 59.02, 106.74, 31.36, 2.14],
                [0.00, 1.38, 3.21, 3.32, 4.14, 1.44, 0.00, 1.28, 2.73, 3.31, 4.09, 1.37]
            },
            {
                "N,N,N',N'-tetramethyl-P-phenylphosphonic-diamide",
                "aryl phosphoryl",
                [4, 3, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.16, 0.55, 15.13, 85.15, 29.12, 43.62, 3.39, 0.00, 12.11, 59.31, 34.59, 67.53],
                [1.14, 0.00, 3.04, 6.90, 3.12, 0.02, 1.34, 0.02, 3.12, 6.90, 3.04, 0.00]
            },
            {
                "diethyl-phenylphosphonate",
                "phosphoryl ester C–O",
                [0, 1, 2, 3],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [36.01, 27.72, 16.66, 1.53, 1.06, 0.81, 0.00, 0.28, 0.90, 2.44, 8.62, 18.01],
                [6.04, 4.51, 1.93, 0.98, 0.63, 0.20, 0.00, 0.20, 0.63, 0.98, 1.93, 4.51]
            },
            {
                "diethyl-phenylphosphonate",
                "phosphoryl ester C–O",
                [3, 5, 6, 7],
                [0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16, 0.32, 0.16, 0.00, 0.16],
                [32.13, 23.14, 14.55, 1.55, 0.92, 0.68, 0.00, 0.22, 0.84, 3.18, 10.64, 18.29],
                [6.04, 4.51, 1.93, 0.98, 0.63, 0.20, 0.00, 0.20, 0.63, 0.98, 1.93, 4.51]
            },
        };

    /// <summary>The other bonds of the held-out aryl phosphoryl compounds above, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> ArylPhosphorylOtherScans =>
        new()
        {
            {
                "diethyl-phenylphosphonate",
                "phosphonate O–P",
                [1, 2, 3, 4],
                [3.15, 2.51, 1.59, 2.31, 2.93, 1.46, 0.00, 1.10, 2.93, 2.67, 1.59, 2.14],
                [1.37, 0.89, 0.37, 4.89, 17.57, 25.70, 29.97, 13.42, 5.21, 3.75, 0.07, 0.00]
            },
            {
                "diethyl-phenylphosphonate",
                "phosphonate O–P",
                [2, 3, 5, 6],
                [2.95, 1.14, 0.00, 1.43, 2.93, 2.33, 1.59, 2.49, 3.16, 2.17, 1.59, 2.65],
                [64.16, 15.09, 18.19, 33.28, 22.18, 5.36, 0.00, 0.46, 1.83, 10.47, 46.24, 57.79]
            },
            {
                "methyl-N-methyl-P-phenylphosphonamidate",
                "phosphonamide N–P",
                [0, 1, 2, 3],
                [1.84, 0.90, 0.00, 0.94, 1.84, 0.90, 0.00, 0.94, 1.84, 0.90, 0.00, 0.94],
                [3.33, 1.48, 0.00, 1.31, 2.68, 5.86, 12.37, 15.79, 12.73, 5.14, 2.23, 2.98]
            },
            {
                "methyl-N-methyl-P-phenylphosphonamidate",
                "phosphonate O–P",
                [1, 2, 4, 5],
                [2.78, 2.59, 1.60, 2.12, 3.05, 2.43, 1.58, 2.29, 2.88, 1.44, 0.00, 1.02],
                [166.85, 51.13, 64.15, 5.33, 1.43, 0.27, 0.00, 6.27, 26.84, 37.26, 21.47, 21.98]
            },
            {
                "methyl-N,N-dimethyl-P-(4-methylphenyl)phosphonamidate",
                "phosphonate O–P",
                [0, 1, 2, 3],
                [3.09, 2.26, 1.59, 2.50, 2.87, 1.22, 0.00, 1.29, 2.87, 2.42, 1.59, 2.33],
                [1.35, 5.70, 111.40, 86.31, 491.25, 36.44, 21.04, 34.90, 30.57, 7.97, 0.16, 0.00]
            },
            {
                "methyl-N,N-dimethyl-P-(4-methylphenyl)phosphonamidate",
                "phosphonamide N–P",
                [1, 2, 4, 5],
                [1.80, 0.86, 0.00, 0.93, 1.80, 0.86, 0.00, 0.93, 1.80, 0.86, 0.00, 0.93],
                [3.34, 1.44, 0.00, 5.05, 16.73, 16.79, 11.06, 7.66, 13.16, 16.94, 15.75, 7.66]
            },
            {
                "methyl-N,N-diethyl-P-phenylphosphonamidate",
                "C–N",
                [0, 1, 2, 3],
                [1.41, 0.00, 0.32, 2.59, 2.90, 0.69, 0.06, 2.09, 2.93, 1.21, 0.28, 1.32],
                [71.34, 11.25, 4.63, 3.38, 2.82, 0.00, 1.60, 11.38, 14.47, 17.34, 44.17, 55.29]
            },
            {
                "methyl-N,N-diethyl-P-phenylphosphonamidate",
                "C–N",
                [1, 2, 3, 4],
                [1.38, 1.19, 0.15, 1.17, 2.88, 1.99, 0.01, 0.70, 2.83, 2.41, 0.21, 0.00],
                [12.04, 6.85, 0.00, 2.49, 31.55, 32.11, 27.39, 3.77, 2.13, 2.52, 3.66, 8.93]
            },
            {
                "methyl-N,N-diethyl-P-phenylphosphonamidate",
                "phosphonamide N–P",
                [1, 2, 5, 6],
                [1.45, 0.28, 0.00, 1.17, 1.45, 0.28, 0.00, 1.17, 1.45, 0.28, 0.00, 1.17],
                [8.50, 27.55, 34.15, 16521.46, 248.16, 32.43, 22.74, 2428.75, 853.76, 53.59, 2.63, 0.00]
            },
            {
                "methyl-N,N-diethyl-P-phenylphosphonamidate",
                "phosphonate O–P",
                [2, 5, 7, 8],
                [2.76, 2.58, 1.60, 2.13, 3.06, 2.42, 1.57, 2.30, 2.91, 1.47, 0.00, 1.00],
                [287.98, 715.94, 82.62, 39.65, 4.23, 0.07, 0.00, 6.18, 20.27, 24.78, 24.50, 1173.29]
            },
            {
                "N,N,N',N'-tetramethyl-P-phenylphosphonic-diamide",
                "phosphonamide N–P",
                [0, 1, 3, 4],
                [1.57, 0.42, 0.00, 1.16, 1.57, 0.42, 0.00, 1.16, 1.57, 0.42, 0.00, 1.16],
                [59.23, 6.94, 34.45, 50.00, 210.63, 12.66, 0.00, 2.02, 3.67, 19.84, 324.28, 64.75]
            },
            {
                "N,N,N',N'-tetramethyl-P-phenylphosphonic-diamide",
                "phosphonamide N–P",
                [1, 3, 5, 6],
                [1.85, 0.92, 0.00, 0.93, 1.85, 0.92, 0.00, 0.93, 1.85, 0.92, 0.00, 0.93],
                [74.69, 6.57, 0.00, 16.25, 130.64, 58.55, 155.98, 54.95, 114.73, 59.84, 145.09, 45.04]
            },
        };
}
