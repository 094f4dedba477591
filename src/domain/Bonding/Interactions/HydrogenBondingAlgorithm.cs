/*
 * Detects hydrogen bonds and lists the atoms that could take part in one. Run classifies the atoms
 * twice, as acceptors and as donors, so that one atom may be both, and then has the spatial search
 * pair the two lists by the distance between heavy atoms. IsBond decides on each pair from finer
 * distances and angles. Where the structure gives a donor no hydrogen, one is assumed on the line
 * to the acceptor, so structures with and without hydrogens take the same path.
 */
using System.Collections.Frozen;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using static Tavrel.Domain.Atoms.AtomicNumber;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IHydrogenBondingAlgorithm
{
    HydrogenBondingAlgorithmResult Run(HydrogenBondingAlgorithmInput input);
}

public sealed record HydrogenBondingAlgorithmInput(IAtomColumns Columns, bool IgnoreIntraResidue);

/// <param name="PotentialHydrogenBondDonors">A donor is listed once for each of its hydrogens.</param>
public readonly record struct HydrogenBondingAlgorithmResult(
    IReadOnlyList<HydrogenBond> HydrogenBonds,
    IReadOnlyList<int> PotentialHydrogenBondDonors,
    IReadOnlyList<int> PotentialHydrogenBondAcceptors
);

/// <param name="Hydrogen">Null when the structure gives the donor no hydrogen.</param>
public readonly record struct HydrogenBond(int Donor, int? Hydrogen, int Acceptor);

/// <summary>Polymers and water take their roles from their names, everything else from its bonds, hydrogens and charge.</summary>
public sealed class HydrogenBondingAlgorithm(ISpatialSearch spatialSearch) : IHydrogenBondingAlgorithm
{
    private const int MaxResultPerQuery = 128;
    /// <summary>
    /// Serves both as the search radius and as the limit for the larger acceptors. No
    /// donor–acceptor limit in GetDistanceThresholds may exceed it, or the search would not offer
    /// the pairs beyond it.
    /// </summary>
    private const float MaxDonorAcceptorDistance = 4.4f; // Å
    private const float MaxImplicitWaterDistance = 3.5f; // Å, from the donor to a water that has no hydrogens
    private const float PlacedHydrogenDistance = 0.96f; // Å
    private const float MinDonorAngle = 100; // degrees, donor–hydrogen–acceptor
    private const float MinAcceptorAngle = 75; // degrees, hydrogen–acceptor–neighbour

    private static readonly AtomicNumber[] DonorElements = [Nitrogen, Oxygen, Sulfur];
    private static readonly AtomicNumber[] AcceptorElements =
    [
        Nitrogen,
        Oxygen,
        Fluorine,
        Phosphorus,
        Sulfur,
        Chlorine,
    ];
    private static readonly ResidueName Proline = new("PRO");

    /// <summary>
    /// In proteins any nitrogen or oxygen accepts unless something rules it out, so a side-chain
    /// nitrogen without a free lone pair has to be named here.
    /// </summary>
    private static readonly FrozenSet<(ResidueName, AtomName)> ExcludedProteinAcceptors = NameSets.Sites(
        ("GLN", "NE2"),
        ("ASN", "ND2"),
        ("TRP", "NE1"),
        ("ARG", "NE NH1 NH2"),
        ("LYS", "NZ")
    );

    /// <summary>
    /// The HIS entry is a fallback for when HistidineHydrogen cannot tell: both ring nitrogens then
    /// count as donors.
    /// </summary>
    private static readonly FrozenSet<(ResidueName, AtomName)> ProteinDonors = NameSets.Sites(
        ("ARG", "NE NH1 NH2"),
        ("ASN", "ND2"),
        ("CYS", "SG"),
        ("GLN", "NE2"),
        ("HIS", "ND1 NE2"),
        ("LYS", "NZ"),
        ("SER", "OG"),
        ("THR", "OG1"),
        ("TRP", "NE1"),
        ("TYR", "OH")
    );

