/*
 * Checks that the sequence viewer and the atom selection follow each other, and that the viewer
 * fits beside the menus in small windows. OpenViewer gives the view model, the selection service
 * and the one strip on show. In that strip CharToResidue maps a cell of text to an index into
 * Residues, since a residue can take several cells. CellPixel turns a cell into a point in the
 * window, which the mouse can hit or a screenshot can be read at. Expected atom counts are worked
 * out from the sample model, apart from the viewer's own marks.
 */
using System.Numerics;
using SkiaSharp;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Engine.Documents;
using Tavrel.Engine.Input;
using Tavrel.Engine.UI;

namespace Tavrel.App.Tests;

/// <summary>The sequence viewer, by clicks on its strips.</summary>
public sealed class SequenceJourneys
{
    [Fact]
    public void A_click_on_any_cell_of_a_residue_selects_its_atoms_and_a_chain_label_toggles_its_chain()
    {
        using var journey = Journey.Start();
        journey.UntilWorkspaceIsOpen();
        journey.CreateWorkspace();
        journey.Load(Samples.PathOf("1a8o.cif.gz"));
        var (viewer, selection, strip) = OpenViewer(journey);
        var data = Samples.Model("1a8o.cif.gz").Data;

        // The selenomethionine stands over three cells; its last one is clicked.
        var mse = Array.FindIndex(strip.Residues, residue => residue.ResidueName.Value == "MSE");
        // With a map such as 0, 0, 0, 1 the last cell of residue 0 is 2, while IndexOf would give
        // its first, 0.
        var cell = Array.LastIndexOf(strip.CharToResidue, mse);
        Assert.Equal(3, strip.CharToResidue.Count(index => index == mse));
        journey.Click(CellPixel(journey, "residue-names", cell));
        journey.Until(() => selection.SelectedAtoms.CurrentValue.Count > 0);
        var residue = strip.Residues[mse];
        // One cell must select the whole residue. The expected number counts the sample's atoms by
        // chain and residue serial together, as a serial can recur in another chain.
        Assert.Equal(
            Enumerable
                .Range(0, data.AtomSerials.Length)
                .Count(atom =>
                    data.ChainNames[atom] == residue.Chain && data.ResidueSerials[atom] == residue.ResidueSerial
                ),
            selection.SelectedAtoms.CurrentValue.Count
        );
        // The marks hold indexes into Residues. The list patterns demand one strip with one marked
        // residue, so a stray extra mark keeps the wait from ending.
        journey.Until(() =>
            viewer.SequenceSelection.CurrentValue is [{ PreSelectedResidues: [var marked] }] && marked == mse
        );

        // A chain label lets the chain go while any of it is selected, and then takes all of it.
        var chain = data.ChainNames.Count(name => name == residue.Chain);
        // Cell 0 has to lie in the clicked residue's chain, because the expected count is of that
        // chain. The first click finds one residue selected and clears it; the second finds
        // nothing selected and takes the chain.
        journey.Click(CellPixel(journey, "chains", 0));
        journey.Until(() => selection.SelectedAtoms.CurrentValue.Count == 0);
        journey.Click(CellPixel(journey, "chains", 0));
        journey.Until(() => selection.SelectedAtoms.CurrentValue.Count == chain);
    }

