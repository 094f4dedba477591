/*
 * Draws one row of residues as a line of equally wide cells and turns pointer positions into
 * selected residues. Update binds a row and its selection; cells are then found by dividing x by a
 * measured cell width. Pointer handlers change three sets of cell indices (selected, partially
 * selected, highlighted), ask for a repaint, and pass the selection to the menu with SyncSelection
 * followed by UpdateCurrentSelection. GenerateSelectionOverlay paints those sets. The mark of a
 * held press lives in the menu and not here, so the strips of one menu share it.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Workspaces;
using Tavrel.Domain.Models;
using Tavrel.Domain.Workspaces;
using Tavrel.Engine.UI;
using static Tavrel.Adapter.Workspaces.SequenceMenuViewModel;

namespace Tavrel.Infrastructure.Workspaces;

/// <summary>
/// One strip of the sequence menu: residue codes over a grid of equal cells, with the serial and chain lines on the
/// same grid, the selection painted behind the codes, and the pointer turned into residue selection.
/// </summary>
/// <remarks>Main thread. A strip belongs to one slot of the list, which binds it to one row after another.</remarks>
public sealed class SequenceItemUi : IDisposable
{
    /// <summary>
    /// Selected and partial exclude each other, while highlight is a bit added to either: a
    /// selected cell under the pointer has 1 | 4 = 5.
    /// </summary>
    public const int StateNone = 0;
    public const int StateSelected = 1;
    public const int StatePartial = 2;
    public const int StateHighlight = 4;

    // The drag scrolls the list when the pointer is this close to either end of it, by this many pixels a move.
    private const float ScrollEdgeShare = 0.1f;
    private const float DragScrollStep = 5;
    /// <summary>
    /// A zero-width space adds no width, so the measured text can still be divided by the number of
    /// code characters.
    /// </summary>
    private const string CellMeasureFrame = "\u200B";

    private static readonly SKColor HighlightColor = new(196, 156, 252, 255);
    private static readonly SKColor PartialColor = new(156, 175, 252, 255);
    private static readonly SKColor SelectedHighlightColor = new(93, 42, 153, 255);

    private readonly Element _root;
    private readonly Label _sequence;
    private readonly Label _serials;
    private readonly Label _chains;
    private readonly Element _selection;
    private readonly ListView _list;
    private readonly SequenceMenu _menu;
    private readonly SequenceMenuViewModel _viewModel;
    private readonly CompositeDisposable _disposable = [];
    /// <summary>
    /// These three sets hold cells, not residues; a residue with a three-letter code takes up three
    /// entries.
    /// </summary>
    private readonly HashSet<int> _selectedChar = [];
    private readonly HashSet<int> _partiallySelectedChar = [];
    private readonly HashSet<int> _highlightedChar = [];
    private readonly SKPaint _paint = new() { IsAntialias = false };

    private Residue[] _residues = [];
    /// <summary>
    /// Gives for each cell the index of its residue in _residues, such as 0, 0, 0, 1 when the first
    /// residue spans three cells.
    /// </summary>
    private int[] _charToIndex = [];
    private string _rawSequence = "";
    private SequenceRenderData? _bound;
    private bool _selectingMode = true;
    private bool _dragging;
    /// <summary>
    /// In this and the next three fields -1 stands for none.
    /// </summary>
    private int _startingIndex = -1;
    private int _lastHoverIndex = -1;
    private int _lastDragIndex = -1;
    private int _capturedPointerId = -1;
    /// <summary>
    /// Zero means not measured yet; EnsureCharWidth fills it when it is first needed.
    /// </summary>
    private float _charWidth;

    public SequenceItemUi(Element root, ListView list, SequenceMenu menu, SequenceMenuViewModel viewModel)
    {
        (_root, _list, _menu, _viewModel) = (root, list, menu, viewModel);
        _sequence = root.Get<Label>("residue-names");
        _serials = root.Get<Label>("residue-serials");
        _chains = root.Get<Label>("chains");
        _selection = root.Get("residue-names-highlight");
        _selection.Painting += GenerateSelectionOverlay;

        _disposable.Add(_sequence.On<PointerMoveEvent>(HoverResidue));
        _disposable.Add(_sequence.On<PointerLeaveEvent>(_ => EndResidueHover()));
        _disposable.Add(_sequence.On<PointerDownEvent>(PressResidue));
        // Moves and the release are heard on the root, since PressResidue captures the pointer
        // there.
        _disposable.Add(_root.On<PointerMoveEvent>(Drag));
        _disposable.Add(_root.On<PointerUpEvent>(Release));
        _disposable.Add(_root.On<PointerCaptureLostEvent>(_ => ResetDragState()));
        // The list outlives a single strip, so this subscription has to end in Dispose.
        _disposable.Add(_list.On<PointerLeaveEvent>(LeaveList));
        _disposable.Add(_chains.On<PointerDownEvent>(PressChain));
        _disposable.Add(_chains.On<PointerEnterEvent>(HoverChain));
        _disposable.Add(_chains.On<PointerLeaveEvent>(_ => EndChainHover()));
    }

    public EntrySerial EntrySerial { get; private set; }
    public ModelSerial ModelSerial { get; private set; }
    public string EntryName { get; private set; } = "";

    public Element Root => _root;

    private int CellCount => _charToIndex.Length;

    public static SequenceItemUi Create(
        LayoutTemplate template,
        ListView list,
        SequenceMenu menu,
        SequenceMenuViewModel viewModel
    ) => new(template.Instantiate(), list, menu, viewModel);

    /// <summary>Shows another row, or the same one again, and ends any drag.</summary>
    public void Update(SequenceRenderData sequence, int[] selectedResidueIndices, int[] partiallySelectedResidueIndices)
    {
        _sequence.Text = sequence.FormattedSequence;
        _serials.Text = sequence.FormattedSerials;
        _chains.Text = sequence.FormattedChains;
        (EntryName, EntrySerial, ModelSerial) = (sequence.EntryName, sequence.EntrySerial, sequence.ModelSerial);
        (_residues, _charToIndex) = (sequence.Residues, sequence.CharToResidue);

        // Measuring the cells of a long strip costs; the same row keeps them.
        if (!ReferenceEquals(_bound, sequence))
        {
            // Forces a new measurement, as another row has other text.
            _charWidth = 0;
            _rawSequence = string.Concat(sequence.ResidueViews.Select(view => view.Code));
        }

        _bound = sequence;
        // A slot bound to a new row must not go on with a drag whose cell indices belong to the
        // old one.
        EndDrag(_capturedPointerId);
        PreSelectResidues(selectedResidueIndices, partiallySelectedResidueIndices);
    }

    /// <summary>
    /// Takes residue indices and spreads each over the cells of its residue. Partial marks are
    /// written first and full ones over them, so a residue in both lists ends up selected. Indices
    /// outside the row are ignored.
    /// </summary>
    public void PreSelectResidues(int[] selectedResidueIndices, int[] partiallySelectedResidueIndices)
    {
        _selectedChar.Clear();
        _partiallySelectedChar.Clear();
        var marks = new int[_residues.Length];
        foreach (var index in partiallySelectedResidueIndices)
        {
            if (index >= 0 && index < marks.Length)
                marks[index] = StatePartial;
        }

        foreach (var index in selectedResidueIndices)
        {
            if (index >= 0 && index < marks.Length)
                marks[index] = StateSelected;
        }

        for (var cell = 0; cell < _charToIndex.Length; cell++)
        {
            var mark = marks[_charToIndex[cell]];
            if (mark == StateSelected)
                _selectedChar.Add(cell);
            else if (mark == StatePartial)
                _partiallySelectedChar.Add(cell);
        }

        _selection.Repaint();
    }

    /// <returns>The cell under a point, 0 left of the first one; the cell count past the last.</returns>
    /// <param name="x">From the left edge of the text element's content.</param>
    public int GetCharIndexFromX(float x)
    {
        // An empty strip gives 0, which equals its cell count, so callers that test for cell >=
        // CellCount turn it down as well.
        if (CellCount == 0 || x <= 0 || !EnsureCharWidth())
            return 0;
        // With cells 10 wide, x = 25 gives 2. Past the end the result is CellCount itself, which
        // is no valid index, so callers check or clamp before they look a cell up.
        return Math.Clamp((int)MathF.Floor(x / _charWidth), 0, CellCount);
    }

    public bool EnsureCharWidth()
    {
        // Measured once per row; a measurement that gave zero is tried again at the next call.
        if (_charWidth > 0)
            return true;
        if (_rawSequence.Length == 0)
            return false;
        // Escaped, so that a code containing markup characters is measured as the plain text it
        // shows.
        var width = _sequence.MeasureText(CellMeasureFrame + RichText.Escape(_rawSequence) + CellMeasureFrame).X;
        // The average over the codes: 240 pixels for 24 characters make cells of 10.
        _charWidth = width / _rawSequence.Length;
        return _charWidth > 0;
    }

    /// <summary>The cells of the residue of a cell: that one, then leftwards, then rightwards.</summary>
    public IEnumerable<int> GetResidueCharIndicesFromIndex(int index)
    {
        if (index < 0 || index >= CellCount)
            yield break;
        var residue = _charToIndex[index];
        yield return index;
        // Stops at the first cell of another residue. With the map 0, 0, 0, 1 and index 1 the
        // result is 1, 0, 2.
        for (var cell = index - 1; cell >= 0 && _charToIndex[cell] == residue; cell--)
            yield return cell;
        for (var cell = index + 1; cell < CellCount && _charToIndex[cell] == residue; cell++)
            yield return cell;
    }

    /// <summary>The cells of the chain of a cell that show residues with atoms.</summary>
    public IEnumerable<int> GetChainCharIndicesFromIndex(int index)
    {
        if (index < 0 || index >= CellCount)
            yield break;
        var chain = ChainOf(index);
        // Missing residues are skipped but do not end the walk; only a different chain does. Cells
        // of the same chain name beyond another chain are not reached.
        for (var cell = index; cell >= 0 && ChainOf(cell) == chain; cell--)
        {
            if (!IsMissing(cell))
                yield return cell;
        }

        for (var cell = index + 1; cell < CellCount && ChainOf(cell) == chain; cell++)
        {
            if (!IsMissing(cell))
                yield return cell;
        }
    }

    public int[] GetFullySelectedResidues() => Distinct(_selectedChar);

    public int[] GetPartiallySelectedResidues() => Distinct(_partiallySelectedChar);

    public void SyncSelection()
    {
        // Before the first Update there is no row to report on, and nothing happens.
        if (_bound is { } row)
            _menu.SyncSelection(row, GetFullySelectedResidues(), GetPartiallySelectedResidues());
    }

    public void UpdateCurrentSelection() => _menu.CommitSelection();

    public bool IsClickHold() => _menu.SequenceLastPressed is not null;

    public void EndDrag(int pointerId)
    {
        // A negative id means no pointer was captured. The state is reset either way, so this can
        // be called when no drag is going on.
        if (pointerId >= 0 && _root.HasPointerCapture(pointerId))
            _root.ReleasePointer(pointerId);
        ResetDragState();
    }

    public void ResetDragState()
    {
        _dragging = false;
        (_startingIndex, _lastHoverIndex, _lastDragIndex, _capturedPointerId) = (-1, -1, -1, -1);
        // Clears the mark shared through the menu, so IsClickHold turns false for the other strips
        // too. The selection itself is kept.
        _menu.SequenceLastPressed = null;
        _highlightedChar.Clear();
        _viewModel.SetHoverText("");
        _selection.Repaint();
    }

    public int GetCharState(int index)
    {
        // Selected is tested first and wins if a cell were in both sets.
        var state =
            _selectedChar.Contains(index) ? StateSelected
            : _partiallySelectedChar.Contains(index) ? StatePartial
            : StateNone;
        return _highlightedChar.Contains(index) ? state | StateHighlight : state;
    }

    public void Dispose()
    {
        // Unhooked before _paint is disposed of, because the handler draws with it.
        _selection.Painting -= GenerateSelectionOverlay;
        _disposable.Dispose();
        _paint.Dispose();
    }

    private void GenerateSelectionOverlay(SKCanvas canvas)
    {
        if (CellCount == 0 || !EnsureCharWidth())
            return;
        if (_selectedChar.Count == 0 && _partiallySelectedChar.Count == 0 && _highlightedChar.Count == 0)
            return;

        var content = _sequence.ContentRect;
        // The text and the selection are separate elements; going through world coordinates puts
        // the painted cells exactly behind the codes.
        var topLeft = _selection.WorldToLocal(_sequence.LocalToWorld(content.Position));
        var row = new Rect(topLeft.X, topLeft.Y, content.Width, content.Height);

        // Of a long strip only the cells in view are walked.
        var clip = canvas.LocalClipBounds;
        // One spare cell on each side covers partly visible ones. With cells 10 wide and the clip
        // from 105 to 305 past the row's start, first is 9 and last, which is exclusive, is 32.
        var first = Math.Clamp((int)MathF.Floor((clip.Left - row.X) / _charWidth) - 1, 0, CellCount);
        var last = Math.Clamp((int)MathF.Ceiling((clip.Right - row.X) / _charWidth) + 1, 0, CellCount);
        // Neighbouring cells in the same state become one rectangle: states 1, 1, 5, 0 make three
        // runs. A run holds at least its own first cell, so the loop always moves on.
        for (int start = first, end = first; start < last; start = end)
        {
            var state = GetCharState(start);
            while (end < last && GetCharState(end) == state)
                end++;
            DrawRun(canvas, row, start, end, state);
        }
    }

    private void DrawRun(SKCanvas canvas, Rect row, int start, int end, int state)
    {
        if (state == StateNone)
            return;
        // The last arm takes partial with highlight, 2 | 4 = 6, which keeps the lower half but in
        // the darker colour.
        var (color, isLowerHalf) = state switch
        {
            StateSelected => (_selection.ResolvedStyle.Color.ToSkia(), false),
            StatePartial => (PartialColor, true),
            StateHighlight => (HighlightColor, false),
            StateSelected | StateHighlight => (SelectedHighlightColor, false),
            _ => (SelectedHighlightColor, true),
        };
        _paint.Color = color;
        // A partial mark fills the lower half: with the row at y 4 and 20 high, it starts at 14
        // and is 10 high.
        var top = isLowerHalf ? row.Y + row.Height / 2 : row.Y;
        canvas.DrawRect(
            SKRect.Create(row.X + start * _charWidth, top, (end - start) * _charWidth, row.Y + row.Height - top),
            _paint
        );
    }

    /// <summary>
    /// Measured from the content's left edge, so padding does not shift the cells.
    /// </summary>
    private float LocalX(PointerEvent e, Element element) => element.WorldToLocal(e.Position).X - element.ContentRect.X;

    private void HoverResidue(PointerMoveEvent e)
    {
        // While dragging, Drag keeps the highlight up to date itself.
        if (_dragging)
            return;
        var cell = GetCharIndexFromX(LocalX(e, _sequence));
        // Moves within one cell change nothing, which spares a repaint.
        if (cell == _lastHoverIndex)
            return;
        _lastHoverIndex = cell;
        _highlightedChar.Clear();
        if (cell < CellCount && !IsMissing(cell))
        {
            DescribeResidue(cell);
            _highlightedChar.UnionWith(GetResidueCharIndicesFromIndex(cell));
        }

        _selection.Repaint();
    }

    private void EndResidueHover()
    {
        if (_dragging)
            return;
        _highlightedChar.Clear();
        _lastHoverIndex = -1;
        _selection.Repaint();
        _viewModel.SetHoverText("");
    }

    private void PressResidue(PointerDownEvent e)
    {
        // Done before the cell is looked at, so a press beside the residues is marked as well.
        _menu.MarkPressed();
        _selectingMode = true;
        var cell = GetCharIndexFromX(LocalX(e, _sequence));
        if (cell >= CellCount || IsMissing(cell))
            return;

        // The first cell sets the mode for the whole drag: starting on a selected or partly
        // selected residue deselects, starting on a free one selects.
        _selectingMode = !_selectedChar.Contains(cell) && !_partiallySelectedChar.Contains(cell);
        Apply(cell);
        _selection.Repaint();
        // The menu needs the new selection before it is told to commit it.
        SyncSelection();
        UpdateCurrentSelection();

        (_startingIndex, _lastDragIndex, _dragging) = (cell, cell, true);
        _capturedPointerId = e.PointerId;
        // Keeps the moves coming to this strip when the pointer leaves it during the drag.
        _root.CapturePointer(e.PointerId);
    }

    private void Drag(PointerMoveEvent e)
    {
        e.StopPropagation();
        if (!_dragging || _startingIndex < 0 || CellCount == 0)
            return;

        // Past the end GetCharIndexFromX returns CellCount; the clamp brings that back to the last
        // cell, which can be looked up.
        var cell = Math.Clamp(GetCharIndexFromX(LocalX(e, _sequence)), 0, CellCount - 1);
        if (cell != _lastDragIndex)
        {
            _highlightedChar.Clear();
            if (!IsMissing(cell))
            {
                DescribeResidue(cell);
                _highlightedChar.UnionWith(GetResidueCharIndicesFromIndex(cell));
            }

            var (step, applied) = (Math.Sign(cell - _lastDragIndex), false);
            // Walks every cell between two moves so that a fast drag leaves no gaps: from 5 to 9
            // it applies 5, 6, 7, 8 and 9. Applying 5 again changes nothing, as the mode is fixed.
            // The step cannot be 0, because the two cells differ.
            for (var walked = _lastDragIndex; ; walked += step)
            {
                if (!IsMissing(walked))
                {
                    Apply(walked);
                    applied = true;
                }

                if (walked == cell)
                    break;
            }

            _lastDragIndex = cell;
            _selection.Repaint();
            // A stretch of missing residues alone changes no selection and commits nothing.
            if (applied)
            {
                SyncSelection();
                UpdateCurrentSelection();
            }
        }

        // Checked even when the cell stayed the same. In a list 400 wide, x above 360 scrolls
        // right and x below 40 scrolls left, once per move event.
        var (x, width) = (_list.WorldToLocal(e.Position).X, _list.Layout.Width);
        if (x > (1 - ScrollEdgeShare) * width)
            ScrollBy(DragScrollStep);
        else if (x < ScrollEdgeShare * width)
            ScrollBy(-DragScrollStep);
    }

    private void ScrollBy(float pixels) =>
        _list.ScrollView.ScrollOffset = _list.ScrollView.ScrollOffset + new Vector2(pixels, 0);

    private void Release(PointerUpEvent e)
    {
        // Has to come before EndDrag, which clears the mark that IsClickHold reads.
        if (IsClickHold())
        {
            SyncSelection();
            UpdateCurrentSelection();
        }

        EndDrag(e.PointerId);
    }

    private void LeaveList(PointerLeaveEvent e)
    {
        // Reacts only to the pointer leaving the list itself, and not while an element holds it
        // captured, since a drag may go outside.
        if (e.Target != _list || _list.Panel?.CapturingElement(e.PointerId) is not null)
            return;
        _highlightedChar.Clear();
        _lastHoverIndex = -1;
        _selection.Repaint();
        _viewModel.SetHoverText("");
        SyncSelection();
        if (IsClickHold())
            UpdateCurrentSelection();
        _menu.SequenceLastPressed = null;
    }

    private void PressChain(PointerDownEvent e)
    {
        var cell = GetCharIndexFromX(LocalX(e, _chains));
        // A press on the chain line is finished at once; without the mark, the release does not
        // commit a second time.
        _menu.SequenceLastPressed = null;
        _startingIndex = -1;
        if (cell >= CellCount)
            return;

        var cells = GetChainCharIndicesFromIndex(cell).ToList();
        // One selected cell is enough to deselect the chain; otherwise its cells are selected.
        // Partly selected residues do not count as selected here.
        var isSelected = cells.Exists(_selectedChar.Contains);
        foreach (var chainCell in cells)
        {
            if (isSelected)
                _selectedChar.Remove(chainCell);
            else
                _selectedChar.Add(chainCell);
            // Taken out in both cases, so a cell is never left in both selection sets.
            _partiallySelectedChar.Remove(chainCell);
        }

        _selection.Repaint();
        SyncSelection();
        UpdateCurrentSelection();
    }

    private void HoverChain(PointerEnterEvent e)
    {
        _highlightedChar.Clear();
        var cell = GetCharIndexFromX(LocalX(e, _chains));
        if (cell < CellCount)
        {
            _viewModel.SetHoverText("Chain " + ChainOf(cell));
            // Missing residues stay unmarked, which shows what a press would select.
            _highlightedChar.UnionWith(GetChainCharIndicesFromIndex(cell));
        }

        _selection.Repaint();
    }

    private void EndChainHover()
    {
        _highlightedChar.Clear();
        _selection.Repaint();
        _viewModel.SetHoverText("");
    }

    /// <summary>Selects or deselects the residue of a cell, by the mode of the press.</summary>
    private void Apply(int cell)
    {
        // Goes over all cells of the residue, so a code of several letters is never half selected.
        foreach (var residueCell in GetResidueCharIndicesFromIndex(cell))
        {
            if (_selectingMode)
                _selectedChar.Add(residueCell);
            else
                _selectedChar.Remove(residueCell);
            _partiallySelectedChar.Remove(residueCell);
        }
    }

    private void DescribeResidue(int cell)
    {
        var residue = _residues[_charToIndex[cell]];
        // A space stands for no insertion code. Serial 52 with code B reads "52B", and with a
        // space just "52".
        var insertion = residue.InsertionCode.Value == ' ' ? "" : residue.InsertionCode.Value.ToString();
        _viewModel.SetHoverText(
            string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                "{0} {1}: {2} {3}",
                EntryName,
                residue.Chain.Value,
                residue.ResidueName.Value,
                residue.ResidueSerial.Value + insertion
            )
        );
    }

    /// <summary>
    /// A chain without a name counts as the empty one, so its cells still compare as equal.
    /// </summary>
    private string ChainOf(int cell) => _residues[_charToIndex[cell]].Chain.Value ?? "";

    /// <summary>
    /// Such residues keep their cells in the strip but are left out of hovering and selecting.
    /// </summary>
    private bool IsMissing(int cell) => _residues[_charToIndex[cell]].Missing;

    /// <summary>
    /// Three selected cells of residue 0 give a single 0. The order is that of the set, not
    /// necessarily that of the row.
    /// </summary>
    private int[] Distinct(HashSet<int> cells) => [.. cells.Select(cell => _charToIndex[cell]).Distinct()];
}
