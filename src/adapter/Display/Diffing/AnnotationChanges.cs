using Tavrel.Application.Display;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display.Diffing;

/// <summary>What has happened around the annotations, from which their diffs follow.</summary>
internal sealed record AnnotationChanges
{
    public bool SceneChanged { get; init; }
    public bool TagsChanged { get; init; }
    public IReadOnlyList<ComponentSelection> ChangedAtoms { get; init; } = [];

    /// <summary>Entries that show other atoms. This concerns the annotations on their atoms.</summary>
    public IReadOnlyCollection<EntrySerial> RemodelledEntries { get; init; } = [];

    /// <summary>Entries whose atoms stand elsewhere. This concerns all annotations that move with them.</summary>
    public IReadOnlyCollection<EntrySerial> DisplacedEntries { get; init; } = [];

    /// <summary>Annotations are matched by serial; across a change of scene none match.</summary>
    public List<AnnotationDiff> Between(AnnotationDisplayModel[] old, AnnotationDisplayModel[] current)
    {
        var diffs = old.Where(held => SceneChanged || current.All(annotation => annotation.Serial != held.Serial))
            .Select(held => new AnnotationDiff(AnnotationDiff.EDiff.Removed, held.Serial))
            .ToList();
        foreach (var annotation in current)
        {
            var previous = SceneChanged ? null : Array.Find(old, held => held.Serial == annotation.Serial);
            if (previous is null)
                diffs.Add(new(AnnotationDiff.EDiff.Added, annotation.Serial));
            else if (previous != annotation || (annotation.ShowTag && TagsChanged) || Affects(annotation.Anchor))
                diffs.Add(new(AnnotationDiff.EDiff.Changed, annotation.Serial));
        }

        return diffs;
    }

    private bool Affects(Anchor anchor) =>
        DisplacedEntries.Any(anchor.MovesWithEntry)
        || anchor switch
        {
            EntryAnchor entry => ChangedAtoms.Any(changed => changed.Entries.Contains(entry.EntrySerial)),
            AtomsAnchor atoms => RemodelledEntries.Any(atoms.MovesWithEntry)
                || ChangedAtoms.Any(changed => HoldsAny(changed, atoms)),
            _ => true,
        };

    private static bool HoldsAny(ComponentSelection selection, AtomsAnchor anchor) =>
        Enumerable
            .Range(0, anchor.Count)
            .Any(i => selection.Contains(anchor.EntrySerials[i], anchor.ModelSerials?[i], anchor.AtomSerials[i]));
}
