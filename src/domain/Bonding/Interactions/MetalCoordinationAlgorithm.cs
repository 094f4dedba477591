/*
 * Looks for atoms within 3 Å of a metal that are able to coordinate it. Run picks the metals by
 * element alone, then walks the atoms and asks GetInteractingAtoms which ones each of them
 * contributes: itself, the atoms of a group around it, or nothing. Residue and atom names are
 * tried first through IsKnownSite; elements, bonds and formal charges decide for the rest. The
 * candidates are then paired with the metals in one spatial search, so the atoms of a group are
 * measured one by one and a group may end up with only some of its atoms coordinated.
 */
using System.Collections.Frozen;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.SpatialSearch;
using Tavrel.Domain.Substructures;
using static Tavrel.Domain.Atoms.AtomicNumber;

namespace Tavrel.Domain.Bonding.Interactions;

public interface IMetalCoordinationAlgorithm
{
    MetalCoordinationAlgorithmResult Run(MetalCoordinationAlgorithmInput input);
}

/// <param name="Columns">Charged ligand atoms are known by their formal charges; without charges there are none.</param>
public sealed record MetalCoordinationAlgorithmInput(IAtomColumns Columns);

public readonly record struct MetalCoordinationAlgorithmResult(IReadOnlyList<MetalComplex> MetalComplexes);

/// <summary>
/// Both members are indices into the input columns. A metal with four coordinating atoms gives four
/// of these, and an atom between two metals appears once for each.
/// </summary>
public readonly record struct MetalComplex(int Metal, int InteractingAtom);

/// <summary>Finds the atoms that coordinate a metal: known sites of polymers and water, and some chemical groups.</summary>
public sealed class MetalCoordinationAlgorithm(ISpatialSearch spatialSearch) : IMetalCoordinationAlgorithm
{
    /// <summary>
    /// The queries are the candidates, so this caps the metals found for one atom, not the atoms
    /// found for one metal.
    /// </summary>
    private const int MaxResultPerQuery = 64;
    /// <summary>
    /// Keeps an atom from coordinating itself: the irons that IsSulfurIronCluster returns are also
    /// among the metals, and the search meets them at distance 0.
    /// </summary>
    private const float MinDistance = 0.5f; // Å
    private const float MaxDistance = 3.0f; // Å

    private static readonly FrozenSet<AtomicNumber> MetalAtoms =
    [
        Lithium,
        Sodium,
        Magnesium,
        Aluminium,
        Potassium,
        Calcium,
        Chromium,
        Manganese,
        Iron,
        Cobalt,
        Nickel,
        Copper,
        Zinc,
        Gallium,
        Rubidium,
        Strontium,
        Ruthenium,
        Rhodium,
        Palladium,
        Silver,
        Cadmium,
        Indium,
        Antimony,
        Caesium,
        Barium,
        Lanthanum,
        Cerium,
        Praseodymium,
        Samarium,
        Europium,
        Gadolinium,
        Terbium,
        Ytterbium,
        Lutetium,
        Tungsten,
        Osmium,
        Iridium,
        Platinum,
        Gold,
        Mercury,
        Thallium,
        Lead,
    ];

    private static readonly ResidueName Cysteine = new("CYS");
    private static readonly ResidueName Histidine = new("HIS");
    /// <summary>
    /// In these residues an oxygen counts whatever its atom name is; IsKnownSite checks the element
    /// separately.
    /// </summary>
    private static readonly FrozenSet<ResidueName> ProteinResidueOxygens = NameSets.Residues("ASP GLU SER THR TYR");
    private static readonly FrozenSet<AtomName> NucleicBackboneOxygens = NameSets.Atoms("OP1 OP2 O3' O5' O2'");

    /// <summary>
    /// Each row is expanded to residue times atom, so the first gives 2 × 3 = 6 pairs. A name
    /// counts only together with its residue: N7 is a site in DG but not in U.
    /// </summary>
    private static readonly FrozenSet<(ResidueName, AtomName)> NucleicBaseSites = NameSets.Sites(
        ("DC C", "N3 N4 O2"),
        ("DT T", "N3 O4"),
        ("U", "O2 O4 N3"),
        ("DG G", "N7 O6 N3"),
        ("DA A", "N7 N1 N6 N3")
    );

    public MetalCoordinationAlgorithmResult Run(MetalCoordinationAlgorithmInput input)
    {
        // The element decides, whatever the substructure or charge, so a metal inside a ligand
        // counts as well as a free ion.
        int[] metals = [.. input.Columns.Atoms.Where(atom => MetalAtoms.Contains(input.Columns.AtomicNumbers[atom]))];
        if (metals.Length == 0)
            return new([]);

        // An atom can be reached twice, as when a carboxylate oxygen is contributed both by itself
        // and by its carbon. Without Distinct its complexes would be reported twice.
        int[] candidates = [.. GetInteractingAtomGroups(input.Columns).Distinct()];
        var complexes = spatialSearch
            .FindPairs(
                candidates,
                input.Columns.PositionOf,
                metals,
                input.Columns.PositionOf,
                new Angstrom(MaxDistance),
                MaxResultPerQuery
            )
            .Where(pair =>
                Coordinate.Distance(input.Columns.Positions[pair.Query], input.Columns.Positions[pair.Target]).Value
                >= MinDistance
            )
            .Select(pair => new MetalComplex(pair.Target, pair.Query));
        // The filter and the projection are lazy and run here; the result follows the order of the
        // candidates.
        return new([.. complexes]);
    }

