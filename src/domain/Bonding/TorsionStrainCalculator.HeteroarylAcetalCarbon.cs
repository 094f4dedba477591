using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The bond from an aldehyde acetal's carbon, CH(OR)2, to a heteroaryl ring's carbon beside one ring nitrogen, oxygen
/// or sulfur, between two ring nitrogens, or between a ring nitrogen and an oxygen or a sulfur, as
/// 2-(dimethoxymethyl)furan's, -thiophene's, -pyridine's or
/// -pyrimidine's: the acetal's hydrogen rests in the ring's plane towards the heteroatom, its two alkoxy oxygens to
/// either side of the plane away from the heteroatom's lone pairs, and the reading is highest with the hydrogen turned
/// away, both oxygens then a sixth of a turn from the heteroatom; between two nitrogens the hydrogen rests towards
/// either. MMFF94's terms about the bond
/// are flat (0 to 0.5 kcal/mol), and a rigid turn drives the carbons on the oxygens into the ring's atoms beside the
/// bond (the whole field 8 to 58 kcal/mol), while relaxed scans, in which the alkoxy groups turn clear, rise 1.6 to
/// 4.7 kcal/mol. On an azole's carbon between a nitrogen and an oxygen or a sulfur, as a thiazole's, an oxazole's or
/// their benzo rings' C2, the hydrogen rests towards the nitrogen; a sulfur beside it holds the oxygens less than a
/// nitrogen does, so that a thiazole's hydrogen turned towards the sulfur rests 1.3 to 1.5 kcal/mol higher, while an oxygen
/// holds them as the nitrogen does, the hydrogen resting towards either; a nitrogen bonded to a second ring nitrogen,
/// as a 1,3,4-oxadiazole's, holds them harder still. Beside a ring nitrogen that carries a substituent, as a
/// 1-methylpyrrole's or -indole's C2, the acetal's groups stagger with the ring's plane: the reading is highest with
/// the hydrogen turned towards the substituent, which then meets the oxygens, and lowest with it turned away, the
/// two oxygens either side of the substituent; a rigid turn there drives an alkoxy carbon into the substituent (the
/// whole field 405 to 16,500 kcal/mol), while relaxed scans rise 3.5 to 5.1 kcal/mol. A benzene ring's acetal bond
/// keeps its own term; so does an imidazole's C2 between a substituted nitrogen and another.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from each of the acetal's oxygens to a ring heteroatom beside the bond: 1.67 cos θ + 0.12 cos 2θ +
    /// 0.01 cos 3θ. Fitted to relaxed MMFF94 scans of the acetal CH–C bonds of 2-(dimethoxymethyl)furan,
    /// 2-(diethoxymethyl)thiophene and 2-(diethoxymethyl)pyridine, each its own mirror image.
    /// </summary>
    private static readonly SideChainForm HeteroarylAcetalHeteroatom = new(1.67, 0.12, 0.01);

    /// <summary>
    /// In kcal/mol, from each of the acetal's oxygens to an azole's sulfur across the bond's carbon from a ring
    /// nitrogen, which takes the form above: 1.32 cos θ + 0.65 cos 2θ + 0.18 cos 3θ. Fitted, with the nitrogen's form
    /// held, to a relaxed MMFF94 scan of 2-(dimethoxymethyl)thiazole's acetal CH–C bond, its own mirror image.
    /// </summary>
    private static readonly SideChainForm AzoleAcetalSulfur = new(1.32, 0.65, 0.18);

    /// <summary>
    /// In kcal/mol, from each of the acetal's oxygens to an azole's oxygen across the bond's carbon from a ring
    /// nitrogen: 1.72 cos θ + 0.36 cos 2θ + 0.06 cos 3θ. Fitted as the sulfur's, to 2-(dimethoxymethyl)oxazole's.
    /// </summary>
    private static readonly SideChainForm AzoleAcetalOxygen = new(1.72, 0.36, 0.06);

    /// <summary>
    /// In kcal/mol, from each of the acetal's oxygens to such an azole's nitrogen where it is bonded to a second ring
    /// nitrogen, as a 1,3,4-oxadiazole's or -thiadiazole's, which holds the oxygens harder than a nitrogen beside a
    /// carbon: 2.07 cos θ + 0.03 cos 2θ + 0.02 cos 3θ. Fitted, with the ring oxygen's form held, to
    /// 2-(dimethoxymethyl)-5-methyl-1,3,4-oxadiazole's.
    /// </summary>
    private static readonly SideChainForm AzoleAcetalDiazaNitrogen = new(2.07, 0.03, 0.02);

    /// <summary>
    /// In kcal/mol, from each of the acetal's oxygens to a ring nitrogen beside the bond that carries a substituent, as
    /// a 1-methylpyrrole's: −0.44 cos θ + 0.28 cos 2θ + 0.64 cos 3θ. Fitted to a relaxed MMFF94 scan of
    /// 1-methyl-2-(dimethoxymethyl)pyrrole's acetal CH–C bond, its own mirror image.
    /// </summary>
    private static readonly SideChainForm AcetalSubstitutedNitrogen = new(-0.44, 0.28, 0.64);

    /// <summary>
    /// A heteroaryl acetal's CH–C bond: the acetal carbon and the ring's carbon, the acetal's two oxygens, and the ring
    /// heteroatoms beside the bond, one or two, each with the form from each oxygen to it.
    /// </summary>
    private sealed record HeteroarylAcetal(
        int Acetal,
        int Ring,
        (int First, int Second) Oxygens,
        int[] Heteroatoms,
        SideChainForm[] Forms
    );

    /// <summary>
    /// A tetrahedral carbon with one hydrogen whose two other heavy neighbours are oxygens, each bonded to it and to one
    /// other tetrahedral carbon, against an aryl ring's carbon whose ring neighbours are a carbon and a nitrogen with
    /// two neighbours, an oxygen or a sulfur, or a nitrogen with three neighbours and no hydrogen, or whose ring
    /// neighbours are two such nitrogens with two neighbours, or such a nitrogen and an oxygen or a sulfur with two
    /// neighbours; else null.
    /// </summary>
    private static HeteroarylAcetal? HeteroarylAcetalBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (acetal, ring, onAcetal, onRing) in bond.BothWays)
        {
            if (
                elements[acetal] != AtomicNumber.Carbon
                || kinds[acetal] != EndKind.Alkyl
                || kinds[ring] != EndKind.Aryl
                || adjacency[acetal].Distinct().Count() != 4
                || onAcetal is not [var first, var second]
                || !IsAlkylEther(molecule, first)
                || !IsAlkylEther(molecule, second)
                || onRing is not [var one, var other]
            )
                continue;
            bool Heteroatom(int atom) =>
                IsRingNitrogen(molecule, atom)
                || (
                    (elements[atom] == AtomicNumber.Oxygen || elements[atom] == AtomicNumber.Sulfur)
                    && adjacency[atom].Distinct().Count() == 2
                );
            bool SubstitutedNitrogen(int atom) =>
                elements[atom] == AtomicNumber.Nitrogen
                && adjacency[atom].Distinct().Count() == 3
                && !adjacency[atom].Exists(neighbour => elements[neighbour] == AtomicNumber.Hydrogen);
            int[]? heteroatoms = (elements[one] == AtomicNumber.Carbon, elements[other] == AtomicNumber.Carbon) switch
            {
                (true, false) when Heteroatom(other) || SubstitutedNitrogen(other) => [other],
                (false, true) when Heteroatom(one) || SubstitutedNitrogen(one) => [one],
                (false, false) when IsRingNitrogen(molecule, one) && IsRingNitrogen(molecule, other) => [one, other],
                (false, false) when IsRingNitrogen(molecule, one) && Heteroatom(other) => [one, other],
                (false, false) when IsRingNitrogen(molecule, other) && Heteroatom(one) => [other, one],
                _ => null,
            };
            if (heteroatoms is null)
                continue;
            SideChainForm[] forms =
                heteroatoms is [var nitrogen, var across] && !IsRingNitrogen(molecule, across)
                    ?
                    [
                        adjacency[nitrogen].Exists(atom => atom != ring && IsRingNitrogen(molecule, atom))
                            ? AzoleAcetalDiazaNitrogen
                            : HeteroarylAcetalHeteroatom,
                        elements[across] == AtomicNumber.Sulfur ? AzoleAcetalSulfur : AzoleAcetalOxygen,
                    ]
                : heteroatoms is [var single] && SubstitutedNitrogen(single) ? [AcetalSubstitutedNitrogen]
                : [HeteroarylAcetalHeteroatom, HeteroarylAcetalHeteroatom];
            return new(acetal, ring, (first, second), heteroatoms, forms);
        }

        return null;
    }

    /// <summary>
    /// Adds the term, the sum of the forms from each oxygen to each heteroatom. A quarter goes to each of the bond's
    /// atoms, a quarter to the oxygens and a quarter to the heteroatoms, in equal parts.
    /// </summary>
    private static void AddHeteroarylAcetalTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        HeteroarylAcetal bond
    )
    {
        var (acetal, ring, (first, second), heteroatoms, heteroatomForms) = bond;
        var count = 2 * heteroatoms.Length;
        Span<double> angles = stackalloc double[count];
        Span<SideChainForm> forms = stackalloc SideChainForm[count];
        for (var index = 0; index < heteroatoms.Length; index++)
        {
            angles[2 * index] = DihedralRadians(coordinates, (first, acetal, ring, heteroatoms[index]));
            angles[2 * index + 1] = DihedralRadians(coordinates, (second, acetal, ring, heteroatoms[index]));
            forms[2 * index] = forms[2 * index + 1] = heteroatomForms[index];
        }

        var value = TurnedFormsShare(angles, forms);
        AddToPresent(strains, [acetal, ring], value);
        AddToPresent(strains, [first, second], value / 2);
        foreach (var atom in heteroatoms)
            if (strains.ContainsKey(atom))
                strains[atom] += value / heteroatoms.Length;
    }
}
