using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.Documents;

namespace Tavrel.Infrastructure.Display.EntryRendering;

/// <summary>Bare text, centred on its point and rimmed so that it reads over any molecule.</summary>
public sealed class TextLabel : SceneLabel
{
    private readonly TextView _text = new();

    /// <summary>Labels of a higher order are drawn over those of a lower one.</summary>
    public int Order
    {
        init => _text.Order = value;
    }

    protected override float FontSize => _text.FontSize;

    public void Show(Vector3 position, string text, float fontSize, Rgba color)
    {
        Object.LocalPosition = position;
        (_text.Text, _text.FontSize, _text.Color) = (fontSize > 0 ? text : "", fontSize, color);
        _text.Outline = LabelColors.Behind(color);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Content.Add(_text);
    }
}
