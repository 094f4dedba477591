/*
 * Extends Scene with checks and edits that need more than one call on the domain, and refuses a
 * bad request with an ApiError. Serials from a caller pass through Entry, which Entries and
 * Anchored also use, so an unknown entry is refused in one place. The removal methods change the
 * scene in memory only; nothing here saves it.
 */
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Entries;
using Tavrel.Server.Hosting;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Scenes;

/// <summary>What the server asks of a scene beyond the domain's own operations.</summary>
internal static class SceneRules
{
    /// <summary>
    /// The scene's map from entry to model serial decides which entries exist, so these members
    /// must see it up to date.
    /// </summary>
    extension(Scene scene)
    {
        /// <exception cref="ApiError">The workspace has no such entry.</exception>
        public EntrySerial Entry(int serial) =>
            serial == 0 ? throw ApiError.NotFound($"Entry serial {serial} does not exist.")
            : scene.GetModelSerials().ContainsKey(new(serial)) ? new(serial)
            : throw ApiError.NotFound("There is no such entry.");

        /// <param name="serial">Null for all entries.</param>
        public List<EntrySerial> Entries(int? serial) =>
            serial is { } one ? [scene.Entry(one)] : [.. scene.GetModelSerials().Keys];

        // Takes an entry that the scene holds, as Entry returns it, because the serial of its
        // model is looked up by index.
        public StoredModel ShownModel(Transaction transaction, EntrySerial entry) =>
            ModelStore.Get(transaction, scene.WorkspaceId, entry, scene.GetModelSerials()[entry].Value);

        /// <summary>Leaves out those that it shares with another entry.</summary>
        public List<Component> ComponentsOnlyOf(EntrySerial entry) =>
            [.. scene.GetComponents().Where(component => EntryVisitor.EntriesOf(component.Filter).SetEquals([entry]))];

        /// <summary>Asking twice for the same component shows the one that is there.</summary>
        public void ShowComponent(string name, Filter filter, params Visualization[] visualizations)
        {
            // Both name and filter must match. On a match the visualizations passed in are
            // ignored, and the component keeps its own.
            if (
                scene.GetComponents().FirstOrDefault(held => held.Name == name && held.Filter.Equals(filter)) is
                { } same
            )
                same.Hidden = false;
            else
                scene.AddComponent(name, filter, visualizations, hidden: false);
        }

        public void RemoveComponents(IEnumerable<Component> components)
        {
            // Copied first, since the sequence may be a lazy view of the list that the loop
            // shortens.
            foreach (var component in components.ToList())
            {
                scene.RemoveComponent(component.Id);
                LigandSelection.Forget(scene, component.Id);
            }
        }

        /// <returns>Those removed.</returns>
        public List<Annotation> RemoveAnnotations(Func<Annotation, bool> which)
        {
            var removed = scene.GetAnnotations().Where(which).ToList();
            removed.ForEach(annotation => scene.RemoveAnnotation(annotation.Serial));
            return removed;
        }

        /// <exception cref="ApiError">The annotation is anchored on an entry that is not there.</exception>
        public Annotation Anchored(Annotation annotation)
        {
            var anchor = annotation.Anchor;
            // Entry is called only for its exception. An anchor with no entry and no atom groups
            // passes unchecked.
            foreach (
                var entry in anchor is EntryAnchor one
                    ? [one.EntrySerial]
                    : anchor.AtomGroups().SelectMany(group => group.EntrySerials)
            )
                scene.Entry(entry);
            return annotation;
        }
    }

    /// <summary>
    /// An anchor of another kind gives an empty array, which is why Anchored handles EntryAnchor
    /// itself.
    /// </summary>
    public static AtomsAnchor[] AtomGroups(this Anchor anchor) =>
        anchor switch
        {
            AtomsAnchor atoms => [atoms],
            AtomGroupsAnchor groups => groups.Groups,
            _ => [],
        };
}
