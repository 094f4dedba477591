using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

/// <summary>
/// The O–Si bond of a tert-butyldimethylsilyl ether whose oxygen is on an aryl ring's carbon or on an enol's carbon,
/// as tert-butyldimethylsilyloxybenzene's or a cyclohexanone's silyl enol ether's. The oxygen's trigonal carbon
/// leaves the silicon's substituents no gauche form, as an alkyl's does: the tert-butyl group rests anti to the ring's
/// or the enol's carbon and is highest eclipsing it, its two methyls staggered either side, as the relaxed scans of the
/// MMFF94 force field about these bonds put it; between, a methyl eclipsing the trigonal carbon leaves a shoulder a
/// third of a turn from the tert-butyl group's anti form, where an alkyl's gauche hydrogens let the methyls pass.
/// </summary>
public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// From the oxygen's trigonal carbon to the tert-butyl group's carbon: 1.5 cos θ + 0.4 cos 2θ + 0.7 cos 3θ, highest
    /// eclipsed, lowest anti. Fitted to relaxed MMFF94 scans about the O–Si bonds of
    /// tert-butyldimethylsilyloxybenzene and of cyclohexanone's tert-butyldimethylsilyl enol ether, each point
    /// minimised with the dihedral held.
    /// </summary>
    private static readonly SideChainForm ArylSilylEtherTertiary = new(1.5, 0.4, 0.7);

    /// <summary>
    /// Such a bond: the dihedral from the oxygen's aryl or enol carbon, across the O–Si bond, to the tert-butyl group's
    /// carbon; else null.
    /// </summary>
    private static (int, int, int, int)? ArylSilylEtherDihedral(PerceivedMolecule molecule, BondEnds bond)
    {
        var (elements, shapes, partners, kinds, adjacency) = molecule;
        foreach (var read in bond.BothWays)
        {
            var (oxygen, silicon, onOxygen, onSilicon) = read;
            if (
                elements[oxygen] != AtomicNumber.Oxygen
                || elements[silicon] != AtomicNumber.Silicon
                || adjacency[oxygen].Distinct().Count() != 2
                || onOxygen is not [var carbon]
                || !(
                    kinds[carbon] == EndKind.Aryl
                    || (
                        shapes[carbon] == TorsionShape.Planar
                        && partners[carbon] >= 0
                        && elements[partners[carbon]] == AtomicNumber.Carbon
                        && kinds[partners[carbon]] != EndKind.Aryl
                    )
                )
                || onSilicon.Length != 3
                || !Array.TrueForAll(onSilicon, atom => kinds[atom] == EndKind.Alkyl)
            )
                continue;
            var tertiary = -1;
            var tertiaries = 0;
            foreach (var atom in onSilicon)
                if (
                    adjacency[atom]
                        .Distinct()
                        .Count(other => other != silicon && elements[other] == AtomicNumber.Carbon) == 3
                )
                {
                    tertiary = atom;
                    tertiaries++;
                }
            if (tertiaries == 1)
                return (carbon, oxygen, silicon, tertiary);
        }

        return null;
    }
}
