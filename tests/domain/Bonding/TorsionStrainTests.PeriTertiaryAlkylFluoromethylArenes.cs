using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for the bond between a carbon with single bonds only whose three heavy neighbours
    /// beyond are carbons with three hydrogens and an aromatic carbon whose two heavy neighbours beyond are an aromatic
    /// carbon whose two other heavy neighbours include an aromatic carbon with one hydrogen and a carbon that carries a
    /// carbon with single bonds only whose one other heavy neighbour is a fluorine: from the first methyl to that
    /// fused carbon, cos 3φ + 0.42 cos 6φ, read from 0 at its least over a turn to 1 at its most. Null for any other
    /// bond.
    /// </summary>
    internal static double? PeriTertiaryAlkylFluoromethylAreneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Methyl(int atom) =>
            graph.Alkyl(atom) && graph.Around(atom).Count(other => elements[other] == AtomicNumber.Hydrogen) == 3;
        bool PeriFused(int atom, int ring) =>
            graph.ArylCarbon(atom)
            && StraightHeavyBeyond(graph, atom, ring) is [var x, var y]
            && (StraightArylCarbonWithOneHydrogen(graph, x) || StraightArylCarbonWithOneHydrogen(graph, y));
        bool Fluoromethyl(int atom, int ring) =>
            elements[atom] == AtomicNumber.Carbon
            && StraightHeavyBeyond(graph, atom, ring)
                .Any(group =>
                    graph.Alkyl(group)
                    && StraightHeavyBeyond(graph, group, atom) is [var fluorine]
                    && elements[fluorine] == AtomicNumber.Fluorine
                );
        foreach (var (rotor, ring, atRotor, atRing) in read.BothWays)
        {
            var heavy = atRotor.Where(atom => elements[atom] != AtomicNumber.Hydrogen).ToList();
            var ringHeavy = atRing.Where(atom => elements[atom] != AtomicNumber.Hydrogen).ToList();
            if (
                !graph.Alkyl(rotor)
                || !graph.ArylCarbon(ring)
                || heavy.Count != 3
                || !heavy.All(Methyl)
                || ringHeavy is not [var first, var second]
            )
                continue;
            var fused =
                PeriFused(first, ring) && Fluoromethyl(second, ring) ? first
                : PeriFused(second, ring) && Fluoromethyl(first, ring) ? second
                : -1;
            if (fused < 0)
                continue;
            return StraightShareOverTurn(
                angle => Math.Cos(3 * angle) + 0.42 * Math.Cos(6 * angle),
                StraightDihedral(graph, heavy[0], rotor, ring, fused)
            );
        }

        return null;
    }

    /// <summary>
    /// The bond that the peri-crowded tert-butyl's form was shaped on, 4-tert-butyl-3-(fluoromethyl)quinoline's aryl–C
    /// bond, from a methyl to the fluoromethyl's ring carbon, against its relaxed scan, made as the held-out ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> PeriTertiaryAlkylFluoromethylAreneFittedScans =>
        new()
        {
            {
                "4-tert-butyl-3-(fluoromethyl)quinoline",
                [0, 1, 4, 5],
                [0.02, 0.34, 4.27, 0.44, 0.00, 0.70, 4.24, 0.70, 0.00, 0.44, 4.27, 0.34]
            },
        };

    /// <summary>
    /// The held-out aryl–C bonds of tert-butyl groups between a fluoromethyl and a fused carbon with a peri CH, on a
    /// naphthalene's C1, a 1,7-naphthyridine's C4 and a 6-chloro- and a 6-methoxyquinoline's C4, from a methyl to the
    /// fluoromethyl's ring carbon. MMFF94 gives these bonds no torsion terms to speak of (0.11 kcal/mol), and a rigid
    /// turn drives the methyls into the peri hydrogen (the whole field 107 to 119 kcal/mol), so each is held against its
    /// relaxed scan, made as the peri-crowded fluoromethyls' are; it rises 4.1 to 4.4 kcal/mol with a methyl towards
    /// the peri hydrogen. The columns are the rigid turn's torsion terms and whole field, then that scan. Before the
    /// form each read one value at every angle.
    /// </summary>
    public static HeldOutScanTable PeriTertiaryAlkylFluoromethylAreneScans =>
        new()
        {
            {
                "1-tert-butyl-2-(fluoromethyl)naphthalene",
                "peri tertiary alkyl–aryl",
                [0, 1, 4, 5],
                [0.00, 0.05, 0.11, 0.11, 0.07, 0.01, 0.00, 0.05, 0.11, 0.11, 0.07, 0.01],
                [35.85, 17.98, 41.68, 15.19, 23.25, 34.47, 61.52, 86.85, 10.51, 0.00, 32.43, 119.26],
                [0.19, 0.00, 4.42, 0.13, 0.14, 0.42, 4.38, 0.42, 0.14, 0.13, 4.42, 0.00]
            },
            {
                "6-chloro-4-tert-butyl-3-(fluoromethyl)quinoline",
                "peri tertiary alkyl–aryl",
                [0, 1, 4, 5],
                [0.00, 0.05, 0.10, 0.11, 0.06, 0.01, 0.00, 0.05, 0.10, 0.11, 0.06, 0.01],
                [26.10, 15.32, 27.70, 11.37, 13.48, 35.57, 52.22, 86.54, 3.73, 0.00, 30.29, 113.14],
                [0.02, 0.31, 4.31, 0.41, 0.00, 0.68, 4.28, 0.68, 0.00, 0.41, 4.31, 0.31]
            },
            {
                "4-tert-butyl-3-(fluoromethyl)-1,7-naphthyridine",
                "peri tertiary alkyl–aryl",
                [0, 1, 4, 5],
                [0.00, 0.05, 0.10, 0.11, 0.06, 0.01, 0.00, 0.05, 0.10, 0.11, 0.06, 0.01],
                [22.68, 14.12, 21.63, 9.65, 11.26, 35.57, 47.06, 81.84, 1.02, 0.00, 29.02, 106.74],
                [0.02, 0.41, 4.10, 0.51, 0.00, 0.76, 4.09, 0.76, 0.00, 0.51, 4.10, 0.41]
            },
            {
                "4-tert-butyl-3-(fluoromethyl)-6-methoxyquinoline",
                "peri tertiary alkyl–aryl",
                [0, 1, 4, 5],
                [0.00, 0.01, 0.06, 0.11, 0.10, 0.05, 0.00, 0.01, 0.06, 0.11, 0.10, 0.05],
                [25.05, 112.61, 30.38, 0.00, 2.80, 87.39, 51.30, 35.92, 12.37, 10.99, 26.25, 15.01],
                [0.02, 0.35, 4.32, 0.45, 0.00, 0.72, 4.29, 0.72, 0.00, 0.45, 4.32, 0.35]
            },
        };
}
