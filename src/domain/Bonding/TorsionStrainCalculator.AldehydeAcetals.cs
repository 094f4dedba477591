using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of an aldehyde acetal's C–O term that the formal's form of the dihedral from the other oxygen to the
    /// carbon on this oxygen takes: lowest gauche to the other oxygen, as the anomeric effect puts it, and at a
    /// glycoside's or a 2-alkoxytetrahydropyran's exocyclic bond the exo-anomeric effect. Shaped with the other parts
    /// on the relaxed scans of the MMFF94 force field about the acetal C–O bonds of 2-methoxy- and
    /// 2-ethoxytetrahydropyran, 2-methoxy-6-methyltetrahydropyran, 2-methoxytetrahydrofuran, 1,1-dimethoxyethane and
    /// 1,1-diethoxyethane, each point minimised with the bond and every other rotatable bond held, their readings summed
    /// over the molecule.
    /// </summary>
    private const float AldehydeAcetalFormPart = 0.25f;

    /// <summary>
    /// The part that the touch of the carbon on this oxygen and the acetal carbon's carbon substituent takes: it tells
    /// the gauche form that turns the carbon against the substituent from the one beside the hydrogen, which the form
    /// alone cannot tell. Shaped with <see cref="AldehydeAcetalFormPart" />.
    /// </summary>
    private const float AldehydeAcetalSubstituentPart = 0.3f;

    /// <summary>
    /// In Å: the two carbons, three bonds apart, touch from this distance in (a gauche pair stands near 2.8 Å) and fully
    /// from <see cref="AldehydeAcetalSubstituentNear" /> in, eclipsed. Shaped with <see cref="AldehydeAcetalFormPart" />.
    /// </summary>
    private const float AldehydeAcetalSubstituentFar = 3.0f;

    private const float AldehydeAcetalSubstituentNear = 2.38f;

    /// <summary>
    /// The part that the closest touch of the carbon on this oxygen and a heavy atom one bond further round takes: the
    /// carbon on the other oxygen, and the heavy atoms on the substituent, a ring's among them. An alkoxy group turned
    /// against the other one, or an axial one turned over its ring, costs the force field more than any form about the
    /// bond. Shaped with <see cref="AldehydeAcetalFormPart" />.
    /// </summary>
    private const float AldehydeAcetalRoundPart = 0.3f;

    /// <summary>In Å: the pair touches from this distance in and fully from <see cref="AldehydeAcetalRoundNear" /> in.</summary>
    private const float AldehydeAcetalRoundFar = 3.4f;

    private const float AldehydeAcetalRoundNear = 2.6f;

    /// <summary>
    /// An aldehyde acetal's C–O bond: the acetal carbon, this oxygen, the carbon on it, the other oxygen, the carbon
    /// substituent, and the heavy atoms bonded to those two but the acetal carbon.
    /// </summary>
    private sealed record AldehydeAcetalBond(
        int Acetal,
        int Oxygen,
        int Carbon,
        int OtherOxygen,
        int Substituent,
        int[] Round
    );

    /// <summary>
    /// A tetrahedral carbon with one hydrogen whose heavy neighbours are two oxygens and a tetrahedral carbon, as an
    /// aldehyde's acetal has, the anomeric carbon of a pyranoside or a furanoside and of a 2-alkoxytetrahydropyran
    /// among them, against one of its oxygens; each oxygen bonded to that carbon and to a tetrahedral carbon, the one on
    /// this oxygen a methyl or a CH2 with at most one heavy substituent beyond it; else none.
    /// </summary>
    private static AldehydeAcetalBond? AldehydeAcetal(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        bool IsEther(int oxygen) =>
            elements[oxygen] == AtomicNumber.Oxygen
            && adjacency[oxygen].Distinct().Count() == 2
            && adjacency[oxygen].TrueForAll(atom => kinds[atom] == EndKind.Alkyl);

        foreach (var (acetal, oxygen, onAcetal, onOxygen) in bond.BothWays)
        {
            if (
                elements[acetal] != AtomicNumber.Carbon
                || shapes[acetal] != TorsionShape.Tetrahedral
                || adjacency[acetal].Distinct().Count() != 4
                || onAcetal.Length != 2
                || !IsEther(oxygen)
                || onOxygen is not [var carbon]
                || HeavyBeyond(adjacency, elements, carbon, oxygen).Length > 1
            )
                continue;
            var (otherOxygen, substituent) =
                elements[onAcetal[0]] == AtomicNumber.Oxygen ? (onAcetal[0], onAcetal[1]) : (onAcetal[1], onAcetal[0]);
            if (
                !IsEther(otherOxygen)
                || elements[substituent] != AtomicNumber.Carbon
                || kinds[substituent] != EndKind.Alkyl
            )
                continue;
            int[] round =
            [
                .. HeavyBeyond(adjacency, elements, otherOxygen, acetal),
                .. HeavyBeyond(adjacency, elements, substituent, acetal),
            ];
            return new(acetal, oxygen, carbon, otherOxygen, substituent, round);
        }

        return null;
    }

    /// <summary>
    /// Adds an aldehyde acetal's C–O term: <see cref="AldehydeAcetalFormPart" /> of the formal's form of the dihedral
    /// from the other oxygen to the carbon on this oxygen, the touch of that carbon and the substituent, and its closest
    /// touch one bond further round. So the carbon reads lowest gauche to the other oxygen and anti to the substituent,
    /// and high turned against the other alkoxy group or over a ring. A quarter goes to each atom of the dihedral.
    /// </summary>
    private static void AddAldehydeAcetalTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AldehydeAcetalBond bond
    )
    {
        var (acetal, oxygen, carbon, otherOxygen, substituent, round) = bond;
        var theta =
            ComputeDihedralAngle(
                coordinates[otherOxygen].Value,
                coordinates[acetal].Value,
                coordinates[oxygen].Value,
                coordinates[carbon].Value
            ) * RadiansPerDegree;
        var at = coordinates[carbon].Value;
        var touch = Math.Clamp(
            (AldehydeAcetalSubstituentFar - Vector3.Distance(at, coordinates[substituent].Value))
                / (AldehydeAcetalSubstituentFar - AldehydeAcetalSubstituentNear),
            0,
            1
        );
        var nearest = float.MaxValue;
        foreach (var atom in round)
            nearest = Math.Min(nearest, Vector3.Distance(at, coordinates[atom].Value));
        var roundTouch = Math.Clamp(
            (AldehydeAcetalRoundFar - nearest) / (AldehydeAcetalRoundFar - AldehydeAcetalRoundNear),
            0,
            1
        );
        var share =
            (
                AldehydeAcetalFormPart * Math.Clamp((float)FormalForm(theta), 0, 1)
                + AldehydeAcetalSubstituentPart * touch
                + AldehydeAcetalRoundPart * roundTouch
            ) * ShareOfTerm;
        strains[acetal] += share;
        strains[oxygen] += share;
        if (strains.ContainsKey(carbon))
            strains[carbon] += share;
        if (strains.ContainsKey(otherOxygen))
            strains[otherOxygen] += share;
    }
}
