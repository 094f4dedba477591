using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a sulfur with two oxygens on double bonds and one carbon with
    /// single bonds only or an aromatic carbon, and a nitrogen whose other two neighbours are aromatic carbons, or
    /// aromatic nitrogens with two neighbours, of a ring of five: with θ and φ the dihedrals from the sulfur's carbon to
    /// the first and the second ring atom, and each ring atom's own parts (0.3435 cos 2 + 0.93 cos 3 for a ring carbon
    /// from a carbon with single bonds only, 0.6 cos 2 + 0.8585 cos 3 from an aromatic carbon, 0.75 cos 3 for a ring
    /// nitrogen), their sum at θ and φ read from 0 at minus the most it can reach to 1 at the most, where the most adds,
    /// for each fold, the length of its two parts' sum as vectors a fold times φ − θ apart. Null for any other bond.
    /// </summary>
    internal static double? AzoleSulfonylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool RingNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && graph.Around(atom).Count == 2
            && graph.BondsOf(atom).Any(bond => bond.Aromatic);

        foreach (var (sulfur, nitrogen, _, _) in read.BothWays)
        {
            if (elements[sulfur] != AtomicNumber.Sulfur || elements[nitrogen] != AtomicNumber.Nitrogen)
                continue;
            var aroundSulfur = graph.Around(sulfur).Where(atom => atom != nitrogen).ToList();
            var oxygens = aroundSulfur
                .Where(atom =>
                    elements[atom] == AtomicNumber.Oxygen
                    && graph.BondsOf(atom).Any(bond => bond.Contains(sulfur) && StraightGraph.PlainDouble(bond))
                )
                .ToList();
            if (aroundSulfur.Count != 3 || oxygens.Count != 2)
                continue;
            var carbon = aroundSulfur.Single(atom => !oxygens.Contains(atom));
            var aryl = graph.ArylCarbon(carbon);
            if (!aryl && !graph.Alkyl(carbon))
                continue;
            var ring = graph.Around(nitrogen).Where(atom => atom != sulfur).ToList();
            if (ring is not [var first, var second] || !ring.All(atom => graph.ArylCarbon(atom) || RingNitrogen(atom)))
                continue;
            var fiveRing = graph
                .Around(first)
                .Where(atom => atom != nitrogen && Heavy(atom))
                .Any(a =>
                    graph.Around(second).Any(b => b != nitrogen && b != a && Heavy(b) && graph.Around(a).Contains(b))
                );
            if (!fiveRing)
                continue;
            (double Two, double Three) Parts(int atom) =>
                elements[atom] == AtomicNumber.Nitrogen ? (0, 0.75)
                : aryl ? (0.6, 0.8585)
                : (0.3435, 0.93);
            var (p, q) = (Parts(first), Parts(second));
            var theta = StraightDihedral(graph, carbon, sulfur, nitrogen, first);
            var phi = StraightDihedral(graph, carbon, sulfur, nitrogen, second);
            var value =
                p.Two * Math.Cos(2 * theta)
                + p.Three * Math.Cos(3 * theta)
                + q.Two * Math.Cos(2 * phi)
                + q.Three * Math.Cos(3 * phi);
            var twofold = new Complex(p.Two, 0) + Complex.FromPolarCoordinates(q.Two, 2 * (phi - theta));
            var threefold = new Complex(p.Three, 0) + Complex.FromPolarCoordinates(q.Three, 3 * (phi - theta));
            var most = twofold.Magnitude + threefold.Magnitude;
            return Math.Clamp((value + most) / (2 * most), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the parts of a sulfonyl on an azole's nitrogen were shaped on: the S–N bonds of
    /// 1-methylsulfonylpyrrole, 1-methylsulfonylpyrazole and 1-phenylsulfonylpyrrole against their torsion terms, as the
    /// held-out ones below, and the last one's aryl–S bond against the whole field, as an aryl sulfone's is held.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzoleSulfonylFittedScans =>
        new()
        {
            {
                "1-methylsulfonylpyrrole",
                [2, 1, 4, 5],
                [1.05, 0.85, 1.68, 2.57, 1.66, 0.00, 0.22, 1.96, 2.51, 1.46, 0.83, 1.11]
            },
            {
                "1-methylsulfonylpyrazole",
                [2, 1, 4, 5],
                [0.37, 0.66, 0.72, 0.69, 0.48, 0.08, 0.02, 0.58, 1.06, 0.77, 0.14, 0.00]
            },
            {
                "1-phenylsulfonylpyrrole",
                [0, 1, 9, 10],
                [1.15, 3.01, 3.25, 2.10, 1.16, 0.92, 1.16, 2.08, 3.24, 3.02, 1.17, 0.00]
            },
            {
                "1-phenylsulfonylpyrrole",
                [0, 1, 3, 4],
                [0.43, 0.09, 1.24, 3.88, 4.47, 2.50, 0.31, 0.00, 1.10, 3.81, 4.48, 2.65]
            },
        };

    /// <summary>
    /// The held-out S–N bonds of alkyl and aryl sulfonyls on an aromatic nitrogen of a ring of five, as the N-mesyl and
    /// N-tosyl azoles, indoles and carbazoles of synthesis have them: 1-methylsulfonyl imidazole, 2-methylimidazole,
    /// 1,2,4- and 1,2,3-triazole, tetrazole, indole, 7-azaindole, indazole, benzimidazole and carbazole,
    /// 1-ethylsulfonylpyrrole, 1-phenylsulfonylindole and 1-tosylimidazole. Held against the torsion terms about the
    /// bond (1.1 to 3.3 kcal/mol here, more than RT), the whole field of a
    /// rigid turn spans 5.8 to 22 kcal/mol about the same bonds. Before this term each such bond read the same at every
    /// angle.
    /// </summary>
    public static TheoryData<string, string, int[], double[]> AzoleSulfonylScans =>
        new()
        {
            {
                "1-methylsulfonylimidazole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [1.15, 0.80, 1.60, 2.65, 1.79, 0.00, 0.16, 2.00, 2.59, 1.45, 0.80, 1.20]
            },
            {
                "1-methylsulfonyl-1,2,4-triazole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [0.37, 0.00, 0.13, 0.77, 1.06, 0.58, 0.02, 0.08, 0.48, 0.69, 0.71, 0.66]
            },
            {
                "1-methylsulfonyl-1,2,3-triazole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [0.37, 0.66, 0.71, 0.69, 0.48, 0.08, 0.02, 0.58, 1.06, 0.77, 0.13, 0.00]
            },
            {
                "1-methylsulfonylindole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [1.23, 2.65, 2.26, 1.20, 1.10, 1.32, 1.06, 1.33, 2.43, 2.52, 0.94, 0.00]
            },
            {
                "1-methylsulfonylbenzimidazole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [1.45, 0.00, 0.93, 2.69, 2.59, 1.34, 1.13, 1.56, 1.25, 1.14, 2.27, 2.89]
            },
            {
                "1-methylsulfonylindazole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [0.03, 0.58, 1.07, 0.79, 0.15, 0.00, 0.37, 0.67, 0.73, 0.70, 0.49, 0.08]
            },
            {
                "1-methylsulfonyl-2-methylimidazole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [1.16, 0.80, 1.60, 2.66, 1.80, 0.00, 0.17, 2.02, 2.60, 1.44, 0.81, 1.22]
            },
            {
                "1-ethylsulfonylpyrrole",
                "azole sulfonyl",
                [3, 2, 5, 6],
                [1.29, 2.71, 2.27, 1.19, 1.14, 1.38, 1.08, 1.33, 2.47, 2.57, 0.94, 0.00]
            },
            {
                "1-phenylsulfonylindole",
                "azole sulfonyl",
                [0, 1, 9, 10],
                [1.01, 2.82, 3.21, 2.15, 1.12, 0.78, 1.06, 2.04, 3.16, 2.93, 1.16, 0.00]
            },
            {
                "1-tosylimidazole",
                "azole sulfonyl",
                [8, 7, 10, 11],
                [1.24, 3.12, 3.27, 2.06, 1.20, 1.03, 1.21, 2.10, 3.29, 3.08, 1.17, 0.00]
            },
            {
                "1-methylsulfonylcarbazole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [1.43, 2.86, 2.25, 1.14, 1.24, 1.53, 1.12, 1.33, 2.57, 2.67, 0.92, 0.00]
            },
            {
                "1-methylsulfonyl-7-azaindole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [0.83, 0.96, 1.77, 2.25, 1.26, 0.00, 0.39, 1.83, 2.21, 1.38, 0.81, 0.87]
            },
            {
                "1-methylsulfonyltetrazole",
                "azole sulfonyl",
                [2, 1, 4, 5],
                [0.37, 0.65, 0.71, 0.69, 0.47, 0.08, 0.02, 0.58, 1.05, 0.76, 0.13, 0.00]
            },
        };

    /// <summary>
    /// The other bonds of the held-out N-sulfonyl azoles, as the other held-out scans: 1-ethylsulfonylpyrrole's C–C
    /// against its torsion terms, and 1-tosylimidazole's aryl–S against the whole field, as an aryl sulfone's is held.
    /// 1-Phenylsulfonylindole's aryl–S bond is left out: a rigid turn brings a hydrogen of the phenyl within 2.1 Å
    /// of the indole's C7 (12.5 kcal/mol of the whole field, against 4.5 on 1-phenylsulfonylpyrrole's), a clash that the
    /// aryl sulfone's term does not read (r 0.19 against that field).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzoleSulfonylOtherScans =>
        new()
        {
            {
                "1-ethylsulfonylpyrrole",
                "alkyl sulfone C–C",
                [3, 2, 1, 0],
                [2.41, 1.26, 0.47, 1.35, 1.77, 0.79, 0.64, 1.99, 2.24, 0.62, 0.00, 1.52],
                [3.99, 2.28, 2.48, 5.86, 7.39, 3.96, 1.85, 3.29, 3.77, 1.07, 0.00, 2.60]
            },
            {
                "1-tosylimidazole",
                "aryl sulfone",
                [8, 7, 4, 3],
                [1.06, 1.24, 0.77, 0.15, 0.02, 0.47, 1.04, 1.19, 0.79, 0.20, 0.00, 0.42],
                [0.64, 0.15, 1.25, 3.87, 4.41, 2.73, 0.45, 0.00, 1.06, 3.88, 4.57, 3.01]
            },
        };
}
