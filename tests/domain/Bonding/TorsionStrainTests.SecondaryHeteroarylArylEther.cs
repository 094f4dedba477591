namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out bonds of a CH that carries a carbon and an aryl ether's oxygen against a five-membered aromatic
    /// ring's carbon: (S)-duloxetine's thiophen-2-yl, whose CH carries its naphthyl ether and its
    /// 3-(methylamino)propyl chain, and 1-phenoxypropyl, 1-(1-naphthyloxy)propyl, 1-phenoxyethyl and
    /// 1-(4-chlorophenoxy)ethyl groups on a thiophene's C2 and C3, a furan's C2, a 1-methylindole's C3, a
    /// 1-methylpyrazole's C5 and a thiazole's C5. MMFF94 gives these bonds no torsion terms, and a rigid turn drives
    /// the aryl ring or the CH's carbon into the ring's atoms beside the bond, its N-methyl or the peri hydrogen (the
    /// whole field 8 to 2,121 kcal/mol here, and the reading follows it at r −0.11 to 0.85); so each is held against
    /// its relaxed scan, as the alkyl ethers' above are: each 30° point minimised in the MMFF94 force field (RDKit's)
    /// with the dihedral held by a torsion constraint of 10⁵ kcal/mol/rad², from the record and twelve embedded
    /// conformers of the record's handedness, swept both ways and then again from each point's minimum, the lowest
    /// kept, in kcal/mol above the lowest point. Duloxetine's and the naphthyl ether's are remade from the record and
    /// sixteen more starts of the record's hand, swept until nothing changes (the earlier scans stood up to 1.9 kcal/mol
    /// too high at some points): duloxetine's the lower of the two at each point, the naphthyl
    /// ether's, which the earlier scan rested a point away, the new one alone. The scans rest the group as the alkyl
    /// ethers' do, lowest with the CH's hydrogen within a twelfth of a turn of eclipsing a ring atom beside the bond,
    /// the ring's sulfur or oxygen where it has one there (3.0 to 7.3 kcal/mol over a turn), and follow the alkyl
    /// ether's weights, with nothing shaped anew. Before the aryl ether's oxygen was read as an alkyl ether's, the
    /// reading, the twofold term of a planar end, followed them at r −0.87 to −0.42. The other bonds of these molecules
    /// are not among these rows.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> SecondaryHeteroarylArylEtherScans =>
        new()
        {
            {
                "(S)-duloxetine",
                "heteroaryl aryl ether CH–C",
                [3, 4, 16, 17],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [26.21, 3.47, 0.00, 2.35, 31.23, 112.85, 23.18, 5.50, 2.22, 6.61, 37.76, 85.69],
                [4.06, 1.57, 0.00, 0.14, 1.28, 3.99, 4.77, 2.48, 1.59, 2.64, 4.20, 4.69]
            },
            {
                "(S)-2-(1-phenoxypropyl)thiophene",
                "heteroaryl aryl ether CH–C",
                [1, 2, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [17.34, 10.29, 1.62, 0.00, 2.26, 8.36, 15.51, 10.15, 3.54, 3.66, 6.73, 12.22],
                [4.38, 1.98, 0.72, 0.00, 1.39, 3.61, 5.06, 3.75, 2.50, 2.79, 4.51, 4.92]
            },
            {
                "(S)-2-[1-(naphthalen-1-yloxy)propyl]thiophene",
                "heteroaryl aryl ether CH–C",
                [1, 2, 14, 15],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [19.13, 10.72, 1.55, 0.00, 2.21, 8.59, 18.09, 10.27, 3.45, 3.58, 6.31, 12.17],
                [3.78, 1.47, 0.00, 0.05, 1.01, 3.58, 4.72, 2.55, 1.68, 2.66, 3.82, 4.92]
            },
            {
                "(R)-2-(1-phenoxyethyl)furan",
                "heteroaryl aryl ether CH–C",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [6.86, 6.41, 5.22, 3.88, 3.45, 6.25, 8.18, 3.96, 0.93, 0.00, 0.61, 3.78],
                [3.73, 5.01, 4.66, 3.56, 3.08, 3.03, 2.67, 1.87, 0.92, 0.00, 0.50, 2.49]
            },
            {
                "(S)-3-(1-phenoxyethyl)thiophene",
                "heteroaryl aryl ether CH–C",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [18.65, 11.06, 1.44, 0.00, 1.39, 7.28, 19.29, 11.42, 1.54, 0.14, 1.52, 7.27],
                [2.99, 2.70, 1.03, 0.00, 0.94, 2.80, 2.95, 2.29, 1.15, 0.09, 1.11, 2.92]
            },
            {
                "(R)-1-methyl-3-(1-phenoxyethyl)indole",
                "heteroaryl aryl ether CH–C",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [537.70, 52.49, 7.65, 1.37, 2.90, 22.45, 26.98, 21.22, 2.38, 0.00, 2.29, 111.09],
                [3.14, 4.11, 2.74, 1.06, 1.97, 4.92, 6.03, 5.34, 1.41, 0.00, 1.11, 2.25]
            },
            {
                "(R)-1-methyl-5-(1-phenoxyethyl)pyrazole",
                "heteroaryl aryl ether CH–C",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [235.96, 53.80, 7.67, 0.00, 6.74, 28.87, 36.97, 17.65, 3.47, 1.46, 9.93, 2121.26],
                [0.33, 1.56, 2.71, 0.00, 1.31, 4.12, 7.28, 5.96, 2.83, 0.82, 1.23, 0.76]
            },
            {
                "(R)-5-(1-phenoxyethyl)thiazole",
                "heteroaryl aryl ether CH–C",
                [0, 1, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [14.33, 10.21, 5.52, 2.80, 2.88, 8.46, 12.46, 6.78, 1.78, 0.00, 1.43, 8.55],
                [3.04, 4.27, 3.90, 2.12, 2.15, 3.09, 3.40, 2.84, 1.17, 0.00, 0.78, 1.96]
            },
            {
                "(R)-2-[1-(4-chlorophenoxy)ethyl]thiophene",
                "heteroaryl aryl ether CH–C",
                [0, 1, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [17.35, 12.63, 6.90, 3.61, 3.53, 10.04, 15.12, 8.31, 2.28, 0.00, 1.54, 10.06],
                [3.58, 5.32, 4.36, 2.72, 2.89, 3.56, 4.10, 3.49, 1.45, 0.00, 0.82, 2.57]
            },
        };
}
