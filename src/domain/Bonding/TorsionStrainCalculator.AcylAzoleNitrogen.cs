using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A benzyl's CH2 on the nitrogen of an imidazole, a pyrrole or a pyrazole beside a ring carbon that carries an
/// ester's, a ketone's or an aldehyde's carbonyl carbon, as methyl 1-benzyl-2-propylimidazole-5-carboxylate and the
/// sartans' 1-benzyl-5-acylimidazoles have it. The bond rests as any N-benzyl azole's does, the benzyl's ring
/// perpendicular to the azole, but it is not even between the two sides of the azole's plane: the carbonyl stands in
/// that plane, conjugated with the ring, its oxygen or its alkoxy group pointing along the nitrogen's side, and turned
/// syn to that carbon the benzyl's ring runs into it, where a ring carbon's alkyl, whose hydrogens stagger, lets it
/// by more easily. Relaxed MMFF94 scans rise to 9.7 to 12.3 kcal/mol towards the acyl's carbon against 4.0 to 4.9
/// towards an alkyl on the ring's carbon across and about 1 towards a ring CH. The azole's term is read with the syn term towards the acyl's carbon
/// twice as heavy. An N-alkyl, whose chain staggers past the carbonyl, rests as an alkyl's. Shaped on the relaxed
/// scans of the CH2–N bonds of methyl 1-benzyl-2-propylimidazole-5-carboxylate and
/// 1-(1-benzyl-2-methylimidazol-5-yl)ethanone.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>The weight of the syn term towards a ring carbon that carries an acyl's carbon.</summary>
    private const double AcylAzoleSynWeight = 2;

    /// <summary>
    /// An azole nitrogen's bond, as <see cref="AzoleNitrogen" /> finds it, whose carbon's one heavy substituent is an
    /// aryl ring's carbon, and one of whose crowded ring neighbours is a carbon that carries, outside any ring, a
    /// carbonyl's carbon; the azole's bond with the syn term towards each such carbon at the acyl's weight, else null.
    /// </summary>
    private static AromaticRingBond? AcylAzoleNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (
            AzoleNitrogen(molecule, bond) is not { OnCarbon: [var aryl], SynWeight: AzoleSynWeight } ring
            || molecule.Kinds[aryl] != EndKind.Aryl
        )
            return null;
        var weights = new double[ring.Crowded.Length];
        var acyl = false;
        for (var pair = 0; pair < weights.Length; pair++)
        {
            var carries = CarriesOpenAcyl(molecule, ring.Crowded[pair].Item2, ring.RingAtom);
            weights[pair] = carries ? AcylAzoleSynWeight : AzoleSynWeight;
            acyl |= carries;
        }

        return acyl ? ring with { CrowdedWeights = weights } : null;
    }

    /// <summary>
    /// Whether a ring carbon carries, besides the nitrogen, a carbon doubly bonded to an oxygen whose other neighbours
    /// lie on no ring with the ring carbon: an ester's, a ketone's or an aldehyde's carbonyl, not a fused lactam's.
    /// </summary>
    private static bool CarriesOpenAcyl(PerceivedMolecule molecule, int ringCarbon, int nitrogen)
    {
        var (elements, _, partners, _, adjacency) = molecule;
        if (elements[ringCarbon] != AtomicNumber.Carbon)
            return false;
        foreach (var acyl in adjacency[ringCarbon])
        {
            if (acyl == nitrogen || !IsAcylCarbon(molecule, acyl) || elements[partners[acyl]] != AtomicNumber.Oxygen)
                continue;
            var open = true;
            foreach (var beyond in adjacency[acyl])
                if (
                    beyond != ringCarbon
                    && beyond != partners[acyl]
                    && ClosesRingWithout(adjacency, beyond, ringCarbon, acyl, LactamRingBonds)
                )
                    open = false;
            if (open)
                return true;
        }

        return false;
    }
}
