using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A chloromethyl or a bromomethyl group's bond to an aromatic six-ring's carbon, as a benzyl, a pyridylmethyl or a
/// naphthylmethyl halide's. MMFF94's terms about the bond are a benzyl's twofold (0.7 to 0.9 kcal/mol), lowest with the
/// halogen in the ring's plane; the whole field, rigid or relaxed, rests the halogen perpendicular to the ring, where
/// its C–halogen bond lies along the ring's π system, and reads highest in the plane (2.4 to 3.9 kcal/mol between two
/// ring CHs). In the plane it is higher still against a ring atom beside the bond that crowds it (a ring carbon with
/// a tetrahedral carbon, as a methyl or a trifluoromethyl, or fused to another ring) or holds lone pairs towards it
/// (a ring nitrogen, a ring carbon with a halogen or a methoxy, a fused carbon whose ring nitrogen stands over the
/// group), up to 14 kcal/mol, so that it turns from that side. The form is a halomethyl heteroarene's,
/// cos 2θ + (w₁ − w₂) cos θ from the halogen to the first ring atom beside the bond, w being what each adds. A ring
/// carbon beside the bond with any other substituent is left to the benzylic term, and a CH2 between two substituted
/// ring carbons is read as such a CH2 is.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring atom beside the bond adds, as a part of cos θ from the halogen to it, against cos 2θ's unit part: for
    /// a chlorine and for a bromine. Shaped on the relaxed scans, each point minimised with the bond held, of the CH2–C
    /// bonds of 2-methylbenzyl chloride and bromide, 2-chlorobenzyl chloride, 2-bromobenzyl bromide, 2-(chloromethyl)-
    /// and 2-(bromomethyl)pyridine, and 8-(chloromethyl)- and 8-(bromomethyl)quinoline.
    /// </summary>
    /// <remarks>
    /// A ring nitrogen across the bond from a ring carbon that crowds the group or holds lone pairs towards it adds
    /// less, <see cref="HalomethylAreneSides.NitrogenAcrossSubstituent" />: with both sides of the plane shut, the
    /// halogen stands perpendicular either way. Shaped on 3-chloro-2-(chloromethyl)pyridine and
    /// 2-(chloromethyl)-3-methylpyridine.
    /// </remarks>
    private readonly record struct HalomethylAreneSides(
        double Crowded,
        double LonePairs,
        double Nitrogen,
        double PeriNitrogen,
        double NitrogenAcrossSubstituent
    );

    private static readonly HalomethylAreneSides ChloromethylAreneSides = new(0.75, 1.1, 1, 1.5, 0.4);

    private static readonly HalomethylAreneSides BromomethylAreneSides = new(0.75, 0.85, 0.3, 1.05, 0.3);

    /// <summary>
    /// From a CH2's chlorine or bromine, across the bond, to the first of the ring's atoms beside an aromatic six-ring's
    /// carbon, with the form cos 2θ + (w₁ − w₂) cos θ; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HalomethylArene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            if (
                HalomethylRingEnds(molecule, read, AtomicNumber.Chlorine, AtomicNumber.Bromine)
                    is not
                    (var halogen, var methylene, var ring, var first, var second)
                || elements[ring] != AtomicNumber.Carbon
                || !InSixRing(molecule, ring, first, second)
            )
                continue;
            var sides = elements[halogen] == AtomicNumber.Chlorine ? ChloromethylAreneSides : BromomethylAreneSides;
            if (Side(first, second, ring, sides) is not { } w1 || Side(second, first, ring, sides) is not { } w2)
                continue;
            if (IsPlanarRingNitrogen(molecule, first) && w2 > 0)
                w1 = sides.NitrogenAcrossSubstituent;
            if (IsPlanarRingNitrogen(molecule, second) && w1 > 0)
                w2 = sides.NitrogenAcrossSubstituent;
            var onefold = w1 - w2;
            // cos 2θ + c cos θ is 2u² + cu − 1 in u = cos θ: highest at a ring atom, least where u is −c/4.
            var least = Math.Abs(onefold) <= 4 ? -1 - onefold * onefold / 8 : 1 - Math.Abs(onefold);
            return ((halogen, methylene, ring, first), new DihedralForm(onefold, 1, 0, least, 1 + Math.Abs(onefold)));
        }

        return null;

        // What a ring atom beside the bond adds, or null where it carries a substituent of another kind.
        double? Side(int atom, int across, int ring, HalomethylAreneSides sides)
        {
            if (IsPlanarRingNitrogen(molecule, atom))
                return sides.Nitrogen;
            if (elements[atom] != AtomicNumber.Carbon)
                return null;
            var beyond = HeavyBeyond(adjacency, elements, atom, ring);
            if (beyond.Length == 1)
                return 0;
            if (beyond is not [var x, var y])
                return null;
            if (shapes[x] == TorsionShape.Planar && shapes[y] == TorsionShape.Planar)
            {
                // A fused carbon: its neighbour in the other ring stands over the group.
                var other = InBondRing(x, atom, across, ring) ? y : x;
                if (!InSixRing(molecule, atom, x, y) && !InFiveRing(molecule, atom, x, y))
                    return null;
                return IsPlanarRingNitrogen(molecule, other) ? sides.PeriNitrogen : sides.Crowded;
            }

            return shapes[x] == TorsionShape.Planar && InBondRing(x, atom, across, ring) ? Substituent(y, atom, sides)
                : shapes[y] == TorsionShape.Planar && InBondRing(y, atom, across, ring) ? Substituent(x, atom, sides)
                : null;
        }

        // Whether the atom, beside the ring atom beside the bond, lies in the bond's ring of six: three bonds from the
        // ring atom across, away from the bond.
        bool InBondRing(int atom, int beside, int across, int ring)
        {
            foreach (var b in adjacency[atom])
            {
                if (b == beside)
                    continue;
                foreach (var c in adjacency[b])
                    if (c != atom && c != ring && adjacency[c].Contains(across))
                        return true;
            }

            return false;
        }

        // A ring carbon's substituent: a tetrahedral carbon crowds the group; a halogen or a methoxy's oxygen holds
        // lone pairs towards it.
        double? Substituent(int atom, int carbon, HalomethylAreneSides sides)
        {
            var beyond = HeavyBeyond(adjacency, elements, atom, carbon);
            if (kinds[atom] == EndKind.Alkyl && elements[atom] == AtomicNumber.Carbon)
                return sides.Crowded;
            var element = elements[atom];
            if (
                (
                    element == AtomicNumber.Fluorine
                    || element == AtomicNumber.Chlorine
                    || element == AtomicNumber.Bromine
                )
                && beyond.Length == 0
            )
                return sides.LonePairs;
            return
                element == AtomicNumber.Oxygen
                && beyond is [var methyl]
                && kinds[methyl] == EndKind.Alkyl
                && HydrogensOn(molecule, methyl) == 3
                ? sides.LonePairs
                : null;
        }
    }
}
