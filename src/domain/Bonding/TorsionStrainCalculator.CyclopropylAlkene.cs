using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A cyclopropyl ring's CH against an alkene's CH, as vinylcyclopropane's, or the isobutenyl and dihalovinyl groups of
/// the chrysanthemic and permethric esters: the ring's bent bonds conjugate with the double bond, so the ring's
/// hydrogen, seen along the bond, keeps off the plane of the double bond. The bond rests with the hydrogen about a
/// quarter of a turn from the far alkene carbon, a little higher with the hydrogen eclipsing it (s-trans), and
/// highest with the ring over the double bond (s-cis), where a ring carbon meets what the far alkene carbon carries
/// on the ring's side. A substituent there, as an isobutenyl's or a dichlorovinyl's, and the heavy substituents of
/// the ring carbon that swings over it, as a chrysanthemate's gem-dimethyl or ester, raise that wall steeply.
/// MMFF94's torsion terms about the bond are zero. The form, −1.34 cos φ + 1.86 cos 2φ from the direction φ opposite
/// the ring's two carbons to the far alkene carbon, with (1.6 + 2.6 n)·(½(1 + cos θ))⁴ for each ring carbon at θ to
/// that carbon when the far carbon carries a substituent on the ring's side, or 2.6 n·(½(1 + cos θ))⁴ when it does
/// not, n the ring carbon's heavy substituents, read from 0 at its least to 1 at its most over a turn, was shaped on
/// the rigid turn of vinylcyclopropane and the relaxed scans of (2-methylprop-1-enyl)cyclopropane and methyl
/// (1R,3R)-chrysanthemate.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The onefold part of the ring's form, from the direction opposite its two carbons to the far alkene carbon.</summary>
    private const double CyclopropylAlkeneOnefold = -1.34;

    /// <summary>The twofold part of the ring's form.</summary>
    private const double CyclopropylAlkeneTwofold = 1.86;

    /// <summary>The wall of a ring carbon against a substituent of the far alkene carbon on the ring's side.</summary>
    private const double CyclopropylAlkeneCisWall = 1.6;

    /// <summary>The wall of a ring carbon for each heavy substituent it carries.</summary>
    private const double CyclopropylAlkeneSubstituentWall = 2.6;

    /// <summary>
    /// The ring's CH, the alkene's CH and its partner across the double bond, the ring's two other carbons with the
    /// count of heavy substituents on each, and the partner's heavy substituents.
    /// </summary>
    private sealed record CyclopropylAlkeneBond(
        int Carbon,
        int Alkene,
        int Partner,
        int First,
        int Second,
        int OnFirst,
        int OnSecond,
        int[] BeyondPartner
    );

    /// <summary>
    /// A tetrahedral carbon whose only heavy substituents are two tetrahedral carbons bonded to each other, a
    /// cyclopropyl ring's CH, against a carbon whose only other heavy neighbour is a carbon it is doubly bonded to, an
    /// alkene's CH; else null.
    /// </summary>
    private static CyclopropylAlkeneBond? CyclopropylAlkene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (carbon, alkene, ends, _) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || ends is not [var first, var second]
                || kinds[first] != EndKind.Alkyl
                || kinds[second] != EndKind.Alkyl
                || !adjacency[first].Contains(second)
                || elements[alkene] != AtomicNumber.Carbon
                || shapes[alkene] != TorsionShape.Planar
                || partners[alkene] is not (>= 0 and var partner)
                || elements[partner] != AtomicNumber.Carbon
                || shapes[partner] != TorsionShape.Planar
                || HeavyNeighbours(molecule, alkene) != 2
            )
                continue;
            var beyond = new List<int>();
            foreach (var atom in adjacency[partner])
                if (atom != alkene && elements[atom] != AtomicNumber.Hydrogen && !beyond.Contains(atom))
                    beyond.Add(atom);
            return new(
                carbon,
                alkene,
                partner,
                first,
                second,
                HeavyNeighbours(molecule, first) - 2,
                HeavyNeighbours(molecule, second) - 2,
                [.. beyond]
            );
        }

        return null;
    }

    /// <summary>
    /// Adds the ring's term: a quarter to each of the bond's atoms and the far alkene carbon, an eighth to each of the
    /// ring's two other carbons.
    /// </summary>
    private static void AddCyclopropylAlkeneTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        CyclopropylAlkeneBond bond
    )
    {
        var (carbon, alkene, partner, first, second, onFirst, onSecond, beyondPartner) = bond;
        var (c, a, p) = (coordinates[carbon].Value, coordinates[alkene].Value, coordinates[partner].Value);
        var firstAngle = ComputeDihedralAngle(coordinates[first].Value, c, a, p) * RadiansPerDegree;
        var secondAngle = ComputeDihedralAngle(coordinates[second].Value, c, a, p) * RadiansPerDegree;
        var opposite = Math.Atan2(
            -(Math.Sin(firstAngle) + Math.Sin(secondAngle)),
            -(Math.Cos(firstAngle) + Math.Cos(secondAngle))
        );

        // A substituent of the far carbon on the ring's side lies within a quarter of a turn of the ring's CH.
        var onRingSide = false;
        foreach (var atom in beyondPartner)
            onRingSide |= Math.Cos(ComputeDihedralAngle(c, a, p, coordinates[atom].Value) * RadiansPerDegree) > 0;
        var cis = onRingSide ? CyclopropylAlkeneCisWall : 0;
        var firstWall = cis + CyclopropylAlkeneSubstituentWall * onFirst;
        var secondWall = cis + CyclopropylAlkeneSubstituentWall * onSecond;

        var (least, most) = (double.MaxValue, double.MinValue);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turn = 2 * Math.PI * step / TurnSteps;
            var at = CyclopropylAlkeneForm(opposite, firstAngle, secondAngle, firstWall, secondWall, turn);
            least = Math.Min(least, at);
            most = Math.Max(most, at);
        }

        var now = CyclopropylAlkeneForm(opposite, firstAngle, secondAngle, firstWall, secondWall, 0);
        var value = (float)Math.Clamp((now - least) / (most - least), 0, 1) * ShareOfTerm;
        strains[carbon] += value;
        strains[alkene] += value;
        AddToPresent(strains, [partner], value);
        AddToPresent(strains, [first, second], value / 2);
    }

    /// <summary>The ring's form with its two walls, the bond turned by <paramref name="turn" /> radians.</summary>
    private static double CyclopropylAlkeneForm(
        double opposite,
        double firstAngle,
        double secondAngle,
        double firstWall,
        double secondWall,
        double turn
    )
    {
        var phi = opposite + turn;
        var first = (1 + Math.Cos(firstAngle + turn)) / 2;
        var second = (1 + Math.Cos(secondAngle + turn)) / 2;
        first *= first;
        second *= second;
        return CyclopropylAlkeneOnefold * Math.Cos(phi)
            + CyclopropylAlkeneTwofold * Math.Cos(2 * phi)
            + firstWall * first * first
            + secondWall * second * second;
    }
}
