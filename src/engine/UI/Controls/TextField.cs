/*
 * Holds the state of a text field and shows it: the text, the selection, the scroll position and
 * the blinking caret. _value is the committed value and Text what is being edited; Show puts a
 * text on screen and SelectRange then fits the selection to it. SelectRange also restarts the
 * caret, scrolls it into view and asks for a repaint, so changes to text or selection should end
 * there. Losing the focus commits an edit that is still pending.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using SkiaSharp;

namespace Tavrel.Engine.UI;

/// <summary>A box to type in, with a caret, a selection and the clipboard.</summary>
public partial class TextField : Field, IValueControl<string>
{
    private const float CaretWidth = 1;
    private const float CaretBlinkMs = 530;

    private readonly Element _viewport = new() { Pickable = false };
    private readonly Label _placeholder = new() { Pickable = false, EnableRichText = false };
    private string _value = "";
    /// <summary>
    /// Created when a selection is first set with the focus held, then paused and resumed.
    /// </summary>
    private ScheduledAction? _blink;
    private bool _showsCaret;
    /// <summary>
    /// How far the text is shifted inside the viewport, kept unrounded; only the translation is
    /// rounded.
    /// </summary>
    private Vector2 _scroll;

    public TextField()
        : base("ui-text-field")
    {
        _viewport.AddClass("ui-text-field__viewport");
        _placeholder.AddClass("ui-text-field__placeholder");
        TextElement.AddClass("ui-text-field__text");
        _viewport.Add(_placeholder);
        _viewport.Add(TextElement);
        Input.Add(_viewport);

        TextElement.Painting += PaintCaretAndSelection;
        // A new size of the text or of the viewport can hide the caret or leave the offset beyond
        // its limit, so both events compute it again.
        TextElement.On<GeometryChangedEvent>(_ => ScrollToCaret());
        _viewport.On<GeometryChangedEvent>(_ => ScrollToCaret());
        On<PointerDownEvent>(OnPointerDown);
        On<PointerMoveEvent>(OnPointerMove);
        On<PointerCancelEvent>(e => ReleasePointer(e.PointerId));
        On<WheelEvent>(OnWheel);
        On<KeyDownEvent>(OnKeyDown);
        On<TextInputEvent>(e => ReplaceSelection(e.Text));
        On<FocusGainedEvent>(_ => SelectAll());
        On<FocusLostEvent>(_ => OnFocusLost());
    }

    /// <summary>The element that shows the text.</summary>
    public Label TextElement { get; } = new() { Pickable = false, EnableRichText = false };

    /// <summary>What the field holds. Only in a delayed field can it differ from <see cref="Value"/>.</summary>
    public string Text { get; private set; } = "";

    [AllowNull]
    public string Value
    {
        get => _value;
        set => this.SetValueAndNotify(value ?? "");
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder
    {
        get => _placeholder.Text;
        set => _placeholder.Text = value;
    }

    /// <summary>In UTF-16 characters; negative for no limit.</summary>
    public int MaxLength { get; set; } = -1;

    /// <summary>Whether typing becomes the value only on Return or when the focus leaves.</summary>
    public bool IsDelayed { get; set; }
    public bool IsReadOnly { get; set; }

    public bool Multiline
    {
        get => HasClass("ui-text-field--multiline");
        set => SetClass("ui-text-field--multiline", value);
    }

    /// <summary>Whether the text is shown as bullets and kept off the clipboard.</summary>
    public bool IsMasked
    {
        get;
        set
        {
            // Stored before Show, which reads it to choose between bullets and plain text.
            field = value;
            Show(Text);
        }
    }

    public int CursorIndex { get; private set; }

    /// <summary>The other end of the selection; equal to <see cref="CursorIndex"/> when nothing is selected.</summary>
    public int SelectIndex { get; private set; }

    public virtual void SetValueWithoutNotify(string? value)
    {
        // Filtered before it is cut, so that dropped characters do not use up the limit. Showing
        // the result also discards an edit not yet committed.
        _value = Truncate(Filter(value ?? ""), MaxLength);
        Show(_value);
    }

    /// <summary>
    /// The cursor goes to the end, so a long text scrolls to its end when it gains the focus.
    /// </summary>
    public void SelectAll() => SelectRange(Text.Length, 0);

    /// <summary>
    /// Both ends go through Boundary, so that neither splits a character made of several UTF-16
    /// units. It works on Text, which must be up to date before this call.
    /// </summary>
    public void SelectRange(int cursorIndex, int selectIndex)
    {
        (CursorIndex, SelectIndex) = (Boundary(cursorIndex, -1), Boundary(selectIndex, -1));
        // Each change shows the caret at once, so it does not vanish while the user types or moves
        // it. Without the focus the blinking stays paused.
        _blink?.Pause();
        _showsCaret = HasFocus;
        if (HasFocus)
            (_blink ??= Schedule(Blink, CaretBlinkMs, CaretBlinkMs)).Resume();
        ScrollToCaret();
        TextElement.Repaint();
    }

    /// <summary>Drops the characters that the field does not take.</summary>
    protected virtual string Filter(string text) => text;

    private static string Truncate(string text, int length) => TextElements.Cut(text, length);

    private int Boundary(int index, int direction) => TextElements.Boundary(Text, index, direction);

    private void Show(string text)
    {
        Text = text;
        // One bullet for each UTF-16 unit, so an index into Text is also valid in the shown
        // layout.
        TextElement.Text = IsMasked ? new string('\u2022', text.Length) : text;
        _placeholder.Style.Display = text.Length > 0 ? DisplayMode.None : null;
        SelectRange(CursorIndex, SelectIndex);
    }

    private void OnFocusLost()
    {
        // Leaves nothing selected and keeps the cursor where it was.
        SelectRange(CursorIndex, CursorIndex);
        // After typing, this differs only in a delayed field; the check avoids setting an
        // unchanged value.
        if (Text != _value)
            Value = Text;
    }

    private void Blink()
    {
        _showsCaret = !_showsCaret;
        TextElement.Repaint();
    }

    private void ScrollToCaret()
    {
        // A field without the focus shows the start of its text.
        if (!HasFocus)
        {
            ScrollTo(Vector2.Zero);
            return;
        }

        var caret = TextElement.Shown.CaretAt(CursorIndex).Translate(TextElement.TextOrigin);
        var end = new Vector2(caret.X + CaretWidth, caret.Bottom);
        // Moves only as far as needed. In a viewport 100 wide at offset 0, a caret at 150 ends at
        // 151 and gives 51. Going back to 30 gives 30, while a caret at 80 would leave 51 as it
        // is.
        ScrollTo(Vector2.Min(caret.Position, Vector2.Max(_scroll, end - _viewport.Layout.Size)));
    }

    private void ScrollTo(Vector2 offset)
    {
        // The lower bound is applied last, because a text smaller than its viewport has a negative
        // limit and must stay at 0.
        _scroll = Vector2.Max(Vector2.Min(offset, TextElement.Layout.Size - _viewport.Layout.Size), Vector2.Zero);
        TextElement.Style.Translate = -Vector2.Round(_scroll);
    }

    private void OnWheel(WheelEvent e)
    {
        var before = _scroll;
        // The height of the first caret serves as the line height, so a delta of 1 scrolls one
        // line.
        ScrollTo(_scroll + e.Delta * TextElement.Shown.CaretAt(0).Height);
        // At the end of the text the event travels on, so a scroll view around the field can take
        // it.
        if (_scroll != before)
            e.StopPropagation();
    }

    /// <summary>
    /// The layout knows nothing of the element's text origin, so its rectangles are moved by it
    /// here. A selection is painted in place of the caret, never with it.
    /// </summary>
    private void PaintCaretAndSelection(SKCanvas canvas)
    {
        if (!HasFocus)
            return;
        var (layout, origin) = (TextElement.Shown, TextElement.TextOrigin);
        using var paint = new SKPaint();
        if (CursorIndex != SelectIndex)
        {
            paint.Color = ResolvedStyle[StyleProperty.AccentColor].Color.WithAlpha(110);
            foreach (var area in layout.Cover(SelectionStart, SelectionEnd))
                canvas.DrawRect(area.Translate(origin).ToSkia(), paint);
        }
        else if (_showsCaret)
        {
            var caret = layout.CaretAt(CursorIndex).Translate(origin);
            paint.Color = TextElement.ResolvedStyle[StyleProperty.Color].Color;
            // The left edge is floored to a whole coordinate to keep the thin line sharp.
            canvas.DrawRect(MathF.Floor(caret.X), caret.Y + 1, CaretWidth, caret.Height - 2, paint);
        }
    }
}
