using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A 2-arylpropyl chain's CH, and a 4-arylpiperidine's or a 4-aryloxane's: a CH that carries two tetrahedral
/// carbons, one of them or an atom beyond them polar or planar, on an aromatic six-ring's carbon whose ring neighbours
/// carry nothing but hydrogen, as 2-phenylpropan-1-ol's, 2-phenylpropylamines', 3-phenylbutanoates' or
/// 4-phenylpiperidine's. The polar group lies a bond or more beyond the CH and does not reach the ring, so the bond
/// turns as cumene's does: MMFF94's terms about it put the CH's hydrogen perpendicular to the ring, while the whole
/// field, rigid or relaxed, rests the hydrogen in the ring's plane, the two carbons straddling it, and is highest
/// with a carbon eclipsing a ring's CH (3 to 6 kcal/mol relaxed). Each of the CH's two carbons takes cumene's twofold
/// form at its dihedral to a ring neighbour, and the bond reads their sum.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// A tetrahedral CH whose two heavy substituents beyond the bond are tetrahedral carbons, no ring of five or fewer
    /// closing through them, and some heavy atom reached from it away from the ring other than a tetrahedral carbon, none
    /// of them an ammonium's nitrogen,
    /// against an aromatic carbon of a ring of six whose two ring neighbours are each a carbon with one hydrogen or a
    /// nitrogen with no substituent: the CH, the ring carbon, a ring neighbour and the CH's two carbons; else null.
    /// </summary>
    private static SecondaryAlkylArene? PolarSecondaryAlkylArene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (methine, ring, carbons, beside) in bond.BothWays)
        {
            if (
                SecondaryAlkylCarbons(molecule, methine, carbons) is not var (first, second)
                || !CarriesPolarOrPlanar(methine, ring)
                || elements[ring] != AtomicNumber.Carbon
                || kinds[ring] != EndKind.Aryl
                || beside is not [var one, var other]
                || !InSixRing(molecule, ring, one, other)
                || !IsUnsubstitutedRingAtom(molecule, one, true)
                || !IsUnsubstitutedRingAtom(molecule, other, true)
            )
                continue;
            return new(methine, ring, one, first, second, UnhinderedSecondaryAlkylForm);
        }

        return null;

        // Whether a heavy atom reached from the CH away from the ring is anything but a tetrahedral carbon: the chains
        // of carbon and hydrogen alone are cumene's own. An ammonium's charge, unscreened in vacuum, sets the chain
        // over the ring's face, and such a chain is not read so.
        bool CarriesPolarOrPlanar(int methine, int ring)
        {
            var seen = new HashSet<int> { methine, ring };
            var open = new Stack<int>();
            open.Push(methine);
            var polar = false;
            while (open.TryPop(out var atom))
                foreach (var next in adjacency[atom])
                {
                    if (elements[next] == AtomicNumber.Hydrogen || !seen.Add(next))
                        continue;
                    if (IsAmmonium(molecule, next))
                        return false;
                    if (!IsAlkylCarbon(molecule, next))
                        polar = true;
                    open.Push(next);
                }

            return polar;
        }
    }
}
