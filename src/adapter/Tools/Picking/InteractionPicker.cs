using System.Numerics;
using Tavrel.Adapter.Numerics;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain;
using Tavrel.Domain.Scenes.Annotations;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Tools.Picking;

/// <summary>An interaction line, with its ends in the scene's frame.</summary>
public readonly record struct InteractionHit(InteractionInfo Info, Vector3 Start, Vector3 End, float Distance);

/// <summary>Finds the interaction at a point of the scene, be it a computed line or one pinned as an annotation.</summary>
public sealed class InteractionPicker(
    StructureInteractorViewModel viewModel,
    IInteractionPresenter interactions,
    AnnotationPicker annotations
)
{
    /// <summary>Whether the group names exactly these atoms. One that names no models never does.</summary>
    public static bool GroupMatches(AtomsAnchor group, IReadOnlySet<UniqueAtom> atoms) =>
        group.Count == atoms.Count
        && group.ModelSerials is { } models
        && Enumerable
            .Range(0, group.Count)
            .All(i => atoms.Contains(new(group.EntrySerials[i], models[i], group.AtomSerials[i])));

    /// <summary>A line or the serial of a pinned interaction, never both. Ties and lines that are pinned go to the pin.</summary>
    public (InteractionHit? Line, int PinnedSerial) Pick(Vector3 positionInScene)
    {
        var pinned = annotations.GetClosestPinnedInteractionAnnotation(positionInScene);
        if (GetClosestInteraction(positionInScene) is not { } line || line.Distance > pinned.Distance)
            return (null, pinned.Serial);
        if (FindPinnedAnnotationSerial(line.Info) is not NoAnnotation and var serial)
            return (null, serial);
        return line.Distance < pinned.Distance ? (line, NoAnnotation) : (null, pinned.Serial);
    }

    /// <summary>The lines of an entry that the scene does not place are passed over.</summary>
    public InteractionHit? GetClosestInteraction(Vector3 positionInScene)
    {
        var placements = viewModel.EntryTransforms;
        return
            interactions
                .GetInteractionInfos()
                .Where(info => info.Visible && placements.ContainsKey(info.OwnerEntrySerial))
                .Select(info => (Info: info, Start: Place(info, info.LineStart), End: Place(info, info.LineEnd)))
                .Closest(line => PickGeometry.GetDistanceToLine(line.Start, line.End, positionInScene))
                is var (closest, distance)
            ? new InteractionHit(closest.Info, closest.Start, closest.End, distance)
            : null;

        // The ends of a line already have the scene's axes.
        Vector3 Place(InteractionInfo info, Coordinate end) =>
            viewModel.PlacementOf(info.OwnerEntrySerial).Transform(end.Value.ToDomainCoordinate()).ToSceneVector3();
    }

    /// <returns>The annotation that pins the interaction, either way round, or -1.</returns>
    public int FindPinnedAnnotationSerial(InteractionInfo interaction)
    {
        if (interaction.AtomGroups is not [var first, var second, ..])
            return NoAnnotation;
        var (start, end) = (first.ToHashSet(), second.ToHashSet());
        return Array
                .Find(
                    viewModel.Annotations,
                    annotation =>
                        annotation
                            is {
                                AnnotationType: Annotation.EAnnotationType.Interaction,
                                Anchor: AtomGroupsAnchor { Groups: [var a, var b, ..] }
                            }
                        && (
                            (GroupMatches(a, start) && GroupMatches(b, end))
                            || (GroupMatches(a, end) && GroupMatches(b, start))
                        )
                )
                ?.Serial
            ?? NoAnnotation;
    }
}
