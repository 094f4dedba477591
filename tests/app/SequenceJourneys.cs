using System.Numerics;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Selections;
using Tavrel.Engine.Documents;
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
        var viewer = journey.Get<SequenceMenuViewModel>();
        var selection = journey.Get<ISelectionService>();
        journey.Click("sequences-button");
        journey.Until(() => viewer.IsVisible.CurrentValue && viewer.Sequences.CurrentValue.Length == 1);
        var strip = viewer.Sequences.CurrentValue[0];
        var data = Samples.Model("1a8o.cif.gz").Data;

        // The selenomethionine stands over three cells; its last one is clicked.
        var mse = Array.FindIndex(strip.Residues, residue => residue.ResidueName.Value == "MSE");
        var cell = Array.LastIndexOf(strip.CharToResidue, mse);
        Assert.Equal(3, strip.CharToResidue.Count(index => index == mse));
        journey.Click(CellPixel(journey, "residue-names", cell));
        journey.Until(() => selection.SelectedAtoms.CurrentValue.Count > 0);
        var residue = strip.Residues[mse];
        Assert.Equal(
            Enumerable
                .Range(0, data.AtomSerials.Length)
                .Count(atom =>
                    data.ChainNames[atom] == residue.Chain && data.ResidueSerials[atom] == residue.ResidueSerial
                ),
            selection.SelectedAtoms.CurrentValue.Count
        );
        journey.Until(() =>
            viewer.SequenceSelection.CurrentValue is [{ PreSelectedResidues: [var marked] }] && marked == mse
        );

        // A chain label lets the chain go while any of it is selected, and then takes all of it.
        var chain = data.ChainNames.Count(name => name == residue.Chain);
        journey.Click(CellPixel(journey, "chains", 0));
        journey.Until(() => selection.SelectedAtoms.CurrentValue.Count == 0);
        journey.Click(CellPixel(journey, "chains", 0));
        journey.Until(() => selection.SelectedAtoms.CurrentValue.Count == chain);
    }

    /// <summary>The middle of a cell of a strip's line, in the window.</summary>
    private static Vector2 CellPixel(Journey journey, string line, int cell)
    {
        var label = (Label)journey.Find(line);
        var codes = (Label)journey.Find("residue-names");
        var width =
            codes.ContentRect.Width
            / journey.Get<SequenceMenuViewModel>().Sequences.CurrentValue[0].CharToResidue.Length;
        var inPanel = label.LocalToWorld(
            new Vector2(label.ContentRect.X + (cell + 0.5f) * width, label.Layout.Height / 2)
        );
        var document = (WorldDocument)journey.World.Documents.All.First(document => document.Panel == label.Panel);
        return journey.World.MainCamera!.WorldToScreen(document.PanelToWorld(inPanel)).AsVector2();
    }
}
