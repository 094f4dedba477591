/*
 * Reads the torsional strain of the single bond between an enol's oxygen and a phosphorus straight
 * from the atoms' positions, and lists scans to hold such readings against. The formula takes one
 * bond, tries it from both ends, tests the atoms around it and gives a share from 0 to 1, or null
 * for a bond of another kind. The tables hold energies in kcal/mol instead: a row is the molecule,
 * the bond's class, the dihedral's four atoms, then the torsion terms and the whole field at
 * twelve angles. The first table covers the enol O–P bonds, the second other bonds of the same
 * molecules. The formula keeps no state between calls.
 */
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an oxygen with two neighbours whose other is a carbon with a plain double bond to
    /// a carbon, against a phosphorus with four neighbours, one or more of them an oxygen bonded to nothing else: the
    /// staggered term (1 + cos 3θ) / 2 of the dihedral from that carbon to each of the phosphorus's three other
    /// substituents, the mean of the three. Null for any other bond.
    /// </summary>
    internal static double? EnolPhosphorylStraight(StraightBond read)
    {
        // The graph carries both what is bonded to what and where the atoms stand, so the tests
        // below and the cosine are taken from one and the same molecule. Nothing in it is changed
        // here, and the result depends on the bond passed in alone.
        var graph = read.Graph;
        // Indexed by the same atom numbers that Around, BondsOf and the loop's tuple give, so a
        // neighbour's number can be looked up directly. Hydrogens are atoms in the graph too, and
        // that matters for the neighbour counts below: a hydroxyl oxygen on the phosphorus has two
        // neighbours, the phosphorus and its hydrogen, and does not pass for an oxygen bonded to
        // nothing else.
        var elements = graph.Elements;
        // The bond may arrive with either atom first, so both directions are tried and the names
        // in the tuple hold only once the element tests have passed. At most one direction can
        // match, because the first atom must be an oxygen and the second a phosphorus; returning
        // from inside the loop therefore never hides a second answer, and the order of the two
        // directions does not matter.
        foreach (var (oxygen, phosphorus, onOxygen, onPhosphorus) in read.BothWays)
        {
            // The tests run in order and stop at the first that fails, so enol and around are read
            // only after their patterns have bound them. The double bond must lead to a carbon: a
            // methyl ester's carbon has none, and an acyl phosphate's leads to an oxygen, so both
            // are passed over. The bridging oxygen has two neighbours and cannot count as the
            // phosphorus's bare oxygen, which must then be one of the other three. A phosphorus
            // with three neighbours, as in a phosphite, fails the count of four. Requiring three
            // substituents also keeps the average below from meeting an empty list.
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || graph.Around(oxygen).Count != 2
                || onOxygen is not [var enol]
                || elements[enol] != AtomicNumber.Carbon
                || !graph
                    .BondsOf(enol)
                    .Any(bond =>
                        StraightGraph.PlainDouble(bond) && elements[bond.GetOtherAtom(enol)] == AtomicNumber.Carbon
                    )
                || elements[phosphorus] != AtomicNumber.Phosphorus
                || graph.Around(phosphorus) is not { Count: 4 } around
                || !around.Any(atom => elements[atom] == AtomicNumber.Oxygen && graph.Around(atom).Count == 1)
                || onPhosphorus.Count != 3
            )
                continue;
            // The three substituents count alike, whatever their elements, so a phosphonate's
            // methyl weighs as much as a methoxy group or the bare oxygen. At dihedrals of 60°,
            // 180° and 300° each term is 0 and so is the mean; 30° further on each is ½, and after
            // 60° each is 1, the same steps as the 0.00, 0.94 and 1.88 of vinyl dimethyl
            // phosphate's torsion terms. Where the angles are uneven the mean evens them out: 50°,
            // 180° and 300° give 0.067, 0 and 0, so 0.022, where a single substituent would give
            // 0.067 or 0 depending on which was picked.
            return onPhosphorus.Average(substituent =>
            {
                // The four atoms go in the order of the chain, with the bond's own two atoms in
                // the middle, since the dihedral is the one about that bond. The cosine is enough
                // and no angle has to be recovered from it: cos 3θ is the same for θ and −θ, so
                // neither the sign of the dihedral nor the direction of the turn can change the
                // result.
                var cos = CosineAcross(graph, enol, oxygen, phosphorus, substituent);
                // Uses the identity cos 3θ = 4 cos³θ − 3 cos θ, which turns the cosine straight
                // into the threefold term. At 60° the cosine is 0.5, so the sum is 1 + 0.5 − 1.5 =
                // 0 and the term 0; at 180° it is 1 − 4 + 3 = 0 again; at 120° it is 1 − 0.5 + 1.5
                // = 2 and the term 1, as it is when eclipsed at 0°. Halving keeps the term between
                // 0 and 1 for a cosine from −1 to 1.
                return (1 + 4 * cos * cos * cos - 3 * cos) / 2;
            });
        }

        // Reached when neither direction passed the tests. Null has to stay apart from 0, which is
        // a real reading here: a perfectly staggered enol O–P bond gives 0. The enol's C–O bond
        // and the methyl esters' O–P bonds in the second table end up here, the first for want of
        // a phosphorus in the bond, the others because their carbon has no double bond.
        return null;
    }

    /// <summary>
    /// The held-out O–P bonds of enol phosphates and phosphonates: vinyl, isopropenyl, (E)-prop-1-enyl,
    /// cyclohex-1-enyl, (E)-styryl and 2,2-dichlorovinyl dimethyl phosphate, phosphoenolpyruvic acid and the vinyl and
    /// isopropenyl esters of methyl methylphosphonate, from the alkene's carbon to the phosphorus's substituents. Held
    /// against the MMFF94 torsion terms about the bond, a threefold rotor's that span 1.9 kcal/mol, lowest with the
    /// carbon between two substituents; a rigid turn drives the alkene's end into the methoxy groups (the whole field
    /// tops at 12 to 33,407 kcal/mol here). Relaxed scans made as the allyl phosphates' are put vinyl dimethyl
    /// phosphate's carbon, too, lowest gauche to the P=O bond and near it anti (0.66 kcal/mol), and highest eclipsing
    /// a methoxy group (3.4). A reading that took the anti term of an ester's oxygen read the same at every angle here.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> EnolPhosphorylScans =>
        new()
        {
            {
                "vinyl-dimethyl-phosphate",
                "enol phosphate O–P",
                [1, 2, 3, 4],
                [1.88, 0.94, 0.00, 0.94, 1.88, 0.94, 0.00, 0.94, 1.88, 0.94, 0.00, 0.94],
                [1.87, 0.74, 0.00, 1.81, 4.23, 2.54, 0.79, 4.29, 21.05, 97.18, 11.39, 1.82]
            },
            {
                "isopropenyl-dimethyl-phosphate",
                "enol phosphate O–P",
                [1, 3, 4, 5],
                [1.88, 0.91, 0.00, 0.97, 1.88, 0.91, 0.00, 0.97, 1.88, 0.91, 0.00, 0.97],
                [4.60, 8.54, 2738.38, 1396.50, 509.31, 35.03, 33406.72, 5724.60, 618.63, 10.69, 0.00, 1.95]
            },
            {
                "phosphoenolpyruvic-acid",
                "enol phosphate O–P",
                [1, 2, 3, 4],
                [1.86, 1.00, 0.00, 0.86, 1.86, 1.00, 0.00, 0.86, 1.86, 1.00, 0.00, 0.86],
                [25.49, 6.75, 0.00, 42.20, 69.51, 23.87, 27.35, 84.33, 45.84, 11.82, 14.01, 31.05]
            },
            {
                "dichlorvos",
                "enol phosphate O–P",
                [3, 2, 6, 7],
                [1.88, 0.95, 0.00, 0.93, 1.88, 0.95, 0.00, 0.93, 1.88, 0.95, 0.00, 0.93],
                [2.25, 2.34, 11.62, 103.74, 23.73, 5.08, 1.16, 2.79, 4.52, 1.88, 0.00, 0.88]
            },
            {
                "e-prop-1-enyl-dimethyl-phosphate",
                "enol phosphate O–P",
                [2, 3, 4, 5],
                [1.88, 0.94, 0.00, 0.94, 1.88, 0.94, 0.00, 0.94, 1.88, 0.94, 0.00, 0.94],
                [1.86, 0.73, 0.00, 1.82, 4.26, 2.55, 0.76, 4.27, 21.31, 100.01, 11.47, 1.78]
            },
            {
                "cyclohex-1-enyl-dimethyl-phosphate",
                "enol phosphate O–P",
                [3, 2, 6, 7],
                [1.88, 0.97, 0.00, 0.91, 1.88, 0.97, 0.00, 0.91, 1.88, 0.97, 0.00, 0.91],
                [5.73, 1.64, 0.00, 14.80, 841.59, 6845.54, 6491.54, 36.32, 631.46, 2500.43, 923.25, 8.02]
            },
            {
                "vinyl-methyl-methylphosphonate",
                "enol phosphate O–P",
                [1, 2, 3, 5],
                [1.89, 0.92, 0.00, 0.98, 1.89, 0.92, 0.00, 0.98, 1.89, 0.92, 0.00, 0.98],
                [1.92, 0.70, 0.00, 2.09, 4.84, 3.49, 3.46, 10.80, 12.07, 6.70, 1.53, 1.28]
            },
            {
                "isopropenyl-methyl-methylphosphonate",
                "enol phosphate O–P",
                [1, 3, 4, 6],
                [1.91, 0.94, 0.00, 0.97, 1.91, 0.94, 0.00, 0.97, 1.91, 0.94, 0.00, 0.97],
                [4.85, 2.96, 7.04, 33.00, 96.42, 120.87, 22852.48, 6124.49, 717.12, 13.67, 0.00, 1.93]
            },
            {
                "e-styryl-dimethyl-phosphate",
                "enol phosphate O–P",
                [3, 2, 6, 7],
                [1.88, 0.94, 0.00, 0.94, 1.88, 0.94, 0.00, 0.94, 1.88, 0.94, 0.00, 0.94],
                [1.94, 1.94, 11.69, 101.29, 21.23, 4.15, 0.69, 2.59, 4.42, 1.92, 0.00, 0.72]
            },
        };

    /// <summary>
    /// The other bonds of the enol phosphates above, against the torsion terms about each, as the held-out test's
    /// classes have it: the enol's C–O bond, the methyl esters' O–P bonds and phosphoenolpyruvic acid's C–C bond to
    /// its carboxyl group.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[]> EnolPhosphorylOtherScans =>
        new()
        {
            {
                "vinyl-dimethyl-phosphate",
                "enol C–O",
                [0, 1, 2, 3],
                [0.00, 1.54, 4.64, 6.20, 4.66, 1.56, 0.00, 1.54, 4.64, 6.20, 4.66, 1.56],
                [6.52, 7.20, 7.32, 6.88, 4.62, 1.41, 0.00, 1.59, 4.82, 6.88, 6.66, 6.99]
            },
            {
                "vinyl-dimethyl-phosphate",
                "phosphate O–P",
                [4, 3, 5, 6],
                [3.29, 2.37, 1.59, 2.59, 3.07, 1.32, 0.00, 1.38, 3.07, 2.53, 1.59, 2.42],
                [1.96, 0.66, 0.00, 2.60, 4.09, 1.88, 0.31, 5.85, 13.50, 11.85, 6.69, 2.40]
            },
            {
                "vinyl-dimethyl-phosphate",
                "phosphate O–P",
                [4, 3, 7, 8],
                [3.29, 2.42, 1.59, 2.53, 3.07, 1.38, 0.00, 1.33, 3.07, 2.58, 1.59, 2.37],
                [2.22, 0.81, 0.00, 2.48, 4.14, 2.14, 0.61, 8.82, 62.12, 33.73, 42.10, 5.27]
            },
            {
                "isopropenyl-dimethyl-phosphate",
                "enol C–O",
                [0, 1, 3, 4],
                [0.00, 1.56, 4.66, 6.20, 4.64, 1.54, 0.00, 1.56, 4.66, 6.20, 4.64, 1.54],
                [5.48, 6.13, 6.34, 6.86, 4.97, 1.56, 0.00, 1.16, 4.50, 7.89, 7.84, 6.37]
            },
            {
                "isopropenyl-dimethyl-phosphate",
                "phosphate O–P",
                [5, 4, 6, 7],
                [3.30, 2.39, 1.59, 2.58, 3.09, 1.34, 0.00, 1.38, 3.09, 2.55, 1.59, 2.42],
                [1.50, 0.71, 1.14, 34.74, 222.14, 171.81, 191.03, 10.27, 5.42, 3.11, 0.00, 0.41]
            },
            {
                "isopropenyl-dimethyl-phosphate",
                "phosphate O–P",
                [5, 4, 8, 9],
                [3.29, 2.45, 1.59, 2.50, 3.07, 1.41, 0.00, 1.29, 3.07, 2.61, 1.59, 2.34],
                [3.42, 40.60, 47.47, 152.12, 31.14, 4.86, 0.00, 1.48, 3.85, 2.70, 0.32, 0.87]
            },
            {
                "phosphoenolpyruvic-acid",
                "enol C–O",
                [0, 1, 2, 3],
                [0.00, 1.78, 5.12, 6.69, 4.91, 1.57, 0.00, 1.78, 5.12, 6.69, 4.91, 1.57],
                [18.55, 24.59, 18.64, 15.62, 15.83, 14.17, 0.09, 0.00, 9.98, 15.12, 15.94, 17.38]
            },
            {
                "phosphoenolpyruvic-acid",
                "C–C",
                [0, 1, 7, 8],
                [0.50, 2.41, 6.53, 8.68, 6.62, 2.31, 0.00, 1.97, 6.28, 8.68, 6.87, 2.75],
                [9.61, 7.90, 10.41, 15.15, 13.73, 7.48, 0.86, 0.00, 6.27, 12.87, 14.92, 13.74]
            },
            {
                "dichlorvos",
                "O-P",
                [0, 1, 2, 3],
                [3.29, 2.38, 1.59, 2.57, 3.07, 1.34, 0.00, 1.36, 3.07, 2.55, 1.59, 2.41],
                [2.17, 4.90, 42.16, 33.73, 63.76, 9.38, 0.62, 2.05, 4.01, 2.42, 0.00, 0.79]
            },
            {
                "dichlorvos",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.29, 2.40, 1.59, 2.56, 3.07, 1.35, 0.00, 1.35, 3.07, 2.56, 1.59, 2.40],
                [2.24, 3.30, 9.20, 14.93, 16.14, 6.86, 0.70, 2.05, 4.04, 2.46, 0.00, 0.81]
            },
            {
                "dichlorvos",
                "enol C–O",
                [2, 6, 7, 8],
                [0.00, 1.55, 4.65, 6.20, 4.65, 1.55, 0.00, 1.55, 4.65, 6.20, 4.65, 1.55],
                [38.10, 61.81, 15.03, 5.27, 3.70, 1.25, 0.00, 1.22, 3.76, 6.13, 24.98, 52.30]
            },
            {
                "e-prop-1-enyl-dimethyl-phosphate",
                "enol C–O",
                [1, 2, 3, 4],
                [0.00, 1.54, 4.64, 6.20, 4.66, 1.56, 0.00, 1.54, 4.64, 6.20, 4.66, 1.56],
                [6.67, 7.31, 7.27, 6.78, 4.57, 1.39, 0.00, 1.58, 4.77, 6.80, 6.58, 7.16]
            },
            {
                "e-prop-1-enyl-dimethyl-phosphate",
                "phosphate O–P",
                [5, 4, 6, 7],
                [3.29, 2.42, 1.59, 2.53, 3.07, 1.38, 0.00, 1.33, 3.07, 2.59, 1.59, 2.37],
                [2.24, 0.82, 0.00, 2.47, 4.13, 2.13, 0.61, 8.80, 61.87, 33.73, 42.18, 5.31]
            },
            {
                "e-prop-1-enyl-dimethyl-phosphate",
                "phosphate O–P",
                [5, 4, 8, 9],
                [3.29, 2.37, 1.59, 2.59, 3.07, 1.32, 0.00, 1.38, 3.07, 2.53, 1.59, 2.42],
                [1.94, 0.65, 0.00, 2.61, 4.09, 1.86, 0.26, 5.75, 13.34, 11.69, 6.58, 2.36]
            },
            {
                "cyclohex-1-enyl-dimethyl-phosphate",
                "O-P",
                [0, 1, 2, 3],
                [3.29, 2.34, 1.59, 2.61, 3.07, 1.29, 0.00, 1.41, 3.07, 2.50, 1.59, 2.45],
                [3.91, 0.98, 0.42, 2.74, 3.90, 1.62, 0.00, 4.09, 21.53, 102.91, 38.67, 39.62]
            },
            {
                "cyclohex-1-enyl-dimethyl-phosphate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.30, 2.42, 1.59, 2.55, 3.09, 1.37, 0.00, 1.34, 3.09, 2.58, 1.59, 2.39],
                [1.51, 0.42, 0.00, 3.10, 5.41, 10.59, 226.23, 152.18, 235.91, 30.10, 1.04, 0.73]
            },
            {
                "cyclohex-1-enyl-dimethyl-phosphate",
                "enol C–O",
                [2, 6, 7, 8],
                [0.00, 1.55, 4.65, 6.20, 4.65, 1.55, 0.00, 1.55, 4.65, 6.20, 4.65, 1.55],
                [5.54, 6.00, 7.40, 7.68, 4.83, 1.70, 0.00, 1.56, 4.92, 6.75, 6.22, 6.34]
            },
            {
                "vinyl-methyl-methylphosphonate",
                "enol C–O",
                [0, 1, 2, 3],
                [0.00, 1.54, 4.64, 6.20, 4.66, 1.56, 0.00, 1.54, 4.64, 6.20, 4.66, 1.56],
                [6.56, 7.34, 7.41, 6.90, 4.62, 1.39, 0.00, 1.67, 4.98, 7.07, 6.82, 7.24]
            },
            {
                "vinyl-methyl-methylphosphonate",
                "phosphate O–P",
                [5, 3, 6, 7],
                [4.10, 2.73, 1.67, 2.42, 2.82, 1.18, 0.00, 1.52, 3.63, 3.77, 3.23, 3.82],
                [1.22, 0.00, 0.45, 4.97, 8.84, 5.18, 1.91, 5.44, 13.40, 11.63, 6.21, 2.09]
            },
            {
                "isopropenyl-methyl-methylphosphonate",
                "enol C–O",
                [0, 1, 3, 4],
                [0.00, 1.57, 4.67, 6.20, 4.63, 1.53, 0.00, 1.57, 4.67, 6.20, 4.63, 1.53],
                [5.18, 6.06, 6.40, 7.10, 5.23, 1.69, 0.00, 1.14, 4.56, 8.22, 8.25, 6.31]
            },
            {
                "isopropenyl-methyl-methylphosphonate",
                "phosphate O–P",
                [6, 4, 7, 8],
                [4.07, 3.83, 3.23, 3.75, 3.65, 1.57, 0.00, 1.14, 2.81, 2.45, 1.65, 2.67],
                [2.87, 25.90, 36.64, 253.85, 23.78, 3.95, 0.02, 2.87, 6.70, 4.71, 0.49, 0.00]
            },
            {
                "e-styryl-dimethyl-phosphate",
                "O-P",
                [0, 1, 2, 3],
                [3.29, 2.37, 1.59, 2.58, 3.07, 1.33, 0.00, 1.37, 3.07, 2.54, 1.59, 2.42],
                [2.18, 5.16, 40.55, 32.99, 60.48, 8.67, 0.61, 2.16, 4.18, 2.51, 0.00, 0.79]
            },
            {
                "e-styryl-dimethyl-phosphate",
                "phosphate O–P",
                [3, 2, 4, 5],
                [3.29, 2.42, 1.59, 2.53, 3.07, 1.38, 0.00, 1.33, 3.07, 2.58, 1.59, 2.37],
                [1.87, 2.21, 6.20, 11.21, 12.90, 5.56, 0.26, 1.88, 4.11, 2.61, 0.00, 0.63]
            },
            {
                "e-styryl-dimethyl-phosphate",
                "enol C–O",
                [2, 6, 7, 8],
                [0.00, 1.53, 4.63, 6.20, 4.67, 1.57, 0.00, 1.53, 4.63, 6.20, 4.67, 1.57],
                [5.98, 6.53, 6.17, 6.68, 4.78, 1.60, 0.00, 1.35, 4.43, 6.51, 6.89, 6.72]
            },
            {
                "e-styryl-dimethyl-phosphate",
                "C–C",
                [7, 8, 9, 10],
                [0.01, 1.21, 4.09, 5.74, 4.44, 1.54, 0.00, 1.31, 4.11, 5.63, 4.43, 1.64],
                [0.85, 0.00, 0.60, 1.53, 1.08, 0.98, 2.65, 1.17, 0.92, 1.46, 0.93, 0.40]
            },
        };
}
