using Tavrel.Domain.Atoms;
using Tavrel.Domain.Bonding;

namespace Tavrel.Domain.Tests.Bonding;

public sealed partial class TorsionStrainTests
{
    /// <summary>
    /// The formula read straight for a tetrahedral carbon whose one heavy neighbour besides the nitrogen is a
    /// tetrahedral carbon, against a flat nitrogen whose other two neighbours are a tetrahedral carbon and a carbon
    /// whose last double bond is to an oxygen or a sulfur and that has one more neighbour: from the carbon's substituent to the acyl
    /// carbon, the oxygen's side's form 0.72 cos θ + 2.374 cos 2θ + 0.613 cos 3θ and the other's 2.591 cos θ + 3.351
    /// cos 2θ + 1.096 cos 3θ, each from its least to its most; on the double bond's side, the oxygen's form for an
    /// oxygen and the other's for a sulfur, and on the acyl carbon's other side the oxygen's for a hydrogen and the
    /// other's for any other atom; weighted ½(1 ± cos φ), where φ is the dihedral from the carbon across the C–N bond to
    /// the double bond's partner; on the oxygen's side where the nitrogen's other carbon reaches the acyl carbon within
    /// six bonds without the nitrogen, as a lactam's, the form 1.05 cos θ + 1.815 cos 2θ + 0.489 cos 3θ instead. Where
    /// the carbon's neighbour is an aromatic ring's carbon instead, as a benzyl's, the form 4.633 cos θ + 3.703 cos 2θ
    /// + 0.847 cos 3θ, from its least to its most, on either side but a formyl hydrogen's, which takes the oxygen's
    /// form as above, a lactam's too. Null for any other bond.
    /// </summary>
    internal static double? DialkylAmideNitrogenStraight(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<CovalentBond> bonds,
        int j,
        int k,
        Func<int, bool> planar,
        Func<int, bool> ownPlanar,
        Func<int, bool> linear
    )
    {
        var graph = new StraightGraph(coordinates, elements, bonds);
        bool Alkyl(int atom) => elements[atom] == AtomicNumber.Carbon && !planar(atom) && !linear(atom);
        List<int> Heavy(int atom, int excluded) =>
            [.. graph.Around(atom).Where(other => other != excluded && elements[other] != AtomicNumber.Hydrogen)];
        // The partner of the atom's last double bond, where that is an oxygen or a sulfur.
        int Partner(int atom) =>
            graph
                .BondsOf(atom)
                .Where(StraightGraph.PlainDouble)
                .Select(bond => bond.GetOtherAtom(atom))
                .DefaultIfEmpty(-1)
                .Last()
                is var other
            && other >= 0
            && (elements[other] == AtomicNumber.Oxygen || elements[other] == AtomicNumber.Sulfur)
                ? other
                : -1;
        bool Acyl(int atom) =>
            elements[atom] == AtomicNumber.Carbon && ownPlanar(atom) && !linear(atom) && Partner(atom) >= 0;
        double Cos(int i, int a, int b, int l) => NormalsCosine(graph, i, a, b, l);
        static double Form(double c, bool oxygenSide) =>
            oxygenSide
                ? (0.72 * c + 2.374 * (2 * c * c - 1) + 0.613 * (4 * c * c * c - 3 * c) + 2.4363851)
                    / (3.707 + 2.4363851)
                : (2.591 * c + 3.351 * (2 * c * c - 1) + 1.096 * (4 * c * c * c - 3 * c) + 3.3685482)
                    / (7.038 + 3.3685482);

        static double Lactam(double c) =>
            (1.05 * c + 1.815 * (2 * c * c - 1) + 0.489 * (4 * c * c * c - 3 * c) + 1.8266288) / (3.354 + 1.8266288);

        foreach (var (carbon, nitrogen) in new[] { (j, k), (k, j) })
        {
            if (
                !Alkyl(carbon)
                || Heavy(carbon, nitrogen) is not [var substituent]
                || !(Alkyl(substituent) || graph.ArylCarbon(substituent))
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || !planar(nitrogen)
                || ownPlanar(nitrogen)
                || Heavy(nitrogen, carbon) is not [var first, var second]
            )
                continue;
            var (acyl, other) = Acyl(first) ? (first, second) : (second, first);
            if (!Acyl(acyl) || !Alkyl(other))
                continue;
            var partner = Partner(acyl);
            if (graph.Around(acyl).Where(atom => atom != nitrogen && atom != partner).ToList() is not [var beside])
                continue;

            var c = Cos(substituent, carbon, nitrogen, acyl);
            var towardsPartner = (1 + Cos(carbon, nitrogen, acyl, partner)) / 2;
            if (graph.ArylCarbon(substituent))
            {
                var benzyl =
                    (4.633 * c + 3.703 * (2 * c * c - 1) + 0.847 * (4 * c * c * c - 3 * c) + 3.8620172)
                    / (9.183 + 3.8620172);
                return towardsPartner * benzyl
                    + (1 - towardsPartner) * (elements[beside] == AtomicNumber.Hydrogen ? Form(c, true) : benzyl);
            }
            var partnerSide =
                elements[partner] != AtomicNumber.Oxygen ? Form(c, false)
                : StraightOnOneRing(graph, other, acyl, nitrogen) ? Lactam(c)
                : Form(c, true);
            return towardsPartner * partnerSide
                + (1 - towardsPartner) * Form(c, elements[beside] == AtomicNumber.Hydrogen);
        }

        return null;
    }

    /// <summary>Whether a path of at most six bonds leads from one atom to the other without the excluded one.</summary>
    private static bool StraightOnOneRing(StraightGraph graph, int from, int to, int excluded)
    {
        var reached = new HashSet<int> { from };
        for (var bonds = 0; bonds < 6; bonds++)
            foreach (var atom in reached.ToList())
            foreach (var next in graph.Around(atom))
                if (next != excluded)
                    reached.Add(next);
        return reached.Contains(to);
    }
}
