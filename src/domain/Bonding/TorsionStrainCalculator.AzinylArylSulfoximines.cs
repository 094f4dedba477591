namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring's carbon between two ring carbons that carry a hydrogen, bonded to a sulfoximine's sulfur whose
/// other substituents are an oxygen bonded to nothing else, a nitrogen with a double bond to the sulfur and another
/// aromatic ring's carbon, where one of the two rings holds a ring nitrogen and the other none, as
/// S-phenyl-S-(pyridin-3-yl)sulfoximine's aryl–S bonds. An azine on one side turns both rings from the propeller that
/// S,S-diphenylsulfoximine's rest in: each still repeats after half a turn, but the sulfur is now a stereocentre, so
/// the oxygen's twofold form, read beside the other ring's, sets where each ring rests. The benzene ring rests with
/// the sulfoximine's oxygen near its plane, the other ring's fourfold part lifting the perpendicular; the azine rests
/// with the sulfoximine's nitrogen in its plane.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The bond to the ring without a nitrogen, from the azine's carbon to a ring atom beside the bond:
    /// −0.06 cos 2θ + 0.95 cos 4θ. It and the oxygen's form are fitted together to the relaxed MMFF94 scan about
    /// S-phenyl-S-(pyridin-3-yl)sulfoximine's phenyl–S bond, each point minimised with the dihedral held, keeping the
    /// record's arrangement about the sulfur.
    /// </summary>
    private static readonly EvenTurnForm AzinylSulfoximineBenzeneAryl = new(-0.06, 0.95);

    /// <summary>From the sulfoximine's oxygen to it: −cos 2θ, lowest with the oxygen in the ring's plane.</summary>
    private static readonly EvenTurnForm AzinylSulfoximineBenzeneOxygen = new(-1, 0);

    /// <summary>
    /// The bond to the azine, from the other ring's carbon to a ring atom beside the bond: cos 2θ + 0.27 cos 4θ. It and
    /// the oxygen's form are fitted together to the relaxed MMFF94 scan about S-phenyl-S-(pyridin-3-yl)sulfoximine's
    /// pyridyl–S bond, made as the phenyl's.
    /// </summary>
    private static readonly EvenTurnForm AzinylSulfoximineAzineAryl = new(1, 0.27);

    /// <summary>From the sulfoximine's oxygen to it: 0.58 cos 2θ.</summary>
    private static readonly EvenTurnForm AzinylSulfoximineAzineOxygen = new(0.58, 0);

    /// <summary>A form in cos 2θ and cos 4θ, for a ring whose two sides are alike.</summary>
    private readonly record struct EvenTurnForm(double Twofold, double Fourfold)
    {
        public double At(double theta) => Twofold * Math.Cos(2 * theta) + Fourfold * Math.Cos(4 * theta);
    }

    /// <summary>
    /// The atoms of such a bond: the sulfur, the ring's carbon and one of its ring neighbours, the other ring's carbon
    /// and the sulfoximine's oxygen, with their forms.
    /// </summary>
    private readonly record struct AzinylArylSulfoximineBond(
        int Sulfur,
        int Ring,
        int Reference,
        int Aryl,
        int Oxygen,
        EvenTurnForm ArylForm,
        EvenTurnForm OxygenForm
    );

    /// <summary>
    /// Such a bond, where the other ring's carbon also stands between two ring carbons that carry a hydrogen; else
    /// null. Two benzene rings, as S,S-diphenylsulfoximine's, or two azines are not in the class; nor is a ring whose
    /// nitrogen stands beside the bond, as a pyridin-2-yl's, nor the bond across from one.
    /// </summary>
    private static AzinylArylSulfoximineBond? AzinylArylSulfoximine(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            DiarylSulfoximineEnds(molecule, bond) is not var (ring, sulfur, first, second, oxygen, aryl)
            || HeavyBeyond(molecule.Adjacency, molecule.Elements, aryl, sulfur) is not [var one, var other]
            || !RingCarbonWithHydrogen(molecule, one)
            || !RingCarbonWithHydrogen(molecule, other)
        )
            return null;
        var azine = InAzineRing(molecule, ring, first, second);
        if (azine == InAzineRing(molecule, aryl, one, other))
            return null;
        return azine
            ? new(sulfur, ring, first, aryl, oxygen, AzinylSulfoximineAzineAryl, AzinylSulfoximineAzineOxygen)
            : new(sulfur, ring, first, aryl, oxygen, AzinylSulfoximineBenzeneAryl, AzinylSulfoximineBenzeneOxygen);
    }

    /// <summary>
    /// Adds such a bond's term: the sum of the other ring's form and the oxygen's, each at its dihedral to the ring
    /// atom beside the bond, read from 0 at the least to 1 at the most that a whole turn of the bond would reach. A
    /// quarter goes to each of the bond's atoms and to that ring atom, and a quarter to the other ring's carbon and the
    /// oxygen in equal parts.
    /// </summary>
    private static void AddAzinylArylSulfoximineTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AzinylArylSulfoximineBond bond
    )
    {
        var (sulfur, ring, reference, aryl, oxygen, arylForm, oxygenForm) = bond;
        var toAryl = DihedralRadians(coordinates, (aryl, sulfur, ring, reference));
        var toOxygen = DihedralRadians(coordinates, (oxygen, sulfur, ring, reference));
        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turn = 2 * Math.PI * step / TurnSteps;
            var turned = arylForm.At(toAryl + turn) + oxygenForm.At(toOxygen + turn);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var value =
            span > TiedTerms
                ? (float)Math.Clamp((arylForm.At(toAryl) + oxygenForm.At(toOxygen) - least) / span, 0, 1) * ShareOfTerm
                : 0;
        AddToPresent(strains, [sulfur, ring, reference], value);
        AddToPresent(strains, [aryl, oxygen], value / 2);
    }
}
