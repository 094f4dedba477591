/*
 * Shows a sound note as one line of text over a rounded background that is resized to fit whenever
 * new data is shown. The text sits in the label's content and the background in a child of it, so
 * both follow the content together.
 */
using System.Numerics;
using Tavrel.Engine.Documents;
using static Tavrel.Adapter.Display.RenderingViewModel.AnnotationsRenderData;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>A play sign and the title of a recording, on a pill.</summary>
public sealed class SoundLabel : SceneLabel
{
    private const string PlaySign = "►";
    private const float FontSizePerSize = 1.2f;
    private static readonly Vector2 LabelPadding = new(1, 0.5f);

    private readonly TextView _text = new();
    private readonly RoundedRect _background = new();

    protected override float FontSize => _text.FontSize;

    public void Show(SoundAnnotationRenderData sound)
    {
        Object.LocalPosition = sound.Position;
        (_text.Text, _text.Color) = ($"{PlaySign}  {sound.Title.RichTextLiteral()}", sound.Color);
        _text.FontSize = sound.Size * FontSizePerSize;
        // Comes after the text and font size are set, because the pill is measured from them.
        _background.Size = _text.Size + LabelPadding;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Content.Add(_text);
        Content.CreateChild("Background").Add(_background);
    }
}
