using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a CF3 group on a ring's unsaturated carbon whose two ring neighbours crowd it
    /// unequally (a hydrogen least, a third heavy atom most, a lone pair between in a ring of five and as a hydrogen
    /// in a ring of six): ½(1 − cos 3θ) from each fluorine to the less crowded neighbour, the mean of the three, from
    /// the polynomial of each dihedral's cosine. Null for any other bond.
    /// </summary>
    internal static double? TrifluoromethylStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        // The fewest bonds from one atom to another that keep clear of a third.
        int Apart(int from, int to, int avoided)
        {
            var distance = new Dictionary<int, int> { [from] = 0, [avoided] = -1 };
            var queue = new Queue<int>([from]);
            while (queue.Count > 0)
            {
                var atom = queue.Dequeue();
                if (atom == to)
                    return distance[atom];
                foreach (var next in graph.Around(atom).Where(next => !distance.ContainsKey(next)))
                {
                    distance[next] = distance[atom] + 1;
                    queue.Enqueue(next);
                }
            }

            return int.MaxValue;
        }

        foreach (var (c, ring, fluorines, beside) in read.BothWays)
        {
            if (
                !graph.Alkyl(c)
                || fluorines.Count != 3
                || fluorines.Any(atom => elements[atom] != AtomicNumber.Fluorine)
                || !graph.Unsaturated(ring)
                || beside is not [var first, var second]
            )
                continue;
            var size = Apart(first, second, ring) + 2;
            if (size is not (5 or 6))
                continue;
            int Crowding(int atom)
            {
                var around = graph.Around(atom);
                if (
                    around.Any(other => elements[other] == AtomicNumber.Hydrogen)
                    || around.Count == 2 && elements[atom] == AtomicNumber.Carbon
                )
                    return 0;
                return around.Count >= 3 ? 2
                    : size == 5 ? 1
                    : 0;
            }
            var (a, b) = (Crowding(first), Crowding(second));
            if (a == b)
                return null;
            var eclipsed = a < b ? first : second;

            return fluorines.Average(fluorine =>
            {
                var cos = NormalsCosine(graph, fluorine, c, ring, eclipsed);
                return (1 - (4 * cos * cos * cos - 3 * cos)) / 2;
            });
        }

        return null;
    }

    /// <summary>
    /// The held-out bonds from a CF3 group to an imidazole's or a benzimidazole's carbon between its NH and its ring
    /// nitrogen, as 2-(trifluoromethyl)benzimidazole's, its 5-chloro derivative's, 2-(trifluoromethyl)imidazole's and
    /// 4,5-dimethyl-2-(trifluoromethyl)imidazole's: MMFF94 gives them no torsion terms, and a rigid turn's whole field
    /// is not even between the three fluorines' turns, since the builder's minimum leaves the group bent towards the NH
    /// (r of that field against the relaxed scan 0.46 to 0.66 on the three that were compared). Relaxed (RDKit's
    /// MMFF94, each 30° point minimised with the dihedral held by a torsion constraint, from the build and eight
    /// embedded conformers, then swept both ways from each point's minimum to its neighbours until nothing falls, each
    /// point the lower of the angle and its mirror, the group's threefold turn making each fluorine's mirror partner
    /// alike), a fluorine rests in the ring's plane on the NH's side and is 0.23 to 0.36 kcal/mol higher on the ring
    /// nitrogen's, a barrier below RT. The reading, which puts the fluorine on the NH's side as the form's crowding has
    /// it, scored 0.94 to 1.00 against these scans before they were added: they guard the form, no term was changed for
    /// them. A ring whose atoms beside the bond are an NH and a CH, as 2-(trifluoromethyl)indole's or -pyrrole's, reads
    /// the rotor free, as its relaxed scan nearly has it (it tops at 0.18 kcal/mol).
    /// </summary>
    public static TheoryData<string, string, int[], double[], double[], double[]> TrifluoromethylRelaxedScans =>
        new()
        {
            {
                "2-(trifluoromethyl)benzimidazole",
                "trifluoromethyl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.37, 0.29, 0.25, 0.51, 0.70, 0.49, 0.25, 0.30, 0.36, 0.15, 0.00, 0.17],
                [0.36, 0.17, 0.00, 0.11, 0.23, 0.12, 0.00, 0.12, 0.23, 0.11, 0.00, 0.17]
            },
            {
                "2-(trifluoromethyl)imidazole",
                "trifluoromethyl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.70, 0.50, 0.25, 0.30, 0.37, 0.16, 0.00, 0.16, 0.37, 0.30, 0.25, 0.50],
                [0.26, 0.12, 0.00, 0.11, 0.23, 0.12, 0.00, 0.12, 0.23, 0.11, 0.00, 0.12]
            },
            {
                "5-chloro-2-(trifluoromethyl)benzimidazole",
                "trifluoromethyl",
                [0, 1, 4, 5],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.37, 0.17, 0.00, 0.16, 0.36, 0.31, 0.25, 0.50, 0.71, 0.52, 0.26, 0.30],
                [0.36, 0.17, 0.00, 0.11, 0.23, 0.12, 0.00, 0.12, 0.23, 0.11, 0.00, 0.17]
            },
            {
                "4,5-dimethyl-2-(trifluoromethyl)imidazole",
                "trifluoromethyl",
                [5, 4, 3, 2],
                [0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00, 0.00],
                [0.70, 0.50, 0.25, 0.30, 0.37, 0.16, 0.00, 0.16, 0.37, 0.30, 0.25, 0.50],
                [0.23, 0.12, 0.00, 0.11, 0.23, 0.12, 0.00, 0.12, 0.23, 0.11, 0.00, 0.12]
            },
        };
}
