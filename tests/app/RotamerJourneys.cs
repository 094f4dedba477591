/*
 * Drives the rotamer tool through the user interface, from picking a residue to saving a mutation
 * or cancelling. The constructor starts a journey on the sample structure and waits for the
 * molecule to rest, so each test begins with a loaded workspace. Both tests then take the same
 * path: choose the tool, hover and click a side chain atom, click the residue's label and wait for
 * its rotamers to be scored. Rotamers and Tools are looked up through _journey at each use, so
 * they follow it when a test replaces it. Checks poll the view models, since results arrive some
 * time after the input.
 */
using Tavrel.Adapter.Tools;
using Tavrel.Application.Rotamers;
using Tavrel.Application.Selections;
using Tavrel.Application.Workspaces;
using Tavrel.Engine.Input;
using Tavrel.Infrastructure.Tools.Menus;
using Tavrel.Infrastructure.UI;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;
using Tool = Tavrel.Adapter.Tools.ToolsViewModel.Type;

namespace Tavrel.App.Tests;

/// <summary>With the mouse and the keys, on the pocket of 1hpv, on side chains whose chi1 ends at CG.</summary>
public sealed class RotamerJourneys : IDisposable
{
    /// <summary>
    /// EditedChi1 looks for an atom named CG, so a residue without one, such as SER or VAL, would
    /// make its search throw if added here.
    /// </summary>
    private static readonly HashSet<string> Flexible = ["ARG", "LYS", "GLU", "GLN", "MET", "ASP", "ASN", "LEU"];

    /// <summary>
    /// Not readonly, because the screen case replaces it; Dispose ends whichever journey it holds
    /// last.
    /// </summary>
    private Journey _journey = Journey.Start(Samples.PathOf("1hpv.pdb.gz"));

    public RotamerJourneys() => _journey.UntilMoleculeIsAtRest();

    private RotamerToolViewModel Rotamers => _journey.Get<RotamerToolViewModel>();
    private ToolsViewModel Tools => _journey.Get<ToolsViewModel>();

    public void Dispose() => _journey.Dispose();

    [Fact]
    public void A_clicked_residue_shows_its_rotamers_which_the_keys_step_through_and_a_saved_mutation_stays()
    {
        _journey.Click("ToolRotamerButton");
        var model = Rotamers.Workspace!.Entries[0].Models[0];
        // A side chain in view, away from the chain ends.
        var atom = _journey
            .AtomsInView()
            .Select(atom => (atom, index: Array.IndexOf(model.AtomSerials, atom.AtomSerial)))
            .First(found =>
                found.index >= 0
                && Flexible.Contains(model.ResidueNames[found.index].Value)
                && model.ResidueSerials[found.index].Value is > 2 and < 97
                && model.AtomNames[found.index].Value is not ("N" or "CA" or "C" or "O")
            );
        var (name, chain, serial) = (
            model.ResidueNames[atom.index].Value,
            model.ChainNames[atom.index].Value,
            model.ResidueSerials[atom.index].Value
        );
        // Must match the text on screen exactly: a LEU numbered 23 in chain A reads "LEU A:23".
        var label = $"{name} {chain}:{serial}";

        // The hover has to register before the click, so the test waits until the tool reports
        // this atom's residue as hovered.
        _journey.Hover(atom.atom);
        _journey.Until(() => Rotamers.HoveredResidueAtoms.CurrentValue.Contains(atom.atom), "the residue is hovered");
        _journey.Click(atom.atom);
        _journey.Until(() => _journey.ShowsText(label), label);
        _journey.ClickText(label);
        _journey.Until(() => Rotamers.TryGetActiveResidue(out _), "the rotamers are scored");
        // Repeated outside the wait to obtain the session, which the lambda above discards.
        Assert.True(Rotamers.TryGetActiveResidue(out var session));
        Assert.Equal((Tool.Rotamer, Mode.Rotamer), (Tools.EditingToolOwner.Value!.Value, Tools.CurrentMode.Value));
        Assert.True(session.Analysis.Evaluations[0].IsOriginal);
        _journey.Until(() => _journey.ShowsText("Orig."));
        var save = (TavoButton)_journey.Find("save-button");
        // The original rotamer is still the current one, so saving is off and the button says why.
        Assert.Equal((false, RotamerToolMenu.NothingToSaveReason), (save.Enabled, save.OffReason));

        // The keys step through the open tab's session, which a change of the workspace may compute again meanwhile.
        var count = session.Analysis.Evaluations.Count;
        // Stepping is circular. With 10 rotamers, Q goes from 0 to 9, then E goes to 0 and E again
        // to 1.
        _journey.Press(Key.Q);
        _journey.Until(() => CurrentRotamer() == count - 1, "Q wraps to the last rotamer");
        _journey.Press(Key.E);
        _journey.Press(Key.E);
        _journey.Until(() => CurrentRotamer() == 1, "E steps on past the first");
        var wanted = session.Analysis.Evaluations[1].Rotamer.ChiAngles[0];
        // Checks the coordinates as well as the index: chi1 measured on the edited atoms must come
        // within 0.1 degrees of the chosen rotamer's. While there is no edited model the angle is
        // NaN, which fails the comparison, and the wait goes on.
        _journey.Until(() => MathF.Abs(EditedChi1(serial) - wanted) < 0.1f, "the editable model takes the rotamer");
        _journey.Until(() => save.Enabled, "a chosen rotamer can be saved");

        // The target must differ from the present residue: LYS becomes ARG, and any other, ARG
        // included, becomes LYS.
        var into = name == "LYS" ? "ARG" : "LYS";
        _journey.Click("mutate-dropdown");
        _journey.ClickText(into);
        _journey.Until(() => _journey.ShowsText($"{name}→{into} {chain}:{serial}"), "the tab names the mutation");
        // The tab's text and the new scores are awaited separately, so that saving starts from a
        // session that already belongs to the mutated residue.
        _journey.Until(
            () => Rotamers.TryGetActiveResidue(out var mutated) && mutated.Analysis.ResidueName.Value == into,
            "the mutated residue's rotamers are scored"
        );

        _journey.Click("save-button");
        _journey.Until(() => Tools.EditingToolOwner.Value is null && Tools.CurrentTool.CurrentValue == Tool.Default);
        // Reads the workspace anew at each poll, as the model captured at the start would still
        // hold the old residue names. One atom with the number, chain and new name is enough.
        _journey.Until(
            () =>
                Rotamers.Workspace!.Entries[0].Models[0] is var saved
                && Enumerable
                    .Range(0, saved.AtomSerials.Length)
                    .Any(i =>
                        saved.ResidueSerials[i].Value == serial
                        && saved.ChainNames[i].Value == chain
                        && saved.ResidueNames[i].Value == into
                    ),
            "the stored model has the mutation"
        );
    }

