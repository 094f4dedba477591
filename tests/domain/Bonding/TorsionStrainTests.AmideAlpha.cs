using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a nitrogen whose one heavy neighbour beyond the bond is a carbon with a double
    /// bond to an oxygen and a carbon as its third neighbour, the nitrogen not an amine's, against a carbon with no
    /// multiple bond whose heavy neighbours beyond the bond are a carbon with a double bond to an oxygen and an oxygen
    /// or a nitrogen as its third neighbour, and at most one carbon with no multiple bond: from the nitrogen's acyl
    /// carbon to that carbonyl carbon 3.11 cos θ + 3.74 cos 2θ + 0.85 cos 3θ, and to the other carbon 2.84 cos θ +
    /// 2.51 cos 2θ + 0.96 cos 3θ, the sum read from its least to its most over a turn of the bond in steps of a degree,
    /// from the polynomials of the cosines. Null for any other bond.
    /// </summary>
    internal static double? AmideAlphaStraight(StraightBond read)
    {
        var graph = read.Graph;
        var (_, elements, bonds) = graph;
        bool CarbonylWith(int atom, int from, Func<AtomicNumber, bool> third) =>
            elements[atom] == AtomicNumber.Carbon
            && graph.DoubleOxygen(atom) is var oxygen and >= 0
            && graph.Around(atom).Any(other => other != from && other != oxygen && third(elements[other]));

        foreach (var (nitrogen, alpha, onNitrogen, onAlpha) in read.BothWays)
        {
            if (
                elements[nitrogen] != AtomicNumber.Nitrogen
                || LendsNothing(bonds, nitrogen)
                || onNitrogen.Count != 1
                || !CarbonylWith(onNitrogen[0], nitrogen, element => element == AtomicNumber.Carbon)
                || !graph.Alkyl(alpha)
                || onAlpha.Count is not (1 or 2)
            )
                continue;
            var carbonyl = onAlpha.FirstOrDefault(
                atom =>
                    CarbonylWith(
                        atom,
                        alpha,
                        element => element == AtomicNumber.Oxygen || element == AtomicNumber.Nitrogen
                    ),
                -1
            );
            if (carbonyl < 0)
                continue;
            var others = onAlpha.Where(atom => atom != carbonyl).ToList();
            if (!others.All(graph.Alkyl))
                continue;

            var acyl = onNitrogen[0];
            var axis = Vector3.Normalize(graph.P(alpha) - graph.P(nitrogen));
            Vector3 Across(Vector3 v) => v - Vector3.Dot(v, axis) * axis;
            var from = Vector3.Normalize(Across(graph.P(acyl) - graph.P(nitrogen)));
            double Cos(int atom, int degrees)
            {
                var turn = Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));
                var to = Vector3.Normalize(Across(Vector3.Transform(graph.P(atom) - graph.P(alpha), turn)));
                return Math.Clamp(Vector3.Dot(from, to), -1, 1);
            }
            static double Form(double c, double one, double two, double three) =>
                one * c + two * (2 * c * c - 1) + three * (4 * c * c * c - 3 * c);
            double Sum(int degrees) =>
                Form(Cos(carbonyl, degrees), 3.11, 3.74, 0.85)
                + others.Sum(other => Form(Cos(other, degrees), 2.84, 2.51, 0.96));
            var turns = Enumerable.Range(0, 360).Select(Sum).ToArray();
            return Math.Clamp((turns[0] - turns.Min()) / (turns.Max() - turns.Min()), 0, 1);
        }

        return null;
    }
}
