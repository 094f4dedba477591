using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 on a six-membered ring's carbon whose two ring neighbours both carry a third heavy atom, as a
/// 2,6-dimethylbenzyl's or 2,6-dichlorobenzyl's CH2, a mesityl's, or the CH2 on a 3-alkyl-2-methylpyrimidin-4-one's or
/// quinolin-4-one's C3, between the ring's methyl and its carbonyl. Both faces of the ring are crowded, so the CH2's
/// heavy substituent stands perpendicular to the ring's plane, where the bond's own torsion terms are highest, and the
/// whole field with the molecule relaxed is highest where it lies in the plane against either neighbour's
/// substituent: twofold, lowest at 90°. Shaped on the relaxed scans of 2,6-dimethylbenzyl alcohol, 2,6-dichlorobenzyl
/// chloride and 3-ethyl-2-methyl-4H-pyrido[1,2-a]pyrimidin-4-one. On a five-membered aromatic ring's carbon between
/// two substituted ring atoms, as a 3,5-dimethylisoxazol-4-yl's, a 2,4-dimethylthiophen-3-yl's or a
/// 1,3,5-trimethylpyrazol-4-yl's, a CH2 that carries a heteroatom stands the same way, but the ring's wider angles
/// leave it free over a broad floor from 60° to 120°, and it rises steeply only near the plane. A CH2 that carries a
/// carbon there is read with the other bonds of a five-membered ring's carbon, and so is a CH2F, whose small
/// fluorine rests in the plane (4-fluoromethyl-3,5-dimethylisoxazole's, 0.6 kcal/mol from the plane to the floor). Where one of a six-membered ring's two
/// ortho groups is a fluorine and the other is not, as a 1-ethyl-2-fluoro-6-methylbenzene's, a CH2 that carries a
/// carbon meets the small fluorine far less than a carbon or a heavier halogen, and the reading leans to the
/// fluorine's side; against an ortho oxygen, as a 2-ethyl-3-fluoroanisole's, the two sides differ too little for it.
/// A CH2F between a ring carbon's halogen or methoxy and a crowding group, as a 2-chloro-6-methylbenzyl fluoride's,
/// rests its fluorine in the plane over the crowding group, away from the lone pairs.
/// </summary>
public static partial class TorsionStrainCalculator
{
    private static readonly DihedralForm DiorthoMethyleneForm = new(0, 0.5, 0, -0.5, 0.5);

    /// <summary>
    /// The five-membered ring's form: cos 2θ + ½ cos 4θ, lowest at 60° and 120° with a low rise between them, highest
    /// in the plane. Shaped on the relaxed scans of 3,5-dimethylisoxazol-4-ylmethanol, 2,4-dimethylthiophen-3-ylmethanol
    /// and 1,3,5-trimethylpyrazol-4-ylmethanol.
    /// </summary>
    private static readonly DihedralForm DiorthoFiveRingMethyleneForm = new(0, 1, 0, -0.75, 1.5, Fourfold: 0.5);

    /// <summary>
    /// Measured from the ring neighbour beside a ring nitrogen with no third atom, as an isoxazole's, a pyrazole's or
    /// an imidazole's: 0.35 cos θ + cos 2θ + ½ cos 4θ, highest against that neighbour's group and lowest a third of a
    /// turn from it, where the other neighbour's group, beside the ring's oxygen, sulfur or substituted nitrogen, meets
    /// the CH2's heteroatom less. Shaped on the relaxed scans of 3,5-dimethylisoxazol-4-ylmethanol,
    /// 1,3,5-trimethylpyrazol-4-ylmethanol, 1,3,5-trimethylpyrazol-4-ylmethylamine and 1,4-dimethylimidazol-5-ylmethanol.
    /// </summary>
    private static readonly DihedralForm DiorthoAzoleMethyleneForm = new(0.35, 1, 0, -0.9320822, 1.85, Fourfold: 0.5);

    /// <summary>Atoms on an ortho group's ring carbon that keep the fluorine's lean away.</summary>
    private static readonly AtomicNumber[] NotPlainOrtho =
    [
        AtomicNumber.Fluorine,
        AtomicNumber.Oxygen,
        AtomicNumber.Nitrogen,
    ];

    /// <summary>
    /// Measured from the ring neighbour whose group is not the fluorine: 0.3 cos θ + ½ cos 2θ, lowest near 99°,
    /// highest against that group and a little over half as high against the fluorine. Shaped on the relaxed scans of
    /// 1-chloro-2-ethyl-3-fluorobenzene and 1-ethyl-2-fluoro-6-methylbenzene, and left to the plain form beside
    /// 2-ethyl-3-fluoroanisole's.
    /// </summary>
    private static readonly DihedralForm DiorthoFluoroMethyleneForm = new(0.3, 0.5, 0, -0.5225, 0.8);

    /// <summary>
    /// A CH2F's form between a six-membered ring's carbon that holds lone pairs towards the group, with a halogen or a
    /// methoxy, and one that crowds it, with a tetrahedral carbon or an aromatic one beyond it, as a
    /// 2-chloro-6-methylbenzyl fluoride's or a 2-chloro-1-naphthylmethyl fluoride's: measured from the lone-pair side,
    /// cos θ + 0.1 cos 2θ, highest eclipsing it and lowest in the plane over the crowded side, where the small fluorine
    /// meets hydrogens rather than lone pairs. Shaped on the relaxed scans of 1-fluoro- and
    /// 1-chloro-2-(fluoromethyl)-3-methylbenzene.
    /// </summary>
    private static readonly DihedralForm DiorthoLonePairFluoromethylForm = SeriesForm(1, 0.1, 0, 0);

