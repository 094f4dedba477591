/*
 * Finds the annotation nearest to a point of the scene by measuring the point against the shape
 * each annotation takes there. The public searches differ in the types they admit and in whether
 * they also return the distance; they run through FindClosest, which ranks the candidates by
 * GetDistanceToAnnotation. That method gets its points from PointsOf, which resolves the anchor
 * against the view model's current workspace and scene. An annotation that yields too few points
 * gets the distance Unreachable. Nothing is cached, so each query works from the view model's
 * state at that moment.
 */
using System.Numerics;
using Tavrel.Adapter.Display;
using Tavrel.Adapter.Display.Rendering.Annotations;
using Tavrel.Application.Display;
using Tavrel.Domain.Scenes.Annotations;
using static Tavrel.Adapter.Tools.Picking.PickGeometry;
using static Tavrel.Domain.Scenes.Annotations.Annotation;

namespace Tavrel.Adapter.Tools.Picking;

/// <summary>
/// Finds the annotation at a point of the scene: its serial, or -1. One whose anchor cannot be placed is not picked. Any
/// thread may ask.
/// </summary>
public sealed class AnnotationPicker(StructureInteractorViewModel viewModel)
{
    public int GetClosestTextAnnotation(Vector3 positionInScene) =>
        FindClosest(positionInScene, type => type == EAnnotationType.Text).Serial;

    public int GetClosestSoundAnnotation(Vector3 positionInScene) =>
        FindClosest(positionInScene, type => type == EAnnotationType.Sound).Serial;

    /// <summary>The closest measurement.</summary>
    public int GetClosestAnnotation(Vector3 positionInScene) =>
        FindClosest(
            positionInScene,
            type => type is EAnnotationType.Distance or EAnnotationType.Angle or EAnnotationType.Dihedral
        ).Serial;

    /// <summary>
    /// Returns the distance too, because InteractionPicker.Pick weighs the pin against the closest
    /// computed line. With no pin found it is Unreachable, which leaves the choice to the line.
    /// </summary>
    public (int Serial, float Distance) GetClosestPinnedInteractionAnnotation(Vector3 positionInScene) =>
        FindClosest(positionInScene, type => type == EAnnotationType.Interaction);

    public float GetDistanceToAnnotation(AnnotationDisplayModel annotation, Vector3 positionInScene)
    {
        var point = positionInScene;
        // The order of the points matters: an angle's second point is its vertex, so the nearest
        // of its two arms and its arc counts. A dihedral is measured by its arc alone, and one for
        // which DihedralArc gives none falls through to Unreachable.
        return (annotation.AnnotationType, PointsOf(annotation)) switch
        {
            (EAnnotationType.Text or EAnnotationType.Sound, [var place]) => Vector3.Distance(place, point),
            (EAnnotationType.Distance or EAnnotationType.Interaction, [var start, var end, ..]) => GetDistanceToLine(
                start,
                end,
                point
            ),
            (EAnnotationType.Angle, [var start, var vertex, var end, ..]) => MathF.Min(
                MathF.Min(GetDistanceToLine(start, vertex, point), GetDistanceToLine(end, vertex, point)),
                GetDistanceToArc(start, vertex, end, point)
            ),
            (EAnnotationType.Dihedral, [var p0, var p1, var p2, var p3, ..])
                when MeasurementGeometry.DihedralArc(p0, p1, p2, p3) is var (start, vertex, end) => GetDistanceToArc(
                start,
                vertex,
                end,
                point
            ),
            _ => Unreachable,
        };
    }

    private (int Serial, float Distance) FindClosest(Vector3 point, Func<EAnnotationType, bool> isWanted) =>
        viewModel
            .Annotations.Where(annotation => isWanted(annotation.AnnotationType))
            .Closest(annotation => GetDistanceToAnnotation(annotation, point))
            is var (closest, distance)
            ? (closest.Serial, distance)
            : (RenderingModel.NoAnnotation, Unreachable);

    /// <summary>The place of a note, the atoms of a measurement or the ends of an interaction; none if any is missing.</summary>
    private Vector3[] PointsOf(AnnotationDisplayModel annotation)
    {
        // Both are read once into locals that the local functions share, so one call resolves its
        // anchor against a single workspace and scene.
        if (viewModel is not { Workspace: { } workspace, Scene: { } scene })
            return [];

        // A note on atoms needs them all placed, but their models need not be shown, as
        // measurements and interactions require. IsShown runs before OfType drops nulls, since a
        // gap would shift later atoms into the wrong role.
        return (annotation.AnnotationType, annotation.Anchor) switch
        {
            (EAnnotationType.Text or EAnnotationType.Sound, var anchor)
                when (anchor is not AtomsAnchor atoms || IsPlaced(atoms))
                    && AnnotationAnchorResolver.TryGetScenePosition(anchor, workspace, scene, out var place) => [place],
            (EAnnotationType.Interaction, AtomGroupsAnchor { Groups: [var first, var second, ..] })
                when IsShown(first) && IsShown(second) => [Centroid(first), Centroid(second)],
            (EAnnotationType.Distance or EAnnotationType.Angle or EAnnotationType.Dihedral, AtomsAnchor atoms)
                when IsShown(atoms) =>
            [
                .. AnnotationAnchorResolver.GetSceneCoordinates(atoms, workspace, scene).OfType<Vector3>(),
            ],
            _ => [],
        };

        bool IsPlaced(AtomsAnchor group) =>
            AnnotationAnchorResolver.GetSceneCoordinates(group, workspace, scene).All(atom => atom.HasValue);

        bool IsShown(AtomsAnchor group) => scene.ShowsModelsOf(group) && IsPlaced(group);

        // A missing centroid would become the origin, so call this only after IsShown has accepted
        // the group.
        Vector3 Centroid(AtomsAnchor group) =>
            AnnotationAnchorResolver.ComputeGroupCentroid(group, workspace, scene).GetValueOrDefault();
    }
}
