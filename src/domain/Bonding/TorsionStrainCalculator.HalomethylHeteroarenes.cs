using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A chloromethyl or a bromomethyl group's bond to an aromatic ring's carbon or nitrogen where MMFF94 gives the bond no
/// torsion terms: a ring of five, as 2-furylmethyl, 3-thienylmethyl, pyrazol-1-ylmethyl and indol-3-ylmethyl halides,
/// or a ring of six's carbon between two ring nitrogens, as a 2-pyrimidinylmethyl halide's. The halogen rests
/// perpendicular to the ring and reads highest in its plane; in the plane it is higher still against a ring atom
/// beside the bond that carries lone pairs towards it (an oxygen, a sulfur, a nitrogen with two neighbours) or crowds
/// it (a substituted nitrogen, a ring carbon fused to another ring), so that it turns from that side. Between a ring
/// nitrogen and a ring sulfur, as on a thiazol-2-yl, a chlorine meets the sulfur harder than beside a ring carbon; and
/// across the bond from a ring oxygen or sulfur, a ring nitrogen bonded to another, as a 1,3,4-oxadiazol-2-yl's, meets
/// it harder than one bonded to a carbon.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring atom beside the bond adds, as a part of cos θ from the halogen to it, against cos 2θ's unit part:
    /// for a chlorine and for a bromine. Shaped on the whole MMFF94 field of the rigid turns of the CH2–C bonds of
    /// 2-(chloromethyl)- and 2-(bromomethyl)furan and -thiophene and the CH2–N bonds of 1-(chloromethyl)- and
    /// 1-(bromomethyl)pyrrole and -pyrazole, and on the relaxed scans, each point minimised with the bond held, of
    /// 3-(chloromethyl)- and 3-(bromomethyl)-1-methylindole, 5-(chloromethyl)-1-methylpyrazole and
    /// 2-(bromomethyl)-1-methylpyrrole, whose rigid turns drive the halogen into the peri hydrogen or the N-methyl. A
    /// sulfur beside a ring nitrogen across the bond, and what a ring nitrogen bonded to another ring nitrogen adds
    /// besides where a ring oxygen or sulfur lies across the bond from it, were shaped for a chlorine on the whole fields of 2-(chloromethyl)thiazole's and
    /// 2-(chloromethyl)-1,3,4-oxadiazole's rigid turns; a bromine's are its plain sulfur's and nothing.
    /// </summary>
    private readonly record struct HalomethylSides(
        double Oxygen,
        double Sulfur,
        double Nitrogen,
        double Crowded,
        double SulfurBesideNitrogen,
        double PairedNitrogen
    );

    private static readonly HalomethylSides ChloromethylSides = new(1.45, 0.95, 1.15, 0.7, 1.55, 0.6);

    private static readonly HalomethylSides BromomethylSides = new(0.85, 0.75, 0.5, 0.7, 0.75, 0);

    /// <summary>
    /// From a CH2's chlorine or bromine, across the bond, to the first of the ring's atoms beside it, with the form
    /// cos 2θ + (w₁ − w₂) cos θ, w being what each ring atom adds; else none.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HalomethylHeteroarene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            if (
                HalomethylRingEnds(molecule, read, AtomicNumber.Chlorine, AtomicNumber.Bromine)
                is not
                (var halogen, var methylene, var ring, var first, var second)
            )
                continue;
            var beside = new[] { first, second };
            var fiveRing = FarSideOfFiveRing(molecule, ring, first, second) is not null;
            if (!fiveRing && !(elements[ring] == AtomicNumber.Carbon && Array.TrueForAll(beside, RingNitrogen)))
                continue;
            var sides = elements[halogen] == AtomicNumber.Chlorine ? ChloromethylSides : BromomethylSides;
            var onefold = Side(first) - Side(second);
            // cos 2θ + c cos θ is 2u² + cu − 1 in u = cos θ: highest at a ring atom, least where u is −c/4.
            var least = Math.Abs(onefold) <= 4 ? -1 - onefold * onefold / 8 : 1 - Math.Abs(onefold);
            return ((halogen, methylene, ring, first), new DihedralForm(onefold, 1, 0, least, 1 + Math.Abs(onefold)));

            double Side(int atom) =>
                elements[atom] == AtomicNumber.Oxygen ? sides.Oxygen
                : elements[atom] == AtomicNumber.Sulfur
                    ? RingNitrogen(atom == first ? second : first) ? sides.SulfurBesideNitrogen
                        : sides.Sulfur
                : RingNitrogen(atom)
                    ? sides.Nitrogen
                        + (
                            IsRingChalcogen(atom == first ? second : first)
                            && Array.Exists(HeavyBeyond(adjacency, elements, atom, ring), RingNitrogen)
                                ? sides.PairedNitrogen
                                : 0
                        )
                : Crowding(atom) ? sides.Crowded
                : 0;

            // A ring nitrogen with a heavy substituent, or a ring carbon with two planar heavy neighbours besides the
            // bond's atom, as a fused ring's or an aryl substituent's.
            bool Crowding(int atom) =>
                HeavyBeyond(adjacency, elements, atom, ring) is var around
                && around.Length == 2
                && (
                    elements[atom] == AtomicNumber.Nitrogen
                    || Array.TrueForAll(around, other => shapes[other] == TorsionShape.Planar)
                );
        }

        return null;

        bool RingNitrogen(int atom) => IsPlanarRingNitrogen(molecule, atom);

        bool IsRingChalcogen(int atom) =>
            molecule.Elements[atom] == AtomicNumber.Oxygen || molecule.Elements[atom] == AtomicNumber.Sulfur;
    }

    /// <summary>
    /// A tetrahedral carbon whose one heavy atom beyond the bond is a <paramref name="halogen"/> (or an
    /// <paramref name="other"/>), against a planar aromatic carbon or a planar nitrogen with two neighbours besides:
    /// the halogen, the CH2, the ring atom and the two beside it; else null.
    /// </summary>
    private static (int Halogen, int Methylene, int Ring, int First, int Second)? HalomethylRingEnds(
        PerceivedMolecule molecule,
        BondEnds read,
        AtomicNumber halogen,
        AtomicNumber other
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        var (methylene, ring) = (read.J, read.K);
        if (
            MethyleneGroup(molecule, methylene, ring) is not { } atom
            || (elements[atom] != halogen && elements[atom] != other)
            || shapes[ring] != TorsionShape.Planar
            || !(kinds[ring] == EndKind.Aryl || elements[ring] == AtomicNumber.Nitrogen)
        )
            return null;
        var beside = adjacency[ring].Where(next => next != methylene).Distinct().ToArray();
        return beside is [var first, var second] ? (atom, methylene, ring, first, second) : null;
    }

    /// <summary>A planar nitrogen with two neighbours: a ring's, whose lone pair lies in the ring's plane.</summary>
    private static bool IsPlanarRingNitrogen(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Nitrogen
        && molecule.Shapes[atom] == TorsionShape.Planar
        && molecule.Adjacency[atom].Distinct().Count() == 2;
}
