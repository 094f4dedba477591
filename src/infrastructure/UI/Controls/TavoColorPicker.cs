/*
 * Keeps a working colour in _hsv and _preview, and publishes it through _color when it is
 * committed. A drag goes from RegisterDrag to PreviewHsv, which changes the working colour and the
 * visuals, and the loss of the pointer capture commits it. Preset clicks, complete hex codes and
 * outside calls go through SetValue, which commits at once. UpdateVisuals derives the field,
 * thumbs, texture and swatch marks from the working colour, so it must follow each change of it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Tavrel.Engine;
using Tavrel.Engine.UI;

namespace Tavrel.Infrastructure.UI;

/// <summary>
/// Preset swatches, and a custom one that opens a panel to mix a colour in. A drag there previews the colour and
/// commits it on release.
/// </summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A detached control may come back, so it has no end; its subjects hold only its own observers."
)]
public partial class TavoColorPicker : Element
{
    public const string ClassName = "tavo-color-picker";
    public const string SwatchClassName = "tavo-color-picker__swatch";
    public const string SelectedSwatchClassName = "tavo-color-picker__swatch--selected";

    // csharpier-ignore
    private static readonly int[] Presets =
    [
        0x1A1A1A, 0x7C7C7C, 0xF4502E, 0xF58C31, 0xF5C044, 0x45D860, 0x2E97F5, 0x7C4CFF, 0xF040A8, 0xFFFFFF,
        0xA8A8A8, 0xD6D6D6, 0xF8B8AC, 0xF8D3AC, 0xF8E8B0, 0xB6EDB9, 0xB8DAF8, 0xCDBFFF, 0xF8BFDF,
    ];

    private sealed record Track(Element Body, Element Fill, Element Thumb);

    private readonly ReactiveProperty<Rgba> _color = new(Rgba.White);
    private readonly TavoTextField _hexField = new()
    {
        UseClearButton = false,
        CharacterSet = TavoTextField.ECharacterSet.Hexadecimal,
    };
    private readonly Element[] _presetSwatches;
    private readonly Element _customSwatch;
    private readonly Track _hueTrack;
    private readonly Track _opacityTrack;
    private readonly Element _square;
    private readonly Element _squareThumb;
    /// <summary>
    /// Kept beside _preview because an RGB colour cannot hold the hue of a grey or the saturation
    /// of black. The hue and square thumbs are placed from it.
    /// </summary>
    private Hsv _hsv = new(0, 0, 1);
    /// <summary>
    /// The colour on show. It runs ahead of _color between a drag's first move and its commit.
    /// </summary>
    private Rgba _preview = Rgba.White;

    public TavoColorPicker()
    {
        AddClass(ClassName);
        var swatches = this.AddChild(new Element(), "tavo-color-picker__presets");
        _presetSwatches = [.. Presets.Select(preset => CreatePresetSwatch(swatches, Rgba.FromHex(preset)))];
        _customSwatch = swatches.AddChild(new Element(), $"{SwatchClassName} tavo-color-picker__custom-swatch");
        _customSwatch.Painting += OnDrawCustomSwatch;
        _customSwatch.On<ClickEvent>(_ => ToggleCustomPanel());

        CustomPanel.AddClass("tavo-color-picker__panel");
        // The swatch's own click toggles the panel; counted as a click away too, it could close
        // the panel just before ToggleCustomPanel opens it again.
        CustomPanel.ExceptFromClickAway(_customSwatch);
        CustomPanel.AddChild(_hexField, "tavo-color-picker__hex-field");
        _hexField.Input.AddChild(new Label("#") { Pickable = false }, "tavo-color-picker__hex-prefix").SendToBack();
        _hexField.On<ChangeEvent<string>>(change => OnHexChanged(change.NewValue));
        // Leaving the field rewrites it from _preview, so a half-typed code such as F4 gives way
        // to the present colour.
        _hexField.On<FocusLostEvent>(_ => UpdateVisuals());

        _hueTrack = CreateTrack(position => PreviewHsv(_hsv with { Hue = position.X }, _preview.A));
        _hueTrack.Fill.Painting += OnDrawHueTrack;
        _opacityTrack = CreateTrack(position => PreviewHsv(_hsv, position.X));
        _opacityTrack.Fill.Painting += OnDrawOpacityTrack;
        _opacityTrack.Fill.Style.BackgroundImage = CheckerTexture;
        _square = CustomPanel.AddChild(new Element(), "tavo-color-picker__sv-square");
        _squareThumb = CreateThumb(_square);
        RegisterDrag(
            _square,
            position => PreviewHsv(_hsv with { Saturation = position.X, Value = 1 - position.Y }, _preview.A)
        );

        TavoPopup.HostFloatingPart(this, CustomPanel, CustomPanel.ClosePopup);
        On<AttachedEvent>(_ => UpdateSvTexture());
        On<DetachedEvent>(_ => DropSvTexture());
        // Must come last: the setter runs SetValue and UpdateVisuals, which use the tracks,
        // thumbs, swatches and hex field made above. It also draws them for the first time.
        ShowOpacity = false;
    }

    /// <summary>The committed colour: first the present one, then each new one, whether picked or set.</summary>
    public Observable<Rgba> ColorChanged => _color;
    public Rgba CurrentColor => _color.Value;

    /// <summary>The popup that the custom swatch opens.</summary>
    public TavoPopup CustomPanel { get; } = new() { AutoClose = false };

    /// <summary>Without it every colour is opaque.</summary>
    public bool ShowOpacity
    {
        get;
        set
        {
            field = value;
            _opacityTrack.Body.SetHidden(!value);
            _hexField.MaxLength = value ? 8 : 6;
            // Turning opacity on changes no colour and only redraws. Turning it off goes through
            // SetValue, which sets alpha to 1 and commits, so observers may be told of a new
            // colour.
            if (value)
                UpdateVisuals();
            else
                SetValue(CurrentColor);
        }
    }

    public void SetValue(Rgba color)
    {
        // Grey has no hue and black no saturation either, so their thumbs stay where they are.
        var (hue, saturation, value) = Hsv.From(color);
        // With hue 0.6 at hand, a middle grey has saturation 0: the hue stays 0.6, while
        // saturation becomes 0 and value about 0.5.
        _hsv = new Hsv(saturation > 0 && value > 0 ? hue : _hsv.Hue, value > 0 ? saturation : _hsv.Saturation, value);
        _preview = ShowOpacity ? color : color with { A = 1 };
        CommitColor();
        UpdateVisuals();
    }

    public void ToggleCustomPanel()
    {
        if (CustomPanel.IsOpen())
            CustomPanel.ClosePopup();
        else
            CustomPanel.TogglePopupNextTo(this, _customSwatch);
    }

    private static Element CreateThumb(Element parent) =>
        parent.AddChild(new Element { Pickable = false }, "tavo-color-picker__thumb");

    private Element CreatePresetSwatch(Element row, Rgba preset)
    {
        var swatch = row.AddChild(new Element(), SwatchClassName);
        swatch.Style.BackgroundColor = preset;
        swatch.On<ClickEvent>(_ => SetValue(preset));
        return swatch;
    }

    private Track CreateTrack(Action<Vector2> onPosition)
    {
        var body = CustomPanel.AddChild(new Element(), "tavo-color-picker__track");
        RegisterDrag(body, onPosition);
        return new Track(
            body,
            body.AddChild(new Element { Pickable = false }, "tavo-color-picker__track-fill"),
            CreateThumb(body)
        );
    }

    /// <param name="onPosition">Gets the pointer's place in the element, from 0 to 1 on each axis.</param>
    private void RegisterDrag(Element element, Action<Vector2> onPosition)
    {
        element.On<PointerDownEvent>(e =>
        {
            // Must precede Follow, which ignores a pointer that is not captured. That check also
            // keeps a mere hover from changing the colour.
            element.CapturePointer(e.PointerId);
            Follow(e);
        });
        element.On<PointerMoveEvent>(Follow);
        // Commits however the capture ends, so an interrupted drag keeps the colour it had
        // reached.
        element.On<PointerCaptureLostEvent>(_ => CommitColor());

        void Follow(PointerEvent e)
        {
            // A box under one pixel on either axis is skipped, which also keeps a zero size out of
            // the division below.
            if (!element.HasPointerCapture(e.PointerId) || element.ContentRect is not { Width: >= 1, Height: >= 1 } box)
                return;
            // A pointer 50 pixels into a box 200 wide gives X 0.25; one dragged past the right
            // edge is held at 1.
            onPosition(Vector2.Clamp((e.LocalPosition - box.Position) / box.Size, Vector2.Zero, Vector2.One));
            e.StopPropagation();
        }
    }

    /// <summary>
    /// Takes the HSV as it is instead of deriving it from RGB, so the hue survives a drag through
    /// grey or black.
    /// </summary>
    private void PreviewHsv(Hsv hsv, float alpha)
    {
        (_hsv, _preview) = (hsv, hsv.ToRgba(alpha));
        UpdateVisuals();
    }

    private void CommitColor() => _color.Value = _preview;

    private void OnHexChanged(string text)
    {
        // Other lengths are unfinished codes and leave the colour alone. With opacity on, typing
        // F4502E80 commits at the sixth digit, ignores the seventh and commits again at the
        // eighth.
        if (text.Length is 6 or 8 && WebColor.TryParse("#" + text, out var color))
            SetValue(color.ToRgba());
    }

    private string FormatHex()
    {
        var alpha = _preview.ToBytes().A;
        // The first character is cut because the field shows its own # label. Alpha is written
        // only when it is below 255: with an alpha byte of 128, F4502E reads F4502E80.
        return _preview.ToHexString()[1..] + (ShowOpacity && alpha < byte.MaxValue ? $"{alpha:X2}" : "");
    }

    private void UpdateVisuals()
    {
        var (opaque, text) = (_preview with { A = 1 }, MenuDetailUtils.GetContrastColor(_preview));
        // A notified write would come back through OnHexChanged to SetValue, which would commit in
        // mid-drag and round the colour to bytes.
        _hexField.SetValueWithoutNotify(FormatHex());
        _hexField.Style.BackgroundColor = opaque;
        _hexField.Input.Style.Color = text;
        _hexField.SetClass("tavo-color-picker__hex-field--dark-text", text == Rgba.Black);

        PlaceThumb(_hueTrack.Thumb, _hsv.Hue, _hsv.PureHue);
        PlaceThumb(_opacityTrack.Thumb, _preview.A, opaque);
        PlaceThumb(_squareThumb, _hsv.Saturation, opaque);
        // Value 1 is at the top of the square, so value 0.75 puts the thumb 25 percent down.
        // RegisterDrag's callback for the square turns Y round in the same way.
        _squareThumb.Style.Top = Length.Percent((1 - _hsv.Value) * 100);

        UpdateSvTexture();
        _opacityTrack.Fill.Repaint();
        _customSwatch.Repaint();
        UpdateSelectedSwatch();

        static void PlaceThumb(Element thumb, float x, Rgba color) =>
            (thumb.Style.Left, thumb.Style.BackgroundColor) = (Length.Percent(x * 100), color);
    }

    private void UpdateSelectedSwatch()
    {
        // Compared as bytes, so tiny float differences do not hide a match. Alpha counts too: a
        // preset's colour made translucent is no longer that preset.
        var selected = Array.FindIndex(Presets, preset => Rgba.FromHex(preset).ToBytes() == _preview.ToBytes());
        for (var i = 0; i < Presets.Length; i++)
            _presetSwatches[i].SetClass(SelectedSwatchClassName, i == selected);
        // FindIndex gives -1 when no preset matches, and the mark then goes to the custom swatch.
        _customSwatch.SetClass(SelectedSwatchClassName, selected < 0);
    }
}
