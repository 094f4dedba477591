using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aromatic ring's carbon in a ring of six whose two ring neighbours are a carbon
    /// that carries a fluorine and a carbon with three neighbours that carries a carbon with single bonds only, a
    /// chlorine or a bromine, against a sulfur with four neighbours: that carbon, two oxygens bonded to nothing else
    /// and a carbon with single bonds only: from that carbon to the fluorine's ring carbon −cos θ + 0.16 cos 2θ −
    /// 0.15 cos 3θ, read from its least to its most over a whole turn in steps of a degree. Null for any other bond.
    /// </summary>
    internal static double? FluoroCrowdedArylSulfoneStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        return StraightArylSulfoneFromSide(
            read,
            (fluorinated, other) =>
                Carries(fluorinated, atom => elements[atom] == AtomicNumber.Fluorine) && Crowding(other),
            angle => -Math.Cos(angle) + 0.16 * Math.Cos(2 * angle) - 0.15 * Math.Cos(3 * angle)
        );

        bool Carries(int atom, Predicate<int> outside) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.Around(atom).Count == 3
            && graph.Around(atom).Exists(outside);

        bool Crowding(int atom) =>
            Carries(
                atom,
                outside =>
                    elements[outside] == AtomicNumber.Chlorine
                    || elements[outside] == AtomicNumber.Bromine
                    || graph.Alkyl(outside)
            ) && !Carries(atom, outside => elements[outside] == AtomicNumber.Fluorine);
    }

    /// <summary>
    /// The bonds of the molecules that the fluorine-crowded aryl sulfone's form was shaped on, the aryl–S bonds of
    /// 2-fluoro-6-methylphenyl methyl sulfone and 2-chloro-6-fluorophenyl methyl sulfone, against their relaxed scans,
    /// made as the diortho-substituted aryl sulfoximines' are.
    /// </summary>
    public static TheoryData<string, int[], double[]> FluoroCrowdedArylSulfoneFittedScans =>
        new()
        {
            {
                "2-fluoro-6-methylphenyl-methyl-sulfone",
                [0, 1, 4, 5],
                [0.00, 0.42, 1.28, 2.97, 6.06, 8.58, 10.50, 8.58, 6.06, 2.97, 1.28, 0.42]
            },
            {
                "2-chloro-6-fluorophenyl-methyl-sulfone",
                [0, 1, 4, 5],
                [0.00, 1.24, 2.61, 2.92, 2.88, 4.90, 5.65, 4.90, 2.88, 2.92, 2.61, 1.24]
            },
        };

    /// <summary>
    /// The held-out aryl–S bonds of methyl sulfones on a ring carbon between a fluorine's and a larger group's: on
    /// 2-fluoro-4,6-dimethylphenyl, 2-ethyl-6-fluorophenyl and 3-fluoro-5-methylpyridin-4-yl beside an alkyl group, and
    /// on 2-bromo-6-fluorophenyl, 2-chloro-6-fluoro-4-methylphenyl and 2,4-dichloro-6-fluorophenyl beside a halogen.
    /// The MMFF94 torsion terms about the bond span only 0.07 to 0.27 kcal/mol, and a rigid turn drives the sulfone's
    /// carbon into the larger group (the whole field 30 to 79 kcal/mol), while the relaxed scan, made with RDKit's MMFF94
    /// from the record and embedded starts swept both ways with the dihedral held, the lowest energy at each point, rests
    /// the carbon in the plane on the fluorine's side and rises 5.6 to 12.1 kcal/mol against the other group: these are
    /// held against the relaxed scan. Before the class they read the diortho sulfone's twofold rotor, r 0.00 to 0.24
    /// against it. A 2-fluoro-6-methoxyphenyl's bond (r 0.12 before), whose relaxed scan rests the carbon a third of a
    /// turn from the fluorine, is not in the class; nor are 2,6-difluorophenyl methyl sulfones, whose whole field, the
    /// reference where the turn meets nothing, tops at 4.1 to 4.4 kcal/mol and sets the plane on the side the record's ring
    /// bends from 3.4 kcal/mol above the other, in a ring whose two sides are alike.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FluoroCrowdedArylSulfoneScans =>
        new()
        {
            {
                "2-fluoro-4,6-dimethylphenyl-methyl-sulfone",
                "fluoro-crowded aryl sulfone",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.03, 0.07, 0.07, 0.04, 0.00, 0.00, 0.03, 0.07, 0.07, 0.04],
                [0.00, 1.46, 7.60, 10.08, 9.72, 24.42, 49.60, 29.36, 11.89, 6.75, 8.91, 5.08],
                [0.00, 0.39, 1.25, 2.96, 6.03, 8.52, 10.52, 8.64, 6.07, 2.95, 1.29, 0.44]
            },
            {
                "2-ethyl-6-fluorophenyl-methyl-sulfone",
                "fluoro-crowded aryl sulfone",
                [0, 1, 4, 5],
                [0.01, 0.02, 0.05, 0.07, 0.08, 0.05, 0.01, 0.00, 0.05, 0.09, 0.08, 0.03],
                [0.00, 2.19, 15.15, 15.95, 11.51, 45.55, 78.74, 68.84, 11.71, 8.83, 18.72, 7.91],
                [0.00, 0.61, 1.74, 3.34, 6.19, 10.01, 12.12, 10.01, 6.19, 3.34, 1.74, 0.61]
            },
            {
                "3-fluoro-5-methylpyridin-4-yl-methyl-sulfone",
                "fluoro-crowded aryl sulfone",
                [0, 1, 4, 5],
                [0.01, 0.00, 0.04, 0.07, 0.06, 0.03, 0.00, 0.01, 0.04, 0.06, 0.06, 0.04],
                [0.00, 1.59, 7.38, 9.42, 9.35, 23.34, 45.31, 28.35, 11.17, 6.52, 8.50, 4.62],
                [0.00, 0.41, 1.18, 2.75, 5.75, 8.29, 10.08, 8.29, 5.75, 2.75, 1.18, 0.41]
            },
            {
                "2-bromo-6-fluorophenyl-methyl-sulfone",
                "fluoro-crowded aryl sulfone",
                [0, 1, 4, 5],
                [0.05, 0.16, 0.17, 0.12, 0.11, 0.10, 0.05, 0.06, 0.18, 0.22, 0.11, 0.00],
                [2.57, 4.56, 1.87, 0.00, 2.09, 31.92, 40.39, 32.42, 2.14, 1.04, 0.93, 1.45],
                [0.00, 1.41, 3.07, 3.55, 4.11, 7.08, 8.29, 7.08, 4.11, 3.55, 3.07, 1.41]
            },
            {
                "2-chloro-6-fluoro-4-methylphenyl-methyl-sulfone",
                "fluoro-crowded aryl sulfone",
                [0, 1, 4, 5],
                [0.05, 0.17, 0.18, 0.13, 0.11, 0.09, 0.05, 0.07, 0.18, 0.23, 0.11, 0.00],
                [1.49, 3.81, 2.02, 0.00, 0.35, 22.23, 30.94, 25.89, 1.05, 0.84, 0.87, 0.49],
                [0.00, 1.20, 2.58, 2.88, 2.85, 4.86, 5.66, 4.86, 2.85, 2.88, 2.58, 1.20]
            },
            {
                "2,4-dichloro-6-fluorophenyl-methyl-sulfone",
                "fluoro-crowded aryl sulfone",
                [0, 1, 4, 5],
                [0.08, 0.00, 0.13, 0.27, 0.20, 0.08, 0.08, 0.14, 0.12, 0.12, 0.20, 0.21],
                [1.08, 0.23, 0.89, 0.75, 1.07, 25.96, 30.06, 20.96, 0.00, 0.01, 1.99, 3.45],
                [0.00, 1.29, 2.72, 3.02, 2.94, 4.88, 5.57, 4.88, 2.94, 3.02, 2.72, 1.29]
            },
        };

    /// <summary>
    /// The other bond of the held-out fluorine-crowded aryl sulfones, a ring's bond to its ethyl group's CH2, against
    /// its torsion terms, as the other alkyl arenes are.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> FluoroCrowdedArylSulfoneOtherScans =>
        new()
        {
            {
                "2-ethyl-6-fluorophenyl-methyl-sulfone",
                "benzylic CH2–aryl",
                [9, 10, 11, 12],
                [0.00, 0.36, 1.18, 1.63, 1.24, 0.42, 0.00, 0.39, 1.19, 1.60, 1.24, 0.44],
                [4.77, 4.17, 0.92, 0.23, 19.28, 54.12, 146.45, 92.34, 58.09, 0.00, 0.06, 4.33]
            },
        };
}
