using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// An aromatic ring's carbon between a ring nitrogen or oxygen with two neighbours and a ring carbon that carries a
/// hydrogen, bonded to a sulfoximine's sulfur whose other substituents are an oxygen bonded to nothing else, a nitrogen
/// with a double bond to the sulfur and a tetrahedral carbon, as S-methyl-S-(pyridin-2-yl)sulfoximine's, a
/// pyrazin-2-yl's or a furan-2-yl's: the sulfoximine's carbon rests in the ring's plane on the heteroatom's side and the
/// oxygen is highest there. The sulfur is a stereocentre, so where its three substituents stand about the bond tells
/// the two ends of a turn apart, and each of them takes a form of its own.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the sulfoximine's oxygen to the ring's heteroatom: 0.78 cos θ − 0.17 cos 2θ. The three forms are fitted
    /// together to the whole MMFF94 force field of a rigid turn about S-methyl-S-(pyridin-2-yl)sulfoximine's aryl–S bond.
    /// </summary>
    private static readonly SideChainForm HeteroarylSulfoximineOxygen = new(0.78, -0.17, 0);

    /// <summary>From the sulfoximine's nitrogen to the ring's heteroatom: 0.01 cos θ + 0.22 cos 2θ.</summary>
    private static readonly SideChainForm HeteroarylSulfoximineNitrogen = new(0.01, 0.22, 0);

    /// <summary>From the sulfoximine's carbon to the ring's heteroatom: −cos θ − 0.03 cos 2θ, lowest syn.</summary>
    private static readonly SideChainForm HeteroarylSulfoximineCarbon = new(-1, -0.03, 0);

    /// <summary>
    /// Such a bond: the sulfur, the ring's carbon and its heteroatom, and the sulfoximine's oxygen, nitrogen and carbon
    /// each with its form; else null.
    /// </summary>
    private static ((int, int, int) Bond, (int, SideChainForm)[] Substituents)? HeteroarylSulfoximine(
        PerceivedMolecule molecule,
        BondEnds bond
    )
    {
        var (elements, _, _, kinds, adjacency) = molecule;
        foreach (var (ring, sulfur, neighbours, _) in bond.BothWays)
        {
            if (
                kinds[ring] != EndKind.Aryl
                || neighbours is not [var first, var second]
                || SulfoximineGroup(molecule, sulfur, ring) is not var (oxygen, nitrogen, carbon)
            )
                continue;
            foreach (var (heteroatom, other) in (ReadOnlySpan<(int, int)>)[(first, second), (second, first)])
                if (
                    (elements[heteroatom] == AtomicNumber.Nitrogen || elements[heteroatom] == AtomicNumber.Oxygen)
                    && adjacency[heteroatom].Distinct().Count() == 2
                    && RingCarbonWithHydrogen(molecule, other)
                )
                    return (
                        (sulfur, ring, heteroatom),
                        [
                            (oxygen, HeteroarylSulfoximineOxygen),
                            (nitrogen, HeteroarylSulfoximineNitrogen),
                            (carbon, HeteroarylSulfoximineCarbon),
                        ]
                    );
        }

        return null;
    }
}
