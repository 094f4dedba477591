using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// A CH2 between an azole's nitrogen and a ketal's carbon, as the 1,3-dioxolan-2-ylmethyl of propiconazole,
/// etaconazole, azaconazole and difenoconazole on a 1,2,4-triazole's N1, where a ring nitrogen with a lone pair
/// stands beside the azole's nitrogen. The bond rests as any N-alkyl azole's does, the ketal's carbon perpendicular
/// to the ring, but it is not even between the two sides of the ring's plane: turned towards the ring nitrogen, the
/// ketal's two oxygens bring their lone pairs against that nitrogen's, and relaxed MMFF94 scans rise there to 5.7 to
/// 7.6 kcal/mol, against 2.4 to 4.7 towards the ring's CH. A neopentyl or a nitrile-bearing quaternary carbon, as
/// myclobutanil's, has no such pair of oxygens and rests as an alkyl's. The azole's term is read with the syn term
/// towards each such ring nitrogen besides those the azole already takes. Shaped on the relaxed scans of the CH2–N
/// bonds of propiconazole and 1-[(2-methyl-1,3-dioxolan-2-yl)methyl]-1,2,4-triazole.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// An azole nitrogen's bond, as <see cref="AzoleNitrogen" /> finds it, whose carbon's one heavy substituent is a
    /// tetrahedral carbon carrying two ethers' oxygens and no hydrogen, and one of whose ring neighbours is a nitrogen
    /// with two neighbours; the azole's bond with the ketal's carbon crowded against each such nitrogen, else null.
    /// </summary>
    private static AromaticRingBond? KetalMethylAzoleNitrogen(PerceivedMolecule molecule, BondEnds bond)
    {
        if (AzoleNitrogen(molecule, bond) is not { OnCarbon: [var ketal] } ring)
            return null;
        var (elements, _, _, kinds, adjacency) = molecule;
        if (kinds[ketal] != EndKind.Alkyl || !IsKetalCarbon(adjacency, elements, ketal))
            return null;
        var crowded = new List<(int, int)>(ring.Crowded);
        foreach (var atom in ring.Ring)
            if (elements[atom] == AtomicNumber.Nitrogen && adjacency[atom].Distinct().Count() == 2)
                crowded.Add((ketal, atom));
        return crowded.Count == ring.Crowded.Length ? null : ring with { Crowded = [.. crowded] };
    }

    /// <summary>
    /// Whether a carbon carries no hydrogen and two oxygens, each with one more heavy neighbour and nothing else: an
    /// acetal's CH, whose relaxed scans rise less towards the ring nitrogen than towards the ring's CH, rests
    /// otherwise.
    /// </summary>
    private static bool IsKetalCarbon(
        IReadOnlyList<List<int>> adjacency,
        IReadOnlyList<AtomicNumber> elements,
        int carbon
    )
    {
        if (HeavyBeyond(adjacency, elements, carbon, -1).Length != 4)
            return false;
        var oxygens = 0;
        foreach (var oxygen in adjacency[carbon].Distinct())
            if (
                elements[oxygen] == AtomicNumber.Oxygen
                && adjacency[oxygen].Distinct().Count() == 2
                && HeavyBeyond(adjacency, elements, oxygen, carbon).Length == 1
            )
                oxygens++;
        return oxygens == 2;
    }
}
