using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using static Tavrel.Domain.Scenes.Filters.AltLocsFilter;

namespace Tavrel.Domain.Scenes.Filtering;

public sealed partial class AtomFilteringVisitor
{
    private AtomReference[] WithConnectedResidues() =>
        Distinct(
            Running.Concat(Running.GroupBy(atom => (atom.EntrySerial, atom.ModelSerial)).SelectMany(ResiduesBondedTo))
        );

    /// <summary>Whole residues of the model, whether or not the running selection holds them.</summary>
    private static IEnumerable<AtomReference> ResiduesBondedTo(IEnumerable<AtomReference> atomsOfOneModel)
    {
        var model = atomsOfOneModel.First().ModelAtoms;
        var selected = new AtomSet(atomsOfOneModel);
        AtomReference At(int index) => new(model, index);

        var links = new Bonding(
            model.Bonds.Where(bond =>
                (selected.Contains(At(bond.Atom1)) || selected.Contains(At(bond.Atom2)))
                && Residue.Of(At(bond.Atom1)) != Residue.Of(At(bond.Atom2))
            )
        );
        var neighbours = atomsOfOneModel
            .SelectMany(atom => links.GetBondedAtoms(atom.Index))
            .Select(link => At(link.Atom));
        return ResiduesOf(neighbours, among: Enumerable.Range(0, model.Count).Select(At));
    }

    /// <summary>
    /// Keeps one alternate location for each residue: that of its atom with the highest (or lowest) occupancy, the
    /// earlier letter in a near tie. Choosing atom by atom would join conformers that never coexist, such as a proline
    /// ring with the hydroxyl of the serine that shares its place, or hydrogens whose carbon is another location's.
    /// </summary>
    private AtomReference[] ChooseAltLocs(EOccupancySelection selection)
    {
        var alternates = Keep(atom => !atom.Atom.AltLoc.IsEmpty());
        if (alternates.Length == 0 || selection is not (EOccupancySelection.Highest or EOccupancySelection.Lowest))
            return Running;

        var sign = selection == EOccupancySelection.Highest ? 1 : -1;
        var chosen = alternates
            .GroupBy(Residue.Of)
            .SelectMany(residue =>
            {
                var preferred = residue.Aggregate((best, atom) => IsPreferred(atom, best) ? atom : best).Atom.AltLoc;
                return residue.Where(atom => atom.Atom.AltLoc == preferred);
            });
        return [.. Keep(atom => atom.Atom.AltLoc.IsEmpty()), .. chosen];

        bool IsPreferred(AtomReference candidate, AtomReference current) =>
            AltLoc.IsPreferred(
                candidate.Atom.AltLoc,
                new Occupancy(sign * candidate.Atom.Occupancy.Value),
                current.Atom.AltLoc,
                new Occupancy(sign * current.Atom.Occupancy.Value)
            );
    }

    /// <summary>The atoms that share a residue with a seed, residue by residue in the order of the seeds.</summary>
    private static IEnumerable<AtomReference> ResiduesOf(
        IEnumerable<AtomReference> seeds,
        IEnumerable<AtomReference> among
    )
    {
        var members = new OrderedDictionary<Residue, List<AtomReference>>();
        foreach (var seed in seeds.Select(Residue.Of).Distinct())
            members.Add(seed, []);

        // The atoms of a residue mostly follow one another, which saves all but one lookup for each.
        Residue? current = null;
        List<AtomReference>? atoms = null;
        foreach (var atom in among)
        {
            var residue = Residue.Of(atom);
            if (residue != current)
                (current, atoms) = (residue, members.GetValueOrDefault(residue));
            atoms?.Add(atom);
        }

        return members.Values.SelectMany(residue => residue);
    }

    private readonly record struct Residue(
        ResidueSerial Serial,
        InsertionCode InsertionCode,
        ChainName Chain,
        ModelSerial Model,
        EntrySerial Entry
    )
    {
        public static Residue Of(AtomReference reference)
        {
            var atom = reference.Atom;
            return new(
                atom.ResidueSerial,
                atom.InsertionCode,
                atom.ChainName,
                reference.ModelSerial,
                reference.EntrySerial
            );
        }
    }
}
