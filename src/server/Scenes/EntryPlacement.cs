using Tavrel.Common;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Scenes.Filters;
using Tavrel.Domain.Workspaces;
using Tavrel.Server.Entries;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Scenes;

/// <summary>
/// Keeps every scene in step with its workspace's entries. The saves are quiet: the workspace's own event has clients
/// read the entries and then the scene, which is the order in which they need them.
/// </summary>
internal sealed class EntryPlacement(DefaultComponents defaults) : IEntryObserver
{
    /// <summary>More scenes than the loads that run at once place their entries in.</summary>
    private const int ComingCount = 64;

    /// <summary>By scene: the scene with a coming entry placed, from what it was stored as.</summary>
    private static readonly LimitedCountDictionary<Guid, Coming> ComingScenes = new(ComingCount);

    public static void Place(Scene scene, EntrySerial entry)
    {
        scene.SetEntryTransform(entry, MoleculeTransform.Identity);
        scene.SetModelSerial(entry, ModelSerial.First);
        scene.SetFrameIndex(entry, 0);
    }

    public void EntryAdded(Transaction transaction, Guid workspaceId, int entrySerial)
    {
        foreach (var (id, stored) in SceneStore.Stored(transaction, workspaceId))
            SceneStore.SaveQuietly(transaction, Foreseen(id, stored, entrySerial) ?? Placed(stored, entrySerial));
        defaults.Foresee(transaction, workspaceId, entrySerial);
    }

    public void EntryExtracted(Transaction transaction, Guid workspaceId, int sourceSerial, int entrySerial) =>
        InEveryScene(
            transaction,
            workspaceId,
            scene =>
            {
                Place(scene, new(entrySerial));
                scene.SetEntryTransform(new(entrySerial), scene.GetTransforms()[new(sourceSerial)]);
            }
        );

    public void EntryCopied(Transaction transaction, Guid workspaceId, int originalSerial, int copySerial) =>
        InEveryScene(transaction, workspaceId, scene => Copy(scene, new(originalSerial), new(copySerial)));

    public void EntryRemoved(Transaction transaction, Guid workspaceId, int entrySerial) =>
        InEveryScene(transaction, workspaceId, scene => Remove(scene, new(entrySerial)));

    public void AtomsRemoved(Transaction transaction, StoredModel model, IReadOnlySet<AtomSerial> atoms) =>
        InEveryScene(
            transaction,
            model.WorkspaceId,
            scene => scene.RemoveAnnotations(annotation => HasLostAtoms(scene, annotation, model, atoms))
        );

    public void LigandResized(
        Transaction transaction,
        StoredModel model,
        AtomSerialRange before,
        AtomSerialRange after
    ) =>
        InEveryScene(
            transaction,
            model.WorkspaceId,
            scene => PropertyCards.Move(scene, new(model.EntrySerial), new(model.Serial), before, after)
        );

    private static void InEveryScene(Transaction transaction, Guid workspaceId, Action<Scene> change)
    {
        foreach (var scene in SceneStore.List(transaction, workspaceId))
        {
            change(scene);
            SceneStore.SaveQuietly(transaction, scene);
        }
    }

    private static void Copy(Scene scene, EntrySerial original, EntrySerial copy)
    {
        scene.SetEntryTransform(copy, scene.GetTransforms()[original]);
        scene.SetModelSerial(copy, scene.GetModelSerials()[original]);
        scene.SetFrameIndex(copy, scene.GetFrameIndices()[original]);
        foreach (var component in scene.ComponentsOnlyOf(original))
            scene.AddComponent(
                component.Name,
                Redirected(component.Filter),
                component.Visualizations,
                component.Hidden
            );

        Filter Redirected(Filter chain) =>
            Filter.Chain(
                chain.Nodes.Select(node =>
                    node switch
                    {
                        EntrySerialFilter entry when entry.Value == original => new EntrySerialFilter(copy),
                        IContainerFilter container => container.WithContainedFilter(
                            Redirected(container.ContainedFilter)
                        ),
                        _ => node.CloneNode(),
                    }
                )
            )!;
    }

    private static void Remove(Scene scene, EntrySerial entry)
    {
        CrossEntryComponents.Remove(scene, entry);
        scene.RemoveAnnotations(annotation => annotation.Anchor.MovesWithEntry(entry));
        scene.RemoveEntry(entry);

        // Lets the next entry be framed, wherever its coordinates lie.
        if (scene.GetModelSerials().Count == 0)
            scene.SetTransform(SceneTransform.InitialTransform);
    }

    /// <summary>A property card follows what is left of its ligand; anything else needs each of its atoms.</summary>
    private static bool HasLostAtoms(
        Scene scene,
        Annotation annotation,
        StoredModel model,
        IReadOnlySet<AtomSerial> removed
    )
    {
        var lost = annotation
            .Anchor.AtomGroups()
            .SelectMany(group => Enumerable.Range(0, group.Count).Select(i => IsLost(group, i)));
        return lost.Contains(true) && !(annotation is LigandAnnotation && lost.Contains(false));

        bool IsLost(AtomsAnchor group, int i) =>
            group.EntrySerials[i].Value == model.EntrySerial
            && removed.Contains(group.AtomSerials[i])
            && model.Serial
                == (
                    group.ModelSerials?[i] is { Value: > 0 } named
                        ? named
                        : scene.GetModelSerials()[group.EntrySerials[i]]
                ).Value;
    }

    /// <summary>Works out each scene with the entry placed, as <see cref="EntryAdded"/> will store it.</summary>
    public void EntryComing(Transaction reading, Guid workspaceId, int entrySerial)
    {
        foreach (var (id, stored) in SceneStore.Stored(reading, workspaceId))
        {
            var coming = new Coming(stored, entrySerial, Placed(stored, entrySerial));
            lock (ComingScenes)
                ComingScenes[id] = coming;
        }
    }

    private static MadeScene Placed(StoredScene stored, int entrySerial)
    {
        var scene = SceneStore.ToScene(stored);
        Place(scene, new(entrySerial));
        return SceneStore.Made(scene);
    }

    /// <returns>Null unless the scene was worked out for this entry from the very document and serials stored.</returns>
    private static MadeScene? Foreseen(Guid sceneId, StoredScene stored, int entrySerial)
    {
        Coming? coming;
        lock (ComingScenes)
        {
            if (ComingScenes.TryGetValue(sceneId, out coming))
                ComingScenes.Remove(sceneId);
        }

        return coming is not null && coming.EntrySerial == entrySerial && coming.Stored == stored
            ? coming.Placed
            : null;
    }

    /// <summary>A scene with an entry placed, as it was worked out before the entry was added.</summary>
    private sealed record Coming(StoredScene Stored, int EntrySerial, MadeScene Placed);
}
