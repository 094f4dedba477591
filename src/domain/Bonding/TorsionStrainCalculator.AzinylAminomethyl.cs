using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2's bond to a carbon of a six-membered aromatic ring that holds a ring nitrogen, where the CH2 carries a
/// tertiary amine's nitrogen whose other substituents are tetrahedral carbons, or an aryl ring's NH, and the two ring
/// atoms beside the bond are carbons or, for the tertiary amine, ring nitrogens, as a 3- or 4-picolyl dimethylamine's,
/// a 5-pyrimidinylmethyl's or the pyridin-3-ylmethyl piperazine of a kinase inhibitor. MMFF94's torsion terms about such a bond span no more than RT, and a rigid turn drives the
/// amine's substituents into the ring's atoms beside the bond. The amine's nitrogen rests a twelfth of a turn to either
/// side of perpendicular to the ring's plane, a little higher perpendicular, and highest in the plane; a ring carbon
/// beside the bond that is fused to another ring or carries a substituent raises its side of the plane and turns the
/// amine from it; an aryl ring's NH rests near perpendicular, turning freely for a sixth of a turn about there, and
/// is read here only between two ring CHs. Measured from the amine's nitrogen to the first ring carbon beside the bond, the form is
/// (a₁ − a₂) cos θ + (t₁ + t₂) cos 2θ + (b₁ − b₂) cos 3θ + (f₁ + f₂) cos 4θ, a, t, b and f being what each ring
/// carbon adds. A ring nitrogen beside the bond, as a 2-picolyl dimethylamine's, a pyrimidin-2- or -4-ylmethyl's or a
/// 1-isoquinolylmethyl's, turns a tertiary amine's nitrogen from its lone pair: the amine rests a third of a turn from
/// the ring nitrogen, out of the plane, and reads highest eclipsing it or the ring atom on the other side. An aryl
/// ring's NH beside a ring nitrogen keeps the azinylmethyl term. A ring carbon beside the bond that carries an atom
/// with a lone pair next to the CH2, as a 2-methoxypyridin-3-yl's C2 or a quinolin-8-yl's C8a, whose fused ring holds
/// the nitrogen, turns the amine further from its side; a ring carbon with another substituent that is not a carbon
/// is not read here.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// What a ring carbon beside the bond adds, as parts of cos θ, cos 2θ, cos 3θ and cos 4θ from the amine's nitrogen
    /// to it: one that carries a hydrogen, and one that carries a second carbon (a fused ring's, or a substituent's).
    /// Shaped on the relaxed scans about the CH2–C bonds of 3-(dimethylaminomethyl)pyridine and
    /// 2-methyl-3-(dimethylaminomethyl)pyridine, each point minimised with the bond held.
    /// </summary>
    private static readonly (
        double Onefold,
        double Twofold,
        double Threefold,
        double Fourfold
    ) AzinylAminomethylBareSide = (0, 0.23, 0, 0.54);

    private static readonly (
        double Onefold,
        double Twofold,
        double Threefold,
        double Fourfold
    ) AzinylAminomethylCrowdedSide = (1.62, 1.37, 0.79, 0.93);

    /// <summary>
    /// What a ring nitrogen beside the bond adds where the CH2 carries a tertiary amine: its lone pair pushes the
    /// amine's nitrogen a third of a turn away. Shaped on the relaxed scans about the CH2–C bonds of
    /// 1-(pyridin-2-ylmethyl)pyrrolidine, 2-(pyrrolidin-1-ylmethyl)pyrimidine and
    /// 3-methyl-2-(dimethylaminomethyl)pyridine, each point minimised with the bond held, alongside the ring carbons'
    /// parts above.
    /// </summary>
    private static readonly (
        double Onefold,
        double Twofold,
        double Threefold,
        double Fourfold
    ) AzinylAminomethylNitrogenSide = (2.21, 1.44, -1.01, -0.16);

    /// <summary>
    /// What a ring carbon beside the bond adds where it carries, next to the CH2, an atom with a lone pair: a ring
    /// nitrogen and an alkoxy group's oxygen, as a 2-methoxypyridin-3-yl's C2, or a fused ring's nitrogen, as a
    /// quinolin-8-yl's C8a. The amine's nitrogen turns further from that side than from a carbon's, and reads highest
    /// eclipsing it. Shaped on the relaxed scan about the CH2–C bond of 2-methoxy-3-(dimethylaminomethyl)pyridine,
    /// each point minimised with the bond held.
    /// </summary>
    private static readonly (
        double Onefold,
        double Twofold,
        double Threefold,
        double Fourfold
    ) AzinylAminomethylLonePairSide = (4.45, 1.81, 0.2, 0.22);

    /// <summary>
    /// What a ring CH beside the bond adds where the CH2 carries an aryl ring's NH instead, as an
    /// N-(pyridin-3-ylmethyl)aniline's, which rests with the NH's nitrogen near perpendicular to the ring's plane and
    /// turns freely for a sixth of a turn about there, a little further from a ring CH beside a ring nitrogen. Shaped on the relaxed scan about that molecule's CH2–C bond,
    /// each point minimised with the bond held; a ring carbon with a second heavy neighbour beside such a CH2 is not
    /// read here.
    /// </summary>
    private static readonly (
        double Onefold,
        double Twofold,
        double Threefold,
        double Fourfold
    ) AzinylArylaminomethylBareSide = (0, 0.62, 0, 0.31);

    /// <summary>
    /// The part of cos θ that such a ring CH adds where its other ring neighbour is a ring nitrogen, as a pyridin-3-yl's
    /// C2: the NH rests a little further from that side. From the same scan.
    /// </summary>
    private const double AzinylArylaminomethylNitrogenOnefold = 0.29;

    /// <summary>
    /// From a CH2's tertiary amine nitrogen, across the bond, to the first of the ring's carbons beside it, with its
    /// form, where the bond is such a CH2's; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? AzinylAminomethylBond(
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
                || adjacency[nitrogen].Distinct().Count() != 3
                || AzinylAmine(nitrogen) is not { } arylAmine
                || ArylCarbonSides(molecule, ring, methylene) is not var (first, second)
                || shapes[ring] != TorsionShape.Planar
                || AzinylSide(first, arylAmine) is not { } near
                || AzinylSide(second, arylAmine) is not { } far
                || !(InAzineRing(molecule, ring, first, second) || LonePairSide(first) || LonePairSide(second))
            )
                continue;

            var (onefold, twofold, threefold, fourfold) = (
                near.Onefold - far.Onefold,
                near.Twofold + far.Twofold,
                near.Threefold - far.Threefold,
                near.Fourfold + far.Fourfold
            );
            return ((nitrogen, methylene, ring, first), SeriesForm(onefold, twofold, threefold, fourfold));

            // A tertiary amine whose other substituents are tetrahedral carbons, or an aryl ring's NH; else null.
            bool? AzinylAmine(int atom) =>
                HeavyBeyond(adjacency, elements, atom, methylene) switch
                {
                    [var one, var other]
                        when shapes[atom] == TorsionShape.Tetrahedral
                            && kinds[one] == EndKind.Alkyl
                            && kinds[other] == EndKind.Alkyl => false,
                    [var aryl] when kinds[aryl] == EndKind.Aryl => true,
                    _ => null,
                };

            (double Onefold, double Twofold, double Threefold, double Fourfold)? AzinylSide(int atom, bool arylAmine)
            {
                if (IsPlanarRingNitrogen(molecule, atom))
                    return arylAmine ? null : AzinylAminomethylNitrogenSide;
                if (elements[atom] != AtomicNumber.Carbon || shapes[atom] != TorsionShape.Planar)
                    return null;
                return HeavyBeyond(adjacency, elements, atom, ring) switch
                {
                    [var next] when arylAmine => IsPlanarRingNitrogen(molecule, next)
                        ? AzinylArylaminomethylBareSide with
                        {
                            Onefold = AzinylArylaminomethylNitrogenOnefold,
                        }
                        : AzinylArylaminomethylBareSide,
                    [_] => AzinylAminomethylBareSide,
                    _ when arylAmine => null,
                    _ when LonePairSide(atom) => AzinylAminomethylLonePairSide,
                    [var x, var y] when CarbonOrRingNitrogen(x) && CarbonOrRingNitrogen(y) =>
                        AzinylAminomethylCrowdedSide,
                    _ => null,
                };
            }

            // A ring carbon beside the bond that carries, next to the CH2, an atom with a lone pair: a ring nitrogen
            // and an alkoxy group's oxygen, as a 2-methoxypyridin-3-yl's C2, or a fused ring's nitrogen, as a
            // quinolin-8-yl's C8a.
            bool LonePairSide(int atom) =>
                elements[atom] == AtomicNumber.Carbon
                && shapes[atom] == TorsionShape.Planar
                && HeavyBeyond(adjacency, elements, atom, ring) is [var x, var y]
                && (
                    IsPlanarRingNitrogen(molecule, x) && (AlkoxyOxygen(y, atom) || OutsideRing(atom, x))
                    || IsPlanarRingNitrogen(molecule, y) && (AlkoxyOxygen(x, atom) || OutsideRing(atom, y))
                );

            bool AlkoxyOxygen(int atom, int side) =>
                elements[atom] == AtomicNumber.Oxygen
                && HeavyBeyond(adjacency, elements, atom, side) is [var alkyl]
                && kinds[alkyl] == EndKind.Alkyl;

            // Whether a ring nitrogen on a ring carbon beside the bond lies outside the six-membered ring that holds
            // the bond's ring carbon, across a fused bond from it.
            bool OutsideRing(int side, int nitrogen)
            {
                foreach (var a in adjacency[nitrogen])
                {
                    if (a == side)
                        continue;
                    foreach (var b in adjacency[a])
                    {
                        if (b == nitrogen)
                            continue;
                        foreach (var c in adjacency[b])
                            if (c != a && c != side && c != ring && adjacency[ring].Contains(c))
                                return false;
                    }
                }

                return true;
            }

            bool CarbonOrRingNitrogen(int atom) =>
                elements[atom] == AtomicNumber.Carbon || IsPlanarRingNitrogen(molecule, atom);
        }

        return null;
    }

    /// <summary>
    /// Whether a ring atom and its two ring neighbours lie in a ring of six planar atoms, one of which is a ring nitrogen
    /// with two neighbours, as a pyridine's or a quinoline's.
    /// </summary>
    private static bool InAzineRing(PerceivedMolecule molecule, int atom, int first, int second)
    {
        var (_, shapes, _, _, adjacency) = molecule;
        foreach (var x in adjacency[first])
        {
            if (x == atom || x == second || shapes[x] != TorsionShape.Planar)
                continue;
            foreach (var y in adjacency[second])
            {
                if (y == atom || y == first || y == x || shapes[y] != TorsionShape.Planar)
                    continue;
                foreach (var z in adjacency[x])
                    if (
                        z != first
                        && z != y
                        && z != atom
                        && shapes[z] == TorsionShape.Planar
                        && adjacency[y].Contains(z)
                        && (
                            IsPlanarRingNitrogen(molecule, first)
                            || IsPlanarRingNitrogen(molecule, second)
                            || IsPlanarRingNitrogen(molecule, x)
                            || IsPlanarRingNitrogen(molecule, y)
                            || IsPlanarRingNitrogen(molecule, z)
                        )
                    )
                        return true;
            }
        }

        return false;
    }
}