    /// <summary>The atom itself, or the coordinating atoms of the group whose centre it is.</summary>
    /// <summary>The atoms that may coordinate a metal, group by group; an atom may come more than once.</summary>
    private static IEnumerable<int> GetInteractingAtomGroups(IAtomColumns atoms) =>
        atoms.Atoms.SelectMany(atom => GetInteractingAtoms(atoms, atom));

    /// <summary>
    /// The first rule that fits decides, and an empty array means that the atom contributes
    /// nothing. The atoms returned need not include the one asked about: a carboxylate carbon
    /// stands for its two oxygens.
    /// </summary>
    private static int[] GetInteractingAtoms(IAtomColumns atoms, int atom)
    {
        if (IsKnownSite(atoms, atom))
            return [atom];
        if (atoms.Is(atom, Carbon))
            return IsCarboxylate(atoms, atom);
        if (atoms.Is(atom, Oxygen))
            return IsAlcohol(atoms, atom) || IsPhenolate(atoms, atom) ? [atom] : [];
        if (atoms.Is(atom, Nitrogen))
            return IsPyrroleOrImidazole(atoms, atom) ? [atom] : [];
        if (atoms.Is(atom, Phosphorus))
            return IsPhosphorGroup(atoms, atom);
        if (!atoms.Is(atom, Sulfur))
            return [];
        // Has to come before the cluster rule, which is the fallback for a sulfur that is no known
        // site and no thiolate.
        if (IsThiolate(atoms, atom))
            return [atom];
        return IsSulfurIronCluster(atoms, atom);
    }

    /// <summary>
    /// False is not a refusal: the caller goes on to the chemical rules, so a protein or nucleic
    /// atom can still qualify by its bonds.
    /// </summary>
    private static bool IsKnownSite(IAtomColumns atoms, int atom)
    {
        var (residue, name, oxygen) = (atoms.ResidueNames[atom], atoms.AtomNames[atom], atoms.Is(atom, Oxygen));
        if (oxygen && NameSets.Water.Contains(residue))
            return true;

        if (atoms.Substructures[atom].IsProtein())
        {
            return (oxygen && (name.IsOxygen || ProteinResidueOxygens.Contains(residue)))
                || (atoms.Is(atom, Sulfur) && residue == Cysteine)
                || (atoms.Is(atom, Nitrogen) && residue == Histidine);
        }

        return atoms.Substructures[atom].IsNucleic()
            && (
                NucleicBaseSites.Contains((residue, name))
                || (oxygen && (NucleicBackboneOxygens.Contains(name) || residue == Histidine))
            );
    }

    /// <summary>
    /// A single bond to carbon and no double bond are enough. No hydrogen is asked for, so an
    /// oxygen between two carbons passes too, while one without bonds fails on the second test.
    /// </summary>
    private static bool IsAlcohol(IAtomColumns atoms, int oxygen)
    {
        var bonds = atoms.Bonds.GetBondedAtoms(oxygen).ToArray();
        return bonds.All(bond => bond.Type != BondType.Double)
            && bonds.Any(bond => bond.Type == BondType.Single && atoms.Is(bond.Atom, Carbon));
    }

    private static bool IsPhenolate(IAtomColumns atoms, int oxygen) =>
        atoms.ChargeOf(oxygen) < 0 && atoms.Bonds.GetBonded(oxygen).ToArray() is [{ Aromatic: true }];

    private static bool IsThiolate(IAtomColumns atoms, int sulfur) =>
        atoms.Neighbours(sulfur).ToArray() is [var partner]
        && atoms.Bonds.GetBonded(partner).Any(bond => bond.Aromatic);

    private static bool IsPyrroleOrImidazole(IAtomColumns atoms, int nitrogen) =>
        atoms.Neighbours(nitrogen, Carbon).Count() == 2 && !atoms.Bonds.GetBonded(nitrogen).Any(bond => bond.Aromatic);

    /// <returns>The oxygens of a phosphate or phosphonate; none for any other phosphorus.</returns>
    private static int[] IsPhosphorGroup(IAtomColumns atoms, int phosphorus) =>
        atoms.Neighbours(phosphorus, Oxygen).ToArray() is { Length: 2 or 3 } oxygens ? oxygens : [];

    /// <returns>The irons bonded to the sulfur, then the sulfur; none when it has no iron.</returns>
    private static int[] IsSulfurIronCluster(IAtomColumns atoms, int sulfur) =>
        atoms.Neighbours(sulfur, Iron).ToArray() is [_, ..] irons ? [.. irons, sulfur] : [];

    /// <returns>The singly and the doubly bonded oxygen of a carboxylate; none for any other carbon.</returns>
    private static int[] IsCarboxylate(IAtomColumns atoms, int carbon)
    {
        // Atom indices start at 0, so -1 marks an oxygen not found yet. If several neighbours fit
        // the same role, the last one stays.
        var (single, @double) = (-1, -1);
        foreach (var (neighbour, type) in atoms.Bonds.GetBondedAtoms(carbon))
        {
            if (type == BondType.Single && atoms.Is(neighbour, Oxygen))
                single = neighbour;
            else if (type == BondType.Double && atoms.Is(neighbour, Oxygen))
                @double = neighbour;
        }

        // The charge must sit on the singly bonded oxygen. A neutral acid therefore gives nothing
        // here, though its single-bonded oxygen can still come in by itself through IsAlcohol.
        return single >= 0 && @double >= 0 && atoms.ChargeOf(single) < 0 ? [single, @double] : [];
    }
}
