/*
 * Runs the ligand builder's page, from choosing a ligand to committing the edit. SetUp starts once
 * the layout is ready: it binds the actions, the views and the lists to the view models, and then
 * has the palette's items generated and their pictures registered. After that, changes in the view
 * models redraw the page, while clicks go to the controller or set view model values, whose change
 * comes back through the same bindings. The current mode decides which view shows: the list of
 * ligands with no mode, the builder otherwise. The ligand list is rebuilt apart from the rest,
 * with its own subscriptions.
 */
using Tavrel.Adapter.Runtime;
using Tavrel.Adapter.Tools;
using Tavrel.Adapter.Workspaces;
using Tavrel.Engine.UI;
using Tavrel.Infrastructure.Display;
using Tavrel.Infrastructure.UI;
using static Tavrel.Adapter.Tools.LigandBuilderViewModel;
using static Tavrel.Infrastructure.UI.ProgressButton;
using ERig = Tavrel.Adapter.Runtime.RuntimeViewModel.ERig;
using Mode = Tavrel.Adapter.Tools.ToolsViewModel.Mode;

namespace Tavrel.Infrastructure.Tools.Menus;

/// <summary>
/// The ligand builder's page: a list of the workspace's ligands to edit, then the modes, the palette, the bond orders
/// and the actions on the edit. It only shows the view model and calls the controller.
/// </summary>
public sealed partial class LigandBuilderMenu(
    LigandBuilderViewModel viewModel,
    LigandBuilderController controller,
    LigandsMenuViewModel ligandsMenuViewModel,
    ToolsViewModel tools,
    RuntimeViewModel runtime
) : ToolMenu(ToolsViewModel.Type.LigandBuilding, tools)
{
    public const string FilterSelectedClass = "filter-button--selected";
    public const string BuildItemAsset = "LigandBuilderItem";
    public const string BuildItemClass = "ligand-builder-item-button";
    public const string BuildItemAtomClass = "atom";
    public const string BuildItemSelectedClass = "ligand-builder-item-button--selected";
    public const string AtomsPaletteClass = "build-items--atoms";

    /// <summary>
    /// After a click on Done, further ones are dropped for this long, so that a double click does
    /// not commit twice.
    /// </summary>
    private static readonly TimeSpan DoneThinning = TimeSpan.FromSeconds(2);

    /// <summary>
    /// The order here is the order of the buttons.
    /// </summary>
    private static readonly (EBondMode Mode, string Icon, string Tooltip)[] BondOrders =
    [
        (EBondMode.Cycle, "circle", "Cycle"),
        (EBondMode.Single, "minus", "Single"),
        (EBondMode.Double, "menu", "Double"),
        (EBondMode.Triple, "menu-2", "Triple"),
    ];

    /// <summary>
    /// The click subscriptions of the ligand list. They are kept apart from the page's own because
    /// they end at each rebuild of the list, not with the page.
    /// </summary>
    private readonly CompositeDisposable _ligandsDisposables = [];
    /// <summary>
    /// The list on show, written out as text to compare the next one with. Null matches no list and
    /// so forces a rebuild.
    /// </summary>
    private string? _shownLigands;
    private readonly List<ButtonWrapper> _modeButtons = [];
    private readonly List<ButtonWrapper> _geometryButtons = [];
    private readonly List<ButtonWrapper> _filterButtons = [];
    private readonly List<BuilderItem> _builderItems = [];
    /// <summary>
    /// Null until SetUp has made it, which comes after the settings button is bound.
    /// </summary>
    private MinimizationSettingsPopup? _minimizationSettingsPopup;
    private ContextMenu.Item[] _contextMenuItems = [];

    protected override void OnLayoutReady() => Run(SetUp);

    private async Task SetUp()
    {
        // The flag tells the controller whether to add a ligand (true) or to commit to the current
        // one (false). This menu is offered when the edit began from an existing ligand.
        _contextMenuItems =
        [
            new("Add new ligand", "plus", _ => controller.CommitLigand(true)),
            new("Update current ligand", "check", _ => controller.CommitLigand(false)),
        ];
        var page = Root.Get<Element>("ligand-builder-menu");
        BindActions(page);
        BindViews(page);

        var (modes, geometries) = (
            page.Get<SegmentedControl>("modes-segmented-control"),
            page.Get<SegmentedControl>("bond-geometry-segmented-control")
        );
        var (filters, items) = (
            page.Get<Element>("filters__group"),
            page.Get<TavoScrollView>("build-items-scroll-view")
        );
        BindBondOrders(page.Get<SegmentedControl>("bond-order-segmented-control"));
        Observe(
            viewModel.MenuRenderDataObservable,
            menu =>
            {
                OnModesUpdated(menu.Modes, !viewModel.IsStartingNewLigand, modes);
                OnGeometriesUpdated(menu.Geometries, geometries);
                OnCategoriesUpdated(menu.Categories, filters);
                // The first category is the one of recent items, so its being selected tells which
                // palette this is. With no categories the pattern fails and gives false.
                OnItemsUpdated(menu.Items, menu.Categories is [(_, true), ..], items);
            }
        );
        // Whether a new ligand is being started is a plain property that is not part of the render
        // data. The mode buttons are therefore also refreshed when the mode or the ligand changes,
        // to read it again.
        Observe(
            viewModel.MenuRenderDataObservable.CombineLatest(
                Tools.CurrentMode,
                viewModel.LigandData,
                (menu, _, _) => menu
            ),
            menu => OnModesUpdated(menu.Modes, !viewModel.IsStartingNewLigand, modes)
        );
        // A layout that is set up anew starts with an empty list. Were the old text kept, the same
        // ligands would count as already shown and the list would stay empty.
        _shownLigands = null;
        Observe(ligandsMenuViewModel.AllLigands, UpdateLigandsList);

        _minimizationSettingsPopup = new MinimizationSettingsPopup(
            AddPopup("MinimizationSettingsPopup", Root),
            viewModel
        );
        // Handed over so that the popup is disposed with the menu's other bindings.
        Disposables.Add(_minimizationSettingsPopup);
        // The items must exist before their pictures can be registered, so this is awaited. The
        // bindings above are in place by then and the page already responds.
        await viewModel.GenerateBuildItems();
        BuilderItemImages.Register(World.Catalogue, viewModel.BuilderItems.CurrentValue);
    }

    private void BindActions(Element page)
    {
        var done = page.Get<ProgressButton>("done-button");
        // The first click passes at once and opens the two-second window. The test for atoms comes
        // after it, so a click on an empty ligand opens the window too.
        done.OnClick()
            .ThrottleFirst(DoneThinning, World.Time)
            .Where(_ => HasAtoms)
            .Subscribe(_ =>
            {
                // With a base ligand the user has to choose between adding and updating. Without
                // one there is nothing to choose, and the ligand is committed straight away.
                if (viewModel.BaseLigand.Value is not null)
                    MenuDetailUtils.ShowContextMenu(done, _contextMenuItems, EPopupPosition.UnderRight);
                else
                    controller.CommitLigand(false);
            })
            .AddTo(Disposables);
        OnClick(page.Get<TavoButton>("cancel-button"), controller.CancelLigand);

        var (undo, redo) = (page.Get<TavoButton>("undo-button"), page.Get<TavoButton>("redo-button"));
        (undo.Enabled, redo.Enabled) = (false, false);
        // Both buttons start disabled, as for empty stacks, and from then on follow the counts
        // observed below.
        OnClick(undo, controller.Undo);
        OnClick(redo, controller.Redo);
        // The stacks change on whichever thread edits; the buttons follow on the main thread.
        Observe(viewModel.UndoStack.ObserveCountChanged(), count => undo.Enabled = count > 0);
        Observe(viewModel.RedoStack.ObserveCountChanged(), count => redo.Enabled = count > 0);

        var minimize = page.Get<ProgressButton>("minimize-button");
        OnClick(minimize, Minimize);
        var settings = page.Get<TavoButton>("minimize-settings-button");
        // The field is read at the click, not now, as the popup does not exist yet at this point.
        OnClick(settings, () => _minimizationSettingsPopup?.Open(settings));
        var feedback = page.Get<TavoText>("minimize-feedback");
        // The flag beside the text turns it red. The text is escaped before the colour tag is put
        // around it, so that angle brackets in a message show as written and the tag still works.
        Observe(
            viewModel.MinimizationFeedback,
            shown =>
                feedback.Text = shown switch
                {
                    null => "",
                    (var text, true) => $"<color=#EF5B5B>{RichText.Escape(text)}</color>",
                    var (text, _) => RichText.Escape(text),
                }
        );
        // The ligand value itself is ignored: it is the signal to ask HasAtoms again, so that an
        // empty ligand can be neither committed nor minimised.
        Observe(
            viewModel.LigandData,
            _ =>
            {
                done.SetEnabled(HasAtoms);
                minimize.SetEnabled(HasAtoms);
            }
        );
        Observe(viewModel.MinimizationStatus, status => UpdateMinimizationButton(minimize, status));
        Observe(viewModel.SaveStatus, status => UpdateSaveButton(done, status));
    }

    private void BindViews(Element page)
    {
        var (select, builder) = (page.Get<Element>("select-ligand-view"), page.Get<Element>("builder-view"));
        var (build, bond, delete) = (
            page.Get<Element>("build-mode"),
            page.Get<Element>("bond-mode"),
            page.Get<Element>("delete-mode")
        );
        var done = page.Get<ProgressButton>("done-button");
        var hint = page.Get<TavoText>("mode-hint");
        // Having no mode means that no ligand is being edited, so the list to choose from takes
        // the builder's place and Done goes with it.
        Observe(
            Tools.CurrentMode,
            mode =>
            {
                select.SetHidden(mode != Mode.None);
                builder.SetHidden(mode == Mode.None);
                // Build and Replace share a panel, as both take an item from the palette.
                build.SetHidden(mode is not (Mode.Build or Mode.Replace));
                bond.SetHidden(mode != Mode.Bond);
                delete.SetHidden(mode != Mode.Delete);
                done.SetHidden(mode == Mode.None);
            }
        );
        var sweep = delete.Get<TavoText>("delete-sweep-hint");
        // The ligand is combined in for its timing alone: the hint depends on whether a new ligand
        // is being started, which can change while mode and rig stay the same.
        Observe(
            Tools.CurrentMode.CombineLatest(viewModel.LigandData, runtime.ActiveRig, (mode, _, rig) => (mode, rig)),
            shown => hint.Text = HintFor(shown.mode, shown.rig)
        );
        Observe(
            runtime.ActiveRig,
            rig =>
                sweep.Text =
                    rig == ERig.HMD
                        ? "Hold the trigger and sweep to delete all that you pass over."
                        : "Hold the left button and sweep to delete all that you pass over."
        );

        var (list, loading) = (
            select.Get<TavoScrollView>("ligands-scroll-view"),
            select.Get<Element>("ligand-loading-indicator")
        );
        var spinner = loading.Get<ProgressSpinner>("loading-spinner");
        // While a ligand loads, its list gives way to the indicator, so that no second one can be
        // picked from it. The spinner turns just while it is seen.
        Observe(
            viewModel.IsLoadingEditableLigand,
            isLoading =>
            {
                list.SetHidden(isLoading);
                loading.SetHidden(!isLoading);
                spinner.IsSpinning = isLoading;
            }
        );
    }

    /// <summary>
    /// The headset's trigger is the screen's left button, the screen's cursor keeps the depth that it met, and its hand,
    /// which does not turn, turns the item against the molecule when the molecule is turned.
    /// </summary>
    private string HintFor(Mode mode, ERig rig) =>
        mode switch
        {
            Mode.Build when viewModel.IsStartingNewLigand && rig == ERig.HMD =>
                "Hold the trigger for two seconds where the ligand is to start. Ctrl + wheel sets the depth.",
            Mode.Build when viewModel.IsStartingNewLigand =>
                "Hold the left button for two seconds where the ligand is to start, as deep as what the cursor last passed over.",
            Mode.Build => WithTurnOnScreen(
                "Click an atom to select it, drag from it to turn its guides, and click a guide to attach the item.",
                rig
            ),
            Mode.Replace => WithTurnOnScreen("Pick an item, then click an atom to replace it.", rig),
            Mode.Bond => "Click two atoms to bond them, or click a bond to change its order.",
            Mode.Delete => "Click an atom or a bond to delete it.",
            _ => "",
        };

    /// <summary>
    /// The headset gets the hint unchanged; the screen gets one more sentence.
    /// </summary>
    private static string WithTurnOnScreen(string hint, ERig rig) =>
        rig == ERig.HMD ? hint : $"{hint} A drag from empty space turns the molecule under the item.";

    /// <summary>
    /// False for no ligand, no model and a model without atoms alike, as the pattern fails on null
    /// at any step.
    /// </summary>
    private bool HasAtoms => viewModel.LigandData.Value is { Model.AtomSerials.Length: > 0 };

    /// <summary>
    /// Gathers the model and the chosen settings for the controller. It tests for atoms itself, so
    /// a call without any does nothing, whatever the button's state.
    /// </summary>
    private void Minimize()
    {
        if (viewModel.LigandData.Value?.Model is not { AtomSerials.Length: > 0 } model)
            return;
        var data = model.ToModelData();
        // Bonds and coordinates are spread into new collections, so that adding to or removing
        // from the model's own lists does not change what was handed over.
        controller.Minimize(
            data,
            [.. model.Bonds],
            [.. model.Frame.Coordinates],
            viewModel.MinimizationAlgorithm.Value,
            viewModel.ForceField.Value,
            viewModel.MaximumIterations.Value
        );
    }

    /// <summary>
    /// Fills the control with a button for each bond order. The control is emptied first, so that a
    /// second call does not double the buttons.
    /// </summary>
    private void BindBondOrders(SegmentedControl control)
    {
        control.Clear();
        foreach (var (mode, icon, tooltip) in BondOrders)
        {
            // The mode is stored on the button, where UpdateSelectedBondMode finds it again.
            var button = new TavoButton
            {
                IconName = icon,
                RealTooltip = tooltip,
                Variant = TavoButton.ButtonVariant.Secondary,
                Size = TavoButton.ButtonSize.Small,
                UserData = mode,
            };
            control.Add(button);
            // The click sets the value and marks nothing. The observer below does the marking, so
            // a change of mode from elsewhere shows in the same way.
            OnClick(button, () => viewModel.BondMode.Value = mode);
        }

        Observe(viewModel.BondMode, mode => UpdateSelectedBondMode(control, mode));
    }

    /// <summary>
    /// Marks the button whose stored mode is the given one and unmarks the others. Children that
    /// are no button or carry no bond mode are passed over.
    /// </summary>
    public static void UpdateSelectedBondMode(Element bondOrderControl, EBondMode mode)
    {
        foreach (var child in bondOrderControl.Children)
        {
            if (child is TavoButton { UserData: EBondMode value } button)
                button.SetClass(SegmentedControl.SelectedClassName, value == mode);
        }
    }

    /// <summary>
    /// Maps the status to the look of the button. A value outside the four leaves the button as it
    /// is.
    /// </summary>
    public static void UpdateMinimizationButton(ProgressButton button, EMinimizationStatus status) =>
        button.State = status switch
        {
            EMinimizationStatus.Idle => ProgressState.Default,
            EMinimizationStatus.InProgress => ProgressState.InProgress,
            EMinimizationStatus.Success => ProgressState.Success,
            EMinimizationStatus.Failure => ProgressState.Fail,
            _ => button.State,
        };

    /// <summary>
    /// The counterpart for Done, which follows the progress of saving.
    /// </summary>
    public static void UpdateSaveButton(ProgressButton button, ESaveStatus status) =>
        button.State = status switch
        {
            ESaveStatus.Idle => ProgressState.Default,
            ESaveStatus.InProgress => ProgressState.InProgress,
            ESaveStatus.Success => ProgressState.Success,
            ESaveStatus.Failure => ProgressState.Fail,
            _ => button.State,
        };

    /// <summary>Rebuilt whole: "Create New", then the ligands by entry, in entry order.</summary>
    public void UpdateLigandsList(IReadOnlyList<LigandItemRenderData> ligands)
    {
        // A scene's redisplay publishes the same ligands again; rebuilding the list would drop a click under way.
        var listed = string.Join(
            "\n",
            ligands.Select(ligand =>
                $"{ligand.EntrySerial.Value} {ligand.EntryName} {ligand.ModelSerial.Value} {ligand.Name}"
            )
        );
        // The text lists the ligands in the order received, so a mere change of order rebuilds
        // too. It has to, because the buttons refer to ligands by position.
        if (listed == _shownLigands)
            return;
        _shownLigands = listed;
        // Ends the subscriptions of the old buttons before these are removed, so that none
        // outlives its button.
        _ligandsDisposables.Clear();
        var view = Root.Get<TavoScrollView>("ligands-scroll-view");
        view.Clear();
        var create = new TavoButton
        {
            Text = "Create New",
            IconName = "plus",
            Variant = TavoButton.ButtonVariant.Secondary,
        };
        // Added before the ligands, so it is there for an empty workspace as well.
        view.Add(create);
        create.OnClick().Subscribe(_ => controller.CreateNewLigand()).AddTo(_ligandsDisposables);

        // The position is noted before grouping and sorting, because Edit looks the ligand up by
        // it in the published list. Ligands of entries 7, 3 and 7 get 0, 1 and 2, and are shown as
        // 1 under entry 3, then 0 and 2 under entry 7.
        var indexed = ligands.Select((ligand, index) => (ligand, index));
        foreach (var entry in indexed.GroupBy(row => row.ligand.EntrySerial.Value).OrderBy(group => group.Key))
        {
            var rows = entry.ToList();
            view.Add(new TavoText(RichText.Escape(rows[0].ligand.EntryName)));
            // True when the entry's ligands come from more than one model. Names may then repeat,
            // so the model's number is added, as in "LIG [2]", and the rows are sorted by it. The
            // sort is stable: ligands of one model keep their order.
            var models = rows.Select(row => row.ligand.ModelSerial).Distinct().Count() > 1;
            foreach (var (ligand, index) in models ? [.. rows.OrderBy(row => row.ligand.ModelSerial.Value)] : rows)
            {
                var button = new TavoButton
                {
                    Text = RichText.Escape(models ? $"{ligand.Name} [{ligand.ModelSerial.Value}]" : ligand.Name),
                    RealTooltip = RichText.Escape(ligand.EntryName),
                    IconName = "edit-circle",
                    Variant = TavoButton.ButtonVariant.Secondary,
                };
                view.Add(button);
                // The index belongs to this turn of the loop, so the button keeps its own.
                button.OnClick().Subscribe(_ => Edit(index)).AddTo(_ligandsDisposables);
            }
        }
    }

    private void Edit(int index)
    {
        // Read at the click, not when the button was made. The list may have grown shorter since,
        // hence the test of the index before it is used.
        var all = ligandsMenuViewModel.AllLigands.CurrentValue;
        // A list that still names an entry which the scene has let go of, as while another workspace opens, is
        // rebuilt in a moment: its click opens nothing.
        if (
            index >= all.Count
            || SceneManager.Instance(World) is not { } scene
            || !scene.TryGetEntryTransform(all[index].EntrySerial, out var position, out var rotation)
        )
            return;
        // The entry's place in the scene goes along, as found at the moment of the click.
        ligandsMenuViewModel.Edit(index, position, rotation);
    }
}
