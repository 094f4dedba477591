/*
 * Turns presses and drags over the keyboard's text into cursor and selection changes, and draws
 * the result. The pointer handlers that Bind connects change the model, not the elements. The
 * model's changes come back a frame later through UpdateCursorAndSelection, which moves the cursor
 * and rebuilds the selection bars. It also refreshes the wrapped lines, from which IndexAt turns
 * the next pointer position into a text index.
 */
using System.Numerics;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Infrastructure.UI.MenuDetailUtils;

namespace Tavrel.Infrastructure.Keyboards;

/// <summary>The keyboard's own view of the text, in which a ray can place the cursor and select.</summary>
internal sealed class KeyboardPreview(Element area, KeyboardViewModel model, WorldspaceUI panel)
{
    /// <summary>So that a selected empty line shows, in pixels.</summary>
    private const float EmptyLineBarWidth = 5;

    private readonly Label _label = area.Get<Label>("KeyboardPreviewLabel");
    private readonly Element _cursor = area.Get("KeyboardPreviewCursor");
    private readonly Element _selection = area.Get("KeyboardPreviewSelection");
    private List<VisualLineInfo> _lines = [new(0, 0)];
    private string _text = "";
    private TimeSpan? _lastPress;
    private int _clickCount;

    public void Bind(FrameProvider frames, CompositeDisposable disposables)
    {
        var clear = area.Parent!.Get<Button>("KeyboardPreviewClear");
        clear.OnClick().Do(_ => panel.PlaySound2()).Subscribe(_ => model.ClearText()).AddTo(disposables);
        area.On<PointerDownEvent>(Press).AddTo(disposables);
        area.On<PointerMoveEvent>(move =>
                WhileHeld(move, () => model.SetCursor(IndexAt(move), model.SelectIndex.Value))
            )
            .AddTo(disposables);
        area.On<PointerUpEvent>(release => WhileHeld(release, () => Release(release.PointerId))).AddTo(disposables);

        model
            .DisplayText.Subscribe(text =>
            {
                // Without the zero-width space an empty last line would have no height.
                _label.Text = text + '\u200B';
                clear.SetInvisible(text == "");
            })
            .AddTo(disposables);
        model.IsSelecting.Subscribe(isSelecting => _selection.SetHidden(!isSelecting)).AddTo(disposables);
        // A frame later, when the label has been laid out.
        model
            .DisplayText.CombineLatest(model.CursorIndex, model.SelectIndex, ValueTuple.Create)
            .DebounceFrame(1, frames)
            .Subscribe(state => UpdateCursorAndSelection(state.Item1, state.Item2, state.Item3))
            .AddTo(disposables);
    }

    private void Press(PointerDownEvent press)
    {
        panel.PlaySound1();
        var now = area.Panel!.Time;
        // On the first press the comparison with null is false, so the count is 1. Quick presses
        // then count 2 and 3, and the reset after the third makes a fourth count as 1 again.
        _clickCount = now - _lastPress < Keyboard.DoubleClickThreshold ? _clickCount + 1 : 1;
        _lastPress = now;
        if (_clickCount == 3)
        {
            // This path returns before the capture, so moves of the same press fail the check in
            // WhileHeld and leave the full selection alone.
            model.SelectAll();
            _clickCount = 0;
            return;
        }

        // Has to precede SetCursor, which reads the word mode: on a double click it widens the
        // index to a whole word, otherwise both ends meet and nothing is selected.
        model.SetWordSelection(_clickCount == 2);
        area.CapturePointer(press.PointerId);
        model.SetCursor(IndexAt(press), IndexAt(press));
        press.StopPropagation();
    }

    private void Release(int pointerId)
    {
        area.ReleasePointer(pointerId);
        model.SetWordSelection(false);
    }

    private void WhileHeld(PointerEvent pointer, Action act)
    {
        if (area.Panel!.CapturingElement(pointer.PointerId) != area)
            return;
        act();
        pointer.StopPropagation();
    }

    private int IndexAt(PointerEvent pointer)
    {
        var position = _label.WorldToLocal(pointer.Position);
        var line = _lines[Math.Clamp((int)MathF.Floor(position.Y / GetLineHeight(_label)), 0, _lines.Count - 1)];
        return line.StartIndex + GetIndexFromPosition(_label, TextOf(line), position.X);
    }

    private void UpdateCursorAndSelection(string text, int cursor, int end)
    {
        // Set before any measuring, because XOf cuts its lines out of this text. Until the label
        // has a width, the whole text counts as one line, so the list is never empty.
        _text = text;
        _lines =
            _label.Layout.Width > 0 && ComputeVisualLines(_label, text, _label.Layout.Width) is [_, ..] lines
                ? lines
                : [new(0, text.Length)];
        var height = GetLineHeight(_label);
        _cursor.Style.Translate = new Vector2(XOf(LineOf(cursor), cursor), height * LineOf(cursor));

        _selection.Clear();
        var (from, to) = (Math.Min(cursor, end), Math.Max(cursor, end));
        for (var line = LineOf(from); from != to && line <= LineOf(to); line++)
        {
            var (left, right) = (XOf(line, from), XOf(line, to));
            var bar = new Element { Pickable = false };
            bar.AddClasses("keyboard-preview-selection-line");
            (bar.Style.Left, bar.Style.Top, bar.Style.Height) = (left, height * line, height);
            bar.Style.Width =
                right - left < 1 && line != LineOf(from) && line != LineOf(to) ? EmptyLineBarWidth : right - left;
            _selection.Add(bar);
        }
    }

    private int LineOf(int index) => Math.Max(0, _lines.FindLastIndex(line => line.StartIndex <= index));

    private float XOf(int line, int index) =>
        GetPositionFromIndex(
            _label,
            TextOf(_lines[line]),
            Math.Clamp(index - _lines[line].StartIndex, 0, _lines[line].Length)
        );

    private string TextOf(VisualLineInfo line) => _text.Substring(line.StartIndex, line.Length);
}
