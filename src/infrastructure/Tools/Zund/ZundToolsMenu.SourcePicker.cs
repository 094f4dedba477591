/*
 * Opens a chain of context menus that ends by calling one SourcePickLeaf with the chosen source.
 * ShowSourcePicker is the first level; an entry leads on to ShowEntryPicker and the cross-entry
 * item to ShowCrossEntryPicker, while the current selection goes straight to the leaf.
 * ShowFormatPicker and ExportSmilesLeaf both have the delegate's signature, so either can end the
 * chain: the first hands a file selection to the view model, the second a SMILES source to the
 * controller. The levels share no field for the choice; target, state and mode are passed along,
 * and Back items reopen the level before.
 */
using Tavrel.Adapter.Tools.Zund;
using Tavrel.Application.IO;
using Tavrel.Application.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.Zund.ZundToolsViewModel;

namespace Tavrel.Infrastructure.Tools.Zund;

// The cascade through which a file or SMILES argument picks what to export: the selection, an entry or a component
// across entries; then the whole entry or one of its components; for files, finally the format. Nothing is exported
// while choosing.
public sealed partial class ZundToolsMenu
{
    /// <summary>Receives the chosen source.</summary>
    public delegate void SourcePickLeaf(
        Element target,
        ArgInputState state,
        FileSourceKind source,
        string displayName,
        int? entrySerial,
        int? componentSerial,
        Action back,
        IReadOnlyCollection<UniqueAtom>? atoms
    );

    /// <summary>
    /// Carried unchanged through the levels, so that no menu needs to know whether a file or a
    /// SMILES string is being chosen. The filter shapes the source tree and the wording of the
    /// empty menu; the leaf decides what happens with the pick.
    /// </summary>
    public sealed class SourcePickMode(SourcePickLeaf leaf, PolymerFilter polymerFilter)
    {
        public SourcePickLeaf Leaf { get; } = leaf;
        public PolymerFilter PolymerFilter { get; } = polymerFilter;
    }

    private const string BackIcon = "arrow-back-up";

    /// <summary>A clicked menu closes itself after its action, so another level opens a moment later.</summary>
    public static void DeferMenu(Element target, Action action) => target.Schedule(action, 1);

    public void ShowSourcePicker(Element target, ArgInputState state, SourcePickMode mode)
    {
        // The items are built anew on each opening, so coming back to this level picks up a
        // selection or render data that changed meanwhile.
        var items = new List<ContextMenu.Item>();
        if (selection.SelectedAtoms.Value.Count > 0)
            items.Add(
                new ContextMenu.Item(
                    "Current Selection",
                    "lasso",
                    _ =>
                    {
                        // The atoms are read at the click, not when the menu was built, and copied
                        // into a list, so the pick keeps its atoms when the selection changes
                        // later. Twelve atoms give "12 atoms selected", a single one "1 atom
                        // selected".
                        var atoms = selection.SelectedAtoms.Value.ToList();
                        var name = atoms.Count == 1 ? "1 atom selected" : $"{atoms.Count} atoms selected";
                        // Both serials are null here because the atoms themselves are the source;
                        // the entry and component picks pass null atoms instead. The back action
                        // isn't deferred, since ShowFormatPicker defers it when its own Back item
                        // is clicked.
                        mode.Leaf(
                            target,
                            state,
                            FileSourceKind.Selection,
                            name,
                            null,
                            null,
                            () => ShowSourcePicker(target, state, mode),
                            atoms
                        );
                    }
                )
            );

        // Uses the render data last received by the observer set up in OnLayoutReady; the field is
        // null until the first value arrives.
        var tree = BuildSourceTree(_renderData, mode.PolymerFilter);
        foreach (var entry in tree.Entries)
            items.Add(
                new ContextMenu.Item(
                    entry.Name,
                    "folder",
                    _ => DeferMenu(target, () => ShowEntryPicker(target, state, entry, mode))
                )
            );
        if (tree.CrossEntryComponents.Count > 0)
            items.Add(
                new ContextMenu.Item(
                    "Cross-Entry Components",
                    "stack-2",
                    _ => DeferMenu(target, () => ShowCrossEntryPicker(target, state, tree.CrossEntryComponents, mode))
                )
            );
        // Reached when no atom is selected and the filtered tree has neither entries nor
        // cross-entry components. The disabled item tells the user why there is nothing to pick,
        // in place of an empty menu.
        if (items.Count == 0)
            items.Add(
                new ContextMenu.Item(
                    mode.PolymerFilter == PolymerFilter.PolymersOnly ? "No sequences to export" : "Nothing to export",
                    "alert-circle",
                    _ => { },
                    IsEnabled: () => false
                )
            );
        MenuDetailUtils.ShowContextMenu(target, items, EPopupPosition.UnderRight);
    }

