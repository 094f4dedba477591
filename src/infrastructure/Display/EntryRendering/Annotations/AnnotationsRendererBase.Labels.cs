using System.Numerics;
using Tavrel.Application.Scenes.Annotations;
using Tavrel.Engine;
using static System.FormattableString;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

public abstract partial class AnnotationsRendererBase
{
    /// <summary>Text sizes are given in points, ten to the Ångström.</summary>
    private const float Point = 0.1f;
    private const float AngleFontSize = 7 * Point;
    private const float DistanceFontSize = 10 * Point;

    // In Ångström.
    private const float AngleLabelDistance = 0.5f;
    private const float AtomAnchorForwardPush = 0.5f;

    /// <summary>Keeps a label from being run through by its own line, or cut by the atoms at that line's ends.</summary>
    private const float LineLabelLift = 1.5f;

    /// <summary>
    /// A measured value stands clear of the atoms about its line, which would cut it, and of the line, but not of the
    /// molecule.
    /// </summary>
    private const float MeasurementLabelLift = 6;

    /// <summary>A measured value reads over the name of an atom that the pointer rests on, which comes and goes.</summary>
    private const int OverHoverLabelsOrder = 1;

    private readonly LabelPool<TextLabel> _angleLabels = MeasurementLabels("AngleAnnotationLabel");
    private readonly LabelPool<TextLabel> _distanceLabels = MeasurementLabels("DistanceAnnotationLabel");
    private readonly LabelPool<TextLabel> _interactionLabels = new(
        "InteractionAnnotationLabel",
        () => new() { Lift = LineLabelLift }
    );
    private readonly LabelPool<LigandNoteLabel> _ligandLabels = new("LigandAnnotationLabel", () => new());
    private readonly LabelPool<SoundLabel> _soundLabels = new(
        "SoundAnnotationLabel",
        () => new() { Lift = AtomAnchorForwardPush }
    );
    private readonly Dictionary<AnnotationKey, TextNoteLabel> _textCards = [];
    private readonly Dictionary<AnnotationKey, ImageNoteLabel> _imageCards = [];

    private static LabelPool<TextLabel> MeasurementLabels(string name) =>
        new(
            name,
            () =>
                new()
                {
                    Lift = MeasurementLabelLift,
                    StaysSmall = true,
                    Order = OverHoverLabelsOrder,
                }
        );

    private static Vector3 LabelPositionOf(AngleAnnotationRenderData angle)
    {
        var (from, to) = (angle.StartPos - angle.VertexPos, angle.EndPos - angle.VertexPos);
        return angle.VertexPos + AngleLabelDistance * (from.DirectionOrZero() + to.DirectionOrZero()).DirectionOrZero();
    }

    private void RenderAngles(AngleAnnotationRenderData[] angles)
    {
        World.CheckMainThread(nameof(AnnotationsRendererBase));
        _angleLabels.Show(
            Object,
            angles,
            (label, angle) =>
                label.Show(LabelPositionOf(angle), Invariant($"{angle.Angle:F1}°"), AngleFontSize, Rgba.White)
        );
    }

    private void RenderDistances(DistanceAnnotationRenderData[] distances)
    {
        World.CheckMainThread(nameof(AnnotationsRendererBase));
        _distanceLabels.Show(
            Object,
            distances,
            (label, line) =>
                label.Show(
                    (line.StartPos + line.EndPos) / 2,
                    Invariant($"{line.Distance:F2}Å"),
                    DistanceFontSize,
                    Rgba.White
                )
        );
    }

    private void RenderInteractionNotes(IReadOnlyList<InteractionAnnotationRenderData> notes)
    {
        World.CheckMainThread(nameof(AnnotationsRendererBase));
        _interactionLabels.Show(
            Object,
            notes,
            (label, note) =>
                label.Show(note.LabelPos, note.VisibleLabel ? note.Text : "", note.Size * Point, note.TextColor)
        );
    }

    private void RenderLigandNotes(IReadOnlyList<LigandAnnotationRenderData> notes)
    {
        World.CheckMainThread(nameof(AnnotationsRendererBase));
        _ligandLabels.Show(Object, notes, (label, note) => label.Show(note));
    }

    private void RenderSoundNotes(SoundAnnotationRenderData[] notes)
    {
        World.CheckMainThread(nameof(AnnotationsRendererBase));
        _soundLabels.Show(Object, notes, (label, note) => label.Show(note));
    }

    private void RenderTextNotes(TextAnnotationRenderData[] notes)
    {
        World.CheckMainThread(nameof(AnnotationsRendererBase));
        var keys = KeepCards(_textCards, "TextAnnotationCard", notes.Select(note => note.Serial));
        foreach (var note in notes)
            _textCards[keys[note.Serial]].Show(note);
    }

    private void RenderImageNotes(
        IReadOnlyList<ImageAnnotationRenderData> notes,
        IReadOnlyDictionary<AnnotationKey, ImageTextureReady> pictures
    )
    {
        World.CheckMainThread(nameof(AnnotationsRendererBase));
        var keys = KeepCards(_imageCards, "ImageAnnotationCard", notes.Select(note => note.Serial));
        foreach (var note in notes)
            _imageCards[keys[note.Serial]].Show(note, pictures.GetValueOrDefault(keys[note.Serial]).ImageData);
    }

    private AnnotationKey KeyOf(int serial) => new(_viewModel.WorkspaceId, _viewModel.SceneSerial, serial);

    /// <summary>Leaves a card for each of these notes and for no other. A note that stays keeps the card it has.</summary>
    /// <returns>The key of each note, worked out once: another thread may change the scene at any moment.</returns>
    private Dictionary<int, AnnotationKey> KeepCards<T>(
        Dictionary<AnnotationKey, T> cards,
        string name,
        IEnumerable<int> serials
    )
        where T : CardLabel, new()
    {
        var keys = serials.Distinct().ToDictionary(serial => serial, KeyOf);
        var wanted = keys.Values.ToHashSet();
        foreach (var (key, card) in cards.Where(held => !wanted.Contains(held.Key)).ToList())
        {
            cards.Remove(key);
            card.Object.Destroy();
        }

        foreach (var key in wanted.Where(key => !cards.ContainsKey(key)))
        {
            cards[key] = Object
                .CreateChild($"{name}_{key.SceneSerial.Value}_{key.AnnotationSerial}")
                .Add(new T { Lift = AtomAnchorForwardPush });
        }

        return keys;
    }
}
