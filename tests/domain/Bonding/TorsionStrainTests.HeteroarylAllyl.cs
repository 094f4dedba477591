namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The held-out CH2–C bonds of allyl, crotyl and cinnamyl groups on a five-membered heteroaryl ring's carbon beside
    /// a ring heteroatom, on a thiophene's carbon between two ring carbons, or on a pyrimidine's carbon between its
    /// nitrogens, against the whole field of their rigid turns: MMFF94 gives these bonds no torsion terms, or nearly
    /// none (0.02 kcal/mol), and the turns clash nowhere (2.4 to 4.7 kcal/mol at the most). The alkene's carbon rests
    /// perpendicular to the ring, as the CH2's other carbons there do, and is highest in its plane towards a ring
    /// oxygen or sulfur. Before, the CH2 read the in-plane term of any aryl ring, r −0.64 to −0.96 beside the whole
    /// field. The other bonds of these molecules, the CH2's bond to the alkene and the cinnamyl's alkene–aryl bond,
    /// read 0.98 to 1.00 beside their torsion terms before and after, and are not among them. Nothing was shaped on
    /// these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> HeteroarylAllylScans =>
        new()
        {
            {
                "2-allylthiophene",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.49, 0.65, 0.07, 0.00, 1.12, 3.63, 4.67, 2.90, 0.87, 0.28, 0.79, 1.58]
            },
            {
                "2-allylfuran",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.86, 1.01, 0.73, 0.64, 1.12, 2.09, 2.59, 1.76, 0.52, 0.00, 0.02, 0.34]
            },
            {
                "2-allylthiazole",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.71, 1.93, 1.63, 1.01, 1.43, 3.54, 4.36, 2.52, 0.55, 0.00, 0.47, 1.16]
            },
            {
                "2-allylbenzofuran",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.88, 0.35, 0.02, 0.00, 0.53, 1.78, 2.60, 2.09, 1.11, 0.65, 0.75, 1.04]
            },
            {
                "2-allyl-5-methylthiophene",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.50, 1.59, 0.80, 0.28, 0.87, 2.90, 4.67, 3.64, 1.12, 0.00, 0.07, 0.65]
            },
            {
                "(E)-2-(but-2-enyl)thiophene",
                "heteroarylmethyl",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.46, 0.61, 0.05, 0.00, 1.13, 3.64, 4.64, 2.86, 0.85, 0.28, 0.80, 1.58]
            },
            {
                "2-allylpyrimidine",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00, 0.01, 0.02, 0.01, 0.00],
                [2.39, 1.43, 0.18, 0.00, 0.82, 1.95, 2.35, 1.35, 0.16, 0.02, 0.81, 1.93]
            },
            {
                "3-allylthiophene",
                "heteroarylmethyl",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.15, 2.79, 0.83, 0.00, 0.25, 1.54, 3.10, 2.74, 0.89, 0.01, 0.19, 1.49]
            },
            {
                "2-cinnamylthiophene",
                "heteroarylmethyl",
                [7, 8, 9, 10],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.54, 0.62, 0.04, 0.00, 1.12, 3.56, 4.52, 2.76, 0.78, 0.25, 0.81, 1.63]
            },
        };

    /// <summary>
    /// Eprosartan's CH2–C bond from its thiophen-2-ylmethyl to the acrylic acid's alkene carbon, against a relaxed
    /// scan: each 30° point minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion
    /// constraint of 10⁴ kcal/mol/rad², from the record and six embedded conformers, swept from point to point both
    /// ways and then again from every point's lowest minimum, the lowest kept, in kcal/mol above the lowest point; the
    /// molecule is its own mirror image, and takes at each point the lower of the angle and its mirror. The torsion
    /// terms about the bond are flat, and a rigid turn drives the alkene's carboxyl and its imidazolylmethylene
    /// into the ring (the whole field 53 kcal/mol). Relaxed, the alkene's carbon rests perpendicular to the ring and
    /// is highest in its plane towards the ring's sulfur (3.4 kcal/mol), as an allyl group's. Before, the CH2 read the
    /// in-plane term of any aryl ring, r −0.95 beside the scan; its other bonds read as before. Nothing was shaped on
    /// it. The CH2–C bonds of 2-(thiophen-2-ylmethyl)acrylic acid and of its (E)-3-phenyl derivative are not among
    /// these: their rigid turns clash nowhere (5.8 and 6.2 kcal/mol at the most), and beside their whole fields,
    /// which the carboxyl's contact with the ring makes lopsided, they read r 0.80 and 0.76 (0.92 and 0.94 beside
    /// relaxed scans made as this one).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> HeteroarylAllylRelaxedScans =>
        new()
        {
            {
                "eprosartan",
                "heteroarylmethyl alkene",
                [9, 10, 11, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [26.26, 27.56, 7.64, 0.00, 0.81, 15.07, 47.29, 52.74, 19.39, 2.43, 1.61, 9.45],
                [2.25, 2.04, 0.42, 0.00, 0.39, 2.72, 3.42, 2.72, 0.39, 0.00, 0.42, 2.04]
            },
        };
}
