using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A bond between two tetrahedral carbons beside a carboxylate, where one dihedral does not tell the forms apart: the
/// carboxylate's carbon shares its end with a carbon or an oxygen, as a 2-methylbutanoate's or a 2-methylsuccinate's
/// CH2–CH bond, or the other end carries a carboxylate or an oxygen too, as a succinate's or a 3-hydroxypropanoate's.
/// The carboxylate rests gauche to a carbon, an oxygen or another carboxylate across the bond, and which gauche form
/// lies lowest depends on what else each end carries, so the bond is read from every pair of heavy substituents across
/// it. A neutral carbonyl's carbon across the bond from a carboxylate, as a hydrogen succinate's, a succinate
/// monoester's, a succinamate's or a levulinate's, reads as a second carboxylate: its acid, ester, amide or ketone
/// rests gauche to the carboxylate as a carboxylate does, while the neutral succinyl's form would read the chain anti.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From a carbon to a carboxylate's carbon across the bond: −0.18 cos θ + 0.26 cos 2θ + 0.89 cos 3θ, the weights of
    /// the dihedral form beside a carboxylate.
    /// </summary>
    private static readonly SideChainForm CarboxylateCarbonPair = new(-0.18, 0.26, 0.89);

    /// <summary>From one carboxylate's carbon to the other's: 0.15 cos θ + 0.61 cos 2θ + 0.25 cos 3θ.</summary>
    private static readonly SideChainForm CarboxylatePair = new(0.15, 0.61, 0.25);

    /// <summary>From an oxygen to a carboxylate's carbon: 0.48 cos θ + 1.18 cos 2θ + 0.67 cos 3θ.</summary>
    private static readonly SideChainForm CarboxylateOxygenPair = new(0.48, 1.18, 0.67);

    /// <summary>
    /// The bond's carbons, up to three heavy substituents on each, −1 where an end has fewer, and the form of each pair
    /// across the bond, row by row from the near end. The pairs of carbons and of an oxygen and a carbon take the
    /// forms of a vicinal diol's; the pair of carboxylates and that of an oxygen and a carboxylate were shaped together
    /// on the MMFF94 torsion terms about the central bonds of succinate, 3-hydroxypropanoate and malate, with the
    /// other forms held.
    /// </summary>
    private readonly record struct CarboxylateChain(
        int Near,
        int Far,
        int[] NearAtoms,
        int[] FarAtoms,
        SideChainForm[] Forms
    );

    /// <summary>
    /// Where a substituent of such a bond is a carboxylate's carbon, a neutral carbonyl's carbon, an oxygen or a
    /// tetrahedral carbon.
    /// </summary>
    private enum ChainSubstituent
    {
        Carbon,
        Oxygen,
        Carboxylate,
        Carbonyl,
    }

    /// <summary>
    /// Both ends tetrahedral carbons whose heavy substituents beyond the bond are tetrahedral carbons, hydroxyls' or
    /// ethers' oxygens, whose other neighbour is a hydrogen or a tetrahedral carbon, and carboxylates' carbons, a
    /// carboxylate on one end beside a second substituent, or with a carboxylate or an oxygen on the other end; a
    /// neutral carbonyl's carbon is taken where the other end carries a carboxylate, and read as one; else null.
    /// </summary>
    private static CarboxylateChain? CarboxylateChainBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        ChainSubstituent? KindOf(int carbon, int atom)
        {
            if (IsCarboxylate(molecule, atom))
                return ChainSubstituent.Carboxylate;
            if (kinds[atom] == EndKind.Carbonyl)
                return ChainSubstituent.Carbonyl;
            if (kinds[atom] == EndKind.Alkyl)
                return ChainSubstituent.Carbon;
            if (elements[atom] != AtomicNumber.Oxygen || adjacency[atom].Distinct().Count() > 2)
                return null;
            foreach (var next in adjacency[atom])
                if (next != carbon && elements[next] != AtomicNumber.Hydrogen && kinds[next] != EndKind.Alkyl)
                    return null;
            return ChainSubstituent.Oxygen;
        }

        ChainSubstituent[]? KindsOn(int carbon, int[] ends)
        {
            if (kinds[carbon] != EndKind.Alkyl || ends.Length > 3)
                return null;
            var found = new ChainSubstituent[ends.Length];
            for (var index = 0; index < ends.Length; index++)
            {
                if (KindOf(carbon, ends[index]) is not { } kind)
                    return null;
                found[index] = kind;
            }

            return found;
        }

        if (KindsOn(bond.J, bond.Ends1) is not { } near || KindsOn(bond.K, bond.Ends2) is not { } far)
            return null;
        bool Carries(ChainSubstituent[] end, ChainSubstituent kind) => Array.IndexOf(end, kind) >= 0;
        if (
            (Carries(near, ChainSubstituent.Carbonyl) && !Carries(far, ChainSubstituent.Carboxylate))
            || (Carries(far, ChainSubstituent.Carbonyl) && !Carries(near, ChainSubstituent.Carboxylate))
        )
            return null;
        static void ReadAsCarboxylates(ChainSubstituent[] end)
        {
            for (var index = 0; index < end.Length; index++)
                if (end[index] == ChainSubstituent.Carbonyl)
                    end[index] = ChainSubstituent.Carboxylate;
        }

        ReadAsCarboxylates(near);
        ReadAsCarboxylates(far);
        var (nearAcid, farAcid) = (
            Carries(near, ChainSubstituent.Carboxylate),
            Carries(far, ChainSubstituent.Carboxylate)
        );
        var taken =
            (
                nearAcid
                && (
                    near.Length > 1
                    || Carries(far, ChainSubstituent.Carboxylate)
                    || Carries(far, ChainSubstituent.Oxygen)
                )
            ) || (farAcid && (far.Length > 1 || Carries(near, ChainSubstituent.Oxygen)));
        if (!taken)
            return null;

        var forms = new SideChainForm[9];
        for (var a = 0; a < near.Length; a++)
        for (var b = 0; b < far.Length; b++)
            forms[3 * a + b] = (near[a], far[b]) switch
            {
                (ChainSubstituent.Carboxylate, ChainSubstituent.Carboxylate) => CarboxylatePair,
                (ChainSubstituent.Carboxylate, ChainSubstituent.Oxygen)
                or (ChainSubstituent.Oxygen, ChainSubstituent.Carboxylate) => CarboxylateOxygenPair,
                (ChainSubstituent.Carboxylate, _) or (_, ChainSubstituent.Carboxylate) => CarboxylateCarbonPair,
                (ChainSubstituent.Oxygen, ChainSubstituent.Oxygen) => VicinalOxygens,
                (ChainSubstituent.Oxygen, _) or (_, ChainSubstituent.Oxygen) => VicinalOxygenCarbon,
                _ => VicinalCarbons,
            };
        int[] Padded(int[] ends) => [.. ends, .. Enumerable.Repeat(-1, 3 - ends.Length)];
        return new CarboxylateChain(bond.J, bond.K, Padded(bond.Ends1), Padded(bond.Ends2), forms);
    }

    /// <summary>Adds the bond's term as <see cref="AddSubstituentPairsTerm" /> does.</summary>
    private static void AddCarboxylateChainTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        CarboxylateChain bond
    ) =>
        AddSubstituentPairsTerm(strains, coordinates, (bond.Near, bond.Far), bond.NearAtoms, bond.FarAtoms, bond.Forms);
}
