using Tavrel.Adapter.Display;
using Tavrel.Engine;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>
/// Draws the scene's measurements and notes, and the highlight on hovered interactions, in the frame of the scene root.
/// Main thread only.
/// </summary>
public abstract partial class AnnotationsRendererBase(IDashSet dashedLines, IDashSet hoverLines) : Behaviour
{
    public const string RenderLayerName = ImageCapturePresenter.AnnotationsLayerName;

    private AnnotationsViewModel _viewModel = null!;

    /// <summary>Call it once. Of the changes within a frame only the last is laid out.</summary>
    public void Init(AnnotationsViewModel viewModel)
    {
        _viewModel = viewModel;
        Object.Layer = RenderLayerName;

        var angles = viewModel.AngleAnnotationRenderingsObservable;
        var distances = viewModel.DistanceAnnotationRenderingsObservable;
        var interactions = viewModel.InteractionAnnotationRenderingsObservable;
        this.FollowLatest(Observable.CombineLatest(angles, distances, interactions, DashesOf), RenderDashedLines);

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
        dashedLines.Draw(draws, Object.LocalToWorld);
        hoverLines.Draw(draws, Object.LocalToWorld);
    }

    private static IEnumerable<IReadOnlyList<DashedLinePart>> DashesOf(
        AngleAnnotationRenderData[] angles,
        DistanceAnnotationRenderData[] distances,
        IReadOnlyList<InteractionAnnotationRenderData> interactions
    ) =>
        angles
            .Select(angle => angle.AngleAnnotationParts)
            .Concat(distances.Select(distance => distance.DistanceAnnotationParts))
            .Concat(interactions.Select(interaction => interaction.InteractionAnnotationParts));

    private void RenderDashedLines(IEnumerable<IReadOnlyList<DashedLinePart>> lines) =>
        dashedLines.Replace([.. lines.SelectMany(line => line)]);
}

/// <summary>One draw for all dashed lines, and one for those that are hovered.</summary>
public sealed class AnnotationsInstanceRenderer()
    : AnnotationsRendererBase(new RayCastDashes(), new RayCastDashes(emphasis: 2));

/// <summary>For the browser build: small batches of instanced meshes.</summary>
public sealed class AnnotationsInstancedMeshRenderer()
    : AnnotationsRendererBase(new InstancedMeshDashes(Slices), new InstancedMeshDashes(Slices))
{
    private const int Slices = 24;
}