    /// <summary>
    /// The dihedral from a ring neighbour across the ring's carbon and the CH2 to its other heavy atom, and the form of
    /// the ring's size; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? DiorthoMethyleneBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        int[] Heavy(int atom) =>
            [.. adjacency[atom].Distinct().Where(other => elements[other] != AtomicNumber.Hydrogen)];
        foreach (var (methylene, ring, _, _) in bond.BothWays)
        {
            var beyond = Heavy(methylene).Where(atom => atom != ring).ToArray();
            var neighbours = Heavy(ring).Where(atom => atom != methylene).ToArray();
            if (
                elements[methylene] != AtomicNumber.Carbon
                || shapes[methylene] != TorsionShape.Tetrahedral
                || beyond.Length != 1
                || elements[ring] != AtomicNumber.Carbon
                || shapes[ring] != TorsionShape.Planar
                || neighbours is not [var first, var second]
                || Heavy(first).Length < 3
                || Heavy(second).Length < 3
                || !ClosesRingWithout(adjacency, first, second, ring, 4)
            )
                continue;
            if (!ClosesRingWithout(adjacency, first, second, ring, 3))
            {
                bool Fluorinated(int atom) => adjacency[atom].Any(other => elements[other] == AtomicNumber.Fluorine);
                bool Plain(int atom) =>
                    !adjacency[atom].Any(other => Array.IndexOf(NotPlainOrtho, elements[other]) >= 0);
                if (elements[beyond[0]] == AtomicNumber.Fluorine)
                {
                    if (LonePairOrtho(molecule, first, ring) && CrowdingOrtho(molecule, second, ring))
                        return ((first, ring, methylene, beyond[0]), DiorthoLonePairFluoromethylForm);
                    if (LonePairOrtho(molecule, second, ring) && CrowdingOrtho(molecule, first, ring))
                        return ((second, ring, methylene, beyond[0]), DiorthoLonePairFluoromethylForm);
                }
                if (
                    elements[beyond[0]] == AtomicNumber.Carbon
                    && (Fluorinated(first) && Plain(second) || Fluorinated(second) && Plain(first))
                )
                    return (
                        (Fluorinated(first) ? second : first, ring, methylene, beyond[0]),
                        DiorthoFluoroMethyleneForm
                    );
                return ((first, ring, methylene, beyond[0]), DiorthoMethyleneForm);
            }
            if (
                !ClosesRingWithout(adjacency, first, second, ring, 2)
                && shapes[first] == TorsionShape.Planar
                && shapes[second] == TorsionShape.Planar
                && elements[beyond[0]] != AtomicNumber.Carbon
                && elements[beyond[0]] != AtomicNumber.Fluorine
            )
            {
                bool BesideBareNitrogen(int atom) =>
                    adjacency[atom]
                        .Any(other =>
                            other != ring
                            && elements[other] == AtomicNumber.Nitrogen
                            && adjacency[other].Distinct().Count() == 2
                        );
                if (BesideBareNitrogen(first) != BesideBareNitrogen(second))
                    return (
                        (BesideBareNitrogen(first) ? first : second, ring, methylene, beyond[0]),
                        DiorthoAzoleMethyleneForm
                    );
                return ((first, ring, methylene, beyond[0]), DiorthoFiveRingMethyleneForm);
            }
        }

        return null;
    }

    /// <summary>
    /// A ring carbon whose heavy atom off the ring is a fluorine, a chlorine or a bromine bonded to nothing else, or a
    /// methoxy's oxygen.
    /// </summary>
    private static bool LonePairOrtho(PerceivedMolecule molecule, int atom, int ring)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (OrthoSubstituent(molecule, atom, ring) is not { } substituent)
            return false;
        var beyond = HeavyBeyond(adjacency, elements, substituent, atom);
        var element = elements[substituent];
        if (element == AtomicNumber.Fluorine || element == AtomicNumber.Chlorine || element == AtomicNumber.Bromine)
            return beyond.Length == 0;
        return element == AtomicNumber.Oxygen
            && beyond is [var methyl]
            && kinds[methyl] == EndKind.Alkyl
            && HydrogensOn(molecule, methyl) == 3;
    }

    /// <summary>A ring carbon whose heavy atom off the ring is a tetrahedral carbon or an aromatic one.</summary>
    private static bool CrowdingOrtho(PerceivedMolecule molecule, int atom, int ring) =>
        OrthoSubstituent(molecule, atom, ring) is { } substituent
        && molecule.Elements[substituent] == AtomicNumber.Carbon
        && molecule.Kinds[substituent] is EndKind.Alkyl or EndKind.Aryl;

    /// <summary>
    /// Of a ring carbon's two heavy neighbours besides the bond's ring atom, the one that is not the ring's next
    /// aromatic atom; either of two such, as at a fused carbon; else null.
    /// </summary>
    private static int? OrthoSubstituent(PerceivedMolecule molecule, int atom, int ring)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        if (
            elements[atom] != AtomicNumber.Carbon
            || shapes[atom] != TorsionShape.Planar
            || HeavyBeyond(adjacency, elements, atom, ring) is not [var x, var y]
        )
            return null;
        return RingAtom(x) ? y
            : RingAtom(y) ? x
            : null;

        bool RingAtom(int other) => molecule.Kinds[other] == EndKind.Aryl || IsPlanarRingNitrogen(molecule, other);
    }
}