    public void ShowEntryPicker(Element target, ArgInputState state, EntrySource entry, SourcePickMode mode)
    {
        // Handed to the leaf so that the format menu can return to this level. It reopens with the
        // same captured entry, whereas the Back item below goes to the source picker, which builds
        // the tree again.
        void Back() => DeferMenu(target, () => ShowEntryPicker(target, state, entry, mode));
        var items = new List<ContextMenu.Item>
        {
            new("Back", BackIcon, _ => DeferMenu(target, () => ShowSourcePicker(target, state, mode))),
        };
        // A whole entry is identified by its entry serial, with the component serial left null.
        if (entry.AllowWholeEntry)
            items.Add(
                new ContextMenu.Item(
                    $"Whole entry ({entry.Name})",
                    "file",
                    _ => mode.Leaf(target, state, FileSourceKind.Entry, entry.Name, entry.EntrySerial, null, Back, null)
                )
            );
        // The component's id alone identifies it, so the entry serial stays null; the entry's name
        // appears just in the label, as in "Entry A / Ligand" for a component Ligand of Entry A.
        foreach (var component in entry.Components)
            items.Add(
                new ContextMenu.Item(
                    component.Name,
                    "stack-2",
                    _ =>
                        mode.Leaf(
                            target,
                            state,
                            FileSourceKind.Component,
                            $"{entry.Name} / {component.Name}",
                            null,
                            component.Id,
                            Back,
                            null
                        )
                )
            );
        MenuDetailUtils.ShowContextMenu(target, items, EPopupPosition.UnderRight);
    }

    public void ShowCrossEntryPicker(
        Element target,
        ArgInputState state,
        IReadOnlyList<ComponentSource> crossEntry,
        SourcePickMode mode
    )
    {
        void Back() => DeferMenu(target, () => ShowCrossEntryPicker(target, state, crossEntry, mode));
        var items = new List<ContextMenu.Item>
        {
            new("Back", BackIcon, _ => DeferMenu(target, () => ShowSourcePicker(target, state, mode))),
        };
        // These components belong to no single entry, so the label is the bare component name,
        // without the entry prefix that ShowEntryPicker adds.
        items.AddRange(
            crossEntry.Select(component => new ContextMenu.Item(
                component.Name,
                "stack-2",
                _ => mode.Leaf(target, state, FileSourceKind.Component, component.Name, null, component.Id, Back, null)
            ))
        );
        MenuDetailUtils.ShowContextMenu(target, items, EPopupPosition.UnderRight);
    }

    public void ShowFormatPicker(
        Element target,
        ArgInputState state,
        FileSourceKind source,
        string displayName,
        int? entrySerial,
        int? componentSerial,
        Action back,
        IReadOnlyCollection<UniqueAtom>? atoms
    )
    {
        // Both ways through this method end here: the format implied by the argument's name and
        // the one clicked in the menu.
        void Add(ExportFormat format) =>
            viewModel.AddFileSelection(
                state.Arg.Name,
                new FileArgSelection(source, format, displayName, entrySerial, componentSerial, atoms)
            );

        // When the argument's name already tells the format, the file is added at once and no menu
        // opens, so target and back go unused.
        if (FormatFromArgName(state.Arg.Name) is { } implied)
        {
            Add(implied);
            return;
        }

        // The leaf runs inside the click of a menu that is about to close itself, so the format
        // menu has to wait for that.
        DeferMenu(
            target,
            () =>
                MenuDetailUtils.ShowContextMenu(
                    target,
                    [
                        new ContextMenu.Item("Back", BackIcon, _ => DeferMenu(target, back)),
                        new ContextMenu.Item("Export as PDB", "file", _ => Add(ExportFormat.Pdb)),
                        new ContextMenu.Item("Export as SDF", "flask", _ => Add(ExportFormat.Sdf)),
                    ],
                    EPopupPosition.UnderRight
                )
        );
    }

    /// <summary>
    /// The format is fixed to Smi, so no further menu opens and target and back are unused.
    /// </summary>
    public void ExportSmilesLeaf(
        Element target,
        ArgInputState state,
        FileSourceKind source,
        string displayName,
        int? entrySerial,
        int? componentSerial,
        Action back,
        IReadOnlyCollection<UniqueAtom>? atoms
    ) =>
        controller.AddSmilesFromSource(
            state.Arg.Name,
            new FileArgSelection(source, ExportFormat.Smi, displayName, entrySerial, componentSerial, atoms)
        );
}