    private static readonly FrozenSet<(ResidueName, AtomName)> HistidineRingNitrogens = NameSets.Sites(
        ("HIS HID HIE HIP HSD HSE HSP", "ND1 NE2")
    );

    /// <summary>Histidines whose names say which ring nitrogens hold a hydrogen; plain HIS leaves it open.</summary>
    private static readonly FrozenSet<ResidueName> NamedTautomers = NameSets.Residues("HID HSD HIE HSE HIP HSP");

    /// <summary>The ring nitrogens that hold a hydrogen by those names.</summary>
    private static readonly FrozenSet<(ResidueName, AtomName)> NamedRingHydrogens = NameSets.Sites(
        ("HID HSD", "ND1"),
        ("HIE HSE", "NE2"),
        ("HIP HSP", "ND1 NE2")
    );

    private static readonly FrozenSet<(ResidueName, AtomName)> NucleicDonors = NameSets.Sites(
        ("DA A", "N6"),
        ("DC C", "N4"),
        ("DG G", "N1 N2"),
        ("DT U", "N3")
    );

    /// <summary>
    /// Decides for the nitrogens of the bases; IsAcceptor takes a nucleic oxygen by its element,
    /// whatever its name.
    /// </summary>
    private static readonly FrozenSet<(ResidueName, AtomName)> NucleicAcceptors = NameSets.Sites(
        ("DA A", "N1 N3 N7"),
        ("DC C", "O2 N3"),
        ("DG G", "N3 N7 O6"),
        ("DT U", "O2 O4")
    );

    private readonly record struct HbondDonor(int Donor, int? Hydrogen);

    /// <summary>
    /// A donor with two hydrogens is in the donor list twice and is searched twice, so it can form
    /// a bond to the same acceptor through each of them. The lists of potential donors and
    /// acceptors are returned whole, whether or not a bond was found.
    /// </summary>
    public HydrogenBondingAlgorithmResult Run(HydrogenBondingAlgorithmInput input)
    {
        var acceptors = GetPotentialAcceptors(input.Columns);
        var donors = GetPotentialDonors(input.Columns);
        var pairs = spatialSearch.FindPairs(
            donors,
            donor => input.Columns.Positions[donor.Donor],
            acceptors,
            input.Columns.PositionOf,
            new Angstrom(MaxDonorAcceptorDistance),
            MaxResultPerQuery
        );
        List<HydrogenBond> bonds = [];
        foreach (var (donor, acceptor) in pairs)
        {
            if (IsBond(input, donor, acceptor))
                bonds.Add(new HydrogenBond(donor.Donor, donor.Hydrogen, acceptor));
        }

        return new HydrogenBondingAlgorithmResult(bonds, donors.ConvertAll(donor => donor.Donor), acceptors);
    }

    private static List<int> GetPotentialAcceptors(IAtomColumns atoms)
    {
        List<int> acceptors = [];
        for (var atom = 0; atom < atoms.AtomicNumbers.Count; atom++)
        {
            if (IsAcceptor(atoms, atom))
                acceptors.Add(atom);
        }

        return acceptors;
    }

    private static bool IsPotentialAcceptor(AtomicNumber element) => AcceptorElements.Contains(element);

