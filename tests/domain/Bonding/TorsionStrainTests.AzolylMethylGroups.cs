using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is an oxygen or a sulfur with single bonds to it and to one other such carbon, or a nitrogen with no
    /// hydrogen and single bonds to it and two other such carbons, or a nitrogen with single bonds to it, to one
    /// hydrogen or two and to no other heavy atom but one such carbon, and an aromatic carbon whose two ring neighbours, a
    /// nitrogen with two neighbours and an oxygen or a sulfur with two, close a ring of five with it, found by search:
    /// from the group to the ring nitrogen, a cos θ + cos 2θ + b cos 3θ + 0.1 cos 4θ, read from 0 at its least over a
    /// turn to 1 at its most, where a and b are 0.75 and −0.35 for an ether beside the ring's sulfur, 0.5 and −0.3
    /// beside its oxygen; 0.05 and −0.45 for an amine beside a sulfur, −0.1 and −0.25 beside an oxygen; −0.15 and −0.35
    /// for a thioether beside a sulfur, 0 and −0.25 beside an oxygen; −1.7 and −0.25 for an NH amine beside a sulfur,
    /// −2.1 and −0.25 beside an oxygen, and for an NH with one such carbon where the ring nitrogen's other ring
    /// neighbour is a nitrogen with two neighbours, −0.5 and −0.25 beside a sulfur, −0.45 and −0.25 beside an oxygen;
    /// for an NH with one such carbon beside a sulfur where the ring nitrogen's other neighbour is not such a nitrogen,
    /// 0.2 cos 4θ + 0.25 cos 6θ in place of 0.1 cos 4θ. Null for any other bond.
    /// </summary>
    internal static double? AzolylMethylGroupStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, ring, atC, beside) in read.BothWays)
        {
            var tertiary = StraightHeteroarylMethylGroup(graph, c, atC);
            var nh =
                tertiary is null
                && graph.Alkyl(c)
                && atC is [var amine]
                && elements[amine] == AtomicNumber.Nitrogen
                && graph.Around(amine).Count == 3
                && graph.Around(amine).Any(atom => elements[atom] == AtomicNumber.Hydrogen)
                && graph
                    .Around(amine)
                    .All(atom => atom == c || elements[atom] == AtomicNumber.Hydrogen || graph.Alkyl(atom));
            if ((tertiary ?? (nh ? atC[0] : null)) is not { } group || !graph.ArylCarbon(ring) || beside.Count != 2)
                continue;
            var nitrogen = beside.FirstOrDefault(
                atom => elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2,
                -1
            );
            var hetero = beside.FirstOrDefault(
                atom =>
                    (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                    && graph.Around(atom).Count == 2,
                -1
            );
            if (nitrogen < 0 || hetero < 0 || AromaticPath(graph.Bonds, nitrogen, hetero, ring) != 3)
                continue;
            var sulfur = elements[hetero] == AtomicNumber.Sulfur;
            var diazole = graph
                .Around(nitrogen)
                .Any(next => next != ring && elements[next] == AtomicNumber.Nitrogen && graph.Around(next).Count == 2);
            (double A, double B) side =
                nh && diazole && graph.Around(atC[0]).Count(atom => elements[atom] == AtomicNumber.Hydrogen) == 1
                    ? (sulfur ? (-0.5, -0.25) : (-0.45, -0.25))
                : nh ? (sulfur ? (-1.7, -0.25) : (-2.1, -0.25))
                : elements[group] == AtomicNumber.Oxygen ? (sulfur ? (0.75, -0.35) : (0.5, -0.3))
                : elements[group] == AtomicNumber.Nitrogen ? (sulfur ? (0.05, -0.45) : (-0.1, -0.25))
                : sulfur ? (-0.15, -0.35)
                : (0, -0.25);
            var secondaryBesideSulfur =
                nh
                && sulfur
                && !diazole
                && graph.Around(atC[0]).Count(atom => elements[atom] == AtomicNumber.Hydrogen) == 1;
            return FiveRingMethylGroupStraight(
                graph,
                group,
                c,
                ring,
                [nitrogen, hetero],
                side,
                (0, 0),
                secondaryBesideSulfur ? 0.2 : 0.1,
                sixfold: secondaryBesideSulfur ? 0.25 : 0
            );
        }

        return null;
    }

    /// <summary>
    /// A secondary amine's CH2 on a thiazol-2-yl or benzothiazol-2-yl reads least where its relaxed scan rests, near 30°
    /// from the amine's nitrogen to the ring nitrogen on either side, not at 60°, where the scan lies some 0.4 kcal/mol
    /// higher.
    /// </summary>
    [Theory]
    [InlineData("N-methyl-1-(thiazol-2-yl)methanamine", true)]
    [InlineData("N-methyl-1-(benzothiazol-2-yl)methanamine", false)]
    public void A_secondary_amine_on_a_thiazolylmethyl_reads_least_where_its_scan_rests(string name, bool fitted)
    {
        var molecule = (fitted ? Fitted : HeldOut).Single(scan => scan.Name == name).Molecule;
        int[] dihedral = [1, 2, 3, 4];

        var least = Enumerable
            .Range(0, 72)
            .Select(step => step * 5)
            .MinBy(turn => Strain(Turned(molecule, dihedral, turn)).Total);
        var angle = Math.Abs(Math.IEEERemainder(least, 360));

        Assert.InRange(angle, 15, 45);
    }

    /// <summary>
    /// The bonds of the molecules that the form was shaped on: the CH2–C bonds to the ring of the methyl ethers,
    /// dimethylamines and methyl sulfides of thiazol-2-ylmethyl, oxazol-2-ylmethyl and their 1,3,4-thiadiazole and
    /// 1,3,4-oxadiazole siblings, and of 1-methyl-4-(thiazol-2-ylmethyl)piperazine, and those that the NH amine's form
    /// was shaped on, N-methyl-1-(thiazol-2-yl)-, -(oxazol-2-yl)-, -(1,3,4-thiadiazol-2-yl)- and
    /// -(5-methyl-1,3,4-oxadiazol-2-yl)methanamine, against their relaxed scans, made as the
    /// held-out ones are (MMFF94 gives these bonds no torsion terms); and those four amines' CH3NH–CH2 bonds against
    /// their torsion terms, as the other amines' C–N.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzolylMethylGroupFittedScans =>
        new()
        {
            {
                "2-(methoxymethyl)thiazole",
                [1, 2, 3, 4],
                [2.70, 2.35, 1.45, 0.00, 0.06, 1.44, 2.40, 1.44, 0.06, 0.00, 1.45, 2.35]
            },
            {
                "2-(methoxymethyl)-1,3,4-thiadiazole",
                [1, 2, 3, 4],
                [3.41, 3.15, 2.03, 0.18, 0.00, 0.91, 1.73, 0.91, 0.00, 0.18, 2.03, 3.15]
            },
            {
                "2-(methoxymethyl)oxazole",
                [1, 2, 3, 4],
                [2.01, 1.84, 0.90, 0.00, 0.23, 1.26, 2.38, 1.26, 0.23, 0.00, 0.90, 1.84]
            },
            {
                "2-(methoxymethyl)-1,3,4-oxadiazole",
                [1, 2, 3, 4],
                [2.40, 2.03, 1.08, 0.06, 0.00, 0.72, 1.34, 0.72, 0.00, 0.06, 1.08, 2.03]
            },
            {
                "N,N-dimethyl-1-(thiazol-2-yl)methanamine",
                [1, 3, 4, 5],
                [1.69, 1.52, 0.90, 0.03, 0.00, 1.69, 4.09, 1.69, 0.00, 0.03, 0.90, 1.52]
            },
            {
                "1-methyl-4-(thiazol-2-ylmethyl)piperazine",
                [4, 7, 8, 9],
                [3.63, 2.74, 2.12, 0.00, 0.10, 1.69, 4.05, 1.69, 0.10, 0.00, 2.12, 2.74]
            },
            {
                "N,N-dimethyl-1-(oxazol-2-yl)methanamine",
                [1, 3, 4, 5],
                [1.29, 1.29, 0.60, 0.00, 0.83, 2.13, 3.10, 2.13, 0.83, 0.00, 0.60, 1.29]
            },
            {
                "N,N-dimethyl-1-(5-methyl-1,3,4-oxadiazol-2-yl)methanamine",
                [1, 3, 4, 5],
                [2.06, 1.91, 0.74, 0.00, 0.04, 1.07, 2.01, 1.07, 0.04, 0.00, 0.74, 1.91]
            },
            {
                "2-(methylthiomethyl)thiazole",
                [1, 2, 3, 4],
                [3.14, 2.72, 1.54, 0.00, 0.89, 3.34, 5.62, 3.34, 0.89, 0.00, 1.54, 2.72]
            },
            {
                "2-(methylthiomethyl)-1,3,4-thiadiazole",
                [1, 2, 3, 4],
                [3.43, 3.00, 1.72, 0.00, 0.60, 2.91, 5.04, 2.91, 0.60, 0.00, 1.72, 3.00]
            },
            {
                "2-(methylthiomethyl)oxazole",
                [1, 2, 3, 4],
                [2.27, 1.87, 0.94, 0.00, 0.70, 2.10, 3.32, 2.10, 0.70, 0.00, 0.94, 1.87]
            },
            {
                "2-methyl-5-(methylthiomethyl)-1,3,4-oxadiazole",
                [1, 2, 3, 4],
                [2.54, 2.17, 1.17, 0.00, 0.40, 1.67, 2.87, 1.67, 0.40, 0.00, 1.17, 2.17]
            },
            {
                "N-methyl-1-(thiazol-2-yl)methanamine",
                [1, 2, 3, 4],
                [0.89, 0.00, 0.41, 0.44, 1.24, 2.84, 3.85, 2.84, 1.24, 0.44, 0.41, 0.00]
            },
            {
                "N-methyl-1-(oxazol-2-yl)methanamine",
                [1, 2, 3, 4],
                [0.66, 0.00, 0.16, 0.73, 0.64, 1.20, 2.23, 1.20, 0.64, 0.73, 0.16, 0.00]
            },
            {
                "N-methyl-1-(thiazol-2-yl)methanamine",
                [0, 1, 2, 3],
                [2.83, 1.46, 0.00, 1.47, 3.16, 1.96, 0.48, 1.76, 3.20, 1.81, 0.23, 1.44]
            },
            {
                "N-methyl-1-(oxazol-2-yl)methanamine",
                [0, 1, 2, 3],
                [2.82, 1.52, 0.21, 1.70, 3.19, 1.84, 0.46, 1.85, 3.17, 1.59, 0.00, 1.34]
            },
            {
                "N-methyl-1-(1,3,4-thiadiazol-2-yl)methanamine",
                [1, 2, 3, 4],
                [1.50, 0.68, 0.56, 0.00, 0.44, 1.79, 2.80, 1.79, 0.44, 0.00, 0.56, 0.68]
            },
            {
                "N-methyl-1-(5-methyl-1,3,4-oxadiazol-2-yl)methanamine",
                [1, 2, 3, 4],
                [0.64, 0.21, 0.09, 0.00, 0.07, 0.51, 1.30, 0.51, 0.07, 0.00, 0.09, 0.21]
            },
            {
                "N-methyl-1-(1,3,4-thiadiazol-2-yl)methanamine",
                [0, 1, 2, 3],
                [2.81, 1.46, 0.00, 1.44, 3.12, 1.95, 0.49, 1.77, 3.20, 1.80, 0.19, 1.40]
            },
            {
                "N-methyl-1-(5-methyl-1,3,4-oxadiazol-2-yl)methanamine",
                [0, 1, 2, 3],
                [2.82, 1.37, 0.00, 1.56, 3.17, 1.88, 0.46, 1.82, 3.20, 1.73, 0.21, 1.50]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH2 that carries an ether's oxygen, a tertiary amine's nitrogen or a thioether's sulfur
    /// against a five-membered aromatic ring's carbon between a ring nitrogen and the ring's oxygen or sulfur: on
    /// benzothiazole, benzoxazole, 4-methylthiazole, 3-methyl-1,2,4-oxadiazole (C5), 5-methyl-1,3,4-oxadiazole,
    /// 1,3,4-thiadiazole and 1,3,4-oxadiazole, with morpholine and pyrrolidine among the amines and an ethyl among the
    /// ethers and sulfides; and NH amines, NH2 on thiazole, benzothiazole, oxazole, 1,3,4-thiadiazole and
    /// 5-methyl-1,3,4-oxadiazole and NHCH3 on benzothiazole, 4-methylthiazole, benzoxazole, 5-methyl-1,3,4-thiadiazole
    /// and 1,3,4-oxadiazole (r −0.85 to −0.08 before their form). MMFF94 gives these bonds no torsion terms, and a rigid turn drives the group's substituents
    /// into the ring's heteroatom (the whole field up to 110 kcal/mol here); so each is held against its relaxed scan,
    /// 48 embedded starts beside the record's own, the neighbouring points' minima swept both ways, the lower of
    /// each angle and its mirror taken.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzolylMethylGroupScans =>
        new()
        {
            {
                "2-(methoxymethyl)benzothiazole",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.60, 3.00, 1.76, 0.44, 0.00, 1.22, 2.52, 1.54, 0.22, 0.56, 1.92, 3.15],
                [2.93, 2.39, 1.48, 0.00, 0.05, 1.44, 2.17, 1.44, 0.05, 0.00, 1.48, 2.39]
            },
            {
                "2-(ethoxymethyl)-4-methylthiazole",
                "azolyl methyl group",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.63, 2.99, 1.73, 0.42, 0.00, 1.25, 2.58, 1.64, 0.33, 0.67, 2.03, 3.23],
                [2.86, 2.32, 1.44, 0.00, 0.01, 1.49, 2.44, 1.49, 0.01, 0.00, 1.44, 2.32]
            },
            {
                "2-(methoxymethyl)benzoxazole",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.37, 1.95, 1.00, 0.19, 0.16, 1.06, 1.66, 0.85, 0.00, 0.12, 0.94, 1.89],
                [2.02, 1.81, 0.95, 0.00, 0.20, 1.07, 1.95, 1.07, 0.20, 0.00, 0.95, 1.81]
            },
            {
                "5-(methoxymethyl)-3-methyl-1,2,4-oxadiazole",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.94, 1.53, 0.76, 0.09, 0.00, 0.76, 1.49, 0.98, 0.18, 0.19, 0.85, 1.61],
                [1.59, 1.49, 0.79, 0.00, 0.19, 1.13, 1.87, 1.13, 0.19, 0.00, 0.79, 1.49]
            },
            {
                "2-(methoxymethyl)-5-methyl-1,3,4-oxadiazole",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.22, 1.91, 0.95, 0.00, 0.00, 0.82, 1.93, 3.01, 1.97, 1.17, 1.75, 2.21],
                [2.39, 2.08, 1.12, 0.07, 0.00, 0.81, 1.43, 0.81, 0.00, 0.07, 1.12, 2.08]
            },
            {
                "4-(thiazol-2-ylmethyl)morpholine",
                "azolyl methyl group",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.89, 7.10, 1.03, 1.11, 27.32, 109.94, 104.12, 101.86, 19.64, 0.00, 0.44, 6.35],
                [2.89, 2.78, 1.91, 0.00, 0.13, 1.86, 4.23, 1.86, 0.13, 0.00, 1.91, 2.78]
            },
            {
                "4-(benzothiazol-2-ylmethyl)morpholine",
                "azolyl methyl group",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.97, 3.80, 3.18, 4.91, 20.14, 36.67, 16.53, 3.76, 0.21, 0.00, 3.00, 6.28],
                [2.92, 2.67, 2.00, 0.00, 0.21, 1.90, 4.31, 1.90, 0.21, 0.00, 2.00, 2.67]
            },
            {
                "N,N-dimethyl-1-(1,3,4-thiadiazol-2-yl)methanamine",
                "azolyl methyl group",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.04, 3.90, 3.15, 4.18, 15.68, 28.63, 13.37, 2.77, 0.00, 0.28, 3.06, 5.98],
                [2.61, 2.41, 1.77, 0.32, 0.00, 1.45, 3.70, 1.45, 0.00, 0.32, 1.77, 2.41]
            },
            {
                "N,N-dimethyl-1-(benzoxazol-2-yl)methanamine",
                "azolyl methyl group",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.70, 2.99, 1.30, 0.00, 0.25, 1.56, 4.58, 7.50, 3.11, 0.81, 1.36, 2.05],
                [1.63, 1.21, 0.50, 0.00, 0.83, 2.13, 3.13, 2.13, 0.83, 0.00, 0.50, 1.21]
            },
            {
                "2-(pyrrolidin-1-ylmethyl)benzoxazole",
                "azolyl methyl group",
                [3, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.89, 2.68, 0.95, 0.00, 0.38, 1.69, 4.38, 6.17, 2.52, 0.97, 1.64, 2.36],
                [1.80, 1.67, 0.91, 0.00, 0.35, 1.54, 2.52, 1.54, 0.35, 0.00, 0.91, 1.67]
            },
            {
                "N,N-dimethyl-1-(1,3,4-oxadiazol-2-yl)methanamine",
                "azolyl methyl group",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.97, 3.13, 1.51, 0.05, 0.00, 1.04, 3.55, 5.92, 2.65, 1.10, 1.76, 2.42],
                [1.55, 1.52, 0.79, 0.07, 0.00, 1.05, 2.94, 1.05, 0.00, 0.07, 0.79, 1.52]
            },
            {
                "2-(methylthiomethyl)benzothiazole",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.32, 4.95, 2.10, 0.00, 1.09, 6.05, 18.78, 37.70, 20.10, 4.39, 2.65, 3.38],
                [3.15, 2.77, 1.59, 0.00, 0.83, 3.38, 5.70, 3.38, 0.83, 0.00, 1.59, 2.77]
            },
            {
                "2-(ethylthiomethyl)benzothiazole",
                "azolyl methyl group",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.95, 5.54, 2.60, 0.00, 0.97, 6.42, 23.07, 48.95, 22.94, 4.23, 1.97, 2.60],
                [3.14, 2.69, 2.24, 0.00, 0.72, 3.35, 5.71, 3.35, 0.72, 0.00, 2.24, 2.69]
            },
            {
                "2-(methylthiomethyl)benzoxazole",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.02, 2.34, 1.54, 1.13, 4.33, 8.91, 5.74, 2.64, 0.67, 0.00, 1.29, 3.26],
                [2.29, 1.92, 0.99, 0.00, 0.67, 2.08, 3.33, 2.08, 0.67, 0.00, 0.99, 1.92]
            },
            {
                "1-(thiazol-2-yl)methanamine",
                "azolyl methyl group",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.31, 1.06, 1.76, 2.88, 5.06, 6.50, 5.06, 2.88, 1.76, 1.06, 0.31],
                [0.00, 0.23, 0.92, 1.70, 2.77, 4.06, 4.94, 4.06, 2.77, 1.70, 0.92, 0.23]
            },
            {
                "N-methyl-1-(benzothiazol-2-yl)methanamine",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.38, 5.02, 2.26, 0.00, 0.14, 3.29, 14.37, 28.68, 14.49, 3.54, 2.65, 3.37],
                [0.93, 0.00, 0.39, 0.39, 1.19, 2.80, 3.85, 2.80, 1.19, 0.39, 0.39, 0.00]
            },
            {
                "N-methyl-1-(4-methylthiazol-2-yl)methanamine",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.44, 3.58, 3.51, 2.65, 2.44, 3.91, 5.12, 3.53, 1.14, 0.03, 0.00, 0.84],
                [0.88, 0.00, 0.42, 0.56, 1.36, 2.96, 3.97, 2.96, 1.36, 0.56, 0.42, 0.00]
            },
            {
                "N-methyl-1-(benzoxazol-2-yl)methanamine",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.54, 0.51, 0.00, 0.16, 0.94, 2.05, 2.28, 1.26, 0.71, 1.24, 2.04, 2.23],
                [0.72, 0.00, 0.13, 0.71, 0.61, 1.18, 2.24, 1.18, 0.61, 0.71, 0.13, 0.00]
            },
            {
                "1-(oxazol-2-yl)methanamine",
                "azolyl methyl group",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.18, 0.64, 1.01, 1.31, 1.92, 2.40, 1.92, 1.31, 1.01, 0.64, 0.18],
                [0.00, 0.18, 0.63, 0.94, 1.22, 1.82, 2.17, 1.82, 1.22, 0.94, 0.63, 0.18]
            },
            {
                "1-(benzothiazol-2-yl)methanamine",
                "azolyl methyl group",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.48, 0.86, 0.00, 0.05, 1.23, 3.66, 5.29, 4.15, 2.72, 2.89, 3.67, 3.66],
                [0.00, 0.22, 0.89, 1.67, 2.77, 4.08, 4.97, 4.08, 2.77, 1.67, 0.89, 0.22]
            },
            {
                "1-(1,3,4-thiadiazol-2-yl)methanamine",
                "azolyl methyl group",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.18, 0.57, 0.89, 1.67, 3.49, 4.73, 3.49, 1.67, 0.89, 0.57, 0.18],
                [0.00, 0.18, 0.39, 0.68, 1.29, 2.62, 3.46, 2.62, 1.29, 0.68, 0.39, 0.18]
            },
            {
                "N-methyl-1-(5-methyl-1,3,4-thiadiazol-2-yl)methanamine",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.15, 1.72, 0.55, 0.00, 0.59, 2.60, 4.10, 3.23, 2.17, 2.61, 3.63, 3.93],
                [1.11, 0.62, 0.55, 0.00, 0.44, 1.79, 2.80, 1.79, 0.44, 0.00, 0.55, 0.62]
            },
            {
                "1-(5-methyl-1,3,4-oxadiazol-2-yl)methanamine",
                "azolyl methyl group",
                [0, 1, 2, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.21, 2.71, 2.35, 1.43, 0.74, 0.99, 1.63, 1.26, 0.37, 0.00, 0.31, 1.16],
                [0.00, 0.06, 0.13, 0.14, 0.24, 0.65, 0.99, 0.65, 0.24, 0.14, 0.13, 0.06]
            },
            {
                "N-methyl-1-(1,3,4-oxadiazol-2-yl)methanamine",
                "azolyl methyl group",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.23, 2.63, 1.90, 1.29, 3.17, 6.11, 3.36, 0.97, 0.00, 0.08, 1.59, 3.36],
                [0.74, 0.31, 0.24, 0.00, 0.18, 0.63, 1.30, 0.63, 0.18, 0.00, 0.24, 0.31]
            },
        };

    /// <summary>
    /// The bonds from the held-out NH amines' nitrogen to their CH2, against their torsion terms as the other amines'
    /// C–N; the columns are those terms and the rigid turn's whole field.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzolylMethylGroupOtherScans =>
        new()
        {
            {
                "N-methyl-1-(benzothiazol-2-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.81, 1.41, 0.19, 1.78, 3.20, 1.78, 0.49, 1.93, 3.13, 1.46, 0.00, 1.44],
                [12.56, 11.91, 7.43, 2.71, 3.59, 2.37, 0.83, 2.71, 4.01, 1.42, 0.00, 4.97]
            },
            {
                "N-methyl-1-(4-methylthiazol-2-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.83, 1.44, 0.23, 1.81, 3.20, 1.76, 0.48, 1.96, 3.16, 1.47, 0.00, 1.46],
                [17.15, 11.25, 4.04, 2.04, 3.16, 1.05, 0.00, 3.33, 6.10, 5.19, 6.16, 12.52]
            },
            {
                "N-methyl-1-(benzoxazol-2-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.81, 1.34, 0.00, 1.59, 3.17, 1.85, 0.46, 1.84, 3.19, 1.70, 0.21, 1.52],
                [19.74, 9.12, 2.09, 2.76, 4.63, 2.53, 0.00, 1.40, 3.00, 1.80, 8.00, 15.54]
            },
            {
                "N-methyl-1-(5-methyl-1,3,4-thiadiazol-2-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.83, 1.42, 0.00, 1.51, 3.16, 1.93, 0.47, 1.78, 3.20, 1.78, 0.21, 1.46],
                [18.04, 15.75, 9.27, 5.31, 5.23, 2.68, 0.00, 1.64, 3.83, 2.37, 2.66, 9.72]
            },
            {
                "N-methyl-1-(1,3,4-oxadiazol-2-yl)methanamine",
                "C–N",
                [0, 1, 2, 3],
                [2.82, 1.48, 0.00, 1.43, 3.13, 1.97, 0.50, 1.75, 3.20, 1.82, 0.21, 1.39],
                [8.93, 4.42, 0.03, 1.15, 3.48, 2.02, 0.00, 1.64, 3.22, 1.22, 1.83, 6.37]
            },
        };
}
