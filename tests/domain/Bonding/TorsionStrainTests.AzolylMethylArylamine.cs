using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose one heavy neighbour besides
    /// the bond is a nitrogen with no double or aromatic bond and three neighbours, one an aromatic carbon and one a
    /// hydrogen or a carbon with single bonds only, and an aromatic carbon whose two ring neighbours close a ring of five with it, found by search, one of
    /// them a nitrogen with two heavy neighbours besides the ring carbon and the other a nitrogen with two neighbours or
    /// a carbon with one heavy neighbour besides the ring carbon: from the amine's nitrogen to the ring nitrogen with the
    /// substituent, −0.18 cos θ + cos 2θ + 0.67 cos 3θ + 0.29 cos 4θ where the nitrogen carries a hydrogen, and
    /// a cos θ + cos 2θ + b cos 3θ + 0.16 cos 4θ where it carries the carbon, a and b being −1.03 and 0.22 where the
    /// other ring neighbour is a nitrogen and −1.10 and 1.49 where it is a carbon, read from 0 at its least over a turn
    /// to 1 at its most. Where the two ring atoms beyond them are both nitrogens, a tetrazole's, the other ring
    /// neighbour a nitrogen too and the substituent a carbon with single bonds only, the form beside a far ring nitrogen
    /// for either amine; any other such ring is not read so. Null for any other bond.
    /// </summary>
    internal static double? AzolylMethylArylamineStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        foreach (var (c, nitrogen, ring, beside) in AminomethylOnFiveRing(read))
        {
            if (
                graph.Around(nitrogen).Where(atom => atom != c && Heavy(atom)).ToList() is not { } onNitrogen
                || onNitrogen.Count(graph.ArylCarbon) != 1
                || !onNitrogen.All(atom => graph.ArylCarbon(atom) || graph.Alkyl(atom))
                || !graph.ArylCarbon(ring)
            )
                continue;
            List<int> HeavyBesides(int atom) => [.. graph.Around(atom).Where(other => other != ring && Heavy(other))];
            bool Substituted(int atom) => elements[atom] == AtomicNumber.Nitrogen && HeavyBesides(atom).Count == 2;
            bool FarSide(int atom) =>
                elements[atom] == AtomicNumber.Nitrogen && graph.Around(atom).Count == 2
                || elements[atom] == AtomicNumber.Carbon && HeavyBesides(atom).Count == 1;
            var substituted = beside.Where(atom => Substituted(atom) && FarSide(beside.Single(other => other != atom)));
            if (substituted.ToList() is not [var methylated])
                continue;
            var beyond = beside
                .SelectMany(atom => HeavyBesides(atom).Where(next => graph.Unsaturated(next) && next != ring))
                .ToList();
            var far = beyond.Where(next => beyond.Any(other => other != next && graph.Around(next).Contains(other)));
            var other = beside.Single(atom => atom != methylated);
            if (far.Any() && far.All(next => elements[next] == AtomicNumber.Nitrogen))
            {
                if (elements[other] != AtomicNumber.Nitrogen || !HeavyBesides(methylated).Any(graph.Alkyl))
                    continue;
                return FiveRingMethylGroupStraight(
                    graph,
                    nitrogen,
                    c,
                    ring,
                    [methylated, other],
                    (-1.03, 0.22),
                    (0, 0),
                    0.16
                );
            }
            if (onNitrogen.Count == 1)
                return FiveRingMethylGroupStraight(
                    graph,
                    nitrogen,
                    c,
                    ring,
                    [methylated, other],
                    (-0.18, 0.67),
                    (0, 0),
                    0.29
                );
            var parts = elements[other] == AtomicNumber.Nitrogen ? (-1.03, 0.22) : (-1.10, 1.49);
            return FiveRingMethylGroupStraight(graph, nitrogen, c, ring, [methylated, other], parts, (0, 0), 0.16);
        }

        return null;
    }

    /// <summary>
    /// The CH2–C bonds to the ring that the azolylmethyl aniline form was shaped on, of
    /// N-[(1-methylbenzimidazol-2-yl)methyl]aniline, N-[(1-methylimidazol-2-yl)methyl]aniline and
    /// N-[(1-methylpyrazol-5-yl)methyl]aniline, against their relaxed scans, made as the held-out ones are (MMFF94 gives
    /// these bonds no torsion terms).
    /// </summary>
    public static TheoryData<string, int[], double[]> AzolylMethylArylamineFittedScans =>
        new()
        {
            {
                "N-[(1-methylbenzimidazol-2-yl)methyl]aniline",
                [1, 2, 3, 4],
                [4.18, 2.10, 0.00, 0.79, 2.15, 2.47, 3.02, 2.47, 2.15, 0.79, 0.00, 2.10]
            },
            {
                "N-[(1-methylimidazol-2-yl)methyl]aniline",
                [1, 2, 3, 4],
                [4.04, 1.99, 0.00, 0.69, 1.92, 2.28, 2.81, 2.28, 1.92, 0.69, 0.00, 1.99]
            },
            {
                "N-[(1-methylpyrazol-5-yl)methyl]aniline",
                [1, 2, 3, 4],
                [6.14, 2.28, 0.00, 0.67, 2.21, 2.28, 2.84, 2.28, 2.21, 0.67, 0.00, 2.28]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a CH2 that carries an aniline's NH against a five-membered aromatic ring's carbon
    /// beside a ring nitrogen with a methyl: dabigatran's ethyl ester, whose benzimidazole carries the amide and the
    /// aniline the amidine, 4-[(1-methylbenzimidazol-2-yl)methylamino]benzonitrile, a 4-methoxyaniline and a
    /// pyridin-3-amine on the same CH2, and the anilines on a 1-methylindol-2-yl's, a 1-methylpyrrol-2-yl's, a
    /// 1-methyl-1,2,4-triazol-5-yl's and a 1,4,5-trimethylimidazol-2-yl's CH2. MMFF94 gives these bonds no torsion
    /// terms, and a rigid turn drives the aryl on the NH into the ring's N-methyl (the whole field 38 to 114
    /// kcal/mol); so each is held against its relaxed scan: each 30° point minimised in the MMFF94 force field with
    /// RDKit (2022.09) with the dihedral held by a stiff restraint, from the record's own conformation and twelve
    /// embedded ones, then from the neighbouring points' minima swept both ways, the lowest kept, and the lower of each
    /// angle and its mirror taken, as the molecules are their own mirror images; in kcal/mol above the lowest; the
    /// columns are the rigid turn's torsion terms and whole field, then that scan. The scans rest the nitrogen a sixth
    /// of a turn from the N-methyl and rise
    /// highest eclipsing it (3.2 to 5.8 kcal/mol); no vacuum hydrogen bond decides them, as the NH's hydrogen lies 3.4 Å
    /// from dabigatran's far ring nitrogen, and the pyrrole and the indole, with a CH there, rest the same. Before these bonds were read so, the reading, a planar end's twofold
    /// term lowest in the ring's plane, followed them at r −0.79 to −0.72. The same aniline on a 1-methyltetrazol-5-yl
    /// rises highest towards the ring's far side and is held with the tetrazoles below.
    /// </summary>
    public static HeldOutScanTable AzolylMethylArylamineScans =>
        new()
        {
            {
                "dabigatran-ethyl-ester",
                "azolylmethyl aniline NH CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [21.25, 56.09, 13.16, 5.80, 7.38, 7.05, 4.88, 3.59, 3.29, 1.45, 0.00, 4.34],
                [4.38, 1.77, 0.00, 0.70, 1.34, 1.34, 1.97, 1.34, 1.34, 0.70, 0.00, 1.77]
            },
            {
                "4-[(1-methylbenzimidazol-2-yl)methylamino]benzonitrile",
                "azolylmethyl aniline NH CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [21.31, 56.12, 12.95, 5.66, 7.06, 6.59, 4.42, 3.21, 3.03, 1.34, 0.00, 4.36],
                [4.71, 1.97, 0.00, 0.60, 1.75, 1.94, 2.46, 1.94, 1.75, 0.60, 0.00, 1.97]
            },
            {
                "4-methoxy-N-[(1-methylbenzimidazol-2-yl)methyl]aniline",
                "azolylmethyl aniline NH CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [20.89, 53.71, 13.32, 5.93, 7.41, 6.99, 4.82, 3.57, 3.30, 1.47, 0.00, 4.30],
                [4.59, 2.18, 0.00, 0.96, 1.96, 2.22, 2.76, 2.22, 1.96, 0.96, 0.00, 2.18]
            },
            {
                "N-[(1-methylbenzimidazol-2-yl)methyl]pyridin-3-amine",
                "azolylmethyl aniline NH CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [20.77, 52.14, 13.13, 5.73, 7.02, 6.49, 4.29, 3.05, 2.84, 1.22, 0.00, 4.40],
                [4.91, 2.25, 0.00, 0.52, 1.59, 1.76, 2.28, 1.76, 1.59, 0.52, 0.00, 2.25]
            },
            {
                "N-[(1-methylindol-2-yl)methyl]aniline",
                "azolylmethyl aniline NH CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [30.31, 5.47, 0.00, 1.78, 4.23, 4.70, 4.14, 4.01, 3.87, 2.75, 12.12, 114.38],
                [5.78, 2.46, 0.00, 0.81, 2.76, 2.93, 3.63, 2.93, 2.76, 0.81, 0.00, 2.46]
            },
            {
                "N-[(1-methylpyrrol-2-yl)methyl]aniline",
                "azolylmethyl aniline NH CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [24.54, 49.10, 9.72, 2.53, 3.08, 3.30, 3.90, 4.32, 3.24, 1.13, 0.00, 5.29],
                [5.73, 2.35, 0.00, 0.69, 2.50, 2.79, 3.43, 2.79, 2.50, 0.69, 0.00, 2.35]
            },
            {
                "N-[(1-methyl-1,2,4-triazol-5-yl)methyl]aniline",
                "azolylmethyl aniline NH CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [16.86, 37.89, 10.81, 5.76, 6.81, 6.33, 4.53, 3.42, 3.02, 1.31, 0.00, 3.61],
                [3.23, 1.58, 0.00, 0.72, 1.87, 2.18, 2.72, 2.18, 1.87, 0.72, 0.00, 1.58]
            },
            {
                "N-[(1,4,5-trimethylimidazol-2-yl)methyl]aniline",
                "azolylmethyl aniline NH CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [21.10, 56.98, 13.09, 5.82, 7.47, 7.09, 4.87, 3.65, 3.45, 1.58, 0.00, 4.21],
                [4.39, 2.11, 0.00, 0.75, 2.06, 2.32, 2.85, 2.32, 2.06, 0.75, 0.00, 2.11]
            },
        };

    /// <summary>
    /// The CH2–C bonds to the ring that the azolylmethyl N-alkyl aniline form was shaped on, of
    /// N-methyl-N-[(1-methylbenzimidazol-2-yl)methyl]aniline and N-methyl-N-[(1-methylpyrrol-2-yl)methyl]aniline,
    /// against their relaxed scans, made as the held-out ones are (MMFF94 gives these bonds no torsion terms).
    /// </summary>
    public static TheoryData<string, int[], double[]> AzolylMethylAlkylArylamineFittedScans =>
        new()
        {
            {
                "N-methyl-N-[(1-methylbenzimidazol-2-yl)methyl]aniline",
                [1, 2, 3, 4],
                [3.51, 1.65, 0.00, 1.01, 2.92, 5.54, 6.62, 5.54, 2.92, 1.01, 0.00, 1.65]
            },
            {
                "N-methyl-N-[(1-methylpyrrol-2-yl)methyl]aniline",
                [1, 2, 3, 4],
                [3.32, 1.78, 0.00, 1.47, 3.35, 3.17, 2.83, 3.17, 3.35, 1.47, 0.00, 1.78]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a CH2 that carries an N-alkyl aniline's nitrogen against a five-membered aromatic
    /// ring's carbon beside a ring nitrogen with a methyl: the N-ethyl and the 4-chloro kin on the
    /// 1-methylbenzimidazol-2-yl's CH2, and the N-methyl anilines on a 1-methylimidazol-2-yl's, a
    /// 1,4,5-trimethylimidazol-2-yl's, a 1-methyl-1,2,4-triazol-5-yl's, a 1-methylindol-2-yl's and a
    /// 1-methylpyrazol-5-yl's CH2. MMFF94 gives these bonds no torsion terms, and a rigid turn drives the nitrogen's
    /// alkyl or aryl through the ring's N-methyl (the whole field 3,919 to 48,127 kcal/mol); so each is held against
    /// its relaxed scan, made as the NH anilines' above. The scans rest the nitrogen a sixth of a turn from the
    /// N-methyl, as the NH's does, but rise highest eclipsing a far ring nitrogen (5.8 to 6.5 kcal/mol, against 2.7 to
    /// 3.6 over the N-methyl), and beside a far ring CH to 3.0 to 3.9 over the N-methyl and about as much a third of a
    /// turn from it. Before these bonds were read so, the reading, a planar end's twofold term lowest in the ring's
    /// plane, followed them at r −0.71 to −0.33.
    /// </summary>
    public static HeldOutScanTable AzolylMethylAlkylArylamineScans =>
        new()
        {
            {
                "N-ethyl-N-[(1-methylbenzimidazol-2-yl)methyl]aniline",
                "azolylmethyl N-alkyl aniline CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [48126.97, 4327.66, 255.74, 34.85, 9.68, 10.95, 13.80, 12.85, 7.12, 2.57, 0.00, 76.56],
                [3.46, 1.49, 0.00, 1.16, 2.51, 4.86, 6.24, 4.86, 2.51, 1.16, 0.00, 1.49]
            },
            {
                "4-chloro-N-methyl-N-[(1-methylbenzimidazol-2-yl)methyl]aniline",
                "azolylmethyl N-alkyl aniline CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [96.47, 635.54, 5509.71, 14.88, 9.34, 9.58, 8.59, 8.65, 6.79, 2.69, 0.00, 4.00],
                [3.48, 1.64, 0.00, 1.07, 2.63, 5.27, 5.81, 5.27, 2.63, 1.07, 0.00, 1.64]
            },
            {
                "N-methyl-N-[(1-methylimidazol-2-yl)methyl]aniline",
                "azolylmethyl N-alkyl aniline CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [319.83, 16215.93, 142.93, 12.89, 8.06, 7.93, 7.09, 6.08, 3.06, 0.00, 7.71, 48.70],
                [3.10, 1.62, 0.00, 1.06, 2.80, 5.80, 6.49, 5.80, 2.80, 1.06, 0.00, 1.62]
            },
            {
                "N-methyl-N-[(1,4,5-trimethylimidazol-2-yl)methyl]aniline",
                "azolylmethyl N-alkyl aniline CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [96.30, 640.21, 5180.91, 14.99, 9.70, 9.96, 8.85, 8.78, 6.92, 2.78, 0.00, 3.98],
                [3.56, 1.98, 0.00, 1.01, 2.89, 5.52, 6.41, 5.52, 2.89, 1.01, 0.00, 1.98]
            },
            {
                "N-methyl-N-[(1-methyl-1,2,4-triazol-5-yl)methyl]aniline",
                "azolylmethyl N-alkyl aniline CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [184.17, 73.44, 10.08, 0.00, 3.00, 5.64, 6.57, 7.61, 7.87, 10.61, 121.68, 17557.55],
                [2.67, 1.37, 0.00, 0.81, 2.66, 5.45, 6.41, 5.45, 2.66, 0.81, 0.00, 1.37]
            },
            {
                "N-methyl-N-[(1-methylindol-2-yl)methyl]aniline",
                "azolylmethyl N-alkyl aniline CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [102.79, 4.56, 0.00, 3.29, 11.42, 21.40, 7.43, 5.04, 4.75, 11.11, 4591.63, 877.01],
                [3.90, 1.85, 0.00, 1.46, 3.57, 3.22, 2.93, 3.22, 3.57, 1.46, 0.00, 1.85]
            },
            {
                "N-methyl-N-[(1-methylpyrazol-5-yl)methyl]aniline",
                "azolylmethyl N-alkyl aniline CH2–C",
                [1, 2, 3, 4],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [622.80, 3919.05, 386.97, 7.96, 3.24, 3.59, 9.02, 22.40, 8.00, 2.38, 0.00, 6.99],
                [2.96, 1.65, 0.00, 1.86, 2.98, 2.62, 2.27, 2.62, 2.98, 1.86, 0.00, 1.65]
            },
        };

    /// <summary>
    /// The held-out CH2–C bonds of a CH2 that carries an aniline's NH, or its nitrogen with an alkyl too, against the
    /// C5 of a tetrazole with an alkyl on its N1: N-[(1-methyltetrazol-5-yl)methyl]aniline, its 4-chloro, 4-methoxy and
    /// 4-cyano anilines and its pyridin-3-amine, the anilines on a 1-ethyl's, a 1-cyclohexyl's and a 1-benzyl's
    /// tetrazol-5-ylmethyl, and the N-methyl and N-ethyl anilines on the 1-methyl's. MMFF94 gives these bonds no torsion
    /// terms, and a rigid turn drives the aniline's aryl into the ring's N1 substituent (the whole field 32 to 2,769
    /// kcal/mol), so each is held against its relaxed scan, made as those above but from thirty-six embedded conformers of two seeds and swept three times. The scans rest the amine's nitrogen a
    /// sixth of a turn from N1, as on the other azoles, but rise highest at or beside the ring's N4, whose lone pair and
    /// those of N2 and N3 meet the nitrogen's (3.3 to 5.2 kcal/mol for the NH, 6.9 to 7.4 with an alkyl on it, against
    /// 1.7 to 4.4 over N1); no vacuum hydrogen bond decides them, as at the lowest point the NH's hydrogen lies 3.5 Å
    /// from N4 on N-[(1-methyltetrazol-5-yl)methyl]aniline, 2.5 Å at the highest. They take the N-alkyl aniline's
    /// form beside a far ring nitrogen, with nothing shaped anew,
    /// NH or N-alkyl alike. Before, read as a planar end's twofold term lowest in the ring's plane, they followed them
    /// at r −0.70 to −0.51. N-[(1-phenyltetrazol-5-yl)methyl]aniline's, whose phenyl turns out of the ring's plane and
    /// which rises highest over N1 (9.2 kcal/mol), is not read so (r −0.76), nor the 2H-tetrazol-5-yl's and
    /// 2H-tetrazol-2-yl's CH2, whose relaxed scans rest the NH in the ring's plane with its hydrogen 2.4 to 2.5 Å from
    /// a ring nitrogen, a contact in vacuo that decides them.
    /// </summary>
    public static HeldOutScanTable TetrazolylMethylArylamineScans =>
        new()
        {
            {
                "N-[(1-methyltetrazol-5-yl)methyl]aniline",
                "tetrazolylmethyl aniline CH2–C",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.55, 6.98, 7.26, 6.22, 10.21, 32.30, 14.72, 3.04, 0.00, 1.68, 3.84, 4.55],
                [4.67, 3.71, 2.63, 1.00, 0.00, 0.81, 2.08, 0.81, 0.00, 1.00, 2.63, 3.71]
            },
            {
                "4-chloro-N-[(1-methyltetrazol-5-yl)methyl]aniline",
                "tetrazolylmethyl aniline CH2–C",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.13, 4.16, 3.53, 1.51, 0.00, 3.21, 15.22, 33.73, 10.04, 6.02, 6.95, 6.58],
                [3.65, 3.06, 2.37, 0.87, 0.00, 0.84, 2.32, 0.84, 0.00, 0.87, 2.37, 3.06]
            },
            {
                "4-methoxy-N-[(1-methyltetrazol-5-yl)methyl]aniline",
                "tetrazolylmethyl aniline CH2–C",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.32, 4.32, 3.64, 1.55, 0.00, 3.22, 15.14, 33.04, 10.29, 6.23, 7.17, 6.80],
                [4.44, 3.48, 2.45, 0.90, 0.00, 0.68, 2.11, 0.68, 0.00, 0.90, 2.45, 3.48]
            },
            {
                "4-[(1-methyltetrazol-5-yl)methylamino]benzonitrile",
                "tetrazolylmethyl aniline CH2–C",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.93, 3.97, 3.38, 1.43, 0.00, 3.29, 15.47, 34.46, 9.95, 5.91, 6.80, 6.39],
                [3.48, 2.90, 2.24, 0.81, 0.00, 0.79, 2.43, 0.79, 0.00, 0.81, 2.24, 2.90]
            },
            {
                "N-[(1-methyltetrazol-5-yl)methyl]pyridin-3-amine",
                "tetrazolylmethyl aniline CH2–C",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [4.76, 6.27, 6.78, 5.99, 10.01, 33.03, 15.31, 3.38, 0.00, 1.31, 3.20, 3.78],
                [3.30, 3.34, 2.33, 0.74, 0.00, 1.46, 2.95, 1.46, 0.00, 0.74, 2.33, 3.34]
            },
            {
                "N-[(1-ethyltetrazol-5-yl)methyl]aniline",
                "tetrazolylmethyl aniline CH2–C",
                [5, 6, 7, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [5.45, 7.11, 7.62, 6.22, 9.94, 49.93, 19.73, 4.34, 0.00, 1.70, 4.18, 4.57],
                [4.58, 3.74, 2.64, 0.94, 0.00, 1.47, 3.28, 1.47, 0.00, 0.94, 2.64, 3.74]
            },
            {
                "N-[(1-cyclohexyltetrazol-5-yl)methyl]aniline",
                "tetrazolylmethyl aniline CH2–C",
                [9, 10, 11, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [3.93, 5.90, 7.31, 6.02, 6.48, 167.00, 310.32, 997.68, 195.99, 0.00, 0.62, 2.64],
                [4.08, 4.26, 2.98, 1.12, 0.00, 1.62, 4.03, 1.62, 0.00, 1.12, 2.98, 4.26]
            },
            {
                "N-[(1-benzyltetrazol-5-yl)methyl]aniline",
                "tetrazolylmethyl aniline CH2–C",
                [8, 9, 10, 11],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [7.25, 9.43, 8.81, 5.86, 44.80, 169.77, 63.66, 8.25, 0.00, 2.42, 5.03, 5.76],
                [5.16, 4.04, 4.10, 1.47, 0.00, 1.88, 4.35, 1.88, 0.00, 1.47, 4.10, 4.04]
            },
            {
                "N-methyl-N-[(1-methyltetrazol-5-yl)methyl]aniline",
                "tetrazolylmethyl aniline CH2–C",
                [4, 5, 6, 7],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.64, 9.47, 9.32, 13.61, 2768.79, 292.93, 42.43, 2.31, 0.00, 2.71, 6.45, 8.25],
                [7.43, 6.00, 3.01, 0.79, 0.00, 0.69, 1.96, 0.69, 0.00, 0.79, 3.01, 6.00]
            },
            {
                "N-ethyl-N-[(1-methyltetrazol-5-yl)methyl]aniline",
                "tetrazolylmethyl aniline CH2–C",
                [2, 3, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [8.58, 8.82, 6.64, 2.62, 0.00, 3.69, 96.64, 785.83, 1371.48, 14.49, 8.68, 8.85],
                [6.93, 5.56, 2.60, 0.84, 0.00, 0.28, 1.70, 0.28, 0.00, 0.84, 2.60, 5.56]
            },
        };
}
