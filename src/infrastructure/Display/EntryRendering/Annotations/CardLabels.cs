using Tavrel.Application.Scenes.Annotations;
using Tavrel.Engine.Drawing;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>A label that is an <see cref="AnnotationCard"/>.</summary>
public abstract class CardLabel : SceneLabel
{
    public AnnotationCard Card { get; } = new();

    protected override float FontSize => Card.FontSize;

    protected override void OnCreated()
    {
        base.OnCreated();
        Content.Add(Card);
    }

    protected override void Magnify(float factor) => Card.Magnify(factor);
}

public sealed class TextNoteLabel : CardLabel
{
    public void Show(TextAnnotationRenderData note)
    {
        Object.LocalPosition = note.Position;
        Card.ShowText(note.Text, note.Color, note.Size, AnnotationCard.DefaultTargetWidth, fitToText: true);
    }
}

/// <summary>A card beside a ligand, tied to the ligand's middle by a thin line.</summary>
public sealed class LigandNoteLabel : CardLabel
{
    private const float LigandCardMaxWidth = 12;

    private readonly LineView _leaderLine = new() { InWorldSpace = true, Color = LabelColors.Muted };

    public void Show(LigandAnnotationRenderData note)
    {
        (Object.LocalPosition, Offset) = (note.AtomCentroid, note.Offset);
        Card.ShowText(note.Text, note.Color, note.Size, LigandCardMaxWidth, fitToText: true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Object.CreateChild("LeaderLine").Add(_leaderLine);
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        _leaderLine.Points = [Object.Position, Card.BottomCenterWorld()];
    }
}

/// <summary>The card of one picture, which it decodes once and owns.</summary>
public sealed class ImageNoteLabel : CardLabel
{
    private Texture? _picture;

    /// <param name="image">Null while it is on its way. The card waits then, as it does for one that cannot be read.</param>
    public void Show(ImageAnnotationRenderData note, IImageData? image)
    {
        Object.LocalPosition = note.Position;
        _picture ??= image?.Bytes is [_, ..] bytes ? Texture.Decode(bytes) : null;
        Card.SetData(note.Title);
        Card.SetPlaceholderSize(0, 0, note.TargetWidth);
        Card.ShowImage(_picture, note.TargetWidth);
    }

    protected override void OnDestroyed() => _picture?.Bitmap.Dispose();
}
