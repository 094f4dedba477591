using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a nitrogen with single bonds to two such carbons, or to an aromatic carbon and a hydrogen, and an
    /// aromatic carbon whose two
    /// ring neighbours are aromatic carbons, or aromatic nitrogens with two neighbours, and lie, by search, in a ring of six with it that holds an aromatic nitrogen
    /// with two neighbours: from the nitrogen to the first ring neighbour, (a₁ − a₂) cos θ + (t₁ + t₂) cos 2θ
    /// + (b₁ − b₂) cos 3θ + (f₁ + f₂) cos 4θ, read from 0 at its least over whole degrees to 1 at its most, where a ring
    /// neighbour with one heavy neighbour besides the ring carbon gives a, t, b, f = 0, 0.23, 0, 0.54, and one with two,
    /// each a carbon or an aromatic nitrogen with two neighbours, gives 1.62, 1.37, 0.79, 0.93; beside the aryl ring's
    /// NH, a ring neighbour with one heavy neighbour gives 0, 0.62, 0, 0.31, with a = 0.29 where that neighbour is an
    /// aromatic nitrogen with two neighbours, and one with two is not read. A ring neighbour that is itself such an
    /// aromatic nitrogen, in a ring of six with the ring carbon, gives 2.21, 1.44, −1.01, −0.16 beside the tertiary
    /// amine, and is not read beside the aryl ring's NH; and one whose two heavy neighbours besides the ring carbon are
    /// an aromatic nitrogen and an oxygen whose other neighbour is such a carbon, or an aromatic nitrogen more than four
    /// aromatic bonds from the ring carbon the other way round, whose ring of six then need hold no such nitrogen, gives
    /// 4.45, 1.81, 0.2, 0.22 beside the tertiary amine. Null for any other bond.
    /// </summary>
    internal static double? AzinylAminomethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        bool RingNitrogen(int atom) =>
            elements[atom] == AtomicNumber.Nitrogen
            && graph.BondsOf(atom).Any(bond => bond.Aromatic)
            && graph.Around(atom).Count == 2;
        // Whether the nitrogen is an aryl ring's NH, rather than a tertiary amine's with two alkyl carbons; else null.
        bool? Amine(int nitrogen, int c) =>
            graph.Around(nitrogen).Where(other => other != c).ToList() switch
            {
                [var one, var other] when graph.Alkyl(one) && graph.Alkyl(other) => false,
                [var one, var other]
                    when graph.ArylCarbon(one) && !Heavy(other) || graph.ArylCarbon(other) && !Heavy(one) => true,
                _ => null,
            };
        bool Alkoxy(int oxygen, int side) =>
            elements[oxygen] == AtomicNumber.Oxygen
            && graph.Around(oxygen).Where(other => other != side && Heavy(other)).ToList() is [var alkyl]
            && graph.Alkyl(alkyl);
        // A ring carbon with an aromatic nitrogen and an alkoxy oxygen beside it, or with an aromatic nitrogen that the
        // ring of six through the bond's ring carbon does not hold, four aromatic bonds from it the other way round.
        bool LonePair(int atom, int ring) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Where(other => other != ring && Heavy(other)).ToList() is [var x, var y]
            && (
                RingNitrogen(x) && (Alkoxy(y, atom) || AromaticPath(bonds, x, ring, atom) != 4)
                || RingNitrogen(y) && (Alkoxy(x, atom) || AromaticPath(bonds, y, ring, atom) != 4)
            );
        foreach (var (c, ring, atC, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || atC is not [var nitrogen]
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || graph.Unsaturated(nitrogen)
                || graph.Around(nitrogen).Count != 3
                || Amine(nitrogen, c) is not { } arylAmine
                || !graph.ArylCarbon(ring)
                || beside is not [var first, var second]
                || !(graph.ArylCarbon(first) || RingNitrogen(first))
                || !(graph.ArylCarbon(second) || RingNitrogen(second))
                || !(
                    (RingNitrogen(first) || RingNitrogen(second)) && AromaticPath(bonds, first, second, ring) == 4
                    || LonePair(first, ring)
                    || LonePair(second, ring)
                    || Enumerable
                        .Range(0, elements.Count)
                        .Any(atom =>
                            RingNitrogen(atom)
                            && AromaticPath(bonds, first, atom, ring) is > 0 and var near
                            && AromaticPath(bonds, atom, second, ring) is > 0 and var far
                            && near + far == 4
                        )
                )
            )
                continue;

            (double A, double T, double B, double F)? Side(int atom) =>
                RingNitrogen(atom)
                    ? (arylAmine ? null : (2.21, 1.44, -1.01, -0.16))
                    : graph.Around(atom).Where(other => other != ring && Heavy(other)).ToList() switch
                    {
                        [var next] when arylAmine => (RingNitrogen(next) ? 0.29 : 0, 0.62, 0, 0.31),
                        [_] => (0, 0.23, 0, 0.54),
                        _ when arylAmine => null,
                        _ when LonePair(atom, ring) => (4.45, 1.81, 0.2, 0.22),
                        [var x, var y]
                            when (elements[x] == AtomicNumber.Carbon || RingNitrogen(x))
                                && (elements[y] == AtomicNumber.Carbon || RingNitrogen(y)) => (1.62, 1.37, 0.79, 0.93),
                        _ => null,
                    };
            if (Side(first) is not { } p || Side(second) is not { } q)
                continue;
            double Form(double angle) =>
                (p.A - q.A) * Math.Cos(angle)
                + (p.T + q.T) * Math.Cos(2 * angle)
                + (p.B - q.B) * Math.Cos(3 * angle)
                + (p.F + q.F) * Math.Cos(4 * angle);
            // Its least and most over whole degrees of the dihedral: the fourfold part is steep enough that a grid
            // offset by the bond's own angle would find them apart by more than the readings may differ.
            var turn = Enumerable.Range(0, 360).Select(step => Form(step * Math.PI / 180)).ToArray();
            var (least, most) = (turn.Min(), turn.Max());
            var theta = (double)Iupac(graph.P(nitrogen), graph.P(c), graph.P(ring), graph.P(first));
            return Math.Clamp((Form(theta) - least) / (most - least), 0, 1);
        }

        return null;
    }

    /// <summary>
    /// The bonds of the molecules that the azinyl aminomethyl form was shaped on: the CH2–C bonds of
    /// 3-(dimethylaminomethyl)pyridine, 2-methyl-3-(dimethylaminomethyl)pyridine and N-(pyridin-3-ylmethyl)aniline
    /// against their relaxed scans, made as the held-out ones are, and their CH2–N bonds to the amine, and the
    /// aniline's N–C bond to its ring, against their torsion terms; and the part of a ring nitrogen beside the bond,
    /// on the CH2–C bonds of 1-(pyridin-2-ylmethyl)pyrrolidine, 2-(pyrrolidin-1-ylmethyl)pyrimidine and
    /// 3-methyl-2-(dimethylaminomethyl)pyridine against relaxed scans made as the held-out ones beside a ring nitrogen
    /// are, and their CH2–N bonds against their torsion terms; and the part of a ring carbon beside the bond that
    /// carries an atom with a lone pair next to the CH2, on the CH2–C bond of 2-methoxy-3-(dimethylaminomethyl)pyridine
    /// against its relaxed scan, made so too, and its CH2–N and aryl ether bonds against their torsion terms.
    /// </summary>
    public static TheoryData<string, int[], double[]> AzinylAminomethylFittedScans =>
        new()
        {
            {
                "3-(dimethylaminomethyl)pyridine",
                [1, 3, 4, 5],
                [2.19, 0.40, 0.00, 1.48, 0.27, 0.72, 2.67, 0.72, 0.27, 1.48, 0.00, 0.40]
            },
            {
                "2-methyl-3-(dimethylaminomethyl)pyridine",
                [1, 3, 4, 5],
                [2.07, 0.42, 0.00, 1.35, 0.35, 2.68, 7.50, 2.68, 0.35, 1.35, 0.00, 0.42]
            },
            {
                "3-(dimethylaminomethyl)pyridine",
                [0, 1, 3, 4],
                [3.29, 1.54, 0.00, 1.71, 3.27, 1.67, 0.29, 2.09, 3.62, 1.85, 0.24, 1.85]
            },
            {
                "2-methyl-3-(dimethylaminomethyl)pyridine",
                [0, 1, 3, 4],
                [3.29, 1.91, 0.25, 1.79, 3.60, 2.15, 0.31, 1.63, 3.26, 1.75, 0.00, 1.48]
            },
            {
                "N-(pyridin-3-ylmethyl)aniline",
                [6, 7, 8, 9],
                [2.43, 1.25, 0.00, 0.36, 0.45, 1.33, 3.56, 1.33, 0.45, 0.36, 0.00, 1.25]
            },
            {
                "N-(pyridin-3-ylmethyl)aniline",
                [5, 6, 7, 8],
                [1.42, 0.45, 0.00, 0.97, 1.46, 0.54, 0.04, 0.93, 1.38, 0.49, 0.08, 1.01]
            },
            {
                "N-(pyridin-3-ylmethyl)aniline",
                [4, 5, 6, 7],
                [1.05, 4.24, 8.72, 10.10, 6.08, 0.58, 0.00, 4.98, 9.63, 9.22, 5.06, 1.42]
            },
            {
                "1-(pyridin-2-ylmethyl)pyrrolidine",
                [3, 5, 6, 7],
                [3.42, 1.08, 0.00, 0.97, 3.51, 5.18, 5.45, 5.18, 3.51, 0.97, 0.00, 1.08]
            },
            {
                "2-(pyrrolidin-1-ylmethyl)pyrimidine",
                [3, 5, 6, 7],
                [3.12, 2.25, 1.16, 0.00, 1.16, 2.25, 3.12, 2.25, 1.16, 0.00, 1.16, 2.25]
            },
            {
                "3-methyl-2-(dimethylaminomethyl)pyridine",
                [1, 3, 4, 5],
                [4.66, 4.37, 3.49, 1.01, 0.00, 2.76, 8.17, 2.76, 0.00, 1.01, 3.49, 4.37]
            },
            {
                "1-(pyridin-2-ylmethyl)pyrrolidine",
                [2, 3, 5, 6],
                [3.28, 1.41, 0.00, 1.82, 3.27, 1.57, 0.31, 2.22, 3.62, 1.75, 0.26, 1.97]
            },
            {
                "2-(pyrrolidin-1-ylmethyl)pyrimidine",
                [2, 3, 5, 6],
                [3.29, 1.95, 0.27, 1.79, 3.64, 2.19, 0.30, 1.60, 3.29, 1.81, 0.00, 1.44]
            },
            {
                "3-methyl-2-(dimethylaminomethyl)pyridine",
                [0, 1, 3, 4],
                [3.17, 1.33, 0.32, 2.36, 3.49, 1.46, 0.23, 2.11, 3.18, 1.17, 0.00, 1.96]
            },
            {
                "2-methoxy-3-(dimethylaminomethyl)pyridine",
                [1, 3, 4, 5],
                [1.50, 0.03, 0.00, 1.83, 4.20, 7.47, 11.09, 7.47, 4.20, 1.83, 0.00, 0.03]
            },
            {
                "2-methoxy-3-(dimethylaminomethyl)pyridine",
                [0, 1, 3, 4],
                [3.24, 1.49, 0.31, 2.26, 3.58, 1.65, 0.24, 2.01, 3.25, 1.34, 0.00, 1.87]
            },
        };

    /// <summary>
    /// The held-out bonds of a CH2 that carries a tertiary amine against a carbon of a pyridine, a pyrimidine, a
    /// quinoline or an isoquinoline whose ring atoms beside the bond are carbons: the dimethylamines of 4-picolyl,
    /// 5-pyrimidinylmethyl, 6-chloro-3-picolyl, 3- and 4-quinolylmethyl, 4-isoquinolylmethyl and 4-methyl-3-picolyl,
    /// and the 3- and 4-picolyl piperazines, the 4-picolyl piperidine, the 3-picolyl morpholine and the
    /// 3-quinolylmethyl pyrrolidine; and of a CH2 that carries an aryl ring's NH against a pyridine's, a
    /// pyrimidine's or a quinoline's carbon between two ring CHs: N-(4-picolyl)aniline and its 4-chloro sibling,
    /// N-(5-pyrimidinylmethyl)aniline, N-(3-quinolylmethyl)aniline, and two fragments of kinase inhibitors,
    /// N-(4-picolyl)pyridin-2-amine and N-[(6-trifluoromethylpyridin-3-yl)methyl]pyridin-2-amine (whose CF3 group the
    /// reading turns as a free rotor, as 2-(trifluoromethyl)pyridine's, and which is not held here: its whole field
    /// spans 0.31 kcal/mol, its torsion terms 0.05). MMFF94's torsion terms about these bonds span 0.64 to 0.82 kcal/mol, no more than
    /// RT, and a rigid turn drives the amine's substituents into the ring's atoms beside the bond (the whole field up
    /// to 176,000 kcal/mol here); so each is held against its relaxed scan: each 30° point minimised in the MMFF94
    /// force field with RDKit with the dihedral held by a stiff restraint, from the record's own conformation and
    /// twelve embedded ones, then from the neighbouring points' minima swept both ways, the lowest kept, and the lower
    /// of each angle and its mirror taken, as the molecules are their own mirror images; in kcal/mol above the lowest;
    /// the columns are the rigid turn's torsion terms and whole field, then that scan.
    /// Then a CH2 that carries a tertiary amine against a ring carbon beside a ring nitrogen: N,N-dimethyl-2-picolylamine,
    /// its 6-methyl and N,N-diethyl siblings, the 2-picolyl piperidine, morpholine and N-methylpiperazine, and the
    /// dimethylaminomethyls of pyrimidin-2-yl, pyrimidin-4-yl, pyrazin-2-yl, quinolin-2-yl and isoquinolin-1-yl. Their
    /// torsion terms span 0.61 to 0.66 kcal/mol, about RT, and put the amine's nitrogen syn to the ring nitrogen, where
    /// the relaxed scans have it highest or nearly so, its lone pair against the ring nitrogen's; pyrimidin-2-yl's
    /// terms are flat. Their scans are made so too, each point also started from twelve settings of the CH2–N bond and
    /// from every other point's minimum until none falls further, from embeddings of two seeds; the pyrimidin-2-yl's
    /// take, besides, the lower of each angle and the one half a turn on, as its two ring nitrogens are alike.
    /// Then a CH2 that carries a tertiary amine against a ring carbon beside one that carries an atom with a lone pair
    /// next to the CH2: the 2-methoxypyridin-3-ylmethyl morpholine and piperidine and
    /// 2-methoxy-3-(dimethylaminomethyl)quinoline, whose ring carbon carries a methoxy group beside the ring nitrogen,
    /// and the dimethylaminomethyls of quinolin-8-yl, 2-methylquinolin-8-yl and quinoxalin-5-yl and the quinolin-8-ylmethyl
    /// pyrrolidine and morpholine, whose fused carbon carries the other ring's nitrogen; their torsion terms span 0.66 to
    /// 0.83 kcal/mol, and their scans are made as those beside a ring nitrogen. 2-Ethoxy-3-(dimethylaminomethyl)pyridine
    /// is not held here: its ethyl's O–CH2 bond reads 0.21 beside the whole field, as an ether's C–O is held.
    /// Where a scan stood more than 1 kcal/mol off one remade from the record and sixteen more starts of two seeds,
    /// swept until nothing changes, the row is the lower of the two at each point: with the amine at or near a ring atom
    /// beside the bond they stood up to 3.9 kcal/mol too high on 4-(dimethylaminomethyl)quinoline, the 4- and
    /// 2-picolyl piperidines and 1-(dimethylaminomethyl)isoquinoline.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> AzinylAminomethylScans =>
        new()
        {
            {
                "4-(dimethylaminomethyl)pyridine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.20, 0.52, 0.67, 0.54, 0.23, 0.00, 0.13, 0.51, 0.74, 0.54, 0.16],
                [11.09, 89.40, 17.81, 1.76, 0.06, 1.21, 11.17, 84.61, 16.62, 1.70, 0.00, 1.04],
                [2.48, 0.57, 0.00, 1.40, 0.00, 0.41, 2.35, 0.41, 0.00, 1.40, 0.00, 0.57]
            },
            {
                "5-(dimethylaminomethyl)pyrimidine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.23, 0.52, 0.64, 0.54, 0.25, 0.00, 0.11, 0.52, 0.77, 0.54, 0.12],
                [8.43, 57.87, 14.51, 1.64, 0.11, 1.08, 9.45, 60.47, 13.40, 1.57, 0.00, 0.66],
                [2.06, 0.36, 0.00, 1.38, 0.02, 0.21, 1.94, 0.21, 0.02, 1.38, 0.00, 0.36]
            },
            {
                "2-chloro-5-(dimethylaminomethyl)pyridine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.14, 0.54, 0.75, 0.52, 0.12, 0.00, 0.24, 0.54, 0.66, 0.52, 0.21],
                [9.42, 0.78, 0.00, 1.75, 16.26, 78.79, 11.09, 1.61, 0.36, 1.77, 16.41, 72.59],
                [2.24, 0.41, 0.00, 1.49, 0.27, 0.73, 2.67, 0.73, 0.27, 1.49, 0.00, 0.41]
            },
            {
                "3-(dimethylaminomethyl)quinoline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.01, 0.12, 0.50, 0.74, 0.56, 0.17, 0.00, 0.19, 0.50, 0.67, 0.55, 0.24],
                [9.61, 79.25, 17.80, 1.80, 0.20, 1.21, 10.37, 84.56, 19.57, 2.00, 0.00, 0.82],
                [2.20, 0.75, 0.00, 1.55, 0.29, 0.75, 2.71, 0.75, 0.29, 1.55, 0.00, 0.75]
            },
            {
                "4-(dimethylaminomethyl)quinoline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.13, 0.47, 0.68, 0.54, 0.20, 0.00, 0.14, 0.47, 0.67, 0.54, 0.21],
                [15.26, 171.77, 25.72, 2.53, 0.32, 7.39, 66.50, 176197.51, 161.20, 3.63, 0.00, 1.57],
                [1.63, 0.30, 0.00, 1.34, 0.02, 3.17, 8.52, 3.17, 0.02, 1.34, 0.00, 0.30]
            },
            {
                "4-(dimethylaminomethyl)isoquinoline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.21, 0.53, 0.65, 0.49, 0.17, 0.00, 0.17, 0.53, 0.70, 0.49, 0.13],
                [14.70, 1.64, 0.84, 3.36, 127.80, 3496804.98, 93.90, 8.43, 0.00, 1.97, 22.19, 149.11],
                [2.08, 0.72, 0.31, 1.45, 0.00, 2.82, 7.89, 2.82, 0.00, 1.45, 0.31, 0.72]
            },
            {
                "4-methyl-3-(dimethylaminomethyl)pyridine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.18, 0.50, 0.67, 0.54, 0.22, 0.00, 0.13, 0.50, 0.72, 0.55, 0.17],
                [13.66, 130.52, 21.83, 1.83, 0.17, 7.75, 466.30, 1095.60, 3573.97, 8.02, 0.00, 1.52],
                [2.66, 0.87, 0.24, 1.36, 0.00, 2.06, 6.74, 2.06, 0.00, 1.36, 0.24, 0.87]
            },
            {
                "1-methyl-4-(pyridin-3-ylmethyl)piperazine",
                "azinyl aminomethyl",
                [4, 7, 8, 9],
                [0.00, 0.21, 0.52, 0.66, 0.54, 0.24, 0.00, 0.12, 0.52, 0.75, 0.54, 0.14],
                [11.21, 83.88, 15.38, 1.78, 0.41, 1.78, 13.19, 91.02, 15.25, 1.72, 0.00, 0.88],
                [2.34, 0.90, 0.00, 1.63, 0.16, 0.67, 2.70, 0.67, 0.16, 1.63, 0.00, 0.90]
            },
            {
                "1-(pyridin-4-ylmethyl)-4-methylpiperazine",
                "azinyl aminomethyl",
                [4, 7, 8, 9],
                [0.00, 0.19, 0.52, 0.68, 0.54, 0.22, 0.00, 0.13, 0.51, 0.74, 0.55, 0.16],
                [12.64, 100.17, 17.05, 1.75, 0.05, 1.29, 12.64, 94.15, 15.97, 1.70, 0.00, 1.14],
                [2.67, 0.80, 0.00, 1.37, 0.00, 0.53, 2.85, 0.53, 0.00, 1.37, 0.00, 0.80]
            },
            {
                "1-(pyridin-4-ylmethyl)piperidine",
                "azinyl aminomethyl",
                [5, 6, 7, 8],
                [0.01, 0.10, 0.50, 0.76, 0.57, 0.16, 0.00, 0.20, 0.51, 0.66, 0.56, 0.26],
                [5.50, 21.85, 26.04, 3.05, 0.00, 0.34, 5.14, 21.36, 27.10, 3.20, 0.06, 0.61],
                [2.45, 0.52, 0.00, 1.57, 0.00, 0.37, 2.31, 0.37, 0.00, 1.57, 0.00, 0.52]
            },
            {
                "4-(pyridin-3-ylmethyl)morpholine",
                "azinyl aminomethyl",
                [5, 6, 7, 8],
                [0.00, 0.18, 0.48, 0.62, 0.48, 0.18, 0.00, 0.14, 0.48, 0.66, 0.47, 0.14],
                [17.78, 51.26, 6.04, 0.04, 7.24, 49.49, 20.51, 57.51, 6.71, 0.00, 5.79, 43.23],
                [2.39, 0.93, 0.00, 1.65, 0.20, 0.74, 2.81, 0.74, 0.20, 1.65, 0.00, 0.93]
            },
            {
                "1-(quinolin-3-ylmethyl)pyrrolidine",
                "azinyl aminomethyl",
                [3, 5, 6, 7],
                [0.00, 0.13, 0.50, 0.73, 0.56, 0.18, 0.00, 0.17, 0.51, 0.69, 0.55, 0.22],
                [10.45, 53.84, 9.64, 1.23, 0.22, 1.42, 11.81, 59.03, 10.66, 1.38, 0.00, 0.90],
                [2.23, 0.52, 0.00, 1.23, 0.28, 0.80, 2.73, 0.80, 0.28, 1.23, 0.00, 0.52]
            },
            {
                "N-(pyridin-4-ylmethyl)aniline",
                "azinyl aminomethyl",
                [6, 7, 8, 9],
                [0.00, 0.17, 0.58, 0.80, 0.59, 0.18, 0.00, 0.21, 0.58, 0.76, 0.59, 0.22],
                [8.13, 8.27, 2.10, 0.37, 0.04, 1.57, 7.12, 7.74, 2.13, 0.30, 0.00, 1.90],
                [2.96, 0.99, 0.00, 0.27, 0.01, 0.79, 2.91, 0.79, 0.01, 0.27, 0.00, 0.99]
            },
            {
                "4-chloro-N-(pyridin-4-ylmethyl)aniline",
                "azinyl aminomethyl",
                [7, 8, 9, 10],
                [0.00, 0.19, 0.50, 0.66, 0.56, 0.26, 0.01, 0.10, 0.48, 0.75, 0.57, 0.18],
                [6.66, 4.08, 0.82, 0.00, 1.69, 6.49, 6.62, 3.83, 0.72, 0.12, 1.61, 6.13],
                [3.01, 1.63, 0.00, 0.25, 0.02, 0.81, 2.95, 0.81, 0.02, 0.25, 0.00, 1.63]
            },
            {
                "N-(pyrimidin-5-ylmethyl)aniline",
                "azinyl aminomethyl",
                [6, 7, 8, 9],
                [0.00, 0.11, 0.57, 0.82, 0.53, 0.08, 0.01, 0.29, 0.56, 0.64, 0.54, 0.26],
                [0.90, 0.00, 1.53, 15.04, 52.44, 11.60, 2.23, 0.79, 1.71, 12.77, 33.25, 7.78],
                [2.62, 1.34, 0.00, 0.47, 0.00, 0.59, 2.56, 0.59, 0.00, 0.47, 0.00, 1.34]
            },
            {
                "N-(quinolin-3-ylmethyl)aniline",
                "azinyl aminomethyl",
                [6, 7, 8, 9],
                [0.00, 0.14, 0.48, 0.69, 0.57, 0.23, 0.00, 0.12, 0.48, 0.71, 0.57, 0.21],
                [5.35, 2.42, 0.02, 0.04, 2.10, 6.96, 7.08, 3.68, 0.65, 0.00, 1.20, 5.19],
                [2.51, 1.26, 0.00, 0.39, 0.50, 1.38, 3.61, 1.38, 0.50, 0.39, 0.00, 1.26]
            },
            {
                "N-(pyridin-4-ylmethyl)pyridin-2-amine",
                "azinyl aminomethyl",
                [6, 7, 8, 9],
                [0.00, 0.20, 0.58, 0.76, 0.57, 0.19, 0.00, 0.19, 0.58, 0.77, 0.57, 0.19],
                [4.00, 0.98, 0.06, 0.39, 1.73, 5.35, 4.46, 1.09, 0.00, 0.36, 1.69, 4.95],
                [1.75, 0.96, 0.00, 0.35, 0.00, 0.42, 1.72, 0.42, 0.00, 0.35, 0.00, 0.96]
            },
            {
                "N-[(6-trifluoromethylpyridin-3-yl)methyl]pyridin-2-amine",
                "azinyl aminomethyl",
                [9, 8, 7, 6],
                [0.00, 0.16, 0.57, 0.80, 0.58, 0.17, 0.00, 0.21, 0.57, 0.74, 0.58, 0.22],
                [4.20, 0.97, 0.00, 0.58, 2.48, 6.93, 6.35, 2.12, 0.27, 0.30, 1.66, 5.00],
                [1.19, 0.41, 0.00, 0.25, 0.38, 1.32, 2.34, 1.32, 0.38, 0.25, 0.00, 0.41]
            },
            {
                "N,N-dimethyl-2-picolylamine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.38, 0.25, 0.27, 0.57, 0.63, 0.23, 0.00, 0.32, 0.64, 0.50, 0.25, 0.30],
                [18.36, 1.87, 0.00, 1.24, 6.13, 12.59, 9.67, 6.42, 5.18, 4.86, 16.79, 125.71],
                [3.43, 1.07, 0.00, 1.22, 3.04, 4.14, 4.48, 4.14, 3.04, 1.22, 0.00, 1.07]
            },
            {
                "2-(dimethylaminomethyl)pyrimidine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.03, 7.51, 2.86, 0.00, 0.56, 2.03, 4.84, 7.19, 2.76, 0.04, 0.61, 2.11],
                [3.22, 2.61, 1.13, 0.00, 1.13, 2.61, 3.22, 2.61, 1.13, 0.00, 1.13, 2.61]
            },
            {
                "1-(pyridin-2-ylmethyl)piperidine",
                "azinyl aminomethyl",
                [3, 6, 7, 8],
                [0.37, 0.26, 0.27, 0.55, 0.62, 0.24, 0.00, 0.31, 0.64, 0.50, 0.24, 0.28],
                [20.23, 1.88, 0.00, 1.09, 4.62, 9.37, 8.27, 5.81, 4.64, 4.09, 11.21, 70.36],
                [3.39, 1.03, 0.00, 1.34, 4.67, 5.76, 6.47, 5.76, 4.67, 1.34, 0.00, 1.03]
            },
            {
                "2-(dimethylaminomethyl)quinoline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.37, 0.28, 0.24, 0.50, 0.62, 0.28, 0.00, 0.25, 0.61, 0.52, 0.25, 0.26],
                [23.24, 56.00, 7.02, 0.00, 1.70, 4.98, 4.65, 4.68, 1.60, 0.20, 8.00, 61.08],
                [3.47, 1.10, 0.00, 1.20, 3.05, 4.12, 4.44, 4.12, 3.05, 1.20, 0.00, 1.10]
            },
            {
                "4-(dimethylaminomethyl)pyrimidine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.37, 0.26, 0.27, 0.55, 0.61, 0.23, 0.00, 0.31, 0.64, 0.50, 0.24, 0.28],
                [9.61, 1.18, 0.00, 1.41, 5.48, 9.28, 7.48, 5.86, 4.85, 4.39, 14.27, 58.30],
                [3.29, 0.98, 0.00, 1.34, 3.55, 4.63, 4.98, 4.63, 3.55, 1.34, 0.00, 0.98]
            },
            {
                "4-(pyridin-2-ylmethyl)morpholine",
                "azinyl aminomethyl",
                [5, 6, 7, 8],
                [0.38, 0.27, 0.27, 0.55, 0.62, 0.24, 0.00, 0.31, 0.65, 0.51, 0.24, 0.28],
                [5.25, 1.04, 0.00, 1.42, 4.96, 6.46, 5.90, 5.54, 4.79, 5.05, 19.84, 18.59],
                [3.67, 1.23, 0.00, 0.99, 3.86, 4.92, 5.49, 4.92, 3.86, 0.99, 0.00, 1.23]
            },
            {
                "2-(dimethylaminomethyl)pyrazine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.38, 0.27, 0.24, 0.51, 0.62, 0.27, 0.00, 0.27, 0.62, 0.51, 0.24, 0.27],
                [16.28, 35.25, 5.20, 0.00, 0.52, 1.18, 0.78, 1.15, 0.51, 0.01, 5.23, 35.77],
                [3.31, 1.02, 0.00, 1.13, 3.11, 4.01, 4.27, 4.01, 3.11, 1.13, 0.00, 1.02]
            },
            {
                "N,N,6-trimethyl-2-picolylamine",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.38, 0.26, 0.27, 0.56, 0.63, 0.24, 0.00, 0.31, 0.65, 0.51, 0.25, 0.29],
                [14.39, 1.75, 0.00, 1.36, 6.53, 11.92, 8.83, 6.34, 5.22, 5.02, 19.87, 114.65],
                [3.44, 1.08, 0.00, 1.19, 2.95, 4.02, 4.35, 4.02, 2.95, 1.19, 0.00, 1.08]
            },
            {
                "1-methyl-4-(pyridin-2-ylmethyl)piperazine",
                "azinyl aminomethyl",
                [4, 7, 8, 9],
                [0.38, 0.27, 0.27, 0.55, 0.63, 0.25, 0.00, 0.30, 0.65, 0.52, 0.25, 0.28],
                [16.33, 1.96, 0.00, 1.22, 6.28, 11.88, 8.77, 6.19, 5.17, 5.05, 19.27, 127.15],
                [3.48, 1.11, 0.00, 1.12, 4.08, 5.05, 5.72, 5.05, 4.08, 1.12, 0.00, 1.11]
            },
            {
                "1-(dimethylaminomethyl)isoquinoline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.23, 0.65, 0.59, 0.27, 0.24, 0.38, 0.32, 0.27, 0.51, 0.65, 0.33],
                [4.83, 5.09, 6.17, 5.76, 119.61, 864007.82, 80.40, 9.88, 0.00, 1.47, 7.54, 8.14],
                [3.93, 4.44, 3.93, 1.09, 0.00, 3.52, 9.29, 3.52, 0.00, 1.09, 3.93, 4.44]
            },
            {
                "N,N-diethyl-2-picolylamine",
                "azinyl aminomethyl",
                [2, 5, 6, 7],
                [0.39, 0.32, 0.26, 0.50, 0.62, 0.29, 0.00, 0.26, 0.65, 0.55, 0.23, 0.24],
                [14.22, 0.30, 0.00, 7.08, 18.12, 16.01, 7.83, 4.82, 4.77, 26.66, 283.80, 163.57],
                [3.02, 1.21, 0.00, 1.48, 1.94, 2.94, 3.55, 2.94, 1.94, 1.48, 0.00, 1.21]
            },
            {
                "4-[(2-methoxypyridin-3-yl)methyl]morpholine",
                "azinyl aminomethyl",
                [5, 6, 7, 8],
                [0.00, 0.27, 0.55, 0.64, 0.55, 0.27, 0.00, 0.09, 0.55, 0.82, 0.55, 0.10],
                [4.26, 23.19, 25.48, 5.07, 5.08, 11.52, 30.12, 143.67, 121.53, 4.65, 0.13, 0.00],
                [1.71, 0.16, 0.00, 1.68, 3.75, 6.84, 10.33, 6.84, 3.75, 1.68, 0.00, 0.16]
            },
            {
                "1-[(2-methoxypyridin-3-yl)methyl]piperidine",
                "azinyl aminomethyl",
                [3, 6, 7, 8],
                [0.00, 0.28, 0.55, 0.63, 0.55, 0.28, 0.00, 0.09, 0.55, 0.83, 0.54, 0.09],
                [4.16, 19.81, 23.11, 5.07, 5.24, 11.90, 33.07, 122.52, 114.02, 5.39, 0.36, 0.00],
                [1.49, 0.00, 0.01, 1.98, 4.15, 7.31, 10.90, 7.31, 4.15, 1.98, 0.01, 0.00]
            },
            {
                "2-methoxy-3-(dimethylaminomethyl)quinoline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.10, 0.54, 0.81, 0.53, 0.09, 0.00, 0.27, 0.54, 0.63, 0.53, 0.26],
                [8.03, 0.11, 0.00, 2.30, 54.87, 638.35, 43.72, 11.96, 5.05, 3.99, 18.53, 69.81],
                [1.50, 0.00, 0.00, 1.89, 4.23, 7.52, 11.15, 7.52, 4.23, 1.89, 0.00, 0.00]
            },
            {
                "8-(dimethylaminomethyl)quinoline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.15, 0.48, 0.66, 0.51, 0.17, 0.00, 0.16, 0.48, 0.66, 0.51, 0.18],
                [8.57, 71.63, 15.97, 4.24, 6.58, 14.06, 40.10, 441.45, 59.48, 2.26, 0.00, 0.43],
                [1.83, 0.16, 0.00, 2.07, 6.60, 10.82, 14.53, 10.82, 6.60, 2.07, 0.00, 0.16]
            },
            {
                "8-(pyrrolidin-1-ylmethyl)quinoline",
                "azinyl aminomethyl",
                [3, 5, 6, 7],
                [0.00, 0.22, 0.53, 0.67, 0.55, 0.25, 0.01, 0.11, 0.52, 0.77, 0.56, 0.15],
                [11.83, 71.42, 13.51, 4.96, 7.62, 16.20, 60.22, 483.98, 35.84, 2.03, 0.00, 0.73],
                [1.83, 0.22, 0.00, 1.67, 6.65, 10.83, 14.55, 10.83, 6.65, 1.67, 0.00, 0.22]
            },
            {
                "4-(quinolin-8-ylmethyl)morpholine",
                "azinyl aminomethyl",
                [5, 6, 7, 8],
                [0.00, 0.23, 0.53, 0.66, 0.55, 0.25, 0.00, 0.11, 0.53, 0.78, 0.56, 0.14],
                [6.04, 33.23, 37.23, 6.93, 7.56, 15.48, 35.27, 152.23, 144.97, 5.67, 0.00, 0.42],
                [2.01, 0.32, 0.00, 1.84, 5.91, 9.78, 13.26, 9.78, 5.91, 1.84, 0.00, 0.32]
            },
            {
                "2-methyl-8-(dimethylaminomethyl)quinoline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.23, 0.53, 0.65, 0.55, 0.26, 0.00, 0.11, 0.52, 0.78, 0.55, 0.13],
                [10.46, 103.26, 23.06, 5.58, 7.70, 16.26, 51.13, 710.70, 67.21, 2.66, 0.00, 0.56],
                [1.80, 0.18, 0.00, 2.00, 6.65, 10.83, 14.47, 10.83, 6.65, 2.00, 0.00, 0.18]
            },
            {
                "5-(dimethylaminomethyl)quinoxaline",
                "azinyl aminomethyl",
                [1, 3, 4, 5],
                [0.00, 0.17, 0.51, 0.67, 0.49, 0.15, 0.00, 0.18, 0.51, 0.66, 0.49, 0.16],
                [8.32, 0.46, 0.00, 2.25, 60.56, 435.43, 39.03, 13.43, 5.98, 3.87, 16.00, 69.03],
                [1.80, 0.17, 0.00, 2.02, 5.97, 10.11, 13.82, 10.11, 5.97, 2.02, 0.00, 0.17]
            },
        };

    /// <summary>
    /// The same molecules' CH2–N bonds to the amine, against their torsion terms as the other amines' C–N, and the
    /// anilines' and aminopyridines' N–C bonds to their rings, as the other anilines'.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> AzinylAminomethylOtherScans =>
        new()
        {
            {
                "4-(dimethylaminomethyl)pyridine",
                "C–N",
                [0, 1, 3, 4],
                [3.29, 1.55, 0.00, 1.70, 3.27, 1.68, 0.28, 2.08, 3.62, 1.86, 0.24, 1.85],
                [36.44, 40.36, 41.14, 17.69, 40.95, 50.76, 47.43, 12.55, 4.06, 1.09, 0.00, 9.93]
            },
            {
                "5-(dimethylaminomethyl)pyrimidine",
                "C–N",
                [0, 1, 3, 4],
                [3.25, 1.50, 0.29, 2.24, 3.58, 1.67, 0.24, 1.99, 3.26, 1.36, 0.00, 1.86],
                [51.59, 50.70, 54.73, 9.05, 3.29, 0.31, 0.00, 12.20, 46.03, 41.52, 45.37, 17.87]
            },
            {
                "2-chloro-5-(dimethylaminomethyl)pyridine",
                "C–N",
                [0, 1, 3, 4],
                [3.24, 1.86, 0.00, 1.35, 3.25, 1.99, 0.23, 1.66, 3.58, 2.24, 0.29, 1.49],
                [50.35, 18.33, 47.10, 42.64, 44.86, 11.93, 0.00, 0.37, 3.39, 10.16, 55.68, 52.55]
            },
            {
                "3-(dimethylaminomethyl)quinoline",
                "C–N",
                [0, 1, 3, 4],
                [3.25, 1.50, 0.29, 2.24, 3.58, 1.67, 0.24, 1.99, 3.26, 1.36, 0.00, 1.86],
                [36.54, 41.70, 37.58, 9.78, 3.71, 0.64, 0.00, 9.93, 32.15, 33.29, 32.02, 15.83]
            },
            {
                "4-(dimethylaminomethyl)quinoline",
                "C–N",
                [0, 1, 3, 4],
                [3.28, 1.43, 0.00, 1.79, 3.25, 1.59, 0.33, 2.19, 3.59, 1.74, 0.25, 1.95],
                [20.14, 23.87, 19.50, 14.45, 23.78, 30.58, 22.88, 11.44, 4.48, 1.16, 0.00, 7.34]
            },
            {
                "4-(dimethylaminomethyl)isoquinoline",
                "C–N",
                [0, 1, 3, 4],
                [3.30, 1.81, 0.26, 1.93, 3.62, 2.02, 0.29, 1.75, 3.29, 1.65, 0.00, 1.61],
                [21.69, 5.98, 0.00, 1.77, 17.01, 114.98, 81.10, 81.27, 31.32, 96.03, 62.64, 68.82]
            },
            {
                "4-methyl-3-(dimethylaminomethyl)pyridine",
                "C–N",
                [0, 1, 3, 4],
                [3.29, 1.50, 0.00, 1.74, 3.27, 1.64, 0.31, 2.13, 3.61, 1.81, 0.25, 1.90],
                [25.90, 31.34, 27.27, 15.91, 29.21, 39.50, 31.76, 12.82, 4.26, 1.13, 0.00, 8.21]
            },
            {
                "1-methyl-4-(pyridin-3-ylmethyl)piperazine",
                "C–N",
                [3, 4, 7, 8],
                [3.29, 1.58, 0.00, 1.67, 3.27, 1.70, 0.28, 2.05, 3.62, 1.89, 0.24, 1.81],
                [38.14, 43.27, 57.64, 18.58, 49.89, 62.64, 44.57, 12.66, 4.26, 1.23, 0.00, 10.04]
            },
            {
                "1-(pyridin-4-ylmethyl)-4-methylpiperazine",
                "C–N",
                [3, 4, 7, 8],
                [3.29, 1.58, 0.00, 1.67, 3.27, 1.70, 0.28, 2.04, 3.62, 1.89, 0.24, 1.81],
                [34.23, 40.77, 50.40, 18.63, 44.86, 59.87, 39.67, 13.12, 4.37, 1.28, 0.00, 9.55]
            },
            {
                "1-(pyridin-4-ylmethyl)piperidine",
                "C–N",
                [4, 5, 6, 7],
                [3.01, 1.11, 0.27, 2.36, 3.32, 1.24, 0.18, 2.11, 3.02, 0.98, 0.00, 2.01],
                [87.68, 101.58, 37.95, 10.95, 3.86, 0.00, 1.49, 20.56, 106.36, 186.18, 32.78, 39.20]
            },
            {
                "4-(pyridin-3-ylmethyl)morpholine",
                "C–N",
                [4, 5, 6, 7],
                [3.20, 1.46, 0.31, 2.21, 3.48, 1.60, 0.29, 2.03, 3.18, 1.27, 0.00, 1.88],
                [5.81, 3.00, 0.19, 1.58, 2.96, 0.84, 0.25, 3.95, 5.97, 2.36, 0.00, 3.10]
            },
            {
                "1-(quinolin-3-ylmethyl)pyrrolidine",
                "C–N",
                [2, 3, 5, 6],
                [3.29, 1.71, 0.30, 2.09, 3.65, 1.90, 0.27, 1.85, 3.31, 1.56, 0.00, 1.70],
                [35.84, 42.26, 15.68, 6.67, 4.61, 1.67, 0.00, 6.33, 18.70, 28.12, 38.64, 18.10]
            },
            {
                "N-(pyridin-4-ylmethyl)aniline",
                "aniline N",
                [5, 6, 7, 8],
                [1.43, 0.46, 0.00, 0.97, 1.47, 0.54, 0.04, 0.93, 1.39, 0.50, 0.08, 1.01],
                [97.09, 544.82, 9324.89, 67.39, 5.67, 3.48, 0.00, 1.34, 5.08, 4.97, 6.86, 35.31]
            },
            {
                "N-(pyridin-4-ylmethyl)aniline",
                "aniline",
                [4, 5, 6, 7],
                [1.03, 4.19, 8.63, 9.99, 5.97, 0.53, 0.00, 4.96, 9.53, 9.07, 4.97, 1.40],
                [4.94, 6.95, 6.36, 6.49, 3.59, 0.00, 0.40, 4.67, 6.61, 5.38, 2.93, 3.11]
            },
            {
                "N-(pyrimidin-5-ylmethyl)aniline",
                "aniline N",
                [5, 6, 7, 8],
                [1.48, 0.60, 0.00, 0.87, 1.50, 0.67, 0.05, 0.84, 1.43, 0.63, 0.07, 0.91],
                [20638.18, 339.32, 9.86, 0.00, 2.48, 3.22, 2.64, 5.36, 6.07, 4.05, 13.99, 472.02]
            },
            {
                "N-(pyrimidin-5-ylmethyl)aniline",
                "aniline",
                [4, 5, 6, 7],
                [1.04, 4.19, 8.64, 10.01, 6.00, 0.54, 0.00, 4.97, 9.54, 9.09, 4.98, 1.42],
                [6.22, 8.01, 6.30, 6.58, 3.90, 0.00, 0.46, 4.96, 6.62, 6.17, 4.46, 3.75]
            },
            {
                "N-(quinolin-3-ylmethyl)aniline",
                "aniline N",
                [5, 6, 7, 8],
                [1.37, 0.38, 0.00, 0.99, 1.41, 0.45, 0.03, 0.95, 1.34, 0.42, 0.07, 1.03],
                [192.91, 51.43, 22.26, 6.64, 3.77, 2.71, 0.00, 0.00, 0.73, 0.23, 9.15, 202.90]
            },
            {
                "N-(quinolin-3-ylmethyl)aniline",
                "aniline",
                [4, 5, 6, 7],
                [0.86, 6.21, 9.94, 8.52, 4.16, 1.00, 1.47, 5.31, 9.46, 9.55, 4.72, 0.00],
                [5.34, 75.55, 28.48, 5.23, 1.73, 4.78, 14.35, 173.64, 29.10, 6.15, 1.71, 0.00]
            },
            {
                "N-(pyridin-4-ylmethyl)pyridin-2-amine",
                "aniline N",
                [4, 6, 7, 8],
                [1.63, 0.82, 0.07, 0.85, 1.55, 0.75, 0.08, 0.92, 1.62, 0.74, 0.00, 0.86],
                [30.99, 11.63, 4.60, 4.16, 3.29, 0.73, 0.00, 2.18, 12.76, 544.20, 207.00, 79.47]
            },
            {
                "N-(pyridin-4-ylmethyl)pyridin-2-amine",
                "aniline",
                [3, 4, 6, 7],
                [0.00, 0.93, 5.27, 6.94, 6.19, 5.44, 3.35, 0.12, 0.84, 6.52, 9.57, 5.26],
                [3.13, 4.62, 9.13, 11.03, 12.26, 17.49, 14.24, 5.21, 0.00, 3.47, 7.43, 6.26]
            },
            {
                "4-chloro-N-(pyridin-4-ylmethyl)aniline",
                "aniline N",
                [4, 7, 8, 9],
                [1.38, 0.38, 0.00, 1.00, 1.42, 0.46, 0.03, 0.96, 1.35, 0.42, 0.07, 1.03],
                [104.12, 52.55, 46.35, 16.02, 4.41, 2.82, 0.00, 0.08, 1.02, 0.59, 6.35, 72.40]
            },
            {
                "4-chloro-N-(pyridin-4-ylmethyl)aniline",
                "aniline",
                [3, 4, 7, 8],
                [0.98, 6.33, 9.89, 8.37, 4.11, 1.10, 1.57, 5.33, 9.43, 9.50, 4.66, 0.00],
                [6.58, 50.74, 15.52, 4.15, 1.68, 4.96, 17.40, 83.78, 16.16, 5.30, 1.62, 0.00]
            },
            {
                "N-[(6-trifluoromethylpyridin-3-yl)methyl]pyridin-2-amine",
                "aniline N",
                [7, 8, 9, 10],
                [1.61, 0.95, 0.08, 0.72, 1.55, 0.87, 0.06, 0.78, 1.62, 0.89, 0.00, 0.70],
                [105.55, 47.61, 12.54, 4.54, 5.79, 2.44, 0.00, 2.67, 5.52, 8.62, 146.40, 226.26]
            },
            {
                "N-[(6-trifluoromethylpyridin-3-yl)methyl]pyridin-2-amine",
                "aniline",
                [8, 9, 10, 15],
                [0.30, 1.21, 5.81, 7.98, 7.63, 6.55, 3.57, 0.00, 1.43, 7.95, 10.98, 6.02],
                [0.00, 2.36, 7.78, 10.40, 12.21, 18.24, 16.86, 9.26, 1.86, 4.74, 7.48, 3.95]
            },
            {
                "2-(dimethylaminomethyl)pyrimidine",
                "C–N",
                [0, 1, 3, 4],
                [3.27, 1.56, 0.29, 2.19, 3.60, 1.74, 0.24, 1.95, 3.27, 1.42, 0.00, 1.82],
                [8.89, 5.64, 1.33, 2.44, 4.45, 1.76, 0.23, 4.54, 7.58, 3.32, 0.00, 4.06]
            },
            {
                "1-(pyridin-2-ylmethyl)piperidine",
                "C–N",
                [2, 3, 6, 7],
                [3.16, 1.46, 0.21, 2.06, 3.45, 1.66, 0.23, 1.87, 3.12, 1.32, 0.00, 1.79],
                [9.04, 4.39, 0.41, 2.66, 3.53, 0.00, 3.16, 10.22, 11.29, 3.63, 0.60, 6.04]
            },
            {
                "2-(dimethylaminomethyl)quinoline",
                "C–N",
                [0, 1, 3, 4],
                [3.25, 1.81, 0.00, 1.38, 3.22, 1.96, 0.29, 1.73, 3.53, 2.14, 0.29, 1.56],
                [8.81, 4.21, 0.00, 2.62, 6.50, 4.27, 0.73, 2.20, 5.33, 4.50, 3.63, 6.79]
            },
            {
                "4-(dimethylaminomethyl)pyrimidine",
                "C–N",
                [0, 1, 3, 4],
                [3.22, 1.90, 0.00, 1.29, 3.23, 2.04, 0.23, 1.59, 3.55, 2.28, 0.30, 1.43],
                [9.08, 5.16, 1.12, 3.87, 8.44, 6.06, 1.46, 1.77, 3.47, 1.06, 0.00, 4.65]
            },
            {
                "4-(pyridin-2-ylmethyl)morpholine",
                "C–N",
                [4, 5, 6, 7],
                [3.11, 1.98, 0.00, 1.11, 3.12, 2.10, 0.21, 1.38, 3.43, 2.35, 0.29, 1.25],
                [14.46, 8.83, 1.57, 4.81, 12.99, 9.81, 3.42, 2.52, 5.00, 2.91, 0.00, 6.79]
            },
            {
                "2-(dimethylaminomethyl)pyrazine",
                "C–N",
                [0, 1, 3, 4],
                [3.18, 1.89, 0.00, 1.23, 3.16, 2.03, 0.27, 1.56, 3.46, 2.22, 0.29, 1.42],
                [16.47, 8.72, 0.00, 5.91, 14.49, 19.88, 5.33, 3.84, 6.76, 4.83, 3.44, 17.08]
            },
            {
                "N,N,6-trimethyl-2-picolylamine",
                "C–N",
                [0, 1, 3, 4],
                [3.27, 1.80, 0.00, 1.44, 3.28, 1.94, 0.24, 1.76, 3.61, 2.18, 0.29, 1.58],
                [30.07, 15.28, 25.76, 28.31, 25.33, 8.36, 0.00, 1.47, 5.05, 10.28, 27.94, 35.04]
            },
            {
                "1-methyl-4-(pyridin-2-ylmethyl)piperazine",
                "C–N",
                [3, 4, 7, 8],
                [3.30, 1.82, 0.24, 1.90, 3.63, 2.05, 0.28, 1.71, 3.28, 1.68, 0.00, 1.58],
                [22.44, 7.48, 0.00, 1.91, 5.53, 10.68, 22.66, 38.26, 30.55, 15.93, 28.14, 27.55]
            },
            {
                "1-(dimethylaminomethyl)isoquinoline",
                "C–N",
                [0, 1, 3, 4],
                [3.30, 1.81, 0.24, 1.90, 3.62, 2.04, 0.28, 1.71, 3.28, 1.67, 0.00, 1.59],
                [30.17, 22.53, 0.00, 0.75, 3.44, 0.88, 7.16, 36.07, 33.84, 20.35, 3.10, 28.13]
            },
            {
                "N,N-diethyl-2-picolylamine",
                "C–N",
                [1, 2, 5, 6],
                [3.12, 1.99, 0.00, 1.11, 3.14, 2.12, 0.21, 1.38, 3.44, 2.37, 0.31, 1.25],
                [13.90, 3.87, 0.00, 13.91, 313.94, 108.74, 9.42, 0.68, 1.98, 1.19, 9.75, 17.98]
            },
            {
                "N,N-diethyl-2-picolylamine",
                "C–N",
                [0, 1, 2, 5],
                [2.31, 0.55, 0.20, 2.69, 3.92, 1.75, 0.00, 1.25, 2.41, 1.23, 0.51, 1.87],
                [16.44, 21.11, 4.84, 1.38, 3.49, 0.63, 0.00, 6.37, 11.50, 5.81, 1.34, 7.34]
            },
            {
                "N,N-diethyl-2-picolylamine",
                "C–N",
                [4, 3, 2, 5],
                [2.37, 1.41, 0.36, 1.55, 2.39, 0.83, 0.00, 2.21, 3.92, 2.13, 0.03, 0.94],
                [11.63, 10.34, 3.11, 5.32, 30.43, 37.73, 89.51, 5.23, 3.19, 1.80, 0.00, 5.02]
            },
            {
                "4-[(2-methoxypyridin-3-yl)methyl]morpholine",
                "C–N",
                [4, 5, 6, 7],
                [3.28, 1.59, 0.00, 1.65, 3.26, 1.71, 0.28, 2.02, 3.60, 1.89, 0.23, 1.79],
                [160.14, 476.06, 98.63, 180.89, 186.26, 369.02, 55.93, 13.49, 4.72, 0.56, 0.00, 18.17]
            },
            {
                "1-[(2-methoxypyridin-3-yl)methyl]piperidine",
                "C–N",
                [2, 3, 6, 7],
                [3.22, 1.73, 0.00, 1.44, 3.18, 1.83, 0.25, 1.79, 3.51, 2.01, 0.21, 1.57],
                [174.77, 781.13, 72.11, 99.52, 162.74, 339.22, 91.81, 21.23, 4.70, 0.77, 0.00, 18.26]
            },
            {
                "2-methoxy-3-(dimethylaminomethyl)quinoline",
                "C–N",
                [0, 1, 3, 4],
                [3.24, 1.87, 0.00, 1.34, 3.25, 2.01, 0.24, 1.65, 3.58, 2.26, 0.31, 1.49],
                [126.10, 25.84, 124.50, 75.71, 112.35, 17.97, 0.00, 0.10, 3.39, 11.79, 147.21, 87.81]
            },
            {
                "8-(dimethylaminomethyl)quinoline",
                "C–N",
                [0, 1, 3, 4],
                [3.30, 1.68, 0.00, 1.57, 3.29, 1.83, 0.29, 1.94, 3.62, 2.02, 0.28, 1.74],
                [8.56, 5.50, 1.90, 5.15, 9.22, 7.23, 1.26, 0.83, 1.53, 0.39, 0.00, 4.71]
            },
            {
                "8-(pyrrolidin-1-ylmethyl)quinoline",
                "C–N",
                [2, 3, 5, 6],
                [3.23, 1.26, 0.00, 1.92, 3.23, 1.44, 0.34, 2.33, 3.57, 1.60, 0.27, 2.08],
                [34.47, 57.91, 134.57, 28.30, 87.37, 87.67, 33.20, 9.52, 4.72, 1.05, 0.00, 9.45]
            },
            {
                "4-(quinolin-8-ylmethyl)morpholine",
                "C–N",
                [4, 5, 6, 7],
                [3.19, 1.37, 0.31, 2.32, 3.52, 1.52, 0.23, 2.07, 3.20, 1.23, 0.00, 1.93],
                [124.10, 285.41, 37.99, 12.17, 4.62, 0.00, 0.37, 17.87, 107.64, 317.00, 72.25, 148.64]
            },
            {
                "2-methyl-8-(dimethylaminomethyl)quinoline",
                "C–N",
                [0, 1, 3, 4],
                [3.28, 1.44, 0.00, 1.79, 3.26, 1.59, 0.31, 2.19, 3.60, 1.75, 0.25, 1.95],
                [68.50, 68.70, 98.08, 25.70, 76.19, 83.12, 101.68, 16.80, 4.25, 0.74, 0.00, 13.58]
            },
            {
                "5-(dimethylaminomethyl)quinoxaline",
                "C–N",
                [0, 1, 3, 4],
                [3.30, 1.75, 0.27, 2.00, 3.62, 1.95, 0.29, 1.82, 3.29, 1.59, 0.00, 1.67],
                [9.30, 4.99, 0.00, 0.33, 1.64, 1.60, 2.48, 8.72, 10.31, 6.19, 3.01, 6.65]
            },
        };
}
