/*
 * Adds and removes the components that show contact between two entries of a scene. Both Add
 * methods draw their work from Pairs, which matches the given entry with each other one and reads
 * the model that the scene shows for it. They refuse a pair that lacks the needed polymer or
 * ligand, then show one component for the interactions and others for the residues around them.
 * Remove goes by the shape of a component's filter and not by its name, so renamed components are
 * found too.
 */
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;
using Tavrel.Server.Workspaces;
using static Tavrel.Server.Scenes.Styles;
using Kind = Tavrel.Domain.Scenes.Filters.SubstructureFilterType;

namespace Tavrel.Server.Scenes;

/// <summary>The components that show how two entries touch: the interactions, and the residues that make them.</summary>
internal sealed class CrossEntryComponents(ModelStore models)
{
    /// <summary>Those that select by their distance from another entry. One that merely unites two entries stays.</summary>
    public static void Remove(Scene scene, EntrySerial entry) =>
        scene.RemoveComponents(
            scene
                .GetComponents(entry)
                .Where(component =>
                    component.Filter is EntrySerialFilter own
                    && component.Filter.Nodes.Any(node =>
                        node is DistanceFilter { ContainedFilter: EntrySerialFilter other } && other.Value != own.Value
                    )
                )
        );

    /// <summary>The entry gives the polymer if it can, and otherwise the ligand.</summary>
    public void AddPolymerLigand(Transaction transaction, Scene scene, int entrySerial, int[] otherEntries)
    {
        // Pairs are read as the loop goes, so an unfit pair throws after the components of earlier
        // pairs were shown.
        foreach (var (entry, other) in Pairs(transaction, scene, entrySerial, otherEntries))
        {
            // When both entries hold a polymer and a ligand, the first case wins and only one
            // direction is shown: the entry's polymer with the other's ligand.
            var (polymer, ligand) =
                entry.Has(Kind.Polymer) && other.Has(Kind.Ligand) ? (entry, other)
                : other.Has(Kind.Polymer) && entry.Has(Kind.Ligand) ? (other, entry)
                : throw ApiError.BadRequest($"{entry.Name} and {other.Name} are not a polymer and a ligand.");

            var name = $"{polymer.Name} -- {ligand.Name}";
            scene.ShowComponent($"{name} (Interactions)", polymer.Polymer.Meeting(ligand.Ligands), LigandInteractions);
            scene.ShowComponent($"{name} (Pocket)", polymer.Polymer.Facing(ligand.Ligands), Residues);
        }
    }

    public void AddPolymerPolymer(Transaction transaction, Scene scene, int entrySerial, int[] otherEntries)
    {
        foreach (var (a, b) in Pairs(transaction, scene, entrySerial, otherEntries))
        {
            if (!a.Has(Kind.Polymer) || !b.Has(Kind.Polymer))
                throw ApiError.BadRequest($"{a.Name} and {b.Name} are not two polymers.");

            scene.ShowComponent(
                $"{a.Name} -- {b.Name} (Interactions)",
                a.Polymer.Meeting(b.Polymer),
                PolymerInteractions
            );
            // The interactions are one component for the pair, but the residues are shown from
            // each side, with the names swapped to match.
            scene.ShowComponent($"{a.Name} -- {b.Name}", a.Polymer.Facing(b.Polymer), Residues);
            scene.ShowComponent($"{b.Name} -- {a.Name}", b.Polymer.Facing(a.Polymer), Residues);
        }
    }

    private IEnumerable<(Partner Entry, Partner Other)> Pairs(
        Transaction transaction,
        Scene scene,
        int entrySerial,
        int[] otherEntries
    )
    {
        var workspace = WorkspaceStore.Get(transaction, scene.WorkspaceId);
        var entry = Read(entrySerial);
        // Except drops the entry itself and also repeats: entry 3 with others 3, 5 and 5 gives the
        // single pair of 3 and 5. The entry is read once, before any pair; each other entry is
        // read when its pair is reached.
        return otherEntries.Except([entrySerial]).Select(other => (entry, Read(other)));

        // The name comes from the workspace, the model from what this scene shows for the entry,
        // so two scenes may judge the same entry differently.
        Partner Read(int serial) =>
            new(
                new(serial),
                EntryStore.Find(workspace, serial).Name,
                models.Read(transaction, scene.ShownModel(transaction, new(serial)))
            );
    }

    private sealed record Partner(EntrySerial Serial, string Name, Domain.Models.Model Model)
    {
        /// <summary>
        /// The filters are built from the serial and kind alone; the model serves only to answer
        /// Has.
        /// </summary>
        public Filter Polymer => Shown(Serial, Kind.Polymer);
        public Filter Ligands => Shown(Serial, Kind.Ligand);

        /// <summary>
        /// One matching substructure is enough, and a model without any gives false.
        /// </summary>
        public bool Has(Kind kind) => Model.Substructure.Substructures.Any(new SubstructureFilter(kind).Selects);
    }
}