    [Fact]
    public void A_drag_over_ten_residues_selects_those_ten_and_goes_on_outside_the_strip()
    {
        using var journey = Journey.Start();
        journey.UntilMoleculeIsAtRest();
        var (viewer, selection, strip) = OpenViewer(journey);
        var data = Samples.Model("1hpv.pdb.gz").Data;

        // Ten residues of chain A, from its fifth on, then up and out of the viewer, over the molecule.
        var first = Array.FindIndex(strip.Residues, residue => residue.Chain.Value == "A") + 4;
        // Both ends are first cells of a residue. If chain A starts at residue 0, first is 4 and
        // the drag runs to residue 13, which makes ten.
        var (from, to) = (Array.IndexOf(strip.CharToResidue, first), Array.IndexOf(strip.CharToResidue, first + 9));
        var end = CellPixel(journey, "residue-names", to) - new Vector2(0, 150);
        journey.Drag(CellPixel(journey, "residue-names", from), end);
        // The range leaves out its end, so it holds ten. Missing residues add nothing to the
        // expected atoms, yet the marks are expected on the full ten.
        var picked = strip.Residues[first..(first + 10)].Where(residue => !residue.Missing).ToList();
        var atoms = Enumerable
            .Range(0, data.AtomSerials.Length)
            .Count(atom =>
                picked.Exists(residue =>
                    data.ChainNames[atom] == residue.Chain && data.ResidueSerials[atom] == residue.ResidueSerial
                )
            );
        journey.Until(() => selection.SelectedAtoms.CurrentValue.Count == atoms);
        journey.Until(() => viewer.SequenceSelection.CurrentValue is [{ PreSelectedResidues.Length: 10 }]);
    }

    [Fact]
    public void Some_atoms_of_a_residue_selected_in_3D_mark_the_lower_half_of_its_cell()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilMoleculeIsAtRest();
        var (viewer, selection, strip) = OpenViewer(journey);

        // Of the protease's first residue, two atoms.
        var lookups = viewer.GetModelLookups(strip.EntrySerial, strip.ModelSerial);
        var first = Array.FindIndex(strip.Residues, residue => !residue.Missing);
        var atoms = lookups.AtomsByResidue[strip.Residues[first].Key].Take(2);
        journey.Do(() =>
            selection.SetSelection(atoms.Select(atom => new UniqueAtom(strip.EntrySerial, strip.ModelSerial, atom)))
        );
        journey.Until(() => viewer.SequenceSelection.CurrentValue is [{ PartiallySelectedResidues: [_] }]);
        journey.Step(5);

        var cell = Array.IndexOf(strip.CharToResidue, first);
        // Two points in the same column of the cell, at a tenth and at nine tenths of its height;
        // y grows downwards, so the greater fraction is the lower one. As only the height differs,
        // the two colour checks tell a half mark from a full one.
        var (upper, lower) = (
            CellPixel(journey, "residue-names", cell, 0.1f),
            CellPixel(journey, "residue-names", cell, 0.9f)
        );
        using var picture = journey.Screenshot("sequences-partial-mark");
        Assert.Equal(new SKColor(156, 175, 252), picture.GetPixel((int)lower.X - 2, (int)lower.Y));
        Assert.NotEqual(new SKColor(156, 175, 252), picture.GetPixel((int)upper.X - 2, (int)upper.Y));

