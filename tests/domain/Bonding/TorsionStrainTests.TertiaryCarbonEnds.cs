using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>A form's onefold, twofold and threefold parts, in kcal/mol.</summary>
    internal readonly record struct StraightForm(double One, double Two, double Three);

    /// <summary>
    /// The partner of an end that is a carbon with a double bond to an oxygen and one more heavy neighbour beyond the
    /// bond, which <paramref name="other" /> takes (given the end and that neighbour): that oxygen, or −1.
    /// </summary>
    private static Func<StraightGraph, int, List<int>, int> CarbonylOxygenBeside(
        Func<StraightGraph, int, int, bool> other
    ) =>
        (graph, end, across) =>
            graph.Elements[end] == AtomicNumber.Carbon
            && graph.DoubleOxygen(end) is var oxygen and >= 0
            && across.Count == 2
            && other(graph, end, across.Single(atom => atom != oxygen))
                ? oxygen
                : -1;

    /// <summary>
    /// The formula read straight for a carbon with single bonds only and four neighbours, three of them heavy beyond the
    /// bond: carbons with single bonds only and one, two or three heteroatoms, each an oxygen with no double bond, a
    /// nitrogen with single bonds only and none to an atom with a double or aromatic bond, or a fluorine, chlorine or
    /// bromine, a sulfur with two neighbours and no double bond or a nitrogen with two oxygens bonded to nothing else,
    /// one doubly, these last taking the halogen's form, or a nitrogen on another carbon's carbonyl, an amide's, taking
    /// <paramref name="acylamino" />; or, where
    /// <paramref name="carbonsAlone" />, three such carbons; against an end whose double bond's partner
    /// <paramref name="partnerOf" /> names (−1 for any other end). Each substituent's form at its dihedral to that
    /// partner, its multiples from the polynomials of its cosine and sine, summed and read from the least to the most
    /// of the sum over a whole turn in steps of a degree. Null for any other bond, and for an oxygen where
    /// <paramref name="oxygen" /> is null.
    /// </summary>
    internal static double? TertiaryCarbonEndStraight(
        StraightBond read,
        Func<StraightGraph, int, List<int>, int> partnerOf,
        StraightForm carbon,
        StraightForm? oxygen,
        StraightForm nitrogen,
        StraightForm halogen,
        bool carbonsAlone,
        StraightForm? acylamino = null,
        double carbonThreefold = 0
    )
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        foreach (var (c, end, onC, across) in read.BothWays)
        {
            if (!graph.Alkyl(c) || graph.Around(c).Count != 4 || onC.Count != 3)
                continue;
            var partner = partnerOf(graph, end, across);
            if (partner < 0)
                continue;
            var others = onC.Where(atom => !graph.Alkyl(atom)).ToList();
            bool PlainAmine(int atom) =>
                elements[atom] == AtomicNumber.Nitrogen
                && !graph.Unsaturated(atom)
                && graph.Around(atom).All(next => !graph.Unsaturated(next));
            bool Thioether(int atom) =>
                elements[atom] == AtomicNumber.Sulfur
                && graph.Around(atom).Count == 2
                && !graph.BondsOf(atom).Any(StraightGraph.PlainDouble);
            bool Nitro(int atom)
            {
                var oxygens = graph.Around(atom).Where(next => next != c).ToList();
                return elements[atom] == AtomicNumber.Nitrogen
                    && oxygens.Count == 2
                    && oxygens.All(oxygen => elements[oxygen] == AtomicNumber.Oxygen && graph.Around(oxygen).Count == 1)
                    && graph.BondsOf(atom).Any(StraightGraph.PlainDouble);
            }
            StraightForm? FormOf(int x) =>
                elements[x] == AtomicNumber.Oxygen && !graph.BondsOf(x).Any(StraightGraph.PlainDouble) ? oxygen
                : PlainAmine(x) ? nitrogen
                : elements[x] == AtomicNumber.Nitrogen
                && graph.Around(x).Any(atom => atom != c && graph.DoubleOxygen(atom) >= 0)
                    ? acylamino
                : elements[x] == AtomicNumber.Fluorine
                || elements[x] == AtomicNumber.Chlorine
                || elements[x] == AtomicNumber.Bromine
                || Thioether(x)
                || Nitro(x)
                    ? halogen
                : null;
            if (others.Count == 0 && !carbonsAlone || others.Any(x => FormOf(x) is null))
                continue;

            var b2 = graph.P(end) - graph.P(c);
            var n2 = Vector3.Normalize(Vector3.Cross(b2, graph.P(partner) - graph.P(end)));
            var at = onC.Select(atom =>
                {
                    var n1 = Vector3.Normalize(Vector3.Cross(graph.P(c) - graph.P(atom), b2));
                    var cos = Math.Clamp(Vector3.Dot(n1, n2), -1, 1);
                    var sin = Math.Clamp(Vector3.Dot(Vector3.Cross(n1, n2), Vector3.Normalize(b2)), -1, 1);
                    // Two or three heteroatoms take back, in equal parts, the carbons' threefold that their forms
                    // count again.
                    var taken = -3.0 * (others.Count - 1) * carbonThreefold / Math.Max(others.Count, 1);
                    var form = graph.Alkyl(atom) ? carbon : FormOf(atom)!.Value;
                    return (
                        Cos: cos,
                        Sin: sin,
                        Form: graph.Alkyl(atom) ? form : form with { Three = form.Three + taken }
                    );
                })
                .ToList();

            return ReadFormsOverTurn(at);
        }

        return null;
    }

    /// <summary>
    /// The sum of the forms, each at the dihedral whose cosine and sine it stands with, read from its least to its most
    /// as the bond turns a degree at a time: cos n(θ + t) from cos θ, sin θ and the turn's own multiples.
    /// </summary>
    private static double ReadFormsOverTurn(List<(float Cos, float Sin, StraightForm Form)> at)
    {
        double Sum(double turn) =>
            at.Sum(one =>
            {
                var (cos, sin, f) = one;
                var (cos2, sin2) = (2 * cos * cos - 1, 2 * sin * cos);
                var (cos3, sin3) = (4 * cos * cos * cos - 3 * cos, 3 * sin - 4 * sin * sin * sin);
                return f.One * (cos * Math.Cos(turn) - sin * Math.Sin(turn))
                    + f.Two * (cos2 * Math.Cos(2 * turn) - sin2 * Math.Sin(2 * turn))
                    + f.Three * (cos3 * Math.Cos(3 * turn) - sin3 * Math.Sin(3 * turn));
            });
        var turns = Enumerable.Range(0, 360).Select(step => Sum(step * Math.PI / 180)).ToArray();
        var (least, most) = (turns.Min(), turns.Max());
        return Math.Clamp((Sum(0) - least) / (most - least), 0, 1);
    }
}
