using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a five-membered aromatic ring's carbon or nitrogen, where the CH2 carries a tertiary amine's
/// nitrogen whose other substituents are tetrahedral carbons, as a 1-methylpyrazol-3-ylmethyl, a
/// 1-methylimidazol-2-ylmethyl or a pyrazol-1-ylmethyl dimethylamine's or gramine's, and the ring atoms beside the
/// bond are not an oxygen or a sulfur (those are the furfuryl and 2-thienylmethyl amines' above). MMFF94 gives such a
/// bond no torsion terms. The amine's nitrogen, whose methyls meet the ring's atoms beside the bond when it lies in the
/// ring's plane, rests out of that plane, near a sixth of a turn from perpendicular on either side; in the plane it is
/// higher against a ring nitrogen with two neighbours, whose lone pair meets the amine's, and against a ring carbon
/// fused to another ring or carrying a substituent, than against one that carries a hydrogen, and leans from those
/// sides; beside a ring nitrogen with a substituent it rests leaning towards that side, its methyls turned from it.
/// Measured from the amine's nitrogen to the first ring atom beside the bond, the form is
/// cos 2θ + 0.6 cos 4θ + (a₁ − a₂) cos θ + (b₁ − b₂) cos 3θ, a and b being what each ring atom adds.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring atom beside the bond adds, as parts of cos θ and cos 3θ from the amine's nitrogen to it, against
    /// cos 2θ's unit part: a nitrogen with two neighbours, a nitrogen with a substituent, and a carbon with three heavy
    /// neighbours; a ring atom that carries a hydrogen adds nothing. Shaped on the relaxed scans about the CH2–C and
    /// CH2–N bonds of 3-(dimethylaminomethyl)-1-methylpyrazole, 2-(dimethylaminomethyl)-1-methylimidazole,
    /// 2-(dimethylaminomethyl)-1-methylpyrrole, gramine and 1-(dimethylaminomethyl)imidazole, each point minimised with
    /// the bond held.
    /// </summary>
    private static readonly (double Onefold, double Threefold) AminomethylLonePairSide = (1.15, -0.25);

    private static readonly (double Onefold, double Threefold) AminomethylSubstitutedNitrogenSide = (-0.15, 0.85);

    private static readonly (double Onefold, double Threefold) AminomethylCrowdedCarbonSide = (0.65, 0.25);

    /// <summary>The part of cos 4θ against cos 2θ's, from the same scans.</summary>
    private const double AminomethylFourfold = 0.6;

    /// <summary>
    /// From a CH2's tertiary amine nitrogen, across the bond, to the first of the ring's atoms beside it, with its form,
    /// where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? HeteroarylAminomethylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (methylene, ring, _, _) in bond.BothWays)
        {
            if (
                MethyleneGroup(molecule, methylene, ring) is not { } nitrogen
                || elements[nitrogen] != AtomicNumber.Nitrogen
                || shapes[nitrogen] != TorsionShape.Tetrahedral
                || adjacency[nitrogen].Distinct().Count() != 3
                || HeavyBeyond(adjacency, elements, nitrogen, methylene) is not [var one, var other]
                || kinds[one] != EndKind.Alkyl
                || kinds[other] != EndKind.Alkyl
                || shapes[ring] != TorsionShape.Planar
                || !(kinds[ring] == EndKind.Aryl || elements[ring] == AtomicNumber.Nitrogen)
                || adjacency[ring].Where(next => next != methylene).Distinct().ToArray() is not [var first, var second]
                || FarSideOfFiveRing(molecule, ring, first, second) is null
                || elements[first] == AtomicNumber.Oxygen
                || elements[first] == AtomicNumber.Sulfur
                || elements[second] == AtomicNumber.Oxygen
                || elements[second] == AtomicNumber.Sulfur
            )
                continue;
            return (
                (nitrogen, methylene, ring, first),
                FiveRingMethylGroupForm(
                    molecule,
                    ring,
                    first,
                    second,
                    AminomethylLonePairSide,
                    AminomethylSubstitutedNitrogenSide,
                    AminomethylCrowdedCarbonSide,
                    AminomethylFourfold
                )
            );
        }

        return null;
    }

    /// <summary>A tetrahedral carbon with one heavy neighbour besides <paramref name="ring" />: that neighbour; else null.</summary>
    private static int? MethyleneGroup(PerceivedMolecule molecule, int methylene, int ring) =>
        molecule.Elements[methylene] == AtomicNumber.Carbon
        && molecule.Shapes[methylene] == TorsionShape.Tetrahedral
        && HeavyBeyond(molecule.Adjacency, molecule.Elements, methylene, ring) is [var group]
            ? group
            : null;

    /// <summary>
    /// An aromatic ring's carbon with two neighbours besides <paramref name="methylene" />: those two; else null.
    /// </summary>
    private static (int First, int Second)? ArylCarbonSides(PerceivedMolecule molecule, int ring, int methylene) =>
        molecule.Elements[ring] == AtomicNumber.Carbon
        && molecule.Kinds[ring] == EndKind.Aryl
        && molecule.Adjacency[ring].Where(next => next != methylene).Distinct().ToArray() is [var first, var second]
            ? (first, second)
            : null;

    /// <summary>
    /// The form cos 2θ + f cos 4θ + s cos 6θ + (a₁ − a₂) cos θ + (b₁ − b₂) cos 3θ of a dihedral from a CH2's group to the first of
    /// a ring of five's atoms beside the bond, with its least and most over a turn, where a and b are what each ring
    /// atom adds: a nitrogen with two neighbours, a nitrogen with a substituent, a carbon with three heavy neighbours,
    /// a carbon with a hydrogen beside a ring nitrogen with two neighbours where the form tells it (beside such a
    /// nitrogen bonded to the ring's oxygen, as an isoxazole's C3, its own part where the form gives one), a carbon
    /// with a hydrogen beside the ring's oxygen where the form tells it, and nothing for any other that carries a
    /// hydrogen, and a part s of cos 6θ where the group's form has one.
    /// </summary>
    private static DihedralForm FiveRingMethylGroupForm(
        PerceivedMolecule molecule,
        int ring,
        int first,
        int second,
        (double Onefold, double Threefold) lonePair,
        (double Onefold, double Threefold) substitutedNitrogen,
        (double Onefold, double Threefold) crowdedCarbon,
        double fourfold,
        (double Onefold, double Threefold) azoleCarbon = default,
        double sixfold = 0,
        (double Onefold, double Threefold) oxygenCarbon = default,
        (double Onefold, double Threefold)? oxazoleCarbon = null
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        var (near, far) = (Side(first), Side(second));
        var (onefold, threefold) = (near.Onefold - far.Onefold, near.Threefold - far.Threefold);
        if (sixfold == 0)
            return SeriesForm(onefold, 1, threefold, fourfold);
        var (least, most) = RangeOverTurn(
            (onefold, threefold, fourfold, sixfold),
            static (parts, theta) =>
                parts.onefold * Math.Cos(theta)
                + Math.Cos(2 * theta)
                + parts.threefold * Math.Cos(3 * theta)
                + parts.fourfold * Math.Cos(4 * theta)
                + parts.sixfold * Math.Cos(6 * theta)
        );
        return new DihedralForm(onefold, 1, threefold, least, most, fourfold, sixfold);

        (double Onefold, double Threefold) Side(int atom)
        {
            if (IsPlanarRingNitrogen(molecule, atom))
                return lonePair;
            var beyond = HeavyBeyond(adjacency, elements, atom, ring);
            if (beyond is [var next] && elements[atom] == AtomicNumber.Carbon)
            {
                if (elements[next] == AtomicNumber.Oxygen)
                    return oxygenCarbon;
                if (!IsPlanarRingNitrogen(molecule, next))
                    return (0, 0);
                return
                    oxazoleCarbon is { } besideOxygen
                    && adjacency[next].Exists(other => other != atom && elements[other] == AtomicNumber.Oxygen)
                    ? besideOxygen
                    : azoleCarbon;
            }
            if (beyond is [_])
                return (0, 0);
            if (beyond.Length != 2)
                return (0, 0);
            return elements[atom] == AtomicNumber.Nitrogen ? substitutedNitrogen : crowdedCarbon;
        }
    }
}
