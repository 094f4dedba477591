using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aryl sulfonamide's S–N bond whose nitrogen carries a heteroaryl ring by a carbon beside a ring nitrogen, as the
/// sulfa drugs' 2-pyridyl, 2-pyrimidinyl, 2-thiazolyl, 3-isoxazolyl and 1,3,4-thiadiazol-2-yl groups: the ring nitrogen
/// beside the bond changes what MMFF94's torsion terms give the dihedral from the sulfonyl's ring to that carbon, unlike
/// a plain sulfonanilide's, while the dihedral to the nitrogen's hydrogen keeps its form.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From an aryl sulfonyl's ring carbon to a six-membered heteroaryl ring's carbon on the nitrogen: lowest gauche,
    /// near 64°, highest near 132°. Shaped on the MMFF94 torsion terms about N-(2-pyridyl)benzenesulfonamide's S–N
    /// bond, with the hydrogen's form of a plain sulfonamide.
    /// </summary>
    private static readonly DihedralForm SulfonamideAzine = new(-1.03, 1.21, 1.80, -2.9576562, 2.0189557);

    /// <summary>
    /// From an aryl sulfonyl's ring carbon to a five-membered heteroaryl ring's carbon on the nitrogen: nearly
    /// threefold, lowest anti and highest syn, and low against the hydrogen's form. Shaped on the MMFF94 torsion terms
    /// about N-(2-thiazolyl)benzenesulfonamide's S–N bond.
    /// </summary>
    private static readonly DihedralForm SulfonamideAzole = new(0.05, 0.01, 0.40, -0.44, 0.46);

    /// <summary>The form of a heteroaryl sulfonamide's term, or none.</summary>
    private static DihedralForm? HeteroarylSulfonamideForm(TorsionTerm term) =>
        term switch
        {
            TorsionTerm.SulfonamideAzine => SulfonamideAzine,
            TorsionTerm.SulfonamideAzole => SulfonamideAzole,
            _ => null,
        };

    /// <summary>
    /// The term from an aryl sulfonyl's <paramref name="carbon" />, across the S–N bond, to an aromatic ring's
    /// <paramref name="ringCarbon" /> on the <paramref name="nitrogen" /> that is bonded to a ring nitrogen with two
    /// neighbours: the azine's or the azole's form, by the ring's size; else none, and the sulfonanilide's form holds.
    /// </summary>
    private static TorsionTerm? HeteroarylSulfonamideTerm(
        PerceivedMolecule molecule,
        int carbon,
        int nitrogen,
        int ringCarbon
    )
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        if (kinds[carbon] != EndKind.Aryl || kinds[ringCarbon] != EndKind.Aryl)
            return null;
        var ring = adjacency[ringCarbon]
            .Where(atom => atom != nitrogen && shapes[atom] == TorsionShape.Planar)
            .Distinct()
            .ToArray();
        if (
            ring is not [var first, var second]
            || !Array.Exists(
                ring,
                atom => elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2
            )
        )
            return null;
        return InFiveRing(molecule, ringCarbon, first, second)
            ? TorsionTerm.SulfonamideAzole
            : TorsionTerm.SulfonamideAzine;
    }
}
