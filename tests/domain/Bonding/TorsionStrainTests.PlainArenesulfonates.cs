using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for an aryl ring carbon's bond to the sulfur of an alkyl sulfonate ester whose two
    /// ring atoms beside it are carbons with no heavy substituent: the ester oxygen's closest touch of those carbons'
    /// hydrogens, from 0.945 of the two atoms' radii in (2.48 Å) to 1 at 0.9 (2.36 Å), or of the carbons themselves
    /// where none is given, from 0.92 of an oxygen's and a carbon's radii (2.96 Å) to 1 at 0.88 (2.83 Å). Null for
    /// any other bond.
    /// </summary>
    internal static double? PlainArenesulfonateStraight(StraightBond read)
    {
        var graph = read.Graph;
        var elements = graph.Elements;
        bool Is(int atom, AtomicNumber element) => elements[atom] == element;
        double Touch(int from, int to, double radii, double far, double near) =>
            Math.Clamp((far * radii - Vector3.Distance(graph.P(from), graph.P(to))) / ((far - near) * radii), 0, 1);

        foreach (var (ring, sulfur, atRing, _) in read.BothWays)
        {
            if (!graph.ArylCarbon(ring) || !Is(sulfur, AtomicNumber.Sulfur))
                continue;
            var around = graph.Around(sulfur).Where(atom => atom != ring).ToList();
            var oxo = around
                .Where(atom =>
                    Is(atom, AtomicNumber.Oxygen)
                    && graph.BondsOf(sulfur).Any(bond => bond.Contains(atom) && StraightGraph.PlainDouble(bond))
                )
                .ToList();
            if (
                around.Count != 3
                || oxo.Count != 2
                || around.Except(oxo).ToList() is not [var ester]
                || !Is(ester, AtomicNumber.Oxygen)
                || graph.Around(ester).Where(atom => atom != sulfur).ToList() is not [var carbon]
                || !graph.Alkyl(carbon)
                || atRing.Count != 2
                || atRing.Any(ortho =>
                    !Is(ortho, AtomicNumber.Carbon)
                    || graph.Around(ortho).Count(atom => atom != ring && !Is(atom, AtomicNumber.Hydrogen)) != 1
                )
            )
                continue;
            return atRing.Max(ortho =>
                graph.Around(ortho).Where(atom => Is(atom, AtomicNumber.Hydrogen)).ToList() is { Count: > 0 } hydrogens
                    ? hydrogens.Max(hydrogen => Touch(ester, hydrogen, 1.52 + 1.1, 0.945, 0.9))
                    : Touch(ester, ortho, 1.52 + 1.7, 0.92, 0.88)
            );
        }

        return null;
    }
}
