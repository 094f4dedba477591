using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond the bond is a
    /// fluorine, a chlorine or a bromine, a carbon with a plain double bond to a carbon or an oxygen, a carbon with a
    /// triple bond, or a carbon two of whose neighbours are bonded to each other, against a carbon with a double bond to
    /// an oxygen and a nitrogen as its other neighbour: the substituted acetamide's −0.57 cos θ − 0.70 cos 2θ +
    /// 0.26 cos 3θ from the substituent to the oxygen, read from −1.01 to its most. Null for any other bond.
    /// </summary>
    internal static double? AcetamideSubstituentStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Substituent(int atom)
        {
            var e = elements[atom];
            if (e == AtomicNumber.Fluorine || e == AtomicNumber.Chlorine || e == AtomicNumber.Bromine)
                return true;
            if (e != AtomicNumber.Carbon)
                return false;
            var around = graph.Around(atom);
            return graph
                    .BondsOf(atom)
                    .Any(bond =>
                        StraightGraph.PlainDouble(bond)
                        && elements[bond.GetOtherAtom(atom)] is var other
                        && (other == AtomicNumber.Carbon || other == AtomicNumber.Oxygen)
                    )
                || graph.BondsOf(atom).Any(bond => bond.Type == BondType.Triple)
                || around.Any(first => around.Any(second => first != second && graph.Around(first).Contains(second)));
        }

        return AcetamideFormStraight(read, Substituent);
    }

    /// <summary>
    /// The molecules whose CH2–C(=O) bonds chose the substituted acetamide's form for a substituent other than an aryl
    /// ring or an amine: 2-cyclopropylacetamide, malonamide, 2-chloroacetamide and but-3-enamide. Turned in steps of 30°
    /// from 0°, against the MMFF94 torsion terms about the bond, in kcal/mol above the lowest, computed once with RDKit
    /// (2022.09, Debian's python3-rdkit) on the same geometry, the lowest of ten minima of the whole force field from
    /// embedded conformers, with the bond turned rigidly as here.
    /// </summary>
    public static TheoryData<string, int[], double[]> AcetamideSubstituentFittedScans =>
        new()
        {
            {
                "2-cyclopropylacetamide",
                [2, 1, 3, 4],
                [0.00, 0.15, 0.78, 1.68, 1.91, 1.17, 0.60, 1.13, 1.92, 1.75, 0.84, 0.17]
            },
            {
                "2-cyclopropylacetamide",
                [1, 3, 4, 5],
                [0.63, 0.00, 0.45, 1.08, 0.63, 0.00, 0.45, 1.08, 0.63, 0.00, 0.45, 1.08]
            },
            { "malonamide", [2, 1, 3, 4], [0.00, 0.21, 0.81, 1.70, 1.95, 1.20, 0.57, 1.06, 1.90, 1.76, 0.81, 0.11] },
            { "malonamide", [1, 3, 4, 6], [0.00, 0.19, 0.83, 1.73, 1.94, 1.17, 0.57, 1.09, 1.91, 1.76, 0.82, 0.14] },
            {
                "2-chloroacetamide",
                [2, 1, 3, 4],
                [0.00, 0.22, 0.84, 1.73, 1.98, 1.19, 0.51, 1.00, 1.91, 1.84, 0.88, 0.14]
            },
            { "but-3-enamide", [0, 1, 2, 3], [0.00, 1.08, 2.53, 2.05, 1.38, 2.58, 3.73, 2.69, 1.37, 1.95, 2.59, 1.25] },
            { "but-3-enamide", [1, 2, 3, 5], [0.00, 0.08, 0.66, 1.77, 2.28, 1.69, 1.18, 1.70, 2.27, 1.72, 0.60, 0.05] },
        };

    /// <summary>
    /// The held-out bonds from a CH2 to an amide's carbonyl carbon where the CH2 carries an alkene's, a ketone's, an
    /// ester's, an acid's or a nitrile's carbon, a fluorine, a chlorine, a bromine or a cyclopropyl ring, the amide
    /// primary, an N-methyl or an N-phenyl one, against the torsion terms about the bond (1.9 to 2.3 kcal/mol, lowest
    /// with the substituent eclipsing the oxygen), with the other bonds of these molecules, each by its class's
    /// reference as the held-out test's. Made as the fitted ones: first the torsion terms, then the whole field of the
    /// same rigid turn. Not among them: 3-methylbut-3-enamide, whose alkene's CH2–C bond reads 0.84, and
    /// 2-(oxiran-2-yl)acetamide, whose CH2–CH bond to the ring reads 0.17, and acetoacetamide, whose ketone's
    /// CH2–C(=O) bond reads 0.80.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AcetamideSubstituentScans =>
        new()
        {
            {
                "2-cyclopropyl-N-methylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 7.55, 19.08, 22.78, 14.54, 3.76, 2.39, 11.09, 20.02, 20.54, 12.53, 2.84],
                [0.00, 6.52, 17.37, 21.03, 16.04, 13.90, 20.06, 25.24, 25.54, 21.31, 12.51, 3.31]
            },
            {
                "2-cyclopropyl-N-methylacetamide",
                "acetamide substituent",
                [3, 2, 4, 5],
                [0.00, 0.18, 0.84, 1.74, 1.92, 1.14, 0.61, 1.16, 1.91, 1.68, 0.77, 0.14],
                [0.63, 0.45, 0.15, 0.00, 0.54, 2.44, 6.76, 5.55, 1.50, 1.14, 1.20, 0.84]
            },
            {
                "2-cyclopropyl-N-methylacetamide",
                "cyclopropylmethyl",
                [2, 4, 5, 6],
                [0.72, 0.00, 0.29, 1.01, 0.72, 0.00, 0.29, 1.01, 0.72, 0.00, 0.29, 1.01],
                [5.40, 5.11, 5.33, 4.60, 2.52, 0.00, 0.08, 1.45, 1.45, 0.57, 1.39, 4.26]
            },
            {
                "N-methylbut-3-enamide",
                "alkene",
                [0, 1, 2, 3],
                [0.00, 1.08, 2.53, 2.05, 1.38, 2.58, 3.73, 2.69, 1.37, 1.95, 2.58, 1.25],
                [4.43, 4.80, 4.03, 1.44, 0.00, 1.24, 2.90, 2.47, 1.56, 2.18, 3.23, 3.96]
            },
            {
                "N-methylbut-3-enamide",
                "acetamide substituent",
                [1, 2, 3, 4],
                [0.00, 0.08, 0.66, 1.77, 2.28, 1.69, 1.18, 1.70, 2.27, 1.72, 0.60, 0.04],
                [2.03, 1.24, 0.31, 0.00, 0.72, 4.21, 9.75, 7.37, 2.67, 1.86, 1.94, 2.07]
            },
            {
                "N-methylbut-3-enamide",
                "amide C–N",
                [4, 3, 5, 6],
                [0.00, 7.74, 19.12, 22.32, 13.80, 3.37, 2.57, 11.32, 19.78, 19.93, 11.95, 2.54],
                [0.00, 6.67, 17.48, 20.81, 15.62, 13.26, 11.58, 17.28, 21.45, 20.25, 12.36, 3.24]
            },
            {
                "(E)-pent-3-enamide",
                "alkene",
                [1, 2, 3, 4],
                [0.00, 1.24, 2.58, 1.96, 1.37, 2.68, 3.73, 2.58, 1.38, 2.05, 2.53, 1.08],
                [4.97, 4.41, 3.26, 2.15, 1.57, 2.50, 2.96, 1.28, 0.00, 1.36, 3.86, 4.91]
            },
            {
                "(E)-pent-3-enamide",
                "acetamide substituent",
                [2, 3, 4, 6],
                [0.00, 0.05, 0.60, 1.72, 2.27, 1.70, 1.18, 1.69, 2.28, 1.77, 0.66, 0.08],
                [2.00, 2.04, 1.86, 1.87, 2.64, 5.98, 7.79, 3.52, 0.66, 0.00, 0.20, 1.13]
            },
            {
                "2-cyanoacetamide",
                "acetamide substituent",
                [2, 1, 3, 4],
                [0.00, 0.15, 0.82, 1.74, 1.92, 1.13, 0.59, 1.16, 1.93, 1.72, 0.81, 0.17],
                [1.49, 0.92, 0.24, 0.00, 0.29, 1.70, 3.14, 2.28, 1.23, 0.78, 0.80, 1.21]
            },
            {
                "2-fluoroacetamide",
                "acetamide substituent",
                [2, 1, 3, 4],
                [0.00, 0.18, 0.87, 1.79, 1.94, 1.10, 0.51, 1.10, 1.94, 1.79, 0.87, 0.18],
                [6.20, 6.19, 6.08, 5.24, 3.49, 1.18, 0.00, 1.18, 3.49, 5.24, 6.08, 6.19]
            },
            {
                "2-bromoacetamide",
                "acetamide substituent",
                [2, 1, 3, 4],
                [0.00, 0.16, 0.92, 1.87, 1.92, 0.98, 0.47, 1.16, 1.98, 1.77, 0.87, 0.22],
                [3.77, 2.73, 1.41, 0.57, 0.00, 0.94, 3.28, 3.16, 1.88, 1.53, 1.97, 3.08]
            },
            {
                "2-chloro-N-methylacetamide",
                "amide C–N",
                [0, 1, 2, 3],
                [0.00, 1.73, 10.94, 19.33, 19.92, 11.96, 2.86, 2.66, 12.55, 21.74, 19.62, 8.48],
                [0.00, 2.39, 12.05, 23.29, 43.88, 58.32, 105.79, 34.65, 15.11, 21.74, 19.35, 8.13]
            },
            {
                "2-chloro-N-methylacetamide",
                "acetamide substituent",
                [3, 2, 4, 5],
                [0.00, 0.21, 0.84, 1.73, 1.97, 1.18, 0.51, 1.01, 1.91, 1.83, 0.88, 0.14],
                [4.81, 4.41, 3.60, 2.86, 2.23, 1.72, 0.86, 0.00, 0.75, 2.08, 3.12, 4.08]
            },
            {
                "N-methyl-3-oxobutanamide",
                "ketone",
                [2, 1, 3, 4],
                [0.00, 0.77, 1.93, 2.19, 1.76, 1.47, 1.37, 1.35, 1.74, 2.29, 1.97, 0.71],
                [5.27, 3.17, 1.57, 0.17, 0.00, 1.90, 4.22, 4.07, 4.37, 6.08, 7.69, 7.35]
            },
            {
                "N-methyl-3-oxobutanamide",
                "acetamide substituent",
                [1, 3, 4, 5],
                [0.00, 0.17, 0.83, 1.73, 1.93, 1.15, 0.58, 1.13, 1.92, 1.74, 0.82, 0.16],
                [1.31, 0.86, 0.03, 0.00, 1.25, 5.68, 21.56, 39.74, 9.03, 4.94, 3.79, 2.32]
            },
            {
                "N-methyl-3-oxobutanamide",
                "amide C–N",
                [5, 4, 6, 7],
                [0.00, 7.58, 19.14, 22.83, 14.58, 3.78, 2.38, 11.11, 20.10, 20.63, 12.57, 2.83],
                [0.00, 6.57, 17.61, 21.38, 15.87, 15.61, 10.37, 14.52, 19.98, 20.11, 12.63, 3.41]
            },
            {
                "methyl-malonamate",
                "ester C–O",
                [0, 1, 2, 3],
                [0.63, 4.45, 11.06, 12.94, 8.52, 2.51, 0.00, 2.77, 8.83, 13.00, 10.82, 4.17],
                [0.00, 3.71, 10.24, 13.47, 14.63, 17.40, 23.20, 20.78, 17.56, 13.19, 9.69, 3.25]
            },
            {
                "methyl-malonamate",
                "ester carbonyl",
                [3, 2, 4, 5],
                [0.00, 0.60, 2.09, 3.07, 2.60, 1.29, 0.61, 1.27, 2.50, 2.99, 2.21, 0.79],
                [0.00, 0.30, 2.67, 4.66, 4.98, 5.21, 7.81, 8.84, 5.95, 5.51, 4.57, 2.06]
            },
            {
                "methyl-malonamate",
                "acetamide substituent",
                [2, 4, 5, 7],
                [0.00, 0.11, 0.84, 1.80, 1.89, 1.02, 0.55, 1.23, 1.96, 1.68, 0.80, 0.21],
                [6.11, 4.13, 2.41, 1.68, 0.75, 0.00, 3.25, 5.53, 4.52, 3.71, 4.12, 5.63]
            },
            {
                "2-(2-methylcyclopropyl)acetamide",
                "cyclopropylmethyl",
                [1, 3, 4, 5],
                [0.62, 1.08, 0.46, 0.00, 0.62, 1.08, 0.46, 0.00, 0.62, 1.08, 0.46, 0.00],
                [5.70, 4.09, 1.44, 0.00, 1.01, 2.08, 1.49, 1.01, 3.04, 6.33, 5.90, 5.87]
            },
            {
                "2-(2-methylcyclopropyl)acetamide",
                "acetamide substituent",
                [3, 4, 5, 7],
                [0.00, 0.18, 0.84, 1.74, 1.92, 1.14, 0.60, 1.16, 1.91, 1.69, 0.78, 0.14],
                [0.56, 0.27, 0.01, 0.00, 0.44, 1.91, 4.56, 3.86, 1.43, 1.11, 1.05, 0.77]
            },
            {
                "N-phenylbut-3-enamide",
                "acetamide substituent",
                [0, 1, 2, 3],
                [0.00, 0.07, 0.66, 1.77, 2.28, 1.68, 1.19, 1.71, 2.27, 1.71, 0.60, 0.05],
                [2.03, 1.36, 0.58, 0.00, 0.29, 3.64, 10.61, 10.00, 2.87, 1.69, 2.01, 2.12]
            },
            {
                "N-phenylbut-3-enamide",
                "alkene",
                [1, 2, 3, 4],
                [0.00, 1.09, 2.53, 2.04, 1.38, 2.59, 3.73, 2.69, 1.37, 1.96, 2.58, 1.24],
                [4.40, 6.69, 5.89, 1.71, 0.00, 1.26, 3.01, 2.74, 1.88, 2.34, 3.14, 3.42]
            },
            {
                "N-phenylbut-3-enamide",
                "amide C–N",
                [0, 1, 5, 6],
                [0.04, 5.34, 16.30, 22.93, 17.87, 5.78, 0.00, 7.10, 18.83, 22.49, 15.14, 4.55],
                [0.00, 3.40, 12.89, 19.34, 20.33, 148.87, 135.54, 614.25, 63.95, 21.45, 13.26, 4.01]
            },
            {
                "N-phenylbut-3-enamide",
                "aryl amide",
                [1, 5, 6, 7],
                [0.00, 5.16, 17.09, 23.87, 18.71, 6.77, 0.00, 5.16, 17.09, 23.87, 18.71, 6.77],
                [0.00, 3.66, 14.40, 20.87, 16.26, 7.01, 4.59, 5.44, 14.79, 20.91, 15.92, 5.15]
            },
            {
                "3-oxo-3-phenylpropanamide",
                "acetamide substituent",
                [2, 1, 3, 4],
                [0.00, 0.21, 0.80, 1.67, 1.96, 1.23, 0.56, 1.02, 1.89, 1.79, 0.83, 0.11],
                [10.33, 9.56, 7.52, 6.44, 6.49, 6.55, 3.20, 0.00, 1.66, 3.62, 5.40, 7.99]
            },
            {
                "3-oxo-3-phenylpropanamide",
                "ketone",
                [1, 3, 4, 5],
                [0.00, 0.36, 1.34, 2.33, 2.18, 0.89, 0.11, 0.93, 2.22, 2.32, 1.28, 0.31],
                [0.00, 3.93, 7.97, 6.83, 57.96, 9282.83, 678.38, 24.95, 4.76, 5.80, 6.41, 1.37]
            },
            {
                "3-oxo-3-phenylpropanamide",
                "aryl ketone",
                [5, 4, 6, 7],
                [0.00, 2.30, 6.98, 9.37, 7.07, 2.38, 0.00, 2.30, 6.98, 9.37, 7.07, 2.38],
                [0.00, 0.91, 3.67, 5.46, 4.13, 2.96, 1.49, 2.01, 4.00, 5.48, 3.80, 1.44]
            },
        };
}