    [Theory]
    [InlineData("headset")]
    [InlineData("screen")]
    public void A_cancel_leaves_the_selection_as_it_was_before_the_residues_were_picked(string rig)
    {
        // The replacement comes before any service is fetched, so selection and the models below
        // belong to the journey under test.
        if (rig == "screen")
            _journey = Journey.StartOnScreen(_journey, Samples.PathOf("1hpv.pdb.gz"));
        // The ligand, which is no residue of the tool's: it opens no tab of its own and only browses.
        var selection = _journey.Get<ISelectionService>();
        var model = Rotamers.Workspace!.Entries[0].Models[0];
        var entry = Rotamers.Workspace!.Entries[0].Serial;
        var before = Enumerable
            .Range(0, model.AtomSerials.Length)
            .Where(i => model.ResidueNames[i].Value == "478")
            .Select(i => new UniqueAtom(entry, model.ModelSerial, model.AtomSerials[i]))
            .ToHashSet();
        // An empty starting selection would let the final comparison pass without showing that
        // anything was restored.
        Assert.NotEmpty(before);
        _journey.Do(() => selection.SetSelection(before));
        _journey.Click("ToolRotamerButton");
        var (atom, label) = SideChainInView("A");

        _journey.Hover(atom);
        _journey.Until(() => Rotamers.HoveredResidueAtoms.CurrentValue.Contains(atom), "the residue is hovered");
        _journey.Click(atom);
        _journey.Until(() => _journey.ShowsText(label), label);
        // Shows that picking did change the selection, so the cancel has something to undo.
        Assert.Contains(atom, selection.SelectedAtoms.CurrentValue);
        _journey.ClickText(label);
        _journey.Until(() => Rotamers.TryGetActiveResidue(out _), "the rotamers are scored");

        _journey.Click("cancel-button");
        _journey.Until(() => Tools.EditingToolOwner.Value is null && Tools.CurrentTool.CurrentValue == Tool.Default);
        // SetEquals works both ways: no picked atom may remain and no ligand atom may be missing.
        _journey.Until(() => selection.SelectedAtoms.CurrentValue.SetEquals(before), "the picked residue is let go");
        Assert.Empty(Rotamers.HoveredResidueAtoms.CurrentValue);
        Assert.Null(Rotamers.ActiveResidueIndex.CurrentValue);
    }

    /// <summary>
    /// Null while no residue is active; null equals no index, so waits comparing it simply go on.
    /// </summary>
    private int? CurrentRotamer() => Rotamers.TryGetActiveResidue(out var session) ? session.CurrentRotamerIndex : null;

    /// <summary>An atom in view of a flexible side chain of the chain, away from its ends, and its residue's label.</summary>
    private (UniqueAtom Atom, string Label) SideChainInView(string chain)
    {
        // Uses the same conditions as the first test, with the chain fixed as well, and throws if
        // no atom in view meets them.
        var model = Rotamers.Workspace!.Entries[0].Models[0];
        var (atom, index) = _journey
            .AtomsInView()
            .Select(atom => (atom, index: Array.IndexOf(model.AtomSerials, atom.AtomSerial)))
            .First(found =>
                found.index >= 0
                && model.ChainNames[found.index].Value == chain
                && Flexible.Contains(model.ResidueNames[found.index].Value)
                && model.ResidueSerials[found.index].Value is > 2 and < 97
                && model.AtomNames[found.index].Value is not ("N" or "CA" or "C" or "O")
            );
        return (atom, $"{model.ResidueNames[index].Value} {chain}:{model.ResidueSerials[index].Value}");
    }

    /// <summary>
    /// Measures chi1, the dihedral in degrees over N, CA, CB and CG, from the edited model's
    /// present coordinates.
    /// </summary>
    private float EditedChi1(int serial)
    {
        if (Rotamers.EditableModelData.CurrentValue?.Model is not { } edited)
            return float.NaN;
        // The index found in the name and number arrays also addresses the coordinates. A missing
        // atom throws here and does not yield a wrong angle.
        int Find(string name) =>
            Enumerable
                .Range(0, edited.AtomNames.Length)
                .First(i => edited.ResidueSerials[i].Value == serial && edited.AtomNames[i].Value == name);
        var coordinates = edited.Frame.Coordinates;
        return RotamerGeometry.DihedralDegrees(
            coordinates[Find("N")],
            coordinates[Find("CA")],
            coordinates[Find("CB")],
            coordinates[Find("CG")]
        );
    }
}
