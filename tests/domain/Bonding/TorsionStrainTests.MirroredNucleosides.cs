using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// A nucleoside's mirror image, turned about its glycosidic bond to the mirror angle, reads as the nucleoside
    /// itself: the χ forms, shaped on D-sugars, take an L-sugar as the mirror image it is. Cytidine's and adenosine's
    /// records, mirrored through a plane, stand for an L-pyrimidine and an L-purine nucleoside.
    /// </summary>
    [Theory]
    [InlineData("cytidine", new[] { 3, 4, 5, 6 })]
    [InlineData("adenosine", new[] { 11, 10, 9, 5 })]
    public void A_mirrored_nucleoside_reads_as_the_nucleoside_at_the_mirror_angle(string name, int[] chi)
    {
        var (coordinates, bonds, elements) = HeldOut.Single(scan => scan.Name == name).Molecule;
        (Coordinate[], List<CovalentBond>, AtomicNumber[]) mirrored = (
            [.. coordinates.Select(point => new Coordinate(point.Value with { Z = -point.Value.Z }))],
            bonds,
            elements
        );

        foreach (var degrees in new[] { -150f, -80, -20, 40, 100, 170 })
        {
            var original = Strain(Turned((coordinates, bonds, elements), chi, degrees)).Total;
            var mirror = Strain(Turned(mirrored, chi, -degrees)).Total;
            Assert.Equal(original, mirror, 1e-4f);
        }
    }

    /// <summary>
    /// The held-out glycosidic bonds of L-pyrimidine nucleosides, the mirror images of the D-sugars that the χ form was
    /// shaped on about the bond: lamivudine's, emtricitabine's and troxacitabine's on their 1,3-oxathiolane or
    /// 1,3-dioxolane, L-uridine's, telbivudine's (L-thymidine's), L-2′-deoxycytidine's and clevudine's (its
    /// 2′-fluoroarabinose's), against the torsion terms, as the D-nucleosides' are: they span 2.80 to 2.96 kcal/mol,
    /// more than RT, with the same forms as the D-nucleosides' at −χ. Read with the D-sugar's form they followed them at
    /// r 0.57 to 0.59; nothing was shaped on them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> MirroredPyrimidineNucleosideScans =>
        new()
        {
            {
                "lamivudine",
                "pyrimidine nucleoside χ",
                [12, 4, 5, 11],
                [2.80, 1.77, 0.30, 0.00, 0.20, 0.03, 0.23, 1.15, 1.49, 0.78, 0.70, 1.99],
                [29.08, 22.17, 15.86, 13.25, 4.92, 0.00, 1.35, 12.86, 32.67, 38.68, 12.14, 19.86]
            },
            {
                "emtricitabine",
                "pyrimidine nucleoside χ",
                [13, 5, 6, 12],
                [2.80, 1.76, 0.30, 0.00, 0.20, 0.03, 0.23, 1.16, 1.49, 0.78, 0.70, 2.00],
                [29.31, 22.15, 15.47, 12.74, 4.69, 0.00, 1.47, 12.88, 32.34, 38.74, 12.51, 20.14]
            },
            {
                "troxacitabine",
                "pyrimidine nucleoside χ",
                [12, 4, 5, 11],
                [2.83, 1.86, 0.36, 0.00, 0.21, 0.07, 0.25, 1.17, 1.53, 0.80, 0.64, 1.93],
                [28.80, 21.72, 16.07, 14.88, 5.44, 0.00, 0.15, 8.42, 34.69, 49.05, 14.88, 21.09]
            },
            {
                "L-uridine",
                "pyrimidine nucleoside χ",
                [14, 4, 5, 6],
                [2.93, 2.04, 0.45, 0.00, 0.33, 0.30, 0.36, 1.14, 1.62, 1.06, 0.84, 1.98],
                [27.18, 24.16, 20.13, 15.59, 8.14, 2.36, 0.00, 11.43, 39.50, 31.57, 14.38, 18.68]
            },
            {
                "telbivudine",
                "pyrimidine nucleoside χ",
                [12, 3, 4, 11],
                [2.84, 1.86, 0.36, 0.00, 0.24, 0.12, 0.28, 1.16, 1.53, 0.86, 0.73, 1.98],
                [18.86, 16.22, 14.32, 12.91, 4.10, 0.00, 0.87, 9.35, 30.86, 33.32, 7.45, 11.93]
            },
            {
                "L-2-deoxycytidine",
                "pyrimidine nucleoside χ",
                [13, 4, 5, 12],
                [2.96, 1.98, 0.38, 0.00, 0.38, 0.37, 0.44, 1.21, 1.64, 1.07, 0.91, 2.09],
                [18.10, 16.59, 14.95, 10.80, 7.80, 3.64, 3.70, 7.23, 18.15, 13.35, 0.00, 7.30]
            },
            {
                "clevudine",
                "pyrimidine nucleoside χ",
                [13, 3, 4, 5],
                [2.81, 1.72, 0.27, 0.00, 0.22, 0.06, 0.27, 1.18, 1.49, 0.79, 0.74, 2.05],
                [19.56, 16.37, 15.26, 18.68, 4.57, 0.00, 0.51, 10.18, 64.95, 101.78, 16.38, 13.50]
            },
        };
}
