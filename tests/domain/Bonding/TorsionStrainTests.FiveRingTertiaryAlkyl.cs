using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// Against an aromatic carbon in a ring of five whose one ring neighbour is an oxygen or a sulfur with no third
    /// neighbour and whose other is a carbon with one hydrogen and no heavy atom off the ring, or a nitrogen with two
    /// neighbours: that oxygen or sulfur, which a tert-butyl group's carbons stagger. Null for any other end.
    /// </summary>
    internal static int? FiveRingStraightEnd(StraightGraph graph, int end, List<int> across)
    {
        var elements = graph.Elements;
        if (!graph.ArylCarbon(end) || across.Count != 2)
            return null;
        // A ring of five: the two ring atoms' other neighbours are bonded to each other.
        var (first, second) = (across[0], across[1]);
        bool Heavy(int atom) => elements[atom] != AtomicNumber.Hydrogen;
        var fiveRing = graph
            .Around(first)
            .Where(atom => atom != end && Heavy(atom))
            .Any(a => graph.Around(second).Any(b => b != end && b != a && Heavy(b) && graph.Around(a).Contains(b)));
        if (!fiveRing)
            return null;
        var chalcogens = across
            .Where(atom =>
                elements[atom] is var element
                && (element == AtomicNumber.Oxygen || element == AtomicNumber.Sulfur)
                && graph.Around(atom).Count == 2
            )
            .ToList();
        if (chalcogens is not [var chalcogen])
            return null;
        var other = first == chalcogen ? second : first;
        var around = graph.Around(other);
        var plain =
            elements[other] == AtomicNumber.Nitrogen
                ? around.Count == 2
                : elements[other] == AtomicNumber.Carbon && around.Count <= 3 && around.Count(Heavy) == 2;
        return plain ? chalcogen : null;
    }

    /// <summary>
    /// The bonds that the tert-butyl group's form beside a five-membered ring's oxygen or sulfur was shaped on:
    /// 2-tert-butylthiophene's and 2-tert-butylfuran's aryl–C bonds against their relaxed scans, made as the held-out
    /// ones below.
    /// </summary>
    public static TheoryData<string, int[], double[]> FiveRingTertiaryAlkylFittedScans =>
        new()
        {
            {
                "2-tert-butylthiophene",
                [0, 1, 4, 8],
                [0.53, 0.42, 0.00, 0.41, 0.53, 0.42, 0.00, 0.42, 0.53, 0.41, 0.00, 0.42]
            },
            {
                "2-tert-butylfuran",
                [0, 1, 4, 8],
                [0.43, 0.29, 0.00, 0.29, 0.43, 0.29, 0.00, 0.29, 0.43, 0.29, 0.00, 0.29]
            },
        };

    /// <summary>
    /// The held-out bonds from a tert-butyl group to a five-membered aromatic ring's carbon beside the ring's oxygen or
    /// sulfur, as 5-tert-butylisoxazole's, 2-tert-butylthiazole's, 2-tert-butyloxazole's, 2-tert-butylbenzofuran's and
    /// 2-tert-butyl-5-methyl-1,3,4-oxadiazole's: MMFF94 gives them no torsion terms (0.00 kcal/mol on every such bond
    /// here), and the whole field of a rigid turn, which tops at 1.0 to 2.9 kcal/mol here, keeps each methyl's
    /// hydrogens where the build set them. So they are held against relaxed scans, as the tert-butylbenzenes are.
    /// Relaxed (RDKit's MMFF94, each 30° point minimised with the dihedral held by
    /// a torsion constraint, from the build and eight embedded conformers, then swept both ways from each point's
    /// minimum to its neighbours until nothing falls, each point the lower of the angle and its mirror, the group's
    /// threefold turn making each methyl's mirror partner alike), a methyl rests anti to the oxygen or sulfur and is
    /// 0.49 to 0.95 kcal/mol higher syn to it, a threefold profile. They read nothing before this form, the group
    /// taken for a rotor whose turn changes nothing. Nothing was shaped on these. A ring of five whose atoms beside
    /// the bond are a CH and a CH or a ring nitrogen, as 3-tert-butylthiophene's, 4-tert-butylthiazole's and
    /// 3-tert-butylisoxazole's, has a barrier of a fraction of RT (0.1 to 0.3 kcal/mol) and is not among them.
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> FiveRingTertiaryAlkylScans =>
        new()
        {
            {
                "5-tert-butylisoxazole",
                "five-ring tert-butyl",
                [0, 1, 4, 8],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.02, 0.53, 0.00, 0.53, 1.02, 0.79, 0.19, 0.44, 0.68, 0.45, 0.19, 0.78],
                [0.49, 0.31, 0.00, 0.31, 0.49, 0.31, 0.00, 0.31, 0.49, 0.31, 0.00, 0.31]
            },
            {
                "2-tert-butylthiazole",
                "five-ring tert-butyl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.63, 2.01, 2.48, 1.08, 0.00, 1.19, 2.52, 1.90, 0.62, 1.87, 2.88, 1.75],
                [0.00, 0.47, 0.95, 0.43, 0.00, 0.48, 0.95, 0.48, 0.00, 0.43, 0.95, 0.47]
            },
            {
                "2-tert-butyl-5-methylthiophene",
                "five-ring tert-butyl",
                [6, 5, 4, 9],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.44, 2.19, 0.63, 1.20, 1.77, 1.15, 0.66, 2.25, 2.40, 1.11, 0.00, 1.18],
                [0.53, 0.42, 0.00, 0.40, 0.53, 0.42, 0.00, 0.42, 0.53, 0.40, 0.00, 0.42]
            },
            {
                "2-tert-butyloxazole",
                "five-ring tert-butyl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.53, 1.04, 0.69, 0.10, 0.51, 0.89, 0.51, 0.10, 0.69, 1.04, 0.53],
                [0.00, 0.30, 0.58, 0.29, 0.00, 0.30, 0.58, 0.30, 0.00, 0.29, 0.58, 0.30]
            },
            {
                "2-tert-butylbenzothiophene",
                "five-ring tert-butyl",
                [0, 1, 4, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [1.73, 1.16, 0.65, 2.21, 2.39, 1.14, 0.00, 1.14, 2.39, 2.21, 0.65, 1.16],
                [0.50, 0.41, 0.00, 0.39, 0.50, 0.40, 0.00, 0.40, 0.50, 0.39, 0.00, 0.41]
            },
            {
                "2-tert-butyl-5-methyl-1,3,4-oxadiazole",
                "five-ring tert-butyl",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.00, 0.49, 0.97, 0.64, 0.09, 0.48, 0.84, 0.48, 0.09, 0.64, 0.97, 0.49],
                [0.00, 0.29, 0.56, 0.28, 0.00, 0.29, 0.56, 0.29, 0.00, 0.28, 0.56, 0.29]
            },
            {
                "2-tert-butyl-4-methylthiazole",
                "five-ring tert-butyl",
                [6, 5, 4, 3],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [2.51, 1.19, 0.00, 1.07, 2.47, 2.00, 0.63, 1.75, 2.87, 1.86, 0.62, 1.89],
                [0.94, 0.54, 0.00, 0.50, 0.94, 0.53, 0.00, 0.53, 0.94, 0.50, 0.00, 0.54]
            },
            {
                "2-tert-butylbenzofuran",
                "five-ring tert-butyl",
                [0, 1, 4, 12],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.62, 0.44, 0.22, 0.81, 1.01, 0.52, 0.00, 0.52, 1.01, 0.81, 0.22, 0.44],
                [0.44, 0.30, 0.00, 0.29, 0.44, 0.30, 0.00, 0.30, 0.44, 0.29, 0.00, 0.30]
            },
        };
}
