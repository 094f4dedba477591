using System.Numerics;
using Tavrel.Adapter.Display.Rendering;
using Tavrel.Adapter.Display.Rendering.Annotations;
using Tavrel.Application.Display;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Scenes.Annotations;
using Tavrel.Domain.Workspaces;

namespace Tavrel.Adapter.Display;

public sealed partial class RenderingViewModel
{
    private HashSet<InteractionAnchorKey> _annotatedInteractions = [];

    /// <summary>What the last pass read, to lay the notes out again when the budget hides or shows an entry.</summary>
    private AnnotatedScene? _annotatedScene;

    public AnnotationsViewModel Annotations { get; } = new(imageAnnotationQuery, putOut);

    /// <summary>Gives <see cref="Annotations"/>, which is never replaced.</summary>
    public Observable<AnnotationsViewModel> AnnotationsModelObservable => Observable.Return(Annotations);

    /// <param name="serial">-1 hides none.</param>
    public void SetHiddenSoundAnnotation(int serial) => Annotations.SetHiddenSoundAnnotationSerial(serial);

    /// <param name="serial">-1 hides none.</param>
    public void SetHiddenTextAnnotation(int serial) => Annotations.SetHiddenTextAnnotationSerial(serial);

    public void UpdateHoveredSoundAnnotationScenePosition() =>
        annotationsToolViewModel.SetHoveredSoundAnnotationScenePosition(
            annotationsToolViewModel.HoveredSoundAnnotationItem.Value is { } sound
                ? Annotations.GetSoundAnnotationRendering(sound.Serial)?.Position
                : null
        );

    public void UpdateLiveDistanceMeasurement(Vector3 startPos, Vector3 endPos) =>
        Annotations.SetLiveDistanceAnnotationRendering(MeasurementGeometry.Distance(startPos, endPos, Vector3.One));

    public void UpdateLiveAngleMeasurement(Vector3 startPos, Vector3 vertexPos, Vector3 endPos) =>
        Annotations.SetLiveAngleAnnotationRendering(
            MeasurementGeometry.Angle(startPos, vertexPos, endPos, Vector3.One)
        );

    public void UpdateLiveDihedralMeasurement(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4) =>
        Annotations.SetLiveAngleAnnotationRendering(MeasurementGeometry.Dihedral(p1, p2, p3, p4, Vector3.One));

    public void ClearLiveMeasurement()
    {
        Annotations.SetLiveAngleAnnotationRendering(null);
        Annotations.SetLiveDistanceAnnotationRendering(null);
    }

    /// <summary>Shows how far a torsion has been turned. It takes the place of a live angle.</summary>
    /// <param name="axis">Of unit length.</param>
    /// <param name="angle">In degrees.</param>
    public void UpdateLiveTorsionIndicator(Vector3 pivot, Vector3 axis, Vector3 direction, float angle) =>
        Annotations.SetLiveAngleAnnotationRendering(
            MeasurementGeometry.TorsionIndicator(pivot, axis, direction, angle)
        );

    public void ClearLiveTorsionIndicator() => Annotations.SetLiveAngleAnnotationRendering(null);

    /// <summary>An anchor that names no models means those that the scene shows.</summary>
    private static IEnumerable<UniqueAtom> ToUniqueAtoms(AtomsAnchor anchor, SceneDisplayModel scene) =>
        anchor.EntrySerials.Select(
            (entry, i) =>
                new UniqueAtom(
                    entry,
                    anchor.ModelSerials?[i] ?? scene.ModelSerials.GetValueOrDefault(entry, ModelSerial.First),
                    anchor.AtomSerials[i]
                )
        );

    private void RenderAnnotations(Batch batch)
    {
        var scene = batch.Scene;
        _annotatedInteractions =
        [
            .. scene
                .Annotations.Where(annotation => annotation.AnnotationType == Annotation.EAnnotationType.Interaction)
                .Select(annotation => annotation.Anchor)
                .OfType<AtomGroupsAnchor>()
                .Select(anchor => new InteractionAnchorKey(
                    ToUniqueAtoms(anchor.Groups[0], scene),
                    ToUniqueAtoms(anchor.Groups[1], scene)
                )),
        ];

        _annotatedScene = new(batch.Workspace, scene, batch.Rendering.HighlightedAnnotation);
        // The budget counts the notes of hidden entries too, or hiding an entry could make room to show it again.
        var pass = _annotatedScene.Pass(_visibleAtoms.Values, HiddenEntries());
        var drawn = pass.Run();
        _annotationsLoad = pass.Load;
        PublishAnnotations(drawn);
    }

    /// <summary>
    /// A diff that leaves the notes as they are still brings a new workspace, which may have lost an entry: the notes'
    /// pass takes it up, so that it holds the models of no entry that is gone.
    /// </summary>
    private void FollowAnnotatedScene(Batch batch)
    {
        if (_annotatedScene is { } annotated)
            _annotatedScene = annotated with { Workspace = batch.Workspace, Scene = batch.Scene };
    }

    /// <summary>The notes on an entry that the budget hides go with it, as with any entry whose atoms are not drawn.</summary>
    private void RepublishAnnotationsForOverload()
    {
        if (_annotatedScene is not { } annotated)
            return;
        var hidden = HiddenEntries();
        PublishAnnotations(annotated.Pass(_visibleAtoms.Values.Select(atoms => atoms.Without(hidden)), []).Run());
    }

    private EntrySerial[] HiddenEntries() =>
        [.. _entries.Where(pair => pair.Value.HiddenByOverload.Value).Select(pair => pair.Key)];

    private void ClearAnnotations()
    {
        _annotatedScene = null;
        PublishAnnotations(new());
        Annotations.ClearAllInteractionHovered();
        (_annotatedInteractions, _annotationsLoad) = ([], new());
    }

    private void PublishAnnotations(AnnotationsRenderData data)
    {
        Annotations.SetAngleAnnotationRenderings(data.AngleAnnotations);
        Annotations.SetDistanceAnnotationRenderings(data.DistanceAnnotations);
        Annotations.SetTextAnnotationRenderings(data.TextAnnotations);
        Annotations.SetLigandAnnotationRenderings(data.LigandAnnotations);
        Annotations.SetInteractionAnnotationRenderings(data.InteractionAnnotations);
        Annotations.SetSoundAnnotationRenderings(data.SoundAnnotations);
        UpdateHoveredSoundAnnotationScenePosition();
        Annotations.SetImageAnnotationRenderings(data.ImageAnnotations);
    }

    private void ApplyInteractionHoverUpdates(RenderingModel rendering)
    {
        if (rendering.InteractionHovered is { } hovered)
            Annotations.SetInteractionHovered([
                .. hovered.Select(hover => new AnnotationsViewModel.InteractionHoverHighlight(
                    hover.ComputedLine,
                    hover.AnnotationSerial,
                    hover.Color
                )),
            ]);
    }

    private sealed record AnnotatedScene(WorkspaceDisplayModel Workspace, SceneDisplayModel Scene, int Highlighted)
    {
        public AnnotationPass Pass(IEnumerable<VisibleAtomSet> visibleAtoms, EntrySerial[] hiddenEntries) =>
            new(Workspace, Scene, [.. visibleAtoms], Highlighted, hiddenEntries);
    }
}
