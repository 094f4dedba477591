namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The bond that the amine nitrogen's narrow wall against an alkylated azole's ring nitrogen was shaped on, the
    /// CH–C2 bond of 1-methyl-2-(1-methylpyrrol-2-yl)piperidine, built as its (S) form, against a relaxed scan made as
    /// the held-out ones below; the pyrrolidine's form alone read it at r 0.85 (0.845).
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkylAzolylPiperidineFittedScans =>
        new()
        {
            {
                "1-methyl-2-(1-methylpyrrol-2-yl)piperidine",
                [1, 6, 7, 8],
                [8.68, 4.38, 2.50, 3.47, 0.74, 1.15, 6.17, 10.55, 9.67, 4.33, 0.00, 0.72]
            },
        };

    /// <summary>
    /// The held-out bonds from a five-membered aromatic ring's carbon beside an alkylated ring nitrogen to an
    /// N-alkylpiperidine's C2: the N-ethylpiperidine, the 1-methylimidazol-2-yl and the 1-methylindol-2-yl, each built
    /// as its (S) form. MMFF94 has no torsion terms about these bonds, and a rigid turn drives the nitrogen's alkyl
    /// group into the ring nitrogen's (the whole field 1,424 to 16,077 kcal/mol), so they are held against relaxed
    /// scans: each 30° point minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of
    /// 10⁵ kcal/mol/rad²) from the record and sixteen embedded starts, any of the other hand reflected to the record's,
    /// each swept both ways, then swept again from every point's lowest minimum until nothing changes, and from the
    /// record and thirty-six more swept from the neighbouring points' minima (which alone stood 0.6 to 2.7 kcal/mol too
    /// high at one to three points), the lowest kept; the molecules are not their own mirror images, so no angle is
    /// paired with its mirror. The columns are the rigid turn's torsion terms and whole field, then the relaxed scan,
    /// highest (9.9 to 11.0 kcal/mol) with the ring's CH2 eclipsing the ring nitrogen and again (7.9 to 8.8 kcal/mol)
    /// with the amine nitrogen eclipsing it, a twelfth of a turn before the chair flips. The pyrrolidine's form read them
    /// at r 0.82 to 0.85; now 0.89 to 0.94. Nothing was shaped on these molecules. The N-isopropylpiperidine, the
    /// 1-ethylpyrrol-2-yl, the 1,5-dimethylpyrrol-2-yl, the 1-methylpyrazol-5-yl, the 1,4-dimethylpiperazine and the
    /// (2S,4R)-1,4-dimethylpiperidine, its 4-methyl and azole both equatorial, are not among them (r 0.85 to 0.89
    /// before, 0.92 to 0.95 now), nor 4-methyl-3-(1-methylimidazol-2-yl)morpholine (0.85 either way), nor
    /// 1-methyl-2-(1-methylpyrrol-2-yl)azepane, whose twisted ring lets the nitrogen lean aside as a pyrrolidine's does
    /// (4.3 kcal/mol at the eclipsing; r 0.92, unchanged).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkylAzolylPiperidineScans =>
        new()
        {
            {
                "1-ethyl-2-(1-methylpyrrol-2-yl)piperidine",
                "alkylazolyl piperidine",
                [2, 7, 8, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [147.48, 1132.04, 1423.73, 7.78, 0.00, 0.69, 14.63, 90.94, 51.71, 52.90, 1.01, 1.56],
                [8.47, 5.38, 2.19, 3.52, 0.81, 1.13, 6.05, 11.01, 9.36, 4.65, 0.00, 0.52]
            },
            {
                "1-methyl-2-(1-methylimidazol-2-yl)piperidine",
                "alkylazolyl piperidine",
                [1, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [258.88, 2016.53, 465.06, 7.18, 3.16, 3.91, 10.27, 34.72, 35.26, 38.27, 0.00, 0.91],
                [7.89, 3.22, 1.67, 3.01, 1.55, 2.04, 4.91, 9.90, 9.86, 3.91, 0.00, 0.61]
            },
            {
                "1-methyl-2-(1-methylindol-2-yl)piperidine",
                "alkylazolyl piperidine",
                [1, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [143.78, 16077.47, 291.93, 6.18, 0.00, 0.61, 15.77, 109.53, 55.93, 84.25, 0.85, 1.78],
                [8.83, 4.58, 2.66, 3.73, 1.95, 1.45, 6.08, 10.96, 10.35, 4.48, 0.00, 0.88]
            },
        };
}
