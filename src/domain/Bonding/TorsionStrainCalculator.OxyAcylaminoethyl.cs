using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The C–C bond from a carbon that carries an oxygen or a lone fluorine to a tetrahedral carbon on a flat nitrogen, a secondary
/// amide's, a tertiary amide's, an aryl amine's or an N-aryl sulfonamide's, as an N-(2-hydroxyethyl) or
/// N-(2-alkoxyethyl) amide's, the acetamidomethyl chain on linezolid's and rivaroxaban's oxazolidinone,
/// 2-(N-methylanilino)ethanol's, an N-(2-fluoroethyl) aniline's, riboflavin's ribityl chain on its ring nitrogen or
/// chloramphenicol's amino alcohol, whose nitrogen's carbon carries a chain besides:
/// the nitrogen rests gauche to the oxygen, a little more than a sixth of a turn from it, anti lies a little above,
/// and the bond reads highest with the two eclipsed.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the oxygen or the fluorine to the nitrogen: 0.51 cos θ + 1.18 cos 2θ + 1.42 cos 3θ, lowest near ±70°, highest syn.
    /// Shaped on the MMFF94 torsion terms about the CH2–CH2 bond of N-(2-methoxyethyl)acetamide and the CH2–CH bond of
    /// N-(2-hydroxypropyl)acetamide. An aryl amine's nitrogen, whose lone pair the ring takes as an amide's carbonyl
    /// does, follows the same form beside the torsion terms (r 0.95 to 1.00 on the anilines, 2-pyridyl and
    /// 2-pyrimidinyl amines, anilides, sulfonanilides and N,N-dialkyl amides tried, none of them shaped on), and so
    /// does a lone fluorine in the oxygen's place (r 0.97 to 0.98 on N-(2-fluoroethyl) anilines and acetamides).
    /// </summary>
    private static readonly DihedralForm OxyAcylaminoethyl = new(0.51, 1.18, 1.42, -1.9598734, 3.11);

    /// <summary>
    /// A tetrahedral carbon whose heavy substituents beyond the bond are an oxygen with two neighbours or a fluorine and
    /// at most two carbons besides, against a tetrahedral carbon whose heavy substituents are such a flat nitrogen and at most two
    /// tetrahedral carbons: the dihedral
    /// from the oxygen to the nitrogen; else null.
    /// </summary>
    private static (int, int, int, int)? OxyAcylaminoethylBond(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (carbon, methylene, onCarbon, onMethylene) in bond.BothWays)
        {
            if (
                kinds[carbon] != EndKind.Alkyl
                || kinds[methylene] != EndKind.Alkyl
                || OxyethylNitrogen(molecule, onMethylene) is not (>= 0 and var nitrogen)
                || onCarbon.Length is 0 or > 3
            )
                continue;
            var oxygen = -1;
            var others = 0;
            foreach (var atom in onCarbon)
                if (
                    (
                        (elements[atom] == AtomicNumber.Oxygen && adjacency[atom].Distinct().Count() == 2)
                        || elements[atom] == AtomicNumber.Fluorine
                    )
                    && oxygen < 0
                )
                    oxygen = atom;
                else if (elements[atom] == AtomicNumber.Carbon)
                    others++;
            if (oxygen >= 0 && others == onCarbon.Length - 1)
                return (oxygen, carbon, methylene, nitrogen);
        }

        return null;
    }

    /// <summary>
    /// The one such flat nitrogen among a carbon's heavy substituents beyond the bond, the others, at most two, each a
    /// tetrahedral carbon; else −1.
    /// </summary>
    private static int OxyethylNitrogen(PerceivedMolecule molecule, int[] substituents)
    {
        if (substituents.Length is 0 or > 3)
            return -1;
        var nitrogen = -1;
        foreach (var atom in substituents)
            if (nitrogen < 0 && IsOxyethylNitrogen(molecule, atom))
                nitrogen = atom;
            else if (molecule.Kinds[atom] != EndKind.Alkyl)
                return -1;
        return nitrogen;
    }

    /// <summary>
    /// A nitrogen with three neighbours, each a hydrogen, a carbon or a sulfonyl's sulfur, one of them a carbonyl's or
    /// an aryl ring's carbon that makes the nitrogen flat, as a secondary or tertiary amide's, an aniline's, a
    /// 2-pyridyl amine's or a sulfonanilide's.
    /// </summary>
    private static bool IsOxyethylNitrogen(PerceivedMolecule molecule, int nitrogen)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        if (elements[nitrogen] != AtomicNumber.Nitrogen)
            return false;
        var around = adjacency[nitrogen];
        var (count, flattening) = (0, 0);
        for (var index = 0; index < around.Count; index++)
        {
            var atom = around[index];
            if (around.IndexOf(atom) != index)
                continue;
            if (
                elements[atom] != AtomicNumber.Hydrogen
                && elements[atom] != AtomicNumber.Carbon
                && !IsSulfonylOrNitro(molecule, atom, AtomicNumber.Sulfur)
            )
                return false;
            count++;
            if (kinds[atom] is EndKind.Carbonyl or EndKind.Aryl)
                flattening++;
        }

        return count == 3 && flattening > 0;
    }
}
