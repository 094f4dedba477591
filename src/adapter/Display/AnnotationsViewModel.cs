using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Application.Workspaces;
using Tavrel.Domain.Scenes.Visualizations;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;
using static Tavrel.Application.Display.RenderingModel;

namespace Tavrel.Adapter.Display;

/// <summary>
/// The drawable annotations of the current scene. Every stream starts with its current value and emits on the writer's
/// thread.
/// </summary>
/// <param name="putOut">Tells a picture that went with its workspace from one that failed alone; without it, every failed download is a failure.</param>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "Held by the rendering view model, a single instance that lives as long as the program."
)]
public sealed partial class AnnotationsViewModel(
    IImageAnnotationQuery imageAnnotationQuery,
    PutOutOfWorkspace? putOut = null
)
{
    private readonly SynchronizedReactiveProperty<IReadOnlyList<AngleAnnotationRenderData>> _angle = new([]);
    private readonly SynchronizedReactiveProperty<IReadOnlyList<DistanceAnnotationRenderData>> _distance = new([]);
    private readonly SynchronizedReactiveProperty<IReadOnlyList<TextAnnotationRenderData>> _text = new([]);
    private readonly SynchronizedReactiveProperty<IReadOnlyList<LigandAnnotationRenderData>> _ligand = new([]);
    private readonly SynchronizedReactiveProperty<IReadOnlyList<InteractionAnnotationRenderData>> _interaction =
        new([]);
    private readonly SynchronizedReactiveProperty<IReadOnlyList<SoundAnnotationRenderData>> _sound = new([]);
    private readonly SynchronizedReactiveProperty<IReadOnlyList<ImageAnnotationRenderData>> _image = new([]);
    private readonly SynchronizedReactiveProperty<AngleAnnotationRenderData?> _liveAngle = new(null);
    private readonly SynchronizedReactiveProperty<DistanceAnnotationRenderData?> _liveDistance = new(null);
    private readonly SynchronizedReactiveProperty<int> _hiddenTextSerial = new(NoAnnotation);
    private readonly SynchronizedReactiveProperty<int> _hiddenSoundSerial = new(NoAnnotation);
    private readonly SynchronizedReactiveProperty<InteractionHoverHighlight[]> _hoveredInteractions = new([]);

    /// <summary>A computed line or an interaction annotation under somebody's pointer.</summary>
    /// <param name="Color">The hovering participant's colour; null for the local user.</param>
    public readonly record struct InteractionHoverHighlight(
        (Vector3 Start, Vector3 End, Interaction.EInteractionType Type)? ComputedLine,
        int AnnotationSerial,
        Vector3? Color
    );

    /// <summary>The stored angles, then the one being measured.</summary>
    public Observable<AngleAnnotationRenderData[]> AngleAnnotationRenderingsObservable =>
        _angle.CombineLatest(_liveAngle, WithLive);

    /// <summary>The stored distances, then the one being measured.</summary>
    public Observable<DistanceAnnotationRenderData[]> DistanceAnnotationRenderingsObservable =>
        _distance.CombineLatest(_liveDistance, WithLive);
    public Observable<TextAnnotationRenderData[]> TextAnnotationRenderingsObservable =>
        _text.CombineLatest(_hiddenTextSerial, (texts, hidden) => texts.Where(text => text.Serial != hidden).ToArray());
    public Observable<SoundAnnotationRenderData[]> SoundAnnotationRenderingsObservable =>
        _sound.CombineLatest(
            _hiddenSoundSerial,
            (sounds, hidden) => sounds.Where(sound => sound.Serial != hidden).ToArray()
        );
    public Observable<IReadOnlyList<LigandAnnotationRenderData>> LigandAnnotationRenderingsObservable => _ligand;
    public Observable<IReadOnlyList<InteractionAnnotationRenderData>> InteractionAnnotationRenderingsObservable =>
        _interaction;
    public Observable<IReadOnlyList<ImageAnnotationRenderData>> ImageAnnotationRenderingsObservable => _image;
    public Observable<InteractionHoverHighlight[]> HoveredInteractionsObservable => _hoveredInteractions;

    public void SetAngleAnnotationRenderings(IReadOnlyList<AngleAnnotationRenderData> angles) =>
        Replace(_angle, angles);

    public void SetDistanceAnnotationRenderings(IReadOnlyList<DistanceAnnotationRenderData> distances) =>
        Replace(_distance, distances);

    public void SetTextAnnotationRenderings(IReadOnlyList<TextAnnotationRenderData> texts) => Replace(_text, texts);

    public void SetLigandAnnotationRenderings(IReadOnlyList<LigandAnnotationRenderData> cards) =>
        Replace(_ligand, cards);

    public void SetInteractionAnnotationRenderings(IReadOnlyList<InteractionAnnotationRenderData> notes) =>
        Replace(_interaction, notes);

    public void SetSoundAnnotationRenderings(IReadOnlyList<SoundAnnotationRenderData> sounds) =>
        Replace(_sound, sounds);

    /// <summary>Also fetches the pictures that are neither loaded nor on their way.</summary>
    public void SetImageAnnotationRenderings(IReadOnlyList<ImageAnnotationRenderData> images)
    {
        Replace(_image, images);
        RequestPictures(images);
    }

    public void SetLiveAngleAnnotationRendering(AngleAnnotationRenderData? angle) => _liveAngle.Value = angle;

    public void SetLiveDistanceAnnotationRendering(DistanceAnnotationRenderData? distance) =>
        _liveDistance.Value = distance;

    /// <param name="serial">-1 hides none.</param>
    public void SetHiddenTextAnnotationSerial(int serial) => _hiddenTextSerial.Value = serial;

    /// <param name="serial">-1 hides none.</param>
    public void SetHiddenSoundAnnotationSerial(int serial) => _hiddenSoundSerial.Value = serial;

    /// <summary>Finds a hidden sound too.</summary>
    public SoundAnnotationRenderData? GetSoundAnnotationRendering(int serial) =>
        _sound.Value.FirstOrDefault(sound => sound.Serial == serial);

    public void SetInteractionHovered(InteractionHoverHighlight[] hovered) => _hoveredInteractions.Value = hovered;

    public void ClearAllInteractionHovered()
    {
        if (_hoveredInteractions.Value.Length > 0)
            _hoveredInteractions.Value = [];
    }

    private static T[] WithLive<T>(IReadOnlyList<T> stored, T? live)
        where T : class => live is null ? [.. stored] : [.. stored, live];

    // Most scenes have no annotation of most kinds, and then a pass costs their renderers nothing.
    private static void Replace<T>(ReactiveProperty<IReadOnlyList<T>> stored, IReadOnlyList<T> list)
    {
        if (list.Count > 0 || stored.Value.Count > 0)
            stored.Value = list;
    }
}
