using System.Numerics;
using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The parts of an acetal's C–O term and the distances, in Å, of its touches. <paramref name="Form" />: the
    /// formal's form of the dihedral from the other oxygen to the carbon on this oxygen, lowest gauche to the other
    /// oxygen, as the anomeric effect puts it, and at a glycoside's or a 2-alkoxytetrahydropyran's exocyclic bond the
    /// exo-anomeric effect. <paramref name="Substituent" />: the touch of that carbon and each carbon substituent of
    /// the acetal carbon, three bonds apart, from <paramref name="SubstituentFar" /> in (a gauche pair stands near
    /// 2.8 Å) and fully from <paramref name="SubstituentNear" /> in, eclipsed; it tells the gauche form that turns the
    /// carbon against a substituent from the one beside the hydrogen, which the form alone cannot tell, and puts the
    /// carbon between a ketal's two substituents above either gauche form beside the other oxygen.
    /// <paramref name="Round" />: the closest touch of that carbon and a heavy atom one bond further round, the carbon
    /// on the other oxygen or the heavy atoms on the substituents, a ring's among them, from <paramref name="RoundFar" />
    /// in and fully from <paramref name="RoundNear" /> in: an alkoxy group turned against the other one, or an axial
    /// one turned over its ring, costs the force field more than any form about the bond.
    /// <paramref name="RingSubstituent" />, where given: the touch of a substituent that closes a ring with the other
    /// oxygen takes this part in place of <paramref name="Substituent" />.
    /// </summary>
    private sealed record AcetalParts(
        float Form,
        float Substituent,
        float SubstituentFar,
        float SubstituentNear,
        float Round,
        float RoundFar,
        float RoundNear,
        float? RingSubstituent = null
    );

    /// <summary>
    /// An aldehyde's acetal's parts, one carbon substituent. Shaped on the relaxed scans of the MMFF94 force field about
    /// the acetal C–O bonds of 2-methoxy- and 2-ethoxytetrahydropyran, 2-methoxy-6-methyltetrahydropyran,
    /// 2-methoxytetrahydrofuran, 1,1-dimethoxyethane and 1,1-diethoxyethane, each point minimised with the bond and
    /// every other rotatable bond held, their readings summed over the molecule.
    /// </summary>
    private static readonly AcetalParts AldehydeAcetalParts = new(0.25f, 0.3f, 3.0f, 2.38f, 0.3f, 3.4f, 2.6f);

    /// <summary>
    /// A ketone's acetal's parts, two carbon substituents: an alkoxy group eclipsing the other oxygen costs the force
    /// field less there than one eclipsing either substituent. Shaped on the same scans of 2,2-dimethoxypropane and
    /// 2,2-diethoxypropane.
    /// </summary>
    private static readonly AcetalParts KetalParts = new(0.15f, 0.35f, 3.08f, 2.2f, 0.25f, 3.28f, 2.44f);

    /// <summary>
    /// An orthoester's parts, two other oxygens, the form the mean of the two dihedrals' forms: the carbon rests gauche
    /// to both, and a rigid turn of the bond drives it into one of the other alkoxy groups at most turns. Shaped on the
    /// same scans of triethyl orthoformate and trimethyl orthoacetate; the parts may sum past 1, and the term is held
    /// at 1.
    /// </summary>
    private static readonly AcetalParts OrthoesterParts = new(0.55f, 0.45f, 3.4f, 2.2f, 0.3f, 3.3f, 2.6f);

    /// <summary>
    /// An aldehyde's or a ketone's acetal's C–O bond: the acetal carbon, this oxygen, the carbon on it, the other oxygen,
    /// the one or two carbon substituents, the heavy atoms bonded to the other oxygen and to them but the acetal
    /// carbon, the parts its kind of acetal takes, and the substituent whose touch takes the parts' ring part, or -1.
    /// </summary>
    private sealed record SubstitutedAcetalBond(
        int Acetal,
        int Oxygen,
        int Carbon,
        int[] OtherOxygens,
        int[] Substituents,
        int[] Round,
        AcetalParts Parts,
        int RingSubstituent
    );

    /// <summary>
    /// A tetrahedral carbon whose heavy neighbours are two oxygens and one or two tetrahedral carbons, the rest
    /// hydrogen, as an aldehyde's acetal has, the anomeric carbon of a pyranoside or a furanoside and of a
    /// 2-alkoxytetrahydropyran among them, and a ketone's, or three oxygens and at most one tetrahedral carbon, as an
    /// orthoester's, against one of its oxygens; each oxygen bonded to that carbon and to a tetrahedral carbon, the one
    /// on this oxygen a methyl or a CH2 with at most one heavy substituent beyond it; else none.
    /// </summary>
    private static SubstitutedAcetalBond? SubstitutedAcetal(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, kinds, adjacency) = molecule;
        bool IsEther(int atom) => IsAlkylEther(molecule, atom);

        foreach (var (acetal, oxygen, onAcetal, onOxygen) in bond.BothWays)
        {
            if (
                elements[acetal] != AtomicNumber.Carbon
                || shapes[acetal] != TorsionShape.Tetrahedral
                || adjacency[acetal].Distinct().Count() != 4
                || onAcetal.Length is not (2 or 3)
                || !IsEther(oxygen)
                || onOxygen is not [var carbon]
                || HeavyBeyond(adjacency, elements, carbon, oxygen).Length > 1
            )
                continue;
            var oxygens = Array.FindAll(onAcetal, atom => elements[atom] == AtomicNumber.Oxygen);
            var substituents = Array.FindAll(onAcetal, atom => elements[atom] != AtomicNumber.Oxygen);
            if (
                oxygens.Length + substituents.Length is not (2 or 3)
                || oxygens.Length is not (1 or 2)
                || !Array.TrueForAll(oxygens, IsEther)
                || !Array.TrueForAll(
                    substituents,
                    atom => elements[atom] == AtomicNumber.Carbon && kinds[atom] == EndKind.Alkyl
                )
            )
                continue;
            int[] round =
            [
                .. oxygens.SelectMany(other => HeavyBeyond(adjacency, elements, other, acetal)),
                .. substituents.SelectMany(substituent => HeavyBeyond(adjacency, elements, substituent, acetal)),
            ];
            var fiveRing = FiveRingKetalSubstituent(adjacency, elements, acetal, oxygens, substituents);
            var parts =
                oxygens.Length == 2 ? OrthoesterParts
                : substituents.Length == 1 ? AldehydeAcetalParts
                : fiveRing >= 0 ? FiveRingKetalParts
                : KetalParts;
            return new(acetal, oxygen, carbon, oxygens, substituents, round, parts, fiveRing);
        }

        return null;
    }

    /// <summary>
    /// Adds an acetal's C–O term, by its <see cref="AcetalParts" />: a part of the formal's form of the dihedral from
    /// the other oxygen to the carbon on this oxygen, the touches of that carbon and each substituent, and its closest
    /// touch one bond further round, at most 1. So the carbon reads lowest gauche to the other oxygen and anti to a
    /// substituent, and high turned against the other alkoxy group or over a ring. A quarter goes to each atom of the
    /// dihedral.
    /// </summary>
    private static void AddSubstitutedAcetalTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        SubstitutedAcetalBond bond
    )
    {
        var (acetal, oxygen, carbon, otherOxygens, substituents, round, parts, ringSubstituent) = bond;
        var form = 0f;
        foreach (var other in otherOxygens)
        {
            var theta =
                ComputeDihedralAngle(
                    coordinates[other].Value,
                    coordinates[acetal].Value,
                    coordinates[oxygen].Value,
                    coordinates[carbon].Value
                ) * RadiansPerDegree;
            form += Math.Clamp((float)FormalForm(theta), 0, 1) / otherOxygens.Length;
        }
        float Touch(float distance, float far, float near) => Math.Clamp((far - distance) / (far - near), 0, 1);
        var at = coordinates[carbon].Value;
        var touch = 0f;
        foreach (var substituent in substituents)
            touch +=
                (substituent == ringSubstituent ? parts.RingSubstituent ?? parts.Substituent : parts.Substituent)
                * Touch(
                    Vector3.Distance(at, coordinates[substituent].Value),
                    parts.SubstituentFar,
                    parts.SubstituentNear
                );
        var nearest = float.MaxValue;
        foreach (var atom in round)
            nearest = Math.Min(nearest, Vector3.Distance(at, coordinates[atom].Value));
        var term = parts.Form * form + touch + parts.Round * Touch(nearest, parts.RoundFar, parts.RoundNear);
        var share = Math.Min(term, 1) * ShareOfTerm;
        strains[acetal] += share;
        strains[oxygen] += share;
        AddToPresent(strains, [carbon], share);
        AddToPresent(strains, otherOxygens, share / otherOxygens.Length);
    }

    /// <summary>
    /// The part of an acetal's O–CH2 bond's term that the touches of the atom beyond the CH2 and the heavy atoms on the
    /// acetal carbon, its other oxygen and its substituents, take, each touch counted; the ether term of the dihedral
    /// from the acetal carbon takes the rest but <see cref="AcetalEtherRoundPart" />. Turned gauche, the atom beyond
    /// meets one of them, five atoms along, which costs the force field more than the ether's gauche form does, and most
    /// where it meets two. Shaped on the relaxed scans of the MMFF94 force field about the O–CH2 bonds of
    /// 1,1-diethoxyethane, 2,2-diethoxypropane and 2-ethoxytetrahydropyran, each point minimised with the bond and
    /// every other rotatable bond held; an orthoester's take the same parts unchanged.
    /// </summary>
    private const float AcetalEtherContactPart = 0.45f;

    /// <summary>In Å: each pair touches from this distance in and fully from <see cref="AcetalEtherContactNear" /> in.</summary>
    private const float AcetalEtherContactFar = 3.17f;

    private const float AcetalEtherContactNear = 2.51f;

    /// <summary>
    /// The part that the touches of the atom beyond the CH2 and the heavy atoms one bond further round take, as a ring's
    /// atoms beside its oxygen and its carbon on the acetal carbon. Shaped with <see cref="AcetalEtherContactPart" />.
    /// </summary>
    private const float AcetalEtherRoundPart = 0.09f;

    /// <summary>In Å: each pair touches from this distance in and fully from <see cref="AcetalEtherRoundNear" /> in.</summary>
    private const float AcetalEtherRoundFar = 3.46f;

    private const float AcetalEtherRoundNear = 3.0f;

    /// <summary>
    /// An acetal's O–CH2 bond: the acetal carbon, the oxygen, the CH2, the carbon beyond it, the heavy atoms on the
    /// acetal carbon but the oxygen, and those one bond further round.
    /// </summary>
    private sealed record AcetalEtherBond(int Acetal, int Oxygen, int Methylene, int Beyond, int[] Near, int[] Round);

    /// <summary>
    /// A CH2 with one alkyl carbon beyond it against an oxygen whose other neighbour is an aldehyde's, a ketone's or an
    /// orthoester's acetal carbon; else none. A formal's keeps the ether's term.
    /// </summary>
    private static AcetalEtherBond? AcetalEther(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, _, _, adjacency) = molecule;
        foreach (var (methylene, oxygen, onMethylene, onOxygen) in bond.BothWays)
        {
            if (
                ChainMethyleneBeyond(molecule, methylene, onMethylene) is not (>= 0 and var beyond)
                || elements[oxygen] != AtomicNumber.Oxygen
                || onOxygen is not [var acetal]
                || elements[acetal] != AtomicNumber.Carbon
                || shapes[acetal] != TorsionShape.Tetrahedral
            )
                continue;
            var near = HeavyBeyond(adjacency, elements, acetal, oxygen);
            if (!IsAcetalOf(molecule, acetal, oxygen, near))
                continue;
            int[] round = [.. near.SelectMany(atom => HeavyBeyond(adjacency, elements, atom, acetal)).Distinct()];
            return new(acetal, oxygen, methylene, beyond, near, round);
        }

        return null;
    }

    /// <summary>
    /// The one heavy end <paramref name="onMethylene" /> beyond <paramref name="methylene" />, a tetrahedral carbon with
    /// four neighbours, where that end is a tetrahedral carbon, as an ethyl's or a longer chain's CH2 has; else −1.
    /// </summary>
    private static int ChainMethyleneBeyond(PerceivedMolecule molecule, int methylene, int[] onMethylene) =>
        molecule.Kinds[methylene] == EndKind.Alkyl
        && molecule.Adjacency[methylene].Distinct().Count() == 4
        && onMethylene is [var beyond]
        && molecule.Kinds[beyond] == EndKind.Alkyl
            ? beyond
            : -1;

    /// <summary>An oxygen with two neighbours, both tetrahedral carbons.</summary>
    private static bool IsAlkylEther(PerceivedMolecule molecule, int atom) =>
        molecule.Elements[atom] == AtomicNumber.Oxygen
        && molecule.Adjacency[atom].Distinct().Count() == 2
        && molecule.Adjacency[atom].TrueForAll(other => molecule.Kinds[other] == EndKind.Alkyl);

    /// <summary>
    /// Whether <paramref name="acetal" />, with <paramref name="near" /> its heavy neighbours but
    /// <paramref name="oxygen" />, is an aldehyde's, a ketone's or an orthoester's acetal carbon as
    /// <see cref="SubstitutedAcetal" /> reads one, whatever carbon the oxygen bears.
    /// </summary>
    private static bool IsAcetalOf(PerceivedMolecule molecule, int acetal, int oxygen, int[] near)
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        bool IsEther(int atom) => IsAlkylEther(molecule, atom);
        return adjacency[acetal].Distinct().Count() == 4
            && near.Length is 2 or 3
            && IsEther(oxygen)
            && Array.FindAll(near, atom => elements[atom] == AtomicNumber.Oxygen) is { Length: 1 or 2 } others
            && Array.TrueForAll(others, IsEther)
            && Array.TrueForAll(
                near,
                atom =>
                    Array.IndexOf(others, atom) >= 0
                    || (elements[atom] == AtomicNumber.Carbon && kinds[atom] == EndKind.Alkyl)
            );
    }

    /// <summary>
    /// Adds an acetal's O–CH2 term: the ether term of the dihedral from the acetal carbon to the carbon beyond the CH2,
    /// and the touches of that carbon with the heavy atoms on the acetal carbon and one bond further round, at most 1.
    /// So the chain reads lowest anti, and high turned against the acetal's other groups. A quarter goes to each atom of
    /// the dihedral.
    /// </summary>
    private static void AddAcetalEtherTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        AcetalEtherBond bond
    )
    {
        var (acetal, oxygen, methylene, beyond, near, round) = bond;
        float Touches(int[] atoms, float far, float close)
        {
            var sum = 0f;
            foreach (var atom in atoms)
                sum += Math.Clamp(
                    (far - Vector3.Distance(coordinates[beyond].Value, coordinates[atom].Value)) / (far - close),
                    0,
                    1
                );
            return sum;
        }
        var theta = ComputeDihedralAngle(
            coordinates[acetal].Value,
            coordinates[oxygen].Value,
            coordinates[methylene].Value,
            coordinates[beyond].Value
        );
        var term =
            (1 - AcetalEtherContactPart - AcetalEtherRoundPart) * ComputeStrainEnergy(theta, TorsionTerm.Ether)
            + AcetalEtherContactPart * Touches(near, AcetalEtherContactFar, AcetalEtherContactNear)
            + AcetalEtherRoundPart * Touches(round, AcetalEtherRoundFar, AcetalEtherRoundNear);
        var share = Math.Min(term, 1) * ShareOfTerm;
        strains[methylene] += share;
        strains[oxygen] += share;
        AddToPresent(strains, [acetal, beyond], share);
    }
}
