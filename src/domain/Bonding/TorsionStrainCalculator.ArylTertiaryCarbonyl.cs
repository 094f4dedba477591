using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A tetrahedral carbon whose three heavy substituents are tetrahedral carbons and aryl rings, of both sorts, against
/// a ketone's, an ester's or acid's or an amide's carbonyl carbon, as a 2-aryl-2-methylpropanoate's, pethidine's,
/// methadone's and loperamide's:
/// the substituent alone of its sort decides, measured to the carbonyl's oxygen. An aryl ring among two tetrahedral
/// carbons rests eclipsing the oxygen; a tetrahedral carbon among two aryl rings rests away from it. Three of one sort
/// take the tertiary alkyl term.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The dihedral from an aryl ring alone among tetrahedral carbons to an ester's or acid's carbonyl oxygen, in
    /// kcal/mol: lowest eclipsed, highest near ±112°. Shaped on the MMFF94 torsion terms about methyl
    /// 2-methyl-2-phenylpropanoate's C–C(=O) bond (r 0.999 against them).
    /// </summary>
    private static readonly DihedralForm ArylTertiaryEster = new(-0.50, -0.49, 0.17, -0.82, 0.6950984);

    /// <summary>The same from a tetrahedral carbon alone among aryl rings: lowest perpendicular, highest eclipsed.</summary>
    private static readonly DihedralForm ArylTertiaryEsterAlkyl = new(0.50, 0.49, 0.17, -0.4900254, 1.16);

    /// <summary>
    /// The dihedral from an aryl ring alone among tetrahedral carbons to a ketone's oxygen: lowest eclipsed, highest
    /// anti. Shaped on the MMFF94 torsion terms about 3-methyl-3-phenylbutan-2-one's C–C(=O) bond (r 0.979 against
    /// them).
    /// </summary>
    private static readonly DihedralForm ArylTertiaryKetone = new(-0.38, -0.06, -0.28, -0.72, 0.60);

    /// <summary>The same from a tetrahedral carbon alone among aryl rings: lowest near 125°, highest near 50°.</summary>
    private static readonly DihedralForm ArylTertiaryKetoneAlkyl = new(0.38, 0.06, -0.28, -0.5090047, 0.4763516);

    /// <summary>
    /// The dihedral from an aryl ring alone among tetrahedral carbons to an amide's oxygen, in kcal/mol:
    /// −0.95 cos θ + 0.11 cos 2θ − 0.99 cos 3θ, lowest eclipsed, highest anti. Shaped on the MMFF94 torsion terms about
    /// N,N-dimethyl-2-methyl-2-phenylpropanamide's C–C(=O) bond (r 0.990 against them).
    /// </summary>
    private static readonly DihedralForm ArylTertiaryAmide = new(-0.95, 0.11, -0.99, -1.83, 2.05);

    /// <summary>
    /// The same from a tetrahedral carbon alone among aryl rings, its onefold and twofold parts turned about, as the
    /// ester's and the ketone's are: lowest eclipsed, highest anti.
    /// </summary>
    private static readonly DihedralForm ArylTertiaryAmideAlkyl = new(0.95, -0.11, -0.99, -1.4661527, 1.540867);

    /// <summary>
    /// The dihedral from the substituent alone of its sort to the carbonyl's oxygen, and its form; else null.
    /// </summary>
    private static ((int, int, int, int) Dihedral, DihedralForm Form)? ArylTertiaryCarbonylBond(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var (rotor, carbonyl, carbons, across) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || shapes[rotor] != TorsionShape.Tetrahedral
                || carbons.Length != 3
                || !Array.TrueForAll(carbons, atom => kinds[atom] is EndKind.Alkyl or EndKind.Aryl)
                || kinds[carbonyl] != EndKind.Carbonyl
                || partners[carbonyl] is not (>= 0 and var oxygen)
                || elements[oxygen] != AtomicNumber.Oxygen
                || across.Length != 2
                || Array.IndexOf(across, oxygen) < 0
            )
                continue;
            var other = across[0] == oxygen ? across[1] : across[0];
            var aryl = Array.FindAll(carbons, atom => kinds[atom] == EndKind.Aryl);
            if (aryl.Length is 0 or 3)
                continue;
            // An ester's or an acid's oxygen holds something besides the carbonyl; a carboxylate's holds nothing.
            var ester = elements[other] == AtomicNumber.Oxygen && adjacency[other].Exists(atom => atom != carbonyl);
            var amide = elements[other] == AtomicNumber.Nitrogen;
            if (!ester && !amide && kinds[other] is not (EndKind.Alkyl or EndKind.Aryl))
                continue;
            var odd = aryl.Length == 1 ? aryl[0] : Array.Find(carbons, atom => kinds[atom] == EndKind.Alkyl);
            var form =
                ester ? (aryl.Length == 1 ? ArylTertiaryEster : ArylTertiaryEsterAlkyl)
                : amide ? (aryl.Length == 1 ? ArylTertiaryAmide : ArylTertiaryAmideAlkyl)
                : aryl.Length == 1 ? ArylTertiaryKetone
                : ArylTertiaryKetoneAlkyl;
            return ((odd, rotor, carbonyl, oxygen), form);
        }

        return null;
    }
}
