using System.Numerics;
using Tavrel.Domain.Scenes.Filtering;
using Tavrel.Domain.Scenes.Visualizations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Application.Display;

public sealed partial record RenderingModel
{
    /// <param name="Id">The component's serial.</param>
    /// <param name="Selection">Null in additions, removals and changes of name.</param>
    public sealed record ComponentDiff(
        ComponentDiff.EDiff Diff,
        int Id,
        string Name,
        IReadOnlyCollection<Visualization> Visualizations,
        bool Hidden,
        EntrySerial[] Entries,
        AtomReference[]? Selection
    )
    {
        public enum EDiff
        {
            /// <summary>Always followed by a <see cref="RenderingChanged"/> of the same component.</summary>
            AddedToEntries,
            RemovedFromEntries,
            RenderingChanged,
            HiddenChanged,
            NameChanged,
            HighlightChanged,
        }

        public bool Equals(ComponentDiff? other) =>
            other is not null
            && (Diff, Id, Name, Hidden) == (other.Diff, other.Id, other.Name, other.Hidden)
            && Visualizations.SequenceEqual(other.Visualizations)
            && Entries.SequenceEqual(other.Entries)
            && (
                Selection is null
                    ? other.Selection is null
                    : other.Selection is { } atoms && Selection.SequenceEqual(atoms)
            );

        public override int GetHashCode() =>
            HashCode.Combine(Diff, Id, Name, Hidden, Entries.Length, Selection?.Length);

        public override string ToString() => $"ComponentDiff([{Diff} - {Id} - {Name}])";
    }

    /// <param name="Id">The annotation's serial.</param>
    public sealed record AnnotationDiff(AnnotationDiff.EDiff Diff, int Id)
    {
        public enum EDiff
        {
            Added,
            Removed,
            Changed,
        }
    }

    /// <param name="ComputedLine">Set when a computed interaction is hovered.</param>
    /// <param name="AnnotationSerial">The hovered interaction annotation, or <see cref="NoAnnotation"/>.</param>
    /// <param name="Color">The hovering participant's colour; null for the local user.</param>
    public readonly record struct InteractionHover(
        (Vector3 Start, Vector3 End, Interaction.EInteractionType Type)? ComputedLine,
        int AnnotationSerial,
        Vector3? Color
    );
}
