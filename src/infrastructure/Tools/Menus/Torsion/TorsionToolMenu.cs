/*
 * Lets the user pick a structure to edit and then turn its torsions, with undo, redo and a strain
 * readout. The tool's mode decides which of the two views is visible: None shows the list, any
 * other mode the torsion view. A button in the list starts an edit through the controller, and the
 * results return through the observed stacks, mode and strain. The list is rebuilt only when its
 * content differs from what is shown.
 */
using System.Globalization;
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.TorsionToolViewModel;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>
/// The torsion tool's page: the structures to edit while nothing is edited, then the strain switch and readout, undo,
/// redo, cancel and done. It only shows the view model and calls the controller.
/// </summary>
public sealed class TorsionToolMenu(
    TorsionToolViewModel viewModel,
    TorsionToolController controller,
    ToolsViewModel tools,
    RuntimeViewModel runtime
) : ToolMenu(ToolsViewModel.Type.Torsion, tools)
{
    private const string TotalStrainFormat = "Total strain: {0:F2}";

    /// <summary>
    /// Click subscriptions of the listed structures, dropped with their buttons at each rebuild
    /// while the page's other subscriptions live on.
    /// </summary>
    private readonly CompositeDisposable _structuresDisposables = [];
    private TavoScrollView _structuresScrollView = null!;
    private Element _noStructures = null!;

    // A scene's redisplay publishes the same list again; rebuilding it would drop a click under way.
    private string? _shownList;

    protected override void OnLayoutReady()
    {
        var menu = Root.Get<Element>("torsion-tool-menu");
        var (select, torsion) = (menu.Get<Element>("select-structure-view"), menu.Get<Element>("torsion-view"));
        _structuresScrollView = menu.Get<TavoScrollView>("structures-scroll-view");
        _noStructures = menu.Get<Element>("no-structures");
        var (undo, redo) = (menu.Get<TavoButton>("undo-button"), menu.Get<TavoButton>("redo-button"));
        var totalStrain = menu.Get<TavoText>("total-strain-label");
        var toggle = menu.Get<TavoToggle>("torsion-toggle");
        var hint = torsion.Get<TavoText>("torsion-hint");
        Observe(
            runtime.ActiveRig,
            rig =>
                hint.Text =
                    (rig == RuntimeViewModel.ERig.HMD ? "Hold the trigger" : "Hold the left button")
                    + " on a single bond and circle it to turn the highlighted side. Atoms are coloured by strain."
        );
        Disposables.Add(_structuresDisposables);

        undo.Enabled = redo.Enabled = false;
        OnClick(undo, controller.Undo);
        OnClick(redo, controller.Redo);
        OnClick(menu.Get<TavoButton>("cancel-button"), controller.Cancel);
        OnClick(menu.Get<TavoButton>("done-button"), controller.Save);
        // Asking for the current count sets the button at once, so stacks that were filled before
        // this layout existed are shown correctly without waiting for a change.
        Observe(viewModel.UndoStack.ObserveCountChanged(notifyCurrentCount: true), count => undo.Enabled = count > 0);
        Observe(viewModel.RedoStack.ObserveCountChanged(notifyCurrentCount: true), count => redo.Enabled = count > 0);
        Observe(
            Tools.CurrentMode,
            mode =>
            {
                select.SetHidden(mode != Mode.None);
                torsion.SetHidden(mode == Mode.None);
            }
        );
        // The switch and the property are bound both ways. Setting the switch without notice stops
        // a change of the property from coming back through the subscription below.
        Observe(viewModel.WholeStructureTorsionStrain, toggle.SetValueWithoutNotify);
        toggle.OnValueChanged().Subscribe(on => viewModel.WholeStructureTorsionStrain.Value = on).AddTo(Disposables);
        // Null means there is no total to show, and the label is hidden with its old text left in
        // it. A value of 12.5 reads "Total strain: 12.50" in every locale.
        Observe(
            viewModel.TotalTorsionStrain,
            total =>
            {
                totalStrain.SetHidden(total is null);
                if (total is { } value)
                    totalStrain.Text = string.Format(CultureInfo.InvariantCulture, TotalStrainFormat, value);
            }
        );
        // The scroll view just fetched has none of the buttons built before. Without this reset an
        // unchanged list would count as already shown, and the page would stay empty.
        _shownList = null;
        Observe(viewModel.AvailableStructures, UpdateStructuresList);
    }

    /// <summary>Rebuilt whole: each entry's name, then all its chains, all its ligands, each chain and each ligand.</summary>
    public void UpdateStructuresList(IReadOnlyList<EntryStructureData>? structures)
    {
        // A text of everything the list displays or passes on, compared in place of the objects.
        // The two "all" items are included even when null, so an entry without chains or ligands
        // still adds lines and is noticed. A null list gives an empty text, which differs from the
        // null of a fresh layout, so the empty state is drawn too. A new item property that a
        // button uses must be added here, or its change goes unseen.
        var listed = string.Join(
            "\n",
            from entry in structures ?? []
            from item in (StructureListItem?[])[entry.AllChains, entry.AllLigands, .. entry.Chains, .. entry.Ligands]
            select $"{entry.EntrySerial.Value} {entry.EntryName} {item?.ModelSerial.Value} {item?.Label} {item?.AtomSerialRange}"
        );
        if (listed == _shownList)
            return;
        _shownList = listed;
        _structuresDisposables.Clear();
        _structuresScrollView.Clear();
        // Null and an empty list are treated alike: the list gives way to the note that there are
        // no structures.
        _structuresScrollView.SetHidden(structures is null or []);
        _noStructures.SetHidden(structures is not (null or []));
        foreach (var entry in structures ?? [])
        {
            _structuresScrollView.Add(new TavoText(RichText.Escape(entry.EntryName)));
            // Either of the two may be null, in which case it gets no button. They come first,
            // ahead of the single chains and ligands.
            foreach (var item in (StructureListItem?[])[entry.AllChains, entry.AllLigands])
                if (item is { } shown)
                    AddStructureButton(shown, entry);
            foreach (var item in entry.Chains.Concat(entry.Ligands))
                AddStructureButton(item, entry);
        }
    }

    /// <summary>
    /// The subscription goes into the list's own group, so the button must be made within a rebuild
    /// that has cleared that group.
    /// </summary>
    public void AddStructureButton(StructureListItem item, EntryStructureData entry)
    {
        var button = new TavoButton
        {
            Text = RichText.Escape(item.Label),
            RealTooltip = RichText.Escape(entry.EntryName),
            IconName = "edit-circle",
            Variant = TavoButton.ButtonVariant.Secondary,
        };
        button
            .OnClick()
            .Subscribe(_ =>
            {
                // A list that still names an entry which the scene has let go of, as while another workspace opens,
                // is rebuilt in a moment: its click opens nothing.
                if (
                    SceneManager.Instance(World) is not { } scene
                    || !scene.TryGetEntryTransform(entry.EntrySerial, out var position, out var rotation)
                )
                    return;
                // Position and rotation are read at the click and not when the button is made, so
                // an entry moved since then is edited where it now stands.
                controller.EditStructure(entry.EntrySerial, item.ModelSerial, item.AtomSerialRange, position, rotation);
            })
            .AddTo(_structuresDisposables);
        _structuresScrollView.Add(button);
    }
}
