using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The aryl–S bond of an alkyl arenesulfonate whose ring atoms beside the sulfonyl carry nothing but hydrogens, as
/// methyl p-toluenesulfonate's or ethyl benzenesulfonate's: the ester's oxygen rests out of the ring's plane, and the
/// turn is highest with it in the plane, where it meets the hydrogen of the ring atom beside it. Nothing else about
/// the bond decides (the sulfonyl oxygens in the plane cost nothing), so the reading is that contact alone: 0 from
/// its far distance out, rising straight to 1 at its near one. The whole MMFF94 force field's rigid turns of these
/// bonds span 0.55 to 1.04 kcal/mol, their highest points with the ester's oxygen in the plane, 2.35 to 2.45 Å from
/// that hydrogen, and 2.5 Å or more at every other point.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// As parts of the sum of an oxygen's and a hydrogen's van der Waals radii: the ester's oxygen touches an ortho
    /// hydrogen from this distance in, and fully from <see cref="PlainArenesulfonateHydrogenNear" /> in (2.48 Å and
    /// 2.36 Å), so that the reading is whole where the turn is highest. Shaped on the whole field's rigid turns of
    /// methyl p-toluenesulfonate's and ethyl benzenesulfonate's aryl–S bonds.
    /// </summary>
    private const float PlainArenesulfonateHydrogenFar = 0.945f;

    private const float PlainArenesulfonateHydrogenNear = 0.9f;

    /// <summary>
    /// Where the file gives no hydrogen on an ortho carbon, as parts of an oxygen's and a carbon's radii the ester's
    /// oxygen touches that carbon from this distance in, and fully from <see cref="PlainArenesulfonateCarbonNear" /> in
    /// (2.96 Å and 2.83 Å). Shaped on the same turns with their hydrogens taken away.
    /// </summary>
    private const float PlainArenesulfonateCarbonFar = 0.92f;

    private const float PlainArenesulfonateCarbonNear = 0.88f;

    /// <summary>
    /// An alkyl arenesulfonate's aryl–S bond: the ring's carbon, the sulfur, the ester's oxygen and the two ortho
    /// carbons.
    /// </summary>
    private readonly record struct PlainArenesulfonateBond(int Ring, int Sulfur, int Ester, int[] Ortho);

    /// <summary>
    /// From an aryl ring's carbon to the sulfur of an alkyl sulfonate ester, where the ring's two atoms beside that
    /// carbon are carbons that carry no heavy substituent; else none. A methyl, a chlorine or a bromine there takes
    /// the term of <see cref="OrthoSulfonylBond" /> or <see cref="DiorthoSulfonylBond" /> instead.
    /// </summary>
    private static PlainArenesulfonateBond? PlainArenesulfonate(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (ring, sulfur, _, _) in bond.BothWays)
            if (
                AlkylArenesulfonateOxygen(molecule, ring, sulfur) is { } ester
                && HeavyBeyond(adjacency, elements, ring, sulfur) is [var first, var second] ortho
                && Array.TrueForAll(
                    ortho,
                    atom =>
                        elements[atom] == AtomicNumber.Carbon
                        && HeavyBeyond(adjacency, elements, atom, ring).Length == 1
                )
            )
                return new(ring, sulfur, ester, [first, second]);

        return null;
    }

    /// <summary>
    /// Adds the aryl–S term of an alkyl arenesulfonate: the ester oxygen's closest touch of an ortho hydrogen, or of an
    /// ortho carbon where the file gives it none, a quarter to each of the bond's atoms, the ester's oxygen and the
    /// ortho carbon that comes closest (the two in equal parts where they tie).
    /// </summary>
    private static void AddPlainArenesulfonateTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        PlainArenesulfonateBond bond
    )
    {
        var (ring, sulfur, ester, ortho) = bond;
        Span<float> touches = stackalloc float[ortho.Length];
        for (var index = 0; index < ortho.Length; index++)
            touches[index] = EsterOxygenTouch(coordinates, molecule, ester, ortho[index]);
        var closest = Max(touches);
        var tied = 0;
        foreach (var touch in touches)
            if (touch >= closest - TiedTerms)
                tied++;
        var share = closest * ShareOfTerm;
        AddToPresent(strains, [ring, sulfur, ester], share);
        for (var index = 0; index < ortho.Length; index++)
            if (touches[index] >= closest - TiedTerms && strains.ContainsKey(ortho[index]))
                strains[ortho[index]] += share / tied;
    }

    /// <summary>
    /// How closely the ester's oxygen touches an ortho carbon's hydrogen, or the carbon itself where the file gives it
    /// none: 0 from the far distance out, rising straight to 1 at the near one.
    /// </summary>
    private static float EsterOxygenTouch(
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        int ester,
        int ortho
    )
    {
        var (elements, _, _, _, adjacency) = molecule;
        var radius = AtomicRadius.VanderWaals[AtomicNumber.Oxygen].Value;
        var closest = float.PositiveInfinity;
        foreach (var hydrogen in adjacency[ortho])
            if (elements[hydrogen] == AtomicNumber.Hydrogen)
                closest = MathF.Min(closest, Vector3.Distance(coordinates[ester].Value, coordinates[hydrogen].Value));
        var (radii, far, near, distance) = float.IsPositiveInfinity(closest)
            ? (
                radius + AtomicRadius.VanderWaals[AtomicNumber.Carbon].Value,
                PlainArenesulfonateCarbonFar,
                PlainArenesulfonateCarbonNear,
                Vector3.Distance(coordinates[ester].Value, coordinates[ortho].Value)
            )
            : (
                radius + AtomicRadius.VanderWaals[AtomicNumber.Hydrogen].Value,
                PlainArenesulfonateHydrogenFar,
                PlainArenesulfonateHydrogenNear,
                closest
            );
        return Math.Clamp((far * radii - distance) / ((far - near) * radii), 0, 1);
    }
}