    /// <summary>
    /// The order of the tests matters: water is recognised by residue name before the substructure
    /// is looked at, and only atoms that are neither water, protein nor nucleic acid reach the
    /// rules for ligands.
    /// </summary>
    private static bool IsAcceptor(IAtomColumns atoms, int atom)
    {
        if (!IsPotentialAcceptor(atoms.AtomicNumbers[atom]))
            return false;

        var site = (Residue: atoms.ResidueNames[atom], Atom: atoms.AtomNames[atom]);
        if (NameSets.Water.Contains(site.Residue))
            return true;
        // Null and false both pass the last test, so an uncharged plain HIS has two ring nitrogens
        // that accept as well as donate. A protein's sulfur does not accept, although it is among
        // the acceptor elements.
        if (atoms.Substructures[atom].IsProtein())
            return atoms.IsAny(atom, [Nitrogen, Oxygen])
                && !IsBackboneNitrogen(atoms, atom)
                && !ExcludedProteinAcceptors.Contains(site)
                && HistidineHydrogen(atoms, atom, site) is not true;
        if (atoms.Substructures[atom].IsNucleic())
            return atoms.Is(atom, Oxygen) || NucleicAcceptors.Contains(site);

        return LigandHydrogenBondRoles.CanAccept(atoms, atom, atoms.ChargeOf(atom));
    }

    private static List<HbondDonor> GetPotentialDonors(IAtomColumns atoms)
    {
        List<HbondDonor> donors = [];
        for (var atom = 0; atom < atoms.AtomicNumbers.Count; atom++)
        {
            if (!IsDonor(atoms, atom))
                continue;
            // The count before the loop shows afterwards whether a hydrogen was added for this
            // atom. If none was, the single entry with null keeps the donor in play.
            var before = donors.Count;
            foreach (var (hydrogen, _) in atoms.Bonds.GetBondedAtoms(atom))
            {
                if (atoms.Is(hydrogen, Hydrogen))
                    donors.Add(new HbondDonor(atom, hydrogen));
            }

            if (donors.Count == before)
                donors.Add(new HbondDonor(atom, null));
        }

        return donors;
    }

    private static bool IsDonor(IAtomColumns atoms, int atom)
    {
        if (!atoms.IsAny(atom, DonorElements))
            return false;

        var site = (Residue: atoms.ResidueNames[atom], Atom: atoms.AtomNames[atom]);
        // What is known of a histidine's hydrogens overrides the table, which is asked only on
        // null. In HID, for example, ND1 gives true and donates, while NE2 gives false, does not
        // donate and stays an acceptor. Proline's backbone nitrogen is left out because the ring
        // takes the place of its hydrogen.
        if (atoms.Substructures[atom].IsProtein())
            return (HistidineHydrogen(atoms, atom, site) ?? ProteinDonors.Contains(site))
                || (IsBackboneNitrogen(atoms, atom) && site.Residue != Proline);
        if (atoms.Substructures[atom].IsNucleic())
            return NucleicDonors.Contains(site);

        return NameSets.Water.Contains(site.Residue)
            || LigandHydrogenBondRoles.CanDonate(atoms, atom, atoms.ChargeOf(atom));
    }

    /// <summary>
    /// Whether a histidine's ring nitrogen holds a hydrogen, or null where it is no such nitrogen or the structure does
    /// not say. A positive charge on either ring nitrogen makes the ring an imidazolium, whose nitrogens both hold one.
    /// </summary>
    private static bool? HistidineHydrogen(IAtomColumns atoms, int atom, (ResidueName, AtomName) site)
    {
        if (!HistidineRingNitrogens.Contains(site))
            return null;
        // Comes before the names, so a positive charge makes both nitrogens donors even in a
        // residue named HID or HIE.
        if (atoms.ChargeOf(atom) > 0 || RingSisters(atoms, atom).Any(sister => atoms.ChargeOf(sister) > 0))
            return true;
        return NamedTautomers.Contains(site.Item1) ? NamedRingHydrogens.Contains(site) : null;
    }

    /// <summary>The nitrogens two bonds away, through the ring's CE1.</summary>
    private static IEnumerable<int> RingSisters(IAtomColumns atoms, int atom) =>
        from between in atoms.Bonds.GetBondedAtoms(atom)
        where atoms.Is(between.Atom, Carbon)
        from sister in atoms.Bonds.GetBondedAtoms(between.Atom)
        where sister.Atom != atom && atoms.Is(sister.Atom, Nitrogen)
        select sister.Atom;

