/*
 * Shows how many entries, chains, residues and atoms are selected, and offers to clear the
 * selection, share it or name a component made from it. OnLayoutReady wires the page and leaves
 * changes to the controller, the view model and the network's shared flag. The counts follow the
 * selection only while this tool is in hand, and are brought up to date when it is taken up. The
 * rename prompt is made once and used again for later layouts, while the buttons are wired anew
 * each time.
 */
using Tavrel.Adapter.Networking;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Application.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Menus;
using Tavrel.Infrastructure.UI;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>Counts the selection, and clears it, shares it or makes a component of it.</summary>
public sealed class SelectionMenu(
    SelectionBuilderController controller,
    SelectionBuilderViewModel viewModel,
    ToolsViewModel tools,
    NetworkViewModel network,
    WorkspacePermissionViewModel permission
) : ToolMenu(ToolsViewModel.Type.Selection, tools)
{
    public const string NothingSelectedReason = "Nothing is selected yet: pick atoms, residues or chains first.";

    private RenamePrompt? _renamePrompt;

    /// <summary>Two columns with a line each for entries, chains, residues and atoms.</summary>
    public (string Numbers, string Labels) FormatSelectionDetails(IReadOnlySet<UniqueAtom> atoms)
    {
        // Each atom is traced to its residue, and the set merges atoms of the same one. An atom
        // whose model is gone, or no longer contains it, drops out of the entry, chain and residue
        // counts but still counts as an atom.
        var residues = (
            from atom in atoms
            let model = viewModel.FindModel(atom.EntrySerial, atom.ModelSerial)
            where model?.ContainsAtom(atom.AtomSerial) == true
            select (atom.EntrySerial, atom.ModelSerial, Residue: model.Locate(atom.AtomSerial))
        ).ToHashSet();
        (int Count, string One, string? Many)[] lines =
        [
            (residues.DistinctBy(each => each.EntrySerial).Count(), "entry", "entries"),
            (
                residues.DistinctBy(each => (each.EntrySerial, each.ModelSerial, each.Residue.Chain)).Count(),
                "chain",
                null
            ),
            (residues.Count, "residue", null),
            (atoms.Count, "atom", null),
        ];
        // Both texts have the same four lines in the same order, so the columns match row by row.
        // Three atoms of one residue give "1, 1, 1, 3" beside "entry, chain, residue, atoms", each
        // on its own line.
        return (
            string.Join('\n', lines.Select(line => line.Count)),
            string.Join('\n', lines.Select(line => StringExt.Pluralize(line.Count, line.One, line.Many)))
        );
    }

    protected override void OnLayoutReady()
    {
        var page = Root.Get<Element>("selection-menu");
        var (clear, create) = (
            page.Get<TavoButton>("clear-selection-button"),
            page.Get<TavoButton>("create-component-button")
        );
        // No mode is passed as editor-only, so the buttons for all modes are offered to viewers
        // too.
        PopulateModes(page, HintFor);

        _renamePrompt ??= new RenamePrompt(
            TavoPopup.Instantiate("RenamePopup", Root.Get<Element>(ApplicationMenu.MenuElementName)),
            // Made once and kept with the prompt, which outlives a reload of the menu's layout.
            permission.CanEdit.ObserveOn(World.MainThread).ToReadOnlyReactiveProperty(false)
        );
        _renamePrompt.SetSubmitButtonText("Create");
        OnClick(clear, controller.ClearSelection);
        OnClick(create, () => _renamePrompt.Open(create, "Custom Selection", controller.CreateComponentFromSelection));
        var share = page.Get<TavoToggle>("share-selection-toggle");
        BindToggle(share, network.SelectionShared, isOn => network.SelectionShared.Value = isOn);
        var tooLarge = page.Get<TavoText>("share-selection-too-large");
        Observe(network.SelectionTooLargeToShare, isTooLarge => tooLarge.SetHidden(!isTooLarge));
        BindToggle(
            page.Get<TavoToggle>("show-partial-marks-toggle"),
            viewModel.ShowPartialMarks,
            viewModel.SetShowPartialMarks
        );

        // A sweep can change the selection many times in quick succession. The debounce waits for
        // a frame without a change, so the walk over all atoms is done once for the burst.
        Observe(
            WhileCurrent(viewModel.SelectedAtoms).DebounceFrame(1, World.Frames),
            atoms =>
            {
                clear.SetEnabled(atoms.Count > 0, NothingSelectedReason);
                create.SetEnabled(atoms.Count > 0, NothingSelectedReason);
                // An open prompt would otherwise go on offering to create a component from a
                // selection that is now empty.
                if (atoms.Count == 0)
                    _renamePrompt.Close();
                (
                    page.Get<TavoText>("selection-details-numbers").Text,
                    page.Get<TavoText>("selection-details-labels").Text
                ) = FormatSelectionDetails(atoms);
            }
        );
        var components = page.Get<TavoText>("component-names");
        // Observed directly and not through WhileCurrent, so the names are kept up to date even
        // with another tool in hand.
        Observe(
            viewModel.ComponentNames,
            names =>
            {
                components.SetHidden(string.IsNullOrWhiteSpace(names));
                components.Text = names;
            }
        );
    }

    /// <summary>
    /// The last arm serves the chain mode and would also catch a mode added later, which then needs
    /// its own line here.
    /// </summary>
    private static string HintFor(Mode mode) =>
        mode switch
        {
            Mode.Atom => "Click an atom, or hold and sweep.",
            Mode.Residue => "Click a residue, or hold and sweep.",
            _ => "Click a chain, or hold and sweep.",
        };

    /// <summary>
    /// The observed value is the one source of truth: a click sends the opposite of it, and the
    /// toggle is set from it. Setting without notice keeps that update from being raised as a
    /// change by the user.
    /// </summary>
    private void BindToggle(TavoToggle toggle, ReadOnlyReactiveProperty<bool> value, Action<bool> set)
    {
        OnClick(toggle, () => set(!value.CurrentValue));
        Observe(value, toggle.SetValueWithoutNotify);
    }
}
