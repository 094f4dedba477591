using Tavrel.Domain.Atoms;

namespace Tavrel.Domain.Bonding;

public static partial class TorsionStrainCalculator
{
    /// <summary>
    /// The part of a branched sulfonate ester's CH–O term that the chains' ends take, where both of the carbon's
    /// substituents carry one, as a pentan-3-yl or a cyclohexyl group's, and a rigid turn brings an end against the
    /// sulfur or its oxygens, a bond beyond those the term measures; the rest is the term as it stands. A chain's own
    /// turn takes most of that clash away, but not all: the relaxed scan of pentan-3-yl methanesulfonate's CH–O bond
    /// is highest where an ethyl's end meets the sulfonyl, not where either ethyl stands syn to the sulfur. Shaped on
    /// that scan.
    /// </summary>
    private const float SulfonateChainEndPart = 0.35f;

    /// <summary>
    /// A branched carbon, as an isopropyl, a sec-butyl or a cyclohexyl group's, bonded to a sulfonate ester's oxygen,
    /// as in isopropyl methanesulfonate: the carbon, the oxygen, the carbon's two substituents and the sulfur, which
    /// stands where an aryl ether's ring carbon does; else none. The staggered term that such a bond would take puts
    /// the carbon's hydrogen syn to the sulfur at its highest point, where the MMFF94 force field, each point minimised
    /// with the bond held, has its lowest: both substituents gauche to the sulfur, and either of them syn to it far
    /// above. So it takes the branched aryl ether's term, measured to the sulfur. Chosen on the relaxed scans of
    /// isopropyl and sec-butyl methanesulfonate's CH–O bonds. An ethyl ester's CH2 stays staggered, as its torsion
    /// terms have it, and a tert-butyl group, a threefold rotor, too.
    /// </summary>
    private static ArylEtherBond? BranchedSulfonateEster(PerceivedMolecule molecule, BondEnds bond)
    {
        foreach (var (carbon, oxygen, ends, _) in bond.BothWays)
            if (
                IsBranchedCarbon(molecule, carbon, oxygen, ends)
                && SulfonateSulfur(molecule, oxygen, carbon) is { } sulfur
            )
                return new(carbon, oxygen, ends, sulfur);

        return null;
    }

    /// <summary>The sulfur of a sulfonate ester whose oxygen is bonded to the carbon, the sulfonyl's other end a carbon; else null.</summary>
    private static int? SulfonateSulfur(PerceivedMolecule molecule, int oxygen, int carbon)
    {
        var (elements, _, _, _, adjacency) = molecule;
        return
            elements[oxygen] == AtomicNumber.Oxygen
            && adjacency[oxygen].Distinct().ToArray() is [var first, var second]
            && (first == carbon ? second : first) is var sulfur
            && elements[sulfur] == AtomicNumber.Sulfur
            && SulfonateCarbon(molecule, oxygen, sulfur) is not null
            ? sulfur
            : null;
    }

    /// <summary>
    /// Adds a branched sulfonate ester's CH–O term: the branched aryl ether's term measured to the sulfur, and where
    /// both of the carbon's substituents carry heavy atoms beyond them, the closest of those atoms' touch with the
    /// sulfur and its two oxygens as <see cref="SulfonateChainEndPart" /> of the term.
    /// </summary>
    private static void AddBranchedSulfonateTerm(
        Dictionary<int, float> strains,
        IReadOnlyList<Coordinate> coordinates,
        PerceivedMolecule molecule,
        ArylEtherBond bond
    )
    {
        var (elements, _, partners, _, adjacency) = molecule;
        var (carbon, oxygen, branches, sulfur) = bond;
        var pairs = new List<(int, int)>();
        foreach (var branch in branches)
        {
            var beyond = HeavyBeyond(adjacency, elements, branch, carbon);
            if (beyond.Length == 0)
            {
                pairs.Clear();
                break;
            }
            foreach (var end in beyond)
            foreach (var atom in adjacency[sulfur].Append(sulfur).Distinct())
                if (atom == sulfur || (elements[atom] == AtomicNumber.Oxygen && partners[atom] == sulfur))
                    pairs.Add((end, atom));
        }

        var before = pairs.Count > 0 ? SharesBefore(strains) : null;
        AddArylEtherTerm(strains, coordinates, elements, adjacency, bond);
        // The sulfur and its oxygens carry no hydrogens, so each pair touches as its heavy atoms do.
        if (before is not null)
            AddChainEndContact(
                strains,
                coordinates,
                molecule,
                carbon,
                oxygen,
                [.. pairs.Distinct()],
                before,
                SulfonateChainEndPart
            );
    }
}
