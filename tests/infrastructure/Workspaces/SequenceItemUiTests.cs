/*
 * Drives a single sequence strip through a real panel and checks its cell grid, its selection by
 * mouse and the pixels it paints. The constructor builds one row from a display model, hosts the
 * strip in a list of its own and steps the panel once, so tests start from a bound strip. Tests
 * turn cell numbers into panel points with Cell, send clicks, drags or moves there, then read the
 * strip's selected residue indexes, the menu's press mark or a painted pixel. Those indexes count
 * residues of the row, the missing one included, not characters.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Menus;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Display;
using Tavrel.Application.Selections;
using Tavrel.Domain.Atoms;
using Tavrel.Domain.Models;
using Tavrel.Domain.Sequences;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using Tavrel.Infrastructure.Workspaces;
using static Tavrel.Adapter.Workspaces.SequenceMenuViewModel;

namespace Tavrel.Infrastructure.Tests.Workspaces;

/// <summary>One strip on a panel: ALA 1, GLY 2, a missing residue 3, SER 4, MSE 5 in three cells, and chain B's ALA 1.</summary>
public sealed class SequenceItemUiTests : IDisposable
{
    private readonly FakePorts _ports = new();
    private readonly SequenceMenuViewModel _viewModel = new();
    private readonly PanelDriver _ui;
    private readonly SequenceMenu _menu;
    private readonly SequenceItemUi _strip;
    private readonly SequenceRenderData _row;
    private readonly Label _codes;

    public SequenceItemUiTests()
    {
        (string Chain, int Serial, string Name)[] residues =
        [
            ("A", 1, "ALA"),
            ("A", 2, "GLY"),
            ("A", 4, "SER"),
            ("A", 5, "MSE"),
            ("B", 1, "ALA"),
        ];
        // One atom stands for each residue here. The missing VAL 3 is given apart, and the row
        // places it between GLY 2 and SER 4, which makes it residue index 2 and moves SER to 3,
        // MSE to 4 and chain B's ALA to 5.
        var model = new ModelDisplayModel
        {
            ModelSerial = ModelSerial.First,
            AtomSerials = [.. residues.Select((_, index) => new AtomSerial(index + 1))],
            ResidueNames = [.. residues.Select(residue => new ResidueName(residue.Name))],
            ResidueSerials = [.. residues.Select(residue => new ResidueSerial(residue.Serial))],
            ChainNames = [.. residues.Select(residue => new ChainName(residue.Chain))],
            InsertionCodes = [.. residues.Select(_ => InsertionCode.Empty)],
            MissingResidues = new Residues([new("VAL")], [new(3)], [new("A")], [InsertionCode.Empty]),
        };
        _viewModel.ToggleVisible(true);
        SequenceViews.Show(_viewModel, model, "Kinase");
        // Single also requires that both chains share one row; a row per chain would throw here.
        _row = _viewModel.Sequences.CurrentValue.Single();

        _ports.Use<FrameProvider>(new FakeFrameProvider());
        _ports.Use(_viewModel);
        _ports.Use<ISelectionService>(_ports.Get<SelectionService>());
        _menu = new SequenceMenu(
            _viewModel,
            _ports.Get<SequencesMenuController>(),
            new ToolsViewModel(),
            new LeftSidebarViewModel(),
            new ApplicationMenuViewModel(),
            TimeProvider.System,
            Editor()
        );
        _ui = PanelDriver.Host(root =>
        {
            root.Panel!.Viewport = new Vector2(1600, 260);
            LayoutTemplate.Load("SequencesMenu").CloneInto(root);
        });
        var list = new TavoListView { FixedItemHeight = 56 };
        var background = _ui.Get<Element>(className: "sequences-menu");
        // The template's own children are removed so that the list made above is the only content,
        // and its sole item is the strip under test.
        background.Clear();
        background.Add(list);
        _strip = SequenceItemUi.Create(LayoutTemplate.Load("SequenceItem"), list, _menu, _viewModel);
        // The same root is handed out for each item asked for, so this list can hold only one row.
        list.MakeItem = () => _strip.Root;
        list.BindItem = (_, _) => _strip.Update(_row, [], []);
        list.ItemsSource = new[] { _row };
        // Cell reads content rectangles and world positions, so the panel has to be stepped before
        // a test asks for a point.
        _ui.Step();
        _codes = _strip.Root.Get<Label>("residue-names");
    }

    public void Dispose()
    {
        _strip.Dispose();
        _ui.Dispose();
        _viewModel.Dispose();
    }

    /// <summary>The middle of a cell of a line, in the panel; 0 is the top of the line and 1 its bottom.</summary>
    private Vector2 Cell(int cell, float height = 0.5f, string line = "residue-names")
    {
        var label = _strip.Root.Get<Label>(line);
        // The string is the row's text without colour tags: eight characters for eight entries in
        // CharToResidue, so the quotient is the width of one cell. Cell 6 is thus centred 6.5
        // widths from the left. The codes' width is used for the chains line too, as both lines
        // share the grid. A change to the residues in the constructor must change this string as
        // well.
        var width = _codes.MeasureText("AGVSMSEA").X / _row.CharToResidue.Length;
        return label.LocalToWorld(
            new Vector2(
                label.ContentRect.X + (cell + 0.5f) * width,
                label.ContentRect.Y + label.ContentRect.Height * height
            )
        );
    }

    private SKColor PixelAt(Vector2 point)
    {
        // The bitmap shows the state of the last paint, so it is painted anew before each read.
        // Coordinates are cut down to whole pixels.
        _ui.Panel.Paint(1);
        return _ui.Panel.Bitmap!.GetPixel((int)point.X, (int)point.Y);
    }

    [Fact]
    public void TheStripStandsOnOneGridOfCells()
    {
        Assert.Equal("AG<color=grey>V</color>S<color=#fce99c>MSE</color>A", _row.FormattedSequence);
        // MSE is written with three letters, so cells 4, 5 and 6 all map to residue 4, and chain
        // B's ALA, residue 5, sits in cell 7.
        Assert.Equal([0, 1, 2, 3, 4, 4, 4, 5], _row.CharToResidue);
        // An x beyond the right end gives 8, one past the last cell, so the result can't index
        // CharToResidue unchecked; an x left of the start is held at 0.
        Assert.Equal(_row.CharToResidue.Length, _strip.GetCharIndexFromX(_codes.MeasureText("AGVSMSEA").X + 50));
        Assert.Equal(0, _strip.GetCharIndexFromX(-3));
    }

    [Fact]
    public void ADragThatJumpsSelectsEveryResidueOnTheWayButTheMissingOne()
    {
        // Cell 6 is the last letter of MSE, so the drag ends on residue 4. Residues 1 and 3 must
        // be filled in from the range between both ends, while 2 is left out as missing.
        _ui.Drag(Cell(0), Cell(6));

        Assert.Equal([0, 1, 3, 4], _strip.GetFullySelectedResidues().Order());
        Assert.Null(_menu.SequenceLastPressed);
    }

    [Fact]
    public void AnyCellOfAThreeLetterCodeTakesTheWholeResidueAndAPressOnAPartialOneLetsItGo()
    {
        _ui.ClickAt(Cell(5));
        Assert.Equal([4], _strip.GetFullySelectedResidues());

        // Residue 1 starts out only partly selected, and a click on it clears it rather than
        // completing it. The full selection must be empty afterwards too, so residue 4 from the
        // first click may not linger.
        _strip.PreSelectResidues([], [1]);
        _ui.ClickAt(Cell(1));
        Assert.Empty(_strip.GetFullySelectedResidues());
        Assert.Empty(_strip.GetPartiallySelectedResidues());
    }

    [Fact]
    public void AChainLabelLetsItsChainGoWhileAnyOfItIsSelectedAndThenTakesAllButTheMissing()
    {
        // Chain A holds one full and one partial residue, so the first click on its label clears
        // both kinds. Only the second, with nothing selected, selects the chain: 0, 1, 3 and 4,
        // without missing residue 2 or residue 5 of chain B.
        _strip.PreSelectResidues([0], [1]);

        _ui.ClickAt(Cell(0, line: "chains"));
        Assert.Empty(_strip.GetFullySelectedResidues());
        Assert.Empty(_strip.GetPartiallySelectedResidues());

        _ui.ClickAt(Cell(0, line: "chains"));
        Assert.Equal([0, 1, 3, 4], _strip.GetFullySelectedResidues().Order());
    }

    [Fact]
    public void AHoveredSelectedResidueIsDarkOverItsWholeCellAndAPartlySelectedOneOverItsLowerHalf()
    {
        _strip.PreSelectResidues([0], [1]);
        var partial = new SKColor(156, 175, 252);
        // Residue 1 is partly selected, so its colour is found at 0.85 of the line's height but
        // not at 0.15. The samples lie 3 units left of the cell's centre and need a cell wide
        // enough to contain them.
        Assert.Equal(partial, PixelAt(Cell(1, 0.85f) - new Vector2(3, 0)));
        Assert.NotEqual(partial, PixelAt(Cell(1, 0.15f) - new Vector2(3, 0)));

        _ui.MoveTo(Cell(0));
        var dark = new SKColor(93, 42, 153);
        // A sample near the top is enough for residue 0: were it filled like a partial one, only
        // the lower half would be dark.
        Assert.Equal(dark, PixelAt(Cell(0, 0.1f) - new Vector2(3, 0)));
        Assert.Equal("Kinase A: ALA 1", _viewModel.HoverText.CurrentValue);

        _ui.MoveTo(Cell(1));
        Assert.Equal(dark, PixelAt(Cell(1, 0.85f) - new Vector2(3, 0)));
        Assert.NotEqual(dark, PixelAt(Cell(1, 0.15f) - new Vector2(3, 0)));
    }

    [Fact]
    public void RebindingInTheMiddleOfADragEndsItAndClearsThePressMark()
    {
        _ui.MoveTo(Cell(0));
        _ui.Press();
        Assert.NotNull(_menu.SequenceLastPressed);

        // The button is still held when the row is bound again. The move to cell 6 would extend a
        // live drag over residues 0 to 4, so an empty selection shows that the drag ended with the
        // rebinding.
        _strip.Update(_row, [], []);
        _ui.MoveTo(Cell(6));

        Assert.Null(_menu.SequenceLastPressed);
        Assert.Empty(_strip.GetFullySelectedResidues());
    }

    /// <summary>The right to edit, which the strip's Create asks.</summary>
    private static Tavrel.Adapter.Workspaces.WorkspacePermissionViewModel Editor()
    {
        var permission = new Tavrel.Adapter.Workspaces.WorkspacePermissionViewModel();
        permission.SetCanEdit(true);
        return permission;
    }
}
