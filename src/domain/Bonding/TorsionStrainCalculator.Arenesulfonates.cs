using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of an arenesulfonate ester's O–S term that the closest contact of the ester's carbon with the ring's
    /// ortho hydrogens takes; the rest is the sulfonate ester's term from that carbon to the ring's ipso carbon. The
    /// ring's plane, tilted off the O–S bond as the conformation puts it, brings one ortho hydrogen within reach of
    /// the ester's carbon on one side of the syn form and not on the other, so that the whole MMFF94 force field's
    /// rigid turn of the bond is highest some 30° off syn, where no dihedral about the bond would put it. Shaped on the
    /// whole field's rigid turns of methyl p-toluenesulfonate's and ethyl benzenesulfonate's O–S bonds.
    /// </summary>
    private const float ArenesulfonateContactPart = 0.7f;

    /// <summary>
    /// As parts of the sum of a carbon's and a hydrogen's van der Waals radii: the ester's carbon touches an ortho
    /// hydrogen from this distance in, and fully from <see cref="ArenesulfonateHydrogenNear" /> in (3.08 Å and
    /// 1.68 Å). Shaped with <see cref="ArenesulfonateContactPart" />.
    /// </summary>
    private const float ArenesulfonateHydrogenFar = 1.1f;

    private const float ArenesulfonateHydrogenNear = 0.6f;

    /// <summary>
    /// Where the file gives no hydrogen on an ortho atom, as parts of the two atoms' radii the ester's carbon
    /// touches an ortho atom from this distance in, and fully from <see cref="ArenesulfonateCarbonNear" /> in
    /// (3.57 Å and 2.72 Å). Shaped on the same turns with their hydrogens taken away.
    /// </summary>
    private const float ArenesulfonateCarbonFar = 1.05f;

    private const float ArenesulfonateCarbonNear = 0.8f;

    /// <summary>
    /// An alkyl arenesulfonate's O–S bond: the ester's carbon and oxygen, the sulfur, the ring's ipso carbon and the
    /// ring atoms beside it.
    /// </summary>
    private readonly record struct ArenesulfonateBond(int Carbon, int Oxygen, int Sulfur, int Ipso, int[] Ortho);

    /// <summary>
    /// From a sulfonate ester's oxygen, bonded to a tetrahedral carbon with at most one heavy substituent, to a
    /// sulfonyl whose carbon is an aryl ring's, as methyl p-toluenesulfonate's; else none. A branched carbon, as an
    /// isopropyl or a cyclohexyl ester's, drives its branches into the sulfonyl in a rigid turn, which a molecule
    /// takes away by turning its other bonds, the ring's among them, so that the ring's hydrogens no longer decide:
    /// its bond keeps the sulfonate ester's term, which the relaxed scan of the MMFF94 force field about isopropyl
    /// p-toluenesulfonate's O–S bond follows (r 0.91), each point minimised with the bond held.
    /// </summary>
    private static ArenesulfonateBond? ArenesulfonateEster(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        foreach (var (oxygen, sulfur, onOxygen, _) in bond.BothWays)
            if (
                shapes[oxygen] == TorsionShape.Tetrahedral
                && onOxygen is [var carbon]
                && kinds[carbon] == EndKind.Alkyl
                && HeavyBeyond(adjacency, elements, carbon, oxygen).Length <= 1
                && SulfonateCarbon(molecule, oxygen, sulfur) is { } ipso
                && kinds[ipso] == EndKind.Aryl
            )
                return new(carbon, oxygen, sulfur, ipso, HeavyBeyond(adjacency, elements, ipso, sulfur));

        return null;
    }

    /// <summary>
    /// Adds an arenesulfonate ester's O–S term: the sulfonate ester's term from the ester's carbon to the ipso carbon,
    /// in quarters to the four atoms of that dihedral, and <see cref="ArenesulfonateContactPart" /> of it the ester
    /// carbon's closest touch of an ortho hydrogen, or of an ortho carbon where the file gives them no hydrogens, in
    /// quarters to the bond's atoms, the ester's carbon and the ortho carbons that come closest.
    /// </summary>
    private static void AddArenesulfonateTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        ArenesulfonateBond bond
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        var (carbon, oxygen, sulfur, ipso, ortho) = bond;
        var theta = ComputeDihedralAngle(
            coordinates[carbon].Value,
            coordinates[oxygen].Value,
            coordinates[sulfur].Value,
            coordinates[ipso].Value
        );
        var own =
            ComputeStrainEnergy(theta, TorsionTerm.SulfonateEster) * (1 - ArenesulfonateContactPart) * ShareOfTerm;
        AddToPresent(strains, [carbon, oxygen, sulfur, ipso], own);

        Span<float> touches = stackalloc float[ortho.Length];
        for (var index = 0; index < ortho.Length; index++)
            touches[index] = OrthoTouch(coordinates, elements, adjacency, carbon, ortho[index]);
        var closest = ortho.Length > 0 ? Max(touches) : 0;
        var tied = 0;
        foreach (var touch in touches)
            if (touch >= closest - TiedTerms)
                tied++;
        var share = closest * ArenesulfonateContactPart * ShareOfTerm;
        AddToPresent(strains, [oxygen, sulfur, carbon], share);
        for (var index = 0; index < ortho.Length; index++)
            if (touches[index] >= closest - TiedTerms && strains.ContainsKey(ortho[index]))
                strains[ortho[index]] += share / tied;
    }

    /// <summary>
    /// How closely the ester's carbon touches an ortho carbon's hydrogen, or the carbon itself where the file gives it
    /// none: 0 from the far distance out, rising straight to 1 at the near one.
    /// </summary>
    private static float OrthoTouch(
        IReadOnlyList<Coordinate> coordinates,
        IReadOnlyList<AtomicNumber> elements,
        IReadOnlyList<List<int>> adjacency,
        int carbon,
        int ortho
    )
    {
        var radius = AtomicRadius.VanderWaals[elements[carbon]].Value;
        var closest = float.PositiveInfinity;
        foreach (var hydrogen in adjacency[ortho])
            if (elements[hydrogen] == AtomicNumber.Hydrogen)
                closest = MathF.Min(closest, Vector3.Distance(coordinates[carbon].Value, coordinates[hydrogen].Value));
        var (radii, far, near, distance) = float.IsPositiveInfinity(closest)
            ? (
                radius + AtomicRadius.VanderWaals[elements[ortho]].Value,
                ArenesulfonateCarbonFar,
                ArenesulfonateCarbonNear,
                Vector3.Distance(coordinates[carbon].Value, coordinates[ortho].Value)
            )
            : (
                radius + AtomicRadius.VanderWaals[AtomicNumber.Hydrogen].Value,
                ArenesulfonateHydrogenFar,
                ArenesulfonateHydrogenNear,
                closest
            );
        return Math.Clamp((far * radii - distance) / ((far - near) * radii), 0, 1);
    }
}
