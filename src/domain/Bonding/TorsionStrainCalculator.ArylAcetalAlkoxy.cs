namespace Tavrel.Domain.Bonding;

/// <summary>
/// The O–CH2 bond of an ethyl or a longer alkyl group on an aromatic or an unsaturated aldehyde's acetal or an aryl
/// ketal, as benzaldehyde diethyl acetal's, 2-(diethoxymethyl)pyridine's or acrolein diethyl acetal's: the carbon
/// beyond the CH2 rests anti to the acetal carbon, 2 to 4 kcal/mol above it gauche, either side, and highest syn,
/// where it meets the acetal's other groups. MMFF94's terms about the bond put the gauche forms lowest, but the
/// relaxed scans, which turn the rest of the acetal clear, rest the chain anti as the usual conformational rules do,
/// and a rigid turn drives the carbon beyond into the other alkoxy group or the ring (the whole field 39 to 4,150
/// kcal/mol). The acetals of saturated aldehydes and ketones keep their own O–CH2 term, which reads the touches of
/// that carbon with their alkyl groups.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// In kcal/mol, from the acetal carbon to the carbon beyond the CH2: 2.48 cos θ + 1.00 cos 2θ + 1.32 cos 3θ. Fitted
    /// to relaxed MMFF94 scans of the O–CH2 bonds of benzaldehyde diethyl acetal, 2-(diethoxymethyl)thiophene and
    /// 2-(diethoxymethyl)pyridine.
    /// </summary>
    private static readonly SideChainForm ArylAcetalAlkoxyForm = new(2.48, 1.00, 1.32);

    /// <summary>
    /// A CH2 with one tetrahedral carbon beyond it against an oxygen whose other neighbour is an aryl acetal's or ketal's
    /// carbon as <see cref="ArylAcetalBond" /> finds one: the dihedral from the carbon beyond to the acetal carbon; else
    /// null.
    /// </summary>
    private static (int, int, int, int)? ArylAcetalAlkoxyDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, _, _, _, adjacency) = molecule;
        foreach (var (methylene, oxygen, onMethylene, onOxygen) in bond.BothWays)
        {
            if (
                ChainMethyleneBeyond(molecule, methylene, onMethylene) is not (>= 0 and var beyond)
                || !IsAlkylEther(molecule, oxygen)
                || onOxygen is not [var acetal]
            )
                continue;
            var acetalBond = new BondEnds(acetal, oxygen, EndAtoms(adjacency[acetal], oxygen, elements), [methylene]);
            if (ArylAcetalBond(molecule, acetalBond) is not null)
                return (beyond, methylene, oxygen, acetal);
        }

        return null;
    }
}
