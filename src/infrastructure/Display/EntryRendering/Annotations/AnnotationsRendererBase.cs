using Tavrel.Adapter.Display;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// Draws the scene's measurements and notes, and the highlight on hovered interactions, in the frame of the scene root.
/// Main thread only.
/// </summary>
public abstract partial class AnnotationsRendererBase : Behaviour
{
    public const string RenderLayerName = ImageCapturePresenter.AnnotationsLayerName;

    private AnnotationsViewModel _viewModel = null!;
    private Dashes _dashes;

    /// <param name="Measured">Those of distances and angles, which only atoms well in front hide.</param>
    protected readonly record struct Dashes(IDashSet Notes, IDashSet Measured, IDashSet Hovered);

    /// <summary>The dash sets, made for the world that the renderer is in.</summary>
    protected abstract Dashes MakeDashes();

    protected override void OnCreated() => _dashes = MakeDashes();

    /// <summary>Call it once. Of the changes within a frame only the last is laid out.</summary>
    public void Init(AnnotationsViewModel viewModel)
    {
        World.CheckMainThread(nameof(AnnotationsRendererBase));
        _viewModel = viewModel;
        Object.Layer = RenderLayerName;

        var angles = viewModel.AngleAnnotationRenderingsObservable;
        var distances = viewModel.DistanceAnnotationRenderingsObservable;
        var interactions = viewModel.InteractionAnnotationRenderingsObservable;
        var (dashedLines, measuredLines, hoverLines) = _dashes;
        this.FollowLatest(Observable.CombineLatest(angles, distances, MeasuredDashesOf), measuredLines.Replace);
        this.FollowLatest(
            interactions,
            notes => dashedLines.Replace([.. notes.SelectMany(note => note.InteractionAnnotationParts)])
        );

        this.FollowLatest(angles, RenderAngles);
        this.FollowLatest(distances, RenderDistances);
        this.FollowLatest(interactions, RenderInteractionNotes);
        this.FollowLatest(viewModel.TextAnnotationRenderingsObservable, RenderTextNotes);
        this.FollowLatest(viewModel.LigandAnnotationRenderingsObservable, RenderLigandNotes);
        this.FollowLatest(viewModel.SoundAnnotationRenderingsObservable, RenderSoundNotes);
        this.FollowLatest(
            viewModel.ImageAnnotationRenderingsObservable.CombineLatest(
                viewModel.LoadedTexturesObservable,
                (notes, pictures) => (notes, pictures)
            ),
            latest => RenderImageNotes(latest.notes, latest.pictures)
        );

        // The highlight on a note follows that note when it moves, and goes with it.
        this.FollowLatest(
            viewModel.HoveredInteractionsObservable.CombineLatest(interactions, InteractionHover.DashesOf),
            dashes => hoverLines.Replace([.. dashes])
        );
    }

    protected override void OnDraw(DrawList draws)
    {
        _dashes.Notes.Draw(draws, Object.LocalToWorld);
        _dashes.Measured.Draw(draws, Object.LocalToWorld);
        _dashes.Hovered.Draw(draws, Object.LocalToWorld);
    }

    private static IReadOnlyList<DashedLinePart> MeasuredDashesOf(
        AngleAnnotationRenderData[] angles,
        DistanceAnnotationRenderData[] distances
    ) =>
        [
            .. angles
                .SelectMany(angle => angle.AngleAnnotationParts)
                .Concat(distances.SelectMany(distance => distance.DistanceAnnotationParts)),
        ];
}

/// <summary>One draw for the dashed lines of notes, one for those of measurements, and one for those that are hovered.</summary>
public sealed class AnnotationsInstanceRenderer : AnnotationsRendererBase
{
    /// <summary>
    /// In Ångström. A measured line runs between atoms and through the rings of their neighbours, which would hide it;
    /// behind a whole molecule it is hidden still.
    /// </summary>
    public const float MeasurementDepthPull = 4;

    protected override Dashes MakeDashes() =>
        new(
            new RayCastDashes(World),
            new RayCastDashes(World, depthPull: MeasurementDepthPull),
            new RayCastDashes(World, emphasis: 2)
        );
}

/// <summary>For the browser build: small batches of instanced meshes.</summary>
public sealed class AnnotationsInstancedMeshRenderer : AnnotationsRendererBase
{
    private const int Slices = 24;

    protected override Dashes MakeDashes() =>
        new(
            new InstancedMeshDashes(World, Slices),
            new InstancedMeshDashes(World, Slices),
            new InstancedMeshDashes(World, Slices)
        );
}
