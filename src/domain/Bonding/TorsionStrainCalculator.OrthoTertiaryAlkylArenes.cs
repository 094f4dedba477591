using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tert-butyl group on a benzene ring's carbon beside a ring atom that carries a methyl, a halogen or a fluorine, as
/// 2-tert-butyltoluene's or 1-tert-butyl-2-chlorobenzene's: the substituent breaks the ring's two sides apart, so the
/// group turns as a threefold rotor, its three methyls alike. A methyl beside it is met hardest by a methyl of the
/// group in the ring's plane on its side, and little elsewhere; a chlorine or a bromine lets the group rest only with a
/// methyl in the plane away from it, the other two straddling it, and a fluorine the same, more lightly, highest a
/// twelfth of a turn from there. An alkoxy group's oxygen, its own carbon turned away from the group, does as a
/// chlorine does, and a fluoromethyl's carbon, its fluorine kept from the group, as a methyl does.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From each of the group's methyls, about the aryl–C axis, to the ring atom that carries a methyl, in kcal/mol:
    /// 0.392 cos 3θ + 0.266 cos 6θ, highest with the methyl syn to it (1.0 above the least), within 0.3 of the least
    /// elsewhere. Shaped on the relaxed scan of 2-tert-butyltoluene's bond.
    /// </summary>
    private static readonly DihedralForm OrthoTertiaryAlkylMethyl = new(0, 0, 0.392, -0.33821, 0.658, Sixfold: 0.266);

    /// <summary>
    /// As <see cref="OrthoTertiaryAlkylMethyl" />, to the ring atom that carries a chlorine or a bromine: 1.157 cos 3θ
    /// − 0.413 cos 6θ, lowest with a methyl anti to it and 1.9 to 2.3 kcal/mol higher elsewhere. Shaped on the relaxed
    /// scan of 1-tert-butyl-2-chlorobenzene's bond.
    /// </summary>
    private static readonly DihedralForm OrthoTertiaryAlkylHalogen = new(0, 0, 1.157, -1.57, 0.81816, Sixfold: -0.413);

    /// <summary>
    /// As <see cref="OrthoTertiaryAlkylMethyl" />, to the ring atom that carries a fluorine: 0.410 cos 3θ − 0.413 cos
    /// 6θ, lowest with a methyl anti to it, 0.8 kcal/mol higher syn and 1.2 a twelfth of a turn from either. Shaped on
    /// the relaxed scan of 1-tert-butyl-2-fluorobenzene's bond.
    /// </summary>
    private static readonly DihedralForm OrthoTertiaryAlkylFluorine = new(
        0,
        0,
        0.410,
        -0.823,
        0.46388,
        Sixfold: -0.413
    );

    /// <summary>
    /// As <see cref="OrthoTertiaryAlkylMethyl" />, to the ring atom that carries an alkoxy group: 0.89 cos 3θ − 0.4325
    /// cos 6θ, lowest with a methyl anti to it and 1.7 to 1.8 kcal/mol higher elsewhere. Shaped on the relaxed scan of
    /// 2-tert-butylanisole's bond, each point also set from the twelve turns of the methoxy group.
    /// </summary>
    private static readonly DihedralForm OrthoTertiaryAlkylAlkoxy = new(
        0,
        0,
        0.89,
        -1.3225,
        0.661431,
        Sixfold: -0.4325
    );

    /// <summary>
    /// As <see cref="OrthoTertiaryAlkylMethyl" />, to the ring atom that carries a fluoromethyl group where that atom
    /// stands beside a ring nitrogen, as 3-tert-butyl-2-(fluoromethyl)pyridine's C2: 0.293 cos 3θ + 0.667 cos 6θ,
    /// lowest with a methyl perpendicular to the ring and 1.6 to 1.7 kcal/mol higher with one in its plane either way,
    /// where the fluorine, turned off the plane by the nitrogen's lone pair, meets it. Shaped on the relaxed scan of
    /// 3-tert-butyl-2-(fluoromethyl)pyridine's aryl–C bond.
    /// </summary>
    private static readonly DihedralForm OrthoTertiaryAlkylAzinylFluoromethyl = new(
        0,
        0,
        0.293,
        -0.683089,
        0.96,
        Sixfold: 0.667
    );

    /// <summary>
    /// A tetrahedral carbon that carries three methyls against an aromatic carbon of a ring of six, one of whose ring
    /// atoms beside it carries a methyl, a chlorine, a bromine or a fluorine, with nothing heavy beyond, an alkoxy
    /// group or a fluoromethyl group, and the other
    /// a hydrogen and no heavy substituent: the dihedrals from each methyl to the substituted ring atom, and the form
    /// of its substituent; else null.
    /// </summary>
    private static ((int, int, int, int)[] Dihedrals, DihedralForm Form)? OrthoTertiaryAlkylArene(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (rotor, ring, methyls, beside) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || kinds[rotor] != EndKind.Alkyl
                || methyls.Length != 3
                || !Array.TrueForAll(
                    methyls,
                    atom =>
                        elements[atom] == AtomicNumber.Carbon
                        && HeavyBeyond(adjacency, elements, atom, rotor).Length == 0
                )
                || !IsBiarylCarbon(molecule, ring, beside)
            )
                continue;
            if (SoleSubstitutedOrtho(molecule, ring, beside) is not (>= 0 and var near))
                continue;
            DihedralForm? form = null;
            var fluorineOrAlkoxy = FluorineOrAlkoxy(molecule, near, ring);
            if (fluorineOrAlkoxy == AtomicNumber.Fluorine)
                form = OrthoTertiaryAlkylFluorine;
            else if (fluorineOrAlkoxy == AtomicNumber.Oxygen)
                form = OrthoTertiaryAlkylAlkoxy;
            else
                foreach (var group in HeavyBeyond(adjacency, elements, near, ring))
                    if (IsOrthoGroup(molecule, group, near))
                        form =
                            elements[group] == AtomicNumber.Carbon
                                ? OrthoTertiaryAlkylMethyl
                                : OrthoTertiaryAlkylHalogen;
            // A fluoromethyl's carbon stands over the group as a methyl does, but beside a ring nitrogen, which turns
            // its fluorine off the plane.
            if (form is null && IsFluoromethylCarbon(molecule, near, ring))
                form = Array.Exists(
                    HeavyBeyond(adjacency, elements, near, ring),
                    atom => IsPlanarRingNitrogen(molecule, atom)
                )
                    ? OrthoTertiaryAlkylAzinylFluoromethyl
                    : OrthoTertiaryAlkylMethyl;
            if (form is { } found)
                return ([.. methyls.Select(methyl => (methyl, rotor, ring, near))], found);
        }

        return null;
    }

    /// <summary>Whether the ring atom carries a tetrahedral carbon whose one heavy neighbour besides is a fluorine.</summary>
    private static bool IsFluoromethylCarbon(PerceivedMolecule molecule, int near, int ring)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var group in HeavyBeyond(adjacency, elements, near, ring))
            if (
                elements[group] == AtomicNumber.Carbon
                && kinds[group] == EndKind.Alkyl
                && HeavyBeyond(adjacency, elements, group, near) is [var fluorine]
                && elements[fluorine] == AtomicNumber.Fluorine
            )
                return true;
        return false;
    }

    /// <summary>Adds the form of each methyl's dihedral, read from its least to its most, a third to each dihedral.</summary>
    private static void AddOrthoTertiaryAlkylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        ((int, int, int, int)[] Dihedrals, DihedralForm Form) arene
    )
    {
        foreach (var dihedral in arene.Dihedrals)
        {
            var theta = DihedralRadians(coordinates, dihedral);
            AddDihedralShare(strains, dihedral, Math.Clamp(arene.Form.Scaled(theta), 0, 1) / arene.Dihedrals.Length);
        }
    }

    /// <summary>
    /// Of an aromatic carbon's two ring neighbours, the one with a heavy substituent where the other is a carbon with
    /// none; else −1.
    /// </summary>
    private static int SoleSubstitutedOrtho(PerceivedMolecule molecule, int ring, int[] beside)
    {
        var (elements, _, _, _, adjacency) = molecule;
        var plain = Array.FindAll(
            beside,
            ortho => elements[ortho] == AtomicNumber.Carbon && HeavyBeyond(adjacency, elements, ortho, ring).Length == 1
        );
        var substituted = Array.FindAll(beside, ortho => HeavyBeyond(adjacency, elements, ortho, ring).Length == 2);
        return plain is [_] && substituted is [var near] ? near : -1;
    }
}
