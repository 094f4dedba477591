using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose one heavy neighbour beyond is a carbon that
    /// a plain double bond joins to an oxygen, against an oxygen whose other neighbour is such a carbon too: 1.58 cos θ
    /// + 2.29 cos 2θ + 1.59 cos 3θ from the oxygen's carbonyl carbon to the CH2's, read from its least to its most as
    /// the bond turns. Null for any other bond.
    /// </summary>
    internal static double? GlycolicEsterOxygenStraight(StraightBond read)
    {
        var graph = read.Graph;
        bool CarbonylCarbon(int atom) => graph.Elements[atom] == AtomicNumber.Carbon && graph.DoubleOxygen(atom) >= 0;
        foreach (var (carbon, oxygen, onCarbon, onOxygen) in read.BothWays)
        {
            if (
                graph.Elements[oxygen] != AtomicNumber.Oxygen
                || !graph.Alkyl(carbon)
                || onCarbon is not [var beyond]
                || !CarbonylCarbon(beyond)
                || onOxygen is not [var acyl]
                || !CarbonylCarbon(acyl)
            )
                continue;

            var angle = AngleAcross(graph, acyl, oxygen, carbon, beyond);
            return ReadOverTurn(turn =>
                1.58 * Math.Cos(angle + turn)
                + 2.29 * Math.Cos(2 * (angle + turn))
                + 1.59 * Math.Cos(3 * (angle + turn))
            );
        }

        return null;
    }

    /// <summary>
    /// The bond that the form was shaped on: methyl acetoxyacetate's O–CH2 bond, beside a relaxed scan with RDKit's
    /// MMFF94, each 30° point minimised with the dihedral held by a torsion constraint from the record and ten embedded
    /// conformers, swept both ways, the lowest kept; the molecule is its own mirror image, so each point is the lower
    /// of the angle and its mirror. Its torsion terms span 1.0 kcal/mol and put the syn form lowest, and a rigid turn
    /// drives the CH2's carbonyl into the ester's (the whole field to 268 kcal/mol); the relaxed scan rests it near
    /// 80°, 1.4 below anti and 7.5 below syn. Before the form it read r 0.816.
    /// </summary>
    public static TheoryData<string, int[], double[]> GlycolicEsterOxygenFittedScans =>
        new()
        {
            {
                "methyl-acetoxyacetate",
                [6, 5, 4, 2],
                [7.53, 4.76, 0.06, 0.00, 1.76, 1.87, 1.38, 1.87, 1.76, 0.00, 0.06, 4.76]
            },
        };

    /// <summary>
    /// The held-out O–CH2 bonds of esters whose alkoxy CH2 carries a carbonyl: aceclofenac, phenylacetoxyacetic acid,
    /// acetoxyacetic acid, ethyl acetoxyacetate and acetonyl acetate. Held against relaxed scans made as the fitted
    /// one's, the lower of each angle and its mirror taken. The columns are the rigid turn's torsion terms and whole
    /// field, then that scan: the torsion terms put the syn form lowest, which the whole field contradicts, and a rigid
    /// turn drives one carbonyl into the other (the whole field to 246 to 6,200 kcal/mol), so neither is an honest
    /// reference here. The ester, with no hydrogen to give, rests as the acids do, so no hydrogen bond decides these
    /// scans. Before the form each read an ester's anti term, flat from 90° to 270° (r 0.76 to 0.82 beside the scans).
    /// Nothing was shaped on these molecules. N,N-dimethyl-2-acetoxyacetamide's, which read r 0.859 before, takes the
    /// same form (r 0.990). Left out: the acids' and the ketone's other bonds, and aceclofenac's ring and amine bonds.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> GlycolicEsterOxygenScans =>
        new()
        {
            {
                "aceclofenac",
                "glycolic ester O–CH2",
                [5, 4, 3, 1],
                [0.00, 0.20, 0.54, 0.53, 0.44, 0.71, 1.00, 0.80, 0.46, 0.47, 0.56, 0.29],
                [400.18, 28.65, 0.00, 0.83, 3.70, 3.25, 2.38, 3.61, 4.57, 1.78, 9.11, 186.83],
                [7.38, 4.30, 0.00, 0.27, 2.04, 2.14, 1.68, 2.14, 2.04, 0.27, 0.00, 4.30]
            },
            {
                "phenylacetoxyacetic-acid",
                "glycolic ester O–CH2",
                [5, 4, 3, 1],
                [0.00, 0.29, 0.56, 0.47, 0.46, 0.80, 1.00, 0.71, 0.44, 0.53, 0.54, 0.19],
                [413.37, 185.35, 9.86, 1.90, 4.52, 3.54, 2.31, 3.22, 3.67, 0.78, 0.00, 29.81],
                [7.75, 4.82, 0.01, 0.00, 1.83, 1.93, 1.42, 1.93, 1.83, 0.00, 0.01, 4.82]
            },
            {
                "acetoxyacetic-acid",
                "glycolic ester O–CH2",
                [5, 4, 3, 1],
                [0.00, 0.19, 0.54, 0.52, 0.43, 0.70, 0.99, 0.80, 0.45, 0.47, 0.56, 0.29],
                [245.96, 34.83, 0.53, 0.00, 2.54, 2.28, 1.65, 2.88, 3.88, 1.33, 4.26, 71.50],
                [7.45, 4.71, 0.08, 0.00, 1.73, 1.82, 1.33, 1.82, 1.73, 0.00, 0.08, 4.71]
            },
            {
                "ethyl-acetoxyacetate",
                "glycolic ester O–CH2",
                [7, 6, 5, 3],
                [0.00, 0.19, 0.54, 0.53, 0.43, 0.70, 0.99, 0.80, 0.46, 0.47, 0.56, 0.29],
                [268.14, 34.72, 0.47, 0.00, 2.62, 2.35, 1.71, 2.98, 3.99, 1.44, 5.14, 82.79],
                [7.46, 4.75, 0.06, 0.00, 1.76, 1.87, 1.38, 1.87, 1.76, 0.00, 0.06, 4.75]
            },
            {
                "acetonyl-acetate",
                "glycolic ester O–CH2",
                [5, 4, 3, 1],
                [0.00, 0.24, 0.55, 0.48, 0.42, 0.72, 0.96, 0.72, 0.42, 0.48, 0.55, 0.24],
                [558.18, 22.72, 4.03, 2.29, 3.04, 1.27, 0.00, 0.73, 1.55, 2.30, 68.83, 6183.64],
                [6.61, 4.37, 0.15, 0.00, 1.58, 1.60, 1.09, 1.60, 1.58, 0.00, 0.15, 4.37]
            },
        };
}