    private static bool IsBackboneNitrogen(IAtomColumns atoms, int atom) =>
        atoms.Is(atom, Nitrogen) && atoms.AtomNames[atom].IsNitrogen;

    private static bool IsBond(HydrogenBondingAlgorithmInput input, HbondDonor donor, int acceptor)
    {
        // An atom in both lists, such as a serine's OG, can be paired with itself.
        if (donor.Donor == acceptor || (input.IgnoreIntraResidue && input.Columns.SameResidue(acceptor, donor.Donor)))
            return false;

        var (minToHydrogen, maxToHydrogen, maxToDonor) = GetDistanceThresholds(input.Columns.AtomicNumbers[acceptor]);
        var (d, a) = (input.Columns.Positions[donor.Donor], input.Columns.Positions[acceptor]);
        var toDonor = Coordinate.Distance(d, a).Value;
        // The search reaches 4.4 Å for all acceptors, so this narrows it to 3.9 Å for nitrogen,
        // oxygen and fluorine.
        if (toDonor > maxToDonor)
            return false;
        // The assumed hydrogen lies on the line from donor to acceptor, which makes the donor
        // angle straight, so neither that angle nor the hydrogen's distance is tested. With 2.90 Å
        // between the heavy atoms, it sits 1.94 Å from the acceptor. Only the geometry at the
        // acceptor can still reject the pair.
        if (donor.Hydrogen is not { } hydrogen)
            return HasValidAcceptorGeometry(
                input.Columns,
                acceptor,
                d + (a - d).Normalized * PlacedHydrogenDistance,
                toDonor
            );

        var h = input.Columns.Positions[hydrogen];
        var toHydrogen = Coordinate.Distance(h, a).Value;
        // All limits are inclusive. For an oxygen acceptor, a hydrogen at 1.9 Å with a donor angle
        // of 160 degrees passes these tests, and one at 1.5 Å is too close.
        return toHydrogen >= minToHydrogen
            && toHydrogen <= maxToHydrogen
            && Coordinate.Angle(d, h, a) >= MinDonorAngle
            && HasValidAcceptorGeometry(input.Columns, acceptor, h, toDonor);
    }

    /// <returns>In Ångström: the least and greatest hydrogen–acceptor distances, the greatest donor–acceptor one.</returns>
    private static (float MinToHydrogen, float MaxToHydrogen, float MaxToDonor) GetDistanceThresholds(
        AtomicNumber acceptor
    ) =>
        acceptor == Nitrogen || acceptor == Oxygen || acceptor == Fluorine
            ? (1.6f, 2.7f, 3.9f)
            : (1.8f, 3.0f, MaxDonorAcceptorDistance);

    /// <summary>
    /// One neighbour at more than 75 degrees is enough, and hydrogens count as neighbours. If the
    /// acceptor has neighbours but none fits, the pair fails.
    /// </summary>
    private static bool HasValidAcceptorGeometry(IAtomColumns atoms, int acceptor, Coordinate hydrogen, float toDonor)
    {
        var bonded = false;
        foreach (var (neighbour, _) in atoms.Bonds.GetBondedAtoms(acceptor))
        {
            if (Coordinate.Angle(hydrogen, atoms.Positions[acceptor], atoms.Positions[neighbour]) > MinAcceptorAngle)
                return true;
            bonded = true;
        }

        // Without neighbours there is no angle to measure, so only a bare water or solvent oxygen
        // is let through, under a tighter distance. At 3.6 Å it is refused, though the general
        // limit for oxygen is 3.9 Å.
        return !bonded
            && toDonor <= MaxImplicitWaterDistance
            && atoms.Is(acceptor, Oxygen)
            && (
                atoms.Substructures[acceptor] == SubstructureType.Solvent
                || NameSets.Water.Contains(atoms.ResidueNames[acceptor])
            );
    }
}
