using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a sulfur with two neighbours and single bonds only whose other neighbour is a
    /// carbon with single bonds only, against a carbon with single bonds only whose two heavy neighbours beyond the
    /// bond are a carbon with single bonds only and a carbon with a plain double bond to a carbon, or to an oxygen
    /// bonded to nothing else, no carboxylate's: the sum of 1.004 cos θ + 1.232 cos 2θ + 0.744 cos 3θ from the planar
    /// carbon to the sulfur's other carbon and 0.626 cos θ + 0.715 cos 2θ + 0.744 cos 3θ from the carbon with single
    /// bonds only to it, read from its least to its most as the bond turns. Null for any other bond.
    /// </summary>
    internal static double? PlanarMethineSulfideStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (methine, sulfur, onMethine, onSulfur) in read.BothWays)
        {
            if (
                elements[sulfur] != AtomicNumber.Sulfur
                || graph.Around(sulfur).Count != 2
                || graph.BondsOf(sulfur).Any(bond => bond.Type != BondType.Single || bond.Aromatic)
                || !graph.Alkyl(methine)
                || onSulfur is not [var beyond]
                || !graph.Alkyl(beyond)
                || onMethine is not [var first, var second]
            )
                continue;
            bool Planar(int atom) =>
                graph.AlkeneCarbon(atom) && !graph.ArylCarbon(atom) || graph.Carbonyl(atom) && !graph.Carboxylate(atom);
            var (planar, carbon) = Planar(first) ? (first, second) : (second, first);
            if (!Planar(planar) || !graph.Alkyl(carbon))
                continue;
            return ReadPairsOverTurn([
                (AngleAcross(graph, planar, methine, sulfur, beyond), [1.004, 1.232, 0.744]),
                (AngleAcross(graph, carbon, methine, sulfur, beyond), [0.626, 0.715, 0.744]),
            ]);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecule that the forms were shaped on, but-3-en-2-yl methyl sulfide: its CH–S bond against a
    /// relaxed scan made as the held-out ones below, its CH–CH= bond against the torsion terms about it.
    /// </summary>
    public static TheoryData<string, int[], double[]> PlanarMethineSulfideFittedScans =>
        new()
        {
            {
                "but-3-en-2-yl-methyl-sulfide",
                [1, 2, 4, 5],
                [4.64, 2.63, 0.09, 0.31, 1.28, 0.37, 0.32, 2.29, 3.42, 0.90, 0.00, 2.49]
            },
            {
                "but-3-en-2-yl-methyl-sulfide",
                [0, 1, 2, 3],
                [0.00, 1.39, 3.24, 2.77, 1.88, 2.81, 3.46, 1.89, 0.63, 1.88, 2.95, 1.43]
            },
        };

    /// <summary>
    /// The held-out CH–S bonds of thioethers whose CH carries a carbonyl's or an alkene's carbon and a methyl: methyl
    /// 2-(isopropylthio)propanoate, 3-(isopropylthio)but-1-ene and 2-(isopropylthio)-N-methylpropanamide, from the
    /// planar carbon to the sulfur's other carbon. A rigid turn drives the CH's groups into the isopropyl's methyls,
    /// far from the bond (the whole field tops at 32 to 1,055 kcal/mol here), which a molecule takes away by turning
    /// the sulfur's other bond; the torsion terms about the bond alone span 2.8 to 2.9 kcal/mol and are a threefold
    /// rotor's. So they are held against relaxed scans with RDKit's MMFF94 (2022.09, Debian's python3-rdkit): each 30°
    /// point minimised with the dihedral held by a torsion constraint, from the record and 48 embedded conformers that
    /// keep the record's arrangement about the CH, then swept both ways from each point's minimum to its neighbours,
    /// the lowest kept; the molecules are not their own mirror images. The sulfur's carbon rests gauche to the planar
    /// carbon and is highest where one of the CH's carbons eclipses it (4.6 to 7.2 kcal/mol); the ether term read
    /// them at r 0.64 to 0.75.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> PlanarMethineSulfideScans =>
        new()
        {
            {
                "methyl-2-(isopropylthio)propanoate",
                "thioether CH–S",
                [2, 4, 6, 7],
                [1.87, 0.95, 0.00, 0.35, 0.96, 0.68, 0.66, 1.91, 2.89, 2.25, 1.33, 1.57],
                [35.47, 248.84, 137.32, 10.00, 42.60, 37.75, 65.99, 6.63, 2.59, 1.58, 0.00, 13.42],
                [4.31, 1.75, 0.00, 1.79, 4.63, 3.25, 1.11, 0.96, 1.36, 0.93, 0.04, 1.97]
            },
            {
                "3-(isopropylthio)but-1-ene",
                "thioether CH–S",
                [1, 2, 4, 5],
                [1.84, 1.04, 0.00, 0.21, 0.86, 0.64, 0.50, 1.64, 2.78, 2.32, 1.34, 1.46],
                [22.20, 9.18, 23.53, 18.09, 29.04, 10.06, 3.76, 0.00, 1.03, 4.77, 32.49, 23.28],
                [6.04, 3.36, 0.79, 1.87, 4.41, 2.65, 0.33, 0.20, 0.75, 0.15, 0.00, 3.05]
            },
            {
                "2-(isopropylthio)-N-methylpropanamide",
                "thioether CH–S",
                [2, 4, 6, 7],
                [1.87, 0.97, 0.00, 0.33, 0.94, 0.67, 0.63, 1.86, 2.88, 2.27, 1.33, 1.55],
                [93.15, 335.93, 1054.56, 302.73, 39.55, 39.95, 44.81, 6.55, 1.87, 0.92, 0.00, 7.67],
                [7.18, 2.86, 0.00, 1.18, 4.76, 3.62, 1.35, 1.32, 1.89, 1.04, 0.26, 3.27]
            },
        };
}