        // The waters of 1hpv stand at the end of their strip as red O.
        var water = Array.FindIndex(strip.Residues, residue => residue.ResidueName.Value == "HOH");
        Assert.Equal("O", strip.ResidueViews[water].Code);
        Assert.Contains("<color=red>O</color>", strip.FormattedSequence);
    }

    /// <summary>Opens the viewer on a workspace of one entry, and gives its one strip.</summary>
    [Fact]
    public void Beside_the_wide_menu_and_a_tool_page_the_viewer_keeps_its_buttons_inside_a_small_window()
    {
        using var journey = Journey.StartWithWindow();
        journey.UntilMoleculeIsAtRest();
        journey.Click("SizeToggleButton");
        journey.Click("ToolMeasurementButton");
        var (viewer, selection, strip) = OpenViewer(journey);
        var first = Array.FindIndex(strip.Residues, residue => residue.Chain.Value == "A");
        var atoms = viewer.GetModelLookups(strip.EntrySerial, strip.ModelSerial).AtomsByResidue[
            strip.Residues[first].Key
        ];
        journey.Do(() =>
            selection.SetSelection(atoms.Select(atom => new UniqueAtom(strip.EntrySerial, strip.ModelSerial, atom)))
        );
        journey.Until(() => viewer.SequenceSelection.CurrentValue is [{ PreSelectedResidues: [_] }]);

        // Checked before the click, so that a button pushed out of the window fails here with its
        // position.
        Assert.InRange(journey.ScreenBoundsOf(journey.Find("validate-selection")).Right, 0, journey.World.ScreenSize.X);
        journey.Click("validate-selection");
        journey.Fill("rename-input", "First residue");
        journey.Press(Key.Enter);
        journey.Until(() => journey.Component("First residue") is not null);
    }

    [Theory]
    [InlineData("headset", 1600, 900)]
    [InlineData("headset", 1280, 720)]
    [InlineData("screen", 1280, 720)]
    public void In_a_window_the_viewer_takes_the_foot_of_the_view_that_the_menu_the_rail_and_a_tool_s_page_leave(
        string rig,
        int width,
        int height
    )
    {
        using var journey = Journey.Start($"--rig={rig}");
        journey.UntilMoleculeIsAtRest();
        journey.World.ScreenSize = new Vector2(width, height);
        OpenViewer(journey);
        journey.Click("SizeToggleButton");
        var viewer = journey.Find("SequencesMenu").Get<Element>(className: "sequences-menu");
        var sidebar = journey.Find("right-sidebar");
        var (rail, page) = (sidebar.Get<Element>(className: "rail"), sidebar.Get("tool-controls"));
        Element[] columns = [journey.Find("menu-parent"), rail, page];

        // The flag is true when the tool's page ends above the viewer or is absent. Only then must
        // the viewer's left edge start within 16 pixels of the rail; beside the long page it need
        // only keep clear of the columns.
        foreach (
            var (tool, isShort) in ((string, bool)[])
                [("ToolMeasurementButton", true), ("ToolInteractionsButton", false), ("ToolDefaultButton", true)]
        )
        {
            journey.Click(tool);
            // Lets the layout settle after the tool changes, as bounds read at once could still be
            // the former ones.
            journey.Step(4);
            var bounds = journey.ScreenBoundsOf(viewer);
            Assert.InRange(bounds.Right, width - 20, width - 12);
            foreach (var column in columns)
                Assert.True(
                    bounds.Intersect(journey.ScreenBoundsOf(column)).IsEmpty,
                    $"With {tool} at {width} × {height} the viewer at {bounds} covers {column.Name}."
                );

            // A page that ends above the viewer, or none, keeps no room beside itself down there.
            if (isShort)
                Assert.InRange(bounds.X, 0, journey.ScreenBoundsOf(rail).Right + 16);
        }
    }

    /// <summary>
    /// Needs a workspace with exactly one sequence, or the wait cannot succeed. The strip is the
    /// one current on return, so a caller that loads another entry has to fetch it anew.
    /// </summary>
    private static (SequenceMenuViewModel, ISelectionService, SequenceMenuViewModel.SequenceRenderData) OpenViewer(
        Journey journey
    )
    {
        var viewer = journey.Get<SequenceMenuViewModel>();
        journey.Click("sequences-button");
        journey.Until(() => viewer.IsVisible.CurrentValue && viewer.Sequences.CurrentValue.Length == 1);
        return (viewer, journey.Get<ISelectionService>(), viewer.Sequences.CurrentValue[0]);
    }

    /// <summary>The middle of a cell of a strip's line, in the window.</summary>
    private static Vector2 CellPixel(Journey journey, string line, int cell, float height = 0.5f)
    {
        var label = (Label)journey.Find(line);
        var codes = (Label)journey.Find("residue-names");
        // Cells are taken as equally wide, measured on the residue-names line and used for the
        // other lines too, so these must share its grid. With 100 cells over 1000 units, cell 4
        // has its middle 45 from the left.
        var width =
            codes.ContentRect.Width
            / journey.Get<SequenceMenuViewModel>().Sequences.CurrentValue[0].CharToResidue.Length;
        var inPanel = label.LocalToWorld(
            new Vector2(label.ContentRect.X + (cell + 0.5f) * width, label.Layout.Height * height)
        );
        // The label's panel belongs to a document standing in the world, so the point goes from
        // panel to world and then through the camera to the window.
        var document = (WorldDocument)journey.World.Documents.All.First(document => document.Panel == label.Panel);
        return journey.World.MainCamera!.WorldToScreen(document.PanelToWorld(inPanel)).AsVector2();
    }
}
