using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzene ring, one of whose ring atoms beside the bond carries a methyl, a chlorine or a bromine, on a tetrahedral
/// carbon that carries two more aryl rings and a third heavy substituent, as clotrimazole's 2-chlorophenyl on its trityl
/// carbon or a 2-chlorotrityl alcohol's or ether's: the ortho substituent breaks the ring's two sides apart, so the
/// carbon's three substituents turn as a threefold rotor that a planar end would otherwise read as nothing. The
/// substituents rest staggered about the ring's plane; each is met head on by the ortho group as it eclipses its ring
/// atom, an aryl ring, wide and flat, hardest and a hydroxyl, an ether's oxygen, an azole's nitrogen or a methyl a
/// little less, and lightly as it eclipses the ring's CH on the other side. So each substituent takes a steep wall
/// h·(½(1 + cos θ))¹⁶ towards the substituted ring atom and a fifth of it towards the other, θ its dihedral to the
/// substituted one, h 1 for an aryl ring and 0.8 for any other, and the sum is read from its least to its most over a
/// whole turn. MMFF94's terms about the bond span under 0.3 kcal/mol, and a rigid turn drives the rings through each
/// other; relaxed, the bond rises 5 to 7 kcal/mol with a substituent eclipsing the ortho group's ring atom.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The wall of an aryl ring on the trityl carbon, against the 0.8 of any other substituent.</summary>
    private const double TritylArylWall = 1;

    /// <summary>The wall of a substituent that is not an aryl ring, as a hydroxyl's, an azole's nitrogen or a methyl's.</summary>
    private const double TritylOtherWall = 0.8;

    /// <summary>The part of a substituent's wall that it meets where it eclipses the ring's CH, away from the ortho group.</summary>
    private const double TritylPlainSideWall = 0.2;

    /// <summary>The dihedrals from the carbon's three substituents to the substituted ring atom, and each one's wall.</summary>
    private sealed record OrthoTritylBond((int, int, int, int)[] Dihedrals, double[] Walls);

    /// <summary>
    /// A tetrahedral carbon with three heavy substituents, two of them aryl rings' carbons, against an aromatic carbon of
    /// a benzene ring one of whose ring atoms beside it carries a methyl, a chlorine or a bromine with nothing heavy
    /// beyond, and the other a hydrogen and no heavy substituent; else null.
    /// </summary>
    private static OrthoTritylBond? OrthoTritylArene(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (rotor, ring, substituents, beside) in bond.BothWays)
        {
            if (
                elements[rotor] != AtomicNumber.Carbon
                || kinds[rotor] != EndKind.Alkyl
                || substituents.Length != 3
                || Array.FindAll(substituents, atom => kinds[atom] == EndKind.Aryl).Length < 2
                || !IsBiarylCarbon(molecule, ring, beside)
            )
                continue;
            if (SoleSubstitutedOrtho(molecule, ring, beside) is not (>= 0 and var near))
                continue;
            var grouped = false;
            foreach (var group in HeavyBeyond(adjacency, elements, near, ring))
                grouped |= IsOrthoGroup(molecule, group, near);
            if (!grouped)
                continue;
            var dihedrals = new (int, int, int, int)[3];
            var walls = new double[3];
            for (var n = 0; n < 3; n++)
            {
                dihedrals[n] = (substituents[n], rotor, ring, near);
                walls[n] = kinds[substituents[n]] == EndKind.Aryl ? TritylArylWall : TritylOtherWall;
            }
            return new(dihedrals, walls);
        }

        return null;
    }

    /// <summary>The walls' sum with the bond turned by <paramref name="turn" /> radians from the angles read.</summary>
    private static double OrthoTritylWalls(ReadOnlySpan<double> thetas, double[] walls, double turn)
    {
        var sum = 0.0;
        for (var n = 0; n < thetas.Length; n++)
        {
            var cos = Math.Cos(thetas[n] + turn);
            sum += walls[n] * (Steep16((1 + cos) / 2) + TritylPlainSideWall * Steep16((1 - cos) / 2));
        }
        return sum;
    }

    /// <summary>x¹⁶, by squaring.</summary>
    private static double Steep16(double x)
    {
        var square = x * x;
        var fourth = square * square;
        var eighth = fourth * fourth;
        return eighth * eighth;
    }

    /// <summary>
    /// Adds the walls' sum, read from 0 at the least to 1 at the most that a whole turn of the bond would reach, a third
    /// of it to each substituent's dihedral.
    /// </summary>
    private static void AddOrthoTritylTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        OrthoTritylBond bond
    )
    {
        Span<double> thetas = stackalloc double[3];
        for (var n = 0; n < 3; n++)
            thetas[n] = DihedralRadians(coordinates, bond.Dihedrals[n]);

        var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
        for (var step = 0; step < TurnSteps; step++)
        {
            var turned = OrthoTritylWalls(thetas, bond.Walls, 2 * Math.PI * step / TurnSteps);
            (least, most) = (Math.Min(least, turned), Math.Max(most, turned));
        }

        var span = most - least;
        var value = span > TiedTerms ? Math.Clamp((OrthoTritylWalls(thetas, bond.Walls, 0) - least) / span, 0, 1) : 0;
        foreach (var dihedral in bond.Dihedrals)
            AddDihedralShare(strains, dihedral, value / 3);
    }
}
