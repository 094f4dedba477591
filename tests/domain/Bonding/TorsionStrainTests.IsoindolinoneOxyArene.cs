using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a carbon with single bonds only whose three heavy neighbours beyond the bond are
    /// an oxygen with two neighbours that no path joins to the others leaving the carbon out, a nitrogen and a carbon
    /// that three bonds join leaving the carbon out, against an aromatic carbon of a plain six-membered ring: from the
    /// oxygen to a ring carbon beside the bond, ½(1 − cos 2θ). Null for any other bond.
    /// </summary>
    internal static double? IsoindolinoneOxyAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (carbon, end, onCarbon, across) in read.BothWays)
        {
            if (
                !AlkylOnPlainSixRing(graph, carbon, end, onCarbon, across)
                || onCarbon.Where(atom => elements[atom] == AtomicNumber.Oxygen).ToList() is not [var oxygen]
                || onCarbon.Where(atom => elements[atom] == AtomicNumber.Nitrogen).ToList() is not [var nitrogen]
                || onCarbon.Where(atom => elements[atom] == AtomicNumber.Carbon).ToList() is not [var ringCarbon]
                || graph.Around(oxygen).Count != 2
                || BondsApart(graph, oxygen, nitrogen, carbon) >= 0
                || BondsApart(graph, nitrogen, ringCarbon, carbon) != 3
            )
                continue;

            var cos = NormalsCosine(graph, oxygen, carbon, end, across[0]);
            return 1 - cos * cos;
        }

        return null;
    }

    /// <summary>
    /// The bond that the form was shaped on, 3-hydroxy-3-phenylisoindolin-1-one's aryl–C, turned by the dihedral from
    /// the ring's nitrogen to a ring carbon beside the bond, against the whole field of its rigid turn: its torsion
    /// terms are flat (0.04 kcal/mol), the turn meets nothing (11.5 kcal/mol at its top) and its relaxed scan follows
    /// the field (r 0.99), lowest with the ring's plane through the hydroxyl's bond.
    /// </summary>
    public static TheoryData<string, int[], double[]> IsoindolinoneOxyAreneFittedScans =>
        new()
        {
            {
                "3-hydroxy-3-phenylisoindolin-1-one",
                [8, 1, 2, 3],
                [5.16, 0.45, 0.00, 1.61, 6.38, 11.49, 5.22, 0.33, 0.02, 1.76, 6.44, 11.22]
            },
        };

    /// <summary>
    /// The held-out aryl–C bonds of chlorthalidone, of 3-methoxy-3-phenylisoindolin-1-one and of
    /// 3-(4-chlorophenyl)-3-hydroxyisoindolin-1-one, each turned by the dihedral from the ring's nitrogen to a ring
    /// carbon beside the bond, against the whole field of the rigid turn: the torsion terms are flat (0.04 to 0.06
    /// kcal/mol), the turn meets nothing (10.6 to 11.5 kcal/mol at its top), and the relaxed scans follow the field
    /// (r 0.98 to 0.99). Before the form the bond read as a rotor that no turn changes: the reading stood still.
    /// 3-Hydroxy-3-phenyl-2-benzofuran-1-one, whose ring holds an oxygen where these hold the nitrogen, rests
    /// otherwise (the form reads its whole field at r 0.20) and is not among these.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> IsoindolinoneOxyAreneScans =>
        new()
        {
            {
                "chlorthalidone",
                "isoindolinone aryl–C",
                [13, 11, 6, 5],
                [0.03, 0.00, 0.02, 0.05, 0.03, 0.00, 0.02, 0.05, 0.03, 0.00, 0.02, 0.05],
                [4.62, 10.32, 6.03, 1.67, 0.11, 0.00, 3.94, 10.60, 6.26, 1.51, 0.08, 0.67]
            },
            {
                "3-methoxy-3-phenylisoindolin-1-one",
                "isoindolinone aryl–C",
                [9, 2, 3, 4],
                [0.03, 0.06, 0.02, 0.00, 0.03, 0.06, 0.02, 0.00, 0.03, 0.06, 0.02, 0.00],
                [3.57, 0.22, 0.23, 2.07, 7.63, 11.37, 3.62, 0.00, 0.31, 2.26, 7.43, 10.65]
            },
            {
                "3-(4-chlorophenyl)-3-hydroxyisoindolin-1-one",
                "isoindolinone aryl–C",
                [9, 1, 2, 3],
                [0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04, 0.02, 0.00, 0.02, 0.04],
                [5.39, 0.39, 0.01, 1.66, 6.19, 11.08, 5.31, 0.53, 0.00, 1.52, 6.17, 11.40]
            },
        };

    /// <summary>
    /// The held-out aryl–C bonds of 3-hydroxy-2-methyl-3-phenylisoindolin-1-one, of mazindol and of
    /// 3-ethoxy-3-phenylisoindolin-1-one, whose rigid turns drive the ring into the nitrogen's methyl, mazindol's
    /// imidazoline or the ethoxy's chain (38 to 254 kcal/mol at the top), against relaxed scans: each 30° point
    /// minimised in the MMFF94 force field (RDKit, the dihedral held by a torsion constraint of 10,000 kcal/mol/rad²)
    /// from the record and sixteen embedded starts of the record's hand, swept both ways, then again from every
    /// point's minimum until nothing changes, the lowest energy kept; each is turned by the dihedral from the ring's
    /// nitrogen to a ring carbon beside the bond. Their torsion terms are flat (0.01 to 0.07 kcal/mol). Before the form
    /// the bond read as a rotor that no turn changes: the reading stood still.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> IsoindolinoneOxyAreneRelaxedScans =>
        new()
        {
            {
                "3-hydroxy-2-methyl-3-phenylisoindolin-1-one",
                "isoindolinone aryl–C",
                [8, 1, 2, 3],
                [0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00, 0.01, 0.01, 0.01, 0.00],
                [48.72, 55.72, 11.79, 2.08, 0.01, 2.62, 47.22, 53.29, 11.89, 2.21, 0.00, 2.61],
                [5.32, 9.90, 6.52, 1.26, 0.00, 0.81, 5.37, 10.18, 6.21, 1.49, 0.00, 1.03]
            },
            {
                "mazindol",
                "isoindolinone aryl–C",
                [9, 1, 2, 3],
                [0.02, 0.03, 0.01, 0.00, 0.02, 0.03, 0.01, 0.00, 0.02, 0.03, 0.01, 0.00],
                [245.61, 11.65, 0.03, 0.85, 7.84, 48.32, 254.20, 11.08, 0.00, 1.08, 7.87, 44.53],
                [4.00, 1.20, 0.01, 0.50, 3.89, 8.71, 4.19, 1.11, 0.00, 1.45, 4.12, 8.60]
            },
            {
                "3-ethoxy-3-phenylisoindolin-1-one",
                "isoindolinone aryl–C",
                [10, 3, 4, 5],
                [0.03, 0.00, 0.04, 0.07, 0.03, 0.00, 0.04, 0.07, 0.03, 0.00, 0.04, 0.07],
                [4.01, 0.00, 5.21, 38.06, 20.63, 12.87, 3.71, 0.33, 5.29, 33.95, 18.26, 14.58],
                [1.88, 0.00, 0.25, 0.99, 2.73, 5.24, 2.06, 0.03, 0.24, 0.87, 2.71, 5.30]
            },
        };
}
