using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is such a carbon,
    /// against a nitrogen whose one heavy neighbour beyond is a carbon with three nitrogens and no other neighbour, one
    /// of its bonds a plain double bond, and whose other two nitrogens have no heavy neighbour but it; where the double
    /// bond is the nitrogen's own, the nitrogen holds a hydrogen too: the dihedral θ from the chain's carbon to the
    /// guanidine's carbon, 0.281 cos θ + 0.164 cos 2θ + 0.238 cos 3θ, read from its least to its most over a turn.
    /// Null for any other bond.
    /// </summary>
    internal static double? AlkylGuanidineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methylene, nitrogen, onMethylene, onNitrogen) in read.BothWays)
        {
            if (
                !graph.Alkyl(methylene)
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || onMethylene is not [var chain]
                || !graph.Alkyl(chain)
                || onNitrogen is not [var centre]
                || elements[centre] != AtomicNumber.Carbon
            )
                continue;
            var around = graph.Around(centre);
            var doubles = graph.BondsOf(centre).Where(StraightGraph.PlainDouble).ToList();
            if (
                around.Count != 3
                || doubles.Count != 1
                || around.Any(atom => elements[atom] != AtomicNumber.Nitrogen)
                || around.Any(atom =>
                    atom != nitrogen
                    && graph.Around(atom).Any(other => other != centre && elements[other] != AtomicNumber.Hydrogen)
                )
                || (doubles[0].Contains(nitrogen) && graph.Around(nitrogen).Count != 3)
            )
                continue;
            return StraightShareOverTurn(
                angle => 0.281 * Math.Cos(angle) + 0.164 * Math.Cos(2 * angle) + 0.238 * Math.Cos(3 * angle),
                StraightDihedral(graph, chain, methylene, nitrogen, centre)
            );
        }

        return null;
    }

    /// <summary>
    /// The ethylguanidinium cation drawn with its double bond on the NH instead of an NH2 reads its CH2–NH bond the
    /// same over a turn: only the NH–C bond, now double, drops out of the total, at every angle alike. Drawn so but
    /// without the NH's hydrogen it is the neutral imine, which this form does not read.
    /// </summary>
    [Fact]
    public void A_guanidinium_reads_its_chain_alike_whichever_nitrogen_its_file_draws_double()
    {
        var (coordinates, bonds, elements) = Fitted.Single(scan => scan.Name == "ethylguanidinium").Molecule;
        var (onNitrogenH, onNitrogen2) = (
            bonds.FindIndex(bond => bond.Contains(2, 3)),
            bonds.FindIndex(bond => bond.Contains(3, 4))
        );
        Assert.Equal(BondType.Double, bonds[onNitrogen2].Type);
        List<CovalentBond> redrawn = [.. bonds];
        redrawn[onNitrogenH] = redrawn[onNitrogenH] with { Type = BondType.Double };
        redrawn[onNitrogen2] = redrawn[onNitrogen2] with { Type = BondType.Single };
        var withoutHydrogen = redrawn
            .Where(bond => !(bond.Contains(2) && elements[bond.GetOtherAtom(2)] == AtomicNumber.Hydrogen))
            .ToList();

        double[] Readings(List<CovalentBond> drawn) =>
            [
                .. Enumerable
                    .Range(0, 12)
                    .Select(step =>
                        (double)Strain(Turned((coordinates, drawn, elements), [0, 1, 2, 3], step * 30)).Total
                    ),
            ];
        var (asFiled, asRedrawn, asImine) = (Readings(bonds), Readings(redrawn), Readings(withoutHydrogen));

        for (var step = 0; step < 12; step++)
            Assert.Equal(asFiled[step] - asFiled[6], asRedrawn[step] - asRedrawn[6], 1e-4);
        Assert.Equal(1, asFiled[0] - asFiled[6], 1e-4);
        Assert.NotEqual(asFiled[4] - asFiled[6], asImine[4] - asImine[6], 2);
    }

    /// <summary>
    /// The bonds of the molecules that the guanidine's CH2 form was shaped on: the CH2–NH bonds of ethylguanidine and
    /// of the ethylguanidinium cation, against relaxed scans made as the held-out ones below, and their NH–C bonds
    /// against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> AlkylGuanidineFittedScans =>
        new()
        {
            {
                "ethylguanidine",
                [0, 1, 2, 3],
                [8.33, 4.99, 1.01, 0.90, 1.98, 0.94, 0.00, 0.94, 1.98, 0.90, 1.01, 4.99]
            },
            {
                "ethylguanidine",
                [1, 2, 3, 4],
                [0.42, 0.00, 4.24, 9.07, 10.62, 7.43, 2.09, 0.31, 4.81, 10.91, 11.56, 6.01]
            },
            {
                "ethylguanidinium",
                [0, 1, 2, 3],
                [3.71, 2.78, 0.78, 0.71, 1.93, 0.72, 0.00, 0.72, 1.93, 0.71, 0.78, 2.78]
            },
            {
                "ethylguanidinium",
                [1, 2, 3, 4],
                [0.00, 5.79, 17.36, 23.15, 17.36, 5.79, 0.00, 5.79, 17.36, 23.15, 17.36, 5.79]
            },
        };

    /// <summary>
    /// The held-out CH2–NH bonds of alkylguanidines, neutral and as the cation, against relaxed scans: each 30° point
    /// minimised in the MMFF94 force field (RDKit's) with the dihedral held by a torsion constraint of 10⁴
    /// kcal/mol/rad², from the built minimum and ten embedded conformers, then from the neighbouring points' minima
    /// swept both ways until none is lower, the lowest kept, in kcal/mol above the lowest point; each molecule but
    /// arginine is its own mirror image, and takes at each point the lower of the angle and its mirror. The torsion
    /// terms alone (1.2 kcal/mol on the neutral guanidines, 4.9 on the cations) put the chain lowest
    /// eclipsing the guanidine's carbon on the cations, where it meets the NH2 beside the NH, and the rigid turn's
    /// whole field is ruled by that clash (98 to 69,124 kcal/mol), which a molecule takes away by its bond angles; the
    /// relaxed scans put the chain anti on all of them and highest eclipsed. 3-Guanidinopropanoic acid's bond is left
    /// out: its scan is lowest with the chain turned towards the guanidine, where the acid's carbonyl takes an NH's
    /// hydrogen bond in vacuum.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AlkylGuanidineScans =>
        new()
        {
            {
                "propylguanidine",
                "guanidine NH–CH2",
                [1, 2, 3, 4],
                [1.17, 0.31, 0.00, 0.87, 1.21, 0.39, 0.03, 0.82, 1.13, 0.35, 0.08, 0.90],
                [98.59, 1404.31, 483.80, 6.39, 2.59, 1.40, 0.00, 1.62, 3.93, 2.23, 1.88, 40.93],
                [8.76, 5.16, 0.95, 1.09, 1.80, 0.92, 0.00, 0.92, 1.80, 1.09, 0.95, 5.16]
            },
            {
                "butylguanidine",
                "guanidine NH–CH2",
                [2, 3, 4, 5],
                [1.15, 0.28, 0.00, 0.88, 1.20, 0.36, 0.03, 0.83, 1.12, 0.33, 0.08, 0.91],
                [78.11, 115.49, 16.75, 1.29, 2.82, 1.44, 0.00, 1.56, 3.36, 1.62, 1.98, 42.99],
                [8.65, 4.98, 1.08, 0.95, 1.66, 0.79, 0.00, 0.79, 1.66, 0.95, 1.08, 4.98]
            },
            {
                "isobutylguanidine",
                "guanidine NH–CH2",
                [1, 3, 4, 5],
                [1.16, 0.90, 0.08, 0.34, 1.13, 0.82, 0.03, 0.38, 1.21, 0.87, 0.00, 0.30],
                [113.80, 44.74, 1.91, 2.32, 4.12, 1.68, 0.00, 1.39, 2.60, 7.24, 612.31, 1472.85],
                [9.73, 5.32, 0.95, 1.04, 1.80, 0.86, 0.00, 0.86, 1.80, 1.04, 0.95, 5.32]
            },
            {
                "arginine",
                "guanidine NH–CH2",
                [1, 3, 4, 5],
                [1.14, 0.28, 0.00, 0.86, 1.19, 0.36, 0.03, 0.81, 1.11, 0.33, 0.08, 0.89],
                [97.92, 1923.14, 520.91, 8.13, 2.84, 1.50, 0.00, 1.65, 4.39, 3.13, 3.26, 43.50],
                [10.46, 6.49, 0.52, 0.80, 1.46, 1.35, 2.15, 0.00, 2.18, 3.13, 3.10, 3.65]
            },
            {
                "propylguanidinium",
                "guanidine NH–CH2",
                [1, 2, 3, 4],
                [0.00, 1.21, 3.56, 4.88, 4.82, 4.43, 4.30, 4.43, 4.82, 4.90, 3.62, 1.27],
                [100.59, 61063.69, 101.94, 2.84, 2.86, 1.05, 0.00, 1.48, 3.44, 1.49, 4.52, 164.52],
                [4.31, 3.09, 0.57, 0.57, 1.59, 0.59, 0.00, 0.59, 1.59, 0.57, 0.57, 3.09]
            },
            {
                "butylguanidinium",
                "guanidine NH–CH2",
                [2, 3, 4, 5],
                [0.00, 1.27, 3.62, 4.90, 4.82, 4.43, 4.30, 4.43, 4.82, 4.89, 3.56, 1.21],
                [99.27, 167.94, 4.58, 1.47, 3.47, 1.52, 0.00, 1.03, 2.83, 2.97, 113.71, 69124.27],
                [4.79, 3.04, 0.54, 0.55, 1.57, 0.58, 0.00, 0.58, 1.57, 0.55, 0.54, 3.04]
            },
        };

    /// <summary>The other bonds of the held-out alkylguanidines, against their torsion terms.</summary>
    public static TheoryData<string, string, int[], double[], double[]> AlkylGuanidineOtherScans =>
        new()
        {
            {
                "propylguanidine",
                "C–C",
                [0, 1, 2, 3],
                [3.05, 1.48, 0.00, 1.39, 2.89, 1.83, 0.73, 1.96, 2.85, 1.21, 0.05, 1.70],
                [9.05, 6.68, 1.40, 1.51, 3.76, 2.13, 0.20, 2.00, 3.56, 1.30, 0.00, 4.43]
            },
            {
                "propylguanidine",
                "guanidine C–N",
                [2, 3, 4, 5],
                [0.40, 6.01, 11.57, 10.94, 4.83, 0.31, 2.08, 7.43, 10.64, 9.10, 4.26, 0.00],
                [0.00, 4.93, 10.19, 11.05, 8.82, 7.61, 8.79, 10.70, 11.40, 9.38, 4.59, 0.08]
            },
            {
                "butylguanidine",
                "C–C",
                [0, 1, 2, 3],
                [1.90, 0.81, 0.00, 1.72, 3.09, 1.61, 0.19, 1.61, 3.09, 1.71, 0.00, 0.81],
                [11.00, 6.76, 2.22, 2.26, 4.12, 2.09, 0.00, 2.08, 4.13, 2.26, 2.05, 6.56]
            },
            {
                "butylguanidine",
                "C–C",
                [1, 2, 3, 4],
                [3.03, 1.57, 0.00, 1.28, 2.85, 1.87, 0.71, 1.87, 2.85, 1.28, 0.00, 1.57],
                [11.90, 8.59, 2.00, 1.23, 3.54, 2.00, 0.00, 1.85, 3.64, 1.42, 0.20, 5.78]
            },
            {
                "butylguanidine",
                "guanidine C–N",
                [3, 4, 5, 6],
                [0.42, 6.02, 11.55, 10.91, 4.80, 0.31, 2.10, 7.43, 10.62, 9.06, 4.24, 0.00],
                [0.00, 4.95, 10.19, 11.03, 8.81, 7.60, 8.82, 10.69, 11.35, 9.33, 4.55, 0.05]
            },
            {
                "isobutylguanidine",
                "C–C",
                [0, 1, 3, 4],
                [3.16, 2.11, 0.77, 1.81, 2.92, 1.74, 0.75, 2.16, 3.17, 1.46, 0.00, 1.50],
                [9.52, 4.62, 0.00, 1.43, 3.26, 1.25, 2.43, 8.71, 11.03, 4.44, 1.33, 6.44]
            },
            {
                "isobutylguanidine",
                "guanidine C–N",
                [3, 4, 5, 6],
                [0.41, 0.00, 4.26, 9.09, 10.64, 7.43, 2.08, 0.31, 4.82, 10.94, 11.56, 6.01],
                [0.00, 0.08, 4.59, 9.38, 11.40, 10.73, 8.83, 7.64, 8.83, 11.04, 10.19, 4.93]
            },
            {
                "arginine",
                "guanidine C–N",
                [0, 1, 3, 4],
                [1.77, 7.17, 10.63, 9.26, 4.42, 0.00, 0.16, 5.66, 11.42, 11.13, 5.07, 0.26],
                [8.65, 10.60, 11.43, 9.55, 4.85, 0.25, 0.00, 4.90, 10.36, 11.44, 9.09, 7.62]
            },
            {
                "arginine",
                "C–C",
                [3, 4, 5, 6],
                [3.02, 1.47, 0.00, 1.38, 2.88, 1.82, 0.70, 1.93, 2.84, 1.23, 0.04, 1.66],
                [10.06, 8.33, 1.98, 1.58, 4.01, 2.43, 0.51, 2.45, 4.12, 1.64, 0.00, 4.71]
            },
            {
                "arginine",
                "C–C",
                [4, 5, 6, 7],
                [1.87, 0.83, 0.01, 1.69, 3.09, 1.63, 0.17, 1.57, 3.10, 1.76, 0.00, 0.76],
                [174.41, 62.07, 70.77, 30.05, 4.46, 2.37, 0.00, 1.63, 4.09, 4.02, 8.89, 32.93]
            },
            {
                "arginine",
                "C–C",
                [5, 6, 7, 8],
                [2.29, 1.36, 0.58, 2.18, 3.29, 1.64, 0.47, 2.33, 3.84, 2.03, 0.00, 0.93],
                [5.55, 2.73, 0.00, 2.17, 3.74, 1.98, 4.75, 10.11, 12.28, 3.97, 0.03, 2.98]
            },
            {
                "arginine",
                "C–C",
                [6, 7, 9, 10],
                [1.76, 0.84, 1.03, 2.23, 3.08, 2.46, 0.94, 0.00, 0.43, 1.68, 2.69, 2.69],
                [1.52, 0.13, 0.30, 1.28, 6.41, 11.94, 5.53, 1.03, 0.00, 0.92, 2.96, 3.84]
            },
            {
                "propylguanidinium",
                "C–C",
                [0, 1, 2, 3],
                [3.15, 1.55, 0.00, 1.38, 2.93, 1.89, 0.77, 1.99, 2.89, 1.23, 0.04, 1.74],
                [9.91, 7.32, 0.22, 1.49, 3.86, 2.06, 0.21, 2.10, 3.67, 1.21, 0.00, 6.45]
            },
            {
                "propylguanidinium",
                "guanidine C–N",
                [2, 3, 4, 5],
                [0.00, 5.76, 17.33, 23.15, 17.39, 5.82, 0.00, 5.76, 17.33, 23.15, 17.39, 5.82],
                [0.00, 4.35, 13.54, 18.44, 13.74, 5.00, 0.47, 4.72, 13.65, 18.44, 13.63, 4.57]
            },
            {
                "butylguanidinium",
                "C–C",
                [0, 1, 2, 3],
                [1.92, 0.79, 0.00, 1.75, 3.11, 1.59, 0.20, 1.65, 3.09, 1.68, 0.01, 0.87],
                [14.75, 7.03, 2.31, 2.36, 4.04, 1.92, 0.00, 2.06, 3.88, 5.09, 9.27, 14.65]
            },
            {
                "butylguanidinium",
                "C–C",
                [1, 2, 3, 4],
                [3.13, 1.73, 0.04, 1.23, 2.89, 1.98, 0.75, 1.88, 2.93, 1.38, 0.00, 1.54],
                [10.33, 6.99, 0.00, 1.18, 3.66, 2.08, 0.16, 2.04, 3.85, 1.46, 0.23, 7.79]
            },
            {
                "butylguanidinium",
                "guanidine C–N",
                [3, 4, 5, 6],
                [0.00, 5.82, 17.39, 23.15, 17.33, 5.75, 0.00, 5.82, 17.39, 23.15, 17.33, 5.75],
                [0.00, 4.58, 13.63, 18.44, 13.64, 4.70, 0.47, 5.01, 13.74, 18.43, 13.53, 4.34]
            },
        };
}
